namespace Vellmoor.UI.Popups;

/// <summary>The ribbon on an offer that has something to boast of.</summary>
public sealed class ShopOfferBadgeBehaviour : Component
{
    /// <summary>The ribbon.</summary>
    public Graphic BackgroundImage = null!;

    /// <summary>The boast.</summary>
    public Label BadgeText = null!;

    public void Init(OfferDefinition offer)
    {
        Owner.SetActive(!string.IsNullOrEmpty(offer.BadgeLoca));
        BackgroundImage.Color = offer.BadgeColor;
        BadgeText.Text = offer.BadgeLoca;
    }
}
