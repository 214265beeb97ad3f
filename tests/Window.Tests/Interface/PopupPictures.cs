/*
 * Photographs popups over the world map, with three quests done and the tutorials skipped; one
 * test enters a level instead. Every test gets its own game and window from the constructor and
 * Dispose. Popups that need no input go through Show, which opens, photographs and removes them.
 * Those that are tapped are opened directly and photographed with Shoot at each stage, and chests
 * share OpenChest. Many tests change the models between pictures, so their steps depend on order.
 */
using static Vellmoor.Definition.SpecialMaterialIdsEnum;

namespace Vellmoor.Tests;

/// <summary>The popups of levels, rewards, quests and the player, over the world map and with the campaign's data.</summary>
public sealed class PopupPictures : IDisposable
{
    private const int QuestsDone = 3;
    private const float ToastSeconds = 8;

    private readonly TestGame _game = TestGame.OnMap(() =>
    {
        TestGame.SkipQuests(QuestsDone);
        TestGame.SkipTutorials();
    });

    private readonly TestWindow _window;

    public PopupPictures() => _window = new TestWindow(_game);

    private static Definitions Definitions => AppContext.Definitions;

    /// <summary>
    /// Builds a new list at each read, so a popup that changed its list would not affect the next
    /// one.
    /// </summary>
    private static List<MaterialPair> Loot => [new((int)COINS, 120), new((int)ENERGY, 25), new((int)SHARD_FLAWED, 4)];

    public void Dispose()
    {
        _window.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void SpeechAndSign()
    {
        AppContext.StartGameLevel("cellar", false, -1);
        // The level does not start at once. The popups must wait for it, and for PlayOn, to stand
        // over the level rather than the map.
        _game.WaitForLevel();
        _game.PlayOn();
        var page = new TextData
        {
            NpcId = 2,
            Text = "There you are, Pip! The ceiling came down on my teapot, and nobody ever saved the world without tea. " +
                "Be a dear and <b>dig it out</b>, would you?",
            Materials = [new() { MaterialId = (int)SPECIAL_KEY_1, Text = "x1" }],
        };
        Show<SignPopup>("sign", new SignPopupConfig { Text = "Mind your head. And your feet. And the bit in between." });
        Show<SpeechPopup>("speech", new SpeechPopupConfig { TextDatas = [page] });
    }

    [Fact]
    public void CombinationLock()
    {
        // The combination has four digits, to match the four locks in the config below.
        var content = new ContentSocketPuzzle("lock") { ContentSocketPuzzleData = [new() { Combination = "9472" }] };
        var config = new CombinationLockPopupConfig { CombinationLocksCount = 4, ContentSocketPuzzle = content };
        var popup = _game.Open<CombinationLockPopup>(config);
        Shoot("lock");
        // Confirms without touching the dials, so the answer is wrong. The picture follows with no
        // wait, to catch the reaction.
        _game.Tap(popup.ConfirmButton);
        Shoot("lock-wrong", after: 0);
        popup.ClosePopup();

        // The same config is used again, now marked as finished, so the popup opens in its solved
        // state.
        config.IsFinished = true;
        Show<CombinationLockPopup>("lock-solved", config);
    }

    [Fact]
    public void Rewards()
    {
        Show<RewardsPopup>("rewards", new RewardsPopupConfig("Questline Complete", Loot, true, RewardCause.QuestlineCompleted));
        Show<RewardsPopup>("rewards-untitled", new RewardsPopupConfig("", Loot, false, RewardCause.Other));
        Show<RewardsPopup>("rewards-empty", new RewardsPopupConfig("Quest step Complete", [], false, RewardCause.Other));
        Show<RewardsPopup>("level-up", new RewardsPopupConfig("LEVEL UP", Loot, false, RewardCause.Other, "12"));
        Show<FamePopupBehaviour>("fame");
        Show<DailyPuzzleChallangeCompletePopup>(
            "puzzle-complete", new DailyPuzzleChallangeCompletePopupConfig { TimeText = "19h 59m" });
    }

    [Theory]
    [InlineData(CHEST_BASIC)]
    [InlineData(CHEST_BASIC_OLD)]
    [InlineData(CHEST_EPIC)]
    public void ChestFound(SpecialMaterialIdsEnum kind)
    {
        var chest = Definitions.GetRandomChestDefinition((int)kind)!;
        var config = new ChestFoundPopupConfig { Chest = chest, RandomlyGenerated = true };

        // The achievement for opening this kind of chest is behind the player, so that no toast covers the title.
        var opened = kind == CHEST_EPIC ? AchievemntType.CHEST_OPEN_EPIC : AchievemntType.CHEST_OPEN_BASIC;
        // Both basic kinds count towards the same achievement. Adding the full count of level 1
        // completes it now, and the run below lets its toast pass.
        var first = Definitions.GetAchievementDefinitionOnLevel(opened, 1)!;
        AppContext.Models.AchievementsModel.AddProgressToAchievement(opened, first.Count);
        _game.Run(ToastSeconds);
        // Giving the negative of what is held leaves none, whatever the start had: with 3 keys it
        // gives -3. The picture without a key depends on this.
        TestGame.Give(SPECIAL_KEY_1, -TestGame.Held(SPECIAL_KEY_1));
        Show<ChestFoundPopupBehaviour>($"chest-{chest.MaterialId}-no-key", config);

        // Adds one chest and whatever its lock asks for, so the button can open it. This must
        // follow the picture without a key.
        TestGame.Give([new(chest.MaterialId, 1), .. chest.Lock]);
        OpenChest($"chest-{chest.MaterialId}", _game.Open<ChestFoundPopupBehaviour>(config));
    }

    [Fact]
    public void DailyOffer() => OpenChest("daily-offer", _game.Open<DailyOfferPopupBehaviour>(new DailyOfferPopupConfig(Loot)));

    [Fact]
    public void OutOfEnergy()
    {
        // Brings the energy to zero in the same way as the keys of the chest test.
        TestGame.Give(ENERGY, -TestGame.Held(ENERGY));
        var popup = _game.Open<OutOfEnergyPopup>();
        Shoot("out-of-energy");
        // Watching the video leads to a claim popup. Once that is accepted, opening the first
        // popup again shows it waiting.
        _game.Tap(popup.WatchVideoButton);
        Shoot("claim");
        _game.Tap("Great!");
        Show<OutOfEnergyPopup>("out-of-energy-waiting");
    }

    [Fact]
    public void EveryQuestAndQuestline()
    {
        var quests = AppContext.Models.QuestsModel;
        Show<QuestPopup>("quest-done", new QuestPopupConfig { QuestId = quests.Questlines[0].QuestModels[0].GetDefId() });
        Show<QuestlinePopup>("questline-done", new QuestlinePopupConfig { QuestlineId = quests.Questlines[0].GetDefId() });
        // Goes on until no questline is unfinished, so it ends only because SkipQuests finishes a
        // quest in each pass. An unfinished questline must hold an unfinished quest, or First
        // throws.
        while (quests.Questlines.Find(line => !line.IsFinished) is { } questline)
        {
            int lineId = questline.GetDefId();
            int questId = questline.QuestModels.First(quest => !quest.IsFinished).GetDefId();
            Show<QuestPopup>($"quest-{questId}", new QuestPopupConfig { QuestId = questId });
            Show<QuestlinePopup>($"questline-{lineId}", new QuestlinePopupConfig { QuestlineId = lineId });
            // Comes after both pictures, since it finishes the quest they show. The fame popups
            // that this may open are closed next, to keep them off the following pictures.
            TestGame.SkipQuests(1);
            TestGame.Opened<FamePopupBehaviour>().ForEach(fame => fame.ClosePopup());
        }
    }

    [Fact]
    public void PuzzlesAndChapters()
    {
        foreach (var (id, name) in new[] { (1, "puzzle"), (4, "puzzle-waiting") })
        {
            // The puzzle is added to the models before its popup opens, because the config carries
            // nothing but the id.
            AppContext.Models.PuzzleChallangeModels.AddNewPuzzleChallage(id);
            Show<DailyPuzzleChallangePopup>(name, new DailyPuzzleChallangePopupConfig { DailyPuzzleChallangeId = id });
        }

        Show<ChapterLockedPopup>("chapter-locked", new ChapterLockedPopupConfig { ChapterId = 2 });
    }

    [Fact]
    public void Inventory()
    {
        var popup = _game.Open<InventoryPopup>();
        _game.Tap(popup.SpiritsButton);
        Shoot("inventory-empty");

        var goods = Definitions.GetMaterialDefinitions().Where(material => material.Id >= (int)COINS);
        // Ids below 1000 get 1250 pieces. The others get 1 or 2 by parity: id 1003 gets 1 + 1 = 2,
        // id 1004 gets 1.
        TestGame.Give([.. goods.Select(good => new MaterialPair(good.Id, good.Id < 1000 ? 1250 : 1 + (good.Id % 2)))]);
        AppContext.Models.CampModel.InventorySpirits.AddRange([1, 2, 6, 7, 10, 12]);
        _game.Run(ToastSeconds);
        // The list of tabs is fixed before the first tap, so changes that a tap makes in the popup
        // cannot disturb the loop.
        foreach (var tab in popup.Owner.GetAllInChildren<Toggle>().ToList())
        {
            _game.Tap(tab);
            // Makes a plain file name: a tab called "My Tab" becomes "inventory-my-tab".
            Shoot("inventory-" + tab.Owner.Name.ToLowerInvariant().Replace(' ', '-'));
        }
    }

    [Fact]
    public void PlayerPages()
    {
        Show<PlayerPopup>("achievements-new");
        AppContext.Models.AchievementsModel.AddProgressToAchievement(AchievemntType.CHEST_OPEN_BASIC, 5);
        _game.Run(ToastSeconds);
        Show<PlayerPopup>("achievements");
        Show<SettingsPopup>("settings");
        Show<RateBoxPopup>("rate-box");

        var ending = _game.Open<FinishGamePopup>();
        // Which holder is shown depends on an answer that arrives later, so the picture waits for
        // it. No receipt has been written by this test yet, hence the non-payer's page.
        _game.RunUntilAnswered(() => ending.HolderNonPayer.IsActive);
        Shoot("finish-game");
        ending.Deinit();

        // Blocks until the cloud sign-in is done, if there is one, before the receipt is written.
        // The popup is opened again after the write completes, so that it finds the receipt and
        // shows the payer's page.
        AppContext.CloudSignIn?.Wait();
        var receipt = AppContext.TamCloudBackupStorage!.WriteData("receipt");
        _game.RunUntilAnswered(() => receipt.IsCompleted);
        ending = _game.Open<FinishGamePopup>();
        _game.RunUntilAnswered(() => ending.HolderPayer.IsActive);
        Shoot("finish-game-payer");
    }

    [Fact]
    public void MessagesAndDeveloperScreen()
    {
        var key = Definitions.GetMaterialDefinition((int)SPECIAL_KEY_1)!;
        var picture = AssetManager.GetMaterialSprite(key.Id);
        Show<InfoPopup>("info", new InfoPopupConfig { TitleText = key.LocaName, BodyText = key.LocaDesc, ImageSprite = picture });
        Show<ConfirmPopup>("confirm", new ConfirmPopupConfig { TitleText = "Trade", MainText = "Is it a deal?", Materials = Loot });

        Constants.SetDevMode(true);
        _game.Tap("Debug");
        Shoot("developer");
    }

    /// <summary>
    /// Takes a popup that is already open and photographs it closed, 0.6 seconds after the tap, and
    /// another 1.1 seconds later, when 1.7 seconds have run.
    /// </summary>
    private void OpenChest(string name, ChestPopupBase popup)
    {
        Shoot(name);
        _game.Tap(popup.OpenChestButton);
        Shoot(name + "-opening", after: 0.6f);
        Shoot(name + "-open");
    }

    /// <summary>
    /// The short run after Deinit lets the game move on before the next popup. Use it where nothing
    /// has to be tapped, as the popup is gone on return.
    /// </summary>
    private void Show<T>(string name, PopupConfig? config = null) where T : PopupBase
    {
        var popup = _game.Open<T>(config);
        Shoot(name);
        popup.Deinit();
        _game.Run(0.3f);
    }

    /// <summary>
    /// The default wait is for popups at rest; callers pass a shorter one to catch a moment in
    /// between.
    /// </summary>
    private void Shoot(string name, float after = 1.1f)
    {
        _game.Run(after);
        _window.CheckedScreenshot("popup-" + name);
    }
}
