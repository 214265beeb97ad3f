using Microsoft.Extensions.Time.Testing;
using Vellmoor.Desktop;

namespace Vellmoor.Tests;

/// <summary>The window's loop against a display of a given refresh rate, on a clock of its own.</summary>
public sealed class FramePacerTests
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 30);

    /// <summary>What each sleep oversleeps by, as a real one does.</summary>
    private static readonly TimeSpan Oversleep = TimeSpan.FromMilliseconds(0.3);

    /// <summary>
    /// However long each frame's work takes, up to most of a frame, and whatever the display's rate, the game keeps to 30
    /// frames a second, and where a present waits for the display, each frame shows at the refresh nearest its time: on a
    /// display of 60 Hz every other refresh, on one of 144 Hz now after five refreshes and now after four.
    /// </summary>
    [Theory]
    [InlineData(PresentSync.None, false, 60)]
    [InlineData(PresentSync.Vsync, true, 60)]
    [InlineData(PresentSync.Vsync, false, 60)]
    [InlineData(PresentSync.Vsync, true, 75)]
    [InlineData(PresentSync.Vsync, true, 100)]
    [InlineData(PresentSync.Vsync, true, 144)]
    public void FramesKeepToTheGamesRateAndShowAtTheRefreshNearestTheirTime(PresentSync sync, bool presentWaits, int hertz)
    {
        var refresh = TimeSpan.FromSeconds(1.0 / hertz);
        var time = new FakeTimeProvider();
        var pacer = new FramePacer(time, sleep => time.Advance(sleep + Oversleep))
        {
            Frame = Frame,
            Refresh = sync == PresentSync.None ? null : refresh,
        };
        var random = new Random(7);
        List<TimeSpan> starts = [], shown = [];

        for (int frame = 0; frame < 300; frame++)
        {
            long start = time.GetTimestamp();
            starts.Add(Now(time));
            pacer.BeginFrame(start);
            time.Advance(TimeSpan.FromMilliseconds(1 + 20 * random.NextDouble()));
            pacer.WaitToPresent();
            if (presentWaits)
                time.Advance(refresh - TimeSpan.FromTicks(Now(time).Ticks % refresh.Ticks));
            shown.Add(Now(time));
            pacer.WaitOutFrame();
        }

        double seconds = (starts[^1] - starts[0]).TotalSeconds;
        Assert.InRange((starts.Count - 1) / seconds, 29.9, 30.1);
        if (!presentWaits)
            return;

        // Each shows within half a refresh of the time it was due, counted from the first frame's start.
        double most = (refresh / 2 + Oversleep).TotalMilliseconds + 0.01;
        var late = shown.Select((at, index) => (at - starts[0] - (index + 1) * Frame).TotalMilliseconds);
        Assert.All(late, by => Assert.InRange(by, -most, most));
    }

    /// <summary>A frame that ends much later than it was due, as after a stall, starts the count anew rather than hurrying.</summary>
    [Fact]
    public void AfterAStallTheFramesKeepTheirLengthRatherThanCatchUp()
    {
        var time = new FakeTimeProvider();
        var pacer = new FramePacer(time, time.Advance) { Frame = Frame };
        List<TimeSpan> starts = [];
        for (int frame = 0; frame < 6; frame++)
        {
            starts.Add(Now(time));
            pacer.BeginFrame(time.GetTimestamp());
            time.Advance(frame == 2 ? TimeSpan.FromMilliseconds(500) : TimeSpan.FromMilliseconds(5));
            pacer.WaitOutFrame();
        }

        var lengths = starts.Zip(starts.Skip(1), (earlier, later) => later - earlier).ToList();
        Assert.All(lengths.Skip(3), length => Assert.Equal(Frame, length));
    }

    private static TimeSpan Now(FakeTimeProvider time) => time.GetUtcNow() - time.Start;
}
