namespace Vellmoor.UI.Screens;

/// <summary>Shows the name of the place the player is in.</summary>
public sealed class LocationNameBehaviour : Component
{
    /// <summary>The text.</summary>
    public Label LocationNameText = null!;

    protected override void OnEnabled()
    {
        var isInLevel = AppContext.Models.LevelsModelReadOnly.GetCurrentLevel() is not null;
        LocationNameText.Text = isInLevel ? CurrentLocation.Find()?.LocaName ?? "" : "Camp";
    }
}
