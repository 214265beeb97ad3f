using System.Diagnostics;
using System.Globalization;

namespace Vellmoor.Benchmarks;

/// <summary>
/// This program in a fresh process, for the figures that depend on one. The child answers in lines of "name=value".
/// </summary>
internal static class ChildProcess
{
    public const string FirstFrame = "first frame";
    public const string PeakMegabytes = "peak memory";

    public static void Tell(string name, double value) => Console.WriteLine($"{name}={value}");

    /// <summary>The monotonic clock is the same in all processes, so the parent can tell how long this took.</summary>
    public static void TellFirstFrame() => Tell(FirstFrame, Samples.MillisecondsSince(0));

    public static void TellPeakMemory() => Tell(PeakMegabytes, Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);

    /// <summary>How this program is started in a child that answers on its output.</summary>
    public static ProcessStartInfo Starting(params string[] arguments) => new("dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments])
    {
        RedirectStandardOutput = true,
        Environment = { ["SDL_AUDIO_DRIVER"] = "dummy", ["TERM"] = "dumb" },
    };

    public static Dictionary<string, double> Ask(params string[] arguments)
    {
        double startedAt = Samples.MillisecondsSince(0);
        using var process = Process.Start(Starting(arguments))!;
        var answers = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1], CultureInfo.InvariantCulture));
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"'{arguments[0]}' ended with code {process.ExitCode}.");

        answers[FirstFrame] -= startedAt;
        return answers;
    }
}
