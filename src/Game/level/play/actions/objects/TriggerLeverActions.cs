/*
 * Puts a lock state or the opened pose on a list of levers, with one command for each lever that
 * SetOrReported yields.
 */
namespace Vellmoor.Game.Level.LevelActions.TriggerLevers;

/// <summary>Locks or unlocks levers.</summary>
public sealed class LevelActionTriggerLeverLock : LevelActionBase
{
    /// <summary>The levers.</summary>
    public List<LevelTriggerLeverBehaviour?> Levers = [];

    /// <summary>True locks them.</summary>
    public bool Lock;

    public override void Execute()
    {
        base.Execute();
        foreach (var lever in Levers.SetOrReported(this, "Lever"))
            new LevelTriggerLeverLockCommand(lever, Lock);
    }
}

/// <summary>Leaves levers in their opened pose for good.</summary>
public sealed class LevelActionTriggerLeverOpen : LevelActionBase
{
    /// <summary>The levers.</summary>
    public List<LevelTriggerLeverBehaviour?> Levers = [];

    public override void Execute()
    {
        base.Execute();
        foreach (var lever in Levers.SetOrReported(this, "Lever"))
        {
            // The command is given only the lever's content, not its behaviour, so the pose is
            // played separately on the lever itself.
            new LevelTriggerLeverOpenCommand(lever.Content);
            lever.PlayAnimation(Constants.TRIGGER_LEVER_ANIMATION_OPEN);
        }
    }
}
