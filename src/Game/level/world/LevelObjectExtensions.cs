namespace Vellmoor.Game.Level;

/// <summary>Small moves and clip tricks that many kinds of level object share.</summary>
public static class LevelObjectExtensions
{
    // So fast that any clip is on its last pose within one frame.
    private const float InstantSpeed = 100_000_000;

    /// <summary>Moves an object straight up or down to a world height.</summary>
    public static void SetWorldY(this SceneObject sceneObject, float y) =>
        sceneObject.Position = sceneObject.Position with { Y = y };

    /// <summary>A copy that stands free in the level, at a world position.</summary>
    public static SceneObject SpawnAt(this Template template, Vector3 position) =>
        template.Spawn(position, Quaternion.Identity);

    /// <summary>A copy that rides on an object, at that object's position.</summary>
    public static SceneObject SpawnOn(this Template template, SceneObject parent)
    {
        var copy = template.Spawn(parent);
        copy.LocalPosition = Vector3.Zero;
        return copy;
    }

    /// <summary>Plays a clip at a speed (negative: backwards). False when there is no player or no such clip.</summary>
    public static bool TryPlay(this ClipPlayer? player, string clip, float speed = 1) => player?.Play(clip, speed) is true;

    /// <summary>Shows a clip's last pose. False when there is no player or no such clip.</summary>
    public static bool TryShowEndOf(this ClipPlayer? player, string clip) => player.TryPlay(clip, InstantSpeed);
}
