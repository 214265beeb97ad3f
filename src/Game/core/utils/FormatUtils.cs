using System.Globalization;

namespace Vellmoor.Utils;

/// <summary>Writes remaining times, and reads numbers and dates the same way in every language.</summary>
public static class FormatUtils
{
    /// <summary>The two largest units, such as "2d 5h", "5h 3m" or "3m 7s". Under a minute, unsigned seconds.</summary>
    public static string FormatTime(TimeSpan timeSpan) => timeSpan switch
    {
        { Days: > 0 } => $"{timeSpan.Days}d {timeSpan.Hours}h",
        { Hours: > 0 } => $"{timeSpan.Hours}h {timeSpan.Minutes}m",
        { Minutes: > 0 } => $"{timeSpan.Minutes}m {timeSpan.Seconds}s",
        _ => $"{Math.Abs(timeSpan.Seconds)}s",
    };

    /// <summary>The hours, minutes and seconds that are not zero. A unit that is left out keeps the space after it.</summary>
    public static string FormatTimeValidOnly(TimeSpan timeSpan) => string.Concat(
        timeSpan.Hours > 0 ? $"{timeSpan.Hours}h" : "",
        timeSpan.Minutes > 0 || timeSpan.Seconds > 0 ? " " : "",
        timeSpan.Minutes > 0 ? $"{timeSpan.Minutes}m" : "",
        timeSpan.Seconds > 0 ? $" {timeSpan.Seconds}s" : "");

    public static bool TryParseFloat(string? value, out float result) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out result);

    public static bool TryParseInt(string? value, out int result) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out result);

    public static bool TryParseDateTime(string? value, out DateTime result) =>
        DateTime.TryParse(value, CultureInfo.InvariantCulture, DateTimeStyles.None, out result);
}
