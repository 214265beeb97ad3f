namespace Vellmoor.Managers;

/// <summary>The things a hint badge can point the player to.</summary>
public enum GameNotificationType
{
    NONE = 0,
    CHEST_OPEN = 1,
    SPIRIT_SUMMON = 2,
    SPIRIT_UNLOCK_SLOT = 3,
    SPIRIT_PLACEMENT = 4,
    ACHIEVEMENT_COMPLETE = 5,
    NEW_ARTIFACT_ASSEMBLED = 6,
}

/// <summary>The events of the <see cref="GameNotificationManager"/>.</summary>
public sealed class GameNotificationEvent
{
    /// <summary>Raised after every refresh, whether or not the hint has changed.</summary>
    public Action? OnGameNotificationChanged;
}

/// <summary>Picks the single hint that the badges show. Lives for the whole run, so it never unsubscribes.</summary>
public sealed class GameNotificationManager
{
    private const string ChestOpenMaxKey = "game_notification_condition_chest_open_max";
    private const string SpiritSummonMaxKey = "game_notification_condition_spirit_summon_max";
    private const string SpiritUnlockSlotMaxKey = "game_notification_condition_spirit_unlock_slot_max";

    private GameNotificationType _activeGameNotificationType;

    public GameNotificationManager()
    {
        Player.Events.OnHappenedEventsChanged += Refresh;
        Player.Events.OnInventoryMaterialsChanged += _ => Refresh();
        Camp.Events.OnSpiritSlotBought += Refresh;
        Camp.Events.OnSpiritChanged += Refresh;
        AppContext.Models.AchievementsModel.Events.OnAchievementProgressChanged += Refresh;
        Refresh();
    }

    public GameNotificationEvent Events { get; } = new();

    private static PlayerModel Player => AppContext.Models.PlayerModel;

    private static CampModel Camp => AppContext.Models.CampModel;

    public GameNotificationType GetActiveGameNotificationType() => _activeGameNotificationType;

    public void Refresh()
    {
        _activeGameNotificationType = ChooseHint();
        Events.OnGameNotificationChanged?.Invoke();
    }

    private static GameNotificationType ChooseHint()
    {
        // The ways to more energy are pointed out only to a player who has run out of it once.
        if (Player.IsHappenedEvent(HappenedEventId.OUT_OF_ENERGY))
        {
            if (ShouldOpenChest())
                return GameNotificationType.CHEST_OPEN;
            if (ShouldSummonSpirit())
                return GameNotificationType.SPIRIT_SUMMON;
            if (ShouldUnlockSlot())
                return GameNotificationType.SPIRIT_UNLOCK_SLOT;
            if (Camp.CanPlaceSpiritIntoSlot())
                return GameNotificationType.SPIRIT_PLACEMENT;
        }

        if (Player.IsHappenedEvent(HappenedEventId.NEW_ARTIFACT_ASSEMBLED))
            return GameNotificationType.NEW_ARTIFACT_ASSEMBLED;

        return AppContext.Models.AchievementsModelReadOnly.CanTakeAnyReward()
            ? GameNotificationType.ACHIEVEMENT_COMPLETE
            : GameNotificationType.NONE;
    }

    private static bool ShouldOpenChest() =>
        Player.GetChestsWhichICanOpen().Count > 0 && Player.StatisticsChestOpenedCounter <= Limit(ChestOpenMaxKey);

    private static bool ShouldSummonSpirit()
    {
        var cards = AppContext.Definitions.GetCampSpiritSummoningCardsDefinition();
        return (CanPay(cards.BasicPrice) || CanPay(cards.EpicPrice) || CanPay(cards.GemPrice))
            && Player.StatisticsSummonSpiritCounter <= Limit(SpiritSummonMaxKey);
    }

    private static bool ShouldUnlockSlot() =>
        AppContext.Definitions.GetSpiritSlotDefinitions().Exists(CanUnlock)
        && Camp.GetInventorySpirits().Count <= Limit(SpiritUnlockSlotMaxKey);

    private static bool CanUnlock(CampSpiritSlotDefinition slot) =>
        !Camp.IsSpiritSlotPurchased(slot.Id) && CanPay(slot.Prices) && Player.GetFame() >= slot.FameToUnlock;

    private static bool CanPay(List<MaterialPair> price) => Player.HasPlayerMaterials(price, true);

    private static int Limit(string key) => AppContext.Definitions.GetConfigDefinition(key).GetIntValue();
}
