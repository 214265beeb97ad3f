using Vellmoor.Content.Art;

namespace Vellmoor.Content.Levels;

/// <summary>An object of a level, with the entry of the file that it was made from.</summary>
public sealed record PlacedObject(
    string Name, LevelObjectKind Kind, SceneObject Body, IReadOnlyList<Cell> Cells, LevelNode Entry)
{
    public Cell Cell => Cell.Under(Body.Position);

    public Component? Behaviour => Kind.Behaviour is { } type ? Body.Components.FirstOrDefault(type.IsInstanceOfType) : null;
}

/// <summary>Makes the objects of a level file and stands them on the grid. Their fields are set later.</summary>
public sealed class ObjectPlacer(string levelName, LevelTheme theme, LevelMap map, LevelIndex index, AssetCatalog catalog)
{
    /// <summary>The keys that are read here.</summary>
    public static readonly string[] Keys = ["kind", "at", "model", "facing", "name", "ground", "pit", "offset", "scale"];

    // What a grid's characters mean unless the legend says otherwise.
    private static readonly LevelNode BuiltInLegend = LevelNode.Parse(
        "built-in legend",
        "'@': {kind: player, name: player}\n'=': {kind: platform}\n"
        + string.Concat(Enumerable.Range(1, 9).Select(digit => $"{digit}: {{kind: tile, energy: {digit}}}\n")));

    private readonly List<GridSymbol> _marks = [];

    public List<PlacedObject> Objects { get; } = [];

    /// <summary>Cells that can be walked on but get no floor, as something else carries the walker.</summary>
    public HashSet<Cell> Pits { get; } = [];

    public void PlaceAll(LevelNode level)
    {
        PlaceSymbols(level["legend"]);
        foreach (var (name, entry) in level["objects"]?.Entries ?? [])
            PlaceNamed(name.Text, entry);

        foreach (var entry in level["props"]?.Items ?? [])
            PlaceProps(entry);

        if (Objects.Count(placed => placed.Behaviour is LevelPlayerBehaviour) != 1)
            throw level.Require("terrain").Error("expected exactly one player, '@'");
    }

    /// <summary>A character that nothing explains is most likely a slip of the finger.</summary>
    public void RequireMarksUsed()
    {
        if (_marks.Find(mark => !index.IsReferredTo(mark.Character)) is { } stray)
            throw stray.Error("is unknown; expected terrain, a symbol of the legend or a mark that something refers to");
    }

    private static RotationSide? BestSide(Func<RotationSide, float> merit) =>
        new[] { RotationSide.BACK, RotationSide.LEFT, RotationSide.RIGHT, RotationSide.FRONT }
            .Where(side => merit(side) > 0).OrderByDescending(merit).Cast<RotationSide?>().FirstOrDefault();

    private static void Face(PlacedObject placed, RotationSide side)
    {
        var content = (placed.Behaviour as IHaveContent)?.GetContent();
        content?.GetType().GetField(nameof(ContentLaserMirror.Rotation))?.SetValue(content, side);

        // Characters and laser pieces look along their forward axis; other models show the camera their front when unturned.
        var forward = placed.Behaviour is ActorCharacter or ActorLaser ? side : side.Opposite();
        placed.Body.LocalEulerAngles = forward.ToEulerAngles();
    }

    private void PlaceSymbols(LevelNode? legend)
    {
        foreach (var key in (legend?.Entries ?? []).Select(entry => entry.Key))
        {
            if (key.Text is not [var character] || LevelMap.IsTerrain(character))
                throw key.Expected("one character that is not terrain");
        }

        foreach (var symbol in map.Symbols)
        {
            if ((legend?[$"{symbol.Character}"] ?? BuiltInLegend[$"{symbol.Character}"]) is not { } entry)
            {
                _marks.Add(symbol);
                continue;
            }

            var kind = ObjectKind.Read(entry.Require("kind"));
            var name = entry["name"]?.Text ?? kind.Name;
            Place(name, kind, entry, entry["model"], [symbol.Cell], isAlone: kind == LevelObjectKinds.Player);
        }
    }

    private void PlaceNamed(string name, LevelNode entry)
    {
        var kind = ObjectKind.Read(entry.Require("kind"));
        var at = kind.NeedsPlace ? entry.Require("at") : entry["at"];
        var cells = at is null ? [default] : index.Cells(at);
        if (cells.Count == 0)
            throw at!.Expected("at least one cell");

        foreach (var part in cells.Chunk(kind.IsRegion ? cells.Count : 1))
            Place(name, kind, entry, entry["model"], part, isAlone: part.Length == cells.Count);
    }

    /// <summary>"model: cells", with further keys beside it.</summary>
    private void PlaceProps(LevelNode entry)
    {
        if (entry.Entries is not [var (model, at), ..])
            throw entry.Expected("a prop and its place, like 'barrel: [3, 4]'");

        entry.AllowOnly(model.Text, "facing", "offset", "scale", "solid");
        foreach (var cell in index.Cells(at))
            Place(model.Text, LevelObjectKinds.Prop, entry, model, [cell], isAlone: false);
    }

    private void Place(string name, LevelObjectKind kind, LevelNode entry, LevelNode? model, Cell[] cells, bool isAlone)
    {
        var body = kind.HasModels ? FindModel(name, kind, entry, model).Build() : new SceneObject(name);
        if (!kind.HasModels)
            body.Add((Component)Activator.CreateInstance(kind.Behaviour!)!);

        var cell = cells[0];
        var placed = new PlacedObject(name, kind, body, cells, entry);
        body.Name = name;
        body.LocalPosition = map.PositionOf(cell);
        if (placed.Behaviour is LevelBaseComponentBehaviour levelObject)
            levelObject.UID = isAlone ? $"{levelName}/{name}" : $"{levelName}/{name}@{cell.X},{cell.Y}";

        Pose(placed, entry);
        if (entry["pit"]?.Bool ?? (kind == LevelObjectKinds.Platform || model?.Text == "bridge"))
            Pits.Add(cell);

        Objects.Add(placed);
        if (kind != LevelObjectKinds.Prop)
            index.Add(name, body);
    }

    /// <summary>Unless the file names one, an NPC has the model of its own name, and all else its kind's default.</summary>
    private Template FindModel(string name, LevelObjectKind kind, LevelNode entry, LevelNode? model)
    {
        var path = kind.Folder + (model?.Text ?? (kind == LevelObjectKinds.Npc ? name : "default"));
        var known = catalog.Paths<Template>().Where(other => other.StartsWith(kind.Folder, StringComparison.Ordinal))
            .Select(other => other[kind.Folder.Length..].Split('/')[0]).Distinct();
        return catalog.Load<Template>($"{path}/{theme.Name}")
            ?? catalog.Load<Template>(path)
            ?? throw (model?.Unknown("model", known) ?? entry.Error($"expected a 'model', one of: {string.Join(", ", known)}"));
    }

    private void Pose(PlacedObject placed, LevelNode entry)
    {
        if (entry["facing"] is { IsNumber: true } degrees && placed.Behaviour is not ActorLaser)
            placed.Body.LocalEulerAngles = new Vector3(0, degrees.Float, 0);
        else
            Face(placed, entry["facing"] is { } facing ? FieldBinder.ReadSide(facing) : NaturalSide(placed) ?? RotationSide.BACK);

        placed.Body.LocalScale *= entry["scale"]?.Float ?? 1;
        if (entry["offset"] is not { } offset)
            return;

        // A level object snaps to its cell when it starts, so there the offset goes to its parts.
        foreach (var moved in placed.Behaviour is LevelBaseComponentBehaviour ? placed.Body.Children : [placed.Body])
            moved.Position += FieldBinder.ReadVector(offset);
    }

    /// <summary>A ladder leads up or down the steepest side, and a way through lies along the floor.</summary>
    private RotationSide? NaturalSide(PlacedObject placed)
    {
        var cell = placed.Cell;
        float Floor(RotationSide side) => map.IsFloor(cell.Towards(side)) ? 1 : 0;
        float Step(RotationSide side) => MathF.Abs(map.HeightOf(cell.Towards(side)) - map.HeightOf(cell));

        return placed.Behaviour switch
        {
            LevelLadderBehaviour => BestSide(side => Floor(side) * Step(side)),
            LevelDoorBehaviour => BestSide(side => Floor(side) + Floor(side.Opposite())),
            LevelEntranceBehaviour => BestSide(side => Floor(side) * (2 - Floor(side.Opposite()))),
            _ => null,
        };
    }
}
