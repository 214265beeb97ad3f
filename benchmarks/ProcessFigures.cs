/*
 * Runs the real game in child processes through Play and holds their answers against budgets, some
 * of them multiples of the bare window's figures. Five short starts give the start time, and one
 * tour through the places gives the rest.
 */
namespace Vellmoor.Benchmarks;

/// <summary>What only a fresh process shows: the start, each level's first load, and the memory in all.</summary>
internal static class ProcessFigures
{
    public static void Measure(Report report)
    {
        double start = Samples.Take(5, () => Play(RealPlay.StartRole)[ChildProcess.FirstFrame]).Median();
        report.Add("process start to the intro's first frame", start, 6 * report.Bare.StartMs, "ms");

        var tour = Play(RealPlay.TourRole);
        // Names that begin with FirstShownOf merely contain LoadOf further on, so they don't match
        // here. Camp and map are told under their bare names and don't match either.
        var (load, milliseconds) = tour.Where(answer => answer.Key.StartsWith(RealPlay.LoadOf)).MaxBy(answer => answer.Value);
        report.Add($"slowest {load}, beyond the fixed second", milliseconds, 300, "ms");
        var (place, first) = tour.Where(answer => answer.Key.StartsWith(RealPlay.FirstShownOf)).MaxBy(answer => answer.Value);
        report.Add($"slowest {place}", first, 1000.0 / Constants.FPS * 3, "ms");
        report.Add("95th-percentile frame in the real host, every place", tour[RealPlay.SlowFrame], 1000.0 / Constants.FPS, "ms");
        report.Add("peak memory", tour[ChildProcess.PeakMegabytes], 3 * report.Bare.Megabytes, "MB");
    }

    /// <summary>
    /// Each call gets its own empty data folder, so the game starts as for the first time. The
    /// folder goes even when Ask throws.
    /// </summary>
    private static Dictionary<string, double> Play(string role)
    {
        var folder = Directory.CreateTempSubdirectory("vellmoor-");
        try
        {
            return ChildProcess.Ask(role, folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
