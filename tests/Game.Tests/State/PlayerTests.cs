/*
 * Checks the rules of the player's state: levels, energy, materials, what has been seen,
 * milestones and timers. A test gives materials or constructs a command, whose constructor already
 * carries out the change, and then reads the player, camp or shop models. Heard returns the events
 * raised while its action runs, so preparation done outside it stays out of the expected lists.
 * The expected numbers rest on the definitions the tests start with, such as 100 energy at the
 * outset.
 */
using static Vellmoor.Tests.State.StateDefinitions;

namespace Vellmoor.Tests.State;

public sealed class PlayerTests : StateTest
{
    /// <summary>
    /// The first level costs 100 and the second 250. So 360 points leave 260 at level 2, and a
    /// change of zero is enough to trigger the next level, leaving 10 at level 3.
    /// </summary>
    [Fact]
    public void ExperienceGivesOneLevelPerChangeWithSilentRewards()
    {
        // The reward's energy and fame raise their own events, but the inventory event lists just
        // the 360 points given: that is the silent part.
        Assert.Equal(
            ["OnHappenedEventsChanged", "OnEnergyChanged 20", "OnFameChanged", "OnPlayerLevelUp", "OnXpChanged",
                "OnInventoryMaterialsChanged 1:360"],
            Heard(() => Give(Xp, 360), Player.Events));
        Assert.Equal((2, 260), (Player.Level, Player.GetXp()));

        Give(Xp, 0);
        Assert.Equal((3, 10), (Player.Level, Player.GetXp()));
        // The two levels brought 20 and 30 energy on top of the initial 100.
        Assert.Equal((150, 10), (Player.GetEnergy(), Player.GetFame()));

        Open<FamePopupBehaviour>().ForEach(popup => popup.ClosePopup());
        // RunUntil stops at the first title, so one is expected here although two levels were
        // gained.
        Game.RunUntil(() => RewardTitles.Any());
        Assert.Equal(["LEVEL UP"], RewardTitles);
    }

    [Fact]
    public void TheCampStopsAtItsLastLevel()
    {
        // Even 1000 points raise a single level. The next point raises another, and the third
        // finds no level left. Points beyond the last level are kept: 1002 were given and 652
        // remain.
        Assert.Equal(["OnCampLevelUp"], Heard(() => Give(CampXp, 1000), Camp.Events));
        Give(CampXp, 1);
        Assert.Empty(Heard(() => Give(CampXp, 1), Camp.Events));

        Assert.Equal((3, 652, 15), (Camp.Level, Player.GetCampXp(), Held(Gem)));
    }

    /// <summary>
    /// The last event carries the amount asked for. An event before it carries the amount really
    /// gained, but only if the rounded energy changed: 90 + 25 stops at 100 and announces 10, then
    /// 25. From 10.25 to 10.5 the rounded value stays 10, while 10.75 rounds to 11 and adds the
    /// extra event.
    /// </summary>
    [Theory]
    [InlineData(90, 25, false, 100, "10", "25")]
    [InlineData(90, 25, true, 115, "25", "25")]
    [InlineData(120, 5, false, 120, "5")]
    [InlineData(10.25, 0.25, false, 10.5, "0.25")]
    [InlineData(10.5, 0.25, false, 10.75, "0.25", "0.25")]
    public void EnergyStopsAtTheCapacityAndIsAnnouncedInWholeSteps(
        float before, float added, bool canOverflow, float after, params string[] announced)
    {
        // Shifts the initial 100 to the row's starting value. Overflow must be allowed, or the row
        // that starts at 120 could not be set up.
        new AddEnergyCommand(before - 100, Source, canEnergyOverflow: true);
        Game.Step();

        var heard = Heard(() => new AddEnergyCommand(added, Source, canOverflow), Player.Events);

        Assert.Equal(announced.Select(amount => "OnEnergyChanged " + amount), heard);
        Assert.Equal((after, Now), (Player.GetEnergy(), Camp.EnergySpiritChargeTimestamp));
    }

    [Fact]
    public void RemovingStopsAtNothingAndSkipsEmptyPairs()
    {
        Give(Gem, 2);
        // One pair asks for more than is held, one for nothing and one for a negative amount,
        // which must not turn into a gain.
        MaterialPair[] pairs = [new(Gem, 3), new(Fame, 0), new(ChestKey, -1)];
        var heard = Heard(() => new MaterialsRemoveCommand(pairs, Source), Player.Events);

        // The event reports the 3 asked for, although only 2 were there to take.
        Assert.Equal(["OnInventoryMaterialsChanged 2:-3"], heard);
        Assert.DoesNotContain(Player.GetMaterialsInventory(), entry => entry.Id == Gem);
        Assert.Equal(2, Held(ChestKey));
    }

    [Fact]
    public void AnUndefinedMaterialIsSkipped()
    {
        Enter("upper");
        AssertRefused("Id:777 has no definition", () => Give(777, 1));

        // The undefined entry comes first, so the gem arrives only if the command carries on past
        // it.
        new MaterialsAddCommand([new(777, 1), new(Gem, 1)], Source);
        Assert.Equal(1, Held(Gem));
    }

    [Fact]
    public void GainsCountAsTheLevelsLootAndForCollectorsButLossesDoNot()
    {
        // Given before the level is entered, this coin counts for the collector but not as loot: 1
        // + 30 + 5 = 36 against 30 + 5 = 35. The loss of 20 lowers neither, and energy is not
        // listed as loot.
        Give(Coins, 1);
        Enter("upper");
        new MaterialsAddCommand([new(Coins, 30), new(Coins, -20), new(Coins, 5), new(Chipped, 4), new(Energy, 9)], Source);

        Assert.Equal("(Id=100,Amount=35)(Id=40001,Amount=4)", string.Concat(Levels.CurrentLevel!.LootedMaterials));
        Assert.Equal((36, 4), (ProgressOf("collect_coins"), ProgressOf("collect_shard_chipped")));
    }

    [Fact]
    public void QuestsAndPuzzlesOnceSeenStaySeenButARankMayGoDown()
    {
        var heard = Heard(() =>
        {
            new QuestSeenCommand(1, QuestSeenData.State.Visited);
            new DailyPuzzleSeenCommand(1, PuzzleChallangeSeenData.State.SeenReady);
            new LocationSeenCommand(Mine, 2);
        }, Player.Events);
        // Each command now tries to go back a step. Only the location's rank follows, from 2 to 1.
        new QuestSeenCommand(1, QuestSeenData.State.NotSeen);
        new DailyPuzzleSeenCommand(1, PuzzleChallangeSeenData.State.SeenNotReady);
        new LocationSeenCommand(Mine, 1);

        Assert.Equal(["OnQuestSeen", "OnDailyPuzzleSeen", "OnLocationSeen"], heard);
        Assert.True(Player.IsQuestSeen(1, QuestSeenData.State.Visited));
        Assert.Equal(PuzzleChallangeSeenData.State.SeenReady, Player.GetDailyPuzzleSeenState(1));
        Assert.Equal(1, Player.GetLastRankSeen(Mine));
    }

    [Fact]
    public void AnAcknowledgedAmountStaysBehindTheHeldOneUntilItIsAcknowledgedAgain()
    {
        Give(Gem, 10);
        // Nothing has been acknowledged yet, so the count simply follows the held amount.
        Assert.Equal(10, Player.GetSeenMaterialCountInInventory(Gem));
        Player.UpdateSeenMaterialCountInInventory(Gem);
        // Acknowledging a material of which none is held fixes no count, so the later receipt
        // still shows the held amount.
        Player.UpdateSeenMaterialCountInInventory(StepReceipt);
        Give(Gem, 5);

        Restart();

        Assert.Equal((10, 15), (Player.GetSeenMaterialCountInInventory(Gem), Held(Gem)));
        Give(StepReceipt, 1);
        Assert.Equal(Held(StepReceipt), Player.GetSeenMaterialCountInInventory(StepReceipt));
    }

    [Fact]
    public void MilestonesAreAnnouncedOnlyWhenTheyChange()
    {
        new MapClosedCommand();
        Assert.Equal(2, Heard(() => new MapVisitedCommand(), Player.Events).Count);
        AssertChangesNothing(() => new MapVisitedCommand());
        Assert.False(Player.IsHappenedEvent(HappenedEventId.MAP_CLOSED));

        Player.FinishedTutorialId(TutorialId.TUTORIAL_CAMP);
        AssertChangesNothing(() => Player.FinishedTutorialId(TutorialId.TUTORIAL_CAMP));
        Assert.True(Player.IsHappenedEvent(HappenedEventId.TUTORIAL_FINISH_CAMP));
    }

    /// <summary>
    /// Character 3 is set first to tell the outcomes apart: 0 leaves it in place, while 7 ends with
    /// character 1.
    /// </summary>
    [Theory]
    [InlineData(6, 6)]
    [InlineData(0, 3)]
    [InlineData(7, 1)]
    public void OnlyACharacterThatExistsIsPlayed(int chosen, int played)
    {
        new CharacterIdSetCommand(3);
        new CharacterIdSetCommand(chosen);
        Assert.Equal(played, Player.GetCharacterId());
    }

    [Fact]
    public void TheRateBoxComesBackAsTheAnswerAllows()
    {
        // Each answer replaces the date set by the one before, so Ask may shorten the 30 days of
        // No.
        new RateBoxClosedCommand(RateBoxClosedCommand.Answer.No);
        Assert.Equal(Now.AddDays(30), Player.NextRateBoxAt);
        new RateBoxClosedCommand(RateBoxClosedCommand.Answer.Ask);
        Assert.Equal(Now.AddDays(3), Player.NextRateBoxAt);
        new RateBoxClosedCommand(RateBoxClosedCommand.Answer.Yes);
        Assert.Equal(DateTime.MaxValue, Player.NextRateBoxAt);

        AssertChangesNothing(() =>
            Assert.Throws<ArgumentOutOfRangeException>(() => new RateBoxClosedCommand((RateBoxClosedCommand.Answer)9)));
    }

    [Fact]
    public void FreeEnergyWaitsForItsCooldownUnlessThatIsUnreadable()
    {
        new ResetFreeEnergyTimerCommand();
        // The cooldown is 300 seconds, and its last second already counts as available.
        Assert.False(Player.IsFreeEnergyAvailable(Now.AddSeconds(299)));
        Assert.True(Player.IsFreeEnergyAvailable(Now.AddSeconds(300)));

        Start(definitions => definitions.SetConfig("energy_video_cooldown", "soon"));
        AssertRefused("Invalid number format in constant:energy_video_cooldown", () => new ResetFreeEnergyTimerCommand());
    }

    [Fact]
    public void TheDevelopersClockAgesWhatWaitsButLeavesUnsetAndEndlessDates()
    {
        Give(Energy, -5);
        new ResetFreeEnergyTimerCommand();
        Puzzles.StartPuzzleChallange(2);
        // The session is the live object that the command changes, so its expiry has to be read
        // beforehand.
        var (sign, special) = (Camp.Sign.ChargeTimestamp, Shop.FindOfferByDefinitionId(Special)!.Session);
        var expiry = special.ExpireAt;

        new DebugMoveTimeForwardCommand(3600);

        Assert.Equal(100, Player.GetEnergy());
        Assert.True(Player.IsFreeEnergyAvailable(Now));
        Assert.Equal((sign.AddHours(-1), expiry.AddHours(-1)), (Camp.Sign.ChargeTimestamp, special.ExpireAt));
        var puzzle = Puzzles.GetPuzzleChallange(2)!;
        // Unset dates are DateTime.MinValue, and taking an hour off that would throw.
        Assert.All(
            [puzzle.CreatedTime, special.LastBoughtAt, Shop.NextSpecialOfferPopupAt, Player.NextRateBoxAt],
            date => Assert.Equal(DateTime.MinValue, date));
        Assert.Equal(DateTime.MaxValue, Shop.FindOfferByDefinitionId(Flask)!.Session.ExpireAt);

        // A shop that has never been brought up to date has no day yet.
        var unopened = new ShopModel(new ShopSession());
        unopened.MoveTimeForward(3600);
        Assert.Equal(DateTime.MinValue, unopened.LastDailyOfferTime);
    }
}
