namespace Vellmoor.Engine.Widgets;

/// <summary>What the canvases paint, widget by widget in the order of painting, as <see cref="Covering"/> judges it.</summary>
internal sealed class PaintedTrees
{
    /// <summary>Less than this, and a graphic only tints what lies under it.</summary>
    private const float Hiding = 0.5f;

    /// <summary>From this on, a graphic is a ground that text may stand on.</summary>
    private const float Solid = 0.9f;

    /// <summary>Pixels that two rectangles may share without one hiding the other, as when an outline touches its neighbour.</summary>
    private const float Slack = 3;

    private readonly Dictionary<Widget, Painted> _byWidget = [];
    private readonly List<int> _veils = [];
    private readonly PaintedTrees? _around;
    private SceneObject? _opaqueRoot;
    private int _order;

    /// <summary>How many nodes the last look at the whole interface found.</summary>
    private static int _lastNodeCount;

    private PaintedTrees(PaintedTrees? around = null, int nodes = 0)
    {
        _around = around;
        OrderOf = new Dictionary<SceneObject, int>(nodes);
    }

    /// <summary>In the order of painting.</summary>
    public List<Painted> All { get; } = [];

    public List<Painted> Readers { get; } = [];

    public Dictionary<SceneObject, int> OrderOf { get; }

    public static PaintedTrees Take()
    {
        // As large as the last time from the start: the interface has some thousand nodes, and growing costs.
        var trees = new PaintedTrees(nodes: _lastNodeCount);
        foreach (Canvas canvas in Runtime.Current.Canvases)
            trees.Visit(canvas.Widget, Matrix3x2.Identity, 1, null, default);
        _lastNodeCount = trees.OrderOf.Count;
        return trees;
    }

    /// <summary>One tree as it is now, among the others as they were, and as if it had faded in fully.</summary>
    public static PaintedTrees TakeOf(Widget tree, int order, PaintedTrees around)
    {
        var trees = new PaintedTrees(around) { _order = order, _opaqueRoot = tree };
        var matrix = Matrix3x2.Identity;
        float opacity = 1;
        for (SceneObject? node = tree.Parent; node != null; node = node.Parent)
        {
            matrix *= CanvasPainter.VisualMatrix(node);
            opacity *= CanvasPainter.Inspect(node).Opacity;
        }

        trees.Visit(tree, matrix, opacity, null, new Place(tree.GetInParents<Layer>(), TreeOf(tree), int.MaxValue));
        return trees;
    }

    /// <summary>A widget's own rectangle on the screen, as painted.</summary>
    public static Rect AreaOf(Widget widget)
    {
        var matrix = Matrix3x2.Identity;
        for (SceneObject? node = widget; node != null; node = node.Parent)
            matrix *= CanvasPainter.VisualMatrix(node);
        return ToScreen(widget.Corner, widget.Size, matrix);
    }

    /// <summary>How many square pixels of a reader a later widget hides where it would lie.</summary>
    /// <param name="seesThroughVeils">Whether text also counts that lies on words which a veil has put out of play.</param>
    /// <param name="guardsEveryLayer">Whether the words of a less important layer are guarded as those of a more important one.</param>
    public float Hides(Painted reader, Painted over, Rect area, bool seesThroughVeils = false, bool guardsEveryLayer = false)
    {
        if (reader.Layer is null || over.Layer is null || (reader.Layer == over.Layer && !AreApart(reader, over)))
            return 0;

        var shared = reader.Readable!.Value.Intersect(area);
        bool isVeiled = IsVeiled(reader, over);
        if (shared.Width < Slack || shared.Height < Slack || (isVeiled && !seesThroughVeils))
            return 0;

        bool isBare = over.IsText && !HasGround(over, shared);
        bool isLess = (over.Layer.Importance < reader.Layer.Importance || guardsEveryLayer) && !over.IsVeil && !isVeiled;
        bool isWordsOnWords = reader.Layer == over.Layer && over.Readable is not null && !isVeiled;
        return isBare || isLess || isWordsOnWords ? shared.Area : 0;
    }

    /// <summary>
    /// How many square pixels of a reader a body of another layer takes up too, over it or under it, as a bar of the HUD
    /// under words that float there. A veil is no such body, and what lies beyond one is out of play.
    /// </summary>
    public float Shares(Painted reader, Painted other)
    {
        var (lower, upper) = reader.Order < other.Order ? (reader, other) : (other, reader);
        if (other.Layer is null || other.Layer == reader.Layer || other.IsText || other.IsVeil || IsVeiled(lower, upper))
            return 0;

        var shared = reader.Readable!.Value.Intersect(other.Area);
        return shared.Width < Slack || shared.Height < Slack ? 0 : shared.Area;
    }

    /// <summary>Whether two widgets of one layer belong to two of its trees.</summary>
    private static bool AreApart(Painted one, Painted other) => one.Tree is not null && other.Tree is not null && one.Tree != other.Tree;

    /// <summary>The tree of its layer that a widget lies in, as <see cref="Visit"/> finds it.</summary>
    private static SceneObject? TreeOf(SceneObject node)
    {
        var path = new List<SceneObject>();
        for (SceneObject? step = node; step != null; step = step.Parent)
        {
            path.Add(step);
            if (step.Get<Layer>() is { } layer)
                return layer.TreeDepth == 0 || path.Count <= layer.TreeDepth ? step : path[^(layer.TreeDepth + 1)];
        }

        return null;
    }

    /// <summary>How many square pixels of a more important layer's picture a later widget lies on, words or not.</summary>
    public float LiesOn(Painted under, Painted over)
    {
        bool matters = under.Layer is not null && over.Layer is not null && under.Layer.Importance > over.Layer.Importance;
        return matters && !under.IsVeil && !IsVeiled(under, over) ? under.Area.Intersect(over.Area).Area : 0;
    }

    /// <summary>Where in the layers a node lies: its layer, the tree of it, and how many steps below the layer's object.</summary>
    private readonly record struct Place(Layer? Layer, SceneObject? Tree, int Depth)
    {
        public Place Below(SceneObject node)
        {
            if (node.Get<Layer>() is { } own)
                return new Place(own, own.TreeDepth == 0 ? node : null, 0);

            int depth = Depth == int.MaxValue ? Depth : Depth + 1;
            return this with { Depth = depth, Tree = Layer is { TreeDepth: > 0 } layer && depth == layer.TreeDepth ? node : Tree };
        }
    }

    private void Visit(SceneObject node, Matrix3x2 parentMatrix, float opacity, Rect? clip, Place place)
    {
        if (!node.IsActiveSelf)
            return;

        place = place.Below(node);
        var layer = place.Layer;
        (float own, bool clips, bool hasParts) = CanvasPainter.Inspect(node);
        opacity *= node == _opaqueRoot ? 1 : own;

        // A tree that has faded out, as it keeps clear, still needs its place in the order.
        OrderOf[node] = _order++;
        if (opacity <= 0)
            return;

        Matrix3x2 matrix = CanvasPainter.VisualMatrix(node) * parentMatrix;
        if (node is Widget widget && hasParts)
        {
            Add(widget, matrix, opacity, clip, place);
            if (clips)
            {
                var area = ToScreen(widget.Corner, widget.Size, matrix);
                clip = clip?.Intersect(area) ?? area;
            }
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i], matrix, opacity, clip, place);
    }

    private void Add(Widget widget, Matrix3x2 matrix, float opacity, Rect? clip, Place place)
    {
        // Most widgets are looked at every frame while something keeps clear, so this counts without building lists.
        var (label, hasBody, isSolid) = ((Label?)null, false, false);
        var components = widget.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { Enabled: true } graphic || !IsSeen(graphic, opacity))
                continue;

            label ??= graphic as Label;
            hasBody |= graphic is not Label;
            isSolid |= graphic is not Label && graphic.Alpha * opacity >= Solid;
        }

        if (!hasBody && label is null)
            return;

        var area = hasBody ? ToScreen(widget.Corner, widget.Size, matrix) : TextArea(label!, matrix);
        area = clip?.Intersect(area) ?? area;
        if (area.Width <= 0 || area.Height <= 0)
            return;

        // A bar is read as a text is, for how full it is.
        bool isButton = hasBody && (widget.Get<Control>() is { Enabled: true, Interactable: true } || widget.Get<Slider>() is { Enabled: true });
        var painted = new Painted(widget, OrderOf[widget], place.Layer, area)
        {
            Tree = place.Tree,
            IsText = !hasBody,
            IsSolid = isSolid,
            IsVeil = hasBody && area.Contains(new Rect(Vector2.One * Slack, Display.Size - Vector2.One * 2 * Slack)),
            Readable = isButton || (hasBody && widget.Get<Legible>() is not null)
                ? area
                : label is null ? null : clip?.Intersect(TextArea(label, matrix)) ?? TextArea(label, matrix),
        };
        All.Add(painted);
        _byWidget[widget] = painted;
        if (painted.Readable is { Width: > 0, Height: > 0 })
            Readers.Add(painted);
        if (painted.IsVeil)
            _veils.Add(painted.Order);
    }

    private static bool IsSeen(Graphic graphic, float opacity) => graphic.Alpha * opacity >= Hiding && graphic switch
    {
        Shape shape => !shape.IsHollow,
        Image image => image.Sprite is not null && image.FillAmount > 0,
        Label label => label.Text.Length > 0,
        _ => true,
    };

    /// <summary>Whether a widget under the text, in the text's own tree, holds all of the spot.</summary>
    private bool HasGround(Painted text, Rect spot)
    {
        for (SceneObject? node = text.Widget.Parent; node != null && node.Get<Layer>() is null; node = node.Parent)
        {
            if (node is Widget widget && Find(widget) is { IsSolid: true } ground && ground.Area.Contains(spot))
                return true;
        }

        return false;
    }

    private bool IsVeiled(Painted reader, Painted over)
    {
        var veils = _around?._veils ?? _veils;
        return veils.Exists(order => order > reader.Order && order < over.Order);
    }

    private Painted? Find(Widget widget) => _byWidget.GetValueOrDefault(widget) ?? _around?._byWidget.GetValueOrDefault(widget);

    /// <summary>The block that the lines take up, placed in the rectangle as the label places it.</summary>
    private static Rect TextArea(Label label, Matrix3x2 matrix)
    {
        var widget = label.Widget;
        Vector2 size = Vector2.Min(label.TextSize, widget.Size + new Vector2(label.Reach * 2));
        float left = widget.Corner.X + (widget.Width - size.X) * label.Alignment.X;
        float bottom = widget.Corner.Y + (widget.Height - size.Y) * label.Alignment.Y;
        return ToScreen(new Vector2(left, bottom), size, matrix);
    }

    private static Rect ToScreen(Vector2 corner, Vector2 size, Matrix3x2 matrix) => new Rect(corner, size).Transformed(matrix);
}

/// <summary>One widget as painted: where, in which layer, and what it is to the rules.</summary>
internal sealed record Painted(Widget Widget, int Order, Layer? Layer, Rect Area)
{
    /// <summary>Text alone, with no body of its own.</summary>
    public bool IsText { get; init; }

    public bool IsSolid { get; init; }

    /// <summary>A shade over the whole screen, which puts all under it out of play.</summary>
    public bool IsVeil { get; init; }

    /// <summary>Where the player reads it or taps it, when it is a label, a button or a bar.</summary>
    public Rect? Readable { get; init; }

    /// <summary>The tree of its layer that it belongs to, as one popup or one marker, if the layer has trees.</summary>
    public SceneObject? Tree { get; init; }
}
