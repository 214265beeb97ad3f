namespace Vellmoor.Game.Level;

/// <summary>A character to talk to, who walks where level actions send it. Saving is locked during a talk.</summary>
public sealed class LevelNPCBehaviour : ActorCharacter, IInteractByCharacter
{
    /// <summary>The dialogue states, which the record picks by index. Past the last one the NPC is silent.</summary>
    public List<NpcState> States = [];

    /// <summary>Who the NPC is, where it stands and how far the dialogue has come.</summary>
    public ContentNPC Content = new("");

    /// <summary>Unset, the first animator among the children is taken.</summary>
    public Animator? Animator;

    private const float InteractionTime = 0.5f;
    private const float TurnAfterWalkDelay = 1;

    private static readonly Vector3 EmoticonOffset = new(0, 1.5f, 0);
    private static readonly Vector3 SpeechOffset = new(0, 2, 0);

    private NpcDefinition? _definition;
    private SpeechBubbleMarkerBehaviour? _emoticonMarker;
    private SceneObject? _circle;

    /// <summary>Looked up afresh at each step of a talk, as the talk's own actions may switch it.</summary>
    public NpcState? CurrentState => States.ElementAtOrDefault(Content.StatesIndex);

    protected override Color GizmoColor => DrawGizmoHelper.COLOR_NPC_MOVE;

    public override void Init()
    {
        base.Init();
        Animator ??= Owner.GetInChildren<Animator>();
        _definition = AppContext.Definitions.GetNPCDefinitionById(Content.DefinitionId);
        foreach (var page in States.SelectMany(state => state.TextData).Where(page => page.NpcId <= 0))
            page.NpcId = Content.DefinitionId;

        OnChangeState();
    }

    public override bool IsWalkable() => false;

    public override ContentBase GetContent() => Content;

    public override void SetContent(ContentBase content) => Content = (ContentNPC)content;

    public void InteractUse()
    {
        if (CurrentState is not null)
            SavingLock.HoldIf(BeginTalk);
    }

    public float GetInteractionAnimationTime() => InteractionTime;

    public void OnSpeechPopupClose() => SavingLock.ReleaseAfter(FinishTalk);

    /// <summary>Shows the emoticon and the quest circle of the current state.</summary>
    public void OnChangeState()
    {
        RemoveEmoticon();
        if (CurrentState is not { NpcEmoticon: not NpcEmoticon.NONE and var emoticon })
            return;

        if (emoticon == NpcEmoticon.QuestNew)
            _circle = AppContext.GetInstance().CircleUnderNpcPrefab?.SpawnOn(Owner);

        var sprite = AssetManager.GetEmoticonSprite(emoticon);
        _emoticonMarker = MarkerBottomScreen.CreateSpeechBubbleMarker(Owner.Position, EmoticonOffset, sprite, true, this);
        ShowEmoticon(Owner.IsActive);
    }

    /// <summary>Adds a walk past the given places to whatever the NPC is doing.</summary>
    public void MoveToTile(
        IEnumerable<SceneObject> transforms,
        string? customAnimationBeforeMovement,
        string? customAnimationAfterMovement,
        bool lookToCameraAfterFinish)
    {
        if (_definition is not { SpeedWalk: var walkSpeed, SpeedClimb: var climbSpeed })
            return;

        var queue = GetActionQueue();
        QueueAnimation(customAnimationBeforeMovement);
        foreach (var tile in transforms.Select(target => TilePos.GetTilePosFromPosition(target.Position)))
            queue.AddToQueue(new ActionCharacterMove(tile.x, tile.y, walkSpeed, climbSpeed, this, ActorType.NPC));

        QueueAnimation(customAnimationAfterMovement);
        QueueAnimation(Constants.PLAYER_ANIMATION_IDLE);
        if (lookToCameraAfterFinish)
            queue.AddToQueue(new ActionCharacterTurnToCamera(this, TurnAfterWalkDelay));

        queue.StartActionInQueue();
    }

    public override void PlayAnimation(string animationName) => Animator?.Play(animationName);

    public override float GetCustomAnimationTime(string animationName) => Animator?.GetClipLength(animationName) ?? 0;

    public override void Tick()
    {
        base.Tick();
        _emoticonMarker.OrNull()?.UpdateWorldPosition(Owner.Position);
    }

    public override void DrawGizmos()
    {
        base.DrawGizmos();
        foreach (var (index, state) in States.Index())
        {
            DrawNamedLinesTo(state.ActionsOnClose, $"Close (State:{index}): ");
            DrawNamedLinesTo(state.ActionsOnOpen, $"Open (State:{index}): ");
            DrawNamedLinesTo(state.ActionsOnSwitchToState, $"Switch (State:{index}): ");
            DrawNamedLinesTo(state.TextData.SelectMany(page => page.Actions), $"Speech (State:{index}): ");
        }
    }

    protected override void OnEnabled() => ShowEmoticon(true);

    protected override void OnDisabled() => ShowEmoticon(false);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RemoveEmoticon();
    }

    /// <summary>Answers whether the talk goes on in a popup. A talk in a bubble is over while the bubble still shows.</summary>
    private bool BeginTalk()
    {
        CurrentState?.ActionsOnOpen.ExecuteAll();

        var state = CurrentState;

        // A popup without pages would never close, and would keep saving locked.
        if (state is { IsInBubble: false, TextData.Count: 0 })
        {
            Log.Warning($"'{Owner.Name}' has nothing to say in state {Content.StatesIndex}, so the talk ends at once.");
            FinishTalk();
            return false;
        }

        if (state is { IsInBubble: false })
        {
            return PopupManager.TryOpen<SpeechPopup>(new SpeechPopupConfig
            {
                TextDatas = state.TextData,
                OnCloseAction = OnSpeechPopupClose,
                ShowCinematicStripes = state.ShowCinematicStripes,
            });
        }

        if (state is not null)
            MarkerBottomScreen.CreateSpeechBubbleMarker(Owner.Position, SpeechOffset, state.TextData, false);

        FinishTalk();
        return false;
    }

    private void FinishTalk()
    {
        CurrentState?.ActionsOnClose.ExecuteAll();

        if (Content.StatesLastIndex < Content.StatesIndex && CurrentState is { Rewards: { Count: > 0 } rewards })
            new MaterialsAddCommand(rewards, AddToInventorySource.NPC_TALK_REWARD);

        new NPCSetLastStateCommand(Content);

        if (CurrentState is { FocusBackToPlayer: true })
        {
            var player = Manager.GetPlayer().Owner.Position;
            LevelCamera.FocusOn(player, LevelCamera.GetFocusTime(player));
        }

        AppContext.Models.QuestsModel.Events.OnPlayerTalkTo?.Invoke(new PlayerTalkToEvent(Content.DefinitionId));
    }

    private void QueueAnimation(string? animationName)
    {
        if (!string.IsNullOrEmpty(animationName))
            GetActionQueue().AddToQueue(new ActionCharacterPlayCustomAnimation(this, animationName));
    }

    /// <summary>The bubble is part of the interface, and would otherwise give away an NPC in a hidden room.</summary>
    private void ShowEmoticon(bool isShown) => _emoticonMarker.OrNull()?.Owner.SetActive(isShown);

    private void RemoveEmoticon()
    {
        _emoticonMarker.OrNull()?.Owner.Destroy();
        _circle.OrNull()?.Destroy();
        _emoticonMarker = null;
        _circle = null;
    }
}
