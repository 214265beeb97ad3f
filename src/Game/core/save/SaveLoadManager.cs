namespace Vellmoor;

/// <summary>
/// Saves the game into slots that rotate, so that the last ten saves stay on disk, and loads the newest one that can be
/// read. It is called on the main thread; only the writing of a background save runs on another.
/// </summary>
public static class SaveLoadManager
{
    private const string SavingDisabledMessage = "DEBUG - Saving is DISABLED (Constants.SAVEGAME_ENABLED = false)";

    private static bool _isSaving;
    private static Thread? _savingThread;
    private static volatile SlotWriter? _writer;
    private static volatile int _slotIndex = SlotReader.NoSlot;
    private static int _LockSavingCounter;

    public static string PATH_SAVEGAME_OBSOLETE => SavePaths.Obsolete;

    /// <summary>The folder of the newest slot.</summary>
    public static string GetSavegameSlotPath() => SavePaths.Slot(SavePaths.Root, _slotIndex);

    public static void Init() => _slotIndex = SlotReader.FindNewestSlot(SavePaths.Root);

    /// <summary>Tries the slots from the newest to the oldest; when none can be read, a new game begins.</summary>
    public static Sessions? LoadModelData(int saveTryCounter)
    {
        if (saveTryCounter == 0 && Directory.Exists(PATH_SAVEGAME_OBSOLETE)
            && LoadModelDataFromSlotPath(PATH_SAVEGAME_OBSOLETE, ignoreInvalid: true) is { } older)
        {
            return older;
        }

        for (var attempt = saveTryCounter; ; attempt++)
        {
            if (attempt >= Constants.SAVEGAME_SLOT_COUNT)
                _slotIndex = SlotReader.NoSlot;
            else if (attempt > 0)
                _slotIndex = (_slotIndex - 1 + Constants.SAVEGAME_SLOT_COUNT) % Constants.SAVEGAME_SLOT_COUNT;

            if (LoadModelDataFromSlotPath(GetSavegameSlotPath(), ignoreInvalid: false) is { } sessions)
                return sessions;
        }
    }

    /// <summary>The records of one slot folder, or null when it cannot be read. The slot numbered -1 is a new game.</summary>
    public static Sessions? LoadModelDataFromSlotPath(string slotPath, bool ignoreInvalid)
    {
        DebugLog.Log($"DEBUG - SAVEGAME - Loading from '{slotPath}' started.");
        if (slotPath == SavePaths.Slot(SavePaths.Root, SlotReader.NoSlot))
        {
            DebugLog.Log("DEBUG - SAVEGAME - No saved game found, new session data !!!");
            return Sessions.NewGame();
        }

        try
        {
            var sessions = SlotReader.Read(slotPath, ignoreInvalid);
            if (sessions is not null)
                DebugLog.Log("DEBUG - SAVEGAME - All savegame data loaded !!!");
            return sessions;
        }
        catch (Exception exception)
        {
            DebugLog.Log("DEBUG - SAVEGAME - Failed!", isError: true);
            DebugLog.Log(exception.ToString(), isError: true);
            return null;
        }
    }

    /// <summary>Takes a snapshot now and writes it on another thread. Does nothing while a save is running.</summary>
    public static void SaveModelDataAsyncInThread(SaveGameConfig config, bool forceSave = false)
    {
        if (!Constants.SAVEGAME_ENABLED && !forceSave)
        {
            DebugLog.Log(SavingDisabledMessage);
            return;
        }

        if (IsLockedSaving())
        {
            DebugLog.Log("DEBUG - SAVEGAME - Game saving is locked !!!");
            return;
        }

        MarkerScreen.ShowSavingIndicator();
        config.SetIsAsync(true);
        if (BeginSave(config) is not { } writer)
            return;

        _savingThread = new Thread(() => CompleteSave(writer)) { Name = "Save" };
        _savingThread.Start();
    }

    /// <summary>Saves before it returns, in place of a background save that is still running.</summary>
    public static void SaveModelDataInstant(SaveGameConfig config)
    {
        if (!Constants.SAVEGAME_ENABLED)
        {
            DebugLog.Log(SavingDisabledMessage);
            return;
        }

        if (IsLockedSaving())
            return;

        StopAsyncSaving();
        MarkerScreen.ShowSavingIndicator();
        config.SetIsAsync(false);
        SaveModelData(config);
    }

    /// <summary>The save itself, whatever the lock says. Takes a <see cref="SaveGameConfig"/>.</summary>
    public static void SaveModelData(object config)
    {
        if (BeginSave((SaveGameConfig)config) is { } writer)
            CompleteSave(writer);
    }

    /// <summary>Ends a background save before its next file, which leaves the saved game as it was.</summary>
    public static void StopAsyncSaving()
    {
        _writer?.RequestStop();
        WaitForAsyncSaving();
    }

    public static void WaitForAsyncSaving()
    {
        _savingThread?.Join();
        _savingThread = null;
    }

    /// <summary>Keeps saves from starting until as many unlocks have followed.</summary>
    public static void LockSaving()
    {
        _LockSavingCounter++;
        DebugLog.Log($"DEBUG - SAVEGAME - Lock saving (counter: {_LockSavingCounter})");
    }

    public static void UnlockSaving(bool isForced = false)
    {
        _LockSavingCounter = isForced ? 0 : Math.Max(0, _LockSavingCounter - 1);
        DebugLog.Log($"DEBUG - SAVEGAME - Unlock saving (counter:{_LockSavingCounter}, isForced:{isForced})");
    }

    public static bool IsLockedSaving() => _LockSavingCounter > 0;

    /// <summary>Removes a level from the newest slot. Older slots keep their copy.</summary>
    public static void ResetCurrentLevelData(string levelName)
    {
        if (!LevelNames.Accept(levelName))
            return;

        WaitForAsyncSaving();
        SaveFiles.DeleteFileIfPresent(SavePaths.Levels(GetSavegameSlotPath()) + levelName);
        DebugLog.Log($"DEBUG - SAVEGAME - Level '{levelName}' savegame data removed !!!");
    }

    /// <summary>Removes every slot. The live models stay, so the next save writes the same game again.</summary>
    public static void ResetModelData()
    {
        StopAsyncSaving();
        SaveFiles.DeleteFolderIfPresent(SavePaths.Root);
        DebugLog.Log("DEBUG - SAVEGAME - All savegame data removed !!!");
    }

    /// <summary>Claims the one save that may run. Null when another is running, or when there is no game to save.</summary>
    private static SlotWriter? BeginSave(SaveGameConfig config)
    {
        if (AppContext.Models is null)
            return null;

        // Exports share live records with the models, which go on changing while a background save writes.
        var snapshot = RecordCopier.DeepCopy(AppContext.Models.Export());
        if (Interlocked.Exchange(ref _isSaving, true))
            return null;

        var nextSlot = (_slotIndex + 1) % Constants.SAVEGAME_SLOT_COUNT;
        config.SetSlotIndex(nextSlot);
        return _writer = new SlotWriter(snapshot, config, nextSlot);
    }

    private static void CompleteSave(SlotWriter writer)
    {
        try
        {
            writer.Write();

            // Only a complete save moves on, so a disk that stays full never eats through the older slots.
            _slotIndex = writer.SlotIndex;
            DebugLog.Log("DEBUG - SAVEGAME - All savegame data saved !!! " +
                $"Async: {writer.Config.GetIsAsync()}, SaveAllLevels: {writer.Config.SaveAllLevels}");
            writer.RemoveObsoleteFolder();
        }
        catch (OperationCanceledException)
        {
            DebugLog.Log("DEBUG - SAVEGAME - Background save stopped.");
        }
        catch (Exception exception)
        {
            DebugLog.Log($"DEBUG - SAVEGAME - Saving failed! {exception}", isError: true);
        }
        finally
        {
            _writer = null;
            Volatile.Write(ref _isSaving, false);
        }
    }
}
