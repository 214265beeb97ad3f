/*
 * Takes the ladder of digging achievements through progress, rewards and loading. AddDigs and
 * Collect change the running game's Achievements, while Ladder reads id and progress from
 * whichever model it is given, also one built straight from a session.
 */
using static Vellmoor.Tests.State.StateDefinitions;

namespace Vellmoor.Tests.State;

public sealed class AchievementTests : StateTest
{
    [Fact]
    public void ProgressSpillsUpTheLadderAndIsLostAtTheTop()
    {
        AddDigs(8);
        Assert.Equal(["OnAchievementProgressChanged"], Heard(() => AddDigs(25), Achievements.Events));
        // 8 + 25 = 33 digs: 10 fill the first rung, 20 the second, and 3 are left for the third.
        Assert.Equal([(1, 10), (2, 20), (3, 3)], Ladder(Achievements));
        Assert.Equal(
            ["Achievement level 1 complete!", "Achievement level 2 complete!"],
            Scenes.FindAll<NotificationBehaviour>().Select(toast => toast.DescText.Text));

        AddDigs(-3);
        // Added to progress already made, this would overflow an int; the third rung must end at
        // its 50.
        AddDigs(int.MaxValue);
        Assert.Equal([(1, 10), (2, 20), (3, 50)], Ladder(Achievements));
    }

    [Fact]
    public void ARewardIsCollectedOnceAndOnlyWhenEarned()
    {
        AddDigs(9);
        AssertChangesNothing(() => Collect(1));
        AssertChangesNothing(() => Collect(2));

        AddDigs(1);
        Assert.True(Achievements.CanTakeAnyReward());
        Assert.Equal(["OnAchievementProgressChanged"], Heard(() => Collect(1), Achievements.Events));

        Restart();
        AssertChangesNothing(() => Collect(1));
        Assert.Equal((1, false), (Held(RungReceipt), Achievements.CanTakeAnyReward()));
    }

    [Fact]
    public void SavedRungsAreCompletedMergedOrDropped()
    {
        Game.ExpectError("Saved achievement with Id:99 has no definition");
        var loaded = new AchievementsModel(new AchievementsSession
        {
            Achievements =
                [new(99, 1, false), new(2, 4, false), new(1, 3, true), new(2, 17, false), new(3, 5, false), new(3, 2, false)],
        });

        // Rung 99 is dropped. Rung 1 was collected, so it counts as full despite its 3. Rung 2 has
        // 4 + 17 = 21, cut to 20 without spilling over, and rung 3 has 5 + 2 = 7.
        Assert.Equal([(1, 10), (2, 20), (3, 7)], Ladder(loaded));
    }

    private static void AddDigs(int count) => Achievements.AddProgressToAchievement(AchievemntType.TILES_DIG, count);

    /// <summary>
    /// A command does its work in its constructor, so creating it is enough.
    /// </summary>
    private static void Collect(int id) => new AchievementsCollectRewardCommand(id, Vector3.Zero);

    private static IEnumerable<(int Id, int Progress)> Ladder(AchievementsModel model) => model.GetModels()
        .Where(rung => rung.GetDefinition().Type == AchievemntType.TILES_DIG)
        .Select(rung => (rung.GetId(), rung.GetProgress()));
}
