namespace Vellmoor.Game.Map;

/// <summary>Keeps an island afloat, shakes it when tapped, and swaps its locked body for the unlocked one.</summary>
public sealed class MapSceneIslandHandler : Component
{
    private const float FloatFadeOutDuration = 0.5f;
    private const float FloatFadeInDuration = 2;

    /// <summary>Previews the motion while designing.</summary>
    public bool UpdateInEditor;

    /// <summary>Whether a shake may start; false while one runs.</summary>
    public bool CanShakeMe = true;

    /// <summary>The particles that go with each motion.</summary>
    public ParticleSystemParams ParticleEventParams = new();

    /// <summary>The answer to a tap.</summary>
    public ShakeTransform ShakeParams = new();

    /// <summary>The object that floats and shakes.</summary>
    public SceneObject? TransformRoot;

    /// <summary>Its local position is where the unlocked body comes from.</summary>
    public SceneObject? StartPosition;

    /// <summary>Its local position is where a body rests.</summary>
    public SceneObject? FloatPosition;

    /// <summary>Its local position is where the locked body goes.</summary>
    public SceneObject? LeavePosition;

    /// <summary>The locked body.</summary>
    public SceneObject LockedStateRoot = null!;

    /// <summary>The unlocked body.</summary>
    public SceneObject UnlockedStateRoot = null!;

    /// <summary>The endless floating.</summary>
    public RandomTransform FloatTransform = new();

    /// <summary>Timing of arrival and departure.</summary>
    public ArriveLeaveTransform ArriveLeaveParams = new();

    /// <summary>The path to the next island.</summary>
    public IslandPathParams LevelPaths = new();

    private bool _isShaking;

    private Route? Waypoints => StartPosition is null || FloatPosition is null || LeavePosition is null
        ? null
        : new Route(StartPosition.LocalPosition, FloatPosition.LocalPosition, LeavePosition.LocalPosition);

    public void Call_ShakeMe()
    {
        if (CanShakeMe)
            StartRoutine(Shake());
    }

    public void Call_UnlockMe()
    {
        if (Interrupt() is { } route)
            StartRoutine(Unlock(route));
    }

    /// <summary>Designer tool: gives every axis of the float a new phase.</summary>
    public void Call_RandomConstsValues() => FloatTransform.RandomizePhases();

    /// <summary>Designer tool: shows both bodies at rest.</summary>
    public void Call_ResetToEditorState()
    {
        if (Interrupt() is null)
            return;

        FloatTransform.RandomTransportMultiply = 1;
        ShowAtOrigin(LockedStateRoot);
        ShowAtOrigin(UnlockedStateRoot);
    }

    /// <summary>Designer tool: shows the locked body alone.</summary>
    public void Call_ResetToLockedState()
    {
        if (Interrupt() is null)
            return;

        UnlockedStateRoot.SetActive(false);
        ShowAtOrigin(LockedStateRoot);
    }

    /// <summary>Designer tool: flies the whole island in.</summary>
    public void Call_Arrive()
    {
        if (Interrupt() is { } route)
            StartRoutine(MoveBase(route.Start, route.Rest, ArriveLeaveParams.ArriveDuration, ArriveLeaveParams.ArriveCurve));
    }

    /// <summary>Designer tool: flies the whole island away.</summary>
    public void Call_Leave()
    {
        if (Interrupt() is { } route)
            StartRoutine(MoveBase(route.Rest, route.End, ArriveLeaveParams.LeaveDuration, ArriveLeaveParams.LeaveCurve));
    }

    /// <summary>Designer tool: floats the island at its resting place.</summary>
    public void Call_ForceSetToFloat() => SetBase(FloatPosition, floatStrength: 1);

    /// <summary>Designer tool: parks the island where it leaves to.</summary>
    public void Call_ForceSetToHiddenState() => SetBase(LeavePosition, floatStrength: 0);

    protected override void OnStart()
    {
        FloatTransform.RandomizePhases();
        ParticleEventParams.HideAll();
    }

    protected override void OnUpdate()
    {
        FloatTransform.Advance(Clock.DeltaTime);
        if (TransformRoot is not null)
        {
            TransformRoot.LocalPosition = FloatTransform.Computed_PositionOffset + ShakeParams.Computed_PositionOffset;
            TransformRoot.LocalEulerAngles = FloatTransform.Computed_RotationOffset + ShakeParams.Computed_RotationOffset;
        }

        LevelPaths.PlacePoints();
    }

    /// <summary>Stops whatever is playing to make way for a move. An island without a route is left alone.</summary>
    private Route? Interrupt()
    {
        if (Waypoints is not { } route)
            return null;

        StopAllRoutines();
        if (_isShaking)
            EndShake();
        return route;
    }

    private IEnumerator<Wait> Shake()
    {
        _isShaking = true;
        CanShakeMe = false;
        var particles = ParticleEventParams.ShakeParticleSystem;
        particles?.Owner.SetActive(true);
        particles?.StopParticles();
        yield return Wait.Frame;

        particles?.PlayParticles();
        yield return Wait.Frame;

        foreach (var t in Progress(ShakeParams.ShakeDuration))
        {
            ShakeParams.Sample(t);
            yield return Wait.Frame;
        }

        EndShake();
    }

    private void EndShake()
    {
        ShakeParams.Settle();
        _isShaking = false;
        CanShakeMe = true;
    }

    private IEnumerator<Wait> Unlock(Route route)
    {
        yield return Wait.Frame;

        UnlockedStateRoot.SetActive(false);
        UnlockedStateRoot.LocalPosition = route.Start;
        LockedStateRoot.SetActive(true);
        var strength = FloatTransform.RandomTransportMultiply;
        foreach (var frame in FadeFloat(strength, 0, FloatFadeOutDuration))
            yield return frame;

        Play(ParticleEventParams.LeaveParticleSystem);
        var timing = ArriveLeaveParams;
        foreach (var frame in MoveBody(LockedStateRoot, route.Rest, route.End, timing.LeaveDuration, timing.LeaveCurve))
            yield return frame;
        LockedStateRoot.SetActive(false);

        Play(ParticleEventParams.ArriveParticleSystem);
        UnlockedStateRoot.SetActive(true);
        foreach (var frame in MoveBody(UnlockedStateRoot, route.Start, route.Rest, timing.ArriveDuration, timing.ArriveCurve))
            yield return frame;
        Play(ParticleEventParams.PostArriveParticleSystem);

        foreach (var frame in FadeFloat(0, 1, FloatFadeInDuration))
            yield return frame;
        FloatTransform.RandomTransportMultiply = strength;
    }

    private IEnumerable<Wait> FadeFloat(float from, float to, float duration)
    {
        foreach (var t in Progress(duration))
        {
            FloatTransform.RandomTransportMultiply = MathEx.Lerp(from, to, FloatTransform.RandomTransportBlendCurve.Evaluate(t));
            yield return Wait.Frame;
        }
    }

    private static IEnumerable<Wait> MoveBody(SceneObject body, Vector3 from, Vector3 to, float duration, Curve curve)
    {
        foreach (var t in Progress(duration))
        {
            body.LocalPosition = Vector3.Lerp(from, to, curve.Evaluate(t));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> MoveBase(Vector3 from, Vector3 to, float duration, Curve curve)
    {
        yield return Wait.Frame;
        for (var left = 1f; left > 0; left -= Clock.DeltaTime / duration)
        {
            FloatTransform.InitialLocalPosition = Vector3.Lerp(from, to, curve.Evaluate(1 - left));
            yield return Wait.Frame;
        }
    }

    private void SetBase(SceneObject? place, float floatStrength)
    {
        if (place is null)
            return;

        FloatTransform.InitialLocalPosition = place.LocalPosition;
        FloatTransform.RandomTransportMultiply = floatStrength;
    }

    /// <summary>Counts from 0 to 1 over a duration, when asked once per frame.</summary>
    private static IEnumerable<float> Progress(float duration)
    {
        for (var t = 0f; t <= 1; t += Clock.DeltaTime / duration)
            yield return t;
    }

    private static void Play(ParticleSystemHandler? particles)
    {
        particles?.Owner.SetActive(true);
        particles?.PlayParticles();
    }

    private static void ShowAtOrigin(SceneObject body)
    {
        body.SetActive(true);
        body.LocalPosition = Vector3.Zero;
    }

    private readonly record struct Route(Vector3 Start, Vector3 Rest, Vector3 End);
}
