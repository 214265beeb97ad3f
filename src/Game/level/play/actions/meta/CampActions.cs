namespace Vellmoor.Game.Level.LevelActions.Quests;

/// <summary>Sends an NPC to the camp, to wait at the trailer that is meant for it.</summary>
public sealed class LevelActionSpawnNpcToCamp : LevelActionBase
{
    /// <summary>The NPC's definition.</summary>
    public int NpcId;

    public override void Execute()
    {
        base.Execute();
        new CampTrailerAddNpcToTrailerInventoryCommand(NpcId);
    }
}

/// <summary>Saves and takes the player to the camp.</summary>
public sealed class LevelActionSwitchToCamp : LevelActionBase
{
    public override void Execute()
    {
        base.Execute();
        AppContext.StartCamp(true);
    }
}
