using Microsoft.Extensions.Time.Testing;

namespace Vellmoor.Engine.Tests;

/// <summary>The bare engine with one empty scene. An error in the log that the test did not take fails it.</summary>
public sealed class TestRuntime : IDisposable
{
    public const float FrameTime = 1f / 30f;

    private readonly List<LogEntry> _failures = [];
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vellmoor-");

    public TestRuntime()
    {
        Catalog.AddScene("Empty", () => []);
        Runtime = Start();
    }

    public Runtime Runtime { get; private set; }

    public AssetCatalog Catalog { get; } = new();

    public InputQueue Events { get; } = new();

    public HeadlessPlatform Platform { get; } = new();

    public FakeTimeProvider Time { get; } = new();

    public List<LogEntry> Logged { get; } = [];

    /// <summary>Brings an object to life in the scene.</summary>
    public T Add<T>(T root) where T : SceneObject => Scenes.All[0].Add(root);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameTime));
            Runtime.Step(FrameTime, Events.Next());
        }
    }

    public void Run(float seconds) => Step(MathEx.RoundToInt(seconds / FrameTime));

    /// <summary>Presses and releases at a screen position, a frame each.</summary>
    public void Click(Vector2 position)
    {
        Events.SetPointer(position, isDown: true);
        Events.SetPointer(position, isDown: false);
        Step(2);
    }

    /// <summary>Ends the run and starts another on the same data folder.</summary>
    public void Restart()
    {
        Runtime.Dispose();
        Runtime = Start();
    }

    /// <summary>The errors logged so far, which thereby count as expected.</summary>
    public List<LogEntry> TakeFailures()
    {
        List<LogEntry> taken = [.. _failures];
        _failures.Clear();
        return taken;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        _folder.Delete(recursive: true);
        Assert.Empty(_failures);
    }

    private Runtime Start()
    {
        var runtime = new Runtime(new RuntimeSetup
        {
            Assets = Catalog,
            DataFolder = _folder.FullName,
            Time = Time,
            Random = new Random(1),
            Platform = Platform,
            LogSink = Record,
        });
        runtime.Boot("Empty");
        return runtime;
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.IsFailure)
            _failures.Add(entry);
    }
}
