using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Vellmoor.Tests;

/// <summary>The real program, killed outright in the middle of the save that it makes on leaving.</summary>
public sealed class KilledWhileSavingTests(ITestOutputHelper output) : IDisposable
{
    private const int LevelCount = 30;

    private readonly string _folder = Directory.CreateTempSubdirectory("vellmoor-").FullName;

    private string Saves => Path.Combine(_folder, "save");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheNextStartHasTheLastCompleteSaveOrTheOneThatWasBeingWritten()
    {
        PrepareFullSlots();
        int slot = Constants.SAVEGAME_SLOT_COUNT - 1;
        var wholeGame = ContentOf(slot);
        var reach = TimeSpan.FromMilliseconds(200);
        var (kills, kept, halfWritten) = (TestSize.Of("VELLMOOR_TEST_KILLS", 3), 0, 0);

        var program = Start();
        try
        {
            for (int kill = 0; kill < kills; kill++)
            {
                KillWhileSaving(program, after: reach * Random.Shared.NextDouble());
                halfWritten += Directory.GetFileSystemEntries(Saves, "*.tmp").Length > 0 ? 1 : 0;
                program = Start();

                int loaded = LoadedSlot(program);
                Assert.Contains(loaded, new[] { slot, (slot + 1) % Constants.SAVEGAME_SLOT_COUNT });
                Assert.Equal(wholeGame, ContentOf(loaded));
                kept += loaded == slot ? 1 : 0;

                // However fast this machine saves, the kills come to cover the whole save and a little more.
                reach *= loaded == slot ? 1.1 : 0.8;
                slot = loaded;
            }
        }
        finally
        {
            program.Dispose();
        }

        output.WriteLine(
            $"{kills} kills: {halfWritten} left work half done; {kept} kept the old save, {kills - kept} had the new one.");
    }

    /// <summary>The slot of the only try that the start needed.</summary>
    private static int LoadedSlot(RunningProgram program)
    {
        var loading = Assert.Single(Regex.Matches(program.Log, @"Loading from '.*/(-?\d+)/' started"));
        Assert.Contains("All savegame data loaded", program.Log);
        return int.Parse(loading.Groups[1].Value);
    }

    /// <summary>A long game in every slot, so that a save also has an old slot to remove.</summary>
    private void PrepareFullSlots()
    {
        using var game = TestGame.InInterface();
        TestGame.SkipTutorials();

        for (int i = 0; i < LevelCount; i++)
            AppContext.Models.LevelsModel.GetLevel($"filler-{i}", createNew: true)!.HeightMap.AddRange(new float[400]);

        for (int i = 0; i < Constants.SAVEGAME_SLOT_COUNT; i++)
            SaveLoadManager.SaveModelDataInstant(new SaveGameConfig(saveAllLevels: true));

        Directory.Move(Path.Combine(game.DataFolder, "save"), Saves);
        File.Copy(Path.Combine(game.DataFolder, Preferences.FileName), Path.Combine(_folder, Preferences.FileName));
    }

    /// <summary>The names of a slot's records, and the filler levels with all that they hold.</summary>
    private List<string> ContentOf(int slot) =>
    [
        .. Directory.GetFiles($"{Saves}/{slot}").Select(path => Path.GetFileName(path)).Order(),
        .. Directory.GetFiles($"{Saves}/{slot}/levels", "filler-*").Order().Select(File.ReadAllText),
    ];

    private RunningProgram Start()
    {
        File.Delete(Path.Combine(_folder, LogFile.FileName));
        var program = new RunningProgram(_folder, "--no-anti-aliasing");
        program.WaitForLog("StartGameLevel");
        return program;
    }

    /// <summary>Asks the program to leave, and kills it that long after its first change to the saves.</summary>
    private void KillWhileSaving(RunningProgram program, TimeSpan after)
    {
        using var hasBegun = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(Saves, "writing.tmp");
        watcher.Created += (_, _) => hasBegun.Set();
        watcher.EnableRaisingEvents = true;
        program.Signal("TERM");
        Assert.True(hasBegun.Wait(TimeSpan.FromSeconds(60)), "No save began.");
        Thread.Sleep(after);
        program.Dispose();
    }
}
