using System.Diagnostics;
using System.Text;
using Vellmoor.Content.Levels;
using Vellmoor.Game.Level.LevelActions.Camera;

namespace Vellmoor.Benchmarks;

// The player's moves. Each sends its presses and moves to the window, and plays frames until they have come in.
internal sealed partial class SoakPlayer
{
    /// <summary>About how far the pointer goes to move the level's camera by a tile, as a share of the screen's height.</summary>
    private const float DragPerTile = 0.12f;

    private const int StepsOfADrag = 8;

    private static readonly TutorialId[] GestureTutorials = [TutorialId.TUTORIAL_GESTURE_DRAG_CAMERA, TutorialId.TUTORIAL_GESTURE_ZOOM_CAMERA];

    /// <summary>Whether the last tap that looked for its target found it.</summary>
    private bool _hasTapped;

    private static LevelPlayerBehaviour? Digger => LevelSandbox.IsLevelOpen ? AppContext.LevelManager?.GetPlayer() : null;

    /// <summary>One of the lumps nearest the digger that it can get to.</summary>
    private IEnumerable<Wait> Dig()
    {
        if (Digger is not { } digger || AppContext.Models.LevelsModel.CurrentLevel is not { } level)
            yield break;

        var at = TestGame.TileOf(digger.Owner);
        var lumps = Scenes.Enabled<LevelTileBehaviour>().Where(tile => !tile.Content.IsRemoved && !tile.Content.IsPermanent)
            .Select(tile => TestGame.TileOf(tile.Owner))
            .OrderBy(tile => ((tile.X - at.X) * (tile.X - at.X)) + ((tile.Y - at.Y) * (tile.Y - at.Y)))
            .Take(8)
            .Where(tile => level.FindPath(at.X, at.Y, tile.X, tile.Y, Constants.MAXIMUM_WALKABLE_HEIGHT, true) is not null)
            .ToList();
        var move = lumps.Count == 0 ? Walk() : TapTile(lumps[_dice.Next(Math.Min(3, lumps.Count))]);
        foreach (var wait in move)
            yield return wait;

        if (lumps.Count > 0 && _hasTapped)
            Count(Digs);
    }

    /// <summary>To a floor tile in view a few steps away, so that the camera follows the digger there.</summary>
    private IEnumerable<Wait> Walk()
    {
        if (Digger is not { } digger || AppContext.Models.LevelsModel.CurrentLevel is not { } level)
            yield break;

        var at = TestGame.TileOf(digger.Owner);
        for (int tries = 0; tries < 30; tries++)
        {
            var (x, y) = (_dice.Next(level.GetLevelWidth()), _dice.Next(level.GetLevelHeight()));
            if (TestGame.PointOnTile(x, y) is not { } point
                || level.FindPath(at.X, at.Y, x, y, Constants.MAXIMUM_WALKABLE_HEIGHT, false) is not { Count: >= 4 })
            {
                continue;
            }

            Count(Walks);
            foreach (var wait in Tap(point))
                yield return wait;
            yield break;
        }
    }

    /// <summary>Something in the level that is not a lump or a wall: a character, a sign, a lever, a chest, a door.</summary>
    private IEnumerable<Wait> UseSomething()
    {
        var things = Scenes.Enabled<LevelBaseComponentBehaviour>()
            .Where(thing => thing is not (LevelTileBehaviour or LevelTileBlockerBehaviour or LevelDecorationBehaviour or LevelFluidBehaviour or LevelPlayerBehaviour))
            .Select(thing => TestGame.PointOn(thing.Owner))
            .OfType<Vector2>()
            .ToList();
        var move = things.Count > 0 ? Tap(things[_dice.Next(things.Count)]) : DragCamera();
        foreach (var wait in move)
            yield return wait;
    }

    /// <summary>Plays one of the level's cut scenes again, as its trigger would.</summary>
    private IEnumerable<Wait> ReplayCutScene()
    {
        var scenes = Scenes.Enabled<LevelActionSequence>();
        if (scenes.Count == 0 || LevelCamera.IsCameraLocked())
            yield break;

        scenes[_dice.Next(scenes.Count)].Execute();
        yield return Wait.Frame;
    }

    /// <summary>Shows a camera gesture's tutorial again, which the player then follows with the mouse.</summary>
    private IEnumerable<Wait> StartGestureTutorial()
    {
        if (!TutorialScreen.IsAnyTutorialActive)
            TutorialScreen.Init(GestureTutorials[_dice.Next(GestureTutorials.Length)]);

        yield return Wait.Frame;
    }

    /// <summary>A short stroke from a spot near the middle where no widget is, at times let go while still moving.</summary>
    private IEnumerable<Wait> DragCamera()
    {
        var grips = Enumerable.Range(0, 9).Select(_ => Display.Size * new Vector2(0.3f + (0.4f * _dice.NextSingle()), 0.3f + (0.4f * _dice.NextSingle())));
        var grip = grips.FirstOrDefault(at => Pointer.HitTest(at) is null);
        if (grip == default)
            yield break;

        float angle = _dice.NextSingle() * MathF.Tau, length = Display.Size.Y * (0.1f + (0.25f * _dice.NextSingle()));
        var stroke = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length;
        foreach (var wait in Drag(grip, grip + stroke, 0.2 + (0.4 * _dice.NextDouble()), isRested: _dice.Next(3) > 0))
            yield return wait;
        foreach (var wait in Frames(20))
            yield return wait;
    }

    /// <summary>In the camp or on the map: a building, a resident, or a quest on the map.</summary>
    private IEnumerable<Wait> TapSomethingInTheWorld()
    {
        var quests = TestGame.Opened<MapScreen>().SelectMany(map => map.MapQuestlinePanelHolder.GetAllInChildren<MapItemBehaviour>())
            .Select(item => TestGame.PointOn(item.Button.Owner)).OfType<Vector2>();
        var inTheWorld = Enumerable.Range(0, 20).Select(_ => Display.Size * new Vector2(0.1f + (0.8f * _dice.NextSingle()), 0.15f + (0.7f * _dice.NextSingle())))
            .Where(at => Pointer.HitTest(at) is null && Camera.Main is { } camera && Picking.Raycast(camera.ScreenRay(at), out _));
        var targets = quests.Concat(inTheWorld.Take(1)).ToList();
        if (targets.Count == 0)
            yield break;

        foreach (var wait in Tap(targets[_dice.Next(targets.Count)]))
            yield return wait;
    }

    /// <summary>Taps a tile, first dragging the camera towards it once if no tap there would reach it.</summary>
    private IEnumerable<Wait> TapTile((int X, int Y) tile)
    {
        _hasTapped = false;
        if (TestGame.PointOnTile(tile.X, tile.Y) is null && Scenes.Enabled<LevelCamera>() is [var camera, ..])
        {
            var way = Vector2.Clamp(new Vector2(camera.Owner.Position.X - tile.X, camera.Owner.Position.Z - tile.Y), new Vector2(-3), new Vector2(3));
            var grip = Display.Size / 2;
            if (Pointer.HitTest(grip) is null)
            {
                foreach (var wait in Drag(grip, grip + (way * DragPerTile * Display.Size.Y), 0.2, isRested: true))
                    yield return wait;
                foreach (var wait in Frames(10))
                    yield return wait;
            }
        }

        if (TestGame.PointOnTile(tile.X, tile.Y) is not { } point)
            yield break;

        _hasTapped = true;
        foreach (var wait in Tap(point))
            yield return wait;
    }

    private IEnumerable<Wait> TapWhenReachable(SceneObject target)
    {
        var waited = Stopwatch.StartNew();
        while (TestGame.PointOn(target) is null && waited.Elapsed.TotalSeconds < 10)
            yield return Wait.Frame;

        _hasTapped = TestGame.PointOn(target) is not null;
        if (TestGame.PointOn(target) is { } point)
        {
            foreach (var wait in Tap(point))
                yield return wait;
        }
    }

    private IEnumerable<Wait> Tap(Vector2 at)
    {
        Count(Taps);
        foreach (var wait in Mouse($"{MoveTo(at)} click 1"))
            yield return wait;

        // The press and the release take a frame each.
        foreach (var wait in Frames(3))
            yield return wait;
    }

    /// <summary>Presses, moves in steps over that time, rests a moment if asked, and lets go.</summary>
    private IEnumerable<Wait> Drag(Vector2 from, Vector2 to, double seconds, bool isRested)
    {
        Count(Drags);
        var commands = new StringBuilder($"{MoveTo(from)} mousedown 1");
        for (int i = 1; i <= StepsOfADrag; i++)
            commands.Append($" sleep {seconds / StepsOfADrag:0.000} {MoveTo(Vector2.Lerp(from, to, (float)i / StepsOfADrag))}");

        commands.Append(isRested ? " sleep 0.15 mouseup 1" : " mouseup 1");
        foreach (var wait in Mouse(commands.ToString()))
            yield return wait;
        foreach (var wait in Frames(3))
            yield return wait;
    }

    /// <summary>Away from the player brings the view closer.</summary>
    private IEnumerable<Wait> TurnWheel(bool isCloser)
    {
        foreach (var wait in Mouse($"{MoveTo(Display.Size / 2)} click {(isCloser ? 4 : 5)}"))
            yield return wait;
        foreach (var wait in Frames(10))
            yield return wait;
    }

    /// <summary>The window counts from its top-left corner, the game's screen from its bottom-left.</summary>
    private string MoveTo(Vector2 at) => $"mousemove --window {_window} {(int)at.X} {(int)(Display.Height - at.Y)}";

    /// <summary>Runs xdotool beside the frames, which go on while the X server delivers what it sends.</summary>
    private static IEnumerable<Wait> Mouse(string commands)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true })!;
        var waited = Stopwatch.StartNew();
        while (!xdotool.HasExited && waited.Elapsed.TotalSeconds < 10)
            yield return Wait.Frame;
    }
}
