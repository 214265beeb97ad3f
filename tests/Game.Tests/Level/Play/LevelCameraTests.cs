using Vellmoor.Tests.Campaign;

namespace Vellmoor.Tests.Level;

public sealed class LevelCameraTests
{
    private static SceneObject Rig => Scenes.Enabled<LevelCamera>()[0].Owner;

    private static SceneObject View => LevelCamera.GetCameraTransform()!;

    private static IEnumerable<string> HiddenParts(TestGame game)
    {
        var camera = Camera.Main!;
        foreach (var (part, height) in new[] { ("feet", 0.1f), ("middle", 0.7f), ("head", 1.3f) })
        {
            var place = game.Player.Owner.Position + (Vector3.UnitY * height);
            var point = camera.WorldToScreen(place).XY();
            var ray = camera.ScreenRay(point);
            if (!TestGame.IsOnScreen(point))
                yield return $"the {part} are off the screen";
            else if (Pointer.HitTest(point) is { } widget && !widget.Path.Contains("Marker"))
                yield return $"the {part} are under {widget.Path}";
            else if (Picking.Raycast(ray, out var hit) && hit.Distance < Vector3.Distance(ray.Origin, place)
                && (hit.Object.Get<LevelNPCBehaviour>() ?? (Component?)hit.Object.GetInParents<ActorPiece>()) is { } cover)
                yield return $"the {part} are behind {cover.Owner.Name}";
        }
    }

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

    /// <summary>
    /// Feet, middle and head of the digger must show after every step of the first places; in the third, where the game is
    /// closed and started again after each step, the view must find him again wherever that step left him.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void TheDiggerStaysInViewAndClearOfTheHud(int location, bool restartsAfterEachStep)
    {
        using var game = TestGame.InLocation(location);
        List<string> hidden = [];
        int step = 0;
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

        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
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
