/*
 * Holds the table of models for each kind of level object and registers them as templates under
 * their paths. Register walks the table, adds a default for each kind, then adds the soils of
 * every theme, the bare props, the effects and the prefabs that have fixed paths. The table stores
 * functions, so a model is built when its template is asked for and not when the table is filled.
 * The helpers at the end turn lists of colours and meshes into entries.
 */
using static Vellmoor.Content.Art.Swatch;

namespace Vellmoor.Content.Art;

/// <summary>
/// The models of level objects by their kind, found as "LevelObjects/kind/model". The first of a kind is its default.
/// Characters and the flyover camera have theirs elsewhere.
/// </summary>
public static class LevelObjectModels
{
    private const string Default = "default";

    /// <summary>
    /// Paints, Metals and Soils must stay above Kinds. Its initialiser reads them at once, and
    /// static fields are set in textual order, so below it they would still be null and the type
    /// would fail to load.
    /// </summary>
    private static readonly (string Name, Color Color)[] Paints =
        [("red", Red), ("green", Green), ("blue", Blue), ("yellow", Yellow)];
    private static readonly (string Name, Color Color)[] Metals =
        [("gold", Gold), ("copper", Copper), ("silver", Steel), ("crystal", Ice)];

    /// <summary>
    /// The default is listed here for the themed paths in Register. Kinds skips this first entry,
    /// because Register makes an unthemed default for each kind itself.
    /// </summary>
    private static readonly (string Name, Func<Soil, SceneObject> Build)[] Soils =
        [(Default, Tiles.Plain), ("soil", Tiles.Plain), ("soil-dense", Tiles.Dense), ("soil-rich", Tiles.Rich)];

    /// <summary>
    /// The order within a kind matters, since its first entry becomes the default, and no list may
    /// be empty. Among the decorations "bridge" is brought to the front: false sorts before true,
    /// and the other props keep their order because the sort is stable. Names must differ within a
    /// kind, as they end up in the path.
    /// </summary>
    private static readonly Dictionary<LevelObjectKind, Entry[]> Kinds = new()
    {
        [LevelObjectKinds.Tile] =
        [
            .. Soils.Skip(1).Select(soil => new Entry(soil.Name, () => soil.Build(Hollows.Theme.Soil))),
            new("rock", Tiles.HardRock),
            new("chest", () => Tiles.Chest(0xA02C22)),
            new("chest-gold", () => Tiles.Chest(0x6428B4)),
        ],
        [LevelObjectKinds.Door] =
        [
            new("wooden", Doors.Wooden),
            new("gate", Doors.Gate),
            new("locked", () => Doors.Locked(Gold)),
            .. Each("locked-", Metals, Doors.Locked),
        ],
        [LevelObjectKinds.Block] =
        [
            new("crate", () => Blocks.Crate(0xF2B85C)),
            new("stone", Blocks.StoneCube),
            new("rolling", Blocks.Rolling),
            .. Each("crate-", Paints, Blocks.Crate),
        ],
        [LevelObjectKinds.Plate] = [new("orange", () => Switches.Plate(Orange)), .. Each("", Paints, Switches.Plate)],
        [LevelObjectKinds.Lever] =
        [
            new("lever", Switches.Lever),
            new("button", Switches.Button),
            new("wheel", Switches.Wheel),
            new("lock", Switches.Lock),
        ],
        [LevelObjectKinds.Ladder] = [new("wooden", Passages.Ladder)],
        [LevelObjectKinds.Teleport] =
            [.. Each("", [("violet", Violet), ("well", Aqua), ("green", Green), ("orange", Orange)], Passages.Teleport)],
        [LevelObjectKinds.Entrance] = [new("arch", Passages.Arch), new("hatch", Passages.Hatch)],
        [LevelObjectKinds.Pickup] =
        [
            Item("key", () => Pickups.Key(Gold)),
            .. Each("key-", Metals, metal => Pickups.Pickup(Pickups.Key(metal))),
            Item("wrench", () => Pickups.Wrench),
            Item("teapot", () => Pickups.Teapot),
            Item("mushroom", () => Pickups.Glowcap),
            Item("scroll", () => Pickups.Scroll),
            Item("gear", () => Pickups.Gear),
            Item("washer", () => Pickups.Washer),
            Item("tablet", () => Pickups.Tablet),
            Item("lens", () => Pickups.Lens),
            Item("prism", () => Pickups.Prism),
            Item("flame", () => Pickups.Flame),
            Item("candle", () => Pickups.Candle),
            Item("artifact", () => Pickups.Artifact),
            Item("gems", () => Pickups.Gems),
            Item("coins", () => Pickups.Coins),
            Item("energy", () => Pickups.Energy),
        ],
        [LevelObjectKinds.Sign] =
            [new("board", () => Pickups.Sign(Pickups.Board)), new("tablet", () => Pickups.Sign(Pickups.StandingStone))],
        [LevelObjectKinds.Valve] = [new("hidden", Waters.Valve), new("pipe", Waters.PipeValve)],
        [LevelObjectKinds.Fluid] = [new("water", Waters.Fluid)],
        [LevelObjectKinds.Water] = [new("waterfall", Waters.Waterfall), new("pool", Waters.Pool)],
        [LevelObjectKinds.Lock] =
            [new("hidden", () => new SceneObject("Lock") { new LevelSocketPuzzleCombinationLockBehaviour() })],
        [LevelObjectKinds.Source] = InBeamColours(LaserPieces.Source),
        [LevelObjectKinds.Mirror] = [new("plain", LaserPieces.Mirror)],
        [LevelObjectKinds.Filter] = InBeamColours(LaserPieces.Filter),
        [LevelObjectKinds.Sensor] = InBeamColours(LaserPieces.Sensor),
        [LevelObjectKinds.Platform] = [new("lift", Decorations.Lift), new("raft", Decorations.Raft)],
        [LevelObjectKinds.Decoration] =
        [
            .. Prop.Names.OrderBy(name => name != "bridge")
                .Select(name => new Entry(name, () => Decorations.Of(Prop.Named(name).Build()))),
            new("hearthlight", () => Decorations.Hearthlight(isLit: false)),
            new("hearthlight-lit", () => Decorations.Hearthlight(isLit: true)),
        ],
        [LevelObjectKinds.Butterfly] = [new("butterfly", Decorations.Butterfly), new("firefly", Decorations.Firefly)],
        [LevelObjectKinds.Blocker] = [new("hidden", Blocker)],
    };

    /// <summary>The kind's models in this table, its default first; none for a kind whose models are made elsewhere.</summary>
    public static IEnumerable<string> ModelsOf(LevelObjectKind kind) =>
        Kinds.GetValueOrDefault(kind, []).Select(model => model.Name);

    /// <summary>
    /// Adds everything to the catalog. Paths are unique only as long as the names within a kind
    /// are, and as long as none of them is "default".
    /// </summary>
    public static void Register(AssetCatalog catalog)
    {
        foreach (var (kind, models) in Kinds)
        {
            // The first model is added twice, as the default and under its own name. For doors,
            // "default" and "wooden" thus build the same thing. An empty list would throw here.
            foreach (var model in models.Prepend(models[0] with { Name = Default }))
                catalog.AddTemplate(PathOf(kind.Name, model.Name), model.Build);
        }

        // Soils get a further path for each theme, such as "LevelObjects/tile/soil-rich/" followed
        // by the theme's name. Rock and chests are not in Soils and have no such path.
        foreach (var theme in LevelTheme.Names)
        {
            // The theme's soil is looked up when the tile is built. The unthemed entries in Kinds
            // take theirs from Hollows instead.
            foreach (var (name, build) in Soils)
                catalog.AddTemplate($"{PathOf("tile", name)}/{theme}", () => build(LevelTheme.Find(theme)!.Soil));
        }

        // These are the props alone; under the decoration kind the same props are wrapped by
        // Decorations.Of.
        foreach (var name in Prop.Names)
            catalog.AddTemplate($"Props/{name}", () => Prop.Named(name).Build());

        LevelEffects.Register(catalog);
        RegisterDynamicPrefabs(catalog);
    }

    /// <summary>
    /// These paths come from Constants and not from PathOf, so they do not follow the names in the
    /// table.
    /// </summary>
    private static void RegisterDynamicPrefabs(AssetCatalog catalog)
    {
        catalog.AddTemplate<LevelTileBlockerBehaviour>(Constants.PREFAB_TILE_BLOCKER_PATH, Blocker);
        catalog.AddTemplate<LevelGridPointBehaviour>(
            Constants.PREFAB_GRID_POINT, () => new SceneObject("GridPoint") { new LevelGridPointBehaviour() });
        // Each beam colour has its own path and its own line. A new colour needs a line here and a
        // case in LaserPieces.ColorOf, whereas InBeamColours finds it by itself.
        catalog.AddTemplate(Constants.PREFAB_LASERBEAM_WHITE, () => LaserPieces.Beam(LaserBeamType.WHITE));
        catalog.AddTemplate(Constants.PREFAB_LASERBEAM_RED, () => LaserPieces.Beam(LaserBeamType.RED));
        catalog.AddTemplate(Constants.PREFAB_LASERBEAM_GREEN, () => LaserPieces.Beam(LaserBeamType.GREEN));
        catalog.AddTemplate(Constants.PREFAB_LASERBEAM_BLUE, () => LaserPieces.Beam(LaserBeamType.BLUE));
        catalog.AddTemplate(Constants.PREFAB_LASERBEAM_YELLOW, () => LaserPieces.Beam(LaserBeamType.YELLOW));
    }

    /// <summary>
    /// The one place that knows the shape of a path: "tile" and "rock" give
    /// "LevelObjects/tile/rock".
    /// </summary>
    private static string PathOf(string kind, string model) => $"LevelObjects/{kind}/{model}";

    /// <summary>
    /// It has a behaviour and no mesh. It serves both as the model of its kind and as the prefab
    /// with a fixed path.
    /// </summary>
    private static SceneObject Blocker() => new("Blocker") { new LevelTileBlockerBehaviour() };

    /// <summary>
    /// Takes a function so that the mesh is fetched when the pickup is built, not while the table
    /// is being filled.
    /// </summary>
    private static Entry Item(string name, Func<Mesh> mesh) => new(name, () => Pickups.Pickup(mesh()));

    /// <summary>
    /// The prefix and the colour's name make the model's name: "key-" and "gold" give "key-gold",
    /// and an empty prefix leaves "red" as it is.
    /// </summary>
    private static IEnumerable<Entry> Each(string prefix, (string Name, Color Color)[] colors, Func<Color, SceneObject> build) =>
        colors.Select(color => new Entry(prefix + color.Name, () => build(color.Color)));

    private static Entry[] InBeamColours(Func<LaserBeamType?, SceneObject> build) =>
    [
        new("plain", () => build(null)),
        .. Enum.GetValues<LaserBeamType>().Select(colour => new Entry(colour.ToString().ToLowerInvariant(), () => build(colour))),
    ];

    /// <summary>
    /// Being a record, it can be copied under another name with the same Build, which is how
    /// Register makes the defaults.
    /// </summary>
    private sealed record Entry(string Name, Func<SceneObject> Build);
}
