/*
 * Starts the real game as a process of its own on a throwaway data folder and judges it from
 * outside, by its log, exit code, output, errors and the files it leaves. A typical test prepares
 * files in `_folder`, starts a `RunningProgram`, waits for a text in the log, then signals,
 * minimises or closes the game and checks how it ended. The waits set the order, since game and
 * test run side by side. Starts that must be turned away go through `AssertRefused` instead. The
 * tests lean on Linux tools and devices such as mkfifo, chattr and /dev/full.
 */
using System.Diagnostics;

namespace Vellmoor.Tests;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every row of a theory starts
    /// with an empty folder of its own.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("vellmoor-").FullName;

    /// <summary>
    /// Deleting a missing folder throws, so a test that removes `_folder` has to put it back before
    /// it ends.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The first run finds no save and writes slot 0. The second must load that and write slot 1.
    /// Equal camp records then show that the second run carried on with the first one's game.
    /// </summary>
    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void ASignalSavesTheGameAndTheNextStartGoesOnWithIt(string signal)
    {
        // The tests that wait for the level to start write this preference first. Those that wait
        // only for "Updating shop offers" do without it.
        File.WriteAllText(Path.Combine(_folder, Preferences.FileName), "{ \"seen_disclaimer\": 1 }");
        string first = PlayAndEnd(signal, "0");
        string second = PlayAndEnd(signal, "1");

        Assert.Equal(first, second);
    }

    /// <summary>
    /// Opening a named pipe to read blocks until someone writes to it, and opening a folder as a
    /// file fails, so the two rows cover a start that hangs and a start that breaks.
    /// </summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    public void FilesThatAreNotFilesNeitherHoldUpTheStartNorTheFirstSignal(string stand)
    {
        // "lock" has to stay first, because the last check skips the first entry.
        string[] files = ["lock", Preferences.FileName, ServiceSettings.FileName, "device-id", "reminders.json"];
        foreach (var file in files.Select(file => Path.Combine(_folder, file)))
        {
            // Waiting for mkfifo makes sure that the pipe is there before the game looks for its
            // files.
            if (stand == "pipe")
                Process.Start("mkfifo", [file]).WaitForExit();
            else
                Directory.CreateDirectory(file);
        }

        using var program = new RunningProgram(_folder);
        program.WaitForLog("Updating shop offers");
        program.Signal("TERM");

        Assert.Equal(0, program.WaitForExit().ExitCode);
        // Each name but the lock's must be reported as not read.
        Assert.All(files.Skip(1), file => Assert.Contains($"{file} is not read", program.Log));
    }

    /// <summary>The warnings of a start and of a failed save go to the terminal, which here is a full disk.</summary>
    [Theory]
    [InlineData("pipe at the slot file")]
    [InlineData("file at the save folder")]
    public void ATerminalThatCannotBeWrittenStopsNeitherTheGameNorItsNextSave(string stand)
    {
        File.WriteAllText(Path.Combine(_folder, Preferences.FileName), "{ \"seen_disclaimer\": 1 }");
        string saves = Path.Combine(_folder, "save");
        // Either the save folder exists and a pipe sits where its slot file belongs, or an empty
        // file takes the name of the save folder itself.
        if (stand.StartsWith("pipe"))
            Process.Start("mkfifo", [Directory.CreateDirectory(saves).FullName + "/slot"]).WaitForExit();
        else
            File.WriteAllText(saves, "");

        // Every write to /dev/full fails for lack of space, so each warning the game prints meets
        // an error.
        using var program = new RunningProgram(_folder, change: RunningProgram.ErrorsTo("/dev/full"));
        program.WaitForLog("StartGameLevel");
        program.Minimise();
        // The pipe does not keep the first save from succeeding, while the file in the folder's
        // place makes it fail. Waiting for either text shows that the save was tried before the
        // game is resumed.
        program.WaitForLog(stand.StartsWith("pipe") ? "All savegame data saved" : "Saving failed");
        program.Minimise(false);
        program.WaitForLog("'resume'");
        // True only for the file row, since `File.Exists` is false for a folder. With the obstacle
        // gone, the save made on TERM can create its folder.
        if (File.Exists(saves))
            File.Delete(saves);
        program.Signal("TERM");

        Assert.Equal(0, program.WaitForExit().ExitCode);
        // Any single digit will do, as the rows differ in how many saves succeed. In the pipe row
        // this read also needs a regular file by now, because a pipe would keep it waiting for a
        // writer.
        Assert.Matches("^[0-9]$", File.ReadAllText(Path.Combine(saves, "slot")));
    }

    /// <summary>
    /// Minimising makes the first save, in slot 0, and closing makes the second, so the slot file
    /// must end at 1.
    /// </summary>
    [Fact]
    public void MinimisingAndClosingTheWindowArePausesThatSave()
    {
        File.WriteAllText(Path.Combine(_folder, Preferences.FileName), "{ \"seen_disclaimer\": 1 }");
        string slot = Path.Combine(_folder, "save", "slot");
        using var program = new RunningProgram(_folder);
        program.WaitForLog("StartGameLevel");

        program.Minimise();
        // The slot file has to appear while the game is still running, which shows that the pause
        // saved and not the ending.
        program.WaitUntil(() => File.Exists(slot));
        program.Minimise(false);
        program.WaitForLog("'resume'");
        // Checked before the window is closed, because closing writes this very text.
        Assert.DoesNotContain("Application ending", program.Log);
        program.Close();

        Assert.Equal((0, "", ""), program.WaitForExit());
        Assert.Equal("1", File.ReadAllText(slot));
        Assert.Contains("Application ending after", program.Log);
    }

    /// <summary>The lock is the system's, which no text in the lock file can take away.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("x\n")]
    public void ASecondCopyOnTheSameDataFolderIsTurnedAway(string writtenIntoTheLock)
    {
        using var first = new RunningProgram(_folder);
        // The first copy must be up before the second starts, or either of them could win the
        // lock.
        first.WaitUntil(() => first.Log != "");
        // The shell takes the two arguments after its script as `$0`, the lock's path, and `$1`,
        // the text to write. It takes no lock itself, so only the content of the file changes.
        if (writtenIntoTheLock != "")
            Process.Start("sh", ["-c", "printf \"$1\" > \"$0\"", Path.Combine(_folder, "lock"), writtenIntoTheLock]).WaitForExit();
        using var second = new RunningProgram(_folder);

        AssertRefused(second, "already running");
        // KILL cannot be handled, so the first copy has no chance to tidy up. That the third one
        // starts shows that the lock ended with its process.
        first.Signal("KILL");
        first.WaitForExit();
        using var third = new RunningProgram(_folder);
        third.WaitForLog("Updating shop offers");
    }

    /// <summary>The system's lock needs the lock file only open, not writable, so one left so still guards the folder.</summary>
    [Fact]
    public void ALockFileThatCannotBeWrittenStillHoldsTheFolder()
    {
        string lockFile = Path.Combine(_folder, "lock");
        File.WriteAllText(lockFile, "");
        // For an ordinary user this is enough. The exit codes of chmod and chattr are not looked
        // at, so a chattr that is refused does not fail the test.
        Process.Start("chmod", ["a-w", lockFile]).WaitForExit();

        // Only what cannot be changed is read-only for the superuser as well.
        Process.Start("chattr", ["+i", lockFile]).WaitForExit();
        // The flag must come off whatever the test finds, since an immutable file would keep
        // `Dispose` from deleting the folder.
        try
        {
            using var first = new RunningProgram(_folder);
            first.WaitForLog("Updating shop offers");
            using var second = new RunningProgram(_folder);

            AssertRefused(second, "already running");
        }
        finally
        {
            Process.Start("chattr", ["-i", lockFile]).WaitForExit();
        }
    }

    [Fact]
    public void AFolderDeletedWhileTheGameRunsIsNotMadeAnew()
    {
        File.WriteAllText(Path.Combine(_folder, Preferences.FileName), "{ \"seen_disclaimer\": 1 }");
        using var program = new RunningProgram(_folder);
        program.WaitForLog("level_loaded");
        // The log lies in this folder and goes with it, so fixed pauses take the place of waiting
        // for a text from here on.
        Directory.Delete(_folder, recursive: true);
        program.Minimise();
        Thread.Sleep(TimeSpan.FromSeconds(2));
        program.Minimise(false);
        Thread.Sleep(TimeSpan.FromSeconds(3));
        program.Screenshot("folder-deleted");
        program.Signal("TERM");

        var (exitCode, _, errors) = program.WaitForExit();
        // Read before the next line creates the folder. That line in turn comes before the checks,
        // so that `Dispose` finds a folder even when one of them fails.
        bool isMadeAnew = Directory.Exists(_folder);
        Directory.CreateDirectory(_folder);
        Assert.Equal(0, exitCode);
        Assert.False(isMadeAnew, "The game made its folder anew.");
        Assert.Contains("was deleted or moved while the game ran", errors);
    }

    /// <summary>
    /// An empty DISPLAY leaves the game without an X server, and Mesa's override makes the driver
    /// report 2.1, below the 3.3 that is needed. Only the environment of the started process
    /// changes.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", "", "needs a graphical display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameGetsOneSentence(string variable, string value, string sentence)
    {
        using var program = new RunningProgram(_folder, change: start => start.Environment[variable] = value);

        AssertRefused(program, sentence);
    }

    [Fact]
    public void AnUnwritableDataFolderGetsOneSentence()
    {
        // A regular file stands where a parent folder is needed, so "file/data" cannot be created
        // even by the superuser, whom permission bits would not stop.
        File.WriteAllText(Path.Combine(_folder, "file"), "");
        using var program = new RunningProgram(Path.Combine(_folder, "file", "data"));

        AssertRefused(program, "cannot write to its data folder");
    }

    /// <summary>Each would otherwise name a type of the runtime, blame the folder for its name, or start on another folder.</summary>
    [Theory]
    [InlineData("", "", "--data-dir takes the path of a folder")]
    [InlineData("too long", "", "its path is too long for the file system")]
    [InlineData("here", "--data-dir", "--data-dir is given more than once")]
    public void ADataFolderThatCannotBeMeantGetsOneSentence(string folder, string arguments, string sentence)
    {
        // The 300 letters exceed the 255 bytes that common Linux file systems allow for one name.
        // With "here" the folder itself is good and only the repeated option is at fault.
        string path = folder switch
        {
            "" => "",
            "here" => _folder,
            _ => Path.Combine(_folder, new string('a', 300)),
        };
        using var program = new RunningProgram(path, arguments);

        AssertRefused(program, sentence);
    }

    [Fact]
    public void FaultyDefinitionsAreNamedAndLeaveTheSavesAlone()
    {
        // The definitions are damaged in a copy, so the assets the other tests run with stay
        // whole.
        string copy = CopyOfTheProgram();
        string definitions = Path.Combine(copy, "Assets", Definitions.RESOURCE_PATH + ".xml");
        string[] lines = File.ReadAllLines(definitions);
        int faulty = Array.FindIndex(lines, line => line.Contains(" xp_req="));
        // A value such as "5" becomes "much5", which is no number. `faulty` counts from zero,
        // hence the `faulty + 1` in the expected message.
        lines[faulty] = lines[faulty].Replace(" xp_req=\"", " xp_req=\"much");
        File.WriteAllLines(definitions, lines);
        string saves = Directory.CreateDirectory(Path.Combine(_folder, "save")).FullName;
        File.WriteAllText(Path.Combine(saves, "slot"), "4");

        using var program = new RunningProgram(_folder, folder: copy);

        var (exitCode, _, errors) = program.WaitForExit();
        Assert.Equal(1, exitCode);
        Assert.Contains($"faulty. Section \"player_level\", record level=\"1\", line {faulty + 1}: \"xp_req\"", errors);
        // The slot file must still be the only entry in the save folder and still hold what was
        // put there.
        Assert.Equal("4", File.ReadAllText(Assert.Single(Directory.GetFileSystemEntries(saves))));
    }

    [Theory]
    [InlineData("--help", 0, "--window <WxH>")]
    [InlineData("--window 10x", 1, "a size like 1280x720")]
    public void TheCommandLineExplainsItself(string arguments, int exitCode, string text)
    {
        using var program = new RunningProgram(_folder, arguments);
        var ending = program.WaitForExit();

        Assert.Equal(exitCode, ending.ExitCode);
        // Either stream may carry the text. The exit code tells an answered question from a
        // mistake.
        Assert.Contains(text, ending.Output + ending.Errors);
    }

    /// <summary>The help and the errors of the command line are not the log, and a full terminal must not crash them either.</summary>
    [Theory]
    [InlineData("--help", 0)]
    [InlineData("--window 10x", 1)]
    [InlineData("--no-such-option", 1)]
    public void TheCommandLineAnsweredIntoAFullTerminalEndsWithItsOwnCode(string arguments, int exitCode)
    {
        // Nothing printed can arrive, so the exit code is all that is left to check.
        using var program = new RunningProgram(_folder, arguments, RunningProgram.TerminalTo("/dev/full"));

        Assert.Equal(exitCode, program.WaitForExit().ExitCode);
    }

    [Fact]
    public void APublishedFolderMovedElsewhereStartsThePlayerOffAndSavesOnClosing()
    {
        string published = Publish(Path.Combine(_folder, "build"));
        string moved = Path.Combine(_folder, "somewhere", "else");
        Directory.CreateDirectory(Path.GetDirectoryName(moved)!);
        // The parent folder must exist before the move. Afterwards nothing is left at the path the
        // game was published to, so a start that relied on it would fail.
        Directory.Move(published, moved);
        string data = Path.Combine(_folder, "data");

        using var program = new RunningProgram(data, folder: moved);
        program.WaitForLog("No saved game found");
        Thread.Sleep(TimeSpan.FromSeconds(2));
        program.Screenshot("published-intro");
        program.Signal("TERM");

        Assert.Equal(0, program.WaitForExit().ExitCode);
        Assert.True(File.Exists(Path.Combine(data, "preferences.json")), "The published game kept no settings.");
    }

    /// <summary>
    /// Waits for the program to end by itself with code 1 and one line of errors. Even a trailing
    /// line break would split into two pieces and fail, so `RunningProgram` has to hand the errors
    /// over without one.
    /// </summary>
    private static void AssertRefused(RunningProgram program, string reason)
    {
        var (exitCode, _, errors) = program.WaitForExit();
        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }

    /// <summary>The program with assets of its own. Its libraries are only linked.</summary>
    private string CopyOfTheProgram()
    {
        string copy = Directory.CreateDirectory(Path.Combine(_folder, "program")).FullName;
        // The assets are truly copied because a test writes into them, and through a link that
        // write would land in the tests' own folder.
        foreach (var entry in new DirectoryInfo(System.AppContext.BaseDirectory).EnumerateFileSystemInfos())
        {
            if (entry.Name == "Assets" || entry.Name.StartsWith("Vellmoor.Desktop"))
                Process.Start("cp", ["-R", entry.FullName, copy]).WaitForExit();
            else
                File.CreateSymbolicLink(Path.Combine(copy, entry.Name), entry.FullName);
        }

        return copy;
    }

    /// <returns>The camp's record, whose dates would differ in a game made anew.</returns>
    private string PlayAndEnd(string signal, string slot)
    {
        // Without this the second run's wait could be met by the first run's log. Deleting a file
        // that is not there does nothing, as on the first run.
        File.Delete(Path.Combine(_folder, LogFile.FileName));
        using var program = new RunningProgram(_folder);
        program.WaitForLog("StartGameLevel");
        program.Signal(signal);

        Assert.Equal((0, "", ""), program.WaitForExit());
        Assert.Equal(slot, File.ReadAllText(Path.Combine(_folder, "save", "slot")));
        // The slot file names the subfolder that holds the latest save.
        return File.ReadAllText(Path.Combine(_folder, "save", slot, "data_camp"));
    }

    /// <summary>Publishes the game as the README says, into a build folder of its own so as not to touch the tests' one.</summary>
    private static string Publish(string build)
    {
        string output = Path.Combine(build, "published");
        var publish = Process.Start(new ProcessStartInfo("dotnet",
        [
            "publish", Path.Combine(RepositoryRoot(), "src", "Desktop"), "--output", output, "--verbosity", "quiet",
            $"-p:ArtifactsPath={Path.Combine(build, "artifacts")}",
        ])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_CLI_TELEMETRY_OPTOUT"] = "1", ["DOTNET_NOLOGO"] = "1" },
        })!;
        string said = publish.StandardOutput.ReadToEnd() + publish.StandardError.ReadToEnd();
        Assert.True(publish.WaitForExit(TimeSpan.FromMinutes(10)), "Publishing did not end.");
        // What the command printed is shown only when it failed.
        Assert.True(publish.ExitCode == 0, $"Publishing failed:\n{said}");
        return output;
    }

    /// <summary>
    /// Climbs from the test's output folder until one holds the solution file. Above the root
    /// `Parent` is null, which ends the loop and leads to the exception.
    /// </summary>
    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(System.AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Vellmoor.slnx")))
            folder = folder.Parent;

        return folder?.FullName ?? throw new InvalidOperationException("The tests do not run inside the repository.");
    }
}
