namespace Vellmoor.Engine;

/// <summary>Holds the loaded scenes and works off the queue of loads and unloads between frames.</summary>
internal sealed class SceneLoader
{
    private readonly List<Scene> _scenes = [];
    private readonly Queue<SceneOperation> _pending = new();
    private Scene? _active;
    private Preparation? _prepared;

    public event Action<Scene>? Loaded;

    public IReadOnlyList<Scene> All => _scenes;

    public bool IsBusy => _pending.Count > 0;

    public Scene Active
    {
        get => _active is { IsLoaded: true } ? _active : _scenes[0];
        set => _active = value;
    }

    public SceneOperation Load(string path) => Enqueue(new SceneOperation(path, FinishLoad));

    public SceneOperation Unload(Scene scene) => Enqueue(new SceneOperation(scene.Name, _ => UnloadNow(scene)));

    /// <summary>
    /// Finishes, in order, the operations that were asked for before this step. Those that their completions ask for wait
    /// for the next step, so that every operation finishes after the code that asked for it has returned.
    /// </summary>
    public void Step()
    {
        for (int count = _pending.Count; count > 0; count--)
        {
            var operation = _pending.Dequeue();
            operation.Work(operation);
            operation.Complete();
        }
    }

    /// <summary>Builds the scene's objects on a worker thread; a load of the path then takes them. One at a time.</summary>
    public void Prepare(string path)
    {
        ForgetPrepared();
        if (Assets.Load<SceneBlueprint>(path) is { } blueprint)
            _prepared = new Preparation(path, Task.Run(() => blueprint.Build().ToArray()));
    }

    public Scene LoadNow(string path)
    {
        var roots = TakePrepared(path) ?? Build(path);
        var scene = new Scene(path[(path.LastIndexOf('/') + 1)..]);
        foreach (var root in roots)
            scene.Add(root);

        _scenes.Add(scene);
        scene.IsLoaded = true;
        SceneObject.RefreshTogether(roots);
        return scene;
    }

    public void UnloadAllNow()
    {
        _pending.Clear();
        ForgetPrepared();
        while (_scenes.Count > 0)
            UnloadNow(_scenes[^1]);
    }

    private static SceneObject[] Build(string path) =>
        (Assets.Load<SceneBlueprint>(path) ?? throw new ContentException("There is no such scene.")).Build().ToArray();

    /// <summary>Waits for the objects if they are still being built, and throws what their build threw.</summary>
    private SceneObject[]? TakePrepared(string path)
    {
        if (_prepared is not { } prepared || prepared.Path != path)
            return null;

        _prepared = null;
        return prepared.Roots.GetAwaiter().GetResult();
    }

    /// <summary>No build may outlive the run, whose assets and log it uses. Its failure matters to no one now.</summary>
    private void ForgetPrepared()
    {
        var roots = _prepared?.Roots;
        _prepared = null;
        try
        {
            roots?.Wait();
        }
        catch (AggregateException)
        {
        }
    }

    private SceneOperation Enqueue(SceneOperation operation)
    {
        _pending.Enqueue(operation);
        return operation;
    }

    private void FinishLoad(SceneOperation operation)
    {
        try
        {
            operation.Scene = LoadNow(operation.Path);
        }
        catch (Exception exception)
        {
            operation.Failure = exception.Message;
            string detail = exception is ContentException ? exception.Message : exception.ToString();
            Log.Error($"Scene '{operation.Path}' could not be loaded. {detail}");
            return;
        }

        Guard.Raise(Loaded, operation.Scene);
    }

    private void UnloadNow(Scene scene)
    {
        if (!scene.IsLoaded)
            return;

        // What the destroyed steps spawn into the scene goes in the next round.
        while (scene.RootList.Count > 0)
        {
            SceneObject.DestroyTogether([.. scene.RootList]);
            scene.IsLoaded = false;
        }

        scene.IsLoaded = false;
        _scenes.Remove(scene);
    }

    private sealed record Preparation(string Path, Task<SceneObject[]> Roots);
}
