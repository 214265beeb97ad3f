namespace Vellmoor.UI.Popups;

/// <summary>What a <see cref="ClaimItemPopup"/> shows.</summary>
public sealed class ClaimItemPopupConfig : PopupConfig
{
    public string TitleText = "";
    public string MainText = "";
    public Sprite? InfoSprite;
}

/// <summary>Tells the player of one item that has just been granted.</summary>
public sealed class ClaimItemPopup : PopupBase
{
    /// <summary>The heading.</summary>
    public Label TitleText = null!;

    /// <summary>The message.</summary>
    public Label MainText = null!;

    /// <summary>The item's picture, hidden when there is none.</summary>
    public Image InfoImage = null!;

    protected override void OnInitialized(PopupConfig config)
    {
        var claim = (ClaimItemPopupConfig)config;
        TitleText.Text = claim.TitleText;
        MainText.Text = claim.MainText;
        InfoImage.Sprite = claim.InfoSprite;
        InfoImage.Owner.SetActive(claim.InfoSprite is not null);
    }
}
