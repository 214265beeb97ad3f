/*
 * Measures the cheapest possible window as a yardstick. Measure, in the parent, starts five child
 * processes with the Role argument. Each of them lands in Run, which tells its figures as lines of
 * output, and Measure keeps the median of each figure.
 */
using Silk.NET.OpenGL;

namespace Vellmoor.Benchmarks;

/// <summary>What this machine needs for a window that only clears and swaps.</summary>
internal sealed record BareWindow(double FrameMs, double StartMs, double Megabytes)
{
    public const string Role = "--bare";

    private const string Frame = "frame";

    public static BareWindow Measure()
    {
        var runs = Samples.Take(5, () => ChildProcess.Ask(Role));
        return new BareWindow(MedianOf(Frame), MedianOf(ChildProcess.FirstFrame), MedianOf(ChildProcess.PeakMegabytes));

        double MedianOf(string name) => runs.Select(run => run[name]).Median();
    }

    public static int Run()
    {
        using var window = new GameWindow("Bare", waitsForDisplay: false);
        using var gl = GL.GetApi(GameWindow.GetGlFunction);
        // This frame comes before the first-frame time is told, so StartMs covers opening the
        // window and one swap, and the 200 timed frames leave it out.
        Draw();
        ChildProcess.TellFirstFrame();

        // The same statistic as the game's frames are judged by.
        ChildProcess.Tell(Frame, Samples.Take(200, () => Samples.Time(Draw)).Percentile(95));
        ChildProcess.TellPeakMemory();
        return 0;

        void Draw()
        {
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            window.Present();
        }
    }
}
