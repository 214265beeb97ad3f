/*
 * Builds the yes or no dialog by wiring its title, text, grid and Yes button into a ConfirmPopup,
 * while No joins CloseButtons.
 */
namespace Vellmoor.Content.Interface;

/// <summary>A question, the materials that it is about, and a yes or no.</summary>
internal static class ConfirmPopupTemplate
{
    public static Widget Build()
    {
        // The grid below is built without cells, so the popup also receives the card template for
        // them.
        var popup = new ConfirmPopup { MaterialInfoPrefab = Kit.MaterialCardTemplate };
        return Kit.Popup(popup, Kit.Window(
            980,
            Kit.Ribbon().Wire(out popup.TitleText),
            Kit.Text().FitHeight(110, 360).Wire(out popup.MainText),
            Kit.Grid(150, 150, centersLastRow: true).Wire(out popup.MaterialsHolder),
            Kit.Row(
                Kit.Button("No", Theme.Danger).WireInto(popup.CloseButtons),
                Kit.Button("Yes").Wire(out popup.ConfirmButton))));
    }
}
