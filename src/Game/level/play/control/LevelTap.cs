namespace Vellmoor.Game.Level;

/// <summary>What lies under a point of the screen.</summary>
internal readonly record struct LevelTap(Vector3 Point, LevelBaseComponentBehaviour? LevelObject)
{
    /// <summary>Null when nothing is hit. A level object counts only if it carries the collider itself.</summary>
    public static LevelTap? At(Vector2 screenPosition) =>
        Camera.Main is { } camera && Picking.Raycast(camera.ScreenRay(screenPosition), out var hit)
            ? new LevelTap(hit.Point, hit.Object.Get<LevelBaseComponentBehaviour>())
            : null;
}
