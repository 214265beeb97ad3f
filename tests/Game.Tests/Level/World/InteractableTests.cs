/*
 * Plays small levels in which the digger uses keys, doors, signs, NPCs and a code lock, and checks
 * what they leave behind. A test writes its objects as text for Hall, drives them by name and
 * compares walkability, clips, held items and the trace. Words in angle brackets become tracing
 * actions, and Trace lists them over all restarts, so a repeated word means that an action ran
 * again. A restart in the middle of a test tells what is saved from what merely lasted in memory.
 */
using static Vellmoor.Tests.Level.Sketch;

namespace Vellmoor.Tests.Level;

/// <summary>What the digger walks up to and uses.</summary>
public sealed class InteractableTests
{
    /// <summary>
    /// The id stands in loot, in rewards and in a door's keys alike, so Held(KeyId) counts what was
    /// given and shows whether a door took it.
    /// </summary>
    private const int KeyId = 1101;

    [Fact]
    public void AKeyIsPickedUpOnceAndOpensItsDoorWithoutBeingTaken()
    {
        using var game = Hall($$"""
            key: {kind: pickup, at: [1, 3], loot: {{KeyId}}, onPickup: [<taken>]}
            door: {kind: door, model: locked, at: [4, 1], keys: {{KeyId}}, onOpen: [<opened>]}
            """);
        // Tried without the key, the door stays shut and plays "Lock"; the key blocks its own tile
        // as long as it lies there.
        game.Use("door");
        Assert.Equal((false, false, "Lock"), (CanWalkOn(1, 3), CanWalkOn(4, 1), ClipOf("door")));
        game.Use("key");
        game.Use("door");
        game.Restart();
        // Thing also finds the key now that it is inactive. A second payout would show as two held
        // keys and another "taken".
        Thing<LevelPickupBehaviour>("key").InteractUse();
        Assert.Equal((true, true, "Open"), (CanWalkOn(1, 3), CanWalkOn(4, 1), ClipOf("door")));
        Assert.Equal((false, 1, "taken opened"), (Thing("key").Owner.IsActive, TestGame.Held(KeyId), game.Trace()));
    }

    [Fact]
    public void ADoorChangesTheWayAtOnceAndPlaysOnlyItsLastDirection()
    {
        using var game = Hall("gate: {kind: door, model: gate, at: [4, 1], oneWay: false, onOpen: [<opened>]}");
        var gate = Thing<LevelDoorBehaviour>("gate");
        // Closing a closed door must not count as a use, because a used one-way door no longer
        // moves, as the end of this test shows.
        gate.InteractionDisable();
        Assert.False(gate.Content.IsUsedAtLeastOnce);
        gate.InteractionToggle();
        Assert.True(CanWalkOn(4, 1));
        // The toggle changes the way at once and the clip follows later. Opened at 0 s and closed
        // at 0.5 s, the gate has played nothing at 1.4 s, so the pending "Open" was dropped; by
        // 1.6 s "Close" has begun.
        game.Run(0.5f);
        gate.InteractionToggle();
        game.Run(0.9f);
        Assert.Equal((false, null), (CanWalkOn(4, 1), ClipOf("gate")));
        game.Run(0.2f);
        Assert.Equal(("Close", "opened"), (ClipOf("gate"), game.Trace()));

        gate.Content.IsOneWay = true;
        gate.InteractionEnable();
        Assert.False(CanWalkOn(4, 1));
    }

    [Fact]
    public void AnOpenDoorWithoutItsClipIsReportedAndLetsThrough()
    {
        using var game = Hall("a: {kind: sign, at: [2, 2]}");
        // The error is expected before the door enters the scene. Tile (3, 1) lies at x 3 and z 1,
        // with the height between them.
        game.ExpectError("You have empty Open clip in 'Bare'");
        var door = new LevelDoorBehaviour { UID = "bare", Content = { IsOpened = true } };
        Scenes.Active.Add(new SceneObject("Bare") { LocalPosition = new Vector3(3, 0, 1) }).Add(door);
        game.WalkTo(3, 1);
    }

    [Fact]
    public void ASignRemembersThatItWasReadAndHoldsSavingOnlyWhileItIsOpen()
    {
        using var game = Hall("""
            sign: {kind: sign, at: [1, 2], text: Hi, onFirstOpen: [<a>], onOpen: [<b>], onFirstClose: [<c>], onClose: [<d>]}
            """);
        game.Tap("sign");
        game.WaitForPopup<SignPopup>();
        Assert.Equal(("a b", true), (game.Trace(), SaveLoadManager.IsLockedSaving()));
        game.PlayOn();
        game.Restart();
        game.Use("sign");
        // The first reading gives "a b c d", the one after the restart just "b d": the record of
        // the first reading survives.
        Assert.Equal(("a b c d b d", false), (game.Trace(), SaveLoadManager.IsLockedSaving()));
    }

    [Fact]
    public void AnNpcPaysOnceForEachStateAndRemembersHowFarTheTalkHasCome()
    {
        using var game = Hall($$"""
            wren:
              kind: npc
              at: [2, 2]
              states:
                - {say: One., emote: questNew, rewards: {{KeyId}}, onOpen: [<open>], onClose: [<close>]}
                - {say: Two., rewards: {{KeyId}}, onSwitch: [<switched>]}
            lever: {kind: lever, at: [1, 3], do: [npcAddState: wren]}
            """);
        // The first state has an emote and shows a bubble; the second has none, so the bubble goes
        // once the lever has switched.
        Assert.Single(Scenes.Enabled<SpeechBubbleMarkerBehaviour>());
        game.TalkTo("wren");
        game.Restart();
        Assert.Equal(["One."], game.TalkTo("wren"));
        Assert.Equal(1, TestGame.Held(KeyId));

        game.Use("lever");
        Assert.Empty(Scenes.Enabled<SpeechBubbleMarkerBehaviour>());
        game.Restart();
        Assert.Equal(["Two."], game.TalkTo("wren"));
        // Two talks in the first state pay one key, and the second state pays another: 2 in all.
        Assert.Equal((2, "open close open close switched"), (TestGame.Held(KeyId), game.Trace()));
    }

    [Fact]
    public void ATalkInABubbleIsOverAtOnce()
    {
        using var game = Hall($"wren: {{kind: npc, at: [5, 2], say: Hi., bubble: true, remote: true, rewards: {KeyId}}}");
        game.Tap("wren");
        // The digger still stands on its starting tile, since a remote NPC answers from afar, and
        // the reward is paid without any popup to close.
        Assert.Equal((1, false, (1, 1)), (TestGame.Held(KeyId), SaveLoadManager.IsLockedSaving(), game.PlayerTile));
        Assert.Equal("Hi.", Assert.Single(Scenes.Enabled<SpeechBubbleMarkerBehaviour>()).Text.Text);
    }

    [Fact]
    public void AnNpcWithNothingToSayEndsItsTalkAtOnce()
    {
        // Without a line to say, both action lists must still run, or whatever hangs on the end of
        // the talk would be stuck.
        using var game = Hall("wren: {kind: npc, at: [2, 2], states: [{onOpen: [<open>], onClose: [<close>]}, {say: Hi.}]}");
        game.Use("wren");
        Assert.Null(TestGame.OpenPopup);
        Assert.Equal(("open close", false), (game.Trace(), SaveLoadManager.IsLockedSaving()));
        Assert.Contains(game.Logged, line => line.Contains("'wren' has nothing to say in state 0"));
    }

    [Theory]
    [InlineData("{kind: sign, at: [2, 2], text: Hi}")]
    [InlineData("{kind: npc, model: wren, at: [2, 2], say: Hi.}")]
    public void APopupThatDoesNotOpenLeavesSavingUnlocked(string thing)
    {
        using var game = Hall($"thing: {thing}");
        PopupManager.Instance!.Popups
            .RemoveAll(popup => popup.PopupType == typeof(SignPopup) || popup.PopupType == typeof(SpeechPopup));
        game.ExpectError("is not in PopupManager");
        game.Use("thing");
        Assert.False(SaveLoadManager.IsLockedSaving());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnNpcThatIsSwitchedPastItsLastStateEndsItsTalkAndFallsSilent(bool whenItOpens)
    {
        using var game = Hall("wren: {kind: npc, at: [2, 2], say: Hi.}");
        var wren = Thing<LevelNPCBehaviour>("wren");
        var actions = whenItOpens ? wren.States[0].ActionsOnOpen : wren.States[0].ActionsOnClose;
        // With a single state, index 1 is just past the end, and it is set while the talk is still
        // opening or closing.
        actions.Add(new Scripted(() => wren.Content.StatesIndex = 1));
        game.TalkTo("wren");
        Assert.Empty(game.TalkTo("wren"));
        Assert.False(SaveLoadManager.IsLockedSaving());
    }

    [Fact]
    public void ALockRunsAndRemembersEachOfItsCodes()
    {
        using var game = Hall("""
            safe: {kind: lock, codes: {"1203": [<first>], "4560": [<second>]}}
            dial: {kind: lever, model: lock, at: [1, 2], oneWay: false, do: [socketPuzzleStart: safe]}
            """);
        game.Use("dial");
        game.EnterCode("4560");
        game.Restart();
        // Codes keep the order in which they are listed, so entering the second one first gives
        // false, true.
        Assert.Equal([false, true], Record<ContentSocketPuzzle>("safe").ContentSocketPuzzleData!.Select(code => code.IsUnlocked));
        game.Use("dial");
        game.EnterCode("1203");
        Assert.Equal("second first", game.Trace());
    }

    /// <summary>
    /// Wraps a delegate as a level action, so that a test can change state from inside an action
    /// list.
    /// </summary>
    private sealed class Scripted(Action run) : LevelActionBase
    {
        public override void Execute() => run();
    }
}
