/*
 * Builds the energy lab's model for the camp out of shapes made in code. The meshes are made once
 * per run, and Build puts them into a scene object together with a rising effect and a halo.
 * Static fields are filled from top to bottom, so the colours, Bolt and Coil must stay above the
 * meshes that use them.
 */
using Vellmoor.Content.Art;
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Content.Camp.Joinery;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Camp;

/// <summary>A round workshop under a great bubbling flask, with a lightning bolt over its door.</summary>
internal static class EnergyLab
{
    private static readonly Color Slate = 0x3E6CB0, Plaster = 0xFFF2D4, Charge = 0x3CCBFF;

    private static readonly Mesh Bolt = Extrude(
        Yellow, [(0.22f, 0.6f), (-0.34f, -0.1f), (-0.04f, -0.1f), (-0.22f, -0.6f), (0.34f, 0.14f), (0.04f, 0.14f)], 0.14f)
            .Glow(0.7f);

    /// <summary>
    /// The copper rings narrow as they climb: radius 0.32 at height 0.8, down to 0.185 at 1.64.
    /// </summary>
    private static readonly Mesh Coil = Group(
        Cylinder(0.34f, 0.35f, Iron, sides: 8, bevel: 0.06f),
        Cylinder(0.09f, 2, Steel, sides: 6),
        Many(4, i => Cylinder(0.32f - i * 0.045f, 0.1f, Copper, sides: 8).At(y: 0.8f + i * 0.28f)),
        Sphere(0.25f, Ice, sides: 8).Glow().At(y: 2.15f));

    /// <summary>
    /// The last tube starts at the side tank's dome and ends 0.81 from the axis at height 3, inside
    /// the flask, which is about 1.0 wide there.
    /// </summary>
    private static readonly Mesh Shell = Group(
        Cylinder(1.65f, 0.25f, Stone, sides: 14, bevel: 0.06f),
        Cylinder(1.42f, 1.9f, Plaster, sides: 14).Shade(0.15f).Glow(0.6f),
        Lathe(Slate, [(1.4f, 1.8f), (1.66f, 1.8f), (1.66f, 1.92f), (0.7f, 2.35f), (0, 2.35f)], sides: 14).Flat().Mottle(0.05f),
        Torus(0.72f, 0.13f, Brass).At(y: 2.38f),
        Door(Brass, Slate).At(0, 0.22f, -1.38f),
        Porthole(Brass, Charge, 0.28f).At(0, 1.1f, -1.4f).Turn(y: 42).MirrorX(),
        Coil.At(2, 0, -0.6f),
        Group(Cylinder(0.42f, 0.25f, Copper), Cylinder(0.34f, 0.9f, Green).Gradient(Green, Yellow).Glow(0.6f).At(y: 0.2f),
            Dome(0.42f, Copper).At(y: 1.1f)).At(-1.85f, 0, -0.7f),
        Tube(Copper, 0.09f, [(-1.85f, 1.4f, -0.7f), (-1.85f, 2.7f, -0.6f), (-1.6f, 3, -0.5f), (-0.8f, 3, -0.1f)]));

    /// <summary>
    /// The second profile starts at (0.92, 1.15), where the first ends, so liquid and glass meet
    /// without a gap.
    /// </summary>
    private static readonly Mesh Flask = Group(
        Lathe(Charge, [(0.55f, 0), (0.92f, 0.35f), (1.02f, 0.75f), (0.92f, 1.15f)], sides: 14).Gradient(0x1A8CF0, Charge)
            .Glow(0.75f),
        Lathe(0xDDF7FF, [(0.92f, 1.15f), (0.62f, 1.5f), (0.3f, 1.7f), (0.3f, 2.1f), (0.42f, 2.2f), (0.26f, 2.22f), (0, 2)], 14)
            .Glow(0.3f),
        Bolt.Scale(0.95f).Turn(x: 10).At(0, 0.9f, -1.08f)).At(y: 2.3f);

    /// <summary>
    /// Both effects repeat heights from the meshes: 4.5 is the flask's lip (2.3 + 2.2), and the
    /// halo sits on the coil's sphere.
    /// </summary>
    public static SceneObject Build() => Rig.Part("Energy lab", Shell)
        .With(Rig.Part("Flask", Flask, Materials.Shiny))
        .With(CampLife.Rising(Ice, new Vector3(0.25f), rate: 3).Placed(y: 4.5f))
        .With(LevelEffects.Halo(Aqua, 1.5f).Placed(2, 2.15f, -0.6f));
}
