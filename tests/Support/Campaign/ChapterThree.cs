/*
 * Lists the moves for four locations in which beams of light are led by mirrors and dyed by panes.
 * Each method returns a Solution whose lambdas stay unplayed until Solution.Play passes them a
 * game. Mirrors, panes and trolleys keep their place and turn from step to step, so a move is
 * right only after all those above it. Where several objects share a row or column, the order of
 * the calls also keeps one from standing in another's way.
 */
namespace Vellmoor.Tests.Campaign;

/// <summary>The solutions of Prism Deep.</summary>
public static class ChapterThree
{
    /// <summary>
    /// Built once and then shared; a solution holds only its steps, and the game they act on comes
    /// in as the lambda's argument.
    /// </summary>
    public static IReadOnlyList<Solution> Solutions { get; } =
        [LamplightersHall(), RainbowGallery(), GrubbsManor(), Hearthlight()];

    /// <summary>
    /// The lens is taken only after the beam's steps and the twins, and Glim is talked to again
    /// once it is held.
    /// </summary>
    private static Solution LamplightersHall() => new(31)
    {
        { "meet Glim", game => game.TalkTo("glim") },
        { "dig the porch's beam free", game => game.Dig((5, 2), (6, 2), (7, 3), (8, 1)) },
        {
            "lead the nave's beam west, to the chest", game =>
            {
                game.Dig((5, 6), (4, 6), (5, 8));
                game.Turn("first-mirror");
                // This turn serves the chest in the west only; the next step turns the same mirror
                // again to send the beam elsewhere.
                game.Turn("fork-mirror");
                game.Dig((4, 10), (3, 10), (2, 10));
            }
        },
        {
            "lead it round the column", game =>
            {
                // The chest's lumps must be dug by now, as this takes the beam away from the west.
                game.Turn("fork-mirror");
                game.Dig((9, 6), (10, 6), (11, 7), (13, 7), (13, 6));
                game.Turn("last-mirror", 2);
            }
        },
        {
            "slide the trolley under the north crystal", game =>
            {
                game.Dig((10, 14), (17, 13), (20, 13), (20, 14), (19, 14), (20, 11), (19, 11), (15, 11));
                game.Push("trolley", 17, 12);
            }
        },
        {
            "turn it to the south one", game =>
            {
                // The trolley is still at (17, 12) from the step before, so this draws it two
                // places back along row 12 before it is turned.
                game.Pull("trolley", 15, 12);
                game.Turn("trolley", 3);
            }
        },
        { "clear the twins' room", game => game.Dig((10, 18), (11, 19), (13, 19), (13, 20), (6, 18), (5, 19), (3, 19), (3, 20)) },
        {
            "swap the twins", game =>
            {
                game.Push("west-twin", 4, 18);
                game.Push("west-twin", 11, 18);
                // West leaves row 18 here, because east goes along that row from 12 to 5 and would
                // meet it at (11, 18).
                game.Push("west-twin", 11, 17);
                game.Push("east-twin", 12, 18);
                game.Push("east-twin", 5, 18);
                game.Push("east-twin", 5, 17);
            }
        },
        { "take the lens", game => game.Use("lens") },
        { "show it to Glim", game => game.TalkTo("glim") },
    };

    /// <summary>
    /// The panes of the Critic's room are used more than once, so its three colours depend on their
    /// order. The wheel's room comes after them, and the prism last.
    /// </summary>
    private static Solution RainbowGallery() => new(32)
    {
        { "meet Glim", game => game.TalkTo("glim") },
        {
            "dye the foyer's beam red", game =>
            {
                game.Dig((7, 3), (10, 4), (11, 4), (11, 3), (13, 4), (11, 1), (13, 2));
                game.Push("red-pane", 9, 3);
            }
        },
        {
            "show the Critic yellow", game =>
            {
                game.Dig((3, 6), (2, 6), (1, 6), (7, 8), (6, 8), (10, 9), (9, 10), (4, 10));
                game.Use("turntables");
                game.Push("yellow-pane", 9, 9);
                game.Dig((2, 12), (1, 13));
                game.Use("crystal-key");
            }
        },
        {
            "show it green", game =>
            {
                // Yellow has to give up (9, 9), since the blue pane is pushed to that very place
                // in the next step. It goes back to row 8, along to 4, and up to (4, 9).
                game.Pull("yellow-pane", 9, 8);
                game.Push("yellow-pane", 4, 8);
                game.Push("yellow-pane", 4, 9);
                game.Dig((5, 12), (7, 12), (5, 13), (6, 13), (7, 13));
            }
        },
        {
            "show it blue", game =>
            {
                game.Push("blue-pane", 9, 8);
                game.Push("blue-pane", 9, 9);
            }
        },
        {
            "clear the wheel's room and its cabinet", game =>
            {
                game.Dig((12, 14), (9, 17), (9, 18), (10, 18), (15, 17), (16, 13), (19, 15), (19, 16), (18, 18), (19, 18));
                game.Use("cabinet");
                // These two lumps are dug after the cabinet has been used, apart from those of the
                // room around it.
                game.Dig((17, 20), (17, 21));
            }
        },
        {
            "turn the wheel until only one beam is right", game =>
            {
                // The brake comes before the turn, and in the same step, so that no restart falls
                // between them.
                game.Use("wheel-brake");
                game.Turn("wheel", 3);
            }
        },
        {
            "dye the other three", game =>
            {
                // The wheel has left one of four beams right, and the ruby, the jade and the
                // sapphire each see to one of the others. The ruby needs three moves to go round:
                // up column 16 to row 16, then across to 14.
                game.Push("ruby", 16, 13);
                game.Push("ruby", 16, 16);
                game.Push("ruby", 14, 16);
                game.Push("jade", 12, 17);
                game.Push("jade", 12, 15);
                game.Push("sapphire", 14, 14);
            }
        },
        { "take the prism", game => game.Use("prism") },
        { "show it to Glim", game => game.TalkTo("glim") },
    };

    /// <summary>
    /// The garden has to give up its key before the house can be entered. Inside, the boiler must
    /// be fed whenever the crank is used, which fixes the order of the trolley and the blue pane.
    /// </summary>
    private static Solution GrubbsManor() => new(33)
    {
        {
            "clear the lawn", game =>
            {
                game.Dig((3, 1), (2, 1), (7, 2), (6, 3), (2, 5), (1, 5), (4, 6), (4, 7), (6, 6), (10, 7), (9, 8), (10, 8));
                game.Dig((12, 6), (14, 6), (14, 7), (11, 3), (10, 2), (14, 2));
            }
        },
        {
            "put the crate where the alarm's beams cross", game =>
            {
                game.Push("crate", 9, 2);
                game.Pull("crate", 9, 4);
            }
        },
        {
            "open the shed", game =>
            {
                // The crate goes on from (9, 4), where the alarm's step left it: one place to row
                // 5, then along that row to 14.
                game.Push("crate", 9, 5);
                game.Push("crate", 14, 5);
                game.Dig(13, 10);
            }
        },
        {
            "stand the bell on its mat", game =>
            {
                game.Push("bell", 6, 2);
                game.Push("bell", 6, 8);
            }
        },
        {
            "ring it in green", game =>
            {
                game.Push("green-beam", 12, 1);
                game.Turn("garden-mirror", 2);
            }
        },
        {
            "fetch the key and go in", game =>
            {
                game.Use("manor-key");
                game.Use("front-door");
                game.Use("way-in");
            }
        },
        {
            "clear the parlour", game =>
            {
                game.Dig((7, 3), (4, 3), (4, 2), (2, 2), (1, 2), (8, 5), (12, 2), (15, 3), (16, 3), (16, 2), (16, 4), (2, 4));
                game.Dig((3, 8), (1, 9), (2, 10), (1, 10), (8, 7), (8, 8), (9, 10), (11, 8), (12, 8));
            }
        },
        {
            "count the furniture", game =>
            {
                game.Use("dial");
                // The code is entered while the dial is open, so both calls share a step and no
                // restart can close it between them.
                game.EnterCode("421");
                game.Dig((15, 7), (15, 8), (14, 8), (16, 8));
            }
        },
        {
            "feed the boiler with the mirror, and send the pane up", game =>
            {
                game.Push("trolley", 6, 4);
                game.Push("trolley", 6, 3);
                game.Turn("trolley");
                game.Push("blue-pane", 10, 3);
                game.Push("blue-pane", 10, 6);
                // This sends the pane up from (10, 6) and leaves the hoist above, which the
                // mirror's step has to allow for.
                game.Use("crank");
            }
        },
        {
            "feed it from the landing", game =>
            {
                // The trolley is still feeding the boiler from below. The pane and the landing
                // mirror must take over that task before the trolley can be moved away.
                game.Pull("blue-pane", 10, 9);
                game.Push("blue-pane", 5, 9);
                game.Push("blue-pane", 5, 8);
                game.Turn("landing-mirror", 3);
            }
        },
        {
            "send the mirror up", game =>
            {
                game.Push("trolley", 10, 3);
                // The first use of the crank fetches the hoist back down while the trolley waits
                // at (10, 3); only then can it be pushed on to (10, 6), and the second use sends
                // it up.
                game.Use("crank");
                game.Push("trolley", 10, 6);
                game.Use("crank");
            }
        },
        {
            "light the bedroom door", game =>
            {
                game.Pull("trolley", 10, 9);
                game.Push("trolley", 10, 10);
                game.Push("trolley", 6, 10);
                game.Turn("trolley", 2);
                // One more turn on top of the three that fed the boiler, as the light is now
                // wanted at the door.
                game.Turn("landing-mirror");
                game.Dig((8, 12), (12, 12));
            }
        },
        { "have a gentle word with the Baron", game => game.TalkTo("grubb") },
    };

    /// <summary>
    /// The Baron is talked to three times, before the antechamber, for the flame and for the
    /// night-light, and the steps between decide which talk it is.
    /// </summary>
    private static Solution Hearthlight() => new(34)
    {
        {
            "clear the antechamber", game =>
            {
                game.TalkTo("grubb");
                game.Dig((5, 2), (6, 4), (4, 6), (3, 6), (3, 5), (7, 5), (9, 4), (9, 6), (12, 2), (13, 3), (12, 5));
                game.Dig((13, 5), (12, 6), (13, 6));
            }
        },
        {
            "dye both beams where they cross", game =>
            {
                game.Turn("west-mirror");
                game.Turn("south-mirror", 2);
                game.Push("cosy-pane", 7, 3);
                // The pane is first pushed to row 3 and then drawn back one place, to (7, 4).
                game.Pull("cosy-pane", 7, 4);
            }
        },
        {
            "clear the great hall", game =>
            {
                game.Dig((3, 9), (2, 10), (14, 10), (13, 11), (6, 11), (6, 12), (3, 12), (8, 13), (10, 14), (9, 15));
                game.Dig((5, 15), (2, 15), (2, 16), (1, 16), (2, 17), (1, 17));
                game.Dig((12, 15), (14, 15), (14, 16), (15, 16), (13, 17), (14, 17), (15, 17));
            }
        },
        { "take the flame", game => game.TalkTo("grubb") },
        {
            "send red to red and yellow to green", game =>
            {
                game.Push("red-mirror", 5, 12);
                game.Push("yellow-mirror", 9, 14);
            }
        },
        {
            "set out the panes", game =>
            {
                game.Push("blue-pane", 11, 10);
                // Column 11 is filled from its far end: blue goes to 15, green to 14 and the white
                // mirror to 13. In another order the nearer one would bar the way.
                game.Push("blue-pane", 11, 15);
                game.Push("green-pane", 11, 10);
                game.Push("green-pane", 11, 14);
                game.Push("high-white-mirror", 11, 13);
                game.Push("yellow-pane", 7, 10);
                game.Push("yellow-pane", 7, 13);
            }
        },
        { "light the Hearthlight", game => game.Push("low-white-mirror", 7, 11) },
        { "have a quiet word with Glim", game => game.TalkTo("glim") },
        { "give the Baron his night-light", game => game.TalkTo("grubb") },
    };
}
