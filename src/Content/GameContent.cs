namespace Vellmoor.Content;

/// <summary>Everything that the game loads by resource path or scene name.</summary>
public static class GameContent
{
    /// <summary>The text assets, which the build copies next to the program.</summary>
    public static string Folder { get; } = Path.Combine(System.AppContext.BaseDirectory, "Assets");

    public static AssetCatalog CreateCatalog()
    {
        var catalog = new AssetCatalog();
        catalog.AddFiles("Definitions/", Path.Combine(Folder, "Definitions"), ".xml", File.ReadAllText);
        catalog.AddFiles("", Path.Combine(Folder, "Sprites"), ".svg", Sprite.FromFile);
        Shaders.AddTo(catalog);
        MainScene.Register(catalog);
        Art.CharacterTemplates.Register(catalog);
        Art.LevelObjectModels.Register(catalog);
        Art.PlayMarkers.Register(catalog);
        Levels.Flyover.Register(catalog);
        Interface.UiScene.Register(catalog);
        Camp.CampScene.Register(catalog);
        Map.MapScene.Register(catalog);
        Map.CharacterSelection.Register(catalog);
        Levels.LevelScenes.Register(catalog);
        _ = Art.LevelTheme.WarmUp();
        return catalog;
    }
}
