/*
 * Builds the Hollows look as a single static LevelTheme. Its initialiser calls the private mesh
 * methods once, so PitProp, Timbers, Ivy and the rest are shared meshes from then on. MossCushion
 * is the exception: it goes in as a method and makes a cap for each seed it is given, though
 * PitProp also calls it for its own top. Hangings are modelled with the wall at z = 0 and the room
 * towards -z, which is why their parts sit at small negative z.
 */
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>The Mossy Hollows: honey sandstone under cushions of moss, held up by timber and roots.</summary>
internal static class Hollows
{
    /// <summary>
    /// Both colours must stay above Theme. Static fields are set in textual order, and Theme's
    /// initialiser reads them directly and through PitProp.
    /// </summary>
    private static readonly Color Moss = 0x6E9E40;
    private static readonly Color Sandstone = 0xDAB868;

    /// <summary>
    /// Picks from a scatter list are even, so repeating an entry raises its odds: Grass fills three
    /// of the seven places in EdgeScatter and comes up about 43% of the time.
    /// </summary>
    public static readonly LevelTheme Theme = new()
    {
        Name = "hollows",
        Mood = new Mood
        {
            Shadow = 0x5A3A3A,
            Mist = 0xE4CC6C,
            Abyss = 0x2E6258,
            Haze = new Color(0.55f, 0.68f, 0.4f, 0.5f),
            TileJoints = new Color(0.72f, 0.58f, 0.42f, 0.5f),
            Grain = new Color(0.95f, 0.93f, 0.88f),
        },
        Soil = new Soil(Earth: 0x94603C, Stones: 0xE0CCA8),
        Floor = (0xE8DAAC, 0xDECC9A),
        Wall = (Sandstone, 0xBC9854),
        Cliff = (0xB0965C, 0x8C7448),
        Turf = Moss,
        Roughness = 0.018f,
        Cap = MossCushion,
        Columns = [PitProp(), Plants.GiantMushroom],
        Blockers = [Plants.Stump, Plants.Bush, Furniture.Barrels, Plants.Pumpkins],
        FloorScatter = [Plants.Pebbles, Plants.Pebbles, Plants.Moss, Plants.Grass],
        EdgeScatter = [Plants.Grass, Plants.Grass, Plants.Grass, Plants.Moss, Plants.Flowers, Plants.Mushrooms, Plants.Pebbles],
        WallTopScatter =
            [Plants.Grass, Plants.Grass, Plants.Fern, Plants.Fern, Plants.Flowers, Plants.Mushrooms, Plants.Glowcaps],
        Hangings = [Timbers(), Ivy(), Ivy().Scale(-1, 1, 1), HangingRoots(), ShelfFungi()],
        Sconce = Prop.Burning(Group(
            Box(0.16f, 0.24f, 0.06f, Iron, 0.02f).At(y: -0.2f),
            Tube(DarkWood, 0.035f, [(0, -0.2f, 0), (0, 0.1f, -0.2f)], 0.06f),
            Cylinder(0.06f, 0.09f, Iron, top: 0.1f, sides: 6).At(0, 0.06f, -0.2f)), y: 0.13f, z: -0.2f),
        Landmarks = [Plants.GiantMushroom, Plants.GiantMushroom, Plants.Bush, Plants.Fern],
        Motes = 0xF0F090,
    };

    /// <summary>It overlaps its neighbours, so that a wall wears one blanket.</summary>
    private static Mesh MossCushion(int seed) => Group(
        Box(1.08f, 0.2f, 1.08f, Moss, 0.08f)
            .Bottomless().At(y: -0.05f - seed * 0.004f).Gradient(Moss.Darken(0.25f), Moss.Varied(0.05f, seed)),
        Many(4, i => Lathe(Moss.Darken(0.14f), [(0, -0.2f), (0.17f, 0), (0, 0.13f)], 4)
            .Scale(1.3f, 1, 0.6f).At(Shapes.Between(-0.3f, 0.3f, seed, i), 0, 0.5f).Turn(y: i * 90)),
        Plants.Patch(Color.Lerp(Moss, 0xB4CC54, 0.15f + seed * 0.07f)).Scale(1.15f).At(0.1f, 0.145f).Turn(y: seed * 100));

    /// <summary>
    /// The post starts at 0.2, inside the 0.3 high foot, and the moss at 1.28 is sunk slightly into
    /// its top at 1.3, so no gap shows between the parts.
    /// </summary>
    private static Mesh PitProp() => Group(
        Box(0.72f, 0.3f, 0.72f, Sandstone, 0.07f).Shade(),
        Box(0.4f, 1.1f, 0.4f, Wood, 0.05f).Shade().At(y: 0.2f),
        Box(0.44f, 0.08f, 0.44f, Iron, 0.015f).At(y: 0.72f).Row(2, y: 0.55f),
        MossCushion(1).Scale(0.56f, 0.8f, 0.56f).At(y: 1.28f),
        Plants.Mushrooms.Mesh.Scale(0.8f).At(y: 1.38f));

    private static Mesh Timbers() => Group(
        Box(0.2f, 1.4f, 0.16f, DarkWood.Lighten(0.08f), 0.03f),
        Box(0.96f, 0.17f, 0.22f, DarkWood.Lighten(0.14f), 0.03f).At(y: 1.2f),
        Box(0.1f, 0.5f, 0.12f, DarkWood, 0).Turn(z: -42).At(y: 0.85f).MirrorX()).At(z: -0.04f);

    /// <summary>
    /// Twelve leaves in four rows of three: i / 3 is the row and i % 3 the column. Leaves shrink by
    /// 0.012 a row, and odd rows shift by 0.07 so that they do not line up. Columns hang to
    /// different lengths: in the last row the first leaf is at 1.34 - 3 * 0.14 = 0.92 and the third
    /// at 1.34 - 3 * 0.26 = 0.56.
    /// </summary>
    private static Mesh Ivy() => Many(12, i => Disc(0.1f - i / 3 * 0.012f, Color.Lerp(DarkLeaf, Leaf, Noise.Value(i)), sides: 5)
        .Turn(x: -60, z: i * 9 - 50)
        .At(i % 3 * 0.24f - 0.26f + i / 3 % 2 * 0.07f, 1.34f - i / 3 * (0.14f + i % 3 * 0.06f), -0.08f));

    /// <summary>
    /// One root shape used three times at x = -0.24, 0 and 0.24. The tips end at 0.15, 0.3 and
    /// 0.45, and the middle one is mirrored, which hides the repetition.
    /// </summary>
    private static Mesh HangingRoots() => Many(3, i =>
        Tube(0x7A4E2C, 0.075f, [(0, 1.35f, 0.05f), (0.02f, 1.2f, -0.08f), (-0.07f, 0.95f, -0.06f), (0.06f, 0.6f, -0.06f),
            (-0.02f, 0.15f + i * 0.15f, -0.03f)], 0.015f, 5)
            .Scale(i == 1 ? -1 : 1, 1, 1).At(x: i * 0.24f - 0.24f));

    /// <summary>
    /// The caps climb from 0.6 to 0.82 and 1.04, change sides at each step and shrink from 0.2 to
    /// 0.16 and 0.12.
    /// </summary>
    private static Mesh ShelfFungi() => Many(3, i =>
        Dome(0.2f - i * 0.04f, Cream, sides: 8)
            .Gradient(Cream, 0xF0803C).Scale(1, 0.4f, 1).At(i % 2 * 0.3f - 0.15f, 0.6f + i * 0.22f));
}
