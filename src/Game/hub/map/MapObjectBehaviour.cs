namespace Vellmoor.Game.Map;

/// <summary>Something on the world map that can be locked.</summary>
public abstract class MapObjectBehaviour : Component
{
    public enum LockStatus
    {
        Locked,

        /// <summary>Unlocked, but the player has not been shown that yet.</summary>
        UnlockAnimation,
        Unlocked,
    }

    public abstract LockStatus GetLockStatus();

    /// <summary>Shows the locked look.</summary>
    public abstract void Lock();

    /// <summary>Shows the unlocked look at once.</summary>
    public abstract void Unlock();

    public abstract void PlayUnlockAnimation();

    /// <summary>Sets up what only an unlocked object has, once all unlocks have been shown.</summary>
    public virtual void InitAfterUnlock()
    {
    }

    /// <summary>The object's location, or -1 when it is none.</summary>
    public virtual int GetLocationId() => -1;
}
