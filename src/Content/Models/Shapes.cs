using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>Small solids that turn up in many level models.</summary>
internal static class Shapes
{
    /// <summary>A six-sided crystal with a pointed tip, paler and brighter towards the top.</summary>
    public static Mesh Crystal(float radius, float height, Color color, float glow = 0.3f) =>
        Lathe(color, [(radius * 0.7f, 0), (radius, height * 0.7f), (0, height)], sides: 5)
            .Flat().Gradient(color.Darken(0.15f), color.Lighten(0.45f)).Glow(glow);

    /// <summary>A cut stone round the origin.</summary>
    public static Mesh Gem(float radius, Color color) =>
        Lathe(color, [(0, -radius), (radius, radius * 0.1f), (radius * 0.6f, radius * 0.6f), (0, radius * 0.6f)], sides: 6)
            .Flat().Gradient(color, color.Lighten(0.4f)).Glow(0.25f);

    /// <summary>A low, faceted bump of a few triangles: a pebble, a clod, a rivet.</summary>
    public static Mesh Pebble(float radius, Color color, int seed = 0) =>
        Lathe(color, [(radius, 0), (radius * 0.7f, radius * 0.6f), (0, radius * 0.8f)], sides: radius < 0.1f ? 4 : 5)
            .Turn(y: seed * 53).Rough(radius * 0.14f, seed).Flat();

    /// <summary>A toothed wheel that lies flat.</summary>
    public static Mesh Cog(float radius, float height, Color color, int teeth = 8) => Group(
        Cylinder(radius * 0.8f, height, color, sides: 12),
        Box(radius * 0.36f, height * 0.96f, radius * 0.4f, color, bevel: 0).At(z: radius * 0.8f).Ring(teeth));

    /// <summary>A flat band on the ground.</summary>
    public static Mesh Band(float inner, float outer, Color color, int sides = 20, float degrees = 360) =>
        Lathe(color, [(outer, 0), (inner, 0)], sides, degrees);

    /// <summary>Four bars round a square, seen from above.</summary>
    public static Mesh Frame(float side, float bar, float height, Color color, float bevel = 0.02f) =>
        Box(side - bar, height, bar, color, bevel).At(bar / 2, 0, (side - bar) / 2).Ring(4);

    /// <summary>A drop of fire, yellow at its tip.</summary>
    public static Mesh Flame(float height) =>
        Lathe(Swatch.Fire, [(0, 0), (0.3f, 0.15f), (0.33f, 0.36f), (0.16f, 0.7f), (0, 1)], sides: 7)
            .Scale(height).Gradient(0xFF4A10, 0xFFD840).Glow();

    /// <summary>A cone of light that fades towards its top. It wants the glow material.</summary>
    public static Mesh Shaft(float radius, float height, Color color) =>
        Lathe(color, [(radius, 0), (radius * 1.15f, height)], sides: 12).Gradient(color, color.WithAlpha(0)).TwoSided();

    /// <summary>A number between two others that depends on the seed and the salt alone.</summary>
    public static float Between(float least, float most, int seed, int salt = 0) =>
        float.Lerp(least, most, Noise.Value(seed, salt));

    /// <summary>The colour a little lighter or darker, by the seed.</summary>
    public static Color Varied(this Color color, float amount, int seed) =>
        (color * Between(1 - amount, 1 + amount, seed, salt: 77)).WithAlpha(color.A);
}
