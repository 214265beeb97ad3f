/*
 * Chooses the floor, wall, column and cliff templates for a map cell from its type, its height and
 * its neighbours. The map is indexed [x][y], and cells outside it count as NONE. Floor slabs and
 * wall pieces can reach over several cells and mark them in the map, so the caller must start with
 * clear marks and visit the cells by rising x and y. The static methods judge the neighbourhood,
 * the GetAsset methods decide on a piece, and Pick draws its template.
 */
using static Vellmoor.Game.Level.LeveEditorTileType;
using TileMap = System.Collections.Generic.List<System.Collections.Generic.List<Vellmoor.Game.Level.MapTileData>>;

namespace Vellmoor.Game.Level;

// Which art fits a cell. Choosing a slab or a wall marks the cells that it covers.
public sealed partial class LevelEditor
{
    private const int LongestPiece = 3;

    /// <summary>
    /// Y is the world's z, and each entry is turned a quarter further than the one before.
    /// </summary>
    private static readonly (int X, int Y, float Yaw)[] CliffSides = [(1, 0, 0), (0, -1, 90), (-1, 0, 180), (0, 1, 270)];
    private static readonly (int X, int Y)[] Surroundings =
        [(1, 0), (0, -1), (-1, 0), (0, 1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    public static bool IsInBorders(int size, int x, int y) => x >= 0 && x < size && y >= 0 && y < size;

    public static bool IsEmptyTile(TileMap map, int size, int x, int y) => GetTileType(map, size, x, y) is NONE or HOLE;

    public static LeveEditorTileType GetTileType(TileMap map, int size, int x, int y) =>
        IsInBorders(size, x, y) ? map[x][y].Tile.TileType : NONE;

    public static bool GetIsUsed(TileMap map, int size, int x, int y) => !IsInBorders(size, x, y) || map[x][y].IsUsedForWalls;

    public static void SetIsUsed(TileMap map, int size, int x, int y, bool isUsed)
    {
        if (IsInBorders(size, x, y))
            map[x][y].IsUsedForWalls = isUsed;
    }

    public static WallSize GetWallSize(TileMap map, int size, int x, int y)
    {
        bool IsVoid(int dx, int dy) => GetTileType(map, size, x + dx, y + dy) == NONE;

        // Tested first, so it wins over the other sides: a wall at y = 0 is SMALL even in a corner
        // of the map. A HOLE does not count as void.
        if (IsVoid(0, -1))
            return WallSize.SMALL;

        return IsVoid(0, 1) || IsVoid(1, 0) || IsVoid(-1, 0) ? WallSize.LARGE : WallSize.MEDIUM;
    }

    /// <summary>The size of the column that stands where walls meet.</summary>
    public static WallSize GetWallColumnSize(TileMap map, int size, int x, int y)
    {
        if (GetTileType(map, size, x, y - 1) == NONE || GetTileType(map, size, x, y + 1) == FLOOR)
            return WallSize.SMALL;

        var isOutside = Surroundings.Any(side => GetTileType(map, size, x + side.X, y + side.Y) == NONE);
        return isOutside ? WallSize.LARGE : WallSize.MEDIUM;
    }

    public static WallType GetWallType(TileMap map, int size, int x, int y)
    {
        bool IsWall(int dx, int dy) => GetTileType(map, size, x + dx, y + dy) == WALL;

        // Walls on both axes make a corner, and so do none at all: a lone wall cell becomes a
        // column.
        return (IsWall(-1, 0) || IsWall(1, 0), IsWall(0, -1) || IsWall(0, 1)) switch
        {
            (true, false) => WallType.HORIZONTAL,
            (false, true) => WallType.VERTICAL,
            _ => WallType.CORNER,
        };
    }

    /// <summary>How many cells, from this one towards +x or +y, one wall piece can cover.</summary>
    public static int GetSameWallNearbyCount(WallSize wallSize, TileMap map, int size, int x, int y, bool isHorizontal)
    {
        var count = 1;
        while (count < LongestPiece && (isHorizontal ? Continues(x + count, y) : Continues(x, y + count)))
            count++;

        return count;

        // The next cell has a wall behind it, so it either shares the direction or is a corner,
        // and ruling out corners is enough. With fitting walls at x = 4 to 7, the cell at 4 yields
        // 3 and the one at 7 starts anew.
        bool Continues(int nextX, int nextY) =>
            GetTileType(map, size, nextX, nextY) == WALL
            && GetWallType(map, size, nextX, nextY) != WallType.CORNER
            && !GetIsUsed(map, size, nextX, nextY)
            && GetWallSize(map, size, nextX, nextY) == wallSize;
    }

    public ArtPiece? GetAssetFloor(TileMap map, int size, int x, int y)
    {
        var kind = GetTileType(map, size, x, y);
        if (kind is NONE or HOLE or TRANSPARENT_BLOCKER || map[x][y].IsUsedForFloors)
            return null;

        // Walls, blockers and columns get a floor too, but of one cell; FLOOR alone grows into
        // slabs.
        var side = kind == FLOOR ? GetSlabSide(map, size, x, y) : 1;
        foreach (var cell in map.GetRange(x, side).SelectMany(column => column.GetRange(y, side)))
            cell.IsUsedForFloors = true;

        return new ArtPiece(Pick(ThemePrefab.GetFloors(side)), 0, side, side);
    }

    public ArtPiece? GetAssetWall(TileMap map, int size, int x, int y)
    {
        if (GetIsUsed(map, size, x, y) || GetTileType(map, size, x, y) != WALL)
            return null;

        var type = GetWallType(map, size, x, y);
        // A corner needs no mark, since no wall piece runs on into one.
        if (type == WallType.CORNER)
            return new ArtPiece(Pick(ThemePrefab.GetWallColumns(GetWallColumnSize(map, size, x, y))));

        var isHorizontal = type == WallType.HORIZONTAL;
        var wallSize = GetWallSize(map, size, x, y);
        var length = GetSameWallNearbyCount(wallSize, map, size, x, y, isHorizontal);
        for (var i = 0; i < length; i++)
            SetIsUsed(map, size, isHorizontal ? x + i : x, isHorizontal ? y : y + i, true);

        var wall = Pick(ThemePrefab.GetWalls(wallSize, length));
        // Width or Depth tells the placing code which cells to centre on: a horizontal length of 3
        // from x = 4 stands at x = 5.
        return isHorizontal ? new ArtPiece(wall, -90, Width: length) : new ArtPiece(wall, 180, Depth: length);
    }

    public ArtPiece? GetAssetBlocker(LevelEditorTile tile) =>
        tile.TileType == BLOCKER ? new(Pick(ThemePrefab.Blockers_1x1)) : null;

    public ArtPiece? GetAssetColumn(LevelEditorTile tile) => tile.TileType == COLUMN ? new(Pick(ThemePrefab.Columns_1x1)) : null;

    /// <summary>The cliff edges of a cell: first towards its empty neighbours, then towards its lower ones.</summary>
    public List<ArtPiece> GetAssetHole(TileMap map, int size, int x, int y)
    {
        if (IsEmptyTile(map, size, x, y))
            return [];

        // Sides beyond the map are dropped, so its rim gets no cliffs although GetTileType calls
        // it NONE.
        var sides = CliffSides.Where(side => IsInBorders(size, x + side.X, y + side.Y))
            .ToLookup(side => IsEmptyTile(map, size, x + side.X, y + side.Y));
        // Strictly higher, so of two neighbours at heights 2 and 1 only the one at 2 gets the
        // edge.
        var steps = sides[false].Where(side => map[x][y].Height > map[x + side.X][y + side.Y].Height);
        return [.. sides[true].Concat(steps).Select(side => new ArtPiece(Pick(ThemePrefab.Holes_1x1), side.Yaw))];
    }

    /// <summary>None: the edges of <see cref="GetAssetHole"/> are the cliffs.</summary>
    public ArtPiece? GetAssetCliff(TileMap map, int size, int x, int y) => null;

    /// <summary>Lopsided on purpose: a column is scanned only when the one before it had three good cells.</summary>
    private static int GetSlabSide(TileMap map, int size, int x, int y)
    {
        var side = 1;
        for (var i = 0; i < LongestPiece; i++)
        {
            for (var j = 0; j < LongestPiece; j++)
            {
                // The side becomes 2 at offset (1, 1) and 3 at (2, 2). A good 2 by 2 patch still
                // returns 1 if offset (0, 2) is not good, because that cell is scanned before (1,
                // 0).
                if (!IsGood(x + i, y + j))
                    return side;

                if (i == j)
                    side = i + 1;
            }
        }

        return side;

        bool IsGood(int cellX, int cellY) =>
            GetTileType(map, size, cellX, cellY) == FLOOR
            && map[cellX][cellY] is { IsUsedForFloors: false } cell
            && cell.Height == map[x][y].Height;
    }

    /// <summary>
    /// With Dice set, each call uses up a draw, even for a list of one, so adding or reordering
    /// picks can change the later pieces of a seeded level.
    /// </summary>
    private Template Pick(List<Template> templates) => templates.Count > 0
        ? templates[Dice?.Next(templates.Count) ?? Rng.Range(0, templates.Count)]
        : throw new ContentException("A list of the level's theme that the generator needs is empty.");
}
