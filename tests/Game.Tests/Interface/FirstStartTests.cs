/*
 * Plays a new player's first minutes, from the intro through the privacy notice and the letter to
 * the first level, and checks that the intro does not come back after a reboot. Several tests
 * guard against a tap doing more than it should, either by reaching what lies beneath or by
 * starting the level twice. The fade test measures frame by frame how much of the intro's pictures
 * and of the level can be seen, using Opacity.
 */
namespace Vellmoor.Tests;

public sealed class FirstStartTests
{
    [Fact]
    public void TheIntroLeadsToTheFirstLevelAndItsTutorialAndIsNotShownAgain()
    {
        using var game = TestGame.Start();

        game.PlayIntro();
        game.WaitForPlace<IngameScreen>();
        // The level is in place before the intro has finished fading, so its screen has to be
        // waited for separately.
        game.RunUntil(() => Scenes.Enabled<IntroScreen>().Count == 0);
        Assert.Equal(Constants.GetFirstLevel(), AppContext.Models.LevelsModel.CurrentLevelName);
        Assert.Equal(TutorialId.TUTORIAL_DIG_INTRO, TutorialScreen.CurrentTutorialId);
        game.PlayTutorial();

        game.Reboot();
        // Stops as soon as the loading screen is up, the moment at which an intro shown again
        // would be beside it.
        game.RunUntil(() => LoadingScreen.IsOpened);
        Assert.Empty(Scenes.Enabled<IntroScreen>());
        game.WaitForLevel();
        Assert.Single(TestGame.Opened<IngameScreen>());
        Assert.False(TutorialScreen.IsAnyTutorialActive);
    }

    [Fact]
    public void TheTapThatClosesThePrivacyNoticeGoesNoFurther()
    {
        using var game = TestGame.Start();
        game.RunUntil(() => Scenes.Enabled<IntroScreen>().Count > 0);
        var intro = Scenes.Enabled<IntroScreen>()[0];
        Assert.True(intro.IntroHolder__1.IsActive);
        game.RunUntil(() => intro.GdprNextButton.Owner.IsActive);

        game.Tap(intro.GdprNextButton);
        game.Run(2);

        // The warning comes next and the letter after it. A tap that also reached the warning
        // would have moved on to the letter within these two seconds.
        Assert.True(intro.IntroWarningHolder__3.IsActive && !intro.LetterHolder__4.IsActive);
    }

    [Fact]
    public void TheTapThatClosesAPopupDoesNotReachTheLevelBeneath()
    {
        using var game = TestGame.InLevel(Tour.Level);
        // The tile is noted before the bag opens, because a tap that falls through would send the
        // player walking from it.
        var start = game.PlayerTile;
        game.Tap(TestGame.Opened<IngameScreen>().Single().InventoryButton);
        var bag = game.WaitForPopup<InventoryPopup>();
        var close = bag.CloseButtons.First(button => button is not null)!;
        // The test proves something only if the close button lies over a part of the level that a
        // tap could hit.
        Assert.True(Picking.Raycast(Camera.Main!.ScreenRay(close.Widget.ScreenCenter), out _), "Nothing of the level lies beneath.");

        game.Tap(close);
        game.RunUntilIdle();

        Assert.False(bag.IsOpen);
        Assert.Equal(start, game.PlayerTile);
        // A tap that fell through onto an unreachable spot would leave the player in place but
        // show this message, so the tile alone is not enough.
        Assert.DoesNotContain(Scenes.Enabled<Label>(), label => label.Text == Constants.LOCA_CANT_GO_THERE);
    }

    /// <summary>A picture half faded over a level that half shows through looks like a ghost on it.</summary>
    [Fact]
    public void TheLevelComesUpOutOfAPlainColourWithNoFigureOfTheIntroOverIt()
    {
        using var game = TestGame.Start();
        game.PlayIntro();
        var intro = Scenes.Enabled<IntroScreen>()[0];
        game.RunUntil(() => intro.FadeOutHolder__5.IsActive);
        var pictures = intro.FadeOutHolder__5.GetAllInChildren<Image>().Where(image => image.Sprite?.Name.StartsWith("page-", StringComparison.Ordinal) == true).ToList();
        // An empty list would leave no picture to measure, so the pages are required to be found
        // first.
        Assert.NotEmpty(pictures);

        for (; intro.IsOpen && intro.FadeOutHolder__5.IsActive; game.Step())
        {
            float picture = pictures.Max(Opacity);
            // The level shows through what both the fade colour and the picture leave open. With
            // each at 0.5 that is 0.5 × 0.5 = 0.25, and beside a picture at 0.5 that would fail
            // the check below.
            float level = (1 - Opacity(intro.FadeOutImage)) * (1 - picture);
            Assert.False(picture > 0.1f && level > 0.1f, $"The intro's picture shows at {picture:0.00} over the level at {level:0.00}.");
        }
    }

    [Fact]
    public void ASecondTapOnTheLetterStartsNothing()
    {
        using var game = TestGame.Start();
        game.PlayIntro();

        game.Tap(Scenes.Enabled<IntroScreen>()[0].SkipLetterScreenButton);

        Assert.Single(Scenes.Enabled<LoadingScreen>());
        // The loading screen could be reused by a second start, so the log is asked as well: the
        // level may have been started just once.
        Assert.Single(game.Logged, line => line.Contains("StartGameLevel"));
    }

    /// <summary>How much of the image is seen, through the fades of the groups that hold it.</summary>
    private static float Opacity(Image image)
    {
        // Starts from the image's own alpha and multiplies in the groups from its owner up to the
        // root, an owner without a group counting as 1. An alpha of 0.8 inside two groups of 0.5
        // gives 0.2.
        float opacity = image.Alpha;
        for (var owner = image.Owner; owner is not null; owner = owner.Parent)
            opacity *= owner.Get<AlphaGroup>()?.Alpha ?? 1;
        return opacity;
    }
}
