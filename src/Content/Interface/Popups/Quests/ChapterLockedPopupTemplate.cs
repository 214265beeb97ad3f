/*
 * Builds the window for a locked chapter. Only the title and the fame figure vary, and these are
 * wired into a ChapterLockedPopup; the rest is fixed, and Ok joins CloseButtons.
 */
namespace Vellmoor.Content.Interface;

/// <summary>A padlock, and the fame that opens it.</summary>
internal static class ChapterLockedPopupTemplate
{
    public static Widget Build()
    {
        var popup = new ChapterLockedPopup();
        // The title is set later and may be long, so the ribbon is capped at 960, which leaves 140
        // of the 1240 window on either side.
        return Kit.Popup(popup, Kit.Window(
            1240,
            Kit.Ribbon(maxWidth: 960).Wire(out popup.TitleText),
            Kit.CloseButton(popup),
            Kit.Row(
                40,
                Kit.Well(Kit.Rays(340, Theme.Cream), Kit.Icon("lock", 240).With(new Animator(Motions.Wobble))).Sized(360),
                Kit.Column(
                    Kit.Text("Only a well-known digger gets in here. Finish quests to earn fame.", 40),
                    Kit.Card(
                        Kit.Row(
                            Kit.Heading("Fame needed").OneLine(),
                            Kit.Picture("Materials/fame").Sized(96),
                            Kit.Outlined("", Theme.HugeText, Theme.Gold).OneLine().Wire(out popup.FameRequeredText))).Tall(150))
                    .Flexible()),
            Kit.Button("Ok").WireInto(popup.CloseButtons)));
    }
}
