using Vellmoor.Tests.Campaign;

namespace Vellmoor.Tests;

/// <summary>
/// Seeded random clicks, drags, wheel turns, clock jumps and restarts, begun at points all through the story. Every so often
/// the game is left to settle, and then it must be playable: no popup or screen that cannot be left, no lock still held.
/// </summary>
/// <remarks>
/// A few thousand frames for each seed on every run; VELLMOOR_TEST_WANDERS (seeds) and VELLMOOR_TEST_FRAMES (frames for each)
/// ask for more. A failure names its seed in the test's name.
/// </remarks>
public sealed class WanderingTests
{
    private const int ActionsBetweenChecks = 30;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, TestSize.Of("VELLMOOR_TEST_WANDERS", 6))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomPlayFromAnyPointOfTheStoryLeavesTheGamePlayable(int seed)
    {
        var dice = new Random(seed);
        using var game = StartSomewhereInTheStory(dice);

        int frames = game.FramesPlayed + TestSize.Of("VELLMOOR_TEST_FRAMES", 2500);
        for (int check = 1; game.FramesPlayed < frames; check++)
        {
            for (int action = 0; action < ActionsBetweenChecks; action++)
                DoSomething(game, dice);

            Settle(game);
            AssertPlayable(game, goBackToALevel: check % 4 == 0);
        }
    }

    /// <summary>Part of the way through a level's solution, or on the map or in the camp with part of the story done.</summary>
    private static TestGame StartSomewhereInTheStory(Random dice)
    {
        var solution = Solution.Story[dice.Next(Solution.Story.Count)];
        var steps = solution.Select(step => step.Name).ToList();
        return dice.Next(3) switch
        {
            0 => TestGame.OnMap(SkipPartOfTheStory),
            1 => TestGame.InCamp(SkipPartOfTheStory),
            _ => Solution.PlayedUpTo(solution.LocationId, steps[dice.Next(steps.Count)]),
        };

        void SkipPartOfTheStory()
        {
            int quests = AppContext.Definitions.GetQuestlineDefinitions().Sum(questline => questline.QuestIds.Count);
            TestGame.SkipQuests(dice.Next(quests));
        }
    }

    private static void DoSomething(TestGame game, Random dice)
    {
        int roll = dice.Next(200);
        if (roll == 0)
            game.Restart();
        else if (roll < 4)
            game.MoveClock(TimeSpan.FromMinutes(dice.Next(-180, 3 * 24 * 60)));
        else if (roll < 14)
            game.TurnWheel(dice.Next(-3, 4));
        else if (roll < 26)
            game.Drag(Somewhere(dice), Somewhere(dice), frames: dice.Next(2, 8), restFrames: dice.Next(0, 3));
        else if (roll < 110)
            game.Click(OnSomethingToPress(dice) ?? Somewhere(dice));
        else
            game.Click(Somewhere(dice));

        game.Step(dice.Next(4) == 0 ? dice.Next(60) : dice.Next(6));
    }

    private static Vector2 Somewhere(Random dice) => Display.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>A button of the interface or a thing in the level, where there is most to go wrong.</summary>
    private static Vector2? OnSomethingToPress(Random dice)
    {
        var targets = Scenes.Enabled<Button>().Select(button => button.Owner)
            .Concat(Scenes.Enabled<LevelBaseComponentBehaviour>().Select(thing => thing.Owner))
            .ToList();
        return targets.Count == 0 ? null : TestGame.PointOn(targets[dice.Next(targets.Count)]);
    }

    /// <summary>As a player would after a spell of random tapping: reads through what is said and closes what is open.</summary>
    /// <remarks>The map's screen waits for the unlock sequence, which may show many isles one after another.</remarks>
    private static void Settle(TestGame game)
    {
        game.PlayOn();
        game.RunUntil(() => game.IsInLevel || TestGame.Opened<CampScreen>().Count + TestGame.Opened<MapScreen>().Count > 0,
            seconds: 120f, "the screen of a place to open");
        game.PlayOn();
        if (TestGame.OpenPopup is CombinationLockPopup lockPopup)
        {
            game.Tap(lockPopup.CloseButtons.First(button => button is not null)!);
            game.PlayOn();
        }
    }

    private static void AssertPlayable(TestGame game, bool goBackToALevel)
    {
        Assert.Null(TestGame.OpenPopup);

        // Settling closes a popup that shows no way out itself, so that the next check can go on; such a popup is a fault.
        Assert.True(game.ClosedWithoutPointer.Count == 0, $"No way out of {string.Join(", ", game.ClosedWithoutPointer)}.");
        Assert.False(SaveLoadManager.IsLockedSaving(), "Saving is still locked.");
        if (goBackToALevel)
            game.ReturnToLevel();

        if (!game.IsInLevel)
        {
            var way = TestGame.Opened<CampScreen>().Select(camp => camp.LastLocationButton)
                .Concat(TestGame.Opened<MapScreen>().Select(map => map.LastLocationButton))
                .SingleOrDefault();
            Assert.True(way is not null && TestGame.PointOn(way.Owner) is not null, "No way leads back to a level.");
            return;
        }

        Assert.False(LevelCamera.IsCameraLocked(), "The level's camera is still locked.");
        Assert.False(Scenes.Enabled<IngameScreen>()[0].SequenceClickBlocker.Owner.IsActive, "The level is still covered.");
    }
}
