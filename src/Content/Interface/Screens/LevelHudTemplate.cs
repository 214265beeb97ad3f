/*
 * Builds the HUD shown inside a level, together with the two stripes that close in from top and
 * bottom during a sequence. Build makes the IngameScreen and sorts the widgets into groups it can
 * hide separately: the entire HUD by its fader, the buttons alone while something is dragged, and
 * the progress among PartsOverTheWorld. The stripes and the click blocker stand outside the fading
 * group, so they remain when it fades.
 */
namespace Vellmoor.Content.Interface;

/// <summary>The HUD of a level: the quest on the left, and the place with its stars between the buttons at the bottom.</summary>
internal static class LevelHudTemplate
{
    private const float StripeHeight = 96;

    /// <summary>
    /// The same two clips go to the screen and to the ClipPlayer in Stripes, so the screen refers
    /// to clips the player really holds.
    /// </summary>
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

        // The blocker comes last so that, once active, it lies over all the rest and catches the
        // taps.
        return Kit.Screen(
            hud,
            Kit.Stack(
                "Hud",
                InfoPanels.Build(InfoPanels.Fame(hidesItself: true)),
                LocationProgress().WireInto(hud.PartsOverTheWorld),
                QuestTracker.Build().At(Anchor.TopLeft, Theme.Margin, -190),
                buttons.WireInto(hud.HoldersToHideOnPossessDraggable)).WithFader().WireInto(hud.AlphaAnimatorsToHideUI),
            Stripes().Wire(out hud.SequenceStripesHolder).Wire(out hud.SequenceAnimation),
            Hud.Blocker().Wire(out hud.SequenceClickBlocker));
    }

    private static Widget LocationProgress()
    {
        var name = new LocationNameBehaviour();
        var tiles = new TileCountBehaviour();
        var bar = Kit.Bar(Theme.Gold).Wire(out tiles.TileDigSlider).With(
            Star().WireInto(tiles.LocationRankStars),
            Star().WireInto(tiles.LocationRankStars),
            Star().WireInto(tiles.LocationRankStars));
        // It only shows how far the digging has come, and lies over the floor at the bottom of the view: taps go to the floor.
        return Hud.Progress(bar, "Icons/tile", out name.LocationNameText, out tiles.TileDigCounterText).With(name, tiles)
            .Untouchable();
    }

    private static Widget Star()
    {
        var star = new LevelProgressStarBehaviour();
        // The star lands: 2.2 times its size at first, a little too small with 0.85 at 0.25, then
        // its true size at 0.45. Its picture starts inactive and the clip plays by itself, so
        // showing OnPicture is enough to set it off.
        var lightUp = AnimationClip.Once("LightUp", 0.45f).Scale("", (0, 2.2f), (0.25f, 0.85f), (0.45f, 1f));
        return Kit.Stack(
            "Star",
            star,
            Kit.Medallion(60, Theme.Parchment, Kit.Icon("star-empty", 42).At(Anchor.Center, 0, 4)).Wire(out star.OffPicture),
            Kit.Picture("Icons/star").With(new ClipPlayer(lightUp) { PlaysAutomatically = true }).Inactive()
                .Wire(out star.OnPicture))
            .Sized(80).At(Anchor.Center);
    }

    private static Widget Stripes() =>
        Kit.Stack("Stripes", new ClipPlayer(StripesIn, StripesOut), Stripe("Top", Anchor.Top), Stripe("Bottom", Anchor.Bottom));

    /// <summary>
    /// A stripe rests at height 0 and is therefore unseen until a clip opens it. Its name must be
    /// the one StripesClip uses as a path, "Top" or "Bottom".
    /// </summary>
    private static Widget Stripe(string name, Vector2 edge) =>
        Kit.Stack(name, new Shape(Theme.Ink.Darken(0.6f))).Tall(0).At(edge);

    /// <summary>
    /// Opening takes both heights from 0 to 96 in 0.4 and closing takes them back, so each clip
    /// starts where the other ends.
    /// </summary>
    private static AnimationClip StripesClip(string name, float from, float to)
    {
        const float Seconds = 0.4f;
        return AnimationClip.Once(name, Seconds)
            .Value("Top", SetHeight, (0, from), (Seconds, to))
            .Value("Bottom", SetHeight, (0, from), (Seconds, to));

        // The clip passes a plain SceneObject, and the cast throws for anything that is not a
        // Widget.
        static void SetHeight(SceneObject stripe, float height) => ((Widget)stripe).Height = height;
    }
}
