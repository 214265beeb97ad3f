using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Camp;

/// <summary>The pieces that the camp's trailers and buildings are put together from. All face the camera, along -z.</summary>
internal static class Joinery
{
    /// <summary>How far the leaf of a <see cref="Door"/> and the glass of a window stand out from their wall.</summary>
    public const float Proud = -0.11f;

    public static readonly Color Marble = 0xFBF4E6;

    /// <summary>A box without bevels, for what is small or comes by the dozen.</summary>
    public static Mesh Slat(float width, float height, float depth, Color color) => Box(width, height, depth, color, bevel: 0);

    public static Mesh Arch(float width, float height, float depth, Color color) =>
        Extrude(color, [(-width / 2, 0), (width / 2, 0), .. Arc(width / 2, 0, 180, 8, y: height - width / 2)], depth);

    public static Mesh PointedArch(float width, float height, float depth, Color color)
    {
        var (half, spring) = (width / 2, height - width * 0.75f);
        var (x, y) = (half * 0.7f, spring + width * 0.42f);
        return Extrude(color, [(-half, 0), (half, 0), (half, spring), (x, y), (0, height), (-x, y), (-half, spring)], depth);
    }

    /// <summary>An upright round plate about the origin.</summary>
    public static Mesh Plate(float radius, float depth, Color color, int sides = 12) =>
        Cylinder(radius, depth, color, sides: sides).Centered().Turn(x: -90);

    /// <summary>An upright ring about the origin.</summary>
    public static Mesh Hoop(float radius, float thickness, Color color, int sides = 12) =>
        Torus(radius, thickness, color, sides).Turn(x: 90);

    /// <summary>A cylinder that lies along x, about the origin.</summary>
    public static Mesh Roll(float radius, float length, Color color, int sides = 8) =>
        Cylinder(radius, length, color, sides: sides).Centered().Turn(z: 90);

    /// <summary>An outline of (z, y) points drawn out along x: a roof, a trough.</summary>
    public static Mesh Lengthwise(Color color, (float, float)[] outline, float length, float bevel = 0) =>
        Extrude(color, outline, length, bevel).Turn(y: -90);

    /// <summary>Copies spaced evenly round the z axis, as on a dial.</summary>
    public static Mesh Dial(this Mesh mesh, int count) => Many(count, i => mesh.Turn(z: 360f * i / count));

    public static Mesh Stud(float radius, Color color) => Cone(radius, radius * 0.8f, color, sides: 5).Turn(x: -90);

    public static Mesh Twinkle(float radius, Color color, int points = 5) =>
        Extrude(color, Star(points, radius, radius * 0.45f), 0.05f).Glow(0.6f);

    public static Mesh Crescent(float radius, Color color) => Extrude(
        color, [.. Arc(radius, 50, 310, 9), .. Arc(radius * 0.78f, 262, 98, 5, x: radius * 0.45f)], 0.05f).Glow(0.7f);

    public static Mesh CartWheel(float radius, Color rim, Color hub) => Group(
        Lathe(rim, [(radius, -0.06f), (radius, 0.06f), (radius - 0.11f, 0.06f), (radius - 0.11f, -0.06f)]).Turn(x: -90),
        Many(3, spoke => Slat(0.07f, radius * 1.8f, 0.06f, rim.Lighten(0.2f)).Centered().Turn(z: spoke * 60 + 15)),
        Plate(radius * 0.26f, 0.2f, hub, sides: 6));

    /// <summary>An arched door in its frame, standing on its sill.</summary>
    public static Mesh Door(Color frame, Color leaf) => Group(
        Arch(0.88f, 1.36f, 0.16f, frame),
        Arch(0.68f, 1.26f, 0.22f, leaf).Shade(0.15f),
        Sphere(0.06f, Gold, sides: 6).At(0.22f, 0.55f, Proud - 0.03f));

    /// <summary>The gaps between the boards of a <see cref="Door"/>.</summary>
    public static Mesh Boards(Color wood) => Slat(0.025f, 1.1f, 0.02f, wood.Darken(0.35f)).Row(3, x: 0.17f).At(z: Proud);

    /// <summary>A round, lit window about the origin.</summary>
    public static Mesh Porthole(Color frame, Color glass, float radius = 0.33f) => Group(
        Plate(radius + 0.04f, 0.16f, frame),
        Plate(radius, 0.22f, glass).Gradient(glass.Darken(0.1f), glass.Lighten(0.45f)).Glow(0.8f),
        Hoop(radius, 0.06f, frame).At(z: Proud));

    /// <summary>The two bars across a window.</summary>
    public static Mesh Cross(float size, Color color) => Slat(0.05f, size, 0.04f, color).Centered().Dial(4).At(z: Proud);

    /// <summary>Three steps down from a trailer's door, each made from its number (0 at the top) and its height.</summary>
    public static Mesh Steps(Func<int, float, Mesh> step) =>
        Many(3, i => step(i, TrailerDesign.Floor - 0.02f - i * 0.19f).At(z: -0.25f - i * 0.27f));

    public static Mesh Flower(Color petals, float radius = 0.11f) => Group(
        Lathe(petals, [(radius * 0.5f, -radius * 0.4f), (radius, 0), (0, radius * 0.2f)], sides: 6),
        Cone(radius * 0.42f, radius * 0.55f, Yellow, sides: 4)).Glow(0.25f);

    public static Mesh Pennant(float pole, Color cloth) => Group(
        Cylinder(0.03f, pole, DarkWood, sides: 4),
        Extrude(cloth, [(0, -0.16f), (0.55f, 0), (0, 0.16f)], 0.03f).At(y: pole - 0.18f));
}
