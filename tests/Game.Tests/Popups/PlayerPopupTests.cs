/*
 * Tests the popups about the player: achievements, the bag, settings with reclaim codes, the rate
 * box and the ending. Most tests wrap their taps in AssertGains, which compares what the player
 * gained with a reward taken a given number of times, so double taps and repeated visits must not
 * pay twice. Settings are checked across reboots, including ones where the file was edited in
 * between. OpenSettings and Redeem are the shared way in, and both return the open popup for
 * further taps.
 */
using static Vellmoor.Definition.SpecialMaterialIdsEnum;

namespace Vellmoor.Tests;

public sealed class PlayerPopupTests : PopupTest
{
    private static PlayerInfoPanelBehaviour Corner => Scenes.Enabled<PlayerInfoPanelBehaviour>()[0];

    private static List<MaterialPair> CodeRewards => Definitions.GetReclaimCodeDefinition("TEATIME")!.Rewards;


    [Fact]
    public void AFinishedAchievementHeadsTheListPaysOnceAndGivesWayToItsNextLevel()
    {
        var first = Definitions.GetAchievementDefinitionOnLevel(AchievemntType.CHEST_OPEN_BASIC, 1)!;
        // Adds exactly the required count, which finishes level 1 and leaves the next level
        // unfinished.
        AppContext.Models.AchievementsModel.AddProgressToAchievement(first.Type, first.Count);
        Game.Tap(Corner.PlayerButton!);
        var popup = Game.WaitForPopup<PlayerPopup>();
        Assert.Equal(first.DescText, Rows().Single(row => row.CollectButton.Owner.IsActive).DescText.Text);

        // A finished achievement comes first, so row 0 is the one to collect; the second tap must
        // not pay again.
        AssertGains(first.Rewards, times: 1, () => Game.DoubleTap(Rows()[0].CollectButton));

        // The next level keeps the title but has another description, which is how the change is
        // recognised.
        Assert.NotEqual(first.DescText, Rows().Single(row => row.TitleText.Text == first.TitleText).DescText.Text);

        // Searches again on each call, so the rows are read as they stand after collecting.
        List<AchievementRow> Rows() => [.. popup.Owner.GetAllInChildren<AchievementRow>()];
    }

    [Fact]
    public void TheBagListsEachPocketAndDescribesAnItem()
    {
        var artifact = Definitions.GetCampArtifactDefinitions()[0];
        // One part of an artifact and seven shards give two pockets something to show, while the
        // spirits' pocket stays empty.
        TestGame.Give([new(artifact.PartMaterial.Id, 1), new((int)SHARD_FLAWED, 7)]);
        Game.Tap(Scenes.Enabled<IngameScreen>()[0].InventoryButton);
        var popup = Game.WaitForPopup<InventoryPopup>();

        Game.Tap(popup.ShardsButton);
        Assert.Contains("7", TextsIn(popup.ItemsHolder));
        Game.Tap(popup.SpiritsButton);
        Assert.Empty(popup.ItemsHolder.Children);
        Game.Tap(popup.ArtifactsButton);
        Assert.Equal([$"1/{artifact.PartMaterial.Amount}", artifact.LocaName], TextsIn(popup.ItemsHolder));

        // Two quick taps must open a single description, which Assert.Single verifies.
        Game.DoubleTap(popup.ItemsHolder.GetInChildren<Button>()!);
        Assert.Equal(artifact.LocaDesc, Assert.Single(TestGame.Opened<WarningPopup>()).MainText.Text);
    }

    [Fact]
    public void TheSwitchesOutlastACrashAndTheDeviceIdIsCopied()
    {
        var popup = OpenSettings();
        Game.Tap(popup.CheckboxGameAudio);
        Game.Tap(popup.DeviceIdButton);
        Assert.Equal(Device.Id, Game.Platform.Clipboard);

        // Reboots without a save, so the switch survives only if tapping it wrote the setting at
        // once.
        Game.RebootUnsaved();
        Game.WaitForLevel();

        popup = OpenSettings();
        // The camera switch was not touched and must still be on.
        Assert.Equal((false, true), (popup.CheckboxGameAudio.IsOn, popup.CheckboxCameraTilt.IsOn));
        // The checkbox holds both icons, so it is their active state that tells which one the
        // player sees.
        var speaker = popup.CheckboxGameAudio.Owner.SelfAndDescendants().Where(icon => icon.Name is "IconOn" or "IconOff");
        Assert.Equal(["IconOff"], speaker.Where(icon => icon.IsActive).Select(icon => icon.Name));
    }

    // What a hand-edited settings file may hold: each odd value costs only itself, and a code once used stays used.
    [Theory]
    [InlineData("{", "\uFEFF{", null)]
    [InlineData("\n}", ",\n}", null)]
    [InlineData("{", "{ \"volume\": 0.5, // louder\n", "volume")]
    [InlineData("{", "{ \"volume\": 2147483648,", "volume")]
    [InlineData("\"reclaim__TEATIME\": 1", "\"reclaim__TEATIME\": \"yes\"", "reclaim__TEATIME")]
    [InlineData("\"reclaim__TEATIME\": 1", "\"reclaim__TEATIME\": 4294967297", "reclaim__TEATIME")]
    public void AnOddValueInTheSettingsCostsOnlyItself(string find, string replacement, string? oddKey)
    {
        // Uses the code before the file is edited, so that its mark is there to be damaged.
        var before = Redeem("TEATIME");
        Game.Tap(Assert.Single(TestGame.Opened<RewardsPopup>()).CollectButton);
        Game.Tap(before.CheckboxGameAudio);
        string path = Path.Combine(Device.DataFolder, Preferences.FileName);

        // Edits the file between the two runs. The large numbers do not fit an int: 2147483648 is
        // one above its maximum, and 4294967297 would become 1 if cut to 32 bits.
        Game.Reboot(() => File.WriteAllText(path, File.ReadAllText(path).Replace(find, replacement)));
        Game.WaitForLevel();

        SettingsPopup popup = null!;
        // The code must still count as used, even where its own mark is unreadable.
        AssertGains(CodeRewards, times: 0, () => popup = Redeem("TEATIME"));
        // The audio switch was turned off before the edit, so it shows that the settings beside
        // the odd value were kept.
        Assert.Equal((false, true), (popup.CheckboxGameAudio.IsOn, popup.CheckboxCameraTilt.IsOn));
        if (oddKey is not null)
            Assert.Contains(Game.Logged, line => line.Contains($"setting {oddKey} in"));

        // The next write of the settings keeps the odd mark as it found it.
        Game.Tap(popup.CheckboxCameraTilt);
        // Starts from the file that the tap above has written, to see that the mark survived the
        // rewrite.
        Game.RebootUnsaved();
        Game.WaitForLevel();
        AssertGains(CodeRewards, times: 0, () => Redeem("TEATIME"));
    }

    [Theory]
    [InlineData("TEATIME", 1)]
    [InlineData("teatime", 0)]
    [InlineData("", 0)]
    public void AnExactCodePaysOnce(string typed, int times) => AssertGains(CodeRewards, times, () =>
    {
        // Redeem presses the button twice; once any rewards are collected it is pressed a third
        // time, and an exact code still pays once. A code in another case pays nothing.
        var popup = Redeem(typed);
        TestGame.Opened<RewardsPopup>().ForEach(rewards => Game.Tap(rewards.CollectButton));
        Game.Tap(popup.ReclaimButton);
    });

    [Fact]
    public void ACodeResetsTheLevel()
    {
        // The same tile is dug again at the end, which needs the level to have been restored.
        Game.Dig(1, 1);

        Redeem("FRESHSOIL");
        // Waits for the old level to go first; otherwise WaitForLevel could be satisfied by the
        // level that is about to be reset.
        Game.RunUntil(() => !Game.IsInLevel);
        Game.WaitForLevel();

        Game.Dig(1, 1);
    }

    [Fact]
    public void ACodeBringsUpTheDeveloperScreenWhoseCheatsWork()
    {
        // Shows that the developer screen is absent until the code is entered.
        Assert.Empty(Scenes.Enabled<DebugScreen>());
        Game.Tap(Redeem("MOLEHILL").CloseButtons[0]!);
        var screen = Assert.Single(Scenes.Enabled<DebugScreen>());
        Game.Tap(screen.DebugButton);

        AssertGains([new((int)GEM, 10)], times: 1, () => Game.Tap(screen.AddGemsButton));
        // The cheat adds 100 of a material but leaves coins and fame alone, hence the two zero
        // amounts.
        AssertGains(
            [new((int)SPECIAL_KEY_1, 100), new((int)COINS, 0), new((int)FAME, 0)],
            times: 1,
            () => Game.Tap(screen.AddToEveryMaterialButton));
        // Lets the frame counter gather some time before its text is read.
        Game.Run(1);
        Assert.Equal("30 fps", screen.FpsText.Text);
    }

    [Theory]
    [InlineData("")]
    [InlineData("https://store.example/vellmoor")]
    public void AYesToTheRateBoxPaysOnceAndLeadsToTheStorePageIfThereIsOne(string page)
    {
        // Set before the box is opened, so that this page, or none, is what a yes leads to.
        ServiceSettings.Current = new(new Dictionary<string, string> { [ServiceSettings.Keys.StorePageUrl] = page });
        var reward = new MaterialPair(
            Definitions.GetConfigDefinition(ConfigDefinition.CONFIG_RATE_BOX_REWARD_MATERIAL_ID).GetIntValue(),
            Definitions.GetConfigDefinition(ConfigDefinition.CONFIG_RATE_BOX_REWARD_MATERIAL_AMOUNT).GetIntValue());

        // Says yes with a double tap, then opens the box twice more to answer no and yes again.
        // The reward must come from the first yes alone.
        AssertGains([reward], times: 1, () =>
        {
            Game.DoubleTap(Game.Open<RateBoxPopup>().YesButton);
            Game.Tap(Game.WaitForPopup<RewardsPopup>().CollectButton);
            Game.Tap(Game.Open<RateBoxPopup>().NoButton);
            Game.Tap(Game.Open<RateBoxPopup>().YesButton);
        });

        // Joins the opened addresses, so opening the page a second time would double the text and
        // fail.
        Assert.Equal(page, string.Concat(Game.Platform.OpenedUrls));
    }

    [Fact]
    public void TheRateBoxComesBackWhenItWasPutOff()
    {
        Game.Tap(Game.Open<RateBoxPopup>().AskButton);
        Game.Run(10);
        Assert.Empty(TestGame.Opened<RateBoxPopup>());

        // Moves the clock just as far as the stored time, so the box must return as soon as it is
        // due.
        Game.MoveClock(Player.NextRateBoxAt - AppContext.ServerTime);

        Game.WaitForPopup<RateBoxPopup>();
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void TheEndingThanksAPayerAsOneAndEveryoneElseAlike(bool hasCloud, bool hasPaid)
    {
        // A cloud that calls off every sign-in leaves the game without one.
        if (!hasCloud)
            BeginAgain(new TestSetup { BeforeBoot = () => ServiceProviders.CloudAuth = new CallingOffCloudAuth() });
        // Waits for the sign-in, if there is one, and then steps a frame so the game can take in
        // the outcome before the storage is checked.
        AppContext.CloudSignIn?.Wait();
        Game.Step();
        Assert.Equal(hasCloud, AppContext.TamCloudBackupStorage is not null);
        if (hasPaid)
        {
            // A receipt written to the cloud storage is what marks the player as a payer here, so
            // this case needs the cloud.
            var receipt = AppContext.TamCloudBackupStorage!.WriteData("receipt");
            Game.RunUntilAnswered(() => receipt.IsCompleted);
        }

        // Developer mode brings up the screen whose button opens the ending.
        Constants.SetDevMode(true);
        var screen = Assert.Single(Scenes.Enabled<DebugScreen>());
        Game.Tap(screen.DebugButton);
        Game.Tap(screen.OpenFinishGamePopupButton);
        var popup = Game.WaitForPopup<FinishGamePopup>();

        var (shown, hidden) = hasPaid ? (popup.HolderPayer, popup.HolderNonPayer) : (popup.HolderNonPayer, popup.HolderPayer);
        // Which thanks to show depends on an answer that arrives later, so the game runs until the
        // expected one appears; the other must then be hidden.
        Game.RunUntilAnswered(() => shown.IsActive);
        Assert.False(hidden.IsActive);
    }

    private SettingsPopup OpenSettings()
    {
        Game.Tap(Corner.SettingsButton!);
        return Game.WaitForPopup<SettingsPopup>();
    }

    /// <summary>
    /// Types the code and presses the button twice, so every caller also checks that a double press
    /// counts once.
    /// </summary>
    private SettingsPopup Redeem(string code)
    {
        var popup = OpenSettings();
        Game.Tap(popup.ReclaimInputField);
        Game.Type(code);
        Game.DoubleTap(popup.ReclaimButton);
        return popup;
    }

    /// <summary>
    /// Answers each sign-in or registration with a cancelled task, which is neither a success nor
    /// an exception of its own.
    /// </summary>
    private sealed class CallingOffCloudAuth : CloudAuthProvider
    {
        public override Task<string> SignInAsync(string email, string password) => CalledOff();

        public override Task<string> CreateUserAsync(string email, string password) => CalledOff();

        public override Task<string> SignInWithTokenAsync(string token) => CalledOff();

        public override void SignOut()
        {
        }

        /// <summary>
        /// FromCanceled accepts only a token that is already cancelled and throws for any other,
        /// hence the token made that way.
        /// </summary>
        private static Task<string> CalledOff() => Task.FromCanceled<string>(new CancellationToken(canceled: true));
    }
}
