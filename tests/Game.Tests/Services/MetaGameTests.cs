/*
 * Plays the game by script to check when hints, popups, a tutorial and reminders appear, and when
 * they must stay away. The tests share one pattern: bring the player's state to just short of a
 * condition, let game time run, assert that nothing came, then meet the condition and look again.
 * Popups are checked through two helpers, one for absence and one for waiting behind another
 * popup. Reminders are read from the pending list after the game is paused or rebooted, since
 * leaving is what schedules them.
 */
using static Vellmoor.Definition.ConfigDefinition;
using static Vellmoor.Definition.SpecialMaterialIdsEnum;
using static Vellmoor.Managers.GameNotificationType;

namespace Vellmoor.Tests;

/// <summary>What the game brings up by itself comes when it is due, and not before.</summary>
public sealed class MetaGameTests : PopupTest
{
    /// <summary>Longer than the rate box and the special offer take between two looks.</summary>
    private const float AWhile = 9f;

    private static CampModel Camp => AppContext.Models.CampModel;

    private static GameNotificationType Hint => AppContext.GameNotificationManager.GetActiveGameNotificationType();

    [Fact]
    public void HintsComeInTheirOrderAndThoseAboutEnergyOnlyAfterItRanOut()
    {
        var chest = Definitions.GetFirstChestDefinition((int)CHEST_BASIC)!;
        var slot = Definitions.GetSpiritSlotDefinitions().First(one => one.Prices.Count > 0);
        var achievement = Definitions.GetAchievementDefinitionOnLevel(AchievemntType.CHEST_OPEN_EPIC, 1)!;
        var cards = Definitions.GetCampSpiritSummoningCardsDefinition();
        // The costs of the chest, slot and cards are paid for up front, so from here on the hints
        // depend on events and counters and not on missing materials.
        TestGame.Give([new(chest.MaterialId, 1), .. chest.Lock, .. slot.Prices, .. cards.BasicPrice]);
        TestGame.Give(FAME, slot.FameToUnlock);
        // Spirit 1 has to be in the inventory for the last step, which places it in slot 0.
        Camp.InventorySpirits.Add(1);
        // The first look is taken before any change and must be NONE, although the materials for
        // several hints are already held.
        List<GameNotificationType> hints = [Hint];

        After(() => AppContext.Models.AchievementsModel.AddProgressToAchievement(achievement.Type, achievement.Count));
        After(() => Player.AddHappenedEvent(HappenedEventId.NEW_ARTIFACT_ASSEMBLED));
        After(() => Player.AddHappenedEvent(HappenedEventId.OUT_OF_ENERGY));
        // The chest limit is inclusive: with the counter at the limit CHEST_OPEN still shows, and
        // one more opened chest moves on to SPIRIT_SUMMON. The summon counter is then set one past
        // its limit at once.
        AfterACoin(() => Player.StatisticsChestOpenedCounter = Limit(CONFIG_GAME_NOTIFICATION_CONDITION_CHEST_OPEN_MAX));
        AfterACoin(() => Player.StatisticsChestOpenedCounter++);
        AfterACoin(() => Player.StatisticsSummonSpiritCounter = Limit(CONFIG_GAME_NOTIFICATION_CONDITION_SPIRIT_SUMMON_MAX) + 1);
        After(() => new CampSpiritSlotBuyCommand(slot.Id));
        After(() => new CampSpiritAddToSlotCommand(0, 1));

        // One entry for the first look and one for each of the eight changes. The last entry
        // returns to NEW_ARTIFACT_ASSEMBLED because its event still stands once the hints ranked
        // above it are used up.
        GameNotificationType[] expected =
        [
            NONE, ACHIEVEMENT_COMPLETE, NEW_ARTIFACT_ASSEMBLED, CHEST_OPEN, CHEST_OPEN, SPIRIT_SUMMON, SPIRIT_UNLOCK_SLOT,
            SPIRIT_PLACEMENT, NEW_ARTIFACT_ASSEMBLED,
        ];
        Assert.Equal(expected, hints);

        void After(Action change)
        {
            change();
            hints.Add(Hint);
        }

        // The counters raise no event of their own.
        void AfterACoin(Action change) => After(change + (() => TestGame.Give(COINS, 1)));

        static int Limit(string key) => Definitions.GetConfigDefinition(key).GetIntValue();
    }

    [Fact]
    public void TheRateBoxWaitsForAFirstAnswerThenForOtherPopupsAndInTheEndStaysAway()
    {
        AssertStaysAway<RateBoxPopup>();

        // Makes the box due now, so that from here on the open popup is what holds it back.
        Player.NextRateBoxAt = AppContext.ServerTime;
        AssertWaitsBehindAPopup<RateBoxPopup>();

        Game.Tap(TestGame.Opened<RateBoxPopup>()[0].YesButton);
        Game.PlayOn();
        // The answer has to survive a restart. Afterwards the box stays away and its manager is no
        // longer enabled either.
        Game.Restart();
        AssertStaysAway<RateBoxPopup>();
        Assert.Empty(Scenes.Enabled<RateBoxManager>());
    }

    [Fact]
    public void TheSpecialOfferWaitsForItsUnlockItsTimeAndOtherPopups()
    {
        AssertStaysAway<SpecialOfferPopup>();

        Player.AddHappenedEvent(HappenedEventId.SPECIAL_OFFER_POPUP_UNLOCKED);
        // The first offer comes with the unlock. Closing it starts the wait for the next one,
        // which the following lines check from both sides.
        Game.Tap(Game.WaitForPopup<SpecialOfferPopup>().CloseButtons[0]!);
        AssertStaysAway<SpecialOfferPopup>();

        // Moves the clock by exactly the time that is left, so the offer is due but has not yet
        // been shown.
        Game.MoveClock(AppContext.Models.ShopModel.NextSpecialOfferPopupAt - AppContext.ServerTime);
        AssertWaitsBehindAPopup<SpecialOfferPopup>();
    }

    [Fact]
    public void OnlyAChangeOfFameOpensTheFamePopup()
    {
        // Coins serve as the counterexample: a change of another material must not open the popup.
        TestGame.Give(COINS, 5);
        AssertStaysAway<FamePopupBehaviour>();

        TestGame.Give(FAME, 1);
        Game.WaitForPopup<FamePopupBehaviour>();
        Game.PlayOn();

        // Fame is kept over the restart, and loading it must not count as a change.
        Game.Restart();
        AssertStaysAway<FamePopupBehaviour>();
    }

    [Fact]
    public void TheCampTutorialWaitsForTheSecondQuestItsPopupsAndALevel()
    {
        BeginAgain(new TestSetup(), unfinished: TutorialId.TUTORIAL_CAMP);
        TestGame.Give(Definitions.GetCampSpiritSummoningCardsDefinition().BasicPrice);
        Player.AddHappenedEvent(HappenedEventId.FIRST_QUEST_COMPLETE);
        AssertNoTutorial();

        // The popup is opened before the second quest is recorded, so the quest condition is met
        // while something still covers the screen.
        var popup = Game.Open<SettingsPopup>();
        Player.AddHappenedEvent(HappenedEventId.SECOND_QUEST_COMPLETE);
        AssertNoTutorial();

        // With the quest done and the popup closed, the map is still not enough, which leaves the
        // level as the missing condition.
        AppContext.StartMap(savegame: false);
        popup.ClosePopup();
        Game.WaitForPlace<MapScreen>();
        AssertNoTutorial();

        AppContext.StartGameLevel(Constants.GetFirstLevel(), savegame: false);
        Game.WaitForLevel();
        Player.AddHappenedEvent(HappenedEventId.OUT_OF_ENERGY);
        Game.RunUntil(() => TutorialScreen.CurrentTutorialId == TutorialId.TUTORIAL_CAMP, seconds: 1);

        // Runs a second of game time first, because a tutorial that wrongly starts would need some
        // frames to do so.
        void AssertNoTutorial()
        {
            Game.Run(1);
            Assert.False(TutorialScreen.IsAnyTutorialActive);
        }
    }

    /// <summary>
    /// The hours are the missing energy divided by the hourly rate: 50 / 2 = 25. With nothing
    /// missing the reminder comes after 8 hours, the same as its repeat interval, and with a rate
    /// of 0 there is none, whatever is missing.
    /// </summary>
    [Theory]
    [InlineData("10", 0, 8)]
    [InlineData("2", 50, 25)]
    [InlineData("0", 50, null)]
    [InlineData("0", 0, null)]
    public void LeavingSetsTheEnergyReminderIfEnergyComesBack(string perHour, int missing, int? hours)
    {
        BeginAgain(new TestSetup { EditDefinitions = document => SetValue(document, CONFIG_ENERGY_MIN_REGENERATION, perHour) });
        // Gives the difference to the wanted amount, which may be negative: with a capacity of
        // 100, 50 missing and 80 held, it gives -30.
        TestGame.Give(ENERGY, Camp.GetEnergyCapacityMax() - missing - TestGame.Held(ENERGY));
        // A reminder under the same id is already pending, so leaving has to replace it, or remove
        // it when energy does not come back.
        PushNotificationManager.SendNotification(1, "Stale", "", NotificationId.NOTIFICATION_ENERGY_REGENERATION_FULL_ID);

        Game.Reboot();

        Assert.Equal(
            hours is null ? [] : [(hours.Value, 8 * 3600, "Your energy is full - get adventuring!")],
            ServiceProviders.Reminders.Pending.Select(reminder => (HoursUntil(reminder), reminder.RepeatSeconds, reminder.Text)));
    }

    /// <summary>
    /// A puzzle that starts in 7 hours is announced at its start. One that started 5 hours ago is
    /// announced 2 hours from now and not in the past.
    /// </summary>
    [Theory]
    [InlineData(-5, 2)]
    [InlineData(7, 7)]
    public void LeavingSetsTheDailyReminderUntilThePuzzlesLocationIsVisited(int startsInHours, int hours)
    {
        var puzzles = AppContext.Models.PuzzleChallangeModels;
        puzzles.StartPuzzleChallange(1);
        var puzzle = puzzles.GetActualPuzzleChallange()!;
        // Shifts the creation time by the gap between the wanted and the current timer time. If
        // the timer stands at 20 hours from now and 7 are wanted, creation moves back by 13.
        puzzle.CreatedTime += AppContext.ServerTime.AddHours(startsInHours) - puzzle.GetTimerTime();

        Assert.Equal(hours, HoursUntil(DailyReminderOnLeaving()!));

        var location = Definitions.GetLocationDefinition(puzzle.GetDefinition().LocationId);
        // Creating the level entry of the location's first level is what counts as a visit here.
        AppContext.Models.LevelsModel.GetLevel(location.GetFirstLevelName(), createNew: true);
        Assert.Null(DailyReminderOnLeaving());
    }

    /// <summary>
    /// Rounds to the nearest hour, so a few seconds of play between scheduling and reading do not
    /// turn 7 into 6.
    /// </summary>
    private static int HoursUntil(Reminder reminder) => (int)Math.Round((reminder.DueAt - Clock.UtcNow).TotalHours);

    private Reminder? DailyReminderOnLeaving()
    {
        // Pausing stands for leaving and sets the reminders anew. Resuming at once lets the test
        // go on. More than one reminder with this id makes SingleOrDefault throw, and none gives
        // null.
        Game.Runtime.SetPaused(true);
        Game.Runtime.SetPaused(false);
        return ServiceProviders.Reminders.Pending
            .SingleOrDefault(reminder => reminder.Id == NotificationId.NOTIFICATION_DAILY_PUZZLE_CHALLANGE_IS_READY_ID);
    }

    private void AssertStaysAway<T>() where T : PopupBase
    {
        Game.Run(AWhile);
        Assert.Empty(TestGame.Opened<T>());
    }

    private void AssertWaitsBehindAPopup<T>() where T : PopupBase
    {
        // The other popup is open for the whole first wait, and only its closing separates the two
        // results.
        var other = Game.Open<SettingsPopup>();
        AssertStaysAway<T>();
        other.ClosePopup();
        Game.Run(AWhile);
        Assert.Single(TestGame.Opened<T>());
    }
}
