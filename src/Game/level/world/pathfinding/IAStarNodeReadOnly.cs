namespace Vellmoor.Pathfinding;

/// <summary>A grid node as callers outside the search see it.</summary>
public interface IAStarNodeReadOnly
{
    int GetId();

    bool GetIsWalkable();

    bool GetIsTeleport();

    int GetX();

    int GetY();

    /// <summary>The height of the tile's floor.</summary>
    float GetZ();
}
