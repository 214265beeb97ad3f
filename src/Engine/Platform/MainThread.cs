using System.Collections.Concurrent;

namespace Vellmoor.Engine;

/// <summary>The way back from a worker thread: scenes and game state belong to the thread that steps the frames.</summary>
public static class MainThread
{
    /// <summary>Runs the action early in the next frame. After the runtime has ended it is dropped.</summary>
    public static void Post(Action action) => Runtime.CurrentOrNull?.MainThread.Post(action);
}

internal sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _posted = new();
    private int _threadId = Environment.CurrentManagedThreadId;

    public bool IsCurrent => Environment.CurrentManagedThreadId == _threadId;

    public void Post(Action action) => _posted.Enqueue(action);

    public void RunPosted()
    {
        _threadId = Environment.CurrentManagedThreadId;
        for (int due = _posted.Count; due > 0 && _posted.TryDequeue(out var action); due--)
            Guard.Run(action);
    }
}
