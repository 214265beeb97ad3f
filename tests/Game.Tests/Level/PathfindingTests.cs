namespace Vellmoor.Tests.Level;

/// <summary>Grids are drawn row by row from y = 0, rows parted by '/'. A digit is a height in halves; '#' is blocked.</summary>
public sealed class PathfindingTests
{
    private const float Limit = 1;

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
    public void A_ladder_bridges_only_its_own_two_tiles()
    {
        var grid = Grid("04/04");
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
        grid.RegisterTeleportsConnections([(1, 4)]);

        Assert.Equal("1,0 4,0", Walk(grid, (0, 0), (4, 0)));
        Assert.Null(Walk(grid, (0, 0), (2, 0)));
    }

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

    [Theory]
    [InlineData("00000", -1, "1,0 3,0 4,0")]
    [InlineData("00000", +1, "1,0 0,0 3,0")]
    [InlineData("01234", 0, "1,0 3,0")]
    public void A_dragged_object_leaves_room_for_the_character(string picture, int characterOffset, string expected) =>
        Assert.Equal(expected, Text(AStar.GetPossibleStraightPathAround(2, 0, true, characterOffset, Grid(picture), Limit)));

    [Theory]
    [InlineData("40456", RotationSide.RIGHT, "1,0 2,0 3,0")]
    [InlineData("0/0/#/0", RotationSide.FRONT, "0,1")]
    [InlineData("00/00", RotationSide.LEFT, "")]
    public void A_beam_crosses_drops_but_not_rises(string picture, RotationSide side, string expected) =>
        Assert.Equal(expected, Text(AStar.GetPossibleStraightPathToSideLaserBeam(0, 0, 0, side, Grid(picture), Limit)));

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
