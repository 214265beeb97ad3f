namespace Vellmoor.Engine.Drawing;

/// <summary>A box, in its object's own space, that rays can hit.</summary>
public sealed class BoxCollider(Vector3 center, Vector3 size) : Component
{
    public Vector3 Center = center;
    public Vector3 Size = size;

    /// <summary>A unit cube round the object's position.</summary>
    public BoxCollider()
        : this(Vector3.Zero, Vector3.One)
    {
    }

    /// <summary>The box round a mesh.</summary>
    public BoxCollider(Mesh mesh)
        : this(mesh.Bounds.Center, mesh.Bounds.Size)
    {
    }

    /// <summary>How far along the ray it enters the box; null when it misses or starts inside.</summary>
    public float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal))
            return null;

        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half)
                    return null;
                continue;
            }

            var (a, b) = ((-half - origin[axis]) / direction[axis], (half - origin[axis]) / direction[axis]);
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        return enter >= 0 && enter <= leave ? enter : null;
    }
}
