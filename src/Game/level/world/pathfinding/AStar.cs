namespace Vellmoor.Pathfinding;

/// <summary>Walking paths and straight runs over a grid. No path is null; being there already is an empty one.</summary>
public static class AStar
{
    private const int StraightStepCost = 10;
    private const int DiagonalStepCost = 14;

    /// <summary>The way to the target or, when that is unwalkable, to its nearest neighbour. The start is not listed.</summary>
    public static List<AStarNode>? FindPath(AStarNode startNode, AStarNode targetNode, AStarGrid grid, float maximumHeight)
    {
        if (targetNode.IsWalkable)
            return GetPathNodes(startNode, targetNode, grid, maximumHeight);

        var candidates = grid.GetNeighboursNodes(targetNode, maximumHeight, includeCenterNode: true);
        if (candidates.Contains(startNode))
            return [];

        return candidates
            .OrderBy(candidate => GetSquaredDistance(startNode, candidate))
            .Select(candidate => GetPathNodes(startNode, candidate, grid, maximumHeight))
            .FirstOrDefault(path => path is not null);
    }

    /// <summary>The tiles after the start up to the target, along one row or column. Heights are not tested.</summary>
    public static List<IAStarNodeReadOnly>? GetStraightPath(
        int fromX, int fromY, int toX, int toY, bool isHorizontal, AStarGrid grid, bool ignoreWalkability)
    {
        var (along, across) = isHorizontal ? (toX - fromX, toY - fromY) : (toY - fromY, toX - fromX);
        if (along == 0 || across != 0)
            return null;

        List<IAStarNodeReadOnly> path = [];
        for (var step = 1; step <= Math.Abs(along); step++)
        {
            var node = GetNodeAlong(grid, fromX, fromY, isHorizontal, step * Math.Sign(along));
            if (node is null || !(node.IsWalkable || ignoreWalkability))
                return null;

            path.Add(node);
        }

        return path;
    }

    /// <summary>The tiles on both sides of a pushed or pulled object on which it may stop.</summary>
    /// <param name="characterOffset">The character's coordinate minus the object's, along the axis.</param>
    public static List<IAStarNodeReadOnly> GetPossibleStraightPathAround(
        int x, int y, bool isHorizontal, int characterOffset, AStarGrid grid, float maximumHeight) =>
    [
        .. GetPathAround(x, y, -1, isHorizontal, characterOffset, grid, maximumHeight, allowHoles: false),
        .. GetPathAround(x, y, +1, isHorizontal, characterOffset, grid, maximumHeight, allowHoles: false),
    ];

    /// <summary>The tiles that a beam crosses towards one side. Drops never stop it.</summary>
    public static List<IAStarNodeReadOnly> GetPossibleStraightPathToSideLaserBeam(
        int x, int y, int characterOffset, RotationSide rotationSide, AStarGrid grid, float maximumHeight)
    {
        var isHorizontal = rotationSide is RotationSide.RIGHT or RotationSide.LEFT;
        var offset = rotationSide is RotationSide.FRONT or RotationSide.RIGHT ? +1 : -1;
        return GetPathAround(x, y, offset, isHorizontal, characterOffset, grid, maximumHeight, allowHoles: true);
    }

    private static List<AStarNode>? GetPathNodes(AStarNode start, AStarNode target, AStarGrid grid, float maximumHeight)
    {
        // The start keeps the GCost of an earlier search. That shifts every cost alike and changes no path.
        List<AStarNode> open = [start];
        HashSet<AStarNode> closed = [];
        while (open.Count > 0)
        {
            var current = TakeCheapest(open);
            closed.Add(current);
            if (current == target)
                return RetracePath(start, target);

            foreach (var neighbour in grid.GetNeighboursNodes(current, maximumHeight, includeCenterNode: true))
            {
                if (neighbour.IsWalkable && !closed.Contains(neighbour))
                    Reach(neighbour, current, target, open);
            }
        }

        return null;
    }

    /// <summary>Lowest total cost first, then lowest estimate, then earliest entry.</summary>
    private static AStarNode TakeCheapest(List<AStarNode> open)
    {
        var cheapest = open[0];
        foreach (var node in open)
        {
            if (node.FCost < cheapest.FCost || (node.FCost == cheapest.FCost && node.HCost < cheapest.HCost))
                cheapest = node;
        }

        open.Remove(cheapest);
        return cheapest;
    }

    private static void Reach(AStarNode node, AStarNode from, AStarNode target, List<AStarNode> open)
    {
        var cost = from.GCost + GetEstimateDistance(from, node) + node.Cost;
        var isOpen = open.Contains(node);
        if (isOpen && cost >= node.GCost)
            return;

        node.GCost = cost;
        node.HCost = GetEstimateDistance(node, target);
        node.Parent = from;
        if (!isOpen)
            open.Add(node);
    }

    private static List<AStarNode> RetracePath(AStarNode start, AStarNode end)
    {
        List<AStarNode> path = [];
        for (var node = end; node != start; node = node.Parent!)
            path.Add(node);

        path.Reverse();
        return path;
    }

    /// <summary>Counts diagonals although nobody walks them: of equally long ways, the one nearest the line wins.</summary>
    private static int GetEstimateDistance(AStarNode first, AStarNode second)
    {
        var dx = Math.Abs(first.X - second.X);
        var dy = Math.Abs(first.Y - second.Y);
        return DiagonalStepCost * Math.Min(dx, dy) + StraightStepCost * Math.Abs(dx - dy);
    }

    private static float GetSquaredDistance(AStarNode first, AStarNode second) =>
        new Vector2(first.X - second.X, first.Y - second.Y).LengthSquared();

    private static List<IAStarNodeReadOnly> GetPathAround(
        int x, int y, int offset, bool isHorizontal, int characterOffset, AStarGrid grid, float maximumHeight, bool allowHoles)
    {
        var start = grid.GetNode(x, y);
        List<IAStarNodeReadOnly> run = [];
        while (GetNodeAlong(grid, x, y, isHorizontal, offset * (run.Count + 1)) is { IsWalkable: true } node)
        {
            // Heights are compared with the start, not with the tile before: small steps add up.
            if (start is not null && AStarHelper.IsNodeTooHeightFromOther(start, node, maximumHeight, allowHoles))
                break;

            run.Add(node);
        }

        // The character moves with the object, and needs the farthest tile on its own side.
        if (offset == characterOffset && run.Count > 0)
            run.RemoveAt(run.Count - 1);

        return run;
    }

    private static AStarNode? GetNodeAlong(AStarGrid grid, int x, int y, bool isHorizontal, int distance) =>
        isHorizontal ? grid.GetNode(x + distance, y) : grid.GetNode(x, y + distance);
}
