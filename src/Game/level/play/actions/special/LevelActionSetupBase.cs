namespace Vellmoor.Game.Level;

/// <summary>Prepares level content, once, as the level is created and before any object binds to its saved record.</summary>
public abstract class LevelActionSetupBase : LevelScriptComponent
{
    public virtual void ExecuteOnStart() => Log.Info($"DEBUG - LEVEL ACTION SETUP - {this} executed.");

    protected override void OnCreated() => ExecuteOnStart();
}
