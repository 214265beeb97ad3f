/*
 * Plays the world map and the character selection in a test window and checks them by screenshot
 * and by measurement. The map test stores a list of locations and a mean sky colour for every
 * view, then compares the last three views pair by pair. The selection test records positions and
 * a picture before the tap and compares them with those after it. The helpers below turn a bitmap
 * or the live scene into numbers; the one that finds isles reads the current camera, so it has to
 * run while that view's game is alive.
 */
using SkiaSharp;
using Vellmoor.Game.Map;

namespace Vellmoor.Tests;

public sealed class MapPictures
{
    /// <summary>The map's pictures; the last three are its chapters, each one's at the middle of its isles.</summary>
    private static readonly (string Name, int QuestsDone, float CameraX)[] Views =
    [
        ("map-new-game", 0, 0f),
        ("map-gate", 3, 12f),
        ("map-chapter-1", 3, 4.5f),
        ("map-chapter-2", 8, 19.5f),
        ("map-chapter-3", 11, 34.5f),
    ];

    [Fact]
    public void EachChapterHasItsOwnIslesAndSky()
    {
        var chapters = new List<(string Name, int[] Isles, SKColor Sky)>();
        foreach (var (name, questsDone, cameraX) in Views)
        {
            using var game = TestGame.OnMap(() => TestGame.SkipQuests(questsDone));
            using var window = new TestWindow(game);
            MapCamera.SetCameraPositionX(cameraX);
            game.Run(2f);

            window.CheckedScreenshot(name);
            using var picture = window.Look();
            // Both values are taken before the pass ends, because the bitmap, window and game are
            // disposed there. What stays in the list is plain data.
            chapters.Add((name, IslesInView(), SkyOf(picture)));
        }

        // The first two views get a screenshot but no comparison. Three chapters give three pairs:
        // 1-2, 1-3 and 2-3.
        foreach (var (one, other) in Pairs(chapters.TakeLast(3).ToList()))
        {
            // Skies of (100, 150, 200) and (120, 150, 200) are 20 apart and fail; (120, 170, 200)
            // is about 28 away from the first and passes.
            Assert.True(Distance(one.Sky, other.Sky) > 25, $"{one.Name} has the sky of {other.Name}: {one.Sky} and {other.Sky}.");
            Assert.True(one.Isles.Length > 0 && !one.Isles.Intersect(other.Isles).Any(),
                $"{one.Name} shows locations [{string.Join(", ", one.Isles)}], {other.Name} [{string.Join(", ", other.Isles)}].");
        }
    }

    [Fact]
    public void TheChosenDiggerStepsForward()
    {
        using var game = TestGame.InCharacterSelection();
        using var window = new TestWindow(game);
        var otto = game.Find("Otto");
        var (place, toCamera) = (otto.Position, Camera.Main!.Owner.Position - otto.Position);
        // This query is lazy and runs again at each use, so the final assertion reads the new
        // positions. The list of places below is fixed with ToList before the tap; without that,
        // both sides would be read afterwards and always agree.
        var others = Scenes.Enabled<CharacterSelectorPlayerBehaviour>().Select(digger => digger.Owner).Where(digger => digger != otto);
        var placesOfOthers = others.Select(digger => digger.Position).ToList();
        using var before = window.Look();

        game.Tap("Otto");
        game.Run(0.6f);

        window.CheckedScreenshot("character-selection");
        using var after = window.Look();
        // Height is dropped from the direction, so the dot product is the ground covered towards
        // the camera. A step of 0.3 straight at it counts as 0.3, a step sideways as 0.
        Assert.True(Vector3.Dot(otto.Position - place, Vector3.Normalize(toCamera with { Y = 0 })) > 0.2f,
            $"Otto went from {place} to {otto.Position}.");
        Assert.Equal(placesOfOthers, others.Select(digger => digger.Position));
        Assert.True(Difference(before, after) > 0.01f, "The picture did not change when Otto was chosen.");
    }

    /// <summary>The locations whose isles stand inside the picture.</summary>
    private static int[] IslesInView() =>
    [
        .. Scenes.Enabled<MapLocationBehaviour>()
            .Where(isle => Camera.Main!.WorldToScreen(isle.Owner.Position) is var spot
                && spot.Z > 0 && spot.X > 0 && spot.X < Display.Width && spot.Y > 0 && spot.Y < Display.Height)
            .Select(isle => isle.LocationId)
            .Order(),
    ];

    /// <summary>The mean colour of the top of the picture, between the corners that the HUD takes.</summary>
    private static SKColor SkyOf(SKBitmap picture)
    {
        // The second argument of Range is a count, not an end. A picture of 1280 by 720 gives
        // columns 256 to 1023 and rows 0 to 179.
        var pixels = Enumerable.Range(picture.Width / 5, picture.Width * 3 / 5)
            .SelectMany(x => Enumerable.Range(0, picture.Height / 4).Select(y => picture.GetPixel(x, y)))
            .ToList();
        return new SKColor(
            (byte)pixels.Average(pixel => pixel.Red), (byte)pixels.Average(pixel => pixel.Green), (byte)pixels.Average(pixel => pixel.Blue));
    }

    /// <summary>
    /// Straight-line distance between the colour channels, without alpha: from 0 to about 442. It
    /// serves both the sky comparison and the pixel count.
    /// </summary>
    private static float Distance(SKColor a, SKColor b) =>
        Vector3.Distance(new Vector3(a.Red, a.Green, a.Blue), new Vector3(b.Red, b.Green, b.Blue));

    /// <summary>The share of pixels that differ.</summary>
    private static float Difference(SKBitmap a, SKBitmap b) =>
        a.Pixels.Zip(b.Pixels).Count(pair => Distance(pair.First, pair.Second) > 30) / (float)a.Pixels.Length;

    /// <summary>
    /// Pairs an item with those after it, so no pair comes twice or reversed.
    /// </summary>
    private static IEnumerable<(T, T)> Pairs<T>(List<T> items) =>
        items.SelectMany((one, i) => items.Skip(i + 1).Select(other => (one, other)));
}
