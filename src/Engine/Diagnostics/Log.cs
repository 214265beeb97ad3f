using System.Diagnostics;

namespace Vellmoor.Engine;

/// <summary>The engine's log. Any thread may write to it; messages may carry colour markup.</summary>
public static class Log
{
    /// <summary>Raised on the main thread for each entry, except those that a handler of this event writes itself.</summary>
    public static event Action<LogEntry>? Received
    {
        add => Runtime.Current.Log.Received += value;
        remove => Runtime.Current.Log.Received -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogKind.Info, message, ""));

    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message, ""));

    public static void Error(string message) =>
        Write(new LogEntry(LogKind.Error, message, new StackTrace(skipFrames: 1, fNeedFileInfo: true).ToString()));

    public static void Exception(Exception exception) => Write(LogEntry.Of(exception));

    /// <summary>An exception told in the caller's words, in place of its own message, which may quote what must not be logged.</summary>
    public static void Exception(Exception exception, string message) =>
        Write(new LogEntry(LogKind.Exception, message, exception.StackTrace ?? ""));

    private static void Write(LogEntry entry)
    {
        if (Runtime.CurrentOrNull is { } runtime)
            runtime.Log.Write(entry);
        else if (entry.Kind != LogKind.Info)
            LogFile.WriteToTerminal(Console.Error, entry.PlainMessage);
    }
}

internal sealed class LogDispatcher(Action<LogEntry>? sink, MainThreadQueue mainThread)
{
    private readonly Lock _sinkLock = new();
    private bool _isRaising;

    public event Action<LogEntry>? Received;

    public void Write(LogEntry entry)
    {
        lock (_sinkLock)
            sink?.Invoke(entry);

        if (mainThread.IsCurrent)
            Raise(entry);
        else
            mainThread.Post(() => Raise(entry));
    }

    private void Raise(LogEntry entry)
    {
        if (_isRaising)
            return;

        _isRaising = true;
        Guard.Raise(Received, entry);
        _isRaising = false;
    }
}
