namespace Vellmoor.Engine.Widgets;

/// <summary>Places its widget's active children in reading order. Children that ignore the layout keep their anchors.</summary>
public abstract class LayoutGroup : WidgetComponent
{
    private readonly List<Widget> _items = [];

    /// <summary>The gap between neighbours.</summary>
    public float Spacing
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    }

    public Insets Padding { get; init; }

    /// <summary>Where the children gather when there is room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    internal abstract void Arrange(Axis axis);

    protected override void OnEnabled() => InvalidateLayout();

    private protected List<Widget> CollectItems()
    {
        _items.Clear();
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (LayoutPass.AsItem(Owner.Children[i]) is { } item)
                _items.Add(item);
        }

        return _items;
    }

    private protected float InnerLength(Axis axis) => Widget.Size.Along(axis) - Padding.Total(axis);

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    /// <summary>How far from the left or top edge content of this length begins.</summary>
    private protected float AlignedStart(Axis axis, float length) =>
        Padding.Leading(axis) + (InnerLength(axis) - length) * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);

    /// <summary>Gives a child its length and its distance from the left or top edge.</summary>
    private protected static void Place(Widget item, Axis axis, float start, float length)
    {
        item.SetAnchor(axis, Anchor.TopLeft.Along(axis));
        item.SizeDelta = item.SizeDelta.With(axis, length);

        // A child whose slot is the same stays where it is, so that a pass for some other widget does not undo its tween.
        float slot = axis == Axis.Horizontal ? start + length * item.Pivot.X : -start - length * (1 - item.Pivot.Y);
        if (slot == item.Layout.Slot.Along(axis))
            return;

        item.Layout.Slot = item.Layout.Slot.With(axis, slot);
        item.AnchoredPosition = item.AnchoredPosition.With(axis, slot);
    }
}
