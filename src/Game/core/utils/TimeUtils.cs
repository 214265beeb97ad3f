/*
 * Both directions count from an epoch labelled with the caller's kind, and no time zone offset is
 * applied.
 */
namespace Vellmoor.Utils;

/// <summary>Converts between dates and seconds since 1970.</summary>
public static class TimeUtils
{
    /// <summary>
    /// Rounds to whole milliseconds, halves away from zero: 0.0625 seconds is 62.5 ms and becomes
    /// 63.
    /// </summary>
    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp, DateTimeKind dateTimeKind) =>
        Epoch(dateTimeKind).AddMilliseconds(Math.Round(unixTimeStamp * 1000, MidpointRounding.AwayFromZero));

    public static double DateTimeToUnixTimeStamp(DateTime time, DateTimeKind dateTimeKind) =>
        (time - Epoch(dateTimeKind)).TotalSeconds;

    private static DateTime Epoch(DateTimeKind kind) => DateTime.SpecifyKind(DateTime.UnixEpoch, kind);
}
