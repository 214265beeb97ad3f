using Vellmoor.Content;

namespace Vellmoor.Benchmarks;

/// <summary>The game in its real host and in real time, led by a script from a first start through every place.</summary>
internal sealed class RealPlay
{
    public const string StartRole = "--start";
    public const string TourRole = "--tour";
    public const string LoadOf = "load of ";
    public const string SlowFrame = "slow frame";
    public const string FirstShownOf = "first frame after ";

    private const double FixedLoadingMs = 1000;
    private const int FramesInEachPlace = 45;

    /// <summary>What each frame outside the loading screens cost, in milliseconds.</summary>
    private readonly List<double> _frames = [];
    private TimeSpan _lastFrame;

    public static int Run(string dataFolder, bool endsAtIntro)
    {
        var play = new RealPlay();
        using var script = play.Script(endsAtIntro).GetEnumerator();
        return DesktopHost.Run(new HostOptions
        {
            CreateAssets = GameContent.CreateCatalog,
            DataFolder = dataFolder,
            GoesOnAfterFrame = cost =>
            {
                play._lastFrame = cost;
                return script.MoveNext();
            },
        });
    }

    /// <summary>Each step is one frame.</summary>
    private IEnumerable<Wait> Script(bool endsAtIntro)
    {
        while (TestGame.Opened<IntroScreen>().Count == 0)
            yield return Wait.Frame;

        ChildProcess.TellFirstFrame();
        if (endsAtIntro)
            yield break;

        foreach (var wait in Linger().Concat(Tour()))
            yield return wait;

        ChildProcess.Tell(SlowFrame, _frames.Percentile(95));
        ChildProcess.TellPeakMemory();
    }

    private IEnumerable<Wait> Tour()
    {
        Campaign.Finish();
        var hubs = GoTo("camp", () => AppContext.StartCamp(true)).Concat(GoTo("map", () => AppContext.StartMap(true)));
        return Campaign.Levels.SelectMany(level => GoTo(LoadOf + level, () => AppContext.StartGameLevel(level, true))).Concat(hubs);
    }

    private IEnumerable<Wait> GoTo(string name, Action start)
    {
        foreach (var popup in Scenes.Enabled<PopupBase>().ToList())
            popup.ClosePopup();

        start();
        long startedAt = Stopwatch.GetTimestamp();
        do
            yield return Wait.Frame;
        while (LoadingScreen.IsOpened);

        // It is told that it may close a frame or two before it is gone, and what it hides is made ready then.
        while (TestGame.Opened<LoadingScreen>().Count > 0)
            yield return Wait.Frame;

        ChildProcess.Tell(name, Samples.MillisecondsSince(startedAt) - FixedLoadingMs);
        ChildProcess.Tell(FirstShownOf + name, _lastFrame.TotalMilliseconds);
        foreach (var wait in Linger())
            yield return wait;
    }

    private IEnumerable<Wait> Linger()
    {
        for (int i = 0; i < FramesInEachPlace; i++)
        {
            yield return Wait.Frame;
            _frames.Add(_lastFrame.TotalMilliseconds);
        }
    }
}
