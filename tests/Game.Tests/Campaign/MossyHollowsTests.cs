/*
 * These tests leave the expected path through the first chapter and check that the player can
 * still get on. Most take a running game from Solution.PlayedUpTo, which plays a location's stored
 * solution as far as a named step, then act by hand and assert. The results are read partly from
 * objects found in the level and partly from static state such as AppContext, TutorialScreen and
 * LevelCamera. Since that state follows the running game, the assertions come while the test's
 * game is still alive.
 */
using Vellmoor.Tests.Campaign;

namespace Vellmoor.Tests;

/// <summary>Awkward ways through the first chapter, none of which may leave the player stuck.</summary>
public sealed class MossyHollowsTests
{
    [Fact]
    public void TheCartStillRunsForAPlayerWhoLeftInTheMiddleOfTheDig()
    {
        using var game = Solution.PlayedUpTo(11, "let the cart loose");
        var chock = game.Find<LevelTileBehaviour>("chock");

        game.Tap("chock");
        // The restart follows as soon as the chock counts as removed, with no PlayOn between, so
        // whatever the tap still had under way is cut off.
        game.RunUntil(() => chock.Content.IsRemoved);
        game.Restart();
        game.Use("teapot");
        game.TalkTo("wren");

        Assert.True(AppContext.Models.QuestsModel.IsQuestFinished(1));
    }

    [Fact]
    public void WhatWrenCallsTooBigToDigIsTheRockfallThatTheCartBreaks()
    {
        using var game = Solution.PlayedUpTo(11, "let the cart loose");
        // The pages are joined so that a word is found whichever page it stands on.
        string words = string.Join(" ", game.TalkTo("wren"));
        var rockfall = game.Find<LevelDecorationBehaviour>("boulders");
        Assert.Contains("rockfall", words);
        Assert.DoesNotContain("boulder", words);

        game.Dig(6, 9);
        game.PlayOn();
        Assert.False(rockfall.Content.IsActivated);

        // The grey rocks of the pantry look much the same, and dig.
        var rock = Scenes.Enabled<LevelTileBehaviour>().Single(tile => TestGame.TileOf(tile.Owner) == (17, 8));
        Assert.Equal(DigType.Hammer, rock.DigType);
        game.Dig((16, 7), (17, 8));
        Assert.True(rock.Content.IsRemoved);
    }

    [Fact]
    public void DraggingIsTaughtOnceTheCartHasOpenedThePantryBeyondTheScreen()
    {
        using var game = Solution.PlayedUpTo(11, "let the cart loose");

        game.Tap("chock");
        // A tutorial of whatever kind ends the wait, so a wrong one fails on the id below instead
        // of running out the 15 seconds.
        game.RunUntil(() => TutorialScreen.IsAnyTutorialActive, seconds: 15);

        Assert.Equal(TutorialId.TUTORIAL_GESTURE_DRAG_CAMERA, TutorialScreen.CurrentTutorialId);
        Assert.True(Scenes.FindAll<LevelRoomBehaviour>().Single().Content.IsVisible);
        // The tutorial is played through first, because the camera lock is only expected to be
        // gone after it.
        game.PlayOn();
        Assert.False(LevelCamera.IsCameraLocked());
    }

    [Fact]
    public void TheRootwayTeachesDraggingOnArrivalAndNoWalkIsCutShort()
    {
        // The inner block disposes the first game before the second one starts, as both are seen
        // through the same static state.
        using (var arrival = TestGame.InLocation(12))
        {
            arrival.RunUntilIdle();
            Assert.Equal(TutorialId.TUTORIAL_GESTURE_DRAG_CAMERA, TutorialScreen.CurrentTutorialId);
        }

        using var game = Solution.PlayedUpTo(12, "step out on the road");
        game.Tap("den-sign");
        game.RunUntil(() => TestGame.Opened<SignPopup>().Count > 0, seconds: 15);

        Assert.False(TutorialScreen.IsAnyTutorialActive);
    }

    /// <summary>
    /// Each row gives a location, the step to stop after leaving the solution, the thing used on
    /// return and the level it must lead to. In location 12, for example, the "back-hatch" must
    /// lead to "rootway-den" once "take the den key" is reached.
    /// </summary>
    [Theory]
    [InlineData(12, "look in the bedroom", "front-way", "rootway")]
    [InlineData(12, "take the den key", "back-hatch", "rootway-den")]
    [InlineData(14, "invite Bramble to the camp", "lift-lever", "old-lift")]
    public void ComingBackFromTheMapLeavesAWayOn(int location, string step, string way, string levelAfter)
    {
        using var game = Solution.PlayedUpTo(location, step);

        AppContext.StartMap(true);
        // Each change of place is waited for before the next call, so the return begins from an
        // open map.
        game.WaitForPlace<MapScreen>();
        AppContext.StartGameLocation(location, AppContext.Models.QuestsModel.ActualQuestlineId, true);
        game.WaitForPlace<IngameScreen>();
        game.Use(way);

        Assert.Equal(levelAfter, AppContext.Models.LevelsModel.CurrentLevelName);
    }

    [Fact]
    public void TheBoulderComesOutAgainAfterItWasPushedIn()
    {
        using var game = Solution.PlayedUpTo(13, "pull the boulder out and roll it aside");

        game.Push("plug", 7, 10);
        game.Pull("plug", 7, 7);

        Assert.Equal((7, 7), game.TileOf("plug"));
    }

    [Fact]
    public void TheLiftTakesBothBackUpForWhatWasLeftBehind()
    {
        using var game = Solution.PlayedUpTo(14, "take the express to the camp");

        game.Use("lift-lever");
        game.WalkTo(13, 8);

        // Equal heights show that Bramble rode along with the player; the tolerance is there
        // because positions are floats.
        Assert.Equal(game.Player.Owner.Position.Y, game.Find<LevelNPCBehaviour>("bramble").Owner.Position.Y, 0.01f);
    }
}
