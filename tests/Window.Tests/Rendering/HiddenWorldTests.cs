/*
 * Compares the world's draw calls before and after the shop opens, then counts colours at the
 * picture's left edge to see that the camp is still drawn there. Every test gets its own game and
 * window, and the window goes first when they are disposed of.
 */
using SkiaSharp;

namespace Vellmoor.Tests;

/// <summary>A room of the interface that hides the camp saves drawing it, and the camp still shows round its frame.</summary>
public sealed class HiddenWorldTests : IDisposable
{
    private readonly TestGame _game = TestGame.InSettledCamp();
    private readonly TestWindow _window;

    public HiddenWorldTests() => _window = new TestWindow(_game);

    public void Dispose()
    {
        _window.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void TheShopLeavesOutTheCampBehindItButNotAroundIt()
    {
        _window.Look().Dispose();
        // The count belongs to the picture just painted, so it is read before the next one
        // replaces it.
        int wholeCamp = _window.Painter.World.DrawCalls;

        _game.Open<ShopPopupBehaviour>(new ShopPopupConfig());
        _game.Run(2);
        using var picture = _window.Look();

        Assert.True(_window.Painter.World.DrawCalls < wholeCamp / 2, $"{_window.Painter.World.DrawCalls} of {wholeCamp} draw calls");
        Assert.True(ColorsIn(picture, new SKRectI(0, 0, 24, picture.Height)) > 20, "the camp is gone from beside the shop");
    }

    private static int ColorsIn(SKBitmap picture, SKRectI strip)
    {
        // A set keeps each colour once, so a strip of one flat colour counts as 1, far below the
        // 20 asked for.
        HashSet<SKColor> colors = [];
        for (int y = strip.Top; y < strip.Bottom; y++)
        {
            for (int x = strip.Left; x < strip.Right; x++)
                colors.Add(picture.GetPixel(x, y));
        }

        return colors.Count;
    }
}
