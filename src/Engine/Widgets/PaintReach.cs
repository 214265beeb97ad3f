using SkiaSharp;

namespace Vellmoor.Engine.Widgets;

/// <summary>How far on the screen a widget, or a whole tree of them, may paint.</summary>
internal static class PaintReach
{
    /// <summary>Canvas units by which shadows and outlines may reach beyond a widget's rectangle.</summary>
    public const float Overhang = 64;

    /// <summary>The rectangle of the screen that a tree may paint, within the clips it makes itself.</summary>
    public static SKRect OfTree(SceneObject node, Matrix3x2 toTarget)
    {
        (float opacity, bool clips, bool hasParts) = CanvasPainter.Inspect(node);
        if (!node.IsActiveSelf || opacity <= 0)
            return SKRect.Empty;

        SKRect reach = SKRect.Empty;
        var widget = node as Widget;
        if (widget != null && hasParts && widget.Width > 0 && widget.Height > 0)
            reach = AreaOf(widget, Overhang + Longest(widget), toTarget);

        SKRect below = SKRect.Empty;
        for (int i = 0; i < node.Children.Count; i++)
        {
            SceneObject child = node.Children[i];
            below = Union(below, OfTree(child, CanvasPainter.VisualMatrix(child) * toTarget));
        }

        if (clips && widget != null)
            below = SKRect.Intersect(below, AreaOf(widget, 0, toTarget));
        return Union(reach, below);
    }

    /// <summary>The farthest that any of the widget's parts may paint beyond the overhang.</summary>
    public static float Longest(Widget widget)
    {
        float reach = 0;
        for (int i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is WidgetComponent { Enabled: true } part)
                reach = MathF.Max(reach, part.Reach);
        }

        return reach;
    }

    /// <summary>The rectangle of the screen round a widget's own, grown by so many canvas units.</summary>
    public static SKRect AreaOf(Widget widget, float grown, Matrix3x2 toTarget)
    {
        Vector2 from = widget.Corner - new Vector2(grown);
        Vector2 to = widget.Corner + widget.Size + new Vector2(grown);
        ReadOnlySpan<Vector2> corners =
        [
            Vector2.Transform(from, toTarget), Vector2.Transform(to, toTarget),
            Vector2.Transform(new Vector2(from.X, to.Y), toTarget), Vector2.Transform(new Vector2(to.X, from.Y), toTarget),
        ];
        Vector2 min = corners[0], max = corners[0];
        foreach (Vector2 corner in corners)
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    private static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);
}
