/*
 * Builds the meshes of a mushroom-shaped trailer and lists their builders in Design by body, door,
 * roof, steps and window. The bodies add markings to Stem, whose round ends are centred at x 0.7
 * and -0.7; the markings are turned about the origin and then moved to those centres so that they
 * follow the curve. Repeated details take their angles, sizes and shades from their index.
 */
using Vellmoor.Content.Art;
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Content.Camp.Joinery;
using static Vellmoor.Content.Camp.TrailerDesign;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Camp;

/// <summary>Bramble's toadstool on wheels.</summary>
internal static class Toadstool
{
    private static readonly Color Scarlet = 0xEA4638, Bark = 0x9A6438, Glowing = 0x62E8E0;

    /// <summary>
    /// Scarlet is read during initialisation and must stay declared above. The glowcap's scale
    /// multiplies the one inside Cap, so its height factor is 1.25 * 1.25, about 1.56.
    /// </summary>
    public static readonly TrailerDesign Design = new(
        "toadstool",
        Scarlet,
        [new("ivory", () => Stem(0xFFF0D0, Wood)), new("birch", BirchStem), new("moonlit", MoonlitStem)],
        [new("bark", () => Group(Door(DarkWood, Bark), Boards(Bark))), new("acorn", AcornDoor), new("leaf", LeafDoor)],
        [
            new("red", () => Cap(Scarlet, Cream, glow: 0)),
            new("chanterelle", Chanterelle),
            new("glowcap", () => Cap(0x5A62E0, Glowing, glow: 1).Scale(0.96f, 1.25f, 0.96f)),
        ],
        [new("log", LogSteps), new("pebble", PebbleSteps), new("fungus", FungusSteps)],
        [new("round", RoundWindow), new("ivy", IvyWindow), new("firefly", FireflyWindow)]);

    /// <summary>
    /// Waist's ends have their centres at x 0.7 and -0.7, so a radius of 0.9 reaches 1.6 lengthwise
    /// and 0.9 to the front. The second, wider one forms a skirt 0.06 out from the foot.
    /// </summary>
    private static Mesh Stem(Color color, Color wheels) => Group(
        Chassis(wheels, Scarlet),
        Waist(color, 0.9f, WallHeight + 0.1f).Shade(0.15f).At(y: Floor),
        Waist(color.Darken(0.1f), 0.96f, 0.16f).At(y: Floor - 0.04f),
        Plants.Toadstool(0.2f, 0.4f, Orange, sides: 5).Turn(z: -40).At(1.42f, 0.8f, -0.5f));

    // Round at its ends, and flat where the door and the window go.
    private static Mesh Waist(Color color, float radius, float height) =>
        Prism(color, [.. Arc(radius, -90, 90, 6, x: 0.7f), .. Arc(radius, 90, 270, 6, x: -0.7f)], height);

    /// <summary>
    /// Each mark is a short strip of radius 0.915, just outside the stem's 0.9. Even ones go to the
    /// right end and odd ones to the left, with the turn's sign reversed to suit. The turn must
    /// come before the move to 0.7 or -0.7, or the strip would swing off the surface. The last
    /// three marks lie on the flat front.
    /// </summary>
    private static Mesh BirchStem() => Group(
        Stem(Color.White, Iron),
        Many(12, i => Lathe(0x4A4044, [(0.915f, 0), (0.915f, 0.07f)], sides: 3, degrees: 22 + i % 3 * 8)
            .Turn(y: (i % 2 == 0 ? 1 : -1) * Shapes.Between(80, 160, i)).At(i % 2 == 0 ? 0.7f : -0.7f, 0.85f + i * 0.1f)),
        Slat(0.22f, 0.06f, 0.02f, 0x4A4044).Row(3, x: 0.04f, y: 0.45f).At(0.07f, 1.4f, Front));

    /// <summary>
    /// The dots start at the front, at z -0.9, and are swung 25 to 80 degrees outwards round their
    /// own end. Their signs are opposite to BirchStem's because the strips there start from a
    /// different side.
    /// </summary>
    private static Mesh MoonlitStem() => Group(
        Stem(0xA9B4F5, Violet),
        Many(10, i => Stud(0.07f, Glowing).Glow().At(z: -0.9f).Turn(y: (i % 2 == 0 ? -1 : 1) * Shapes.Between(25, 80, i))
            .At(i % 2 == 0 ? 0.7f : -0.7f, 0.9f + i * 0.11f)));

    /// <summary>
    /// The cap is a half disc flattened to 0.4 high and set at 0.86, so it covers the top of the
    /// nut, which ends at 0.9.
    /// </summary>
    private static Mesh AcornDoor() => Group(
        Extrude(0xE0A04A, [(-0.2f, 0), (0.2f, 0), (0.38f, 0.25f), (0.42f, 0.9f), (-0.42f, 0.9f), (-0.38f, 0.25f)], 0.22f, 0.04f),
        Extrude(DarkWood, Arc(0.5f, 0, 180, 6), 0.32f, 0.05f).Scale(1, 0.8f, 1).At(y: 0.86f),
        Stud(0.06f, Wood).Row(4, x: 0.2f).At(0, 1, -0.16f),
        Slat(0.08f, 0.18f, 0.1f, DarkWood).Turn(z: -20).At(0, 1.22f, -0.1f),
        Sphere(0.06f, DarkWood, sides: 6).At(0.24f, 0.5f, Proud));

    /// <summary>
    /// The side veins are slanted first and then repeated upwards, so they stay parallel; the
    /// mirror at the end gives the other half of the leaf.
    /// </summary>
    private static Mesh LeafDoor() => Group(
        PointedArch(0.9f, 1.45f, 0.16f, Gold),
        PointedArch(0.74f, 1.34f, 0.22f, Leaf).Gradient(DarkLeaf, 0x9AE05A),
        Slat(0.04f, 1.2f, 0.03f, Cream).At(z: Proud),
        Slat(0.03f, 0.34f, 0.03f, Cream).Turn(z: -52).Row(3, y: 0.3f).At(0, 0.5f, Proud).MirrorX());

    /// <summary>
    /// Modelled as a dome of radius 1 and stretched only at the end, so that the spots stretch
    /// along with it and stay on the surface. Each spot starts at the top, leans down by 14 to
    /// about 74 degrees and is then turned by a further 137 degrees, which scatters the spots in a
    /// spiral without lining them up. The glow applies to the spots alone.
    /// </summary>
    private static Mesh Cap(Color color, Color spots, float glow) => Group(
        Lathe(Cream, [(0.6f, -0.02f), (1, 0.04f)], sides: 16),
        Dome(1, color, sides: 16).Gradient(color.Darken(0.1f), color.Lighten(0.12f)).At(y: 0.04f),
        Many(14, i => Dome(0.12f + i % 3 * 0.03f, spots, sides: 7).Scale(1, 0.3f, 1).Glow(glow).At(y: 0.98f)
            .Turn(x: 14 + i * 4.6f).Turn(y: i * 137).At(y: 0.04f))).Scale(1.95f, 1.25f, 1.35f);

    /// <summary>
    /// The profile rises outside to the rim and falls back to 0.6 at the centre, making a funnel.
    /// The warp raises and lowers points by up to 13 percent of their height in six waves, so the
    /// foot at 0 stays flat while the rim at 0.84 moves between about 0.73 and 0.95. It runs before
    /// the stretch, while the shape is still round and the waves come out equal.
    /// </summary>
    private static Mesh Chanterelle() =>
        Lathe(Orange, [(0.8f, 0), (0.84f, 0.3f), (1.05f, 0.72f), (1.02f, 0.84f), (0.7f, 0.86f), (0.3f, 0.66f), (0, 0.6f)], 24)
            .Warp(point => point with { Y = point.Y * (1 + 0.13f * MathF.Sin(6 * MathF.Atan2(point.Z, point.X))) })
            .Gradient(0xF08A1E, 0xFFCE45).Scale(2, 1.15f, 1.3f);

    /// <summary>
    /// Steps 0, 1 and 2 get three, two and one layers, stacked downwards from the tread 0.2 apart.
    /// The pale core is 0.02 longer than the bark, so it shows at both ends as cut wood.
    /// </summary>
    private static Mesh LogSteps() => Steps((step, height) => Many(3 - step, layer =>
        Group(Roll(0.15f, 0.9f, Bark.Varied(0.12f, step + layer)), Roll(0.11f, 0.92f, PaleWood))
            .At(y: height - 0.13f - layer * 0.2f))).Grounded();

    private static Mesh PebbleSteps() => Steps((step, height) =>
        Cylinder(0.3f, height, Stone.Varied(0.14f, step).Lighten(0.2f), sides: 8, bevel: 0.08f).Shade().Scale(1.6f, 1, 0.8f));

    /// <summary>
    /// Step 1 is moved sideways by 0.12 while steps 0 and 2 stay in line.
    /// </summary>
    private static Mesh FungusSteps() => Steps((step, height) =>
        Plants.Toadstool(0.27f, height + 0.06f, step == 1 ? Rose : Violet).Scale(1.6f, 1, 1).Glow(0.3f).At(x: step % 2 * 0.12f));

    private static Mesh RoundWindow() => Group(Porthole(Wood, 0xFFD772), Cross(0.6f, Wood));

    /// <summary>
    /// The leaves cover -110 to 160 degrees and leave a quarter of the rim bare. Neighbours
    /// alternate by 0.03 in depth, so that overlapping leaves do not share a face.
    /// </summary>
    private static Mesh IvyWindow() => Group(
        RoundWindow(),
        Many(11, i => Extrude(i % 2 == 0 ? Leaf : DarkLeaf, Star(3, 0.17f, 0.12f), 0.04f)
            .At(0, 0.4f, -0.17f - i % 2 * 0.03f).Turn(z: i * 27 - 110)));

    /// <summary>
    /// The same 137 degree turn as on the cap, with the distance growing from 0.08 to 0.26, winds
    /// the lights outwards while keeping them inside the pane.
    /// </summary>
    private static Mesh FireflyWindow() => Group(
        Porthole(Gold, 0x23407A, 0.38f),
        Many(7, i => Sphere(0.05f, 0xE4FF6A, sides: 5).Glow().At(0, 0.08f + i * 0.03f, Proud).Turn(z: i * 137)));
}
