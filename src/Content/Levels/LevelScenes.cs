namespace Vellmoor.Content.Levels;

/// <summary>Puts the level files into the catalogue, each as two scenes, with the scene that all levels share.</summary>
public static class LevelScenes
{
    public const string Extension = ".yaml";

    /// <summary>Where the game's own level files are.</summary>
    public static string Folder { get; } = Path.Combine(GameContent.Folder, "Levels");

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(Constants.SCENE_LEVEL, () =>
            [new SceneObject("LevelManager") { new LevelManager() }, LevelCameraRig.Build()]);
        foreach (var file in Directory.EnumerateFiles(Folder, "*" + Extension))
            AddFile(catalog, file);
    }

    /// <summary>The file is read at each load, so a level can be edited while the game runs.</summary>
    public static void AddFile(AssetCatalog catalog, string file) =>
        Add(catalog, Path.GetFileNameWithoutExtension(file), () => ReadFile(file));

    /// <summary>The text of a level file. A folder, a pipe or a device given as the file is named, and not waited on.</summary>
    /// <exception cref="ContentException">It is not a plain file that can be read.</exception>
    public static string ReadFile(string file)
    {
        try
        {
            return RegularFile.ReadAllText(file);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(fault.Message, fault);
        }
    }

    public static void Add(AssetCatalog catalog, string name, Func<string> readText)
    {
        // The companion is loaded right after its level, and gets the art that the level's generation left.
        Func<SceneObject[]>? graphics = null;
        catalog.AddScene(LevelManager.GetSceneAddress(name), () =>
        {
            var level = LevelBuilder.FromText(name, readText(), catalog);
            graphics = LevelGraphics.SplitFrom(level);
            return [level.Content];
        });
        catalog.AddScene(LevelManager.GetSceneAddress(name + Constants.LEVEL_SCENE_GRAPHICS_POSTFIX), () =>
            Interlocked.Exchange(ref graphics, null)?.Invoke()
            ?? throw new ContentException("It is loaded only after its level."));
    }
}
