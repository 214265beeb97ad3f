namespace Vellmoor.Content.Art;

/// <summary>Short ways to put meshes and components together into a level model.</summary>
internal static class Rig
{
    /// <summary>A part that draws a mesh, with its pivot at the given place.</summary>
    public static SceneObject Part(string name, Mesh? mesh, Material? material = null, float x = 0, float y = 0, float z = 0) =>
        new SceneObject(name) { new MeshRenderer(mesh, material ?? Materials.Lit) }.Placed(x, y, z);

    /// <summary>
    /// A part whose mesh depends on a state, and is made again whenever that changes. A state that is read from nothing but
    /// the object itself, its place and its own fields, lets the level's build make the first mesh.
    /// </summary>
    public static SceneObject LivePart<TState>(
        string name, Material material, Func<TState> read, Func<TState, Mesh> make, bool readsOnlyItself = false) =>
        Part(name, null, material).With(new LiveMesh<TState>(read, make, readsOnlyItself));

    /// <summary>What a tap hits: a box that stands on the middle of the tile.</summary>
    public static BoxCollider TapBox(float height, float width = 0.9f, float depth = 0.9f) =>
        new(new Vector3(0, height / 2, 0), new Vector3(width, height, depth));

    /// <summary>Plays a clip from the start, for as long as its object lives.</summary>
    public static ClipPlayer Playing(AnimationClip clip) => new(clip) { PlaysAutomatically = true };

    public static AnimationAutoRotator Spinning(float degreesPerSecond) =>
        new() { RotationOffset = Vector3.UnitY, Speed = degreesPerSecond };

    /// <summary>Makes each state's mesh once, so that equal things share it and are drawn together.</summary>
    public static Func<TState, Mesh> Shared<TState>(Func<TState, Mesh> make) where TState : notnull
    {
        System.Collections.Concurrent.ConcurrentDictionary<TState, Mesh> made = [];
        return state => made.GetOrAdd(state, make);
    }

    public static SceneObject Placed(this SceneObject part, float x = 0, float y = 0, float z = 0)
    {
        part.LocalPosition = new Vector3(x, y, z);
        return part;
    }

    public static SceneObject Scaled(this SceneObject part, float scale)
    {
        part.LocalScale = new Vector3(scale);
        return part;
    }

    public static SceneObject With(this SceneObject part, Component component)
    {
        part.Add(component);
        return part;
    }

    public static SceneObject With(this SceneObject part, SceneObject child)
    {
        part.Add(child);
        return part;
    }
}

/// <summary>A part whose mesh can be made before its object joins a scene, once the object stands where it will begin.</summary>
internal interface IMeshMadeAhead
{
    /// <summary>Does nothing for a part whose state reads more than its own object: the rest of the game may change meanwhile.</summary>
    void MakeMeshAhead();
}

/// <summary>Keeps a renderer's mesh in step with a state, so that a model never tells a lie about its object.</summary>
internal sealed class LiveMesh<TState>(Func<TState> read, Func<TState, Mesh> make, bool readsOnlyItself) : Component, IMeshMadeAhead
{
    private MeshRenderer _renderer = null!;
    private TState? _shown;

    /// <summary>The first frame makes the mesh again only if the state has changed meanwhile, as a saved record may do.</summary>
    public void MakeMeshAhead()
    {
        if (!readsOnlyItself)
            return;

        var state = read();
        (_shown, Owner.Get<MeshRenderer>()!.Mesh) = (state, make(state));
    }

    protected override void OnCreated() => _renderer = Owner.Get<MeshRenderer>()!;

    protected override void OnLateUpdate()
    {
        var state = read();
        if (_renderer.Mesh is null || !EqualityComparer<TState>.Default.Equals(state, _shown))
            (_shown, _renderer.Mesh) = (state, make(state));
    }
}
