namespace Vellmoor.Engine;

/// <summary>
/// One run of the engine, and the owner of all its state. A host makes one, loads the first scene and steps it; game code
/// reaches it through the static faces <see cref="Scenes"/>, <see cref="Clock"/>, <see cref="Input"/> and the like.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    public Runtime(RuntimeSetup setup)
    {
        if (_current is not null)
            throw new InvalidOperationException("Only one runtime runs in a process at a time.");

        Setup = setup;
        DisplaySize = setup.DisplaySize;
        StartTimestamp = setup.Time.GetTimestamp();
        Log = new LogDispatcher(setup.LogSink, MainThread);
        _current = this;
        Preferences = new PreferenceStore(setup.DataFolder);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("The engine is not running.");

    /// <summary>The size of what is drawn, in pixels. The host keeps it up to date.</summary>
    public (int Width, int Height) DisplaySize { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>Why the game cannot go on, or null. The host shows it and exits.</summary>
    public string? AbortMessage { get; private set; }

    /// <summary>True while a scene load or unload is waiting to finish.</summary>
    public bool IsLoading => SceneLoader.IsBusy;

    public int RoutineCount => Routines.Count;

    public int TweenCount => Tweens.Count;

    public AudioMixer Mixer { get; } = new();

    internal static Runtime? CurrentOrNull => _current;

    internal RuntimeSetup Setup { get; }

    internal long StartTimestamp { get; }

    internal DrawingState Drawing { get; } = new();

    internal FrameClock Clock { get; } = new();

    internal InputState Input { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal SceneLoader SceneLoader { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal MainThreadQueue MainThread { get; } = new();

    internal PointerDispatcher Pointer { get; } = new();

    /// <summary>The enabled canvases, from the bottom up.</summary>
    internal List<Canvas> Canvases { get; } = [];

    internal LogDispatcher Log { get; }

    internal PreferenceStore Preferences { get; }

    /// <summary>Loads the first scene at once. Its objects start in the first frame.</summary>
    public Scene Boot(string scenePath) => SceneLoader.LoadNow(scenePath);

    /// <summary>Runs one frame.</summary>
    public void Step(float deltaTime, InputSnapshot input)
    {
        // Scenes change between frames, so nothing is drawn that has not started.
        SceneLoader.Step();

        Clock.Advance(deltaTime);
        Input.Advance(input);
        Lifecycle.RunStarts();
        MainThread.RunPosted();
        Canvas.UpdateAll();
        Pointer.Dispatch();
        Lifecycle.RunStarts();

        Lifecycle.RunUpdates();
        Routines.Step(isEndOfFrame: false);
        Tweens.Step(Clock.DeltaTime);

        Lifecycle.RunStarts();
        Lifecycle.RunLateUpdates();

        Lifecycle.RunStarts();
        Canvas.UpdateAll();
        Routines.Step(isEndOfFrame: true);
        Lifecycle.RunDestructions();
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;

        IsPaused = isPaused;
        Lifecycle.RunPause(isPaused);
        Preferences.Flush();
    }

    public void Abort(string message) => AbortMessage ??= message;

    /// <summary>Destroys every scene, the newest first. A host that wants the game saved pauses it before.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        SceneLoader.UnloadAllNow();
        Preferences.Flush();
        _current = null;
    }
}
