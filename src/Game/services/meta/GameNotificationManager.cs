/*
 * Reduces the state of the player, the camp and the achievements to one hint at a time. A model
 * event leads to a full recomputation, whose result is stored and then announced; listeners read
 * the stored value back instead of receiving it with the event. The hints compete in a fixed
 * order, and the first whose conditions hold hides those after it. The models must exist before
 * the manager is constructed, because the constructor subscribes to them and computes the first
 * hint.
 */
using static Vellmoor.Definition.ConfigDefinition;

namespace Vellmoor.Managers;

/// <summary>The things a hint badge can point the player to.</summary>
public enum GameNotificationType
{
    /// <summary>
    /// The numbers do not rank the hints: ChooseHint tests NEW_ARTIFACT_ASSEMBLED (6) before
    /// ACHIEVEMENT_COMPLETE (5).
    /// </summary>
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
    private GameNotificationType _activeGameNotificationType;

    public GameNotificationManager()
    {
        Player.Events.OnHappenedEventsChanged += Refresh;
        Player.Events.OnInventoryMaterialsChanged += _ => Refresh();
        Camp.Events.OnSpiritSlotBought += Refresh;
        Camp.Events.OnSpiritChanged += Refresh;
        AppContext.Models.AchievementsModel.Events.OnAchievementProgressChanged += Refresh;
        // The subscriptions only report later changes, so without this call the hint would stay
        // NONE until the first of them.
        Refresh();
    }

    public GameNotificationEvent Events { get; } = new();

    private static PlayerModel Player => AppContext.Models.PlayerModel;

    private static CampModel Camp => AppContext.Models.CampModel;

    public GameNotificationType GetActiveGameNotificationType() => _activeGameNotificationType;

    public void Refresh()
    {
        // Stored before the event is raised, so that a handler asking for the active hint gets the
        // new one.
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

    /// <summary>
    /// The limit is inclusive: with a limit of 3 the hint can still show after three opened chests
    /// and is gone after the fourth.
    /// </summary>
    private static bool ShouldOpenChest() =>
        Player.GetChestsWhichICanOpen().Count > 0
        && Player.StatisticsChestOpenedCounter <= Limit(CONFIG_GAME_NOTIFICATION_CONDITION_CHEST_OPEN_MAX);

    private static bool ShouldSummonSpirit()
    {
        // One affordable price out of the three is enough.
        var cards = AppContext.Definitions.GetCampSpiritSummoningCardsDefinition();
        return (CanPay(cards.BasicPrice) || CanPay(cards.EpicPrice) || CanPay(cards.GemPrice))
            && Player.StatisticsSummonSpiritCounter <= Limit(CONFIG_GAME_NOTIFICATION_CONDITION_SPIRIT_SUMMON_MAX);
    }

    /// <summary>
    /// The limit here counts the spirits in the inventory, not the slots already bought.
    /// </summary>
    private static bool ShouldUnlockSlot() =>
        AppContext.Definitions.GetSpiritSlotDefinitions().Exists(CanUnlock)
        && Camp.GetInventorySpirits().Count <= Limit(CONFIG_GAME_NOTIFICATION_CONDITION_SPIRIT_UNLOCK_SLOT_MAX);

    /// <summary>
    /// All three conditions must hold for the same slot; fame exactly equal to the threshold is
    /// enough.
    /// </summary>
    private static bool CanUnlock(CampSpiritSlotDefinition slot) =>
        !Camp.IsSpiritSlotPurchased(slot.Id) && CanPay(slot.Prices) && Player.GetFame() >= slot.FameToUnlock;

    private static bool CanPay(List<MaterialPair> price) => Player.HasPlayerMaterials(price, true);

    private static int Limit(string key) => AppContext.Definitions.GetConfigDefinition(key).GetIntValue();
}
