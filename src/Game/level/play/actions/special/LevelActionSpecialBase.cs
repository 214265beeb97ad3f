namespace Vellmoor.Game.Level;

/// <summary>Is told of a beam, an actor or a dug tile, and decides from that which plain actions to run.</summary>
public abstract class LevelActionSpecialBase : LevelScriptComponent
{
    protected static void ReportMissingInit() => Log.Info("You must call Init() first!");

    protected void ExecuteEnterOrExit(bool isOnEnter, List<LevelActionBase?> onEnter, List<LevelActionBase?> onExit)
    {
        if (isOnEnter)
            onEnter.ExecuteAllOrReport(this, "ActionsOnEnter");
        else
            onExit.ExecuteAllOrReport(this, "ActionsOnExit");
    }
}
