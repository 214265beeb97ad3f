/*
 * Models the buildings and scenery of the map as meshes, put together from simple solids. The
 * methods for whole places call the private helpers for houses, wells, wheels and the like, and
 * share nothing but the colours. MapChapter ties each place to a location id, and MapIsles then
 * joins its mesh to the isle's ground. Solids stand on y = 0 unless centred, and the front is
 * towards negative z. Calls chain in order: a Turn after an At swings the part around the origin,
 * while a Turn before it spins the part on the spot.
 */
using Vellmoor.Content.Art;
using static Vellmoor.Content.Art.Outdoors;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Map;

/// <summary>What stands on each location's isle. All face the camera and fit a circle of radius 1.1.</summary>
internal static class Landmarks
{
    private static readonly Color Plaster = 0xFBEBC8, Stone = 0xB9B4AC, Sandstone = 0xF3E2B8, Dark = 0x3B2612;
    private static readonly Color Copper = 0xDB7B3F, Teal = 0x2FA79B, Water = 0x4CC8F0, Red = 0xE0533D;
    private static readonly Color Brass = 0xF5B82E, Plum = 0x6B3F96, Marble = 0xF1E8FA, Lamplight = 0xFFE27A;
    /// <summary>
    /// RainbowGallery makes one arch for each entry and takes crystals from entries 0, 2 and 4, so
    /// it needs at least five.
    /// </summary>
    private static readonly Color[] Spectrum = [0xF0564A, 0xFFA53C, 0xFFE14F, 0x63CF5A, 0x45AEF2, 0xA463EA];

    /// <summary>
    /// The dark box is 0.01 higher than the timber frame around it, so that it shows as an opening
    /// instead of being buried in the wood.
    /// </summary>
    public static Mesh WrensCellar() => Group(
        House(0.95f, 0.55f, Plaster, Teal).Turn(y: -14).At(-0.12f, 0, 0.2f),
        Group(Box(0.4f, 0.07f, 0.34f, Timber, 0.02f), Box(0.28f, 0.08f, 0.22f, Dark, 0), Box(0.36f, 0.3f, 0.04f, Timber, 0.01f).Turn(x: 20).At(z: 0.17f))
            .Turn(y: 15).At(0.55f, 0, -0.45f),
        Tree(Leaf, 1).Scale(1.1f).At(0.72f, 0, 0.45f),
        Fence(3).Scale(0.7f).Turn(y: 28).At(-0.62f, 0, -0.62f),
        Bush(Leaf, 2).Scale(0.45f).At(-0.85f, 0, 0.1f),
        Blossoms(0xFF8FB1).At(0.1f, 0, -0.75f));

    /// <summary>
    /// The roots turn to 135, 189, 243, 297, 351 and 405 degrees, the last being 45. That leaves
    /// one wide gap from 45 to 135, centred on the front, where the door stands.
    /// </summary>
    public static Mesh Rootway() => Group(
        Lathe(Bark, [(0.5f, 0), (0.36f, 0.2f), (0.29f, 0.55f), (0.33f, 0.95f)], sides: 9).Shade().At(z: 0.15f),
        Many(6, i => Tube(Bark, 0.12f, [(0.25f, 0.22f, 0), (0.6f, 0.12f, 0.06f), (0.9f, 0.04f, -0.06f), (1.16f, -0.1f, 0), (1.17f, -0.55f, 0.06f)], end: 0.03f)
            .Turn(y: 135 + (i * 54))),
        Door(0.3f, Brass).Turn(x: 16).At(z: -0.35f),
        Crown(0x58B040, 3).Scale(1.9f, 1.35f, 1.7f).At(0, 1.12f, 0.3f),
        Blossoms(Color.White, 2).At(-0.3f, 0, -0.75f));

    /// <summary>
    /// The small toadstools in the beds start at y = 0.04, just under the bed's top of 0.05, so
    /// that no stem hovers.
    /// </summary>
    public static Mesh MushroomFarm() => Group(
        Toadstool(Red).Scale(1.3f).At(-0.2f, 0, 0.3f),
        Door(0.2f, Timber).At(-0.2f, 0, 0.04f),
        Toadstool(0xF5952E).Scale(0.72f).Turn(z: -10).At(0.66f, 0, 0.1f),
        Toadstool(0xB06AE0).Scale(0.45f).Turn(z: 12).At(-0.8f, 0, -0.2f),
        Group(Box(0.85f, 0.05f, 0.17f, 0x7A4A25, 0.02f), Toadstool(Red).Scale(0.17f).At(y: 0.04f).Row(4, x: 0.2f)).Row(2, z: 0.24f).At(0.15f, 0, -0.62f));

    /// <summary>
    /// One leaning post, mirrored over both axes, gives the four legs. The rope runs from y = 0.45
    /// to 1.15, so its ends are hidden in the cage (up to 0.48) and in the head beam (from 1.08).
    /// </summary>
    public static Mesh OldLift() => Group(
        Box(0.8f, 0.1f, 0.7f, Stone, 0.03f),
        Box(0.5f, 0.11f, 0.42f, Dark, 0),
        Box(0.08f, 1.15f, 0.08f, Timber, 0.01f).Shade().Turn(x: 6, z: 9).At(0.37f, 0, -0.3f).MirrorX().MirrorZ(),
        Box(0.66f, 0.06f, 0.05f, Bark, 0).At(0, 0.62f, -0.27f).MirrorZ(),
        Box(0.62f, 0.08f, 0.52f, Bark, 0.02f).At(y: 1.08f),
        Wheel(0.24f, Red).At(y: 1.38f),
        Cylinder(0.012f, 0.7f, Plaster, sides: 4).At(y: 0.45f),
        Box(0.3f, 0.26f, 0.28f, Brass, 0.03f).At(y: 0.22f),
        Pine(0x3E9B55).Scale(1.1f).At(-0.75f, 0, 0.35f),
        Pine(0x3E9B55).Scale(0.8f).At(0.78f, 0, 0.3f),
        Rock(0.35f, 0.22f, 0.3f, Stone, 3).At(0.66f, 0, -0.5f),
        Box(0.22f, 0.22f, 0.22f, Timber, 0.02f).Turn(y: 25).At(-0.65f, 0, -0.45f));

    /// <summary>
    /// The temple is stacked by hand: columns start on the step at 0.16 and end at 0.76, where the
    /// beam lies, and the gable starts on its top at 0.86. Change one height and all that is above
    /// it must move too. The tent's dark wedge is 0.01 deeper than the red one, so it shows at both
    /// ends as the way in.
    /// </summary>
    public static Mesh QuillsDig() => Group(
        Group(
            Box(1.15f, 0.08f, 0.8f, Sandstone, 0.02f),
            Box(1f, 0.16f, 0.64f, Sandstone, 0.02f),
            Box(0.7f, 0.7f, 0.2f, 0x2C7F88, 0.02f).At(z: 0.15f),
            Cylinder(0.07f, 0.6f, Color.White, sides: 8).Shade().At(0, 0.16f, -0.2f).Row(4, x: 0.26f),
            Box(1.05f, 0.1f, 0.62f, Sandstone, 0.02f).At(y: 0.76f),
            Extrude(Copper, [(-0.56f, 0), (0.56f, 0), (0, 0.3f)], 0.64f, 0.02f).At(y: 0.86f),
            Sphere(0.07f, Brass, 6).At(0, 0.97f, -0.32f)).Turn(y: 12).At(0.15f, 0, 0.3f),
        Group(Extrude(Red, [(-0.28f, 0), (0.28f, 0), (0, 0.38f)], 0.45f), Extrude(Dark, [(-0.1f, 0), (0.1f, 0), (0, 0.24f)], 0.46f)).Turn(y: -25).At(-0.66f, 0, -0.35f),
        Cylinder(0.08f, 0.4f, Color.White, sides: 7).Turn(y: 30, z: 90).At(0.75f, 0.08f, -0.62f));

    /// <summary>
    /// Each coin is first moved outwards, from 0.07 to 0.23, and then turned by another 137
    /// degrees, which scatters the five in a spiral. The last At carries the whole heap to the
    /// front.
    /// </summary>
    public static Mesh WishingWells() => Group(
        Well(Red).Scale(1.25f).At(0, 0, 0.3f),
        Well(0x4A7FE0).Scale(0.72f).Turn(y: 25).At(-0.66f, 0, -0.3f),
        Well(Brass).Scale(0.62f).Turn(y: -30).At(0.66f, 0, -0.35f),
        Many(5, i => Cylinder(0.05f, 0.02f, Brass, sides: 7).Glow(0.5f).At(0.07f + (i * 0.04f)).Turn(y: i * 137).At(z: -0.65f)));

    /// <summary>
    /// The tank fills y = 0.48 to 1.10, so the water disc lies at 1.11 to stay visible above its
    /// lid. The jet is 0.5 high because the pipe's mouth ends there. Turned by -32 degrees, the
    /// brook starts near (0.37, -0.59), inside the pool of radius 0.42 around (0.5, -0.3); move the
    /// pool and this angle must follow.
    /// </summary>
    public static Mesh Cistern() => Group(
        Group(
            Box(0.08f, 0.5f, 0.08f, Bark, 0).At(0.3f, 0, 0.3f).Ring(4),
            Cylinder(0.5f, 0.62f, Teal, sides: 14).Shade().At(y: 0.48f),
            Torus(0.5f, 0.035f, Copper).At(y: 0.84f).Row(2, y: 0.52f),
            Disc(0.47f, Water).Glow(0.4f).At(y: 1.11f),
            Wheel(0.12f, Red).At(-0.15f, 0.82f, -0.52f)).At(-0.2f, 0, 0.3f),
        Tube(Copper, 0.07f, [(0.2f, 0.75f, 0.2f), (0.5f, 0.75f, 0), (0.56f, 0.68f, -0.05f), (0.56f, 0.5f, -0.05f)]),
        Cylinder(0.06f, 0.5f, Water, top: 0.04f, sides: 6).Glow(0.5f).At(0.56f, 0, -0.05f),
        Disc(0.42f, Water.Lighten(0.3f), Water).Glow(0.4f).At(0.5f, 0.015f, -0.3f),
        Waterfall().Turn(y: -32));

    /// <summary>
    /// Ten paddles at 36 degrees close the circle. They reach 0.48 from a hub that is 0.4 high, so
    /// the lowest dips 0.08 below the pool's level ground. The brook's angle of -38 degrees makes
    /// it start within the pool, as at the cistern.
    /// </summary>
    public static Mesh PumpHouse() => Group(
        Group(
            House(0.85f, 0.65f, 0xD9694A, 0x3E6C8F),
            Cylinder(0.1f, 1.35f, Copper, top: 0.07f, sides: 8).Shade().At(-0.52f, 0, 0.15f),
            Torus(0.08f, 0.03f, Brass, 8).At(-0.52f, 1.35f, 0.15f)).At(-0.2f, 0, 0.25f),
        Group(Wheel(0.4f, Timber).Row(2, z: 0.12f), Many(10, i => Box(0.025f, 0.16f, 0.2f, Bark, 0).At(y: 0.32f).Turn(z: i * 36))).At(0.56f, 0.4f, -0.2f),
        Disc(0.4f, Water.Lighten(0.3f), Water).Glow(0.4f).At(0.52f, 0.015f, -0.32f),
        Tube(Copper, 0.06f, [(-0.5f, 0.25f, -0.1f), (-0.55f, 0.25f, -0.45f), (-0.56f, 0.18f, -0.52f), (-0.56f, 0, -0.52f)]),
        Waterfall().Turn(y: -38));

    /// <summary>
    /// Each band's top radius is the next band's bottom radius (0.31 for the first two), so the
    /// striped tower tapers without steps. Four bands of 0.25 end at y = 1, where the brass ring
    /// sits.
    /// </summary>
    public static Mesh LamplightersHall() => Group(
        Group(
            Many(4, band => Cylinder(0.34f - (band * 0.03f), 0.25f, band % 2 == 0 ? Marble : Plum, top: 0.31f - (band * 0.03f)).At(y: band * 0.25f)),
            Cylinder(0.33f, 0.06f, Brass).At(y: 1f),
            Cylinder(0.18f, 0.25f, Lamplight, sides: 8).Glow().At(y: 1.06f),
            Cone(0.29f, 0.26f, Plum).At(y: 1.3f),
            Door(0.18f, Brass).At(z: -0.33f)).At(-0.25f, 0, 0.2f),
        Group(Cylinder(0.33f, 0.36f, Marble).Shade(), Dome(0.35f, 0x5F8FE8).At(y: 0.36f), Window().At(0, 0.1f, -0.32f)).At(0.42f, 0, 0.2f),
        StreetLamp().At(0.55f, 0, -0.55f).MirrorX(),
        Crystals(0x7FE3F5).Scale(0.5f).At(-0.85f, 0, 0.1f));

    /// <summary>
    /// The arches have radii from 0.85 down to 0.475 and start at y = 0.4. The marble blocks span x
    /// = 0.40 to 0.92 and are 0.42 high, so they hide the feet of all the arches.
    /// </summary>
    public static Mesh RainbowGallery() => Group(
        Many(Spectrum.Length, band => Torus(0.85f - (band * 0.075f), 0.048f, Spectrum[band], sides: 18, degrees: 180).Turn(x: -90).Glow(0.6f)).At(0, 0.4f, 0.25f),
        Box(0.52f, 0.42f, 0.26f, Marble, 0.04f).Shade().At(0.66f, 0, 0.25f).MirrorX(),
        Cylinder(0.2f, 0.15f, Plum, sides: 6),
        Lathe(Color.White, [(0, 0), (0.17f, 0.22f), (0, 0.5f)], sides: 4).Flat().Glow(0.4f).Turn(y: 20).At(y: 0.18f),
        Many(3, i => Crystals(Spectrum[i * 2]).Scale(0.42f).At((i - 1) * 0.55f, 0, -0.75f + (MathF.Abs(i - 1) * 0.22f))));

    /// <summary>
    /// The carpet runs from z = -0.92 to -0.12 and so ends right before the door, which is at 0.25
    /// - 0.35 = -0.10.
    /// </summary>
    public static Mesh GrubbsManor() => Group(
        House(0.9f, 0.7f, 0x9A7BC4, 0x3A2C5C).At(z: 0.25f),
        Group(Cylinder(0.21f, 0.9f, 0xB79BDA).Shade(), Cone(0.28f, 0.5f, 0x3A2C5C).At(y: 0.9f), Window().At(0, 0.55f, -0.2f), Window().At(0, 0.2f, -0.2f))
            .At(0.6f, 0, 0.1f).MirrorX(),
        Box(0.26f, 0.02f, 0.8f, Red, 0).At(z: -0.52f),
        StreetLamp().Scale(0.8f).At(0.3f, 0, -0.7f).MirrorX(),
        Dome(0.16f, 0x6B4A38, 7).Flat().At(0.7f, 0, -0.55f).MirrorX());

    /// <summary>
    /// The parts meet at shared heights: the foot ends at 0.42, where the light begins, and the
    /// light ends at 1.02, where the roof begins. The ribs lean outwards with the light, 0.01
    /// beyond its radius at both ends.
    /// </summary>
    public static Mesh Hearthlight() => Group(
        Cylinder(0.75f, 0.1f, Marble, sides: 6),
        Cylinder(0.55f, 0.2f, Plum, sides: 6),
        Lathe(Brass, [(0.36f, 0.2f), (0.2f, 0.3f), (0.38f, 0.42f), (0, 0.42f)], sides: 6).Flat(),
        Cylinder(0.3f, 0.6f, Lamplight, top: 0.42f, sides: 6).Gradient(0xFF9A2E, 0xFFF3B0).Glow().At(y: 0.42f),
        Tube(Brass.Darken(0.25f), 0.028f, [(0, 0.42f, 0.31f), (0, 1.02f, 0.43f)], sides: 4).Ring(6),
        Lathe(Brass, [(0.54f, 1.02f), (0.24f, 1.2f), (0.08f, 1.36f), (0, 1.36f)], sides: 6).Flat(),
        Torus(0.11f, 0.03f, Brass, 10).Turn(x: 90).At(y: 1.45f),
        Many(5, i => Crystals(i % 2 == 0 ? 0xF58AD8 : 0x7FE3F5).Scale(0.55f).At(z: 0.9f).Turn(y: i * 72)));

    /// <summary>
    /// The first crystal is upright and full size. The other three are tilted by 28 degrees and
    /// then spread 120 degrees apart; turning before tilting would lean them all the same way.
    /// </summary>
    public static Mesh Crystals(Color color) => Many(4, i =>
            Lathe(color, [(0.1f, 0), (0.15f, 0.62f), (0, 0.9f)], sides: 5).Flat().Scale(i == 0 ? 1 : 0.6f).Turn(x: i == 0 ? 0 : 28).Turn(y: i * 120))
        .Gradient(color.Darken(0.25f), color.Lighten(0.4f)).Glow(0.35f);

    /// <summary>
    /// The roof's pitch follows the width: at 0.95 the gable rises 0.4275 above the walls. One roof
    /// slope is drawn and mirrored; it juts 0.1 past the side walls and 0.07 past the front and
    /// back. Doors and windows sit at z = -0.35 because the walls are always 0.7 deep.
    /// </summary>
    private static Mesh House(float width, float height, Color walls, Color roof)
    {
        float half = width / 2, rise = width * 0.45f;
        return Group(
            Extrude(walls, [(-half, 0), (half, 0), (half, height), (0, height + rise), (-half, height)], 0.7f, 0.02f).Shade(0.2f),
            Extrude(roof, [(0, rise - 0.02f), (half + 0.1f, -0.1f), (half + 0.14f, -0.02f), (0, rise + 0.1f)], 0.84f, 0.015f).At(y: height).MirrorX(),
            Box(0.14f, 0.36f, 0.14f, Stone, 0.02f).At(half * 0.55f, height + (rise * 0.4f), 0.1f),
            Door(0.24f, Bark).At(z: -0.35f),
            Window().At(half * 0.64f, 0.2f, -0.35f).MirrorX(),
            Window().At(0, height, -0.35f));
    }

    /// <summary>
    /// The sides are as high as the door is wide, and a half circle tops them, so the height is 1.5
    /// times the width: 0.36 for 0.24. The arc runs from right to left to carry on the outline from
    /// the lower right corner.
    /// </summary>
    private static Mesh Door(float width, Color color) =>
        Extrude(color, [(-width / 2, 0), (width / 2, 0), .. Arc(width / 2, 0, 180, 6, y: width)], 0.05f);

    /// <summary>
    /// The dark frame is wider than the pane by 0.03 and set 0.015 lower, so a rim shows all round.
    /// The pane is moved forward to keep the frame from covering it.
    /// </summary>
    private static Mesh Window() => Group(Door(0.14f, Dark).At(y: -0.015f), Door(0.11f, Lamplight).Glow().At(z: -0.01f));

    /// <summary>
    /// Three bars across the full diameter look like six spokes. The hub is at the origin, so a
    /// caller must lift the wheel by its radius to stand it on the ground.
    /// </summary>
    private static Mesh Wheel(float radius, Color color) => Group(
        Torus(radius, 0.035f, color).Turn(x: 90),
        Many(3, spoke => Box(0.035f, radius * 2, 0.035f, color, 0).Centered().Turn(z: spoke * 60)));

    /// <summary>
    /// The spots are placed on a round dome first, tilted by 25, 45 or 65 degrees, and then
    /// flattened by the same 0.75 as the cap. With different factors they would float or sink.
    /// </summary>
    private static Mesh Toadstool(Color cap) => Group(
        Lathe(Plaster, [(0.22f, 0), (0.2f, 0.25f), (0.14f, 0.6f)], sides: 8).Shade(),
        Dome(0.5f, cap, 12).Scale(1, 0.75f, 1).Shade(0.2f).At(y: 0.55f),
        Many(7, spot => Dome(0.085f, Color.White, 6).Scale(1, 0.3f, 1).At(y: 0.49f).Turn(x: 25 + (spot % 3 * 20)).Turn(y: spot * 137)).Scale(1, 0.75f, 1).At(y: 0.55f));

    /// <summary>
    /// The wall's outline goes up the outside, over the rim and down the inside. The water is 0.01
    /// wider than the shaft, so no gap shows at its edge.
    /// </summary>
    private static Mesh Well(Color roof) => Group(
        Lathe(Stone, [(0.36f, 0), (0.36f, 0.3f), (0.26f, 0.3f), (0.26f, 0.2f)], sides: 10).Flat().Mottle(0.12f),
        Disc(0.27f, Water).Glow(0.7f).At(y: 0.24f),
        Box(0.05f, 0.8f, 0.05f, Bark, 0).At(0.32f).MirrorX(),
        Cylinder(0.06f, 0.1f, Timber, top: 0.075f, sides: 6).At(y: 0.45f),
        Extrude(roof, [(-0.46f, 0), (0.46f, 0), (0, 0.28f)], 0.5f, 0.02f).At(y: 0.75f));

    private static Mesh StreetLamp() => Group(
        Cylinder(0.025f, 0.45f, Dark, sides: 5),
        Sphere(0.075f, Lamplight, 6).Glow().At(y: 0.5f),
        Cone(0.09f, 0.08f, Brass, 6).At(y: 0.55f));

    // A brook from the middle to the near rim, and over it.
    private static Mesh Waterfall() =>
        Tube(Water, 0.05f, [(0, -0.02f, -0.7f), (0, -0.01f, -1.18f), (0, -0.08f, -1.32f), (0, -0.35f, -1.38f), (0, -1.5f, -1.4f)], end: 0.015f)
            .Scale(3, 1, 1).Gradient(Color.White, Water).Glow(0.5f);
}
