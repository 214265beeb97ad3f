namespace Vellmoor.Engine;

/// <summary>The game's only way to its content: by kind and resource path.</summary>
public static class Assets
{
    /// <summary>The asset of that kind at that path, or null if there is none.</summary>
    public static T? Load<T>(string path) where T : class => Runtime.Current.Setup.Assets.Load<T>(path);

    /// <summary>For an asset that the game cannot do without.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new ContentException($"There is no {typeof(T).Name} at '{path}'.");

    /// <summary>Makes every asset whose path has the prefix on a worker thread, so that its first use costs no frame.</summary>
    public static Task Preload(string pathPrefix)
    {
        var catalog = Runtime.Current.Setup.Assets;
        return Task.Run(() => catalog.MakeAll(pathPrefix));
    }
}
