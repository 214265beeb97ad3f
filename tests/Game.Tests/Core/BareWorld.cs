namespace Vellmoor.Tests.Core;

/// <summary>The game's data and models under a root that never starts, so no screen or level is needed.</summary>
internal static class BareWorld
{
    public static TestSetup Setup(bool startsRoot = false) => new()
    {
        UseTestDefinitions = true,
        AddAssets = catalog => catalog.AddScene(Constants.SCENE_MAIN,
            () => [new SceneObject("Root") { new AppContext { Enabled = startsRoot } }]),
    };

    public static TestGame Start()
    {
        var game = TestGame.Start(Setup());
        Load();
        return game;
    }

    /// <summary>Starts again from what is on disk.</summary>
    public static void Reload(this TestGame game, Action? whileClosed = null)
    {
        game.RebootUnsaved(whileClosed);
        Load();
    }

    private static void Load()
    {
        SaveLoadManager.Init();
        AppContext.Definitions = new Definitions();
        AppContext.Definitions.Parse();
        AppContext.Sessions = SaveLoadManager.LoadModelData(0)!;
        AppContext.Models = new Models();
    }
}
