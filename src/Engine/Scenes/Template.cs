namespace Vellmoor.Engine;

/// <summary>A recipe for an object tree. Every use builds a fresh one, so copies share no state.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>A new copy that is still inert, to be changed or put inside another tree.</summary>
    public SceneObject Build() => build();

    /// <summary>A new copy under a parent, or in the active scene. Its created and enabled steps run inside the call.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Attach(Build(), parent);

    /// <summary>A new copy at a world pose.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Build();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Attach(copy, parent);
    }

    private static SceneObject Attach(SceneObject copy, SceneObject? parent) => parent?.AddChild(copy) ?? Scenes.Active.Add(copy);
}

/// <summary>A template whose root carries a <typeparamref name="T"/>, which spawning hands back.</summary>
public sealed class Template<T>(Func<SceneObject> build) : Template(build) where T : Component
{
    public new T Spawn(SceneObject? parent = null) => BehaviourOf(base.Spawn(parent));

    public new T Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        BehaviourOf(base.Spawn(position, rotation, parent));

    private static T BehaviourOf(SceneObject copy) =>
        copy.Get<T>() ?? throw new ContentException($"The template '{copy.Name}' has no {typeof(T).Name} on its root.");
}
