namespace Vellmoor.UI.Screens;

/// <summary>Watches, for the length of one step, for the drag or zoom that the step asks of the player.</summary>
internal sealed class TutorialGestureDetector
{
    private const float NoDistance = -1;

    private Vector2 _mouseDownPosition;
    private bool _isMouseDown;
    private float _touchFingersDistance = NoDistance;

    /// <summary>Called once a frame; true when the gesture has been made.</summary>
    public bool Detect(TutorialToNextStepType gesture)
    {
        return gesture switch
        {
            TutorialToNextStepType.GESTURE_DRAG => IsHeld() && HasDragged(),

            // A mouse cannot pinch, so its wheel counts as well.
            TutorialToNextStepType.GESTURE_ZOOM => (IsHeld() && HasPinched()) || Input.Wheel != 0,
            _ => false,
        };
    }

    /// <summary>Follows the button; true in the frames between a press and its release.</summary>
    private bool IsHeld()
    {
        if (Input.PointerPressed && !_isMouseDown)
        {
            // The tutorial covers the level, so the camera would not take this press by itself.
            LevelCamera.SetMouseButtonDown();
            _mouseDownPosition = Input.PointerPosition;
            _isMouseDown = true;
            return false;
        }

        if (Input.PointerReleased)
            _isMouseDown = false;

        return _isMouseDown;
    }

    private bool HasDragged() => Vector2.Distance(Input.PointerPosition, _mouseDownPosition) > Constants.CLICK_THRESHOLD;

    private bool HasPinched()
    {
        if (Input.Touches.Count < 2)
        {
            _touchFingersDistance = NoDistance;
            return false;
        }

        var distance = Vector2.Distance(Input.Touches[0].Position, Input.Touches[1].Position);
        if (_touchFingersDistance == NoDistance)
            _touchFingersDistance = distance;

        return MathF.Abs(distance - _touchFingersDistance) > Constants.CLICK_THRESHOLD;
    }
}
