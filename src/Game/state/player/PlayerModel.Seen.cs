namespace Vellmoor.Model;

// What the player has already looked at. Badges and the map's reveal animations show whatever is newer than this.
public sealed partial class PlayerModel
{
    public double GetSeenMaterialCountInInventory(int materialId) =>
        FindEntry(_seenInventoryMaterials, materialId)?.Amount ?? GetMaterialCountInInventory(materialId);

    public void UpdateSeenMaterialCountInInventory(int materialId)
    {
        if (FindEntry(_inventoryMaterials, materialId) is { } held)
            FindOrAddEntry(_seenInventoryMaterials, materialId).Amount = held.Amount;
    }

    public bool IsQuestSeen(int questId, QuestSeenData.State checkState) =>
        (FindQuestSeen(questId)?.SeenState ?? QuestSeenData.State.NotSeen) >= checkState;

    /// <summary>Raises the quest's seen state; it never goes down.</summary>
    public void AddQuestSeen(int questId, QuestSeenData.State state)
    {
        if (FindQuestSeen(questId) is not { } seen)
            _questSeen.Add(new QuestSeenData { QuestId = questId, SeenState = state });
        else if (state > seen.SeenState)
            seen.SeenState = state;
    }

    /// <summary>Has no effect by design: a quest counts as seen only once the map has shown its own item.</summary>
    public void MarkAllUnseenQuestsAsSeenOnMap()
    {
    }

    public bool IsPuzzleChallangeSeen(int puzzleId, PuzzleChallangeSeenData.State checkState) =>
        GetDailyPuzzleSeenState(puzzleId) >= checkState;

    public PuzzleChallangeSeenData.State GetDailyPuzzleSeenState(int puzzleId) =>
        FindPuzzleSeen(puzzleId)?.SeenState ?? PuzzleChallangeSeenData.State.NotSeen;

    /// <summary>Raises the puzzle's seen state; it never goes down.</summary>
    public void AddDailyPuzzleSeen(int puzzleId, PuzzleChallangeSeenData.State state)
    {
        if (FindPuzzleSeen(puzzleId) is not { } seen)
            _dailyPuzzleSeen.Add(new PuzzleChallangeSeenData { PuzzleChallangeId = puzzleId, SeenState = state });
        else if (state > seen.SeenState)
            seen.SeenState = state;
    }

    public bool IsSeenLastLocationOnMap(int locationId) => FindLocationSeen(locationId) != null;

    public int GetLastRankSeen(int locationId) => FindLocationSeen(locationId)?.LastRankSeen ?? 0;

    public void AddLocationSeen(int locationId, int lastRankSeen)
    {
        if (FindLocationSeen(locationId) is { } seen)
            seen.LastRankSeen = lastRankSeen;
        else
            _locationSeen.Add(new LocationSeenData { LocationId = locationId, LastRankSeen = lastRankSeen });

        AnalyticsManager.Log_GameVisitMap(locationId);
    }

    private QuestSeenData? FindQuestSeen(int questId) => _questSeen.FindById(questId, seen => seen.QuestId);

    private PuzzleChallangeSeenData? FindPuzzleSeen(int puzzleId) =>
        _dailyPuzzleSeen.FindById(puzzleId, seen => seen.PuzzleChallangeId);

    private LocationSeenData? FindLocationSeen(int locationId) => _locationSeen.FindById(locationId, seen => seen.LocationId);
}
