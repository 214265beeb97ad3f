namespace Vellmoor.Tests;

// Sitting through the intro and the tutorials.
public sealed partial class TestGame
{
    public const int TutorialChestId = 11;

    public static readonly string TutorialLevel = $$"""
        theme: hollows
        terrain: |
          #########
          #22...22#
          #2.@K..2#
          #.......#
          #########
        objects:
          chest: {kind: tile, model: chest, at: K, energy: 1, chest: {{TutorialChestId}}}
        """;

    public static TutorialScreen Tutorial => AppContext.ScreenManager.Get<TutorialScreen>();

    /// <summary>Marks every tutorial as played.</summary>
    public static void SkipTutorials() =>
        Array.ForEach(Enum.GetValues<TutorialId>(), id => AppContext.Models.PlayerModel.FinishedTutorialId(id));

    /// <summary>A new game with its interface up and no place loaded.</summary>
    public static TestGame InInterface(TestSetup? setup = null)
    {
        var game = Start(setup);
        game.RunUntil(() => Scenes.Enabled<IntroScreen>().Count > 0);
        Scenes.Enabled<IntroScreen>()[0].ClosePopup();
        game.Run(0.5f);
        return game;
    }

    /// <summary>A new game in a small level, in which the tutorial has just begun the way it does in play.</summary>
    /// <param name="canPay">Whether the player holds what the tutorial has them spend.</param>
    public static TestGame InTutorial(TutorialId id, bool canPay = true)
    {
        var game = InLevelText(TutorialLevel);
        var player = AppContext.Models.PlayerModel;
        var spirit = AppContext.Definitions.GetCampSpiritSummoningCardsDefinition();
        var chest = AppContext.Definitions.GetChestDefinition(TutorialChestId);
        if (canPay)
            Give([.. spirit.BasicPrice, .. chest.Lock, new MaterialPair(chest.MaterialId, 1)]);

        if (id == TutorialId.TUTORIAL_TREASURY)
            player.FinishedTutorialId(TutorialId.TUTORIAL_CAMP);

        if (id is TutorialId.TUTORIAL_CAMP or TutorialId.TUTORIAL_TREASURY)
            player.AddHappenedEvent(HappenedEventId.SECOND_QUEST_COMPLETE);

        if (id == TutorialId.TUTORIAL_CHEST_FOUND)
            game.TapTile(4, 2);
        else if (id != TutorialId.TUTORIAL_CAMP)
            TutorialScreen.Init(id);

        game.RunUntil(() => TutorialScreen.CurrentTutorialId == id);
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
            WaitForTutorialStep();
            atEachStep?.Invoke();
            PlayTutorialStep();
        }
    }

    /// <summary>Steps until the running tutorial's step is ready for the player.</summary>
    public void WaitForTutorialStep() => RunUntil(IsTutorialWaiting, what: "the tutorial's step to be ready");

    /// <summary>Does what the tutorial's step asks, once it is ready.</summary>
    public void PlayTutorialStep()
    {
        WaitForTutorialStep();
        if (TutorialScreen.CurrentTutorialId == TutorialId.TUTORIAL_GESTURE_DRAG_CAMERA)
            Drag(Display.Size / 2, Display.Size * 0.6f);
        else if (TutorialScreen.CurrentTutorialId == TutorialId.TUTORIAL_GESTURE_ZOOM_CAMERA)
            TurnWheel(-1);
        else
            Tap(Tutorial.NextButton.Owner.IsActive ? Tutorial.NextButton : Tutorial.FocusButton);
    }

    public static bool IsTutorialWaiting() => Scenes.Enabled<LoadingScreen>().Count == 0
        && (Tutorial.NextButton.Owner.IsActive
            || Tutorial.FocusButton.Widget.Width > 0
            || TutorialScreen.CurrentTutorialId
                is TutorialId.TUTORIAL_GESTURE_DRAG_CAMERA or TutorialId.TUTORIAL_GESTURE_ZOOM_CAMERA);
}
