using System.Text;

namespace Vellmoor.Engine;

/// <summary>
/// Replaces a file so that, whenever the process or the machine stops, it holds all of the old text or all of the new. What
/// stands there that is not a plain file, even a folder, gives way to it.
/// </summary>
public static class AtomicFile
{
    /// <param name="isSecret">Makes the file readable by its user alone.</param>
    public static void Write(string path, string text, bool isSecret = false)
    {
        string aside = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (isSecret && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        File.Delete(aside);
        using (var stream = new FileStream(aside, options))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        RegularFile.RemoveUnlessPlain(path);
        File.Move(aside, path, overwrite: true);
    }

    /// <summary>True for what a full disk, a missing folder or a denied right throws.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
