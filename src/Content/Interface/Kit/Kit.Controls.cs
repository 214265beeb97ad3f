namespace Vellmoor.Content.Interface;

// What can be pressed. A control is named after its caption or icon.
public static partial class Kit
{
    /// <summary>A captioned button, green unless told otherwise and as wide as its caption needs.</summary>
    public static Widget Button(string caption, Color? color = null, string? icon = null)
    {
        var face = Row(12, Outlined(caption, Theme.HeadingText).OneLine());
        if (icon is not null)
            face.AddChild(Icon(icon, 64)).SiblingIndex = 0;

        return BlankButton(color ?? Theme.Confirm, face.Inset(36, 0, 36, 10))
            .Named(caption == "" ? "Button" : caption).Tall(Theme.ButtonHeight).FitWidth(300);
    }

    /// <summary>A square button with one of the interface's icons.</summary>
    public static Widget IconButton(string icon, Color? color = null, float size = 104) =>
        BlankButton(color ?? Theme.Gold, Icon(icon, size * 0.66f).At(Anchor.Center, 0, 4)).Named(icon).Sized(size);

    /// <summary>A button's body, to be sized and filled.</summary>
    public static Widget BlankButton(Color color, params ReadOnlySpan<SceneNode> contents) =>
        Stack("Button", new Button(), Raised(color), Gloss()).With(contents);

    /// <summary>A <see cref="Toggle"/> that lights up while it is the chosen one of its group.</summary>
    public static Widget Tab(string caption, ToggleGroup? group = null, string? icon = null)
    {
        var toggle = new Toggle { Group = group, PressedScale = 0.96f };
        var face = Row(10, Outlined(caption).OneLine());
        if (icon is not null)
            face.AddChild(Icon(icon, 54)).SiblingIndex = 0;

        return Stack(
            caption,
            toggle,
            Stack("Off", Raised(Theme.LightWood, lip: 4)).Inset(0, 6, 0, 0).IgnoreLayout().Wire(out SceneObject off),
            Stack("On", Raised(Theme.Gold), Gloss()).IgnoreLayout().Wire(out SceneObject on),
            face.Inset(28, 0, 28, 6)).Tall(88).FitWidth(200).Styled((Toggle _) => (toggle.OnMark, toggle.OffMark) = (on, off));
    }

    /// <summary>
    /// A setting: its name on the left and its switch on the right. The whole row is the <see cref="Toggle"/>. With an
    /// icon for the off state, the icon shows the state as well.
    /// </summary>
    public static Widget ToggleRow(string caption, string? icon = null, string? offIcon = null)
    {
        var on = Switch("On", Theme.Confirm, knobSide: Anchor.Right);
        var off = Switch("Off", Theme.Disabled, knobSide: Anchor.Left);
        var toggle = new Toggle { OnMark = on, OffMark = off, PressedScale = 0.98f };
        var row = Row(Heading(caption, Theme.BodyText).Aligned(Anchor.Left).Flexible(), Stack("Switch", on, off).Sized(160, 68));
        if (icon is not null)
            row.AddChild(offIcon is null ? Icon(icon, 68) : StateIcon(toggle, icon, offIcon)).SiblingIndex = 0;

        return Card(toggle, row.Inset(28, 0, 24, 6)).Named(caption).Tall(112);
    }

    private static Widget StateIcon(Toggle toggle, string icon, string offIcon)
    {
        var (on, off) = (Icon(icon, 68).Named("IconOn"), Icon(offIcon, 68).Named("IconOff"));
        toggle.MoreMarks.Add((on, off));
        return Stack("Icon", on, off).Sized(68);
    }

    /// <summary>A line to type in, with a <see cref="Engine.Widgets.TextField"/>.</summary>
    public static Widget TextField(string placeholder)
    {
        var text = Text().Aligned(Anchor.Left).Inset(24, 0).Wire(out Label label);
        var hint = Text(placeholder, color: Theme.SoftInk.WithAlpha(0.7f)).Named("Placeholder").Aligned(Anchor.Left).Inset(24, 0);
        var box = new Shape(Color.White, 20) { BorderWidth = 4, BorderColor = Theme.Wood };
        return Stack("TextField", box, new TextField(label) { Placeholder = hint }, text, hint).Tall(88);
    }

    private static Widget Switch(string state, Color color, Vector2 knobSide) => Stack(
        state,
        new Shape(color, 34) { BorderWidth = Theme.Line, BorderColor = Theme.Ink },
        Outlined(state, Theme.SmallText).Sized(96, 60).At(Vector2.One - knobSide),
        Medallion(68, Theme.Cream).At(knobSide));

    private static Widget Gloss() => Stack("Gloss", new Shape(Color.White.WithAlpha(0.35f), 5))
        .Between(Anchor.TopLeft, Anchor.TopRight, new Insets(22, 11, 22, -19)).IgnoreLayout();
}
