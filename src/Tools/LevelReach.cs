namespace Vellmoor.Tools;

/// <summary>
/// Where the digger could get to if every tile were dug, every door open and every platform at the right height. What lies
/// outside is out of reach for certain; what lies inside may still be.
/// </summary>
public sealed class LevelReach
{
    private readonly LevelBuilder _level;
    private readonly ILookup<Cell, Component?> _standing;
    private readonly HashSet<Cell> _walls;
    private readonly HashSet<Cell> _inTheWay;
    private readonly HashSet<Cell> _reached = [];

    public LevelReach(LevelBuilder level)
    {
        _level = level;
        _standing = level.Objects.ToLookup(placed => placed.Cell, placed => placed.Behaviour);
        _walls = [.. level.Editor.HolderLogicPart.Children.Select(blocker => Cell.Under(blocker.Position))];
        _inTheWay = [.. level.Objects
            .Where(placed => placed.Behaviour is LevelBaseComponentBehaviour thing && placed.Kind.IsInTheWayForGood(thing))
            .Select(placed => placed.Cell)];

        var scripted = level.Content.GetAllInChildren<Game.Level.LevelActions.Player.LevelActionPlayerMove>()
            .SelectMany(move => move.TargetPositions).OfType<SceneObject>();

        // An entrance with an id is one of several, and may be the only way into its part of the level.
        var arrivals = level.Objects
            .Where(placed => placed.Behaviour is LevelPlayerBehaviour or LevelEntranceBehaviour { Content.EntranceId: not "" })
            .Select(placed => placed.Body);
        var pending = new Stack<Cell>(arrivals.Concat(scripted).Select(start => Cell.Under(start.Position)));
        while (pending.TryPop(out var cell))
        {
            if (IsOpen(cell) && _reached.Add(cell))
                StepsFrom(cell).ForEach(pending.Push);
        }
    }

    /// <summary>Whether the digger can stand on the cell or beside it.</summary>
    public bool Touches(Cell cell) => cell.Neighbours.Append(cell).Any(_reached.Contains);

    private bool IsOpen(Cell cell) => _level.Map.IsFloor(cell) && !_walls.Contains(cell) && !_inTheWay.Contains(cell);

    private List<Cell> StepsFrom(Cell cell) =>
    [
        .. cell.Neighbours.Where(next => IsLevel(cell, next) || Bridges(cell, next) || Bridges(next, cell)),
        .. _standing[cell].OfType<LevelTeleportBehaviour>().Select(teleport => teleport.TargetPosition)
            .OfType<SceneObject>().Select(target => Cell.Under(target.Position)),
    ];

    private bool IsLevel(Cell a, Cell b) =>
        MathF.Abs(_level.Map.HeightOf(a) - _level.Map.HeightOf(b)) < Constants.MAXIMUM_WALKABLE_HEIGHT;

    private bool Bridges(Cell from, Cell to) =>
        _level.TerrainOf(from) == LeveEditorTileType.HOLE
        || _standing[from].OfType<LevelLadderBehaviour>()
            .Any(ladder => Cell.Under(ladder.Owner.Position - ladder.Owner.Forward) == to);
}
