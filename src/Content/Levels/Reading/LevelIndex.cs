/*
 * Nodes are resolved at once, against the map's symbols and the objects added so far, so Add must
 * run before a lookup that needs that name. Cells, Places and Components share one scheme: a pair
 * of numbers is a coordinate, another list is resolved item by item, and a text is tried as a name
 * before it is tried as a mark. Cells also records the marks it resolves, and IsReferredTo answers
 * from that record.
 */
using System.Globalization;

namespace Vellmoor.Content.Levels;

/// <summary>Resolves what a level file refers to: objects by name, and cells by number, range, mark or object.</summary>
public sealed class LevelIndex(LevelMap map)
{
    private readonly List<(string Name, SceneObject Object)> _objects = [];
    private readonly ILookup<string, Cell> _marks = map.Symbols.ToLookup(symbol => $"{symbol.Character}", symbol => symbol.Cell);
    private readonly HashSet<string> _usedMarks = [];

    /// <summary>
    /// Must hold a cell before Places is asked for it, since the lookup there throws on a missing
    /// key.
    /// </summary>
    public Dictionary<Cell, LevelGridPointBehaviour> GridPoints { get; } = [];

    /// <summary>Several objects may share a name, which then stands for all of them.</summary>
    public void Add(string name, SceneObject levelObject) => _objects.Add((name, levelObject));

    public bool IsReferredTo(char mark) => _usedMarks.Contains($"{mark}");

    public List<T> All<T>() where T : class => [.. _objects.Select(entry => entry.Object.Get<T>()).OfType<T>()];

    public List<Cell> Cells(LevelNode node)
    {
        // Rows are the outer loop: [2..3, 4..5] gives [2, 4], [3, 4], [2, 5], [3, 5]. ObjectPlacer
        // stands a region's body on the first.
        if (IsCoordinates(node))
            return [.. Steps(node.Items[1]).SelectMany(y => Steps(node.Items[0]).Select(x => OnGrid(node, new Cell(x, y))))];

        if (node.IsList)
            return [.. node.Items.SelectMany(Cells)];

        // A name hides a mark of the same character, which then does not count as used.
        if (Named(node) is [_, ..] objects)
            return [.. objects.Select(levelObject => Cell.Under(levelObject.Position))];

        // A bare number is refused even where that digit stands in the grid.
        if (node.IsNumber || !_marks.Contains(node.Text))
            throw node.Expected("a cell like [3, 4], a range like [2..5, 4], a mark of the grid or the name of an object");

        _usedMarks.Add(node.Text);
        return [.. _marks[node.Text]];
    }

    /// <summary>An object stands for itself, wherever it goes; a cell stands for its grid point.</summary>
    public List<SceneObject> Places(LevelNode node) =>
        node.IsList && !IsCoordinates(node) ? [.. node.Items.SelectMany(Places)]
        : Named(node) is [_, ..] objects ? objects
        : [.. Cells(node).Select(cell => GridPoints[cell].Owner)];

    /// <summary>The components of a type that the node names, or that stand on the cells that it gives.</summary>
    public List<Component> Components(LevelNode node, Type type)
    {
        // Each item must yield a component by itself, or the whole list fails.
        if (node.IsList && !IsCoordinates(node))
            return [.. node.Items.SelectMany(item => Components(item, type))];

        var candidates = Named(node);
        // Cells are searched only if no object has the name; a named object without the type is an
        // error.
        if (candidates.Count == 0 && (node.IsList || _marks.Contains(node.Text)))
        {
            var cells = Cells(node);
            candidates = [.. _objects.Select(entry => entry.Object).Where(other => cells.Contains(Cell.Under(other.Position)))];
        }

        List<Component> found = [.. candidates.SelectMany(candidate => candidate.Components).Where(type.IsInstanceOfType)];
        return found.Count > 0 ? found : throw node.Expected(Describe(type));
    }

    private static bool IsCoordinates(LevelNode node) => node.IsList && node.Items is [{ IsNumber: true }, { IsNumber: true }];

    /// <summary>"4" or "2..5", ends included; it may also run downwards.</summary>
    private static IEnumerable<int> Steps(LevelNode node)
    {
        // "4" leaves one end, so direction is 0 and one step results; "5..2" counts 5, 4, 3, 2.
        // Parsing as short keeps the subtraction within int.
        int[] ends = [.. node.Text.Split("..", 2).Select(Parse)];
        var direction = Math.Sign(ends[^1] - ends[0]);
        return Enumerable.Range(0, Math.Abs(ends[^1] - ends[0]) + 1).Select(step => ends[0] + step * direction);

        int Parse(string text) => short.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw node.Expected("a whole number or a range like 2..5");
    }

    private List<SceneObject> Named(LevelNode node) =>
        node.IsText ? [.. _objects.Where(entry => entry.Name == node.Text).Select(entry => entry.Object)] : [];

    private Cell OnGrid(LevelNode node, Cell cell) => map.Contains(cell)
        ? cell
        : throw node.Error($"{cell} is off the grid; expected x from 0 to {map.Width - 1} and y from 0 to {map.Height - 1}");

    private string Describe(Type type)
    {
        // Builds the error text from the kinds that would fit and the names already added that do.
        var kinds = LevelObjectKinds.All.Where(kind => kind.Behaviour?.IsAssignableTo(type) is true).Select(kind => kind.Name);
        var names = _objects.Where(entry => entry.Object.Components.Any(type.IsInstanceOfType))
            .Select(entry => entry.Name).Distinct().DefaultIfEmpty("none");
        return $"an object of kind {string.Join(" or ", kinds)} (the level has: {string.Join(", ", names)})";
    }
}
