namespace Vellmoor.Pathfinding;

/// <summary>A level's nodes, indexed by tile id, with the ladders and teleports that connect them.</summary>
public sealed class AStarGrid(int sizeX, int sizeY, List<AStarNode> tiles)
{
    // The order decides between paths of equal cost.
    private static readonly (int X, int Y)[] NeighbourOffsets = [(-1, 0), (0, -1), (0, 0), (0, 1), (1, 0)];

    private readonly List<AStarNode> _tiles = tiles;
    private readonly List<(int From, int To)> _ladderConnections = [];
    private readonly List<(int From, int To)> _teleportConnections = [];

    public int SizeX { get; } = sizeX;

    public int SizeY { get; } = sizeY;

    /// <summary>The node of a tile, or null outside the grid.</summary>
    public AStarNode? GetNode(int x, int y) => x < 0 || y < 0 || x >= SizeX || y >= SizeY ? null : _tiles[x + y * SizeX];

    public void UpdateWalkableData(bool[] walkableData)
    {
        for (var tileId = 0; tileId < walkableData.Length; tileId++)
            _tiles[tileId].IsWalkable = walkableData[tileId];
    }

    public void RegisterTeleportsConnections(IEnumerable<(int From, int To)> teleportData)
    {
        foreach (var connection in teleportData)
        {
            _teleportConnections.Add(connection);
            _tiles[connection.From].IsTeleport = true;
        }
    }

    public void RegisterLaddersConnections(IEnumerable<(int From, int To)> laddersData) =>
        _ladderConnections.AddRange(laddersData);

    public void ChangeHeightNodeById(int tileId, float height) => _tiles[tileId].Z = height;

    /// <summary>Where the first teleport registered on a node leads, or null when none starts there.</summary>
    public AStarNode? GetTeleportConnectionPair(IAStarNodeReadOnly node)
    {
        foreach (var (from, to) in _teleportConnections)
        {
            if (from == node.GetId())
                return _tiles[to];
        }

        return null;
    }

    /// <summary>The nodes one step away. Those across a ladder or a teleport are listed even when unwalkable.</summary>
    public List<AStarNode> GetNeighboursNodes(AStarNode node, float maximumHeight, bool includeCenterNode)
    {
        if (node.IsTeleport)
            return GetTeleportConnectionPair(node) is { } target ? [target] : [];

        List<AStarNode> neighbours = [];
        foreach (var offset in NeighbourOffsets)
        {
            var candidate = GetNode(node.X + offset.X, node.Y + offset.Y);
            if (candidate is null || (candidate == node && !includeCenterNode))
                continue;

            var needsLadder = AStarHelper.IsNodeTooHeightFromOther(node, candidate, maximumHeight, allowHoles: false);
            if (needsLadder ? _ladderConnections.Contains((node.Id, candidate.Id)) : candidate.IsWalkable)
                neighbours.Add(candidate);
        }

        return neighbours;
    }
}
