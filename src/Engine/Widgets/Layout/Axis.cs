/*
 * Names the two layout directions and maps each to a vector component, X or Y.
 */
namespace Vellmoor.Engine.Widgets;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lets one piece of code serve both axes.</summary>
public static class AxisExtensions
{
    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    /// <summary>
    /// Returns a changed copy, so callers must assign the result back.
    /// </summary>
    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };
}
