namespace Vellmoor.Content;

/// <summary>The few patterns that the shaders sample. Each is a mask, from black to white, that repeats without a seam.</summary>
public static class Textures
{
    /// <summary>Soft hills: gusts of wind, ripples, blown sand.</summary>
    public static readonly Texture Noise = Mask(64, spot => Hills(spot, 4) * 0.65f + Hills(spot, 8) * 0.35f);

    /// <summary>White where a cloud's shadow lies.</summary>
    public static readonly Texture Clouds = Mask(128, spot =>
        Edge(0.5f, 0.64f, Hills(spot, 4) * 0.75f + Hills(spot, 11) * 0.25f));

    /// <summary>Patches and speckles, as of stone, earth or grass. It is darker where the tint shows.</summary>
    public static readonly Texture Grain = Mask(128, spot =>
        1 - 0.55f * Edge(0.48f, 0.56f, Hills(spot, 5) * 0.7f + Hills(spot, 14) * 0.3f)
        - 0.45f * Edge(0.8f, 0.9f, Hills(spot, 40)));

    /// <summary>Two tiles by two: white on the joints, and faintly so on every other tile.</summary>
    public static readonly Texture Tiles = Mask(128, spot =>
    {
        var fromMiddle = Vector2.Abs(new Vector2(spot.X * 2 % 1, spot.Y * 2 % 1) - new Vector2(0.5f));
        var rounded = Vector2.Max(fromMiddle - new Vector2(0.4f), Vector2.Zero).Length();
        return MathF.Max(Edge(0.06f, 0.1f, rounded), spot.X < 0.5f == spot.Y < 0.5f ? 0.22f : 0);
    });

    private static Texture Mask(int size, Func<Vector2, float> value) => new(size, size, spot => Color.White * value(spot));

    private static float Hills(Vector2 spot, int cells) => Engine.Drawing.Noise.Tiling(spot, cells, seed: cells);

    private static float Edge(float from, float to, float value) => MathEx.SmoothStep(MathEx.InverseLerp(from, to, value));
}
