/*
 * Builds the widget tree for the room where the player's chests are shown, opened or bought as an
 * offer. Build creates the behaviour first, because the carousel and the offer card take it as an
 * argument and the Wire calls store finished widgets in its fields. SpecialOffer fills the offer
 * fields of the same behaviour, so by the time Build returns, both halves hang on one object.
 */
using static Vellmoor.Definition.SpecialMaterialIdsEnum;

namespace Vellmoor.Content.Interface;

/// <summary>The vault: the player's chests in a row, the chosen one before the great door with its price below.</summary>
internal static class TreasureHousePopupTemplate
{
    /// <summary>
    /// Passed to both the chest list and the carousel, which have to agree on the size of a chest.
    /// </summary>
    private const float ChestSize = 300;

    public static Widget Build()
    {
        var popup = new TreasureHousePopupBehaviour { ChestList = Chests.List(ChestSize) };
        return Kit.Room(
            popup,
            "Treasure House",
            Kit.Scenery("Rooms/vault", isOpaque: true),
            Kit.Carousel(popup, ChestSize, gap: 130).Inset(0, 190, 0, 60),
            Kit.Notice(
                "treasure",
                "Nothing but cobwebs",
                "Chests that you put in your bag wait here until you have their keys.",
                640)
                .At(Anchor.Center, 0, 40).Wire(out popup.EmptyPanelText),
            Kit.BuyButton(340).Named("Open").At(Anchor.Bottom, 0, 36).Wire(out popup.BuyButton).With(
                Kit.Chip("Open", Theme.Teal).At(Anchor.TopLeft, Anchor.Center, 44, 0).Turned(8).IgnoreLayout(),
                Kit.HintBadge(GameNotificationType.CHEST_OPEN).Wire(out popup.GameNotification)),
            Kit.Purse(SPECIAL_KEY_1, SPECIAL_KEY_2).At(Anchor.TopLeft, 56, -32).Wire(out popup.PlayerInfoPanel),
            SpecialOffer(popup).At(Anchor.TopRight, -90, -36).Inactive().Wire(out popup.SpecialOfferRoot));
    }

    /// <summary>
    /// The card ends up in two fields: here as SpecialOfferButton, and in Build, once placed and
    /// made inactive, as SpecialOfferRoot. It therefore stays out of sight until it is activated.
    /// </summary>
    private static Widget SpecialOffer(TreasureHousePopupBehaviour popup) => Kit.Card(
        new Button(),
        ShopOfferTemplates.Goods(110).At(Anchor.Left, 56, 4).Wire(out popup.ShopOfferGraphics),
        Kit.Heading("Special offer", Theme.BodyText, Theme.Danger).Sized(180, 96).At(Anchor.TopRight, -16, -20),
        Kit.MaterialAmount(44, "Icons/clock").At(Anchor.BottomRight, Anchor.Bottom, -112, 40)
            .Wire(out popup.SpecialOfferTimeLimitedText))
        .Named("SpecialOffer").Sized(430, 212).Turned(-2).Wire(out popup.SpecialOfferButton);
}
