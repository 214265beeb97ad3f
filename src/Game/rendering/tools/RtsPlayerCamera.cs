namespace Vellmoor.Rendering;

/// <summary>
/// A free camera for looking round a scene: a drag pans, a pinch or the wheel zooms, and tilt and field of view follow the
/// distance. The rig is a chain: this object (turned), the root, the pan object (moved), the angle object (tilted), the camera.
/// </summary>
public sealed partial class RtsPlayerCamera : Component
{
    public SceneObject CameraRootGO = null!;
    public SceneObject CameraPanGO = null!;
    public SceneObject CameraAngleGO = null!;
    public Camera MainCamera = null!;

    /// <summary>Switches the designer's preview on.</summary>
    public bool EditorUpdate;

    /// <summary>Switched on at the start. The wheel and the keys work only when it is switched off again.</summary>
    public bool UseTouches;

    // Panning: units for a drag across the screen, the rate of smoothing, and the extra speed at the far distance.
    public float ScrollSpeed = 10;
    public float ScrollSmoothPower = 10;
    public float ScrollSpeedDistanceZoomKoef = 5;

    // The orthographic set-up, which only the preview applies. With it the camera stands still.
    public bool UseOrthoCamera;
    public float OrthoCameraSize = 5;
    public float OrthoAngle = 90;
    public float OrthoZoomPower;
    public Vector2 OrthoSizeMinMax = new(5, 15);
    public float OrthoCameraSizeStep = 2.5f;

    // Field of view and tilt, in degrees, at the near and at the far distance.
    public bool UseDynamicFov = true;
    public Vector2 FovMinMax = new(60, 30);
    public bool UseDynamicAngle = true;
    public Vector2 AngleMinMax = new(60, 35);

    /// <summary>The tilt in the preview.</summary>
    public float Angle = 35;

    // Turning with Q and E: degrees and seconds for one turn, and its easing.
    public bool UseAngleRotation = true;
    public float AngleStep = 90;
    public int AngleStepsPointer;
    public float RotationTime = 1;
    public Curve RotationCurve = new(new CurveKey(0, 0), new CurveKey(1, 1));

    /// <summary>The camera's place on its z axis at first, so the negative of its distance.</summary>
    public float Distance = -10;

    // Zooming: the nearest and farthest distance, the step for a notch of the wheel, and the rate of smoothing.
    public Vector2 CameraMinMaxDistance = new(10, 50);
    public float CameraDistanceStep = 10;
    public float CameraDistanceSmoothPower = 10;

    /// <summary>Where the pan object is heading.</summary>
    public Vector3 PlayerCameraFinalLocalPosition { get; private set; }

    /// <summary>The distance that the camera is heading for.</summary>
    public float FinalCameraDistance { get; private set; }

    public float PlayerCameraFinalFov { get; private set; } = 30;

    public float PlayerCameraFinalAngle { get; private set; } = 45;

    /// <summary>A turn is running.</summary>
    public bool HoldRotation { get; private set; }

    /// <summary>0 at the near distance and 1 at the far one, by where the camera is now.</summary>
    private float Zoom => MathEx.InverseLerp(CameraMinMaxDistance.X, CameraMinMaxDistance.Y, -MainCamera.Owner.LocalPosition.Z);

    /// <summary>One redraw of the designer's view.</summary>
    public void Preview()
    {
        if (!EditorUpdate || this.IsInPlay())
            return;

        CameraAngleGO.LocalPosition = Vector3.Zero;
        CameraAngleGO.LocalEulerAngles = new Vector3(UseOrthoCamera ? OrthoAngle : Angle, 0, 0);
        if (UseOrthoCamera)
            (MainCamera.IsOrthographic, MainCamera.OrthographicSize) = (true, OrthoCameraSize);
        MainCamera.Owner.LocalPosition = new Vector3(0, 0, Distance);
    }

    protected override void OnStart()
    {
        UseTouches = true;
        FinalCameraDistance = -Distance;
        Log.Info($"USing touch solution - {UseTouches}");
    }

    protected override void OnUpdate()
    {
        if (UseOrthoCamera)
            return;

        ReadPointer();
        if (!UseTouches)
            ReadWheelAndKeys();
        FinalCameraDistance = MathF.Min(MathF.Max(FinalCameraDistance, CameraMinMaxDistance.X), CameraMinMaxDistance.Y);
        Glide();
        if (UseDynamicFov || UseDynamicAngle)
            FollowDistance();
    }

    private void Glide()
    {
        var (pan, camera, step) = (CameraPanGO, MainCamera.Owner, Clock.SmoothDeltaTime);
        var distant = new Vector3(0, 0, -FinalCameraDistance);
        pan.LocalPosition = MathEx.Lerp(pan.LocalPosition, PlayerCameraFinalLocalPosition, step * ScrollSmoothPower);
        camera.LocalPosition = MathEx.Lerp(camera.LocalPosition, distant, step * CameraDistanceSmoothPower);
    }

    private void FollowDistance()
    {
        PlayerCameraFinalFov = MathEx.Lerp(FovMinMax.X, FovMinMax.Y, Zoom);
        PlayerCameraFinalAngle = MathEx.Lerp(AngleMinMax.X, AngleMinMax.Y, Zoom);
        if (UseDynamicFov)
            MainCamera.FieldOfView = PlayerCameraFinalFov;
        if (UseDynamicAngle)
            CameraAngleGO.LocalEulerAngles = new Vector3(PlayerCameraFinalAngle, 0, 0);
    }

    private IEnumerator<Wait> Turn(float degrees)
    {
        // The rig moves under the pan object, so that the view turns about what it shows.
        HoldRotation = true;
        Owner.Position = CameraPanGO.Position;
        CameraPanGO.Position = Owner.Position;
        PlayerCameraFinalLocalPosition = Vector3.Zero;
        var from = Owner.LocalEulerAngles;
        var to = from + Vector3.UnitY * degrees;
        yield return Wait.Frame;

        for (var time = 0f; time < RotationTime; time += Clock.DeltaTime)
        {
            Owner.LocalEulerAngles = MathEx.Lerp(from, to, RotationCurve.Evaluate(time / RotationTime));
            yield return Wait.Frame;
        }

        Owner.LocalEulerAngles = to;
        HoldRotation = false;
    }
}
