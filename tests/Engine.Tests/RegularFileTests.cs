/*
 * Checks that RegularFile reads ordinary files, also through a link, and refuses anything else
 * that may lie at the path. Each test works in a temporary folder that Dispose deletes. The cases
 * rely on mkfifo, /dev/zero and symbolic links, so they need a Unix-like system.
 */
using System.Diagnostics;

namespace Vellmoor.Engine.Tests;

public sealed class RegularFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("regular-file").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void APlainFileAndALinkToOneAreRead()
    {
        string file = Path.Combine(_folder, "slot");
        File.WriteAllText(file, "7");
        File.CreateSymbolicLink(Path.Combine(_folder, "link"), file);

        Assert.Equal(("7", "7"), (RegularFile.ReadAllText(file), RegularFile.ReadAllText(Path.Combine(_folder, "link"))));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("endless device")]
    [InlineData("too large")]
    public async Task WhatIsNotAPlainFileOfASaneSizeIsRefusedAtOnce(string kind)
    {
        string path = Path.Combine(_folder, "settings.json");
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            // Opening a pipe for reading normally blocks until someone writes, and nobody does
            // here.
            case "pipe":
                Assert.Equal(0, Process.Start("mkfifo", path).WaitForExitAndCode());
                break;
            case "endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                File.WriteAllBytes(path, new byte[2048]);
                break;
        }

        // The read runs as a task so that one that hangs ends in a timeout after ten seconds,
        // which fails the test, instead of blocking the run.
        var read = Task.Run(() => RegularFile.ReadAllBytes(path, limit: 1024));

        await Assert.ThrowsAsync<UnreadableFileException>(() => read.WaitAsync(TimeSpan.FromSeconds(10)));
    }
}

file static class ProcessExtensions
{
    public static int WaitForExitAndCode(this Process process)
    {
        process.WaitForExit();
        return process.ExitCode;
    }
}
