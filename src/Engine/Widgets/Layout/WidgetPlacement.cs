namespace Vellmoor.Engine.Widgets;

/// <summary>
/// The words in which templates place widgets: <c>new Widget("Close") { ... }.Sized(96, 96).At(Anchor.TopRight, -20, -20)</c>.
/// </summary>
public static class WidgetPlacement
{
    /// <summary>A fixed size, inside a layout group or outside.</summary>
    public static Widget Sized(this Widget widget, float width, float height) => widget.Wide(width).Tall(height);

    public static Widget Sized(this Widget widget, float side) => widget.Sized(side, side);

    /// <summary>A fixed width; the height is left as it is, which at first is the parent's.</summary>
    public static Widget Wide(this Widget widget, float width)
    {
        widget.Layout.Width = width;
        return widget.Unstretch(Axis.Horizontal, width);
    }

    /// <summary>A fixed height; the width is left as it is, which at first is the parent's.</summary>
    public static Widget Tall(this Widget widget, float height)
    {
        widget.Layout.Height = height;
        return widget.Unstretch(Axis.Vertical, height);
    }

    /// <summary>As wide as its text, its layout group or its widest child.</summary>
    public static Widget FitWidth(this Widget widget, float min = 0, float max = float.PositiveInfinity)
    {
        widget.Layout.FitsWidth = true;
        return widget.Limit(Axis.Horizontal, min, max);
    }

    /// <summary>As tall as its text, its layout group or its tallest child.</summary>
    public static Widget FitHeight(this Widget widget, float min = 0, float max = float.PositiveInfinity)
    {
        widget.Layout.FitsHeight = true;
        return widget.Limit(Axis.Vertical, min, max);
    }

    public static Widget Fit(this Widget widget) => widget.FitWidth().FitHeight();

    /// <summary>
    /// Puts the widget's own point of that name on the parent's, moved by x and y. Size the widget first: along an axis on
    /// which it has no size it goes on filling its parent, so <c>Tall(80).At(Anchor.Top)</c> is a bar along the top.
    /// </summary>
    public static Widget At(this Widget widget, Vector2 anchor, float x = 0, float y = 0) => widget.At(anchor, anchor, x, y);

    /// <summary>Puts the widget's <paramref name="pivot"/> on the parent's <paramref name="anchor"/>, moved by x and y.</summary>
    public static Widget At(this Widget widget, Vector2 anchor, Vector2 pivot, float x = 0, float y = 0)
    {
        var offset = new Vector2(x, y);
        foreach (Axis axis in (ReadOnlySpan<Axis>)[Axis.Horizontal, Axis.Vertical])
        {
            if (widget.IsStretched(axis))
            {
                offset = offset.With(axis, offset.Along(axis) + widget.AnchoredPosition.Along(axis));
                continue;
            }

            widget.SetAnchor(axis, anchor.Along(axis));
            widget.Pivot = widget.Pivot.With(axis, pivot.Along(axis));
        }

        widget.AnchoredPosition = offset;
        return widget;
    }

    /// <summary>Fills the parent but for a margin.</summary>
    public static Widget Inset(this Widget widget, Insets margin) => widget.Between(Vector2.Zero, Vector2.One, margin);

    public static Widget Inset(this Widget widget, float horizontal, float vertical) =>
        widget.Inset(new Insets(horizontal, vertical));

    public static Widget Inset(this Widget widget, float left, float top, float right, float bottom) =>
        widget.Inset(new Insets(left, top, right, bottom));

    /// <summary>Fills the part of the parent between two anchors but for a margin.</summary>
    public static Widget Between(this Widget widget, Vector2 anchorMin, Vector2 anchorMax, Insets margin = default)
    {
        widget.AnchorMin = anchorMin;
        widget.AnchorMax = anchorMax;
        widget.SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
        return widget;
    }

    /// <summary>Takes a share of the length that its row or column has left over. An empty flexible widget is a spacer.</summary>
    public static Widget Flexible(this Widget widget, float weight = 1)
    {
        widget.Layout.Flex = weight;
        return widget;
    }

    /// <summary>For decorations such as a badge on a corner: neither arranged by the parent nor counted in its size.</summary>
    public static Widget IgnoreLayout(this Widget widget)
    {
        widget.Layout.IsIgnored = true;
        return widget;
    }

    /// <summary>Starts out inactive.</summary>
    public static Widget Inactive(this Widget widget)
    {
        widget.SetActive(false);
        return widget;
    }

    internal static bool IsStretched(this Widget widget, Axis axis) =>
        widget.AnchorMin.Along(axis) != widget.AnchorMax.Along(axis);

    internal static void SetAnchor(this Widget widget, Axis axis, float anchor)
    {
        widget.AnchorMin = widget.AnchorMin.With(axis, anchor);
        widget.AnchorMax = widget.AnchorMax.With(axis, anchor);
    }

    private static Widget Limit(this Widget widget, Axis axis, float min, float max)
    {
        widget.Layout.MinSize = widget.Layout.MinSize.With(axis, min);
        widget.Layout.MaxSize = widget.Layout.MaxSize.With(axis, max);
        return widget.Unstretch(axis, min);
    }

    private static Widget Unstretch(this Widget widget, Axis axis, float length)
    {
        if (widget.IsStretched(axis))
        {
            widget.SetAnchor(axis, 0.5f);
            widget.AnchoredPosition = widget.AnchoredPosition.With(axis, 0);
        }

        widget.SizeDelta = widget.SizeDelta.With(axis, length);
        return widget;
    }
}
