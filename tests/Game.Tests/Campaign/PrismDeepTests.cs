/*
 * Each test starts from a solution played up to a named step, then makes moves the solution leaves
 * out and checks a door, a lever, an item or the ending. All but one also restart the game on the
 * way, so the outcome must survive closing and loading as well as the moves themselves. Objects
 * are looked up again after a restart instead of being kept from the earlier run.
 */
using Vellmoor.Tests.Campaign;

namespace Vellmoor.Tests;

/// <summary>Prism Deep, played in ways that the solutions do not take, and the ending.</summary>
public sealed class PrismDeepTests
{
    [Fact]
    public void ATrolleyPushedPastItsCrystalStillGetsItsCog()
    {
        using var game = Solution.PlayedUpTo(31, "slide the trolley under the north crystal");
        game.Dig((17, 13), (15, 11));

        game.Push("trolley", 20, 12);
        game.Restart();
        // The trolley stays in row 12 and comes back from x 20 to x 15, starting from where the
        // restart left it.
        game.Pull("trolley", 15, 12);
        game.Turn("trolley", 3);

        Assert.True(IsOpen(game, "rail-gate"));
    }

    [Fact]
    public void AllThreePanesDoNotFitOnOneArmOfTheWheel()
    {
        using var game = Solution.PlayedUpTo(32, "turn the wheel until only one beam is right");

        // Each push changes one coordinate, so a corner takes two. Ruby ends at (15, 15) and jade
        // beside it at (16, 15).
        game.Push("ruby", 15, 13);
        game.Push("ruby", 15, 15);
        game.Push("jade", 16, 17);
        game.Push("jade", 16, 15);
        game.Restart();

        Assert.False(IsOpen(game, "prism-gate"));
    }

    [Fact]
    public void TheAlarmIgnoresBeamsThatAreBlockedOneAfterTheOther()
    {
        using var game = Solution.PlayedUpTo(33, "put the crate where the alarm's beams cross");

        game.Push("crate", 9, 2);
        game.Push("crate", 8, 2);
        game.Pull("crate", 8, 4);
        game.Restart();

        Assert.False(game.Find<LevelLaserBeamSenzorBehaviour>("bell").IsDraggable());
    }

    [Fact]
    public void TheBellRingsWhenItIsPushedOntoItsMatAlongABeamThatIsAlreadyThere()
    {
        using var game = Solution.PlayedUpTo(33, "stand the bell on its mat");
        // The beam and the mirror are set before the bell moves, since the case needs the beam to
        // be there already when the bell arrives.
        game.Push("green-beam", 12, 1);
        game.Turn("garden-mirror", 2);

        game.Push("bell", 8, 2);
        game.Push("bell", 8, 8);
        game.Push("bell", 6, 8);
        game.Use("manor-key");

        Assert.Equal(1, TestGame.Held(1304));
    }

    [Fact]
    public void TheDumbwaiterIsDeadWhileTheMirrorThatFedItsBoilerIsAboard()
    {
        using var game = Solution.PlayedUpTo(33, "feed the boiler with the mirror, and send the pane up");
        game.Push("trolley", 6, 4);
        game.Push("trolley", 6, 3);
        game.Turn("trolley");
        // Seeing the crank unlocked first proves that the boiler was fed, so the lock found at the
        // end comes from the later moves.
        Assert.False(game.Find<LevelTriggerLeverBehaviour>("crank").Content.IsLocked);

        game.Push("trolley", 10, 3);
        game.Push("trolley", 10, 6);
        game.Turn("landing-mirror", 3);
        game.Restart();

        Assert.True(game.Find<LevelTriggerLeverBehaviour>("crank").Content.IsLocked);
    }

    [Fact]
    public void TheGameEndsOnceTheBaronHasHisNightLightWhoeverIsTalkedToFirst()
    {
        using var game = Solution.PlayedUpTo(34, "light the Hearthlight");
        game.Use("glim", times: 4);
        game.Push("low-white-mirror", 7, 11);
        game.TalkTo("grubb");
        game.Restart();
        game.TalkTo("glim");
        // Quest 44 must still be open after both have been talked to in this order; only the next
        // talk with Grubb may bring the ending.
        Assert.False(AppContext.Models.QuestsModel.IsQuestFinished(44));

        game.Tap("grubb");
        game.ReadSpeech();
        // The condition also acts: each time it is checked it closes an open popup other than
        // FinishGamePopup, so that the ending can come through.
        game.RunUntil(() =>
        {
            if (TestGame.OpenPopup is { } popup and not FinishGamePopup)
                popup.ClosePopup();
            return TestGame.OpenPopup is FinishGamePopup;
        });

        Assert.Contains(game.Heard, page => page.Contains("stays on all night"));
    }

    /// <summary>
    /// A door counts as open when it can be walked through. It is found anew on each call, so this
    /// also works after a restart.
    /// </summary>
    private static bool IsOpen(TestGame game, string door) => game.Find<LevelDoorBehaviour>(door).IsWalkable();
}
