using System.Text;

namespace Vellmoor.Model;

/// <summary>The state of one level that the player has entered: heights, content records, loot, dig counters and grid.</summary>
public sealed partial class LevelModel : IReadOnlyLevelModel
{
    public string LevelName = "level13";

    /// <summary>Tiles along x; 0 until the level's scene has been loaded.</summary>
    public int LevelWidth;

    /// <summary>Tiles along world z; 0 until the level's scene has been loaded.</summary>
    public int LevelHeight;

    /// <summary>One height per tile id.</summary>
    public List<float> HeightMap;

    /// <summary>What went into the inventory while this level was current, one pair per material.</summary>
    public readonly List<MaterialPair> LootedMaterials;

    public int TilesDigCount;
    public int TilesPermanentDigCount;
    public int ChestsDigCount;

    private AStarGrid? _grid;
    private bool _isSessionFromLoad;

    public LevelModel(LevelSession session)
    {
        LevelName = session.LevelName ?? LevelName;
        HeightMap = [.. session.HeightMap];
        LootedMaterials = [.. session.LootedMaterials];
        ImportContents(session);
        _isSessionFromLoad = HeightMap.Count > 0;

        foreach (var tile in ContentTiles.Where(tile => tile.IsRemoved))
            CountDugTile(tile);
    }

    public string GetLevelName() => LevelName;

    public int GetLevelWidth() => LevelWidth;

    public int GetLevelHeight() => LevelHeight;

    public int GetTilesDigCount() => TilesDigCount;

    public int GetTilesPermanentDigCount() => TilesPermanentDigCount;

    public int GetChestsDigCount() => ChestsDigCount;

    public bool GetIsSessionFromLoad() => _isSessionFromLoad;

    /// <summary>Set once the scene has written its heights, so that the next visit keeps them as they were left.</summary>
    public void MarkSessionFromLoad() => _isSessionFromLoad = true;

    /// <summary>Takes the size of the level's scene and builds a fresh grid. Runs each time the scene is loaded.</summary>
    public void Init(int levelWidth, int levelHeight)
    {
        LevelWidth = levelWidth;
        LevelHeight = levelHeight;

        int tileCount = levelWidth * levelHeight;
        if (_isSessionFromLoad && HeightMap.Count != tileCount)
        {
            DebugLog.Log($"Level '{LevelName}' has {tileCount} tiles but {HeightMap.Count} saved heights! They are reset.", true);
            _isSessionFromLoad = false;
        }

        if (!_isSessionFromLoad)
            HeightMap = [.. new float[tileCount]];

        var nodes = HeightMap.Select((height, id) => new AStarNode(id, id % levelWidth, id / levelWidth, height, true, 1));
        _grid = new AStarGrid(levelWidth, levelHeight, [.. nodes]);
    }

    public AStarGrid GetAStarGrid() => _grid ?? throw new InvalidOperationException($"Level '{LevelName}' is not loaded.");

    public IAStarNodeReadOnly? GetNode(int x, int y) => _grid?.GetNode(x, y);

    public bool IsValidTileId(int tileId) => tileId >= 0 && tileId < HeightMap.Count;

    public float GetHeightByTileId(int tileId) => IsValidTileId(tileId) ? HeightMap[tileId] : 0;

    /// <summary>Sets a tile's height. <paramref name="debugObjectName"/> says in the log who asked for a tile outside.</summary>
    public void ChangeGridPointHeight(int tileId, float height, string debugObjectName)
    {
        if (!IsValidTileId(tileId))
        {
            DebugLog.Log(
                $"Your LevelComponent '{debugObjectName}' has invalid TileId: {tileId}! Is out of playable area?!", false);
            return;
        }

        HeightMap[tileId] = height;
        _grid?.ChangeHeightNodeById(tileId, height);
    }

    public void RegisterTeleportConnection(int fromTileId, int toTileId) =>
        GetAStarGrid().RegisterTeleportsConnections([(fromTileId, toTileId)]);

    public void RegisterLadder(int fromTileId, int toTileId) =>
        GetAStarGrid().RegisterLaddersConnections([(fromTileId, toTileId), (toTileId, fromTileId)]);

    /// <summary>Counts a removed tile. It holds a chest for each of the three ways in which a tile can name one.</summary>
    public void CountDugTile(ContentTile tile)
    {
        TilesDigCount++;
        if (tile.IsPermanent)
            TilesPermanentDigCount++;

        if (tile.ChestId > 0)
            ChestsDigCount++;
        if (AppContext.Definitions.IsCampChestInLootArea(tile.LootAreaId))
            ChestsDigCount++;
        if (AppContext.Definitions.IsCampChestInLootMaterials(tile.LootMaterials))
            ChestsDigCount++;
    }

    public double GetLootMaterialAmount(int materialId) => FindLooted(materialId)?.Amount ?? 0;

    public void AddToLootedMaterials(int materialId, int amount)
    {
        if (FindLooted(materialId) is { } looted)
            looted.Amount += amount;
        else
            LootedMaterials.Add(new MaterialPair(materialId, amount));
    }

    public List<IAStarNodeReadOnly>? FindPath(
        int startX, int startY, int targetX, int targetY, float maximumHeight, bool canGoNearBy)
    {
        if (_grid == null)
            return [];

        if (_grid.GetNode(targetX, targetY) is not { } target)
        {
            DebugLog.Log("DEBUG - Cant go there (invalid target)", false);
            return null;
        }

        var level = AppContext.LevelManager!;
        level.UpdateWalkableData();
        if (!canGoNearBy && !target.IsWalkable)
            return null;

        if (_grid.GetNode(startX, startY) is not { } start || level.FindPath(start, target, maximumHeight) is not { } path)
        {
            DebugLog.Log("DEBUG - Cant go there (barrier in way)", false);
            return null;
        }

        DEBUG_PrintGrid(_grid, path);
        return [.. path];
    }

    /// <summary>Logs the grid from above, far row first: ▒ on the way, ░ free, █ blocked.</summary>
    public static void DEBUG_PrintGrid(AStarGrid grid, List<AStarNode> way)
    {
        // Looked up by cell, as a long way would otherwise be searched once for every cell of the grid.
        Dictionary<(int X, int Y), AStarNode> wayByCell = [];
        foreach (var node in way)
            wayByCell.TryAdd((node.X, node.Y), node);

        var picture = new StringBuilder((grid.SizeX + 1) * grid.SizeY);
        for (int y = grid.SizeY - 1; y >= 0; y--)
        {
            for (int x = 0; x < grid.SizeX; x++)
            {
                char ground = grid.GetNode(x, y) is { IsWalkable: true } ? '░' : '█';
                picture.Append(DEBUG_FindSpecificNode(wayByCell, x, y) != null ? '▒' : ground);
            }

            picture.Append('\n');
        }

        DebugLog.Log(picture.ToString(), false);
    }

    /// <summary>The first node of the way that stands on the cell.</summary>
    private static AStarNode? DEBUG_FindSpecificNode(Dictionary<(int X, int Y), AStarNode> wayByCell, int x, int y) =>
        wayByCell.GetValueOrDefault((x, y));

    private MaterialPair? FindLooted(int materialId) => LootedMaterials.FindById(materialId, pair => pair.Id);
}
