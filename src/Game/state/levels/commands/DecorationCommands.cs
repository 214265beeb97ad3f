/*
 * Writes decoration changes into the content records that the save shares. The two on/off commands
 * only log and set a flag, while the state command also moves the decoration, redraws it, runs the
 * state's actions and tells listeners, in that order.
 */
namespace Vellmoor.Commands;

/// <summary>Switches a decoration on or off.</summary>
public sealed class DecorationSetActiveCommand : LevelCommand
{
    public DecorationSetActiveCommand(ContentDecoration content, bool isActivated)
    {
        AnnounceWith(content.Description);
        content.IsActivated = isActivated;
    }
}

/// <summary>Switches a water decoration on or off.</summary>
public sealed class DecorationWaterSetActiveCommand : LevelCommand
{
    public DecorationWaterSetActiveCommand(ContentDecorationWater content, bool isActivated)
    {
        AnnounceWith(content.Description);
        content.IsActivated = isActivated;
    }
}

/// <summary>Moves a decoration into another of its states and runs that state's level actions.</summary>
public sealed class DecorationSetStateCommand : LevelCommand
{
    public DecorationSetStateCommand(ContentDecoration content, int stateIndex, LevelDecorationBehaviour decoration)
    {
        AnnounceWith(content.Description);
        // Asking for the present state ends here silently; an index outside the list is reported
        // first. With 3 states, 0 to 2 pass and 3 is refused.
        if (stateIndex == content.StateIndex || !IsValidState(stateIndex, decoration.DecorationStates.Count, content))
            return;

        // Stored before the actions run, so an action that asks for this same state again stops at
        // the check above instead of recursing.
        content.StateIndex = stateIndex;
        var state = decoration.DecorationStates[stateIndex];
        if (state.TilePosition.OrNull() is { } place)
        {
            // Only a state with a place of its own moves the record; otherwise the tile stays as
            // it was and the walkable grid is not marked.
            var tile = TilePos.GetTilePosFromPosition(place.Owner.Position);
            Place(content, tile.x, tile.y);
            MarkWalkableDirty();
        }

        decoration.Refresh(true);
        state.LevelActions.ExecuteAllOrReport(this);
        LevelManager.Events.OnDecorationStateChangedEvent?.Invoke(new(decoration, stateIndex));
    }
}
