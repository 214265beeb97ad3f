/*
 * Builds the summoning circle from meshes that are made once, in static fields, and shared by all
 * that Build returns. Stones stays still, while the sigil turns and the spirit hovers, so those
 * two are parts of their own. Whatever rests on the slab takes its height from Floor.
 */
using Vellmoor.Content.Art;
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Content.Camp.Joinery;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Camp;

/// <summary>A ring of standing stones round a glowing star, over which a spirit hovers.</summary>
internal static class SummoningCircle
{
    private const float Floor = 0.3f;

    private static readonly Color Granite = 0xB4AECB, Magic = 0xD77BFF, Wisp = 0x9CF5DC;

    /// <summary>
    /// The standing stones are at -120, -72, -24, 24, 72 and 120 degrees, which leaves the front
    /// open to the camera. Their heights fall from 1.67 at the back to 0.95 at the two ends.
    /// </summary>
    private static readonly Mesh Stones = Group(
        Cylinder(2.15f, 0.15f, Granite.Darken(0.1f), sides: 14, bevel: 0.05f).Flat().Mottle(),
        Cylinder(1.55f, Floor, Granite, sides: 14, bevel: 0.05f).Flat(),
        Disc(1.35f, 0x8A48D8, 0x4A2C96, sides: 14).Glow(0.6f).At(y: Floor + 0.01f),
        Many(6, i => Menhir(1.85f - MathF.Abs(i - 2.5f) * 0.36f, i).At(z: 1.82f).Turn(y: (i - 2.5f) * 48)),
        Shapes.Crystal(0.16f, 0.6f, Magic).At(0.75f, 0.12f, -1.75f).MirrorX());

    private static readonly Mesh Sigil = Group(
        Shapes.Band(1.12f, 1.2f, Ice),
        Shapes.Band(0.6f, 0.65f, Ice),
        Prism(Ice, Star(8, 0.55f, 0.22f), 0.01f),
        Prism(Lamplight, Star(4, 0.17f, 0.06f), 0.01f).At(z: 0.88f).Ring(8)).Glow();

    private static readonly Mesh Spirit = Group(
        Lathe(Wisp, [(0, -0.42f), (0.3f, -0.32f), (0.43f, 0), (0.33f, 0.28f), (0.12f, 0.5f), (0, 0.75f)])
            .Gradient(0x4FD8C0, Color.White),
        Sphere(0.11f, Wisp, sides: 6).At(0.45f, -0.1f).MirrorX(),
        Sphere(0.06f, Ink, sides: 6).Scale(1, 1.4f, 0.6f).At(0.15f, 0.1f, -0.37f).MirrorX(),
        Sphere(0.06f, Rose, sides: 5).Scale(1, 0.7f, 0.5f).At(0.26f, -0.03f, -0.33f).MirrorX()).Glow(0.75f);

    private static readonly Mesh Beam = Shapes.Shaft(1.15f, 1.5f, Magic.WithAlpha(0.35f));

    /// <summary>
    /// The roll turns back at 1.2 seconds and the rise at 1.5, which keeps them out of step.
    /// </summary>
    private static readonly AnimationClip Hover = AnimationClip.Loop("Hover", 3)
        .MoveY("", (0, 0), (1.5f, 0.25f), (3, 0)).Roll("", (0, -7), (1.2f, 7), (3, -7));

    /// <summary>
    /// The sigil lies 0.02 above the glowing disc, so that the two faces do not share one depth.
    /// </summary>
    public static SceneObject Build() => Rig.Part("Summoning circle", Stones)
        .With(Rig.Part("Sigil", Sigil, y: Floor + 0.03f).With(Rig.Spinning(14)))
        .With(Rig.Part("Beam", Beam, Materials.Glow, y: Floor))
        .With(Rig.Part("Spirit", Spirit, y: 1.45f).With(Rig.Playing(Hover)))
        .With(CampLife.Rising(Magic, new Vector3(2, 0, 2), rate: 6).Placed(y: Floor));

    /// <summary>
    /// The seed also picks the carved sign: seeds 0 to 5 give stars of 2, 3, 4, 2, 3 and 4 points.
    /// </summary>
    private static Mesh Menhir(float height, int seed) => Group(
        Box(0.68f, height, 0.44f, Granite.Varied(0.08f, seed), 0.1f).Taper(0.72f).Rough(0.03f, seed).Flat().Shade(),
        Extrude(Ice, Star(seed % 3 + 2, 0.19f, 0.08f), 0.44f).Glow().At(y: height * 0.62f));
}
