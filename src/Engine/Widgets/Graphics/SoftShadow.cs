/*
 * Turns a shadow's corner radius into the key of a cached stamp, whose corners DrawSliced keeps in
 * proportion while the rest stretches. Stamps hold only alpha and the caller's paint gives the
 * colour, so shadows of different colours share them.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Vellmoor.Engine.Widgets;

/// <summary>Blurs a small rounded square once and stretches it under shapes of any size, so no frame pays for a blur.</summary>
internal static class SoftShadow
{
    private const int BlurInPixels = 12;
    private const int RadiusStep = 4;
    private const int LargestRadius = 160;

    private static readonly ConcurrentDictionary<int, SKImage> StampsByRadius = new();

    /// <param name="area">The shape's rectangle grown by the blur on all sides.</param>
    public static void Draw(in PaintContext context, SKRect area, float radius, float blur, SKPaint paint, bool skipMiddle)
    {
        // Needs a blur above zero, as the radius is divided by this.
        float unitsPerPixel = blur / BlurInPixels;
        float shorterHalf = MathF.Min(area.Width, area.Height) / 2 - blur;
        int radiusInPixels = (int)MathF.Min(MathF.Min(radius, shorterHalf) / unitsPerPixel, LargestRadius);
        // Rounding down lets near radii share a stamp. Blur 6 and radius 10 give 0.5 units a
        // pixel, key 20 and a margin of 32 * 0.5 = 16.
        SKImage stamp = StampsByRadius.GetOrAdd(radiusInPixels / RadiusStep * RadiusStep, CreateStamp);
        float margin = (stamp.Width / 2 - 1) * unitsPerPixel;
        context.DrawSliced(stamp, new Vector2(stamp.Width * unitsPerPixel), margin, area, paint, skipMiddle);
    }

    private static SKImage CreateStamp(int radius)
    {
        // The blur also fades inwards, so even square corners get 12 pixels there; the 1 leaves
        // two middle pixels to stretch.
        int side = 2 * (BlurInPixels + Math.Max(radius, BlurInPixels) + 1);
        using SKSurface surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Alpha8, SKAlphaType.Premul));
        using SKMaskFilter blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, BlurInPixels / 2.5f);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = blur };
        SKRect square = SKRect.Inflate(SKRect.Create(side, side), -BlurInPixels, -BlurInPixels);
        surface.Canvas.DrawRoundRect(square, radius, radius, paint);
        return surface.Snapshot();
    }
}
