namespace Vellmoor.Engine;

/// <summary>A half-line; the direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);
}

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2f;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - (size / 2f), center + (size / 2f));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>How far along the ray it enters the box; null when it misses or starts inside.</summary>
    public float? DistanceAlong(Ray ray)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, direction) = (ray.Origin[axis], ray.Direction[axis]);
            if (direction == 0)
            {
                if (origin < Min[axis] || origin > Max[axis])
                    return null;
                continue;
            }

            var (a, b) = ((Min[axis] - origin) / direction, (Max[axis] - origin) / direction);
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        return enter >= 0 && enter <= leave ? enter : null;
    }

    /// <summary>The smallest box along the axes that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var size = (Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X)
            + (Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y)
            + (Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z);
        return Around(Vector3.Transform(Center, m), size);
    }
}
