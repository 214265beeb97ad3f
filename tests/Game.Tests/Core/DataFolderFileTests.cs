using System.Diagnostics;

namespace Vellmoor.Tests.Core;

/// <summary>What a player's disk may hold in place of the settings and service files, beside the saves.</summary>
public sealed class DataFolderFileTests
{
    private const string Settings = $"{Preferences.FileName} {ServiceSettings.FileName} device-id cloud/accounts.json reminders.json";

    public enum Stand
    {
        Pipe,
        EndlessDevice,
        Folder,
    }

    [Theory]
    [InlineData(Stand.Pipe, Settings)]
    [InlineData(Stand.EndlessDevice, Settings)]
    [InlineData(Stand.Folder, Settings)]
    [InlineData(Stand.Pipe, AppContext.CloudSecretFileName)]
    [InlineData(Stand.Folder, AppContext.CloudSecretFileName)]
    public void WhatIsNotAPlainFileIsSkippedWithALineAndTheGamePlaysOn(Stand stand, string damaged)
    {
        if (OperatingSystem.IsWindows())
            return;

        string[] files = damaged.Split(' ');
        using var game = TestGame.InLevel(Tour.Level);

        // A start that waits on a pipe is let go after a while, so that the test fails instead of hanging.
        using var release = new Timer(_ => ReleasePipes(game.DataFolder, files), null, TimeSpan.FromSeconds(30), Timeout.InfiniteTimeSpan);
        var started = Stopwatch.StartNew();
        game.RebootUnsaved(() => Array.ForEach(files, file => Put(stand, Path.Combine(game.DataFolder, file))));
        game.WaitForLevel();
        Assert.InRange(started.Elapsed.TotalSeconds, 0, 20);
        Tour.Rooms[0](game);
        game.Restart();

        // What the game writes of its own accord is a plain file again; the service settings are only ever read.
        var logged = game.Logged;
        var written = files.Where(file => file != ServiceSettings.FileName).Select(file => new FileInfo(Path.Combine(game.DataFolder, file)));
        Assert.All(written, file => Assert.True(file is { Exists: true, LinkTarget: null }, $"{file.Name} is not a plain file."));
        var unnamed = files.Where(file => !logged.Any(line => line.Contains(Path.GetFileName(file)) && line.Contains("not read")));
        Assert.Equal([], unnamed);
        Assert.True(game.IsInLevel);

        // The account made with a secret that was lost gives way to one made with the new secret.
        game.RunUntilAnswered(() => AppContext.CloudSignIn!.IsCompleted);
        game.Step(2);
        Assert.NotNull(AppContext.TamCloudBackupStorage);
    }

    [Fact]
    public void SettingsTooLargeToBeTheGamesAreSkippedAndReplacedOnTheNextWrite()
    {
        using var game = TestGame.InLevel(Tour.Level);
        string path = Path.Combine(game.DataFolder, Preferences.FileName);
        game.RebootUnsaved(() =>
        {
            using var file = new StreamWriter(path);
            file.Write("{ \"seen_disclaimer\": 1, \"");
            file.Write(new string('k', 200 << 20));
            file.Write("\": 1 }");
        });
        game.WaitForLevel();
        game.Dig(2, 4);
        game.Restart();

        Assert.Contains(game.Logged, line => line.Contains(Preferences.FileName) && line.Contains("larger than"));
        Assert.InRange(new FileInfo(path).Length, 1, 4096);
    }

    private static void ReleasePipes(string folder, string[] files)
    {
        foreach (var file in files.Select(file => Path.Combine(folder, file)))
            Task.Run(() => new FileStream(file, FileMode.Open, FileAccess.Write).Dispose());
    }

    private static void Put(Stand stand, string path)
    {
        File.Delete(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (stand)
        {
            case Stand.Pipe:
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case Stand.EndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Stand.Folder:
                Directory.CreateDirectory(path);
                break;
        }
    }
}
