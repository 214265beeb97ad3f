/*
 * Runs single actions of the level helper and editor and returns what they produced as text to
 * print. Results come from three places: log lines caught by the bench's Listen, a separate copy
 * of the level that Build makes from the file, and the live objects in the loaded scenes. Helper
 * and FindLive read those scenes, so the level must be open before a method that uses them is
 * called. RepairIds also writes the level file back.
 */
using System.Globalization;

namespace Vellmoor.Tools;

/// <summary>The tools of the level helper and of the level editor, run on an open level.</summary>
public static class LevelTools
{
    private static LevelHelper Helper => Scenes.FindAll<LevelHelper>()[0];

    public static string Count(Workbench bench) =>
        bench.Listen(LevelHelper.EDITOR_HowMuchTileInScene) + bench.Listen(LevelHelper.EDITOR_HowMuchEnergyInScene);

    /// <summary>
    /// Listen ends each message with a line break, so the split has a first element even when
    /// nothing was logged.
    /// </summary>
    public static string FinishStep(Workbench bench) => bench.Listen(LevelHelper.EDITOR_FinieshQuestStep).Split('\n')[0];

    public static string Obstacles(Workbench bench, string folder)
    {
        // Listen runs the lambda before the right side of the plus is read, so the path is set by
        // then and follows the log text.
        var path = "";
        return bench.Listen(() => path = Helper.GenerateGridForTerrainTileTexture(folder)) + path;
    }

    public static string Grid()
    {
        Helper.CreateGrid();
        Helper.AlignGridPointsToColliders();
        // Chunking by the level's width makes one printed row per grid row, which relies on the
        // points coming row by row. Inactive points count too, or the rows would shift.
        var rows = Helper.Owner.GetAllInChildren<LevelGridPointBehaviour>(includeInactive: true)
            .Select(point => point.Owner.Position.Y.ToString("0.0", CultureInfo.InvariantCulture).PadLeft(5))
            .Chunk(Helper.LevelWidth);
        // The last row is printed first, so the row with the lowest index ends up at the bottom.
        return string.Join('\n', rows.Reverse().Select(row => string.Concat(row)));
    }

    public static string Generate(Workbench bench)
    {
        var editor = bench.Build().Editor;
        var pieces = editor.HolderTarget.Children.Concat(editor.HolderLogicPart.Children);
        return string.Join('\n', pieces.CountBy(piece => piece.Name).Select(pair => $"{pair.Value,5} {pair.Key}"));
    }

    /// <summary>Only ids that the file gives can be faulty, and only those are rewritten: the others follow from names.</summary>
    public static string RepairIds(Workbench bench, bool resetAll)
    {
        // ToList pairs each id in the file with its live component before the tool changes any.
        // Objects that share one stretch of text are reduced to one, so that it is replaced only
        // once.
        var given = bench.Build().Objects
            .Where(placed => placed.Entry["uid"] is not null)
            .Select(placed => (Uid: placed.Entry["uid"]!, Live: FindLive(placed)))
            .DistinctBy(pair => pair.Uid.Span)
            .ToList();
        var report = bench.Listen(resetAll
            ? LevelHelper.EDITOR_ResetAllAndSetLevelComponentIDs
            : () => LevelHelper.EDITOR_SetMissingOrDucplicateComponentIDs());

        var text = File.ReadAllText(bench.File);
        var renewed = given.Where(pair => pair.Live.UID != pair.Uid.Text);
        // Working from the end of the text keeps the earlier spans valid: a longer id put in at
        // 200 does not move a span at 50.
        foreach (var (uid, live) in renewed.OrderByDescending(pair => pair.Uid.Span.Start.Value))
            text = text[..uid.Span.Start] + (uid.IsBlank ? " " : "") + live.UID + text[uid.Span.End..];

        File.WriteAllText(bench.File, text);
        return resetAll ? $"Renewed {given.Count} ids." : report;
    }

    private static LevelBaseComponentBehaviour FindLive(PlacedObject placed) =>
        Scenes.FindAll<LevelBaseComponentBehaviour>(includeInactive: true).First(live => live.Owner.Name == placed.Name);
}
