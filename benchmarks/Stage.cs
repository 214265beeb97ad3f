namespace Vellmoor.Benchmarks;

/// <summary>A window in which the running <see cref="TestGame"/> is drawn as the host draws it, but without the sleep.</summary>
internal sealed class Stage : IDisposable
{
    private readonly GameWindow _window = new("Vellmoor benchmark", waitsForDisplay: false);

    public Stage() => Painter = new FramePainter(_window);

    public FramePainter Painter { get; }

    public void Draw()
    {
        Painter.Paint();
        _window.Present();
    }

    /// <summary>Draws every frame that the steps play, and answers what each cost in all, in milliseconds.</summary>
    public List<double> Show(TestGame game, Action steps)
    {
        List<double> frames = [];
        game.AfterFrame = logic => frames.Add(logic.TotalMilliseconds + Samples.Time(Draw));
        steps();
        game.AfterFrame = null;
        return frames;
    }

    public void Dispose()
    {
        Painter.Dispose();
        _window.Dispose();
    }
}
