namespace Vellmoor.Utils;

/// <summary>A place on the level grid: x runs with world x, y with world z. Tile ids run row by row from (0, 0).</summary>
public sealed class TilePos(int x, int y)
{
    public int x = x;
    public int y = y;

    private static int LevelWidth => AppContext.Models.LevelsModelReadOnly.GetCurrentLevel()!.GetLevelWidth();

    public static int GetTileId(int posX, int posY) => posX + posY * LevelWidth;

    public static TilePos GetLevelTilePos(int tileId) => new(tileId % LevelWidth, tileId / LevelWidth);

    public static TilePos GetTilePosFromPosition(Vector3 position) => new(Round(position.X), Round(position.Z));

    /// <summary>The id of the tile under a world position, or 0 outside a level.</summary>
    public static int GetTileIdFromPosition(Vector3 position) =>
        AppContext.Models?.LevelsModelReadOnly.GetCurrentLevel() is null ? 0 : GetTileId(Round(position.X), Round(position.Z));

    /// <summary>The row or column of a world coordinate. Exact halves go to the even neighbour.</summary>
    public static int Round(float coordinate) => MathEx.RoundToInt(coordinate);
}
