namespace Vellmoor.Rendering;

/// <summary>Starting values that several rendering components share.</summary>
internal static class RenderingDefaults
{
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>From 0 to 1, setting off at speed and coming to rest.</summary>
    public static readonly Curve EaseOut = new(new CurveKey(0, 0, 1, 1), new CurveKey(1, 1));
}
