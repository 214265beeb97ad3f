namespace Vellmoor.Pathfinding;

/// <summary>Marks a scene object as belonging to path finding. It has no behaviour.</summary>
public sealed class PathGenerator : Component;
