namespace Vellmoor.Game.Camp;

/// <summary>The camp's camera rig: hands taps to the buildings and flies between them and the overview.</summary>
public sealed class CampCamera : Component
{
    /// <summary>The lighting whose fog is set at the start.</summary>
    public Editor_UnlitLighting UnlitSolution = null!;

    /// <summary>The distances between which the fog thickens.</summary>
    public Vector2 InitialDistanceFog = new(25, 65);

    /// <summary>Where the overview camera stands.</summary>
    public SceneObject DefaultCameraPositionState = null!;

    /// <summary>What the overview camera looks at.</summary>
    public SceneObject DefaultCameraTargetState = null!;

    /// <summary>The camera whose field of view is animated.</summary>
    public Camera CampMainCamera = null!;

    /// <summary>Seconds of the flight to a building.</summary>
    public float ZoomInDuration = 1;

    /// <summary>Field of view at a building, in degrees.</summary>
    public float ZoomInFov = 45;

    /// <summary>Blends position and field of view on the way in.</summary>
    public Curve ZoomInCurve = DefaultCurve();

    /// <summary>Blends the rotation on the way in.</summary>
    public Curve ZoomInCurve_Rotation = DefaultCurve();

    /// <summary>Seconds of the flight back to the overview.</summary>
    public float ZoomOutDuration = 1;

    /// <summary>Field of view of the overview, in degrees.</summary>
    public float ZoomOutFov = 65;

    /// <summary>Blends position and field of view on the way out.</summary>
    public Curve ZoomOutCurve = DefaultCurve();

    /// <summary>Blends the rotation on the way out.</summary>
    public Curve ZoomOutCurve_Rotation = DefaultCurve();

    private bool _isMouseDown;
    private Vector2 _mouseOnDownPosition;
    private Routine? _zoom;

    public void ZoomInto(SceneObject cameraPosition, SceneObject cameraTargetPosition) => StartZoom(
        isZoomIn: true,
        Fly(cameraPosition, cameraTargetPosition, ZoomInDuration, ZoomInFov, ZoomInCurve, ZoomInCurve_Rotation));

    public void ZoomOut() => StartZoom(
        isZoomIn: false,
        Fly(DefaultCameraPositionState, DefaultCameraTargetState, ZoomOutDuration, ZoomOutFov, ZoomOutCurve,
            ZoomOutCurve_Rotation));

    protected override void OnStart()
    {
        UnlitSolution.Fog.FogDistanceInteval = InitialDistanceFog;
        UnlitSolution.StartUp();
        UnlitSolution.SetGlobalShaderParameters();

        CampMainCamera.FieldOfView = ZoomOutFov;
        Owner.Position = DefaultCameraPositionState.Position;
        Owner.Rotation = LookRotation(DefaultCameraPositionState, DefaultCameraTargetState);
    }

    protected override void OnUpdate()
    {
        // A release over the interface is ignored as well, so its press stays pending.
        if (AppContext.IsTouchOverUI())
            return;

        if (Input.PointerPressed)
        {
            _mouseOnDownPosition = Input.PointerPosition;
            _isMouseDown = true;
        }

        if (Input.PointerReleased && _isMouseDown)
        {
            _isMouseDown = false;
            if (HubPointer.IsTap(_mouseOnDownPosition) && HubPointer.ObjectAt(_mouseOnDownPosition) is { } tapped)
                Tap(tapped.Get<CampBaseComponent>());
        }
    }

    private void Tap(CampBaseComponent? building)
    {
        if (building is null)
        {
            ZoomOut();
            return;
        }

        if (building.CanIZoomIn())
            ZoomInto(building.CameraZoomSlot, building.CameraZoomTarget);
        building.OnClick();
    }

    private void StartZoom(bool isZoomIn, IEnumerator<Wait> flight)
    {
        _zoom?.Stop();
        _zoom = StartRoutine(flight);
        AppContext.CampManager?.Events.OnCameraZoomChanged?.Invoke(new OnCameraZoomChangedEvent(isZoomIn));
    }

    private IEnumerator<Wait> Fly(SceneObject slot, SceneObject target, float duration, float fov, Curve move, Curve turn)
    {
        var (startPosition, endPosition) = (Owner.Position, slot.Position);
        var (startRotation, endRotation) = (Owner.Rotation, LookRotation(slot, target));
        var startFov = CampMainCamera.FieldOfView;
        var fraction = 0f;
        yield return Wait.Frame;

        for (var time = 0f; time <= duration; time += Clock.SmoothDeltaTime)
        {
            Apply(fraction);
            fraction = time / duration;
            yield return Wait.Frame;
        }

        Apply(1);

        void Apply(float at)
        {
            var blend = move.Evaluate(at);
            CampMainCamera.FieldOfView = MathEx.Lerp(startFov, fov, blend);
            Owner.Position = Vector3.Lerp(startPosition, endPosition, blend);
            Owner.Rotation = Quaternion.Lerp(startRotation, endRotation, turn.Evaluate(at));
        }
    }

    private static Quaternion LookRotation(SceneObject from, SceneObject to) => Rotations.Look(to.Position - from.Position);

    private static Curve DefaultCurve() => new(new(0, 0, 1, 1), new(1, 1, 0, 1));
}
