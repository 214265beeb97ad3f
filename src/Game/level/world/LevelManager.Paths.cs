namespace Vellmoor.Game.Level;

// Path queries. Changes only mark the walkability dirty; the next query rebuilds it.
public sealed partial class LevelManager
{
    private bool _isWalkableDirty = true;

    /// <param name="forcedRefresh">Also makes every actor-moved listener look again.</param>
    public void SetWalkableDirty(bool forcedRefresh)
    {
        _isWalkableDirty = true;
        if (forcedRefresh)
            OnActorMoved(null);
    }

    /// <summary>A tile is walkable when all the objects on it are, and so also when there are none.</summary>
    public void UpdateWalkableData()
    {
        if (!_isWalkableDirty || Levels.CurrentLevel is not { } level || level.GetAStarGrid() is not { } grid)
            return;

        var isWalkable = new bool[level.GetLevelWidth() * level.GetLevelHeight()];
        Array.Fill(isWalkable, true);
        foreach (var component in _levelComponents)
        {
            var content = component.GetContent();
            if (content is ContentTriggerArea)
                continue;

            var tileId = content is null ? component.TileIdUnderneath : TilePos.GetTileId(content.TileX, content.TileY);
            if (tileId >= 0 && tileId < isWalkable.Length)
                isWalkable[tileId] = isWalkable[tileId] && component.IsWalkable();
            else
                DebugLog.Log($"You have level component outside of grid !!! {component.Owner.Name}", true);
        }

        grid.UpdateWalkableData(isWalkable);
        _isWalkableDirty = false;
    }

    /// <inheritdoc cref="AStar.FindPath"/>
    public List<AStarNode>? FindPath(AStarNode startNode, AStarNode targetNode, float maximumHeight) =>
        GetCurrentGrid() is { } grid ? AStar.FindPath(startNode, targetNode, grid, maximumHeight) : null;

    /// <inheritdoc cref="AStar.GetStraightPath"/>
    public List<IAStarNodeReadOnly>? GetStraightPath(
        int fromX, int fromY, int toX, int toY, bool isHorizontal, bool ignoreWalkability) =>
        GetCurrentGrid() is { } grid
            ? AStar.GetStraightPath(fromX, fromY, toX, toY, isHorizontal, grid, ignoreWalkability)
            : null;

    /// <inheritdoc cref="AStar.GetPossibleStraightPathAround"/>
    public List<IAStarNodeReadOnly> GetPossibleStraightPathAround(
        int x, int y, bool isHorizontal, int characterOffset, float maximumHeight) =>
        GetCurrentGrid() is { } grid
            ? AStar.GetPossibleStraightPathAround(x, y, isHorizontal, characterOffset, grid, maximumHeight)
            : [];

    /// <inheritdoc cref="AStar.GetPossibleStraightPathToSideLaserBeam"/>
    public List<IAStarNodeReadOnly> GetPossibleStraightPathToSideLaserBeam(
        int x, int y, int characterOffset, RotationSide rotationSide, float maximumHeight) =>
        GetCurrentGrid() is { } grid
            ? AStar.GetPossibleStraightPathToSideLaserBeam(x, y, characterOffset, rotationSide, grid, maximumHeight)
            : [];

    /// <summary>The grid with its walkability up to date; null once the player has left the level.</summary>
    private AStarGrid? GetCurrentGrid()
    {
        UpdateWalkableData();
        return Levels.CurrentLevel?.GetAStarGrid();
    }
}
