namespace Vellmoor.Service;

/// <summary>
/// Saves in the background at a steady pace, and tries again sooner while saving is locked. A locked save writes the
/// game as it was before the lock, once.
/// </summary>
public sealed class AutosaveService : IService
{
    private const float RetrySeconds = 10f;

    private static float _timeToSavegameLeft = Constants.TIME_TO_AUTOSAVE_SAVEGAME;

    public void Update()
    {
        _timeToSavegameLeft -= Clock.DeltaTime;
        if (_timeToSavegameLeft >= 0)
            return;

        _timeToSavegameLeft = SaveLoadManager.IsLockedSaving() ? RetrySeconds : Constants.TIME_TO_AUTOSAVE_SAVEGAME;
        SaveLoadManager.SaveModelDataAsyncInThread(new SaveGameConfig(saveAllLevels: true), forceSave: false);
    }
}
