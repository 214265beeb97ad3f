/*
 * Builds the closing popup of the story: the cast in a row, the last line, the thanks and a button
 * that joins CloseButtons. Bow turns each name in Cast into a picture.
 */
namespace Vellmoor.Content.Interface;

/// <summary>The end of the story, with the whole cast taking a bow.</summary>
internal static class FinishGamePopupTemplate
{
    private const string Ending = "The Hearthlight burns again, the isles are drifting home, and the Baron has a night-light.";

    /// <summary>
    /// Each entry is appended to "NPCs/" to find its picture, so it must match a picture's name.
    /// The order here is the order in the row.
    /// </summary>
    private static readonly string[] Cast = ["quill", "bramble", "wren", "pip", "grubb", "nell", "glim"];

    public static Widget Build()
    {
        // Both thanks lie in one stack, on the same spot, and the popup holds each in its own
        // field, which lets it show one without the other.
        var popup = new FinishGamePopup();
        return Kit.Popup(
            popup,
            Kit.Window(
                1480,
                Kit.Ribbon("Vellmoor is saved!", Theme.Danger),
                Kit.CloseButton(popup),
                Kit.Well(Kit.Row(0, [.. Cast.Select(Bow)]).Inset(12)).Tall(270),
                Kit.Heading(Ending),
                Kit.Stack(
                    "Thanks",
                    Kit.Text("Thank you for playing, and for your support: you helped to keep the lamp lit. " +
                        "The camp and the daily puzzles stay open for you.").Wire(out popup.HolderPayer),
                    Kit.Text("Thank you for playing! There are still stars to earn, artifacts to find " +
                        "and a fresh puzzle every day.").Wire(out popup.HolderNonPayer)).Tall(110),
                Kit.Button("Keep digging", icon: "shovel").WireInto(popup.CloseButtons)),
            Kit.Confetti());
    }

    /// <summary>
    /// The well is 270 high and its row is inset by 12 on each side, which leaves 246: enough for
    /// the one picture of 240.
    /// </summary>
    private static Widget Bow(string name) =>
        Kit.Picture("NPCs/" + name).Sized(name == "pip" ? 240 : 180).With(new StaggeredEntranceBehaviour());
}
