/*
 * Checks when levers, plates, areas, light sensors and conditions set off their actions, and when
 * they must not. Tests write the actions as trace words, move the digger or a block, and read the
 * order and the number of those words. A restart in between shows whether a trigger remembers its
 * state or wrongly fires again on loading. Conditions watch other objects by name and run their
 * own actions when those change, so several tests chain a lever, a condition and a further object.
 */
using static Vellmoor.Tests.Level.Sketch;

namespace Vellmoor.Tests.Level;

/// <summary>Levers, plates, areas and sensors, and the conditions that watch them.</summary>
public sealed class TriggerTests
{
    [Fact]
    public void ALeverFlipsWithEachUseAndComesBackInItsPoseWithoutItsHighlight()
    {
        using var game = Hall("""
            lever: {kind: lever, at: [1, 2], oneWay: false, do: [<use>], onActivated: [<on>], onDeactivated: [<off>]}
            once: {kind: lever, at: [2, 1], do: [<once>]}
            """);
        Assert.True(Thing<LevelTriggerLeverBehaviour>("lever").Highlight!.IsActive);
        // Levers are one-way unless told otherwise, so the second use leaves no trace.
        game.Use("once", times: 2);
        game.Use("lever");
        game.Restart();
        Assert.Null(Thing<LevelTriggerLeverBehaviour>("lever").Highlight);
        // The reversible lever comes back pulled and still usable, the spent one looks dead.
        Assert.Equal(("PullUp", true, false), (ClipOf("lever"), LooksAlive("lever"), LooksAlive("once")));
        game.Use("lever");
        // The shared actions run before those of the direction: "use on" for the first pull, "use
        // off" for the second.
        Assert.Equal(("PullDown", "once use on use off"), (ClipOf("lever"), game.Trace()));
    }

    [Fact]
    public void ALockedLeverLooksDeadAndRefusesTheDiggerUntilItIsUnlocked()
    {
        using var game = Hall("""
            lever: {kind: lever, at: [2, 1], do: [<use>]}
            master:
              kind: lever
              at: [1, 2]
              oneWay: false
              onActivated: [{triggerLeverLock: lever, lock: true}]
              onDeactivated: [{triggerLeverLock: lever, lock: false}]
            """);
        game.Use("master");
        Assert.False(LooksAlive("lever"));
        game.Restart();
        game.Use("lever");
        // Refused after the restart as well, so the lock is part of what is saved.
        Assert.Equal((false, ""), (LooksAlive("lever"), game.Trace()));
        game.Use("master");
        Assert.True(LooksAlive("lever"));
        game.Use("lever");
        Assert.Equal("use", game.Trace());
    }

    [Fact]
    public void APlateHeedsOnlyItsBlockAndStillKnowsItAfterARestart()
    {
        using var game = Hall("""
            crate: {kind: block, at: [3, 2]}
            stone: {kind: block, at: [5, 2]}
            plate: {kind: plate, at: [4, 2], by: crate, oneWay: false, onEnter: [<on>], onExit: [<off>]}
            """);
        // The stone goes onto the plate and off again, which would leave "on off" if any block
        // would do.
        game.Push("stone", 4, 2);
        game.Pull("stone", 5, 2);
        Assert.Equal("", game.Trace());
        game.Push("crate", 4, 2);
        game.Restart();
        // The crate is still on the plate after loading, yet "on" is not traced a second time.
        Assert.Equal(("on", (4, 2)), (game.Trace(), game.TileOf("crate")));
        Assert.Equal("TurnOn", Thing("plate").Owner.GetInChildren<Animator>()!.CurrentState);
        game.Pull("crate", 3, 2);
        Assert.Equal(("on off", false), (game.Trace(), Record<ContentTriggerFloor>("plate").IsActivated));
    }

    /// <summary>
    /// Cases without a oneWay key show the default, which is a single "in". The closed door, the
    /// visible lamp and the unpressed plate each fail or meet the condition that names them. The
    /// floor lies at height 0, so maxHeight: 0 shuts it out unless maxHeightIncluded is set.
    /// </summary>
    [Theory]
    [InlineData("plate", "oneWay: false", "in out in out")]
    [InlineData("plate", "oneWay: true", "in")]
    [InlineData("plate", "locked: true", "")]
    [InlineData("area", "oneWay: false", "in out in out")]
    [InlineData("area", "oneWay: true", "in")]
    [InlineData("area", "who: crate", "")]
    [InlineData("area", "needs: 1101", "")]
    [InlineData("area", "conditionDoors: [{door: door, shouldBeOpened: true}]", "")]
    [InlineData("area", "conditionDoors: [{door: door, shouldBeOpened: false}]", "in")]
    [InlineData("area", "conditionDecorations: [{decoration: lamp, shoulBeActive: false}]", "")]
    [InlineData("area", "conditionTriggerFloors: [{triggerFloor: other, shouldBeActive: true}]", "")]
    [InlineData("area", "heightConditioned: true, minHeight: -1, maxHeight: 0", "")]
    [InlineData("area", "heightConditioned: true, minHeight: -1, maxHeight: 0, maxHeightIncluded: true", "in")]
    public void SteppingOnAndOffTwiceWithARestartInside(string kind, string keys, string trace)
    {
        // The objects that the conditions name stand in the far row, away from the digger's walk.
        using var game = Hall($$"""
            trigger: {kind: {{kind}}, at: [2, 1], onEnter: [<in>], onExit: [<out>], {{keys}}}
            crate: {kind: block, at: [7, 3]}
            door: {kind: door, at: [6, 3]}
            lamp: {kind: decoration, at: [5, 3]}
            other: {kind: plate, at: [4, 3]}
            """);
        game.WalkTo(2, 1);
        // Restarting on the trigger must not count as stepping on it again.
        game.Restart();
        game.WalkTo(3, 1);
        // The way back from (3, 1) to (1, 1) crosses the trigger once more, which makes the second
        // "in out".
        game.WalkTo(1, 1);
        Assert.Equal(trace, game.Trace());
    }

    [Fact]
    public void AnAreaNoticesWhoStartsInsideIt()
    {
        // The area covers the starting tile and the next, so the walk never leaves it: one "in"
        // and no "out".
        using var game = Hall("area: {kind: area, at: [1..2, 1], oneWay: false, onEnter: [<in>], onExit: [<out>]}");
        game.WalkTo(2, 1);
        Assert.Equal("in", game.Trace());
    }

    /// <summary>
    /// For the area and the plate it is the walk to the lever that counts, since it crosses (2, 1);
    /// the last three cases need the lever's action. A number after a name is the index of the
    /// state waited for, so 1 is the second.
    /// </summary>
    [Theory]
    [InlineData("area", "")]
    [InlineData("plate", "")]
    [InlineData("lever", "")]
    [InlineData("{wren: 1}", "npcAddState: wren")]
    [InlineData("{valve: 1}", "fluidValveMaxVolume: valve")]
    [InlineData("{lamp: 1}", "{decorationSetState: lamp, state: 1}")]
    public void AConditionHearsOfEveryKindOfChange(string when, string action)
    {
        using var game = Hall($$"""
            watcher: {kind: condition, when: [{{when}}], do: [<fired>]}
            area: {kind: area, at: [2, 1]}
            plate: {kind: plate, at: [2, 1]}
            lever: {kind: lever, at: [3, 1], do: [{{action}}]}
            wren: {kind: npc, at: [7, 3], states: [{say: One.}, {say: Two.}]}
            valve: {kind: valve, water: [6, 3], states: [0.3, -0.3]}
            lamp: {kind: decoration, at: [5, 3], states: [{}, {}]}
            """);
        // Nothing is fulfilled at the start, so the word that follows comes from the change.
        Assert.Equal("", game.Trace());
        game.Use("lever");
        Assert.Equal("fired", game.Trace());
    }

    [Theory]
    [InlineData(true, "fired")]
    [InlineData(false, "fired fired")]
    public void AConditionNeedsAllOfASetAndNeverLooksAtTheStart(bool isOneWay, string trace)
    {
        // The bool is written into the text as True or False, with a capital.
        using var game = Hall($$"""
            a: {kind: lever, at: [1, 2], oneWay: false}
            b: {kind: lever, at: [2, 1], oneWay: false}
            both: {kind: condition, when: [a, b], oneWay: {{isOneWay}}, do: [<fired>]}
            """);
        game.Use("a");
        Assert.Equal("", game.Trace());
        game.Use("b");
        game.Restart();
        // Both levers are still pulled when the level loads, but the condition waits for a change
        // and does not fire again.
        Assert.Equal("fired", game.Trace());
        // One use breaks the set and the next completes it again, which only the reversible
        // condition answers.
        game.Use("a", times: 2);
        Assert.Equal(trace, game.Trace());
    }

    [Fact]
    public void ClosingDuringTheSequenceThatALeverSetOffKeepsTheLeverAsItWasBefore()
    {
        using var game = Hall("""
            lever: {kind: lever, at: [2, 1]}
            opener: {kind: condition, when: [lever], do: [{sequence: {5: [<opened>]}, stripes: false}]}
            """);
        game.Tap("lever");
        // Saving is locked while the sequence plays, so this stops after it has begun and well
        // before its action at 5 s.
        game.RunUntil(SaveLoadManager.IsLockedSaving);

        // Saved pulled but not yet opened, the lever and the condition, both one-way, would never open anything again.
        game.Restart();
        Assert.False(Record<ContentTriggerLever>("lever").IsUsedAtLeastOnce || Record<ContentCondition>("opener").IsUsedAtLeastOnce);
        game.Use("lever");
        // Six seconds outlast the sequence. A single "opened" shows that the interrupted one left
        // nothing behind.
        game.Run(6);
        Assert.Equal("opened", game.Trace());
    }

    [Fact]
    public void AOneWayConditionIsNotSetOffByItsOwnActionsAndARecordWithoutItsObjectFails()
    {
        // The first set's action puts the lamp into state 1, which fulfils the second set. The
        // third names no NPC and must count as not met.
        using var game = Hall("""
            lever: {kind: lever, at: [1, 2]}
            lamp: {kind: decoration, at: [5, 3], states: [{}, {}]}
            watcher:
              kind: condition
              do: [<shared>]
              conditions:
                - {conditionTriggerLevers: [{triggerLever: lever}], do: [<own>, {decorationSetState: lamp, state: 1}]}
                - {conditionDecorations: [{decoration: lamp, decorationState: 1}], do: [<next>]}
                - {conditionNpcs: [{npcState: 0}], do: [<dangling>]}
            """);
        game.Use("lever");
        // "next" follows from the lamp and "shared" comes last, once, although the lamp changed
        // while the watcher was at work.
        Assert.Equal("own next shared", game.Trace());
    }

    [Fact]
    public void ABeamChainComesBackAsItWasLeftAndLightsItsSensorAgain()
    {
        using var game = Hall("""
            source: {kind: source, model: red, at: [1, 3], facing: east}
            filter: {kind: filter, at: [3, 2], to: blue, draggable: true}
            mirror: {kind: mirror, at: [5, 3], facing: south, rotatable: true}
            sensor: {kind: sensor, at: [5, 1], color: blue, onEnter: [<lit>], onExit: [<dark>]}
            """);
        game.Turn("mirror");
        // The mirror now points at the sensor, but the filter stands beside the beam, so the light
        // is still red and the sensor wants blue.
        Assert.Equal("", game.Trace());
        game.Push("filter", 3, 3);
        game.Restart();
        // Unlike a plate, the sensor runs its onEnter again after loading. The three beams run
        // from source to filter, filter to mirror and mirror to sensor.
        Assert.Equal(("lit lit", 3), (game.Trace(), Scenes.FindAll<LaserBeamBehaviour>().Count));
        game.Turn("mirror");
        Assert.Equal("lit lit dark", game.Trace());
    }

    [Fact]
    public void ALaserPieceThatCanBeDraggedIsMarkedUntilTheDiggerTakesHoldOfIt()
    {
        using var game = Hall("""
            fixed: {kind: mirror, at: [3, 2], rotatable: true}
            loose: {kind: filter, at: [5, 2], draggable: true}
            """);
        var loose = Thing<LevelLaserBeamFilterBehaviour>("loose");
        // A piece that can be turned but not dragged gets no highlight at all.
        Assert.Equal((null, true), (Thing<LevelLaserMirrorBehaviour>("fixed").Highlight, loose.Highlight!.IsActive));
        game.Push("loose", 6, 2);
        Assert.False(loose.Highlight.IsActive);
    }

    [Fact]
    public void ABeamWaitsForAllThatIsInItsWayAndAllThatItsSensorWorksOn()
    {
        // Listed so that the source starts after the sensor, but before the soil and the gate.
        using var game = Hall("""
            sensor: {kind: sensor, at: [5, 2], onEnter: [doorEnable: gate]}
            source: {kind: source, model: red, at: [1, 2], facing: east}
            soil: {kind: tile, at: [3, 2], energy: 1}
            gate: {kind: door, at: [7, 3], onOpen: [<opened>]}
            """);
        // The soil blocks the beam from the first moment, although the source starts before it; a
        // beam cast too early would have opened the gate already.
        Assert.Equal("", game.Trace());
        game.Dig(3, 2);
        game.Restart();
        // The word appears once over digging and restart, so the sensor reaches the gate and does
        // not open it twice.
        Assert.Equal("opened", game.Trace());
    }
}
