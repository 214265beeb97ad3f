using SkiaSharp;

namespace Vellmoor.Engine.Widgets;

/// <summary>
/// Paints a widget's tree that has not changed since the last picture from a texture, in one draw. A software rasteriser
/// pays for every draw far more than for the pixels, and most of an interface stands still from frame to frame.
/// </summary>
/// <remarks>
/// A tree gets a texture once it has looked the same for three pictures running, and loses it as soon as anything in it
/// changes, its size, colour, text or the place of any widget below it included. A tree that only moves keeps its texture,
/// shown in whole pixels while it moves, and is painted afresh once it has come to rest.
/// </remarks>
internal static class PaintLayers
{
    /// <summary>Fewer graphics than this are drawn directly: a texture would save almost nothing.</summary>
    private const int FewestGraphics = 2;

    /// <summary>The largest texture, and all of them together, as shares of the screen's pixels.</summary>
    private const float LargestShare = 2;
    private const float AllShare = 4;

    /// <summary>
    /// Pictures for which a texture that is not shown is kept: a tree whose parent shows it from the parent's texture often
    /// needs its own again when the parent moves on.
    /// </summary>
    private const int IdlePictures = 30;

    /// <summary>
    /// Pictures for which a tree must have stayed the same before it gets a texture. A tree that stands still for a moment
    /// only, such as a list between two drags, would otherwise pay for a texture that it does not get to use.
    /// </summary>
    private const int StillBeforeFill = 2;

    /// <summary>
    /// Pictures for which a tree that moved must stay put before it is painted afresh in its exact place: a list that the
    /// player keeps dragging about is shown from its texture throughout.
    /// </summary>
    private const int RestBeforeSharpening = 10;

    /// <summary>Textures painted in one picture at most, so that a popup coming to rest does not stall a frame.</summary>
    private const int MostFills = 2;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    [ThreadStatic]
    private static List<Widget>? _holders;

    [ThreadStatic]
    private static int _picture;

    [ThreadStatic]
    private static bool _isFillingLayer;

    [ThreadStatic]
    private static int _fills;

    [ThreadStatic]
    private static int _shown;

    [ThreadStatic]
    private static GRRecordingContext? _graphics;

    /// <summary>Whether a texture is being painted, which must hold all of its tree.</summary>
    public static bool IsFilling => _isFillingLayer;

    /// <summary>How many trees the last picture showed from textures.</summary>
    public static int Shown { get; private set; }

    /// <summary>Textures are made only on a target of the graphics card's.</summary>
    public static void BeginPicture(SKCanvas target) => (_picture, _fills, _shown, _graphics) = (_picture + 1, 0, 0, target.Context);

    /// <summary>Lets go of the textures that have not been shown for a while: their widgets changed, hid or went.</summary>
    public static void EndPicture()
    {
        DropIdle(_picture - IdlePictures, long.MaxValue);
        Shown = _shown;
    }

    /// <summary>Lets go of all textures, as when the graphics context goes.</summary>
    public static void Clear()
    {
        foreach (Widget holder in _holders ?? [])
            Drop(holder);
        _holders?.Clear();
    }

    /// <summary>Digests a tree, in its own space, and keeps the digest of every widget in it for <see cref="TryShow"/>.</summary>
    public static ulong Describe(SceneObject node, out int graphics)
    {
        var signature = new PaintSignature();
        graphics = 0;
        signature.Add(node.IsActiveSelf);
        if (!node.IsActiveSelf)
            return signature.Value;

        (float opacity, bool clips, _) = CanvasPainter.Inspect(node);
        signature.Add(opacity);
        signature.Add(clips);
        if (node is Widget widget)
        {
            signature.Add(widget.Size);
            signature.Add(widget.Pivot);
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not WidgetComponent part)
                continue;

            signature.Add(part.Enabled);
            if (!part.Enabled)
                continue;

            signature.Add((ulong)part.GetType().TypeHandle.Value);
            part.AddPaintState(ref signature);
            graphics += part is Graphic ? 1 : 0;
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            signature.Add(CanvasPainter.VisualMatrix(node.Children[i]));
            signature.Add(Describe(node.Children[i], out int below));
            graphics += below;
        }

        if (node is Widget described)
            (described.PaintState, described.PaintedGraphics) = (signature.Value, graphics);
        return signature.Value;
    }

    /// <summary>Shows the widget's tree from its texture, painting that first if need be. False when it is to be painted directly.</summary>
    /// <param name="inherited">With the opacity of the widget's own parts already applied.</param>
    public static bool TryShow(Widget widget, Matrix3x2 toTarget, in PaintContext inherited)
    {
        if (!CanvasPainter.SavesWork || _isFillingLayer || widget.PaintedGraphics < FewestGraphics || _graphics is not { } graphics)
            return false;

        var signature = new PaintSignature();
        signature.Add(widget.PaintState);
        signature.Add(inherited.Opacity);
        signature.Add(inherited.Density);
        signature.Add(toTarget with { Translation = Vector2.Zero });
        ulong key = signature.Value;
        bool isSteady = key == widget.LastLayerKey;
        widget.IsLayerRefused &= isSteady;
        widget.LastLayerKey = key;
        widget.StillPictures = isSteady ? widget.StillPictures + 1 : 0;

        Vector2 at = toTarget.Translation;
        if (widget.Layer?.Graphics != graphics.Handle)
            Drop(widget);

        PaintLayer? layer = widget.Layer;
        bool canFill = widget.StillPictures >= StillBeforeFill && !widget.IsLayerRefused && _fills < MostFills;
        if (layer?.Key == key && (IsWhole(at - layer.PaintedAt) || layer.RestingPictures < RestBeforeSharpening || !canFill))
            return Show(widget, layer, at, inherited.Canvas);

        Drop(widget);
        if (!canFill)
            return false;

        widget.Layer = Fill(widget, toTarget, inherited, graphics, key);
        if (widget.Layer is null)
            return false;

        // Making room may have let go of the widget's place in the list, along with its old texture.
        var holders = _holders ??= [];
        if (!holders.Contains(widget))
            holders.Add(widget);
        return Show(widget, widget.Layer, at, inherited.Canvas);
    }

    private static bool Show(Widget widget, PaintLayer layer, Vector2 at, SKCanvas target)
    {
        Vector2 shift = Vector2.Round(at - layer.PaintedAt);
        var area = SKRect.Create(layer.Corner.X + shift.X, layer.Corner.Y + shift.Y, layer.Image.Width, layer.Image.Height);
        if (CanvasPainter.PassesCover(widget) || !CanvasPainter.IsHidden(area))
        {
            target.SetMatrix(SKMatrix.Identity);
            target.DrawImage(layer.Image, area.Left, area.Top, Exact, null);
        }

        layer.RestingPictures = at == layer.ShownAt ? layer.RestingPictures + 1 : 0;
        layer.ShownAt = at;
        layer.LastShown = _picture;
        _shown++;
        return true;
    }

    private static PaintLayer? Fill(Widget widget, Matrix3x2 toTarget, in PaintContext inherited, GRRecordingContext graphics, ulong key)
    {
        SKRectI area = SKRectI.Ceiling(PaintReach.OfTree(widget, toTarget));
        float screen = MathF.Max(1, Display.Size.X * Display.Size.Y);
        long pixels = (long)area.Width * area.Height;
        widget.IsLayerRefused = pixels > LargestShare * screen;
        if (pixels <= 0 || widget.IsLayerRefused || DropIdle(_picture - 1, (long)(AllShare * screen) - pixels) > 0)
            return null;

        // What is out of sight costs little painted directly, and may never be seen.
        if (!area.IntersectsWith(inherited.Canvas.DeviceClipBounds))
            return null;

        using SKSurface? surface = SKSurface.Create(graphics, false, new SKImageInfo(area.Width, area.Height));
        if (surface is null)
            return null;

        _fills++;
        surface.Canvas.Clear(SKColors.Transparent);
        _isFillingLayer = true;
        try
        {
            var shifted = toTarget with { Translation = toTarget.Translation - new Vector2(area.Left, area.Top) };
            CanvasPainter.PaintNode(widget, shifted, inherited with { Canvas = surface.Canvas });
        }
        finally
        {
            _isFillingLayer = false;
        }

        return new PaintLayer(surface.Snapshot(), key, area.Location, toTarget.Translation, graphics.Handle) { LastShown = _picture };
    }

    /// <summary>Drops textures last shown before the given picture, oldest first, until no more than so many pixels remain.</summary>
    /// <returns>The pixels by which the rest still exceed the limit.</returns>
    private static long DropIdle(int shownBefore, long mostPixels)
    {
        var holders = _holders ??= [];
        holders.RemoveAll(holder => holder.Layer is null);
        holders.Sort((a, b) => a.Layer!.LastShown.CompareTo(b.Layer!.LastShown));
        long kept = 0;
        foreach (Widget holder in holders)
            kept += holder.Layer!.Pixels;
        for (int i = 0; i < holders.Count && holders[i].Layer!.LastShown < shownBefore; i++)
        {
            if (kept <= mostPixels && holders[i].Layer!.LastShown >= _picture - IdlePictures)
                break;

            kept -= holders[i].Layer!.Pixels;
            Drop(holders[i]);
        }

        holders.RemoveAll(holder => holder.Layer is null);
        return Math.Max(0, kept - mostPixels);
    }

    private static bool IsWhole(Vector2 shift) => shift == Vector2.Round(shift);

    private static void Drop(Widget widget)
    {
        widget.Layer?.Dispose();
        widget.Layer = null;
    }
}
