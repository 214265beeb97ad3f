/*
 * Describes each townsperson as a Figure: meshes for head, hat, torso, arm and leg, a tool from
 * HandTools, and an optional Girth and Size. Parts come from shared builders, with extra shapes
 * added to them; Toadstool and StarryHat build two of the hats. All gathers the figures behind
 * Diggers.Pip, and its order gives the NPC numbers. Statics are set in textual order, so colours
 * must stand above the figures and the figures above All.
 */
using static Vellmoor.Content.Art.Anatomy;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>The people whom the digger meets.</summary>
public static class Townsfolk
{
    private static readonly Color Silver = 0xDDDDE6;
    private static readonly Color Teal = 0x23A8A0;
    private static readonly Color Ginger = 0xD9722B;
    private static readonly Color Orange = 0xFF8324;
    private static readonly Color Khaki = 0xD2B06A;
    private static readonly Color Denim = 0x2D68C4;
    private static readonly Color Violet = 0x7440C8;
    private static readonly Color Fur = 0x77677F;
    private static readonly Color Pink = 0xFF9DB0;

    /// <summary>
    /// The needle is centred before it is turned, so it tilts about its middle: 0.48 long in a bun
    /// 0.32 across, it shows about 0.08 at each end.
    /// </summary>
    public static readonly Figure Wren = new("Wren")
    {
        Head = Group(Face(Fair), Hair(Silver), Brows(Silver), Blob(0.09f, 0.12f, 0.07f, Silver).OnHead(66, 16).MirrorX()),
        Hat = Group(
            Goggles(Brass, Leather),
            Sphere(0.16f, Silver).At(0, 0.43f, -0.03f),
            Torus(0.11f, 0.03f, Teal).At(0, 0.33f, -0.03f),
            Capsule(0.014f, 0.48f, Leather, 5).Centered().Turn(z: 70).At(0, 0.46f, -0.03f)),
        Torso = Group(
            Gown(0x96527E),
            Lathe(Teal, [(0.25f, 0.17f), (0.22f, 0.27f), (0.12f, 0.37f)]),
            Extrude(Teal, [(-0.15f, 0), (0.15f, 0), (0, -0.17f)], 0.03f).Turn(x: -10).At(0, 0.2f, 0.21f).MirrorZ(),
            Sphere(0.035f, Brass, 6).At(0, 0.22f, 0.24f)),
        Arm = Arm(Teal, Fair),
        Leg = Leg(0xFFF3DC, Leather),
        Tool = HandTools.Teapot(),
        Size = 0.96f,
    };

    /// <summary>
    /// The torso is widened 1.4 times in x and z, with all that is worn on it, and the same 1.4 is
    /// given as Girth; change the two together.
    /// </summary>
    public static readonly Figure Bramble = new("Bramble")
    {
        Head = Group(
            Face(Fair, nose: 0.058f), Hair(Ginger), Brows(Ginger, 0.022f, -16), Moustache(Ginger.Lighten(0.12f)), Beard(Ginger)),
        Hat = Toadstool(),
        Torso = Group(
            Shirt(0xF3E2BC),
            Lathe(0x4FA53A, [(0.215f, -0.1f), (0.222f, 0.08f), (0.2f, 0.23f)], 6, 150).Scale(1, 1, 0.92f),
            Torus(0.205f, 0.018f, 0x3B8429).Scale(1, 1, 0.9f).At(y: 0.11f),
            Box(0.13f, 0.08f, 0.03f, 0x3B8429, 0.01f).At(0, -0.03f, 0.2f)).Scale(1.4f, 1, 1.4f),
        Arm = Arm(0xF3E2BC, Fair),
        Leg = Leg(0x8A5A32, 0x4A3220),
        Tool = HandTools.WateringCan(),
        Girth = 1.4f,
        Size = 1.12f,
    };

    /// <summary>
    /// Each half of the bow tie is a cone 0.08 high, lowered by 0.08 to bring its point to the
    /// origin. Turned sideways and mirrored, the two halves then meet point to point.
    /// </summary>
    public static readonly Figure Quill = new("Quill")
    {
        Head = Group(
            Face(Fair, nose: 0.05f), Hair(Color.White), Brows(Color.White, 0.022f), Moustache(Color.White, 1.3f).Glow(0.3f),
            Rim(0.092f, 0.014f, 0x8A5A1E).OnHead(21, 0, 0.02f).MirrorX(),
            Blob(0.08f, 0.07f, 0.07f, Color.White).OnHead(76, 10).MirrorX()),
        Hat = Group(
            Lathe(0xF2E0B0,
                [(0, 0), (0.44f, -0.05f), (0.44f, -0.025f), (0.31f, 0.05f), (0.28f, 0.19f), (0.18f, 0.29f), (0, 0.32f)], 14),
            Torus(0.305f, 0.03f, Leather).At(y: 0.075f),
            Sphere(0.04f, Khaki, 6).At(y: 0.325f)).At(y: 0.19f),
        Torso = Group(
            Shirt(Khaki), Belt(Leather), Backpack(Leather, 0xFFF3DC),
            Box(0.08f, 0.07f, 0.03f, Khaki.Darken(0.2f), 0.01f).At(0.085f, 0.14f, 0.16f).MirrorX(),
            Cone(0.045f, 0.08f, 0xC43C2E, 6).At(y: -0.08f).Turn(z: 90).At(0, 0.28f, 0.17f).MirrorX()),
        Arm = Arm(Khaki, Fair),
        Leg = Leg(Khaki.Darken(0.15f), Leather),
        Tool = HandTools.Magnifier(),
    };

    /// <summary>
    /// Each bunch of hair is built outwards from its bobble, near x = 0, so the turn by -20 makes
    /// it droop from there. Only then is it moved to the side of the head and mirrored.
    /// </summary>
    public static readonly Figure Nell = new("Nell")
    {
        Head = Group(
            Face(Fair), Hair(Orange), Fringe(Orange),
            Group(Blob(0.16f, 0.1f, 0.1f, Orange).At(x: 0.16f), Sphere(0.055f, Denim, 6).At(x: 0.02f))
                .Turn(z: -20).At(0.32f, 0.06f, -0.06f).MirrorX()),
        Hat = Group(
            Dome(0.32f, Denim, 14).Scale(1, 0.75f, 1),
            Blob(0.22f, 0.025f, 0.17f, Denim.Darken(0.2f), 10).Turn(x: -14).At(0, 0.035f, 0.3f),
            Extrude(Brass, Star(8, 0.07f, 0.05f), 0.03f).Turn(x: -38).At(0, 0.15f, 0.255f),
            Sphere(0.035f, Brass, 6).At(y: 0.245f)).At(y: 0.16f),
        Torso = Group(Dungarees(Denim, 0xFFE08A), Belt(Leather).Scale(1.08f, 1, 1.08f)),
        Arm = Arm(0xFFE08A, 0xC98A4B),
        Leg = Leg(Denim, 0x3C3C4A),
        Tool = HandTools.Wrench(),
    };

    /// <summary>
    /// The scarf's end is five boxes 0.075 high at steps of 0.07, so they overlap by 0.005 and
    /// leave no gaps. The tilt comes before the move and so pivots at the top box.
    /// </summary>
    public static readonly Figure Glim = new("Glim")
    {
        Head = Group(Face(Dark), Hair(0x2B1B2E), Blob(0.09f, 0.11f, 0.08f, 0x2B1B2E).OnHead(72, 14).MirrorX(), Brows(0x2B1B2E)),
        Hat = StarryHat(),
        Torso = Group(
            Gown(Violet.Darken(0.15f)),
            Torus(0.15f, 0.06f, 0xFFC93C, 10).At(y: 0.31f),
            Many(5, i => Box(0.11f, 0.075f, 0.04f, i % 2 == 0 ? 0xFFC93C : 0xFF7A59, 0.01f).At(y: -0.07f * i))
                .Turn(x: -14).At(-0.08f, 0.22f, 0.19f).MirrorZ()),
        Arm = Arm(Violet, Dark),
        Leg = Leg(0x3A2660, 0x3A2660),
        Tool = HandTools.PrismStaff(),
        Girth = 0.95f,
    };

    /// <summary>
    /// The waistcoat sweeps 325 degrees and is turned so that its 35-degree gap faces front; at
    /// radius 0.218 its edges lie about 0.065 from the middle, where the buttons go. The hat's band
    /// is 0.007 to 0.009 wider than the flaring crown inside it, so keep both tapers alike. The
    /// torso's 1.4 matches Girth, as with Bramble.
    /// </summary>
    public static readonly Figure Grubb = new("Grubb")
    {
        Head = Group(
            Skull(Fur), Brows(Silver, 0.02f, 16),
            Blob(0.08f, 0.09f, 0.015f, 0xD9CBD6).OnHead(22, 0, -0.008f).MirrorX(),
            Group(
                Blob(0.15f, 0.1f, 0.15f, 0xD9CBD6, 10),
                Blob(0.07f, 0.055f, 0.055f, Pink).Glow(0.3f).At(0, 0.02f, 0.15f),
                Box(0.04f, 0.07f, 0.02f, Color.White, 0.008f).At(0.023f, -0.135f, 0.085f).MirrorX(),
                Many(2, i => Capsule(0.007f, 0.19f, Color.White, 4).Turn(z: -78 - i * 26).At(0.11f, 0, 0.07f)).MirrorX())
                .OnHead(0, -24, -0.03f),
            Rim(0.09f, 0.017f, Brass).OnHead(-22, 1, 0.025f)),
        Hat = Group(
            Cylinder(0.33f, 0.035f, 0x2E2838, sides: 14, bevel: 0.012f),
            Cylinder(0.2f, 0.38f, 0x3A3346, top: 0.245f, sides: 14, bevel: 0.02f),
            Cylinder(0.213f, 0.09f, 0xC8324B, top: 0.222f, sides: 14).At(y: 0.035f)).At(y: 0.23f).Turn(z: 9),
        Torso = Group(
            Shirt(0xFFF3DC),
            Lathe(0xB02A45, [(0.19f, -0.03f), (0.218f, 0.08f), (0.2f, 0.22f), (0.14f, 0.33f)], 12, 325)
                .Turn(y: 180).Scale(1, 1, 0.9f),
            Sphere(0.018f, Brass, 6).Row(3, y: 0.07f).At(0.065f, 0.1f, 0.185f).MirrorX(),
            Cone(0.035f, 0.12f, Pink, 6).Turn(x: -80).At(0, 0.02f, -0.17f)).Scale(1.4f, 1, 1.4f),
        Arm = Arm(Fur, Pink),
        Leg = Leg(Fur, Pink),
        Tool = HandTools.Candle(),
        Girth = 1.4f,
    };

    /// <summary>In the order of their definitions: the first is NPC 1, the digger's own voice.</summary>
    public static IReadOnlyList<Figure> All { get; } = [Diggers.Pip, Wren, Bramble, Quill, Nell, Glim, Grubb];

    private static Mesh Toadstool()
    {
        // Lies just under the dome's radius of 0.47, so a turn about the centre slides it down the
        // dome: five copies at 38 degrees, shifted by half their 72-degree step, and seven at 68.
        var spot = Blob(0.085f, 0.02f, 0.085f, 0xFFF6E6).At(y: 0.465f);
        // The squash to 0.62 takes dome and spots together, after the turns; spots turned on a
        // dome already squashed would leave its surface.
        return Group(
            Dome(0.47f, 0xE53B2F, 16),
            Lathe(0xF3E2BC, [(0, -0.03f), (0.42f, -0.05f), (0.47f, 0)], 16),
            spot, spot.Turn(x: 38).Ring(5).Turn(y: 36), spot.Turn(x: 68).Ring(7)).Scale(1, 0.62f, 1).At(y: 0.21f);
    }

    private static Mesh StarryHat()
    {
        var star = Extrude(0xFFE066, Star(5, 0.07f, 0.032f), 0.03f).Glow(0.7f).Turn(x: -20);
        // The stars sit on the cone: at height 0.15 its radius is 0.28 - 0.08 x 0.75 = 0.22. Warp
        // must come before the lift to 0.19, since its shift grows with the square of the height:
        // nothing at the brim, but (-0.156, 0, 0.233) at the tip, 0.72 up. Stars inside the warped
        // group bend with the cone.
        return Group(
            Cylinder(0.42f, 0.03f, Violet.Darken(0.15f), sides: 14, bevel: 0.012f),
            Group(
                Lathe(Violet, [(0.28f, 0), (0.2f, 0.2f), (0.125f, 0.4f), (0.06f, 0.58f), (0, 0.72f)]),
                star.At(0, 0.15f, 0.22f).Ring(4), star.Scale(0.75f).At(0, 0.35f, 0.143f).Ring(3).Turn(y: 35),
                Sphere(0.045f, 0xFFE066, 6).Glow().At(y: 0.72f))
                .Warp(point => point + new Vector3(-0.3f, 0, 0.45f) * point.Y * point.Y),
            Torus(0.27f, 0.028f, Brass).At(y: 0.045f)).At(y: 0.19f);
    }
}
