/*
 * Leaves screenshots of tutorials and checks no picture by eye or number itself. Two tests bring a
 * game to the start of a tutorial and hand it to ShootEveryStep, which opens the window and
 * pictures every step while the game plays through. The third steers the steps itself, because its
 * taps have to fall while a step is still waiting.
 */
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
        // The tutorial starts by itself some frames after the level appears, so the game runs
        // until it is the current one.
        game.RunUntil(() => TutorialScreen.CurrentTutorialId == TutorialId.TUTORIAL_DIG_INTRO);

        ShootEveryStep(game, "dig");
    }

    /// <summary>Taps on the shop and the floor while the camp's tutorial waits, in the level and in the camp, mid-answer.</summary>
    [Fact]
    public void TapsThatItHoldsBack()
    {
        using var game = TestGame.InTutorial(TutorialId.TUTORIAL_CAMP);
        using var window = new TestWindow(game);
        game.WaitForTutorialStep();
        game.Run(0.6f);

        Shoot(TestGame.Opened<IngameScreen>().Single().ShopButton.Owner, "level-shop");
        game.Click(Display.Size * new Vector2(0.5f, 0.55f));
        game.Run(0.2f);
        window.Screenshot("tutorial-held-back-level-floor");

        game.PlayTutorialStep();
        game.WaitForPlace<CampScreen>();
        game.WaitForTutorialStep();
        game.Run(0.6f);
        Shoot(TestGame.Opened<CampScreen>().Single().ShopButton.Owner, "camp-shop");

        void Shoot(SceneObject button, string name)
        {
            // Two frames after the tap the answer is still under way, which is what the picture is
            // for; the second that follows lets it pass before the next tap.
            game.Click(((Widget)button).ScreenCenter);
            game.Step(2);
            window.Screenshot($"tutorial-held-back-{name}");
            game.Run(1);
        }
    }

    private static void ShootEveryStep(TestGame game, string name)
    {
        using var window = new TestWindow(game);
        int step = 0;

        game.PlayTutorial(atEachStep: () =>
        {
            game.Run(0.6f);
            // The count goes up before it is written, so the first picture ends in 01.
            window.CheckedScreenshot($"tutorial-{name}-{++step:00}");
        });
    }
}
