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

    // What the last cast learnt of the box in the world; it holds while the object and the box stay as they were. A level
    // casts many rays at hundreds of boxes that seldom move, and inverting a box's matrix for every ray cost more than all
    // the rest of a cast.
    private int _seenVersion = -1;
    private Vector3 _seenCenter;
    private Vector3 _seenSize;
    private bool _isInvertible;
    private Matrix4x4 _toLocal;
    private Vector3 _ballCenter;
    private float _ballReach;
    private float _ballReachSquared;

    /// <summary>How far along the ray it enters the box; null when it misses or starts inside.</summary>
    public float? DistanceAlong(Ray ray)
    {
        Refresh();
        return MayMeet(ray) ? DistanceAlongRefreshed(ray) : null;
    }

    /// <summary>Brings what is known of the box in the world up to date, before rays are cast at it.</summary>
    internal void Refresh()
    {
        int version = Owner.TransformVersion;
        if (_seenVersion == version && _seenCenter == Center && _seenSize == Size)
            return;

        var world = Owner.WorldMatrix;
        (_seenVersion, _seenCenter, _seenSize) = (version, Center, Size);
        _isInvertible = Matrix4x4.Invert(world, out _toLocal);
        _ballCenter = Vector3.Transform(Center, world);

        // The ball through the box's corners, a little widened for rounding, so that a ray that grazes the box is always
        // measured exactly.
        var half = Size / 2;
        float reach = 0;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(half.X, half.Y, half.Z), new(-half.X, half.Y, half.Z), new(half.X, -half.Y, half.Z), new(half.X, half.Y, -half.Z)])
            reach = MathF.Max(reach, Vector3.TransformNormal(corner, world).Length());

        _ballReach = (reach * 1.001f) + 1e-3f;
        _ballReachSquared = _ballReach * _ballReach;
    }

    /// <summary>A ball in the world that holds the whole box. Needs <see cref="Refresh"/> first.</summary>
    internal (Vector3 Center, float Radius) Ball => (_ballCenter, _ballReach);

    /// <summary>
    /// False where the ray surely misses the box, as found cheaply from the ball round it: the ray's line passes too far from
    /// the ball, or the ball lies wholly behind the ray's start. Needs <see cref="Refresh"/> first.
    /// </summary>
    internal bool MayMeet(in Ray ray)
    {
        if (!_isInvertible)
            return false;

        var toCenter = _ballCenter - ray.Origin;
        float along = Vector3.Dot(toCenter, ray.Direction);
        float lengthSquared = ray.Direction.LengthSquared();
        float centerSquared = toCenter.LengthSquared();
        if (!(lengthSquared > 0) || !float.IsFinite(_ballReachSquared))
            return true;

        bool isBehind = along < 0 && centerSquared > _ballReachSquared;
        return !isBehind && centerSquared - (along * along / lengthSquared) <= _ballReachSquared;
    }

    /// <summary>The exact test. Needs <see cref="Refresh"/> first.</summary>
    internal float? DistanceAlongRefreshed(in Ray ray)
    {
        var origin = Vector3.Transform(ray.Origin, _toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, _toLocal);
        return Bounds.Around(Vector3.Zero, Size).DistanceAlong(new Ray(origin, direction));
    }
}
