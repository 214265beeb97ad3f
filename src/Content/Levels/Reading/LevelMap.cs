using static Vellmoor.Game.Level.LeveEditorTileType;

namespace Vellmoor.Content.Levels;

/// <summary>A place on the grid: x counts columns from the left, y counts rows from the bottom.</summary>
public readonly record struct Cell(int X, int Y)
{
    public Cell[] Neighbours => [.. Enum.GetValues<RotationSide>().Select(Towards)];

    public static Cell Under(Vector3 position) => new(TilePos.Round(position.X), TilePos.Round(position.Z));

    public Cell Towards(RotationSide side) => Under(new Vector3(X, 0, Y) + side.ToDirection());

    public override string ToString() => $"[{X}, {Y}]";
}

/// <summary>A character of a grid that is not terrain: a legend's symbol, a digit, the player, a platform or a mark.</summary>
public sealed record GridSymbol(char Character, Cell Cell, LevelNode Grid, int Row)
{
    public ContentException Error(string message) => Grid.Error($"'{Character}' at {Cell} {message}", Row + 1);
}

/// <summary>The character grids of a level file: what each cell is made of, how high it lies and what stands on it.</summary>
public sealed class LevelMap
{
    /// <summary>The generator's map less one cell all round, without which the outer cells would get no cliffs.</summary>
    public const int LargestSide = 58;

    private const float DefaultHeightStep = 0.5f;

    private static readonly Dictionary<char, LeveEditorTileType> Terrain = new()
    {
        ['-'] = NONE,
        [' '] = NONE,
        ['.'] = FLOOR,
        ['#'] = WALL,
        ['%'] = BLOCKER,
        ['|'] = COLUMN,
        ['_'] = HOLE,
        ['!'] = TRANSPARENT_BLOCKER,
    };

    private readonly Dictionary<Cell, LeveEditorTileType> _kinds = [];
    private readonly Dictionary<Cell, float> _heights = [];

    public LevelMap(LevelNode level)
    {
        var terrain = level.Require("terrain");
        var rows = RowsOf(terrain);
        (Width, Height) = (rows[0].Length, rows.Length);
        if (Width is 0 or > LargestSide || Height > LargestSide)
            throw terrain.Error($"expected a grid of 1 to {LargestSide} cells a side, but it is {Width} by {Height}");

        foreach (var symbol in Read(terrain))
        {
            var ground = level["legend"]?[$"{symbol.Character}"]?["ground"];
            _kinds[symbol.Cell] = ground is null ? Terrain.GetValueOrDefault(symbol.Character, FLOOR) : ReadGround(ground);
            if (symbol.Cell == default && IsFloor(symbol.Cell))
                throw symbol.Error("is floor; expected a wall or void, as a save reads this cell as \"nowhere\"");
        }

        Symbols = [.. Read(terrain).Concat(Read(level["tiles"])).Where(symbol => !Terrain.ContainsKey(symbol.Character))];
        ReadHeights(level["heights"], level["heightStep"]?.Float ?? DefaultHeightStep);
    }

    public int Width { get; }

    public int Height { get; }

    public IReadOnlyList<GridSymbol> Symbols { get; }

    /// <summary>Row by row from the bottom.</summary>
    public IEnumerable<Cell> Cells => Enumerable.Range(0, Width * Height).Select(id => new Cell(id % Width, id / Width));

    public static bool IsTerrain(char character) => Terrain.ContainsKey(character);

    public bool Contains(Cell cell) => _kinds.ContainsKey(cell);

    public LeveEditorTileType KindOf(Cell cell) => _kinds.GetValueOrDefault(cell);

    public bool IsFloor(Cell cell) => KindOf(cell) == FLOOR;

    public float HeightOf(Cell cell) => _heights.GetValueOrDefault(cell);

    public Vector3 PositionOf(Cell cell) => new(cell.X, HeightOf(cell), cell.Y);

    /// <summary>Lets a legend's symbol stand on something other than floor.</summary>
    private static LeveEditorTileType ReadGround(LevelNode terrain) => terrain.Text is [var character] && IsTerrain(character)
        ? Terrain[character]
        : throw terrain.Unknown("terrain", Terrain.Keys.Select(key => $"\"{key}\""));

    private static string[] RowsOf(LevelNode grid) => grid.Text.TrimEnd('\n').Split('\n');

    private IEnumerable<GridSymbol> Read(LevelNode? grid)
    {
        if (grid is null)
            return [];

        var rows = RowsOf(grid);
        if (rows.Length != Height)
            throw grid.Error($"expected {Height} rows like the terrain, but found {rows.Length}");

        var ragged = Array.FindIndex(rows, row => row.Length != Width);
        if (ragged >= 0)
            throw grid.Error($"expected a row of {Width} characters, but found {rows[ragged].Length}", ragged + 1);

        return Cells.Select(cell => new GridSymbol(rows[Height - 1 - cell.Y][cell.X], cell, grid, Height - 1 - cell.Y));
    }

    /// <summary>A wall without a digit stands as high as the highest ground around it, so that no floor overtops it.</summary>
    private void ReadHeights(LevelNode? grid, float step)
    {
        var digits = Read(grid).Where(symbol => char.IsAsciiDigit(symbol.Character))
            .ToDictionary(symbol => symbol.Cell, symbol => (symbol.Character - '0') * step);
        foreach (var cell in Cells)
        {
            var around = Enumerable.Range(0, 9).Select(i => new Cell(cell.X + i % 3 - 1, cell.Y + i / 3 - 1));
            var highest = around.Max(next => IsFloor(next) ? digits.GetValueOrDefault(next) : 0);
            _heights[cell] = digits.GetValueOrDefault(cell, KindOf(cell) is NONE or FLOOR ? 0 : highest);
        }
    }
}
