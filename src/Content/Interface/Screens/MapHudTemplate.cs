namespace Vellmoor.Content.Interface;

/// <summary>The HUD of the world map: daily puzzles and open questlines down the left, the buttons along the bottom.</summary>
internal static class MapHudTemplate
{
    private const float ItemWidth = 420;

    public static Widget Build()
    {
        var hud = new MapScreen { MapItemBehaviourPrefab = new Template<MapItemBehaviour>(Item) };
        return Kit.Screen(
            hud,
            InfoPanels.Build(InfoPanels.CountedFame()).Wire(out hud.PlayerInfoPanel),
            Kit.Column(14, Anchor.Top).Named("Quests").Wide(ItemWidth).FitHeight().At(Anchor.TopLeft, Theme.Margin, -196)
                .Wire(out hud.MapQuestlinePanelHolder).WireInto(hud.HoldersToHideUI),
            Hud.Travel(Hud.DigButton().Wire(out hud.LastLocationButton), Hud.CampButton().Wire(out hud.CampButton))
                .WireInto(hud.HoldersToHideUI),
            Hud.Belongings(hud).WireInto(hud.HoldersToHideUI),
            Hud.Blocker().Wire(out hud.FullScreenRaycastBlocker));
    }

    /// <summary>Built as a daily puzzle; a questline replaces the icon and its colour.</summary>
    private static Widget Item()
    {
        var item = new MapItemBehaviour { ChangeIndicatorVisibility = new(), ChangeIndicatorAnimation = new() };
        return Kit.Card(
            new Button { PressedScale = 0.96f },
            new AlphaGroup(),
            item,
            Kit.Medallion(96, Theme.Gem, Kit.Picture("Icons/puzzle").Inset(8, 0, 8, 12).Wire(out item.IconImage))
                .At(Anchor.Left, 10, 3).Wire(out item.BgIconImage),
            Kit.Column(
                0,
                Anchor.Left,
                Kit.Heading("", Theme.SmallText).Aligned(Anchor.Left).FitHeight(0, 76).Wire(out item.TitleText),
                Kit.Timer(hidesOnTimeout: true, height: 38).Wire(out item.Timer)).Inset(118, 6, 24, 12),
            Kit.Badge().With(item.ChangeIndicatorVisibility, item.ChangeIndicatorAnimation)
                .Wire(out item.ChangeIndicatorVisibility.IndicatorImage)
                .Wire(out item.ChangeIndicatorAnimation.IndicatorAnimator))
            .Named("MapItem").Tall(124).Wire(out item.Button).Wire(out item.CanvasGroup);
    }
}
