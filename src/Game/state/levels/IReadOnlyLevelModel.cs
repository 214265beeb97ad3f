namespace Vellmoor.Model;

/// <summary>One level as the rest of the game reads it.</summary>
public interface IReadOnlyLevelModel
{
    /// <summary>
    /// The nodes after the start up to the target; null when there is no way. With <paramref name="canGoNearBy"/>, the way
    /// to a target that cannot be stood on ends beside it.
    /// </summary>
    List<IAStarNodeReadOnly>? FindPath(int startX, int startY, int targetX, int targetY, float maximumHeight, bool canGoNearBy);

    /// <summary>The node of a tile; null off the grid.</summary>
    IAStarNodeReadOnly? GetNode(int x, int y);

    /// <summary>The path-finding grid, which exists once the level's scene has been loaded.</summary>
    AStarGrid GetAStarGrid();

    /// <summary>The tile's height; 0 for an id outside the level.</summary>
    float GetHeightByTileId(int tileId);

    int GetLevelWidth();
    int GetLevelHeight();
    string GetLevelName();
    int GetChestsDigCount();
    int GetTilesDigCount();
    int GetTilesPermanentDigCount();

    /// <summary>True when the heights are already known, so the scene must not write its own.</summary>
    bool GetIsSessionFromLoad();

    double GetLootMaterialAmount(int materialId);
}
