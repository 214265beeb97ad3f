namespace Vellmoor.Engine.Widgets;

/// <summary>
/// What a widget asks of the layout; templates fill it in through <see cref="WidgetPlacement"/>. Code that changes it on a
/// widget in view calls <see cref="Widget.InvalidateLayout"/>.
/// </summary>
public sealed class LayoutRequest
{
    /// <summary>The width to get from a layout group, in place of what the content measures.</summary>
    public float? Width { get; set; }

    /// <summary>The height to get from a layout group, in place of what the content measures.</summary>
    public float? Height { get; set; }

    /// <summary>Limits on a size that is measured from the content.</summary>
    public Vector2 MinSize { get; set; }

    /// <inheritdoc cref="MinSize"/>
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>When above 0, the widget's weight in sharing the length that its row or column has left over.</summary>
    public float Flex { get; set; }

    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Keeps the widget on its own anchors inside a layout group, and out of its parent's measure.</summary>
    public bool IsIgnored { get; set; }

    /// <summary>Where a layout group last put the pivot.</summary>
    internal Vector2 Slot { get; set; } = new(float.NaN);

    internal float? Fixed(Axis axis) => axis == Axis.Horizontal ? Width : Height;

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? FitsWidth : FitsHeight;
}
