namespace Vellmoor.Tests.Campaign;

/// <summary>The solutions of Mossy Hollows.</summary>
public static class ChapterOne
{
    public static IReadOnlyList<Solution> Solutions { get; } = [Cellar()];

    private static Solution Cellar() => new(11)
    {
        { "look round the landing", game => game.Dig((3, 3)) },
        { "dig through to Wren", game => game.Dig((2, 4), (3, 4), (4, 3)) },
        { "hear about the teapot", game => game.TalkTo("wren") },
        { "walk up to the railway", game => game.WalkTo(8, 8) },
        { "let the cart loose", game => game.Dig(6, 9) },
        { "clear the railway", game => game.Dig((6, 7), (5, 7), (10, 7), (11, 7), (12, 7), (12, 8), (11, 8)) },
        { "raid the pantry", game => game.Dig((16, 7), (17, 8), (17, 7)) },
        { "pick up the teapot", game => game.Use("teapot") },
        { "take it to Wren", game => game.TalkTo("wren") },
    };
}
