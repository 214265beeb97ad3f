/*
 * Carves a maze into a square of walls by a depth-first walk and returns it as the text of a
 * level, with the player's '@' at (1, 1).
 */
namespace Vellmoor.Benchmarks;

/// <summary>A level of winding corridors, one cell wide, with one way between any two places.</summary>
internal static class Maze
{
    private static readonly (int X, int Y)[] Ways = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    public static string LevelText(int side)
    {
        char[][] rows = [.. Enumerable.Range(0, side).Select(_ => new string('#', side).ToCharArray())];
        // The fixed seed gives the same maze in each run, which keeps path timings comparable.
        var dice = new Random(1);
        Carve(1, 1);
        rows[1][1] = '@';
        return $"theme: hollows\nterrain: |\n{string.Concat(rows.Select(row => $"  {new string(row)}\n"))}";

        void Carve(int x, int y)
        {
            rows[y][x] = '.';
            foreach (var way in Ways.OrderBy(_ => dice.Next()))
            {
                var (toX, toY) = (x + 2 * way.X, y + 2 * way.Y);
                // Steps of two keep a wall between corridors: from (1, 1) the way (1, 0) leads to
                // (3, 1) and opens (2, 1). The outer rim stays wall, and entering only uncarved
                // cells rules out loops.
                if (Math.Min(toX, toY) > 0 && Math.Max(toX, toY) < side - 1 && rows[toY][toX] == '#')
                {
                    rows[y + way.Y][x + way.X] = '.';
                    Carve(toX, toY);
                }
            }
        }
    }
}
