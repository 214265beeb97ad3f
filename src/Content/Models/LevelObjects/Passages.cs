/*
 * Builds ladders, teleports and the two entrances. Teleports and entrances are put together from
 * fixed meshes, while a ladder measures the floors on either side of its edge and has its mesh
 * made to fit. That path runs from RiseBehind, which compares two floor heights, to LadderOver,
 * which models the rails and rungs for the difference.
 */
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>Ways to somewhere else: ladders, teleports and entrances.</summary>
internal static class Passages
{
    /// <summary>
    /// The widest gap allowed between rungs; the actual gap is a little less.
    /// </summary>
    private const float RungSpacing = 0.24f;

    private static readonly Func<float, Mesh> Ladders = Rig.Shared<float>(LadderOver);

    private static readonly Func<Color, Mesh> TeleportRims = Rig.Shared<Color>(color => Group(
        Box(0.25f, 0.09f, 0.12f, Cream, 0.03f).At(z: 0.41f).Ring(10),
        Shapes.Crystal(0.06f, 0.3f, color, glow: 0.6f).At(0.4f, 0, 0.4f).Ring(4),
        Disc(0.38f, color.Lighten(0.4f), color.Darken(0.4f)).At(y: 0.02f).Glow()));

    private static readonly Mesh Swirl =
        Tube(Color.White, 0.035f, [(0.02f, 0, 0), (0.12f, 0, 0.06f), (0.14f, 0, 0.18f), (0.04f, 0, 0.3f), (-0.12f, 0, 0.31f)],
            0.008f, 4)
            .Ring(3).At(y: 0.03f).Glow();

    private static readonly Func<Color, Mesh> TeleportShafts =
        Rig.Shared<Color>(color => Shapes.Shaft(0.36f, 0.9f, color.WithAlpha(0.3f)));

    /// <summary>
    /// Three blocks of 0.33 make each post, nearly 1 high, where the arc has its centre. The five
    /// arch stones are lifted by 0.38, turned to 72, 36, 0, -36 and -72 degrees and only then
    /// raised by 1; turning them after that would swing them round the floor. The middle one is the
    /// golden keystone.
    /// </summary>
    private static readonly Mesh ArchStones = Group(
        Many(3, i => Box(0.24f, 0.33f, 0.5f, Cream.Darken(0.12f).Varied(0.06f, i)).At(0.5f, i * 0.33f)).MirrorX().Shade(),
        Many(5, i => Box(0.36f, i == 2 ? 0.32f : 0.24f, 0.52f, i == 2 ? Gold : Cream.Darken(0.1f))
            .At(y: 0.38f).Turn(z: 72 - i * 36).At(y: 1)),
        Extrude(Ink, [(-0.45f, 0), (0.45f, 0), .. Arc(0.45f, 0, 180, 6, y: 1)], 0.06f)
            .Gradient(0xFFD98A, 0x5A2A3A).Glow().At(z: 0.16f))
        .At(z: 0.26f);

    /// <summary>
    /// The steps are flat sheets that narrow from 0.74 to 0.56 and darken towards the ink, which
    /// makes them seem to go down. They lie 0.01 above the dark sheet so that the two do not
    /// flicker through each other.
    /// </summary>
    private static readonly Mesh HatchSteps = Group(
        Shapes.Frame(0.98f, 0.11f, 0.1f, Wood),
        Box(0.15f, 0.2f, 0.15f, DarkWood).At(0.43f, 0, 0.43f).Ring(4),
        Sheet(0.8f, 0.8f, Ink).At(y: 0.01f),
        Many(4, i => Sheet(0.74f - i * 0.06f, 0.13f, Color.Lerp(PaleWood, Ink, i * 0.25f)).At(0, 0.02f, i * 0.18f - 0.3f)));

    private static readonly Mesh Chevron = Prism(
        0x7CF05A, [(0, 0.2f), (0.24f, -0.02f), (0.1f, -0.02f), (0.1f, -0.2f), (-0.1f, -0.2f), (-0.1f, -0.02f), (-0.24f, -0.02f)],
            0.06f, 0.015f)
        .Glow(0.5f);

    /// <summary>
    /// Ends where it starts, so the loop has no jump.
    /// </summary>
    private static readonly AnimationClip Beckon =
        AnimationClip.Loop("Beckon", 1.2f).MoveZ("", (0, -0.07f), (0.6f, 0.07f), (1.2f, -0.07f));

    /// <summary>Reaches up or down to the tile behind it, however high that is at the time.</summary>
    public static SceneObject Ladder()
    {
        // Made before its rungs, because the function that measures the rise needs the ladder's
        // place and direction.
        var ladder = new SceneObject("Ladder") { new LevelLadderBehaviour() };
        return ladder.With(Rig.LivePart("Rungs", Materials.Lit, () => RiseBehind(ladder), Ladders));
    }

    /// <summary>It has no collider: a tap must reach the floor, so that the digger walks onto it.</summary>
    public static SceneObject Teleport(Color color) => new("Teleport")
    {
        new LevelTeleportBehaviour(),
        Rig.Part("Rim", TeleportRims(color)),
        Rig.Part("Swirl", Swirl).With(Rig.Spinning(140)),
        Rig.Part("Shaft", TeleportShafts(color), Materials.Glow),
        LevelEffects.Twinkle(color, rate: 4),
    };

    public static SceneObject Arch() => Entrance(ArchStones, 1.5f, Rig.Part("Arrow", Chevron, y: 0.04f, z: -0.2f));

    public static SceneObject Hatch() => Entrance(HatchSteps, 0.2f, Rig.Part("Arrow", Chevron, y: 0.35f));

    private static SceneObject Entrance(Mesh mesh, float height, SceneObject arrow) => new("Entrance")
    {
        new LevelEntranceBehaviour(),
        Rig.TapBox(height, 1, 1),
        Rig.Part("Frame", mesh),
        arrow.With(Rig.Playing(Beckon)),
    };

    /// <summary>
    /// Positive if the tile behind is higher. From a floor at 0 to one at 2 it gives 2, and the
    /// other way -2.
    /// </summary>
    private static float RiseBehind(SceneObject ladder) =>
        FloorAt(ladder.Position - ladder.Forward) - FloorAt(ladder.Position);

    /// <summary>
    /// With no current level the floor counts as 0, so a ladder can be modelled outside a running
    /// level.
    /// </summary>
    private static float FloorAt(Vector3 place) =>
        AppContext.Models.LevelsModelReadOnly.GetCurrentLevel()?.GetHeightByTileId(TilePos.GetTileIdFromPosition(place)) ?? 0;

    /// <summary>It stands on the lower tile, and its rails reach over the edge so that they show from any side.</summary>
    private static Mesh LadderOver(float rise)
    {
        // Level floors would give a ladder of no height, so it is at least 0.5 high.
        var height = MathF.Max(MathF.Abs(rise), 0.5f);
        // Rounding down and adding one keeps the gap below RungSpacing. A height of 1 gives 4 + 1
        // = 5 rungs, 0.2 apart, the last one at the very top.
        var rungs = (int)(height / RungSpacing) + 1;
        var ladder = Group(
            Tube(Wood, 0.05f, [(0.22f, 0, 0.28f), (0.22f, height + 0.15f, 0.1f), (0.22f, height + 0.3f, -0.03f),
                (0.22f, height, -0.2f)]).MirrorX(),
            Many(rungs, i => Box(0.46f, 0.06f, 0.09f, PaleWood, 0.02f)
                .At(Vector3.Lerp(new(0, 0, 0.28f), new(0, height, 0.12f), (i + 1f) / rungs))));
        // A ladder that goes down is turned round and lowered, so its foot stands on the tile
        // behind: a rise of -1 puts it at y -1. The shift to the tile's edge comes last, as the
        // turn would otherwise carry it to the opposite edge.
        return (rise < 0 ? ladder.Turn(y: 180).At(y: -height) : ladder).At(z: -0.5f);
    }
}
