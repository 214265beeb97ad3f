namespace Vellmoor.Content.Interface;

// What things stand on. Contents lie on their own anchors, and a surface in a row or column is as large as its largest content.
public static partial class Kit
{
    private const float FrameWidth = 22;

    /// <summary>Parchment in a studded wooden frame.</summary>
    public static Widget Panel(params ReadOnlySpan<SceneNode> contents) => Stack(
        "Panel",
        new Shape(Theme.LightWood, 48)
        {
            BottomColor = Theme.Wood,
            Lip = 8,
            BorderWidth = 6,
            BorderColor = Theme.Ink,
            ShadowBlur = 28,
            ShadowDrop = 14,
        },
        Stack("Parchment", new Shape(Theme.Parchment, 28) { BorderWidth = 4, BorderColor = Theme.Wood.Darken(0.25f) })
            .Inset(FrameWidth, FrameWidth, FrameWidth, FrameWidth + 8).IgnoreLayout()
            .With(Stack("Rule", new Shape(Theme.Sand, 18) { IsHollow = true, BorderWidth = 3, BorderColor = Theme.Sand })
                .Inset(12))
            .With(Stud(Anchor.TopLeft), Stud(Anchor.TopRight), Stud(Anchor.BottomLeft), Stud(Anchor.BottomRight)))
        .With(contents);

    /// <summary>An area sunk into the parchment.</summary>
    public static Widget Well(params ReadOnlySpan<SceneNode> contents) =>
        Stack("Well", new Shape(Theme.Sand, Theme.Corner) { BorderWidth = 4, BorderColor = Theme.Tan }).With(contents);

    /// <summary>An area raised from the parchment or from a well.</summary>
    public static Widget Card(params ReadOnlySpan<SceneNode> contents) => Card(Theme.Cream, contents);

    public static Widget Card(Color color, params ReadOnlySpan<SceneNode> contents) => Stack(
        "Card",
        new Shape(color, Theme.Corner) { Sheen = 0.25f, Lip = 7, LipShade = 0.14f, BorderWidth = 4, BorderColor = Theme.Wood })
        .With(contents);

    /// <summary>The dark rounded plate under a counter or a text that is shown over the scene.</summary>
    public static Widget Plate(params ReadOnlySpan<SceneNode> contents) =>
        Stack("Plate", new Shape(Theme.Plate, 32) { BorderWidth = 4, BorderColor = Theme.LightWood }).With(contents);

    /// <summary>A round coloured mount for a portrait, an icon or a number.</summary>
    public static Widget Medallion(float size, Color color, params ReadOnlySpan<SceneNode> contents) =>
        Stack("Medallion", Raised(color, size)).Sized(size).With(contents);

    /// <summary>A small coloured label, as wide as its text.</summary>
    public static Widget Chip(string text, Color color) =>
        Stack("Chip", Raised(color, 18, lip: 0), Outlined(text, Theme.SmallText).OneLine().Inset(20, 0)).Tall(52).FitWidth(52);

    /// <summary>A line across a column.</summary>
    public static Widget Divider() => Stack("Divider", new Shape(Theme.Tan, 2)).Tall(4);

    /// <summary>A progress bar with a <see cref="Slider"/>. Contents, such as a text, lie over it.</summary>
    public static Widget Bar(Color color, float height = 44, params ReadOnlySpan<SceneNode> contents)
    {
        var fill = Stack("Fill", new Shape(color, height) { Sheen = 0.4f, Lip = height / 10, LipShade = 0.2f });
        return Stack(
            "Bar",
            new Shape(Theme.Wood.Darken(0.3f), height) { BorderWidth = 4, BorderColor = Theme.Ink },
            new Slider { Fill = fill },
            Stack("Track", fill).Inset(Theme.Line)).Tall(height).With(contents);
    }

    /// <summary>The chunky face of whatever can be pressed.</summary>
    public static Shape Raised(Color color, float radius = Theme.Corner, float lip = 9) =>
        new(color, radius) { Sheen = 0.28f, Lip = lip, BorderWidth = Theme.Line, BorderColor = Theme.Ink };

    private static Widget Stud(Vector2 corner) =>
        Picture("Kit/stud").Sized(34).At(corner, Anchor.Center, 2 - (4 * corner.X), 2 - (4 * corner.Y));
}
