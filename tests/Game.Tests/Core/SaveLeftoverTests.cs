/*
 * Saves numbered games, disturbs the files under the save folder and checks which save loads and
 * what is left on disk. Save stores its number through Mark, so Mark tells after a Reload which
 * slot was read. Slots fill from 0 upwards: after Save(1) and Save(2) the newer one lies in
 * save/1, and several tests spoil it and expect 1 back. Errors that a test provokes are announced
 * with ExpectError before they occur.
 */
using System.Diagnostics;

namespace Vellmoor.Tests.Core;

/// <summary>What a player's disk may hold besides the saves that the game wrote, and what the game makes of it.</summary>
public sealed class SaveLeftoverTests : IDisposable
{
    private const string LoadFailed = "SAVEGAME - Failed!";

    private readonly TestGame _game = BareWorld.Start();
    /// <summary>
    /// Stands for the rest of the player's disk; a link that saving or discarding followed would
    /// leave its trace here.
    /// </summary>
    private readonly string _outside = Directory.CreateTempSubdirectory("outside-").FullName;

    /// <summary>Tells one save from another.</summary>
    private static int Mark
    {
        get => AppContext.Models.PlayerModel.TutorialStep;
        set => AppContext.Models.PlayerModel.TutorialStep = value;
    }

    /// <summary>
    /// Asked anew at each use, because a save moves on to another slot. The path ends with a slash,
    /// so file names are simply appended.
    /// </summary>
    private static string SlotFile => SaveLoadManager.GetSavegameSlotPath();

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_outside, recursive: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOlderSingleFolderIsReadOnlyWhenNoSlotLoads(bool areSlotsBroken)
    {
        Save(1);
        Save(2);
        // The copy holds save 1, so a loaded 2 can only come from a slot, and a 1 after both slots
        // are broken only from the old folder.
        CopyFolder(At("save/0"), At("savegame"));
        if (areSlotsBroken)
        {
            _game.ExpectError(LoadFailed);
            _game.ExpectError("holds no record");
            // This is valid JSON, so parsing succeeds and the missing record is what has to be
            // noticed.
            File.WriteAllText(At("save/0/data_player"), "null");
            File.WriteAllText(At("save/1/data_player"), "null");
        }

        _game.Reload();
        Assert.Equal(areSlotsBroken ? 1 : 2, Mark);

        Save(3);
        // The next save removes the old folder, whether or not it was the one that loaded.
        Assert.False(Directory.Exists(At("savegame")));
    }

    /// <summary>
    /// Each entry reads "what at place": the first half picks the case in Lay, the second the path
    /// under the save folder.
    /// </summary>
    public static TheoryData<string> Leftovers =>
    [
        "file at writing.tmp",
        "link at writing.tmp",
        "file at the next slot",
        "stuck folder at the next slot",
        "fixed folder at the next slot",
        "file at discarded.tmp",
        "link at discarded.tmp",
        "dangling link at discarded.tmp",
        "link at slot.tmp",
        "folder at slot",
    ];

    [Theory]
    [MemberData(nameof(Leftovers))]
    public void ALeftoverUnderTheSavesCostsNoSaveAndLeadsNowhereOutside(string leftover)
    {
        // Every slot is taken, so each save also discards one.
        for (var mark = 1; mark <= Constants.SAVEGAME_SLOT_COUNT; mark++)
            Save(mark);
        string outsideFile = Path.Combine(_outside, "keep");
        File.WriteAllText(outsideFile, "kept");
        // The 4 skips " at " itself: "stuck folder at the next slot" gives "stuck folder" and "the
        // next slot".
        var (what, place) = (leftover[..leftover.IndexOf(" at ")], leftover[(leftover.IndexOf(" at ") + 4)..]);
        // With all slots taken, the next save goes round to slot 0, the oldest.
        string path = At("save/" + (place == "the next slot" ? "0" : place));
        Lay(what, path, outsideFile);

        for (var mark = 11; mark <= 13; mark++)
        {
            Save(mark);
            // The comma closes the number, so 11 can't be matched by 110.
            Assert.Contains($"\"TutorialStep\":{mark},", File.ReadAllText(SlotFile + "data_player"));
        }

        _game.Reload();
        Assert.Equal(13, Mark);
        // A delete that followed a link would have removed "keep", and a write through one would
        // have added an entry.
        Assert.Equal(["keep"], Directory.GetFileSystemEntries(_outside).Select(Path.GetFileName));
        Assert.Equal("kept", File.ReadAllText(outsideFile));
    }

    [Fact]
    public void ALevelNameTooLongForAFileIsRefusedAndTheRestSaves()
    {
        _game.ExpectError("is refused");
        // Common file systems stop at 255 bytes for a name.
        var longName = new string('a', 300);
        AppContext.Models.LevelsModel.StartLevel(longName);
        AppContext.Models.LevelsModel.LastVisitedLevelName = longName;

        Save(1);

        // The refused level doesn't push the save out of slot 0; only that level is absent after
        // the reload.
        Assert.EndsWith("/0/", SlotFile);
        _game.Reload();
        Assert.Equal(1, Mark);
        Assert.Null(AppContext.Models.LevelsModel.GetLevel(longName));
    }

    [Theory]
    [InlineData("slot", "pipe")]
    [InlineData("slot", "endless device")]
    [InlineData("1/data_player", "pipe")]
    [InlineData("1/data_shop", "endless device")]
    [InlineData("1/levels/level-2", "pipe")]
    public async Task WhatIsNotAPlainFileIsSkippedAsDamagedWithoutWaiting(string file, string kind)
    {
        // A bad "slot" file costs nothing and save 2 still loads without an error. A bad file
        // inside slot 1 costs that slot, and save 1 loads.
        if (file != "slot")
        {
            _game.ExpectError(LoadFailed);
            _game.ExpectError("not a plain file");
        }

        Save(1);
        Save(2);

        // Runs on another thread, so that a read stuck on a pipe or an endless device ends in a
        // timeout and not in a hanging test.
        var start = Task.Run(() => _game.Reload(() =>
        {
            File.Delete(At("save/" + file));
            if (kind == "pipe")
                Assert.Equal(0, Process.Start("mkfifo", At("save/" + file)).WaitForExitAndCode());
            else
                File.CreateSymbolicLink(At("save/" + file), "/dev/zero");
        }));
        await start.WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal(file == "slot" ? 2 : 1, Mark);
    }

    /// <summary>
    /// The quoted row tests text that would convert to a number, and 1e39 is beyond the largest
    /// float, about 3.4e38, so it would turn infinite.
    /// </summary>
    [Theory]
    [InlineData("NaN")]
    [InlineData("\"NaN\"")]
    [InlineData("Infinity")]
    [InlineData("-Infinity")]
    [InlineData("1e39")]
    public void AnAmountThatIsNoNumberSpoilsItsSlot(string amount)
    {
        _game.ExpectError(LoadFailed);
        _game.ExpectError("Count is not a number");
        Save(1);
        Save(2);

        _game.Reload(() => Rewrite("save/1/data_player", text => text.Replace("4000.0", amount)));

        Assert.Equal(1, Mark);
    }

    [Fact]
    public void ANumberThatIsNoNumberInThePlayingGameIsSavedAsNothing()
    {
        // NaN and infinity come back as 0 and 1.5 is untouched, so an odd number in memory costs
        // its own value and not the save.
        AppContext.Models.LevelsModel.GetLevel("cave", createNew: true)!.HeightMap = [float.NaN, float.PositiveInfinity, 1.5f];
        Save(1);

        _game.Reload();

        Assert.Equal([0, 0, 1.5f], AppContext.Models.LevelsModel.GetLevel("cave", createNew: false)!.HeightMap);
    }

    [Theory]
    [InlineData("InventoryMaterials", ""","InventoryMaterials":[{"Id":101,"Count":6.0}]""")]
    [InlineData("TutorialStep", ""","TutorialStep":7""")]
    public void AKeyTwiceInOneRecordSpoilsItsSlot(string key, string again)
    {
        _game.ExpectError(LoadFailed);
        _game.ExpectError(key);
        Save(1);
        Save(2);

        // The text goes in between the first "]" and its comma, and brings a leading comma of its
        // own: "],"Next" becomes "],"TutorialStep":7,"Next".
        _game.Reload(() => Rewrite("save/1/data_player", text => text.Insert(text.IndexOf("],", StringComparison.Ordinal) + 1, again)));

        Assert.Equal(1, Mark);
    }

    [Fact]
    public void ASaveOfSomeLevelsKeepsTheOthersAsTheyWereSaved()
    {
        SetHeight("kept", 1);
        SetHeight("written", 1);
        Save(1);

        SetHeight("kept", 2);
        SetHeight("written", 2);
        SetHeight("new", 2);
        // Only "written" is listed. "kept" stays at the saved 1 although memory holds 2, while
        // "new" has no saved version to keep and is written with its 2.
        SaveLoadManager.SaveModelDataInstant(new SaveGameConfig(saveAllLevels: false, ["written"]));
        _game.Reload();

        Assert.Equal((1, 2, 2), (HeightIn("kept"), HeightIn("written"), HeightIn("new")));

        static void SetHeight(string level, float height) =>
            AppContext.Models.LevelsModel.GetLevel(level, createNew: true)!.HeightMap = [height];

        static float HeightIn(string level) => AppContext.Models.LevelsModel.GetLevel(level, createNew: false)!.HeightMap[0];
    }

    /// <summary>
    /// The mark must be set before the save. Starting a level per mark gives each save a file of
    /// its own, such as levels/level-2, which a test above replaces.
    /// </summary>
    private static void Save(int mark)
    {
        Mark = mark;
        AppContext.Models.LevelsModel.StartLevel($"level-{mark}");
        SaveLoadManager.SaveModelDataInstant(new SaveGameConfig(saveAllLevels: true));
    }

    private static void CopyFolder(string from, string to)
    {
        // Goes by files, so empty folders aren't copied; File.Copy throws if the target exists
        // already.
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>Puts something where saving stages, discards or replaces, as an earlier run or another program may.</summary>
    private void Lay(string what, string path, string outsideFile)
    {
        // The next slot is a real folder, which File.Delete can't remove.
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        File.Delete(path);
        switch (what)
        {
            case "file":
                File.WriteAllText(path, "left over");
                break;
            case "link":
                // writing.tmp and discarded.tmp are linked to the outside folder, slot.tmp to the
                // file inside it.
                File.CreateSymbolicLink(path, path.EndsWith(".tmp") && !path.EndsWith("slot.tmp") ? _outside : outsideFile);
                break;
            case "dangling link":
                // The target doesn't exist, so File.Exists says false although the link itself is
                // there.
                File.CreateSymbolicLink(path, Path.Combine(_outside, "gone"));
                break;
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            default:
                // A stuck folder can be moved but not emptied, as one holding a file of another user; a fixed one neither.
                Directory.CreateDirectory(path);
                // This file marks the folder: the hook below looks for it in the target, so the
                // refusal follows the folder wherever it is moved.
                File.WriteAllText(Path.Combine(path, what), "");
                SaveFiles.BeforeOperation = (operation, target) =>
                {
                    // A stuck folder refuses only DeleteFolder, a fixed one each operation the
                    // hook is told of; targets without the marker go through.
                    bool isRefused = operation == SaveFileOperation.DeleteFolder || what == "fixed folder";
                    if (isRefused && File.Exists(Path.Combine(target, what)))
                        throw new UnauthorizedAccessException($"Access to the path '{target}' is denied.");
                };
                break;
        }
    }

    private void Rewrite(string file, Func<string, string> change) => File.WriteAllText(At(file), change(File.ReadAllText(At(file))));

    private string At(string path) => Path.Combine(_game.DataFolder, path);
}

file static class ProcessExtensions
{
    public static int WaitForExitAndCode(this Process process)
    {
        // ExitCode can be read only after the process has ended.
        process.WaitForExit();
        return process.ExitCode;
    }
}
