namespace Vellmoor.UI.SharedComponents;

/// <summary>A badge that shows while the game's current hint is one of its kinds.</summary>
public sealed class GameNotificationBehaviour : Component
{
    /// <summary>The hints that this badge stands for.</summary>
    public List<GameNotificationType> GameNotificationTypes = [];

    /// <summary>Keeps the badge hidden whatever the hint.</summary>
    public bool IsHiddenByOverride;

    public void SetGameNotificationTypes(List<GameNotificationType> types)
    {
        GameNotificationTypes = types;
        Refresh();
    }

    public void SetHiddenByOverride(bool isHidden)
    {
        IsHiddenByOverride = isHidden;
        Refresh();
    }

    protected override void OnCreated()
    {
        AppContext.GameNotificationManager.Events.OnGameNotificationChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroyed() => AppContext.GameNotificationManager.Events.OnGameNotificationChanged -= Refresh;

    private void Refresh()
    {
        var hint = AppContext.GameNotificationManager.GetActiveGameNotificationType();
        Owner.SetActive(GameNotificationTypes.Contains(hint) && !IsHiddenByOverride);
    }
}
