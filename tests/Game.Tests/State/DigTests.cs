/*
 * Covers what follows from digging a tile: energy and experience, a location's stars, loot,
 * pickups, saved counters and daily puzzles. A test enters a level first, because a dig counts
 * towards the level the player is in, then digs through Dig or creates PlayerDigTileCommand
 * itself. Heard records the events in their order, and that order is part of what is checked.
 */
using static Vellmoor.Tests.State.StateDefinitions;

namespace Vellmoor.Tests.State;

public sealed class DigTests : StateTest
{
    [Fact]
    public void ADigTradesEnergyForExperienceOnce()
    {
        Enter("upper");
        ContentTile tile = null!;

        Assert.Equal(
            ["OnXpChanged", "OnInventoryMaterialsChanged 1:3", "OnEnergyChanged -3", "OnEnergyChanged -3",
                "OnStatisticsDigTileCounterChanged", "OnHappenedEventsChanged", "OnDigTile rank 0, keys 0",
                "OnAchievementProgressChanged"],
            Heard(() => tile = Dig(energy: 3), Player.Events, Levels.Events, Achievements.Events));
        // The energy event comes twice, but the energy is taken once: 100 - 3 = 97.
        Assert.Equal((97, 3, 1), (Player.GetEnergy(), Player.GetXp(), ProgressOf("tiles_dig")));
        Assert.True(Player.IsHappenedEvent(HappenedEventId.RATING_STAR_BEFORE_FIRST_EVER));

        // The tile is already removed, so a second dig costs and earns nothing, though it is still
        // logged.
        AssertChangesNothing(() => new PlayerDigTileCommand(4, 5, tile, 3, isWithLoot: true));
        AssertLogged("DEBUG - COMMAND - DigTile [4, 5]");
    }

    [Fact]
    public void StarsAreEarnedOverAllLevelsOfALocation()
    {
        // Both levels count towards one location of 20 tiles. Its first star comes at 10 percent,
        // the second dig, and its second at 60 percent, the twelfth, which the player makes in the
        // upper level. Index counts from 0, hence the 1 and 11 expected below.
        var digs = Heard(() =>
        {
            foreach (string level in Enumerable.Repeat("lower", 8).Concat(Enumerable.Repeat("upper", 12)))
            {
                Enter(level);
                Dig();
            }
        }, Levels.Events);

        // The third star has a popup in place of an event of its own.
        Assert.Equal(
            [(1, "OnDigTile rank 1, keys 1"), (11, "OnDigTile rank 2, keys 2")],
            digs.Index().Where(dig => !dig.Item.EndsWith("keys 0")));
        Assert.Equal((20, 3), (digs.Count, Levels.GetLevelRankInLocation(Mine)));
        // A new game holds 2 keys, and the stars add 1 + 2 + 3 = 6.
        Assert.Equal((2 + 6, 1), (Held(ChestKey), Held(LocationReceipt)));
        Assert.Equal(["Location completed!"], RewardTitles);
        Assert.All([1, 2, 3], rank => Assert.Equal(1, ProgressOf($"location_finished_{rank}rank")));
        Assert.True(Player.IsHappenedEvent(HappenedEventId.RATING_STAR_AFTER_FIRST_EVER));
    }

    [Fact]
    public void AStarThatADigSkipsIsNeverPaid()
    {
        Enter("nook");
        Dig();
        Dig();
        // The second dig completes the location and jumps past the second star, so neither the
        // keys nor the achievement of that star may appear.
        Assert.Equal((2 + 101, 0), (Held(ChestKey), ProgressOf("location_finished_2rank")));
    }

    [Fact]
    public void RanksBeginAtTheirThresholdsAndNothingToDigIsThreeStars()
    {
        // Of 200 tiles, 20 are the 10 percent for one star, 120 the 60 percent for two and 200 the
        // whole for three. One tile fewer stays a rank below.
        int[] dug = [19, 20, 119, 120, 199, 200];
        Assert.Equal([0, 1, 1, 2, 2, 3], dug.Select(count => LevelsModel.GetLevelRank(count, 200)));
        // With nothing to dig there is no share to work out, and the location counts as complete.
        Assert.Equal(3, LevelsModel.GetLevelRank(0, 0));
    }

    [Fact]
    public void ALevelOutsideEveryLocationCanBeDugButEarnsNoStars()
    {
        Game.ExpectError("Your level limbo is not in any LocationDefinition!");
        Enter("limbo");

        Assert.True(Dig(energy: 3).IsRemoved);
        // The dig is paid for and counted as usual; the 2 keys are those of a new game.
        Assert.Equal((97, 2, 1), (Player.GetEnergy(), Held(ChestKey), ProgressOf("tiles_dig")));
    }

    [Fact]
    public void CountersAreTheSameWhenRecountedFromASave()
    {
        Enter("lower");
        Dig();
        // This tile accounts for three chests: its own, one from loot area 2 and one among its
        // materials.
        var hoard = new ContentTile("hoard") { IsPermanent = true, ChestId = 1, LootAreaId = 2, LootMaterials = [new(Chest, 1)] };
        Levels.CurrentLevel!.RegisterContent(hoard);
        // Registered but never dug, so its chest must not be counted.
        Levels.CurrentLevel.RegisterContent(new ContentTile("undug") { ChestId = 1 });
        // The loot is not handed out, yet the chests count as taken, since the counter goes by
        // what a dug tile holds.
        new PlayerDigTileCommand(0, 0, hoard, 0, isWithLoot: false);
        Assert.Equal((2, 1, 3), Counters());

        Restart();
        // The counters now come from the saved tiles and must match those kept up dig by dig.
        Assert.Equal((2, 1, 3), Counters());
        Assert.True(Levels.IsVisitedAnyLevelInLocation(Mine));
        Assert.False(Levels.IsLocationUnlocked(Mine));

        static (int, int, int) Counters() =>
            (Levels.GetDigTilesInLocation(Mine), Levels.GetPermanentTilesDegCount(Mine), Levels.GetTakenChestsCount(Mine));
    }

    [Fact]
    public void LootComesFromTheAreaThenTheListThenTheChest()
    {
        Assert.Equal(
            ["OnInventoryMaterialsChanged 100:5", "OnInventoryMaterialsChanged 2:1", "OnInventoryMaterialsChanged 30003:1"],
            Heard(() => new SpawnLootCommand(Vector3.Zero, 1, 1, Source, [new(Gem, 1)]), Player.Events));
        Assert.Equal([1], Player.GetChests());
        AssertLogged("DEBUG - COMMAND - SpawnLootCommand [lootAreaId: 1,, materialIds:2:1, ]");
    }

    [Fact]
    public void AnUndefinedAreaOrChestDoesNotCostTheRestOfTheLoot()
    {
        // An unknown chest is reported as an error, an unknown area merely in the debug log; the
        // gem from the list arrives despite both.
        Game.ExpectError("Chest with Id:99 has no definition");
        new SpawnLootCommand(Vector3.Zero, 99, 99, Source, [new(Gem, 1)]);

        Assert.Equal(1, Held(Gem));
        Assert.Empty(Player.GetChests());
        AssertLogged("DEBUG - Spawn loot with Id:99, doesnt exist!");
    }

    /// <summary>
    /// Where a row names no title, the params array is empty, and the test then expects that no
    /// popup opens.
    /// </summary>
    [Theory]
    [InlineData(true, Wood, "Wood")]
    [InlineData(true, StepReceipt)]
    [InlineData(false, Wood)]
    public void APickupIsPresentedByItsFirstVisibleMaterial(bool showPopup, int materialId, params string[] titles)
    {
        Enter("upper");
        // Nine tiles, ids 0 to 8, so that the pickup's tile 4 exists.
        Levels.CurrentLevel!.Init(3, 3);
        var pickup = new ContentPickup("bag")
        {
            ShowPopupOnTake = showPopup,
            MaterialPairs = [new(QuestReceipt, 1), new(materialId, 1)],
        };

        new PlayerPickupItemCommand(4, pickup);

        // The receipt comes first in the bag and is received like the rest, but it is passed over
        // when the popup's title is chosen.
        Assert.Equal((true, 1), (pickup.IsPickedup, Held(QuestReceipt)));
        Assert.Equal(titles, Open<WarningPopup>().Select(popup => popup.TitleText.Text));
    }

    [Fact]
    public void SolvingADailyPuzzleStartsTheWaitForTheNextAndTheLastEndsQuietly()
    {
        Puzzles.StartPuzzleChallange(1);
        Enter("daily-1");
        Dig();
        // An ordinary dig does not solve the puzzle; the permanent tile dug next does.
        Assert.Equal([1], ActivePuzzles());

        Dig(isPermanent: true);
        // The solved puzzle stays active beside its waiting successor until a day has passed.
        Assert.Equal([1, 2], ActivePuzzles());
        Game.MoveClock(TimeSpan.FromDays(1));
        Assert.Equal([2], ActivePuzzles());

        Puzzles.StartPuzzleChallange(2);
        Enter("daily-2");
        Dig(isPermanent: true);
        Assert.True(Puzzles.GetPuzzleChallange(2)!.IsFinished);
        Assert.Equal(1, ProgressOf("daily_puzzle_finished"));
        Assert.Single(Open<DailyPuzzleChallangeCompletePopup>());
        AssertChangesNothing(Puzzles.CheckCompletionForAll_HOTFIX);
    }

    [Fact]
    public void APuzzleSolvedWhileItWasNotBeingPlayedIsCaughtUpLater()
    {
        // The level is entered without StartPuzzleChallange, so the dig below leaves the puzzle
        // unsolved until the later check finds it, and that check opens no popup.
        Enter("daily-1");
        Dig(isPermanent: true);
        Assert.Equal([1], ActivePuzzles());

        Puzzles.CheckCompletionForAll_HOTFIX();
        Assert.Equal([1, 2], ActivePuzzles());
        Assert.Empty(Open<DailyPuzzleChallangeCompletePopup>());
    }

    private static IEnumerable<int> ActivePuzzles() => Puzzles.GetActivePuzzleChallanges().Select(puzzle => puzzle.Id);
}
