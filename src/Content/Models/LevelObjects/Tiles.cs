/*
 * Builds the tiles a player digs, and the chest. Plain, Dense, Rich and HardRock all end in
 * Diggable, which takes a function from a seed to a mesh and lets the tile's position choose the
 * seed. Dense and Rich only alter the Soil and pass it to Plain. Lump and Boulder make the shapes,
 * reached through shared functions keyed by what the shape depends on. Chest is put together apart
 * from these, with its own clip and parts.
 */
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>What is dug: lumps of a chapter's soil, hard rock and chests.</summary>
internal static class Tiles
{
    /// <summary>
    /// Seeds run from 0 to 5. Both VariantAt and the height of the tile's number rely on this
    /// count.
    /// </summary>
    private const int Variants = 6;

    private static readonly Color Granite = 0x9AA2B4;

    // Dark for gold, since a closed chest breathes light on top of it.
    private static readonly Color Trim = 0xD89A1C;

    /// <summary>
    /// Soil is a record struct and compares by its fields, so a darkened or gold-bearing soil is a
    /// key of its own.
    /// </summary>
    private static readonly Func<(Soil Soil, int Seed), Mesh> Lumps =
        Rig.Shared<(Soil Soil, int Seed)>(key => Lump(key.Soil, key.Seed));
    private static readonly Func<int, Mesh> Boulders = Rig.Shared<int>(Boulder);
    private static readonly Func<Color, Mesh> ChestBoxes = Rig.Shared<Color>(ChestBox);
    private static readonly Func<Color, Mesh> ChestLids = Rig.Shared<Color>(ChestLid);
    private static readonly Mesh Hoard = Dome(0.3f, Gold).Scale(1, 0.45f, 0.7f).Rough(0.02f).Flat().Glow(0.5f);

    /// <summary>
    /// The paths follow the tree in Chest, where the lid and the hoard are children of the box and
    /// so share its squash. The lid waits 0.15 s, swings to 120 degrees and settles at 110. The
    /// hoard keeps its size until 0.9 s and then shrinks away.
    /// </summary>
    private static readonly AnimationClip OpenChest = AnimationClip.Once(Constants.TILE_ANIMATION_OPEN, 1.3f)
        .Squash("Box", (0, 1), (0.15f, 0.8f), (0.35f, 1.15f), (0.55f, 1))
        .Pitch("Box/Lid", (0, 0), (0.15f, 0), (0.45f, 120), (0.6f, 100), (0.75f, 110))
        .Scale("Box/Hoard", (0, 1), (0.9f, 1), (1.3f, 0.01f));

    public static SceneObject Plain(Soil soil) => Diggable(seed => Lumps((soil, seed)), DigType.Default, soil.Earth, soil.Stones);

    /// <summary>
    /// Sets the stone count to 8, whatever the soil came with.
    /// </summary>
    public static SceneObject Dense(Soil soil) => Plain(soil with { Earth = soil.Earth.Darken(0.24f), StoneCount = 8 });

    /// <summary>
    /// The twinkle sits at 0.6, just above the lump's crown at 0.59.
    /// </summary>
    public static SceneObject Rich(Soil soil) =>
        Plain(soil with { HasGold = true }).With(LevelEffects.Twinkle(Gold, rate: 1).Placed(y: 0.6f));

    public static SceneObject HardRock() => Diggable(Boulders, DigType.Hammer, Granite, Steel);

    public static SceneObject Chest(Color color) => new("Chest")
    {
        new LevelTileBehaviour
        {
            // Sets a property on the Content which the behaviour already holds, and does not
            // replace it.
            Content = { IsPermanent = true },
            ParticleTileDigPrefab = LevelEffects.Treasure,
            TileTextHandlerPrefab = TileNumber.EnergyTemplate,
        },
        new ClipPlayer(OpenChest),
        Rig.TapBox(0.7f),
        Rig.Part("Box", ChestBoxes(color), Materials.Usable)
            .With(Rig.Part("Lid", ChestLids(color), Materials.Usable, y: 0.4f, z: 0.29f))
            .With(Rig.Part("Hoard", Hoard, y: 0.38f)),
        Lighting.Blob(0.62f),
    };

    /// <summary>Its place picks one of several shapes, so that a field of tiles does not repeat.</summary>
    private static SceneObject Diggable(Func<int, Mesh> shape, DigType tool, params Color[] chunks)
    {
        // The tile is made before its lump, because the lump's shape depends on where the tile is.
        // The number's height comes from the tallest of all the variants, so one height clears
        // whichever shape is picked, at the price of building each of them here.
        var tile = new SceneObject("Tile")
        {
            new LevelTileBehaviour
            {
                DigType = tool,
                ParticleTileDigPrefab = LevelEffects.Digging(chunks),
                TileTextHandlerPrefab = TileNumber.Over(Enumerable.Range(0, Variants).Max(seed => shape(seed).Bounds.Max.Y)),
            },
            Rig.TapBox(0.62f, 0.94f, 0.94f),
        };
        // The position is read through a function and not taken now, since the tile has yet to be
        // placed when this runs.
        var lump = Rig.LivePart("Lump", Materials.Lit, () => VariantAt(tile.Position), shape, readsOnlyItself: true);
        return tile.With(lump).With(Lighting.Blob(0.68f));
    }

    /// <summary>
    /// Rounding to the tile keeps the shape steady under small shifts. The cast drops the fraction,
    /// so noise of 0.5 gives 3 and 0.99 gives 5; the noise must stay below 1 for the seed to be in
    /// range.
    /// </summary>
    private static int VariantAt(Vector3 place) => (int)(Noise.Value(TilePos.Round(place.X), TilePos.Round(place.Z)) * Variants);

    /// <summary>A hummock of packed earth in two layers, with a crumbly crown.</summary>
    private static Mesh Lump(Soil soil, int seed)
    {
        var earth = soil.Earth.Varied(0.06f, seed);
        var crown = Color.Lerp(earth, soil.Stones, 0.22f);
        // Each layer starts at the point where the one below ends, (0.42, 0.28) and then (0.35,
        // 0.52), so no gap opens between them.
        var layers = Group(
            Lathe(earth.Darken(0.2f), [(0.42f, 0), (0.455f, 0.14f), (0.42f, 0.28f)], sides: 12).Shade(0.2f),
            Lathe(earth, [(0.42f, 0.28f), (0.42f, 0.4f), (0.35f, 0.52f)], sides: 12),
            Lathe(crown, [(0.35f, 0.52f), (0.2f, 0.58f), (0, 0.59f)], sides: 12));
        var clods =
            Many(3, i => Shapes.Pebble(0.15f - i * 0.03f, crown.Varied(0.1f, i), seed + i).At(0, 0.54f, 0.17f).Turn(y: i * 125));
        var stones =
            Many(soil.StoneCount, i => Embedded(Shapes.Pebble(Shapes.Between(0.05f, 0.08f, seed, i), soil.Stones, i), i));
        // Counting on from the stones keeps the gold off their places: with 4 stones, the gold
        // takes positions 4 to 8.
        var gold =
            Many(soil.HasGold ? 5 : 0, i => Embedded(Shapes.Crystal(0.085f, 0.17f, Gold, glow: 0.5f), i + soil.StoneCount));
        // What is stuck on turns by 60 degrees a seed, and only then is it warped, because the
        // corners belong to the tile and do not turn. Using the same warp as the layers keeps the
        // pieces on the surface.
        return Group(
            layers.Warp(Squarish).Rough(0.026f, seed).Flat(),
            Group(clods, stones, gold).Turn(y: seed * 60).Warp(Squarish));

        // The golden angle keeps them apart, however many there are.
        static Mesh Embedded(Mesh stone, int i) => (i % 3 == 0
            ? stone.Turn(x: 70).At(0, 0.36f, 0.4f)
            : stone.Turn(x: 25).At(0, 0.52f, 0.3f)).Turn(y: i * 137.5f);
    }

    /// <summary>Pushes a round thing out towards the corners of its tile.</summary>
    private static Vector3 Squarish(Vector3 point)
    {
        // This is close to the sine of twice the angle around the centre: 0 along the axes and
        // near 1 or -1 on the diagonals. The 0.02 prevents a division by zero in the middle.
        var diagonal = 2 * point.X * point.Z / (point.X * point.X + point.Z * point.Z + 0.02f);
        // Squaring treats all four corners alike. At (0.3, 0.3) the diagonal is 0.18 / 0.2 = 0.9,
        // the stretch is 1.178, and the point moves out to about 0.353.
        var stretch = 1 + 0.22f * diagonal * diagonal;
        return point * new Vector3(stretch, 1, stretch);
    }

    /// <summary>
    /// Each crystal is tilted about a point below it, spun round the rock and then lifted, so the
    /// four fan out from one centre. Their tilts are 25, 34, 43 and 52 degrees.
    /// </summary>
    private static Mesh Boulder(int seed) => Group(
        Rock(0.92f, 0.8f, 0.9f, Granite, seed).Gradient(Granite.Darken(0.35f), Granite.Lighten(0.25f)),
        Many(3, i => Rock(0.36f, 0.34f, 0.36f, Granite.Darken(0.12f), seed + i, sides: 5).At(z: 0.36f).Turn(y: 45 + i * 90)),
        Many(4, i =>
            Shapes.Crystal(0.06f, 0.2f, Steel, glow: 0.2f).At(y: 0.4f).Turn(x: 25 + i * 9).Turn(y: i * 100).At(y: 0.25f)))
        .Turn(y: seed * 90);

    /// <summary>
    /// The dark sheet lies 0.005 above the solid box, so that the chest looks hollow once the lid
    /// is up.
    /// </summary>
    private static Mesh ChestBox(Color color) => Group(
        Box(0.78f, 0.38f, 0.56f, color).Shade(),
        Sheet(0.68f, 0.46f, Ink).At(y: 0.385f),
        Box(0.1f, 0.37f, 0.6f, Trim, 0.02f).At(x: 0.25f).MirrorX(),
        Box(0.82f, 0.07f, 0.07f, Trim, 0.02f).At(0, 0.34f, 0.27f).MirrorZ(),
        Box(0.07f, 0.07f, 0.56f, Trim, 0.02f).At(0.375f, 0.34f).MirrorX());

    /// <summary>Its hinge is at the origin.</summary>
    private static Mesh ChestLid(Color color) => Group(
        Vault(0.29f, 0.78f, color),
        Vault(0.315f, 0.1f, Trim).At(x: 0.25f).MirrorX(),
        Box(0.18f, 0.22f, 0.07f, Trim, 0.025f).At(0, -0.1f, -0.31f),
        Box(0.05f, 0.09f, 0.02f, Ink, 0).At(0, -0.04f, -0.345f)).At(z: -0.29f);

    /// <summary>
    /// The half circle is extruded along z, so a turn of 90 degrees lays the vault along x.
    /// Flattening makes a radius of 0.29 rise to about 0.25.
    /// </summary>
    private static Mesh Vault(float radius, float length, Color color) =>
        Extrude(color, Arc(radius, 0, 180, 6), length, 0.015f).Turn(y: 90).Scale(1, 0.85f, 1);
}

/// <summary>What a chapter's diggable lumps are made of.</summary>
public readonly record struct Soil(Color Earth, Color Stones, int StoneCount = 4, bool HasGold = false);
