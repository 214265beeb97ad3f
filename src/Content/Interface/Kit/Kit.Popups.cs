namespace Vellmoor.Content.Interface;

// The frame of a popup:
//   Kit.Popup(popup, Kit.Window(900, Kit.Ribbon("Settings"), Kit.CloseButton(popup), Kit.ToggleRow(...), Kit.Button(...)))
public static partial class Kit
{
    private const float RibbonHeight = 104;

    /// <summary>A popup's root: a backdrop that dims and blocks the game, and contents that pop in over it.</summary>
    public static Widget Popup(PopupBase popup, params ReadOnlySpan<SceneNode> contents)
    {
        var content = Stack("Content", contents);
        return Screen(popup, Stack("Backdrop", new Shape(Theme.Backdrop)), content).Styled((View view) =>
        {
            view.Transition = ViewTransition.Pop;
            view.Content = content;
        });
    }

    /// <summary>
    /// The root of a full screen, or of a popup with a backdrop of its own. It fades in, and blocks nothing by itself.
    /// </summary>
    public static Widget Screen(PopupBase screen, params ReadOnlySpan<SceneNode> contents) =>
        Stack(screen.GetType().Name, screen, new View { DestroyOnHidden = true }).With(contents);

    /// <summary>
    /// A panel in the middle of the screen with its items in a column. It is as tall as they are, unless it is made
    /// <see cref="WidgetPlacement.Tall"/> (940 at most) so that a flexible item can take the rest.
    /// </summary>
    public static Widget Window(float width, params ReadOnlySpan<SceneNode> items) =>
        Panel(new ColumnLayout { Spacing = 24, Padding = new Insets(56, 92, 56, 62) }).Named("Window")
            .With(items).Wide(width).FitHeight().At(Anchor.Center, 0, -20);

    /// <summary>The title across the top edge of its parent, as wide as its text.</summary>
    public static Widget Ribbon(string title = "", Color? color = null, float maxWidth = 680)
    {
        Color cloth = color ?? Theme.Teal;
        return Stack(
            "Ribbon",
            Tail(Anchor.Left, 1),
            Tail(Anchor.Right, -1).Mirrored(),
            Stack("Band", Raised(cloth, 20), new Legible(), Outlined(title, Theme.TitleText).Named("Title").OneLine().Inset(44, 4, 44, 14)))
            .Tall(RibbonHeight).FitWidth(420, maxWidth).At(Anchor.Top, Anchor.Center, 0, -8).IgnoreLayout();

        Widget Tail(Vector2 side, float inwards) =>
            Picture("Kit/ribbon-tail", cloth).Sized(120, 96).At(side, Anchor.Center, -12 * inwards, -18).IgnoreLayout().With(new Legible());
    }

    /// <summary>The red cross on the top right corner of its parent.</summary>
    public static Widget CloseButton(PopupBase popup) =>
        BlankButton(Theme.Danger, Picture("Kit/cross").Sized(58).At(Anchor.Center, 0, 3))
            .Named("Close").Sized(96).At(Anchor.TopRight, Anchor.Center, -22, -22).IgnoreLayout().WireInto(popup.CloseButtons);

    /// <summary>An unseen button that fills its parent, for "tap anywhere".</summary>
    public static Widget TapArea(string name = "TapArea") => Stack(name, new Button { PressedScale = 1 }).IgnoreLayout();
}
