/*
 * Builds a chest-shaped house whose lid rocks on its hinge above a heap of gold. Shell holds what
 * stands still, and Lid is a part of its own so that Peek can turn it. Rim is the height from
 * which the corner posts, the gold on top and the lid are set. Coin must stay above Hoard, since
 * static fields are filled in the order they are written.
 */
using Vellmoor.Content.Art;
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Content.Camp.Joinery;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Camp;

/// <summary>A strongroom in the shape of a giant chest, with its hoard spilling out of the door.</summary>
internal static class TreasureHouse
{
    private const float Rim = 1.9f;

    private static readonly Color Planks = 0xB5672F;
    private static readonly Mesh Coin = Cylinder(0.17f, 0.06f, Gold, sides: 7).Glow(0.3f);

    /// <summary>
    /// Four courses of 0.42 rise in steps of 0.41, so each overlaps the next, and the top one ends
    /// at 1.87, just under Rim.
    /// </summary>
    private static readonly Mesh Shell = Group(
        Box(3.7f, 0.25f, 2.7f, Stone),
        Many(4, i => Box(3.3f, 0.42f, 2.2f, Planks.Varied(0.1f, i), 0.04f).At(y: 0.22f + i * 0.41f)),
        Box(0.32f, Rim - 0.2f, 0.32f, Gold).At(1.56f, 0.2f, 1.01f).MirrorX().MirrorZ(),
        Box(3.5f, 0.2f, 2.4f, Gold).At(y: Rim - 0.12f),
        Stud(0.07f, Cream).Row(3, y: 0.45f).At(1.56f, 1, -1.17f).MirrorX(),
        Arch(1.4f, 1.5f, 0.2f, Gold).At(0, 0.22f, -1.1f),
        Dome(1, Gold).Scale(1.5f, 0.42f, 1.05f).Rough(0.05f).Flat().Glow(0.55f).At(y: Rim + 0.06f),
        Many(5, i => Shapes.Gem(0.2f, i % 2 == 0 ? Violet : Aqua).Turn(z: i * 20).At(i * 0.58f - 1.16f, Rim + 0.27f, -0.85f)),
        Furniture.Sacks.Mesh.Scale(1.4f).At(-1.6f, 0, -1.7f));

    // Its hinge is at the origin.
    private static readonly Mesh Lid = Group(
        Many(5, i => Lengthwise(Planks.Varied(0.12f, i), [(0, 0), .. Arc(1.14f, i * 36, i * 36 + 36, 2)], 3.3f)),
        Lengthwise(Gold, Arc(1.22f, 0, 180, 10), 0.32f).Row(3, x: 1.56f),
        Group(Box(0.7f, 0.9f, 0.16f, Gold), Plate(0.12f, 0.2f, Ink, 8).At(y: 0.55f), Slat(0.11f, 0.32f, 0.2f, Ink).At(y: 0.18f))
            .At(0, -0.12f, -1.24f)).Scale(1, 0.8f, 1).At(z: -1.15f);

    private static readonly Mesh Doorway = Arch(1.1f, 1.34f, 0.26f, 0x6A3420).At(0, 0.22f, -1.1f);

    /// <summary>
    /// The second set of nine coins makes two stacks: i / 6 puts six at x 1.2 and the last three at
    /// 1.56.
    /// </summary>
    private static readonly Mesh Hoard = Group(
        Cone(0.85f, 0.85f, Gold, sides: 9).Rough(0.05f).Flat().Scale(0.9f, 1, 1).At(z: -1.3f),
        Many(9, i => Coin.Turn(x: i % 3 * 12).At(0, 0.05f, -0.75f - i % 3 * 0.2f).Turn(y: i * 19 - 80).At(z: -1.4f)),
        Many(9, i => Coin.At(1.2f + i / 6 * 0.36f, i % 6 * 0.075f, -1.75f + i % 2 * 0.03f)),
        Shapes.Gem(0.2f, Red).At(0.25f, 0.45f, -1.8f));

    /// <summary>
    /// The pitch stays between 13 and 20 degrees, so the lid never shuts.
    /// </summary>
    private static readonly AnimationClip Peek = AnimationClip.Loop("Peek", 5).Pitch("", (0, 13), (2.5f, 20), (5, 13));

    /// <summary>
    /// The z of 1.15 undoes the shift in Lid that brought its hinge to the origin; change both
    /// together.
    /// </summary>
    public static SceneObject Build() => Rig.Part("Treasure house", Shell)
        .With(Rig.Part("Lid", Lid, y: Rim + 0.06f, z: 1.15f).With(Rig.Playing(Peek)))
        .With(LevelEffects.Twinkle(Lamplight, rate: 3).Placed(0, 0.6f, -1.8f))
        .With(Interior.Lit(Doorway, Hoard, Gold, sweep: 0.8f));
}
