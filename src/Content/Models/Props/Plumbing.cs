/*
 * Builds the waterworks' pipes, vessels, stonework and sea life as static props, found by name
 * through reflection just as those of `Plants` are, whose tufts and patches it borrows for reeds
 * and puddles. Metal goes through `Prop.Shiny`, the puddle names its water material itself, and
 * plain groups become lit props by conversion. The colours stand first because initializers run in
 * textual order and the props read them.
 */
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>What the builders of the Sunken Waterworks left behind, and what the sea has added.</summary>
internal static class Plumbing
{
    private static readonly Color Marble = 0xE6F2EA;
    private static readonly Color Salmon = 0xFF8C78;
    private static readonly Color Clay = 0xE0A868;

    /// <summary>
    /// The collar is centred before it is turned on its side, so that it straddles the middle of
    /// the arch instead of sticking out to one side.
    /// </summary>
    public static readonly Prop Pipe = Prop.Shiny(Group(
        Tube(Copper, 0.13f, [(-0.28f, 0, 0), (-0.28f, 0.4f, 0), (-0.14f, 0.58f, 0), (0.14f, 0.58f, 0), (0.28f, 0.4f, 0),
            (0.28f, 0, 0)], sides: 8),
        Cylinder(0.2f, 0.08f, Brass, sides: 8).At(x: 0.28f).MirrorX(),
        Cylinder(0.17f, 0.09f, Brass, sides: 8).Centered().Turn(z: 90).At(y: 0.58f)));

    public static readonly Prop Boiler = Prop.Shiny(Group(
        Lathe(Copper, [(0.36f, 0), (0.4f, 0.1f), (0.4f, 0.7f), (0.3f, 0.9f), (0.1f, 0.98f), (0.1f, 1.15f), (0.14f, 1.2f)])
            .Shade(),
        Disc(0.13f, Ink).At(y: 1.18f),
        Lathe(Brass, [(0.42f, 0), (0.42f, 0.07f), (0.39f, 0.08f)]).At(y: 0.4f).Row(2, y: 0.5f),
        Gauge().At(0, 0.5f, -0.42f)));

    /// <summary>
    /// The turns run from -44 to 44 degrees in steps of 22, a fan about +z; the tilt of 78
    /// beforehand lays each shell almost flat.
    /// </summary>
    public static readonly Prop Shells = Group(
        Many(5, i => Lathe(i % 2 == 0 ? Cream : 0xFFC4B4, [(0, 0), (0.035f, 0.14f), (0, 0.18f)], 4)
            .Turn(x: 78).Turn(y: i * 22 - 44)).At(y: 0.01f),
        Cone(0.06f, 0.18f, 0xFFD8A8, sides: 5).Turn(z: 80).At(0.24f, 0.04f, -0.1f));

    public static readonly Prop Coral = Many(5, i => Group(
        Tube(Salmon, 0.045f, [(0, 0, 0), (0, 0.16f, 0.09f), (0, 0.3f + i % 3 * 0.07f, 0.12f)], 0.035f, 4),
        Tube(Salmon, 0.03f, [(0, 0.14f, 0.08f), (0.04f, 0.25f, 0.22f)], sides: 4)).Turn(y: i * 75)).Gradient(0xE85A6A, 0xFFB8A0);

    public static readonly Prop Reeds = Prop.Swaying(Group(
        Plants.Tuft(6, 0.42f, 0x2A8A62, 0x8CD870),
        Many(2, i => Cylinder(0.03f, 0.13f, DarkWood, sides: 5).At(y: 0.36f).Turn(x: 13).Turn(y: i * 50))));

    /// <summary>
    /// The painted band has the body's ten sides and stands about 0.01 outside it: at height 0.34
    /// the body measures 0.296 and the band 0.305. Change the profile and the band must follow, or
    /// it sinks into the clay. The ink disc under the lip passes for a dark inside.
    /// </summary>
    public static readonly Prop Amphora = Group(
        Lathe(Clay, [(0.14f, 0), (0.3f, 0.3f), (0.28f, 0.5f), (0.13f, 0.66f), (0.18f, 0.78f), (0.12f, 0.78f)], 10).Shade(),
        Disc(0.13f, Ink).At(y: 0.76f),
        Lathe(0x2870B0, [(0.305f, 0.34f), (0.295f, 0.46f)], 10),
        Torus(0.1f, 0.028f, Clay, sides: 8).Turn(x: 90).At(0.23f, 0.6f).MirrorX());

    /// <summary>
    /// Must stay below `Amphora`, whose mesh it reads while the class initializes.
    /// </summary>
    public static readonly Prop Amphorae =
        Group(Amphora.Mesh.At(-0.14f, 0, 0.12f), Amphora.Mesh.Scale(0.62f).Turn(y: 50).At(0.26f, 0, -0.2f));

    public static readonly Prop Starfish = Prism(0xFF8A4A, Star(5, 0.16f, 0.07f), 0.04f, 0.015f).Bottomless();

    /// <summary>
    /// Built with the constructor because the implicit conversion from a mesh would give it the lit
    /// material instead of water.
    /// </summary>
    public static readonly Prop Puddle = new(Plants.Patch(new Color(0.45f, 0.8f, 0.95f)).Scale(1.3f, 1, 1.1f), Materials.Water);

    /// <summary>
    /// The bars lie at x = -0.135, -0.045, 0.045 and 0.135. `i % 3 == 0` picks the outer two, which
    /// are shorter so that all corners end about 0.19 from the centre, well within the disc of
    /// 0.25.
    /// </summary>
    public static readonly Prop Drain = Group(
        Disc(0.25f, 0x86B4B0).At(y: 0.008f),
        Many(4, i => Sheet(0.045f, i % 3 == 0 ? 0.22f : 0.36f, 0x3C6A74).At(i * 0.09f - 0.135f, 0.012f)));

    /// <summary>A leaping fish on a plinth.</summary>
    public static readonly Prop Statue = Group(
        Box(0.7f, 0.35f, 0.6f, Marble.Darken(0.15f)).Shade(),
        Group(
            Sphere(0.22f, Marble).Scale(1, 1.7f, 0.8f).At(y: 0.5f),
            Extrude(Marble, [(0, 0.25f), (-0.22f, -0.04f), (0, 0.04f), (0.22f, -0.04f)], 0.1f, 0.02f),
            Extrude(Brass, [(0.15f, 0.65f), (0.38f, 0.4f), (0.15f, 0.35f)], 0.05f),
            Sphere(0.04f, Ink, sides: 6).At(0, 0.7f, 0.14f).MirrorZ()).Turn(z: 15).At(0.08f, 0.36f));

    /// <summary>
    /// Only the water is in the glowing group, so the marble stays unlit by it. The discs are
    /// slightly wider than the openings they fill, 0.21 against 0.2 in the upper basin, which
    /// leaves no gap at the rim.
    /// </summary>
    public static readonly Prop Fountain = Group(
        Lathe(Marble, [(0.44f, 0), (0.5f, 0.28f), (0.42f, 0.28f), (0.4f, 0.15f)]).Shade(),
        Lathe(Marble, [(0.1f, 0.1f), (0.07f, 0.5f), (0.25f, 0.62f), (0.2f, 0.62f)]),
        Group(Disc(0.42f, Ice, Aqua).At(y: 0.22f), Disc(0.21f, Ice, Aqua).At(y: 0.61f), Capsule(0.05f, 0.26f, Ice, 6).At(y: 0.6f))
            .Glow(0.4f));

    /// <summary>A dial that looks towards -z and a little upwards.</summary>
    public static Mesh Gauge() => Group(
        Cylinder(0.15f, 0.07f, Brass),
        Disc(0.115f, Cream).At(y: 0.074f),
        Sheet(0.022f, 0.1f, Red).At(0, 0.078f, 0.04f).Turn(y: 40)).Turn(x: -62);
}
