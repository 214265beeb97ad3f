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
    private static List<int> _newestFirst = [];

    /// <summary>The highest generation of any slot seen or written; the next save carries one more.</summary>
    private static long _highestGeneration;
    private static int _LockSavingCounter;
    private static Sessions? _beforeLock;
    private static Sessions? _beforeFrame;
    private static int _beforeFrameNumber = NoFrame;

    /// <summary>How many callers are making changes that keep no copy of the game before them.</summary>
    private static int _wholeChanges;

    private const int NoFrame = -1;

    public static string PATH_SAVEGAME_OBSOLETE => SavePaths.Obsolete;

    /// <summary>The folder of the newest slot.</summary>
    public static string GetSavegameSlotPath() => SavePaths.Slot(SavePaths.Root, _slotIndex);

    public static void Init()
    {
        (_newestFirst, _highestGeneration) = SlotReader.Survey(SavePaths.Root);
        _slotIndex = _newestFirst.Count > 0 ? _newestFirst[0] : SlotReader.NoSlot;
        ForgetFrame();
    }

    /// <summary>
    /// Tries the slots from the newest to the oldest, then the folder of the older layout; when none can be read, a new
    /// game begins. The older folder is stale once a slot has been written, so it is only the last resort.
    /// </summary>
    public static Sessions? LoadModelData(int saveTryCounter)
    {
        // The next save goes to the slot after the one that loads, over those newer ones that could not be read.
        foreach (var slot in _newestFirst.Skip(saveTryCounter))
        {
            _slotIndex = slot;
            if (LoadModelDataFromSlotPath(GetSavegameSlotPath(), ignoreInvalid: false) is { } sessions)
                return sessions;
        }

        _slotIndex = SlotReader.NoSlot;
        if (Directory.Exists(PATH_SAVEGAME_OBSOLETE)
            && LoadModelDataFromSlotPath(PATH_SAVEGAME_OBSOLETE, ignoreInvalid: true) is { } older)
        {
            return older;
        }

        return LoadModelDataFromSlotPath(GetSavegameSlotPath(), ignoreInvalid: false);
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
            // The text may quote the damaged file, which may hold anything.
            DebugLog.Log(LogText.Excerpt($"{exception.GetType().Name}: {exception.Message}", maxLength: 1000), isError: true);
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

        Sessions? snapshot = null;
        if (IsLockedSaving())
        {
            DebugLog.Log("DEBUG - SAVEGAME - Game saving is locked !!!");
            if ((snapshot = _beforeLock) is null)
                return;
        }

        MarkerScreen.ShowSavingIndicator();
        config.SetIsAsync(true);
        if (BeginSave(config, snapshot) is not { } writer)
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

        var snapshot = IsLockedSaving() ? _beforeLock : null;
        if (IsLockedSaving() && snapshot is null)
            return;

        StopAsyncSaving();
        MarkerScreen.ShowSavingIndicator();
        config.SetIsAsync(false);
        if (BeginSave(config, snapshot) is { } writer)
            CompleteSave(writer);
    }

    /// <summary>The save itself, whatever the lock says. Takes a <see cref="SaveGameConfig"/>.</summary>
    public static void SaveModelData(object config)
    {
        if (BeginSave((SaveGameConfig)config, snapshot: null) is { } writer)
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

    /// <summary>
    /// Keeps saves from starting until as many unlocks have followed. The game as it was before the first lock, and before
    /// the changes of the frame that took it, is kept, and is what a save writes while the lock lasts: closing during a
    /// sequence loses nothing done before it, and keeps nothing that set it off without what it does.
    /// </summary>
    public static void LockSaving()
    {
        if (_LockSavingCounter == 0)
            _beforeLock = _beforeFrameNumber == Clock.FrameCount ? _beforeFrame : TakeSnapshot();
        _LockSavingCounter++;
        DebugLog.Log($"DEBUG - SAVEGAME - Lock saving (counter: {_LockSavingCounter})");
    }

    public static void UnlockSaving(bool isForced = false)
    {
        _LockSavingCounter = isForced ? 0 : Math.Max(0, _LockSavingCounter - 1);
        if (_LockSavingCounter == 0)
        {
            _beforeLock = null;
            ForgetFrame();
        }

        DebugLog.Log($"DEBUG - SAVEGAME - Unlock saving (counter:{_LockSavingCounter}, isForced:{isForced})");
    }

    public static bool IsLockedSaving() => _LockSavingCounter > 0;

    /// <summary>
    /// Called before each change to the game. The first one in a frame keeps the game as it stood before it: a lever that
    /// sets off a sequence in the same frame is part of that sequence, and a save during the lock must not keep it pulled
    /// without what the sequence does after.
    /// </summary>
    public static void BeforeChange()
    {
        if (IsLockedSaving() || _beforeFrameNumber == Clock.FrameCount || _wholeChanges > 0)
            return;

        _beforeFrame = TakeSnapshot();
        _beforeFrameNumber = Clock.FrameCount;
    }

    /// <summary>Until disposed, changes are made that no sequence is part of, and keep no copy of the game before them.</summary>
    public static IDisposable ChangesWholeInThemselves()
    {
        _wholeChanges++;
        return WholeChanges.Once;
    }

    private sealed class WholeChanges : IDisposable
    {
        public static readonly WholeChanges Once = new();

        public void Dispose() => _wholeChanges--;
    }

    /// <summary>Removes a level from the newest slot. Older slots keep their copy.</summary>
    public static void ResetCurrentLevelData(string levelName)
    {
        if (!LevelNames.Accept(levelName))
            return;

        WaitForAsyncSaving();
        try
        {
            SlotWriter.ForgetLevel(SavePaths.Root, GetSavegameSlotPath(), levelName);
            SaveFiles.DeleteFileIfPresent(SavePaths.Levels(GetSavegameSlotPath()) + levelName);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            // Without its file, a slot that still listed the level would be damaged, and an older one would load.
            Log.Warning($"The saved level '{levelName}' stays until the next save: {exception.Message}");
        }

        DebugLog.Log($"DEBUG - SAVEGAME - Level '{levelName}' savegame data removed !!!");
    }

    /// <summary>Removes every slot. The live models stay, so the next save writes the same game again.</summary>
    public static void ResetModelData()
    {
        StopAsyncSaving();
        SaveFiles.DeleteFolderIfPresent(SavePaths.Root);
        DebugLog.Log("DEBUG - SAVEGAME - All savegame data removed !!!");
    }

    /// <summary>
    /// Claims the one save that may run, of the snapshot or else of the game as it is now. Null when another is running,
    /// or when there is no game to save.
    /// </summary>
    private static SlotWriter? BeginSave(SaveGameConfig config, Sessions? snapshot)
    {
        if (SaveFailureWarning.IsFolderLost(SavePaths.Root))
            return null;

        snapshot ??= TakeSnapshot();
        if (snapshot is null || Interlocked.Exchange(ref _isSaving, true))
            return null;

        var writer = new SlotWriter(snapshot, config, _slotIndex, _highestGeneration);
        config.SetSlotIndex(writer.SlotIndex);
        return _writer = writer;
    }

    /// <summary>Exports share live records with the models, which go on changing while a background save writes.</summary>
    private static Sessions? TakeSnapshot() => AppContext.Models is { } models ? RecordCopier.DeepCopy(models.Export()) : null;

    private static void ForgetFrame()
    {
        _beforeFrame = null;
        _beforeFrameNumber = NoFrame;
    }

    private static void CompleteSave(SlotWriter writer)
    {
        try
        {
            writer.Write();

            // Only a complete save moves on, so a disk that stays full never eats through the older slots.
            _slotIndex = writer.SlotIndex;
            Interlocked.CompareExchange(ref _beforeLock, null, writer.Snapshot);
            SaveFailureWarning.Clear();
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
            SaveFailureWarning.Report(exception, SavePaths.Root);
        }
        finally
        {
            // Even a save that failed may have put its slot in place.
            _highestGeneration = Math.Max(_highestGeneration, writer.Generation);
            _writer = null;
            Volatile.Write(ref _isSaving, false);
        }
    }
}
