using System.Collections.Concurrent;

namespace Vellmoor.Engine;

/// <summary>Says how each asset is made. An asset is made at its first use and kept.</summary>
public sealed class AssetCatalog
{
    private readonly ConcurrentDictionary<string, List<Entry>> _entries = new();

    /// <summary>Adds an asset. Of several with one path and kind, the last one added is found.</summary>
    public void Add<T>(string path, Func<T> make) where T : class =>
        _entries.GetOrAdd(path, _ => []).Insert(0, new Entry(typeof(T), new Lazy<object>(make)));

    public void AddTemplate(string path, Func<SceneObject> build) => Add(path, () => new Template(build));

    /// <summary>Adds a template that is found both as a plain <see cref="Template"/> and as a typed one.</summary>
    public void AddTemplate<T>(string path, Func<SceneObject> build) where T : Component => Add(path, () => new Template<T>(build));

    public void AddScene(string path, Func<IEnumerable<SceneObject>> build) => Add(path, () => new SceneBlueprint(build));

    /// <summary>
    /// Adds every file with the extension below a folder. The resource path is the prefix and the file's relative path without
    /// the extension. Paths are only ever looked up in this list, so none can name a file outside the folder.
    /// </summary>
    public void AddFiles<T>(string prefix, string folder, string extension, Func<string, T> makeFromFile) where T : class
    {
        if (!Directory.Exists(folder))
            return;

        foreach (string file in Directory.EnumerateFiles(folder, "*" + extension, SearchOption.AllDirectories))
            Add(prefix + Path.GetRelativePath(folder, file)[..^extension.Length].Replace('\\', '/'), () => makeFromFile(file));
    }

    public T? Load<T>(string path) where T : class => (T?)Find<T>(path)?.Asset.Value;

    /// <summary>The paths of all assets of a kind, sorted.</summary>
    public IEnumerable<string> Paths<T>() where T : class =>
        _entries.Keys.Where(path => Find<T>(path) is not null).Order(StringComparer.Ordinal);

    internal void MakeAll(string pathPrefix)
    {
        var matches = _entries.Where(pair => pair.Key.StartsWith(pathPrefix, StringComparison.Ordinal));
        foreach (var entry in matches.SelectMany(pair => pair.Value))
            Guard.Run(static asset => _ = asset.Value, entry.Asset);
    }

    private Entry? Find<T>(string path) =>
        _entries.GetValueOrDefault(path)?.Find(static entry => entry.Kind.IsAssignableTo(typeof(T)));

    private sealed record Entry(Type Kind, Lazy<object> Asset);
}
