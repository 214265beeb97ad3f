/*
 * Builds the meshes of a drum-shaped trailer on wheels and lists them in Design as named choices
 * of body, door, roof, steps and window. Design is given builder functions rather than finished
 * meshes, and its bodies differ only in the two colours passed to Tank. Doors are modelled upwards
 * from y 0 and windows round the origin, with negative z as the outer side. Parts are made at the
 * origin, then turned, repeated and moved, so the order of chained calls matters.
 */
using Vellmoor.Content.Art;
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Content.Camp.Joinery;
using static Vellmoor.Content.Camp.TrailerDesign;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Camp;

/// <summary>Nell Sprocket's boiler, which she has plumbed to live in.</summary>
internal static class Boiler
{
    /// <summary>
    /// Height of the drum's centre line. With a radius of 0.9 the drum spans 0.52 to 2.32, and the
    /// bands and the pipe use the same height to stay in line with it.
    /// </summary>
    private const float Axis = 1.42f;

    private static readonly Color Verdigris = 0x58BFA4, Brick = 0xC8573E;

    public static readonly TrailerDesign Design = new(
        "boiler",
        Copper,
        [
            new("copper", () => Tank(Copper, Iron)),
            new("verdigris", () => Tank(Verdigris, Copper)),
            new("brass", () => Tank(0xF7C545, 0x2F62B8)),
        ],
        [new("hatch", HatchDoor), new("barrel", BarrelDoor), new("vault", VaultDoor)],
        [new("dome", DomeRoof), new("chimney", ChimneyRoof), new("whistle", WhistleRoof)],
        [new("grate", GrateSteps), new("brick", BrickSteps), new("gear", GearSteps)],
        [new("porthole", RivetedWindow), new("gauge", GaugeWindow), new("aquarium", AquariumWindow)]);

    /// <summary>
    /// The profile pairs radius with height and is symmetrical about 0, so the 90 degree turn lays
    /// a drum 3.44 long evenly along x. The bands have radius 0.94 to stand 0.04 clear of it. Their
    /// studs swing round x from -30 to 100 degrees, which has to come before the band is raised to
    /// Axis, because turns are about the origin.
    /// </summary>
    private static Mesh Tank(Color metal, Color bands) => Group(
        Chassis(Red, Steel),
        Lathe(metal, [(0, -1.72f), (0.5f, -1.64f), (0.8f, -1.45f), (0.9f, -1.2f), (0.9f, 1.2f), (0.8f, 1.45f), (0.5f, 1.64f),
            (0, 1.72f)], 14)
            .Turn(z: 90).Shade(0.2f).At(y: Axis),
        Group(Roll(0.94f, 0.16f, bands, sides: 14), Many(6, i => Stud(0.05f, Cream).At(z: -0.93f).Turn(x: i * 26 - 30)))
            .At(1.18f, Axis).MirrorX(),
        Arch(0.96f, 1.42f, 0.8f, metal.Darken(0.12f)).At(DoorX, Floor, -0.5f),
        Plate(0.4f, 0.4f, metal.Darken(0.12f)).At(WindowX, 1.48f, -0.7f),
        Tube(bands, 0.1f, [(1.6f, Axis, -0.2f), (1.9f, Axis, -0.2f), (2, 1.3f, -0.2f), (2, 0.8f, -0.2f)]),
        Hoop(0.17f, 0.04f, Red, sides: 8).At(2, 1.1f, -0.36f));

    /// <summary>
    /// Sets its own depth, in front of Proud, so callers only have to move it up the door.
    /// </summary>
    private static Mesh Handwheel(float radius, Color color) =>
        Group(Hoop(radius, 0.04f, color, sides: 10), Slat(0.04f, radius, 0.04f, color).Dial(5)).At(z: Proud - 0.07f);

    /// <summary>
    /// The inner arch is narrower but deeper than the outer one, 0.22 against 0.16, so its face
    /// comes through and leaves the outer arch as a rim.
    /// </summary>
    private static Mesh HatchDoor() => Group(
        Arch(0.86f, 1.34f, 0.16f, Iron),
        Arch(0.68f, 1.25f, 0.22f, 0x8FA4BE),
        Plate(0.13f, 0.25f, Lamplight).Glow().At(y: 0.98f),
        Handwheel(0.18f, Red).At(y: 0.52f));

    private static Mesh BarrelDoor() => Group(
        Door(DarkWood, Wood),
        Boards(Wood),
        Slat(0.72f, 0.09f, 0.27f, Iron).Row(2, y: 0.62f).At(y: 0.52f),
        Tube(Brass, 0.045f, [(0, 0.56f, -0.1f), (0, 0.56f, -0.26f), (0, 0.44f, -0.3f)]));

    /// <summary>
    /// The round parts are centred on the origin until the end, because Dial repeats the stud round
    /// that point; only then is the group lifted to 0.66. The studs sit at 0.46, on the ring left
    /// visible between the radii 0.38 and 0.54.
    /// </summary>
    private static Mesh VaultDoor() => Group(
        Arch(0.86f, 1.34f, 0.14f, Iron),
        Group(
            Plate(0.54f, 0.26f, Steel, sides: 14),
            Plate(0.38f, 0.3f, Iron),
            Stud(0.05f, Gold).At(0, 0.46f, -0.13f).Dial(10),
            Handwheel(0.25f, Gold)).At(y: 0.66f));

    /// <summary>
    /// Its top lies at -0.08 + 0.26 = 0.18. The roofs stand their parts at 0.16, sunk by 0.02 so
    /// that no gap shows; keep the two in step.
    /// </summary>
    private static Mesh Deck(Color color) => Group(
        Box(2.3f, 0.26f, 1.1f, color, 0.06f).At(y: -0.08f),
        Stud(0.05f, Cream).Row(8, x: 0.28f).At(0, 0.06f, -0.55f));

    private static Mesh DomeRoof() => Group(
        Deck(Iron),
        Group(Cylinder(0.52f, 0.3f, Brass), Dome(0.5f, Brass).At(y: 0.3f), Sphere(0.1f, Red, sides: 6).At(y: 0.85f))
            .At(-0.4f, 0.16f),
        Cylinder(0.16f, 0.9f, Iron, top: 0.22f, sides: 8).At(0.8f, 0.16f));

    /// <summary>
    /// The profile climbs the outside to 1.2, turns inwards and drops to 0.9 at the centre, which
    /// leaves a hollow mouth. Scaling by 0.7, 0.9 and 1.1 comes before the move, so the three bases
    /// stay on the deck.
    /// </summary>
    private static Mesh ChimneyRoof() => Group(
        Deck(Brick),
        Many(3, i => Group(
            Lathe(Iron, [(0.24f, 0), (0.19f, 0.7f), (0.36f, 1.05f), (0.27f, 1.2f), (0.2f, 1.2f), (0, 0.9f)], sides: 8),
            Cylinder(0.23f, 0.14f, Red, sides: 8).At(y: 0.45f)).Scale(0.7f + i * 0.2f).At(-0.75f + i * 0.75f, 0.16f)));

    /// <summary>
    /// Pipe and cone share the expression 0.6 + i * 0.18, giving heights from 0.6 to 1.32, so a
    /// change to one needs the same change in the other.
    /// </summary>
    private static Mesh WhistleRoof() => Group(
        Deck(0x2F62B8),
        Many(5, i => Group(
            Cylinder(0.16f, 0.6f + i * 0.18f, Gold, sides: 8).Shade(),
            Cone(0.2f, 0.22f, Red, sides: 8).At(y: 0.6f + i * 0.18f),
            Extrude(Ink, [(-0.08f, 0), (0.08f, 0), (0, 0.16f)], 0.06f).At(0, 0.25f, -0.14f)).At(-0.84f + i * 0.42f, 0.16f)));

    private static Mesh GrateSteps() => Steps((_, height) => Group(
        Slat(0.06f, height, 0.28f, Iron).At(0.42f).MirrorX(),
        Slat(0.84f, 0.05f, 0.04f, Steel).Row(2, z: 0.22f).At(y: height - 0.05f),
        Slat(0.05f, 0.04f, 0.22f, Steel).Row(5, x: 0.15f).At(y: height - 0.05f)));

    /// <summary>
    /// The cream core is 0.03 lower and shallower than the bricks, so it shows as mortar in the
    /// 0.03 gaps between them. The index step * 3 + i gives each brick its own shade.
    /// </summary>
    private static Mesh BrickSteps() => Steps((step, height) => Group(
        Slat(0.88f, height - 0.03f, 0.26f, Cream),
        Many(3, i => Slat(0.28f, 0.16f, 0.29f, Brick.Varied(0.12f, step * 3 + i)).At((i - 1) * 0.31f, height - 0.16f))));

    /// <summary>
    /// The cog's top is level with the step height and the post rises 0.03 through it. Steps 0, 1
    /// and 2 stand at x -0.1, 0.14 and -0.1.
    /// </summary>
    private static Mesh GearSteps() => Steps((step, height) => Group(
        Cylinder(0.07f, height + 0.03f, Iron, sides: 6),
        Shapes.Cog(0.36f, 0.1f, step == 1 ? Copper : Gold).At(y: height - 0.1f)).At(x: step % 2 * 0.24f - 0.1f));

    private static Mesh RivetedWindow() => Group(Porthole(Brass, 0x8FDCF5), Stud(0.04f, Cream).At(0, 0.33f, -0.16f).Dial(8));

    /// <summary>
    /// Seven marks run from -108 to 108 degrees in steps of 36, and the first two are red. Each is
    /// placed above the centre first, so that its turn carries it round the dial.
    /// </summary>
    private static Mesh GaugeWindow() => Group(
        Porthole(Iron, Cream, 0.37f),
        Many(7, i => Slat(0.04f, 0.08f, 0.03f, i < 2 ? Red : Ink).At(0, 0.2f, Proud).Turn(z: i * 36 - 108)),
        Extrude(Red, [(-0.04f, -0.05f), (0.04f, -0.05f), (0, 0.26f)], 0.06f).Turn(z: -40).At(z: Proud));

    /// <summary>
    /// The tail points to positive x and the eye sits at -0.12, so the fish faces negative x. The
    /// eye is 0.02 further out than the body, or the body would hide it.
    /// </summary>
    private static Mesh AquariumWindow() => Group(
        Porthole(Gold, 0x1FA8F0, 0.42f),
        Group(Plate(0.11f, 0.04f, Orange, sides: 8).Scale(1.4f, 1, 1),
            Extrude(Orange, [(0.1f, 0), (0.27f, 0.1f), (0.27f, -0.1f)], 0.04f))
            .Glow().At(-0.04f, 0, Proud),
        Stud(0.025f, Ink).At(-0.12f, 0.02f, Proud - 0.02f),
        Many(3, i => Plate(0.03f, 0.03f, Color.White, sides: 6).Glow().At(-0.2f + i * 0.06f, 0.14f + i * 0.07f, Proud)),
        Extrude(Green, [(-0.04f, 0), (0.04f, 0), (0, 0.22f)], 0.03f).Row(3, x: 0.12f).Glow().At(0, -0.36f, Proud));
}
