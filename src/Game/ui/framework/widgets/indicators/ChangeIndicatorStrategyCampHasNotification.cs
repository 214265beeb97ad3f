/*
 * Ties the inherited callback to hint changes from Initialize to DeInitialize; visibility is read
 * from the hint manager at the moment of asking.
 */
namespace Vellmoor.UI.SharedComponents;

/// <summary>Shows while the game's current hint points to a building of the camp.</summary>
public sealed class ChangeIndicatorStrategyCampHasNotification(Action onChanged) : ChangeIndicatorStrategy(onChanged)
{
    public override void Initialize()
    {
        AppContext.GameNotificationManager.Events.OnGameNotificationChanged += _onChanged;
    }

    public override void DeInitialize()
    {
        AppContext.GameNotificationManager.Events.OnGameNotificationChanged -= _onChanged;
    }

    public override bool IndicatorVisible() => IsCampHintActive();

    /// <summary>
    /// An exclusion list: a hint type added later counts as a camp hint unless it is named here.
    /// </summary>
    internal static bool IsCampHintActive() => AppContext.GameNotificationManager.GetActiveGameNotificationType()
        is not (GameNotificationType.NONE or GameNotificationType.ACHIEVEMENT_COMPLETE);
}
