/*
 * Builds the celebration for a single prize, leaving picture, text and banner blank and wiring
 * them into a ClaimItemPopup.
 */
namespace Vellmoor.Content.Interface;

/// <summary>One prize in a burst of light.</summary>
internal static class ClaimItemPopupTemplate
{
    public static Widget Build()
    {
        var popup = new ClaimItemPopup();
        // The column's bottom inset equals a button's height, which keeps the prize text clear of
        // the button below.
        return Kit.Celebration(
            popup,
            720,
            Kit.Confetti(),
            Kit.Column(
                0,
                Kit.Prize(Kit.Picture().Sized(320).Wire(out popup.InfoImage)),
                Kit.Outlined("", 96).Tall(140).Wire(out popup.MainText)).Inset(0, 60, 0, Theme.ButtonHeight),
            Kit.Banner().Wire(out popup.TitleText),
            Kit.Choices(Kit.Button("Great!").WireInto(popup.CloseButtons)));
    }
}
