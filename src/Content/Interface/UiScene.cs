namespace Vellmoor.Content.Interface;

/// <summary>The one canvas that lives through the whole game, with its layers from the lowest to the highest.</summary>
public static class UiScene
{
    public static void Register(AssetCatalog catalog) =>
        catalog.AddScene(Constants.SCENE_UI, () => [Build(), MainScene.MetaGame()]);

    private static Widget Build()
    {
        var popups = new PopupManager();
        // The layer alone decides where a tree is painted; trees of one layer keep the order given here.
        (UiLayer Layer, Widget Tree)[] screens =
        [
            (UiLayer.Huds, Kit.Stack("Huds").With(Places(PopupLayers.Huds()))),
            (UiLayer.Huds, DebugScreenTemplate.Build()),
            (UiLayer.Popups, Kit.Stack("Popups").With(Places(PopupLayers.Popups()))),
            (UiLayer.Notices, MarkerScreens.Top()),
            (UiLayer.Tutorial, TutorialScreenTemplate.Build()),
            (UiLayer.WorldMarkers, MarkerScreens.Bottom()),
            .. Places(PopupLayers.Covers()).Select(cover => (UiLayer.Covers, cover)),
        ];
        return Kit.Stack("Interface", new CanvasAspectMatcher(), new Canvas(), popups, new ScreenManager())
            .With([.. screens.OrderBy(screen => screen.Layer).Select(screen => screen.Tree.With(UiLayers.Of(screen.Layer)))]);

        Widget[] Places(PopupSlot[] slots)
        {
            popups.Popups.AddRange(slots.Select(slot => slot.Template));
            return [.. slots.Select(slot => slot.Place)];
        }
    }
}
