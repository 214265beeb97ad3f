namespace Vellmoor.UI.Screens;

/// <summary>What a <see cref="LoadingScreen"/> loads.</summary>
public sealed class LoadingScreenConfig(Action callback, Action? prepare = null) : PopupConfig
{
    /// <summary>Starts the load, once the screen has had time to cover everything.</summary>
    public Action Callback = callback;

    /// <summary>Starts, halfway through the first second, work that the load can do on a worker thread.</summary>
    public Action? Prepare = prepare;
}

/// <summary>Covers every scene switch. The scene that it loads closes it.</summary>
public sealed class LoadingScreen : PopupBase
{
    private const float _firstPercentTime = 0.1f;
    private const float _nextPercentTimeMultiplier = 1.085f;
    private const float SecondsBeforeLoading = 1;
    private const float SecondsPerText = 5;

    /// <summary>A load reports half done almost at once, so its own progress counts only from here on.</summary>
    private const float LowestRealPercent = 51;

    private static LoadingScreen? _instance;

    /// <summary>The percentage.</summary>
    public Label LoadingPercents = null!;

    /// <summary>The same as a bar.</summary>
    public Slider LoadingProgressBar = null!;

    /// <summary>The changing hint.</summary>
    public Label LoadingText = null!;

    /// <summary>The spinner.</summary>
    public Image LoadingImage = null!;

    /// <summary>The spinner's speed in degrees a second.</summary>
    public float RotationSpeed;

    private LoadingScreenConfig _config = null!;
    private SceneOperation? _operationHandle;
    private DateTime _startTime;
    private float _nextPercentTime;
    private float _timer;
    private float _currentPercent;
    private bool _loadingStarted;
    private int _loadingTextId = 1;
    private float _timerToNextLoadingText;

    /// <summary>Set once the place is built, which fills the bar.</summary>
    private bool _finished;

    public LoadingScreen() => _isPopup = false;

    public static bool IsOpened => _instance.IsAlive();

    /// <summary>Gives the open screen a load whose progress it may show.</summary>
    public static void SetAsyncOperationHandle(SceneOperation handle) => _instance?._operationHandle = handle;

    /// <summary>
    /// Forgets the open screen at once and closes it in the next frame. The bar is full from now on, so that the screen
    /// never goes on a bar that stopped short, however quick the load.
    /// </summary>
    public static void Close()
    {
        var screen = _instance.OrNull();
        _instance = null;
        if (screen is null)
            return;

        screen._finished = true;
        screen.ShowProgress();
        screen.StartRoutine(screen.CloseNextFrame());
    }

    protected override void OnInitialized(PopupConfig config)
    {
        _config = (LoadingScreenConfig)config;
        _instance = this;
        _nextPercentTime = _firstPercentTime;
        LoadingPercents.Text = "";
        LoadingProgressBar.Value = 0;
        StartRoutine(StartLoading());
        ShowLoadingText();
    }

    // The next switch may have opened a screen of its own in the frame before this one closes.
    protected override void OnDeinitialized()
    {
        if (_instance == this)
            _instance = null;
    }

    protected override void OnUpdate()
    {
        if (!_loadingStarted && !_finished)
            return;

        LoadingImage.Owner.TurnAboutOwnAxes(new Vector3(0, 0, RotationSpeed * Clock.DeltaTime));
        Creep();
        ShowProgress();
        RotateLoadingTexts();
    }

    /// <summary>
    /// Halfway, the place that was left is gone, and its memory is given back before the next one is built. The rest of the
    /// second is time enough to build most of it on a worker thread.
    /// </summary>
    private IEnumerator<Wait> StartLoading()
    {
        var openedAt = Clock.Time;
        yield return Wait.Seconds(SecondsBeforeLoading / 2);
        Device.ReleaseFreeMemory();
        _config.Prepare?.Invoke();
        yield return Wait.Seconds(SecondsBeforeLoading - (Clock.Time - openedAt));
        _startTime = Clock.UtcNow;
        _loadingStarted = true;
        _config.Callback();
    }

    /// <summary>
    /// The place is built, and what building it threw away goes before it is shown: left to the collector, it would stay
    /// for the whole visit, on top of all that the place holds. Its drawing is made ready after that, so that the driver's
    /// copies do not add to the garbage's peak. Both are done a frame before this screen goes, while it still hides the
    /// place, so that the first frame that shows it is no slower than the rest.
    /// </summary>
    private IEnumerator<Wait> CloseNextFrame()
    {
        yield return Wait.Frame;
        Device.ReleaseGarbage();
        Device.PrepareDrawing();
        yield return Wait.Frame;
        ClosePopup();
    }

    /// <summary>Raises the percentage by itself, ever more slowly, so that it moves however long the load takes.</summary>
    private void Creep()
    {
        _timer += Clock.DeltaTime;
        if (_timer < _nextPercentTime)
            return;

        _timer = 0;
        _nextPercentTime *= _nextPercentTimeMultiplier;
        _currentPercent = MathF.Min(_currentPercent + 1, 100);
    }

    private float ShownPercent()
    {
        if (_finished)
            return 100;

        var realPercent = (_operationHandle?.Progress ?? 0) * 100;
        return MathF.Max(_currentPercent, realPercent >= LowestRealPercent ? realPercent : 0);
    }

    private void ShowProgress()
    {
        var percent = ShownPercent();
        LoadingPercents.Text = Constants.DEVELOPER_MODE
            ? FormattableString.Invariant($"{percent:0}% ({(Clock.UtcNow - _startTime).TotalSeconds:0}s)")
            : FormattableString.Invariant($"{percent:0}%");
        LoadingProgressBar.Value = percent * 0.01f;
    }

    // The first change shows the opening text again, so that one stays twice as long.
    private void RotateLoadingTexts()
    {
        _timerToNextLoadingText += Clock.DeltaTime;
        if (_timerToNextLoadingText < SecondsPerText)
            return;

        ShowLoadingText();
        _loadingTextId = _loadingTextId < AppContext.Definitions.GetLoadingTextCount() ? _loadingTextId + 1 : 1;
        _timerToNextLoadingText = 0;
    }

    private void ShowLoadingText() => LoadingText.Text = AppContext.Definitions.GetLoadingText(_loadingTextId).Text;
}
