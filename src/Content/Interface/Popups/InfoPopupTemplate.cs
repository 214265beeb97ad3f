/*
 * Builds a plain message window whose title, picture and text are left blank here and wired into
 * an InfoPopup, with Ok joining CloseButtons.
 */
namespace Vellmoor.Content.Interface;

/// <summary>An explanation beside its picture.</summary>
internal static class InfoPopupTemplate
{
    public static Widget Build()
    {
        // Created first, since Kit.CloseButton and the Wire calls need it.
        var popup = new InfoPopup();
        return Kit.Popup(popup, Kit.Window(
            1180,
            Kit.Ribbon().Wire(out popup.TitleText),
            Kit.CloseButton(popup),
            Kit.Row(
                40,
                Kit.Well(Kit.Rays(300, Theme.Cream), Kit.Picture().Inset(40).Wire(out popup.Image)).Sized(320),
                Kit.Text().Aligned(Anchor.Left).Flexible().FitHeight(320, 560).Wire(out popup.BodyText)),
            Kit.Button("Ok").WireInto(popup.CloseButtons)));
    }
}
