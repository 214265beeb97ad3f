namespace Vellmoor.Game.Level;

/// <summary>One cell of the generator's map. It lives for one generation.</summary>
public sealed class MapTileData
{
    public LevelEditorTile Tile = new() { TileType = LeveEditorTileType.NONE };
    public float Height;

    /// <summary>A wall piece covers the cell already.</summary>
    public bool IsUsedForWalls;

    /// <summary>A floor slab covers the cell already.</summary>
    public bool IsUsedForFloors;
}

/// <summary>A template that the generator chose, and how it is to lie.</summary>
/// <param name="Yaw">In degrees.</param>
/// <param name="Width">The cells that it covers along x, from the cell that it was chosen for.</param>
/// <param name="Depth">The same along z.</param>
public sealed record ArtPiece(Template Template, float Yaw = 0, int Width = 1, int Depth = 1);

/// <summary>How tall a wall is: low where it would hide the room from the camera, high at the back and sides.</summary>
public enum WallSize
{
    SMALL = 0,
    MEDIUM = 1,
    LARGE = 2,
}

/// <summary>The way in which a wall runs through a cell.</summary>
public enum WallType
{
    CORNER = 0,
    HORIZONTAL = 1,
    VERTICAL = 2,
}
