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
        using var shown = _window.Look();
        _window.Screenshot("waterfall-number-behind");
        number.Owner.SetActive(false);
        using var hidden = _window.Look();

        var screen = Camera.Main!.WorldToScreen(number.Owner.Position);
        var (x, y) = ((int)screen.X, shown.Height - (int)screen.Y);
        var patch = from dx in Enumerable.Range(-12, 25) from dy in Enumerable.Range(-12, 25) select (x + dx, y + dy);
        Assert.Equal(0, patch.Count(pixel => shown.GetPixel(pixel.Item1, pixel.Item2) != hidden.GetPixel(pixel.Item1, pixel.Item2)));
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
