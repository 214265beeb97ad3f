namespace Vellmoor.Model;

/// <summary>The developer's clock skips time by making every stored date older.</summary>
internal static class DebugClock
{
    /// <summary>The date <paramref name="seconds"/> earlier. "Not yet set" and "never" are no moments, so they stay.</summary>
    public static DateTime MovedBack(this DateTime date, int seconds)
    {
        bool wouldUnderflow = date.Ticks < seconds * TimeSpan.TicksPerSecond;
        if (date == DateTime.MinValue || date == DateTime.MaxValue || wouldUnderflow)
            return date;

        return date.AddSeconds(-seconds);
    }
}
