namespace Vellmoor.Desktop;

/// <summary>
/// The claim on a data folder: two games saving into one would overwrite each other's slots. The claim is the system's
/// lock on the folder's lock file, held open for the whole run, so what the file holds counts for nothing, and the lock of
/// a game that was killed goes with it.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string LockFileName = "lock";

    private readonly string _lockPath;
    private readonly FileStream _lock;

    private DataFolder(string lockPath, FileStream lockFile, string? replaced)
    {
        _lockPath = lockPath;
        _lock = lockFile;
        Replaced = replaced;
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vellmoor");

    /// <summary>A line for the log when what stood where the lock belongs was not a plain file and had to go; else null.</summary>
    public string? Replaced { get; }

    /// <summary>Makes the folder if need be, and holds it until disposed or the process ends.</summary>
    public static DataFolder Claim(string path)
    {
        EnsureWritable(path);
        string lockPath = Path.Combine(path, LockFileName);
        string? replaced = ClearAway(lockPath);
        try
        {
            // The system's lock needs the file open for reading only, so a lock file left read-only still serves.
            return new DataFolder(lockPath, File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), replaced);
        }
        catch (UnauthorizedAccessException)
        {
            throw new StartupException($"Vellmoor cannot lock its data folder, as {lockPath} cannot be opened.");
        }
        catch (IOException)
        {
            throw new StartupException($"Vellmoor is already running with the data folder {path}.");
        }
    }

    /// <summary>
    /// Whether the folder is still the one claimed: false once it was deleted, moved or replaced while the game ran, since
    /// the lock file at its path is then gone, or another file than the one held open.
    /// </summary>
    public bool IsHeld()
    {
        // The system's number for a file is not to be had on every platform; a file made anew differs from the one held
        // in its times, which the held file shares with its path for as long as the two are one.
        try
        {
            var handle = _lock.SafeFileHandle;
            return new FileInfo(_lockPath) is { Exists: true, LinkTarget: null }
                && File.GetCreationTimeUtc(_lockPath) == File.GetCreationTimeUtc(handle)
                && File.GetLastWriteTimeUtc(_lockPath) == File.GetLastWriteTimeUtc(handle);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            return false;
        }
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>
    /// Removes what stands where the lock belongs if it cannot be the lock, which is a plain file: opening a pipe there
    /// would wait for ever, and opening a link would make its file, wherever it leads. A plain file stays whatever it holds,
    /// as it may be the lock of a running copy.
    /// </summary>
    private static string? ClearAway(string lockPath)
    {
        try
        {
            return RegularFile.RemoveUnlessPlain(lockPath) is { } reason ? $"{LogText.Excerpt(lockPath)} is replaced, as {reason}." : null;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            throw new StartupException($"Vellmoor cannot lock its data folder, as {lockPath} is in the way.");
        }
    }

    private static void EnsureWritable(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            File.Create(Path.Combine(path, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (PathTooLongException)
        {
            throw new StartupException("Vellmoor cannot use the data folder given: its path is too long for the file system; "
                + "choose a shorter one with --data-dir.");
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            throw new StartupException($"Vellmoor cannot write to its data folder {path}; choose another with --data-dir.");
        }
    }
}
