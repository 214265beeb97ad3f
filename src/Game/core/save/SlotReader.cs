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

    /// <summary>Marks a slot whose list of files cannot be read: it is tried after every other, and fails then.</summary>
    private const long UnreadableGeneration = -1;

    /// <summary>The files that every slot holds.</summary>
    private static readonly string[] RequiredFiles =
    [
        Constants.SRC_SAVEGAME_CAMP_DATA, Constants.SRC_SAVEGAME_PLAYER_DATA, Constants.SRC_SAVEGAME_QUESTS_DATA,
        Constants.SRC_SAVEGAME_DAILY_PUZZLE_CHALLANGE_DATA, Constants.SRC_SAVEGAME_LEVELS_DATA, Constants.SRC_SAVEGAME_SHOP_DATA,
    ];

    /// <summary>
    /// The slots to try, newest first, and the highest generation that any of them carries. A slot with a generation is
    /// newer than every slot without one. Those follow as games were loaded before slots carried one: from the slot that
    /// the slot file names, or else from the folder written last, back through the numbers.
    /// </summary>
    public static (List<int> NewestFirst, long HighestGeneration) Survey(string root)
    {
        var named = ReadSlotIndex(root);
        var present = Enumerable.Range(0, Constants.SAVEGAME_SLOT_COUNT)
            .Where(index => Directory.Exists(SavePaths.Slot(root, index))).ToList();
        if (present.Count == 0)
            return ([], 0);

        var start = named ?? present.OrderBy(index => Directory.GetLastWriteTimeUtc(SavePaths.Slot(root, index))).Last();

        // A missing slot is damage only where the slot file points, and is tried first, so that the log tells of it: the
        // older ones may never have been written.
        var byNumber = Enumerable.Range(0, Constants.SAVEGAME_SLOT_COUNT)
            .Select(step => (start - step + Constants.SAVEGAME_SLOT_COUNT) % Constants.SAVEGAME_SLOT_COUNT)
            .Where(index => index == start || present.Contains(index)).ToList();
        var generations = present.ToDictionary(index => index, index => GenerationOf(root, index));
        var newestFirst = byNumber.OrderByDescending(index => generations.GetValueOrDefault(index, long.MaxValue)).ToList();
        return (newestFirst, Math.Max(0, generations.Values.Max()));
    }

    /// <summary>What a slot says it holds; null for a slot saved before slots said so. Throws when it is damaged.</summary>
    public static SlotContents? ReadContents(string folder)
    {
        var path = Path.Combine(folder, Constants.SRC_SAVEGAME_CONTENTS_DATA);
        if (!Path.Exists(path) && new FileInfo(path).LinkTarget is null)
            return null;

        var contents = Require<SlotContents>(folder, Constants.SRC_SAVEGAME_CONTENTS_DATA);
        if (contents.Generation <= 0)
            throw new InvalidDataException($"'{Constants.SRC_SAVEGAME_CONTENTS_DATA}' holds no generation.");
        return contents;
    }

    private static long GenerationOf(string root, int index)
    {
        try
        {
            return ReadContents(SavePaths.Slot(root, index))?.Generation ?? 0;
        }
        catch (Exception exception) when (exception is InvalidDataException || AtomicFile.IsFileFailure(exception))
        {
            // The message may quote the damaged file, which may hold anything.
            Log.Warning($"Slot {index} is tried last, as what it holds cannot be told: {LogText.Excerpt(exception.Message, maxLength: 400)}");
            return UnreadableGeneration;
        }
    }

    /// <summary>The records in a slot folder, or null when its level files make it invalid. Throws on a broken file.</summary>
    public static Sessions? Read(string folder, bool ignoreInvalid)
    {
        var contents = ReadContents(folder);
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

        var levels = sessions.LevelsSession.Levels;
        var levelsBefore = levels.Count;
        var areLevelsValid = ReadLevels(Path.Combine(folder, Constants.SRC_SAVEGAME_LEVELS_DIR), levels);
        if (contents is not null)
            RequireListed(contents, levels.Skip(levelsBefore), folder);

        SaveCheck.Verify(sessions);
        return areLevelsValid || ignoreInvalid ? sessions : null;
    }

    /// <summary>A slot that has lost a file that it was saved with is damaged, as it would load only part of the game.</summary>
    private static void RequireListed(SlotContents contents, IEnumerable<LevelSession> levels, string folder)
    {
        var held = RequiredFiles.Concat(levels.Select(level => SlotContents.LevelFile(level.LevelName))).ToHashSet();
        if (File.Exists(Path.Combine(folder, Constants.SRC_SAVEGAME_ACHIVEMENTS_DATA)))
            held.Add(Constants.SRC_SAVEGAME_ACHIVEMENTS_DATA);

        if (contents.Files.FirstOrDefault(file => !held.Contains(file)) is { } missing)
        {
            throw new InvalidDataException(
                $"'{missing}' is missing, though '{Constants.SRC_SAVEGAME_CONTENTS_DATA}' lists it.");
        }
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

        Log.Warning($"'{Constants.SRC_SAVEGAME_SLOT_INDEX_DATA}' names no slot and is skipped; the newest slot is found without it.");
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
            Log.Warning($"The saved level is not carried over: {LogText.Excerpt(exception.Message, maxLength: 400)}");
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
