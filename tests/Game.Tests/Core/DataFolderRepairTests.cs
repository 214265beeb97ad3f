/*
 * Boots a game over a data folder that was damaged while the game was closed or running, then
 * checks the log and the files left behind. The first theory lays damage with Put, boots twice and
 * signs in through SignIn each time. The two escaping theories save a slot, change one of its
 * files between runs and search the log for control characters. The last test deletes the save
 * folder under a running game.
 */
namespace Vellmoor.Tests.Core;

/// <summary>Damage in the data folder is told once, the next write puts a plain file in its place, and the log quotes it escaped.</summary>
public sealed class DataFolderRepairTests
{
    /// <summary>
    /// Content of the file a link leads to; finding it unchanged shows that no write went through
    /// the link.
    /// </summary>
    private const string NotTheGames = "not the game's";

    public enum Stand
    {
        Folder,
        BadJson,
        LinkElsewhere,
    }

    [Theory]
    [InlineData("device-id", Stand.Folder)]
    [InlineData("cloud/accounts.json", Stand.BadJson)]
    [InlineData("cloud/accounts.json", Stand.LinkElsewhere)]
    [InlineData(AppContext.CloudSecretFileName, Stand.LinkElsewhere)]
    public void DamageIsToldOnceAndTheNextWriteRepairsIt(string file, Stand stand)
    {
        using var game = TestGame.Start();
        SignIn(game);
        string path = Path.Combine(game.DataFolder, file);
        string elsewhere = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        File.WriteAllText(elsewhere, NotTheGames);
        try
        {
            // The first boot meets the damage and writes anew; the second, at the plain
            // RebootUnsaved below, must find nothing more to report.
            game.RebootUnsaved(() => Put(stand, path, elsewhere));
            string id = SignIn(game);
            game.RebootUnsaved();

            Assert.Equal(id, SignIn(game));
            // One line for both boots together: a repeated warning fails here just as a missing
            // one does.
            Assert.Single(game.Logged, line => line.Contains(Path.GetFileName(file)));
            // Exists is false for a directory and LinkTarget is set for a symbolic link, so the
            // pattern turns both away.
            Assert.True(new FileInfo(path) is { Exists: true, LinkTarget: null }, $"No plain file stands at {file}.");
            Assert.Equal(NotTheGames, File.ReadAllText(elsewhere));
        }
        finally
        {
            File.Delete(elsewhere);
        }
    }

    [Theory]
    [InlineData(Constants.SRC_SAVEGAME_CAMP_DATA, "{\"Level\":\"7\0\u001B[2J\"}")]
    [InlineData("levels/odd\nname", "{\"LevelName\":\"odd\\u001B[31m\"}")]
    public void WhatASaveQuotesIntoTheLogIsEscaped(string file, string text)
    {
        using var game = TestGame.Start();
        game.RunUntil(() => AppContext.Models is not null);
        SaveLoadManager.SaveModelDataInstant(new SaveGameConfig(saveAllLevels: true));
        string slot = SaveLoadManager.GetSavegameSlotPath();
        game.ExpectError("");

        game.RebootUnsaved(() => File.WriteAllText(slot + file, text));
        // One such line comes from the first start in an empty folder, the second from the boot
        // that finds its only slot spoilt.
        game.RunUntil(() => game.Logged.Count(line => line.Contains("No saved game found")) == 2);

        var quoted = game.Logged.Where(line => line.Contains("is damaged") || line.Contains("invalid data") || line.Contains("refused")).ToList();
        // Assert.All passes on an empty list, so some quoting line has to be there first.
        Assert.NotEmpty(quoted);
        Assert.All(quoted, line => Assert.DoesNotContain(line, char.IsControl));
    }

    /// <summary>A slot that loads, or that is only put last, quotes what it holds as well.</summary>
    [Theory]
    [InlineData(Constants.SRC_SAVEGAME_PLAYER_DATA, "{", "{\"Odd\0\u001B[31m\":1,", "unknown key")]
    [InlineData(Constants.SRC_SAVEGAME_LEVELS_DATA, "\"LevelLocationPairs\":[",
        "\"LevelLocationPairs\":[{\"LocationId\":1,\"LevelName\":\"odd\\u001B[31m\"},", "is not in location")]
    [InlineData(Constants.SRC_SAVEGAME_CONTENTS_DATA, "\"Generation\":", "\"Generation\":\"7\0\u001B[2J\",\"Was\":", "tried last")]
    public void WhatALoadingSlotQuotesIntoTheLogIsEscaped(string file, string find, string put, string phrase)
    {
        using var game = TestGame.Start();
        game.RunUntil(() => AppContext.Models is not null);
        SaveLoadManager.SaveModelDataInstant(new SaveGameConfig(saveAllLevels: true));
        string path = SaveLoadManager.GetSavegameSlotPath() + file;
        if (file == Constants.SRC_SAVEGAME_CONTENTS_DATA)
        {
            game.ExpectError("SAVEGAME - Failed");
            game.ExpectError("is damaged");
        }

        string text = File.ReadAllText(path);
        // If find is absent, at is -1 and the slice below throws, so a changed save format can't
        // pass unnoticed.
        int at = text.IndexOf(find, StringComparison.Ordinal);
        // Only the first match is replaced and the JSON stays whole: "Generation":5 would become
        // "Generation":"7…","Was":5, the old value moving under a new key.
        game.RebootUnsaved(() => File.WriteAllText(path, text[..at] + put + text[(at + find.Length)..]));
        game.RunUntil(() => game.Logged.Any(line => line.Contains(phrase)));

        Assert.All(game.Logged.Where(line => line.Contains(phrase)), line => Assert.DoesNotContain(line, char.IsControl));
    }

    [Fact]
    public void AFolderDeletedWhileTheGameRunsIsToldOnceAndNotMadeAnew()
    {
        bool isHeld = true;
        // The lambda captures the variable, so changing isHeld later changes the answer the
        // running game gets.
        using var game = TestGame.InLevel(Tour.Level, new TestSetup { IsDataFolderHeld = () => isHeld });
        AppContext.CloudSignIn?.Wait();
        var save = new SaveGameConfig(saveAllLevels: true);
        SaveLoadManager.SaveModelDataInstant(save);
        isHeld = false;
        Directory.Delete(Path.Combine(game.DataFolder, "save"), recursive: true);
        // An instant save and a threaded one both meet the missing folder, yet the last assertion
        // allows one log line for the two.
        SaveLoadManager.SaveModelDataInstant(save);
        SaveLoadManager.SaveModelDataAsyncInThread(save);
        SaveLoadManager.WaitForAsyncSaving();

        var warning = game.WaitForPopup<WarningPopup>();
        Assert.Contains("deleted or moved while it ran", warning.MainText.Text);
        game.Tap(warning.ConfirmButton);
        game.Reboot(whileClosed: () => isHeld = true);
        game.RunUntil(() => game.Logged.Count(line => line.Contains("No saved game found")) == 2);
        Assert.Single(game.Logged, line => line.Contains("deleted or moved while the game ran"));
    }

    /// <returns>The id that the game signed in with.</returns>
    private static string SignIn(TestGame game)
    {
        // The task may be null, so the wait alone proves nothing; the sign-in counts once the
        // backup storage is set.
        game.Step();
        AppContext.CloudSignIn?.Wait();
        game.RunUntil(() => AppContext.TamCloudBackupStorage is not null);
        return Device.Id;
    }

    private static void Put(Stand stand, string path, string elsewhere)
    {
        // Neither a directory nor a link can be created where a file still stands.
        File.Delete(path);
        switch (stand)
        {
            case Stand.Folder:
                // The child keeps the folder from being removed by a delete that isn't recursive.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Stand.BadJson:
                File.WriteAllText(path, "{ \"torn\": ");
                break;
            default:
                File.CreateSymbolicLink(path, elsewhere);
                break;
        }
    }
}
