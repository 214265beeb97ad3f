/*
 * Builds the fame celebration as a single tree. The behaviour comes first because Wire and
 * WireInto write the label and the close button into its fields while the tree is being put
 * together.
 */
namespace Vellmoor.Content.Interface;

/// <summary>The player's fame, large, counting up under its emblem.</summary>
internal static class FamePopupTemplate
{
    public static Widget Build()
    {
        var popup = new FamePopupBehaviour { Delay = 0.6f, Duration = 0.6f };
        // The fame label is created empty, so the plate shows no number until the behaviour writes
        // one.
        return Kit.Celebration(
            popup,
            800,
            Kit.Confetti(),
            Kit.Column(
                0,
                Kit.Prize(Kit.Picture("Materials/fame").Sized(320)),
                Kit.Plate(Kit.Outlined("", 96, Theme.Gold).OneLine().Wire(out popup.FameText)).Sized(260, 130),
                Kit.Outlined("Fame opens new chapters and builds up your camp.").Tall(100)).Inset(0, 60, 0, Theme.ButtonHeight),
            Kit.Banner("Your fame grows!"),
            Kit.Choices(Kit.Button("Great!").WireInto(popup.CloseButtons)));
    }
}
