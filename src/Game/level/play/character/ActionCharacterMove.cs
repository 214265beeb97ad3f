namespace Vellmoor.Game.Level;

/// <summary>How the next node of a walk is approached.</summary>
public enum ActionCharacterMoveType
{
    NONE = 0,
    WALKING = 1,
    CLIMBING_UP = 2,
    CLIMBING_DOWN = 3,
}

/// <summary>Walks and climbs to a tile. A cancelled walk still finishes the step it is making.</summary>
public sealed class ActionCharacterMove : ActionBaseCharacter
{
    private const float TurnSeconds = 0.45f;

    // How far from the middle of the next tile a ladder is climbed.
    private const float ClimbUpDistance = 0.75f;
    private const float ClimbDownDistance = 0.25f;

    /// <summary>Rounding may leave a climb this far short of its end.</summary>
    private const float HeightTolerance = 0.0001f;

    private readonly int _x;
    private readonly int _y;
    private readonly float _speedWalk;
    private readonly float _speedLadder;
    private readonly IActionable _actionableObject;
    private readonly ActorType _actorType;
    private readonly Footprints _playerFootPath = new();
    private readonly LoopedSound _audioSourceWalk = new();
    private IReadOnlyLevelModel _level = null!;
    private List<IAStarNodeReadOnly> _path = [];
    private float _speed;
    private int _prevX;
    private int _prevY;
    private ActionCharacterMoveType _characterMoveType;
    private ActionCharacterMoveType _curentAnimation;
    private Tween? _characterRotationTweener;

    /// <summary>Speeds are in tiles per frame of a 30-frames-per-second clock.</summary>
    public ActionCharacterMove(
        int x, int y, float speedWalk, float speedLadder, IActionable actionableObject, ActorType actorType)
    {
        _canBeCancelledWhenInProgress = false;
        _x = x;
        _y = y;
        _speed = _speedWalk = speedWalk;
        _speedLadder = speedLadder;
        _actionableObject = actionableObject;
        _actorType = actorType;
    }

    protected override string LogName => "ActionMove";

    protected override string LogDetail => TileText(_x, _y);

    private SceneObject Body => _actionableObject.GetTransform();

    private bool IsPlayer => _actorType == ActorType.PLAYER;

    /// <summary>A walk of the digger, at the speeds of the player model.</summary>
    public static ActionCharacterMove OfPlayer(int x, int y, IActionable player)
    {
        var model = AppContext.Models.PlayerModelReadOnly;
        return new(x, y, model.GetMovementWalkSpeed(), model.GetMovementClimbSpeed(), player, ActorType.PLAYER);
    }

    public override void Execute()
    {
        LogStartFrom(_actionableObject);
        base.Execute();
        _audioSourceWalk.Start(AppContext.SoundManager.Sound_Walk);

        _level = LevelSpace.Level;
        (_prevX, _prevY) = Body.GetTile();
        _path = [.. _level.FindPath(_prevX, _prevY, _x, _y, Constants.MAXIMUM_WALKABLE_HEIGHT, IsPlayer) ?? []];

        // An NPC is saved at its goal from the start.
        if (!IsPlayer)
            new NPCMoveCommand(_x, _y, (ContentNPC)_actionableObject.GetContent()!);

        if (_path.Count > 0)
        {
            SetMoveState(_level.GetNode(_prevX, _prevY)!);
            _playerFootPath.Lay(_path, _x, _y, endsInTargetMarker: IsPlayer);
        }
        else if (!IsPlayer)
        {
            // A script must be able to count on its NPC arriving, with a way or without.
            ReportMoved();
            Body.Position = LevelSpace.TilePosition(_x, _y);
        }
    }

    public override void Tick()
    {
        if (_path.Count == 0)
        {
            Complete();
            return;
        }

        var way = _path[0].GetPosition() - Body.Position;
        float step = _speed * Constants.GetDeltaTime();
        Move(way, way.ClampToStep(step));
        if (way.IsWithinStep(step))
            ArriveAtNode();
    }

    public override void Complete()
    {
        LogComplete();
        Settle();
        LevelSpace.Manager.SetWalkableDirty(false);
        base.Complete();
    }

    public override void Cancel()
    {
        LogCanceled();
        Settle();
        if (_path.Count > 1)
            _path.RemoveRange(1, _path.Count - 1);
        base.Cancel();
    }

    /// <summary>Also needed at the end of a cancelled walk, whose last step may have started a clip again.</summary>
    private void Settle()
    {
        _characterRotationTweener?.Kill();
        _audioSourceWalk.Stop();
        _playerFootPath.Clear();
        _actionableObject.PlayAnimation(Constants.PLAYER_ANIMATION_IDLE);
    }

    private void Move(Vector3 way, Vector3 stride)
    {
        float distance = MathF.Abs(way.X) + MathF.Abs(way.Z);
        switch (_characterMoveType)
        {
            case ActionCharacterMoveType.CLIMBING_UP when way.Y > HeightTolerance && distance <= ClimbUpDistance:
                SwitchGait(ActionCharacterMoveType.CLIMBING_UP, Constants.PLAYER_ANIMATION_CLIMB, _speedLadder, way);
                stride *= Vector3.UnitY;
                break;
            case ActionCharacterMoveType.CLIMBING_DOWN when way.Y < -HeightTolerance && distance <= ClimbDownDistance:
                SwitchGait(ActionCharacterMoveType.CLIMBING_DOWN, Constants.PLAYER_ANIMATION_CLIMB_DOWN, _speedLadder, -way);
                stride *= Vector3.UnitY;
                break;
            default:
                SwitchGait(ActionCharacterMoveType.WALKING, Constants.PLAYER_ANIMATION_MOVE, _speedWalk, way);
                if (_characterMoveType != ActionCharacterMoveType.WALKING)
                    stride.Y = 0;
                break;
        }
        Body.Position += stride;
    }

    private void SwitchGait(ActionCharacterMoveType gait, string animation, float speed, Vector3 facing)
    {
        if (_curentAnimation == gait)
            return;

        _curentAnimation = gait;
        _speed = speed;
        _actionableObject.PlayAnimation(animation);
        TurnTowards(facing);
    }

    private void ArriveAtNode()
    {
        // A very long step passes a ladder without having climbed it.
        Body.Position = _path[0].GetPosition();
        PassThroughTeleport();
        if (Body.GetTile() == (_prevX, _prevY) && _characterMoveType != ActionCharacterMoveType.WALKING)
            return;

        var (x, y) = Body.GetTile();
        if (IsPlayer)
            new PlayerMoveCommand(_prevX, _prevY, x, y, (ContentPlayer)_actionableObject.GetContent()!);
        ReportMoved();
        (_prevX, _prevY) = Body.GetTile();

        // The step led out of the level. Whatever was to follow it would now be booked on another one.
        if (LevelSpace.Level != _level)
            ClearQueue();

        if (_path.Count <= 1)
            Complete();
        else
            HeadForNextNode();
    }

    private void PassThroughTeleport()
    {
        if (!_path[0].GetIsTeleport() || _level.GetAStarGrid()?.GetTeleportConnectionPair(_path[0]) is not { } exit)
            return;

        Body.Position = exit.GetPosition();
        _path.RemoveAt(0);
    }

    private void HeadForNextNode()
    {
        var reached = _path[0];
        _path.RemoveAt(0);
        _playerFootPath.RemoveFirst();

        if (IsPlayer && IsNextNodeBlocked())
        {
            ClearQueue();
            Complete();
        }
        // Leaves a blocked digger facing the obstacle.
        SetMoveState(reached);
    }

    private bool IsNextNodeBlocked()
    {
        LevelSpace.Manager.UpdateWalkableData();
        return !_path[0].GetIsWalkable();
    }

    private void SetMoveState(IAStarNodeReadOnly from)
    {
        var next = _path[0];
        TurnTowards(next.GetPosition() - Body.Position);

        if (!AStarHelper.IsNodeTooHeightFromOther(from, next, Constants.MAXIMUM_WALKABLE_HEIGHT, false))
            _characterMoveType = ActionCharacterMoveType.WALKING;
        else if (next.GetZ() < from.GetZ())
            _characterMoveType = ActionCharacterMoveType.CLIMBING_DOWN;
        else
            _characterMoveType = ActionCharacterMoveType.CLIMBING_UP;
    }

    private void TurnTowards(Vector3 way)
    {
        _characterRotationTweener?.Kill();
        _characterRotationTweener = Body.RotateTo(LevelSpace.Facing(way.X, way.Z), TurnSeconds);
    }

    private void ReportMoved() => LevelSpace.Manager.OnActorMoved(_actionableObject as ActorBase);
}
