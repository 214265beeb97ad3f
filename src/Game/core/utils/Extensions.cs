namespace Vellmoor.Utils;

/// <summary>Rounds dates down, keeping their kind.</summary>
public static class DateTimeExtensions
{
    public static DateTime Truncate(this DateTime date, TimeSpan resolution) => date.AddTicks(-(date.Ticks % resolution.Ticks));

    public static DateTime TruncateToSeconds(this DateTime date) => date.Truncate(TimeSpan.FromSeconds(1));
}

/// <summary>List operations that draw on the engine's random source.</summary>
public static class ListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}

/// <summary>Measures widgets.</summary>
public static class UiRectExtensions
{
    /// <summary>The box around the widget's corners, which has no negative side even when the widget is inside out.</summary>
    public static Vector3 GetSize(this Widget rect) => new(Vector2.Abs(rect.Size), 0);
}
