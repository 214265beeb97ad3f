/*
 * Builds the number lock from nested templates. Build gives the popup a factory for wheels, and
 * Wheel gives each wheel a factory for digits, so the tree that Build returns holds neither.
 * Casing supplies the empty row for the wheels, and Wheel the empty stack for its digits.
 */
namespace Vellmoor.Content.Interface;

/// <summary>Number wheels in a dark casing, over the button that tries them.</summary>
internal static class CombinationLockPopupTemplate
{
    private const float WheelWidth = 156;
    private const float WheelHeight = 380;
    /// <summary>
    /// Serves as the height of a digit cell and as the height the wheel behaviour is told, which
    /// must stay equal or the digits would drift from their stops. A wheel of 380 shows about 2.8
    /// digits at once.
    /// </summary>
    private const float DigitHeight = 136;

    public static Widget Build()
    {
        var popup = new CombinationLockPopup { CombinationLockPrefab = new(Wheel) };
        var window = Kit.Window(
            1080,
            Kit.Ribbon("Combination Lock"),
            Kit.CloseButton(popup),
            Kit.Note("Drag the wheels up or down to set the code."),
            Casing(popup),
            Kit.Row(
                Kit.Button("Unlock", icon: "key-code").Wire(out popup.ConfirmButton),
                Kit.Icon("check", Theme.ButtonHeight).With(new Animator(Motions.Pulse)).Wire(out popup.CheckFinishImage)));
        // PopupHolderGO receives the window, not the root that Kit.Popup returns around it.
        return Kit.Popup(popup, window.Wire(out popup.PopupHolderGO));
    }

    /// <summary>
    /// The height is 380 + 76 = 456, and the width follows the row of wheels. The glows and arrows
    /// ignore the layout so that they add nothing to that width.
    /// </summary>
    private static Widget Casing(CombinationLockPopup popup) => Kit.Stack(
        "Casing",
        Kit.Raised(0x4A5560, 40),
        Verdict(Theme.Danger).Wire(out popup.GlowRedImage),
        Verdict(Theme.Confirm).Wire(out popup.GlowGreenImage),
        Kit.Row(16).Named("Wheels").Inset(64, 0, 64, 8).Wire(out popup.CombinationLocksHolder),
        Kit.Icon("arrow-right", 72).At(Anchor.Left, -14, 4).IgnoreLayout(),
        Kit.Icon("arrow-left", 72).At(Anchor.Right, 14, 4).IgnoreLayout()).Tall(WheelHeight + 76).FitWidth();

    private static Widget Verdict(Color color)
    {
        // The shadow has the face's own colour, so its blur reads as a halo around the casing.
        var face = Kit.Raised(color, 40);
        (face.ShadowBlur, face.ShadowColor) = (44, color);
        return Kit.Picture("Kit/glow", color).Named("Verdict").IgnoreLayout().With(Kit.Stack("Face", face));
    }

    private static Widget Wheel()
    {
        var wheel = new CombinationLockBehaviour
        {
            BarNumberPrefab = new(Digit),
            SizeHeightBarNumber = DigitHeight,
            FLOATING_AFTER_DRAG_SPEED = 12,
        };
        // The glass is translucent, so the digits stay readable behind it. The shutter starts one
        // full wheel height above its place, where the clip hides it until it is moved down.
        var glass = new Shape(Theme.Confirm.WithAlpha(0.3f)) { BorderWidth = 8, BorderColor = Theme.Gold };
        return Kit.Stack(
            "Wheel",
            wheel,
            new Shape(Theme.Cream),
            new Clip(),
            Kit.Stack("Digits").Wire(out wheel.NumbersHolder),
            Shade().At(Anchor.Top),
            Shade().At(Anchor.Bottom, Anchor.Top).Turned(180),
            Kit.Stack("Shutter", glass).Sized(WheelWidth, WheelHeight).At(Anchor.Top, 0, WheelHeight)
                .Wire(out wheel.ShutterImage),
            Kit.Stack("Rim", new Shape(Theme.Ink) { IsHollow = true, BorderWidth = Theme.Line, BorderColor = Theme.Ink }))
            .Sized(WheelWidth, WheelHeight);
    }

    /// <summary>Makes the flat strip look like a drum.</summary>
    private static Widget Shade() =>
        Kit.Stack("Shade", new Shape(Theme.Ink.WithAlpha(0.8f)) { BottomColor = Theme.Ink.WithAlpha(0.15f) }).Tall(122);

    private static Widget Digit()
    {
        var digit = new CombinationLockNumberBehaviour();
        return Kit.Stack("Digit", digit, Kit.Heading("", 104).Wire(out digit.NumberText), Kit.Divider().At(Anchor.Bottom, 0, -2))
            .Sized(WheelWidth, DigitHeight);
    }
}
