/*
 * Builds the window that asks for a rating. The stars are decoration and are wired to nothing; the
 * answer comes from the three buttons. Each has its own field and none joins CloseButtons, so what
 * follows an answer is up to RateBoxPopup.
 */
namespace Vellmoor.Content.Interface;

/// <summary>Five stars, the question, and what a yes earns.</summary>
internal static class RateBoxPopupTemplate
{
    public static Widget Build()
    {
        var popup = new RateBoxPopup();
        return Kit.Popup(popup, Kit.Window(
            1120,
            Kit.Ribbon("Enjoying Vellmoor?"),
            Kit.Row(8, Star(104), Star(128), Star(160), Star(128), Star(104)),
            Kit.Well(
                Kit.Row(
                    32,
                    Kit.Picture("NPCs/wren").Sized(200),
                    Kit.Text("Would you rate our little moor, dear? There's something in it for you.")
                        .Aligned(Anchor.Left).Flexible(),
                    Kit.MaterialCard(180).Wire(out popup.RewardInfo)).Inset(28, 20)),
            Kit.Row(
                Kit.Button("No", Theme.Danger).Wire(out popup.NoButton),
                Kit.Button("Ask later", Theme.Gold).Wire(out popup.AskButton),
                Kit.Button("Yes").Wire(out popup.YesButton))));
    }

    /// <summary>
    /// The calls pass 104, 128, 160, 128 and 104, so the row swells towards the middle.
    /// </summary>
    private static Widget Star(float size) => Kit.Icon("star", size).With(new StaggeredEntranceBehaviour());
}
