using Vellmoor.Tests.Campaign;

namespace Vellmoor.Tests.Level;

/// <summary>A tap means what the player sees under the pointer, and always gets an answer.</summary>
public sealed class TapTargetTests
{
    /// <summary>A corridor with the digger in its middle, for refusals at places picked on the screen.</summary>
    private const string Corridor = """
        theme: hollows
        terrain: |
          #######
          #..@..#
          #######
        """;

    /// <summary>
    /// Taps, in world units above the digger's feet or the lump's middle, at what the player sees there. With nothing behind
    /// the digger, a tap on him is one on his own tile.
    /// </summary>
    [Theory]
    [InlineData("the digger's legs", 0.3f, "L")]
    [InlineData("the digger's head", 1.2f, "L")]
    [InlineData("the lump's number", 0f, "L")]
    [InlineData("the digger's legs", 0.3f, ".")]
    public void ATapOnTheDiggerMeansWhatHeStandsInFrontOf(string what, float height, string behind)
    {
        using var game = TestGame.InLevelText($$"""
            theme: hollows
            terrain: |
              #######
              #..{{behind}}..#
              #..@..#
              #.....#
              #######
            legend:
              L: {kind: tile, energy: 2}
            """);
        var lump = Scenes.Enabled<LevelTileBehaviour>().SingleOrDefault();
        var aim = what.Contains("number")
            ? lump!.Owner.GetInChildren<TileTextHandler>()!.Owner.Position
            : game.Player.Owner.Position + (Vector3.UnitY * height);

        game.Click(Camera.Main!.WorldToScreen(aim).XY());
        game.RunUntilIdle();

        Assert.True(lump?.Content.IsRemoved ?? game.PlayerTile == (3, 2), $"A tap on {what} did not reach what lies behind him.");
        Assert.DoesNotContain(Scenes.Enabled<Label>(), label => label.Text == Constants.LOCA_CANT_GO_THERE);
    }

    [Fact]
    public void TheCliffUnderTheLevelsEdgeRefusesATap()
    {
        using var game = TestGame.InLevelText("""
            theme: hollows
            terrain: |
              #######
              #.....#
              #..@..#
              -------
              -------
            """);
        var cliff = Camera.Main!.WorldToScreen(new Vector3(3, -1, 1.5f)).XY();
        Assert.False(Picking.Raycast(Camera.Main.ScreenRay(cliff), out _), "The cliff has a collider of its own now.");

        game.Click(cliff);

        Assert.Contains(Scenes.Enabled<Label>(), label => label.Text == Constants.LOCA_CANT_GO_THERE);
        game.RunUntilIdle();
        Assert.Equal((3, 2), game.PlayerTile);
    }

    /// <summary>A tap out in the void beside a small level is refused where it was made, also while a block is held.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapIntoTheVoidIsRefused(bool holdsABlock)
    {
        using var game = TestGame.InLevelText("""
            theme: hollows
            terrain: |
              #######
              #.@B..#
              #######
            legend:
              B: {kind: block}
            """);
        if (holdsABlock)
            game.Tap(Scenes.Enabled<ActorDraggable>().Single());
        var corner = new Vector2(Display.Size.X * 0.03f, Display.Size.Y * 0.5f);
        Assert.False(Picking.Raycast(Camera.Main!.ScreenRay(corner), out _), "Something of the level lies at the side of the screen.");

        game.Click(corner);

        Assert.Contains(Scenes.Enabled<Label>(), label => label.Text == Constants.LOCA_CANT_GO_THERE);
        Assert.Empty(Scenes.Enabled<DraggablePathBehaviour>());
    }

    /// <summary>
    /// In the pump house red is taken from its home plate back to the plate at the bottom of the view, which lies under the
    /// place's name and its star bar: a tap on the plate's lowest edge, under the bar, still moves red there.
    /// </summary>
    [Fact]
    public void ASlideGoalUnderTheLevelsStarBarTakesATap()
    {
        using var game = Solution.PlayedUpTo(23, "let red hold the water");
        game.WalkTo(15, 13);
        game.Use("red");
        game.Run(1);
        var camera = Camera.Main!;
        float floor = AppContext.Models.LevelsModel.CurrentLevel!.GetHeightByTileId(TilePos.GetTileId(15, 11));
        var edge = camera.WorldToScreen(new Vector3(15, floor, 11 - 0.4f)).XY();
        var bar = (Widget)Scenes.Enabled<TileCountBehaviour>().Single().TileDigSlider.Owner;
        Assert.True(TestGame.IsOnScreen(edge) && bar.ScreenRect.Contains(edge), $"The plate's edge at {edge} is not under the bar.");

        game.Click(edge);
        game.RunUntilIdle();

        Assert.Equal((15, 11), game.TileOf("red"));
    }

    /// <summary>A refusal whose place lies on the location's name moves off those words rather than fading unread.</summary>
    [Fact]
    public void ARefusalUnderTheLocationsNameIsStillRead()
    {
        using var game = TestGame.InLevelText(Corridor);
        var name = Scenes.Enabled<LocationNameBehaviour>().Single().LocationNameText.Widget;
        var place = OnGround(name.ScreenCenter) - new Vector3(0, 0.5f, 0);

        var refusal = MarkerScreen.CreateNotificationTextIngameMarker(place, Constants.LOCA_CANT_GO_THERE)!;
        game.Run(0.4f);

        var keep = refusal.Owner.Get<KeepClear>()!;
        Assert.True(keep.Alpha > 0.9f, $"The refusal has faded to {keep.Alpha:0.00} over the location's name.");
        Assert.Equal(0, Covering.Measure(refusal.Owner as Widget ?? refusal.NotifText.Widget).Hidden);
    }

    /// <summary>A refusal at a place near the side of the screen is read whole, however far its place lies to that side.</summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.99f)]
    public void ARefusalNearTheScreensSideIsReadWhole(float across)
    {
        using var game = TestGame.InLevelText(Corridor);
        var place = OnGround(new Vector2(across * Display.Size.X, Display.Size.Y / 2));

        var refusal = MarkerScreen.CreateNotificationTextIngameMarker(place, Constants.LOCA_CANT_GO_THERE)!;
        game.Step(2);

        var label = refusal.NotifText;
        var middle = label.Widget.Rect.Center;
        float left = label.Widget.ToWorld(new Vector3(middle.X - (label.TextSize.X / 2), middle.Y, 0)).X;
        float right = label.Widget.ToWorld(new Vector3(middle.X + (label.TextSize.X / 2), middle.Y, 0)).X;
        Assert.True(left >= 0 && right <= Display.Size.X, $"The refusal runs from {left:0} to {right:0} on a screen {Display.Size.X:0} wide.");
    }

    /// <summary>
    /// A tap that lets go of a block right after a pull is answered once the block has stopped, when the view has moved on
    /// and the place tapped lies in the corner under the quest; a tap on a barrel high in the pump room, once its level is
    /// done, is answered right under the coin counter. The words are read there all the same, whole and out from under the
    /// HUD, all the way as they rise.
    /// </summary>
    [Theory]
    [InlineData("the corner under the quest")]
    [InlineData("the barrel under the coins")]
    public void ARefusalInTheCornerUnderTheQuestIsReadWhole(string where)
    {
        using var game = where == "the corner under the quest" ? InTheCornerUnderTheQuest() : AtTheBarrelUnderTheCoins();

        game.RunUntil(() => Scenes.Enabled<NotificationTextIngameMarkerBehaviour>().Any(), seconds: 2);
        var refusal = Scenes.Enabled<NotificationTextIngameMarkerBehaviour>().Single();
        for (int frame = 0; frame < 30; frame++, game.Step())
        {
            var label = refusal.NotifText;
            var middle = label.Widget.Rect.Center;
            var half = label.TextSize / 2;
            var top = label.Widget.ToWorld(new Vector3(middle.X, middle.Y + half.Y, 0)).Y;
            var keep = refusal.Owner.Get<KeepClear>()!;
            Assert.True(keep.Alpha > 0.9f && top <= Display.Size.Y, $"Frame {frame}: the words stand at {top:0} on a screen {Display.Size.Y:0} high, faded to {keep.Alpha:0.00}.");

            var under = from x in new[] { -0.9f, -0.45f, 0, 0.45f, 0.9f }
                        from y in new[] { -0.8f, 0, 0.8f }
                        let point = label.Widget.ToWorld(new Vector3(middle + (half * new Vector2(x, y)), 0)).XY()
                        where IngameScreen.Covers(point) && Pointer.HitTest(point) is { } part && IsSeen(part)
                        select $"{point} under {Pointer.HitTest(point)!.Path}";
            Assert.True(!under.Any(), $"Frame {frame}: the words lie under the HUD at {string.Join(", ", under)}.");
        }
    }

    /// <summary>Whether a part of the interface is painted, as a tap area with no picture of its own is not.</summary>
    private static bool IsSeen(Widget part) =>
        part.Components.OfType<Graphic>().Any(graphic => graphic.Enabled && graphic.Alpha >= 0.5f && graphic is not Image { Sprite: null });

    private static TestGame InTheCornerUnderTheQuest()
    {
        var game = Solution.PlayedUpTo(13, "pull the boulder out and roll it aside");
        game.WalkTo(7, 8);
        game.Use("plug");
        game.Click(TestGame.PointOnTile(7, 7)!.Value);
        game.Click(TestGame.PointOn(game.Find("second-glowcap"))!.Value);
        return game;
    }

    private static TestGame AtTheBarrelUnderTheCoins()
    {
        var game = TestGame.InLocation(23);
        Solution.All.Single(solution => solution.LocationId == 23).Play(game);
        game.PlayOn();

        // The view as it was: the barrel a little under the coin counter, at the top right of the pump room.
        game.Drag(TestGame.PointOnTile(27, 14)!.Value, new Vector2(0.625f, 0.82f) * Display.Size);
        game.RunUntilIdle();
        game.Click(TestGame.PointOnTile(27, 14)!.Value);
        return game;
    }

    /// <summary>The point of the world at that screen position, as deep as the level's corner.</summary>
    private static Vector3 OnGround(Vector2 screen) => Camera.Main!.ScreenToWorld(screen, Camera.Main.WorldToScreen(Vector3.Zero).Z);
}
