using SkiaSharp;

namespace Vellmoor.Tools;

/// <summary>Paints the editor's drawings flat over the picture of the world, so that nothing hides them.</summary>
public sealed class GizmoPainter(SKCanvas canvas, Camera camera) : IDisposable
{
    private const float TextSize = 13;
    private const float IconRadius = 4;
    private const float SolidOpacity = 0.18f;
    private const float LeaderOpacity = 0.6f;
    private const float LabelMargin = 4;
    private const int MaximumLabelMoves = 12;

    private static readonly int[] FrontAndTop = [0, 1, 2, 1, 2, 3, 2, 3, 6, 3, 6, 7];

    private readonly SKFont _font = Fonts.Create(FontWeight.Bold, TextSize);
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly List<SKRect> _taken = [];

    public static void Paint(SKCanvas canvas, GizmoSketch sketch)
    {
        if (Camera.Main is not { } camera)
            return;

        using var painter = new GizmoPainter(canvas, camera);
        sketch.Boxes.ForEach(painter.DrawBox);
        sketch.Lines.ForEach(line => painter.DrawLine(line.From, line.To, line.Color));
        sketch.Icons.ForEach(painter.DrawIcon);
        sketch.Texts.ForEach(painter.DrawText);
    }

    public void Dispose()
    {
        _font.Dispose();
        _paint.Dispose();
    }

    /// <summary>Null behind the camera.</summary>
    private SKPoint? Project(Vector3 world) => camera.WorldToScreen(world) is var screen && screen.Z > camera.NearClip
        ? new SKPoint(screen.X, Display.Height - screen.Y)
        : null;

    /// <summary>A width of 0 fills.</summary>
    private SKPaint Pen(Color color, float width = 0)
    {
        _paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
        _paint.Style = width > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        _paint.StrokeWidth = width;
        return _paint;
    }

    private void DrawLine(Vector3 from, Vector3 to, Color color)
    {
        if (Project(from) is { } a && Project(to) is { } b)
            canvas.DrawLine(a, b, Pen(color, 1));
    }

    /// <summary>Corner i has a bit for each axis. A solid box shows as its two faces that the camera always sees.</summary>
    private void DrawBox(GizmoBox box)
    {
        Vector3 Corner(int i) => box.Center + box.Size * (new Vector3(i & 1, (i >> 1) & 1, i >> 2) - new Vector3(0.5f));

        if (box.IsSolid)
        {
            SKPoint[] triangles = [.. FrontAndTop.Select(i => Project(Corner(i))).OfType<SKPoint>()];
            if (triangles.Length == 12)
                canvas.DrawVertices(SKVertexMode.Triangles, triangles, null, Pen(box.Color.WithAlpha(SolidOpacity)));

            return;
        }

        for (var i = 0; i < 8; i++)
        {
            foreach (var axis in new[] { 1, 2, 4 }.Where(axis => (i & axis) == 0))
                DrawLine(Corner(i), Corner(i | axis), box.Color);
        }
    }

    /// <summary>A dot whose hue tells the icons apart.</summary>
    private void DrawIcon(GizmoIcon icon)
    {
        if (Project(icon.Position) is not { } point)
            return;

        canvas.DrawCircle(point, IconRadius, Pen(Color.Black, 3));
        Pen(Color.White).Color = SKColor.FromHsv((uint)StringHash.Of(icon.Name) % 360, 70, 100);
        canvas.DrawCircle(point, IconRadius, _paint);
    }

    /// <summary>A label that would cover one drawn before it moves down, on a thin line from where it belongs.</summary>
    private void DrawText(GizmoText text)
    {
        var lines = text.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length == 0 || Project(text.Position) is not { } anchor)
            return;

        var width = lines.Max(line => _font.MeasureText(line)) + LabelMargin;
        var wanted = SKRect.Create(anchor.X - width / 2, anchor.Y - TextSize, width, lines.Length * TextSize);
        var place = FreePlaceFor(wanted);
        _taken.Add(place);
        if (place != wanted)
            canvas.DrawLine(anchor, new SKPoint(place.MidX, place.Top), Pen(text.Color.WithAlpha(LeaderOpacity), 1));

        var outline = text.Color.R + text.Color.G < 0.5f ? Color.White : Color.Black;
        var point = new SKPoint(place.MidX, place.Top + TextSize);
        foreach (var line in lines)
        {
            canvas.DrawText(line, point, SKTextAlign.Center, _font, Pen(outline, 3));
            canvas.DrawText(line, point, SKTextAlign.Center, _font, Pen(text.Color));
            point.Y += TextSize;
        }
    }

    /// <summary>The first place at or below the wanted one that no label takes; in a crowd, the last one tried.</summary>
    private SKRect FreePlaceFor(SKRect wanted)
    {
        var place = wanted;
        for (var tries = 0; tries < MaximumLabelMoves; tries++)
        {
            var covered = _taken.FindIndex(taken => taken.IntersectsWith(place));
            if (covered < 0)
                break;

            place.Offset(0, _taken[covered].Bottom - place.Top + 1);
        }

        return place;
    }
}
