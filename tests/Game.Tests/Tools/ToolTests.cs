using SkiaSharp;
using Vellmoor.Tools;

namespace Vellmoor.Tests;

/// <summary>The designer's command line, run on a file in a temporary folder.</summary>
public sealed class ToolTests : IDisposable
{
    private const string Level = """
        theme: hollows
        terrain: |
          #####
          #@23#
          #..L#
          #####
        objects:
          lever: {kind: lever, at: L}

        """;

    private readonly string _folder = Directory.CreateTempSubdirectory("vellmoor-").FullName;

    private string LevelFile => Path.Combine(_folder, "draft.yaml");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("check", "5 energy; tiles_total_count=\"2\"")]
    [InlineData("count", "You have 2 tiles in this scene!\nYou have 5 energy in this scene!")]
    [InlineData("grid", "  0.0  0.0  0.0")]
    [InlineData("generate", "10 ")]
    [InlineData("finish-step", "' finished!")]
    public void AToolReportsOnTheLevel(string tool, string report) => Assert.Contains(report, Run(Level, 0, tool));

    [Theory]
    [InlineData("  a: {kind: dor}", "draft.yaml:9: unknown kind")]
    [InlineData("  a: {kind: pickup, at: [1, 1], loot: 77}", "draft.yaml:9: 'a' at [1, 1] names the unknown material 77")]
    [InlineData("  a: {kind: area, at: [1, 1], onEnter: [{spawnLoot: a, chest: 77}]}", "spawnLoot names the unknown chest 77")]
    [InlineData("  a: {kind: block, at: L}", "shares its cell with 'lever'")]
    [InlineData("  a: {kind: entrance, at: [1, 1], to: nowhere}", "without a file")]
    [InlineData("  a: {kind: entrance, at: [1, 1], to: cellar, id: cellar}", "has a level's name as its id")]
    [InlineData("  a: {kind: teleport, at: [1, 2], to: [2, 2]}\n  b: {kind: teleport, at: [2, 2], to: [1, 2]}", "onto another")]
    [InlineData("props: [barrel: [[2, 1], [3, 2]]]", "'lever' at [3, 1] can never be reached")]
    [InlineData("  a: {kind: area, at: [1, 1], onEnter: [{sequence: {0: [cameraShake], 1.5: []}}]}", "a sequence has a step at 1.5 s without an action")]
    public void CheckFindsWhatWouldGoWrongInPlay(string addition, string mistake) =>
        Assert.Contains(mistake, Run(Level + addition, 1, "check"));

    [Theory]
    [InlineData("../{folder}/draft")]
    [InlineData("{path}/draft")]
    public void CheckRefusesAnEntranceThatLeadsByAPathThoughAFileLiesThere(string way)
    {
        way = way.Replace("{folder}", Path.GetFileName(_folder)).Replace("{path}", _folder);

        Assert.Contains($"leads to '{way}', which the game refuses", Run(Level + $"  a: {{kind: entrance, at: [1, 1], to: \"{way}\"}}", 1, "check"));
    }

    /// <summary>Files whose reading or loading would hang the tools, run them out of memory or overflow their stack.</summary>
    [Theory]
    [InlineData("aliases", "draft.yaml:12: it holds more than 20000 values")]
    [InlineData("cycle", "draft.yaml:9: it holds more than 20000 values")]
    [InlineData("nesting", "draft.yaml:9: lists and keys nest more than 64 deep")]
    [InlineData("folder", "draft.yaml is not read: it is a folder")]
    [InlineData("pipe", "draft.yaml is not read: it is not a plain file")]
    [InlineData("device", "/dev/zero is not read: it is not a plain file")]
    [InlineData("unreadable", "/proc/self/mem is not read: Input/output error")]
    public void AHostileFileIsRefusedInOneLine(string kind, string refusal)
    {
        string file = kind switch
        {
            "aliases" => Write(Level.Replace("objects:", "scripts:\n  a0: &a0 [[1, 1], [1, 1], [1, 1], [1, 1], [1, 1], [1, 1]]\n"
                + string.Concat(Enumerable.Range(1, 5).Select(i => $"  a{i}: &a{i} [{string.Join(", ", Enumerable.Repeat($"*a{i - 1}", 6))}]\n"))
                + "objects:\n  blockers: {kind: blocker, at: *a5}")),
            "cycle" => Write(Level + "  blockers: &a {kind: blocker, at: [[1, 1], *a]}\n"),
            "nesting" => Write(Level + $"  blocker: {{kind: blocker, at: {new string('[', 10_000)}1, 1{new string(']', 10_000)}}}\n"),
            "folder" => Directory.CreateDirectory(LevelFile).FullName,
            "pipe" => MadePipe(),
            "device" => "/dev/zero",
            _ => "/proc/self/mem",
        };

        foreach (string tool in new[] { "check", "open" })
        {
            GameStatics.Reset();
            var output = new StringWriter();
            Assert.Equal(1, ToolCommands.Run([tool, file], output));
            Assert.Contains(refusal, Assert.Single(output.ToString().TrimEnd().Split('\n')));
        }
    }

    [Fact]
    public void RepairGivesNewIdsToTheEmptyAndTheRepeatedOnly()
    {
        var report = Run(Level + """
              a: {kind: blocker, at: [1, 1], uid: ""}
              b: {kind: blocker, at: [2, 1], uid: twin}
              c: {kind: blocker, at: [2, 2], uid: twin}
            """, 0, "ids");

        Assert.Contains("Fixed missing:1, fixed duplicates: 1", report);
        Assert.Matches(@"uid: [0-9a-f-]{36}}\n  b: .* uid: twin}\n  c: .* uid: [0-9a-f-]{36}}", File.ReadAllText(LevelFile));
        Run(File.ReadAllText(LevelFile), 0, "check");
    }

    [Fact]
    public void TheObstacleMapShowsWallsAndLeversButNoSoil()
    {
        Assert.Contains("█░░░█\n█░░██\n", Run(Level, 0, "obstacles", "--out", _folder));

        using var picture = SKBitmap.Decode(Path.Combine(_folder, "Resources/Levels/draft/Terrain_draft_map.png"));
        Assert.Equal((25, 20), (picture.Width, picture.Height));
        Assert.Equal([SKColors.White, SKColors.Black], [picture.GetPixel(12, 12), picture.GetPixel(17, 12)]);
    }

    private string Write(string level)
    {
        File.WriteAllText(LevelFile, level);
        return LevelFile;
    }

    private string MadePipe()
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [LevelFile]);
        mkfifo.WaitForExit();
        return LevelFile;
    }

    private string Run(string level, int exitCode, string tool, params string[] options)
    {
        Write(level);
        GameStatics.Reset();
        var output = new StringWriter();
        Assert.True(exitCode == ToolCommands.Run([tool, LevelFile, .. options], output), output.ToString());
        return output.ToString();
    }
}
