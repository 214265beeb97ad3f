/*
 * Each room drives the same TestGame by player actions and asserts on the way, so the state it
 * leaves is where the next one starts.
 */
namespace Vellmoor.Tests;

/// <summary>The solution of the test level "tour", room by room.</summary>
public static class Tour
{
    public const string Level = "tour";

    /// <summary>
    /// List order is playing order. PlayGallery also picks Rooms[2] by index, so inserting or
    /// reordering entries changes what it plays.
    /// </summary>
    public static IReadOnlyList<Action<TestGame>> Rooms { get; } = [DigAndTalk, MoveTheCrate, BendTheBeam, DrainAndLeave];

    private static void DigAndTalk(TestGame game)
    {
        Assert.Equal(["Mind the water at the far end.", "I always do."], game.TalkTo("wren"));
        game.Use("sign");
        game.Dig((2, 4), (1, 4), (1, 5));
        game.Use("door");
    }

    private static void MoveTheCrate(TestGame game)
    {
        game.Push("crate", 12, 4);
        // Checked between push and pull, as the gate must not be walkable while the crate is where
        // the push left it.
        Assert.False(game.Find<LevelDoorBehaviour>("gate").IsWalkable());
        game.Pull("crate", 11, 4);
    }

    private static void BendTheBeam(TestGame game)
    {
        game.Push("cart", 16, 2);
        game.Turn("cart");
        game.Turn("mirror", 2);
    }

    private static void DrainAndLeave(TestGame game)
    {
        game.Use("teleport");
        Assert.Equal((24, 1), game.PlayerTile);
        game.Use("key");
        Assert.Equal(1, game.Player.Owner.Position.Y);
        game.Use("lever");
        game.Use("vault");
        game.Use("exit");
    }
}
