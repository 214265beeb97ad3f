using SkiaSharp;

namespace Vellmoor.Engine.Widgets;

/// <summary>What a component paints with. The canvas is set to its widget's local space, but with y pointing down.</summary>
/// <param name="Density">Pixels per unit that a cached picture should have.</param>
internal readonly record struct PaintContext(SKCanvas Canvas, SKPaint SharedPaint, SKRect Bounds, float Opacity, float Density)
{
    public SKPaint Fill(Color color)
    {
        SharedPaint.Style = SKPaintStyle.Fill;
        SharedPaint.Color = (color with { A = color.A * Opacity }).ToSkia();
        return SharedPaint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        SKPaint paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    /// <summary>Stretches the middle of an image of the given size in units. Margins shrink only if they must.</summary>
    public void DrawSliced(SKImage image, Vector2 size, Insets margins, SKRect area, SKPaint paint, bool skipMiddle = false)
    {
        Vector2 pixels = new Vector2(image.Width, image.Height) / size;
        float shrink = MathF.Min(
            1, MathF.Min(area.Width / margins.Total(Axis.Horizontal), area.Height / margins.Total(Axis.Vertical)));
        ReadOnlySpan<float> fromX = [0, margins.Left * pixels.X, image.Width - margins.Right * pixels.X, image.Width];
        ReadOnlySpan<float> fromY = [0, margins.Top * pixels.Y, image.Height - margins.Bottom * pixels.Y, image.Height];
        ReadOnlySpan<float> toX = [area.Left, area.Left + margins.Left * shrink, area.Right - margins.Right * shrink, area.Right];
        ReadOnlySpan<float> toY = [area.Top, area.Top + margins.Top * shrink, area.Bottom - margins.Bottom * shrink, area.Bottom];

        // Smoothed edges would show as seams between the slices.
        paint.IsAntialias = false;
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                if (skipMiddle && x == 1 && y == 1)
                    continue;

                var from = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
                var to = new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]);
                Canvas.DrawImage(image, from, to, new SKSamplingOptions(SKFilterMode.Linear), paint);
            }
        }

        paint.IsAntialias = true;
    }
}
