namespace Vellmoor.Content.Interface;

/// <summary>The one canvas that lives through the whole game, with its layers from the lowest to the highest.</summary>
public static class UiScene
{
    public static void Register(AssetCatalog catalog) =>
        catalog.AddScene(Constants.SCENE_UI, () => [Build(), MainScene.MetaGame()]);

    private static Widget Build()
    {
        var popups = new PopupManager();
        return Kit.Stack(
            "Interface",
            new Canvas(),
            popups,
            new ScreenManager(),
            MarkerScreens.Bottom(),
            Layer("Huds", PopupLayers.Huds()),
            DebugScreenTemplate.Build(),
            Layer("Popups", PopupLayers.Popups()),
            MarkerScreens.Top(),
            TutorialScreenTemplate.Build(),
            Layer("Covers", PopupLayers.Covers()));

        Widget Layer(string name, PopupSlot[] slots)
        {
            popups.Popups.AddRange(slots.Select(slot => slot.Template));
            return Kit.Stack(name, [.. slots.Select(slot => slot.Place)]);
        }
    }
}
