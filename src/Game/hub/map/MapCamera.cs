namespace Vellmoor.Game.Map;

/// <summary>The map's camera rig: dragged along x up to the first locked chapter, with fog that changes on the way.</summary>
public sealed partial class MapCamera : Component
{
    private const float WorldUnitsPerPixel = 0.01f;
    private const float MoveDuration = 1;
    private const float NoChapterLock = int.MaxValue;

    private static MapCamera? _instance;

    /// <summary>The left limit of x.</summary>
    public float CameraMinPositionX;

    /// <summary>The right limit of x.</summary>
    public float CameraMaxPositionX = 16;

    /// <summary>The x last set within the limits; an animated move leaves it alone.</summary>
    public float CameraPositionX;

    /// <summary>The lighting of the map scene.</summary>
    public Editor_UnlitLighting? SceneLightingHandler;

    private float _cameraChapterLockPositionX = NoChapterLock;
    private bool _isMouseDown;
    private Vector2 _mouseLastPosition;
    private Vector2 _mouseOriginPosition;
    private bool _isCameraControlLocked;

    /// <summary>Glides to an x, which may lie beyond the limits. Input is ignored meanwhile.</summary>
    public static void AnimateToPositionX(float delayToStart, float positionX, bool hideUi) =>
        _instance?.StartRoutine(_instance.Glide(delayToStart, positionX, hideUi));

    public static void SetCameraPositionX(float value) => _instance?.SetCameraPositionXInternal(value);

    /// <summary>Keeps the camera left of a locked chapter. The leftmost lock holds.</summary>
    public static void SetCameraChapterLockPositionX(float value)
    {
        if (value < _instance?._cameraChapterLockPositionX)
            _instance._cameraChapterLockPositionX = value;
    }

    /// <summary>Moves the camera, but only to the right.</summary>
    public static void SetLastCameraPositionX(float value)
    {
        if (value > _instance?.CameraPositionX)
            _instance.SetCameraPositionXInternal(value);
    }

    protected override void OnCreated()
    {
        _instance = this;
        _isCameraControlLocked = false;
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }

    protected override void OnUpdate()
    {
        if (!_isCameraControlLocked)
            Control();
        UpdateFog();
    }

    private void Control()
    {
        if (Input.PointerPressed)
            Press();
        if (Input.PointerReleased && _isMouseDown)
            Release();
        else if (_isMouseDown && !Input.PointerPressed)
            Drag();
    }

    private void Press()
    {
        if (IsPressTakenByInterface())
            return;

        _mouseOriginPosition = Input.PointerPosition;
        _mouseLastPosition = Input.PointerPosition;
        _isMouseDown = true;
    }

    /// <summary>Location markers cover much of the map, so a drag may start on them.</summary>
    private static bool IsPressTakenByInterface() =>
        AppContext.IsTouchOverUI()
        && Pointer.Selected is { } selected
        && selected.Get<MapLocationBottomMarker>() is null
        && selected.Get<MapLocationTopMarker>() is null;

    private void Release()
    {
        _isMouseDown = false;
        if (!HubPointer.IsTap(_mouseOriginPosition) || HubPointer.ObjectAt(_mouseOriginPosition) is not { } tapped)
            return;

        if (tapped.Get<MapChapterShieldBehaviour>() is { } shield)
            ExplainIfNextChapter(shield.ChapterId);
        if (tapped.Get<MapLocationBehaviour>() is not { } location)
            return;

        location.IslandHandler?.Call_ShakeMe();

        // A press on the name plate is answered by the plate itself.
        if (Pointer.Selected?.Get<MapLocationBottomMarker>() is null)
            location.Open();
    }

    private static void ExplainIfNextChapter(int chapterId)
    {
        var fame = AppContext.Models.PlayerModelReadOnly.GetFame();
        if (AppContext.Definitions.GetFistLockedChapterDefinitionByFame(fame)?.Id == chapterId)
            PopupManager.GetPopup<ChapterLockedPopup>()?.Init(new ChapterLockedPopupConfig { ChapterId = chapterId });
    }

    private void Drag()
    {
        SetCameraPositionXInternal(Owner.Position.X + (_mouseLastPosition.X - Input.PointerPosition.X) * WorldUnitsPerPixel);
        _mouseLastPosition = Input.PointerPosition;
    }

    private void SetCameraPositionXInternal(float value)
    {
        // The right limit wins over the chapter lock; the next frame of a drag corrects that.
        if (value < CameraMinPositionX)
            CameraPositionX = CameraMinPositionX;
        else if (value > CameraMaxPositionX)
            CameraPositionX = CameraMaxPositionX;
        else
            CameraPositionX = Math.Min(value, _cameraChapterLockPositionX);

        Owner.Position = Owner.Position with { X = CameraPositionX };
    }

    private IEnumerator<Wait> Glide(float delay, float positionX, bool hideUi)
    {
        _isCameraControlLocked = true;
        _isMouseDown = false;
        if (hideUi)
            MapScreen.ShowScreen(false);
        yield return Wait.Seconds(delay);

        Owner.MoveXTo(positionX, MoveDuration);
        yield return Wait.Seconds(MoveDuration);

        _isCameraControlLocked = false;
        if (hideUi)
            MapScreen.ShowScreen(true);
    }
}
