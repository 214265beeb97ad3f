namespace Vellmoor.Engine;

/// <summary>Frame time, which stands still within a frame, and the live wall clock. Times are seconds.</summary>
public static class Clock
{
    public static float DeltaTime => Frames.DeltaTime;

    /// <summary>The frame time averaged over the last few frames.</summary>
    public static float SmoothDeltaTime => Frames.SmoothDeltaTime;

    /// <summary>The frame times of this run added up.</summary>
    public static float Time => (float)Frames.Time;

    public static int FrameCount => Frames.FrameCount;

    /// <summary>The frames a second that the host aims at.</summary>
    public static int TargetFrameRate
    {
        get => Frames.TargetFrameRate;
        set => Frames.TargetFrameRate = value;
    }

    /// <summary>Live time since the runtime was made; it goes on within a frame and while paused.</summary>
    public static float RealTime => (float)Provider.GetElapsedTime(Runtime.Current.StartTimestamp).TotalSeconds;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static TimeProvider Provider => Runtime.Current.Setup.Time;

    internal static double PreciseTime => Frames.Time;

    private static FrameClock Frames => Runtime.Current.Clock;
}

internal sealed class FrameClock
{
    private const float Smoothing = 0.2f;

    public float DeltaTime { get; private set; } = 1f / 30f;

    public float SmoothDeltaTime { get; private set; } = 1f / 30f;

    public double Time { get; private set; }

    public int FrameCount { get; private set; }

    public int TargetFrameRate { get; set; } = 30;

    public void Advance(float deltaTime)
    {
        DeltaTime = deltaTime;
        SmoothDeltaTime += (deltaTime - SmoothDeltaTime) * Smoothing;
        Time += deltaTime;
        FrameCount++;
    }
}
