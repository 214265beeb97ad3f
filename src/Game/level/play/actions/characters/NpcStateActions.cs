namespace Vellmoor.Game.Level.LevelActions.Npc;

/// <summary>Puts an NPC into a given dialogue state.</summary>
public sealed class LevelActionNPCSetState : LevelActionBase
{
    /// <summary>The NPC.</summary>
    public LevelNPCBehaviour? NPC;

    /// <summary>The state, counted from 0.</summary>
    public int StateIndex;

    public override void Execute()
    {
        base.Execute();
        if (NPC is null)
            ReportEmpty(nameof(NPC));
        else if (CheckStateIndex(StateIndex, NPC.States.Count))
            new NPCSetStateCommand(NPC, NPC.Content, StateIndex);
    }
}

/// <summary>Moves an NPC on to its next dialogue state.</summary>
public sealed class LevelActionNpcAddState : LevelActionBase
{
    /// <summary>The NPC.</summary>
    public LevelNPCBehaviour? NPC;

    public override void Execute()
    {
        base.Execute();
        if (NPC is null)
            ReportEmpty(nameof(NPC));
        else if (CheckStateIndex(NPC.Content.StatesIndex + 1, NPC.States.Count))
            new NPCSetStateCommand(NPC, NPC.Content, NPC.Content.StatesIndex + 1);
    }
}
