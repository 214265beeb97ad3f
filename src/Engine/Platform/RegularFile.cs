using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Vellmoor.Engine;

/// <summary>
/// Reads the files that the game keeps in its data folder, refusing what is not a plain file: a folder, a pipe that would
/// block the start, a device or a link to one that never ends, or a file far larger than any the game writes. What it
/// refuses, the next write replaces with a plain file.
/// </summary>
public static partial class RegularFile
{
    /// <summary>Far above the largest file that a finished campaign writes (a save slot's level file, about 35 kB).</summary>
    public const long DefaultLimit = 16L * 1024 * 1024;

    private const string LinkReason = "it is a link";
    private const string FolderReason = "it is a folder";
    private const string NotPlainReason = "it is not a plain file";

    /// <summary>The whole text of a plain file. Throws <see cref="UnreadableFileException"/> for anything else.</summary>
    /// <param name="followLinks">Reads a link's file. A secret is never read through one, which could lead anywhere.</param>
    public static string ReadAllText(string path, Encoding? encoding = null, long limit = DefaultLimit, bool followLinks = true) =>
        (encoding ?? Encoding.UTF8).GetString(ReadAllBytes(path, limit, followLinks));

    /// <summary>
    /// The text of a plain file, past the byte-order mark that some editors put in front and that the game never writes.
    /// </summary>
    public static string ReadText(string path, Encoding? encoding = null, long limit = DefaultLimit) =>
        ReadAllText(path, encoding, limit).TrimStart('\uFEFF');

    /// <summary>The whole content of a plain file. Throws <see cref="UnreadableFileException"/> for anything else.</summary>
    /// <param name="followLinks">Reads a link's file. A secret is never read through one, which could lead anywhere.</param>
    public static byte[] ReadAllBytes(string path, long limit = DefaultLimit, bool followLinks = true)
    {
        if (!followLinks && new FileInfo(path).LinkTarget is not null)
            throw new UnreadableFileException(path, LinkReason);
        if (Directory.Exists(path))
            throw new UnreadableFileException(path, FolderReason);

        using var handle = OpenWithoutWaiting(path);
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        if (!stream.CanSeek)
            throw new UnreadableFileException(path, NotPlainReason);

        long length = stream.Length;
        if (length > limit)
            throw new UnreadableFileException(path, $"it is larger than {limit} bytes");

        var content = new byte[length];
        try
        {
            stream.ReadExactly(content);
            // A device claims a length of nothing and then gives bytes without end; a plain file ends where it says.
            if (stream.ReadByte() >= 0)
                throw new UnreadableFileException(path, NotPlainReason);
        }
        catch (IOException fault) when (fault is not UnreadableFileException)
        {
            // A read that fails names no file, since the stream has only a handle.
            throw new UnreadableFileException(path, fault.Message.TrimEnd('.'));
        }

        return content;
    }

    /// <summary>
    /// Removes what stands at the path unless it is a plain file: a link (never what it leads to), a folder with all that it
    /// holds, a pipe or a device, so that a plain file can be made there. Returns why it went, or null if nothing did.
    /// </summary>
    public static string? RemoveUnlessPlain(string path)
    {
        path = Path.TrimEndingDirectorySeparator(path);
        var entry = new FileInfo(path);
        string? reason = entry.LinkTarget is not null ? LinkReason
            : Directory.Exists(path) ? FolderReason
            : entry.Exists && !IsPlain(path) ? NotPlainReason
            : null;

        if (reason == FolderReason)
            Directory.Delete(path, recursive: true);
        else if (reason is not null)
            File.Delete(path);
        return reason;
    }

    /// <summary>Whether what stands there reads as a file ends: a pipe cannot seek, and a device gives bytes past its end.</summary>
    private static bool IsPlain(string path)
    {
        try
        {
            using var handle = OpenWithoutWaiting(path);
            using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
            if (!stream.CanSeek)
                return false;

            stream.Position = stream.Length;
            return stream.ReadByte() < 0;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            // What cannot even be opened is left to the write that follows, which says what is wrong.
            return true;
        }
    }

    /// <summary>Opens for reading. On Unix a named pipe is opened without waiting for a writer, so that it cannot block.</summary>
    private static SafeFileHandle OpenWithoutWaiting(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        int flags = OperatingSystem.IsLinux() ? LinuxReadWithoutWaiting : BsdReadWithoutWaiting;
        int descriptor = Open(path, flags);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (!File.Exists(path))
                throw new FileNotFoundException($"Could not find file '{path}'.", path);
            throw new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}");
        }

        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    // O_RDONLY | O_NONBLOCK | O_CLOEXEC on Linux, and on macOS and the BSDs.
    private const int LinuxReadWithoutWaiting = 0x800 | 0x80000;
    private const int BsdReadWithoutWaiting = 0x4 | 0x1000000;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);
}

/// <summary>A file in the data folder that is not a plain file of a size the game could have written; read as damaged.</summary>
public sealed class UnreadableFileException(string path, string reason)
    : IOException($"{path} is not read: {reason}.");
