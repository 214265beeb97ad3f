using SkiaSharp;

namespace Vellmoor.Tests;

/// <summary>The overflow of the cistern, once the channel under it has been drained.</summary>
public sealed class WaterfallTests : IDisposable
{
    private readonly TestGame _game = TestGame.InLocation(22);
    private readonly TestWindow _window;

    public WaterfallTests()
    {
        _window = new TestWindow(_game);
        _game.TalkTo("nell");
        _game.Use("channel-wheel");
        _game.DigOut((5, 1), (7, 4));
        _game.Run(2f);
    }

    public void Dispose()
    {
        _window.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void TheNumberOfATileBehindAFallIsHiddenByTheFall()
    {
        var number = Scenes.Enabled<TileTextHandler>().Single(handler => TestGame.TileOf(handler.Owner.Parent!) == (6, 6));
        Assert.True(number.Owner.IsActive, "The digger stands too far away to see the number at all.");
        var fall = _game.Find("overflow");
        using var shown = _window.Look();
        _window.Screenshot("waterfall-number-behind");
        number.Owner.SetActive(false);
        using var hidden = _window.Look();
        fall.SetActive(false);
        using var bare = _window.Look();
        number.Owner.SetActive(true);
        using var open = _window.Look();

        // Where the fall stands plainly before the number, as the view has it: the number shows there without the fall, and
        // with it the fall alone shows, but for the rounding of its blend. Where the fall's edge covers a pixel only in
        // part, a little of what lies behind shows, so the edge is left out.
        var screen = Camera.Main!.WorldToScreen(number.Owner.Position);
        var (x, y) = ((int)screen.X, shown.Height - (int)screen.Y);
        var patch = from dx in Enumerable.Range(-12, 25) from dy in Enumerable.Range(-12, 25) select (X: x + dx, Y: y + dy);
        var underFall = patch.Where(pixel => Apart(open, bare, pixel) > 0 && Apart(hidden, bare, pixel) > 60).ToHashSet();
        var behind = underFall.Where(pixel => new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }
            .All(step => underFall.Contains((pixel.X + step.Item1, pixel.Y + step.Item2)))).ToList();
        Assert.True(behind.Count > 20, $"Only {behind.Count} pixels of the number lie behind the fall in this view.");
        Assert.Equal(0, behind.Count(pixel => Apart(shown, hidden, pixel) > 8));
    }

    /// <summary>How far apart two pictures' colours are at a pixel: the largest difference of a channel.</summary>
    private static int Apart(SKBitmap one, SKBitmap other, (int X, int Y) pixel)
    {
        var (a, b) = (one.GetPixel(pixel.X, pixel.Y), other.GetPixel(pixel.X, pixel.Y));
        return Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
    }

    [Fact]
    public void AFallSplashesWhereItLandsForAsLongAsItRuns()
    {
        var spray = _game.Find("overflow").Get<LevelDecorationWaterBehaviour>()!.CustomAnimators
            .OfType<AssetCustomAnimationSpray>().Single().Spray!;
        Assert.True(spray.IsActive, "The running fall lands on the drained floor without a splash.");
        Assert.True(spray.Position.Y < _game.Find("overflow").Position.Y + 0.1f, "The splash is not where the fall lands.");
        _window.Screenshot("waterfall-splash");

        _game.Use("twins-wheel");
        _game.Run(2f);
        Assert.False(spray.IsActive, "The splash goes on after the fall has stopped.");
    }
}
