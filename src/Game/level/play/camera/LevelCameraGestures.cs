namespace Vellmoor.Game.Level;

/// <summary>The player's hold on the level camera: drag, fling, pinch and wheel.</summary>
internal sealed class LevelCameraGestures(LevelCamera rig)
{
    // The limits of the camera's distance from the rig.
    private const float ZOOM_MIN = 8;
    private const float ZOOM_MAX = 14;

    /// <summary>World units for a drag across the whole screen, zoomed out.</summary>
    private const float DRAG_SPEED = 18;

    /// <summary>Screen units per second.</summary>
    private const float _maxDragSpeed = 2000;

    /// <summary>A fling starts as if the pointer's last move had taken no longer than this many seconds.</summary>
    private const float FlingSampleTime = 0.01f;

    private const float ZoomPerWorldUnit = 100;
    private const float ZoomPerPinchUnit = 3;

    private bool _isDragging;
    private Vector2 _dragOrigin;
    private Vector2 _dragSpeed;
    private bool _isZooming;
    private bool _isTouchedWithTwoFingers;
    private float _zoomOriginDistance;

    private float CameraDistance => Vector3.Distance(rig.Camera.Owner.Position, rig.Owner.Position);

    public void BeginDrag()
    {
        if (_isDragging)
            return;

        _isDragging = true;
        _dragOrigin = Input.PointerPosition;
    }

    /// <summary>Ends a drag without a fling, which would otherwise go wherever the pointer has wandered meanwhile.</summary>
    public void DropDrag() => _isDragging = false;

    public void StopZooming() => _isZooming = false;

    public void Tick()
    {
        if (Input.Wheel != 0)
            Zoom(MathF.Sign(Input.Wheel) * ZoomPerWorldUnit);

        if (Input.PointerPressed)
        {
            BeginDrag();
            if (AppContext.IsTouchOverUI())
                DropDrag();
            return;
        }

        if (!Input.PointerHeld && (_isDragging || _isZooming))
            Release();

        if (Input.Touches.Count >= 2)
            Pinch();
        else if (_isTouchedWithTwoFingers)
            EndPinch();
        else if (_isDragging)
            PanTo(Input.PointerPosition);
        else if (_dragSpeed.LengthSquared() > 0.1f)
            Fling();
    }

    private void Release()
    {
        _isDragging = false;
        _isZooming = false;

        float seconds = MathF.Min(Clock.DeltaTime, FlingSampleTime);
        _dragSpeed = seconds > 0 ? (Input.PointerPosition - _dragOrigin) / seconds : Vector2.Zero;
        if (_dragSpeed.Length() > _maxDragSpeed)
            _dragSpeed = Vector2.Normalize(_dragSpeed) * _maxDragSpeed;
    }

    private void Fling()
    {
        PanTo(_dragOrigin + _dragSpeed * Clock.DeltaTime);
        _dragSpeed *= MathF.Max(0, 1 - Clock.DeltaTime * rig.DragDeceleration);
    }

    private void Pinch()
    {
        float measure = -ZoomPerPinchUnit * Vector2.Distance(Input.Touches[0].Position, Input.Touches[1].Position);
        if (_isZooming)
            Zoom(_zoomOriginDistance - measure);

        _isZooming = true;
        _zoomOriginDistance = measure;
        _isTouchedWithTwoFingers = true;
    }

    private void EndPinch()
    {
        if (Input.Touches.Count > 0)
            _dragOrigin = Input.Touches[0].Position;
        _isTouchedWithTwoFingers = false;
    }

    private void PanTo(Vector2 target)
    {
        _isZooming = false;
        var viewport = rig.Camera.ScreenToViewport(_dragOrigin - target);
        var way = Vector3.Transform(new Vector3(viewport.X, 0, viewport.Y * 0.5f), Rotations.Yaw(rig.Owner.EulerAngles.Y));
        float zoomFactor = 0.5f + 0.5f * (CameraDistance - ZOOM_MIN) / (ZOOM_MAX - ZOOM_MIN);

        rig.PlaceInsideBorders(rig.Owner.Position + way * DRAG_SPEED * zoomFactor);
        _dragOrigin = target;
    }

    /// <summary>Positive zooms in. The limits are tested before the step, so one step may end a little past them.</summary>
    private void Zoom(float amount)
    {
        if (amount > 0 ? CameraDistance < ZOOM_MIN : CameraDistance > ZOOM_MAX)
            return;

        var view = rig.Camera.Owner;
        var position = view.Position + view.Forward * amount / ZoomPerWorldUnit;
        if (position.Y > rig.Owner.Position.Y)
            view.Position = position;
    }
}
