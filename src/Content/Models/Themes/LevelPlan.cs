namespace Vellmoor.Content.Art;

/// <summary>A level's terrain, as far as dressing it needs to know. Beyond its edges there is nothing.</summary>
public sealed class LevelPlan
{
    private readonly Func<int, int, Cell> _cellAt;
    private readonly List<List<MapTileData>> _map;

    public LevelPlan(int width, int depth, Func<int, int, Cell> cellAt, int seed)
    {
        (Width, Depth, _cellAt, Seed) = (width, depth, cellAt, seed);
        var side = Enumerable.Range(0, Math.Max(width, depth));
        _map = [.. side.Select(x => side.Select(y => new MapTileData { Tile = { TileType = this[x, y].Kind } }).ToList())];
    }

    public int Width { get; }

    public int Depth { get; }

    public int Seed { get; }

    public Cell this[int x, int y] => x >= 0 && x < Width && y >= 0 && y < Depth ? _cellAt(x, y) : default;

    /// <summary>How tall the generator builds the wall on a cell.</summary>
    public WallSize WallSizeAt(int x, int y) => LevelEditor.GetWallType(_map, _map.Count, x, y) == WallType.CORNER
        ? LevelEditor.GetWallColumnSize(_map, _map.Count, x, y)
        : LevelEditor.GetWallSize(_map, _map.Count, x, y);

    /// <param name="IsTaken">An object or a prop stands on it.</param>
    public readonly record struct Cell(LeveEditorTileType Kind, float Height, bool IsTaken)
    {
        public bool IsVoid => Kind is LeveEditorTileType.NONE or LeveEditorTileType.HOLE;
    }
}
