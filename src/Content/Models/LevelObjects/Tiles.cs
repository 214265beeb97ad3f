using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>What is dug: lumps of a chapter's soil, hard rock and chests.</summary>
internal static class Tiles
{
    private const int Variants = 6;

    private static readonly Color Granite = 0x8E93A8;
    private static readonly Func<(Soil Soil, int Seed), Mesh> Lumps = Rig.Shared<(Soil Soil, int Seed)>(key => Lump(key.Soil, key.Seed));
    private static readonly Func<int, Mesh> Boulders = Rig.Shared<int>(Boulder);
    private static readonly Func<Color, Mesh> ChestBoxes = Rig.Shared<Color>(ChestBox);
    private static readonly Func<Color, Mesh> ChestLids = Rig.Shared<Color>(ChestLid);
    private static readonly Mesh Hoard = Dome(0.3f, Gold).Scale(1, 0.45f, 0.7f).Rough(0.02f).Flat().Glow(0.5f);

    private static readonly AnimationClip OpenChest = AnimationClip.Once(Constants.TILE_ANIMATION_OPEN, 1.3f)
        .Squash("Box", (0, 1), (0.15f, 0.8f), (0.35f, 1.15f), (0.55f, 1))
        .Pitch("Box/Lid", (0, 0), (0.15f, 0), (0.45f, 120), (0.6f, 100), (0.75f, 110))
        .Scale("Box/Hoard", (0, 1), (0.9f, 1), (1.3f, 0.01f));

    public static SceneObject Plain(Soil soil) => Diggable(seed => Lumps((soil, seed)), DigType.Default, soil.Earth, soil.Stones);

    public static SceneObject Dense(Soil soil) => Plain(soil with { Earth = soil.Earth.Darken(0.3f), StoneCount = 9 });

    public static SceneObject Rich(Soil soil) =>
        Plain(soil with { HasGold = true }).With(LevelEffects.Twinkle(Gold, rate: 1).Placed(y: 0.6f));

    public static SceneObject HardRock() => Diggable(Boulders, DigType.Hammer, Granite, Steel);

    public static SceneObject Chest(Color color) => new("Chest")
    {
        new LevelTileBehaviour
        {
            Content = { IsPermanent = true },
            ParticleTileDigPrefab = LevelEffects.Treasure,
            TileTextHandlerPrefab = TileNumber.Template,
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
        var tile = new SceneObject("Tile")
        {
            new LevelTileBehaviour
            {
                DigType = tool,
                ParticleTileDigPrefab = LevelEffects.Digging(chunks),
                TileTextHandlerPrefab = TileNumber.Template,
            },
            Rig.TapBox(0.62f, 0.94f, 0.94f),
        };
        return tile.With(Rig.LivePart("Lump", Materials.Lit, () => VariantAt(tile.Position), shape)).With(Lighting.Blob(0.68f));
    }

    private static int VariantAt(Vector3 place) => (int)(Noise.Value(TilePos.Round(place.X), TilePos.Round(place.Z)) * Variants);

    private static Mesh Lump(Soil soil, int seed)
    {
        (float, float)[] profile = [(0.41f, 0), (0.46f, 0.17f), (0.44f, 0.38f), (0.35f, 0.55f), (0.19f, 0.64f), (0, 0.66f)];
        var earth = soil.Earth.Varied(0.06f, seed);
        var mound = Lathe(earth, profile, sides: 12).Warp(Squarish).Rough(0.022f, seed).Smooth()
            .Gradient(earth.Darken(0.3f), earth.Lighten(0.1f)).Mottle(0.07f, seed);
        var stones = Many(soil.StoneCount, i =>
            Embedded(Shapes.Pebble(Shapes.Between(0.06f, 0.1f, seed, i), i % 2 == 0 ? soil.Stones : earth.Darken(0.12f), i), i));
        var gold = Many(soil.HasGold ? 5 : 0, i => Embedded(Shapes.Pebble(0.115f, Gold, i).Glow(0.45f), i + soil.StoneCount));
        return Group(mound, stones, gold);

        // The golden angle keeps them apart, however many there are.
        Mesh Embedded(Mesh stone, int i)
        {
            var tilt = 14 + (i * 23 + seed * 11) % 58;
            return stone.At(y: 0.425f + tilt * 0.0006f).Turn(x: tilt).Turn(y: i * 137.5f + seed * 60).At(y: 0.21f).Warp(Squarish);
        }
    }

    /// <summary>Pushes a round thing out towards the corners of its tile.</summary>
    private static Vector3 Squarish(Vector3 point)
    {
        var diagonal = 2 * point.X * point.Z / (point.X * point.X + point.Z * point.Z + 0.02f);
        var stretch = 1 + 0.17f * diagonal * diagonal;
        return point * new Vector3(stretch, 1, stretch);
    }

    private static Mesh Boulder(int seed) => Group(
        Rock(0.92f, 0.8f, 0.9f, Granite, seed).Gradient(Granite.Darken(0.35f), Granite.Lighten(0.25f)),
        Many(3, i => Rock(0.36f, 0.34f, 0.36f, Granite.Darken(0.12f), seed + i, sides: 5).At(z: 0.36f).Turn(y: 45 + i * 90)),
        Many(4, i => Shapes.Crystal(0.06f, 0.2f, Steel, glow: 0.2f).At(y: 0.4f).Turn(x: 25 + i * 9).Turn(y: i * 100).At(y: 0.25f)))
        .Turn(y: seed * 90);

    private static Mesh ChestBox(Color color) => Group(
        Box(0.78f, 0.38f, 0.56f, color).Shade(),
        Sheet(0.68f, 0.46f, Ink).At(y: 0.385f),
        Box(0.1f, 0.37f, 0.6f, Gold, 0.02f).At(x: 0.25f).MirrorX(),
        Box(0.82f, 0.07f, 0.07f, Gold, 0.02f).At(0, 0.34f, 0.27f).MirrorZ(),
        Box(0.07f, 0.07f, 0.56f, Gold, 0.02f).At(0.375f, 0.34f).MirrorX());

    /// <summary>Its hinge is at the origin.</summary>
    private static Mesh ChestLid(Color color) => Group(
        Vault(0.29f, 0.78f, color.Lighten(0.08f)),
        Vault(0.315f, 0.1f, Gold).At(x: 0.25f).MirrorX(),
        Box(0.18f, 0.22f, 0.07f, Gold, 0.025f).At(0, -0.1f, -0.31f),
        Box(0.05f, 0.09f, 0.02f, Ink, 0).At(0, -0.04f, -0.345f)).At(z: -0.29f);

    private static Mesh Vault(float radius, float length, Color color) =>
        Extrude(color, Arc(radius, 0, 180, 6), length, 0.015f).Turn(y: 90).Scale(1, 0.85f, 1);
}

/// <summary>What a chapter's diggable lumps are made of.</summary>
public readonly record struct Soil(Color Earth, Color Stones, int StoneCount = 5, bool HasGold = false);
