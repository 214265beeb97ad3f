namespace Vellmoor.Game.Map;

/// <summary>The shake of a tapped island.</summary>
public sealed class ShakeTransform : SwingTransform
{
    /// <summary>Seconds that a shake lasts.</summary>
    public float ShakeDuration = 1;

    /// <summary>How fast each position axis runs through its curve.</summary>
    public Vector3 PositionOffsetMultiply = Vector3.One;

    /// <summary>How fast each rotation axis runs through its curve.</summary>
    public Vector3 RotationOffsetMultiply = Vector3.One;

    /// <summary>Takes the pose at a share of the shake, from 0 to 1.</summary>
    public void Sample(float t)
    {
        Computed_PositionOffset = PositionOffset * PositionCurvesAt(t * PositionOffsetMultiply);
        Computed_RotationOffset = RotationOffset * RotationCurvesAt(t * RotationOffsetMultiply);
    }

    public void Settle()
    {
        Computed_PositionOffset = Vector3.Zero;
        Computed_RotationOffset = Vector3.Zero;
    }
}
