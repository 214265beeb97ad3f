/*
 * Gives each listed pressure floor the same Lock value through its own command, so locking some
 * floors and unlocking others takes two of these actions.
 */
namespace Vellmoor.Game.Level.LevelActions.TriggerFloors;

/// <summary>Locks or unlocks pressure floors.</summary>
public sealed class LevelActionTriggerFloorLock : LevelActionBase
{
    /// <summary>The floors.</summary>
    public List<LevelTriggerFloorBehaviour?> TriggerFloors = [];

    /// <summary>True locks them.</summary>
    public bool Lock;

    public override void Execute()
    {
        base.Execute();
        foreach (var floor in TriggerFloors.SetOrReported(this, "TriggerFloor"))
            new LevelTriggerFloorLockCommand(floor.Content, Lock);
    }
}
