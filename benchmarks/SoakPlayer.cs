using SkiaSharp;
using Vellmoor.Content;
using Vellmoor.Content.Levels;
using Vellmoor.Game.Level.LevelActions.Camera;

namespace Vellmoor.Benchmarks;

/// <summary>
/// A player in the real host who sends every press, drag and turn of the wheel to the window through the X server, so that
/// it comes in as a mouse's does. From a first start it sits through the intro and plays the first level with its tutorials,
/// then goes round every level, the camp and the map until the time is up: drags the camera, walks far enough for the
/// camera to follow, digs, talks and uses things, sits through cut scenes and gesture tutorials, and takes what pops up.
/// </summary>
internal sealed partial class SoakPlayer
{
    public const string Role = "--soak";

    // What it tells the parent, in counts since its start.
    public const string FramesDrawn = "frames";
    public const string Places = "places";
    public const string Taps = "taps";
    public const string Drags = "drags";
    public const string Digs = "digs";
    public const string Walks = "walks";
    public const string CutScenes = "cut scenes";
    public const string Tutorials = "tutorials";
    public const string PlayerSlips = "player slips";

    private const double OpeningSeconds = 90;
    private const double SecondsInALevel = 25;
    private const double SecondsInAHub = 12;

    /// <summary>After this many levels in a row the player looks in at the camp and the map, by their buttons.</summary>
    private const int LevelsBetweenHubs = 4;

    /// <summary>A picture is kept of every this many places, and of whatever goes on once in this many seconds.</summary>
    private const int PlacesBetweenPictures = 4;
    private const double SecondsBetweenPictures = 60;

    /// <summary>How often it tells its counts besides at each place, so that the parent hears it is alive.</summary>
    private const double SecondsBetweenCounts = 15;

    private const double Patience = 45;

    private readonly Random _dice = new();
    private readonly long _endsAt;
    private readonly string _pictures;
    private readonly Dictionary<string, int> _counts = [];
    private readonly Stopwatch _sincePicture = Stopwatch.StartNew();
    private readonly Stopwatch _sinceTold = Stopwatch.StartNew();
    private string _window = "";
    private string _place = "intro";
    private string _level = "";
    private bool _wasInCutScene;
    private TutorialId _lastTutorial;

    private SoakPlayer(double minutes, string pictures)
    {
        _endsAt = Stopwatch.GetTimestamp() + (long)(minutes * 60 * Stopwatch.Frequency);
        _pictures = pictures;
        foreach (string name in new[] { FramesDrawn, Places, Taps, Drags, Digs, Walks, CutScenes, Tutorials, PlayerSlips })
            _counts[name] = 0;
    }

    public static int Run(string dataFolder, double minutes, string pictures)
    {
        var player = new SoakPlayer(minutes, pictures);
        var script = player.Play().GetEnumerator();
        return DesktopHost.Run(new HostOptions
        {
            CreateAssets = GameContent.CreateCatalog,
            DataFolder = dataFolder,
            GoesOnAfterFrame = _ => player.Step(ref script),
        });
    }

    /// <summary>One frame of the script. A slip of the player's own is told, and play goes on from where the game is.</summary>
    private bool Step(ref IEnumerator<Wait> script)
    {
        Count(FramesDrawn);
        NoticeScenes();
        if (_sincePicture.Elapsed.TotalSeconds > SecondsBetweenPictures && _window != "")
            KeepPicture("playing");
        if (_sinceTold.Elapsed.TotalSeconds > SecondsBetweenCounts)
            TellCounts();
        if (Stopwatch.GetTimestamp() >= _endsAt)
        {
            TellCounts();
            return false;
        }

        try
        {
            return script.MoveNext();
        }
        catch (Exception slip)
        {
            Console.Error.WriteLine($"The soak player slipped, and plays on: {slip}");
            Count(PlayerSlips);
            script = Rounds().GetEnumerator();
            return true;
        }
    }

    /// <summary>Counts the cut scenes and tutorials as they start, whoever started them.</summary>
    private void NoticeScenes()
    {
        bool isInCutScene = Scenes.Enabled<LevelActionSequence>().Any(sequence => sequence.IsPlaying);
        if (isInCutScene && !_wasInCutScene)
            Count(CutScenes);

        var tutorial = TutorialScreen.CurrentTutorialId;
        if (tutorial != TutorialId.NONE && tutorial != _lastTutorial)
            Count(Tutorials);

        (_wasInCutScene, _lastTutorial) = (isInCutScene, tutorial);
    }

    private IEnumerable<Wait> Play()
    {
        while (TestGame.Opened<IntroScreen>().Count == 0)
            yield return Wait.Frame;

        _window = Xdotool.FindWindow("Vellmoor");
        var intro = TestGame.Opened<IntroScreen>()[0];
        foreach (var button in new[] { intro.GdprNextButton, intro.SkipIntroWarningButton, intro.SkipLetterScreenButton })
        {
            foreach (var wait in TapWhenReachable(button.Owner))
                yield return wait;
        }

        // The first level comes by itself, with what a new player meets there.
        _level = Constants.GetFirstLevel();
        foreach (var wait in Arrive(() => LevelSandbox.IsLevelOpen, _level))
            yield return wait;
        foreach (var wait in PlayLevel(OpeningSeconds))
            yield return wait;

        // Then everything is open, so that every place can be gone to and is as full as it gets.
        Campaign.Finish();
        foreach (var wait in Rounds())
            yield return wait;
    }

    private IEnumerable<Wait> Rounds()
    {
        while (true)
        {
            foreach (var wait in VisitHubs())
                yield return wait;

            foreach (var (index, level) in Campaign.Levels.OrderBy(_ => _dice.Next()).Index())
            {
                foreach (var wait in Settle())
                    yield return wait;

                _level = level;
                AppContext.StartGameLevel(level, true);
                foreach (var wait in Arrive(() => LevelSandbox.IsLevelOpen, level))
                    yield return wait;
                foreach (var wait in PlayLevel(SecondsInALevel))
                    yield return wait;

                if (index % LevelsBetweenHubs == LevelsBetweenHubs - 1)
                {
                    foreach (var wait in VisitHubs())
                        yield return wait;
                }
            }
        }
    }

    /// <summary>From a level to the camp, on to the map and back to the level, each by its button where it shows one.</summary>
    private IEnumerable<Wait> VisitHubs()
    {
        var toCamp = GoBy(() => TestGame.Opened<IngameScreen>().FirstOrDefault()?.CampButton, () => AppContext.StartCamp(true), IsIn<CampScreen>, "camp");
        foreach (var wait in toCamp)
            yield return wait;
        foreach (var wait in PlayHub(SecondsInAHub))
            yield return wait;

        var toMap = GoBy(() => TestGame.Opened<CampScreen>().FirstOrDefault()?.MapButton, () => AppContext.StartMap(true), IsIn<MapScreen>, "map");
        foreach (var wait in toMap)
            yield return wait;
        foreach (var wait in PlayHub(SecondsInAHub))
            yield return wait;

        var back = GoBy(
            () => TestGame.Opened<MapScreen>().FirstOrDefault()?.LastLocationButton,
            () => AppContext.StartGameLevel(_level, true),
            () => LevelSandbox.IsLevelOpen,
            _level);
        foreach (var wait in back)
            yield return wait;
        foreach (var wait in PlayLevel(SecondsInAHub))
            yield return wait;
    }

    private static bool IsIn<TScreen>() where TScreen : PopupBase => TestGame.Opened<TScreen>().Count > 0;

    /// <summary>
    /// Taps the button that takes the player there, once nothing else waits for the player. Where the place does not offer
    /// one, as the first level before the story has opened the camp, the journey is started as the button would.
    /// </summary>
    private IEnumerable<Wait> GoBy(Func<Button?> button, Action start, Func<bool> isThere, string place)
    {
        foreach (var wait in Settle())
            yield return wait;

        _hasTapped = false;
        if (button() is { } found)
        {
            foreach (var wait in TapWhenReachable(found.Owner))
                yield return wait;
        }

        if (!_hasTapped)
            start();

        foreach (var wait in Arrive(isThere, place))
            yield return wait;
    }

    /// <summary>Waits out the journey, and keeps a picture of some of the places.</summary>
    private IEnumerable<Wait> Arrive(Func<bool> isThere, string place)
    {
        var waited = Stopwatch.StartNew();
        while ((LoadingScreen.IsOpened || TestGame.Opened<LoadingScreen>().Count > 0 || !isThere()) && waited.Elapsed.TotalSeconds < 2 * Patience)
            yield return Wait.Frame;

        Count(Places);
        TellCounts();
        _place = place;
        if (_counts[Places] % PlacesBetweenPictures == 1)
        {
            foreach (var wait in Frames(10))
                yield return wait;
            KeepPicture("arrived");
        }
    }

    /// <summary>Does what waits for the player first: the tutorial's step, the popup's button, the end of a journey or a walk.</summary>
    private IEnumerable<Wait> Settle()
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed.TotalSeconds < Patience)
        {
            IEnumerable<Wait> answer;
            if (LoadingScreen.IsOpened || TestGame.Opened<LoadingScreen>().Count > 0)
                answer = [Wait.Frame];
            else if (TutorialScreen.IsAnyTutorialActive)
                answer = FollowTutorial();
            else if (TestGame.OpenPopup is { } popup)
                answer = Answer(popup);
            else if (TestGame.IsBusy)
                answer = [Wait.Frame];
            else
                yield break;

            foreach (var wait in answer)
                yield return wait;
        }
    }

    private IEnumerable<Wait> FollowTutorial()
    {
        var waited = Stopwatch.StartNew();
        while (!TestGame.IsTutorialWaiting() && waited.Elapsed.TotalSeconds < Patience)
            yield return Wait.Frame;

        var tutorial = TestGame.Tutorial;
        IEnumerable<Wait> step = TutorialScreen.CurrentTutorialId switch
        {
            TutorialId.TUTORIAL_GESTURE_DRAG_CAMERA => Drag(Display.Size / 2, Display.Size * 0.6f, 0.4, isRested: true),
            TutorialId.TUTORIAL_GESTURE_ZOOM_CAMERA => TurnWheel(_dice.Next(2) == 0),
            _ => TapWhenReachable(tutorial.NextButton.Owner.IsActive ? tutorial.NextButton.Owner : tutorial.FocusButton.Owner),
        };
        foreach (var wait in step)
            yield return wait;
        foreach (var wait in Frames(5))
            yield return wait;
    }

    /// <summary>Takes the popup's way on or out. One that offers none within reach is closed, as a stuck player would quit it.</summary>
    private IEnumerable<Wait> Answer(PopupBase popup)
    {
        // The soak has no time to wait for energy to come back.
        if (popup is OutOfEnergyPopup)
            TestGame.Give(SpecialMaterialIdsEnum.ENERGY, (int)AppContext.Models.CampModel.GetEnergyCapacityMax());

        var waited = Stopwatch.StartNew();
        while (popup.IsOpen && TestGame.WayOutOf(popup) is null && waited.Elapsed.TotalSeconds < 10)
            yield return Wait.Frame;

        if (!popup.IsOpen)
            yield break;

        if (TestGame.WayOutOf(popup) is { } point)
        {
            foreach (var wait in Tap(point))
                yield return wait;
        }
        else
        {
            popup.ClosePopup();
        }

        for (waited.Restart(); popup.IsOpen && TestGame.OpenPopup == popup && waited.Elapsed.TotalSeconds < 3;)
            yield return Wait.Frame;
    }

    private IEnumerable<Wait> PlayLevel(double seconds)
    {
        var stay = Stopwatch.StartNew();
        bool hasSeenACutScene = false, hasHadATutorial = false;
        while (stay.Elapsed.TotalSeconds < seconds)
        {
            foreach (var wait in Settle())
                yield return wait;
            if (!LevelSandbox.IsLevelOpen)
                yield break;

            int roll = _dice.Next(100);
            IEnumerable<Wait> move;
            if (roll >= 95 && !hasHadATutorial)
                (move, hasHadATutorial) = (StartGestureTutorial(), true);
            else if (roll >= 90 && !hasSeenACutScene)
                (move, hasSeenACutScene) = (ReplayCutScene(), true);
            else
                move = roll switch { < 30 => Dig(), < 55 => Walk(), < 72 => DragCamera(), < 84 => UseSomething(), < 90 => TurnWheel(_dice.Next(2) == 0), _ => Walk() };

            foreach (var wait in move)
                yield return wait;
        }
    }

    private IEnumerable<Wait> PlayHub(double seconds)
    {
        var stay = Stopwatch.StartNew();
        while (stay.Elapsed.TotalSeconds < seconds)
        {
            foreach (var wait in Settle())
                yield return wait;

            var move = _dice.Next(3) == 0 ? TapSomethingInTheWorld() : DragCamera();
            foreach (var wait in move)
                yield return wait;
            foreach (var wait in Frames(15))
                yield return wait;
        }
    }

    private static IEnumerable<Wait> Frames(int count)
    {
        for (int i = 0; i < count; i++)
            yield return Wait.Frame;
    }

    private void Count(string name) => _counts[name]++;

    private void TellCounts()
    {
        _sinceTold.Restart();
        foreach (var (name, count) in _counts)
            ChildProcess.Tell(name, count);
    }

    private void KeepPicture(string moment)
    {
        _sincePicture.Restart();
        using var picture = X11Window.Capture(nuint.Parse(_window));
        string name = $"{Environment.ProcessId}-{_counts[FramesDrawn]:000000}-{string.Concat(_place.Where(char.IsLetterOrDigit))}-{moment}.png";
        using var file = File.Create(Path.Combine(_pictures, name));
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
