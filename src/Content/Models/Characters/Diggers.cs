/*
 * Defines the playable characters as figures put together from the parts in Anatomy, with hats of
 * their own built by the helpers at the end. Each figure is made once, when the class is first
 * used, and its Build method later turns the meshes into scene objects. The list All fixes the ids
 * by its order, so a new digger belongs at its end if the existing ids are to hold.
 */
using static Vellmoor.Content.Art.Anatomy;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>The playable characters.</summary>
public static class Diggers
{
    /// <summary>
    /// Static fields are set in the order they are written, so these colours must stand above the
    /// figures that use them, and the figures above All.
    /// </summary>
    private static readonly Color Linen = 0xFFF3DC;
    private static readonly Color Satchel = 0xB0702F;
    private static readonly Color Raven = 0x342438;
    private static readonly Color Blond = 0xF2C14E;

    /// <summary>
    /// Dungarees end at the hips and the legs are separate meshes, so both need the same cloth
    /// colour.
    /// </summary>
    public static readonly Figure Pip = new("Pip")
    {
        Head = Group(Face(Fair), Hair(0x7B4420), Fringe(0x7B4420)),
        Hat = HardHat(0xFFC928),
        Torso = Group(Dungarees(0x2F7FE0, Linen), Neckerchief(0xE8402F), Backpack(Satchel, 0x5DB83C)),
        Arm = Arm(Linen, Fair),
        Leg = Leg(0x2F7FE0, Leather),
        Tool = HandTools.Shovel(0xE8402F),
    };

    public static readonly Figure Juno = new("Juno")
    {
        Head = Group(Face(Tan), Hair(Raven), Fringe(Raven), Sphere(0.115f, Raven).At(0.35f, -0.03f, -0.1f).MirrorX()),
        Hat = HardHat(0xE8402F),
        Torso = Group(Dungarees(0x3FA548, Linen), Neckerchief(0xFFC928), Backpack(Satchel, 0xE8402F)),
        Arm = Arm(Linen, Tan),
        Leg = Leg(0x3FA548, Leather),
        Tool = HandTools.Shovel(0xFFC928),
    };

    /// <summary>
    /// Girth only moves the joints apart, here the shoulders from 0.18 to 0.207, and does not widen
    /// any mesh. The torso is therefore scaled by the same 1.15, and the two must change together.
    /// </summary>
    public static readonly Figure Otto = new("Otto")
    {
        Head = Group(Face(Fair, nose: 0.052f), Hair(Blond), Brows(Blond, 0.02f), Moustache(Blond.Lighten(0.2f)), Beard(Blond)),
        Hat = HornedHelmet(),
        Torso = Group(Dungarees(0xF07F22, 0x5E6B7E), Backpack(Satchel, 0x2F7FE0)).Scale(1.15f, 1, 1.15f),
        Arm = Arm(0x5E6B7E, Fair),
        Leg = Leg(0xF07F22, Leather),
        Tool = HandTools.Shovel(0x2F7FE0),
        Girth = 1.15f,
    };

    /// <summary>
    /// Her two buns are part of the hat mesh, so they move with the goggles and not with the head.
    /// </summary>
    public static readonly Figure Mabel = new("Mabel")
    {
        Head = Group(Face(Dark), Hair(Raven), Brows(Raven)),
        Hat = Group(Goggles(Brass, 0xF2609E), Sphere(0.17f, Raven).At(0.24f, 0.31f, -0.03f).MirrorX()),
        Torso = Group(Dungarees(0xF2609E, 0xFFE08A), Neckerchief(Color.White), Backpack(Satchel, 0x23A8A0)),
        Arm = Arm(0xFFE08A, Dark),
        Leg = Leg(0xF2609E, Leather),
        Tool = HandTools.Shovel(0x23A8A0),
    };

    public static readonly Figure Finn = new("Finn")
    {
        Head = Group(Face(Fair), Hair(0xD2502A), Fringe(0xD2502A)),
        Hat = BobbleHat(0x3FB56A),
        Torso = Group(Dungarees(0x2A4688, 0xBFE3F5), Neckerchief(0xFF9A2E), Backpack(Satchel, 0xFFC928)),
        Arm = Arm(0xBFE3F5, Fair),
        Leg = Leg(0x2A4688, 0xFFC928),
        Tool = HandTools.Shovel(0x3FB56A),
    };

    /// <summary>
    /// Each braid is three balls that shrink from 0.08 to 0.06 as they go down and outwards, from x
    /// = 0.3 to 0.36.
    /// </summary>
    public static readonly Figure Tansy = new("Tansy")
    {
        Head = Group(
            Face(Tan), Hair(Blond), Fringe(Blond),
            Many(3, i => Sphere(0.08f - i * 0.01f, Blond, 8).At(0.3f + i * 0.03f, -0.12f - i * 0.1f, -0.04f)).MirrorX()),
        Hat = StrawHat(0x8E52D6),
        Torso = Group(Dungarees(0x8E52D6, Linen), Backpack(Satchel, 0xF2609E)),
        Arm = Arm(Linen, Tan),
        Leg = Leg(0x8E52D6, Leather),
        Tool = HandTools.Shovel(0x8E52D6),
    };

    /// <summary>In the order of their ids: the first is character 1.</summary>
    public static IReadOnlyList<Figure> All { get; } = [Pip, Juno, Otto, Mabel, Finn, Tansy];

    /// <summary>
    /// Built round its own brim and then raised by 0.14, because the hat joint lies at the middle
    /// of the head. The crown ends at 0.26 + 0.14 = 0.4, clear of the skull's 0.31.
    /// </summary>
    private static Mesh HardHat(Color color) => Group(
        Dome(0.325f, color, 14).Scale(1, 0.8f, 1),
        Cylinder(0.365f, 0.035f, color.Darken(0.08f), sides: 14, bevel: 0.015f).Scale(1, 1, 1.06f).At(0, -0.01f, 0.015f),
        Torus(0.3f, 0.04f, color.Lighten(0.25f), 8, 170).Turn(x: -90).Turn(y: 90).Scale(1.3f, 0.82f, 1),
        Headlamp().Turn(x: -12).At(0, 0.12f, 0.27f)).Glow(0.15f).At(y: 0.14f);

    private static Mesh HornedHelmet() => Group(
        Dome(0.32f, 0xAEBDCE, 14).Scale(1, 0.8f, 1),
        Torus(0.315f, 0.036f, Brass).At(y: 0.015f),
        Tube(Linen, 0.075f, [(0.25f, 0.1f, 0), (0.39f, 0.14f, 0), (0.46f, 0.25f, 0.02f), (0.45f, 0.39f, 0.05f)], end: 0.01f)
            .MirrorX(),
        Headlamp().Turn(x: -12).At(0, 0.12f, 0.26f)).At(y: 0.15f);

    /// <summary>
    /// The dome is a little smaller than the skull, yet covers it: at the raised height of 0.16 the
    /// skull is only about 0.27 wide from its axis, against 0.305.
    /// </summary>
    private static Mesh BobbleHat(Color wool) => Group(
        Dome(0.305f, wool, 14),
        Torus(0.3f, 0.055f, Linen).At(y: 0.02f),
        Torus(0.24f, 0.022f, Linen).At(y: 0.175f),
        Sphere(0.1f, Linen, 8).At(y: 0.37f)).At(y: 0.16f);

    /// <summary>
    /// The profile runs out along the underside of the brim, back over it and up the crown. The
    /// flower is tilted, moved to the front and only then turned by 30 degrees, so that the last
    /// turn carries it round the crown to one side.
    /// </summary>
    private static Mesh StrawHat(Color ribbon) => Group(
        Lathe(0xF3D58A, [(0, 0), (0.47f, 0.02f), (0.47f, 0.045f), (0.27f, 0.04f), (0.24f, 0.17f), (0.15f, 0.22f), (0, 0.23f)],
            14),
        Torus(0.262f, 0.034f, ribbon).At(y: 0.075f),
        Group(Blob(0.03f, 0.015f, 0.05f, Color.White, 6).At(z: 0.06f).Ring(6), Sphere(0.035f, Brass, 6))
            .Turn(x: 60).At(0, 0.13f, 0.29f).Turn(y: -30)).At(y: 0.19f);
}
