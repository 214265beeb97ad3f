namespace Vellmoor.Game.Level;

/// <summary>A laser source, mirror, filter or senzor, which may be movable, rotatable or both.</summary>
public abstract class ActorLaser : ActorPiece
{
    /// <summary>A rotatable piece shows its rotate marker all the time, not only while it is held.</summary>
    public bool ShowRotationMarker;

    /// <summary>True while the piece is being dragged.</summary>
    protected bool _isMoving;

    private readonly ActionQueueLaser _actionQueue = new();
    private LaserRotateMarkerBehaviour? _laserRotateMarker;

    protected override ActionQueueBase Queue => _actionQueue;

    public ActionQueueLaser GetActionQueue() => _actionQueue;

    public override void Init()
    {
        base.Init();
        LevelSpace.Manager.RegisterActorLaser(this);
        if (IsRotationable() && ShowRotationMarker)
            ShowRotateMarker();
    }

    public virtual void ShowRotateMarker()
    {
        _laserRotateMarker.OrNull()?.Owner.Destroy();
        _laserRotateMarker = MarkerBottomScreen.CreateLaserRotateMarker(Owner);
    }

    public virtual void HideRotateMarker() => _laserRotateMarker.OrNull()?.Owner.Destroy();

    /// <summary>A level action may fix a laser piece while it is held: it then shows no lane, and a tap there lets go.</summary>
    public override bool IsDraggableWhileHeld() => IsDraggable();

    public virtual void MovingStart() => _isMoving = true;

    public virtual void MovingEnd() => _isMoving = false;

    protected override void OnDestroyed()
    {
        AppContext.LevelManager?.UnregisterActorLaser(this);
        base.OnDestroyed();
        HideRotateMarker();
    }
}
