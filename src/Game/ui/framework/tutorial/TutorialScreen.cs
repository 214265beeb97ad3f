namespace Vellmoor.UI.Screens;

/// <summary>
/// Runs one tutorial at a time over the whole interface, holding one saving lock meanwhile. A tap on the focus frame
/// only ends the step: the framed button is pressed by an action of the next.
/// </summary>
public sealed class TutorialScreen : ScreenBehaviour
{
    private const float PatienceSeconds = 4;

    /// <summary>Longer than a popup takes to pop in or out.</summary>
    private const float VeilAfterSeconds = 0.5f;

    /// <summary>Raised when a tutorial has been accepted, before its first step.</summary>
    public static Action? TutorialInitializedEvent;

    private static readonly Color DeveloperBorderColor = new(1, 0, 1, 0.2f);
    private static TutorialScreen? _instance;

    /// <summary>Ends a step that shows it.</summary>
    public Button NextButton = null!;

    /// <summary>The panel's text.</summary>
    public Label TutorialText = null!;

    /// <summary>Shown when the step has a picture.</summary>
    public SceneObject TutorialImageHolder = null!;

    /// <summary>The panel's picture.</summary>
    public Image TutorialImage = null!;

    /// <summary>The frame laid over the target.</summary>
    public Button FocusButton = null!;

    /// <summary>The arrow at the frame.</summary>
    public SceneObject FocusArrow = null!;

    /// <summary>The arrow's picture, which may slide along the frame's edge.</summary>
    public Widget FocusPointer = null!;

    /// <summary>The text panel.</summary>
    public Widget Panel = null!;

    /// <summary>Keeps the panel off the words and buttons of the popups, at the bottom or at the top.</summary>
    public KeepClear PanelPlaces = null!;

    /// <summary>Turns the arrow to the other side of the frame where the step's side would hide something.</summary>
    public KeepClear ArrowPlaces = null!;

    /// <summary>Shades a popup that a step without a target talks over, where the panel finds no clear place.</summary>
    public SceneObject Veil = null!;

    /// <summary>Invisible images that fill the screen round the frame and swallow every tap there.</summary>
    public List<Image> BorderImages = [];

    /// <summary>Parent of a step's extra view.</summary>
    public SceneObject MiddleScreenHolder = null!;

    /// <summary>The scripts of all tutorials.</summary>
    public List<TutorialSetting> TutorialSettings = [];

    private TutorialId _tutorialId;
    private TutorialComponentTag? _activeTutorialComponentTag;
    private TutorialSetting? _activeTutorialSetting;
    private int _activeTutorialStepIndex = -1;
    private float _activeTimeOnStep;
    private float _timeWithoutTarget;
    private float _timeOnStep;
    private SceneObject? _middleScreenPrefabInstance;
    private TutorialGestureDetector _gestures = new();

    /// <summary>Where the arrow's picture rests at its frame, from which it pokes.</summary>
    private float _pointerRestY;

    /// <summary>Whether the running tutorial holds its count of the saving lock, which it may let go while it waits.</summary>
    private bool _holdsSavingLock;

    public TutorialScreen() => _instance = this;

    public static TutorialId CurrentTutorialId => _instance?._tutorialId ?? TutorialId.NONE;

    public static bool IsAnyTutorialActive => CurrentTutorialId != TutorialId.NONE;

    private Widget FocusFrame => (Widget)FocusButton.Owner;

    private TutorialStepData? CurrentStep => _tutorialId == TutorialId.NONE
        ? null
        : _activeTutorialSetting?.TutorialStepDatas.ElementAtOrDefault(_activeTutorialStepIndex);

    /// <summary>Starts a tutorial unless one is running. Whether it was finished before is the caller's to check.</summary>
    public static void Init(TutorialId tutorialId)
    {
        var screen = _instance ?? throw new InvalidOperationException("The tutorial screen does not exist yet.");
        SaveLoadManager.LockSaving();
        screen.InitTutorial(tutorialId);
    }

    public static void OnCampVisited()
    {
        if (_instance?.CurrentStep?.GoToNextStep == TutorialToNextStepType.CAMP_VISITED)
            _instance.ClickOnNextButton();
    }

    public void ClickOnNextButton()
    {
        if (CurrentStep is null)
            return;

        _activeTutorialStepIndex++;
        RefreshStep();
    }

    // The screen is open from start-up on, and until its first tutorial it must neither show nor block anything.
    protected override void OnCreated()
    {
        foreach (var border in BorderImages)
        {
            border.Color = Constants.DEVELOPER_MODE ? DeveloperBorderColor : Color.Clear;
            border.BlocksPointer = true;
        }

        _pointerRestY = FocusPointer.AnchoredPosition.Y;
        ArrowPlaces.Avoid = [Panel];
        ShowFrameAndBorders(false);
        Veil.SetActive(false);
        Panel.SetActive(false);
        TutorialImageHolder.SetActive(false);
        NextButton.Owner.SetActive(false);
        FocusArrow.SetActive(false);
    }

    // After the level camera, which drops a press that lands on the interface; a gesture step then hands it back.
    protected override void OnLateUpdate()
    {
        if (CurrentStep is not { } step)
            return;

        if (IsTapOnBorders())
            AnswerHeldBackTap();

        if (_gestures.Detect(step.GoToNextStep))
        {
            ClickOnNextButton();
            return;
        }

        if (step.GoToNextStep != TutorialToNextStepType.CAMP_VISITED && !_activeTutorialComponentTag.IsAlive())
            SeekTarget(step);

        _timeOnStep += Clock.DeltaTime;
        if (_activeTutorialSetting!.IsResumedByItsStarter && IsWaitingForPlayer(step))
            LetSavingGo();

        // Once what the step opened has come to rest, a step that points at nothing may shade all that it talks over.
        if (step is { ShowPanel: true, FocusOn: TutorialTag.NONE } && _timeOnStep > VeilAfterSeconds && !Veil.IsActiveSelf
            && PanelPlaces.Settle() > 0)
        {
            Veil.SetActive(true);
        }
    }

    /// <summary>Whether a tap has just landed beside the frame, where the borders keep it from what lies under them.</summary>
    private bool IsTapOnBorders() =>
        Input.PointerReleased && Pointer.Selected is { } pressed && BorderImages.Exists(border => border.Owner == pressed);

    /// <summary>What was tapped refuses, and the step points again at what it asks for instead.</summary>
    private void AnswerHeldBackTap()
    {
        HeldBackTap.Refuse(Input.PointerPosition, (Widget)Owner);
        if (FocusArrow.IsActive)
            HeldBackTap.Poke(FocusPointer, _pointerRestY);
        else if (NextButton.Owner.IsActive)
            HeldBackTap.Pulse(NextButton.Owner);
        else if (_middleScreenPrefabInstance.IsAlive())
            HeldBackTap.Pulse(_middleScreenPrefabInstance);
    }

    private void InitTutorial(TutorialId tutorialId)
    {
        if (_tutorialId != TutorialId.NONE)
        {
            DebugLog.Log($"Cannot run tutorial {tutorialId} because tutorial {_tutorialId} is still running!", true);
            SaveLoadManager.UnlockSaving(false);
            return;
        }

        DebugLog.Log($"DEBUB - Tutorial started '{tutorialId}'", false);
        _tutorialId = tutorialId;
        _holdsSavingLock = true;
        SetActiveAsLastSibling(true);
        ShowFrameAndBorders(true);
        _activeTutorialStepIndex = 0;
        _activeTutorialSetting = TutorialSettings.Find(setting => setting.TutorialId == tutorialId);
        if (_activeTutorialSetting is null)
        {
            DeinitTutorial();
            DebugLog.Log($"TutorialId: {tutorialId} does not exist!", true);
            return;
        }

        TutorialInitializedEvent?.Invoke();
        RefreshStep();
    }

    private void DeinitTutorial()
    {
        SetActive(false);
        ClearListeners();
        LetSavingGo();
        _tutorialId = TutorialId.NONE;
    }

    /// <summary>Whether the step, its actions done, waits for the player, who may take as long as they like.</summary>
    private bool IsWaitingForPlayer(TutorialStepData step) => step.GoToNextStep != TutorialToNextStepType.CAMP_VISITED
        && (NextButton.Owner.IsActive || _activeTutorialComponentTag.IsAlive());

    private void HoldSavingBack()
    {
        if (_holdsSavingLock)
            return;

        SaveLoadManager.LockSaving();
        _holdsSavingLock = true;
    }

    private void LetSavingGo()
    {
        if (!_holdsSavingLock)
            return;

        SaveLoadManager.UnlockSaving(false);
        _holdsSavingLock = false;
    }

    private void RefreshStep()
    {
        HoldSavingBack();
        ResetStepState();
        while (CurrentStep?.IsDone?.Invoke() == true)
            _activeTutorialStepIndex++;

        if (CurrentStep is not { } step)
        {
            DeinitTutorial();
            return;
        }

        var isLastStep = _activeTutorialStepIndex == _activeTutorialSetting!.TutorialStepDatas.Count - 1;
        ShowStep(step);
        step.TutorialActions.ForEach(TutorialActionRunner.Run);
        AnalyticsManager.Log_TutorialStep(step.TutorialActionName);
        if (isLastStep)
            Finish();
    }

    private void Finish()
    {
        var finished = _tutorialId;
        DeinitTutorial();
        AppContext.Models.PlayerModel.FinishedTutorialId(finished);
    }

    private void ResetStepState()
    {
        _activeTutorialComponentTag = null;
        _activeTimeOnStep = _timeWithoutTarget = _timeOnStep = 0;
        _gestures = new TutorialGestureDetector();
        TutorialSpotlight.Collapse(FocusFrame);
        Veil.SetActive(false);
        PanelPlaces.Avoid = [];
        _middleScreenPrefabInstance.OrNull()?.Destroy();
    }

    private void ShowStep(TutorialStepData step)
    {
        _middleScreenPrefabInstance = step.MiddleScreenPrefab?.Spawn(MiddleScreenHolder);
        TutorialImage.Sprite = step.Sprite;
        TutorialImageHolder.SetActive(step.Sprite is not null);
        TutorialText.Text = step.Text;
        Panel.SetActive(step.ShowPanel);
        PanelPlaces.TakePlace(step.IsPanelAtTop ? 1 : 0);

        ClearListeners();
        (step.ShowNextButton ? NextButton : FocusButton).SetOnClickListener(ClickOnNextButton);
        NextButton.Owner.SetActive(step.ShowNextButton);

        FocusArrow.SetActive(false);
        ArrowPlaces.Places = TutorialSpotlight.ArrowPlaces(((int)step.ArrowDirection * 90) - 90, FocusPointer);
        ArrowPlaces.TakePlace(0);
    }

    /// <summary>Frames the step's target once its delay is over and the target has appeared.</summary>
    private void SeekTarget(TutorialStepData step)
    {
        if (step.FocusOn == TutorialTag.NONE)
        {
            TutorialSpotlight.Collapse(FocusFrame);
            return;
        }

        if (_activeTimeOnStep >= step.Delay)
        {
            if (TutorialComponentTag.GetTutorialTagComponent(step.FocusOn) is not { } target || !TutorialSpotlight.TryFrame(FocusFrame, (Widget)FocusArrow, target.Owner))
            {
                WaitForTarget();
                return;
            }

            _activeTutorialComponentTag = target;
            FocusArrow.SetActive(step.ArrowDirection != ArrowDirection.NONE);
            PanelPlaces.Avoid = [(Widget)FocusArrow, FocusPointer];
        }

        _activeTimeOnStep += Clock.DeltaTime;
    }

    /// <summary>
    /// A target may never come, as when the player could not pay for what the step before it bought. The tutorial blocks
    /// everything else, so in the end it offers the next button.
    /// </summary>
    private void WaitForTarget()
    {
        _timeWithoutTarget += Clock.DeltaTime;
        if (_timeWithoutTarget < PatienceSeconds || NextButton.Owner.IsActive)
            return;

        Panel.SetActive(true);
        NextButton.Owner.SetActive(true);
        NextButton.SetOnClickListener(ClickOnNextButton);
    }

    private void ShowFrameAndBorders(bool isShown)
    {
        FocusFrame.SetActive(isShown);
        foreach (var border in BorderImages)
            border.Owner.SetActive(isShown);
    }

    private void ClearListeners()
    {
        NextButton.ClearOnClickListeners();
        FocusButton.ClearOnClickListeners();
    }
}
