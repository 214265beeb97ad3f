/*
 * Builds the Waterworks look as a single static LevelTheme. Its initialiser calls the mesh methods
 * below, some more than once: Pillar makes three heights, and each call to Seaweed or Mosaic
 * builds a new mesh. CopingStone is handed over as a method instead and runs for each cap. Pieces
 * for walls follow the rule for hangings, with the wall at z = 0 and the room towards -z.
 */
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>The Sunken Waterworks: pale tiles, teal masonry, copper pipes and whatever the tide left.</summary>
internal static class Waterworks
{
    /// <summary>
    /// Coping and Marble must stay above Theme, because static fields are set in textual order and
    /// Theme's initialiser reads both through Pillar.
    /// </summary>
    private static readonly Color Coping = 0x3F9CA6;
    private static readonly Color Marble = 0xD8ECE4;

    public static readonly LevelTheme Theme = new()
    {
        Name = "waterworks",
        Mood = new Mood
        {
            Sun = new Color(0.6f, 0.5f, 0.34f),
            Ambient = new Color(0.54f, 0.57f, 0.63f),
            Shadow = 0x24466A,
            Mist = 0x50C0DC,
            Abyss = 0x1F5C9C,
            Haze = new Color(0.3f, 0.6f, 0.8f, 0.5f),
            TileJoints = new Color(0.5f, 0.7f, 0.74f, 0.65f),
            Grain = new Color(0.93f, 0.96f, 0.96f),
        },
        Soil = new Soil(Earth: 0xCC7848, Stones: 0xFFE4C4),
        Floor = (0xC8E2D6, 0xB4D8D0),
        Wall = (0x4AA6A4, 0x2F8090),
        Cliff = (0x4C8C9C, 0x386C88),
        Turf = 0xD8CC9C,
        Roughness = 0.004f,
        Cap = CopingStone,
        Columns = [Pillar(1.35f), Pillar(0.95f)],
        Blockers = [Plumbing.Boiler, Plumbing.Amphorae, Plumbing.Pipe, Reef()],
        FloorScatter = [Plumbing.Puddle, Plumbing.Starfish, Plumbing.Shells, Mosaic(), Mosaic(), Plants.Stones(0x9CC4C4)],
        EdgeScatter = [Seaweed(), Seaweed(), Plumbing.Shells, Plumbing.Starfish, Plumbing.Reeds, Plants.Patch(0x96D4B4)],
        WallTopScatter = [Plumbing.Coral, Plumbing.Starfish, Plumbing.Shells, Seaweed(), Plants.Patch(0x62BC8C), Plumbing.Reeds],
        Hangings = [Prop.Shiny(Downpipe()), Prop.Shiny(Main()), Prop.Shiny(Main()), Porthole()],
        Sconce = Prop.Shining(Group(
            Tube(Copper, 0.035f, [(0, -0.15f, 0), (0, -0.15f, -0.18f), (0, 0, -0.2f)]),
            Cylinder(0.07f, 0.06f, Copper, top: 0.12f, sides: 8).At(0, -0.04f, -0.2f),
            Sphere(0.13f, Lamplight, sides: 8).At(0, 0.12f, -0.2f).Glow()), 0xFFB060, y: 0.14f, z: -0.24f),
        Landmarks = [Pillar(1.1f), Plumbing.Statue, Reef(), Plumbing.Pipe],
        Motes = 0xA0E8FF,
    };

    /// <summary>
    /// The two sheets lie at 0.153 and 0.157, just over the stone's top at 0.15 and over each
    /// other, since surfaces at the same height would flicker. Seed 0 alone gets the sand-coloured
    /// inlay.
    /// </summary>
    private static Mesh CopingStone(int seed) => Group(
        Box(1.02f, 0.15f, 1.02f, Coping.Varied(0.07f, seed), 0.05f).Bottomless(),
        Box(1.05f, 0.05f, 1.05f, Copper, 0).Bottomless().At(y: -0.01f),
        Sheet(0.66f, 0.66f, Coping.Darken(0.16f)).At(y: 0.153f),
        Sheet(0.34f, 0.34f, seed == 0 ? 0xE4D4A0 : Coping.Lighten(0.12f)).Turn(y: 45).At(y: 0.157f));

    /// <summary>
    /// The upper slab and the starfish follow the height, while the foot and the ring stay put. At
    /// 1.35 the slab runs from 1.3 to 1.45, overlapping the shaft by 0.05, and the starfish lies on
    /// its top.
    /// </summary>
    private static Mesh Pillar(float height) => Group(
        Box(0.76f, 0.18f, 0.76f, Coping),
        Cylinder(0.28f, height, Marble, top: 0.24f).Flat().Shade(0.2f),
        Torus(0.28f, 0.05f, Copper, sides: 10).At(y: 0.22f),
        Box(0.64f, 0.15f, 0.64f, Coping.Lighten(0.15f)).At(y: height - 0.05f),
        Plumbing.Starfish.Mesh.At(0.08f, height + 0.1f, -0.05f));

    private static Mesh Reef() => Group(
        Rock(0.9f, 0.4f, 0.85f, 0x5C94A4, seed: 2),
        Plumbing.Coral.Mesh.Scale(1.4f).At(0.05f, 0.25f, 0.05f),
        Plumbing.Shells.Mesh.At(-0.3f, 0.02f, -0.42f));

    private static Prop Seaweed() => Prop.Swaying(Plants.Tuft(6, 0.26f, 0x2A9A72, 0x7CDC9C));

    /// <summary>
    /// Turning after the move swings each tile round the origin, to centres 0.09 out on both axes.
    /// Tiles of 0.15 then leave joints of 0.03, and opposite corners share a colour. The 0.008
    /// lifts them clear of the floor.
    /// </summary>
    private static Mesh Mosaic() =>
        Many(4, i => Sheet(0.15f, 0.15f, i % 2 == 0 ? 0x9CD4D4 : 0xB0DCD0).At(0.09f, 0.008f, 0.09f).Turn(y: i * 90));

    /// <summary>
    /// The last points bend from z = -0.08 to 0.1, so the pipe's upper end vanishes into the wall.
    /// The gauge at -0.18 sits on the pipe's front, its axis at -0.08 plus the radius of 0.1.
    /// </summary>
    private static Mesh Downpipe() => Group(
        Tube(Copper, 0.1f, [(0, 0, -0.08f), (0, 1.1f, -0.08f), (0, 1.25f, -0.02f), (0, 1.28f, 0.1f)], sides: 8),
        Cylinder(0.135f, 0.07f, Brass, sides: 8).At(0, 0.55f, -0.08f).Row(2, y: 0.8f),
        Plumbing.Gauge().Scale(0.9f).At(0, 0.62f, -0.18f));

    /// <summary>
    /// Modelled upright and centred before the quarter turn, so that it spins about its middle
    /// instead of swinging to one side. Its length of 1 spans a whole cell.
    /// </summary>
    private static Mesh Main() => Group(
        Cylinder(0.1f, 1, Copper, sides: 8),
        Cylinder(0.135f, 0.08f, Brass, sides: 8).At(y: 0.46f).Row(2, y: 0.9f)).Centered().Turn(z: 90).At(0, 0.6f, -0.08f);

    /// <summary>
    /// Modelled lying flat, then turned by -90 so that what faced up faces the room. The glass's
    /// lift of 0.02 becomes a step towards the room.
    /// </summary>
    private static Mesh Porthole() => Group(
        Torus(0.26f, 0.055f, Brass, sides: 12),
        Disc(0.25f, Ice, 0x1F7CC8).At(y: 0.02f).Glow(0.8f)).Turn(x: -90).At(0, 0.85f, -0.04f);
}
