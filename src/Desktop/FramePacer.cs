namespace Vellmoor.Desktop;

/// <summary>
/// Keeps the frames to the game's rate. Each frame is due a whole frame after the one before it, not after it began, so
/// that neither a sleep that wakes late nor a wait for the display's refresh adds up over the frames. Where a present
/// waits for the refresh, a frame is presented half a refresh before it is due, so that it shows at the refresh nearest
/// its time, whatever the display's rate, and the wait for the refresh is part of the frame's time rather than added to it.
/// </summary>
public sealed class FramePacer(TimeProvider time, Action<TimeSpan> sleep)
{
    /// <summary>When the frames were last counted from, as a timestamp of the clock.</summary>
    private long _origin;

    /// <summary>How many frames have been due since then, the one now under way included.</summary>
    private long _frames;

    /// <summary>The time from one frame's start to the next one's.</summary>
    public required TimeSpan Frame { get; init; }

    /// <summary>The display's time between refreshes, where a present waits for one; otherwise null.</summary>
    public TimeSpan? Refresh { get; init; }

    private TimeSpan Due => _frames * Frame;

    /// <summary>
    /// Starts a frame: it is due a frame after the last one was. One that starts more than half a frame after that, as after
    /// a stall or behind slow frames, is due a frame from its start instead, since hurrying the next frames would not win
    /// back what was lost.
    /// </summary>
    public void BeginFrame(long frameStart)
    {
        if (_frames == 0 || time.GetElapsedTime(_origin, frameStart) - Due > Frame / 2)
            (_origin, _frames) = (frameStart, 0);

        _frames++;
    }

    /// <summary>Waits, where presents wait for the display, until the frame under way is to be presented.</summary>
    /// <returns>How long it waited.</returns>
    public TimeSpan WaitToPresent() => Refresh is { } refresh ? SleepUntil(Due - refresh / 2) : TimeSpan.Zero;

    /// <summary>Waits until the next frame is due, if it is not yet.</summary>
    public void WaitOutFrame() => SleepUntil(Due);

    private TimeSpan SleepUntil(TimeSpan due)
    {
        var left = due - time.GetElapsedTime(_origin);
        if (left <= TimeSpan.Zero)
            return TimeSpan.Zero;

        sleep(left);
        return left;
    }
}
