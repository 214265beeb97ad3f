using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vellmoor.Desktop;

/// <summary>Runs the engine in a window: feeds it events, steps it at its frame rate and draws what its scenes hold.</summary>
public sealed class DesktopHost
{
    // After a stall the game goes on where it was instead of leaping ahead.
    private const float LongestFrame = 0.1f;
    private const int MinimisedWaitMilliseconds = 100;

    // A backlog of input may take up to a frame's time in extra steps each frame, and is left to the frames when this small.
    private const int UsualBacklog = 4;
    private static readonly TimeSpan CatchUpTime = TimeSpan.FromSeconds(1.0 / Clock.TargetFrameRate);

    private readonly Runtime _runtime;
    private readonly GameWindow _window;
    private readonly FramePainter _painter;
    private readonly WindowEvents _events;
    private readonly FramePacer _pacer;
    private volatile bool _isSignalled;

    /// <summary>Game time that the last frame's catch-up stepped through, which the next frame must not count again.</summary>
    private float _caughtUpSeconds;

    private DesktopHost(Runtime runtime, GameWindow window, FramePainter painter)
    {
        _runtime = runtime;
        _window = window;
        _painter = painter;
        _events = new WindowEvents(window, new InputQueue());
        _pacer = new FramePacer(TimeProvider.System, Sleep)
        {
            Frame = TimeSpan.FromSeconds(1.0 / Clock.TargetFrameRate),
            Refresh = window.Sync == PresentSync.None ? null : window.RefreshInterval,
        };
    }

    /// <returns>The process's exit code.</returns>
    public static int Run(HostOptions options)
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (StartupException failure)
        {
            LogFile.WriteToTerminal(Console.Error, failure.Message);
            GameWindow.ShowFailure(options.Title, failure.Message);
            return 1;
        }
    }

    private static void Play(HostOptions options)
    {
        using var folder = DataFolder.Claim(options.DataFolder);
        using var log = new LogFile(options.DataFolder, Console.Error);
        using var crashes = new CrashLog(log);
        try
        {
            Play(options, folder, log);
        }
        catch (Exception crash) when (crash is not StartupException && crashes.Write(crash, "main"))
        {
            // Never reached: the filter logs, while the game is still whole, and lets the exception go on to end the process.
        }
    }

    private static void Play(HostOptions options, DataFolder folder, LogFile log)
    {
        var assets = Task.Run(options.CreateAssets);
        using var window = new GameWindow(options.Title, options.WindowSize);
        var platform = new DesktopPlatform(window);
        using var runtime = new Runtime(new RuntimeSetup
        {
            Assets = assets.GetAwaiter().GetResult(),
            DataFolder = options.DataFolder,
            IsDataFolderHeld = folder.IsHeld,
            Platform = platform,
            LogSink = log.Write,
            DisplaySize = window.PixelSize,
        });
        if (folder.Replaced is { } replaced)
            Log.Warning(replaced);
        using var painter = new FramePainter(window) { AntiAliasing = options.AntiAliasing, Overlay = options.Overlay };
        platform.ReleaseDrawing = painter.ReleaseUnused;
        platform.PrepareWorld = painter.PrepareWorld;
        LogDriver(painter.Driver, window);
        using var audio = AudioOutput.TryOpen(runtime.Mixer);

        Sprite.WarmUp(assets.Result.Paths<Sprite>().Select(Assets.Require<Sprite>));
        options.BeforeBoot?.Invoke();
        runtime.Boot(options.FirstScene);
        new DesktopHost(runtime, window, painter).RunFrames(audio, options.GoesOnAfterFrame);
        CrashLog.TellForgottenTasks();
        if (runtime.AbortMessage is { } reason)
            throw new StartupException(reason);
    }

    private static void LogDriver((string Renderer, string Version) driver, GameWindow window)
    {
        string presenting = window.Sync switch
        {
            PresentSync.Adaptive => $"with adaptive vsync, {Display(window)}",
            PresentSync.Vsync => $"with vsync, {Display(window)}",
            _ => "without vsync, which the driver does not offer",
        };
        Log.Info($"OpenGL renderer {driver.Renderer}, version {driver.Version}; frames are presented {presenting}.");
    }

    /// <summary>The refresh that a present waits for, which the frames are paced by.</summary>
    private static string Display(GameWindow window) => window.RefreshRate is { } rate
        ? FormattableString.Invariant($"on a display of {rate:0.##} Hz")
        : FormattableString.Invariant(
            $"on a display that does not say its refresh rate, taken as {1 / window.RefreshInterval.TotalSeconds:0} Hz");

    private void RunFrames(AudioOutput? audio, Func<TimeSpan, bool>? goesOn)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);

        long lastFrame = Stopwatch.GetTimestamp();
        while (!_events.IsCloseRequested && !_isSignalled && _runtime.AbortMessage is null)
        {
            _events.Pump(_events.IsMinimised ? MinimisedWaitMilliseconds : 0);
            _runtime.SetPaused(_events.IsMinimised);
            audio?.SetPaused(_events.IsMinimised);
            if (_events.IsMinimised)
                continue;

            // The extra steps of a catch-up have stepped the game through their own time already.
            float elapsed = (float)Stopwatch.GetElapsedTime(lastFrame).TotalSeconds - _caughtUpSeconds;
            lastFrame = Stopwatch.GetTimestamp();
            _pacer.BeginFrame(lastFrame);
            var waited = RunFrame(Math.Clamp(elapsed, 0.001f, LongestFrame));
            if (goesOn?.Invoke(Stopwatch.GetElapsedTime(lastFrame) - waited) == false)
                break;

            _pacer.WaitOutFrame();
        }

        // Leaving is a pause, which is when the game saves.
        _runtime.SetPaused(true);
    }

    /// <returns>How long it waited before presenting.</returns>
    private TimeSpan RunFrame(float deltaTime)
    {
        _runtime.DisplaySize = _window.PixelSize;
        _runtime.Step(deltaTime, _events.Input.Next());
        CatchUpWithInput();
        _window.IsTyping = TextField.Focused is not null;
        _painter.Paint();
        var waited = _pacer.WaitToPresent();
        _window.Present();
        return waited;
    }

    /// <summary>
    /// Each press and release takes a frame, so a burst of clicks would hold later ones back by a frame each. While more
    /// than a few frames of input wait, the engine takes extra steps, which are not drawn; their time is what they took.
    /// </summary>
    private void CatchUpWithInput()
    {
        long start = Stopwatch.GetTimestamp(), lastStep = start;
        _caughtUpSeconds = 0;
        while (_events.Input.WaitingFrames > UsualBacklog && Stopwatch.GetElapsedTime(start) < CatchUpTime)
        {
            float elapsed = Math.Clamp((float)Stopwatch.GetElapsedTime(lastStep).TotalSeconds, 0.001f, LongestFrame);
            lastStep = Stopwatch.GetTimestamp();
            _caughtUpSeconds += elapsed;
            _runtime.Step(elapsed, _events.Input.Next());
        }
    }

    private static void Sleep(TimeSpan time) => SDL.SDL3.SDL_DelayNS((ulong)time.TotalNanoseconds);

    private void OnSignal(PosixSignalContext context)
    {
        // A second signal ends a game that no longer answers.
        context.Cancel = !_isSignalled;
        _isSignalled = true;
    }
}
