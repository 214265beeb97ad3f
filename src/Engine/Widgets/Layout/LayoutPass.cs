namespace Vellmoor.Engine.Widgets;

/// <summary>Sizes and arranges a tree: all widths first, since the height of wrapped text and of grids depends on them.</summary>
internal static class LayoutPass
{
    public static void Run(Widget root)
    {
        Arrange(root, Axis.Horizontal, isPlacedByGroup: false);
        Arrange(root, Axis.Vertical, isPlacedByGroup: false);
        root.NeedsLayout = false;
    }

    /// <summary>The length that a widget would like to have.</summary>
    public static float Measure(Widget widget, Axis axis) => widget.Layout.Fixed(axis)
        ?? Math.Clamp(MeasureContent(widget, axis), widget.Layout.MinSize.Along(axis), widget.Layout.MaxSize.Along(axis));

    /// <summary>The child as a widget, if it takes part in its parent's layout.</summary>
    public static Widget? AsItem(SceneObject child) =>
        child is Widget { IsActiveSelf: true, Layout.IsIgnored: false } widget ? widget : null;

    private static void Arrange(SceneObject node, Axis axis, bool isPlacedByGroup)
    {
        if (!isPlacedByGroup && node is Widget widget && widget.Layout.Fits(axis))
            widget.Size = widget.Size.With(axis, Measure(widget, axis));

        LayoutGroup? group = node.Get<LayoutGroup>() is { Enabled: true } found ? found : null;
        group?.Arrange(axis);
        for (int i = 0; i < node.Children.Count; i++)
        {
            SceneObject child = node.Children[i];
            if (child.IsActiveSelf)
                Arrange(child, axis, group != null && AsItem(child) != null);
        }
    }

    private static float MeasureContent(Widget widget, Axis axis)
    {
        for (int i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is WidgetComponent { Enabled: true } component && component.Measure(axis) is { } length)
                return length;
        }

        float longest = 0;
        for (int i = 0; i < widget.Children.Count; i++)
        {
            if (AsItem(widget.Children[i]) is { } child)
                longest = MathF.Max(longest, Measure(child, axis) - (child.IsStretched(axis) ? child.SizeDelta.Along(axis) : 0));
        }

        return longest;
    }
}
