namespace Vellmoor.Desktop;

/// <summary>
/// Writes an exception that nothing caught, on whatever thread, to the log before the process ends: a player who started
/// the game from the desktop has no terminal, and the log is what can be sent.
/// </summary>
internal sealed class CrashLog : IDisposable
{
    private readonly LogFile _log;

    public CrashLog(LogFile log)
    {
        _log = log;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    /// <summary>Logs an exception that is ending the game on this thread.</summary>
    /// <returns>False, so that it can stand in an exception filter, which runs while the log and all else are still open.</returns>
    public bool Write(Exception exception, string? thread = null)
    {
        thread ??= Thread.CurrentThread.Name ?? $"#{Environment.CurrentManagedThreadId}";
        _log.Write(LogEntry.Of(exception, $"The game stops, as nothing caught this on the thread \"{thread}\": "));
        return false;
    }

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs arguments)
    {
        if (arguments.ExceptionObject is Exception exception)
            Write(exception);
    }
}
