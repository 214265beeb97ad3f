/*
 * Builds the meshes of an eight-sided wagon and lists their builders in Design by body, door,
 * roof, steps and window. Octagon supplies the plan for both the walls and the cornice under each
 * roof, so the two stay in proportion. Gate and Rounds do the same for doors and steps: variants
 * take a plain shape and add ornaments, whose positions are worked out from that shape's size.
 */
using Vellmoor.Content.Art;
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Content.Camp.Joinery;
using static Vellmoor.Content.Camp.TrailerDesign;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Camp;

/// <summary>Glim's travelling observatory.</summary>
internal static class Observatory
{
    private static readonly Color Purple = 0x9460DC, Night = 0x2E3478, Pearl = 0xF7EAF7;

    /// <summary>
    /// Purple is used directly while this field is initialised, so it must be declared above it.
    /// </summary>
    public static readonly TrailerDesign Design = new(
        "observatory",
        Purple,
        [
            new("violet", () => Body(Purple, Gold, stars: 2)),
            new("midnight", () => Body(Night, Steel, stars: 5)),
            new("pearl", () => Body(Pearl, Rose, stars: 4)),
        ],
        [new("arch", () => Gate(0x4A3A96)), new("moon", MoonDoor), new("star", StarDoor)],
        [new("cone", ConeRoof), new("telescope", TelescopeRoof), new("orrery", OrreryRoof)],
        [new("slate", () => Rounds(0x6C7496)), new("marble", MarbleSteps), new("crystal", CrystalSteps)],
        [new("lancet", LancetWindow), new("crescent", CrescentWindow), new("prism", PrismWindow)]);

    /// <summary>
    /// With no margin the half outline is (1.1, -0.9), (1.55, -0.45), (1.55, 0.45), (1.1, 0.9).
    /// Negating both coordinates gives the other half and carries on round in the same direction,
    /// so the outline closes without crossing itself. The corner cut stays 0.45 whatever the
    /// margin, so the slanted faces remain at 45 degrees.
    /// </summary>
    private static Mesh Octagon(Color color, float height, float margin = 0)
    {
        var (x, z) = (1.55f + margin, 0.9f + margin);
        (float X, float Z)[] half = [(x - 0.45f, -z), (x, 0.45f - z), (x, z - 0.45f), (x - 0.45f, z)];
        return Prism(color, [.. half, .. half.Select(corner => (-corner.X, -corner.Z))], height, 0.03f);
    }

    /// <summary>
    /// The stars lie on the slanted front corners: their turn of 45 degrees matches the face, and
    /// 1.33, -0.68 is its middle, halfway between (1.1, -0.9) and (1.55, -0.45). They zigzag by
    /// 0.12 to either side. The drop of 0.95 is divided by their number, so five stars step down by
    /// 0.19 and two by 0.475.
    /// </summary>
    private static Mesh Body(Color walls, Color trim, int stars) => Group(
        Chassis(Gold, Purple),
        Octagon(walls, WallHeight).Shade(0.15f).At(y: Floor),
        Octagon(trim, 0.13f, 0.04f).At(y: Floor - 0.02f),
        Many(stars, i =>
            Twinkle(0.13f, Gold).At(x: i % 2 * 0.24f - 0.12f).Turn(y: -45).At(1.33f, 1.85f - i * 0.95f / stars, -0.68f))
            .MirrorX());

    /// <summary>
    /// The leaf is narrower but deeper than the gold arch, so it comes through and leaves a gold
    /// border. StarDoor lays its stars over this same shape.
    /// </summary>
    private static Mesh Gate(Color leaf) => Group(
        PointedArch(0.88f, 1.45f, 0.16f, Gold),
        PointedArch(0.7f, 1.32f, 0.22f, leaf).Shade(0.15f),
        Hoop(0.06f, 0.02f, Gold, sides: 6).At(0.2f, 0.45f, Proud - 0.02f));

    private static Mesh MoonDoor() => Group(Door(Steel, Night), Crescent(0.24f, Lamplight).At(0.02f, 0.88f, Proud));

    private static Mesh StarDoor() => Group(
        Gate(0xD04FC0),
        Twinkle(0.28f, Yellow).At(0, 0.8f, Proud),
        Twinkle(0.08f, Color.White, points: 4).Row(3, x: 0.2f).At(0, 0.22f, Proud));

    /// <summary>
    /// Overhangs the walls by 0.14 all round. It is 0.18 high, and the roofs start at 0.17 to
    /// overlap it slightly.
    /// </summary>
    private static Mesh Cornice(Color color) => Octagon(color, 0.18f, 0.14f);

    /// <summary>
    /// The cone is turned with radius 1 and then stretched to 1.6 by 1.02, which keeps it just
    /// within the cornice's half sizes of 1.69 and 1.04.
    /// </summary>
    private static Mesh ConeRoof() => Group(
        Cornice(Gold),
        Lathe(Night, [(1, 0), (0.62f, 0.35f), (0.28f, 0.95f), (0, 1.7f)], sides: 10).Flat().Gradient(0x4340A8, 0x7A6CE8)
            .Scale(1.6f, 1, 1.02f).At(y: 0.17f),
        Twinkle(0.26f, Yellow).At(y: 1.98f));

    /// <summary>
    /// The telescope is assembled upright along y and leaned over as one piece. Its lens lies at
    /// 1.67, just beyond the end ring's rim at 1.4 + 0.26 = 1.66, or the ring would hide it.
    /// </summary>
    private static Mesh TelescopeRoof() => Group(
        Cornice(Night),
        Dome(1, 0xBFD8F5, sides: 14).Shade(0.2f).Scale(1.3f, 1.05f, 0.98f).At(y: 0.17f),
        Group(
            Cylinder(0.17f, 1.5f, Brass, top: 0.24f, sides: 8),
            Cylinder(0.3f, 0.26f, Night, sides: 8).At(y: 1.4f),
            Disc(0.23f, Ice, sides: 8).Glow().At(y: 1.67f)).Turn(x: -22, z: -42).At(0.1f, 0.55f, -0.1f));

    /// <summary>
    /// Each planet sits at x 0.6 + i * 0.3, the radius of its ring, so it lies on the ring. Turning
    /// about y spreads the planets to 30, 155 and 280 degrees; the z turn then tilts the rings by
    /// 16, 2 and -12. Both come before the lift to 1.25, so the rings stay centred on the sun. The
    /// array needs a colour for each ring.
    /// </summary>
    private static Mesh OrreryRoof()
    {
        Color[] planets = [Red, Aqua, Rose];
        return Group(
            Cornice(Gold),
            Dome(1, Night).Scale(1.45f, 0.4f, 0.92f).At(y: 0.17f),
            Cylinder(0.07f, 1.1f, Brass, sides: 6),
            Sphere(0.32f, Yellow).Glow().At(y: 1.25f),
            Many(3, i => Group(Torus(0.6f + i * 0.3f, 0.03f, Gold, sides: 16), Sphere(0.16f, planets[i], 7).At(0.6f + i * 0.3f))
                .Turn(y: 30 + i * 125).Turn(z: 16 - i * 14).At(y: 1.25f)));
    }

    /// <summary>
    /// Lower steps are wider: the half width grows from 0.45 at step 0 to 0.54 at step 2, and the
    /// stone gets lighter along with it.
    /// </summary>
    private static Mesh Rounds(Color stone) => Steps((step, height) =>
        Cylinder(0.3f, height, stone.Lighten(step * 0.08f), sides: 8, bevel: 0.03f).Flat().Scale(1.5f + step * 0.15f, 1, 0.9f));

    /// <summary>
    /// The carpet's top is 0.015 above each tread, so it is not buried in the stone. The posts at
    /// 0.58 stand outside the widest step's half width of 0.54.
    /// </summary>
    private static Mesh MarbleSteps() => Group(
        Rounds(Marble),
        Steps((_, height) => Slat(0.4f, 0.2f, 0.3f, 0xC03A78).At(0, height - 0.185f, -0.13f)),
        Group(Cylinder(0.07f, 0.5f, Marble, sides: 6), Sphere(0.1f, Gold, sides: 6).At(y: 0.56f)).At(0.58f, 0, -0.75f).MirrorX());

    /// <summary>
    /// The crystals lean before they are mirrored, so the two sides lean in opposite directions.
    /// </summary>
    private static Mesh CrystalSteps() => Group(
        Rounds(0x6FD8F5).Glow(0.45f),
        Steps((step, height) => Shapes.Crystal(0.11f, height + 0.35f, step == 1 ? Ice : Rose).Turn(z: -10).At(0.52f).MirrorX()));

    /// <summary>
    /// The arches are modelled from their base, and the final move down by 0.42 centres the pair as
    /// a window has to be. Their spacing of 0.41 leaves 0.01 between frames 0.4 wide.
    /// </summary>
    private static Mesh LancetWindow() => Group(
        PointedArch(0.4f, 0.86f, 0.16f, Gold),
        PointedArch(0.27f, 0.7f, 0.22f, Lamplight).Glow().At(y: 0.07f)).Row(2, x: 0.41f).At(y: -0.42f);

    private static Mesh CrescentWindow() => Group(
        Porthole(Steel, 0x2A2F80, 0.38f),
        Crescent(0.28f, Lamplight).At(z: Proud),
        Twinkle(0.09f, Color.White).At(0.14f, 0, Proud));

    /// <summary>
    /// The feet of the bands are 0.133 wide and follow one another from -0.4 to about 0.4, while
    /// their tips meet at (0, 0.38), so together they fill the triangle. Being deeper than the gold
    /// frame, 0.22 against 0.16, they show in front of it.
    /// </summary>
    private static Mesh PrismWindow()
    {
        Color[] spectrum = [Red, Orange, Yellow, Green, Aqua, Violet];
        return Group(
            Extrude(Gold, [(-0.54f, -0.4f), (0.54f, -0.4f), (0, 0.54f)], 0.16f, 0.02f),
            Many(6, i => Extrude(spectrum[i], [(i * 0.133f - 0.4f, -0.32f), (i * 0.133f - 0.267f, -0.32f), (0, 0.38f)], 0.22f))
                .Glow());
    }
}
