namespace Vellmoor.UI.SharedComponents;

/// <summary>Shows the set of info panels that suits where the player is.</summary>
public sealed class InfoPanelsBehaviour : Component
{
    /// <summary>Holds the two states named below.</summary>
    public StateMachineComponent StateMachine = null!;

    public string StateCamp = "Camp";
    public string StateLevel = "Level";

    protected override void OnEnabled() =>
        StateMachine.SetState(AppContext.Models.LevelsModel.GetCurrentLevel() != null ? StateLevel : StateCamp);
}
