using System.Diagnostics;
using Vellmoor.Desktop;

namespace Vellmoor.Tests;

/// <summary>The claim on a data folder, taken as the program takes it, with what a player's disk may do to it meanwhile.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vellmoor-").FullName;

    private string Data => Path.Combine(_folder, "data");

    private string LockFile => Path.Combine(Data, DataFolder.LockFileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("dangling link")]
    [InlineData("link to a file")]
    public void ALinkWhereTheLockBelongsIsReplacedAndWhatItLedToIsLeftAlone(string stand)
    {
        string elsewhere = Path.Combine(_folder, "elsewhere");
        if (stand == "link to a file")
            File.WriteAllText(elsewhere, "mine");
        Directory.CreateDirectory(Data);
        File.CreateSymbolicLink(LockFile, elsewhere);

        using var folder = DataFolder.Claim(Data);

        Assert.Equal(stand == "link to a file" ? "mine" : null, File.Exists(elsewhere) ? File.ReadAllText(elsewhere) : null);
        Assert.Null(new FileInfo(LockFile).LinkTarget);
        Assert.Contains("is replaced, as it is a link", folder.Replaced);
    }

    [Theory]
    [InlineData("written into", true)]
    [InlineData("deleted", false)]
    [InlineData("moved", false)]
    [InlineData("made anew", false)]
    public void TheClaimKnowsWhetherItsFolderIsStillTheOneItTook(string change, bool isHeld)
    {
        using var folder = DataFolder.Claim(Data);

        // A file made anew in the same tick of a coarse clock would share the held one's times.
        Thread.Sleep(10);
        switch (change)
        {
            case "written into":
                // As a shell does, which knows nothing of the lock.
                Process.Start("sh", ["-c", "echo x > \"$0\"", LockFile]).WaitForExit();
                Assert.Equal("x\n", ReadPast(LockFile));
                break;
            case "deleted":
                Directory.Delete(Data, recursive: true);
                break;
            case "moved":
                Directory.Move(Data, Data + "-old");
                break;
            default:
                Directory.Delete(Data, recursive: true);
                Directory.CreateDirectory(Data);
                File.WriteAllText(LockFile, "");
                break;
        }

        Assert.Equal(isHeld, folder.IsHeld());
    }

    /// <summary>Reads a file whatever lock it has.</summary>
    private static string ReadPast(string path)
    {
        var cat = Process.Start(new ProcessStartInfo("cat", [path]) { RedirectStandardOutput = true })!;
        string text = cat.StandardOutput.ReadToEnd();
        cat.WaitForExit();
        return text;
    }
}
