namespace Vellmoor.Content.Levels;

/// <summary>
/// A decoration that is a cinematic camera. Whenever it is switched on, or its level opens with it on, it swings round
/// its tile, hurries any walk of the digger along meanwhile, and hands the view back.
/// </summary>
public static class Flyover
{
    private const float Seconds = 3.5f;

    private static readonly AnimationClip Flight = AnimationClip.Once("Flight", Seconds)
        .Move("", (0, -4.6f, 2.9f, -3.9f), (Seconds / 2, -3.2f, 4.6f, -5.6f), (Seconds, 0, 7.4f, -6.6f))
        .Rotate("", (0, 21, 50, 0), (Seconds / 2, 32, 30, 0), (Seconds, 47, 0, 0))
        .Event(0, nameof(AnimationEventCameraBehaviour.LockCamera))
        .Event(0, nameof(AnimationEventGameConfigBehaviour.SpeedGameTurnOn))
        .Event(Seconds, nameof(AnimationEventGameConfigBehaviour.SpeedGameTurnOff))
        .Event(Seconds, nameof(AnimationEventCameraBehaviour.UnlockCamera));

    public static void Register(AssetCatalog catalog) => catalog.AddTemplate("LevelObjects/decoration/flyover", Build);

    private static SceneObject Build()
    {
        var view = new SceneObject("View") { IsActiveSelf = false };
        view.Add(new Camera { FieldOfView = LevelCameraRig.FieldOfView, Priority = 1 });
        return new SceneObject("Flyover")
        {
            new LevelDecorationBehaviour { Content = { IsBlockingWay = false } },
            new SceneObject("Cinematic")
            {
                new Animator(Flight),
                new AnimationEventCameraBehaviour(),
                new AnimationEventGameConfigBehaviour(),
                view,
            },
        };
    }
}
