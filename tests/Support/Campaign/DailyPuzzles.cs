/*
 * Scripts the winning moves for the locations 101 to 105, one Solution each. The collection
 * initializers call Solution.Add, so building a script only stores its steps; the moves run when
 * Solution.Play hands them a game. Steps depend on what earlier ones dug or switched, so their
 * order matters.
 */
namespace Vellmoor.Tests.Campaign;

/// <summary>The solutions of the daily puzzles.</summary>
public static class DailyPuzzles
{
    /// <summary>
    /// Built once and shared. Solution.PlayedUpTo looks a script up with Single, so no location id
    /// may occur twice here or in the story.
    /// </summary>
    public static IReadOnlyList<Solution> Solutions { get; } =
        [CrateExpectations(), UpsAndDowns(), HopSkipAndSplash(), HighTide(), HallOfMirrors()];

    /// <summary>
    /// Pull stands the digger next to the crate on the goal's side: from (4, 5) towards (4, 2) that
    /// is (4, 4). It fails unless the crate shares a row or column with the goal.
    /// </summary>
    private static Solution CrateExpectations() => new(101)
    {
        { "dig out the room", game => game.Dig((2, 1), (1, 1), (5, 1), (6, 1), (7, 1), (6, 2), (7, 2), (5, 3)) },
        { "dig beside the crate", game => game.Dig(3, 5) },
        { "pull the crate on to the plate", game => game.Pull("low-crate", 4, 2) },
        { "open the chest", game => game.Dig(1, 5) },
    };

    private static Solution UpsAndDowns() => new(102)
    {
        { "dig round the levers", game => game.Dig((1, 3), (1, 1), (2, 1), (3, 1), (4, 1)) },
        { "try the odd lever and put it back", game => game.Use("odd-lever", times: 2) },
        { "lift the near pier", game => game.Use("near-lever") },
        { "level the other two", game => game.Use("far-lever") },
        { "dig out the far ledge", game => game.Dig((8, 3), (9, 3), (8, 1), (9, 1)) },
        { "open the chest", game => game.Dig(9, 2) },
    };

    /// <summary>
    /// Use taps hop and skip by name because WalkTo would fail if the digger ended up on another
    /// tile.
    /// </summary>
    private static Solution HopSkipAndSplash() => new(103)
    {
        { "dig the first island", game => game.Dig((2, 2), (1, 1), (3, 2)) },
        { "hop", game => game.Use("hop") },
        { "dig the second island", game => game.Dig((7, 2), (8, 2), (8, 1)) },
        { "skip", game => game.Use("skip") },
        { "dig the third island", game => game.Dig((12, 2), (11, 2), (13, 1)) },
        { "open the chest", game => game.Dig(13, 2) },
    };

    private static Solution HighTide() => new(104)
    {
        { "dig the west bank", game => game.Dig((1, 1), (2, 1), (1, 3)) },
        { "drain the channel", game => game.Use("west-wheel") },
        { "dig its bed", game => game.Dig(6, 2) },
        { "flood it and drain it from the east bank", game => game.Use("east-wheel", times: 2) },
        { "dig the east bank", game => game.Dig((9, 3), (10, 3), (10, 1), (11, 1), (11, 2)) },
        { "open the chest", game => game.Dig(11, 3) },
    };

    /// <summary>
    /// Turn counts clockwise quarters, so 2 is a half turn; a draggable piece gets a third tap, to
    /// take hold of it first.
    /// </summary>
    private static Solution HallOfMirrors() => new(105)
    {
        { "dig the hall", game => game.Dig((2, 4), (8, 4), (8, 5), (9, 5)) },
        { "send the beam down", game => game.Turn("top-mirror", 2) },
        { "send it east", game => game.Turn("low-mirror", 2) },
        { "clear its way", game => game.Dig(6, 3) },
        { "go down and dig out the vault", game => game.Dig((6, 1), (7, 1), (2, 1), (1, 1)) },
        { "open the chest", game => game.Dig(9, 1) },
    };
}
