namespace Vellmoor.UI.Popups;

/// <summary>The lock that a <see cref="CombinationLockPopup"/> shows.</summary>
public sealed class CombinationLockPopupConfig : PopupConfig
{
    /// <summary>The number of wheels.</summary>
    public int CombinationLocksCount;

    /// <summary>The combinations, and which of them are used up.</summary>
    public ContentSocketPuzzle ContentSocketPuzzle = null!;

    /// <summary>Runs as the popup closes after an accepted combination, while the wheels can still be read.</summary>
    public Action? UnlockFromPopupAction;

    /// <summary>Every combination is used up.</summary>
    public bool IsFinished;
}

/// <summary>The dial of a combination lock: a row of wheels and a button that tries them.</summary>
public sealed class CombinationLockPopup : SocketPuzzlePopup
{
    private const float AutoCloseDelay = 2;
    private const float BlinkDuration = 0.25f;
    // The refusal shake of a wrong code, which other refusals of the interface share: radians per second, canvas units, seconds.
    internal const float ShakeSpeed = 50;
    internal const float ShakeAmount = 8;
    internal const float ShakeDuration = 0.5f;

    private static CombinationLockPopup? _instance;

    /// <summary>Parent of the wheels.</summary>
    public SceneObject CombinationLocksHolder = null!;

    /// <summary>One wheel.</summary>
    public Template<CombinationLockBehaviour> CombinationLockPrefab = null!;

    /// <summary>The part that shakes at a wrong try.</summary>
    public SceneObject PopupHolderGO = null!;

    /// <summary>Tries the combination.</summary>
    public Button ConfirmButton = null!;

    /// <summary>Shown once the lock is open.</summary>
    public Image CheckFinishImage = null!;

    /// <summary>Blinks at a wrong try.</summary>
    public Image GlowRedImage = null!;

    /// <summary>Glows once the lock is open.</summary>
    public Image GlowGreenImage = null!;

    private readonly List<CombinationLockBehaviour> _combinationLocks = [];
    private AnimationShakeAutodestroy? _autodestroyShake;
    private Routine? _accessDeniedAnimation;
    private bool _isCombinationValidWaitingForClose;
    private CombinationLockPopupConfig _config = null!;

    private List<ContentSocketPuzzleData> Entries => _config.ContentSocketPuzzle.ContentSocketPuzzleData ?? [];

    /// <summary>The digits on the wheels from left to right; empty while no lock is open.</summary>
    public static string GetCombination() =>
        _instance is null ? "" : string.Concat(_instance._combinationLocks.Select(wheel => wheel.GetActualNumber()));

    protected override void OnInitialized(PopupConfig config)
    {
        _instance = this;
        _config = (CombinationLockPopupConfig)config;

        CombinationLocksHolder.DestroyChildren();
        for (var i = 0; i < _config.CombinationLocksCount; i++)
        {
            var wheel = CombinationLockPrefab.Spawn(CombinationLocksHolder);
            wheel.Init();
            _combinationLocks.Add(wheel);
        }

        ConfirmButton.SetOnClickListener(OnConfirmationClicked);
        if (_config.IsFinished)
            ShowSolution();
        ShowLook(isUnlocked: _config.IsFinished);
    }

    protected override void OnDeinitialized()
    {
        if (_isCombinationValidWaitingForClose)
            _config.UnlockFromPopupAction?.Invoke();

        if (_instance == this)
            _instance = null;
        EndShake();
        ConfirmButton.ClearOnClickListeners();
    }

    private void ShowSolution()
    {
        var solution = Entries.FirstOrDefault()?.Combination ?? "";
        foreach (var wheel in _combinationLocks)
            wheel.SetLock(isLocked: true, instantAnimation: true);
        foreach (var (wheel, digit) in _combinationLocks.Zip(solution))
            wheel.SetToNumber(digit - '0');
    }

    private void ShowLook(bool isUnlocked)
    {
        GlowGreenImage.Owner.SetActive(isUnlocked);
        GlowRedImage.Owner.SetActive(false);
        ConfirmButton.Owner.SetActive(!isUnlocked);
        CheckFinishImage.Owner.SetActive(isUnlocked);
    }

    private void OnConfirmationClicked()
    {
        // A combination that has been used counts as a wrong one.
        var combination = GetCombination();
        if (Entries.Any(entry => entry.Combination == combination && !entry.IsUnlocked))
            Accept();
        else
            Refuse();
    }

    private void Accept()
    {
        _isCombinationValidWaitingForClose = true;
        _accessDeniedAnimation?.Stop();
        foreach (var wheel in _combinationLocks)
            wheel.SetLock(isLocked: true, instantAnimation: false);
        AppContext.SoundManager.PlaySound(AppContext.SoundManager.Sound_PuzzleDone, isLoop: false);
        StartRoutine(AutoClose());
    }

    private IEnumerator<Wait> AutoClose()
    {
        foreach (var button in CloseButtons)
            button?.Owner.SetActive(false);
        ShowLook(isUnlocked: true);
        yield return Wait.Seconds(AutoCloseDelay);
        ClosePopup();
    }

    private void Refuse()
    {
        EndShake();
        _accessDeniedAnimation?.Stop();
        _accessDeniedAnimation = StartRoutine(BlinkRed());

        var pixelsPerUnit = ((Widget)Owner).Canvas?.ScaleFactor ?? 1;
        _autodestroyShake = PopupHolderGO.Add(new AnimationShakeAutodestroy());
        _autodestroyShake.Init(PopupHolderGO, ShakeSpeed, ShakeAmount * pixelsPerUnit, ShakeDuration);
    }

    private IEnumerator<Wait> BlinkRed()
    {
        for (var blink = 0; blink < 2; blink++)
        {
            GlowRedImage.Owner.SetActive(true);
            yield return Wait.Seconds(BlinkDuration);
            GlowRedImage.Owner.SetActive(false);
            yield return Wait.Seconds(BlinkDuration);
        }
    }

    private void EndShake()
    {
        if (_autodestroyShake.OrNull() is { } shake)
        {
            shake.Deinit();
            shake.Destroy();
        }

        _autodestroyShake = null;
    }
}
