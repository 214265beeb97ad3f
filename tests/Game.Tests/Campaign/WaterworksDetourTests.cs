/*
 * The tests replay named steps of the ChapterTwo solutions in a changed order, with moves made by
 * hand in between, and check that quests, trades and arrivals in the camp still work out. The
 * private Play helper runs the steps in the order given, on a game the test has already started. A
 * step's own failure is therefore part of the check, and some tests end on a step without a
 * further assertion.
 */
using Vellmoor.Tests.Campaign;

namespace Vellmoor.Tests;

/// <summary>The Sunken Waterworks, played in orders that the solutions do not take.</summary>
public sealed class WaterworksDetourTests
{
    [Fact]
    public void TabletsReadAfterTheVaultDoNotSetQuillBack()
    {
        using var game = TestGame.InLocation(21);
        Play(game, 21, "meet Quill", "count the waters", "open the vault");
        Play(game, 21, "trade the crates", "put them to bed", "take the tablet");
        game.Use("stairs");
        Play(game, 21, "read the west tablet", "read the ledge's tablet", "open all three gates", "read the last tablet");
        // The quest has to be finished before the secret code is dialled, which is left for the
        // last step.
        Assert.True(AppContext.Models.QuestsModel.IsQuestFinished(32));
        Assert.Contains(game.Heard, page => page.Contains("B. G."));

        Play(game, 21, "dial the secret code");
    }

    [Fact]
    public void ACrateInBedLocksTheTradesUntilItIsPulledOut()
    {
        using var game = TestGame.InLevel("quills-vault");
        game.Push("blue", 3, 7);
        // Blue was pushed towards (3, 7) but must be found at (3, 5), whereas green below stays in
        // its bed at (5, 7).
        Assert.Equal((3, 5), game.TileOf("blue"));

        game.Push("green", 5, 7);
        game.Use("red-trade");
        Assert.Equal((5, 7), game.TileOf("green"));

        // The restart happens with green still in bed. Once pulled out to (5, 5), it must follow
        // the trade to (7, 5).
        game.Restart();
        game.Pull("green", 5, 5);
        game.Use("red-trade");
        Assert.Equal((7, 5), game.TileOf("green"));
    }

    [Fact]
    public void TheLiftComesBackDownFromTheTopFloor()
    {
        using var game = TestGame.InLocation(46);
        Play(game, 46, "land on the first floor", "land on the third");
        game.Use("two-floors-back");
        game.Use("one-floor");
        Play(game, 46, "clear the ground floor");
    }

    [Fact]
    public void ThePoolWantsThreeCoinsAndThenWorksEveryTime()
    {
        using var game = TestGame.InLocation(46);
        game.WalkTo(13, 6);
        Play(game, 46, "land on the first floor", "land on the third", "land on the second");
        game.Use("third-coin");
        Play(game, 46, "fetch the west coin", "find the staircase", "assemble it", "fetch the high coin");

        // Two rounds, because one would not show that the pool works again. Walking to (13, 4)
        // first gives both the same starting tile.
        for (int wish = 0; wish < 2; wish++)
        {
            game.WalkTo(13, 4);
            game.Use(13, 6);
            game.TalkTo("quill");
        }

        Assert.True(AppContext.Models.CampModel.IsNpcInCamp(4));
    }

    [Fact]
    public void TheDocksWasherCanBeFetchedLast()
    {
        using var game = TestGame.InLocation(23);
        game.Use("dock-wheel");
        game.DigOut((5, 1), (9, 4));
        Play(game, 23, "float the crate", "open the dock's gate", "clear the lock", "raise red", "take red home");
        Play(game, 23, "take the second washer", "let red hold the water", "sink blue", "take blue home");
        Play(game, 23, "take the third washer");
        game.TalkTo("nell");
        // The third washer is in hand, but the dock is not drained and the pump not started, so
        // talking to Nell must not finish the quest yet.
        Assert.False(AppContext.Models.QuestsModel.IsQuestFinished(34));

        Play(game, 23, "drain the dock", "start the pump", "invite Nell");
        Assert.True(AppContext.Models.CampModel.IsNpcInCamp(5));
    }

    /// <summary>
    /// The location only picks the solution and does not move the game there. Single makes a
    /// misspelt or repeated step name fail at once.
    /// </summary>
    private static void Play(TestGame game, int location, params string[] steps)
    {
        var solution = ChapterTwo.Solutions.Single(one => one.LocationId == location);
        foreach (string name in steps)
            solution.Single(step => step.Name == name).Play(game);
    }
}
