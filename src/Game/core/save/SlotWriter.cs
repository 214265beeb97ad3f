using System.Globalization;
using Newtonsoft.Json;

namespace Vellmoor;

/// <summary>
/// Writes a snapshot of the game into a slot. Wherever it is cut off, the disk holds the old game or the new one, whole:
/// the slot is built aside with the list of its files written last, renamed into place, and only then named in the slot
/// file. Folders are renamed away before they are deleted, so that the game never sees one that has lost some of its
/// files. Whatever an earlier run left where this one works is cleared first, or stepped round when it cannot be, so
/// that it costs no save.
/// </summary>
internal sealed class SlotWriter(Sessions snapshot, SaveGameConfig config, int newestSlot, long highestGeneration)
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
    private readonly List<string> _written = [];
    private volatile bool _isStopRequested;

    public SaveGameConfig Config => config;

    public Sessions Snapshot => snapshot;

    public int SlotIndex { get; private set; } = (newestSlot + 1) % Constants.SAVEGAME_SLOT_COUNT;

    /// <summary>
    /// Above that of every slot, so this one is the newest whichever number it has. A slot that claims the highest
    /// number there is is only equalled: the slot file then tells the two apart.
    /// </summary>
    public long Generation { get; } = highestGeneration == long.MaxValue ? long.MaxValue : highestGeneration + 1;

    /// <summary>Makes <see cref="Write"/> give up before its next file. Safe from any thread.</summary>
    public void RequestStop() => _isStopRequested = true;

    /// <exception cref="OperationCanceledException">A stop was requested; the saved game is as it was.</exception>
    public void Write()
    {
        var staging = FreePlace(_root, "writing");
        SaveFiles.CreateFolder(staging);
        WriteRecords(staging);

        // Last, once every other file is on the disk: a slot that lists a file holds it.
        var contents = new SlotContents { Generation = Generation, Files = [.. _written] };
        WriteRecord(staging, Constants.SRC_SAVEGAME_CONTENTS_DATA, contents);
        Commit(staging);
    }

    /// <summary>
    /// Takes a level off the list of what a slot holds, before its file is deleted, so that the slot stays whole. A slot
    /// that lists nothing, or whose list cannot be read, is left as it is.
    /// </summary>
    public static void ForgetLevel(string root, string slot, string levelName)
    {
        SlotContents? contents;
        try
        {
            contents = SlotReader.ReadContents(slot);
        }
        catch (Exception exception) when (exception is InvalidDataException || AtomicFile.IsFileFailure(exception))
        {
            return;
        }

        if (contents is not null && contents.Files.Remove(SlotContents.LevelFile(levelName)))
            ReplaceWhole(root, slot + Constants.SRC_SAVEGAME_CONTENTS_DATA, JsonConvert.SerializeObject(contents, Settings));
    }

    /// <summary>Deletes the folder of the older layout. What cannot be deleted now is tried again after the next save.</summary>
    public void RemoveObsoleteFolder() => TryToRemove(() => Discard(_root, _obsolete), _obsolete);

    private void WriteRecords(string staging)
    {
        WriteRecord(staging, Constants.SRC_SAVEGAME_CAMP_DATA, snapshot.CampSession);
        WriteRecord(staging, Constants.SRC_SAVEGAME_PLAYER_DATA, snapshot.PlayerSession);
        WriteRecord(staging, Constants.SRC_SAVEGAME_QUESTS_DATA, snapshot.QuestsSession);
        WriteRecord(staging, Constants.SRC_SAVEGAME_DAILY_PUZZLE_CHALLANGE_DATA, snapshot.DailyPuzzleChallangesSession);
        WriteRecord(staging, Constants.SRC_SAVEGAME_SHOP_DATA, snapshot.ShopSession);
        WriteRecord(staging, Constants.SRC_SAVEGAME_ACHIVEMENTS_DATA, snapshot.AchievementsSession);

        // Each level has a file of its own, so the list that holds them is written empty. The snapshot may be written again.
        var levels = snapshot.LevelsSession.Levels;
        snapshot.LevelsSession.Levels = [];
        try
        {
            WriteRecord(staging, Constants.SRC_SAVEGAME_LEVELS_DATA, snapshot.LevelsSession);
        }
        finally
        {
            snapshot.LevelsSession.Levels = levels;
        }

        SaveFiles.CreateFolder(SavePaths.Levels(staging));
        foreach (var level in levels.Where(level => LevelNames.Accept(level.LevelName)))
        {
            var record = config.IncludesLevel(level.LevelName) ? level : SavedBefore(level);
            WriteRecord(staging, SlotContents.LevelFile(level.LevelName), record);
        }
    }

    /// <summary>A level that this save leaves out keeps what the slot before holds of it, or, if none, what it holds now.</summary>
    private LevelSession SavedBefore(LevelSession level)
    {
        var path = SavePaths.Levels(SavePaths.Slot(_root, newestSlot)) + level.LevelName;
        return File.Exists(path) && SlotReader.TryReadLevel(path) is { } saved && saved.LevelName == level.LevelName ? saved : level;
    }

    /// <param name="file">The path inside the slot, with "/" between folder and name.</param>
    private void WriteRecord(string staging, string file, object record)
    {
        if (_isStopRequested)
            throw new OperationCanceledException();
        SaveFiles.WriteFile(staging + file, JsonConvert.SerializeObject(record, Settings));
        _written.Add(file);
    }

    private void Commit(string staging)
    {
        MoveIntoSlot(staging);
        ReplaceWhole(_root, SavePaths.SlotIndex(_root), SlotIndex.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Puts a small file in place whole: it is written aside in the save folder, then renamed over the old one.</summary>
    private static void ReplaceWhole(string root, string target, string text)
    {
        var staged = FreePlace(root, Path.GetFileName(target), isFolder: false);
        SaveFiles.WriteFile(staged, text);
        if (Directory.Exists(target))
            Discard(root, target);
        SaveFiles.ReplaceFile(staged, target);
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
                Discard(_root, SavePaths.Slot(_root, SlotIndex));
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
    private static void Discard(string root, string path)
    {
        if (!SaveFiles.IsFolder(path))
        {
            // A file or a link where a folder belongs holds nothing of the game.
            SaveFiles.Clear(path);
            return;
        }

        var discarded = FreePlace(root, "discarded");
        SaveFiles.MoveFolder(path, discarded);
        TryToRemove(() => SaveFiles.Clear(discarded), discarded);
    }

    /// <summary>A path for work of this kind with nothing in it, stepping round a leftover that cannot be removed.</summary>
    private static string FreePlace(string root, string name, bool isFolder = true)
    {
        var end = isFolder ? "/" : "";
        for (var step = 0; ; step++)
        {
            var path = step == 0 ? $"{root}{name}.tmp{end}" : FormattableString.Invariant($"{root}{name}-{step}.tmp{end}");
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
