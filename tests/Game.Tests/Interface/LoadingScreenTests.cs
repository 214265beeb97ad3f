namespace Vellmoor.Tests;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly TestGame _game = TestGame.InInterface();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ItCoversTheGameBeforeTheLoadBeginsAndThenCreepsThroughItsHints()
    {
        int loads = 0;
        var screen = Open(() => loads++);
        _game.Run(0.9f);
        Assert.Equal((0, 0), (loads, PopupBase.OpenedPopupsCount));
        Assert.True(Pointer.HitTest(Vector2.One)!.IsDescendantOf(screen.Owner));

        _game.Run(9);
        Assert.Equal((1, Hint(1)), (loads, screen.LoadingText.Text));
        Assert.InRange(screen.LoadingProgressBar.Value, 0.2f, 0.3f);

        _game.Run(2);
        Assert.Equal(Hint(2), screen.LoadingText.Text);
    }

    [Fact]
    public void AClosingScreenLeavesItsSuccessorOpen()
    {
        var first = Open(() => { });
        LoadingScreen.Close();
        var second = Open(() => { });
        _game.Run(0.5f);
        Assert.Equal((false, true), (first.IsAlive(), LoadingScreen.IsOpened));

        LoadingScreen.Close();
        _game.Run(0.5f);
        Assert.False(second.IsAlive());
    }

    /// <summary>
    /// A quick load is done long before the percentage has crept far. The place then comes up out of the whole screen, with a
    /// full bar, and never through it: a screen faded half away over the place lies on it like a ghost.
    /// </summary>
    [Fact]
    public void AFinishedLoadFillsTheBarAndGivesWayAtOnce()
    {
        var screen = Open(() => { });
        var view = screen.Owner.Get<View>()!;
        _game.Run(1.2f);
        Assert.True(screen.LoadingProgressBar.Value < 0.1f);

        LoadingScreen.Close();
        (float Bar, string Text) last = default;
        for (int frame = 0; screen.IsAlive() && screen.Owner.IsActive; frame++)
        {
            Assert.False(view.IsHiding, $"The loading screen is fading away over the place {frame} frames after the load.");
            last = (screen.LoadingProgressBar.Value, screen.LoadingPercents.Text);
            _game.Step();
        }

        Assert.Equal((1f, "100%"), last);
    }

    private static string Hint(int id) => AppContext.Definitions.GetLoadingText(id).Text;

    private static LoadingScreen Open(Action load)
    {
        var screen = PopupManager.GetPopup<LoadingScreen>()!;
        screen.Init(new LoadingScreenConfig(load));
        return screen;
    }
}
