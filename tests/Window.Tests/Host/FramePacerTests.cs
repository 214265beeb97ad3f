using Microsoft.Extensions.Time.Testing;
using Vellmoor.Desktop;

namespace Vellmoor.Tests;

/// <summary>The window's loop against a display that refreshes 60 times a second, on a clock of its own.</summary>
public sealed class FramePacerTests
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 30);
    private static readonly TimeSpan Refresh = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>
    /// However long each frame's work takes, up to most of a frame, the game keeps to 30 frames a second, and where a present
    /// waits for the display, each frame shows two refreshes after the last.
    /// </summary>
    [Theory]
    [InlineData(PresentSync.None, false)]
    [InlineData(PresentSync.Vsync, true)]
    [InlineData(PresentSync.Vsync, false)]
    public void FramesKeepToTheGamesRateAndShowEveryOtherRefresh(PresentSync sync, bool presentWaits)
    {
        var time = new FakeTimeProvider();
        var pacer = new FramePacer(time, time.Advance) { Frame = Frame, Refresh = sync == PresentSync.None ? null : Refresh };
        var random = new Random(7);
        List<TimeSpan> starts = [], shown = [];

        for (int frame = 0; frame < 300; frame++)
        {
            long start = time.GetTimestamp();
            starts.Add(time.GetUtcNow() - time.Start);
            time.Advance(TimeSpan.FromMilliseconds(1 + 22 * random.NextDouble()));
            pacer.WaitToPresent(start);
            if (presentWaits)
                time.Advance(Refresh - TimeSpan.FromTicks((time.GetUtcNow() - time.Start).Ticks % Refresh.Ticks));
            shown.Add(time.GetUtcNow() - time.Start);
            pacer.WaitOutFrame(start);
        }

        double seconds = (starts[^1] - starts[0]).TotalSeconds;
        Assert.InRange((starts.Count - 1) / seconds, 29.9, 30.1);
        var gaps = shown.Zip(shown.Skip(1), (earlier, later) => (later - earlier).TotalMilliseconds);
        if (presentWaits)
            Assert.All(gaps.Skip(1), gap => Assert.Equal(2 * Refresh.TotalMilliseconds, gap, 0.01));
    }
}
