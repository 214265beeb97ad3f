using System.Diagnostics;

namespace Vellmoor.Tests;

/// <summary>Real mouse events from the X server, sent by xdotool.</summary>
public static class Xdotool
{
    public static string Run(string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    /// <summary>The id of the visible window with that title, or the empty text.</summary>
    public static string FindWindow(string title) => Run($"search --onlyvisible --name \"^{title}$\"").Split('\n')[^1];

    /// <summary>Clicks with no time between press and release. The position counts from the top-left corner.</summary>
    public static void Click(string window, int x, int y, int times = 1) =>
        Run($"mousemove --window {window} {x} {y} click --repeat {times} --delay 0 1");

    /// <summary>Clicks as fast as the X server takes them, until the result is disposed of.</summary>
    public static IDisposable StartClicking(string window, int x, int y) => new Clicking(
        Process.Start(new ProcessStartInfo("xdotool", $"mousemove --window {window} {x} {y} click --repeat {int.MaxValue} --delay 0 1"))!);

    private sealed class Clicking(Process process) : IDisposable
    {
        public void Dispose()
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();

            // Stopped between a press and its release, xdotool leaves the button held.
            Run("mouseup 1");
        }
    }
}
