namespace Vellmoor.Pathfinding;

/// <summary>One tile of the path-finding grid.</summary>
public sealed class AStarNode(int id, int x, int y, float z, bool isWalkable, int cost) : IAStarNodeReadOnly
{
    public int Id { get; } = id;

    public int X { get; } = x;

    public int Y { get; } = y;

    /// <summary>The height of the tile's floor.</summary>
    public float Z { get; set; } = z;

    public bool IsWalkable { get; set; } = isWalkable;

    /// <summary>Whether a teleport connection starts here.</summary>
    public bool IsTeleport { get; set; }

    /// <summary>What it costs to enter the node.</summary>
    public int Cost { get; } = cost;

    // The search in progress owns the rest: it leaves them set, and the next one overwrites them where it goes.
    public int FCost => GCost + HCost;

    /// <summary>The estimate from here to the target.</summary>
    public int HCost { get; set; }

    /// <summary>The cost from the start to here.</summary>
    public int GCost { get; set; }

    /// <summary>The node from which the search entered this one.</summary>
    public AStarNode? Parent { get; set; }

    public int GetId() => Id;

    public bool GetIsWalkable() => IsWalkable;

    public bool GetIsTeleport() => IsTeleport;

    public int GetX() => X;

    public int GetY() => Y;

    public float GetZ() => Z;
}
