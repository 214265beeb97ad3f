namespace Vellmoor.UI.SharedComponents;

/// <summary>The buttons of the player's corner of the HUD.</summary>
public sealed class PlayerInfoPanelBehaviour : Component
{
    /// <summary>Opens the settings. The panel of a popup has no buttons.</summary>
    public Button? SettingsButton;

    /// <summary>Opens the player popup.</summary>
    public Button? PlayerButton;

    protected override void OnEnabled()
    {
        SettingsButton?.Clicked = () => PopupManager.GetPopup<SettingsPopup>()?.Init(new SettingsPopupConfig());
        PlayerButton?.Clicked = PlayerPopup.OpenPlayerPopup;
    }

    protected override void OnDisabled()
    {
        SettingsButton?.Clicked = null;
        PlayerButton?.Clicked = null;
    }
}
