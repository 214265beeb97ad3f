namespace Vellmoor.Game.Map;

/// <summary>A motion of an island, given as an amplitude and a curve for each axis of position and rotation.</summary>
public abstract class SwingTransform
{
    /// <summary>The amplitude of the position.</summary>
    public Vector3 PositionOffset;

    /// <summary>The amplitude of the rotation, in degrees.</summary>
    public Vector3 RotationOffset;

    /// <summary>The shape of the motion along an axis.</summary>
    public Curve PosXCurve = Hump(), PosYCurve = Hump(), PosZCurve = Hump();

    /// <summary>The shape of the motion round an axis.</summary>
    public Curve RotXCurve = Hump(), RotYCurve = Hump(), RotZCurve = Hump();

    public Vector3 Computed_PositionOffset { get; protected set; }

    public Vector3 Computed_RotationOffset { get; protected set; }

    protected Vector3 PositionCurvesAt(Vector3 t) =>
        new(PosXCurve.Evaluate(t.X), PosYCurve.Evaluate(t.Y), PosZCurve.Evaluate(t.Z));

    protected Vector3 RotationCurvesAt(Vector3 t) =>
        new(RotXCurve.Evaluate(t.X), RotYCurve.Evaluate(t.Y), RotZCurve.Evaluate(t.Z));

    private static Curve Hump() => new(new(0, 0, 0, 0), new(0.5f, 1, 1, 1), new(1, 0, 0, 0));
}
