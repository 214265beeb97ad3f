/*
 * Turns pointer, touch, wheel and key input into a target pan position and a target camera
 * distance. ReadPointer sets the order: a press stores the starting point, finger tracking stores
 * the start of a pinch, and Pinch and Pan then compute their targets from those stored values
 * rather than from the last frame. Small errors therefore do not add up during a gesture.
 */
namespace Vellmoor.Rendering;

public sealed partial class RtsPlayerCamera
{
    /// <summary>The change of a pinch, in pixels, that zooms all the way.</summary>
    private const float FullPinch = 720;

    private Vector2 _pressPosition;
    private Vector3 _panStart;
    private Vector2 ResolutionCorrectKoef;

    /// <summary>Added to the remaining finger when the first one lifts, so that the view does not jump.</summary>
    private Vector2 TouchCompensation;
    private float StartTouchDistance;
    private float ActualTouchDistance;
    private float ActualCameraFinalDistance;

    private Vector2 PointerPosition => UseTouches && Input.Touches.Count > 0 ? Input.Touches[0].Position : Input.PointerPosition;

    private static bool HasLifted(Touch touch) => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;

    private void ReadPointer()
    {
        var touches = Input.Touches;
        // Must come before TrackFingers and Pan, which rely on the start values and the cleared
        // compensation.
        if (Input.PointerPressed || touches is [{ Phase: TouchPhase.Began }, ..])
            Press();
        if (touches is [var first, var second, ..])
            TrackFingers(first, second);
        if (touches is [var one, var other])
            Pinch(Vector2.Distance(one.Position, other.Position));
        if (Input.PointerHeld || touches.Count > 0)
            Pan();
        if (UseTouches && (Input.PointerReleased || (touches.Count > 1 && HasLifted(touches[0]))))
            Log.Info("Touch END / CANCELLED!");
    }

    private void Press()
    {
        _pressPosition = PointerPosition;
        _panStart = CameraPanGO.LocalPosition;
        // Turns pixels into fractions of the screen, so a drag across the whole display pans
        // equally far at any resolution.
        ResolutionCorrectKoef = Vector2.One / Display.Size;
        TouchCompensation = Vector2.Zero;
        if (UseTouches)
            Log.Info("Touch START!");
    }

    private void TrackFingers(Touch first, Touch second)
    {
        if (second.Phase == TouchPhase.Began)
        {
            StartTouchDistance = Vector2.Distance(first.Position, second.Position);
            ActualCameraFinalDistance = FinalCameraDistance;
        }

        if (HasLifted(second))
        {
            TouchCompensation = Vector2.Zero;
            Log.Info("Second FingerUP");
        }

        if (HasLifted(first))
        {
            // With the first finger at x 100 and the second at 300 this is -200. The second then
            // becomes the pointer, and 300 - 200 continues from 100.
            TouchCompensation = first.Position - second.Position;
            Log.Info("First FingerUP");
        }
    }

    private void Pinch(float distance)
    {
        ActualTouchDistance = distance;
        Log.Info(FormattableString.Invariant($"{ActualTouchDistance}"));
        var change = ActualTouchDistance - StartTouchDistance;
        if (change == 0)
            return;

        var limit = change > 0 ? CameraMinMaxDistance.Y : CameraMinMaxDistance.X;
        // Starts from the distance held when the second finger landed. From 20 with a limit of 40,
        // a spread of 360 pixels is half of FullPinch and gives 30.
        FinalCameraDistance = MathEx.Lerp(ActualCameraFinalDistance, limit, MathF.Abs(change) / FullPinch);
    }

    private void Pan()
    {
        // In the frame in which it lifts, the first finger is still the pointer and needs no compensation.
        var compensation = Input.Touches is [var first, _, ..] && HasLifted(first) ? Vector2.Zero : TouchCompensation;
        var offset = (PointerPosition + compensation - _pressPosition) * ResolutionCorrectKoef;
        var speed = ScrollSpeed * (Zoom * ScrollSpeedDistanceZoomKoef + 1);
        // Subtracting moves the camera against the drag. On a display 1920 wide, 192 pixels to the
        // right is 0.1, so a speed of 50 moves it by -5 in x.
        PlayerCameraFinalLocalPosition = _panStart - new Vector3(offset, 0) * speed;
    }

    private void ReadWheelAndKeys()
    {
        // Only the sign of the wheel counts, so a call changes the distance by one step at most,
        // however fast the wheel turns.
        FinalCameraDistance -= MathF.Sign(Input.Wheel) * CameraDistanceStep;
        if (!UseAngleRotation || HoldRotation)
            return;

        if (Input.WasKeyPressed(Key.Q))
            StartRoutine(Turn(AngleStep));
        else if (Input.WasKeyPressed(Key.E))
            StartRoutine(Turn(-AngleStep));
    }
}
