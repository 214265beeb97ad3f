/*
 * Builds scenery that has no part in the puzzles' own mechanics: platforms, flying insects and the
 * great lantern. Platforms and the lantern pass through Of, which gives them the behaviour of a
 * decoration, while insects pass through Flying, which hangs them on a holder that their own
 * behaviour moves in their place. The meshes are static and are built from one another, so the
 * order of the fields matters.
 */
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>Scenery that level actions show, hide and move: platforms, butterflies, the Hearthlight and any prop.</summary>
internal static class Decorations
{
    /// <summary>
    /// LiftShaft and RaftLogs take this mesh in as they are initialised, so it must stay above
    /// them.
    /// </summary>
    private static readonly Mesh Deck = Group(
        Many(4, i => Box(0.22f, 0.12f, 0.92f, PaleWood.Varied(0.08f, i), 0.02f).At(x: (i - 1.5f) * 0.23f)),
        Shapes.Frame(0.98f, 0.08f, 0.14f, Orange),
        Shapes.Pebble(0.06f, Iron).At(0.45f, 0.14f, 0.45f).Ring(4)).At(y: -0.09f);

    /// <summary>
    /// The shaft and its posts are 8 long and start at -8.05, so they end at -0.05, hidden within
    /// the deck's boards, which span -0.09 to 0.03.
    /// </summary>
    private static readonly Mesh LiftShaft = Group(
        Deck,
        Box(0.8f, 8, 0.8f, Iron.Darken(0.2f), 0).At(y: -8.05f),
        Box(0.14f, 8, 0.14f, Wood, 0).At(0.4f, -8.05f, 0.4f).Ring(4),
        Box(0.86f, 0.1f, 0.86f, Brass, 0).At(y: -2.2f).Row(8, y: 0.5f));

    private static readonly Mesh RaftLogs =
        Group(Deck, Capsule(0.14f, 1, Wood, sides: 6).Centered().Turn(z: 90).At(y: -0.2f).Row(3, z: 0.3f));

    // Butterflies mark secrets, so they must stand out against soil and moss.
    private static readonly Color WingBlue = 0x3C9CFF;

    private static readonly Mesh Wing = Group(
        Disc(0.09f, Color.White, WingBlue, sides: 6).At(0.09f, 0, 0.05f),
        Disc(0.06f, Rose, WingBlue, sides: 6).At(0.06f, 0, -0.07f)).TwoSided().Glow(0.5f);

    /// <summary>
    /// Mirrored in x, so that opposite roll angles lift both wings alike.
    /// </summary>
    private static readonly Mesh OtherWing = Wing.Scale(-1, 1, 1);
    private static readonly Mesh Grub = Capsule(0.02f, 0.18f, Ink, sides: 4).Centered().Turn(x: 90);
    private static readonly Mesh Glowworm = Sphere(0.045f, 0xE8FF8A, sides: 6).Glow();

    /// <summary>
    /// The first and last keys are equal, so the loop does not jump. "Right" and "Left" must match
    /// the names of the parts in ButterflyModel.
    /// </summary>
    private static readonly AnimationClip Flap = AnimationClip.Loop("Flap", 0.3f)
        .Roll("Right", (0, -10), (0.15f, 65), (0.3f, -10))
        .Roll("Left", (0, 10), (0.15f, -65), (0.3f, 10));

    private static readonly Mesh Lantern = Group(
        Cylinder(1.45f, 0.2f, DarkStone, sides: 8, bevel: 0.06f).Flat(),
        Cylinder(1.15f, 0.4f, Stone.Lighten(0.3f), sides: 8, bevel: 0.06f).Flat(),
        Lathe(Brass, [(0.6f, 0.4f), (0.45f, 0.6f), (0.9f, 0.85f), (0.9f, 0.95f), (0.7f, 0.95f), (0, 0.8f)], sides: 12),
        Tube(Gold, 0.06f, [(0, 0.9f, 0.82f), (0, 1.4f, 1), (0, 2, 0.9f), (0, 2.5f, 0.5f), (0, 2.7f, 0.15f)]).Ring(6).Turn(y: 30),
        Lathe(Brass, [(0.5f, 2.5f), (0.42f, 2.68f), (0.14f, 2.85f), (0, 3)]),
        Torus(0.2f, 0.05f, Gold).Turn(x: 90).At(y: 3.12f),
        Shapes.Gem(0.13f, Violet).At(0, 0.55f, 0.95f).Ring(8));

    /// <summary>
    /// The first pebble lies in the middle and the other six form a ring round it, 60 degrees
    /// apart.
    /// </summary>
    private static readonly Mesh Cinders =
        Many(7, i => Shapes.Pebble(0.24f, 0x4A3F5C, i).At(0, 0.88f, i == 0 ? 0 : 0.38f).Turn(y: i * 60));

    public static SceneObject Of(SceneObject model) => new("Decoration") { new LevelDecorationBehaviour(), model };

    public static SceneObject Lift() => Of(Rig.Part("Deck", LiftShaft));

    public static SceneObject Raft() => Of(Rig.Part("Deck", RaftLogs));

    public static SceneObject Butterfly() => Flying(ButterflyModel());

    public static SceneObject ButterflyModel() => new("Butterfly")
    {
        Rig.Playing(Flap),
        Rig.Part("Body", Grub),
        Rig.Part("Right", Wing),
        Rig.Part("Left", OtherWing),
    };

    public static SceneObject Firefly() => Flying(Rig.Part("Firefly", Glowworm).With(LevelEffects.Halo(0xD8FF70, 0.6f)));

    /// <summary>The great lantern, three tiles across.</summary>
    public static SceneObject Hearthlight(bool isLit)
    {
        // The fire and the sparkle are added to this same object below and the result of With is
        // dropped, so With has to change the lantern in place.
        var lantern = Rig.Part("Lantern", Lantern, Materials.Shiny).With(Rig.Part("Cinders", Cinders));
        if (isLit)
            lantern.With(Prop.Fire().Placed(y: 0.9f).Scaled(4.6f))
                .With(LevelEffects.Twinkle(Gold, rate: 8).Placed(y: 1).Scaled(2.5f));
        return Of(lantern);
    }

    /// <summary>
    /// The height of 1.2 belongs to the insect and not to its holder, so the holder can be moved
    /// while the insect keeps its height above it.
    /// </summary>
    private static SceneObject Flying(SceneObject insect)
    {
        var holder = new SceneObject("Holder") { insect.Placed(y: 1.2f) };
        return new SceneObject("Butterfly") { new DecorationButterfly { ButterflyHolder = holder }, holder };
    }
}
