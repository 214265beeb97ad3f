namespace Vellmoor.UI.Popups;

/// <summary>What a <see cref="SignPopup"/> reads.</summary>
public sealed class SignPopupConfig : PopupConfig
{
    public string Text = "";

    /// <summary>Runs however the popup comes to close.</summary>
    public Action? OnCloseCallback;
}

/// <summary>The text of a sign in a level.</summary>
public sealed class SignPopup : PopupBase
{
    /// <summary>What the sign says.</summary>
    public Label Text = null!;

    private SignPopupConfig _config = null!;

    protected override void OnInitialized(PopupConfig config)
    {
        _config = (SignPopupConfig)config;
        Text.Text = _config.Text;
    }

    protected override void OnDeinitialized() => _config.OnCloseCallback?.Invoke();
}
