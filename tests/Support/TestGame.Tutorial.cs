namespace Vellmoor.Tests;

// Sitting through the intro and the tutorials.
public sealed partial class TestGame
{
    public static TutorialScreen Tutorial => AppContext.ScreenManager.Get<TutorialScreen>();

    /// <summary>A new game with its interface up and no place loaded.</summary>
    public static TestGame InInterface(TestSetup? setup = null)
    {
        var game = Start(setup);
        game.RunUntil(() => Scenes.Enabled<IntroScreen>().Count > 0);
        Scenes.Enabled<IntroScreen>()[0].ClosePopup();
        game.Run(0.5f);
        return game;
    }

    /// <summary>Clicks through a first start's intro, up to the click that starts the first level.</summary>
    public void PlayIntro()
    {
        RunUntil(() => Scenes.Enabled<IntroScreen>().Count > 0);
        var intro = Scenes.Enabled<IntroScreen>()[0];
        RunUntil(() => intro.GdprNextButton.Owner.IsActive);
        Tap(intro.GdprNextButton);
        Tap(intro.SkipIntroWarningButton);
        Tap(intro.SkipLetterScreenButton);
    }

    /// <summary>Does what each step of the running tutorial asks, until it is over.</summary>
    /// <param name="atEachStep">Runs when a step is ready for the player.</param>
    public void PlayTutorial(Action? atEachStep = null)
    {
        while (TutorialScreen.IsAnyTutorialActive)
        {
            RunUntil(IsTutorialWaiting);
            atEachStep?.Invoke();
            if (TutorialScreen.CurrentTutorialId == TutorialId.TUTORIAL_GESTURE_DRAG_CAMERA)
                Drag(Display.Size / 2, Display.Size * 0.6f);
            else if (TutorialScreen.CurrentTutorialId == TutorialId.TUTORIAL_GESTURE_ZOOM_CAMERA)
                TurnWheel(-1);
            else
                Tap(Tutorial.NextButton.Owner.IsActive ? Tutorial.NextButton : Tutorial.FocusButton);
        }
    }

    private static bool IsTutorialWaiting() => Scenes.Enabled<LoadingScreen>().Count == 0
        && (Tutorial.NextButton.Owner.IsActive
            || Tutorial.FocusButton.Widget.Width > 0
            || TutorialScreen.CurrentTutorialId is TutorialId.TUTORIAL_GESTURE_DRAG_CAMERA or TutorialId.TUTORIAL_GESTURE_ZOOM_CAMERA);
}
