namespace Vellmoor.Tests;

/// <summary>On a software rasteriser a full view is drawn on two threads, which must show just what one thread draws.</summary>
public sealed class SharedDrawingTests
{
    [Fact]
    public void AFullViewDrawnOnTwoThreadsLooksAsOnOne()
    {
        using var game = TestGame.InLevel("cistern");
        for (var notch = 0; notch < 30; notch++)
            game.TurnWheel(-1);
        game.Run(1);
        using var window = new TestWindow(game);
        var world = window.Painter.World;

        using var shared = window.Look();
        var sharedTriangles = world.SharedTriangles;
        world.SharesDrawing = false;
        using var alone = window.Look();

        Assert.InRange(sharedTriangles, world.Triangles / 4, world.Triangles * 3 / 4);
        Assert.Equal(0, world.SharedTriangles);
        var differing = shared.Pixels.Zip(alone.Pixels).Count(pair => pair.First != pair.Second);
        Assert.True(differing <= shared.Pixels.Length / 2000, $"{differing} pixels differ.");
    }
}
