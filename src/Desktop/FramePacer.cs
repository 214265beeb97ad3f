namespace Vellmoor.Desktop;

/// <summary>
/// Keeps the frames to the game's rate. Where a present waits for the display's refresh, a frame is presented half a
/// refresh before it is due, so that it shows at the refresh nearest its time however long its work took, and the wait for
/// the refresh is part of the frame's time rather than added to it.
/// </summary>
public sealed class FramePacer(TimeProvider time, Action<TimeSpan> sleep)
{
    /// <summary>The time from one frame's start to the next one's.</summary>
    public required TimeSpan Frame { get; init; }

    /// <summary>The display's time between refreshes, where a present waits for one; otherwise null.</summary>
    public TimeSpan? Refresh { get; init; }

    /// <summary>Waits, where presents wait for the display, until the frame that began then is to be presented.</summary>
    /// <returns>How long it waited.</returns>
    public TimeSpan WaitToPresent(long frameStart) =>
        Refresh is { } refresh ? SleepUntil(frameStart, Frame - refresh / 2) : TimeSpan.Zero;

    /// <summary>Waits until the next frame is due, if it is not yet.</summary>
    public void WaitOutFrame(long frameStart) => SleepUntil(frameStart, Frame);

    private TimeSpan SleepUntil(long frameStart, TimeSpan due)
    {
        var left = due - time.GetElapsedTime(frameStart);
        if (left <= TimeSpan.Zero)
            return TimeSpan.Zero;

        sleep(left);
        return left;
    }
}
