namespace Vellmoor.Content.Interface;

/// <summary>The general message: a text over one button, with a picture and materials where it has them.</summary>
internal static class WarningPopupTemplate
{
    public static Widget Build()
    {
        var popup = new WarningPopup { MaterialInfoPrefab = Kit.MaterialCardTemplate };
        return Kit.Popup(popup, Kit.Window(
            980,
            Kit.Ribbon().Wire(out popup.TitleText),
            Kit.CloseButton(popup).Wire(out popup.CloseButton),
            Kit.Picture().Sized(220).Wire(out popup.InfoImage),
            Kit.Text().FitHeight(110, 360).Wire(out popup.MainText),
            Kit.Grid(150, 150, centersLastRow: true).Wire(out popup.MaterialsHolder),
            Kit.Button("Ok").Wire(out popup.ConfirmButton).Wire(out popup.ConfirmButtonText)));
    }
}
