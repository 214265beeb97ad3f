namespace Vellmoor.Content.Interface;

/// <summary>
/// The pieces that every template is built from. Each is a plain <see cref="Widget"/>, to be placed with
/// <see cref="WidgetPlacement"/> and handed to a behaviour with <see cref="Wiring"/>. This file has the layout and the pictures.
/// </summary>
public static partial class Kit
{
    public static Widget Row(params ReadOnlySpan<SceneNode> items) => Row(Theme.Gap, items);

    public static Widget Row(float gap, params ReadOnlySpan<SceneNode> items) => Row(gap, Anchor.Center, items);

    public static Widget Row(float gap, Vector2 alignment, params ReadOnlySpan<SceneNode> items) =>
        new Widget("Row") { new RowLayout { Spacing = gap, Alignment = alignment } }.With(items);

    public static Widget Column(params ReadOnlySpan<SceneNode> items) => Column(Theme.Gap, items);

    public static Widget Column(float gap, params ReadOnlySpan<SceneNode> items) => Column(gap, Anchor.Center, items);

    public static Widget Column(float gap, Vector2 alignment, params ReadOnlySpan<SceneNode> items) =>
        new Widget("Column") { new ColumnLayout { Spacing = gap, Alignment = alignment } }.With(items);

    /// <summary>Cells of one size from the top; with no number of columns, as many as fit.</summary>
    public static Widget Grid(float cellWidth, float cellHeight, int columns = 0, bool centersLastRow = false) => new("Grid")
    {
        new GridLayout
        {
            CellSize = new Vector2(cellWidth, cellHeight),
            Columns = columns,
            Spacing = Theme.Gap,
            Alignment = Anchor.Top,
            AlignsLastRow = centersLastRow,
        },
    };

    /// <summary>Children on their own anchors, one over another.</summary>
    public static Widget Stack(string name, params ReadOnlySpan<SceneNode> parts) => new Widget(name).With(parts);

    /// <summary>Takes the room that a row or column has left over.</summary>
    public static Widget Spacer() => new Widget("Spacer").Flexible();

    /// <summary>A well in which a column, row or grid scrolls. It needs a size, or to be flexible.</summary>
    public static Widget ScrollList(Widget content, Axis axis = Axis.Vertical) =>
        Well().Named("List").With(Scroller(content, axis).Inset(Theme.Line));

    /// <summary>As <see cref="ScrollList"/>, without the well.</summary>
    public static Widget Scroller(Widget content, Axis axis = Axis.Vertical)
    {
        var padded = Stack("Content", content.Inset(Theme.Gap));
        return Stack("Scroller", new ScrollView(padded, axis) { ThumbColor = Theme.Wood.WithAlpha(0.6f) }, padded);
    }

    /// <summary>The sprite at a resource path.</summary>
    public static Sprite Sprite(string path) => Assets.Require<Sprite>(path);

    /// <summary>One of the interface's icons, by its name in Sprites/Icons.</summary>
    public static Widget Icon(string name, float size) => Picture("Icons/" + name).Named("Icon").Sized(size);

    /// <summary>
    /// The sprite at a resource path, or room for one that a behaviour sets. It fills its parent until it is sized.
    /// </summary>
    public static Widget Picture(string? path = null, Color? tint = null) =>
        new("Picture") { new Image(path is null ? null : Sprite(path)) { Color = tint ?? Color.White } };

    /// <summary>A picture that is cropped to fill its parent, and stops the pointer.</summary>
    /// <param name="isOpaque">The picture has no see-through pixel, so the world behind it is not drawn.</param>
    public static Widget Scenery(string path, bool isOpaque = false) =>
        new("Scenery") { new Image(Sprite(path)) { Fit = ImageFit.Cover, BlocksPointer = true, IsOpaque = isOpaque } };

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Widget Rays(float size, Color? tint = null) =>
        Picture("Icons/rays", tint ?? Theme.Gold.Lighten(0.4f)).Named("Rays").Sized(size).IgnoreLayout()
            .With(new Animator(Motions.Spin));

    /// <summary>A soft pool of colour.</summary>
    public static Widget Glow(float size, Color color) => Picture("Kit/glow", color).Named("Glow").Sized(size).IgnoreLayout();
}
