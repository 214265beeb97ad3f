using System.Collections;

namespace Vellmoor.Model;

// The content records are shared, not copied: one record object sits in its kind's list, in the registry, in the level
// object bound to it and in every export. Changing it is all that it takes to have the change saved.
public sealed partial class LevelModel
{
    public readonly List<ContentDecoration> ContentDecorations = [];
    public readonly List<ContentDecorationWater> ContentDecorationWaters = [];
    public readonly List<ContentDoor> ContentDoors = [];
    public readonly List<ContentTriggerArea> ContentSupporters = [];
    public readonly List<ContentCondition> ContentConditions = [];
    public readonly List<ContentDraggable> ContentDraggables = [];
    public readonly List<ContentEntrance> ContentEntrances = [];
    public readonly List<ContentFluid> ContentFluids = [];
    public readonly List<ContentFluidValve> ContentFluidValves = [];
    public readonly List<ContentLadder> ContentLadders = [];
    public readonly List<ContentLaserFilter> ContentLaserFilters = [];
    public readonly List<ContentLaserMirror> ContentLaserMirrors = [];
    public readonly List<ContentLaserSenzor> ContentLaserSenzors = [];
    public readonly List<ContentLaserSource> ContentLaserSources = [];
    public readonly List<ContentNPC> ContentNPCs = [];
    public readonly List<ContentPickup> ContentPickups = [];
    public readonly List<ContentPlayer> ContentPlayers = [];
    public readonly List<ContentRoom> ContentRooms = [];
    public readonly List<ContentSocketPuzzle> ContentSocketPuzzles = [];
    public readonly List<ContentTeleport> ContentTeleports = [];
    public readonly List<ContentSign> ContentSigns = [];
    public readonly List<ContentTile> ContentTiles = [];
    public readonly List<ContentTileBlocker> ContentTileBlockers = [];
    public readonly List<ContentTriggerFloor> ContentTriggerFloors = [];
    public readonly List<ContentTriggerLever> ContentTriggerLevers = [];

    /// <summary>Every record of the level by its UID.</summary>
    public readonly Dictionary<string, ContentBase> CachedContents = [];

    private readonly Dictionary<Type, IList> _listsByKind = [];

    /// <summary>
    /// Binds a level object to its saved state: answers the saved record with the object's UID, or else takes the
    /// object's own record in and answers it as new.
    /// </summary>
    public (ContentBase Content, bool IsNew) RegisterContent(ContentBase content)
    {
        if (string.IsNullOrWhiteSpace(content.UID))
        {
            DebugLog.Log("DEBUG - Wrong UID on LevelComponent !!! UID: " + content.UID, false);
            return (content, true);
        }

        if (CachedContents.TryGetValue(content.UID, out var saved))
            return (saved, false);

        CachedContents.Add(content.UID, content);
        _listsByKind.GetValueOrDefault(content.GetType())?.Add(content);
        return (content, true);
    }

    /// <summary>A new record with lists of its own, which hold this level's live content records and looted pairs.</summary>
    public LevelSession Export() => new()
    {
        LevelName = LevelName,
        LevelWidth = LevelWidth,
        LevelHeight = LevelHeight,
        HeightMap = [.. HeightMap],
        LootedMaterials = [.. LootedMaterials],
        ContentDecorations = [.. ContentDecorations],
        ContentDecorationWaters = [.. ContentDecorationWaters],
        ContentDoors = [.. ContentDoors],
        ContentSupporters = [.. ContentSupporters],
        ContentConditions = [.. ContentConditions],
        ContentDraggables = [.. ContentDraggables],
        ContentEntrances = [.. ContentEntrances],
        ContentFluids = [.. ContentFluids],
        ContentFluidValves = [.. ContentFluidValves],
        ContentLadders = [.. ContentLadders],
        ContentLaserFilters = [.. ContentLaserFilters],
        ContentLaserMirrors = [.. ContentLaserMirrors],
        ContentLaserSenzors = [.. ContentLaserSenzors],
        ContentLaserSources = [.. ContentLaserSources],
        ContentNPCs = [.. ContentNPCs],
        ContentPickups = [.. ContentPickups],
        ContentPlayers = [.. ContentPlayers],
        ContentRooms = [.. ContentRooms],
        ContentSocketPuzzles = [.. ContentSocketPuzzles],
        ContentTeleports = [.. ContentTeleports],
        ContentSigns = [.. ContentSigns],
        ContentTiles = [.. ContentTiles],
        ContentTileBlockers = [.. ContentTileBlockers],
        ContentTriggerFloors = [.. ContentTriggerFloors],
        ContentTriggerLevers = [.. ContentTriggerLevers],
    };

    private void ImportContents(LevelSession session)
    {
        Import(ContentDecorations, session.ContentDecorations);
        Import(ContentDecorationWaters, session.ContentDecorationWaters);
        Import(ContentDoors, session.ContentDoors);
        Import(ContentSupporters, session.ContentSupporters);
        Import(ContentConditions, session.ContentConditions);
        Import(ContentDraggables, session.ContentDraggables);
        Import(ContentEntrances, session.ContentEntrances);
        Import(ContentFluids, session.ContentFluids);
        Import(ContentFluidValves, session.ContentFluidValves);
        Import(ContentLadders, session.ContentLadders);
        Import(ContentLaserFilters, session.ContentLaserFilters);
        Import(ContentLaserMirrors, session.ContentLaserMirrors);
        Import(ContentLaserSenzors, session.ContentLaserSenzors);
        Import(ContentLaserSources, session.ContentLaserSources);
        Import(ContentNPCs, session.ContentNPCs);
        Import(ContentPickups, session.ContentPickups);
        Import(ContentPlayers, session.ContentPlayers);
        Import(ContentRooms, session.ContentRooms);
        Import(ContentSocketPuzzles, session.ContentSocketPuzzles);
        Import(ContentTeleports, session.ContentTeleports);
        Import(ContentSigns, session.ContentSigns);
        Import(ContentTiles, session.ContentTiles);
        Import(ContentTileBlockers, session.ContentTileBlockers);
        Import(ContentTriggerFloors, session.ContentTriggerFloors);
        Import(ContentTriggerLevers, session.ContentTriggerLevers);
    }

    private void Import<T>(List<T> list, List<T> savedRecords)
        where T : ContentBase
    {
        _listsByKind.Add(typeof(T), list);
        foreach (var record in savedRecords)
        {
            if (!RegisterContent(record).IsNew)
                DebugLog.Log($"Duplicate UID '{record.UID}' in saved level '{LevelName}'! The first record is kept.", true);
        }
    }
}
