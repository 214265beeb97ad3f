namespace Vellmoor.Tests.Campaign;

/// <summary>The solutions of the daily puzzles.</summary>
public static class DailyPuzzles
{
    public static IReadOnlyList<Solution> Solutions { get; } = [];
}
