/*
 * Two events prompt a fresh check, but the answer rests only on whether CAMP_CHANGE_SEEN has
 * happened.
 */
namespace Vellmoor.UI.SharedComponents;

/// <summary>Shows while the camp has changed since the player was last there.</summary>
public class ChangeIndicatorStrategyCampNotVisited(Action onChanged) : ChangeIndicatorStrategy(onChanged)
{
    public override void Initialize()
    {
        Models.PlayerModel.Events.OnHappenedEventsChanged += _onChanged;
        Models.LevelsModel.Events.OnLevelChanged += _onChanged;
    }

    /// <summary>
    /// Must undo each subscription made in Initialize, or the models would go on calling _onChanged
    /// afterwards.
    /// </summary>
    public override void DeInitialize()
    {
        Models.PlayerModel.Events.OnHappenedEventsChanged -= _onChanged;
        Models.LevelsModel.Events.OnLevelChanged -= _onChanged;
    }

    public override bool IndicatorVisible() => !Models.PlayerModel.IsHappenedEvent(HappenedEventId.CAMP_CHANGE_SEEN);
}
