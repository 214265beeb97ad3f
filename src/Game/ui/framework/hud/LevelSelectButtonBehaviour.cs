namespace Vellmoor.UI.Screens;

/// <summary>Makes the button on its object start a level.</summary>
public sealed class LevelSelectButtonBehaviour : Component
{
    /// <summary>The level to start.</summary>
    public string LevelName = "";

    protected override void OnStart() => Owner.Get<Button>()?.Clicked += StartLevel;

    protected override void OnDestroyed() => Owner.Get<Button>()?.ClearOnClickListeners();

    private void StartLevel() => AppContext.StartGameLevel(LevelName, true, -1);
}
