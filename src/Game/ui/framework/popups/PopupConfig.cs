namespace Vellmoor.UI.Popups;

/// <summary>The parameters a popup is opened with. Each popup that needs more has a kind of its own.</summary>
public class PopupConfig
{
    /// <summary>Runs after the popup has closed through <see cref="PopupBase.ClosePopup"/>.</summary>
    public Action? OnClose;
}
