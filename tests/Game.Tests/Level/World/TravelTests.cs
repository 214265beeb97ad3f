/*
 * Checks how the digger gets from one level to another and across gaps within a level. The tests
 * walk through entrances, leave for the map, restart, and use ladders and teleports, then compare
 * the level's name with the digger's tile. A level consists of two scenes, its own and one for its
 * graphics, and both have to go when it is left. Levels other than the one from Play are added to
 * the catalog in a TestSetup before the game starts.
 */
using Vellmoor.Content.Levels;
using static Vellmoor.Tests.Level.Sketch;

namespace Vellmoor.Tests.Level;

/// <summary>Coming into a level and leaving it, and the ways that lead across it.</summary>
public sealed class TravelTests
{
    /// <summary>
    /// A is at (2, 3) and B at (4, 3), so a digger coming out of them stands at (2, 2) or (4, 2).
    /// It starts at (3, 1).
    /// </summary>
    private const string TwoDoorways = """
        ##A#B##
        #.....#
        #..@..#
        #######
        """;

    private static string LevelName => AppContext.Models.LevelsModel.CurrentLevelName;

    [Fact]
    public void EntrancesPairByTheirIdBothWaysAndARestartLeavesTheDiggerWhereItStood()
    {
        // The annex has its two ids on opposite doorways, so pairing by place instead of by id
        // would land on the wrong tile.
        var annex = Text(TwoDoorways, """
            low: {kind: entrance, at: B, to: sketch, id: low}
            high: {kind: entrance, at: A, to: sketch, id: high, landing: [1, 1]}
            """);
        var setup = new TestSetup
        {
            AddAssets = catalog => LevelScenes.Add(catalog, "annex", () => annex),
            EditDefinitions = definitions => LevelSandbox.GiveLocation(definitions, "annex", TestGame.TestLocationId - 1),
        };
        using var game = Play(TwoDoorways, """
            low: {kind: entrance, at: A, to: annex, id: low}
            high: {kind: entrance, at: B, to: annex, id: high}
            """, setup: setup);

        // Low leads from A to the annex's low at B, thus to (4, 2). The third trip ends at (1, 1)
        // because that entrance names its own landing.
        Assert.Equal(("annex", (4, 2)), GoThrough("low"));
        Assert.Equal(("sketch", (4, 2)), GoThrough("high"));
        Assert.Equal(("annex", (1, 1)), GoThrough("high"));
        Assert.Equal(("sketch", (2, 2)), GoThrough("low"));
        Assert.Null(Scenes.Find("annex" + Constants.LEVEL_SCENE_GRAPHICS_POSTFIX));

        // Neither a landing nor the starting tile, so the restart must have kept the place itself.
        game.WalkTo(5, 1);
        game.Restart();
        game.RunUntilIdle();
        Assert.Equal(("sketch", (5, 1)), (LevelName, game.PlayerTile));

        (string, (int, int)) GoThrough(string entrance)
        {
            // The name is looked up in the level that is current at the call, so the order of the
            // trips matters.
            game.Use(entrance);
            return (LevelName, game.PlayerTile);
        }
    }

    [Fact]
    public void ALevelTakesItsGraphicsAlongWhenItIsLeft()
    {
        using var game = Hall("a: {kind: sign, at: [2, 2]}");
        var scenes = new[] { "sketch", "sketch" + Constants.LEVEL_SCENE_GRAPHICS_POSTFIX };
        // Found first, so that a misspelt name cannot pass as a scene that has been unloaded.
        Assert.All(scenes, name => Assert.NotNull(Scenes.Find(name)));
        AppContext.StartMap(false);
        game.WaitForPlace<MapScreen>();
        Assert.All(scenes, name => Assert.Null(Scenes.Find(name)));
    }

    [Fact]
    public void OnlyTheFirstLoadOfARunReportsItsTime()
    {
        using var game = TestGame.InLevel("tour-end");
        game.Use("back");
        game.Restart();
        var reports = game.Logged.Where(line => line.Contains("\"loading_time_")).ToList();
        // Collection wants exactly two reports, so using "back" adds none and the restart begins
        // run 1.
        Assert.Collection(reports, first => Assert.Contains("time_0", first), second => Assert.Contains("time_1", second));
    }

    /// <summary>
    /// Yaw 0 leads to smaller y, 90 to smaller x. 44 and 316, which is -44, both round to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(44, 2, 1)]
    [InlineData(316, 2, 1)]
    [InlineData(90, 1, 2)]
    [InlineData(180, 2, 3)]
    [InlineData(-90, 3, 2)]
    public void ALadderLeadsToTheSideThatItsYawNamesAndToNoOther(int yaw, int x, int y)
    {
        using var game = Play(
            "#####\n#...#\n#.@.#\n#...#\n#####",
            $"ladder: {{kind: ladder, at: [2, 2], facing: {yaw}}}",
            "heights: |\n  #####\n  #...#\n  #.4.#\n  #...#\n  #####");
        var grid = AppContext.Models.LevelsModel.CurrentLevel!.GetAStarGrid();
        // The middle tile is 4 higher than its surroundings, so the ladder is its one link.
        Assert.Equal([grid.GetNode(x, y)!], grid.GetNeighboursNodes(grid.GetNode(2, 2)!, 1, includeCenterNode: false));
    }

    [Fact]
    public void ALadderOffTheGridIsReportedAndLinksNothing()
    {
        var level = Text("#@.\n###", "ladder: {kind: ladder, at: [2, 1], facing: east}");
        var setup = new TestSetup { AddAssets = catalog => LevelScenes.Add(catalog, "edge", () => level) };
        using var game = TestGame.Start(TestGame.BeginningIn("edge", setup));
        // The game has been started but not awaited, so the error is expected before the level has
        // loaded.
        game.ExpectError("ladder leading outside of grid");
        game.WaitForLevel();
        game.WalkTo(2, 1);
    }

    [Fact]
    public void ATeleportIsNeverSavedAndWorksAgainAfterARestart()
    {
        // A wall at (3, 1) parts the pad from its goal, so no walk can stand in for the teleport.
        using var game = Play("######\n#@T#t#\n######", "pad: {kind: teleport, at: T, to: t}");
        game.Restart();
        game.Use("pad");
        Assert.Equal((4, 1), game.PlayerTile);
        Assert.Empty(AppContext.Models.LevelsModel.CurrentLevel!.ContentTeleports);
    }
}
