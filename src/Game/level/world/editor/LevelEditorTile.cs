namespace Vellmoor.Game.Level;

/// <summary>What a cell of a level is made of.</summary>
public enum LeveEditorTileType
{
    NONE = 0,
    FLOOR = 1,
    WALL = 2,
    BLOCKER = 3,
    COLUMN = 4,
    HOLE = 5,
    TRANSPARENT_BLOCKER = 6,
}

/// <summary>The designer's mark on one cell: its kind, and by its own height the cell's.</summary>
public sealed class LevelEditorTile : Component, IDrawsGizmos
{
    private const float GizmoWidth = 0.95f;
    private const float TallGizmoRise = 0.425f;

    /// <summary>What the generator builds here.</summary>
    public LeveEditorTileType TileType = LeveEditorTileType.FLOOR;

    /// <summary>The designer's notes on the cell; the generator does not read them.</summary>
    public LevelEditorTileConfig Config = new();

    public void DrawGizmos()
    {
        (Color Color, float Height, float Rise)? box = TileType switch
        {
            LeveEditorTileType.FLOOR => (Color.Yellow, 0.01f, 0),
            LeveEditorTileType.HOLE => (Color.Black, 0.1f, 0),
            LeveEditorTileType.TRANSPARENT_BLOCKER => (Color.Red, 0.1f, 0),
            LeveEditorTileType.WALL => (Color.Magenta, 1, TallGizmoRise),
            LeveEditorTileType.BLOCKER => (Color.Blue, 1, TallGizmoRise),
            LeveEditorTileType.COLUMN => (Color.Green, 1, TallGizmoRise),
            _ => null,
        };
        if (box is var (color, height, rise))
            Gizmos.DrawCube(Owner.Position + Vector3.UnitY * rise, new Vector3(GizmoWidth, height, GizmoWidth), color);
    }
}

/// <summary>Which room a cell belongs to, and which size and variation of art is wished for it (-1: any).</summary>
public sealed class LevelEditorTileConfig
{
    public int RoomId = 1;
    public int ScaleID = -1;
    public int VariationID = -1;
}
