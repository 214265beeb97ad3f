namespace Vellmoor.UI.SharedComponents;

/// <summary>Shows for a new quest, but only until the player has looked at the map.</summary>
public sealed class ChangeIndicatorStrategyMapNotVisited(Action onChanged) : ChangeIndicatorStrategyAnyNewQuest(onChanged)
{
    public override bool IndicatorVisible() =>
        HACK_IsIndicatorVisible() || (!Models.PlayerModel.IsHappenedEvent(HappenedEventId.MAP_CHANGE_SEEN) && IsNewQuest());
}
