using Vellmoor.Tests.Campaign;

namespace Vellmoor.Tests.Level;

public sealed class LevelCameraTests
{
    private static SceneObject Rig => Scenes.Enabled<LevelCamera>()[0].Owner;

    private static SceneObject View => LevelCamera.GetCameraTransform()!;

    /// <summary>
    /// Feet, middle and head of the digger, each down his middle and at his two sides: a HUD button may cover the side of
    /// his legs and leave his middle free. Only his middle can stand behind another: a side may show past one.
    /// </summary>
    /// <param name="countsNpcs">Whether one who stands in front of him, or a block, hides him too.</param>
    private static IEnumerable<string> HiddenParts(TestGame game, bool countsNpcs = true)
    {
        var camera = Camera.Main!;
        var at = (float height) => camera.WorldToScreen(game.Player.Owner.Position + (Vector3.UnitY * height)).XY();
        float halfWidth = 0.25f * Vector2.Distance(at(-0.2f), at(1.6f));
        foreach (var (part, height) in new[] { ("feet", -0.2f), ("middle", 0.7f), ("head", 1.6f) })
        {
            var place = game.Player.Owner.Position + (Vector3.UnitY * height);
            var point = camera.WorldToScreen(place).XY();
            var ray = camera.ScreenRay(point);
            var sides = new[] { ("", point), ("left of the ", point - new Vector2(halfWidth, 0)), ("right of the ", point + new Vector2(halfWidth, 0)) };
            if (sides.FirstOrDefault(side => !TestGame.IsOnScreen(side.Item2)) is ({ } offSide, _))
                yield return $"the {offSide}{part} are off the screen";
            else if (sides.Select(side => (side.Item1, Widget: Pointer.HitTest(side.Item2)))
                .FirstOrDefault(side => side.Widget is { } widget && !widget.Path.Contains("Marker")) is ({ } underSide, { } over))
                yield return $"the {underSide}{part} are under {over.Path}";
            else if (countsNpcs && Picking.Raycast(ray, out var hit) && hit.Distance < Vector3.Distance(ray.Origin, place)
                && (hit.Object.Get<LevelNPCBehaviour>() ?? BlockOver(part, hit.Object)) is { } cover)
                yield return $"the {part} are behind {cover.Owner.Name}";
        }
    }

    /// <summary>A block before his feet is what pushing it looks like; one before his body or head hides him.</summary>
    private static Component? BlockOver(string part, SceneObject hit) => part == "feet" ? null : hit.GetInParents<ActorPiece>();

    [Fact]
    public void ADragMovesTheViewAFlingCarriesOnAndTheLevelsEdgeStopsBoth()
    {
        using var game = TestGame.InLevel(Tour.Level);
        var (middle, stroke) = (Display.Size / 2, new Vector2(200, 0));
        float start = Rig.Position.X;
        game.Drag(middle, middle - stroke);
        game.RunUntilIdle();
        float dragged = Rig.Position.X - start;
        Assert.InRange(dragged, 2, 2.5f);

        game.Events.SetPointer(middle, isDown: true);
        game.Step();
        game.Events.SetPointer(middle - stroke, isDown: false);
        game.RunUntilIdle();
        Assert.InRange(Rig.Position.X - start - dragged, dragged * 1.5f, dragged * 4);

        for (int i = 0; i < 8; i++)
            game.Drag(middle, middle + stroke);
        Assert.Equal(0, Rig.Position.X);
        Assert.Equal((4, 2), game.PlayerTile);
    }

    /// <summary>Every place with a way through; in one of them the game is also closed and started again after each step.</summary>
    public static TheoryData<int, bool> Locations()
    {
        var locations = new TheoryData<int, bool>();
        foreach (var solution in Solution.All)
            locations.Add(solution.LocationId, false);
        locations.Add(13, true);
        return locations;
    }

    /// <summary>
    /// The turn badges of other pieces than the one on the tile that lie over the point, and hide what is tapped there. One
    /// that is no more than a shade lets it be seen.
    /// </summary>
    private static IEnumerable<string> BadgesOver(Vector2 point, (int X, int Y) tile) =>
        from marker in Scenes.Enabled<LaserRotateMarkerBehaviour>()
        where marker.Piece is { } piece && TestGame.TileOf(piece) != tile && marker.Badge.ScreenRect.Contains(point)
            && marker.Badge.Get<AlphaGroup>() is not { Alpha: < 0.5f }
        select $"the tap on {tile} lies under the turn badge of {marker.Piece!.Name}";

    /// <summary>
    /// Feet, middle and head of the digger must show after every step of every place's way through, and be back in view soon
    /// after each tap has played out, before the view is moved for the next: a player taps what he sees. What the game shows
    /// meanwhile, as a door that a beam opens far off, may hold the view for a little while. No piece's turn badge may lie
    /// where the player taps something else. Where the game is closed and started again after each step, the view must find
    /// him again wherever that step left him.
    /// </summary>
    [Theory]
    [MemberData(nameof(Locations))]
    public void TheDiggerStaysInViewAndNoBadgeLiesOnWhatIsTapped(int location, bool restartsAfterEachStep)
    {
        using var game = TestGame.InLocation(location);
        List<string> hidden = [];
        int step = 0;
        game.AfterEachTap = () =>
        {
            for (int frame = 0; frame < 5 * Constants.FPS && HiddenParts(game, countsNpcs: false).Any(); frame++)
                game.Step();
            if (game.IsInLevel && TestGame.OpenPopup is null)
                hidden.AddRange(HiddenParts(game, countsNpcs: false).Select(part => $"in step {step + 1} on {game.PlayerTile}: {part}"));
        };
        game.AimedAt = (tile, point) => hidden.AddRange(BadgesOver(point, tile).Select(badge => $"in step {step + 1}: {badge}"));
        Solution.All.Single(solution => solution.LocationId == location).Play(game, () =>
        {
            game.PlayOn();
            step++;
            if (restartsAfterEachStep && game.IsInLevel)
            {
                game.Restart();
                game.PlayOn();
            }

            if (game.IsInLevel && TestGame.OpenPopup is null)
                hidden.AddRange(HiddenParts(game).Select(part => $"after step {step} on {game.PlayerTile}: {part}"));
        });

        Assert.True(hidden.Count == 0, string.Join('\n', hidden.Distinct()));
    }

    /// <summary>
    /// Sent onto the porch's gate once it has opened, he ends his walk at the top of the screen, with the room beyond under
    /// the HUD: the view follows him there, so that the room that has opened shows.
    /// </summary>
    [Fact]
    public void TheViewFollowsTheDiggerOntoAGateAtTheScreensEdge()
    {
        using var game = Solution.PlayedUpTo(31, "lead the nave's beam west, to the chest");
        game.WalkTo(8, 4);
        game.Run(3);

        var camera = Camera.Main!;
        var edge = 0.15f * Display.Size.Y;
        var comfortable = new Rect(new Vector2(edge), Display.Size - new Vector2(2 * edge));
        var near = from height in new[] { 0.1f, 1.3f }
                   let point = camera.WorldToScreen(game.Player.Owner.Position + (Vector3.UnitY * height)).XY()
                   where !comfortable.Contains(point)
                   select $"{height} above his feet at {point}";
        Assert.True(!near.Any(), string.Join('\n', near));
    }

    /// <summary>
    /// Sent south of the red crate once blue has sunk, he ends his walk low on the right, where the middle of him shows
    /// between the Shop and the Bag and their sides cover his legs: the view follows him until the whole of him shows.
    /// </summary>
    [Fact]
    public void TheViewFollowsTheDiggerOutFromUnderTheSideOfAHudButton()
    {
        using var game = Solution.PlayedUpTo(23, "sink blue");
        game.Pull("blue", 10, 13);
        game.WalkTo(15, 10);
        game.Run(2);

        var hidden = HiddenParts(game, countsNpcs: false).ToList();
        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
    }

    /// <summary>A mirror turned to face north puts its badge over the soil behind it, which a player digs next.</summary>
    [Fact]
    public void AMirrorsTurnBadgeLeavesTheSoilBehindItToBeTapped()
    {
        using var game = Solution.PlayedUpTo(31, "lead it round the column");
        game.Turn("fork-mirror");
        game.Dig((9, 6), (10, 6), (13, 7), (13, 6));
        game.Turn("last-mirror", 2);
        List<string> covered = [];
        game.AimedAt = (tile, point) => covered.AddRange(BadgesOver(point, tile));

        game.Dig(11, 7);

        Assert.Empty(covered);
    }

    /// <summary>The yard's sign asks for the waterfalls to be counted; while it is read, each shows whole, with nothing on it.</summary>
    [Fact]
    public void WhatARiddleAsksToBeCountedIsInViewWhileItIsRead()
    {
        using var game = Solution.PlayedUpTo(21, "count the waters");
        var falls = Scenes.Enabled<LevelDecorationWaterBehaviour>().Where(water => TestGame.TileOf(water.Owner).Y == 5).ToList();
        Assert.Equal(3, falls.Count);

        game.Tap("riddle");
        game.RunUntil(() => TestGame.OpenPopup is SignPopup);
        game.Run(2);

        var hidden = from fall in falls
                     from height in new[] { 0.2f, 0.6f, 1f }
                     let point = Camera.Main!.WorldToScreen(fall.Owner.Position + (Vector3.UnitY * height)).XY()
                     from cover in CoversOf(point)
                     select $"{TestGame.TileOf(fall.Owner)} at {height}: {cover}";
        Assert.True(!hidden.Any(), string.Join('\n', hidden));
    }

    /// <summary>
    /// What lies on a point of the screen, of the HUD, the markers over the world and the open popup but for its shade; or
    /// the screen's edge.
    /// </summary>
    private static IEnumerable<string> CoversOf(Vector2 point)
    {
        if (!TestGame.IsOnScreen(point))
            return ["off the screen"];

        SceneObject[] over = [TestGame.Opened<IngameScreen>().Single().Owner, Scenes.Enabled<MarkerBottomScreen>().Single().Owner, TestGame.OpenPopup!.Owner];
        return from graphic in Scenes.Enabled<Graphic>()
               where graphic.Owner is Widget widget && Array.Exists(over, tree => widget.IsDescendantOf(tree))
                   && AreaOf(graphic) is var area && area.Contains(point) && area.Area < Display.Size.X * Display.Size.Y / 4
               select graphic.Owner.Path;

        // A line of text takes up only the middle of its rectangle.
        static Rect AreaOf(Graphic graphic) => graphic is Label label
            ? new Rect(label.Widget.ScreenCenter - (label.TextSize / 2), label.TextSize)
            : graphic.Widget.ScreenRect;
    }

    [Theory]
    [InlineData(1, 7.5f)]
    [InlineData(-1, 14.5f)]
    public void TheWheelZoomsToOneStepPastTheLimit(float notch, float distance)
    {
        using var game = TestGame.InLevel(Tour.Level);
        for (int i = 0; i < 9; i++)
            game.TurnWheel(notch);
        Assert.Equal(distance, Vector3.Distance(View.Position, Rig.Position), 0.01f);
    }

    [Theory]
    [InlineData(+10, -1.5f)]
    [InlineData(-10, +1.5f)]
    public void APinchZoomsAndNeitherPansNorWalks(float pixelsPerFrame, float change)
    {
        using var game = TestGame.InLevel(Tour.Level);
        var (place, distance) = (Rig.Position, Vector3.Distance(View.Position, Rig.Position));
        var (thumb, finger) = (Display.Size / 2 - new Vector2(80, 0), Display.Size / 2 + new Vector2(80, 0));
        game.Events.Touch(0, thumb, TouchPhase.Began);
        game.Events.Touch(1, finger, TouchPhase.Began);
        game.Step(2);
        for (int i = 0; i < 5; i++)
        {
            finger.X += pixelsPerFrame;
            game.Events.Touch(1, finger, TouchPhase.Moved);
            game.Step();
        }

        game.Events.Touch(1, finger, TouchPhase.Ended);
        game.Events.Touch(0, thumb, TouchPhase.Ended);
        game.RunUntilIdle();
        Assert.Equal(distance + change, Vector3.Distance(View.Position, Rig.Position), 0.01f);
        Assert.Equal((place, (4, 2)), (Rig.Position, game.PlayerTile));
    }

    [Theory]
    [InlineData(1, 65)]
    [InlineData(0, 50)]
    public void HoldingABlockTiltsTheViewIfTheSettingAllows(int setting, float pitch)
    {
        using var game = TestGame.InLevel("bustle");
        Preferences.SetInt(Constants.PLAYER_PREFS_SETTING_CAMERA_TILT, setting);
        game.Use("crate");
        Assert.Equal(pitch, View.EulerAngles.X, 0.5f);
        game.WalkTo(1, 4);
        Assert.Equal(50, View.EulerAngles.X, 0.5f);
    }

    [Fact]
    public void ACloseUpDuringTheReturnOfAnotherEndsAtTheFirstDistance()
    {
        using var game = TestGame.InLevel(Tour.Level);
        var rest = View.LocalPosition;
        LevelCamera.StartCinematics(new Vector3(2, 0, 4));
        game.Run(3.5f);
        LevelCamera.StartCinematics(new Vector3(8, 0, 4));
        game.RunUntilIdle();
        Assert.Equal(0, Vector3.Distance(rest, View.LocalPosition), 0.01f);
    }

    [Fact]
    public void AShakeDoesNotPutBackWhatHasMovedMeanwhile()
    {
        using var game = TestGame.InLevel(Tour.Level);
        LevelCamera.ShakeCamera();
        game.Step(4);
        LevelCamera.FocusOn(new Vector3(12, 0, 3), 0);
        game.Run(1);
        Assert.Equal(new Vector3(12, 0, 3), Rig.Position);
        Assert.Null(Rig.Get<AnimationShakeAutodestroy>());
    }

    [Fact]
    public void AFlyoverBorrowsTheViewAndGivesEverythingBack()
    {
        using var game = WithFlyover();
        Assert.True(Camera.Main!.Owner != View && LevelCamera.IsCameraLocked() && Constants.CONFIG_SPEED_GAME);
        game.RunUntilIdle();
        Assert.False(Camera.Main!.Owner != View || LevelCamera.IsCameraLocked() || Constants.CONFIG_SPEED_GAME);
    }

    [Fact]
    public void AHandBackOfNoLengthEndsAtOnce()
    {
        using var game = WithFlyover();
        var cinematic = Scenes.Enabled<AnimationEventCameraBehaviour>()[0];
        cinematic.Owner.Position = View.Position;
        cinematic.UnlockCamera();
        game.Step();
        Assert.False(LevelCamera.IsCameraLocked());
    }

    [Fact]
    public void LeavingDuringAFlyoverDoesNotLeaveTheGameInAHurry()
    {
        using var game = WithFlyover();
        AppContext.StartMap(false);
        game.WaitForPlace<MapScreen>();
        Assert.False(Constants.CONFIG_SPEED_GAME);
    }

    private static TestGame WithFlyover() => TestGame.InLevelText("""
        theme: hollows
        terrain: |
          ######
          #@..F#
          ######
        objects:
          flyover: {kind: decoration, model: flyover, at: F}
        """);
}
