/*
 * Binds one quest id and one seen state to the indicator. Level, questline and quest-seen events
 * prompt a fresh check of both conditions in IndicatorVisible.
 */
namespace Vellmoor.UI.SharedComponents;

/// <summary>Shows until the player has seen one quest as closely as asked.</summary>
public sealed class ChangeIndicatorStrategyUnseenQuest(Action onChanged, int questId, QuestSeenData.State checkState)
    : ChangeIndicatorStrategy(onChanged)
{
    private readonly int _questId = questId;
    private readonly QuestSeenData.State _checkState = checkState;

    public override void Initialize()
    {
        Models.LevelsModel.Events.OnLevelChanged += _onChanged;
        Models.QuestsModel.Events.OnActualQuestlineChanged += _onChanged;
        Models.PlayerModel.Events.OnQuestSeen += _onChanged;
    }

    public override void DeInitialize()
    {
        Models.LevelsModel.Events.OnLevelChanged -= _onChanged;
        Models.QuestsModel.Events.OnActualQuestlineChanged -= _onChanged;
        Models.PlayerModel.Events.OnQuestSeen -= _onChanged;
    }

    /// <summary>
    /// Either condition is enough: when the inherited HACK check is true, the indicator shows even
    /// for a quest already seen, and the player model is not asked.
    /// </summary>
    public override bool IndicatorVisible() =>
        HACK_IsIndicatorVisible() || !Models.PlayerModel.IsQuestSeen(_questId, _checkState);
}
