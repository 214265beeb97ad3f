/*
 * Gives the moves for four locations of dials, wells and water, as named steps that Solution.Play
 * runs on the game it is handed. Most steps hold several calls in one lambda, which keeps together
 * what must not be parted by a restart, such as using a dial and entering its code. Levers, wheels
 * and signs are used again in later steps, so the effect of a call depends on the calls before it.
 */
namespace Vellmoor.Tests.Campaign;

/// <summary>The solutions of Sunken Waterworks.</summary>
public static class ChapterTwo
{
    /// <summary>
    /// The order of this list counts, not the numbers given to the constructors: 46 stands between
    /// 21 and 22.
    /// </summary>
    public static IReadOnlyList<Solution> Solutions { get; } = [QuillsDig(), WishingWells(), Cistern(), PumpHouse()];

    /// <summary>
    /// The vault's dials are used twice, for 248 and then for 824, and only after the second code
    /// is the vault itself used. Blue is first pushed to (3, 7), the place that red takes in the
    /// end, so the three trades have to come between. The final row is red at 3, green at 5 and
    /// blue at 7.
    /// </summary>
    private static Solution QuillsDig() => new(21)
    {
        { "meet Quill", game => { game.TalkTo("quill"); game.DigOut((16, 3), (18, 4)); } },
        { "count the waters", game => { game.Use("riddle"); game.Use("yard-dials"); game.EnterCode("32"); } },
        { "read the west tablet", game => { game.DigOut((2, 6), (7, 8)); game.Use("sum"); game.Use("postscript"); } },
        { "read the ledge's tablet", game => { game.DigOut((2, 11), (9, 14)); game.Use("double"); } },
        { "open all three gates", game => { game.DigOut((16, 7), (17, 8)); game.Use("middle"); game.Use("right"); } },
        { "read the last tablet", game => { game.Dig(21, 14); game.Use("youngest"); game.TalkTo("quill"); } },
        { "dial the secret code", game => { game.Use("vault-dials"); game.EnterCode("248"); game.DigOut((15, 14), (17, 15)); } },
        { "open the vault", game => { game.Use("vault-dials"); game.EnterCode("824"); game.Use("vault"); } },
        { "try the wrong bed", game => { game.Use("rules"); game.Push("blue", 3, 7); game.DigOut((1, 3), (15, 4)); } },
        { "trade the crates", game => { game.Use("red-trade"); game.Use("blue-trade"); game.Use("red-trade"); } },
        { "put them to bed", game => { game.Push("red", 3, 7); game.Push("green", 5, 7); game.Push("blue", 7, 7); } },
        { "take the tablet", game => { game.DigOut((8, 8), (14, 9)); game.Use("tablet"); } },
        { "show it to Quill", game => { game.Use("stairs"); game.TalkTo("quill"); } },
    };

    /// <summary>
    /// All three coins are held before the wish at (13, 6). The signs set how far the next jump
    /// goes: one-floor followed by (17, 4) is used for the first floor and again for the second,
    /// with two-floors and the third floor between, so the same calls end elsewhere depending on
    /// what went before.
    /// </summary>
    private static Solution WishingWells() => new(46)
    {
        { "call up to Quill", game => { game.TalkTo("quill"); game.Use("guide"); } },
        { "fetch the west coin", game => { game.Use(9, 4); game.DigOut((1, 3), (3, 6)); game.Use("first-coin"); } },
        { "find the staircase", game => { game.Use(7, 6); game.DigOut((1, 11), (2, 13)); game.Use("stair-sign"); } },
        { "assemble it", game => { game.Use("left-lever"); game.Use("right-lever", times: 2); } },
        { "fetch the high coin", game => { game.DigOut((8, 14), (9, 15)); game.Use("second-coin"); game.Use(10, 12); } },
        { "clear the ground floor", game => { game.Use(17, 4); game.DigOut((21, 2), (22, 4)); game.Use(25, 2); } },
        { "land on the first floor", game => { game.Use("one-floor"); game.Use(17, 4); game.DigOut((19, 7), (20, 8)); } },
        { "land on the third", game => { game.Use("two-floors"); game.Use(19, 6); game.DigOut((22, 11), (26, 13)); } },
        { "land on the second", game => { game.Use("one-floor"); game.Use(17, 4); game.DigOut((25, 6), (28, 8)); } },
        { "wish upon three coins", game => { game.Use("third-coin"); game.Use(25, 6); game.Use(13, 6); } },
        { "rescue Quill", game => { game.DigOut((13, 10), (17, 12)); game.TalkTo("quill"); } },
    };

    /// <summary>
    /// The key is fetched two steps before the door needs it. The plug is pulled and the floor dug
    /// out before the tap fills the cistern again. The spillway is used twice, and the wrench has
    /// to be taken between the two, while the water is half out.
    /// </summary>
    private static Solution Cistern() => new(22)
    {
        { "meet Nell", game => game.TalkTo("nell") },
        { "drain the channel", game => { game.Use("channel-wheel"); game.DigOut((5, 1), (7, 4)); game.Dig(7, 5); } },
        { "cross the rafts to the key", game => { game.Use("twins-sign"); game.DigOut((17, 1), (20, 5)); game.Use("key"); } },
        { "look behind the overflow", game => { game.Use("twins-wheel"); game.DigOut((6, 6), (6, 7)); } },
        { "cross under the rafts", game => { game.DigOut((11, 1), (24, 5)); game.Use("door"); game.TalkTo("nell"); } },
        { "pull the plug", game => { game.Use("great-sign"); game.Use("plug"); game.DigOut((10, 10), (20, 12)); } },
        { "fill the cistern", game => { game.DigOut((7, 12), (7, 15)); game.Use("tap"); } },
        { "let half out", game => { game.Use("spillway"); game.DigOut((10, 13), (20, 15)); game.Use("wrench"); } },
        { "bring Gerald home", game => { game.Use("spillway"); game.TalkTo("nell"); } },
    };

    /// <summary>
    /// The dock wheel first drains the dock and later floats the crate, which must be at (7, 4) by
    /// then. Red is taken home to (15, 14), drawn back to (15, 11) to hold the water, and sent home
    /// again once blue has been pulled to (10, 13). The third washer is in hand before the pump is
    /// started, which is done by Use on Nell and not by TalkTo.
    /// </summary>
    private static Solution PumpHouse() => new(23)
    {
        { "meet Nell", game => { game.TalkTo("nell"); game.DigOut((9, 5), (10, 6)); } },
        { "drain the dock", game => { game.Use("dock-wheel"); game.DigOut((5, 1), (10, 4)); game.Use("first-washer"); } },
        { "float the crate", game => { game.Push("crate", 7, 2); game.Push("crate", 7, 4); game.Use("dock-wheel"); } },
        { "open the dock's gate", game => { game.Pull("crate", 7, 6); game.Push("crate", 8, 6); game.Push("crate", 8, 7); } },
        { "clear the lock", game => { game.WalkTo(4, 9); game.Use("lock-sign"); game.DigOut((1, 11), (10, 15)); } },
        { "raise red", game => { game.Pull("red", 8, 13); game.Push("blue", 4, 12); game.Push("blue", 4, 15); } },
        { "take red home", game => { game.Push("red", 15, 13); game.Push("red", 15, 14); } },
        { "take the second washer", game => { game.DigOut((12, 17), (14, 18)); game.Use("second-washer"); } },
        { "let red hold the water", game => { game.Pull("red", 15, 11); game.Pull("blue", 4, 13); } },
        { "sink blue", game => { game.Pull("blue", 10, 13); game.Push("red", 15, 14); } },
        { "take blue home", game => game.Push("blue", 10, 15) },
        { "take the third washer", game => { game.DigOut((16, 17), (18, 18)); game.Use("third-washer"); } },
        { "start the pump", game => game.Use("nell") },
        { "invite Nell", game => game.TalkTo("nell") },
        { "empty the sump", game => game.DigOut((20, 10), (26, 11)) },
    };
}
