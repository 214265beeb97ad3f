namespace Vellmoor.Game.Map;

/// <summary>The endless floating of an island: every axis swings in a loop of its own.</summary>
public sealed class RandomTransform : SwingTransform
{
    /// <summary>Strength of the float; 0 is still.</summary>
    public float RandomTransportMultiply = 1;

    /// <summary>Fades the float out and in round an unlock; it should run from 0 to 1.</summary>
    public Curve RandomTransportBlendCurve = new(new(0, 0, 0, 0), new(1, 0, 0, 0));

    /// <summary>The pose that the float swings around.</summary>
    public Vector3 InitialLocalPosition, InitialLocalRotation;

    /// <summary>The phase of a position axis.</summary>
    public float PXCConst, PYCConst, PZCConst;

    /// <summary>The phase of a rotation axis.</summary>
    public float RXCConst, RYCConst, RZCConst;

    /// <summary>Stretches the loop of each axis; an axis with 0 stands still.</summary>
    public Vector3 PosXYZConstMultiply, RotXYZConstMultiply;

    /// <summary>Seconds of a loop before it is stretched.</summary>
    public float PositionLoopDuration = 1, RotationLoopDuration = 1;

    /// <summary>A designer's note; the motion ignores it.</summary>
    public float PositionConstDelta, RotationConstDelta;

    public void RandomizePhases()
    {
        (PXCConst, PYCConst, PZCConst) = (RandomPhase(), RandomPhase(), RandomPhase());
        (RXCConst, RYCConst, RZCConst) = (RandomPhase(), RandomPhase(), RandomPhase());
    }

    public void Advance(float deltaTime)
    {
        var loops = PositionLoopDuration * PosXYZConstMultiply;
        var phases = new Vector3(Step(ref PXCConst, loops.X), Step(ref PYCConst, loops.Y), Step(ref PZCConst, loops.Z));
        Computed_PositionOffset = InitialLocalPosition + Swing(PositionOffset, PositionCurvesAt(phases));

        loops = RotationLoopDuration * RotXYZConstMultiply;
        phases = new Vector3(Step(ref RXCConst, loops.X), Step(ref RYCConst, loops.Y), Step(ref RZCConst, loops.Z));
        Computed_RotationOffset = InitialLocalRotation + Swing(RotationOffset, RotationCurvesAt(phases));

        float Step(ref float phase, float loop) => loop == 0 ? phase : phase = (phase > 1 ? 0 : phase) + deltaTime / loop;
    }

    private Vector3 Swing(Vector3 amplitude, Vector3 blend) =>
        Vector3.Lerp(-amplitude, amplitude, Vector3.Clamp(blend, Vector3.Zero, Vector3.One)) * RandomTransportMultiply;

    private static float RandomPhase() => Rng.Range(0f, 1f);
}
