/*
 * Builds the meshes of a box-shaped wagon with straps and luggage, and lists their builders in
 * Design by body, door, roof, steps and window. Body, Zigzag, Tent and Blocks are shared shapes
 * that the variants recolour, repeat or squeeze. Much of the fit rests on matching numbers, such
 * as a row's spacing equal to the width of the piece it repeats, so sizes and offsets have to
 * change together.
 */
using Vellmoor.Content.Art;
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Content.Camp.Joinery;
using static Vellmoor.Content.Camp.TrailerDesign;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Camp;

/// <summary>Professor Quill's expedition wagon.</summary>
internal static class Expedition
{
    private static readonly Color Sand = 0xEBCB8A, Lapis = 0x3560C8, Canvas = 0xFFF3D6, Olive = 0x8FA24E;

    /// <summary>
    /// Sand is read as this field is initialised, so it has to be declared above; the colours
    /// inside the lambdas are read only when a mesh is built.
    /// </summary>
    public static readonly TrailerDesign Design = new(
        "expedition",
        Sand,
        [
            new("sand", () => Body(Sand, Wood)),
            new("safari", () => Group(Body(Olive, Canvas), Zigzag(Canvas))),
            new("lapis", () => Group(Body(Lapis, Gold), Zigzag(Gold))),
        ],
        [new("canvas", CanvasDoor), new("crate", CrateDoor), new("temple", TempleDoor)],
        [new("tarp", TarpRoof), new("striped", StripedRoof), new("pyramid", PyramidRoof)],
        [new("ladder", Ladder), new("sandstone", () => Blocks(0xE8B070)), new("sphinx", SphinxSteps)],
        [new("slit", SlitWindow), new("compass", CompassWindow), new("scarab", ScarabWindow)]);

    /// <summary>
    /// The straps are 1.85 and 1.86 deep against walls of 1.8, so they stand out at front and back,
    /// and their slightly different depths keep them from sharing a face where they cross. The box
    /// and the bedroll sit on the ledge beyond the wall's end at x 1.5.
    /// </summary>
    private static Mesh Body(Color walls, Color straps) => Group(
        Chassis(DarkWood, Brass),
        Box(3, WallHeight, 1.8f, walls, 0.08f).Shade(0.15f).At(y: Floor),
        Slat(0.14f, WallHeight + 0.02f, 1.85f, straps).At(1.3f, Floor).MirrorX(),
        Slat(3.05f, 0.14f, 1.86f, straps).At(y: Floor),
        Slat(0.6f, 0.08f, 1.4f, DarkWood).At(1.7f, Floor - 0.1f),
        Box(0.44f, 0.5f, 0.9f, 0xB5533A).At(1.74f, Floor, -0.2f),
        Roll(0.17f, 1, Olive).Turn(y: 90).At(1.72f, Floor + 0.66f, -0.2f));

    /// <summary>
    /// Each triangle is 0.3 wide and so is the spacing, which makes the eight one unbroken border
    /// 2.4 long. It starts at Floor + 0.14, the top edge of Body's lower strap.
    /// </summary>
    private static Mesh Zigzag(Color color) =>
        Extrude(color, [(-0.15f, 0), (0.15f, 0), (0, 0.24f)], 0.03f).Row(8, x: 0.3f).At(0, Floor + 0.14f, Front);

    /// <summary>
    /// One flap is outlined and mirrored. It is narrowest at y 0.5, where its inner edge draws back
    /// from 0.02 to 0.32, and the red tie sits at that height. The dark slab is shallower than the
    /// flaps, so it reads as the opening behind them.
    /// </summary>
    private static Mesh CanvasDoor() => Group(
        Slat(0.8f, 1.26f, 0.1f, 0x5A3A28),
        Extrude(Canvas, [(0.02f, 1.26f), (0.32f, 0.5f), (0.24f, 0), (0.44f, 0), (0.44f, 1.26f)], 0.2f).MirrorX(),
        Slat(0.17f, 0.06f, 0.24f, Red).At(0.38f, 0.46f).MirrorX(),
        Roll(0.09f, 0.98f, Canvas.Darken(0.1f)).At(0, 1.28f, -0.08f));

    /// <summary>
    /// Row spreads its copies evenly about the origin, so the two rails, 1.17 apart, are lifted by
    /// half of that to lie at 0 and 1.17. The brace is centred before it turns, to pivot on its
    /// middle, and then raised to half the door's height. Brace, rails and uprights are 0.25, 0.26
    /// and 0.27 deep, so crossing faces never coincide.
    /// </summary>
    private static Mesh CrateDoor() => Group(
        Slat(0.8f, 1.28f, 0.2f, Wood),
        Boards(Wood),
        Slat(0.12f, 1.28f, 0.27f, PaleWood).At(0.36f).MirrorX(),
        Slat(0.8f, 0.12f, 0.26f, PaleWood).Row(2, y: 1.17f).At(y: 0.585f),
        Slat(0.11f, 1.26f, 0.25f, PaleWood).Centered().Turn(z: 29).At(y: 0.64f));

    private static Mesh TempleDoor() => Group(
        Slat(0.66f, 1.15f, 0.16f, 0x1F8C94),
        Cylinder(0.1f, 1.15f, Marble, sides: 8).At(0.4f, 0, -0.1f).MirrorX(),
        Extrude(Gold, [(-0.58f, 0), (0.58f, 0), (0.58f, 0.08f), (0, 0.32f), (-0.58f, 0.08f)], 0.42f).At(y: 1.12f),
        Twinkle(0.2f, Gold, points: 8).At(0, 0.68f, -0.08f));

    /// <summary>
    /// A cross-section in z and y, drawn out along x. A straight slope from the eave at 0.1 to the
    /// ridge at 0.9 would pass 0.53 at z 0.5; the point at 0.42 makes the cloth sag.
    /// </summary>
    private static Mesh Tent(Color color, float length) =>
        Lengthwise(color, [(-1.08f, -0.06f), (1.08f, -0.06f), (1.08f, 0.1f), (0.5f, 0.42f), (0, 0.9f), (-0.5f, 0.42f),
            (-1.08f, 0.1f)], length);

    /// <summary>
    /// The narrow bands are scaled by 1.02 to lift them off the tarp. Scaling comes before Row so
    /// that their spacing stays 1.2.
    /// </summary>
    private static Mesh TarpRoof() => Group(
        Tent(0xD9A35C, 3.3f).Shade(0.15f),
        Tent(Canvas, 0.06f).Scale(1.02f).Row(3, x: 1.2f),
        Roll(0.06f, 3.6f, DarkWood, sides: 5).At(y: 0.92f),
        Pennant(0.7f, Red).At(-1.5f, 0.85f));

    /// <summary>
    /// Nine strips 0.37 long sit side by side, each ending at the front in a disc of half that
    /// width, which makes a scalloped edge. The pennant starts at x 1.4; spreading two copies by
    /// 1.4 each way and moving them back by 1.4 leaves them at -1.4 and 1.4.
    /// </summary>
    private static Mesh StripedRoof() => Group(
        Many(9, i => Group(Tent(Canvas, 0.37f), Plate(0.185f, 0.04f, Canvas, sides: 8).At(0, -0.02f, -1.08f))
            .Paint(i % 2 == 0 ? 0xE5533F : Canvas).At(x: (i - 4) * 0.37f)),
        Pennant(0.7f, Yellow).At(1.4f, 0.85f).Row(2, x: 2.8f).At(x: -1.4f));

    /// <summary>
    /// Layers are 0.25 high at a spacing of 0.24, so they overlap, and shrink from 3.3 by 2.1 to
    /// 0.9 by 0.66. The capstone is turned by 45 degrees before its depth is squeezed, which keeps
    /// its sides parallel to the layers.
    /// </summary>
    private static Mesh PyramidRoof() => Group(
        Many(5, i => Box(3.3f - i * 0.6f, 0.25f, 2.1f - i * 0.36f, i == 1 ? Lapis : Sand.Lighten(i * 0.06f)).At(y: i * 0.24f)),
        Cone(0.52f, 0.55f, Gold, sides: 4).Flat().Turn(y: 45).Scale(1, 1, 0.75f).Glow(0.4f).At(y: 1.2f));

    /// <summary>
    /// Modelled upright, then leaned back by 48 degrees from a foot at z -0.85. That brings the top
    /// about 0.7 high and close to z 0. It is the one set here that does not go through Steps.
    /// </summary>
    private static Mesh Ladder() => Group(
        Slat(0.09f, 1.05f, 0.09f, Wood).At(0.34f).MirrorX(),
        Roll(0.045f, 0.8f, PaleWood, sides: 5).Row(3, y: 0.28f).At(y: 0.5f)).Turn(x: 48).At(z: -0.85f);

    private static Mesh Blocks(Color stone) =>
        Steps((step, height) => Box(0.85f + step * 0.08f, height, 0.3f, stone.Lighten(step * 0.1f)).Shade(0.2f));

    /// <summary>
    /// Blocks reaches 1.01 wide at step 2. Narrowed to 0.8 of that, its half width is 0.40, just
    /// inside the statues, whose inner sides are at 0.41.
    /// </summary>
    private static Mesh SphinxSteps() => Group(
        Blocks(Marble).Scale(0.8f, 1, 1),
        Group(
            Box(0.26f, 0.26f, 0.6f, Gold, 0.07f),
            Slat(0.09f, 0.09f, 0.2f, Gold).At(0.08f, 0, -0.36f).MirrorX(),
            Extrude(Lapis, [(-0.2f, 0), (0.2f, 0), (0.11f, 0.36f), (-0.11f, 0.36f)], 0.14f).At(0, 0.24f, -0.17f),
            Sphere(0.12f, Gold, sides: 6).At(0, 0.42f, -0.26f),
            Stud(0.022f, Ink).At(0.045f, 0.44f, -0.365f).MirrorX()).At(0.54f, 0, -0.65f).MirrorX());

    private static Mesh SlitWindow() => Group(
        Box(0.86f, 0.44f, 0.16f, DarkWood, 0.02f).Centered(),
        Slat(0.2f, 0.28f, 0.22f, Lamplight).Glow().Centered().Row(3, x: 0.25f),
        Slat(0.96f, 0.05f, 0.34f, Canvas).Turn(x: -28).At(0, 0.25f, -0.14f));

    /// <summary>
    /// The two needle halves are turned to -15 and 165 degrees, exactly opposite, so they read as
    /// one needle lying at a slant.
    /// </summary>
    private static Mesh CompassWindow() => Group(
        Porthole(Brass, 0xBFEAF5, 0.37f),
        Twinkle(0.2f, Iron, points: 4).Turn(z: 45).At(z: Proud),
        Many(2, i => Extrude(i == 0 ? Red : Lapis, [(-0.07f, 0), (0.07f, 0), (0, 0.3f)], 0.1f).Turn(z: i * 180 - 15))
            .At(z: Proud));

    /// <summary>
    /// Three feathers are turned to 18, -6 and -30 degrees and shorten from 0.56 to 0.42. Only the
    /// feathers are mirrored; the body parts are already centred.
    /// </summary>
    private static Mesh ScarabWindow() => Group(
        Many(3, i => Extrude(i == 1 ? Aqua : Gold, [(0, -0.08f), (0.56f - i * 0.07f, 0), (0.5f - i * 0.07f, 0.14f), (0, 0.08f)],
            0.14f)
            .Turn(z: 18 - i * 24)).MirrorX(),
        Sphere(0.24f, 0x2FE0B0).Scale(1, 1.25f, 0.75f).Glow(0.6f).At(z: -0.04f),
        Slat(0.025f, 0.5f, 0.44f, Gold).Centered(),
        Sphere(0.12f, Gold, sides: 6).At(0, 0.33f, -0.06f));
}
