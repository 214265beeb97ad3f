namespace Vellmoor.Engine.Motion;

/// <summary>The position, rotation or scale of one part, as an offset from the rest pose it was first found in.</summary>
internal sealed class Channel(SceneObject part, TransformProperty property)
{
    private readonly Vector3 _restPosition = part.LocalPosition;
    private readonly Quaternion _restRotation = part.LocalRotation;
    private readonly Vector3 _restScale = part.LocalScale;
    private Vector3 _shown = Neutral(property);
    private Vector3 _fadeStart = Neutral(property);
    private Vector3 _wanted = Neutral(property);

    public void Reset() => _wanted = Neutral(property);

    public void Set(int axis, float value) => _wanted[axis] = value;

    public void BeginFade() => _fadeStart = _shown;

    /// <summary>Poses the part: at weight 0 as it was when the fade began, at 1 as it has been set since.</summary>
    public void Apply(float weight)
    {
        var way = _wanted - _fadeStart;
        if (property == TransformProperty.Rotation)
            way -= 360 * Vector3.Round(way / 360);
        _shown = _wanted - way * (1 - weight);

        switch (property)
        {
            case TransformProperty.Position:
                part.LocalPosition = _restPosition + _shown;
                break;
            case TransformProperty.Rotation:
                part.LocalRotation = _restRotation * Rotations.Euler(_shown);
                break;
            default:
                part.LocalScale = _restScale * _shown;
                break;
        }
    }

    private static Vector3 Neutral(TransformProperty property) =>
        property == TransformProperty.Scale ? Vector3.One : Vector3.Zero;
}
