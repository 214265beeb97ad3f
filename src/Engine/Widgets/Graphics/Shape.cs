using SkiaSharp;

namespace Vellmoor.Engine.Widgets;

/// <summary>
/// A rounded rectangle or an ellipse: the stuff of panels, buttons and bars. Gradient and lip are shades of
/// <see cref="Graphic.Color"/>, so that one colour restyles the whole; its alpha fades border and shadow too.
/// </summary>
public sealed class Shape : Graphic
{
    private SKShader? _gradient;
    private (SKColor Top, SKColor Bottom, float From, float To) _gradientKey;

    public Shape(Color color, float radius = 0)
    {
        Color = color;
        Radius = radius;
        BlocksPointer = true;
    }

    /// <summary>Of the corners; anything from half the shorter side up makes a pill.</summary>
    public float Radius { get; set; }

    public bool IsEllipse { get; set; }

    /// <summary>How much lighter the top of the face is, from 0 (flat) to 1 (white).</summary>
    public float Sheen { get; set; }

    /// <summary>When set, the face runs from its colour at the top to this one at the bottom.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The height of the darker edge under the face.</summary>
    public float Lip { get; set; }

    /// <summary>How much darker the lip is, from 0 to 1 (black).</summary>
    public float LipShade { get; set; } = 0.3f;

    /// <summary>Drawn inside the rectangle.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.Black;

    /// <summary>Whether only the border is drawn, as for a ring or a focus frame.</summary>
    public bool IsHollow { get; set; }

    /// <summary>How far the soft shadow, or glow, reaches; 0 for none.</summary>
    public float ShadowBlur { get; set; }

    /// <summary>How far the shadow lies below the shape.</summary>
    public float ShadowDrop { get; set; }

    public Color ShadowColor { get; set; } = new(0, 0, 0, 0.35f);

    internal override void Paint(in PaintContext context)
    {
        if (Color.A <= 0)
            return;

        SKRect bounds = context.Bounds;
        float radius = MathF.Min(Radius, MathF.Min(bounds.Width, bounds.Height) / 2);
        if (ShadowBlur > 0)
            PaintShadow(context, radius);

        // The body reaches halfway under the border: no seam shows inside it and no fringe outside.
        float inset = BorderWidth / 2;
        SKRect body = SKRect.Inflate(bounds, -inset, -inset);
        if (BorderWidth > 0 && !IsHollow && Lip <= 0 && IsTurned(context) && context.Opacity * BorderColor.A * Color.A >= 1)
        {
            PaintFilledBorder(context, body, radius - inset);
            return;
        }

        if (!IsHollow)
            PaintBody(context, body, radius - inset);
        if (BorderWidth > 0)
            Draw(context, body, radius - inset, context.Stroke(Faded(BorderColor), BorderWidth));
    }

    internal override float Reach => ShadowBlur + MathF.Abs(ShadowDrop);

    internal override void AddPaintState(ref PaintSignature signature)
    {
        signature.Add(Color);
        signature.Add(Radius);
        signature.Add(IsEllipse);
        signature.Add(Sheen);
        signature.Add(BottomColor);
        signature.Add(Lip);
        signature.Add(LipShade);
        signature.Add(BorderWidth);
        signature.Add(BorderColor);
        signature.Add(IsHollow);
        signature.Add(ShadowBlur);
        signature.Add(ShadowDrop);
        signature.Add(ShadowColor);
    }

    protected override void OnDestroyed() => _gradient?.Dispose();

    private Color Faded(Color color) => color with { A = color.A * Color.A };

    /// <summary>
    /// A turned stroke would be drawn through an off-screen mask every frame, which a software rasteriser pays dearly for;
    /// turned fills are drawn directly. An opaque border painted over the body looks the same as the body inside a
    /// filled border.
    /// </summary>
    private void PaintFilledBorder(in PaintContext context, SKRect body, float radius)
    {
        float half = BorderWidth / 2;
        Draw(context, SKRect.Inflate(body, half, half), MathF.Max(0, radius) + half, context.Fill(Faded(BorderColor)));
        SKRect inside = SKRect.Inflate(body, -half, -half);
        if (inside.Width > 0 && inside.Height > 0)
            PaintBody(context, inside, MathF.Max(0, radius - half), gradientFace: body);
    }

    private static bool IsTurned(in PaintContext context) => context.Canvas.TotalMatrix is not { SkewX: 0, SkewY: 0 };

    /// <param name="gradientFace">Where the gradient runs, when that is not the body's own rectangle.</param>
    private void PaintBody(in PaintContext context, SKRect body, float radius, SKRect? gradientFace = null)
    {
        if (Lip > 0)
        {
            Draw(context, body, radius, context.Fill((BottomColor ?? Color).Darken(LipShade).WithAlpha(Color.A)));
            body.Bottom -= Lip + BorderWidth / 2;
        }

        SKPaint paint = context.Fill(Color);
        paint.Shader = Sheen > 0 || BottomColor != null ? Gradient(gradientFace ?? body) : null;
        Draw(context, body, radius, paint);
        paint.Shader = null;
    }

    private void PaintShadow(in PaintContext context, float radius)
    {
        SKRect area = SKRect.Inflate(context.Bounds, ShadowBlur, ShadowBlur);
        area.Offset(0, ShadowDrop);
        bool coversMiddle = !IsEllipse && Color.A >= 1 && MathF.Abs(ShadowDrop) <= ShadowBlur;
        SKPaint paint = context.Fill(Faded(ShadowColor));
        SoftShadow.Draw(context, area, IsEllipse ? float.MaxValue : radius, ShadowBlur, paint, skipMiddle: coversMiddle);
    }

    private void Draw(in PaintContext context, SKRect area, float radius, SKPaint paint)
    {
        if (IsEllipse)
            context.Canvas.DrawOval(area, paint);
        else if (radius > 0)
            context.Canvas.DrawRoundRect(area, radius, radius, paint);
        else
            context.Canvas.DrawRect(area, paint);
    }

    private SKShader Gradient(SKRect face)
    {
        SKColor top = Color.Lighten(Sheen).ToSkia().WithAlpha(255);
        var key = (Top: top, Bottom: BottomColor?.ToSkia() ?? Color.ToSkia().WithAlpha(255), From: face.Top, To: face.Bottom);
        if (_gradient == null || key != _gradientKey)
        {
            _gradientKey = key;
            _gradient?.Dispose();
            _gradient = SKShader.CreateLinearGradient(
                new SKPoint(0, key.From), new SKPoint(0, key.To), [key.Top, key.Bottom], SKShaderTileMode.Clamp);
        }

        return _gradient;
    }
}
