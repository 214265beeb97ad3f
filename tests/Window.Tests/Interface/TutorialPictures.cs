namespace Vellmoor.Tests;

public sealed class TutorialPictures
{
    [Theory]
    [InlineData(TutorialId.TUTORIAL_DIG_INTRO, "dig")]
    [InlineData(TutorialId.TUTORIAL_GESTURE_DRAG_CAMERA, "drag")]
    [InlineData(TutorialId.TUTORIAL_GESTURE_ZOOM_CAMERA, "zoom")]
    [InlineData(TutorialId.TUTORIAL_CHEST_FOUND, "chest")]
    [InlineData(TutorialId.TUTORIAL_CAMP, "camp")]
    [InlineData(TutorialId.TUTORIAL_TREASURY, "treasury")]
    public void EveryStep(TutorialId id, string name)
    {
        using var game = TestGame.InTutorial(id);
        using var window = new TestWindow(game);
        int step = 0;

        game.PlayTutorial(atEachStep: () =>
        {
            game.Run(0.6f);
            window.CheckedScreenshot($"tutorial-{name}-{++step:00}");
        });
    }
}
