/*
 * Builds the widgets for shop offers, in a wide and a narrow layout around the same
 * ShopOfferBehaviour. Wide and Card both start from the private Offer, which makes the behaviour
 * with its height and its factories for goods, then let Background, Till and Badge write their
 * parts into it. Content stays an empty row here, and the goods meant for it come from the
 * factories.
 */
namespace Vellmoor.Content.Interface;

/// <summary>The two kinds of offer: a poster that fills a row, and a card of which three share one.</summary>
internal static class ShopOfferTemplates
{
    public const float WideWidth = 1260;

    /// <summary>
    /// Three cards and the two gaps between them come to exactly one poster: with a gap of 30, say,
    /// (1260 - 60) / 3 = 400.
    /// </summary>
    private const float CardWidth = (WideWidth - (2 * Theme.Gap)) / 3;

    public static Widget Wide()
    {
        // The insets of the content follow from its neighbours. The title starts 16 below the top
        // and is 76 tall, so the content begins at 92; the till takes 300 + 36 = 336 on the right,
        // so 350 leaves 14 between them. Move one and the other has to follow.
        var offer = Offer(height: 370, pictureSize: 170);
        return Kit.Stack(
            "Offer",
            offer,
            Kit.Card(Background(offer)),
            Kit.Outline(Theme.Ink, 9),
            Kit.Outlined("", Theme.TitleText).OneLine().Aligned(Anchor.Left).Sized(800, 76).At(Anchor.TopLeft, 40, -16)
                .Wire(out offer.TitleText),
            Kit.Row(0).Inset(24, 92, 350, 22).Wire(out offer.Content),
            Kit.Timer().At(Anchor.BottomRight, Anchor.Bottom, -186, 176).Wire(out offer.RemainingTime),
            Till(offer).Sized(300, Theme.ButtonHeight).At(Anchor.BottomRight, -36, 52),
            Badge(offer).At(Anchor.TopRight, -30, -30)).Sized(WideWidth, offer.SizeY);
    }

    public static Widget Card()
    {
        // As in the poster, the numbers hang together: the title ends at 24 + 60 = 84, the upper
        // inset of the column, and the till reaches 28 + 96 = 124 from the bottom, within the
        // lower inset of 142.
        var offer = Offer(height: 504, pictureSize: 160);
        return Kit.Card(
            offer,
            Background(offer),
            Kit.Heading("", Theme.BodyText).OneLine().Inset(16, 0).Tall(60).At(Anchor.Top, 0, -24).Wide(CardWidth - 32)
                .Wire(out offer.TitleText),
            Kit.Column(
                0,
                Kit.Row(0).Flexible().Wire(out offer.Content),
                Kit.Timer(height: 44).Wire(out offer.RemainingTime)).Inset(10, 84, 10, 142),
            Till(offer).Sized(300, 96).At(Anchor.Bottom, 0, 28),
            Badge(offer).At(Anchor.TopRight, 8, 20)).Named("Offer").Sized(CardWidth, offer.SizeY);
    }

    /// <summary>One thing on offer: a <see cref="ShopOfferGraphicsBehaviour"/>.</summary>
    public static Widget Goods(float size)
    {
        // For a size of 170 the box is 182 by 240. The picture fills the upper 170, the title the
        // lowest 36, and the amount spans 32 to 92 from the bottom, so it overlaps the picture by
        // 22.
        var goods = new ShopOfferGraphicsBehaviour();
        return Kit.Stack(
            "Goods",
            goods,
            Kit.Glow(size * 1.4f, Color.White).At(Anchor.Center, 0, 30).Wire(out goods.GlowImage),
            Kit.Picture().Sized(size).At(Anchor.Top).Wire(out goods.MaterialImage),
            Kit.Outlined("", 46).OneLine().Tall(60).At(Anchor.Bottom, 0, 32).Wire(out goods.AmountText),
            Kit.Text("", Theme.SmallestText).OneLine().Sized(230, 36).At(Anchor.Bottom).Wire(out goods.TitleText))
            .Sized(size + 12, size + 70);
    }

    /// <summary>
    /// The templates wrap functions, not finished widgets, and the one for goods captures
    /// pictureSize, so goods made later still fit the layout they were meant for.
    /// </summary>
    private static ShopOfferBehaviour Offer(float height, float pictureSize) => new()
    {
        SizeY = height,
        OfferGraphicsPrefab = new(() => Goods(pictureSize)),
        OfferGraphicsPlusPrefab = new Template(() => Kit.Outlined("+", Theme.TitleText, Theme.Gold).OneLine().Sized(40, 110)),
        CustomSpritePrefab = new(CustomPicture),
    };

    private static Widget CustomPicture()
    {
        var custom = new ShopOfferCustomSpriteBehaviour();
        return Kit.Picture().With(custom).Sized(240).Wire(out custom.CustomImage);
    }

    private static Widget Background(ShopOfferBehaviour offer) =>
        Kit.Picture().Inset(8).Wire(out offer.BackgroundImage).Styled((Image image) => image.Fit = ImageFit.Cover);

    /// <summary>The price, or the stamp that takes its place.</summary>
    private static Widget Till(ShopOfferBehaviour offer) => Kit.Stack(
        "Till",
        Kit.BuyButton(300, 100).Wire(out offer.BuyButton),
        Kit.Card(Kit.Outline(Theme.Danger, 8), Kit.Heading("Sold out", color: Theme.Danger).OneLine())
            .Named("SoldOut").Sized(260, 84).Turned(6).Wire(out offer.SoldOutObject));

    private static Widget Badge(ShopOfferBehaviour offer)
    {
        // This must precede the chip: the out arguments below reach through offer.Badge and would
        // throw if it were still null. The one chip supplies both the image and the text.
        offer.Badge = new ShopOfferBadgeBehaviour();
        return Kit.Chip("", Theme.Danger).With(offer.Badge).Turned(-4).IgnoreLayout()
            .Wire(out offer.Badge.BackgroundImage).Wire(out offer.Badge.BadgeText);
    }
}
