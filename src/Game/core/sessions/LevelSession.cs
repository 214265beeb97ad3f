namespace Vellmoor.Session;

/// <summary>The progress in one level: its heights, what was looted, and the state of every object in it.</summary>
public sealed class LevelSession
{
    /// <summary>Also the name of the level's save file.</summary>
    public string LevelName = null!;

    public int LevelWidth;
    public int LevelHeight;

    /// <summary>One height for each tile, by tile id.</summary>
    public List<float> HeightMap = [];

    /// <summary>The total looted here of each material.</summary>
    public List<MaterialPair> LootedMaterials = [];

    public List<ContentDecoration> ContentDecorations = [];
    public List<ContentDecorationWater> ContentDecorationWaters = [];
    public List<ContentDoor> ContentDoors = [];
    public List<ContentTriggerArea> ContentSupporters = [];
    public List<ContentCondition> ContentConditions = [];
    public List<ContentDraggable> ContentDraggables = [];
    public List<ContentEntrance> ContentEntrances = [];
    public List<ContentFluid> ContentFluids = [];
    public List<ContentFluidValve> ContentFluidValves = [];
    public List<ContentLadder> ContentLadders = [];
    public List<ContentLaserFilter> ContentLaserFilters = [];
    public List<ContentLaserMirror> ContentLaserMirrors = [];
    public List<ContentLaserSenzor> ContentLaserSenzors = [];
    public List<ContentLaserSource> ContentLaserSources = [];
    public List<ContentNPC> ContentNPCs = [];
    public List<ContentPickup> ContentPickups = [];
    public List<ContentPlayer> ContentPlayers = [];
    public List<ContentRoom> ContentRooms = [];
    public List<ContentSocketPuzzle> ContentSocketPuzzles = [];
    public List<ContentTeleport> ContentTeleports = [];
    public List<ContentSign> ContentSigns = [];
    public List<ContentTile> ContentTiles = [];
    public List<ContentTileBlocker> ContentTileBlockers = [];
    public List<ContentTriggerFloor> ContentTriggerFloors = [];
    public List<ContentTriggerLever> ContentTriggerLevers = [];
}
