using SkiaSharp;

namespace Vellmoor.Engine.Widgets;

/// <summary>
/// Paints all canvases, parents under children and earlier siblings under later ones. Opacity is handed down to each graphic
/// in place of an off-screen layer, which a software rasteriser could not afford.
/// </summary>
public static class CanvasPainter
{
    [ThreadStatic]
    private static SKPaint? _paint;

    [ThreadStatic]
    private static SKRect _hidden;

    /// <summary>The widget whose opaque picture hides <see cref="_hidden"/>, until it is painted.</summary>
    [ThreadStatic]
    private static Widget? _coverer;

    /// <summary>
    /// Whether the painter saves what cannot be seen to differ: trees that stand still are shown from textures, and what an
    /// opaque picture will cover is left out. Off, every widget is painted every picture.
    /// </summary>
    public static bool SavesWork { get; set; } = true;

    /// <summary>How many trees the last picture showed from textures.</summary>
    public static int LayersShown => PaintLayers.Shown;

    /// <summary>Paints over what the target holds. The target has the screen's size in pixels.</summary>
    public static void Paint(SKCanvas target)
    {
        Canvas.UpdateAll();
        var paint = _paint ??= new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        int saved = target.Save();
        var toTarget = new Matrix3x2(1, 0, 0, -1, 0, Display.Height);
        PaintLayers.BeginPicture(target);
        Rect cover = OpaqueCover.Find(out _coverer);
        _hidden = SKRect.Create(cover.X, cover.Y, cover.Width, cover.Height);
        _coverer = SavesWork ? _coverer : null;
        foreach (Canvas canvas in Runtime.Current.Canvases)
        {
            PaintLayers.Describe(canvas.Widget, out _);
            PaintTree(canvas.Widget, toTarget, new PaintContext(target, paint, default, 1, canvas.ScaleFactor));
        }

        PaintLayers.EndPicture();
        _coverer = null;
        target.RestoreToCount(saved);
    }

    /// <summary>Lets go of the large pictures of sprites that have not been drawn since the last time this was called.</summary>
    public static void ReleaseUnused() => Sprite.ReleaseUndrawn();

    /// <summary>Lets go of the textures of trees that stand still, before the graphics context that holds them goes.</summary>
    public static void DropLayers() => PaintLayers.Clear();

    /// <summary>Paints a tree whose place on the target is known, with its own opacity already applied.</summary>
    internal static void PaintNode(SceneObject node, Matrix3x2 toTarget, in PaintContext inherited)
    {
        (_, bool clips, bool hasParts) = Inspect(node);
        if (hasParts && node is Widget widget)
            PaintWidget(widget, toTarget, inherited, clips);
        else
            PaintChildren(node, toTarget, inherited);
    }

    /// <summary>Whether an area of the screen lies under the opaque cover that is still to be painted.</summary>
    internal static bool IsHidden(SKRect area) => _coverer != null && !PaintLayers.IsFilling && _hidden.Contains(area);

    /// <summary>Whether the tree holds the widget that makes the opaque cover, which then no longer hides what follows.</summary>
    internal static bool PassesCover(Widget tree)
    {
        for (SceneObject? node = _coverer; node != null; node = node.Parent)
        {
            if (node == tree)
            {
                _coverer = null;
                return true;
            }
        }

        return false;
    }

    private static void PaintTree(SceneObject node, Matrix3x2 parentToTarget, PaintContext inherited)
    {
        if (!node.IsActiveSelf)
            return;

        if (node == _coverer)
            _coverer = null;

        (float opacity, bool clips, bool hasParts) = Inspect(node);
        inherited = inherited with { Opacity = inherited.Opacity * opacity };
        if (inherited.Opacity <= 0)
            return;

        Matrix3x2 toTarget = VisualMatrix(node) * parentToTarget;
        if (!float.IsNormal(toTarget.GetDeterminant()) || !float.IsFinite(toTarget.M31 + toTarget.M32))
            return;

        if (node is Widget candidate && PaintLayers.TryShow(candidate, toTarget, inherited))
            return;

        if (hasParts && node is Widget widget)
            PaintWidget(widget, toTarget, inherited, clips);
        else
            PaintChildren(node, toTarget, inherited);
    }

    private static void PaintWidget(Widget widget, Matrix3x2 toTarget, in PaintContext inherited, bool clips)
    {
        SKCanvas target = inherited.Canvas;
        var matrix = new SKMatrix(toTarget.M11, -toTarget.M21, toTarget.M31, toTarget.M12, -toTarget.M22, toTarget.M32, 0, 0, 1);
        PaintContext context = inherited with
        {
            Bounds = SKRect.Create(widget.Corner.X, -widget.Corner.Y - widget.Height, widget.Width, widget.Height),

            // A widget that is popping in already uses the pictures of its full size.
            Density = MathF.Max(inherited.Density, new Vector2(toTarget.M21, toTarget.M22).Length()),
        };

        target.SetMatrix(in matrix);
        if (widget.Width > 0 && widget.Height > 0 && !target.QuickReject(SKRect.Inflate(context.Bounds, PaintReach.Overhang, PaintReach.Overhang))
            && !IsHidden(PaintReach.AreaOf(widget, PaintReach.Overhang + PaintReach.Longest(widget), toTarget)))
        {
            PaintParts(widget, context, isOverlay: false);
        }

        if (clips)
        {
            target.Save();
            target.ClipRect(context.Bounds);
        }

        PaintChildren(widget, toTarget, inherited);
        if (clips)
        {
            target.Restore();
            PaintParts(widget, context, isOverlay: true);
        }
    }

    private static void PaintChildren(SceneObject node, Matrix3x2 toTarget, in PaintContext inherited)
    {
        for (int i = 0; i < node.Children.Count; i++)
            PaintTree(node.Children[i], toTarget, inherited);
    }

    private static void PaintParts(Widget widget, in PaintContext context, bool isOverlay)
    {
        for (int i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is not WidgetComponent { Enabled: true } part)
                continue;

            if (isOverlay)
                part.PaintOver(context);
            else
                part.Paint(context);
        }
    }

    internal static (float Opacity, bool Clips, bool HasParts) Inspect(SceneObject node)
    {
        (float opacity, bool clips, bool hasParts) = (1, false, false);
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is WidgetComponent { Enabled: true } part)
                (opacity, clips, hasParts) = (opacity * part.Opacity, clips || part.Clips, true);
        }

        return (opacity, clips, hasParts);
    }

    internal static Matrix3x2 VisualMatrix(SceneObject node)
    {
        Matrix3x2 matrix = node.FlatMatrix();
        if (node is not Widget widget)
            return matrix;

        matrix.Translation += widget.TransitionOffset;
        float scale = widget.TransitionScale * widget.PressScale;
        return scale == 1 ? matrix : Matrix3x2.CreateScale(scale, widget.Corner + widget.Size / 2) * matrix;
    }
}
