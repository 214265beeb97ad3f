namespace Vellmoor.Game.Level;

/// <summary>The level being played, and placing, stepping and turning on its grid.</summary>
internal static class LevelSpace
{
    public static LevelManager Manager => AppContext.LevelManager!;

    public static LevelPlayerBehaviour Player => Manager.GetPlayer();

    public static IReadOnlyLevelModel Level => AppContext.Models.LevelsModelReadOnly.GetCurrentLevel()!;

    /// <summary>The middle of the tile's floor.</summary>
    public static Vector3 GetPosition(this IAStarNodeReadOnly node) => new(node.GetX(), node.GetZ(), node.GetY());

    /// <summary>The middle of the tile's floor.</summary>
    public static Vector3 TilePosition(int x, int y) => new(x, Level.GetHeightByTileId(TilePos.GetTileId(x, y)), y);

    /// <summary>The tile under the object.</summary>
    public static (int X, int Y) GetTile(this SceneObject sceneObject) => TileAt(sceneObject.Position);

    public static (int X, int Y) TileAt(Vector3 position) => (TilePos.Round(position.X), TilePos.Round(position.Z));

    /// <summary>The part of a way that is covered in one frame: at most one step along each axis.</summary>
    public static Vector3 ClampToStep(this Vector3 way, float step) => Vector3.Clamp(way, new Vector3(-step), new Vector3(step));

    public static bool IsWithinStep(this Vector3 way, float step) =>
        MathF.Abs(way.X) < step && MathF.Abs(way.Y) < step && MathF.Abs(way.Z) < step;

    /// <summary>Faces the grid direction nearest to a horizontal way.</summary>
    public static Quaternion Facing(float dx, float dz) =>
        Rotations.Yaw(MathF.Abs(dx) > MathF.Abs(dz) ? (dx > 0 ? 90 : 270) : (dz > 0 ? 0 : 180));

    /// <summary>Turns at once. Whole tiles are compared, since an actor may stand a little off its tile's middle.</summary>
    public static void FaceTile(this IActionable actor, int x, int y) =>
        SceneObjectHelper.RotateActionableObject(actor.GetTransform(), x - actor.GetTileX(), y - actor.GetTileY());

    /// <summary>Places a copy of the template at a resource path in the level.</summary>
    public static SceneObject? Spawn(string path, Vector3 position, Quaternion? rotation = null) =>
        Assets.Load<Template>(path)?.Spawn(position, rotation ?? Quaternion.Identity, null);
}
