namespace Vellmoor.Game.Level.LevelActions.Blocker;

/// <summary>Switches invisible blockers on or off.</summary>
public sealed class LevelActionBlockerActivator : LevelActionBase
{
    /// <summary>The blockers to switch.</summary>
    public List<LevelTileBlockerBehaviour?> Blockers = [];

    /// <summary>True blocks their tiles.</summary>
    public bool SetToActive;

    public override void Execute()
    {
        base.Execute();
        foreach (var blocker in Blockers.SetOrReported(this, "Blocker"))
            blocker.ChangeBlocker(SetToActive);
    }
}
