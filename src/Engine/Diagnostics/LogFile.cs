using System.Globalization;
using System.Text;

namespace Vellmoor.Engine;

/// <summary>
/// Writes the log to a file of bounded size, and warnings and failures to the terminal too. A full file, like the last run's,
/// becomes the one older file that is kept. Any thread may write to it, and nothing that goes wrong in writing either ever
/// reaches the game.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "vellmoor.log";
    public const string OlderFileName = "vellmoor.old.log";

    private readonly string _folder;
    private readonly TextWriter _terminal;
    private readonly long _maxBytes;
    private readonly Lock _lock = new();
    private FileStream? _file;

    public LogFile(string folder, TextWriter terminal, long maxBytes = 2 << 20)
    {
        _folder = folder;
        _terminal = terminal;
        _maxBytes = maxBytes;
        try
        {
            StartNewFile();
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            GiveUp(exception);
        }
    }

    public void Write(LogEntry entry)
    {
        string text = $"{entry.Kind}: {entry.PlainMessage}";
        if (entry.Kind != LogKind.Info)
            WriteToTerminal(_terminal, text);

        string time = DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
        string trace = entry.StackTrace.Length > 0 ? entry.StackTrace.TrimEnd() + "\n" : "";
        byte[] line = Encoding.UTF8.GetBytes($"{time} {text}\n{trace}");
        lock (_lock)
            Append(line);
    }

    /// <summary>
    /// Writes a line where the user may see it. A terminal that is closed or full drops it: a line that cannot be shown is
    /// no reason to stop the game, least of all in the middle of telling of a failed save.
    /// </summary>
    public static void WriteToTerminal(TextWriter terminal, string line)
    {
        try
        {
            terminal.WriteLine(line);
        }
        catch (Exception exception) when (TerminalWriter.IsDropped(exception))
        {
            // Nowhere is left to tell of it.
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private void Append(byte[] line)
    {
        try
        {
            if (_file is { Position: > 0 } && _file.Position + line.Length > _maxBytes)
                StartNewFile();

            _file?.Write(line);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            GiveUp(exception);
        }
    }

    // A full disk or a file in the way ends the log, not the game; the terminal still gets the trouble.
    private void GiveUp(Exception exception)
    {
        Dispose();
        WriteToTerminal(_terminal, $"The log cannot be written. {exception.Message}");
    }

    private void StartNewFile()
    {
        Dispose();
        string path = Path.Combine(_folder, FileName), older = Path.Combine(_folder, OlderFileName);

        // A folder or a link in the log's place would keep every later run from writing one, or write it elsewhere.
        var damage = new[] { path, older }.Select(file => (file, reason: RegularFile.RemoveUnlessPlain(file))).ToList();
        if (File.Exists(path))
            File.Move(path, older, overwrite: true);

        // Unbuffered, so that the last lines before a crash are there.
        _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        foreach (var (file, reason) in damage.Where(each => each.reason is not null))
            Write(new LogEntry(LogKind.Warning, $"{LogText.Excerpt(file)} is replaced, as {reason}.", ""));
    }
}
