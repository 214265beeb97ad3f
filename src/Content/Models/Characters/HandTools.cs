/*
 * Builds tools as meshes put together from primitives, with the grip at the origin: Shaft starts a
 * handle below it, at a negative height, and the working end goes above. Sledgehammer is built
 * once and shared, while the methods build a new mesh at each call. Parts overlap a little where
 * they join, so moving one means checking its neighbour.
 */
using static Vellmoor.Content.Art.Anatomy;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>What figures carry. Each stands upright round the spot where it is gripped.</summary>
internal static class HandTools
{
    private static readonly Color Wood = 0xB87A3C;
    private static readonly Color Steel = 0xC9D6E2;
    private static readonly Color Iron = 0x6F7C8E;

    /// <summary>
    /// The steel caps are 0.03 larger than the iron head, so dropping them by 0.015 makes them
    /// stand out evenly above and below it. The shaft ends at 0.6, inside a head that spans 0.46 to
    /// 0.66.
    /// </summary>
    public static readonly Mesh Sledgehammer = Group(
        Shaft(-0.12f, 0.6f, Wood),
        Group(Box(0.2f, 0.2f, 0.34f, Iron), Box(0.23f, 0.23f, 0.07f, Steel, 0.02f).At(0, -0.015f, 0.15f).MirrorZ()).At(y: 0.46f));

    public static Mesh Shovel(Color grip) => Group(
        Shaft(-0.16f, 0.42f, Wood),
        Rim(0.055f, 0.022f, grip).At(y: -0.2f),
        Cylinder(0.034f, 0.12f, grip, sides: 6).At(y: 0.3f),
        Extrude(Steel, [(-0.125f, 0), (0.125f, 0), (0.13f, 0.16f), (0.08f, 0.26f), (0, 0.32f), (-0.08f, 0.26f), (-0.13f, 0.16f)],
            0.04f, 0.012f).Glow(0.15f).At(y: 0.38f));

    /// <summary>
    /// The handle, at -0.15, comes to 0.02 after the shift by 0.17, so the turn that follows swings
    /// the pot round the hand.
    /// </summary>
    public static Mesh Teapot() => Group(
        Blob(0.14f, 0.115f, 0.14f, 0xFFF6E6, 10),
        Torus(0.135f, 0.016f, 0x2FA8A0),
        Group(Dome(0.07f, 0x2FA8A0), Sphere(0.026f, Brass, 6).At(y: 0.08f)).At(y: 0.085f),
        Tube(0xFFF6E6, 0.04f, [(0.11f, -0.03f, 0), (0.19f, 0.01f, 0), (0.23f, 0.1f, 0)], end: 0.022f),
        Rim(0.06f, 0.018f, 0x2FA8A0).At(x: -0.15f)).At(x: 0.17f).Turn(y: -40);

    public static Mesh WateringCan() => Group(
        Cylinder(0.125f, 0.2f, 0x7FB8D8, top: 0.105f, bevel: 0.02f).At(y: -0.11f),
        Tube(0x7FB8D8, 0.028f, [(0.09f, -0.06f, 0), (0.26f, 0.1f, 0)]),
        Cylinder(0.025f, 0.05f, Brass, top: 0.06f).Turn(z: -48).At(0.25f, 0.09f),
        Rim(0.07f, 0.018f, Iron).At(x: -0.13f)).At(x: 0.17f).Turn(y: -50);

    public static Mesh Magnifier() => Group(
        Shaft(-0.08f, 0.2f, Leather),
        Group(Rim(0.125f, 0.026f, Brass), Blob(0.12f, 0.12f, 0.02f, 0xBFF0FF, 10).Glow(0.5f)).At(y: 0.32f));

    /// <summary>
    /// The arc runs from 115 to 425 degrees, which is 65 again, and so leaves a 50-degree mouth at
    /// the top; the last two points cut it down to the centre.
    /// </summary>
    public static Mesh Wrench() => Group(
        Box(0.075f, 0.52f, 0.05f, 0xE0533D, 0.02f).At(y: -0.14f),
        Extrude(Steel, [.. Arc(0.15f, 115, 425, 9), (0.055f, 0), (-0.055f, 0)], 0.07f, 0.012f).Glow(0.15f).At(y: 0.48f));

    public static Mesh PrismStaff() => Group(
        Shaft(-0.26f, 0.62f, 0x6B4226),
        Cylinder(0.03f, 0.08f, Brass, top: 0.075f, sides: 6).At(y: 0.58f),
        Lathe(Color.White, [(0, 0), (0.11f, 0.13f), (0, 0.34f)], 5).Flat().Gradient(0xFF7AD9, 0x7AF0FF).Glow(0.7f).At(y: 0.61f));

    public static Mesh Candle() => Group(
        Cylinder(0.04f, 0.035f, Brass, top: 0.11f),
        Cylinder(0.045f, 0.2f, 0xFFF3D6, sides: 8).Glow(0.4f),
        Lathe(Color.White, [(0, 0), (0.05f, 0.05f), (0.035f, 0.1f), (0, 0.18f)], 6)
            .Gradient(0xFFE873, 0xFF8A2A).Glow().At(y: 0.2f))
        .At(0.04f, 0.05f, 0.03f);

    private static Mesh Shaft(float from, float to, Color color) => Cylinder(0.025f, to - from, color, sides: 6).At(y: from);
}
