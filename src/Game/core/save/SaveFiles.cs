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
    /// Called on the saving thread before each change, with the path about to be changed. A test throws from it to fill
    /// the disk or cut the power at that point, or blocks in it to hold a save half way.
    /// </summary>
    public static Action<SaveFileOperation, string>? BeforeOperation { get; set; }

    internal static void CreateFolder(string path)
    {
        BeforeOperation?.Invoke(SaveFileOperation.CreateFolder, path);
        Directory.CreateDirectory(path);
    }

    /// <summary>Returns only when the text has reached the disk.</summary>
    internal static void WriteFile(string path, string text)
    {
        BeforeOperation?.Invoke(SaveFileOperation.WriteFile, path);
        using var file = File.Create(path);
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
        BeforeOperation?.Invoke(SaveFileOperation.MoveFolder, target);
        Directory.Move(Path.TrimEndingDirectorySeparator(source), Path.TrimEndingDirectorySeparator(target));
    }

    internal static void DeleteFileIfPresent(string path)
    {
        if (!File.Exists(path))
            return;

        BeforeOperation?.Invoke(SaveFileOperation.DeleteFile, path);
        File.Delete(path);
    }

    internal static void DeleteFolderIfPresent(string path)
    {
        if (!Directory.Exists(path))
            return;

        BeforeOperation?.Invoke(SaveFileOperation.DeleteFolder, path);
        Directory.Delete(path, recursive: true);
    }
}
