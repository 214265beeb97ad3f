/*
 * Builds the celebration for a solved daily puzzle, with a clock plate for the next one and a
 * button that joins CloseButtons.
 */
namespace Vellmoor.Content.Interface;

/// <summary>A solved daily puzzle, and the wait for the next.</summary>
internal static class DailyPuzzleCompletePopupTemplate
{
    public static Widget Build()
    {
        // TitleText is the time beside the clock, not the banner, whose words are fixed.
        var popup = new DailyPuzzleChallangeCompletePopup();
        return Kit.Celebration(
            popup,
            760,
            Kit.Confetti(),
            Kit.Column(
                Kit.Prize(Kit.Icon("puzzle", 300).With(Kit.Icon("star", 140).At(Anchor.BottomRight, 30, -10))),
                Kit.Outlined("The next one opens in", Theme.HeadingText),
                Kit.Plate(Kit.Row(Kit.Icon("clock", 68), Kit.Outlined("", Theme.TitleText).OneLine().Wire(out popup.TitleText)))
                    .Sized(420, 104)).Inset(0, 60, 0, Theme.ButtonHeight),
            Kit.Banner("Puzzle solved!"),
            Kit.Choices(Kit.Button("Great!").WireInto(popup.CloseButtons)));
    }
}
