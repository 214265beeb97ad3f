/*
 * Plays random moves against the whole game state and checks after each that it is still sound. A
 * turn draws one move, which Play runs and, if it was refused, compares with the snapshot taken
 * before it; AssertSound then checks inventory, offers and receipts. Now and then the clock jumps,
 * the game runs on, or a restart must bring back the same state. The moves are closures that draw
 * their arguments when played, all from one seeded random source.
 */
using static Vellmoor.Tests.State.StateDefinitions;

namespace Vellmoor.Tests.State;

/// <summary>Thousands of commands in any order, with restarts and a clock that jumps both ways.</summary>
public sealed class RandomPlayTests : StateTest
{
    /// <summary>
    /// Enough for some 50 restarts per seed on average, at one chance in 50 each turn.
    /// </summary>
    private const int Turns = 2500;
    /// <summary>
    /// EnterLevel gives each level this size, and the moves draw their tiles from it: ids run from
    /// 0 to 11, counted as x + y * LevelWidth.
    /// </summary>
    private const int LevelWidth = 4, LevelDepth = 3;

    /// <summary>
    /// The receipts are left out on purpose: giving or removing them at random would break the
    /// check that each was paid exactly once.
    /// </summary>
    private static readonly int[] Materials =
        [Xp, Gem, Energy, CampXp, Coins, Wood, Stone, ChestKey, UrnPiece, MaskPiece, Chest, EpicChest, Chipped];

    // Refusals that are no errors: the player is told in the log or in a warning popup.
    private static readonly string[] QuietRefusals = ["You already have", "You cant ", "Cant upgrade", "You dont have active"];

    private static readonly string[] LevelNames = ["first-dig", "upper", "lower", "nook", "daily-1", "daily-2"];

    /// <summary>
    /// Set anew from the seed in each run. Adding, removing or reordering moves or draws changes
    /// the whole sequence that a seed produces.
    /// </summary>
    private Random _dice = null!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheStateSurvivesEveryRestartAndNothingIsPaidTwice(int seed)
    {
        Start(seed: seed);
        _dice = new Random(seed);
        // Random arguments go out of range, so these errors may be logged. Play still treats them
        // as refusals and demands an unchanged state.
        Game.ExpectError("Cannot ");
        Game.ExpectError("Invalid slot index!");
        Game.ExpectError("invalid TileId");

        // It would begin after the second quest, and hold saves back until it was played.
        Player.FinishedTutorialId(TutorialId.TUTORIAL_CAMP);
        // One flat list with equal chances, so a move listed four times is four times as likely.
        Action[] moves = [.. LevelMoves(), .. ObjectMoves(), .. CampMoves(), .. OtherMoves()];

        for (int turn = 0; turn < Turns; turn++)
        {
            Play(Pick(moves));
            AssertSound();

            if (_dice.Next(12) == 0)
                Game.MoveClock(TimeSpan.FromMinutes(_dice.Next(-1500, 2000)));
            if (_dice.Next(100) == 0)
                Game.Run(seconds: 10);
            if (_dice.Next(50) == 0)
                AssertSameAfterRestart();
        }

        // The run is worth little unless it came by every reward.
        Assert.All(Enumerable.Range(StepReceipt, 5), receipt => Assert.Equal(1, Held(receipt)));
    }

    /// <summary>
    /// Runs one move and holds it to all or nothing: if it reports a failure, a quiet refusal or a
    /// warning popup, the snapshot must equal the one taken before.
    /// </summary>
    private void Play(Action move)
    {
        bool isRefused = false;
        void Listen(LogEntry entry) => isRefused |= entry.IsFailure || QuietRefusals.Any(entry.PlainMessage.Contains);

        // Many moves use the current level without checking for it. Entering one before the
        // snapshot keeps that change out of the comparison.
        if (Levels.CurrentLevel is null)
            EnterLevel(Pick(LevelNames));

        string before = Snapshot();
        Log.Received += Listen;
        move();
        // Listening ends right after the move, so messages logged by the checks cannot mark it as
        // refused.
        Log.Received -= Listen;
        if (isRefused || Open<WarningPopup>().Count > 0)
            Assert.Equal(before, Snapshot());

        // A warning left open would make the next turn look refused.
        foreach (var popup in Open<PopupBase>().Where(popup => popup is not IntroScreen))
            popup.Deinit();
    }

    private void AssertSameAfterRestart()
    {
        // A start brings the shop up to date, so this run must have too.
        AppContext.Services.ShopService.UpdateOffers(Now);
        // Both are taken before the restart, which replaces the models they are read from.
        var (saved, derived) = (Snapshot(), Derived());

        Restart();

        Assert.Equal(saved, Snapshot());
        Assert.Equal(derived, Derived());
    }

    /// <summary>What no save holds, but a start must work out again.</summary>
    private static int[] Derived() =>
    [
        Camp.GetEnergyCapacityMax(),
        .. Enumerable.Range(1, 5).Select(Levels.GetDigTilesInLocation),
        .. Enumerable.Range(1, 5).Select(Levels.GetPermanentTilesDegCount),
        .. Enumerable.Range(21, 3).Select(id => (int)Quests.GetQuestlineStatus(id)),
    ];

    private static void AssertSound()
    {
        var inventory = Player.GetMaterialsInventory();
        // An amount that reaches zero must leave the inventory altogether, and IsFinite also
        // catches NaN and infinity.
        Assert.All(inventory, entry => Assert.True(float.IsFinite(entry.Amount) && entry.Amount > 0));
        Assert.Distinct(inventory.Select(entry => entry.Id));
        Assert.Distinct(Shop.Offers.Select(offer => offer.Definition.Id));

        // Questline 21 is expected to exist from the first turn on, finished or not.
        var questline = Quests.GetQuestlineModel(21)!;
        // Each receipt is tied to the state that earns it: one once it is due, none before. A
        // missing, early or double payment thus shows up in the turn that caused it.
        AssertPaid(StepReceipt, questline.QuestModels[0].QuestlineQuestStepModels[1].IsFinished);
        AssertPaid(QuestReceipt, questline.QuestModels[0].IsFinished);
        AssertPaid(QuestlineReceipt, questline.IsFinished);
        AssertPaid(LocationReceipt, Levels.GetLevelRankInLocation(Mine) == 3);
        AssertPaid(RungReceipt, Achievements.GetModelById(1)!.GetIsRewardTaken());

        // The id is part of both tuples only so that a failure names the receipt.
        static void AssertPaid(int receipt, bool isDue) => Assert.Equal((receipt, isDue ? 1 : 0), (receipt, Held(receipt)));
    }

    /// <summary>
    /// Digging is repeated to outweigh the rest, with one dig in five permanent. The last move
    /// finishes questlines that are already finished, which must pay nothing more.
    /// </summary>
    private Action[] LevelMoves() =>
    [
        () => EnterLevel(Pick(LevelNames)),
        .. Enumerable.Repeat<Action>(() => Dig(_dice.Next(6), isPermanent: _dice.Next(5) == 0), 4),
        () => Levels.CurrentLevel!.ContentTiles.ForEach(tile => new PlayerDigTileCommand(0, 0, tile, 3, isWithLoot: true)),
        () => new SpawnLootCommand(Vector3.Zero, _dice.Next(3), _dice.Next(4), Source, [new(Pick(Wood, Stone, Energy), 4)]),
        () => TalkTo(_dice.Next(2, 5)),
        () => Puzzles.StartPuzzleChallange(_dice.Next(1, 3)),
        () => Puzzles.CheckCompletionForAll_HOTFIX(),
        () => Quests.DEBUG_FinishAllQuestObjectives(),
        () => Quests.Questlines.FindAll(line => line.IsFinished).ForEach(line => new QuestFinishQuestlineCommand(line)),
    ];

    // What the level's objects would send: every change lands in a saved record, so each must outlast a restart.
    private Action[] ObjectMoves() =>
    [
        () => new DraggableMoveCommand(Tile(Block), Step(Tile(Block)), Block, Pick<ContentBase?>(Hero, null)),
        () => PushLaser(Tile(Mirror), Step(Tile(Mirror))),
        () => new DraggableSwapCommand(Tile(Block), Tile(Crate), Block, Crate),
        () => new PlayerMoveCommand(0, 0, _dice.Next(LevelWidth), _dice.Next(LevelDepth), Hero),
        () => new NPCMoveCommand(_dice.Next(LevelWidth), _dice.Next(LevelDepth), Record<ContentNPC>("guide")),
        () => new DoorInteractCommand(Record<ContentDoor>("gate")),
        () => new LevelTriggerLeverOpenCommand(Record<ContentTriggerLever>("switch")),
        () => new LevelTriggerFloorLockCommand(Record<ContentTriggerFloor>("plate"), Pick(true, false)),
        () => new BlockerChangedCommand(Record<ContentTileBlocker>("bars"), Pick(true, false)),
        () => new RoomSetVisibilityCommand(Record<ContentRoom>("hall"), Pick(true, false)),
        () => new SignReadCommand(Record<ContentSign>("board")),
        () => new LaserMirrorRotateCommand(Mirror, (RotationSide)_dice.Next(4)),
        () => new LaserSourceBeamActivateCommand(Lamp, (RotationSide)_dice.Next(4), Pick(true, false)),
        () => PickUp(Record<ContentPickup>("purse")),
        () => new LevelDataChangeTileHeightCommand(
            [_dice.Next(-1, LevelWidth * LevelDepth + 1), _dice.Next(LevelWidth * LevelDepth)], [_dice.Next(3), 0.5f]),
    ];

    /// <summary>
    /// Many ranges reach past the valid ids and slots on purpose, such as -1 for a slot. The 0 put
    /// in front of the spirits and artifacts is one more such id, and it also keeps Pick from
    /// getting an empty list.
    /// </summary>
    private Action[] CampMoves() =>
    [
        () => new CampChargeMuseumCommand(_dice.Next(-1, 6), null),
        () => new CampChargeSignCommand(_dice.Next(-1, 6), null),
        () => new CampChargeTrailerCommand(_dice.Next(7), _dice.Next(-1, 8), null),
        () => new CampOpenChestCommand(Pick(Chest, EpicChest), _dice.Next(1, 4), Pick(true, false)),
        () => new CampSummonCardBuyCommand(_dice.Next(1, 4), [new(Chipped, 10)], (SpiritType)_dice.Next(5)),
        () => new CampSpiritAddToSlotCommand(Pick([0, .. Camp.Spirits]), Pick([0, .. Camp.InventorySpirits])),
        () => new CampSpiritSlotBuyCommand(_dice.Next(4)),
        () => new CampTrailerDecorationBuyCommand(_dice.Next(5)),
        () => new CampTrailerDecorationPlaceCommand(_dice.Next(5)),
        () => new CampTrailerUpgradeCommand(_dice.Next(7)),
        () => new CampTrailerAddNpcToTrailerInventoryCommand(_dice.Next(8)),
        () => new CampMuseumArtifactAssembleCommand(_dice.Next(1, 3)),
        () => new CampMuseumArtifactPlaceCommand(_dice.Next(-1, 3), Pick([0, .. Camp.Museum.InventoryArtifacts])),
        () => new CampMuseumArtifactRemoveCommand(_dice.Next(-1, 3)),
        () => new CampMuseumArtifactsSeenCommand(),
        () => new CampMuseumArtifactAssembleAllCommand(),
        () => new CampTrailerMoveNpcToTrailerFromInventoryCommand(_dice.Next(8)),
        () => new CampVisitedCommand(),
    ];

    /// <summary>
    /// Amounts run from -10 to 29, so gains outweigh losses in the long run. Offers are read from
    /// the shop when the move is played, and there must be at least one for Pick to choose from.
    /// </summary>
    private Action[] OtherMoves() =>
    [
        .. Enumerable.Repeat<Action>(() => Give(Pick(Materials), _dice.Next(-10, 30)), 4),
        () => new MaterialsRemoveCommand([new(Pick(Materials), _dice.Next(-2, 10))], Source),
        () => new MapVisitedCommand(),
        () => new MapClosedCommand(),
        () => new AddEnergyCommand(_dice.NextSingle() * 9, Source, Pick(true, false)),
        () => new ResetFreeEnergyTimerCommand(),
        () => new ShopBuyCommand(Pick([.. Shop.Offers])),
        () => new ShopMarkOfferSeenCommand(Pick([.. Shop.Offers])),
        () => new SpecialOfferPopupClosedCommand(Pick([.. Shop.Offers]), (SpecialOfferPopupClosedCommand.Purchased)_dice.Next(2)),
        () => new RateBoxClosedCommand((RateBoxClosedCommand.Answer)_dice.Next(3)),
        () => new AchievementsCollectRewardCommand(_dice.Next(1, 4), Vector3.Zero),
        () => new QuestSeenCommand(_dice.Next(1, 5), (QuestSeenData.State)_dice.Next(3)),
        () => new LocationSeenCommand(_dice.Next(1, 6), _dice.Next(4)),
        () => new DailyPuzzleSeenCommand(_dice.Next(1, 3), (PuzzleChallangeSeenData.State)_dice.Next(3)),
        () => new UnlockChapterCommand(_dice.Next(1, 4)),
        () => new CharacterIdSetCommand(_dice.Next(7)),
        () => new DebugMoveTimeForwardCommand(Pick(3600, 14400, 28800)),
    ];

    /// <summary>
    /// Needs at least one option: with none, Next(0) returns 0 and the index is out of range.
    /// </summary>
    private T Pick<T>(params T[] options) => options[_dice.Next(options.Length)];

    /// <summary>
    /// Looked up again on each use, because the record belongs to the current level, and that
    /// changes with EnterLevel and restarts.
    /// </summary>
    private static ContentPlayer Hero => Record<ContentPlayer>("hero");

    private static ContentDraggable Block => Record<ContentDraggable>("block");

    private static ContentDraggable Crate => Record<ContentDraggable>("crate");

    private static ContentLaserMirror Mirror => Record<ContentLaserMirror>("mirror");

    private static ContentLaserSource Lamp
    {
        get
        {
            var lamp = Record<ContentLaserSource>("lamp");
            // Filled only if missing, so beams switched by earlier moves are kept. Sides 0 to 2
            // get a source, while the move also draws side 3, which has none.
            lamp.LaserSourceData ??=
                [.. Enumerable.Range(0, 3).Select(side => new LaserSourceData { SourceSide = (RotationSide)side })];
            return lamp;
        }
    }

    /// <summary>The record that an object of the current level with this UID is bound to.</summary>
    private static T Record<T>(string uid) where T : ContentBase =>
        (T)Levels.CurrentLevel!.RegisterContent((T)Activator.CreateInstance(typeof(T), uid)!).Content;

    private static TilePos Tile(ContentBase content) => new(content.TileX, content.TileY);

    // As the scene flow and the level's scene do: the level becomes current and its scene gives it a size.
    private static void EnterLevel(string levelName)
    {
        // Created only when there is none, so an existing manager is kept from level to level.
        if (AppContext.LevelManager.OrNull() is null)
            AppContext.LevelManager = new LevelManager();

        Enter(levelName);
        // Has to follow Enter, which makes the level current.
        Levels.CurrentLevel!.Init(LevelWidth, LevelDepth);
        Levels.CurrentLevel.MarkSessionFromLoad();
    }

    /// <summary>
    /// Mirror and Hero are looked up here, while the caller supplies both tiles, since the target
    /// is drawn at random.
    /// </summary>
    private static void PushLaser(TilePos from, TilePos to) => new LaserMoveCommand(from.x, from.y, to.x, to.y, Mirror, Hero);

    // A pickup object sends its command only while it has not been picked up.
    private static void PickUp(ContentPickup purse)
    {
        // Gives the purse 5 coins if its record has no contents yet, so a saved record keeps its
        // own.
        purse.MaterialPairs ??= [new(Coins, 5)];
        if (!purse.IsPickedup)
            new PlayerPickupItemCommand(purse.TileX + purse.TileY * LevelWidth, purse);
    }

    /// <summary>
    /// Picks one of the four neighbouring tiles without looking at the edges: from x = 0 it may
    /// return -1, which leaves it to the command to accept or refuse the move.
    /// </summary>
    private TilePos Step(TilePos from) =>
        Pick<TilePos>(new(from.x + 1, from.y), new(from.x - 1, from.y), new(from.x, from.y + 1), new(from.x, from.y - 1));
}
