using FloatKey = (float Time, float Value);
using VectorKey = (float Time, float X, float Y, float Z);

namespace Vellmoor.Engine.Motion;

/// <summary>
/// Keyframes for the parts of a model, shared by every copy of it. A part is named by its path below the object that plays
/// the clip ("" is that object). Keys are (seconds, value); moves and turns add to the part's rest pose, scales multiply it.
/// <code>
/// AnimationClip.Once("Dig", 0.6f)
///     .Pitch("Body/Arm", (0, 0), (0.3f, -140), (0.4f, 20), (0.6f, 0))
///     .MoveY("Body", (0, 0), (0.3f, 0.08f), (0.4f, -0.05f), (0.6f, 0))
///     .Event(0.4f, "Hit");
/// </code>
/// </summary>
public sealed class AnimationClip
{
    private bool _isLinear;

    private AnimationClip(string name, float length, bool isLooping)
    {
        Name = name;
        Length = length;
        IsLooping = isLooping;
    }

    public string Name { get; }

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; }

    public bool IsLooping { get; }

    internal List<TransformTrack> TransformTracks { get; } = [];

    internal List<ValueTrack> ValueTracks { get; } = [];

    internal List<ClipEvent> Events { get; } = [];

    /// <summary>A clip that holds its last pose.</summary>
    public static AnimationClip Once(string name, float seconds) => new(name, seconds, isLooping: false);

    /// <summary>A clip that repeats; each track should end on the value it starts with.</summary>
    public static AnimationClip Loop(string name, float seconds) => new(name, seconds, isLooping: true);

    /// <summary>The tracks that follow run straight from key to key.</summary>
    public AnimationClip Linear()
    {
        _isLinear = true;
        return this;
    }

    /// <summary>The tracks that follow ease through their keys, as they do at first.</summary>
    public AnimationClip Smooth()
    {
        _isLinear = false;
        return this;
    }

    public AnimationClip Move(string path, params VectorKey[] keys) => Add(path, TransformProperty.Position, keys);

    public AnimationClip MoveX(string path, params FloatKey[] keys) => Add(path, TransformProperty.Position, 0, keys);

    public AnimationClip MoveY(string path, params FloatKey[] keys) => Add(path, TransformProperty.Position, 1, keys);

    public AnimationClip MoveZ(string path, params FloatKey[] keys) => Add(path, TransformProperty.Position, 2, keys);

    /// <summary>Euler angles in degrees, about the part's own axes at rest.</summary>
    public AnimationClip Rotate(string path, params VectorKey[] keys) => Add(path, TransformProperty.Rotation, keys);

    /// <summary>Degrees about x: positive tips the part's top forwards.</summary>
    public AnimationClip Pitch(string path, params FloatKey[] keys) => Add(path, TransformProperty.Rotation, 0, keys);

    /// <summary>Degrees about y: positive turns the part to its right.</summary>
    public AnimationClip Yaw(string path, params FloatKey[] keys) => Add(path, TransformProperty.Rotation, 1, keys);

    /// <summary>Degrees about z: positive tips the part's top to its left.</summary>
    public AnimationClip Roll(string path, params FloatKey[] keys) => Add(path, TransformProperty.Rotation, 2, keys);

    public AnimationClip Scale(string path, params VectorKey[] keys) => Add(path, TransformProperty.Scale, keys);

    public AnimationClip Scale(string path, params FloatKey[] keys) =>
        Scale(path, [.. keys.Select(key => (key.Time, key.Value, key.Value, key.Value))]);

    /// <summary>Scales the height and keeps the volume.</summary>
    public AnimationClip Squash(string path, params FloatKey[] keys) =>
        Scale(path, [.. keys.Select(key => (key.Time, 1 / MathF.Sqrt(key.Value), key.Value, 1 / MathF.Sqrt(key.Value)))]);

    /// <summary>Drives any number on the part. The value is absolute and is not cross-faded.</summary>
    public AnimationClip Value(string path, Action<SceneObject, float> write, params FloatKey[] keys)
    {
        ValueTracks.Add(new ValueTrack(path, write, CurveThrough(keys)));
        return this;
    }

    /// <summary>Drives any number on a component of the part.</summary>
    public AnimationClip Value<T>(string path, Action<T, float> write, params FloatKey[] keys) where T : Component =>
        Value(path, (part, value) =>
        {
            if (part.Get<T>() is { } component)
                write(component, value);
        }, keys);

    /// <summary>Tells each <see cref="IAnimationEventReceiver"/> beside the player when playback passes the time.</summary>
    public AnimationClip Event(float time, string name, int argument = 0)
    {
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, new ClipEvent(time, name, argument));
        return this;
    }

    private AnimationClip Add(string path, TransformProperty property, VectorKey[] keys) =>
        Add(path, property, 0, [.. keys.Select(key => (key.Time, key.X))])
            .Add(path, property, 1, [.. keys.Select(key => (key.Time, key.Y))])
            .Add(path, property, 2, [.. keys.Select(key => (key.Time, key.Z))]);

    private AnimationClip Add(string path, TransformProperty property, int axis, FloatKey[] keys)
    {
        TransformTracks.Add(new TransformTrack(path, property, axis, CurveThrough(keys)));
        return this;
    }

    private Curve CurveThrough(FloatKey[] keys) => _isLinear ? Curve.Linear(keys) : Curve.Smooth(keys, IsLooping);
}

internal enum TransformProperty
{
    Position,
    Rotation,
    Scale,
}

internal sealed record TransformTrack(string Path, TransformProperty Property, int Axis, Curve Curve);

internal sealed record ValueTrack(string Path, Action<SceneObject, float> Write, Curve Curve);

internal sealed record ClipEvent(float Time, string Name, int Argument);
