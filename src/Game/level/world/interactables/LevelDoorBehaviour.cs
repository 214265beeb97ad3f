namespace Vellmoor.Game.Level;

/// <summary>Blocks its tile while closed. Who may open it by a tap is for the tap control to say.</summary>
public sealed class LevelDoorBehaviour() : LevelContentBehaviour<ContentDoor>(new("")), IInteractByCharacter
{
    /// <summary>Run each time the door opens.</summary>
    public List<LevelActionBase?> OnOpenActions = [];

    private ClipPlayer? _animation;
    private (string Forwards, string Backwards) _animationToPlay;
    private float _animationDelay;

    public override void Init()
    {
        base.Init();
        _animation = Owner.GetInChildren<ClipPlayer>();
        if (Content.IsOpened && !_animation.TryShowEndOf(Constants.TRIGGER_DOOR_ANIMATION_OPEN))
            DebugLog.Log($"You have empty {Constants.TRIGGER_DOOR_ANIMATION_OPEN} clip in {this}", true);
    }

    public override bool IsWalkable() => Content.IsOpened;

    /// <summary>Does not ask whether the door is one-way: the tap control never uses an open door.</summary>
    public void InteractUse() => Interact();

    public float GetInteractionAnimationTime() =>
        (_animation?.GetClipLength(Constants.TRIGGER_DOOR_ANIMATION_OPEN) ?? 0)
        + Constants.SEQUENCE_ANIMATION_ADDITIONAL_TIME
        + Constants.ANIMATION_INTERACTIBLE_DELAY;

    public bool IsValidToInteract() => !(Content.IsOneWay && Content.IsUsedAtLeastOnce);

    public void InteractionToggle()
    {
        if (IsValidToInteract())
            Interact();
    }

    public void InteractionEnable()
    {
        if (!Content.IsOpened)
            InteractionToggle();
    }

    public void InteractionDisable()
    {
        if (Content.IsOpened)
            InteractionToggle();
    }

    /// <summary>Opens a closed door and closes an open one. The way changes at once; the clip follows after a delay.</summary>
    public void Interact()
    {
        new DoorInteractCommand(Content);

        var (open, close) = (Constants.TRIGGER_DOOR_ANIMATION_OPEN, Constants.TRIGGER_DOOR_ANIMATION_CLOSE);
        _animationToPlay = Content.IsOpened ? (open, close) : (close, open);
        _animationDelay = Constants.ANIMATION_INTERACTIBLE_DELAY;
        if (Content.IsOpened)
            OnOpenActions.ExecuteAll();
    }

    /// <summary>The answer to a tap that may not open the door.</summary>
    public void ShakeDoor() => _animation.TryPlay(Constants.TRIGGER_DOOR_ANIMATION_LOCK);

    public override void DrawGizmos()
    {
        base.DrawGizmos();
        DrawNamedLinesTo(OnOpenActions);
    }

    protected override void OnUpdate()
    {
        if (_animationDelay <= 0)
            return;

        _animationDelay -= Clock.DeltaTime;
        if (_animationDelay <= 0)
            Swing();
    }

    /// <summary>A door with only one of its two clips plays that one backwards for the other direction.</summary>
    private void Swing()
    {
        if (_animation.TryPlay(_animationToPlay.Forwards) || _animation.TryPlay(_animationToPlay.Backwards, speed: -1))
            AppContext.SoundManager.PlaySound(AppContext.SoundManager.Sound_Door, false);
    }
}
