/*
 * The constructor plays a little, saves twice with different marks and keeps the sound bytes of
 * the save files and settings in memory. Each case then goes through StartWith, which writes those
 * bytes back with one file damaged and boots the game. Mark afterwards tells which save was
 * loaded, and _logOfRun holds what was logged during that start. xUnit builds a new instance for
 * each case, so the cases share no game or files through these fields.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vellmoor.Tests.Core;

/// <summary>Each file of the newest save, and the settings, is damaged in turn before the game is started.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// The marks are stored in the dig counter. Reading 2000 after a start means the newest save
    /// was used, and 1000 means the game fell back to the older one.
    /// </summary>
    private const int OlderMark = 1000;
    private const int NewestMark = 2000;
    private const string SlotFile = "slot";

    private readonly List<LogEntry> _logOfRun = [];
    private readonly TestGame _game;
    private readonly Dictionary<string, byte[]> _soundFiles;
    /// <summary>
    /// This serves as a bare prefix: file names are appended without a separator, and StartsWith
    /// picks out the slot's records.
    /// </summary>
    private readonly string _newestSlot;

    public DamagedSaveTests()
    {
        // The listener is attached before boot so that messages from the loading itself are
        // caught.
        _game = TestGame.InLevel(Tour.Level, new TestSetup { BeforeBoot = () => Log.Received += _logOfRun.Add });
        PlayALittleOfEverything();
        // The order matters: the second save has to be the newest, and the slot path is read right
        // after it.
        Save(OlderMark);
        Save(NewestMark);
        _newestSlot = SaveLoadManager.GetSavegameSlotPath();
        // Rebooting without saving keeps the two marked saves as they are before their bytes are
        // read.
        _game.RebootUnsaved();
        // The settings lie outside the save folder, so they are added by hand.
        _soundFiles = Directory.GetFiles(Saves, "*", SearchOption.AllDirectories).Append(Settings)
            .ToDictionary(path => path, File.ReadAllBytes);

        // Any error may be logged here; the cases look for exceptions themselves.
        _game.ExpectError("");
    }

    /// <summary>
    /// The first four kinds must get the file skipped. A flipped bit may leave it readable, so that
    /// kind is only checked for surviving a look around.
    /// </summary>
    public enum Damage
    {
        Emptied,
        Truncated,
        Nulled,
        Mistyped,
        BitFlipped,
    }

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    /// <summary>Tells one save from the other.</summary>
    private static int Mark => AppContext.Models.PlayerModel.StatisticsDigTileCounter;

    private string Saves => Path.Combine(_game.DataFolder, "save");

    private string Settings => Path.Combine(_game.DataFolder, Preferences.FileName);

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Damages))]
    public void TheGameStartsFromTheNewestUsableSlotAndSaysWhatItSkipped(Damage damage)
    {
        // Emptying a file involves no chance, so further rounds would repeat the same case.
        int rounds = damage == Damage.Emptied ? 1 : TestSize.Of("VELLMOOR_TEST_DAMAGES", 1);
        // Sorting keeps each seed tied to the same file from run to run.
        var records = _soundFiles.Keys.Where(path => path.StartsWith(_newestSlot)).Order();
        string[] files = [.. records, $"{Saves}/{SlotFile}", Settings];
        // The seed picks both the file and the damage. With 5 files and 2 rounds it runs from 0 to
        // 9, and the file at index 3 gets seeds 3 and 8.
        for (int seed = 0; seed < rounds * files.Length; seed++)
        {
            string file = files[seed % files.Length];
            try
            {
                StartWith(file, Apply(damage, _soundFiles[file], new Random(seed)));
                if (damage == Damage.BitFlipped)
                    LookAround();
                else
                    AssertSkipped(file);

                // Exceptions that the game logs do not reach the test by themselves, so they are
                // looked for in the log.
                foreach (var exception in _logOfRun.Where(entry => entry.Kind == LogKind.Exception))
                    Assert.Fail($"{exception.Message}\n{exception.StackTrace}");
            }
            catch (Exception failure)
            {
                // File and seed are named because together with the kind of damage they are enough
                // to repeat the case.
                _game.Fail($"{Path.GetFileName(file)}, seed {seed}: {failure.Message}");
            }
        }
    }

    [Theory]
    [InlineData("data_quests", "Questlines[0].DefId")]
    [InlineData("data_quests", "Questlines[0].QuestSessions[0].QuestlineQuestStepSession[0].DefId")]
    [InlineData("data_camp", "Spirits[0]")]
    [InlineData("data_camp", "Museum.ArtifactSlots[0].ArtifactDefId")]
    [InlineData("data_daily_puzzle_challange", "Challanges[0].Id")]
    public void AnIdWithoutADefinitionSpoilsItsSlot(string file, string field)
    {
        var record = JToken.Parse(File.ReadAllText(_newestSlot + file));
        // The file stays well-formed JSON, so only a check of the id against the definitions can
        // reject it. The odd number is also easy to find in the log.
        record.SelectToken(field)!.Replace(987654);

        StartWith(_newestSlot + file, Bytes(record));

        Assert.Equal(OlderMark, Mark);
        Assert.Contains(_logOfRun, entry => entry.IsFailure && entry.Message.Contains("987654"));
    }

    private static void Save(int mark)
    {
        AppContext.Models.PlayerModel.StatisticsDigTileCounter = mark;
        SaveLoadManager.SaveModelDataInstant(new SaveGameConfig(saveAllLevels: true));
    }

    private static byte[] Bytes(JToken json) => Encoding.UTF8.GetBytes(json.ToString(Formatting.None));

    /// <summary>
    /// Truncating drops at least one byte: a file of 100 bytes keeps between 0 and 99. Nulled and
    /// Mistyped parse the file first, so they need sound JSON.
    /// </summary>
    private static byte[] Apply(Damage damage, byte[] sound, Random dice) => damage switch
    {
        Damage.Emptied => [],
        Damage.Truncated => sound[..dice.Next(sound.Length)],
        Damage.BitFlipped => FlipABit(sound, dice),
        _ => Reshape(JToken.Parse(Encoding.UTF8.GetString(sound)), damage, dice),
    };

    /// <summary>Most flips are aimed at the value of a digit: those leave the file readable, and are the hard cases.</summary>
    private static byte[] FlipABit(byte[] sound, Random dice)
    {
        // True for three rolls out of four.
        bool isAimed = dice.Next(4) > 0;
        var places = Enumerable.Range(0, sound.Length).Where(at => !isAimed || char.IsAsciiDigit((char)sound[at])).ToList();
        // The copy keeps the bytes in _soundFiles intact for later rounds.
        byte[] damaged = [.. sound];
        // An aimed flip touches only the lowest three bits: '5' (0x35) with bit 1 flipped becomes
        // '7' (0x37), though '8' becomes ':'. An aimed flip needs a digit in the file, as an empty
        // list of places would throw.
        damaged[places[dice.Next(places.Count)]] ^= (byte)(1 << dice.Next(isAimed ? 3 : 8));
        return damaged;
    }

    /// <summary>Puts something else in the place of a record or a list.</summary>
    private static byte[] Reshape(JToken root, Damage damage, Random dice)
    {
        // The lists inside a level's objects may be null.
        var parts = root.SelectTokens("$..*").Prepend(root).Distinct()
            .Where(part => part == root || part is JObject || (part is JArray && !IsInLevelObject(part))).ToList();
        // The root is in the list, so there is always something to pick.
        var part = parts[dice.Next(parts.Count)];
        // The last misfit depends on the part: a list is offered an object, and anything else a
        // list, so the replacement never has the right shape.
        JToken[] misfits = [42, "text", true, part is JArray ? new JObject { ["a"] = 1 } : new JArray(1)];
        var other = damage == Damage.Nulled ? JValue.CreateNull() : misfits[dice.Next(misfits.Length)];
        // The root has no parent to be replaced in, so the misfit becomes the whole file.
        if (part == root)
            return Bytes(other);

        part.Replace(other);
        return Bytes(root);

        // A list's parent is its property, and that property's parent is the object whose UID is
        // looked for.
        static bool IsInLevelObject(JToken list) => list.Parent?.Parent?["UID"] is not null;
    }

    /// <summary>
    /// Fills the save with varied records, so that there is something to damage. Spirits and
    /// artifact parts are handed out before the commands that use them, and constructing a command
    /// is what runs it.
    /// </summary>
    private void PlayALittleOfEverything()
    {
        var (player, camp) = (AppContext.Models.PlayerModel, AppContext.Models.CampModel);
        var artifact = AppContext.Definitions.GetCampArtifactDefinitions()[0];
        TestGame.SkipTutorials();
        Tour.Rooms[0](_game);
        TestGame.SkipQuests(2);
        TestGame.Give(artifact.PartMaterial);
        player.AddChest(AppContext.Definitions.GetFirstChestDefinition((int)SpecialMaterialIdsEnum.CHEST_BASIC)!.Id);
        camp.InventorySpirits.AddRange([1, 2]);
        new CampSpiritAddToSlotCommand(0, 1);
        new CampMuseumArtifactAssembleAllCommand();
        new CampMuseumArtifactPlaceCommand(0, artifact.Id);
        _game.PlayOn();
    }

    private void StartWith(string file, byte[] damaged)
    {
        _game.RebootUnsaved(() =>
        {
            _logOfRun.Clear();
            // The whole folder goes, so that nothing saved during an earlier round can be loaded
            // in place of the prepared slots.
            Directory.Delete(Saves, recursive: true);
            foreach (var (path, sound) in _soundFiles)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, path == file ? damaged : sound);
            }
        });
        // Watching for an abort as well ends the wait early when the start fails, and the next
        // line then shows the message.
        _game.RunUntil(() => LoadingScreen.IsOpened || _game.Runtime.AbortMessage is not null);
        Assert.Null(_game.Runtime.AbortMessage);
    }

    private void AssertSkipped(string file)
    {
        string name = Path.GetFileName(file);
        // Only a damaged record of the newest slot costs that save. With the slot file or the
        // settings damaged, the newest must still load.
        Assert.Equal(file.StartsWith(_newestSlot) ? OlderMark : NewestMark, Mark);

        // The settings are read before the game can listen to the log.
        var complaints = _logOfRun.Where(entry => entry.Kind != LogKind.Info).Select(entry => entry.Message);
        Assert.Contains(file == Settings ? _game.Logged : complaints, line => line.Contains(name));
    }

    /// <summary>A flipped bit may leave a file that reads well, so the game has to bear whatever it now says.</summary>
    private void LookAround()
    {
        _game.RunUntil(() => Scenes.Enabled<LoadingScreen>().Count == 0);
        // Saving on each change of place puts the altered values through the save code as well as
        // the screens.
        AppContext.StartCamp(savegame: true);
        _game.WaitForPlace<CampScreen>();
        AppContext.StartMap(savegame: true);
        _game.WaitForPlace<MapScreen>();
    }
}
