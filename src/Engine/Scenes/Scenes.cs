namespace Vellmoor.Engine;

/// <summary>The loaded scenes. Loading is additive, and loads and unloads finish in the order they were asked for.</summary>
public static class Scenes
{
    /// <summary>Raised when a scene's objects have been created; they start in the frame after.</summary>
    public static event Action<Scene>? Loaded
    {
        add => Loader.Loaded += value;
        remove => Loader.Loaded -= value;
    }

    public static IReadOnlyList<Scene> All => Loader.All;

    /// <summary>Where objects without a parent are spawned. It falls back to the oldest scene when unloaded.</summary>
    public static Scene Active
    {
        get => Loader.Active;
        set => Loader.Active = value;
    }

    private static SceneLoader Loader => Runtime.Current.SceneLoader;

    public static bool CanLoad(string path) => Assets.Load<SceneBlueprint>(path) is not null;

    public static SceneOperation Load(string path) => Loader.Load(path);

    /// <summary>
    /// Builds a scene's objects on a worker thread, so that its next load only has to bring them to life. Only for scenes
    /// whose build reads nothing that the frames change meanwhile; a scene of another path replaces the preparation.
    /// </summary>
    public static void Prepare(string path) => Loader.Prepare(path);

    public static SceneOperation Unload(Scene scene) => Loader.Unload(scene);

    /// <summary>The loaded scene of that name, or null.</summary>
    public static Scene? Find(string name) => All.FirstOrDefault(scene => scene.Name == name);

    /// <summary>Walks every loaded scene for components of a kind. Too slow for every frame: see <see cref="Enabled{T}"/>.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in All.SelectMany(scene => scene.Roots).Where(root => includeInactive || root.IsActive))
            root.Collect(found, includeInactive);

        return found;
    }

    /// <summary>The running components of a kind, oldest first. The list is the engine's own: read it, don't keep it.</summary>
    public static IReadOnlyList<T> Enabled<T>() where T : class => Runtime.Current.Lifecycle.Running<T>();
}
