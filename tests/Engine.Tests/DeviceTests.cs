/*
 * Tests what the engine keeps on the device and what it lets out: settings, the device id, web
 * addresses and the log. Tests of settings use Restart to make the engine read its data folder
 * again. Tests of log files make a LogFile of their own in that folder and dispose it before they
 * read what it wrote. The terminal is stood in for by a writer that a test can inspect or make
 * fail.
 */
namespace Vellmoor.Engine.Tests;

public sealed class DeviceTests : IDisposable
{
    private readonly TestRuntime _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void SettingsAndTheDeviceIdSurviveARestart()
    {
        string id = Device.Id;
        Preferences.SetInt("volume", -3);

        _engine.Restart();

        Assert.Equal((id, -3, 7), (Device.Id, Preferences.GetInt("volume"), Preferences.GetInt("unset", 7)));
    }

    /// <summary>
    /// The cases are an empty file, a JSON null, an array in place of an object, and an object that
    /// is cut off.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[{\"volume\": 1}]")]
    [InlineData("{\"volume\": 1")]
    public void UnreadableSettingsAreReportedAndStartEmpty(string text)
    {
        File.WriteAllText(Path.Combine(Device.DataFolder, Preferences.FileName), text);

        _engine.Restart();

        Assert.False(Preferences.Has("volume"));
        // Single also fails on a second entry, so the bad file must cause one warning and nothing
        // else.
        Assert.Equal(LogKind.Warning, Assert.Single(_engine.Logged).Kind);
    }

    [Theory]
    [InlineData("https://example.org/store", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreOpened(string address, bool isOpened)
    {
        Assert.Equal(isOpened, Device.OpenUrl(address));
        // The platform's own list is checked as well, so a refused address must not have been
        // passed on before the refusal.
        Assert.Equal(isOpened, _engine.Platform.OpenedUrls.Count == 1);
    }

    [Fact]
    public void TheLogHookRunsOnTheMainThreadAndDoesNotHearItself()
    {
        List<(string, int)> heard = [];
        Log.Received += entry =>
        {
            heard.Add((entry.Message, Environment.CurrentManagedThreadId));
            // If the hook heard its own line, it would log again for each echo and the list would
            // grow past one entry.
            Log.Info("echo");
        };

        var worker = new Thread(() => Log.Info("from afar"));
        worker.Start();
        // Joining the worker makes sure that its line has been logged before the engine steps.
        worker.Join();
        // The second step gives an echo from the first one a chance to turn up.
        _engine.Step(2);

        Assert.Equal([("from afar", Environment.CurrentManagedThreadId)], heard);
    }

    [Fact]
    public void TheLogFileIsBoundedAndPlainAndTheTerminalGetsOnlyTrouble()
    {
        var terminal = new StringWriter();
        using (var log = new LogFile(Device.DataFolder, terminal, maxBytes: 500))
        {
            // The hundred lines come to at least 990 characters without their line breaks, so one
            // file of 500 bytes cannot hold them.
            for (int i = 0; i < 100; i++)
                log.Write(new LogEntry(LogKind.Info, $"<color=#ff00ff>DEBUG </color>- {i}", ""));

            log.Write(new LogEntry(LogKind.Warning, "look out", ""));
        }

        var files = new DirectoryInfo(Device.DataFolder).GetFiles("*.log");
        // There must be exactly two files, each within the limit.
        Assert.Equal([true, true], files.Select(file => file.Length <= 500));
        // The newest numbered line must survive the limit, with its colour markup removed.
        Assert.Contains("DEBUG - 99", string.Concat(files.Select(file => File.ReadAllText(file.FullName))));
        Assert.Equal("Warning: look out", terminal.ToString().Trim());
    }

    [Fact]
    public void ATerminalOnAFullDiskDropsItsLinesAndTheGameGoesOn()
    {
        // On Linux this device can be opened, but every write to it fails for lack of space.
        // Without buffers, and with AutoFlush, the failure comes at the write itself and not
        // later.
        using var full = new StreamWriter(new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.Write, bufferSize: 0)) { AutoFlush = true };
        string blocked = Path.Combine(Device.DataFolder, "file");
        // A plain file stands where a folder is needed, so nothing can be created below it.
        File.WriteAllText(blocked, "");

        using (var log = new LogFile(Device.DataFolder, full))
            log.Write(new LogEntry(LogKind.Error, "broken", ""));
        // Here neither the file nor the terminal can take the line, and the test passes only if no
        // exception gets out.
        using (var unmade = new LogFile(Path.Combine(blocked, "data"), full))
            unmade.Write(new LogEntry(LogKind.Warning, "look out", ""));

        Assert.Contains("Error: broken", File.ReadAllText(Path.Combine(Device.DataFolder, LogFile.FileName)));
    }

    [Theory]
    [InlineData(LogFile.FileName, "folder")]
    [InlineData(LogFile.FileName, "link")]
    [InlineData(LogFile.OlderFileName, "folder")]
    public void AFolderOrALinkWhereALogBelongsIsReplacedWithALine(string name, string stand)
    {
        string path = Path.Combine(Device.DataFolder, name), elsewhere = Path.Combine(Device.DataFolder, "elsewhere");
        // The folder is not empty, so a plain delete of an empty folder would not be enough to
        // clear it away.
        if (stand == "folder")
            Directory.CreateDirectory(Path.Combine(path, "in the way"));
        else
            File.CreateSymbolicLink(path, elsewhere);
        // The older name comes into use when there is a previous log to move there, so one is
        // written first.
        if (name == LogFile.OlderFileName)
            File.WriteAllText(Path.Combine(Device.DataFolder, LogFile.FileName), "the last run");

        using (var log = new LogFile(Device.DataFolder, TextWriter.Null))
            log.Write(new LogEntry(LogKind.Info, "written", ""));

        string written = File.ReadAllText(Path.Combine(Device.DataFolder, LogFile.FileName));
        Assert.Contains($"{name} is replaced, as it is a {stand}.", written);
        Assert.Contains("written", written);
        // The link's target did not exist; writing through the link would have created it.
        Assert.False(File.Exists(elsewhere));
    }

    [Fact]
    public void ALogFileThatCannotBeMadeLeavesTheTerminalToIt()
    {
        string blocked = Path.Combine(Device.DataFolder, "file");
        File.WriteAllText(blocked, "");
        var terminal = new StringWriter();

        using (var log = new LogFile(Path.Combine(blocked, "data"), terminal))
            log.Write(new LogEntry(LogKind.Error, "broken", ""));

        string[] lines = terminal.ToString().Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        Assert.StartsWith("The log cannot be written.", lines[0]);
        // The complaint comes once and first, and after it the logged line is the only other one.
        Assert.Equal(["Error: broken"], lines[1..]);
    }
}
