namespace Vellmoor.UI.Popups;

/// <summary>What an <see cref="InfoPopup"/> shows.</summary>
public sealed class InfoPopupConfig : PopupConfig
{
    public string TitleText = "";
    public string BodyText = "";
    public Sprite? ImageSprite;
}

/// <summary>Explains one thing with a title, a text and a picture.</summary>
public sealed class InfoPopup : PopupBase
{
    /// <summary>The heading.</summary>
    public Label TitleText = null!;

    /// <summary>The explanation.</summary>
    public Label BodyText = null!;

    /// <summary>The picture.</summary>
    public Image Image = null!;

    private InfoPopupConfig _config = null!;

    protected override void OnInitialized(PopupConfig config)
    {
        _config = (InfoPopupConfig)config;
        TitleText.Text = _config.TitleText;
        BodyText.Text = _config.BodyText;
        Image.Sprite = _config.ImageSprite;
    }
}
