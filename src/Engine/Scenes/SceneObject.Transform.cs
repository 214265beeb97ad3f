namespace Vellmoor.Engine;

// The world is left-handed: y is up, yaw 0 faces +z and yaw 90 faces +x. Angles are degrees.
public partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private bool _isWorldStale = true;
    private int _transformVersion;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>Pitch, yaw and roll against the parent; each reads back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>Pitch, yaw and roll in the world; each reads back in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scales of this object and its ancestors multiplied, ignoring any turn between them.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorldMatrix();
            return _worldMatrix;
        }
    }

    /// <summary>Differs from an earlier reading if <see cref="WorldMatrix"/> may have changed since.</summary>
    public int TransformVersion
    {
        get
        {
            RefreshWorldMatrix();
            return _transformVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>The world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Moves along the object's own axes, in world units.</summary>
    public void MoveAlongOwnAxes(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    public void TurnAboutOwnAxes(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(eulerAngles));

    public void TurnAboutWorldAxes(Vector3 eulerAngles) => Rotation = Rotations.Euler(eulerAngles) * Rotation;

    /// <summary>Turns the forward axis to a world point, staying upright. A point on the object itself changes nothing.</summary>
    public void LookAt(Vector3 worldPoint)
    {
        var direction = worldPoint - Position;
        if (direction.LengthSquared() > 0f)
            Rotation = Rotations.Look(direction);
    }

    /// <summary>For subclasses that derive <see cref="LocalPosition"/> from something else: call when that changes.</summary>
    protected void InvalidateTransform()
    {
        // Below a stale object everything is stale already.
        if (_isWorldStale)
            return;

        _isWorldStale = true;
        foreach (var child in _children)
            child.InvalidateTransform();
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        InvalidateTransform();
    }

    private void RefreshWorldMatrix()
    {
        if (!_isWorldStale)
            return;

        _worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        _isWorldStale = false;
        _transformVersion++;
    }

    private void RestoreWorldPose(Matrix4x4 world, Quaternion rotation)
    {
        Position = world.Translation;
        Rotation = rotation;
        var parentScale = Parent?.WorldScale ?? Vector3.One;
        if (parentScale.X * parentScale.Y * parentScale.Z != 0f && Matrix4x4.Decompose(world, out var scale, out _, out _))
            LocalScale = scale / parentScale;
    }
}
