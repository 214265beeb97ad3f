namespace Vellmoor.Rendering;

/// <summary>Lays a line out as a rope between two points.</summary>
public sealed class RopeHandler : Component
{
    public bool UpdateInEditor;
    public LineRenderer LR = null!;
    public SceneObject Point_A = null!;
    public SceneObject Point_B = null!;

    /// <summary>The share of <see cref="HeightOffset"/>, from 0 to 1, along the rope.</summary>
    public Curve HeightCurve = RenderingDefaults.EaseOut;

    /// <summary>How far the rope leaves the straight line; below zero it sags.</summary>
    public float HeightOffset = 1;

    /// <summary>The number of points, from 2 to 10.</summary>
    public int RopeIteration = 4;

    // The two parts of the point laid out last.
    public Vector3 DynamicPosition;
    public Vector3 DynamicHeightOffset;

    public void InitRope()
    {
        LR.PointCount = RopeIteration = Math.Clamp(RopeIteration, 2, 10);
        for (var i = 0; i < RopeIteration; i++)
        {
            var t = i / (RopeIteration - 1f);
            DynamicHeightOffset = Vector3.UnitY * MathEx.Lerp(0, HeightOffset, HeightCurve.Evaluate(t));
            DynamicPosition = Vector3.Lerp(Point_A.LocalPosition, Point_B.LocalPosition, t);
            LR.SetPoint(i, DynamicPosition + DynamicHeightOffset);
        }
    }
}
