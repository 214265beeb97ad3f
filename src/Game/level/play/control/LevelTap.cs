namespace Vellmoor.Game.Level;

/// <summary>What lies under a point of the screen.</summary>
internal readonly record struct LevelTap(Vector3 Point, LevelBaseComponentBehaviour? LevelObject)
{
    /// <summary>The room that a standing figure takes on the screen, round its feet, in world units.</summary>
    private static readonly Vector3 FigureSize = new(0.8f, 1.6f, 0.8f);

    /// <summary>Tiles beyond the grid in which the cliffs and the void still belong to the level.</summary>
    private const float EdgeMargin = 3;

    /// <summary>Null when nothing is hit. A level object counts only if it carries the collider itself.</summary>
    public static LevelTap? At(Vector2 screenPosition) => Camera.Main is { } camera ? At(camera.ScreenRay(screenPosition)) : null;

    public static LevelTap? At(Ray ray) =>
        Picking.Raycast(ray, out var hit) ? new LevelTap(hit.Point, hit.Object.Get<LevelBaseComponentBehaviour>()) : null;

    /// <summary>
    /// What a figure that does nothing on a tap hides, when the ray passes through it: the object on the tile behind it, as
    /// the camera looks. Null when the ray misses the figure or nothing stands behind it.
    /// </summary>
    public static LevelTap? BehindFigure(Ray ray, SceneObject figure)
    {
        var box = Bounds.Around(figure.Position + (Vector3.UnitY * FigureSize.Y / 2), FigureSize);
        if (box.DistanceAlong(ray) is null)
            return null;

        var (x, y) = figure.GetTile();
        var (dx, dy) = StepAway(ray.Direction);
        return Scenes.Enabled<LevelBaseComponentBehaviour>().FirstOrDefault(thing => IsTappable(thing, x + dx, y + dy)) is { } behind
            ? new LevelTap(behind.Owner.Position, behind)
            : null;
    }

    /// <summary>
    /// Where a ray that hits nothing meets the level's floor, kept within the grid, when that is on the level or close to its
    /// edge: its cliffs carry no collider. Null for a ray that goes off into the distance.
    /// </summary>
    public static Vector3? OnEdge(Ray ray, int width, int height)
    {
        if (ray.Direction.Y >= 0)
            return null;

        var floor = ray.At(-ray.Origin.Y / ray.Direction.Y);
        var grid = new Bounds(new Vector3(-EdgeMargin, 0, -EdgeMargin), new Vector3(width - 1 + EdgeMargin, 0, height - 1 + EdgeMargin));
        return grid.Contains(floor) ? Vector3.Clamp(floor, Vector3.Zero, new Vector3(width - 1, 0, height - 1)) : null;
    }

    /// <summary>The grid step that leads away from the camera along a ray.</summary>
    private static (int X, int Y) StepAway(Vector3 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Z)
        ? (MathF.Sign(direction.X), 0)
        : (0, MathF.Sign(direction.Z));

    private static bool IsTappable(LevelBaseComponentBehaviour thing, int x, int y) =>
        thing.Owner.GetTile() == (x, y)
        && thing.Owner.Get<BoxCollider>() is { Enabled: true }
        && thing is not LevelTileBehaviour { Content.IsRemoved: true };
}
