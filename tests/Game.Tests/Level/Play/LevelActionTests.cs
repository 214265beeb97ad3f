/*
 * Runs level actions through a lever in a shared level and checks their effect, their error
 * reports and the locks that they hold. With splices an action's text into the Level template, and
 * game.Use("go") pulls the lever that carries it. Outcomes pairs such texts with a check on the
 * resulting state, and Actions feeds its keys to the main theory, so a new entry there is a new
 * test case. Special actions of sensors and plates, and the setup section, get levels of their
 * own. Record, Thing and Hall come from the static import of Sketch.
 */
using Vellmoor.Game.Level.LevelActions.Camera;
using Vellmoor.Game.Level.LevelActions.Tiles;
using static Vellmoor.Tests.Level.Sketch;

namespace Vellmoor.Tests.Level;

/// <summary>Each action is written into a level with one of everything, and run by its lever.</summary>
public sealed class LevelActionTests
{
    /// <summary>
    /// ACTION stands inside the lever's list, so With can put in one entry or several parted by
    /// commas. The starting states matter: the decoration and the valve begin at state 1 of 0 to 2,
    /// one door is open and one shut, so that the checks in Outcomes fail before the action runs.
    /// The bottom row is y = 0, which puts X on (5, 5), Z on (9, 5), the crate on (4, 4) and the
    /// stone on (3, 2).
    /// </summary>
    private const string Level = """
        theme: hollows
        terrain: |
          ###########
          #DOU.X.=.Z#
          #.W.B...t.#
          #L@.......#
          #K.C.P.YV~#
          #S.M.F.E.R#
          ###########
        legend:
          "~": {kind: water, model: pool, name: pool}
        objects:
          go: {kind: lever, at: L, oneWay: false, do: [ACTION]}
          near: {kind: note, at: X}
          far: {kind: note, at: Z}
          other: {kind: lever, at: K}
          shut: {kind: door, at: D, oneWay: false}
          open: {kind: door, at: O, oneWay: false, open: true}
          statue: {kind: decoration, at: U, state: 1, states: [{}, {}, {}]}
          wren: {kind: npc, at: W, states: [{say: [One.]}, {say: [Two.]}]}
          crate: {kind: block, at: B}
          stone: {kind: block, at: C}
          soil: {kind: tile, at: t, energy: 1, onDug: [doorEnable: shut]}
          plate: {kind: plate, at: P}
          blocker: {kind: blocker, at: Y}
          valve: {kind: valve, water: V, state: 1, states: [-0.5, -0.3, 0.3], oneWay: false}
          safe: {kind: lock, codes: {"907": [doorEnable: shut]}}
          den: {kind: room, at: R}
          source: {kind: source, model: red, at: S, facing: south}
          mirror: {kind: mirror, at: M}
          filter: {kind: filter, at: F}
          sensor: {kind: sensor, at: E}
        """;

    /// <summary>
    /// Maps an action's text to a check that must be false in the fresh level and true afterwards.
    /// Many callbacks open the door "shut", which serves as the sign that they ran. A state pushed
    /// past its range lands on the opposite end, not on the remainder: 1 + 4 = 5 gives 0, where 5 %
    /// 3 would be 2, and 1 - 4 gives 2. With stop, it halts at the near end. Adding 23 to the
    /// height at (7, 5) gives 20, so that tile starts at -3.
    /// </summary>
    private static readonly Dictionary<string, Func<TestGame, bool>> Outcomes = new()
    {
        ["doorEnable: shut"] = game => Record<ContentDoor>("shut").IsOpened,
        ["doorDisable: open"] = game => !Record<ContentDoor>("open").IsOpened,
        ["doorToggle: [shut, open]"] = game => Record<ContentDoor>("shut").IsOpened && !Record<ContentDoor>("open").IsOpened,
        ["{blockerActivator: blocker, active: false}"] = game => Thing("blocker").IsWalkable(),
        ["{decorationSetActive: statue, active: false}"] = game => !Thing("statue").Owner.IsActive,
        ["{decorationSetState: statue, state: 2}"] = game => Record<ContentDecoration>("statue").StateIndex == 2,
        ["{decorationAddState: statue, by: 4}"] = game => Record<ContentDecoration>("statue").StateIndex == 0,
        ["{decorationAddState: statue, by: 4, stop: true}"] = game => Record<ContentDecoration>("statue").StateIndex == 2,
        ["{decorationAddState: statue, by: -4}"] = game => Record<ContentDecoration>("statue").StateIndex == 2,
        ["{decorationWaterSetActive: pool, active: false}"] = game => !Record<ContentDecorationWater>("pool").IsActivated,
        ["fluidValveMaxVolume: valve"] = game => Record<ContentFluidValve>("valve").CurrentStateIndex == 2,
        ["fluidValveMinVolume: valve"] = game => Record<ContentFluidValve>("valve").CurrentStateIndex == 0,
        ["{fluidValveSetVolume: valve, to: 2}"] = game => Record<ContentFluidValve>("valve").CurrentStateIndex == 2,
        ["{fluidValveAddVolume: valve, by: 5}"] = game => Record<ContentFluidValve>("valve").CurrentStateIndex == 0,
        ["{fluidValveAddVolume: valve, by: -5, stop: true}"] = game => Record<ContentFluidValve>("valve").CurrentStateIndex == 0,
        ["{draggableMove: crate, to: X}"] = game => game.TileOf("crate") == (5, 5),
        ["{draggbaleSwap: crate, with: stone}"] = game => game.TileOf("crate") == (3, 2) && game.TileOf("stone") == (4, 4),
        ["{draggableSetIsDraggable: crate, draggable: false}"] = game => !Piece("crate").IsDraggable(),
        ["{laserSourceSetDraggable: source, draggable: true}"] = game => Piece("source").IsDraggable(),
        ["{laserMirrorSetDraggable: mirror, draggable: true}"] = game => Piece("mirror").IsDraggable(),
        ["{laserFilterSetDraggable: filter, draggable: true}"] = game => Piece("filter").IsDraggable(),
        ["{laserSenzorSetDraggable: sensor, draggable: true}"] = game => Piece("sensor").IsDraggable(),
        ["{laserSourceSetRotationable: source, rotatable: true}"] = game => Piece("source").IsRotationable(),
        ["{laserMirrorSetRotationable: mirror, rotatable: true}"] = game => Piece("mirror").IsRotationable(),
        ["{laserFilterSetRotationable: filter, rotatable: true}"] = game => Piece("filter").IsRotationable(),
        ["{laserSenzorSetRotationable: sensor, rotatable: true}"] = game => Piece("sensor").IsRotationable(),
        ["{laserSenzorSetActive: sensor, active: false}"] = game => !Record<ContentLaserSenzor>("sensor").IsActive,
        ["{laserSourceSetBeamActivation: source, beams: [{rotation: front, active: false}]}"] =
            game => !Record<ContentLaserSource>("source").LaserSourceData![0].IsActive,
        ["{levelDataTileHeightAdd: [7, 5], by: 23}"] = game => HeightOf(7, 5) == 20,
        ["{levelDataTileHeightSet: [7, 5], to: 25}"] = game => HeightOf(7, 5) == 25,
        ["{roomSetVisibility: den, visible: true}"] = game => Thing("den").Owner.IsActive,
        ["{triggerFloorLock: plate, lock: true}"] = game => Record<ContentTriggerFloor>("plate").IsLocked,
        ["{triggerLeverLock: other, lock: true}"] = game => Record<ContentTriggerLever>("other").IsLocked,
        ["triggerLeverOpen: other"] = game => Record<ContentTriggerLever>("other").IsOpened,
        ["{spawnLoot: X, loot: 1101}"] = game => Player.HasPlayerMaterials([new MaterialPair(1101, 1)], true),
        ["tileDigger: soil"] = game => Record<ContentDoor>("shut").IsOpened && Scenes.Enabled<LevelTileBehaviour>().Count == 0,
        ["npcAddState: wren"] = game => Record<ContentNPC>("wren").StatesIndex == 1,
        ["{npcSetState: wren, state: 1}"] = game => Record<ContentNPC>("wren").StatesIndex == 1,
        ["{npcMove: wren, to: [X, [6, 3]], before: Wave}"] = game => game.TileOf("wren") == (6, 3),
        ["{npcMove: wren, to: Z, move: instant, effect: sparkle}"] = game => game.TileOf("wren") == (9, 5),
        ["{npcDragging: wren, from: [3, 4], draggable: crate, to: [7, 4], onComplete: [doorEnable: shut]}"] =
            game => (game.TileOf("wren"), game.TileOf("crate")) == ((6, 4), (7, 4)) && Record<ContentDoor>("shut").IsOpened,
        ["playerMove: X"] = game => game.PlayerTile == (5, 5),
        ["stopPlayerActions, {playerMove: Z, move: instant}"] = game => game.PlayerTile == (9, 5),
        ["{showSpeech: [Hello.], onClose: [doorEnable: shut]}"] = game =>
            game.Heard is ["Hello."] && Record<ContentDoor>("shut").IsOpened,
        ["{showSpeech: [Hi.], bubble: true, over: wren, onClose: [doorEnable: shut]}"] = game =>
            Record<ContentDoor>("shut").IsOpened,
        ["unlockSpecialOfferPopup"] = game => Player.IsHappenedEvent(HappenedEventId.SPECIAL_OFFER_POPUP_UNLOCKED),
        ["startTutorial: zoom_camera"] = game => Player.IsTutorialIdFinished(TutorialId.TUTORIAL_GESTURE_ZOOM_CAMERA),
    };

    /// <summary>
    /// Holds only the texts, as the test looks its check up again by key; the key must therefore be
    /// exactly what goes into the level.
    /// </summary>
    public static TheoryData<string> Actions => [.. Outcomes.Keys];

    /// <summary>
    /// Read afresh at each use, so a check made after a restart asks the models that are current
    /// then.
    /// </summary>
    private static PlayerModel Player => AppContext.Models.PlayerModel;

    [Theory]
    [MemberData(nameof(Actions))]
    public void AnActionTakesEffectAndOutlastsARestart(string action)
    {
        using var game = With(action);
        // Without this, an action that does nothing would pass whenever the level already met the
        // check.
        Assert.False(Outcomes[action](game), "It holds before the action has run.");

        game.Use("go");
        Assert.True(Outcomes[action](game), "The action had no effect.");
        // An action that locks saving while it runs must have let go by the time it is done.
        Assert.False(SaveLoadManager.IsLockedSaving());

        // Reloads the level from what was saved, so an effect that lives only in the scene and not
        // in its record fails here.
        game.Restart();
        Assert.True(Outcomes[action](game), "The effect was not saved.");
    }

    /// <summary>
    /// The bad indexes lie just outside their ranges: 3 for three states, 2 for two, and -1. The
    /// other rows leave out a target, a text or a place that the action needs.
    /// </summary>
    [Theory]
    [InlineData("{decorationSetState: statue, state: 3}", "invalid state index 3")]
    [InlineData("{fluidValveSetVolume: valve, to: -1}", "invalid state index -1")]
    [InlineData("{npcSetState: wren, state: 2}", "invalid state index 2")]
    [InlineData("analyticsCustomEvent", "You have empty CustomEventName in")]
    [InlineData("analyticsTutorialStep", "You have empty TutorialActionName in")]
    [InlineData("spawnEffect: sparkle", "You have empty EffectPrefab or TargetPosition in")]
    [InlineData("npcAddState", "You have empty NPC in")]
    [InlineData("{npcDragging: wren, from: [3, 4], to: [7, 4]}", "You have empty NPC, ")]
    [InlineData("draggableMove: crate", "You have empty Draggable or invalid TargetPosition in")]
    [InlineData("{playerMove: [], move: instant}", "You have empty TargetPositions in")]
    [InlineData("showSpeech: []", "You have empty TextDatas in")]
    public void AMistakenActionIsReportedAndChangesNothing(string action, string error)
    {
        using var game = With(action);
        // Taken before the lever is used, so that any record the faulty action touches shows up as
        // a difference.
        var before = Snapshot();
        game.ExpectError(error);
        game.Use("go");
        Assert.Equal(before, Snapshot());
        Assert.False(SaveLoadManager.IsLockedSaving());

        // Serializes the content of each enabled thing. The lever "go" is left out because using
        // it changes its own record even when its action fails.
        static List<string> Snapshot() => [.. Scenes.Enabled<LevelBaseComponentBehaviour>()
            .Where(thing => thing.Owner.Name != "go")
            .Select(thing => Newtonsoft.Json.JsonConvert.SerializeObject(thing.GetContent()))];
    }

    [Fact]
    public void ASequenceThatIsStartedOverRunsFromItsStartAndLetsGoOfEverything()
    {
        // The keys are times: the door opens at 1 and the sequence ends after 2.
        using var game = With("sequence: {1: [doorEnable: shut], 2: []}");
        var sequence = Scenes.Enabled<LevelActionSequence>().Single();
        var covering = Scenes.Enabled<IngameScreen>()[0].SequenceClickBlocker.Owner;
        sequence.Execute();
        game.Run(0.8f);
        // The restart comes at 0.8, so at the next check 1.6 has passed since the first start but
        // only 0.8 since the second. A first run left alive would have opened the door by then.
        sequence.Execute();
        game.Run(0.8f);
        Assert.False(Record<ContentDoor>("shut").IsOpened);
        Assert.True(covering.IsActive && SaveLoadManager.IsLockedSaving() && LevelCamera.IsCameraLocked());

        game.RunUntilIdle();
        Assert.True(Record<ContentDoor>("shut").IsOpened);
        // Two starts but one ending: the click blocker, the saving lock and the camera lock must
        // all be released, so a lock counted once per start and freed once would fail here.
        Assert.False(covering.IsActive || SaveLoadManager.IsLockedSaving() || LevelCamera.IsCameraLocked());
    }

    [Fact]
    public void ASequenceThatLeavesForTheCampDoesNotKeepSavingLocked()
    {
        // The step at 9 is still to come when step 0 leaves the level, so the sequence cannot
        // release its lock by reaching its end.
        using var game = With("sequence: {0: [spawnNpcToCamp: wren, switchToCamp], 9: []}");
        game.Tap("go");
        game.WaitForPlace<CampScreen>();
        game.PlayOn();
        Assert.False(SaveLoadManager.IsLockedSaving());
    }

    [Fact]
    public void ALeverStartsALockWhoseCodeRunsItsActions()
    {
        // The lock has no place in the terrain; the lever's action is what brings it up for the
        // code to be entered.
        using var game = With("socketPuzzleStart: safe");
        game.Use("go");
        game.EnterCode("907");
        Assert.True(Record<ContentDoor>("shut").IsOpened);
    }

    [Fact]
    public void TutorialStepsAreNumberedAcrossRestartsAndACustomEventCarriesItsValue()
    {
        using var game = With("{analyticsTutorialStep: dug, final: true}, {analyticsCustomEvent: found, customEventValue: key}");
        // Read before the first use, because each sent step moves the number on.
        int first = Player.TutorialStep;
        game.Use("go");
        game.Restart();
        game.Use("go");
        // The log holds lines from before and after the restart. The second "dug" must carry first
        // + 1, which shows that the counter was saved and that a final step does not reset it.
        Assert.Collection(
            game.Logged.Where(line => line.Contains("\"action\":\"dug\"")),
            sent => Assert.Contains($"\"step\":{first},", sent),
            sent => Assert.Contains($"\"step\":{first + 1},", sent));
        Assert.Equal(2, game.Logged.Count(line => line.Contains("\"name\":\"found\",\"value\":\"key\"")));
    }

    [Fact]
    public void AnActionAsksForARating()
    {
        using var game = With("openRateBox");
        game.Tap("go");
        game.WaitForPopup<RateBoxPopup>();
    }

    [Theory]
    [InlineData("explosion")]
    [InlineData("sparkle")]
    [InlineData("splash")]
    public void AnEffectPlaysAtItsPlaceAndClearsItselfAway(string name)
    {
        using var game = With($"{{spawnEffect: {name}, to: Z}}");
        // Calls the lever directly instead of walking to it, so the effect is looked up right
        // after it is made, before it can clear itself away.
        Thing<LevelTriggerLeverBehaviour>("go").InteractUse();
        var effect = Assert.Single(Scenes.FindAll<EffectBase>());
        Assert.Equal((9, 5), TestGame.TileOf(effect.Owner));
        // Fails if the effect is still alive after 5 seconds.
        game.RunUntil(() => !effect.IsAlive(), seconds: 5);
    }

    [Fact]
    public void SetupGivesItsLootAreaToItsTilesButASavedRecordKeepsItsOwn()
    {
        using var game = Hall(
            "soil: {kind: tile, at: [2, 1]}\nbare: {kind: tile, at: [1, 2]}", "setup: [{setupLootArea: [11, 12], cells: soil}]");
        Assert.Equal(11, Record<ContentTile>("soil").LootAreaId);
        // The tile that the setup does not name must stay untouched.
        Assert.NotEqual(11, Record<ContentTile>("bare").LootAreaId);
        // The restart meets the setup line again, which would give 11; the changed record must win
        // and stay at 12.
        Record<ContentTile>("soil").LootAreaId = 12;
        game.Restart();
        Assert.Equal(12, Record<ContentTile>("soil").LootAreaId);
    }

    [Fact]
    public void AGapInAListIsReportedAndTheRestIsDone()
    {
        using var game = With("tileDigger: soil");
        // The gap goes in front of the real tile, so an action that gave up at the first empty
        // entry would leave the soil undug.
        Scenes.Enabled<LevelActionTileDigger>().Single().Tiles.Insert(0, null);
        game.ExpectError("You have empty Tile in");
        game.Use("go");
        Assert.Empty(Scenes.Enabled<LevelTileBehaviour>());
    }

    /// <summary>
    /// The source sends red only. A combination of red and blue is therefore not met, and an entry
    /// for blue does not answer, so the gate stays shut in those rows.
    /// </summary>
    [Theory]
    [InlineData("{laserSenzorByCombination: [red], onEnter: [doorEnable: gate], onExit: [doorDisable: gate]}", true)]
    [InlineData("{laserSenzorByCombination: [red, blue], onEnter: [doorEnable: gate]}", false)]
    [InlineData("laserSenzorByLaserType: [{color: red, onEnter: [doorEnable: gate], onExit: [doorDisable: gate]}]", true)]
    [InlineData("laserSenzorByLaserType: [{color: blue, onEnter: [doorEnable: gate]}]", false)]
    public void ASensorsSpecialActionHeedsItsColoursAlone(string special, bool opens)
    {
        using var game = TestGame.InLevelText($$"""
            theme: prism
            terrain: |
              #######
              #S..E.#
              #@...G#
              #######
            objects:
              source: {kind: source, model: red, at: S, facing: north, rotatable: true}
              sensor: {kind: sensor, at: E, specials: [{{special}}]}
              gate: {kind: door, at: G, oneWay: false}
            """);
        // The first turn swings the beam from north to the sensor in the east, and the second
        // swings it away again. In the rows that open the gate, the second turn thus tests onExit.
        game.Turn("source");
        Assert.Equal(opens, Record<ContentDoor>("gate").IsOpened);
        game.Turn("source");
        Assert.False(Record<ContentDoor>("gate").IsOpened);
    }

    [Fact]
    public void APlatesSpecialActionAnswersOnlyToTheActorsThatItNames()
    {
        using var game = TestGame.InLevelText("""
            theme: hollows
            terrain: |
              ########
              #G.H...#
              #@B..P.#
              #......#
              ########
            objects:
              crate: {kind: block, at: B}
              plate:
                kind: plate
                at: P
                oneWay: false
                specials:
                  - triggerFloorPlatform:
                      - {by: crate, onEnter: [doorEnable: gate], onExit: [doorDisable: gate]}
                      - {by: crate, onEnter: [doorEnable: hatch]}
              gate: {kind: door, at: G, oneWay: false}
              hatch: {kind: door, at: H, oneWay: false}
            """);
        // The digger's own weight on the plate must not count, as both entries name the crate.
        game.WalkTo(5, 2);
        Assert.False(Record<ContentDoor>("gate").IsOpened || Record<ContentDoor>("hatch").IsOpened);

        // Brings the digger back to the left of the crate on (2, 2), from where it can push it
        // right along the row to the plate.
        game.WalkTo(1, 2);
        game.Push("crate", 5, 2);
        Assert.True(Record<ContentDoor>("gate").IsOpened && Record<ContentDoor>("hatch").IsOpened);

        // Only the first entry has an onExit, so the gate shuts while the hatch stays open.
        game.Pull("crate", 4, 2);
        Assert.False(Record<ContentDoor>("gate").IsOpened);
        Assert.True(Record<ContentDoor>("hatch").IsOpened);
    }

    /// <summary>
    /// Replaces the word wherever it occurs in Level, so ACTION must appear nowhere else in that
    /// text.
    /// </summary>
    private static TestGame With(string action) => TestGame.InLevelText(Level.Replace("ACTION", action));

    /// <summary>
    /// The cast throws for a thing that is not an ActorBase, so use it just for pieces that can be
    /// dragged or turned.
    /// </summary>
    private static ActorBase Piece(string name) => (ActorBase)Thing(name);

    /// <summary>
    /// Asks the current level's data, not the scene, so it also shows whether a height change
    /// survived a restart.
    /// </summary>
    private static float HeightOf(int x, int y) =>
        AppContext.Models.LevelsModel.CurrentLevel!.GetHeightByTileId(TilePos.GetTileId(x, y));
}
