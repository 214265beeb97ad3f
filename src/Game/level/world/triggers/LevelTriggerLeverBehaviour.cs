namespace Vellmoor.Game.Level;

/// <summary>How the character works a lever.</summary>
public enum PlayerTriggerAnimationType
{
    DEFAULT = 1,
    BUTTON = 2,
}

/// <summary>A lever or button. Each use flips it and runs level actions.</summary>
public sealed class LevelTriggerLeverBehaviour() : LevelContentBehaviour<ContentTriggerLever>(new("")), IInteractByCharacter
{
    /// <summary>Run on every use.</summary>
    public List<LevelActionBase?> LevelActions = [];

    /// <summary>Run on a use that switches the lever on.</summary>
    public List<LevelActionBase?> LevelActionsOnActivated = [];

    /// <summary>Run on a use that switches the lever off.</summary>
    public List<LevelActionBase?> LevelActionsOnDeactivated = [];

    /// <summary>Marks a lever that was never used.</summary>
    public Template? HighlightPrefab;

    /// <summary>Whether the character pulls or presses.</summary>
    public PlayerTriggerAnimationType PlayerAnimationType = PlayerTriggerAnimationType.DEFAULT;

    private ClipPlayer? _animation;

    public SceneObject? Highlight { get; private set; }

    protected override Color GizmoColor => DrawGizmoHelper.COLOR_TRIGGER_LEVER;

    private string PullClip =>
        Content.IsActivated ? Constants.TRIGGER_LEVER_ANIMATION_PULLUP : Constants.TRIGGER_LEVER_ANIMATION_PULLDOWN;

    public override void Init()
    {
        base.Init();
        _animation = Owner.GetInChildren<ClipPlayer>();

        if (!Content.IsUsedAtLeastOnce)
            Highlight = HighlightPrefab?.SpawnOn(Owner);
        else if (Content.IsOpened)
            _animation.TryShowEndOf(Constants.TRIGGER_LEVER_ANIMATION_OPEN);
        else if (Content.IsActivated)
            _animation.TryShowEndOf(Constants.TRIGGER_LEVER_ANIMATION_PULLUP);

        RefreshActiveState();
    }

    public override bool IsWalkable() => false;

    /// <summary>The lock is not asked here: the tap control keeps the character from a locked lever.</summary>
    public bool IsValidToInteract() => !(Content.IsOneWay && Content.IsUsedAtLeastOnce);

    public void InteractUse()
    {
        if (!IsValidToInteract())
            return;

        Highlight.OrNull()?.SetActive(false);
        new LevelTriggerLeverEnableCommand(TileIdUnderneath, Content, this);
        LevelActions.ExecuteAllOrReport(this);
        (Content.IsActivated ? LevelActionsOnActivated : LevelActionsOnDeactivated).ExecuteAllOrReport(this);

        if (!Content.IsOpened)
            PlayAnimation(PullClip);

        RefreshActiveState();
    }

    public float GetInteractionAnimationTime() =>
        (_animation?.GetClipLength(Constants.TRIGGER_LEVER_ANIMATION_PULLUP) ?? 0) + Constants.SEQUENCE_ANIMATION_ADDITIONAL_TIME;

    /// <summary>The lever looks alive for as long as it can be used.</summary>
    public void RefreshActiveState() =>
        SceneObjectHelper.TurnOnShaderActiveState(Owner, IsValidToInteract() && !Content.IsLocked);

    public void PlayAnimation(string animation) => _animation.TryPlay(animation);

    public override void DrawGizmos()
    {
        base.DrawGizmos();
        DrawLinesTo([.. LevelActions, .. LevelActionsOnActivated, .. LevelActionsOnDeactivated]);
    }
}
