/*
 * Builds the dialogue strip and connects its text to a slider that uncovers the words. Portrait
 * and MaterialHint fill further fields of the same SpeechPopup. The tap area lies beside the strip
 * in the screen, not inside it, so a tap outside the strip counts too.
 */
namespace Vellmoor.Content.Interface;

/// <summary>A strip along the bottom with the speaker beside the words. A tap anywhere goes on.</summary>
internal static class SpeechPopupTemplate
{
    public static Widget Build()
    {
        var popup = new SpeechPopup();
        // The slider holds the hidden share, so it is inverted: 1 shows nothing, 0.25 shows three
        // quarters and 0 shows the whole text. SpeechText is wired only below, and the handler
        // looks it up when it runs, so the slider must not change before that.
        popup.TextMaskSlider = new Slider { Changed = mask => popup.SpeechText.Revealed = 1 - mask };
        var strip = Kit.Panel(
            popup.TextMaskSlider,
            Kit.Text("", 42).Aligned(Anchor.Left).Inset(330, 44, 120, 52).Wire(out popup.SpeechText),
            Portrait(popup).At(Anchor.Left, -50, 50),
            MaterialHint(popup).At(Anchor.TopRight, Anchor.BottomRight, -70, -30),
            Kit.Stack("Next", Kit.Icon("arrow-down", 64).With(new Animator(Motions.Bob)))
                .Sized(64).At(Anchor.BottomRight, -52, 48))
            .Named("Speech").Sized(1460, 290).At(Anchor.Bottom, 20, 44);

        return Kit.Screen(popup, strip, Kit.TapArea().WireInto(popup.CloseButtons)).Styled((View view) =>
        {
            // The transition gets the strip as its content, not the whole screen with the tap
            // area.
            view.Transition = ViewTransition.FromBottom;
            view.Content = strip;
        });
    }

    private static Widget Portrait(SpeechPopup popup) => Kit.Medallion(
        340,
        Theme.Gold,
        Kit.Stack("Sky", new Shape(Theme.Teal.Lighten(0.55f), 170) { BorderWidth = Theme.Line, BorderColor = Theme.Ink })
            .Inset(18, 16, 18, 22),
        Kit.Picture().Inset(22, 6, 22, 38).Wire(out popup.NpcImage));

    /// <summary>
    /// MaterialHolder is the whole card, so picture and text can be hidden together.
    /// </summary>
    private static Widget MaterialHint(SpeechPopup popup) => Kit.Card(
        Kit.Row(
            Kit.Picture().Sized(104).Wire(out popup.MaterialImage),
            Kit.Heading().OneLine().Wire(out popup.MaterialText)).Inset(24, 0, 32, 6))
        .Named("Hint").Tall(136).FitWidth().Wire(out popup.MaterialHolder);
}
