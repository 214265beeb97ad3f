namespace Vellmoor.Content.Interface;

/// <summary>The HUD of a level: the place and its stars at the top, the quest on the left, the buttons along the bottom.</summary>
internal static class LevelHudTemplate
{
    private const float StripeHeight = 96;

    private static readonly AnimationClip StripesIn = StripesClip("Open", from: 0, to: StripeHeight);
    private static readonly AnimationClip StripesOut = StripesClip("Close", from: StripeHeight, to: 0);

    public static Widget Build()
    {
        var hud = new IngameScreen { SequenceAnimOpen = StripesIn, SequenceAnimClose = StripesOut };
        var buttons = Kit.Stack(
            "Buttons",
            Hud.Travel(
                Hud.MapButton().ShownAfter(HappenedEventId.FIRST_QUEST_COMPLETE).Wire(out hud.MapButton),
                Hud.CampButton().Wire(out hud.CampButton)),
            Hud.Belongings(hud));

        return Kit.Screen(
            hud,
            Kit.Stack(
                "Hud",
                InfoPanels.Build(InfoPanels.Fame(hidesItself: true)),
                LocationProgress().At(Anchor.Top, -60, -14),
                QuestTracker.Build().At(Anchor.TopLeft, Theme.Margin, -190),
                buttons.WireInto(hud.HoldersToHideOnPossessDraggable)).WithFader().WireInto(hud.AlphaAnimatorsToHideUI),
            Kit.Stack("Stripes", new ClipPlayer(StripesIn, StripesOut), Stripe("Top", Anchor.Top), Stripe("Bottom", Anchor.Bottom))
                .Wire(out hud.SequenceStripesHolder).Wire(out hud.SequenceAnimation),
            Hud.Blocker().Wire(out hud.SequenceClickBlocker));
    }

    private static Widget LocationProgress()
    {
        var name = new LocationNameBehaviour();
        var tiles = new TileCountBehaviour();
        return Kit.Stack(
            "Location",
            name,
            tiles,
            Kit.Outlined("", Theme.HeadingText).Named("Name").OneLine().Tall(56).At(Anchor.Top).Wire(out name.LocationNameText),
            Kit.Bar(Theme.Gold, 44).Wide(440).At(Anchor.Top, -10, -70).Wire(out tiles.TileDigSlider).With(
                Star().WireInto(tiles.LocationRankStars),
                Star().WireInto(tiles.LocationRankStars),
                Star().WireInto(tiles.LocationRankStars)),
            Kit.Row(8, Kit.Icon("tile", 44), Kit.Outlined("", Theme.SmallText).OneLine().Wire(out tiles.TileDigCounterText))
                .Named("Tiles").Tall(44).At(Anchor.Bottom)).Sized(560, 172);
    }

    private static Widget Star()
    {
        var star = new LevelProgressStarBehaviour();
        var lightUp = AnimationClip.Once("LightUp", 0.45f).Scale("", (0, 2.2f), (0.25f, 0.85f), (0.45f, 1f));
        return Kit.Stack(
            "Star",
            star,
            Kit.Picture("Icons/star-empty").Wire(out star.OffPicture),
            Kit.Picture("Icons/star").With(new ClipPlayer(lightUp) { PlaysAutomatically = true }).Inactive().Wire(out star.OnPicture))
            .Sized(68).At(Anchor.Center, 0, 3);
    }

    private static Widget Stripe(string name, Vector2 edge) => Kit.Stack(name, new Shape(Theme.Ink.Darken(0.6f))).Tall(0).At(edge);

    private static AnimationClip StripesClip(string name, float from, float to)
    {
        const float Seconds = 0.4f;
        return AnimationClip.Once(name, Seconds)
            .Value("Top", SetHeight, (0, from), (Seconds, to))
            .Value("Bottom", SetHeight, (0, from), (Seconds, to));

        static void SetHeight(SceneObject stripe, float height) => ((Widget)stripe).Height = height;
    }
}
