using System.Text;

namespace Vellmoor;

/// <summary>The ways in which saving changes the disk.</summary>
public enum SaveFileOperation
{
    CreateFolder,
    WriteFile,
    ReplaceFile,
    MoveFolder,
    DeleteFile,
    DeleteFolder,
}

/// <summary>Every change that saving makes to the disk passes through here.</summary>
public static class SaveFiles
{
    /// <summary>
    /// Called on the saving thread before each change, with the path about to be changed (for a move, the one that moves).
    /// A test throws from it to fill the disk or cut the power at that point, or blocks in it to hold a save half way.
    /// </summary>
    public static Action<SaveFileOperation, string>? BeforeOperation { get; set; }

    internal static void CreateFolder(string path)
    {
        BeforeOperation?.Invoke(SaveFileOperation.CreateFolder, path);
        Directory.CreateDirectory(path);
    }

    /// <summary>Writes a new file, never through a link; returns only when the text has reached the disk.</summary>
    internal static void WriteFile(string path, string text)
    {
        BeforeOperation?.Invoke(SaveFileOperation.WriteFile, path);
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }

    internal static void ReplaceFile(string source, string target)
    {
        BeforeOperation?.Invoke(SaveFileOperation.ReplaceFile, target);
        File.Move(source, target, overwrite: true);
    }

    internal static void MoveFolder(string source, string target)
    {
        BeforeOperation?.Invoke(SaveFileOperation.MoveFolder, source);
        Directory.Move(Path.TrimEndingDirectorySeparator(source), Path.TrimEndingDirectorySeparator(target));
    }

    internal static void DeleteFileIfPresent(string path)
    {
        if (!File.Exists(path))
            return;

        BeforeOperation?.Invoke(SaveFileOperation.DeleteFile, path);
        File.Delete(path);
    }

    /// <summary>Removes whatever stands at the path. A link goes, and never what it leads to.</summary>
    internal static void Clear(string path)
    {
        path = Path.TrimEndingDirectorySeparator(path);
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null || entry.Exists)
        {
            BeforeOperation?.Invoke(SaveFileOperation.DeleteFile, path);
            File.Delete(path);
        }
        else
        {
            DeleteFolderIfPresent(path);
        }
    }

    /// <summary>Whether a folder of its own stands at the path, rather than a link to one.</summary>
    internal static bool IsFolder(string path) =>
        new DirectoryInfo(Path.TrimEndingDirectorySeparator(path)) is { Exists: true, LinkTarget: null };

    internal static void DeleteFolderIfPresent(string path)
    {
        if (!Directory.Exists(path))
            return;

        BeforeOperation?.Invoke(SaveFileOperation.DeleteFolder, path);
        Directory.Delete(path, recursive: true);
    }
}
