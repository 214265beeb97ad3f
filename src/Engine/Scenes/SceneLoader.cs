namespace Vellmoor.Engine;

/// <summary>Holds the loaded scenes and works off the queue of loads and unloads between frames.</summary>
internal sealed class SceneLoader
{
    private readonly List<Scene> _scenes = [];
    private readonly Queue<SceneOperation> _pending = new();
    private Scene? _active;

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

    public Scene LoadNow(string path)
    {
        var blueprint = Assets.Load<SceneBlueprint>(path) ?? throw new ContentException("There is no such scene.");
        var roots = blueprint.Build().ToArray();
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
        while (_scenes.Count > 0)
            UnloadNow(_scenes[^1]);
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
}
