/*
 * Builds the Prism Deep look as a single static LevelTheme. Its initialiser calls Obelisk,
 * Outcrop, Banner and Vein with different colours, so one shape serves several entries, while
 * BrassEdgedSlab is handed over as a method and makes a cap for each seed. Most of the crystal
 * pieces come from Curios.Cluster, wrapped with Prop.Shiny once the whole mesh is grouped.
 */
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>Prism Deep: lilac marble, plum walls trimmed with brass, and crystals that grow through it all.</summary>
internal static class PrismDeep
{
    /// <summary>
    /// Must stay above Theme, whose initialiser reads it through Obelisk. Declared below, it would
    /// still hold its default value at that moment.
    /// </summary>
    private static readonly Color Plum = 0x6E4482;

    public static readonly LevelTheme Theme = new()
    {
        Name = "prism",
        Mood = new Mood
        {
            Sun = new Color(0.54f, 0.48f, 0.32f),
            Ambient = new Color(0.56f, 0.54f, 0.64f),
            Mist = 0xE080B0,
            Abyss = 0x4C3488,
            Haze = new Color(0.66f, 0.42f, 0.75f, 0.5f),
            TileJoints = new Color(0.66f, 0.56f, 0.8f, 0.6f),
            Grain = new Color(0.95f, 0.93f, 0.97f),
        },
        Soil = new Soil(Earth: 0x6890C4, Stones: 0xB4F0FF),
        Floor = (0xDCD2E6, 0xCCC0DE),
        Wall = (0xB06C9C, 0x844C88),
        Cliff = (0x7C5A9C, 0x5C4484),
        Turf = 0xC4B0DC,
        Roughness = 0.006f,
        Cap = BrassEdgedSlab,
        Columns = [Obelisk(Rose), Obelisk(Ice)],
        Blockers = [Outcrop(Rose), Outcrop(0x62D4F4), Outcrop(0xC890FF)],
        FloorScatter = [Curios.Rune, Curios.Rune, Curios.Shards, Plants.Stones(0xB8A4D4), Plants.Stones(0xB8A4D4)],
        EdgeScatter = [Curios.Shards, Curios.Shards, Curios.Candles, Plants.Stones(0xA890C8),
            Prop.Shiny(Curios.Cluster(0xC890FF).Scale(0.6f))],
        WallTopScatter = [Curios.Crystals, Curios.BlueCrystals, Curios.BlueCrystals, Curios.Shards, Curios.Candles],
        Hangings = [Banner(0x2C8C9C), Banner(0xD84C74), Curios.Painting().Scale(0.9f).At(0, 0.5f, -0.04f), Vein()],
        Sconce = Prop.Shining(Group(
            Tube(Brass, 0.03f, [(0, -0.2f, 0), (0, -0.2f, -0.14f), (0, -0.05f, -0.2f)]),
            Cylinder(0.08f, 0.22f, Lamplight, top: 0.13f, sides: 6).At(0, -0.05f, -0.2f).Glow(),
            Cone(0.1f, 0.12f, Brass, sides: 6).At(0, 0.17f, -0.2f)), 0xFFB060, y: 0.1f, z: -0.26f),
        Landmarks = [Curios.GiantCrystal, Outcrop(0x62D4F4), Outcrop(Rose), Obelisk(Ice)],
        Motes = 0xFFB8F0,
    };

    /// <summary>
    /// The brass is 0.03 wider than the slab, so a rim of 0.015 shows on each side. The star lies
    /// at 0.15, exactly the slab's top (0.02 + 0.13). Only the plum varies with the seed.
    /// </summary>
    private static Mesh BrassEdgedSlab(int seed) => Group(
        Box(1.03f, 0.06f, 1.03f, Brass, 0).Bottomless(),
        Box(1, 0.13f, 1, Plum.Varied(0.07f, seed), 0.05f).Bottomless().At(y: 0.02f),
        Prism(Plum.Lighten(0.14f), Star(4, 0.3f, 0.11f), 0.004f).Bottomless().At(y: 0.15f));

    /// <summary>
    /// Each part starts a little below the top of the one under it: the shaft ends at 1.1 and the
    /// brass begins at 1.08, then ends at 1.16 with the crystals rooted at 1.14.
    /// </summary>
    private static Prop Obelisk(Color gem) => Prop.Shiny(Group(
        Box(0.74f, 0.2f, 0.74f, Plum),
        Box(0.5f, 0.95f, 0.5f, 0xC4A8DC).Taper(0.75f).Shade().At(y: 0.15f),
        Box(0.5f, 0.08f, 0.5f, Brass, 0.02f).At(y: 1.08f),
        Curios.Cluster(gem).At(y: 1.14f)));

    /// <summary>
    /// The rock's seed is fixed, so outcrops differ only in the colour of their crystals, which
    /// start at 0.1 to grow out of the rock.
    /// </summary>
    private static Prop Outcrop(Color color) =>
        Prop.Shiny(Group(Rock(0.92f, 0.32f, 0.9f, 0x74549C, seed: 3), Curios.Cluster(color).Scale(1.9f, 1.7f, 1.9f).At(y: 0.1f)));

    /// <summary>
    /// The outline runs round the cloth and drops to 0.3 in the middle for a pointed tail. The star
    /// is extruded deeper than the cloth, 0.06 against 0.04, or it would be lost inside it.
    /// </summary>
    private static Mesh Banner(Color color) => Group(
        Extrude(color, [(-0.24f, 1.3f), (0.24f, 1.3f), (0.24f, 0.5f), (0, 0.3f), (-0.24f, 0.5f)], 0.04f),
        Extrude(Gold, Star(5, 0.15f, 0.065f), 0.06f).At(y: 0.85f),
        Box(0.64f, 0.05f, 0.08f, Brass, 0.02f).At(y: 1.28f)).At(z: -0.06f);

    /// <summary>
    /// A hanging's wall is at z = 0, so 0.04 puts the cluster's root inside the stone and the tilt
    /// leans the crystals into the room.
    /// </summary>
    private static Prop Vein() => Prop.Shiny(Curios.Cluster(Ice).Scale(0.9f).Turn(x: -55).At(0, 0.6f, 0.04f));
}
