namespace Vellmoor.Commands;

/// <summary>Opens a closed door and closes an open one.</summary>
public sealed class DoorInteractCommand : LevelCommand
{
    public DoorInteractCommand(ContentDoor content)
    {
        AnnounceWith(content.Description);
        content.IsOpened = !content.IsOpened;
        content.IsUsedAtLeastOnce = true;
        MarkWalkableDirty();
    }
}

/// <summary>Presses a pressure floor down or lets it up.</summary>
public sealed class LevelTriggerFloorActivateCommand : LevelCommand
{
    public LevelTriggerFloorActivateCommand(ContentTriggerFloor content, bool activate, LevelTriggerFloorBehaviour triggerFloor)
    {
        Announce();
        content.IsUsedAtLeastOnce = true;
        content.IsActivated = activate;
        LevelManager.Events.OnTriggerFloorActivateChangedEvent?.Invoke(new(triggerFloor, activate));
    }
}

/// <summary>Locks or unlocks a pressure floor.</summary>
public sealed class LevelTriggerFloorLockCommand : LevelCommand
{
    public LevelTriggerFloorLockCommand(ContentTriggerFloor content, bool isLocked)
    {
        Announce();
        content.IsLocked = isLocked;
    }
}

/// <summary>Throws a lever to its other position.</summary>
public sealed class LevelTriggerLeverEnableCommand : LevelCommand
{
    public LevelTriggerLeverEnableCommand(int tileId, ContentTriggerLever content, LevelTriggerLeverBehaviour lever)
    {
        AnnounceWith(content.Description);
        content.IsUsedAtLeastOnce = true;
        content.IsActivated = !content.IsActivated;
        LevelManager.Events.OnTriggerLeverActivateChangedEvent?.Invoke(new(lever, content.IsActivated));
    }
}

/// <summary>Locks or unlocks a lever, which shows it at once.</summary>
public sealed class LevelTriggerLeverLockCommand : LevelCommand
{
    public LevelTriggerLeverLockCommand(LevelTriggerLeverBehaviour lever, bool isLocked)
    {
        Announce();
        lever.Content.IsLocked = isLocked;
        lever.RefreshActiveState();
    }
}

/// <summary>Records that a lever has been opened.</summary>
public sealed class LevelTriggerLeverOpenCommand : LevelCommand
{
    public LevelTriggerLeverOpenCommand(ContentTriggerLever content)
    {
        AnnounceWith(content.Description);
        content.IsOpened = true;
    }
}

/// <summary>Turns a valve to one of its states.</summary>
public sealed class FluidValveInteractCommand : LevelCommand
{
    public FluidValveInteractCommand(ContentFluidValve content, int tileId, int stateIndex, LevelFluidValveBehaviour fluidValve)
    {
        Announce($" [{content.Description}] State: {stateIndex}");
        if (!IsValidState(stateIndex, content.FluidStates?.Count ?? 0, content))
            return;

        content.CurrentStateIndex = stateIndex;
        content.IsUsedAtLeastOnce = true;
        MarkWalkableDirty();
        LevelManager.Events.OnFluidValveStateChangedEvent?.Invoke(new(fluidValve, stateIndex));
    }
}

/// <summary>Records that the player has read a sign.</summary>
public sealed class SignReadCommand : LevelCommand
{
    public SignReadCommand(ContentSign content)
    {
        Announce();
        content.IsReadByPlayer = true;
    }
}

/// <summary>Records that one combination of a lock has been found.</summary>
public sealed class SocketPuzzleFinishCombinationCommand : LevelCommand
{
    public SocketPuzzleFinishCombinationCommand(ContentSocketPuzzleData contentData)
    {
        Announce();
        contentData.IsUnlocked = true;
    }
}
