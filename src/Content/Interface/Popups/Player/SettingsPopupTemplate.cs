/*
 * Builds the settings window and wires its switches, code field, version and device texts into a
 * SettingsPopup. Build then joins the code field to its button.
 */
namespace Vellmoor.Content.Interface;

/// <summary>Two switches, the field for codes, and the small print.</summary>
internal static class SettingsPopupTemplate
{
    public static Widget Build()
    {
        var popup = new SettingsPopup();
        var root = Kit.Popup(popup, Kit.Window(
            1040,
            Kit.Ribbon("Settings"),
            Kit.CloseButton(popup),
            Kit.ToggleRow("Sound", "sound", offIcon: "sound-off").Wire(out popup.CheckboxGameAudio),
            Kit.ToggleRow("Camera tilt", "camera").Wire(out popup.CheckboxCameraTilt),
            Kit.Well(
                Kit.Row(
                    Kit.Icon("gift", 76),
                    Kit.TextField("Got a code?").Flexible().Wire(out popup.ReclaimInputField),
                    Kit.Button("Redeem").Sized(260, 96).Wire(out popup.ReclaimButton)).Inset(24, 0)).Tall(144),
            Kit.Divider(),
            Kit.Row(
                Kit.Column(0, SmallPrint().Wire(out popup.VersionText), SmallPrint().Wire(out popup.DeviceIdText)).Flexible(),
                Kit.IconButton("copy", size: 88).Wire(out popup.DeviceIdButton))));
        // Submitting the field acts as a click on Redeem, so both ways run the same handler. The
        // line must come after the window is built, since Wire assigns both fields there.
        popup.ReclaimInputField.Submitted = _ => popup.ReclaimButton.Click();
        return root;
    }

    /// <summary>
    /// One line, aligned left, so that the version and the device id stack evenly beside the copy
    /// button.
    /// </summary>
    private static Widget SmallPrint() => Kit.Note().Aligned(Anchor.Left).OneLine();
}
