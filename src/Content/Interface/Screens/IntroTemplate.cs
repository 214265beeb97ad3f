namespace Vellmoor.Content.Interface;

/// <summary>The first start's picture book: the isles, privacy, the dimming light, Granny's letter and the way down.</summary>
internal static class IntroTemplate
{
    private const string Privacy =
        "Vellmoor keeps your game <b>on this computer</b>. It needs no account and no network.\n\n"
        + "<b>Nothing is sent anywhere</b> unless an address is configured in the game's service settings. "
        + "Only then do play statistics, error reports or a copy of your save go there.";

    private const string Letter =
        "The Hearthlight has gone dim, and my tea has gone cold. I can't have that.\n\n"
        + "Somebody must go down and see why, and my knees have voted for <b>you</b>. "
        + "You shall have my old shovel. The pointy end goes in the ground.\n\n"
        + "Meet me in the cellar!";

    public static Widget Build()
    {
        // The first page counts down from the first frame, of which a window shows nothing for a second or two.
        var intro = new IntroScreen { DelayToStateIntroWarning = 8, DelayToStateLetter = 8, DelayToFadeout = 2.5f };
        return Kit.Screen(
            intro,
            Page(
                1,
                Kit.Picture("logo").Sized(900, 360).At(Anchor.Top, 0, -50),
                Caption("High above the clouds float the isles of Vellmoor,\n"
                    + "kept aloft and warm by the Hearthlight, deep below."))
                .Wire(out intro.IntroHolder__1),
            Page(
                2,
                Kit.Window(
                    1000,
                    Kit.Ribbon("Your privacy"),
                    Kit.Text(Privacy),
                    Kit.Button("Got it").Wire(out intro.GdprNextButton)))
                .Wire(out intro.GDPRHolder__2),
            Page(
                3,
                Caption("But one night, the Hearthlight went dim.\nAnd slowly, the isles began to drift apart..."),
                Kit.IconButton("arrow-right", Theme.Confirm, 120).Named("Skip").At(Anchor.BottomRight, -70, 76)
                    .Wire(out intro.SkipIntroWarningButton))
                .Wire(out intro.IntroWarningHolder__3),
            Page(4, LetterSheet().Wire(out intro.SkipLetterScreenButton)).Wire(out intro.LetterHolder__4),
            FadeOut(intro).Wire(out intro.FadeOutHolder__5));
    }

    /// <summary>
    /// The way down gives way to a plain cover before the level shows through, so that the level comes up out of one colour
    /// and no figure of the picture lies over it like a ghost.
    /// </summary>
    private static Widget FadeOut(IntroScreen intro) => Kit.Stack(
        "Page5",
        new Widget("Cover") { new Image(Kit.Sprite("Kit/blank")) { Fit = ImageFit.Stretch, Color = Theme.Ink, BlocksPointer = true } }
            .Wire(out intro.FadeOutImage),
        Kit.Scenery("Intro/page-5").FadingOut(after: 0.1f, seconds: 0.2f)).Inactive();

    private static Widget Page(int number, params ReadOnlySpan<SceneNode> contents) =>
        Kit.Stack($"Page{number}", Kit.Scenery($"Intro/page-{number}"), Kit.Stack("Words", contents).FadingIn(0.5f)).Inactive();

    private static Widget Caption(string text) =>
        Kit.Plate(Kit.Heading(text, color: Theme.Parchment).Inset(40, 12)).Sized(1360, 160).At(Anchor.Bottom, 0, 56);

    private static Widget LetterSheet() => Kit.Card(
        new ColumnLayout { Spacing = Theme.Gap, Padding = new Insets(60, 48, 60, 52) },
        Kit.Heading("Dear Pip,", Theme.TitleText).Aligned(Anchor.Left),
        Kit.Text(Letter).Aligned(Anchor.Left),
        Kit.Row(12, Anchor.Right, Kit.Heading("<i>Love, Granny Wren</i>", Theme.BodyText), Kit.Picture("NPCs/wren").Sized(110)),
        Kit.Button("Start digging", icon: "shovel")).Named("Letter").Wide(860).FitHeight().At(Anchor.Center, 420).Turned(-1.5f);
}
