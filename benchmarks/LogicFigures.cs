using Vellmoor.Content.Levels;
using Vellmoor.Tests.Campaign;

namespace Vellmoor.Benchmarks;

/// <summary>What the game costs without a window.</summary>
internal static class LogicFigures
{
    /// <summary>The largest level file; the generator's border makes its map 60 by 60.</summary>
    private const int MazeSide = LevelMap.LargestSide;

    public static void Measure(Report report)
    {
        var (level, frame) = Solution.All.SelectMany(BusyFramesOf).GroupBy(one => one.Level, one => one.Milliseconds)
            .Select(frames => (frames.Key, Mean: frames.Average())).MaxBy(one => one.Mean);
        report.Add($"headless frame, walking and digging in {level}", frame, 0.3, "ms");
        report.Add("main-thread cost of an autosave, finished campaign", Autosave(), 5, "ms");
        report.Add($"longest path query, {MazeSide}x{MazeSide} maze", LongestPathQuery(), 5, "ms");
    }

    /// <summary>Plays a location through, and answers the frames in which the digger had something to do.</summary>
    private static List<(string Level, double Milliseconds)> BusyFramesOf(Solution solution)
    {
        List<(string, double)> frames = [];
        using var game = TestGame.InLocation(solution.LocationId);
        bool wasBusy = false;
        game.AfterFrame = cost =>
        {
            // The frame that leaves a level belongs to the loading.
            bool isBusy = game.IsInLevel && TestGame.IsAnyoneActing;
            if (isBusy && wasBusy)
                frames.Add((AppContext.Models.LevelsModel.CurrentLevelName, cost.TotalMilliseconds));
            wasBusy = isBusy;
        };
        solution.Play(game);
        return frames;
    }

    private static double Autosave()
    {
        using var game = TestGame.InCamp(Campaign.Finish);
        foreach (string level in Campaign.Levels)
            game.Enter(level);

        return Samples.Take(20, () =>
        {
            double cost = Samples.Time(() => SaveLoadManager.SaveModelDataAsyncInThread(new SaveGameConfig(saveAllLevels: true)));
            SaveLoadManager.WaitForAsyncSaving();
            game.Step();
            return cost;
        }).Percentile(95);
    }

    /// <summary>
    /// Asks for the way from one corner to cells all over the maze: corridors, walls, and the rim that no way leads to.
    /// </summary>
    private static double LongestPathQuery()
    {
        using var game = TestGame.InLevelText(Maze.LevelText(MazeSide));
        var level = AppContext.Models.LevelsModel.CurrentLevel!;
        var (x, y) = game.PlayerTile;
        var targets = Enumerable.Range(0, MazeSide * MazeSide).Where(cell => cell % 7 == 0);
        return targets.Max(cell => Samples.Take(3, () => Samples.Time(() =>
        {
            // As after a dig, which is the dearer case.
            AppContext.LevelManager!.SetWalkableDirty(forcedRefresh: false);
            level.FindPath(x, y, cell % MazeSide, cell / MazeSide, Constants.MAXIMUM_WALKABLE_HEIGHT, canGoNearBy: true);
        })).Median());
    }
}
