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

    [Fact]
    public void ASecondTapOnTheLetterStartsNothing()
    {
        using var game = TestGame.Start();
        game.PlayIntro();

        game.Tap(Scenes.Enabled<IntroScreen>()[0].SkipLetterScreenButton);

        Assert.Single(Scenes.Enabled<LoadingScreen>());
        Assert.Single(game.Logged, line => line.Contains("StartGameLevel"));
    }
}
