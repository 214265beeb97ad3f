namespace Vellmoor.Game.Level;

/// <summary>Keeps saving locked from a popup's opening to its closing, and never longer, whatever goes wrong between.</summary>
public static class SavingLock
{
    /// <summary>Locks saving and runs <paramref name="open"/>. The lock stays only if that answers true.</summary>
    public static void HoldIf(Func<bool> open)
    {
        SaveLoadManager.LockSaving();
        var isOpen = false;
        try
        {
            isOpen = open();
        }
        finally
        {
            if (!isOpen)
                SaveLoadManager.UnlockSaving(false);
        }
    }

    /// <summary>Runs <paramref name="close"/>, then releases the lock.</summary>
    public static void ReleaseAfter(Action close)
    {
        try
        {
            close();
        }
        finally
        {
            SaveLoadManager.UnlockSaving(false);
        }
    }
}
