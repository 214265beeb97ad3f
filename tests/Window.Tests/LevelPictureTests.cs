/*
 * Checks two ways of looking at the showroom level outside play. The first test runs the picture
 * command in this process and reads the file it writes; the second adds a LevelViewer to a running
 * game and searches the drawings it collects for texts, lines and boxes.
 */
using SkiaSharp;
using Vellmoor.Tools;

namespace Vellmoor.Tests;

public sealed class LevelPictureTests
{
    [Fact]
    public void ThePictureToolShowsTheLitLevelInTheMiddleOfItsFog()
    {
        var level = Path.Combine(System.AppContext.BaseDirectory, "Levels", "showroom.yaml");
        var png = Path.Combine(Path.GetTempPath(), $"vellmoor-{Guid.NewGuid()}.png");
        GameStatics.Reset();

        Assert.Equal(0, ToolCommands.Run(["picture", level, png], TextWriter.Null));

        using var picture = SKBitmap.Decode(png);
        File.Delete(png);
        Screens.Save(picture, "showroom");
        // The point right of the middle should show the level and the corner the fog. A grey of
        // 100 in each channel sums to 300 and is still too dark to pass.
        var (middle, corner) = (picture.GetPixel(picture.Width / 2 + 60, picture.Height / 2), picture.GetPixel(2, 2));
        Assert.NotEqual(corner, middle);
        Assert.True(middle.Red + middle.Green + middle.Blue > 300, $"The level is dark: {middle}.");
    }

    [Fact]
    public void TheViewerDrawsTheGridTheAreasTheBlockersTheActionLinesAndTheNotes()
    {
        using var game = TestGame.InLevel("showroom");
        var viewer = new LevelViewer();
        Scenes.Active.Add(new SceneObject("Level viewer")).Add(viewer);
        using var window = new TestWindow(game, viewer.PaintDrawings);
        game.Step(2);

        var sketch = Gizmos.Collect();
        Assert.Contains(sketch.Texts, text => text.Text == "Level Manager");
        Assert.Contains(sketch.Texts, text => text.Text.Contains("[gate]"));
        Assert.Contains(sketch.Lines, line => line.Color == DrawGizmoHelper.COLOR_TRIGGER_LEVER);
        Assert.Contains(sketch.Boxes, box => box.Color == DrawGizmoHelper.COLOR_BLOCKER);
        window.Screenshot("viewer-showroom");
    }
}
