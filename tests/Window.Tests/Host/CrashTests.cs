using Vellmoor.Content;
using Vellmoor.Desktop;

namespace Vellmoor.Tests;

/// <summary>What a crash leaves in the log, which is all that a player who started the game without a terminal has.</summary>
public sealed class CrashTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vellmoor-").FullName;

    private string LogPath => Path.Combine(_folder, LogFile.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>A thread of the runtime's, as the save's is, or one that calls in from native code, as the audio device's does.</summary>
    [Theory]
    [InlineData("managed")]
    [InlineData("native")]
    public void AnExceptionThatNoThreadCatchesIsLoggedWithItsStackBeforeTheProcessEnds(string thread)
    {
        using var program = new RunningProgram(_folder, change: start =>
        {
            start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
            start.Environment[StartupHook.LogVariable] = LogPath;
            start.Environment[StartupHook.AfterVariable] = "Updating shop offers";
            start.Environment[StartupHook.ThreadVariable] = thread;
        });

        Assert.NotEqual(0, program.WaitForExit().ExitCode);
        string log = program.Log;
        Assert.Contains($"{nameof(InvalidOperationException)}: {StartupHook.Message}", log);
        Assert.Contains($"at {nameof(StartupHook)}.Throw()", log);
        if (thread == "managed")
            Assert.Contains($"thread \"{StartupHook.ThreadName}\"", log);
    }

    /// <summary>A task that fails with no one waiting for it costs its work alone: the game goes on, and logs it by its end.</summary>
    [Fact]
    public void AFailedTaskThatNoOneWaitsForIsLoggedWithItsStack()
    {
        using var program = new RunningProgram(_folder, change: start =>
        {
            start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
            start.Environment[StartupHook.LogVariable] = LogPath;
            start.Environment[StartupHook.AfterVariable] = "Updating shop offers";
            start.Environment[StartupHook.ThreadVariable] = "task";
        });

        program.WaitUntil(() => File.Exists(LogPath + StartupHook.TaskFailedSuffix));
        program.Close();

        Assert.Equal(0, program.WaitForExit().ExitCode);
        string log = program.Log;
        Assert.Contains($"nothing waited for it: {nameof(InvalidOperationException)}: {StartupHook.Message}", log);
        Assert.Contains($"at {nameof(StartupHook)}.Throw()", log);
    }

    [Fact]
    public void AFailureOnTheMainThreadIsLoggedWhereTheLogBeganWithTheDriverAndTheWayOfPresenting()
    {
        var failure = Assert.Throws<InvalidOperationException>(() => DesktopHost.Run(new HostOptions
        {
            CreateAssets = GameContent.CreateCatalog,
            DataFolder = _folder,
            GoesOnAfterFrame = _ => throw new InvalidOperationException("The frame fails."),
        }));
        AppContext.CloudSignIn?.Wait();

        string[] lines = File.ReadAllLines(LogPath);
        Assert.Contains(lines.Take(5), line => line.Contains("OpenGL renderer") && line.Contains("version") && line.Contains("vsync"));
        int crash = Array.FindIndex(lines, line => line.Contains("InvalidOperationException: The frame fails."));
        Assert.True(crash >= 0, "The failure is not in the log.");
        Assert.Contains("thread \"main\"", lines[crash]);
        Assert.Contains(nameof(DesktopHost), lines[crash + 1] + lines[crash + 2]);
        Assert.Equal("The frame fails.", failure.Message);
    }
}
