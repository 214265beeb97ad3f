namespace Vellmoor.Commands;

/// <summary>A change to the level being played, written into the content records that its objects share with the save.</summary>
public abstract class LevelCommand : Command
{
    protected static LevelManager LevelManager => AppContext.LevelManager!;

    protected static LevelModel CurrentLevel =>
        Levels.CurrentLevel ?? throw new InvalidOperationException("No level is being played.");

    /// <summary>For changes that can alter what blocks a tile. The grid is rebuilt when it is next asked.</summary>
    protected static void MarkWalkableDirty() => AppContext.LevelManager.OrNull()?.SetWalkableDirty(false);

    protected static void Place(ContentBase content, int x, int y)
    {
        content.TileX = x;
        content.TileY = y;
    }

    /// <summary>Loot that flies from a point of the level to the HUD once the digger's swing is over.</summary>
    protected static LootMarkerBehaviour? CreateLootMarker(Vector3 position, MaterialPair loot) =>
        MarkerScreen.CreateLootMarkerWorld(
            position, Player.GetDigTime(), loot.Id, loot.Amount, isFloatingOnScreen: true, isScalingByZoom: true);

    /// <summary>Writes the command's debug line with one value in brackets.</summary>
    protected void AnnounceWith(object? value) => Announce($" [{value}]");

    /// <summary>True when the index names one of an object's states; otherwise reports it.</summary>
    protected bool IsValidState(int stateIndex, int stateCount, ContentBase content)
    {
        if (stateIndex >= 0 && stateIndex < stateCount)
            return true;

        DebugLog.Log($"You have invalid state index {stateIndex} for '{content.Description}' ({content.UID}) in {this}", true);
        return false;
    }

    /// <summary>How the command is named in reports of badly set up level objects.</summary>
    public override string ToString() => "Commands.Level." + GetType().Name;
}
