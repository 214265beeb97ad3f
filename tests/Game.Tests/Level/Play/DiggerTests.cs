/*
 * Plays taps, walks, digs and drags in small levels and checks where the digger and the pieces end
 * up, what the player is told and what energy is spent. Most tests start from InHall, which puts
 * one thing two tiles from the digger in an open hall. To hit an awkward moment, a test advances
 * the game with RunUntil or Step, acts again in the middle of the movement, and then lets it
 * settle with RunUntilIdle before it checks the outcome.
 */
namespace Vellmoor.Tests.Level;

/// <summary>Tapping, walking, digging and dragging, with the taps that come at awkward moments.</summary>
public sealed class DiggerTests
{
    private static PlayerModel Player => AppContext.Models.PlayerModel;

    [Theory]
    [InlineData(20f, true)]
    [InlineData(20.5f, false)]
    public void APressThatWandersTooFarIsNoTap(float pixels, bool isTap)
    {
        using var game = InHall();
        var press = TestGame.PointOnTile(5, 2)!.Value;
        // With whole pixels the sum below is exact, so the limit of 20 is tested without rounding
        // error.
        press = Vector2.Round(press);
        game.Drag(press, press + new Vector2(pixels, 0));
        game.RunUntilIdle();
        Assert.Equal(isTap, game.PlayerTile == (5, 2));
    }

    [Fact]
    public void ATapDuringAWalkFinishesTheStepAndThenTurnsRound()
    {
        using var game = InHall();
        game.TapTile(8, 2);
        // Past 4.1 the digger is between tiles 4 and 5, so the step that it must finish ends at x
        // = 5.
        game.RunUntil(() => game.Player.Owner.Position.X > 4.1f);
        game.TapTile(1, 2);

        float farthest = 0;
        // The condition also records the largest x at each check; its "> 0" only turns the
        // assignment into a boolean.
        game.RunUntil(() => (farthest = MathF.Max(farthest, game.Player.Owner.Position.X)) > 0 && game.PlayerTile == (1, 2));
        game.RunUntilIdle();
        Assert.Equal(5, farthest);
        Assert.Equal("Idle", ClipOf(game));
        Assert.Equal(180, game.Player.Owner.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void AGateThatShutsOnTheWayStopsTheDiggerAndDropsItsErrand()
    {
        using var game = TestGame.InLevelText("""
            theme: hollows
            terrain: |
              ########
              #@.A.G1#
              ########
            objects:
              gate: {kind: door, at: G, open: true}
              trap: {kind: area, at: A, onEnter: [doorDisable: gate]}
            """);
        // The trap on (3, 1) shuts the gate on (5, 1) while the digger is already under way to the
        // soil on (6, 1). It must halt on the last free tile, (4, 1), and the dig that was to
        // follow must go too, so the soil stays.
        game.Use(6, 1);
        Assert.Equal((4, 1), game.PlayerTile);
        Assert.False(Scenes.Enabled<LevelTileBehaviour>().Single().Content.IsRemoved);
    }

    [Theory]
    [InlineData("{kind: lever, locked: true}", Constants.LOCA_LEVER_IS_LOCKED)]
    [InlineData("{kind: door, model: gate}", Constants.LOCA_DOOR_NOT_OPENED_YET)]
    [InlineData("{kind: door, model: locked, keys: 1101}", Constants.LOCA_DOOR_KEY_NOT_FOUND)]
    [InlineData("{kind: blocker}", Constants.LOCA_CANT_GO_THERE)]
    [InlineData("{kind: block, draggable: false}", Constants.LOCA_CANT_GO_THERE)]
    [InlineData("{kind: mirror}", Constants.LOCA_CANT_GO_THERE)]
    public void ARefusedTapSaysWhyAndStartsNoWalk(string thing, string text)
    {
        using var game = InHall(thing);
        game.Tap("thing");
        Assert.Contains(Scenes.Enabled<Label>(), label => label.Text == text);
        // Gives a wrongly started walk time to leave (2, 2).
        game.Run(3);
        Assert.Equal((2, 2), game.PlayerTile);
        Assert.Empty(Scenes.Enabled<ExplosionEffect>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAnNpcThatTalksFromAfarAnswersATapFromBehindAWall(bool remote)
    {
        using var game = TestGame.InLevelText($$"""
            theme: hollows
            terrain: |
              ##########
              #@...#.W.#
              ##########
            objects:
              wren: {kind: npc, at: W, remote: {{(remote ? "true" : "false")}}, say: [Over here.]}
            """);
        game.Tap("wren");
        game.Step(2);
        Assert.Equal(remote, TestGame.OpenPopup is SpeechPopup);
        Assert.Equal(!remote, Scenes.Enabled<Label>().Any(label => label.Text == Constants.LOCA_CANT_GO_THERE));
        Assert.Equal((1, 1), game.PlayerTile);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void ADigNeedsItsWholeCost(int spare, bool isDug)
    {
        using var game = InHall("{kind: tile, energy: 3}");
        var tile = game.Find<LevelTileBehaviour>("thing");
        game.WalkTo(3, 2);
        // Takes away all energy but the tile's cost plus spare: with 50 energy and a cost of 3,
        // spare 0 removes 47 and leaves 3, while spare -1 removes 48 and leaves 2. The cast drops
        // any fraction, so that fraction stays with the player.
        var surplus = new MaterialPair((int)SpecialMaterialIdsEnum.ENERGY, (int)Player.GetEnergy() - tile.GetEnergy() - spare);
        // The object is not kept, because constructing the command is what carries it out.
        new MaterialsRemoveCommand([surplus], AddToInventorySource.DIG_TILE);
        game.Tap("thing");
        game.RunUntilIdle();
        Assert.Equal(isDug, tile.Content.IsRemoved);
        Assert.Equal(isDug, TestGame.OpenPopup is not OutOfEnergyPopup);
    }

    [Fact]
    public void ARockWaitsForTheHammerAndIsPaidForOnceHoweverOftenItIsTapped()
    {
        using var game = InHall("{kind: tile, model: rock, energy: 3}");
        var rock = game.Find<LevelTileBehaviour>("thing");
        double energy = Player.GetEnergy();
        game.Tap("thing");
        // The second tap must fall inside the hammer swing, when the rock is still whole but its
        // dig has begun.
        game.RunUntil(() => ClipOf(game) == "DigHammer");
        game.Tap("thing");
        game.Run(0.4f);
        Assert.False(rock.GetIsDestroying());

        game.PlayOn();
        Assert.False(rock.IsAlive());
        // The tolerance of 0.9 is well below the cost of 3, so a second payment would show.
        Assert.Equal(energy - rock.GetEnergy(), Player.GetEnergy(), 0.9);
    }

    [Fact]
    public void AnUnknownChestIsReportedAndTheDigGoesOn()
    {
        using var game = InHall("{kind: tile, energy: 1}");
        game.Find<LevelTileBehaviour>("thing").Content.ChestId = 987654;
        game.ExpectError("987654");
        game.Dig(4, 2);
        // Walking onto the tile proves that the dig went through in spite of the error.
        game.WalkTo(4, 2);
    }

    [Theory]
    [InlineData("{kind: block}")]
    [InlineData("{kind: mirror, draggable: true}")]
    public void APullSavesTheDiggerWhereItStands(string thing)
    {
        using var game = InHall(thing);
        // The digger ends one tile beyond the piece, on (1, 2), and the restart shows that both
        // places were saved together.
        game.Pull("thing", 2, 2);
        game.Restart();
        Assert.Equal(((1, 2), (2, 2)), (game.PlayerTile, game.TileOf("thing")));
    }

    [Theory]
    [InlineData("{kind: block}")]
    [InlineData("{kind: mirror, draggable: true}")]
    public void ATapDuringADragIsPlannedFromWhereThatDragEnds(string thing)
    {
        using var game = InHall(thing);
        var piece = game.Find<ActorPiece>("thing").Owner;
        game.Use("thing");
        // The first tap pushes the piece from 4 to 8, and the second comes before that push is
        // over. Planned from 8, the way to 7 is a pull of one tile; planned from 4, it would be a
        // push.
        game.TapTile(8, 2);
        game.TapTile(7, 2);
        Assert.Equal("Push", ClipOf(game));
        game.RunUntil(() => ClipOf(game) == "Pull");

        float leftmost = piece.Position.X;
        // Tracks the smallest x from the start of the pull, so a piece that overshoots 7 and comes
        // back is caught as well.
        game.RunUntil(() => (leftmost = MathF.Min(leftmost, piece.Position.X)) > 0 && ClipOf(game) == "Idle");
        Assert.Equal(7, leftmost, 0.01f);
        Assert.Equal(((6, 2), (7, 2)), (game.PlayerTile, game.TileOf("thing")));
    }

    [Fact]
    public void APieceIsHeldOnlyAlongItsAxisAndOneTapLetsGoAndWalks()
    {
        using var game = InHall("{kind: block, dragDirection: vertical}");
        // The digger stands level with the block, across its vertical axis, so the tap is refused
        // with an effect and no path markers appear.
        game.Tap("thing");
        game.RunUntil(() => Scenes.Enabled<ExplosionEffect>().Count == 1);
        Assert.Empty(Scenes.Enabled<DraggablePathBehaviour>());

        game.WalkTo(4, 1);
        game.Use("thing");
        // The digger holds the block from (4, 1). Only (4, 3) is offered, as a pull towards the
        // digger would need it to step back into the wall at y = 0.
        Assert.Equal([(4, 3)], Scenes.Enabled<DraggablePathBehaviour>().Select(marker => TestGame.TileOf(marker.Owner)));

        game.WalkTo(7, 3);
        Assert.Empty(Scenes.Enabled<DraggablePathBehaviour>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeldMirrorTurnsWhenTappedAndShowsItsMarkerOnlyWhileHeldUnlessAlways(bool always)
    {
        string marker = always ? "true" : "false";
        using var game = InHall($"{{kind: mirror, draggable: true, rotatable: true, showRotationMarker: {marker}}}");
        var mirror = game.Find<LevelLaserMirrorBehaviour>("thing");
        int Markers() => Scenes.Enabled<LaserRotateMarkerBehaviour>().Count;
        Assert.Equal(always ? 1 : 0, Markers());

        game.Use("thing");
        var facing = mirror.Content.Rotation;
        // The first use takes hold and the second turns the mirror a quarter, with 3 wrapping to
        // 0. The markers checked below show that turning does not let go.
        game.Use("thing");
        Assert.Equal((RotationSide)(((int)facing + 1) % 4), mirror.Content.Rotation);
        Assert.NotEmpty(Scenes.Enabled<DraggablePathBehaviour>());
        Assert.Equal(1, Markers());

        game.WalkTo(2, 1);
        Assert.Empty(Scenes.Enabled<DraggablePathBehaviour>());
        Assert.Equal(always ? 1 : 0, Markers());
    }

    [Fact]
    public void AnActionThatRefillsItsQueueDoesNotRemoveTheNewHead()
    {
        using var game = InHall();
        var queue = game.Player.GetActionQueue();
        var walk = ActionCharacterMove.OfPlayer(6, 2, game.Player);
        // The callback swaps the queue's content while its own action is still finishing. If the
        // queue then dropped whatever is at its head, the walk would be lost and the digger would
        // stay on (2, 2).
        queue.ReplaceWith(new ActionCharacterOnComplete(() => queue.ReplaceWith(walk)));
        game.RunUntilIdle();
        Assert.Equal((6, 2), game.PlayerTile);
    }

    [Fact]
    public void TheEndOfACancelledWalkDoesNotCutASoundThatStartedMeanwhile()
    {
        using var game = InHall();
        game.TapTile(8, 2);
        game.Step(2);
        // The walk is cancelled after it has begun, and the new sound starts before the walk has
        // wound down, so its late ending must leave that sound alone.
        game.Player.GetActionQueue().ClearQueue(false);
        var source = AppContext.SoundManager.PlaySound(AppContext.SoundManager.Sound_Dragging, true)!;
        game.RunUntilIdle();
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// Name of the clip that the digger's animator is in, which the tests use to tell the phases of
    /// an action apart.
    /// </summary>
    private static string? ClipOf(TestGame game) => game.Player.Owner.GetInChildren<Animator>()!.CurrentState;

    /// <summary>The digger stands on (2, 2), and the thing on (4, 2).</summary>
    private static TestGame InHall(string thing = "{kind: note}") => TestGame.InLevelText($$"""
        theme: hollows
        terrain: |
          ##########
          #........#
          #.@.T....#
          #........#
          ##########
        objects:
          thing: {at: T, {{thing[1..]}}
        """);
}
