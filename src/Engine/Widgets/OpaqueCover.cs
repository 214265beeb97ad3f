namespace Vellmoor.Engine.Widgets;

/// <summary>
/// Finds the largest rectangle of the screen that the interface paints over without a see-through pixel, so that the
/// world need not be drawn there.
/// </summary>
public static class OpaqueCover
{
    /// <summary>In pixels, with y down from the top left, after <see cref="Canvas.UpdateAll"/>; empty when nothing covers.</summary>
    public static Rect Find() => Find(out _);

    /// <param name="coverer">The widget whose picture covers the rectangle: what is painted before it there is hidden.</param>
    internal static Rect Find(out Widget? coverer)
    {
        (Rect cover, coverer) = (default, null);
        var screen = new Rect(Vector2.Zero, Display.Size);
        var toTarget = new Matrix3x2(1, 0, 0, -1, 0, Display.Height);
        foreach (Canvas canvas in Runtime.Current.Canvases)
            Search(canvas.Widget, toTarget, screen, ref cover, ref coverer);
        return cover;
    }

    private static void Search(SceneObject node, Matrix3x2 parentToTarget, Rect clip, ref Rect cover, ref Widget? coverer)
    {
        if (!node.IsActiveSelf)
            return;

        (float opacity, bool clips, bool hasParts) = CanvasPainter.Inspect(node);
        if (opacity < 1)
            return;

        Matrix3x2 toTarget = CanvasPainter.VisualMatrix(node) * parentToTarget;
        if (node is Widget widget && hasParts)
        {
            var area = AreaOf(widget, toTarget);
            if (HasOpaquePart(widget) && Keep(Intersect(area, clip), ref cover))
                coverer = widget;

            // A turned clip is no rectangle of the screen, so nothing under it counts.
            if (clips)
                clip = IsUpright(toTarget) ? Intersect(area, clip) : default;
        }

        for (int i = 0; i < node.Children.Count && IsSome(clip); i++)
            Search(node.Children[i], toTarget, clip, ref cover, ref coverer);
    }

    private static bool HasOpaquePart(Widget widget)
    {
        for (int i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is Image { Enabled: true } image && image.CoversItsRectangle)
                return true;
        }

        return false;
    }

    private static Rect AreaOf(Widget widget, Matrix3x2 toTarget)
    {
        if (!IsUpright(toTarget) || widget.Width <= 0 || widget.Height <= 0)
            return default;

        var (from, to) = (Vector2.Transform(widget.Corner, toTarget), Vector2.Transform(widget.Corner + widget.Size, toTarget));
        return Rect.Between(from, to);
    }

    private static bool IsUpright(Matrix3x2 matrix) => matrix.M12 == 0 && matrix.M21 == 0;

    private static bool IsSome(Rect area) => area.Width > 0 && area.Height > 0;

    private static Rect Intersect(Rect a, Rect b)
    {
        var (min, max) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return Vector2.LessThanAll(min, max) ? new Rect(min, max - min) : default;
    }

    private static bool Keep(Rect area, ref Rect cover)
    {
        if (area.Width * area.Height <= cover.Width * cover.Height)
            return false;

        cover = area;
        return true;
    }
}
