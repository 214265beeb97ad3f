using System.Globalization;
using Newtonsoft.Json;

namespace Vellmoor;

/// <summary>
/// Writes a snapshot of the game into a slot. Wherever it is cut off, the disk holds the old game or the new one, whole:
/// the slot is built aside, renamed into place, and only then named in the slot file. Folders are renamed away before
/// they are deleted, because one that has lost some of its level files would still load.
/// </summary>
internal sealed class SlotWriter(Sessions snapshot, SaveGameConfig config, int slotIndex)
{
    private readonly string _root = config.GetSavegamePath();
    private readonly string _obsolete = SavePaths.Obsolete;
    private volatile bool _isStopRequested;

    public SaveGameConfig Config => config;

    public int SlotIndex => slotIndex;

    private string Staging => _root + "writing.tmp/";

    private string Discarded => _root + "discarded.tmp/";

    /// <summary>Makes <see cref="Write"/> give up before its next file. Safe from any thread.</summary>
    public void RequestStop() => _isStopRequested = true;

    /// <exception cref="OperationCanceledException">A stop was requested; the saved game is as it was.</exception>
    public void Write()
    {
        SaveFiles.DeleteFolderIfPresent(Staging);
        SaveFiles.CreateFolder(Staging);
        WriteRecords();
        Commit();
    }

    public void RemoveObsoleteFolder() => Discard(_obsolete);

    private void WriteRecords()
    {
        WriteRecord(Staging + Constants.SRC_SAVEGAME_CAMP_DATA, snapshot.CampSession);
        WriteRecord(Staging + Constants.SRC_SAVEGAME_PLAYER_DATA, snapshot.PlayerSession);
        WriteRecord(Staging + Constants.SRC_SAVEGAME_QUESTS_DATA, snapshot.QuestsSession);
        WriteRecord(Staging + Constants.SRC_SAVEGAME_DAILY_PUZZLE_CHALLANGE_DATA, snapshot.DailyPuzzleChallangesSession);
        WriteRecord(Staging + Constants.SRC_SAVEGAME_SHOP_DATA, snapshot.ShopSession);
        WriteRecord(Staging + Constants.SRC_SAVEGAME_ACHIVEMENTS_DATA, snapshot.AchievementsSession);

        // Each level has a file of its own, so the list that holds them is written empty.
        var levels = snapshot.LevelsSession.Levels;
        snapshot.LevelsSession.Levels = [];
        WriteRecord(Staging + Constants.SRC_SAVEGAME_LEVELS_DATA, snapshot.LevelsSession);

        SaveFiles.CreateFolder(SavePaths.Levels(Staging));
        foreach (var level in levels)
        {
            if (config.IncludesLevel(level.LevelName) && LevelNames.Accept(level.LevelName))
                WriteRecord(SavePaths.Levels(Staging) + level.LevelName, level);
        }
    }

    private void WriteRecord(string path, object record)
    {
        if (_isStopRequested)
            throw new OperationCanceledException();
        SaveFiles.WriteFile(path, JsonConvert.SerializeObject(record));
    }

    private void Commit()
    {
        var slot = config.GetSavegameSlotPath();
        Discard(slot);
        SaveFiles.MoveFolder(Staging, slot);

        var indexFile = SavePaths.SlotIndex(_root);
        SaveFiles.WriteFile(indexFile + ".tmp", slotIndex.ToString(CultureInfo.InvariantCulture));
        SaveFiles.ReplaceFile(indexFile + ".tmp", indexFile);
    }

    private void Discard(string folder)
    {
        if (!Directory.Exists(folder))
            return;

        SaveFiles.DeleteFolderIfPresent(Discarded);
        SaveFiles.MoveFolder(folder, Discarded);
        SaveFiles.DeleteFolderIfPresent(Discarded);
    }
}
