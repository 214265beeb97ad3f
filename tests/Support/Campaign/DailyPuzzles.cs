namespace Vellmoor.Tests.Campaign;

/// <summary>The solutions of the daily puzzles.</summary>
public static class DailyPuzzles
{
    public static IReadOnlyList<Solution> Solutions { get; } = [CrateExpectations(), UpsAndDowns(), HopSkipAndSplash(), HighTide(), HallOfMirrors()];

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

    private static Solution HopSkipAndSplash() => new(103)
    {
        { "dig the first isle", game => game.Dig((1, 3), (3, 3), (2, 1)) },
        { "hop up to the high isle", game => game.Use("first-well") },
        { "dig the high isle", game => game.Dig((4, 6), (5, 6), (6, 8)) },
        { "empty the pool", game => game.Use("wheel") },
        { "jump into the right well", game => game.Use("right-well") },
        { "dig out the chest's isle", game => game.DigOut((7, 1), (10, 3)) },
        { "go home", game => game.Use("home-well") },
    };

    private static Solution HighTide() => new(104)
    {
        { "dig the west bank", game => game.Dig((1, 4), (2, 1)) },
        { "send the tide east", game => game.Use(2, 5) },
        { "dig the west tank's bed", game => game.Dig((4, 5), (5, 3)) },
        { "climb out on the middle bank", game => game.Dig(6, 5) },
        { "send the tide back", game => game.Use(7, 3) },
        { "dig the east tank's bed", game => game.Dig((8, 1), (9, 4)) },
        { "dig out the east bank", game => game.DigOut((10, 1), (12, 5)) },
    };

    private static Solution HallOfMirrors() => new(105)
    {
        { "dig the south-west corner", game => game.Dig((4, 4), (3, 3), (2, 3)) },
        { "dig round the east side", game => game.Dig(10, 5) },
        { "turn the last mirror north", game => game.Turn("last-mirror") },
        { "dig the middle", game => game.Dig((8, 7), (7, 5)) },
        { "turn the first mirror down the trench", game => game.Turn("first-mirror", 3) },
        { "dig the north-west corner", game => game.Dig(3, 8) },
        { "turn the second mirror onto the eye", game => game.Turn("second-mirror", 3) },
        { "empty the alcove", game => game.DigOut((4, 10), (6, 11)) },
    };
}
