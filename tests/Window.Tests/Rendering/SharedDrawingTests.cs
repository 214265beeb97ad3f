using SkiaSharp;

namespace Vellmoor.Tests;

/// <summary>On a software rasteriser a full view is drawn on two threads, which must show just what one thread draws.</summary>
public sealed class SharedDrawingTests : IDisposable
{
    private readonly TestGame _game = TestGame.InLevel("cistern");
    private readonly TestWindow _window;

    public SharedDrawingTests()
    {
        for (var notch = 0; notch < 30; notch++)
            _game.TurnWheel(-1);
        _game.Run(1);
        _window = new TestWindow(_game);
    }

    public void Dispose()
    {
        _window.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void AFullViewDrawnOnTwoThreadsLooksAsOnOne()
    {
        var world = _window.Painter.World;
        using var shared = _window.Look();
        var sharedTriangles = world.SharedTriangles;
        world.SharesDrawing = false;
        using var alone = _window.Look();

        Assert.InRange(sharedTriangles, world.Triangles / 4, world.Triangles * 3 / 4);
        Assert.Equal(0, world.SharedTriangles);
        AssertAlike(shared, alone);
    }

    /// <summary>The second thread's picture follows the window's size.</summary>
    [Fact]
    public void AResizedWindowDrawnOnTwoThreadsLooksAsOnOne()
    {
        var world = _window.Painter.World;
        _window.Look().Dispose();
        _window.Resize(1600, 900);
        using var shared = _window.Look();
        var sharedTriangles = world.SharedTriangles;
        world.SharesDrawing = false;
        using var alone = _window.Look();

        Assert.Equal((1600, 900), (shared.Width, shared.Height));
        Assert.True(sharedTriangles > 0);
        AssertAlike(shared, alone);
    }

    /// <summary>Leaving a place frees its programs, which the second thread drew with too, and a new place makes them again.</summary>
    [Fact]
    public void WhatBothThreadsDrewWithCanBeFreedAndMadeAgain()
    {
        var world = _window.Painter.World;
        _window.Look().Dispose();
        var camera = Camera.Main!.Owner;
        for (var round = 0; round < 2; round++)
        {
            camera.SetActive(false);
            for (var frame = 0; frame < 20; frame++)
                world.Render(160, 90);
            _window.Painter.ReleaseUnused();
            camera.SetActive(true);

            // The interface's pictures, freed too, are made again in the first frame.
            _window.Look().Dispose();
            using var shared = _window.Look();
            Assert.True(world.SharedTriangles > 0);
            world.SharesDrawing = false;
            using var alone = _window.Look();
            world.SharesDrawing = true;
            AssertAlike(shared, alone);
        }
    }

    /// <summary>A program that changes threads is compiled again for the other one, which holds up a frame.</summary>
    [Fact]
    public void DraggingAFullViewAboutMakesNoProgram()
    {
        var world = _window.Painter.World;
        _window.Painter.PrepareWorld();
        _window.Look().Dispose();
        var made = world.ProgramsMade;

        _game.AfterFrame = _ => _window.Look().Dispose();
        var (middle, aside) = (Display.Size / 2, Display.Size / 2 + new Vector2(140, 90));
        for (var i = 0; i < 4; i++)
        {
            _game.Drag(middle, aside, frames: 25);
            _game.Drag(aside, middle, frames: 25);
        }

        _game.AfterFrame = null;
        Assert.Equal(made, world.ProgramsMade);
    }

    /// <summary>Where two solids meet at the same depth, either may win; nowhere else may a pixel differ.</summary>
    private static void AssertAlike(SKBitmap expected, SKBitmap actual)
    {
        var differing = expected.Pixels.Zip(actual.Pixels).Count(pair => pair.First != pair.Second);
        Assert.True(differing <= expected.Pixels.Length / 2000, $"{differing} pixels differ.");
    }
}
