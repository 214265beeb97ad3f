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

        // A record that no list takes would be lost at the next save without a word.
        if (!_listsByKind.TryGetValue(content.GetType(), out var list))
            throw new InvalidOperationException($"No list of the level's save takes a {content.GetType().Name}.");

        if (CachedContents.TryGetValue(content.UID, out var saved))
            return (saved, false);

        CachedContents.Add(content.UID, content);
        list.Add(content);
        return (content, true);
    }

    /// <summary>A new record with lists of its own, which hold this level's live content records and looted pairs.</summary>
    public LevelSession Export()
    {
        var session = new LevelSession
        {
            LevelName = LevelName,
            LevelWidth = LevelWidth,
            LevelHeight = LevelHeight,
            HeightMap = [.. HeightMap],
            LootedMaterials = [.. LootedMaterials],
        };
        foreach (var field in SavedContentLists.Fields)
        {
            var saved = (IList)field.GetValue(session)!;
            foreach (var record in _listsByKind[SavedContentLists.RecordOf(field)])
                saved.Add(record);
        }

        return session;
    }

    /// <summary>Each saved list fills the model's list of the same name.</summary>
    private void ImportContents(LevelSession session)
    {
        foreach (var field in SavedContentLists.Fields)
        {
            var own = typeof(LevelModel).GetField(field.Name)?.GetValue(this);
            var list = (IList)(own ?? Activator.CreateInstance(field.FieldType)!);
            _listsByKind.Add(SavedContentLists.RecordOf(field), list);
            foreach (ContentBase record in (IList)field.GetValue(session)!)
            {
                if (!RegisterContent(record).IsNew)
                    DebugLog.Log($"Duplicate UID '{record.UID}' in saved level '{LevelName}'! The first record is kept.", true);
            }
        }
    }
}
