/*
 * Saves games into a data folder and checks what a later load makes of it. Save stamps a number
 * into the player data, a test then spoils or moves files and calls Reload, and Mark tells which
 * save came back. Saves go round numbered folders under save, the slot file names the latest, and
 * a contents file in each folder lists what belongs there. SaveFiles.BeforeOperation is the shared
 * hook through which tests count, delay or fail file operations.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Vellmoor.Tests.Core;

public sealed class SaveTests : IDisposable
{
    private const string LoadFailed = "SAVEGAME - Failed!";
    private const string SaveFailed = "Saving failed!";

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case has a game of its own, which
    /// Dispose ends.
    /// </summary>
    private readonly TestGame _game = BareWorld.Start();

    /// <summary>Tells one save from another.</summary>
    private static int Mark
    {
        get => AppContext.Models.PlayerModel.TutorialStep;
        set => AppContext.Models.PlayerModel.TutorialStep = value;
    }

    private static string State => JsonConvert.SerializeObject(Sorted(AppContext.Models.Export()));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// German writes a decimal comma and Turkish has its own casing of the letter i, so either
    /// would show in text formatted by the current culture.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void FilesHaveTheSameFormInEveryLanguage(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Save(1);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        // Compared as bytes, since ReadAllText would swallow a byte order mark.
        Assert.Equal("0"u8, File.ReadAllBytes(At("save/slot")));
        Assert.StartsWith("""{"InventoryMaterials":[{"Id":101,"Count":4000.0},""", File.ReadAllText(At("save/0/data_player")));
        Assert.EndsWith("\"NextRateBoxAt\":\"0001-01-01T00:00:00\"}", File.ReadAllText(At("save/0/data_player")));
        Assert.Equal("""{"Challanges":[{"Id":1,"IsFinished":false,"CreatedTime":"2030-03-04T09:00:00Z"}]}""",
            File.ReadAllText(At("save/0/data_daily_puzzle_challange")));
        Assert.StartsWith("""{"Levels":[],""", File.ReadAllText(At("save/0/data_levels")));
        Assert.True(File.Exists(At("save/0/levels/level-1")));
    }

    /// <summary>
    /// Twelve saves over ten slots fill 0 to 9 and then reuse 0 and 1, so mark 12 lies in slot 1
    /// and the folder holds ten slots plus the slot file.
    /// </summary>
    [Fact]
    public void SlotsRotateAndTheNewestComesBack()
    {
        for (var mark = 1; mark <= 12; mark++)
            Save(mark);
        var saved = State;

        _game.Reload();

        Assert.Equal(saved, State);
        Assert.Equal("1", File.ReadAllText(At("save/slot")));
        Assert.Equal(Constants.SAVEGAME_SLOT_COUNT + 1, Directory.GetFileSystemEntries(At("save")).Length);
    }

    /// <summary>
    /// One earlier save leaves the next slot unused, while ten fill them all, so that the next save
    /// has to replace slot 0. The older layout keeps its one game in savegame.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(10, false)]
    public void ASaveCutOffAnywhereLeavesTheOldGameOrTheNew(int earlierSaves, bool hasOlderLayout)
    {
        _game.ExpectError(SaveFailed);
        for (var mark = 1; mark <= earlierSaves; mark++)
            Save(mark);
        if (hasOlderLayout)
            Directory.Move(At("save/0"), At("savegame"));
        var oldGame = State;
        var pristine = Directory.GetFiles(_game.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.ReadAllText);

        // Each round lets one more operation through. For a save of five operations, cuts 0 to 4
        // fail it and cut 5 lets it finish, which clears wasCut and ends the loop.
        for (var (cut, wasCut) = (0, true); wasCut; cut++)
        {
            var operations = 0;
            SaveFiles.BeforeOperation = (operation, path) =>
            {
                // Past the cut the later operations fail too, so no further step of the same save
                // can tidy up.
                if (operations++ >= cut)
                    FailHalfWay(operation, path);
            };
            Save(99);
            var newGame = State;
            wasCut = operations > cut;

            _game.Reload();
            // A cut save may already have taken effect if only its last steps failed, hence both
            // games are allowed; a whole save must give the new one.
            Assert.Contains(State, wasCut ? new[] { oldGame, newGame } : [newGame]);

            // Whatever was left lying about does not get in the way of the next save.
            Save(100);
            _game.Reload();
            Assert.Equal(100, Mark);
            _game.Reload(() => Restore(pristine));
        }
    }

    [Theory]
    [InlineData("data_camp", "")]
    [InlineData("data_shop", "{\"Offers\":[")]
    [InlineData("data_achievements", "")]
    [InlineData("data_achievements", "null")]
    public void ABrokenFileFallsBackToTheSlotBefore(string file, string text)
    {
        _game.ExpectError(LoadFailed);
        _game.ExpectError("Exception");
        Save(1);
        Save(2);

        _game.Reload(() => File.WriteAllText(At("save/1/" + file), text));

        Assert.Equal(1, Mark);
        // Slot 0 was the one loaded, so the next save goes to slot 1 and replaces the broken
        // folder.
        Save(3);
        Assert.Equal("1", File.ReadAllText(At("save/slot")));
    }

    [Fact]
    public void AMissingSlotOrAnUnreadableOlderFolderIsOnlyAFailedTry()
    {
        _game.ExpectError(LoadFailed);
        _game.ExpectError("NotFoundException");
        Save(1);
        Save(2);

        _game.Reload(() =>
        {
            Directory.Delete(At("save/1"), recursive: true);
            Directory.CreateDirectory(At("savegame"));
        });

        Assert.Equal(1, Mark);
    }

    /// <summary>
    /// Without the number of an existing slot the folder times decide; 42 is a number but lies
    /// beyond the ten slots.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("two")]
    [InlineData("42")]
    public void WithoutAUsableSlotFileTheNewestFolderOfAnOlderSaveLoads(string? slotText)
    {
        for (var mark = 1; mark <= 3; mark++)
            Save(mark);
        MakeSlotsOlder();
        // Has to follow MakeSlotsOlder, because deleting a file inside a folder renews the
        // folder's time. The hour ahead puts slot 1, with mark 2, before slot 2.
        Directory.SetLastWriteTimeUtc(At("save/1"), DateTime.UtcNow.AddHours(1));
        File.Delete(At("save/slot"));
        if (slotText is not null)
            File.WriteAllText(At("save/slot"), slotText);

        _game.Reload();

        Assert.Equal(2, Mark);
    }

    /// <summary>
    /// Ten saves put mark 10 in slot 9. Save 11 is due in slot 0, is refused there and lands in
    /// slot 1, so falling back by slot number alone would give mark 1 from slot 0.
    /// </summary>
    [Fact]
    public void AfterASaveSteppedRoundAStuckSlotTheFallbackIsTheSaveBeforeIt()
    {
        _game.ExpectError(LoadFailed);
        _game.ExpectError("holds no record");
        for (var mark = 1; mark <= Constants.SAVEGAME_SLOT_COUNT; mark++)
            Save(mark);
        SaveFiles.BeforeOperation = (operation, path) =>
        {
            if (operation == SaveFileOperation.MoveFolder && path == At("save/0/"))
                throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        };
        Save(11);
        SaveFiles.BeforeOperation = null;
        Assert.Equal("1", File.ReadAllText(At("save/slot")));

        _game.Reload(() => File.WriteAllText(At("save/1/data_player"), "null"));

        Assert.Equal(10, Mark);
    }

    [Fact]
    public void WithoutTheSlotFileTheNewestGameLoadsWhateverTheFolderTimesSay()
    {
        for (var mark = 1; mark <= 4; mark++)
            Save(mark);

        _game.Reload(() =>
        {
            File.Delete(At("save/slot"));
            // Slot 3 holds mark 4 and is made to look oldest, so a choice by time would load mark
            // 3 from slot 2.
            Directory.SetLastWriteTimeUtc(At("save/3"), DateTime.UtcNow.AddDays(-1));
            Directory.SetLastWriteTimeUtc(At("save/2"), DateTime.UtcNow);
        });
        Assert.Equal(4, Mark);

        Save(5);
        _game.Reload();
        Assert.Equal(5, Mark);
        // Mark 4 is still in slot 3, so save 5 went on from the loaded slot and did not overwrite
        // it.
        Assert.Contains("\"TutorialStep\":4,", File.ReadAllText(At("save/3/data_player")));
    }

    /// <summary>
    /// Slots 0 to 4 hold marks 1 to 5 without a list, slots 5 and 6 hold marks 6 and 7 with one.
    /// Once both listed slots are spoilt the older ones are tried: back by number from slot 4 when
    /// the slot file is there, by folder time when it is not.
    /// </summary>
    [Fact]
    public void OlderSlotsComeAfterEveryNewerOneAndAmongThemselvesAsBefore()
    {
        _game.ExpectError(LoadFailed);
        _game.ExpectError("holds no record");
        for (var mark = 1; mark <= 5; mark++)
            Save(mark);
        MakeSlotsOlder();
        Save(6);
        Save(7);

        // The slot file names slot 6; slot 1 is the newest folder by time, which only counts without the slot file.
        _game.Reload(() =>
        {
            File.WriteAllText(At("save/6/data_player"), "null");
            File.WriteAllText(At("save/5/data_player"), "null");
            Directory.SetLastWriteTimeUtc(At("save/1"), DateTime.UtcNow.AddHours(1));
        });
        Assert.Equal(5, Mark);

        _game.Reload(() => File.Delete(At("save/slot")));
        Assert.Equal(2, Mark);
    }

    /// <summary>
    /// A folder under the file's name does not count as the file. Without a contents list the gap
    /// goes unnoticed, and the slot loads as it is.
    /// </summary>
    [Theory]
    [InlineData("levels/level-1", false, false)]
    [InlineData("levels/level-1", true, false)]
    [InlineData("data_achievements", false, false)]
    [InlineData("levels/level-1", false, true)]
    [InlineData("data_achievements", false, true)]
    public void ASlotMissingAFileItWroteFallsBackUnlessItIsOlderThanTheList(string file, bool isFolderInstead, bool isOlder)
    {
        if (!isOlder)
        {
            _game.ExpectError(LoadFailed);
            _game.ExpectError(Path.GetFileName(file));
        }

        Save(1);
        Save(2);
        if (isOlder)
            MakeSlotsOlder();

        _game.Reload(() =>
        {
            File.Delete(At("save/1/" + file));
            if (isFolderInstead)
                Directory.CreateDirectory(At("save/1/" + file));
        });

        Assert.Equal(isOlder ? 2 : 1, Mark);
        bool isLevelKept = AppContext.Models.LevelsModel.GetLevel("level-1", createNew: false) is not null;
        Assert.Equal(!isOlder || file != "levels/level-1", isLevelKept);
    }

    /// <summary>
    /// Removing a level must leave slot 1 acceptable: if its file were gone but still listed, the
    /// load would fall back to mark 1.
    /// </summary>
    [Fact]
    public void ALevelResetInTheNewestSlotLeavesThatSlotWhole()
    {
        Save(1);
        Save(2);

        AppContext.Models.LevelsModel.RemoveLevelFromData("level-1");
        SaveLoadManager.ResetCurrentLevelData("level-1");
        _game.Reload();

        Assert.Equal(2, Mark);
        Assert.Null(AppContext.Models.LevelsModel.GetLevel("level-1", createNew: false));
    }

    [Fact]
    public void ALevelFileUnderAnotherNameSpoilsASlotButNotTheOlderFolder()
    {
        _game.ExpectError("invalid data! levelSession.LevelName=level-2  fileNames[]=other");
        Save(1);
        Save(2);

        _game.Reload(() => File.Move(At("save/1/levels/level-2"), At("save/1/levels/other")));
        Assert.Equal(1, Mark);

        _game.Reload(() =>
        {
            Directory.Move(At("save/1"), At("savegame"));
            Directory.Delete(At("save"), recursive: true);
        });
        Assert.Equal(2, Mark);
    }

    /// <summary>
    /// Three steps up from save/0/levels is the data folder, and one step up is the slot's own
    /// data_player, without which the slot could not load.
    /// </summary>
    [Fact]
    public void ALevelNameCannotReachOutOfItsFolder()
    {
        _game.ExpectError("is refused");
        AppContext.Models.LevelsModel.StartLevel("../../../escaped");

        Save(1);
        SaveLoadManager.ResetCurrentLevelData("../data_player");

        Assert.False(File.Exists(At("escaped")));
        _game.Reload();
        Assert.Equal(1, Mark);
    }

    [Fact]
    public void ABackgroundSaveWritesTheGameAsItWasAndRunsAlone()
    {
        var tile = new ContentTile("tile") { LootMaterials = [new(100, 5)] };
        AppContext.Sessions.LevelsSession.Levels.Add(new LevelSession { LevelName = "cave", ContentTiles = [tile] });
        AppContext.Models = new Models();
        using var gate = new ManualResetEventSlim();
        // Holds the background save at its file operations until the game has been changed; the
        // ten seconds keep a test that never opens the gate from hanging.
        SaveFiles.BeforeOperation = (_, _) => gate.Wait(TimeSpan.FromSeconds(10));
        var atStart = State;

        SaveLoadManager.SaveModelDataAsyncInThread(new SaveGameConfig(true));
        tile.IsRemoved = true;
        tile.LootMaterials[0].Amount = 6;
        // Asked for while the first save is held, so it must write nothing, which the missing slot
        // 1 shows.
        SaveLoadManager.SaveModelDataAsyncInThread(new SaveGameConfig(true));
        gate.Set();
        _game.Reload();

        Assert.Equal(atStart, State);
        Assert.False(Directory.Exists(At("save/1")));
    }

    [Fact]
    public void AnInstantSaveTakesOverFromABackgroundOneButRespectsTheLock()
    {
        SaveLoadManager.SaveModelDataAsyncInThread(new SaveGameConfig(true));
        Save(1);
        // Locks are counted: two locks and one unlock leave saving locked, so mark 2 is not
        // written.
        SaveLoadManager.LockSaving();
        SaveLoadManager.LockSaving();
        SaveLoadManager.UnlockSaving();
        Save(2);

        _game.Reload();

        Assert.Equal(1, Mark);
    }

    /// <summary>
    /// Starts a level named after the mark, so each save adds a level file: after two saves slot 1
    /// holds level-1 and level-2.
    /// </summary>
    private static void Save(int mark)
    {
        Mark = mark;
        AppContext.Models.LevelsModel.StartLevel($"level-{mark}");
        SaveLoadManager.SaveModelDataInstant(new SaveGameConfig(saveAllLevels: true));
    }

    /// <summary>Makes the slots look as if saved before a slot listed its files.</summary>
    private void MakeSlotsOlder()
    {
        foreach (var slot in Directory.GetDirectories(At("save")))
            File.Delete(Path.Combine(slot, "contents"));
    }

    /// <summary>
    /// Leaves the damage an interrupted operation can leave: an empty file, or a folder with one
    /// level file gone. Folder paths must end in a slash, since levels is simply appended.
    /// </summary>
    private static void FailHalfWay(SaveFileOperation operation, string path)
    {
        if (operation == SaveFileOperation.WriteFile)
            File.WriteAllText(path, "");
        else if (operation == SaveFileOperation.DeleteFolder && Directory.Exists(path + "levels"))
            Directory.GetFiles(path + "levels").Take(1).ToList().ForEach(File.Delete);
        throw new IOException("No space left on device");
    }

    /// <summary>Level files load in the file system's order.</summary>
    private static Sessions Sorted(Sessions sessions)
    {
        sessions.LevelsSession.Levels.Sort((a, b) => string.CompareOrdinal(a.LevelName, b.LevelName));
        return sessions;
    }

    /// <summary>
    /// Puts back files only: empty folders do not return, and the folder times are new.
    /// </summary>
    private void Restore(Dictionary<string, string> files)
    {
        Directory.Delete(_game.DataFolder, recursive: true);
        foreach (var (path, text) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
    }

    private string At(string path) => Path.Combine(_game.DataFolder, path);
}
