namespace Vellmoor.Desktop;

/// <summary>
/// Writes an exception that nothing caught, on whatever thread, to the log before the process ends: a player who started
/// the game from the desktop has no terminal, and the log is what can be sent. So too the failure of a task that no one
/// waits for, which costs only that task's work and not the game, but would otherwise be lost without a word.
/// </summary>
internal sealed class CrashLog : IDisposable
{
    private readonly LogFile _log;

    public CrashLog(LogFile log)
    {
        _log = log;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        TaskScheduler.UnobservedTaskException += OnUnobserved;
    }

    /// <summary>Logs an exception that is ending the game on this thread.</summary>
    /// <returns>False, so that it can stand in an exception filter, which runs while the log and all else are still open.</returns>
    public bool Write(Exception exception, string? thread = null)
    {
        thread ??= Thread.CurrentThread.Name ?? $"#{Environment.CurrentManagedThreadId}";
        _log.Write(LogEntry.Of(exception, $"The game stops, as nothing caught this on the thread \"{thread}\": "));
        return false;
    }

    /// <summary>
    /// Tells the failures of the tasks forgotten so far. A task's failure is told only when the task is collected, and the
    /// runtime collects nothing once the game ends; so this is done while the window and all that draws are still open,
    /// which whatever the collection finalises may need.
    /// </summary>
    public static void TellForgottenTasks()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    public void Dispose()
    {
        TaskScheduler.UnobservedTaskException -= OnUnobserved;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
    }

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs arguments)
    {
        if (arguments.ExceptionObject is Exception exception)
            Write(exception);
    }

    private void OnUnobserved(object? sender, UnobservedTaskExceptionEventArgs arguments)
    {
        foreach (var failure in arguments.Exception.Flatten().InnerExceptions)
            _log.Write(LogEntry.Of(failure, "A task on a worker thread failed, and nothing waited for it: "));
        arguments.SetObserved();
    }
}
