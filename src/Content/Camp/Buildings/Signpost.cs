using Vellmoor.Content.Art;
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Content.Camp.Joinery;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Camp;

/// <summary>The camp's sign: a painted board under a little roof, with a box for the visitors' coins.</summary>
internal static class Signpost
{
    private static readonly Mesh Model = Group(
        Box(0.2f, 2.1f, 0.2f, DarkWood).At(0.95f).MirrorX(),
        Box(2.1f, 1.2f, 0.14f, Wood).At(0, 0.7f, -0.1f),
        Lengthwise(0x2FA79B, [(-0.28f, 0), (0.28f, 0), (0, 0.24f)], 0.5f, 0.03f).Row(5, x: 0.49f).At(y: 2.05f),
        Painting().Glow(0.35f).At(0, 0.82f, -0.12f),
        Group(
            Slat(0.1f, 0.55f, 0.1f, DarkWood),
            Box(0.46f, 0.4f, 0.36f, Red).At(y: 0.5f),
            Plate(0.15f, 0.05f, Gold).Glow(0.4f).At(y: 0.95f)).At(1.45f, 0, -0.3f),
        Outdoors.Blossoms(Rose).Scale(1.8f).At(-0.9f, 0, -0.4f));

    public static SceneObject Build() => Rig.Part("Sign", Model);

    // A tent on a green hill, in the sun. Each layer is a little thicker than the one behind it.
    private static Mesh Painting() => Group(
        Slat(1.86f, 0.96f, 0.12f, Aqua).Gradient(Cream, Aqua),
        Plate(0.16f, 0.14f, Yellow).At(-0.6f, 0.7f),
        Extrude(Leaf, Arc(0.93f, 0, 180, 8), 0.15f).Scale(1, 0.3f, 1),
        Extrude(Red, [(-0.42f, 0.16f), (0.42f, 0.16f), (0, 0.82f)], 0.17f),
        Extrude(Cream, [(-0.14f, 0.16f), (0.14f, 0.16f), (0, 0.56f)], 0.19f),
        Extrude(DarkLeaf, [(-0.16f, 0.2f), (0.16f, 0.2f), (0, 0.7f)], 0.17f).At(0.64f));
}
