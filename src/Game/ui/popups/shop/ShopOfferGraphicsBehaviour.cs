namespace Vellmoor.UI.Popups;

/// <summary>The picture of one thing that an offer grants.</summary>
public sealed class ShopOfferGraphicsBehaviour : Component
{
    /// <summary>Its name.</summary>
    public Label TitleText = null!;

    /// <summary>The glow behind it.</summary>
    public Image GlowImage = null!;

    /// <summary>Its picture.</summary>
    public Image MaterialImage = null!;

    /// <summary>How many.</summary>
    public Label AmountText = null!;

    public void Init(OfferGraphicsDefinition graphics, int amount)
    {
        TitleText.Text = graphics.TitleLoca;
        GlowImage.Color = graphics.GlowColor;
        MaterialImage.Sprite = AssetManager.GetSpriteFromResources(graphics.SpriteDirectory, graphics.Sprite);
        AmountText.Text = $"x{amount}";
        AmountText.Color = graphics.AmountColor;
    }
}
