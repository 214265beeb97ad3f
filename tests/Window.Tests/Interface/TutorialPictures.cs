namespace Vellmoor.Tests;

public sealed class TutorialPictures
{
    [Theory]
    [InlineData(TutorialId.TUTORIAL_GESTURE_DRAG_CAMERA, "drag")]
    [InlineData(TutorialId.TUTORIAL_GESTURE_ZOOM_CAMERA, "zoom")]
    [InlineData(TutorialId.TUTORIAL_CHEST_FOUND, "chest")]
    [InlineData(TutorialId.TUTORIAL_CAMP, "camp")]
    [InlineData(TutorialId.TUTORIAL_TREASURY, "treasury")]
    public void EveryStep(TutorialId id, string name)
    {
        using var game = TestGame.InTutorial(id);
        ShootEveryStep(game, name);
    }

    /// <summary>The first tutorial, where a player meets it: in the first level, straight after the intro.</summary>
    [Fact]
    public void EveryStepOfTheFirst()
    {
        using var game = TestGame.Start();
        game.PlayIntro();
        game.WaitForPlace<IngameScreen>();
        game.RunUntil(() => TutorialScreen.CurrentTutorialId == TutorialId.TUTORIAL_DIG_INTRO);

        ShootEveryStep(game, "dig");
    }

    private static void ShootEveryStep(TestGame game, string name)
    {
        using var window = new TestWindow(game);
        int step = 0;

        game.PlayTutorial(atEachStep: () =>
        {
            game.Run(0.6f);
            window.CheckedScreenshot($"tutorial-{name}-{++step:00}");
        });
    }
}
