namespace Vellmoor.Commands;

/// <summary>One step of the player. A step onto an entrance leaves for the level behind it.</summary>
public sealed class PlayerMoveCommand : LevelCommand
{
    public PlayerMoveCommand(int fromX, int fromY, int toX, int toY, ContentPlayer content)
    {
        var entrance = LevelManager.GetEntrance(toX, toY);
        Place(content, toX, toY);
        if (entrance == null)
            return;

        if (string.IsNullOrEmpty(entrance.EntranceToLevel))
        {
            DebugLog.Log($"You have empty EntranceToLevel in entrance '{entrance.Description}' ({entrance.UID})", true);
            return;
        }

        // The next level puts the player on its entrance with the same id that leads back here.
        Levels.LastLevelId = CurrentLevel.LevelName;
        Levels.LastLevelEntranceId = entrance.EntranceId ?? "";
        Levels.CurrentLevelName = entrance.EntranceToLevel;
        AppContext.StartGameLevel(entrance.EntranceToLevel, true, -1);
    }
}

/// <summary>Puts an NPC on a tile.</summary>
public sealed class NPCMoveCommand : LevelCommand
{
    public NPCMoveCommand(int toX, int toY, ContentNPC content)
    {
        AnnounceWith($"{toX}, {toY}");
        Place(content, toX, toY);
        MarkWalkableDirty();
    }
}

/// <summary>Records that the player has heard what an NPC says in its present state.</summary>
public sealed class NPCSetLastStateCommand : LevelCommand
{
    public NPCSetLastStateCommand(ContentNPC content)
    {
        Announce();
        content.StatesLastIndex = content.StatesIndex;
    }
}

/// <summary>Switches an NPC to another of its states and runs that state's level actions.</summary>
public sealed class NPCSetStateCommand : LevelCommand
{
    public NPCSetStateCommand(LevelNPCBehaviour npc, ContentNPC content, int stateIndex)
    {
        AnnounceWith(stateIndex);
        if (stateIndex == content.StatesIndex || !IsValidState(stateIndex, npc.States.Count, content))
            return;

        content.StatesIndex = stateIndex;
        npc.OnChangeState();
        npc.States[stateIndex].ActionsOnSwitchToState.ExecuteAllOrReport(this);
        LevelManager.Events.OnNpcStateChangedEvent?.Invoke(new(npc, stateIndex));
    }
}
