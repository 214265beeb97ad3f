using System.Diagnostics;
using SkiaSharp;
using Xunit.Abstractions;

namespace Vellmoor.Tests;

/// <summary>The real program under a flood of clicks, as a stuck mouse button or a script would send it.</summary>
public sealed class ClickBurstTests(ITestOutputHelper output) : IDisposable
{
    private const int BurstClicks = 1500;
    private const int WarmUpSeconds = 10;
    private static readonly TimeSpan FloodTime = TimeSpan.FromSeconds(24);

    // Window points from the top-left corner: fog beside the first level, and the shop button of the HUD.
    private static readonly (int X, int Y) Fog = (90, 620);
    private static readonly (int X, int Y) ShopButton = (1105, 660);

    private readonly string _folder = Directory.CreateTempSubdirectory("vellmoor-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AClickAfterABurstIsAnsweredAtOnceAndTheBurstLeavesNoMemoryBehind()
    {
        using var program = StartInALevel();
        long memoryBefore = program.Memory;

        var burst = Stopwatch.StartNew();
        program.Click(Fog.X, Fog.Y, BurstClicks);
        var burstTime = burst.Elapsed;
        long memoryAfter = program.Memory;
        var delay = TimeToOpenTheShop(program, "click-burst-shop");

        output.WriteLine($"{BurstClicks} clicks in {burstTime.TotalSeconds:0.00} s; the shop opened {delay.TotalSeconds:0.00} s "
            + $"after its click; memory {memoryBefore >> 20} MB before the burst, {memoryAfter >> 20} MB after it.");

        // The shop takes about 0.3 s to show; a backlog of one frame a press would hold it back by well over a second.
        Assert.True(delay < TimeSpan.FromSeconds(1.5), $"The shop opened {delay.TotalSeconds:0.0} s after its click.");
        Assert.True(memoryAfter - memoryBefore < 16 << 20, $"Memory grew from {memoryBefore >> 20} to {memoryAfter >> 20} MB.");
    }

    /// <summary>
    /// Clicks that come faster than the game reads them for many seconds: the window's events must not pile up unread,
    /// which would cost memory for every click and answer the next one only once the pile is read.
    /// </summary>
    [Fact]
    public void AFloodOfClicksLeavesMemoryFlatAndTheClickAfterItIsAnsweredAtOnce()
    {
        using var program = StartInALevel();
        var memory = new List<(long Resident, long NativeHeap)>();
        using (program.StartClicking(Fog.X, Fog.Y))
        {
            for (var flood = Stopwatch.StartNew(); flood.Elapsed < FloodTime; Thread.Sleep(TimeSpan.FromSeconds(1)))
                memory.Add((program.Memory, program.NativeHeap));
        }

        var delay = TimeToOpenTheShop(program, "click-flood-shop");
        output.WriteLine($"Memory in MB at each second of the flood, all and the C heap: "
            + $"{string.Join(", ", memory.Select(size => $"{size.Resident >> 20} {size.NativeHeap >> 20}"))}; "
            + $"the shop opened {delay.TotalSeconds:0.00} s after its click.");

        // The first seconds of clicking warm up the code and the managed heap that clicks and frames use.
        var (start, warm, end) = (memory[0], memory[WarmUpSeconds], memory[^1]);
        Assert.True(delay < TimeSpan.FromSeconds(1.5), $"The shop opened {delay.TotalSeconds:0.0} s after its click.");
        Assert.True(end.NativeHeap - start.NativeHeap < 8 << 20,
            $"The C heap grew from {start.NativeHeap >> 20} to {end.NativeHeap >> 20} MB under the flood.");
        Assert.True(end.Resident - warm.Resident < 16 << 20, $"Memory grew from {warm.Resident >> 20} to {end.Resident >> 20} MB.");
    }

    private RunningProgram StartInALevel()
    {
        PrepareGamePastTheTutorials();
        var program = new RunningProgram(_folder, "--no-anti-aliasing");
        try
        {
            program.WaitForLog("StartGameLevel");
            Thread.Sleep(TimeSpan.FromSeconds(4));
            return program;
        }
        catch
        {
            program.Dispose();
            throw;
        }
    }

    private static TimeSpan TimeToOpenTheShop(RunningProgram program, string screenshot)
    {
        using var before = program.Look();
        program.Click(ShopButton.X, ShopButton.Y);
        var delay = TimeUntil(() => IsDarkened(before, program));
        program.Screenshot(screenshot);
        return delay;
    }

    /// <summary>Waits long enough to tell how far a queue that is not bounded would lag.</summary>
    private static TimeSpan TimeUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition() && waited.Elapsed < TimeSpan.FromMinutes(3))
            Thread.Sleep(20);

        return waited.Elapsed;
    }

    /// <summary>A popup lays its dark backdrop over the level, out to the window's edges.</summary>
    private static bool IsDarkened(SKBitmap before, RunningProgram program)
    {
        using var now = program.Look();
        (int X, int Y)[] edges = [(8, now.Height / 3), (8, now.Height * 2 / 3), (now.Width - 8, now.Height / 3), (now.Width / 2, 4)];
        return edges.All(spot => Brightness(now.GetPixel(spot.X, spot.Y)) < Brightness(before.GetPixel(spot.X, spot.Y)) * 0.75);
    }

    private static float Brightness(SKColor color) => color.Red + color.Green + color.Blue;

    private void PrepareGamePastTheTutorials()
    {
        using var game = TestGame.InInterface();
        TestGame.SkipTutorials();
        SaveLoadManager.SaveModelDataInstant(new SaveGameConfig(saveAllLevels: true));
        Directory.Move(Path.Combine(game.DataFolder, "save"), Path.Combine(_folder, "save"));
        File.Copy(Path.Combine(game.DataFolder, Preferences.FileName), Path.Combine(_folder, Preferences.FileName));
    }
}
