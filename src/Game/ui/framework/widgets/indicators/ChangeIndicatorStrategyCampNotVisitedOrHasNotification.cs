/*
 * Joins the base class's camp-change condition with the hint condition, and listens to the events
 * behind both.
 */
namespace Vellmoor.UI.SharedComponents;

/// <summary>Shows while the camp has changed or a hint points to it.</summary>
public sealed class ChangeIndicatorStrategyCampNotVisitedOrHasNotification(Action onChanged)
    : ChangeIndicatorStrategyCampNotVisited(onChanged)
{
    public override void Initialize()
    {
        // Keeps the base subscriptions; without them a change in happened events would go
        // unnoticed here.
        base.Initialize();
        AppContext.GameNotificationManager.Events.OnGameNotificationChanged += _onChanged;
    }

    public override void DeInitialize()
    {
        base.DeInitialize();
        AppContext.GameNotificationManager.Events.OnGameNotificationChanged -= _onChanged;
    }

    /// <summary>
    /// The hint is looked up only when the base condition is false.
    /// </summary>
    public override bool IndicatorVisible() =>
        base.IndicatorVisible() || ChangeIndicatorStrategyCampHasNotification.IsCampHintActive();
}
