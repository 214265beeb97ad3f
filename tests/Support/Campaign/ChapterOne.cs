/*
 * Describes as data how four locations are played: each private method builds one Solution from
 * pairs of a step's name and a lambda that acts on the game. Building the list plays nothing; the
 * lambdas wait until Solution.Play is given a running game, as CampaignPlayer does. Each step
 * starts from the state that the one before it left, so the order of the steps is part of the
 * solution. CampaignPlayer also hands over MaybeRestart, which may restart the game between two
 * steps, while moves that share one lambda follow each other directly.
 */
namespace Vellmoor.Tests.Campaign;

/// <summary>The solutions of Mossy Hollows.</summary>
public static class ChapterOne
{
    /// <summary>
    /// The initializer runs once, so all readers share the same Solution objects. The list keeps
    /// the order written here.
    /// </summary>
    public static IReadOnlyList<Solution> Solutions { get; } = [Cellar(), Rootway(), MushroomFarm(), OldLift()];

    /// <summary>
    /// Wren is talked to twice by the same call. What differs is the state: the first talk is about
    /// the teapot, the second comes after it was picked up.
    /// </summary>
    private static Solution Cellar() => new(11)
    {
        { "dig the first lump", game => game.Dig(3, 3) },
        { "dig through to Wren", game => game.Dig((2, 4), (3, 4), (4, 3)) },
        { "hear about the teapot", game => game.TalkTo("wren") },
        { "walk up to the railway", game => game.WalkTo(8, 8) },
        { "let the cart loose", game => game.Dig(6, 9) },
        { "clear the railway", game => game.Dig((6, 7), (5, 7), (10, 7), (11, 7), (12, 7), (12, 8), (11, 8)) },
        { "raid the pantry", game => game.Dig((16, 7), (17, 8), (17, 7)) },
        { "pick up the teapot", game => game.Use("teapot") },
        { "take it to Wren", game => game.TalkTo("wren") },
    };

    /// <summary>
    /// The way through is a chain: the passage leads to the back way, that to the den key, the key
    /// to the den door, and behind it the map room is dug out. The lump at (13, 5) is named both
    /// before and after the back way is used, so a pair of numbers means something only together
    /// with the steps that led there.
    /// </summary>
    private static Solution Rootway() => new(12)
    {
        { "open the porch door", game => game.Use("porch-door") },
        { "ask Wren for the key", game => game.TalkTo("wren") },
        { "dig under the butterflies", game => game.Dig(6, 7) },
        { "weed the garden", game => game.Dig((6, 5), (7, 5), (6, 6), (7, 6), (7, 7), (7, 8), (1, 8), (1, 7), (1, 6), (1, 5)) },
        { "unlock the gold door", game => game.Use("root-door") },
        { "step out on the road", game => game.Use(4, 10) },
        { "dig along the road", game => game.Dig((2, 11), (2, 12), (8, 11), (8, 10), (11, 10), (12, 10)) },
        { "see the key on the isle", game => game.Use(13, 10) },
        { "dig out the road's end", game => game.Dig((17, 11), (18, 11), (18, 10)) },
        { "go down the hatch", game => game.Use("front-hatch") },
        { "dig out the hall", game => game.Dig((1, 4), (1, 3), (2, 3), (2, 2), (10, 6), (10, 4)) },
        { "look in the bedroom", game => game.Use("bedroom-door") },
        { "rob the badger", game => game.Dig((5, 9), (9, 8), (9, 9)) },
        { "break the rock with the fireflies", game => game.Dig(10, 2) },
        { "dig through the passage", game => game.Dig((14, 3), (15, 3), (14, 4), (13, 4), (13, 5)) },
        { "come up on the isle", game => game.Use("back-way") },
        { "take the den key", game => game.Use("den-key") },
        { "dig the planks free", game => game.Dig((13, 5), (12, 5), (14, 8)) },
        { "unlock the copper door", game => game.Use("den-door") },
        { "dig out the map room", game => game.Dig((12, 14), (12, 15), (16, 14), (16, 15)) },
        { "take the map", game => game.Use("map") },
        { "show it to Wren", game => game.TalkTo("wren") },
    };

    /// <summary>
    /// All three glowcaps are picked before the last talk with Bramble. Crates are moved in several
    /// steps, each time from where they were left, so changing one move also changes the start of
    /// the later ones.
    /// </summary>
    private static Solution MushroomFarm() => new(13)
    {
        { "watch Bramble open the gate", game => game.TalkTo("bramble") },
        { "step into the lane", game => game.Use(10, 6) },
        { "dig the west heap", game => game.Dig((3, 5), (3, 4), (2, 4), (2, 5), (2, 6), (1, 5), (1, 6), (1, 7)) },
        { "dig out the first bed", game => game.Dig((4, 9), (5, 9), (4, 10), (3, 10), (5, 11), (1, 9), (1, 11)) },
        {
            "push the crate round the corner", game =>
            {
                // The corner takes two calls, as each is one straight move: first to (4, 10), then
                // only the second number changes, to 11.
                game.Push("crate", 4, 10);
                game.Push("crate", 4, 11);
            }
        },
        { "pick the first glowcap", game => game.Use("first-glowcap") },
        { "dig beside it", game => game.Dig((1, 13), (3, 13)) },
        {
            "pull the boulder out and roll it aside", game =>
            {
                game.Pull("plug", 7, 7);
                game.Pull("plug", 9, 7);
            }
        },
        { "pick the second glowcap", game => game.Use("second-glowcap") },
        {
            "park the red crate in the doorway", game =>
            {
                // Red must leave row 10 for (11, 9), because blue passes (11, 10) in the next step
                // on its way from 12 to 9.
                game.Pull("red-crate", 11, 10);
                game.Push("red-crate", 11, 9);
            }
        },
        {
            "take the blue crate across", game =>
            {
                game.Pull("blue-crate", 12, 10);
                game.Push("blue-crate", 9, 10);
            }
        },
        {
            "take the red crate home", game =>
            {
                // Red returns to (11, 10) and goes on to (13, 10), across (12, 10), which is free
                // only since blue went over to 9.
                game.Pull("red-crate", 11, 10);
                game.Push("red-crate", 13, 10);
            }
        },
        { "pick the third glowcap", game => game.Use("third-glowcap") },
        { "dig beside that too", game => game.Dig((9, 13), (13, 13)) },
        { "dig to the east", game => game.Dig((16, 5), (16, 4), (17, 5), (17, 4), (18, 4), (18, 5), (18, 6), (19, 6), (19, 7)) },
        {
            "bring the green crate into line", game =>
            {
                game.Pull("green-crate", 17, 9);
                game.Pull("row-boulder", 18, 11);
                game.Pull("green-crate", 17, 10);
            }
        },
        {
            "roll the boulders out of its way", game =>
            {
                game.Push("row-boulder", 19, 11);
                // The column boulder goes to row 9 and so stays out of row 10, where the green
                // crate then goes from 17 to 15 across 16.
                game.Push("column-boulder", 16, 9);
                game.Push("green-crate", 15, 10);
            }
        },
        { "take Bramble's savings", game => game.Dig((18, 13), (19, 13)) },
        { "be shown the treasure house", game => game.Use(17, 7) },
        { "bring Bramble the glowcaps", game => game.TalkTo("bramble") },
    };

    /// <summary>
    /// Both cogs are taken before Bramble is given them. The hoist lever works both ways, first
    /// raising and later lowering the hoist, so the number of its uses before a step matters. The
    /// camp button leaves the level and has to stay last; TravelTo copes with that, since it first
    /// waits for a level, the camp or the map.
    /// </summary>
    private static Solution OldLift() => new(14)
    {
        { "hear about the cogs", game => game.TalkTo("bramble") },
        { "dig out the hall", game => game.Dig((10, 7), (10, 6), (11, 6)) },
        { "open the west gate", game => game.Use("west-lever") },
        { "dig out the quay", game => game.Dig((8, 7), (8, 6), (7, 7), (7, 6)) },
        { "lift the far piers", game => game.Use("left-lever") },
        { "lift the outer piers", game => game.Use("right-lever") },
        { "dig out the far side", game => game.Dig((2, 9), (1, 8), (2, 7), (1, 7), (1, 6), (2, 6)) },
        { "take the west cog", game => game.Use("west-cog") },
        { "light the first lamp", game => game.Use("low-button") },
        { "dig out the gallery", game => game.Dig((11, 11), (11, 12), (10, 11), (10, 12), (16, 11), (16, 12)) },
        { "light the second lamp", game => game.Use("high-button") },
        { "dig out the store yard", game => game.Dig((18, 7), (19, 7), (19, 6), (20, 6), (26, 7), (27, 7)) },
        { "raise the hoist", game => game.Use("hoist-lever") },
        { "dig out the loft", game => game.Dig((18, 11), (19, 13), (18, 13), (21, 12), (22, 12)) },
        { "cross the hoist to the chest", game => game.Dig((23, 10), (24, 10), (24, 11), (25, 11)) },
        {
            "load the hoist", game =>
            {
                game.Push("crate", 22, 12);
                // The crate has to stand here before the lever is used again, or the hoist goes
                // down without it.
                game.Push("crate", 22, 10);
            }
        },
        { "lower it", game => game.Use("hoist-lever") },
        {
            "take the crate to its plate", game =>
            {
                // The crate has come down with the hoist since it was left at (22, 10), so this
                // move starts from below.
                game.Pull("crate", 22, 8);
                game.Push("crate", 24, 8);
                game.Push("crate", 24, 7);
            }
        },
        { "take the east cog", game => game.Use("east-cog") },
        { "bring Bramble the cogs", game => game.TalkTo("bramble") },
        { "ride the lift down", game => game.Use("lift-lever") },
        { "dig out the foot of the shaft", game => game.Dig((8, 2), (8, 3), (18, 2), (19, 3), (19, 2)) },
        { "invite Bramble to the camp", game => game.TalkTo("bramble") },
        { "take the express to the camp", game => game.Use("camp-button") },
    };
}
