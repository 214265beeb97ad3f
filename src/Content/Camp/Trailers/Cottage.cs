/*
 * Builds the meshes of a wagon with plank walls and an arched roof, and offers them through Design
 * as named body, door, roof, step and window builders. Body, Bow, Chimney, WoodenSteps and
 * Casement are shared shapes that the named variants recolour or add to. The roofs all rest on
 * Bow's flattened half circle, so whatever is laid over a bow has to be flattened by the same
 * factor.
 */
using Vellmoor.Content.Art;
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Content.Camp.Joinery;
using static Vellmoor.Content.Camp.TrailerDesign;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Camp;

/// <summary>Granny Wren's bow-topped cottage wagon.</summary>
internal static class Cottage
{
    private static readonly Color Teal = 0x35B5A8, Clay = 0xD9694A, Straw = 0xEBC45E;

    /// <summary>
    /// Static fields are initialised in the order they are written, and Teal is read here directly,
    /// so the colours must stay above this field.
    /// </summary>
    public static readonly TrailerDesign Design = new(
        "cottage",
        Teal,
        [
            new("teal", () => Body(Teal, Cream, Red)),
            new("rose", () => Body(0xF58FAE, Cream, Teal)),
            new("cream", () => Group(Body(Cream, Gold, Teal), Rambler())),
        ],
        [new("plank", () => Group(Door(Cream, Wood), Boards(Wood))), new("heart", HeartDoor), new("stained", StainedDoor)],
        [new("shingle", ShingleRoof), new("thatch", ThatchRoof), new("blossom", BlossomRoof)],
        [new("wooden", () => WoodenSteps(PaleWood)), new("cobble", CobbleSteps), new("flowerpot", FlowerpotSteps)],
        [new("square", () => Casement(Cream)), new("shutter", ShutterWindow), new("bay", BayWindow)]);

    /// <summary>
    /// Each plank is 0.33 high at a spacing of 0.32, so neighbours overlap by 0.01 and no slit
    /// opens. The five reach 1.61 above Floor by fixed numbers, while the corner posts follow
    /// WallHeight; a new wall height needs both adjusted. The two mirrors turn one post into four.
    /// </summary>
    private static Mesh Body(Color walls, Color trim, Color wheels) => Group(
        Chassis(wheels, Gold),
        Many(5, i => Box(3, 0.33f, 1.8f, i % 2 == 0 ? walls : walls.Lighten(0.12f), 0.03f).At(y: Floor + i * 0.32f)),
        Slat(0.16f, WallHeight + 0.01f, 0.16f, trim).At(1.46f, Floor, 0.86f).MirrorX().MirrorZ(),
        Slat(3.1f, 0.1f, 1.88f, trim).At(y: Floor - 0.02f));

    /// <summary>
    /// Flowers are modelled facing up, so the -70 degree turn tips them towards the front. The
    /// bushes climb from 0.8 to 1.95 and alternate between x 1.4 and 1.26.
    /// </summary>
    private static Mesh Rambler() => Many(6, i => Group(
            Sphere(0.16f, Leaf, sides: 5).Flat(), Flower(Rose, 0.13f).Turn(x: -70).At(z: -0.15f))
        .At(1.4f - i % 2 * 0.14f, 0.8f + i * 0.23f, Front - 0.05f)).MirrorX();

    /// <summary>
    /// The outline runs from the lower tip up round the right lobe and back down round the left.
    /// The lobes are arcs of radius 0.1 centred at x 0.1 and -0.1, which nearly touch at the notch.
    /// </summary>
    private static Mesh HeartDoor() => Group(
        Door(Cream, 0xE8505B),
        Extrude(Lamplight, [(0, -0.2f), .. Arc(0.1f, -35, 160, 5, x: 0.1f), .. Arc(0.1f, 20, 215, 5, x: -0.1f)], 0.04f)
            .Glow().At(0, 0.92f, Proud));

    private static Mesh StainedDoor()
    {
        Color[] glass = [Rose, Yellow, Aqua, Green, Orange, Violet];
        // A wedge covering 5 to 55 degrees. Six of them at 60 degree spacing leave 10 degree gaps,
        // where the door shows as leading. The glass array needs a colour for each wedge.
        var pane = Extrude(Color.White, [(0.015f, 0), .. Arc(0.26f, 5, 55, 2)], 0.03f);
        return Group(
            Door(Gold, 0x2B6F8F),
            Many(6, i => pane.Paint(glass[i]).Turn(z: i * 60)).Glow().At(0, 0.9f, Proud),
            Many(2, i => Slat(0.16f, 0.34f, 0.03f, glass[i * 2]).At(i * 0.22f - 0.11f, 0.12f, Proud)).Glow());
    }

    /// <summary>
    /// Flattening changes the height only: radius 1.05 gives a ridge at 0.82 but still a half width
    /// of 1.05.
    /// </summary>
    private static Mesh Bow(Color color, float length, float radius = 1.05f, float bevel = 0) =>
        Lengthwise(color, Arc(radius, 0, 180, 8), length, bevel).Scale(1, 0.78f, 1);

    /// <summary>
    /// The foot starts at 0.4, below the ridges of the roofs that use it, so the curve of the roof
    /// hides where it begins.
    /// </summary>
    private static Mesh Chimney(Color color) =>
        Group(Box(0.34f, 0.85f, 0.34f, color).Shade(), Box(0.44f, 0.13f, 0.44f, color.Lighten(0.3f)).At(y: 0.85f))
            .At(0.9f, 0.4f, 0.2f);

    /// <summary>
    /// Each row is tilted by up to 12 degrees at the origin, lifted to 1.03 and then swung to its
    /// place between -78 and 78 degrees. The tilt works against the swing, so the shingles lie at a
    /// slant to the curve. Flattening comes last to match the bow beneath.
    /// </summary>
    private static Mesh ShingleRoof() => Group(
        Bow(Cream, 3.2f, 0.98f),
        Many(7, row => Many(7, i => Slat(0.49f, 0.07f, 0.52f, Clay.Varied(0.1f, row * 7 + i)).Bottomless().At(x: (i - 3) * 0.49f))
            .Turn(x: (3 - row) * 4).At(y: 1.03f).Turn(x: (row - 3) * 26)).Scale(1, 0.78f, 1),
        Chimney(Stone));

    /// <summary>
    /// Bundles 0.52 long at a spacing of 0.5 overlap, and their radii alternate between 1.16 and
    /// 1.2 for an uneven surface. The dark straps at 1.23 clear both.
    /// </summary>
    private static Mesh ThatchRoof() => Group(
        Many(7, i => Bow(Straw.Varied(0.07f, i), 0.52f, 1.16f + i % 2 * 0.04f).At(x: (i - 3) * 0.5f)).Shade(0.2f),
        Roll(0.17f, 3.6f, Straw.Darken(0.15f)).At(y: 0.92f),
        Bow(DarkWood, 0.07f, 1.23f).Row(3, x: 1.3f).At(x: -0.05f),
        Chimney(Clay));

    /// <summary>
    /// The flowers are lifted to 1.18, just off the 1.14 bow, then swung from -78 to 38 degrees, so
    /// they cover the front slope and pass a little over the ridge.
    /// </summary>
    private static Mesh BlossomRoof() => Group(
        Bow(0x2F9160, 3.45f, 1.14f, 0.06f).Shade(0.2f),
        Many(30, i => Flower(i % 3 == 0 ? Color.White : Rose, 0.2f).At(Shapes.Between(-1.55f, 1.55f, i), 1.18f)
            .Turn(x: -78 + i * 4)).Scale(1, 0.78f, 1),
        Chimney(Cream));

    /// <summary>
    /// The side boards are outlined in z and y: they slope from 0.5 high near the wagon to 0.08 at
    /// z -0.92, beneath the treads. These are fixed numbers and do not follow the heights that
    /// Steps supplies.
    /// </summary>
    private static Mesh WoodenSteps(Color wood) => Group(
        Steps((_, height) => Box(0.92f, 0.09f, 0.32f, wood, 0.02f).At(y: height - 0.09f)),
        Lengthwise(wood.Darken(0.3f), [(-0.1f, 0), (-0.1f, 0.5f), (-0.92f, 0.08f), (-0.92f, 0)], 0.08f).At(0.36f).MirrorX());

    private static Mesh CobbleSteps() => Steps((step, height) =>
        Many(3, i => Box(0.34f, height, 0.34f, Stone.Varied(0.16f, step * 3 + i), 0.07f).At(x: (i - 1) * 0.32f)));

    private static Mesh FlowerpotSteps() => Group(
        WoodenSteps(Color.White),
        Steps((step, height) => Group(
            Cylinder(0.09f, 0.18f, Clay, top: 0.13f, sides: 6),
            Sphere(0.14f, Leaf, sides: 5).At(y: 0.25f),
            Flower(step == 1 ? Violet : Rose, 0.13f).Turn(x: -30).At(0, 0.38f, -0.04f)).At(0.42f, height).MirrorX()));

    /// <summary>
    /// The pane is 0.22 deep in a frame of 0.16, so it stands 0.03 out on each side. The sill spans
    /// -0.4 to -0.33 and so overlaps the frame's lower edge at -0.35.
    /// </summary>
    private static Mesh Casement(Color frame) => Group(
        Box(0.7f, 0.7f, 0.16f, frame, 0.02f).Centered(),
        Slat(0.54f, 0.54f, 0.22f, Lamplight).Gradient(0xFFC95A, Lamplight).Glow().Centered(),
        Cross(0.56f, frame),
        Slat(0.8f, 0.07f, 0.32f, frame).At(y: -0.4f));

    private static Mesh ShutterWindow() => Group(
        Casement(Color.White),
        Group(Slat(0.24f, 0.68f, 0.06f, Orange), Slat(0.16f, 0.04f, 0.1f, Cream).Row(3, y: 0.18f).At(y: 0.32f))
            .At(0.47f, -0.34f, -0.06f).MirrorX());

    /// <summary>
    /// Base, glass and roof stack at -0.48, -0.32 and 0.24, each starting where the one below ends.
    /// The z scale comes after the turn so that it flattens the whole bay from front to back.
    /// </summary>
    private static Mesh BayWindow() => Group(
        Cylinder(0.3f, 0.16f, Color.White, top: 0.55f, sides: 6).Flat().At(y: -0.48f),
        Cylinder(0.48f, 0.56f, Lamplight, sides: 6).Gradient(0xFFC95A, Lamplight).Glow().At(y: -0.32f),
        Slat(0.07f, 0.56f, 0.07f, Color.White).At(0, -0.32f, 0.47f).Ring(6),
        Cone(0.6f, 0.3f, Gold, sides: 6).Flat().At(y: 0.24f)).Turn(y: 30).Scale(1, 1, 0.8f);
}
