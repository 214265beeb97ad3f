namespace Vellmoor.Engine.Widgets;

/// <summary>
/// A rectangle on a canvas, placed against its parent's rectangle by anchors. Local space is in canvas units, y up, with the
/// pivot at the origin; world space is screen pixels. A new widget fills its parent (see <see cref="WidgetPlacement"/>).
/// </summary>
public class Widget(string name = "Widget") : SceneObject(name)
{
    private Vector2 _anchorMin = Vector2.Zero;
    private Vector2 _anchorMax = Vector2.One;
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta;
    private Vector2 _anchoredPosition;
    private Vector2 _size;

    /// <summary>Where the lower left corner is tied, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Reshape(ref _anchorMin, value); }

    /// <summary>Where the upper right corner is tied, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get => _anchorMax; set => Reshape(ref _anchorMax, value); }

    /// <summary>The point that is positioned, scaled and turned about, as a share of the own rectangle.</summary>
    public Vector2 Pivot { get => _pivot; set => Reshape(ref _pivot, value); }

    /// <summary>How much larger the widget is than the area between its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Reshape(ref _sizeDelta, value); }

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            _anchoredPosition = value;
            ApplyPosition();
        }
    }

    /// <summary>The actual size, whatever the anchors.</summary>
    public Vector2 Size { get => _size; set => SizeDelta = value - AnchorSpan; }

    public float Width { get => _size.X; set => Size = _size with { X = value }; }

    public float Height { get => _size.Y; set => Size = _size with { Y = value }; }

    /// <summary>The lower left corner's distance from its anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin { get => _anchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner's distance from its anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in local space.</summary>
    public Rect Rect => new(Corner, _size);

    /// <summary>The middle of the rectangle in screen pixels.</summary>
    public Vector2 ScreenCenter => ToWorld(new Vector3(Rect.Center, 0)).AsVector2();

    /// <summary>The box round the rectangle in screen pixels, however it is turned.</summary>
    public Rect ScreenRect
    {
        get
        {
            // Asked each frame by what keeps clear of the HUD, so without an array or a query.
            var rect = Rect;
            return Rect.Around(
                Corner(rect.Min), Corner(rect.Max), Corner(new Vector2(rect.Min.X, rect.Max.Y)), Corner(new Vector2(rect.Max.X, rect.Min.Y)));

            Vector2 Corner(Vector2 corner) => ToWorld(new Vector3(corner, 0)).XY();
        }
    }

    /// <summary>What the widget asks of the layout.</summary>
    public LayoutRequest Layout { get; } = new();

    /// <summary>The canvas that shows this widget, if it is on one.</summary>
    public Canvas? Canvas => RootWidget.Get<Canvas>();

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            _anchoredPosition = value.AsVector2() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    // Transitions and press feedback change only the picture: the game and the pointer always see a widget at rest.
    internal float TransitionScale { get; set; } = 1;

    internal Vector2 TransitionOffset { get; set; }

    internal float PressScale { get; set; } = 1;

    /// <summary>The digest of what this widget's tree paints, in its own space, as of the last picture.</summary>
    internal ulong PaintState { get; set; }

    /// <summary>How many graphics the widget's tree painted in the last picture.</summary>
    internal int PaintedGraphics { get; set; }

    /// <summary>The texture that shows the widget's tree while it does not change.</summary>
    internal PaintLayer? Layer { get; set; }

    /// <summary>What the tree's texture would have to show, as of the last picture.</summary>
    internal ulong LastLayerKey { get; set; }

    /// <summary>For how many pictures running, before the last, that has stayed the same.</summary>
    internal int StillPictures { get; set; }

    /// <summary>Whether the tree is too large for a texture while it stays as it is.</summary>
    internal bool IsLayerRefused { get; set; }

    /// <summary>Kept on the root of a tree.</summary>
    internal bool NeedsLayout { get; set; } = true;

    /// <summary>The lower left corner in local space.</summary>
    internal Vector2 Corner => -_pivot * _size;

    private Vector2 ParentSize => (Parent as Widget)?._size ?? Vector2.Zero;

    private Vector2 AnchorSpan => ParentSize * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => Parent is Widget parent
        ? parent.Corner + parent._size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot)
        : Vector2.Zero;

    private Widget RootWidget
    {
        get
        {
            Widget root = this;
            for (SceneObject? ancestor = Parent; ancestor != null; ancestor = ancestor.Parent)
                root = ancestor as Widget ?? root;
            return root;
        }
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    /// <summary>Asks for a layout pass before the next picture.</summary>
    public void InvalidateLayout() => RootWidget.NeedsLayout = true;

    /// <summary>Lays out this widget's tree now, for code that must measure what it has just built.</summary>
    public void RebuildLayout() => LayoutPass.Run(RootWidget);

    internal void UpdateLayout()
    {
        if (RootWidget.NeedsLayout)
            RebuildLayout();
    }

    internal bool Contains(Vector2 localPoint) =>
        Vector2.GreaterThanOrEqualAll(localPoint, Corner) && Vector2.LessThanAll(localPoint, Corner + _size);

    protected override void OnParentChanged()
    {
        ApplyRectangle();
        InvalidateLayout();
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    private void Reshape(ref Vector2 property, Vector2 value)
    {
        if (property == value)
            return;

        property = value;
        ApplyRectangle();
        InvalidateLayout();
    }

    private void ApplyRectangle()
    {
        _size = AnchorSpan + _sizeDelta;
        ApplyPosition();
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as Widget)?.ApplyRectangle();
    }

    private void ApplyPosition() => base.LocalPosition = new Vector3(AnchorPoint + _anchoredPosition, base.LocalPosition.Z);
}
