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
            new CanvasAspectMatcher(),
            new Canvas(),
            popups,
            new ScreenManager(),
            MarkerScreens.Bottom(),
            Kit.Stack("Huds", Places(PopupLayers.Huds())),
            DebugScreenTemplate.Build(),
            Kit.Stack("Popups", Places(PopupLayers.Popups())),

            // A screen that is opened again goes under the last three layers, so exactly three follow this one.
            MarkerScreens.Top(),
            TutorialScreenTemplate.Build()).With(Places(PopupLayers.Covers()));

        Widget[] Places(PopupSlot[] slots)
        {
            popups.Popups.AddRange(slots.Select(slot => slot.Template));
            return [.. slots.Select(slot => slot.Place)];
        }
    }
}
