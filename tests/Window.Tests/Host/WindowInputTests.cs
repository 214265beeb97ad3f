/*
 * Sends real mouse input through xdotool to a real window and checks what reaches the game. Each
 * test pairs a `TestGame` with a `TestWindow`, and `PlayUntil` joins them by pumping the window's
 * events into the game and stepping it until a condition holds. `ClickWithXdotool` puts the real
 * mouse behind `game.Mouse`, so that ready-made solutions can be played through the window. Pixels
 * in the window count from the top, the game's pointer from the bottom, so heights are flipped
 * between the two.
 */
using System.Diagnostics;
using SkiaSharp;
using Vellmoor.Content;
using Vellmoor.Desktop;
using Vellmoor.Tests.Campaign;

namespace Vellmoor.Tests;

public sealed class WindowInputTests
{
    [Fact]
    public void TwentyInstantClicksAllArrive()
    {
        using var game = TestGame.WithScene(() => []);
        using var window = new TestWindow(game);
        int presses = 0, releases = 0;

        Xdotool.Click(Xdotool.FindWindow(TestWindow.Title), 200, 100, times: 20);
        // The condition runs once after each step and adds at most one press and one release. Two
        // clicks merged into one step would leave the count short of 20.
        PlayUntil(game, window, () =>
        {
            presses += Input.PointerPressed ? 1 : 0;
            releases += Input.PointerReleased ? 1 : 0;
            return releases == 20;
        });

        Assert.Equal((20, 20), (presses, releases));
        // A click 100 pixels below the top of a window 720 high arrives at height 620.
        Assert.Equal(new Vector2(200, Display.Height - 100), Input.PointerPosition);
    }

    [Fact]
    public void AnObjectAtPlusXAndAboveIsDrawnUpRightAndAClickThereFindsIt()
    {
        var cube = MeshBuilder.Box(1, 1, 1, Color.Red);
        using var game = TestGame.WithScene(() =>
        [
            new SceneObject("Camera") { new Camera { Background = Color.Blue } },
            new SceneObject("Cube") { new MeshRenderer(cube, Materials.Flat), new BoxCollider(cube) },
        ]);
        game.Find("Cube").Position = new Vector3(2, 1, 6);
        game.Step();
        using var window = new TestWindow(game);

        using var picture = window.Look();
        // The pixels lie row by row, so in a picture 1280 wide index 129000 is x 1000, y 100. The
        // averages give the middle of the cube. The comparison needs pure red, which is why the
        // cube has a flat material.
        var red = picture.Pixels.Index().Where(pixel => pixel.Item == SKColors.Red).Select(pixel => pixel.Index).ToList();
        int x = (int)red.Average(index => index % picture.Width), y = (int)red.Average(index => index / picture.Width);
        Assert.True(x > picture.Width * 0.6 && y < picture.Height * 0.4, $"The cube is drawn at {x}, {y}.");

        // The picture and xdotool both count from the top left, so the position is passed on
        // unflipped.
        Xdotool.Click(Xdotool.FindWindow(TestWindow.Title), x, y);
        PlayUntil(game, window, () => Input.PointerPressed);
        Assert.True(Picking.Raycast(Camera.Main!.ScreenRay(Input.PointerPosition), out var hit));
        Assert.Equal("Cube", hit.Object.Name);
    }

    [Fact]
    public void TheOpeningOfTheTourIsSolvedWithARealMouse()
    {
        using var game = TestGame.InLevel(Tour.Level);
        using var window = new TestWindow(game);
        ClickWithXdotool(game, window);

        // The rooms are solved in order, and the gate must be open after the second.
        foreach (var solve in Tour.Rooms.Take(2))
            solve(game);

        Assert.True(game.Find<LevelDoorBehaviour>("gate").IsWalkable());
    }

    [Fact]
    public void AFirstStartIsPlayedToItsFirstDigWithARealMouse()
    {
        using var game = TestGame.Start();
        using var window = new TestWindow(game);
        ClickWithXdotool(game, window);

        game.PlayIntro();
        game.WaitForPlace<IngameScreen>();
        game.RunUntil(() => TutorialScreen.CurrentTutorialId == TutorialId.TUTORIAL_DIG_INTRO);
        game.PlayTutorial();
        var start = game.Player.Owner.Position;
        // The tile nearest to where the player stands is the one to dig. Its position is rounded
        // to whole tile coordinates first.
        var lump = Scenes.Enabled<LevelTileBehaviour>().MinBy(tile => Vector3.Distance(tile.Owner.Position, start))!;
        game.Dig(TilePos.Round(lump.Owner.Position.X), TilePos.Round(lump.Owner.Position.Z));

        Assert.True(AppContext.Models.PlayerModel.IsTutorialIdFinished(TutorialId.TUTORIAL_DIG_INTRO));
        Assert.Equal(1, AppContext.Models.LevelsModel.GetDigTilesInLocation(
            AppContext.Definitions.GetLocationDefinitionByLevelName(Constants.GetFirstLevel())!.Id));
    }

    [Fact]
    public void TheOpeningOfTheFirstLevelIsPlayedWithARealMouse()
    {
        using var game = TestGame.InLocation(Solution.Story[0].LocationId);
        using var window = new TestWindow(game);
        ClickWithXdotool(game, window);

        foreach (var (_, play) in Solution.Story[0].Take(3))
        {
            game.PlayOn();
            play(game);
        }

        // Once more after the last step, as before each of them, so that the gate is judged only
        // when the game has played on.
        game.PlayOn();
        Assert.True(game.Find<LevelDoorBehaviour>("gate").IsWalkable());
    }

    [Fact]
    public void ARealMouseDragsTheLevelCameraAndItsWheelZooms()
    {
        using var game = TestGame.InLevel(Tour.Level);
        using var window = new TestWindow(game);
        var rig = Scenes.Enabled<LevelCamera>()[0].Owner;
        var view = LevelCamera.GetCameraTransform()!;
        var (start, distance) = (rig.Position, Vector3.Distance(view.Position, rig.Position));
        string id = Xdotool.FindWindow(TestWindow.Title);

        Xdotool.Run($"mousemove --window {id} 800 360 mousedown 1");
        PlayUntil(game, window, () => Input.PointerHeld);
        // Drags 300 pixels to the left in six moves. Waiting for each to arrive keeps them from
        // merging into one jump, and the half pixel allows for rounding.
        for (int x = 750; x >= 500; x -= 50)
        {
            Xdotool.Run($"mousemove --window {id} {x} 360");
            PlayUntil(game, window, () => Input.PointerPosition.X <= x + 0.5f);
        }
        Xdotool.Run("mouseup 1");
        PlayUntil(game, window, () => !Input.PointerHeld);
        game.RunUntilIdle();
        Assert.InRange(rig.Position.X - start.X, 2.5f, 5);
        // The player still stands on the same tile, so the drag was not taken for a click to walk.
        Assert.Equal((4, 2), game.PlayerTile);

        // The wheel turned away from the player brings the view closer.
        Xdotool.Run("click 4");
        PlayUntil(game, window, () => Vector3.Distance(view.Position, rig.Position) < distance - 0.5f);
        // The loop stops at the first step that brings the view more than half a unit closer, so
        // one notch must take effect in full within a step.
        Assert.Equal(distance - 1, Vector3.Distance(view.Position, rig.Position), 0.01f);
    }

    private static void ClickWithXdotool(TestGame game, TestWindow window) => game.Mouse = point =>
    {
        Xdotool.Click(Xdotool.FindWindow(TestWindow.Title), (int)point.X, (int)(Display.Height - point.Y));
        PlayUntil(game, window, () => Input.PointerReleased);
    };

    /// <summary>
    /// Steps at least once, and checks the condition only after a step has taken in the pumped
    /// events. After 20 seconds it returns without failing, so callers must check the result
    /// themselves.
    /// </summary>
    private static void PlayUntil(TestGame game, TestWindow window, Func<bool> isDone)
    {
        var events = new WindowEvents(window.Window, game.Events);
        var waited = Stopwatch.StartNew();
        do
        {
            events.Pump(waitMilliseconds: 10);
            game.Step();
        }
        while (!isDone() && waited.Elapsed < TimeSpan.FromSeconds(20));
    }
}
