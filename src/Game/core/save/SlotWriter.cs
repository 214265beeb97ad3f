using System.Globalization;
using Newtonsoft.Json;

namespace Vellmoor;

/// <summary>
/// Writes a snapshot of the game into a slot. Wherever it is cut off, the disk holds the old game or the new one, whole:
/// the slot is built aside, renamed into place, and only then named in the slot file. Folders are renamed away before
/// they are deleted, because one that has lost some of its level files would still load. Whatever an earlier run left
/// where this one works is cleared first, or stepped round when it cannot be, so that it costs no save.
/// </summary>
internal sealed class SlotWriter(Sessions snapshot, SaveGameConfig config, int newestSlot)
{
    /// <summary>How many other names a leftover that cannot be removed is stepped round, before the save gives up.</summary>
    private const int PlacesToTry = 4;

    /// <summary>
    /// A number that is not finite would spoil the slot for the reader, and every slot after it; written as 0, the game
    /// loads with nothing there, as if the amount had run out.
    /// </summary>
    private static readonly JsonSerializerSettings Settings = new() { FloatFormatHandling = FloatFormatHandling.DefaultValue };

    private readonly string _root = config.GetSavegamePath();
    private readonly string _obsolete = SavePaths.Obsolete;
    private volatile bool _isStopRequested;

    public SaveGameConfig Config => config;

    public Sessions Snapshot => snapshot;

    public int SlotIndex { get; private set; } = (newestSlot + 1) % Constants.SAVEGAME_SLOT_COUNT;

    /// <summary>Makes <see cref="Write"/> give up before its next file. Safe from any thread.</summary>
    public void RequestStop() => _isStopRequested = true;

    /// <exception cref="OperationCanceledException">A stop was requested; the saved game is as it was.</exception>
    public void Write()
    {
        var staging = FreePlace("writing");
        SaveFiles.CreateFolder(staging);
        WriteRecords(staging);
        Commit(staging);
    }

    /// <summary>Deletes the folder of the older layout. What cannot be deleted now is tried again after the next save.</summary>
    public void RemoveObsoleteFolder() => TryToRemove(() => Discard(_obsolete), _obsolete);

    private void WriteRecords(string staging)
    {
        WriteRecord(staging + Constants.SRC_SAVEGAME_CAMP_DATA, snapshot.CampSession);
        WriteRecord(staging + Constants.SRC_SAVEGAME_PLAYER_DATA, snapshot.PlayerSession);
        WriteRecord(staging + Constants.SRC_SAVEGAME_QUESTS_DATA, snapshot.QuestsSession);
        WriteRecord(staging + Constants.SRC_SAVEGAME_DAILY_PUZZLE_CHALLANGE_DATA, snapshot.DailyPuzzleChallangesSession);
        WriteRecord(staging + Constants.SRC_SAVEGAME_SHOP_DATA, snapshot.ShopSession);
        WriteRecord(staging + Constants.SRC_SAVEGAME_ACHIVEMENTS_DATA, snapshot.AchievementsSession);

        // Each level has a file of its own, so the list that holds them is written empty. The snapshot may be written again.
        var levels = snapshot.LevelsSession.Levels;
        snapshot.LevelsSession.Levels = [];
        try
        {
            WriteRecord(staging + Constants.SRC_SAVEGAME_LEVELS_DATA, snapshot.LevelsSession);
        }
        finally
        {
            snapshot.LevelsSession.Levels = levels;
        }

        SaveFiles.CreateFolder(SavePaths.Levels(staging));
        foreach (var level in levels.Where(level => LevelNames.Accept(level.LevelName)))
        {
            var record = config.IncludesLevel(level.LevelName) ? level : SavedBefore(level);
            WriteRecord(SavePaths.Levels(staging) + level.LevelName, record);
        }
    }

    /// <summary>A level that this save leaves out keeps what the slot before holds of it, or, if none, what it holds now.</summary>
    private LevelSession SavedBefore(LevelSession level)
    {
        var path = SavePaths.Levels(SavePaths.Slot(_root, newestSlot)) + level.LevelName;
        return File.Exists(path) && SlotReader.TryReadLevel(path) is { } saved && saved.LevelName == level.LevelName ? saved : level;
    }

    private void WriteRecord(string path, object record)
    {
        if (_isStopRequested)
            throw new OperationCanceledException();
        SaveFiles.WriteFile(path, JsonConvert.SerializeObject(record, Settings));
    }

    private void Commit(string staging)
    {
        MoveIntoSlot(staging);

        var indexFile = SavePaths.SlotIndex(_root);
        SaveFiles.Clear(indexFile + ".tmp");
        SaveFiles.WriteFile(indexFile + ".tmp", SlotIndex.ToString(CultureInfo.InvariantCulture));
        if (Directory.Exists(indexFile))
            Discard(indexFile);
        SaveFiles.ReplaceFile(indexFile + ".tmp", indexFile);
    }

    /// <summary>
    /// A slot that cannot be moved away is left, and the save goes to the next one. The newest is never among them.
    /// </summary>
    private void MoveIntoSlot(string staging)
    {
        for (var step = 1; ; step++)
        {
            try
            {
                Discard(SavePaths.Slot(_root, SlotIndex));
                break;
            }
            catch (Exception exception) when (AtomicFile.IsFileFailure(exception) && step < Constants.SAVEGAME_SLOT_COUNT - 1)
            {
                Log.Warning($"The save steps round slot {SlotIndex}, which is in the way: {exception.Message}");
                SlotIndex = (SlotIndex + 1) % Constants.SAVEGAME_SLOT_COUNT;
            }
        }

        SaveFiles.MoveFolder(staging, SavePaths.Slot(_root, SlotIndex));
        config.SetSlotIndex(SlotIndex);
    }

    /// <summary>Takes a folder out of the game's sight at once, and deletes it if it can.</summary>
    private void Discard(string path)
    {
        if (!SaveFiles.IsFolder(path))
        {
            // A file or a link where a folder belongs holds nothing of the game.
            SaveFiles.Clear(path);
            return;
        }

        var discarded = FreePlace("discarded");
        SaveFiles.MoveFolder(path, discarded);
        TryToRemove(() => SaveFiles.Clear(discarded), discarded);
    }

    /// <summary>A path for work of this kind with nothing in it, stepping round a leftover that cannot be removed.</summary>
    private string FreePlace(string name)
    {
        for (var step = 0; ; step++)
        {
            var path = step == 0 ? $"{_root}{name}.tmp/" : FormattableString.Invariant($"{_root}{name}-{step}.tmp/");
            try
            {
                SaveFiles.Clear(path);
                return path;
            }
            catch (Exception exception) when (AtomicFile.IsFileFailure(exception) && step < PlacesToTry)
            {
                Log.Warning($"A leftover that cannot be removed is stepped round: {exception.Message}");
            }
        }
    }

    private static void TryToRemove(Action remove, string path)
    {
        try
        {
            remove();
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"'{path}' could not be removed, and is tried again later: {exception.Message}");
        }
    }
}
