namespace Vellmoor.UI.Popups;

/// <summary>
/// One objective of a quest step. In the level's tracker its changes are queued and played one after another, never under
/// a popup; in a detail panel it just shows how the objective stands.
/// </summary>
public sealed class ObjectiveInfoBehaviour : Component
{
    private const int NoObjective = -1;
    private const float FadeDuration = 0.5f;
    private const float Beat = 0.25f;
    private const float PulseScale = 1.5f;
    private const float HalfPulseDuration = 0.5f;
    private const float PulseDuration = Beat + 2 * HalfPulseDuration;

    /// <summary>On in the tracker; off for a row that never changes.</summary>
    public bool IsStackingStates = true;

    /// <summary>Whether a tap opens the actual questline.</summary>
    public bool OpenQuestlineOnClick;

    /// <summary>The material's icon or the NPC's portrait.</summary>
    public Image Image = null!;

    /// <summary>The progress in numbers.</summary>
    public Label? ProgressText;

    /// <summary>The objective's title.</summary>
    public Label? ObjectiveText;

    /// <summary>The progress as a bar.</summary>
    public Slider? ProgressSlider;

    /// <summary>Stands in for the numbers for a moment when the objective is met.</summary>
    public Image? CheckImage;

    /// <summary>Fades the row.</summary>
    public AnimateAlphaBehaviour AnimateAlphaBehaviour = null!;

    /// <summary>Takes the tap on the row.</summary>
    public Button? QuestlineButton;

    /// <summary>The tap target, which is off while the row is hidden.</summary>
    public Image? QuestlineImage;

    private int _objectiveIndex = -1;
    private int _objectiveId = NoObjective;
    private List<ObjectiveInfoState> _states = [];
    private ObjectiveInfoState? _activeState;
    private bool _isWaintingToCloseAllPopups;

    private static QuestsModel Quests => AppContext.Models.QuestsModel;

    /// <summary>Ties the row to one objective, whatever the actual quest is.</summary>
    public void SetObjectiveId(int objectiveId) => _objectiveId = objectiveId;

    public void Show(bool instant)
    {
        AnimateAlphaBehaviour.AnimateAlpha(AnimationAlphaType.FadeIn, instant ? 0 : FadeDuration);
        QuestlineImage?.BlocksPointer = true;
    }

    public void Hide(bool instant)
    {
        _states = [];
        _activeState = null;
        AnimateAlphaBehaviour.AnimateAlpha(AnimationAlphaType.FadeOut, instant ? 0 : FadeDuration);
        QuestlineImage?.BlocksPointer = false;
    }

    protected override void OnStart()
    {
        _objectiveIndex = Owner.SiblingIndex;
        if (IsStackingStates)
        {
            StartTracking();
        }
        else if (GetObjectiveId() is > 0 and var objectiveId)
        {
            Display(ObjectiveInfoState.GetStateFromObjective(objectiveId));
            Show(instant: true);
        }
        else
        {
            Hide(instant: true);
        }
    }

    protected override void OnUpdate()
    {
        if (_isWaintingToCloseAllPopups && PopupBase.OpenedPopupsCount <= 0)
        {
            _isWaintingToCloseAllPopups = false;
            SetState();
        }
    }

    protected override void OnDestroyed()
    {
        Quests.Events.OnQuestObjectiveFinished -= RefreshObjective;
        AppContext.Models.PlayerModel.Events.OnInventoryMaterialsChanged -= OnInventoryChanged;
        QuestlineButton?.ClearOnClickListeners();
    }

    private void StartTracking()
    {
        Quests.Events.OnQuestObjectiveFinished += RefreshObjective;
        AppContext.Models.PlayerModel.Events.OnInventoryMaterialsChanged += OnInventoryChanged;
        Hide(instant: true);
        QuestlineButton?.SetOnClickListener(OpenQuestlinePopup);
        RefreshObjective();
    }

    private int GetObjectiveId()
    {
        if (AppContext.Models.PuzzleChallangeModelsReadOnly.GetActualPuzzleChallange() is not null)
            return NoObjective;
        if (_objectiveId != NoObjective)
            return _objectiveId;
        if (Quests.GetActualQuest() is not { } quest || IsInOtherLocation(quest) || quest.GetActiveStep() is not { } step)
            return NoObjective;

        var objectiveIds = AppContext.Definitions.GetQuestStepDefinition(step.GetDefId()).QuestStepObjectiveIds;
        return _objectiveIndex < objectiveIds.Count ? objectiveIds[_objectiveIndex] : NoObjective;
    }

    private static bool IsInOtherLocation(IReadOnlyQuestModel quest) =>
        AppContext.Models.LevelsModelReadOnly.GetCurrentLevel() is { } level
        && AppContext.Definitions.GetLocationDefinitionByLevelName(level.GetLevelName())?.Id != quest.GetDefinition().LocationId;

    private void OnInventoryChanged(InventoryMaterialsChangedEvent change) => RefreshObjective();

    private void RefreshObjective()
    {
        if (GetObjectiveId() is > 0 and var objectiveId)
        {
            AddState(objectiveId);
            SetState();
            return;
        }

        // Animations that are queued still play; the row then hides after the last of them.
        RemoveRestingStates();
        if (_states.Count == 0 && _activeState is not null)
            Hide(instant: false);
    }

    private void AddState(int objectiveId)
    {
        var state = ObjectiveInfoState.GetStateFromObjective(objectiveId);
        var last = _states.LastOrDefault();
        var isSameObjective = last?.ObjectiveId == objectiveId;
        if (isSameObjective && last?.Progress == state.Progress)
            return;

        Enqueue(state, ObjectiveInfoAnim.DELAY);
        var isFinished = state.Progress >= state.ProgressMax;
        if (isFinished || (isSameObjective && state.Progress > 0))
            Enqueue(state, ObjectiveInfoAnim.UPDATE);
        if (isFinished)
            Enqueue(state, ObjectiveInfoAnim.FINISH);

        RemoveRestingStates();
        _states.Add(state);
    }

    private void Enqueue(ObjectiveInfoState state, ObjectiveInfoAnim anim)
    {
        var animated = state.Clone();
        animated.Anim = anim;
        _states.Add(animated);
    }

    private void RemoveRestingStates() => _states.RemoveAll(state => state.Anim == ObjectiveInfoAnim.NONE);

    /// <summary>Puts the head of the queue on screen, unless it is there already or has to wait for popups to close.</summary>
    private void SetState()
    {
        if (_states is not [var head, ..] || head == _activeState)
            return;

        if (PopupBase.OpenedPopupsCount > 0)
        {
            _isWaintingToCloseAllPopups = true;
            return;
        }

        Show(instant: false);
        Display(head);
        if (head.Anim != ObjectiveInfoAnim.NONE)
            StartRoutine(Animate(head.Anim));
        _activeState = head;
    }

    private void Display(ObjectiveInfoState state)
    {
        Image.Sprite = state.Sprite;
        ObjectiveText?.Text = state.GetObjectiveTest();
        ProgressText?.Text = state.GetProgressText();
        ProgressSlider?.Value = state.GetProgressPercentage();
    }

    private IEnumerator<Wait> Animate(ObjectiveInfoAnim anim)
    {
        yield return Wait.Seconds(Beat);
        if (anim == ObjectiveInfoAnim.UPDATE)
        {
            yield return Pulse(ProgressText);
        }
        else if (anim == ObjectiveInfoAnim.FINISH)
        {
            ShowCheck(true);
            yield return Wait.Seconds(Beat);
            yield return Pulse(CheckImage);
            ShowCheck(false);
        }

        GoToNextState();
    }

    /// <summary>Starts a pulse and gives the wait for its end.</summary>
    private static Wait Pulse(Component? part)
    {
        if (part is not null)
        {
            new Sequence()
                .AppendInterval(Beat)
                .Append(part.Owner.ScaleTo(PulseScale, HalfPulseDuration))
                .Append(part.Owner.ScaleTo(1, HalfPulseDuration));
        }

        return Wait.Seconds(PulseDuration);
    }

    private void ShowCheck(bool isShown)
    {
        CheckImage?.Owner.SetActive(isShown);
        ProgressText?.Owner.SetActive(!isShown);
    }

    private void GoToNextState()
    {
        if (_states is [{ Anim: not ObjectiveInfoAnim.NONE }, ..])
            _states.RemoveAt(0);

        if (_states.Count > 0)
            SetState();
        else
            Hide(instant: false);
    }

    private void OpenQuestlinePopup()
    {
        if (OpenQuestlineOnClick && Quests.GetActualQuestline() is { } questline)
            PopupManager.GetPopup<QuestlinePopup>()?.Init(new QuestlinePopupConfig { QuestlineId = questline.GetDefId() });
    }
}
