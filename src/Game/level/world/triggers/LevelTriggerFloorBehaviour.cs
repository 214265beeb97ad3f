namespace Vellmoor.Game.Level;

/// <summary>A plate that an accepted actor switches on by arriving, and that only the same actor switches off.</summary>
public sealed class LevelTriggerFloorBehaviour() : LevelContentBehaviour<ContentTriggerFloor>(new(""))
{
    /// <summary>Say whom the floor accepts, and what it does. With none, it accepts nobody.</summary>
    public List<LevelActionTriggerFloorPlatformBase?> LevelActionsSpecial = [];

    /// <summary>Shown when an accepted actor has arrived.</summary>
    public Template? ParticleCorrectPrefab;

    /// <summary>Shown when the wrong block or laser piece arrives.</summary>
    public Template? ParticleIncorrectPrefab;

    private readonly List<ActorBase> _activatingActors = [];
    private Animator? _animator;

    // Saves do not say who switched a floor on, so one that is loaded switched on has to find out.
    private bool _isMissingItsActor;

    protected override Color GizmoColor => DrawGizmoHelper.COLOR_TRIGGER_FLOOR;

    public override void Init()
    {
        base.Init();
        Manager.RegisterOnActorMoved(OnActorMoved);
        _animator = Owner.GetInChildren<Animator>();
        if (Content.IsUsedAtLeastOnce && Content.IsActivated)
            _animator?.Play(Constants.TRIGGER_FLOOR_ANIMATION_TURN_ON);

        _isMissingItsActor = Content.IsActivated;
        if (_isMissingItsActor)
            StartRoutine(AdoptOnceLevelStarted());
    }

    public bool IsValidToInteract() => !(Content.IsOneWay && Content.IsUsedAtLeastOnce) && !Content.IsLocked;

    public void OnActorMoved(ActorBase? actor)
    {
        if (!IsValidToInteract() || actor is null || AppContext.Models.LevelsModel.GetCurrentLevel() is null)
            return;

        AdoptIfMissing(actor);
        var isOn = IsUnder(actor);
        if (!Accepts(actor))
        {
            if (isOn && actor is not ActorCharacter)
                SpawnParticleIncorrect();
        }
        else if (isOn != Content.IsActivated && isOn != _activatingActors.Contains(actor))
        {
            Switch(actor, isOn);
        }
    }

    public void SpawnParticleCorrect() => ParticleCorrectPrefab?.SpawnAt(Owner.Position);

    public void SpawnParticleIncorrect() => ParticleIncorrectPrefab?.SpawnAt(Owner.Position);

    public override void DrawGizmos()
    {
        base.DrawGizmos();
        DrawLinesTo(LevelActionsSpecial, "Activate");
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        AppContext.LevelManager?.UnregisterOnActorMoved(OnActorMoved);
    }

    private bool IsUnder(ActorBase actor) => actor.TileIdUnderneath == TileIdUnderneath;

    /// <summary>Only a platform action is choosy: any other entry, even an empty one, accepts everyone.</summary>
    private bool Accepts(ActorBase actor) => LevelActionsSpecial.Exists(action =>
        action is not LevelActionTriggerFloorPlatform platform
        || platform.LevelActionDraggablePlatformData.Exists(data => data?.Names(actor) is true));

    private void Switch(ActorBase actor, bool isOn)
    {
        if (isOn)
            _activatingActors.Add(actor);
        else
            _activatingActors.Remove(actor);

        foreach (var action in LevelActionsSpecial.SetOrReported(this, "Action"))
        {
            action.Init(actor, this);
            action.Execute(isOn);
        }

        new LevelTriggerFloorActivateCommand(Content, isOn, this);
        _animator?.Play(
            Content.IsActivated ? Constants.TRIGGER_FLOOR_ANIMATION_TURN_ON : Constants.TRIGGER_FLOOR_ANIMATION_TURN_OFF);
    }

    private IEnumerator<Wait> AdoptOnceLevelStarted()
    {
        yield return Wait.Frame;
        Manager.GetLevelActors().ForEach(AdoptIfMissing);
    }

    /// <summary>Runs no actions: they ran when the floor was switched on.</summary>
    private void AdoptIfMissing(ActorBase actor)
    {
        if (!_isMissingItsActor || !IsUnder(actor) || !Accepts(actor))
            return;

        _isMissingItsActor = false;
        _activatingActors.Add(actor);
    }
}
