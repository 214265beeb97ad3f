/*
 * Checks that the game still works once published and moved: it runs `dotnet publish` into a
 * temporary folder, moves the result, starts it on a fresh data folder and ends it with a signal.
 * `Publish` finds the project through `RepositoryRoot`, so the test has to run from inside the
 * repository.
 */
using System.Diagnostics;

namespace Vellmoor.Tests;

public sealed class PublishedProgramTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vellmoor-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The data folder is not created here, so the game has to make it itself before it can keep
    /// its preferences there.
    /// </summary>
    [Fact]
    public void APublishedFolderMovedElsewhereStartsThePlayerOffAndSavesOnClosing()
    {
        string published = Publish(Path.Combine(_folder, "build"));
        string moved = Path.Combine(_folder, "somewhere", "else");
        Directory.CreateDirectory(Path.GetDirectoryName(moved)!);
        // `Directory.Move` does not create missing parents, hence the line before. The move takes
        // away the path the game was published to.
        Directory.Move(published, moved);
        string data = Path.Combine(_folder, "data");

        using var program = new RunningProgram(data, folder: moved);
        program.WaitForLog("No saved game found");
        // Gives the intro time to be drawn before the picture is taken.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        program.Screenshot("published-intro");
        program.Signal("TERM");

        Assert.Equal(0, program.WaitForExit().ExitCode);
        Assert.True(File.Exists(Path.Combine(data, "preferences.json")), "The published game kept no settings.");
    }

    /// <summary>Publishes the game as the README says, into a build folder of its own so as not to touch the tests' one.</summary>
    private static string Publish(string build)
    {
        // Output and intermediate files both go below `build`, and so are deleted with the test's
        // folder.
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
        Assert.True(publish.ExitCode == 0, $"Publishing failed:\n{said}");
        return output;
    }

    private static string RepositoryRoot()
    {
        // Looks in each folder upwards for the solution file and throws once it has passed the
        // root.
        var folder = new DirectoryInfo(System.AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Vellmoor.slnx")))
            folder = folder.Parent;

        return folder?.FullName ?? throw new InvalidOperationException("The tests do not run inside the repository.");
    }
}
