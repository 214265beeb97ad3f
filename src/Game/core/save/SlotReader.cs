using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vellmoor;

/// <summary>Reads the files of the saved game.</summary>
internal static class SlotReader
{
    public const int NoSlot = -1;

    private static readonly JsonSerializer Serializer = JsonSerializer.Create(new() { ContractResolver = new SaveContract() });

    /// <summary>The game never writes a key twice, so a file that has one was not written by it.</summary>
    private static readonly JsonLoadSettings Strict = new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static bool HasAnySlot(string root) =>
        Enumerable.Range(0, Constants.SAVEGAME_SLOT_COUNT).Any(index => Directory.Exists(SavePaths.Slot(root, index)));

    /// <summary>The slot that the slot file names; when it names none, the slot folder that was written last.</summary>
    public static int FindNewestSlot(string root) => ReadSlotIndex(root) ?? Enumerable.Range(0, Constants.SAVEGAME_SLOT_COUNT)
        .Where(index => Directory.Exists(SavePaths.Slot(root, index)))
        .OrderBy(index => Directory.GetLastWriteTimeUtc(SavePaths.Slot(root, index)))
        .LastOrDefault(NoSlot);

    /// <summary>The records in a slot folder, or null when its level files make it invalid. Throws on a broken file.</summary>
    public static Sessions? Read(string folder, bool ignoreInvalid)
    {
        var sessions = new Sessions
        {
            CampSession = Require<CampSession>(folder, Constants.SRC_SAVEGAME_CAMP_DATA),
            PlayerSession = Require<PlayerSession>(folder, Constants.SRC_SAVEGAME_PLAYER_DATA),
            QuestsSession = Require<QuestsSession>(folder, Constants.SRC_SAVEGAME_QUESTS_DATA),
            DailyPuzzleChallangesSession =
                Require<DailyPuzzleChallangesSession>(folder, Constants.SRC_SAVEGAME_DAILY_PUZZLE_CHALLANGE_DATA),
            LevelsSession = Require<LevelsSession>(folder, Constants.SRC_SAVEGAME_LEVELS_DATA),
            ShopSession = Require<ShopSession>(folder, Constants.SRC_SAVEGAME_SHOP_DATA),
        };

        // Games saved before there were achievements have no such file.
        if (File.Exists(Path.Combine(folder, Constants.SRC_SAVEGAME_ACHIVEMENTS_DATA)))
            sessions.AchievementsSession = Require<AchievementsSession>(folder, Constants.SRC_SAVEGAME_ACHIVEMENTS_DATA);
        else
            sessions.AchievementsSession.FillWithDefault();

        var areLevelsValid = ReadLevels(Path.Combine(folder, Constants.SRC_SAVEGAME_LEVELS_DIR), sessions.LevelsSession.Levels);
        SaveCheck.Verify(sessions);
        return areLevelsValid || ignoreInvalid ? sessions : null;
    }

    private static int? ReadSlotIndex(string root)
    {
        try
        {
            var isNumber = FormatUtils.TryParseInt(RegularFile.ReadAllText(SavePaths.SlotIndex(root)), out var index);
            if (isNumber && index is >= 0 and < Constants.SAVEGAME_SLOT_COUNT)
                return index;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            if (!Directory.Exists(root))
                return null;
            if (exception is not FileNotFoundException)
                Log.Warning(exception.Message);
        }

        Log.Warning($"'{Constants.SRC_SAVEGAME_SLOT_INDEX_DATA}' names no slot and is skipped; the newest folder is tried.");
        return null;
    }

    /// <summary>Reads every level file, and tells whether each holds the level that it is named after.</summary>
    private static bool ReadLevels(string folder, List<LevelSession> levels)
    {
        var areValid = true;
        foreach (var path in Directory.GetFiles(folder))
        {
            var level = ReadRecord<LevelSession>(path);
            var fileName = Path.GetFileName(path);
            if (level?.LevelName != fileName)
            {
                DebugLog.Log(
                    $"DEBUG - SAVEGAME - invalid data! levelSession.LevelName={LogText.Excerpt(level?.LevelName)}  fileNames[]={LogText.Excerpt(fileName)}",
                    isError: true);
                areValid = false;
            }

            if (level is not null && LevelNames.Accept(level.LevelName))
                levels.Add(level);
        }

        return areValid;
    }

    /// <summary>A level file, or null when it cannot be read.</summary>
    public static LevelSession? TryReadLevel(string path)
    {
        try
        {
            return ReadRecord<LevelSession>(path);
        }
        catch (Exception exception) when (exception is InvalidDataException || AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"The saved level is not carried over: {exception.Message}");
            return null;
        }
    }

    private static T Require<T>(string folder, string fileName)
        where T : class =>
        ReadRecord<T>(Path.Combine(folder, fileName)) ?? throw new InvalidDataException($"'{fileName}' holds no record.");

    private static T? ReadRecord<T>(string path)
        where T : class
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(ReadText(path))) { DateParseHandling = DateParseHandling.None };
            var record = JToken.ReadFrom(reader, Strict).ToObject<T>(Serializer);
            if (reader.Read())
                throw new JsonReaderException("More follows the record.");
            return record;
        }
        catch (Exception exception) when (!AtomicFile.IsFileFailure(exception))
        {
            throw new InvalidDataException($"'{Path.GetFileName(path)}' is damaged. {exception.Message}", exception);
        }
    }

    /// <summary>The text of a save file. A byte-order mark, which the game does not write, is let pass.</summary>
    private static string ReadText(string path) => RegularFile.ReadAllText(path, StrictUtf8).TrimStart('\uFEFF');
}
