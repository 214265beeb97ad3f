namespace Vellmoor.Benchmarks;

/// <summary>What a whole frame costs in the fullest views, while the player drags them about.</summary>
internal static class FrameFigures
{
    private const int IdleFrames = 150;

    public static void Measure(Report report)
    {
        using var stage = new Stage();
        MeasureLevel(report, stage);
        using (var camp = TestGame.InCamp(Campaign.Finish))
        {
            MeasureView(report, stage, camp, "the full camp");
            camp.Open<ShopPopupBehaviour>(new ShopPopupConfig());
            MeasureView(report, stage, camp, "the shop");
        }

        using var map = TestGame.OnMap(Campaign.Finish);
        MeasureView(report, stage, map, "the map");
    }

    private static void MeasureLevel(Report report, Stage stage)
    {
        using var game = TestGame.InCamp(Campaign.Finish);
        string heaviest = Campaign.Levels.MaxBy(level =>
        {
            Overlook(game, level);
            return stage.Show(game, () => game.Step(15)).Median();
        })!;
        Overlook(game, heaviest);
        double real = MeasureView(report, stage, game, $"{heaviest} zoomed out");
        MeasureFlatColour(report, stage, game, real);
        report.Add("managed allocation in an idle level frame, drawn", IdleBytes(stage, game) / 1024, 1, "KB");
    }

    /// <summary>Looks at the middle of a level from as far as the wheel allows.</summary>
    private static void Overlook(TestGame game, string name)
    {
        game.Enter(name);
        for (int notch = 0; notch < 30; notch++)
            game.TurnWheel(-1);

        var level = AppContext.Models.LevelsModel.CurrentLevel!;
        LevelCamera.FocusOn(new Vector3(level.GetLevelWidth(), 0, level.GetLevelHeight()) / 2, time: 0.1f);
        game.Run(1);
    }

    /// <returns>Its frame without anti-aliasing.</returns>
    private static double MeasureView(Report report, Stage stage, TestGame game, string name)
    {
        double frame = SlowFrame(stage, game, isAntiAliased: false);
        report.Add($"95th-percentile frame, {name}", frame, 10 * report.Bare.FrameMs, "ms");
        double smoothed = SlowFrame(stage, game, isAntiAliased: true);
        report.Add($"  anti-aliased, at {Constants.FPS} frames a second", smoothed, 1000.0 / Constants.FPS, "ms");
        return frame;
    }

    /// <summary>
    /// The same view with every lit surface in the colour of its vertices alone: what this rasteriser does with the same
    /// triangles, which the real frame is read against.
    /// </summary>
    private static void MeasureFlatColour(Report report, Stage stage, TestGame game, double real)
    {
        stage.Painter.World.FlatColour = true;
        double flat = SlowFrame(stage, game, isAntiAliased: false);
        stage.Painter.World.FlatColour = false;
        report.Tell("  in flat colour only", flat, "ms");
        report.Tell("  the real frame to the flat-colour one", real / flat, "x");
    }

    private static double SlowFrame(Stage stage, TestGame game, bool isAntiAliased)
    {
        stage.Painter.AntiAliasing = isAntiAliased;
        stage.Show(game, () => DragAbout(game, times: 1));
        return stage.Show(game, () => DragAbout(game, times: 4)).Percentile(95);
    }

    private static void DragAbout(TestGame game, int times)
    {
        var (middle, aside) = (Display.Size / 2, Display.Size / 2 + new Vector2(140, 90));
        for (int i = 0; i < times; i++)
        {
            game.Drag(middle, aside, frames: 25);
            game.Drag(aside, middle, frames: 25);
        }
    }

    /// <summary>
    /// The lesser of two runs of idle frames: the autosave, which has a figure of its own, comes every thirty seconds, so
    /// it can fall into one run but not into both, wherever the frames before have left its clock.
    /// </summary>
    private static double IdleBytes(Stage stage, TestGame game)
    {
        stage.Show(game, () => game.Run(2));
        return Math.Min(IdleRunBytes(stage, game), IdleRunBytes(stage, game));
    }

    private static double IdleRunBytes(Stage stage, TestGame game)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < IdleFrames; i++)
        {
            game.Step();
            stage.Draw();
        }

        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)IdleFrames;
    }
}
