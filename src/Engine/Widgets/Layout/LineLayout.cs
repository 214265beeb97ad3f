namespace Vellmoor.Engine.Widgets;

/// <summary>Children side by side, from the left.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);

/// <summary>Children one under another, from the top.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);

/// <summary>
/// A row or a column. Along the line a child gets the length that it measures or, if flexible, its share of the rest. Across
/// the line it fills the group, unless it has a fixed size or fits its content.
/// </summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    internal override float? Measure(Axis axis)
    {
        List<Widget> items = CollectItems();
        float length = 0;
        foreach (Widget item in items)
        {
            float wanted = LayoutPass.Measure(item, axis);
            length = axis == direction ? length + wanted : MathF.Max(length, wanted);
        }

        return length + Padding.Total(axis) + (axis == direction ? Gaps(items.Count) : 0);
    }

    internal override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(CollectItems());
        else
            ArrangeAcross(CollectItems(), axis);
    }

    private void ArrangeAlong(List<Widget> items)
    {
        float taken = Gaps(items.Count);
        float weights = 0;
        foreach (Widget item in items)
        {
            weights += item.Layout.Flex;
            taken += item.Layout.Flex > 0 ? 0 : LayoutPass.Measure(item, direction);
        }

        float spare = weights > 0 ? MathF.Max(0, InnerLength(direction) - taken) : 0;
        float start = AlignedStart(direction, taken + spare);
        foreach (Widget item in items)
        {
            float length = item.Layout.Flex > 0 ? spare * item.Layout.Flex / weights : LayoutPass.Measure(item, direction);
            Place(item, direction, start, length);
            start += length + Spacing;
        }
    }

    private void ArrangeAcross(List<Widget> items, Axis axis)
    {
        foreach (Widget item in items)
        {
            float length = item.Layout.Fixed(axis)
                ?? (item.Layout.Fits(axis) ? MathF.Min(LayoutPass.Measure(item, axis), InnerLength(axis)) : InnerLength(axis));
            Place(item, axis, AlignedStart(axis, length), length);
        }
    }
}
