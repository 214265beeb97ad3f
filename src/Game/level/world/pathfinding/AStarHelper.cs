namespace Vellmoor.Pathfinding;

/// <summary>The height rule that walking, dragging and laser beams share.</summary>
public static class AStarHelper
{
    /// <summary>A difference of exactly the maximum already blocks. With holes allowed, no drop from A to B does.</summary>
    public static bool IsNodeTooHeightFromOther(
        IAStarNodeReadOnly nodeA, IAStarNodeReadOnly nodeB, float maximumWalkableHeight, bool allowHoles)
    {
        var rise = nodeB.GetZ() - nodeA.GetZ();
        if (rise < 0)
            return !allowHoles && -rise >= maximumWalkableHeight;

        return rise > 0 && rise >= maximumWalkableHeight;
    }
}
