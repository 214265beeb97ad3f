/*
 * Holds the player's state between loading and saving: the constructor unpacks a PlayerSession and
 * Export packs the same values into a new one, so a new field needs a line in both. Inventory
 * entries are rebuilt on the way in and out, while the milestone list and the seen records stay
 * shared with the session. Milestones and the dig counter store their change first and then raise
 * an event, so listeners read the new state. Clock values are plain dates that are compared with a
 * time the caller passes in.
 */
namespace Vellmoor.Model;

/// <summary>The player's level, inventory, milestones, timers and what they have already seen.</summary>
public sealed partial class PlayerModel : IReadOnlyPlayerModel
{
    /// <summary>
    /// Both ends are valid ids, and the first one also stands in for an id outside the range.
    /// </summary>
    private const int FirstCharacterId = 1;
    private const int LastCharacterId = 6;
    private const float FastModeFactor = 10f;

    private readonly List<InventoryData> _inventoryMaterials;
    /// <summary>
    /// Separate entries with their own amounts, so they stay as they were when the inventory
    /// changes.
    /// </summary>
    private readonly List<InventoryData> _seenInventoryMaterials;
    /// <summary>
    /// May hold the same id more than once, one for each chest found.
    /// </summary>
    private readonly List<int> _chests;
    private readonly List<TutorialId> _tutorialIdsFinished;
    private readonly List<QuestSeenData> _questSeen;
    private readonly List<PuzzleChallangeSeenData> _dailyPuzzleSeen;
    private readonly List<LocationSeenData> _locationSeen;
    private readonly List<HappenedEventId> _happenedEventIds;

    public int StatisticsDigTileCounter;
    public int StatisticsChestOpenedCounter;
    public int StatisticsSummonSpiritCounter;
    public int Level;

    /// <summary>Running number of the tutorial steps reported to analytics.</summary>
    public int TutorialStep;

    /// <summary>
    /// May hold an id outside the valid range until GetCharacterId is called, so read it through
    /// that method.
    /// </summary>
    public int CharacterId;

    /// <summary>From this moment a video gives free energy again.</summary>
    public DateTime NextFreeEnergyAvailableFrom;

    /// <summary>When the rate box is due: the zero date means not yet set, the largest date never again.</summary>
    public DateTime NextRateBoxAt;

    public readonly PlayerModelEvents Events = new();

    public PlayerModel(PlayerSession session)
    {
        StatisticsDigTileCounter = session.StatisticsDigTileCounter;
        StatisticsChestOpenedCounter = session.StatisticsChestOpenedCounter;
        StatisticsSummonSpiritCounter = session.StatisticsSummonSpiritCounter;
        Level = session.Level;
        _inventoryMaterials = ImportInventory(session.InventoryMaterials);
        _seenInventoryMaterials = ImportInventory(session.SeenInventoryMaterials);
        _chests = [.. session.Chests];
        _tutorialIdsFinished = [.. session.TutorialIdsFinished];
        // The three seen lists are copied, but their records are the session's own objects:
        // raising a seen state here changes the session's record as well.
        _questSeen = [.. session.QuestSeen];
        _dailyPuzzleSeen = [.. session.DailyPuzzleSeen];
        _locationSeen = [.. session.LocationSeen];
        // Taken over without a copy, so a milestone added or removed later shows in the session at
        // once.
        _happenedEventIds = session.HappenedIds;
        TutorialStep = session.TutorialStep;
        NextFreeEnergyAvailableFrom = session.NextFreeEnergyAvailableFrom;
        NextRateBoxAt = session.NextRateBoxAt;
        CharacterId = session.CharacterId;
    }

    /// <summary>
    /// Speeds are multiplied by this and the dig time is divided by it, so fast mode makes both ten
    /// times quicker.
    /// </summary>
    private static float SpeedFactor => Constants.CONFIG_SPEED_GAME ? FastModeFactor : 1f;

    /// <summary>A new record, which shares the milestones and the seen records with this model.</summary>
    public PlayerSession Export() => new()
    {
        StatisticsDigTileCounter = StatisticsDigTileCounter,
        StatisticsChestOpenedCounter = StatisticsChestOpenedCounter,
        StatisticsSummonSpiritCounter = StatisticsSummonSpiritCounter,
        Level = Level,
        InventoryMaterials = ExportInventory(_inventoryMaterials),
        SeenInventoryMaterials = ExportInventory(_seenInventoryMaterials),
        Chests = [.. _chests],
        TutorialIdsFinished = [.. _tutorialIdsFinished],
        QuestSeen = [.. _questSeen],
        DailyPuzzleSeen = [.. _dailyPuzzleSeen],
        LocationSeen = [.. _locationSeen],
        HappenedIds = _happenedEventIds,
        TutorialStep = TutorialStep,
        NextFreeEnergyAvailableFrom = NextFreeEnergyAvailableFrom,
        NextRateBoxAt = NextRateBoxAt,
        CharacterId = CharacterId,
    };

    public PlayerModelEvents GetEvents() => Events;

    public double GetLevel() => Level;

    public float GetDigTime() => Constants.PLAYER_DIG_TIME / SpeedFactor;

    public float GetMovementWalkSpeed() => Constants.PLAYER_MOVEMENT_WALK_SPEED * SpeedFactor;

    public float GetMovementClimbSpeed() => Constants.PLAYER_MOVEMENT_CLIMP_SPEED * SpeedFactor;

    public float GetDraggingSpeed() => Constants.PLAYER_DRAGGING_SPEED * SpeedFactor;

    /// <summary>The chosen character. An id that names none is replaced by the first character.</summary>
    public int GetCharacterId()
    {
        // The correction is written back, so this getter can change what Export saves: 0 or 7
        // becomes 1, while 6 is kept.
        if (CharacterId is < FirstCharacterId or > LastCharacterId)
            CharacterId = FirstCharacterId;

        return CharacterId;
    }

    public void AddStatisticsDigTileCount()
    {
        StatisticsDigTileCounter++;
        Events.OnStatisticsDigTileCounterChanged?.Invoke();
    }

    public bool IsHappenedEvent(HappenedEventId id) => _happenedEventIds.Contains(id);

    public bool HasHappenedEvent(HappenedEventId id) => IsHappenedEvent(id);

    /// <summary>
    /// Keeps an id from being added twice and raises the event only for a real change, so callers
    /// may report the same milestone again and again.
    /// </summary>
    public void AddHappenedEvent(HappenedEventId id)
    {
        if (IsHappenedEvent(id))
            return;

        _happenedEventIds.Add(id);
        Events.OnHappenedEventsChanged?.Invoke();
    }

    public void RemoveHappenedEvent(HappenedEventId id)
    {
        // Remove returns false for an id that is not there, and then no event is raised.
        if (_happenedEventIds.Remove(id))
            Events.OnHappenedEventsChanged?.Invoke();
    }

    public bool IsTutorialIdFinished(TutorialId tutorialId) => _tutorialIdsFinished.Contains(tutorialId);

    public void FinishedTutorialId(TutorialId tutorialId)
    {
        // A tutorial finished before stops here, so its milestone is not added again even if it
        // has been removed since.
        if (IsTutorialIdFinished(tutorialId))
            return;

        // Stored before the milestone is added, so listeners to that milestone already find the
        // tutorial finished.
        _tutorialIdsFinished.Add(tutorialId);
        if (tutorialId == TutorialId.TUTORIAL_DIG_INTRO)
            AddHappenedEvent(HappenedEventId.TUTORIAL_FINISH_DIG_INTRO);
        else if (tutorialId == TutorialId.TUTORIAL_CAMP)
            AddHappenedEvent(HappenedEventId.TUTORIAL_FINISH_CAMP);
    }

    /// <summary>
    /// The exact moment counts as available, and so does the zero date.
    /// </summary>
    public bool IsFreeEnergyAvailable(DateTime serverTime) => NextFreeEnergyAvailableFrom <= serverTime;

    public DateTime GetNextFreeEnergyAvailableFrom() => NextFreeEnergyAvailableFrom;

    public void SetNextFreeEnergyTime(DateTime time) => NextFreeEnergyAvailableFrom = time;

    /// <summary>
    /// Lets time pass by moving the stored dates back: a wait of 60 seconds moved by 45 has 15
    /// left.
    /// </summary>
    public void MoveTimeForward(int seconds)
    {
        // Moves the date only if it lies at least that many seconds after the Unix epoch. One 3600
        // seconds after it stays put for a step of 7200, and so does the zero date, whose distance
        // is negative.
        if ((long)(NextFreeEnergyAvailableFrom - DateTime.UnixEpoch).TotalSeconds >= seconds)
            NextFreeEnergyAvailableFrom = NextFreeEnergyAvailableFrom.MovedBack(seconds);

        NextRateBoxAt = NextRateBoxAt.MovedBack(seconds);
    }

    /// <summary>
    /// Builds new entries, so later changes of an amount do not reach the session's records.
    /// </summary>
    private static List<InventoryData> ImportInventory(List<InventoryDataSession> records) =>
        records.ConvertAll(record => new InventoryData(record.Id, record.Count));

    /// <summary>
    /// A snapshot of the amounts at this moment; the exported records do not follow later changes.
    /// </summary>
    private static List<InventoryDataSession> ExportInventory(List<InventoryData> entries) =>
        entries.ConvertAll(entry => new InventoryDataSession(entry.Id, entry.Amount));
}
