using Vellmoor.Tests.Campaign;

namespace Vellmoor.Tests;

/// <summary>
/// Closing the game while a tutorial that the level starts waits for the player. The save holds the game as it was before
/// what set the tutorial off, so doing that again brings the tutorial back, with the level as it was when it first came.
/// </summary>
public sealed class TutorialRestartTests
{
    [Theory]
    [InlineData(TutorialId.TUTORIAL_GESTURE_DRAG_CAMERA, 12, null, 0, 0)]
    [InlineData(TutorialId.TUTORIAL_GESTURE_ZOOM_CAMERA, 13, "step into the lane", 10, 6)]
    [InlineData(TutorialId.TUTORIAL_TREASURY, 13, "be shown the treasure house", 17, 7)]
    public void ATutorialCutOffComesBackWhenWhatSetItOffIsDoneAgain(TutorialId id, int location, string? step, int x, int y)
    {
        using var game = step is null ? TestGame.InLocation(location) : Solution.PlayedUpTo(location, step);
        SetOff();
        var firstCame = (Dug(), game.PlayerTile, TestGame.Held(SpecialMaterialIdsEnum.ENERGY));

        game.Restart();
        game.PlayOn(until: () => TutorialScreen.IsAnyTutorialActive);
        if (!TutorialScreen.IsAnyTutorialActive)
            SetOff();

        Assert.Equal(firstCame, (Dug(), game.PlayerTile, TestGame.Held(SpecialMaterialIdsEnum.ENERGY)));

        void SetOff()
        {
            if (step is not null)
                game.TapTile(x, y);
            game.RunUntil(() => TutorialScreen.CurrentTutorialId == id, seconds: 15);
            game.WaitForTutorialStep();
        }

        static int Dug() => AppContext.Models.LevelsModel.GetCurrentLevel()!.GetTilesDigCount();
    }

    [Fact]
    public void TheFirstTutorialComesBackAtTheNextStart()
    {
        using var game = TestGame.Start();
        game.PlayIntro();
        game.WaitForLevel();
        game.RunUntil(() => TutorialScreen.CurrentTutorialId == TutorialId.TUTORIAL_DIG_INTRO);
        game.WaitForTutorialStep();

        game.Restart();

        game.RunUntil(() => TutorialScreen.CurrentTutorialId == TutorialId.TUTORIAL_DIG_INTRO, seconds: 5);
    }

    [Fact]
    public void AChestFoundWhileItsTutorialShowedIsInTheBagAndTheNextChestTeachesIt()
    {
        using var game = TestGame.InTutorial(TutorialId.TUTORIAL_CHEST_FOUND);
        game.WaitForTutorialStep();
        int chest = AppContext.Definitions.GetChestDefinition(TestGame.TutorialChestId).MaterialId;
        int held = TestGame.Held(chest);

        game.Restart();

        Assert.Equal(held, TestGame.Held(chest));
        Assert.False(AppContext.Models.PlayerModel.IsTutorialIdFinished(TutorialId.TUTORIAL_CHEST_FOUND));
    }
}
