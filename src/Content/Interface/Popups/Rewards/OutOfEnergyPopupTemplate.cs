/*
 * Lays out the out-of-energy window as a row of three offer cards and hands the parts that change
 * to an OutOfEnergyPopup through out arguments. The refill and the wait are also wired as whole
 * cards, VideoPanel and WaitTimePanel, so the popup can address each as one; of the shop card it
 * gets only the button.
 */
namespace Vellmoor.Content.Interface;

/// <summary>Two ways to more energy, side by side: the free refill, or the wait for it, and the shop.</summary>
internal static class OutOfEnergyPopupTemplate
{
    public static Widget Build()
    {
        var popup = new OutOfEnergyPopup();
        return Kit.Popup(popup, Kit.Window(
            1060,
            Kit.Ribbon("Out of Energy"),
            Kit.CloseButton(popup),
            Kit.Text("Phew! Energy comes back by itself, but why wait?"),
            Kit.Row(
                32,
                Offer(
                    "Tea break",
                    "Materials/energy",
                    Kit.Outlined("", Theme.TitleText, Theme.Energy.Lighten(0.4f)).Wire(out popup.VideoRewardEnergyAmountText),
                    Kit.BuyButton().Named("Refill").Wire(out popup.WatchVideoButton)).Wire(out popup.VideoPanel),
                Offer(
                    "Tea break",
                    "Icons/clock",
                    Kit.Note("The kettle boils again in"),
                    Kit.Plate(Kit.Outlined("", Theme.HeadingText).OneLine().Wire(out popup.RemainingWaitTimeText))
                        .Sized(300, Theme.ButtonHeight)).Wire(out popup.WaitTimePanel),
                Offer(
                    "Stock up",
                    "Icons/shop",
                    Kit.Note("Energy by the flask"),
                    Kit.BuyButton().Named("Shop").Wire(out popup.GoToShopButton))).Tall(540)));
    }

    /// <summary>
    /// The art is the flexible part: it takes the height left over by the heading, the 72 of the
    /// caption and the action. The card is flexible in its turn, so the cards in the row share its
    /// width.
    /// </summary>
    private static Widget Offer(string title, string picture, Widget caption, Widget action) => Kit.Card(
        Kit.Column(
            12,
            Kit.Heading(title),
            Kit.Stack("Art", Kit.Rays(320, Theme.Energy.Lighten(0.3f)), Kit.Picture(picture).Sized(200)).Flexible(),
            caption.Tall(72),
            action).Inset(20, 24, 20, 36)).Flexible();
}
