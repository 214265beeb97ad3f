using static Vellmoor.Game.Level.LeveEditorTileType;
using TileMap = System.Collections.Generic.List<System.Collections.Generic.List<Vellmoor.Game.Level.MapTileData>>;

namespace Vellmoor.Game.Level;

/// <summary>Turns a layout of editor tiles into floors, walls, cliffs and the blockers that keep the player off them.</summary>
public sealed partial class LevelEditor : Component
{
    /// <summary>The theme whose templates are picked.</summary>
    public LevelEditorTheme ThemePrefab = null!;

    /// <summary>An editor tile, for the designer to lay.</summary>
    public Template<LevelEditorTile>? LevelEditorTilePrefab;

    /// <summary>A room look, for the designer to add.</summary>
    public Template<LevelRoomModule>? LevelRoomHandlerPrefab;

    /// <summary>The parent of the generated art.</summary>
    public SceneObject HolderTarget = null!;

    /// <summary>The parent, at any depth, of the editor tiles.</summary>
    public SceneObject HolderSource = null!;

    /// <summary>The parent of hand-placed art.</summary>
    public SceneObject HolderTargetOverride = null!;

    /// <summary>The parent of the generated blockers.</summary>
    public SceneObject HolderLogicPart = null!;

    /// <summary>The parent of the rooms' set-up objects.</summary>
    public SceneObject? HolderSetupRooms;

    /// <summary>The scene's lighting.</summary>
    public Editor_UnlitLighting? SetupLight;

    /// <summary>The side of the square map.</summary>
    public int MAX_SIZE = 60;

    /// <summary>Seeded, it makes every generation alike. Unset, the game's dice pick.</summary>
    public Random? Dice;

    /// <summary>Replaces what was generated before. Pieces of several cells start at their lowest x and y.</summary>
    public void Generate()
    {
        ClearGeneratedAssets();
        var map = BuildMap();
        var gridPoints = FindGridPoints().ToLookup(point => point.Owner.GetTile());
        var blocker = Assets.Require<Template>(Constants.PREFAB_TILE_BLOCKER_PATH);
        for (var y = 0; y < MAX_SIZE; y++)
        {
            for (var x = 0; x < MAX_SIZE; x++)
            {
                var cell = map[x][y];
                var position = new Vector3(x, cell.Height, y);
                gridPoints[(x, y)].FirstOrDefault()?.Owner.SetWorldY(cell.Height);
                foreach (var piece in GetAssets(map, x, y))
                    InstantiateAndPlace(piece, position);

                if (cell.Tile.TileType is WALL or BLOCKER or TRANSPARENT_BLOCKER or HOLE)
                    blocker.Spawn(position, Quaternion.Identity, HolderLogicPart);
            }
        }
    }

    public void ClearGeneratedAssets()
    {
        SceneObjectHelper.DestroyChildren(HolderTarget);
        SceneObjectHelper.DestroyChildren(HolderLogicPart);
        SetupLight?.InteriorParameters.InteriorRooms.RemoveAll(room => !room.IsAlive());
    }

    public void ShowEditorTiles(bool show) => HolderSource.SetActive(show);

    public void ShowGeneratedAssets(bool show) => HolderTarget.SetActive(show);

    public void ShowOverrideAssets(bool show) => HolderTargetOverride.SetActive(show);

    /// <summary>Only finds the tile on a cell; removing it is left to the caller.</summary>
    public LevelEditorTile? EDITOR_RemoveTileAt(int x, int y) =>
        GetSources().Find(source => source.GetTile() == (x, y))?.Get<LevelEditorTile>();

    /// <summary>Does nothing: tiles are laid by the level's file.</summary>
    public void Place(int x, int y, float height, LeveEditorTileType type, LevelEditorTileConfig config)
    {
    }

    private List<SceneObject> GetSources()
    {
        List<SceneObject> sources = [];
        SceneObjectHelper.GetChildRecursive(HolderSource, sources);
        return sources;
    }

    private TileMap BuildMap()
    {
        var side = Enumerable.Range(0, MAX_SIZE);
        var map = side.Select(_ => side.Select(_ => new MapTileData()).ToList()).ToList();
        foreach (var tile in GetSources().Select(source => source.Get<LevelEditorTile>()).OfType<LevelEditorTile>())
        {
            var (x, y) = tile.Owner.GetTile();
            if (IsInBorders(MAX_SIZE, x, y))
                (map[x][y].Tile, map[x][y].Height) = (tile, tile.Owner.Position.Y);
            else
                DebugLog.Log($"You have editor tile outside of map at {x}, {y}", true);
        }

        return map;
    }

    /// <summary>A level that is still being put together is in no scene yet, and has its points in its own tree.</summary>
    private List<LevelGridPointBehaviour> FindGridPoints()
    {
        if (Owner.Scene is not null)
            return Scenes.FindAll<LevelGridPointBehaviour>(includeInactive: true);

        var root = Owner;
        while (root.Parent is { } parent)
            root = parent;

        return root.GetAllInChildren<LevelGridPointBehaviour>(includeInactive: true);
    }

    private ArtPiece?[] GetAssets(TileMap map, int x, int y) =>
    [
        GetAssetFloor(map, MAX_SIZE, x, y),
        GetAssetWall(map, MAX_SIZE, x, y),
        GetAssetBlocker(map[x][y].Tile),
        GetAssetColumn(map[x][y].Tile),
        .. GetAssetHole(map, MAX_SIZE, x, y),
    ];

    /// <summary>A piece's origin goes to the middle of the cells that it covers.</summary>
    private void InstantiateAndPlace(ArtPiece? piece, Vector3 firstCell)
    {
        if (piece is null)
            return;

        var middle = firstCell + new Vector3(piece.Width - 1, 0, piece.Depth - 1) / 2;
        piece.Template.Spawn(middle, Rotations.Yaw(piece.Yaw), HolderTarget);
    }
}
