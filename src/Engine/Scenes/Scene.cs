namespace Vellmoor.Engine;

/// <summary>A set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    /// <summary>The last segment of the path that the scene was loaded by.</summary>
    public string Name { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an object a root of this scene, which brings it to life if the scene is loaded.</summary>
    public T Add<T>(T root) where T : SceneObject
    {
        root.Move(null, this, keepWorld: false);
        return root;
    }

    public override string ToString() => Name;
}

/// <summary>The asset that a scene is loaded from: it builds the scene's root objects afresh for each load.</summary>
public sealed record SceneBlueprint(Func<IEnumerable<SceneObject>> Build);
