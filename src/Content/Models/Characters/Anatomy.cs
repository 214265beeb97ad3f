using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>The body parts that figures are dressed from. Parts of the head lie round its middle.</summary>
internal static class Anatomy
{
    public const float HeadRadius = 0.31f;

    public static readonly Color Fair = 0xFFCFA3;
    public static readonly Color Tan = 0xE8A872;
    public static readonly Color Dark = 0x9C623C;
    public static readonly Color Ink = 0x33200F;
    public static readonly Color Leather = 0x74431F;
    public static readonly Color Brass = 0xF5B82E;

    /// <summary>Where an arm's hand is.</summary>
    public static readonly Vector3 Palm = new(0, -0.22f, 0);

    public static readonly Mesh Eyes = Group(Eye(-22), Eye(22));

    /// <summary>Sets a part that faces +z on the head, so many degrees to the side of the nose and above the eyes.</summary>
    public static Mesh OnHead(this Mesh part, float side, float up, float lift = 0) =>
        part.At(z: HeadRadius + lift).Turn(x: -up, y: side);

    /// <summary>A ball stretched to these radii.</summary>
    public static Mesh Blob(float x, float y, float z, Color color, int sides = 8) => Sphere(1, color, sides).Scale(x, y, z);

    public static Mesh Skull(Color skin) => Sphere(HeadRadius, skin, 16).Glow(0.2f);

    /// <summary>A skull with ears, a nose, rosy cheeks and a smile.</summary>
    public static Mesh Face(Color skin, float nose = 0.04f) => Group(
        Skull(skin),
        Blob(0.05f, 0.065f, 0.05f, skin).OnHead(88, -8).MirrorX(),
        Blob(nose * 1.15f, nose, nose, Color.Lerp(skin, 0xF0705A, 0.3f)).Glow(0.2f).OnHead(0, -11),
        Blob(0.055f, 0.038f, 0.014f, Color.Lerp(skin, 0xFF5F5F, 0.5f)).Glow(0.2f).OnHead(40, -17, -0.005f).MirrorX(),
        Smile());

    public static Mesh Smile() => Group(
        Extrude(0x7A2418, Arc(0.062f, 180, 360, 6), 0.02f).Scale(1, 0.85f, 1),
        Blob(0.03f, 0.014f, 0.008f, 0xFF8A80, 6).At(0, -0.036f, 0.008f)).OnHead(0, -23, -0.006f);

    public static Mesh Brows(Color color, float thickness = 0.014f, float slant = -8) =>
        Blob(0.05f, thickness, 0.016f, color, 6).Turn(z: slant).OnHead(23, 20).MirrorX();

    /// <summary>Hair over the crown and down to the nape.</summary>
    public static Mesh Hair(Color color) => Dome(HeadRadius + 0.028f, color, 14).Turn(x: -52);

    /// <summary>Locks across the forehead and before the ears.</summary>
    public static Mesh Fringe(Color color) => Group(
        Many(4, i => Blob(0.085f, 0.055f, 0.04f, color).Turn(z: 24).OnHead(i * 25 - 38, 35 - MathF.Abs(i - 1.5f) * 3)),
        Blob(0.05f, 0.1f, 0.04f, color).OnHead(68, 14).MirrorX());

    public static Mesh Moustache(Color color, float size = 1) =>
        Blob(0.095f, 0.045f, 0.045f, color).Scale(size).Turn(z: -16).OnHead(15 * size, -21, 0.005f).MirrorX();

    public static Mesh Beard(Color color) =>
        Many(5, i => Blob(0.11f, 0.11f, 0.07f, color).OnHead(i * 29 - 58, -52 + MathF.Abs(i - 2) * 11));

    /// <summary>A ring that faces +z: one half of a pair of glasses.</summary>
    public static Mesh Rim(float radius, float thickness, Color color) => Torus(radius, thickness, color, 12).Turn(x: 90);

    public static Mesh Goggles(Color frame, Color strap) => Group(
        Torus(HeadRadius, 0.028f, strap).Scale(0.98f, 1, 0.98f).At(y: 0.15f),
        Group(Rim(0.072f, 0.026f, frame), Blob(0.07f, 0.07f, 0.025f, 0xA8ECFF).Glow(0.4f)).OnHead(17, 30, 0.05f).MirrorX());

    /// <summary>A lamp that shines along +z.</summary>
    public static Mesh Headlamp() => Group(
        Cylinder(0.075f, 0.08f, 0x5A6270, top: 0.092f),
        Dome(0.074f, 0xFFFBD8).Scale(1, 0.5f, 1).Glow().At(y: 0.08f)).Turn(x: 90);

    public static Mesh Shirt(Color color) =>
        Lathe(color, [(0, -0.04f), (0.17f, -0.02f), (0.205f, 0.08f), (0.19f, 0.22f), (0.13f, 0.33f), (0, 0.36f)])
            .Scale(1, 1, 0.88f);

    public static Mesh Dungarees(Color cloth, Color shirt) => Group(
        Shirt(shirt),
        Lathe(cloth, [(0, -0.05f), (0.18f, -0.03f), (0.218f, 0.07f), (0.212f, 0.14f), (0, 0.14f)]).Scale(1, 1, 0.9f),
        Box(0.2f, 0.14f, 0.05f, cloth, 0.015f).At(0, 0.11f, 0.16f),
        Torus(0.165f, 0.022f, cloth, 8, 200).Turn(x: -90).Turn(y: 90).At(0.085f, 0.17f).MirrorX(),
        Sphere(0.024f, Brass, 6).At(0.07f, 0.215f, 0.19f).MirrorX());

    /// <summary>A coat or dress that flares to just above the boots.</summary>
    public static Mesh Gown(Color color) =>
        Lathe(color, [(0, -0.1f), (0.26f, -0.1f), (0.24f, 0.02f), (0.185f, 0.22f), (0.13f, 0.33f), (0, 0.36f)]).Shade(0.15f);

    public static Mesh Belt(Color color) => Group(
        Torus(0.195f, 0.028f, color).Scale(1, 1, 0.9f),
        Box(0.08f, 0.07f, 0.03f, Brass, 0.01f).At(0, -0.035f, 0.2f)).At(y: 0.07f);

    public static Mesh Neckerchief(Color color) => Group(
        Torus(0.135f, 0.048f, color, 10).At(y: 0.32f),
        Extrude(color, [(-0.11f, 0), (0.11f, 0), (0, -0.12f)], 0.04f).Turn(x: -22).At(0, 0.31f, 0.165f));

    public static Mesh Backpack(Color color, Color roll) => Group(
        Box(0.27f, 0.22f, 0.14f, color).At(0, 0.03f, -0.22f),
        Capsule(0.055f, 0.36f, roll, 8).Centered().Turn(z: 90).At(0, 0.02f, -0.3f));

    public static Mesh Arm(Color sleeve, Color hand) => Group(
        Capsule(0.058f, 0.23f, sleeve, 8).At(y: -0.19f),
        Sphere(0.068f, hand, 8).Glow(0.15f).At(Palm));

    public static Mesh Leg(Color trousers, Color boot) => Group(
        Cylinder(0.07f, 0.17f, trousers, top: 0.08f, sides: 8).At(y: -0.14f),
        Box(0.15f, 0.1f, 0.22f, boot).At(0, -0.22f, 0.03f));

    private static Mesh Eye(float side) => Group(
        Blob(0.047f, 0.068f, 0.022f, Ink, 10),
        Blob(0.018f, 0.021f, 0.01f, Color.White, 6).Glow().At(0.013f, 0.026f, 0.017f)).OnHead(side, 0, -0.004f);
}
