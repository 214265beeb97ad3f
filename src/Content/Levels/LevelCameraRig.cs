namespace Vellmoor.Content.Levels;

/// <summary>The camera that every level is seen through: a rig on the ground, a pivot that tilts, and the view.</summary>
public static class LevelCameraRig
{
    /// <summary>At this opening the ground keeps pace with a finger that drags it.</summary>
    public const float FieldOfView = 40;

    /// <summary>Midway between two wheel steps, so that rounding never decides where the zoom stops.</summary>
    private const float Distance = 11.5f;

    public static SceneObject Build()
    {
        var rig = new SceneObject("LevelCamera");
        var pivot = rig.AddChild(new SceneObject("Pivot"));
        var view = pivot.AddChild(new SceneObject("View") { LocalPosition = new Vector3(0, 0, -Distance) });
        rig.Add(new LevelCamera
        {
            Camera = view.Add(new Camera { FieldOfView = FieldOfView, NearClip = 0.5f, FarClip = 80 }),
            CameraSpringHolder = pivot,
            SkewDelayDragging = 0.2f,
            SkewDurationDragging = 0.7f,
            DragDeceleration = 5,
        });
        return rig;
    }
}
