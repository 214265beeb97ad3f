namespace Vellmoor.Game.Level;

/// <summary>
/// A beam from a laser piece to the first tile that blocks it. Whatever it hits may run level actions, which may retrace or
/// destroy this very beam: its state is always settled before a target is told anything.
/// </summary>
public sealed class LaserBeamBehaviour : Component
{
    /// <summary>The colour; set by the piece that makes the beam.</summary>
    public LaserBeamType LaserBeamType = LaserBeamType.RED;

    /// <summary>Draws the beam from point 0, at the beam's own position, to point 1.</summary>
    public LineRenderer LineRenderer = null!;

    /// <summary>The start, which gives the beam its height.</summary>
    public SceneObject PointA = null!;

    /// <summary>The end, which the beam moves. A template puts it at least one unit along +z from the start.</summary>
    public SceneObject PointB = null!;

    private ILaserBeamTarget? _actorLaserBeamTarget;
    private ILaserBeamSource? _actorLaserBeamSource;
    private RotationSide _rotationSide;

    // The beam that this one continues beyond a mirror or filter.
    private LaserBeamBehaviour? _incoming;

    /// <summary>True from <see cref="DestroyBeam"/> on; the object itself lasts until the end of the frame.</summary>
    public bool IsExtinguished { get; private set; }

    private static LevelManager Manager => AppContext.LevelManager!;

    /// <summary>Traces the beam at once. It listens for changes only after that first trace.</summary>
    public void Init(ILaserBeamSource actorLaserBeamSource, LaserBeamBehaviour? incoming = null)
    {
        _actorLaserBeamSource = actorLaserBeamSource;
        _incoming = incoming;
        _rotationSide = CalculateRotationSide();
        RefreshBeamPositions();
        Manager.RegisterOnActorMoved(OnActorMoved);
        Manager.RegisterOnTileDestroyed(OnTileDestroyed);
    }

    /// <summary>The world direction, which never changes.</summary>
    public RotationSide GetRotationSide() => _rotationSide;

    public RotationSide CalculateRotationSide()
    {
        var start = TilePos.GetTilePosFromPosition(PointA.Position);
        var end = TilePos.GetTilePosFromPosition(PointB.Position);
        if (start.x == end.x)
            return start.y < end.y ? RotationSide.FRONT : RotationSide.BACK;

        return start.x < end.x ? RotationSide.RIGHT : RotationSide.LEFT;
    }

    public bool Hits(ILaserBeamTarget target) => _actorLaserBeamTarget == target;

    /// <summary>Whether this beam, or one that it continues, left a piece in the given direction.</summary>
    public bool HasLeft(ILaserBeamSource piece, RotationSide side) =>
        (_actorLaserBeamSource == piece && _rotationSide == side) || _incoming?.HasLeft(piece, side) is true;

    /// <summary>Finds where the beam ends, and tells the pieces that it hit before and hits now.</summary>
    public void RefreshBeamPositions()
    {
        if (_actorLaserBeamSource is null || IsExtinguished)
            return;

        var end = Trace(_actorLaserBeamSource.GetTilePos());
        var endTile = TilePos.GetTilePosFromPosition(end);
        var oldTarget = _actorLaserBeamTarget;
        var newTarget = Manager.GetActorLaserOnTile(endTile.x, endTile.y) as ILaserBeamTarget;

        _actorLaserBeamTarget = newTarget;
        LineRenderer.Owner.Rotation = Quaternion.Identity;
        LineRenderer.EndColor = newTarget is null ? Color.Clear : LineRenderer.StartColor;
        StretchTo(newTarget?.GetPositionOfLaserTarget() ?? end);

        if (oldTarget != newTarget)
            oldTarget?.DeactivateLaser(this);

        if (newTarget is not null && Hits(newTarget))
            newTarget.ActivateLaser(this);
    }

    public void OnActorMoved(ActorBase? actor) => React();

    public void OnTileDestroyed(LevelTileBehaviour tile) => React();

    /// <summary>Ends the beam, and with it all that it feeds further on. Its object is left to the caller.</summary>
    public void DestroyBeam()
    {
        IsExtinguished = true;
        StopListening();
        ReleaseTarget();
    }

    /// <summary>Ends the beam and destroys its object.</summary>
    public void Discard()
    {
        DestroyBeam();
        Owner.Destroy();
    }

    // The end stays on a piece that is sliding between two tiles.
    protected override void OnUpdate()
    {
        if (_actorLaserBeamTarget is not null)
            StretchTo(_actorLaserBeamTarget.GetPositionOfLaserTarget());
    }

    protected override void OnDestroyed() => StopListening();

    private void React()
    {
        if (_actorLaserBeamSource?.IsLaserBeamActive(this) is true)
            RefreshBeamPositions();
        else
            ReleaseTarget();
    }

    /// <summary>The point on the first blocking tile, at the beam's height.</summary>
    private Vector3 Trace(TilePos from)
    {
        var direction = _rotationSide.ToDirection();
        var path = Manager.GetPossibleStraightPathToSideLaserBeam(
            from.x, from.y, 0, _rotationSide, Constants.MAXIMUM_LASER_BEAM_HEIGHT);
        if (path is not [.., var last])
            return Owner.Position + direction;

        var isAlongX = _rotationSide is RotationSide.RIGHT or RotationSide.LEFT;
        return direction + (isAlongX ? PointA.Position with { X = last.GetX() } : PointA.Position with { Z = last.GetY() });
    }

    private void StretchTo(Vector3 end)
    {
        PointB.Position = end;
        LineRenderer.SetPoint(1, end - Owner.Position);
    }

    private void ReleaseTarget()
    {
        var target = _actorLaserBeamTarget;
        _actorLaserBeamTarget = null;
        target?.DeactivateLaser(this);
    }

    private void StopListening()
    {
        AppContext.LevelManager?.UnregisterOnActorMoved(OnActorMoved);
        AppContext.LevelManager?.UnregisterOnTileDestroyed(OnTileDestroyed);
    }
}
