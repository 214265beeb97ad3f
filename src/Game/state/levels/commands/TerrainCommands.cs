namespace Vellmoor.Commands;

/// <summary>Lets a blocker bar its tile, or frees the tile.</summary>
public sealed class BlockerChangedCommand : LevelCommand
{
    public BlockerChangedCommand(ContentTileBlocker content, bool isBlockerActive)
    {
        AnnounceWith(content.Description);
        content.IsBlockerActive = isBlockerActive;
        MarkWalkableDirty();
    }
}

/// <summary>Raises or lowers a fluid.</summary>
public sealed class FluidChangeCommand : LevelCommand
{
    public FluidChangeCommand(ContentFluid content, int tileId, float fluidHeight)
    {
        AnnounceWith(content.Description);
        content.FluidHeight = fluidHeight;
        MarkWalkableDirty();
    }
}

/// <summary>Shows or hides a room. The log gives the visibility before the change.</summary>
public sealed class RoomSetVisibilityCommand : LevelCommand
{
    public RoomSetVisibilityCommand(ContentRoom content, bool isVisible)
    {
        AnnounceWith(content.IsVisible);
        content.IsVisible = isVisible;
    }
}

/// <summary>Gives tiles new heights, from two parallel lists. Whatever stands on them goes along.</summary>
public sealed class LevelDataChangeTileHeightCommand : LevelCommand
{
    public LevelDataChangeTileHeightCommand(List<int> tileIds, List<float> newHeights)
    {
        Announce();
        if (newHeights.Count < tileIds.Count || !tileIds.TrueForAll(id => CurrentLevel.IsValidTileId(id)))
        {
            DebugLog.Log($"You have invalid TileId or missing height for [{string.Join(", ", tileIds)}] in {this}", true);
            return;
        }

        bool hasChanged = false;
        foreach (var (tileId, height) in tileIds.Zip(newHeights))
        {
            if (CurrentLevel.HeightMap[tileId] == height)
                continue;

            CurrentLevel.ChangeGridPointHeight(tileId, height, "Called from command");
            hasChanged = true;
        }

        if (!hasChanged)
            return;

        MarkWalkableDirty();
        LevelManager.OnTileHeightChanged(tileIds, newHeights);
        LevelManager.OnActorMoved(null);
    }
}
