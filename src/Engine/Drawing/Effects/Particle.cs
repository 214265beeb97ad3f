namespace Vellmoor.Engine.Drawing;

/// <summary>One particle, in world space. Angles are in radians.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Axis;
    public float Angle;
    public float Spin;
    public float Size;
    public Color Color;
    public float Lifetime;

    /// <summary>From 0 at birth to 1 at the end.</summary>
    public float Age;

    /// <summary>How far it has changed towards its end: little at first, most at the last.</summary>
    public readonly float Fade => Age * Age;
}
