namespace Vellmoor.UI.SharedComponents;

/// <summary>Keeps a piece of the interface hidden until the player has come far enough to need it.</summary>
public sealed class HideUIBehaviour : Component
{
    /// <summary>The milestones that must all have happened.</summary>
    public List<HappenedEventId> Conditions = [];

    /// <summary>Whether the piece is shown inside levels.</summary>
    public bool VisibleInLevel = true;

    /// <summary>Whether the piece is shown everywhere else.</summary>
    public bool VisibleInCamp = true;

    public void Refresh()
    {
        bool isUnlocked = Conditions.TrueForAll(AppContext.Models.PlayerModel.IsHappenedEvent);
        bool belongsHere = AppContext.Models.LevelsModel.GetCurrentLevel() != null ? VisibleInLevel : VisibleInCamp;
        Owner.SetActive((isUnlocked && belongsHere) || Constants.DEBUG_SHOW_ALL_HIDDEN_UI);
    }

    protected override void OnStart()
    {
        AppContext.Models.PlayerModel.Events.OnHappenedEventsChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroyed() => AppContext.Models.PlayerModel.Events.OnHappenedEventsChanged -= Refresh;
}
