namespace Vellmoor.Desktop;

/// <summary>The claim on a data folder: two games saving into one would overwrite each other's slots.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    private DataFolder(FileStream lockFile) => _lock = lockFile;

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vellmoor");

    /// <summary>Makes the folder if need be, and holds it until disposed or the process ends.</summary>
    public static DataFolder Claim(string path)
    {
        EnsureWritable(path);
        string lockPath = Path.Combine(path, "lock");
        ClearAway(lockPath);
        try
        {
            return new DataFolder(File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException)
        {
            throw new StartupException($"Vellmoor is already running with the data folder {path}.");
        }
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>
    /// Removes what stands where the lock belongs if it cannot be the lock, which is an empty plain file: opening a pipe
    /// there would wait for ever. The lock of a running copy is left alone, or the claim would mean nothing.
    /// </summary>
    private static void ClearAway(string lockPath)
    {
        try
        {
            RegularFile.ReadAllBytes(lockPath, limit: 0);
        }
        catch (UnreadableFileException)
        {
            try
            {
                if (Directory.Exists(lockPath) && File.ResolveLinkTarget(lockPath, returnFinalTarget: false) is null)
                    Directory.Delete(lockPath);
                else
                    File.Delete(lockPath);
            }
            catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
            {
                throw new StartupException($"Vellmoor cannot lock its data folder, as {lockPath} is in the way.");
            }
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            // Nothing there, or nothing that can be read: the claim itself says what is wrong.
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
