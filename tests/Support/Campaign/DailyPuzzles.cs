namespace Vellmoor.Tests.Campaign;

/// <summary>The solutions of the daily puzzles.</summary>
public static class DailyPuzzles
{
    public static IReadOnlyList<Solution> Solutions { get; } = [CrateExpectations(), UpsAndDowns()];

    private static Solution CrateExpectations() => new(101)
    {
        { "push the east crate onto its plate", game => game.Push("east-crate", 8, 2) },
        { "clear the west crate's corner", game => game.Dig((3, 3), (2, 5)) },
        { "push the west crate into the corner", game => game.Push("west-crate", 2, 5) },
        { "dig above it", game => game.Dig((4, 6), (2, 6)) },
        { "push it down onto the plate", game => game.Push("west-crate", 2, 3) },
        { "empty the storeroom", game => game.DigOut((6, 4), (9, 6)) },
    };

    private static Solution UpsAndDowns() => new(102)
    {
        { "dig the low floor", game => game.Dig((2, 3), (3, 2), (2, 5)) },
        { "raise the first lift", game => game.Use("low-lever") },
        { "dig out the middle ledge", game => game.Dig((6, 3), (6, 5), (8, 2)) },
        { "send the second lift up", game => game.Use("middle-lever") },
        { "empty the chest's ledge", game => game.DigOut((9, 2), (11, 5)) },
        { "bring the first lift back", game => game.Use("middle-lever") },
        { "go back down", game => game.WalkTo(4, 3) },
    };
}
