namespace Vellmoor.Engine.Motion;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>An immutable cubic Hermite curve. It holds its end values outside its keys, and is 0 without any.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static readonly Curve Empty = new();

    private readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;

    /// <summary>Straight lines through the points, which are given in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) => new([.. points.Select((point, i) => new CurveKey(
        point.Time,
        point.Value,
        i > 0 ? Slope(points[i - 1], point) : 0,
        i < points.Length - 1 ? Slope(point, points[i + 1]) : 0))]);

    /// <summary>A smooth line through the points that starts and ends at rest and never overshoots one.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => Smooth(points, isCyclic: false);

    /// <summary>As the other overload; a cyclic curve passes from its last point to its first without slowing down.</summary>
    public static Curve Smooth((float Time, float Value)[] points, bool isCyclic)
    {
        var corners = Linear(points)._keys;
        return new([.. corners.Select((key, i) =>
        {
            float before = isCyclic && i == 0 ? corners[^1].InTangent : key.InTangent;
            float after = isCyclic && i == corners.Length - 1 ? corners[0].OutTangent : key.OutTangent;
            // The harmonic mean is never steep enough to swing past a neighbouring point.
            float tangent = before * after > 0 ? 2 * before * after / (before + after) : 0;
            return key with { InTangent = tangent, OutTangent = tangent };
        })]);
    }

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (int i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }
        return _keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1 - t;
        return from.Value
            + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * rest * (from.OutTangent * rest - to.InTangent * t);
    }

    private static float Slope((float Time, float Value) from, (float Time, float Value) to) =>
        to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : 0;
}
