namespace Vellmoor.Content.Interface;

// Texts. All wrap, and shrink as far as the theme's smallest size when their room is fixed.
public static partial class Kit
{
    /// <summary>Ink on parchment.</summary>
    public static Widget Text(string text = "", float size = Theme.BodyText, Color? color = null) => new("Text")
    {
        new Label(text, size) { Color = color ?? Theme.Ink, MinFontSize = Theme.SmallestText },
    };

    public static Widget Heading(string text = "", float size = Theme.HeadingText, Color? color = null) =>
        Text(text, size, color).Named("Heading").Styled((Label label) => label.Weight = FontWeight.ExtraBold);

    /// <summary>Small and soft, for what matters less.</summary>
    public static Widget Note(string text = "") => Text(text, Theme.SmallText, Theme.SoftInk).Named("Note");

    /// <summary>Light letters in a dark outline, which read on anything: for buttons, amounts and text on the scene.</summary>
    public static Widget Outlined(string text = "", float size = Theme.BodyText, Color? color = null) => new("Text")
    {
        new Label(text, size)
        {
            Color = color ?? Color.White,
            Weight = FontWeight.ExtraBold,
            MinFontSize = Theme.SmallestText,
            OutlineColor = Theme.Ink,
            OutlineWidth = 1 + (size * 0.07f),
            OutlineDrop = size * 0.06f,
        },
    };

    /// <summary>Sets where the first text in the widget gathers; one of <see cref="Anchor"/>.</summary>
    public static Widget Aligned(this Widget text, Vector2 alignment) =>
        text.Styled((Label label) => label.Alignment = alignment);

    /// <summary>Keeps the first text in the widget on one line.</summary>
    public static Widget OneLine(this Widget text) => text.Styled((Label label) => label.Wraps = false);
}
