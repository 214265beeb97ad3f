/*
 * Exercises the records that a level keeps of its objects, the commands that change them, and
 * their way through a save and a restart. The constructor installs a LevelManager, enters a level
 * and gives it six tiles before each test, since commands work on the current level and announce
 * changes through the manager. After Restart a test must enter the level again before it reads the
 * records. Reflection helpers at the end find record types and their fields, so new ones are
 * covered without being listed here.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

using Vellmoor.Tests.Level.Kinds;

namespace Vellmoor.Tests.State;

/// <summary>The level model and the commands on its records. The objects join no scene, so they stay inert.</summary>
public sealed class LevelObjectTests : StateTest
{
    private readonly LevelManager _manager = new();

    public LevelObjectTests()
    {
        // Commands reach the manager through AppContext; the tests listen to the same one through
        // the field.
        AppContext.LevelManager = _manager;
        Enter("upper");
        // Three by two tiles, with ids 0 to 5.
        Level.Init(3, 2);
    }

    /// <summary>
    /// Read anew at each use, so that after a restart it gives the level entered since and not the
    /// one before.
    /// </summary>
    private static LevelModel Level => Levels.CurrentLevel!;

    [Fact]
    public void AnObjectGetsItsSavedRecordBackButOneWithoutAUidIsNotKept()
    {
        var door = new ContentDoor("gate");
        Assert.Equal((door, true), Level.RegisterContent(door));
        // A blank UID counts as new but is not stored, which is why a single door is found after
        // the restart.
        Assert.True(Level.RegisterContent(new ContentDoor(" ")).IsNew);
        // Opening the door sets the saved record apart from the new one that is offered after the
        // restart.
        new DoorInteractCommand(door);

        Restart();
        Enter("upper");
        var (saved, isNew) = Level.RegisterContent(new ContentDoor("gate"));

        Assert.False(isNew);
        Assert.Same(saved, Assert.Single(Level.ContentDoors));
        Assert.True(Level.ContentDoors[0].IsOpened);
    }

    /// <summary>
    /// Each type of record belongs to a kind of level object that the guide lists, and comes back alike after a restart
    /// with every field of its own changed.
    /// </summary>
    [Fact]
    public void EveryTypeOfRecordHasAKindInTheGuideAndSurvivesASaveAndARestart()
    {
        var types = typeof(ContentBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ContentBase))).ToList();
        var guide = File.ReadAllText(LevelObjectKindTests.GuidePath);
        Assert.All(types, type => Assert.Contains(LevelObjectKinds.All, kind => kind.Content == type));
        // The guide has to name each kind in the first cell of a table row, written exactly in
        // this form.
        Assert.All(LevelObjectKinds.All, kind => Assert.Contains($"| `{kind.Name}` |", guide));

        // Each record type needs a constructor that takes the UID alone, or Activator throws here.
        var records = types.Select(type => Changed((ContentBase)Activator.CreateInstance(type, $"saved-{type.Name}")!)).ToList();
        records.ForEach(record => Assert.True(Level.RegisterContent(record).IsNew));
        // Kept as text, so that the comparison after the restart is by content and not by object.
        var before = records.ToDictionary(record => record.UID, JsonConvert.SerializeObject);

        Restart();
        Enter("upper");

        // A record type without a list in LevelSession, or with two, makes the counts differ.
        Assert.Equal(SavedLists(), records.Count);
        // A record that did not come back is serialised as null and so shows up under its UID.
        Assert.Equal(before, records.ToDictionary(record => record.UID,
            record => JsonConvert.SerializeObject(Level.CachedContents.GetValueOrDefault(record.UID))));
    }

    /// <summary>It would be lost at the next save without a word.</summary>
    [Fact]
    public void ARecordThatNoSavedListTakesIsRefused()
    {
        Assert.Throws<InvalidOperationException>(() => Level.RegisterContent(new ContentBase("unsaved")));
        // The refusal comes before the record reaches the cache.
        Assert.Empty(Level.CachedContents);
    }

    [Fact]
    public void OfTwoSavedRecordsWithOneUidTheFirstIsKept()
    {
        Game.ExpectError("Duplicate UID 'twin'");
        // Put straight into the list, because RegisterContent would answer the second with the
        // record it already has. The chest id tells the first twin from the second.
        Level.ContentTiles.AddRange([new("twin") { IsRemoved = true, ChestId = 1 }, new("twin") { IsRemoved = true }]);

        Restart();
        Enter("upper");

        // Both twins were dug, but the count is 1: the dropped one must not be counted.
        Assert.Equal((1, 1), (Assert.Single(Level.ContentTiles).ChestId, Level.TilesDigCount));
    }

    [Fact]
    public void SavedHeightsHoldUntilTheLevelChangesSize()
    {
        // In a level three wide, tile 4 is x 1 and y 1, since 1 * 3 + 1 = 4.
        new LevelDataChangeTileHeightCommand([4], [1.5f]);
        Restart();
        Enter("upper");
        Level.Init(3, 2);
        Assert.Equal((1.5f, true), (Level.GetAStarGrid().GetNode(1, 1)!.Z, Level.GetIsSessionFromLoad()));

        Game.ExpectError("has 9 tiles but 6 saved heights");
        // Six saved heights cannot be matched to nine tiles, so they are discarded together and
        // the level starts flat.
        Level.Init(3, 3);
        Assert.Equal(new float[9], Level.HeightMap);
        Assert.False(Level.GetIsSessionFromLoad());
    }

    [Fact]
    public void HeightsChangeAllOrNotAtAllAndOnlyARealChangeIsAnnounced()
    {
        int announced = 0;
        // Listeners for moved actors are also told of changed heights.
        _manager.RegisterOnActorMoved(_ => announced++);

        // Id 6 is one past the last tile. The valid id 0 beside it must not be written either.
        AssertRefused("invalid TileId", () => new LevelDataChangeTileHeightCommand([0, 6], [1, 1]));
        AssertRefused("invalid TileId", () => new LevelDataChangeTileHeightCommand([0, 1], [1]));
        // Proves that the refused commands wrote nothing: had tile 0 been raised to 1, setting it
        // back to 0 would be a change and be announced.
        new LevelDataChangeTileHeightCommand([0, 1], [0, 0]);
        Assert.Equal(0, announced);

        new LevelDataChangeTileHeightCommand([0, 1], [0, 2]);
        // Two tiles were passed and one really changed, which makes a single announcement.
        Assert.Equal((1, 2), (announced, Level.GetHeightByTileId(1)));
    }

    // The piece goes from (5, 5) one step on.
    [Theory]
    [InlineData(1, 0, 4, 5, 5, 5)]
    [InlineData(0, -1, 5, 6, 5, 5)]
    [InlineData(1, 0, 6, 5, 7, 5)]
    [InlineData(0, -1, 5, 4, 5, 3)]
    public void WhoPushesFollowsThePieceAndWhoPullsStaysAhead(int stepX, int stepY, int startX, int startY, int endX, int endY)
    {
        var (block, mirror) = (new ContentDraggable("block"), new ContentLaserMirror("mirror"));
        // Two diggers on the same tile, one for the block and one for the mirror, so that both
        // commands can be held to the same result.
        ContentPlayer[] diggers = [new("a") { TileX = startX, TileY = startY }, new("b") { TileX = startX, TileY = startY }];

        new DraggableMoveCommand(5, 5, 5 + stepX, 5 + stepY, block, diggers[0]);

        // A laser piece reports its step on every frame of it.
        for (int frame = 0; frame < 3; frame++)
            new LaserMoveCommand(5, 5, 5 + stepX, 5 + stepY, mirror, diggers[1]);

        Assert.All<ContentBase>([block, mirror], piece => Assert.Equal((5 + stepX, 5 + stepY), (piece.TileX, piece.TileY)));
        // A digger ends at its start plus the step. Behind the piece it goes from (4, 5) to (5,
        // 5), the tile the piece left; ahead of it from (6, 5) to (7, 5). The second digger was
        // given the same step three times and must have taken it once.
        Assert.All(diggers, digger => Assert.Equal((endX, endY), (digger.TileX, digger.TileY)));
    }

    [Fact]
    public void SwitchesTellTheLevelWhatTheyHaveBecome()
    {
        var (lever, floor) = (new LevelTriggerLeverBehaviour(), new LevelTriggerFloorBehaviour());
        // Two states make index 2 the first that does not exist.
        var valve = new LevelFluidValveBehaviour { Content = { FluidStates = [new(), new()] } };
        List<object> events = [];
        _manager.Events.OnTriggerLeverActivateChangedEvent += events.Add;
        _manager.Events.OnTriggerFloorActivateChangedEvent += events.Add;
        _manager.Events.OnFluidValveStateChangedEvent += events.Add;
        Game.ExpectError("invalid state index 2");

        new LevelTriggerLeverEnableCommand(0, lever.Content, lever);
        // The same call again switches the lever back, hence one event with true and one with
        // false.
        new LevelTriggerLeverEnableCommand(0, lever.Content, lever);
        new LevelTriggerFloorActivateCommand(floor.Content, true, floor);
        new FluidValveInteractCommand(valve.Content, 0, 1, valve);
        // Refused with the expected error: no event follows, and the valve stays in state 1.
        new FluidValveInteractCommand(valve.Content, 0, 2, valve);

        // The expected events are new objects, so the event types must compare by value.
        Assert.Equal(
        [
            new TriggerLeverActivateChangedEvent(lever, true),
            new TriggerLeverActivateChangedEvent(lever, false),
            new TriggerFloorActivateChangedEvent(floor, true),
            new FluidValveStateChangedEvent(valve, 1),
        ], events);
        Assert.True(lever.Content.IsUsedAtLeastOnce && floor.Content.IsUsedAtLeastOnce && valve.Content.IsUsedAtLeastOnce);
        Assert.Equal((false, true, 1), (lever.Content.IsActivated, floor.Content.IsActivated, valve.Content.CurrentStateIndex));
    }

    [Fact]
    public void OnlyAnotherStateThatExistsIsEntered()
    {
        var place = new LevelGridPointBehaviour();
        var cart = new LevelDecorationBehaviour { DecorationStates = [new(), new() { TilePosition = place }] };
        // The empty action is reported as an error, but it must not keep the NPC from entering the
        // state.
        var npc = new LevelNPCBehaviour { States = [new(), new() { ActionsOnSwitchToState = [null] }] };
        // The cart and its target point share one owner, so the position set below applies to
        // both.
        _ = new SceneObject("Siding") { cart, place };
        // The tile comes from x and z: 2.5 and 1.4 give tile (2, 1), which the cart takes over
        // when it enters state 1.
        place.Owner.Position = new Vector3(2.5f, 0, 1.4f);
        Game.ExpectError("invalid state index");
        Game.ExpectError("You have empty Action in Commands.Level.NPCSetStateCommand");

        // 0 is the state both are in already, and 2 and -1 do not exist.
        Assert.Empty(Switch(0).Concat(Switch(2)).Concat(Switch(-1)));
        Assert.Equal((0, 0), (npc.Content.StatesIndex, cart.Content.StateIndex));

        Assert.Equal(["OnNpcStateChangedEvent", "OnDecorationStateChangedEvent"], Switch(1));
        Assert.Equal((1, 1, 2, 1), (npc.Content.StatesIndex, cart.Content.StateIndex, cart.Content.TileX, cart.Content.TileY));

        List<string> Switch(int state) => Heard(() =>
        {
            new NPCSetStateCommand(npc, npc.Content, state);
            new DecorationSetStateCommand(cart.Content, state, cart);
        }, _manager.Events);
    }

    [Fact]
    public void ABeamCommandSwitchesEveryBeamOfItsSide()
    {
        RotationSide[] sides = [RotationSide.LEFT, RotationSide.BACK, RotationSide.LEFT];
        var source = new ContentLaserSource("lamp")
        {
            LaserSourceData = [.. sides.Select(side => new LaserSourceData { SourceSide = side })],
        };

        new LaserSourceBeamActivateCommand(source, RotationSide.LEFT, true);

        // Both left beams are lit by the one command, and the beam at the back stays off.
        Assert.Equal([true, false, true], source.LaserSourceData.Select(beam => beam.IsActive));
        AssertLogged("DEBUG - COMMAND - LaserSourceBeamActivateCommand [LEFT: True]");
    }

    /// <summary>
    /// Each call names the fields that a command may change in a new record, and any other change
    /// fails it. The value passed must differ from the record's initial one, so fields that start
    /// out true are given false.
    /// </summary>
    [Fact]
    public void ThePlainCommandsEachWriteTheirOwnFields()
    {
        const RotationSide Back = RotationSide.BACK;
        const string Used = "IsUsedAtLeastOnce";

        AssertWrites<ContentLaserSource>(source => new LaserSourceRotateCommand(source, Back), "Rotation");
        AssertWrites<ContentLaserSource>(source => new LaserSourceSetDraggableCommand(source, true), "IsDraggable");
        AssertWrites<ContentLaserSource>(source => new LaserSourceSetRotationableCommand(source, true), "IsRotateable");
        AssertWrites<ContentLaserSource>(source => new LaserSourceActivateCommand(source), Used);
        AssertWrites<ContentLaserFilter>(filter => new LaserFilterRotateCommand(filter, Back), "Rotation");
        AssertWrites<ContentLaserFilter>(filter => new LaserFilterSetDraggableCommand(filter, true), "IsDraggable");
        AssertWrites<ContentLaserFilter>(filter => new LaserFilterSetRotationableCommand(filter, true), "IsRotateable");
        AssertWrites<ContentLaserMirror>(mirror => new LaserMirrorRotateCommand(mirror, Back), "Rotation");
        AssertWrites<ContentLaserMirror>(mirror => new LaserMirrorSetDraggableCommand(mirror, true), "IsDraggable");
        AssertWrites<ContentLaserMirror>(mirror => new LaserMirrorSetRotationableCommand(mirror, true), "IsRotateable");
        AssertWrites<ContentLaserSenzor>(sensor => new LaserSenzorRotateCommand(sensor, Back), "Rotation");
        AssertWrites<ContentLaserSenzor>(sensor => new LaserSenzorSetDraggableCommand(sensor, true), "IsDraggable");
        AssertWrites<ContentLaserSenzor>(sensor => new LaserSenzorSetRotationableCommand(sensor, true), "IsRotateable");
        AssertWrites<ContentLaserSenzor>(sensor => new LaserSenzorSetActiveCommand(sensor, false), "IsActive");
        AssertWrites<ContentDraggable>(block => new DraggableActivateCommand(1, 1, block), Used);
        AssertWrites<ContentDraggable>(block => new DraggableSetIsDraggableCommand(block, false), "IsDraggable");
        // Each piece takes the other's place. Here the block is the first piece and goes to (0,
        // 1), so just TileY changes; on the next line it is the second and goes to (1, 0).
        AssertWrites<ContentDraggable>(block => new DraggableSwapCommand(new(0, 0), new(0, 1), block, new("other")), "TileY");
        AssertWrites<ContentDraggable>(block => new DraggableSwapCommand(new(1, 0), new(0, 0), new("other"), block), "TileX");
        AssertWrites<ContentTileBlocker>(blocker => new BlockerChangedCommand(blocker, false), "IsBlockerActive");
        AssertWrites<ContentDecoration>(decoration => new DecorationSetActiveCommand(decoration, false), "IsActivated");
        AssertWrites<ContentDecorationWater>(water => new DecorationWaterSetActiveCommand(water, false), "IsActivated");
        AssertWrites<ContentDoor>(door => new DoorInteractCommand(door), "IsOpened", Used);
        AssertWrites<ContentFluid>(fluid => new FluidChangeCommand(fluid, 0, 0.5f), "FluidHeight");
        AssertWrites<ContentTriggerFloor>(floor => new LevelTriggerFloorLockCommand(floor, true), "IsLocked");
        AssertWrites<ContentTriggerLever>(lever => new LevelTriggerLeverOpenCommand(lever), "IsOpened");
        AssertWrites<ContentNPC>(npc => new NPCMoveCommand(1, 0, npc), "TileX");
        AssertWrites<ContentNPC>(npc => new NPCSetLastStateCommand(npc), "StatesLastIndex");
        // The start (9, 9) is not where the record stands and is not written. The target (0, 1)
        // leaves TileX at 0.
        AssertWrites<ContentPlayer>(player => new PlayerMoveCommand(9, 9, 0, 1, player), "TileY");
        AssertWrites<ContentSign>(sign => new SignReadCommand(sign), "IsReadByPlayer");
        AssertWrites<ContentRoom>(room => new RoomSetVisibilityCommand(room, true), "IsVisible");
        AssertLogged("DEBUG - COMMAND - RoomSetVisibilityCommand [False]");
    }

    [Fact]
    public void ALocationIsEnteredAtTheLevelPlayedLastButTheEntranceIsForgotten()
    {
        Assert.Equal("upper", Levels.GetLevelNameByLocation(StateDefinitions.Mine));
        // Changes which level the location remembers without entering it, so the pair and
        // LastLevelId now differ.
        Levels.SetLevelLocationPair("lower");
        (Levels.LastLevelId, Levels.LastLevelEntranceId) = ("upper", "stairs");

        Restart();

        Assert.Equal("lower", Levels.GetLevelNameByLocation(StateDefinitions.Mine));
        // The entrance set above is not saved; after the restart the id of the last level stands
        // in its place.
        Assert.Equal("upper", Levels.LastLevelEntranceId);
    }

    /// <summary>The lists of records in a level's save: one for each type of record.</summary>
    private static int SavedLists() => typeof(LevelSession).GetFields().Count(field =>
        field.FieldType.IsGenericType && field.FieldType.GetGenericArguments()[0].IsSubclassOf(typeof(ContentBase)));

    private static void AssertWrites<T>(Action<T> command, params string[] fields) where T : ContentBase
    {
        var record = (T)Activator.CreateInstance(typeof(T), "uid")!;
        // A snapshot as JSON, which the command cannot alter along with the record.
        var before = JObject.FromObject(record);
        command(record);

        var changed = JObject.FromObject(record).Properties().Where(field => !JToken.DeepEquals(field.Value, before[field.Name]));
        // Order counts: several names must be given in the order in which the record serialises
        // them.
        Assert.Equal(fields, changed.Select(field => field.Name));
    }

    /// <summary>Sets each field to something other than a new record's value, so that a field left out shows.</summary>
    private static ContentBase Changed(ContentBase record)
    {
        // Covers public fields, inherited ones included. The UID is left alone because the record
        // is found by it after the restart.
        foreach (var field in record.GetType().GetFields().Where(field => field.Name != nameof(ContentBase.UID)))
            field.SetValue(record, Other(field.FieldType, field.GetValue(record)));

        return record;
    }

    /// <summary>
    /// Null values match none of the first patterns, so strings and lists are told by their
    /// declared type. An enum with a single value stays as it is, and a type not handled here
    /// throws, so a new type of field cannot go unnoticed.
    /// </summary>
    private static object Other(Type type, object? value) => value switch
    {
        bool flag => !flag,
        int number => number + 7,
        float number => number + 0.5f,
        Enum choice => Enum.GetValues(type).Cast<object>().FirstOrDefault(other => !other.Equals(choice)) ?? choice,
        _ when type == typeof(string) => "changed",
        _ when type.IsGenericType => ListOfOne(type, type.GetGenericArguments()[0]),
        _ => throw new NotSupportedException(type.Name),
    };

    /// <summary>
    /// An empty list would look the same whether it was saved or lost, so the list gets one item.
    /// </summary>
    private static object ListOfOne(Type list, Type item)
    {
        var items = Array.CreateInstance(item, 1);
        items.SetValue(item == typeof(int) ? 3 : ChangedPart(item), 0);
        // The array has the item type, as the list's copying constructor needs; the brackets pass
        // it as one argument and not as several.
        return Activator.CreateInstance(list, [items])!;
    }

    /// <summary>
    /// Calls Other for each field, which may come back here through a list. A type that holds a
    /// list of itself would therefore never end.
    /// </summary>
    private static object ChangedPart(Type type)
    {
        // MaterialPair is built with arguments; other types need a constructor without any.
        var record = type == typeof(MaterialPair) ? new MaterialPair(5, 2) : Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields())
            field.SetValue(record, Other(field.FieldType, field.GetValue(record)));

        return record;
    }
}
