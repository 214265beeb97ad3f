/*
 * Takes repeated samples and reduces them to one number by sorting and picking, without
 * interpolation.
 */
namespace Vellmoor.Benchmarks;

/// <summary>Taking times, and summing them up.</summary>
internal static class Samples
{
    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return MillisecondsSince(start);
    }

    public static List<T> Take<T>(int count, Func<T> sample) => [.. Enumerable.Range(0, count).Select(_ => sample())];

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        // The integer division rounds the index down: 200 samples at 95 give 199 * 95 / 100 = 189,
        // and four at 50 give index 1, the lower middle. An empty sequence throws.
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
