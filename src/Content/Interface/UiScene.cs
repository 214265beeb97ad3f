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
            MarkerScreens.Bottom().With(UiLayers.Of(UiLayer.WorldMarkers)),
            Kit.Stack("Huds", UiLayers.Of(UiLayer.Huds)).With(Places(PopupLayers.Huds())),
            DebugScreenTemplate.Build().With(UiLayers.Of(UiLayer.Huds)),
            Kit.Stack("Popups", UiLayers.Of(UiLayer.Popups)).With(Places(PopupLayers.Popups())),

            // A screen that is opened again goes under the last three layers, so exactly three follow this one.
            MarkerScreens.Top().With(UiLayers.Of(UiLayer.Notices)),
            TutorialScreenTemplate.Build().With(UiLayers.Of(UiLayer.Tutorial)))
            .With(Places(PopupLayers.Covers(), UiLayer.Covers));

        Widget[] Places(PopupSlot[] slots, UiLayer? layer = null)
        {
            popups.Popups.AddRange(slots.Select(slot => slot.Template));
            return [.. slots.Select(slot => layer is { } own ? slot.Place.With(UiLayers.Of(own)) : slot.Place)];
        }
    }
}
