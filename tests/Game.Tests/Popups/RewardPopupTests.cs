/*
 * Covers the popups that hand out or reveal something: quest rewards, level-ups, fame, dug-up
 * chests, the daily gift and the energy refill. Each test opens its popup through a helper or by
 * playing in the level, then compares the inventory before and after with AssertGains. Unless a
 * test calls WithVideos, there is no video to wait for and a video button pays at once. Double
 * taps stand for an impatient player, and must count once.
 */
using static Vellmoor.Definition.SpecialMaterialIdsEnum;

namespace Vellmoor.Tests;

public sealed class RewardPopupTests : PopupTest
{
    private static readonly MaterialPair[] Coins = [new((int)COINS, 30)];

    [Fact]
    public void WithoutAVideoRewardsAreDoubledAtOnceAndOnlyOnceButNeverTheFame()
    {
        // Fame is put first to show that it is left out of the popup's list and is not granted by
        // the doubling.
        var popup = OpenRewards([new((int)FAME, 1), .. Coins]);
        Assert.Equal(["x30"], TextsIn(popup.RewardElementsRoot));

        // The popup announces 60 after doubling, but only the extra 30 are added here: the popup
        // displays the first 30 without granting them itself.
        AssertGains(Coins, times: 1, () => Game.DoubleTap(popup.CollectVideoRewardButton));

        var doubled = Assert.Single(TestGame.Opened<RewardsPopup>());
        Assert.Equal(["x60"], TextsIn(doubled.RewardElementsRoot));
        Assert.Equal((0, false), (TestGame.Held(FAME), doubled.CollectVideoRewardButton.Owner.IsActive));

        // Its title is empty; what the banner shows in its place must not read as a location's three stars.
        var star = Assets.Require<Sprite>("Icons/star");
        Assert.DoesNotContain(doubled.Owner.GetAllInChildren<Image>(), image => image.Owner.IsActive && image.Sprite == star);
    }

    [Fact]
    public void TheTutorialFindsTheDoubledPopupAfterTheFirstHasClosed()
    {
        Game.Tap(OpenRewards(Coins).CollectVideoRewardButton);

        // This static call is given no popup, so it has to find the open one itself. No popup
        // being left shows that it claimed the doubled one and not the one already closed.
        RewardsPopup.TUTORIAL_CLICK_ON_CLAIM();

        Assert.Equal(0, PopupBase.OpenedPopupsCount);
    }

    [Fact]
    public void AFailedVideoMayBeTriedAgainAndALateOneStillPays()
    {
        var videos = WithVideos();
        int closings = 0;
        var popup = OpenRewards(Coins, onClose: () => closings++);

        AssertGains(Coins, times: 1, () =>
        {
            // The double tap asks for one video and the retry for another, which makes the two
            // that are counted at the end.
            Game.DoubleTap(popup.CollectVideoRewardButton);
            videos.Fail("no fill");
            Game.Tap(popup.CollectVideoRewardButton);
            // Collecting closes the popup while the second video is still running, so the reward
            // arrives when its popup has gone.
            Game.Tap(popup.CollectButton);
            Game.Run(1);
            videos.Reward();
            Game.Step();
        });

        // OnClose ran once although the video ended after the closing; the one popup still open
        // came with the late reward.
        Assert.Equal((2, 1, 1), (videos.Shown.Count, closings, PopupBase.OpenedPopupsCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewLevelGivesWayToItsRewardsAtATapOrAfterAWhile(bool taps)
    {
        // Experience is given point by point, so the player stops at exactly level 2 whatever the
        // threshold is.
        while (Player.Level == 1)
            TestGame.Give(XP, 1);

        var popup = Game.WaitForPopup<RewardsPopup>();
        Game.Run(0.5f);
        Assert.Equal(("2", false), (popup.LevelText.Text, popup.CollectButton.Owner.IsActive));

        if (taps)
            Game.Click(Display.Size / 2);
        // After a tap 0.3 seconds are enough for the change; without one the popup needs up to two
        // seconds more to move on by itself.
        Game.Run(taps ? 0.3f : 2);

        Assert.Equal((false, true), (popup.LevelText.Owner.IsActive, popup.CollectButton.Owner.IsActive));
    }

    [Fact]
    public void FameCountsUpWhileTheRewardsWaitUnseenBehindIt()
    {
        // The first fame is played through on its own, so that the next popup counts from 1 to 3
        // and not from 0.
        TestGame.Give(FAME, 1);
        Game.PlayOn();

        TestGame.Give(FAME, 2);
        var rewards = OpenRewards(Coins);
        var fame = Game.WaitForPopup<FamePopupBehaviour>();
        // The rewards are already open but hidden, and the counter still shows the old fame.
        Assert.Equal(("1", false), (fame.FameText.Text, rewards.TitleText.Owner.IsActive));

        // The count begins after Delay and lasts for Duration, so the sum is the earliest moment
        // at which the final number is due.
        Game.Run(fame.Delay + fame.Duration);
        Assert.Equal("3", fame.FameText.Text);

        Game.Tap(fame.CloseButtons[0]!);
        Game.Tap(rewards.CollectButton);
        Assert.Equal(0, PopupBase.OpenedPopupsCount);
    }

    [Fact]
    public void ADugUpChestChargesItsKeyOnceAndAVideoDoublesIt()
    {
        var (popup, chest) = DigUpChest(keys: 2);
        // Energy is left out of the comparison, so these checks say nothing about any energy in
        // the chest.
        var content = chest.Content.FindAll(material => material.Id != (int)ENERGY);

        AssertGains(content, times: 1, () => Game.DoubleTap(popup.OpenChestButton));
        // One of the two keys is left despite the double tap, and the opened chest has not also
        // gone into the bag.
        Assert.Equal((1, 0), (TestGame.Held(SPECIAL_KEY_1), TestGame.Held(chest.MaterialId)));

        // The snapshot is taken anew, so this is a second helping on top of the first.
        AssertGains(content, times: 1, () => Game.DoubleTap(popup.CollectVideoRewardButton));
        Assert.False(popup.IsOpen);
    }

    /// <summary>The buttons that opened the chest are gone before "Claim" comes in where they stood.</summary>
    [Fact]
    public void NoFrameShowsTheClaimOverTheButtonsThatOpenedTheChest()
    {
        var (popup, _) = DigUpChest(keys: 2);
        var (shut, opened) = (popup.OpenOrTakeViews.Single(), popup.ClaimRewardButton.Owner.GetInParents<View>()!);

        Game.Tap(popup.OpenChestButton);
        // Counts the frames in which both views are active; a single one fails the test.
        int both = 0;
        for (int frame = 0; frame < 4 * Constants.FPS; frame++)
        {
            Game.Step();
            both += shut.Owner.IsActive && opened.Owner.IsActive ? 1 : 0;
        }

        // Without this check the test would also pass if the chest stayed shut, as the two views
        // could then never meet.
        Assert.True(opened.IsVisible, "The chest's content never came.");
        Assert.Equal(0, both);
    }

    [Fact]
    public void WithoutAKeyTheChestCanOnlyGoIntoTheBag()
    {
        var (popup, chest) = DigUpChest(keys: 0);

        // With no key this tap must leave the popup open, or the next tap would find no button.
        Game.Tap(popup.OpenChestButton);
        Game.Run(2);
        Game.Tap(popup.TakeChestButton);

        Assert.Equal((false, 1, 0), (popup.IsOpen, TestGame.Held(chest.MaterialId), Player.StatisticsChestOpenedCounter));
    }

    [Fact]
    public void AChestThatRefusesToOpenShowsNoPrize()
    {
        var (popup, _) = DigUpChest(keys: 1);
        // The key is taken away behind the popup's back, so its button still works but the opening
        // itself is refused. The error has to be announced before the tap that causes it.
        TestGame.Give(SPECIAL_KEY_1, -1);
        Game.ExpectError("Cannot open chest!");

        Game.Tap(popup.OpenChestButton);
        Game.Run(2);

        Assert.False(popup.MaterialsRoot.IsActive || popup.CollectVideoRewardButton.Owner.IsActive);
        Assert.True(popup.TakeChestButton.Button.Interactable);
    }

    [Fact]
    public void TheFirstChestIsOpenedByItsTutorialWithoutAVideoOffer()
    {
        // Leaves only the chest tutorial to be played, and must come before the dig that triggers
        // it.
        BeginAgain(new TestSetup(), unfinished: TutorialId.TUTORIAL_CHEST_FOUND);
        var (popup, _) = DigUpChest(keys: 1);

        Game.PlayTutorial(() => Assert.False(popup.CollectVideoRewardButton.Owner.IsActive));

        Assert.Equal((false, 1), (popup.IsOpen, Player.StatisticsChestOpenedCounter));
    }

    /// <summary>
    /// The whole test runs as the act of AssertGains with times 0, so a coin granted at any point,
    /// from opening to claiming, would fail it.
    /// </summary>
    [Fact]
    public void TheDailyGiftOnlyRevealsWhatTheShopHasGranted() => AssertGains(Coins, times: 0, () =>
    {
        var popup = Game.Open<DailyOfferPopupBehaviour>(new DailyOfferPopupConfig([.. Coins]));
        var lid = Game.Find("Body/OpenLid");
        // The open lid is there from the start but squashed to height 0; it reaches 1 when the
        // gift is opened.
        Assert.Equal((false, 0), (popup.MaterialsRoot.IsActive, lid.LocalScale.Y));

        Game.DoubleTap(popup.OpenChestButton);
        Game.Run(2);
        Assert.Equal((true, 1), (popup.MaterialsRoot.IsActive, lid.LocalScale.Y));

        Game.Tap(popup.ClaimRewardButton);
        Assert.False(popup.IsOpen);
    });

    [Fact]
    public void ADigWithoutEnergyOffersOneRefillForEachCooldown()
    {
        SetEnergyList("17;23");
        // Giving the negative of what is held brings the energy to exactly zero.
        TestGame.Give(ENERGY, -TestGame.Held(ENERGY));
        Game.TapTile(1, 1);

        Game.DoubleTap(Game.WaitForPopup<OutOfEnergyPopup>().WatchVideoButton);
        // The first chapter uses the first entry, 17. A double tap that counted twice would give
        // 34.
        Assert.Equal((17, "+17"), (TestGame.Held(ENERGY), Game.WaitForPopup<ClaimItemPopup>().MainText.Text));

        var again = Game.Open<OutOfEnergyPopup>();
        Assert.Equal((false, true), (again.VideoPanel.IsActive, again.WaitTimePanel.IsActive));
        // Jumps to the moment at which the next free refill is due; the second that follows lets
        // the open popup swap its panels.
        Game.Time.AdjustTime(Player.GetNextFreeEnergyAvailableFrom());
        Game.Run(1);
        Assert.Equal((true, false), (again.VideoPanel.IsActive, again.WaitTimePanel.IsActive));
    }

    [Fact]
    public void TheOtherWayToEnergyIsTheShop()
    {
        var popup = Game.Open<OutOfEnergyPopup>();

        Game.Tap(popup.GoToShopButton);

        Assert.Equal((false, 1), (popup.IsOpen, TestGame.Opened<ShopPopupBehaviour>().Count));
    }

    /// <summary>
    /// In chapter 2 the list "10;20;30" gives its second entry, 20. The list "10" has no second
    /// entry, so its last one is used.
    /// </summary>
    [Theory]
    [InlineData("10;20;30", "+20")]
    [InlineData("10", "+10")]
    public void TheSecondChaptersRefillIsTheSecondEntryOrElseTheLast(string list, string offered)
    {
        SetEnergyList(list);
        TestGame.SkipQuests(4);
        // Creating the command is what carries it out, so the instance is not kept. The quests are
        // skipped first.
        new UnlockChapterCommand(2);

        Assert.Equal(offered, Game.Open<OutOfEnergyPopup>().VideoRewardEnergyAmountText.Text);
    }

    /// <summary>
    /// Starts a new game, so call it before giving materials or opening popups, which would
    /// otherwise be lost.
    /// </summary>
    private void SetEnergyList(string list) => BeginAgain(new TestSetup
    {
        EditDefinitions = definitions => SetValue(definitions, ConfigDefinition.CONFIG_ENERGY_AMOUNT_FOR_VIDEO_BY_CHAPTER, list),
    });

    private RewardsPopup OpenRewards(MaterialPair[] rewards, Action? onClose = null) =>
        Game.Open<RewardsPopup>(new RewardsPopupConfig("Done", rewards, true, RewardCause.QuestCompleted) { OnClose = onClose });

    private (ChestFoundPopupBehaviour, CampChestDefinition) DigUpChest(int keys)
    {
        // Sets the number of keys exactly, whatever is held: with 3 held and 2 wanted it gives -1.
        TestGame.Give(SPECIAL_KEY_1, keys - TestGame.Held(SPECIAL_KEY_1));
        Game.TapTile(5, 1);
        return (Game.WaitForPopup<ChestFoundPopupBehaviour>(), Definitions.GetChestDefinition(11));
    }
}
