namespace Vellmoor.Engine;

/// <summary>A scene load or unload. It finishes between frames, before the next one, so there is time to subscribe to it.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(string path, Action<SceneOperation> work)
    {
        Path = path;
        Work = work;
    }

    /// <summary>Raised once when the operation is done, whether or not it failed.</summary>
    public event Action<SceneOperation>? Completed;

    public string Path { get; }

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1f : 0f;

    /// <summary>The scene that was loaded; null before that and after a failure.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>Why the load failed, or null. The failure is in the log already.</summary>
    public string? Failure { get; internal set; }

    internal Action<SceneOperation> Work { get; }

    internal void Complete()
    {
        IsDone = true;
        Guard.Raise(Completed, this);
    }
}
