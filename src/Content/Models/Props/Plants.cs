/*
 * Builds the plants, stones and ground patches of a level once, as static props that `Prop.Named`
 * finds by reflection under their hyphenated field names, so renaming `GiantMushroom` changes the
 * key `giant-mushroom`. The private helpers and public mesh methods shape one piece each, and the
 * fields copy, turn and group them. A bare mesh turns into a lit prop by implicit conversion,
 * while `Prop.Swaying` gives foliage. Initializers run from top to bottom, so a field must stand
 * below those it reads.
 */
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>What grows in the Mossy Hollows.</summary>
internal static class Plants
{
    private static readonly Color Lime = 0xA6D848;
    private static readonly Color Bark = 0x8A5A34;

    public static readonly Prop Mushrooms = Group(
        Toadstool(0.16f, 0.3f, 0xE8503C),
        Toadstool(0.1f, 0.18f, 0xF08A3C).Turn(z: -15).At(0.17f, 0, -0.08f),
        Toadstool(0.07f, 0.13f, 0xE8503C).Turn(z: 15).At(-0.12f, 0, -0.13f));

    /// <summary>
    /// Each cap is smaller than the last: radii 0.12, 0.095 and 0.07 with heights 0.3, 0.23 and
    /// 0.16, at 0, 130 and 260 degrees.
    /// </summary>
    public static readonly Prop Glowcaps =
        Many(3, i => Toadstool(0.12f - i * 0.025f, 0.3f - i * 0.07f, 0x5CE0D8).Turn(x: 14).At(z: 0.08f).Turn(y: i * 130))
            .Glow(0.5f);

    public static readonly Prop GiantMushroom =
        Group(Toadstool(0.52f, 1.05f, 0xE8503C, sides: 11), Mushrooms.Mesh.Scale(0.8f).At(0.2f, 0, -0.3f));

    public static readonly Prop Fern = Prop.Swaying(Group(Frond(0.46f, 0.26f).Ring(6), Frond(0.28f, 0.38f).Ring(4).Turn(y: 25)));

    public static readonly Prop Grass = Prop.Swaying(Tuft(5, 0.22f, Leaf, Lime));

    public static readonly Prop Flowers = Prop.Swaying(Group(
        Tuft(5, 0.18f, DarkLeaf, Leaf),
        Many(3, i => Group(Disc(0.065f, i == 1 ? Rose : Color.White, sides: 5), Disc(0.028f, Gold, sides: 5).At(y: 0.006f))
            .At(y: 0.17f + i * 0.03f).Turn(x: 26).Turn(y: i * 125))));

    public static readonly Prop Roots = Many(3, i =>
        Tube(Bark, 0.08f, [(0, -0.05f, -0.1f), (0.03f, 0.16f, 0.06f), (-0.04f, 0.12f, 0.26f), (0.05f, 0, 0.46f)], 0.02f, 5)
            .Turn(y: i * 110));

    /// <summary>
    /// The lowest disc closes the trunk's open top, and each further one lies 0.004 higher so that
    /// the rings don't flicker in one plane. `Roots` and `Mushrooms` must already be set here, or
    /// reading their meshes would throw.
    /// </summary>
    public static readonly Prop Stump = Group(
        Lathe(Bark, [(0.42f, 0), (0.33f, 0.15f), (0.31f, 0.5f), (0.26f, 0.52f)], 9).Rough(0.02f).Flat().Shade(),
        Many(3, i => Disc(0.29f - i * 0.09f, i % 2 == 0 ? 0xF0CC8C : 0xD4A464, sides: 9).At(y: 0.52f + i * 0.004f)),
        Roots.Mesh.Scale(1.15f),
        Mushrooms.Mesh.Scale(0.6f).At(0.3f, 0, -0.28f));

    public static readonly Prop Pumpkins = Group(Pumpkin().At(-0.12f, 0, 0.1f), Pumpkin().Scale(0.6f).At(0.27f, 0, -0.22f));

    public static readonly Prop Pebbles = Stones(0xC4AC88);

    public static readonly Prop Moss = Patch(0xA8C45C);

    /// <summary>
    /// The gradient is applied to the leaves before the berries join, so those stay red. Berries
    /// are swung about the origin first and lifted by 0.38 afterwards, which wraps them round the
    /// top of the bush.
    /// </summary>
    public static readonly Prop Bush = Prop.Swaying(Group(
        Many(4, i => Sphere(0.32f - i * 0.03f, Leaf, sides: 7)
            .Rough(0.03f, i).At(0, i == 0 ? 0.42f : 0.2f, i == 0 ? 0 : 0.22f).Turn(y: i * 120))
            .Gradient(DarkLeaf, Lime),
        Many(7, i => Cone(0.05f, 0.05f, Red, sides: 4)
            .Bottomless().At(y: 0.34f).Turn(x: 20 + i * 9).Turn(y: i * 137).At(y: 0.38f))), amount: 0.25f);

    /// <summary>A spotted mushroom of this width and height.</summary>
    public static Mesh Toadstool(float radius, float height, Color color, int sides = 6)
    {
        var cap = Dome(radius, color, sides + 1).Gradient(color.Darken(0.12f), color.Lighten(0.1f));
        // Spots start at the pole and are swung down the dome; the square root keeps them from
        // crowding there. Six sides give three spots, tilted about 16, 34 and 45 degrees.
        var spots = Many(sides - 3, i => Disc(radius * 0.17f, Cream, sides: sides > 6 ? 6 : 4)
            .At(y: radius).Turn(x: 72 * MathF.Sqrt((i + 0.3f) / sides)).Turn(y: i * 137));
        // The squashed cap starts 0.7 radii below the full height, so its top meets `height`, and
        // the stem ends 0.1 radii inside it. For radius 0.16 and height 0.3, the cap begins at
        // 0.188 and the stem ends at 0.204.
        return Group(
            Lathe(Cream, [(radius * 0.42f, 0), (radius * 0.3f, height - radius * 0.6f)], sides - 2).Shade(0.2f),
            Group(cap, spots).Scale(1, 0.7f, 1).At(y: height - radius * 0.7f));
    }

    /// <summary>Blades that fan out from one spot.</summary>
    public static Mesh Tuft(int blades, float height, Color foot, Color tip) => Many(blades, i =>
        Lathe(foot, [(0.04f, 0), (0, height * Shapes.Between(0.7f, 1.2f, i))], sides: 3)
            .Turn(x: 12 + i % 3 * 12).At(z: 0.03f).Turn(y: i * 137))
        .Gradient(foot, tip);

    public static Mesh Stones(Color color) =>
        Many(3, i => Shapes.Pebble(0.09f - i * 0.022f, color.Varied(0.1f, i), i).At(z: 0.1f).Turn(y: i * 130));

    /// <summary>A few flat blots that overlap.</summary>
    public static Mesh Patch(Color color) =>
        Many(4, i => Disc(0.24f - i * 0.045f, color, sides: 9).At(0, 0.008f, i * 0.1f).Turn(y: i * 140));

    private static Mesh Frond(float length, float height)
    {
        // `side` is an offset from `middle`, not a point; its drop of 0.03 creases the frond along
        // its spine.
        var (middle, tip, side) =
            (new Vector3(0, height, length * 0.5f), new Vector3(0, height * 0.8f, length), new Vector3(0.09f, -0.03f, 0));
        // Only one half is laid out, and the mirror adds the other. The faces have no thickness,
        // so they must be two-sided to show from below.
        return Group(Face(Leaf, Vector3.Zero, middle, middle + side), Face(Leaf, middle, tip, middle + side))
            .MirrorX().Gradient(DarkLeaf, Color.Lerp(Leaf, Lime, 0.4f)).TwoSided();
    }

    private static Mesh Pumpkin() => Group(
        Sphere(0.19f, 0xF08A2C, sides: 6).Scale(0.8f, 1.15f, 1).At(0, 0.2f, 0.12f).Ring(6).Shade(),
        Cylinder(0.05f, 0.12f, DarkLeaf, top: 0.03f, sides: 5).At(y: 0.37f));
}
