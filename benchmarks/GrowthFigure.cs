namespace Vellmoor.Benchmarks;

/// <summary>Whether going from place to place leaves anything behind, in the game, in Skia or in the driver.</summary>
internal static class GrowthFigure
{
    private const int Changes = 100;
    private const int PlacesInRoundTrip = 3;

    public static void Measure(Report report)
    {
        using var stage = new Stage();
        using var game = TestGame.ReadyToTravel();

        // What is made once and kept is no growth.
        double before = MemoryAfter(changes: 30);
        double after = MemoryAfter(Changes);
        report.Add($"memory growth over {Changes} changes of place", (after / before - 1) * 100, 5, "%");

        double MemoryAfter(int changes)
        {
            for (int done = 0; done < changes; done += PlacesInRoundTrip)
                game.MakeRoundTrip(() => stage.Show(game, () => game.Step(10)));

            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
            return Environment.WorkingSet;
        }
    }
}
