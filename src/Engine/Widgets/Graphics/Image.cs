using SkiaSharp;

namespace Vellmoor.Engine.Widgets;

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>Whole and undistorted.</summary>
    Contain,

    /// <summary>Undistorted and cropped to fill the rectangle.</summary>
    Cover,
    Stretch,
}

/// <summary>The side from which something fills.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>Shows a sprite, or nothing when it has none. It has no size of its own: give its widget one.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private SKColorFilter? _tint;
    private SKColor _tintColor = SKColors.White;

    public Sprite? Sprite { get; set; } = sprite;

    public ImageFit Fit { get; set; }

    /// <summary>When set, these margins of the sprite (in its own units) keep their size and only the rest stretches.</summary>
    public Insets Slices { get; set; }

    /// <summary>The share of the picture that is shown, from <see cref="FillOrigin"/>.</summary>
    public float FillAmount { get; set; } = 1;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Bottom;

    /// <summary>Whether the sprite has no see-through pixel, so that what lies under a whole one need not be drawn.</summary>
    public bool IsOpaque { get; set; }

    internal bool CoversItsRectangle => IsOpaque && Color.A >= 1 && FillAmount >= 1 && Slices == default
        && Fit != ImageFit.Contain && Sprite?.Size is { X: > 0, Y: > 0 };

    internal override void Paint(in PaintContext context)
    {
        if (Sprite?.Size is not { X: > 0, Y: > 0 } size || Color.A <= 0 || !(FillAmount > 0))
            return;

        SKRect area = Slices == default ? Fitted(context.Bounds, size) : context.Bounds;
        bool isCut = FillAmount < 1 || Fit == ImageFit.Cover;
        if (isCut)
        {
            context.Canvas.Save();
            context.Canvas.ClipRect(FilledPart(SKRect.Intersect(area, context.Bounds)));
        }

        SKPaint paint = context.Fill(Color.White with { A = Color.A });
        paint.ColorFilter = CurrentTint();
        if (Slices == default)
            context.Canvas.DrawImage(Sprite.Raster(new Vector2(area.Width, area.Height) * context.Density), area, Smooth, paint);
        else
            context.DrawSliced(Sprite.Raster(size * context.Density), size, Slices, area, paint);
        paint.ColorFilter = null;

        if (isCut)
            context.Canvas.Restore();
    }

    internal override void AddPaintState(ref PaintSignature signature)
    {
        signature.Add(Sprite?.Id ?? 0);
        signature.Add(Color);
        signature.Add((int)Fit);
        signature.Add(Slices);
        signature.Add(FillAmount);
        signature.Add((int)FillOrigin);
    }

    protected override void OnDestroyed() => _tint?.Dispose();

    private static SKSamplingOptions Smooth => new(SKFilterMode.Linear);

    private SKRect Fitted(SKRect bounds, Vector2 size)
    {
        if (Fit == ImageFit.Stretch)
            return bounds;

        Vector2 ratio = new Vector2(bounds.Width, bounds.Height) / size;
        size *= Fit == ImageFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y);
        return SKRect.Create(bounds.MidX - size.X / 2, bounds.MidY - size.Y / 2, size.X, size.Y);
    }

    private SKRect FilledPart(SKRect area)
    {
        float empty = 1 - MathF.Min(1, FillAmount);
        return FillOrigin switch
        {
            FillOrigin.Left => area with { Right = area.Right - area.Width * empty },
            FillOrigin.Right => area with { Left = area.Left + area.Width * empty },
            FillOrigin.Bottom => area with { Top = area.Top + area.Height * empty },
            _ => area with { Bottom = area.Bottom - area.Height * empty },
        };
    }

    private SKColorFilter? CurrentTint()
    {
        SKColor color = Color.ToSkia().WithAlpha(255);
        if (color != _tintColor)
        {
            _tintColor = color;
            _tint?.Dispose();
            _tint = color == SKColors.White ? null : SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return _tint;
    }
}
