using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using Microsoft.Extensions.Time.Testing;
using Vellmoor.Content;

namespace Vellmoor.Tests;

/// <summary>
/// The real game with its real content and no window, on a temporary data folder, a fake clock and seeded dice.
/// An error in the log fails the test at the end of that frame, unless the test expects it.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameTime = 1f / 30f;

    private const string DefinitionsPath = "Definitions/kx7_definitions";

    private static readonly DateTimeOffset FirstDay = new(2030, 3, 4, 9, 0, 0, TimeSpan.Zero);
    private static TestGame? _running;

    private readonly TestSetup _setup;
    private readonly Random _random;
    private readonly List<LogEntry> _log = [];
    private readonly List<LogEntry> _unexpected = [];
    private readonly List<string> _expected = [];
    private bool _hasFailed;

    private TestGame(TestSetup setup)
    {
        // A test that failed before it could dispose of its game must not fail the next one too.
        _running?.ShutDown();
        _setup = setup;
        _random = new Random(setup.Seed);
        Catalog = CreateCatalog(setup);
        Boot();
    }

    public Runtime Runtime { get; private set; } = null!;

    public AssetCatalog Catalog { get; }

    public InputQueue Events { get; private set; } = new();

    public HeadlessPlatform Platform { get; } = new();

    public FakeTimeProvider Time { get; } = new(FirstDay);

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("vellmoor-").FullName;

    /// <summary>Frames stepped over all runs of this game.</summary>
    public int FramesPlayed { get; private set; }

    /// <summary>Is told what each frame cost in real time.</summary>
    public Action<TimeSpan>? AfterFrame { get; set; }

    /// <summary>The messages of all runs so far, without their markup.</summary>
    public IReadOnlyList<string> Logged
    {
        get
        {
            lock (_log)
                return [.. _log.Select(entry => entry.PlainMessage)];
        }
    }

    /// <summary>A first start on an empty data folder, before its first frame.</summary>
    public static TestGame Start(TestSetup? setup = null) => new(setup ?? new TestSetup());

    /// <summary>Only these objects on the bare engine, with the content at hand.</summary>
    public static TestGame WithScene(Func<IEnumerable<SceneObject>> build) =>
        Start(new TestSetup { FirstScene = "Stage", AddAssets = catalog => catalog.AddScene("Stage", build) });

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(1.0 / Constants.FPS));
            long start = Stopwatch.GetTimestamp();
            Runtime.Step(FrameTime, Events.Next());
            AfterFrame?.Invoke(Stopwatch.GetElapsedTime(start));
            FramesPlayed++;
            FailOnUnexpectedErrors();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * Constants.FPS));

    /// <summary>Steps until the condition holds, and fails if it does not within that much game time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames > seconds * Constants.FPS)
                Fail($"Waited {seconds} s in vain for: {what}");

            Step();
        }
    }

    /// <summary>Sets the wall clock forwards or back without playing that time, and steps the frame that notices.</summary>
    public void MoveClock(TimeSpan by)
    {
        Time.AdjustTime(Time.GetUtcNow() + by);
        Step();
    }

    /// <summary>Closes the game as a player does, which saves it, and starts it again, up to before its first frame.</summary>
    /// <param name="whileClosed">Runs in between, to tamper with the data folder or the clock.</param>
    public void Reboot(Action? whileClosed = null)
    {
        Runtime.SetPaused(true);
        RebootUnsaved(whileClosed);
    }

    /// <summary>Like <see cref="Reboot"/> after a crash: there is no last save.</summary>
    public void RebootUnsaved(Action? whileClosed = null)
    {
        ShutDown();
        whileClosed?.Invoke();
        Boot();
    }

    /// <summary>Lets errors that contain the text pass from now on. The test fails if there is none by its end.</summary>
    public void ExpectError(string text)
    {
        lock (_log)
            _expected.Add(text);
    }

    public void Dispose()
    {
        if (!Directory.Exists(DataFolder))
            return;

        ShutDown();
        Directory.Delete(DataFolder, recursive: true);
        if (_hasFailed)
            return;

        FailOnUnexpectedErrors();
        foreach (string text in _expected.Where(text => !_log.Exists(entry => entry.IsFailure && entry.PlainMessage.Contains(text))))
            Fail($"No error with \"{text}\" was logged.");
    }

    /// <summary>Fails the test, giving the end of the log as the way there.</summary>
    [DoesNotReturn]
    public void Fail(string message)
    {
        _hasFailed = true;
        var lastLines = Logged.TakeLast(12).Select(line => line.Split('\n')[0]);
        Assert.Fail($"{message}\n\nThe log ended, at frame {FramesPlayed}:\n{string.Join('\n', lastLines)}");
    }

    /// <summary>Fails as <see cref="Fail"/> does, where a value is expected.</summary>
    [DoesNotReturn]
    public T FailWith<T>(string message)
    {
        Fail(message);
        return default;
    }

    private static AssetCatalog CreateCatalog(TestSetup setup)
    {
        var catalog = GameContent.CreateCatalog();
        string text = catalog.Load<string>(setup.UseTestDefinitions ? DefinitionsPath + "_test" : DefinitionsPath)!;
        if (setup.EditDefinitions is { } edit)
        {
            var document = XDocument.Parse(text);
            edit(document);
            text = document.ToString();
        }

        catalog.Add(DefinitionsPath, () => text);
        setup.AddAssets?.Invoke(catalog);
        return catalog;
    }

    private void Boot()
    {
        GameStatics.Reset();
        Events = new InputQueue();
        Runtime = new Runtime(new RuntimeSetup
        {
            Assets = Catalog,
            DataFolder = DataFolder,
            IsDataFolderHeld = _setup.IsDataFolderHeld,
            Time = Time,
            Random = _random,
            Platform = Platform,
            LogSink = Record,
            DisplaySize = Runtime?.DisplaySize ?? _setup.DisplaySize,
        });
        _running = this;
        _setup.BeforeBoot?.Invoke();
        Runtime.Boot(_setup.FirstScene);
    }

    private void ShutDown()
    {
        // A process that ends takes its workers with it; here they would write into the next run.
        AppContext.CloudSignIn?.Wait();
        Runtime.Dispose();
        _running = null;
    }

    private void Record(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
            if (entry.IsFailure)
                _unexpected.Add(entry);
        }
    }

    private void FailOnUnexpectedErrors()
    {
        lock (_log)
        {
            if (_unexpected.Count > 0)
                _unexpected.RemoveAll(entry => _expected.Exists(entry.PlainMessage.Contains));

            if (_unexpected is [var first, ..])
                Fail($"The game logged an error: {first.PlainMessage}\n{first.StackTrace}");
        }
    }
}
