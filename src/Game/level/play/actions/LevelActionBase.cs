namespace Vellmoor.Game.Level;

/// <summary>One scripted step of a level. It returns within the frame, and may be executed any number of times.</summary>
public abstract class LevelActionBase : LevelScriptComponent
{
    public virtual void Execute() => Log.Info($"DEBUG - LEVEL ACTION - {this} executed.");

    /// <summary>Whether a target with this many states has one at the index. If not, that is logged as an error.</summary>
    protected bool CheckStateIndex(int index, int stateCount)
    {
        bool exists = index >= 0 && index < stateCount;
        if (!exists)
            DebugLog.Log(FormattableString.Invariant($"You have invalid state index {index} in {this}"), true);
        return exists;
    }

    /// <summary>Plays an effect, if there is one, as a sibling of the action's object.</summary>
    protected void SpawnEffect(Template<EffectBase>? effect, Vector3 position) =>
        effect?.Spawn(position, Quaternion.Identity, Owner.Parent);
}
