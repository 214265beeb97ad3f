/*
 * Plays levels by pointer and checks the state they end in. One test runs the solvers in
 * Tour.Rooms in order, each starting from what the last one left behind. The other solves the
 * first few rooms, then taps at seeded random spots in rounds. A round ends with PlayOn before
 * AssertSound, because an actor still on the move could stand away from its recorded tile.
 */
namespace Vellmoor.Tests.Level;

public sealed class TourTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTourIsSolvedWithThePointerAlone(bool restartsAfterEachRoom)
    {
        using var game = TestGame.InLevel(Tour.Level);
        foreach (var solve in Tour.Rooms)
        {
            solve(game);
            // The next solver must then work from what the restart brought back, so progress that
            // was not kept shows up there.
            if (restartsAfterEachRoom)
                game.Restart();
        }

        Assert.Equal("tour-end", AppContext.Models.LevelsModel.CurrentLevelName);
        game.Use("back");
        Assert.Equal((26, 5), game.PlayerTile);
    }

    [Theory]
    [InlineData(Tour.Level, 0, 1)]
    [InlineData(Tour.Level, 1, 2)]
    [InlineData(Tour.Level, 2, 3)]
    [InlineData(Tour.Level, 3, 4)]
    [InlineData("bustle", 0, 5)]
    [InlineData("bustle", 0, 6)]
    [InlineData("cellar", 0, 7)]
    public void RandomTappingLeavesTheLevelSound(string level, int roomsSolved, int seed)
    {
        using var game = TestGame.InLevel(level, new TestSetup { Seed = seed });
        foreach (var solve in Tour.Rooms.Take(roomsSolved))
            solve(game);

        var dice = new Random(seed);
        for (int round = 0; round < 25; round++)
        {
            // Targets are counted from the digger's tile, and earlier drags may have moved the
            // view away from him.
            LevelCamera.FocusOn(game.Player.Owner.Position, 0);
            for (int tap = 0; tap < 20; tap++)
                TapSomewhere(game, dice);

            game.PlayOn();
            AssertSound(game);
        }
    }

    /// <summary>Mostly on objects and drag lanes, where there is most to go wrong, and seldom waiting for the outcome.</summary>
    private static void TapSomewhere(TestGame game, Random dice)
    {
        if (TestGame.OpenPopup is not null || Camera.Main is null)
            game.PlayOn();
        if (Camera.Main is null)
            game.Fail($"There is no camera in '{AppContext.Models.LevelsModel.CurrentLevelName}'.");

        var (x, y) = game.PlayerTile;
        // Only columns are limited, to five either way. A tile with two such things on it is
        // listed twice and so drawn twice as often.
        var tempting = Scenes.Enabled<LevelBaseComponentBehaviour>()
            .Where(thing => thing is ActorBase or IInteractByCharacter or LevelTileBehaviour)
            .Concat<Component>(Scenes.Enabled<DraggablePathBehaviour>())
            .Select(thing => TestGame.TileOf(thing.Owner))
            .Where(tile => Math.Abs(tile.X - x) < 6)
            .ToList();
        var target = dice.Next(3) == 0 || tempting.Count == 0 ? (X: x + dice.Next(-4, 5), Y: y + dice.Next(-3, 4)) : tempting[dice.Next(tempting.Count)];
        // Each axis falls between 0.3 and 0.7 of the screen: a draw of 0.5 gives 0.5 * 0.4 + 0.3 =
        // 0.5, the middle.
        var anywhere = Display.Size * (new Vector2(dice.NextSingle(), dice.NextSingle()) * 0.4f + new Vector2(0.3f));

        if (dice.Next(15) == 0)
            game.Drag(Display.Size / 2, anywhere, frames: 2, restFrames: 0);
        else
            game.Click(TestGame.PointOnTile(target.X, target.Y) ?? anywhere);
        // Three times in four at most 7 frames pass, possibly none, so the next tap can interrupt
        // what this one began.
        game.Step(dice.Next(4) == 0 ? dice.Next(45) : dice.Next(8));
    }

    private static void AssertSound(TestGame game)
    {
        foreach (var actor in Scenes.Enabled<ActorBase>())
        {
            var record = actor.GetContent()!;
            // World X and Z are compared with the tile's X and Y; height is left out.
            float astray = Vector2.Distance(new Vector2(record.TileX, record.TileY),
                new Vector2(actor.Owner.Position.X, actor.Owner.Position.Z));
            if (astray > 0.1f)
                game.Fail($"{actor} stands at {actor.Owner.Position} and is saved on {(record.TileX, record.TileY)}.");
        }

        AppContext.LevelManager!.UpdateWalkableData();
        var floor = AppContext.Models.LevelsModel.CurrentLevel!.GetNode(game.PlayerTile.X, game.PlayerTile.Y)!;
        Assert.True(floor.GetIsWalkable(), $"The digger is inside something on {game.PlayerTile}.");
        Assert.Equal(floor.GetZ(), game.Player.Owner.Position.Y, 0.01f);
        // An interrupted action must not leave a lock, a click blocker or a drawn path behind.
        Assert.False(SaveLoadManager.IsLockedSaving());
        Assert.False(LevelCamera.IsCameraLocked());
        Assert.False(Scenes.Enabled<IngameScreen>()[0].SequenceClickBlocker.Owner.IsActive);
        Assert.Empty(Scenes.Enabled<PlayerPathBehaviour>());
    }
}
