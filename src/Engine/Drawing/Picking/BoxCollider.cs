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
        return Bounds.Around(Vector3.Zero, Size).DistanceAlong(new Ray(origin, direction));
    }
}
