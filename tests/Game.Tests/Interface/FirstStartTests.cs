namespace Vellmoor.Tests;

public sealed class FirstStartTests
{
    [Fact]
    public void TheIntroLeadsToTheFirstLevelAndItsTutorialAndIsNotShownAgain()
    {
        using var game = TestGame.Start();

        game.PlayIntro();
        game.WaitForPlace<IngameScreen>();
        game.RunUntil(() => Scenes.Enabled<IntroScreen>().Count == 0);
        Assert.Equal(Constants.GetFirstLevel(), AppContext.Models.LevelsModel.CurrentLevelName);
        Assert.Equal(TutorialId.TUTORIAL_DIG_INTRO, TutorialScreen.CurrentTutorialId);
        game.PlayTutorial();

        game.Reboot();
        game.RunUntil(() => LoadingScreen.IsOpened);
        Assert.Empty(Scenes.Enabled<IntroScreen>());
        game.WaitForLevel();
        Assert.Single(TestGame.Opened<IngameScreen>());
        Assert.False(TutorialScreen.IsAnyTutorialActive);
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
        Assert.NotEmpty(pictures);

        for (; intro.IsOpen && intro.FadeOutHolder__5.IsActive; game.Step())
        {
            float picture = pictures.Max(Opacity);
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
        Assert.Single(game.Logged, line => line.Contains("StartGameLevel"));
    }

    /// <summary>How much of the image is seen, through the fades of the groups that hold it.</summary>
    private static float Opacity(Image image)
    {
        float opacity = image.Alpha;
        for (var owner = image.Owner; owner is not null; owner = owner.Parent)
            opacity *= owner.Get<AlphaGroup>()?.Alpha ?? 1;
        return opacity;
    }
}
