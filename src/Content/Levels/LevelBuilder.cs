using Vellmoor.Content.Art;
using static Vellmoor.Game.Level.LeveEditorTileType;

namespace Vellmoor.Content.Levels;

/// <summary>
/// Does for a level file what a designer would do in a scene editor: lays the tiles, runs the generator, places and wires
/// the objects. What it builds is inert until a scene takes it.
/// </summary>
public sealed class LevelBuilder
{
    /// <summary>A prop that stands taller than this is in the way.</summary>
    private const float SolidPropHeight = 0.45f;

    private static readonly string[] Keys =
    [
        "theme", "terrain", "tiles", "heights", "heightStep", "legend",
        "objects", "props", "scripts", "setup", "scatter", "autoEnergy",
    ];

    private readonly LevelNode _level;
    private readonly AssetCatalog _catalog;
    private readonly LevelIndex _index;
    private readonly ObjectPlacer _placer;

    private LevelBuilder(string name, LevelNode level, AssetCatalog catalog)
    {
        level.AllowOnly(Keys);
        (Name, _level, _catalog) = (name, level, catalog);
        var theme = level.Require("theme");
        Theme = LevelTheme.Find(theme.Text) ?? throw theme.Unknown("theme", LevelTheme.Names);
        Map = new LevelMap(level);
        Content = new SceneObject(name);
        _index = new LevelIndex(Map);
        _placer = new ObjectPlacer(name, Theme, Map, _index, catalog);
    }

    public string Name { get; }

    public LevelTheme Theme { get; }

    public LevelMap Map { get; }

    /// <summary>The root of the level's own scene: all that plays.</summary>
    public SceneObject Content { get; }

    public LevelHelper Helper { get; private set; } = null!;

    public LevelEditor Editor { get; private set; } = null!;

    public IReadOnlyList<PlacedObject> Objects => _placer.Objects;

    /// <summary>Whether the theme adds its small things by itself.</summary>
    public bool IsScattered => _level["scatter"]?.Bool ?? true;

    public static LevelBuilder FromFile(string file, AssetCatalog catalog) =>
        FromText(Path.GetFileNameWithoutExtension(file), LevelScenes.ReadFile(file), catalog);

    /// <exception cref="ContentException">The text has a mistake; the message says where, and what was expected.</exception>
    public static LevelBuilder FromText(string name, string text, AssetCatalog catalog)
    {
        var builder = new LevelBuilder(name, LevelNode.Parse(name + LevelScenes.Extension, text), catalog);
        builder.Build();
        return builder;
    }

    /// <summary>What the generator sees: to it, the cell of a platform or a bridge is a hole.</summary>
    public LeveEditorTileType TerrainOf(Cell cell) => _placer.Pits.Contains(cell) ? HOLE : Map.KindOf(cell);

    private void Build()
    {
        AddGrid();
        _placer.PlaceAll(_level);
        Generate();
        SeatWalls();
        StepDownCliffs();
        BlockTheRest();
        AddObjects();
        BindObjects();
        _placer.RequireMarksUsed();
        FillRooms();
        MakeMeshes();
    }

    private void AddGrid()
    {
        Helper = Content.AddChild(new SceneObject("LevelHelper")).Add(new LevelHelper
        {
            LevelWidth = Map.Width,
            LevelHeight = Map.Height,
            IsShowGrid = true,
            TileEnergyAutomaticCalculated = _level["autoEnergy"]?.Bool ?? false,
        });
        Helper.CreateGrid();
        foreach (var point in Helper.Owner.GetAllInChildren<LevelGridPointBehaviour>())
            _index.GridPoints[Cell.Under(point.Owner.Position)] = point;
    }

    private void Generate()
    {
        var owner = Content.AddChild(new SceneObject("LevelEditor"));
        Editor = owner.Add(new LevelEditor
        {
            ThemePrefab = Theme.CreateEditorTheme(),
            Dice = new Random(StringHash.Of(Name)),
            HolderSource = owner.AddChild(new SceneObject("Editor tiles") { IsActiveSelf = false }),
            HolderTarget = owner.AddChild(new SceneObject("Terrain")),
            HolderTargetOverride = owner.AddChild(new SceneObject("Props")),
            HolderLogicPart = owner.AddChild(new SceneObject("Blockers")),
            HolderSetupRooms = owner.AddChild(new SceneObject("Rooms")),
        });
        foreach (var cell in Map.Cells.Where(cell => Map.KindOf(cell) != NONE))
        {
            var tile = Editor.HolderSource.AddChild(new SceneObject("Tile") { LocalPosition = Map.PositionOf(cell) });
            tile.Add(new LevelEditorTile { TileType = TerrainOf(cell) });
        }

        // The generator puts no cliff on the edge of its map, so the level stands one cell in while it runs.
        Content.LocalPosition = new Vector3(1, 0, 1);
        Editor.Generate();
        Content.LocalPosition = Vector3.Zero;
    }

    /// <summary>A piece of wall may run over a step, and would then hang in the air or sink into the floor.</summary>
    private void SeatWalls()
    {
        var walls = Editor.HolderTarget.Children.Where(piece => piece.Tag == LevelTheme.WallTag);
        foreach (var part in walls.SelectMany(wall => wall.Children))
            part.SetWorldY(Map.HeightOf(Cell.Under(part.Position)));
    }

    /// <summary>
    /// A cliff that steps down to a lower floor goes as deep as one over the void. What the lower floor buries is left out
    /// where floors that never go away lie on both sides of the step and beside both its ends: next to the void, the bevels
    /// of the stones where cliffs meet leave chinks that show a little of what lies under the floor, and a hidden room takes
    /// its floors and cliffs away.
    /// </summary>
    private void StepDownCliffs()
    {
        var rooms = Objects.Where(placed => placed.Behaviour is LevelRoomBehaviour);
        var hideable = rooms.SelectMany(room => room.Cells).ToHashSet();
        foreach (var cliff in Editor.HolderTarget.Children.Where(piece => piece.Tag == LevelTheme.CliffTag))
        {
            var across = Vector3.Transform(Vector3.UnitX, cliff.Rotation);
            var along = Vector3.Transform(Vector3.UnitZ, cliff.Rotation);
            var sides = new[] { cliff.Position, cliff.Position + across };
            var cells = sides.SelectMany(side => new[] { side - along, side, side + along }).Select(Cell.Under).ToList();
            if (cells.All(IsLasting))
                Theme.StepDown(cliff, cliff.Position.Y - Map.HeightOf(Cell.Under(sides[1])));
        }

        bool IsLasting(Cell cell) =>
            TerrainOf(cell) is FLOOR or WALL or BLOCKER or COLUMN && !cell.Neighbours.Append(cell).Any(hideable.Contains);
    }

    /// <summary>The generator leaves columns and the void open, and closes the pits that are to be walked over.</summary>
    private void BlockTheRest()
    {
        var blockers = Editor.HolderLogicPart;
        foreach (var blocker in blockers.Children.Where(blocker => !IsWorthBlocking(Cell.Under(blocker.Position))).ToList())
            blocker.DestroyNow();

        var solidProps = Objects.Where(IsSolidProp).Select(prop => prop.Cells[0]);
        var template = Assets.Require<Template>(Constants.PREFAB_TILE_BLOCKER_PATH);
        var leftOpen = Map.Cells.Where(cell => Map.KindOf(cell) is NONE or COLUMN && IsWorthBlocking(cell));
        foreach (var cell in leftOpen.Union(solidProps))
            template.Spawn(Map.PositionOf(cell), Quaternion.Identity, blockers);

        foreach (var blocker in blockers.GetAllInChildren<LevelTileBlockerBehaviour>())
        {
            var (x, y) = Cell.Under(blocker.Owner.Position);
            blocker.UID = $"{Name}/#{x},{y}";
        }
    }

    /// <summary>Every blocker is saved, so there are none where no step can lead.</summary>
    private bool IsWorthBlocking(Cell cell) => !Map.IsFloor(cell) && cell.Neighbours.Any(Map.IsFloor);

    private bool IsSolidProp(PlacedObject placed) => placed.Kind == LevelObjectKinds.Prop
        && (placed.Entry["solid"]?.Bool
            ?? (Map.IsFloor(placed.Cells[0]) && LevelGraphics.BoundsOf(placed.Body)?.Size.Y > SolidPropHeight));

    private void AddObjects()
    {
        var holder = Content.AddChild(new SceneObject("Objects"));
        foreach (var placed in Objects)
        {
            (placed.Kind == LevelObjectKinds.Prop ? Editor.HolderTargetOverride : holder).Add(placed.Body);
            if (_placer.Pits.Contains(placed.Cell) && placed.Behaviour is LevelDecorationBehaviour)
                placed.Body.Add(Footing());

            if (placed.Behaviour is LevelFluidValveBehaviour valve)
                AddWater(valve, placed.Entry.Require("water"));
        }
    }

    /// <summary>What a tap hits where there is no floor. It is a child, as a tap on the object itself would not walk.</summary>
    private static SceneObject Footing() =>
        new("Footing") { new BoxCollider(new Vector3(0, -0.05f, 0), new Vector3(0.99f, 0.1f, 0.99f)) };

    private void AddWater(LevelFluidValveBehaviour valve, LevelNode cells)
    {
        var template = Assets.Require<Template>(LevelObjectKinds.Fluid.Folder + "default");
        foreach (var cell in _index.Cells(cells))
        {
            var fluid = template.Spawn(Map.PositionOf(cell), Quaternion.Identity, valve.FluidHolder);
            fluid.Get<LevelFluidBehaviour>()!.UID = $"{valve.UID}/water@{cell.X},{cell.Y}";
        }
    }

    private void BindObjects()
    {
        var fields = new FieldBinder(_index, _catalog, _level["scripts"]);
        var binder = new ObjectBinder(fields, _index);

        // Conditions come last, as they ask how the switches that they watch begin.
        foreach (var placed in Objects.OrderBy(placed => placed.Behaviour is LevelConditionBehaviour))
        {
            if (placed.Behaviour is LevelEntranceBehaviour entrance)
                PrepareEntrance(entrance, placed.Entry);

            if (placed.Behaviour is { } behaviour)
                binder.Bind(placed.Kind, behaviour, placed.Entry, ObjectPlacer.Keys);
        }

        if (_level["setup"] is { } setup)
            fields.Read<List<LevelActionSetupBase>>(setup);

        Content.Add(fields.ScriptHolder);
    }

    /// <summary>Unless the file says otherwise, an entrance has no id and lands the digger on the cell in front of it.</summary>
    private void PrepareEntrance(LevelEntranceBehaviour entrance, LevelNode entry)
    {
        var ahead = Cell.Under(entrance.Owner.Position - entrance.Owner.Forward);
        entrance.TargetLandingPosition = Map.IsFloor(ahead) ? _index.GridPoints[ahead] : null;
        entrance.Content.EntranceId = "";
        entrance.Content.EntranceToLevel = entry.Require("to").Text;
    }

    /// <summary>What a tile looks like depends on its place. Made now, its mesh costs the level's first frame nothing.</summary>
    private void MakeMeshes()
    {
        foreach (var part in Content.GetAllInChildren<IMeshMadeAhead>(includeInactive: true))
            part.MakeMeshAhead();
    }

    /// <summary>A room hides its children. It stands on the corner cell, whose height never changes under them.</summary>
    private void FillRooms()
    {
        foreach (var room in Objects.Where(placed => placed.Behaviour is LevelRoomBehaviour))
        {
            room.Body.SetParent(Editor.HolderSetupRooms);
            (room.Body.Position, room.Body.Rotation) = (Map.PositionOf(default), Quaternion.Identity);
            foreach (var inside in Objects.Where(other => IsHiddenWith(room, other)))
                inside.Body.SetParent(room.Body, keepWorld: true);
        }

        static bool IsHiddenWith(PlacedObject room, PlacedObject other) =>
            other is { Kind: { HasModels: true, NeedsPlace: true }, Behaviour: not (null or LevelPlayerBehaviour) }
            && room.Cells.Contains(other.Cell);
    }
}
