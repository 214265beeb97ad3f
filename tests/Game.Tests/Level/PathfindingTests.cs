/*
 * Checks the AStar searches on tiny grids made from strings, comparing whole paths as text so that
 * order and ties count as well as length. Grid turns a picture into nodes, Walk runs FindPath
 * between two tiles, and Text writes the result. Null means that there is no path, an empty string
 * a path without steps, and the start tile is left out. PlainSearch is a second, simpler search
 * that keeps its costs in its own dictionary and so serves as the measure for FindPath on random
 * grids.
 */
namespace Vellmoor.Tests.Level;

/// <summary>Grids are drawn row by row from y = 0, rows parted by '/'. A digit is a height in halves; '#' is blocked.</summary>
public sealed class PathfindingTests
{
    /// <summary>
    /// A step needs a height difference below this, so digits 0 and 1 (half a unit apart) join,
    /// while 0 and 2 do not.
    /// </summary>
    private const float Limit = 1;

    /// <summary>
    /// In the first row (1,1) and (2,0) both total 32, cost 22 plus estimate 10, and (1,1) wins
    /// because it was found first. A blocked target is not entered: the path ends beside it, so
    /// "0#" gives no steps, while "0##0" gives null because no tile next to the target can be
    /// reached.
    /// </summary>
    [Theory]
    [InlineData("000/000", 2, 1, "1,0 1,1 2,1")]
    [InlineData("000/000/000", 2, 2, "0,1 1,1 1,2 2,2")]
    [InlineData("0#0/000", 2, 0, "0,1 1,1 2,1 2,0")]
    [InlineData("00", 0, 0, "")]
    [InlineData("012", 2, 0, "1,0 2,0")]
    [InlineData("02", 1, 0, null)]
    [InlineData("20", 1, 0, null)]
    [InlineData("00#0/0000", 2, 0, "1,0")]
    [InlineData("0#", 1, 0, "")]
    [InlineData("0##0", 2, 0, null)]
    public void Walks_from_the_origin_the_same_way_every_time(string picture, int x, int y, string? expected)
    {
        var grid = Grid(picture);

        Assert.Equal(expected, Walk(grid, (0, 0), (x, y)));
        Walk(grid, (x, y), (0, 0));
        Assert.Equal(expected, Walk(grid, (0, 0), (x, y)));
    }

    [Fact]
    public void Random_grids_give_the_very_paths_of_a_plain_search()
    {
        // The fixed seed draws the same grids on each run. Two of the 13 characters are '#', so
        // roughly one tile in six or seven is blocked.
        var dice = new Random(1);
        for (var round = 0; round < 200; round++)
        {
            var rows = Enumerable.Range(0, 7).Select(_ => new string(dice.GetItems<char>("00000001112##", 8)));
            var grid = Grid(string.Join('/', rows));
            grid.RegisterTeleportsConnections([(dice.Next(56), dice.Next(56))]);

            // Several searches on one grid, as each finds the costs that the last one left.
            for (var search = 0; search < 10; search++)
            {
                var (from, to) = (grid.GetNode(dice.Next(8), dice.Next(7))!, grid.GetNode(dice.Next(8), dice.Next(7))!);
                // PlainSearch steps only onto walkable tiles, whereas FindPath ends beside a
                // blocked target, so the two cannot be compared there.
                if (to.IsWalkable)
                    Assert.Equal(Text(PlainSearch(grid, from, to)), Text(AStar.FindPath(from, to, grid, Limit)));
            }
        }
    }

    [Fact]
    public void A_found_path_is_logged_as_a_picture_of_the_grid_far_row_first()
    {
        using var game = TestGame.WithScene(() => []);
        var grid = Grid("000/0#0");
        var way = AStar.FindPath(grid.GetNode(0, 0)!, grid.GetNode(2, 1)!, grid, Limit)!;

        LevelModel.DEBUG_PrintGrid(grid, way);

        // The way is 1,0 2,0 2,1; as it leaves out the start, (0,0) is drawn like free ground.
        Assert.Equal("░█▒\n░▒▒\n", game.Logged[^1]);
    }

    [Fact]
    public void A_ladder_bridges_only_its_own_two_tiles()
    {
        var grid = Grid("04/04");
        // Ids count row by row, so 2 and 3 are (0,1) and (1,1), joined in both directions. Row y =
        // 0 has the same rise of 2 units and stays uncrossable.
        grid.RegisterLaddersConnections([(2, 3), (3, 2)]);

        Assert.Equal("0,1 1,1 1,0", Walk(grid, (0, 0), (1, 0)));
        Assert.Equal("1,1 0,1 0,0", Walk(grid, (1, 0), (0, 0)));

        grid.GetNode(1, 1)!.IsWalkable = false;
        Assert.Null(Walk(grid, (0, 0), (1, 0)));
    }

    [Fact]
    public void A_teleport_leads_nowhere_but_to_its_target()
    {
        var grid = Grid("000#8");
        // Tile 1 offers only its jump, so tile 2 right beside it is cut off, while tile 4 is
        // reached despite its height and the blocked tile before it.
        grid.RegisterTeleportsConnections([(1, 4)]);

        Assert.Equal("1,0 4,0", Walk(grid, (0, 0), (4, 0)));
        Assert.Null(Walk(grid, (0, 0), (2, 0)));
    }

    /// <summary>
    /// The path starts at (2,0) and crosses the 4 unit high tile at (1,0), so height does not count
    /// here. A target off the axis, or the start itself, gives null.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, false, "1,0 0,0")]
    [InlineData(4, 0, true, false, null)]
    [InlineData(4, 0, true, true, "3,0 4,0")]
    [InlineData(2, 1, false, false, "2,1")]
    [InlineData(2, 1, true, false, null)]
    [InlineData(1, 1, true, false, null)]
    [InlineData(2, 0, true, false, null)]
    public void A_straight_path_keeps_to_its_axis(int x, int y, bool isHorizontal, bool ignoreWalkability, string? expected) =>
        Assert.Equal(expected, Text(AStar.GetStraightPath(2, 0, x, y, isHorizontal, Grid("080#0/00000"), ignoreWalkability)));

    /// <summary>
    /// With the character at offset -1, x = 0 is left out because the character would stand at -1.
    /// In "01234" each step is half a unit, yet both ends drop out: they differ by a full 1 from
    /// the start tile, which is what height is measured against.
    /// </summary>
    [Theory]
    [InlineData("00000", -1, "1,0 3,0 4,0")]
    [InlineData("00000", +1, "1,0 0,0 3,0")]
    [InlineData("01234", 0, "1,0 3,0")]
    public void A_dragged_object_leaves_room_for_the_character(string picture, int characterOffset, string expected) =>
        Assert.Equal(expected, Text(AStar.GetPossibleStraightPathAround(2, 0, true, characterOffset, Grid(picture), Limit)));

    /// <summary>
    /// Rises count from the beam's first tile, here 2 units high: 2.5 passes and 3 stops it,
    /// although the climb from 0 back to 2 is larger. A beam that leaves the grid at once gives an
    /// empty path, not null.
    /// </summary>
    [Theory]
    [InlineData("40456", RotationSide.RIGHT, "1,0 2,0 3,0")]
    [InlineData("0/0/#/0", RotationSide.FRONT, "0,1")]
    [InlineData("00/00", RotationSide.LEFT, "")]
    public void A_beam_crosses_drops_but_not_rises(string picture, RotationSide side, string expected) =>
        Assert.Equal(expected, Text(AStar.GetPossibleStraightPathToSideLaserBeam(0, 0, 0, side, Grid(picture), Limit)));

    /// <summary>The rules with nothing kept on the nodes: cheapest total, then nearest, then first found.</summary>
    private static AStarNode[]? PlainSearch(AStarGrid grid, AStarNode start, AStarNode target)
    {
        // Setting a known key keeps its place, and MinBy returns the first of equals, so a tie
        // goes to the tile found first even if its cost has since dropped.
        var open = new OrderedDictionary<AStarNode, (int Cost, AStarNode[] Way)> { [start] = (0, []) };
        HashSet<AStarNode> closed = [];
        while (open.Count > 0)
        {
            var (node, (cost, way)) = open.MinBy(one => (one.Value.Cost + Estimate(one.Key, target), Estimate(one.Key, target)));
            if (node == target)
                return way;

            open.Remove(node);
            closed.Add(node);
            foreach (var next in Steps(node).Where(next => next.IsWalkable && !closed.Contains(next)))
            {
                var costThere = cost + Estimate(node, next) + 1;
                if (!open.TryGetValue(next, out var known) || costThere < known.Cost)
                    open[next] = (costThere, [.. way, next]);
            }
        }

        return null;

        // The order of these four steps settles ties, so changing it changes the expected paths. A
        // teleport tile offers its jump instead of its neighbours, with no height check.
        IEnumerable<AStarNode> Steps(AStarNode from) => grid.GetTeleportConnectionPair(from) is { } jump
            ? [jump]
            : new (int X, int Y)[] { (-1, 0), (0, -1), (0, 1), (1, 0) }
                .Select(step => grid.GetNode(from.X + step.X, from.Y + step.Y))
                .OfType<AStarNode>()
                .Where(next => MathF.Abs(next.Z - from.Z) < Limit);

        // From (0,0) to (2,1) this gives 10 * 2 + 4 * 1 = 24, below the 33 that three steps of 11
        // cost.
        static int Estimate(AStarNode a, AStarNode b) =>
            10 * Math.Max(Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y)) + 4 * Math.Min(Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));
    }

    /// <summary>
    /// An id equals the node's index, y * width + x, and the width comes from the first row, so the
    /// rows must be equally long.
    /// </summary>
    private static AStarGrid Grid(string picture)
    {
        var rows = picture.Split('/');
        var width = rows[0].Length;
        var nodes = string.Concat(rows).Select((cell, id) =>
            new AStarNode(id, id % width, id / width, cell == '#' ? 0 : (cell - '0') / 2f, cell != '#', cost: 1));
        return new AStarGrid(width, rows.Length, [.. nodes]);
    }

    private static string? Walk(AStarGrid grid, (int X, int Y) from, (int X, int Y) to) =>
        Text(AStar.FindPath(grid.GetNode(from.X, from.Y)!, grid.GetNode(to.X, to.Y)!, grid, Limit));

    private static string? Text(IEnumerable<IAStarNodeReadOnly>? path) =>
        path is null ? null : string.Join(' ', path.Select(node => $"{node.GetX()},{node.GetY()}"));
}
