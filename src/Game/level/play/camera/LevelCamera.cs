namespace Vellmoor.Game.Level;

/// <summary>The rig that the level is seen from. The rest of the game reaches it through the static operations.</summary>
public sealed class LevelCamera : Component
{
    /// <summary>World units per second of a focus move.</summary>
    public const float DEFAULT_MOVE_SPEED = 10;

    /// <summary>The margin, in tiles, that the rig keeps inside the level's edges.</summary>
    public const int DRAG_TILE_NEAR_BORDERS = 0;

    private const float HeightEasingPerFrame = 1 / 15f;

    private static readonly Vector3 CinematicOffset = new(-1.5f, 4, -3);

    private static LevelCamera? _instance;

    /// <summary>The viewing camera, below the pivot; it always looks at the rig.</summary>
    public Camera Camera = null!;

    /// <summary>The pivot between rig and camera, whose pitch is the tilt.</summary>
    public SceneObject CameraSpringHolder = null!;

    /// <summary>The usual pitch, in degrees.</summary>
    public float SkewAngleDefault = 50;

    /// <summary>The pitch while a piece is held.</summary>
    public float SkewAngleDragging = 65;

    /// <summary>Seconds before tilting back.</summary>
    public float SkewDelayDefault;

    /// <summary>Seconds before tilting for a held piece.</summary>
    public float SkewDelayDragging = 1;

    /// <summary>Seconds that tilting back takes.</summary>
    public float SkewDurationDefault = 1;

    /// <summary>Seconds that tilting for a held piece takes.</summary>
    public float SkewDurationDragging = 1;

    /// <summary>The share of its speed that a fling loses per second.</summary>
    public float DragDeceleration = 1;

    private readonly LevelCameraGestures _gestures;
    private readonly LevelCameraFraming _framing;
    private bool _isCameraLocked;
    private bool _skewModeEnabled;
    private Tween? _skewModeSequence;
    private Tween? _cinematicsSequence;
    private Tween? _cameraFocusTween;
    private Vector3 _cinematicsCameraLocalPosition;
    private int _tileX = -1;
    private int _tileY = -1;
    private float _tileHeight;

    public LevelCamera()
    {
        _gestures = new LevelCameraGestures(this);
        _framing = new LevelCameraFraming(this);
    }

    private static LevelCamera? Current => _instance.OrNull();

    private static IReadOnlyLevelModel? Level => AppContext.Models.LevelsModelReadOnly.GetCurrentLevel();

    public static void Reset()
    {
        Current?._gestures.StopZooming();
        Current?._cameraFocusTween?.Kill();
        SetCameraLock(false);
    }

    /// <summary>A locked camera takes no gestures and the level no taps. There is no count: the last call wins.</summary>
    public static void SetCameraLock(bool locked) => Current?._isCameraLocked = locked;

    public static bool IsCameraLocked() => Current is { _isCameraLocked: true };

    /// <summary>Tilts for a held piece, if the player's settings allow it, or back.</summary>
    public static void SetCameraSkewMode(bool enabled, bool immediately)
    {
        if (!enabled || Constants.IsSettingCameraTiltEnabled())
            Current?.Tilt(enabled, immediately);
    }

    public static float GetFocusTime(Vector3 position) =>
        Current is { } rig ? Vector3.Distance(rig.Owner.Position, position) / DEFAULT_MOVE_SPEED : 0;

    /// <summary>Jumps when the time is 0. Any other time only asks for a glide, whose length the distance decides.</summary>
    public static void FocusOn(Vector3 position, float time)
    {
        Current?._framing.LookElsewhere();
        if (time == 0)
            Current?.PlaceInsideBorders(position);
        else
            Current?.Glide(position);
    }

    /// <summary>Glides to the position at the usual speed.</summary>
    public static void PanTo(Vector3 position) => FocusOn(position, GetFocusTime(position));

    /// <summary>Closes in on the position for three seconds, locked, and then draws back.</summary>
    public static void StartCinematics(Vector3 position) => Current?.CloseIn(position);

    public static void ShakeCamera()
    {
        if (Current is { } rig)
            AnimationShakeAutodestroy.Shake(rig.Owner);
    }

    public static SceneObject? GetCameraTransform() => Current?.Camera.OrNull()?.Owner;

    /// <summary>Starts a drag at the pointer, unless one is under way.</summary>
    public static void SetMouseButtonDown() => Current?._gestures.BeginDrag();

    public static void DEBUG_SetCameraRotation(float rot) => Current?.Owner.Rotation = Rotations.Yaw(rot);

    public static void DEBUG_SetCameraSkew(float pos)
    {
        if (GetCameraTransform() is { } view)
            view.LocalPosition = view.LocalPosition with { Y = pos };
    }

    public static float DEBUG_GetCameraSkew() => GetCameraTransform()?.Position.Y ?? 0;

    internal void PlaceInsideBorders(Vector3 position)
    {
        if (Level is { } level)
        {
            position.X = KeepInside(position.X, level.GetLevelWidth());
            position.Z = KeepInside(position.Z, level.GetLevelHeight());
        }
        Owner.Position = position;

        static float KeepInside(float coordinate, int size) =>
            MathF.Max(DRAG_TILE_NEAR_BORDERS, MathF.Min(coordinate, size - 1 - DRAG_TILE_NEAR_BORDERS));
    }

    protected override void OnCreated()
    {
        Current?.Owner.Destroy();
        _instance = this;
        CameraSpringHolder.LocalEulerAngles = new Vector3(SkewAngleDefault, 0, 0);
    }

    protected override void OnUpdate()
    {
        Camera.Owner.LookAt(Owner.Position);
        var before = (Owner.Position, Camera.Owner.LocalPosition);
        if (_isCameraLocked)
            _gestures.DropDrag();
        else
            _gestures.Tick();

        // A press that only taps moves nothing, and leaves the framing to the game.
        _framing.Tick(Camera, IsBusy, hasPlayerMovedCamera: before != (Owner.Position, Camera.Owner.LocalPosition));
        FollowGround();
    }

    /// <summary>Whether the game is moving the camera, or holds it still.</summary>
    private bool IsBusy => _isCameraLocked
        || _cameraFocusTween is { IsPlaying: true } || _cinematicsSequence is { IsPlaying: true };

    private void FollowGround()
    {
        if (Owner.GetTile() != (_tileX, _tileY) && Level is not null)
        {
            (_tileX, _tileY) = Owner.GetTile();
            _tileHeight = LevelSpace.TilePosition(_tileX, _tileY).Y;
        }
        Owner.Position += Vector3.UnitY * (_tileHeight - Owner.Position.Y) * HeightEasingPerFrame;
    }

    internal void Glide(Vector3 position)
    {
        _cameraFocusTween?.Kill();
        _cameraFocusTween = Owner.MoveTo(position, GetFocusTime(position));
    }

    private void CloseIn(Vector3 position)
    {
        var view = Camera.Owner;
        // During an earlier close-up the camera is not where it has to return to.
        if (_cinematicsSequence is not { IsPlaying: true })
            _cinematicsCameraLocalPosition = view.LocalPosition;
        _cinematicsSequence?.Kill();

        _isCameraLocked = true;
        Glide(position);
        _cinematicsSequence = new Sequence()
            .Append(view.MoveTo(position + CinematicOffset, 1))
            .AppendInterval(2)
            .AppendCallback(() => _isCameraLocked = false)
            .Append(view.MoveLocalTo(_cinematicsCameraLocalPosition, 2));
    }

    private void Tilt(bool enabled, bool immediately)
    {
        if (_skewModeEnabled == enabled)
            return;

        _skewModeEnabled = enabled;
        var (angle, delay, duration) = enabled
            ? (SkewAngleDragging, SkewDelayDragging, SkewDurationDragging)
            : (SkewAngleDefault, SkewDelayDefault, SkewDurationDefault);
        _skewModeSequence?.Kill();
        _skewModeSequence = CameraSpringHolder.RotateLocalTo(new Vector3(angle, 0, 0), duration)
            .WithDelay(immediately ? 0 : delay);
    }
}
