namespace Vellmoor.UI.Screens;

/// <summary>The five pages of the first run. The last fades out over the first level as it loads.</summary>
public sealed class IntroScreen : PopupBase
{
    /// <summary>Seconds on the intro page; counted down in place.</summary>
    public float DelayToStateIntroWarning;

    /// <summary>Seconds on the warning page; counted down in place.</summary>
    public float DelayToStateLetter;

    /// <summary>Seconds of the final fade.</summary>
    public float DelayToFadeout;

    /// <summary>The intro page.</summary>
    public SceneObject IntroHolder__1 = null!;

    /// <summary>The privacy notice.</summary>
    public SceneObject GDPRHolder__2 = null!;

    /// <summary>The warning page.</summary>
    public SceneObject IntroWarningHolder__3 = null!;

    /// <summary>The letter.</summary>
    public SceneObject LetterHolder__4 = null!;

    /// <summary>The fade-out page.</summary>
    public SceneObject FadeOutHolder__5 = null!;

    /// <summary>The cover that fades.</summary>
    public Image FadeOutImage = null!;

    /// <summary>Leaves the letter and starts the game.</summary>
    public Button SkipLetterScreenButton = null!;

    /// <summary>Leaves the warning page early.</summary>
    public Button SkipIntroWarningButton = null!;

    /// <summary>Leaves the privacy notice.</summary>
    public Button GdprNextButton = null!;

    private Routine? _countdownToShowLetter;
    private bool _isDestroying;

    public IntroScreen() => _isPopup = false;

    public float DelayToFadeoutLeft { get; private set; }

    protected override void OnInitialized(PopupConfig config)
    {
        ShowPage(IntroHolder__1);
        DelayToFadeoutLeft = DelayToFadeout;
        StartRoutine(CountDownToPrivacyNotice());
    }

    protected override void OnDeinitialized()
    {
        SkipLetterScreenButton.ClearOnClickListeners();
        SkipIntroWarningButton.ClearOnClickListeners();
        GdprNextButton.ClearOnClickListeners();
    }

    protected override void OnUpdate()
    {
        if (_isDestroying || !IsOpen || !FadeOutHolder__5.IsActiveSelf)
            return;

        if (DelayToFadeoutLeft <= 0)
        {
            Deinit();
            _isDestroying = true;
            return;
        }

        // The loading screen fades away beneath the cover; seen through it, its pictures lie like ghosts on the level.
        FadeOutImage.Alpha = DelayToFadeoutLeft / DelayToFadeout;
        if (Scenes.Enabled<LoadingScreen>().Count == 0)
            DelayToFadeoutLeft -= Clock.DeltaTime;
    }

    private void ShowPage(SceneObject shown)
    {
        foreach (var page in new[] { IntroHolder__1, GDPRHolder__2, IntroWarningHolder__3, LetterHolder__4, FadeOutHolder__5 })
            page.SetActive(page == shown);
    }

    private IEnumerator<Wait> CountDownToPrivacyNotice()
    {
        while (DelayToStateIntroWarning > 0)
        {
            yield return Wait.EndOfFrame;
            DelayToStateIntroWarning -= Clock.DeltaTime;
        }

        ShowPage(GDPRHolder__2);
        GdprNextButton.SetOnClickListener(ShowWarning);
    }

    private void ShowWarning()
    {
        AppContext.LogAnalytics();
        ShowPage(IntroWarningHolder__3);
        SkipIntroWarningButton.SetOnClickListener(SkipWarning);
        _countdownToShowLetter = StartRoutine(CountDownToLetter());
    }

    private IEnumerator<Wait> CountDownToLetter()
    {
        while (DelayToStateLetter > 0)
        {
            yield return Wait.EndOfFrame;
            DelayToStateLetter -= Clock.DeltaTime;
        }

        ShowLetter();
    }

    private void SkipWarning()
    {
        if (_countdownToShowLetter is null)
            return;

        _countdownToShowLetter.Stop();
        ShowLetter();
    }

    private void ShowLetter()
    {
        SkipIntroWarningButton.ClearOnClickListeners();
        ShowPage(LetterHolder__4);
        SkipLetterScreenButton.SetOnClickListener(StartGame);
    }

    private void StartGame()
    {
        // The letter stays up while the scene loads, and a second tap must not start it again.
        SkipLetterScreenButton.ClearOnClickListeners();
        if (Constants.IsCharacterScreenEnabled())
            Scenes.Load(Constants.SCENE_CHARACTER_SELECTOR);
        else
            AppContext.StartGameLevel(Constants.GetFirstLevel(), false, -1);

        Scenes.Loaded += OnSceneLoaded;
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (Constants.IsCharacterScreenEnabled())
            PopupManager.GetPopup<CharacterSelectorScreen>()?.Init(new PopupConfig());

        Scenes.Loaded -= OnSceneLoaded;
        ShowPage(FadeOutHolder__5);
    }
}
