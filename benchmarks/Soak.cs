/*
 * Plays the game in one child process after another until the minutes are used up, and fails on a
 * crash or a protection fault. Run owns the loop and the totals. For each game it blocks in
 * SoakGame.Play, whose output handlers gather counts and terminal lines on other threads while the
 * loop there samples and watches for silence. Once the game has ended, Run asks KernelLog for the
 * lines that are new since the game before, matched by the thread ids that Play noted.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vellmoor.Benchmarks;

/// <summary>
/// The game played for a long while in its real window, as a player plays, each time on a fresh data folder and again after
/// each crash until the time is up. A crash is told with its exit code, the kernel's lines about it and the end of what the
/// game wrote to the terminal; its data folder and log are kept, and it fails the run.
/// </summary>
internal static partial class Soak
{
    public const string Group = "soak";

    /// <summary>The player tells its counts at every place, so a game that tells nothing for this long has stopped.</summary>
    private static readonly TimeSpan LongestSilence = TimeSpan.FromMinutes(3);

    /// <summary>
    /// Silence is checked at this pace too, so a game that stops is noticed between three and about
    /// four minutes after its last answer.
    /// </summary>
    private static readonly TimeSpan SampleEvery = TimeSpan.FromMinutes(1);

    /// <summary>Less time than this left is not worth the start of another game.</summary>
    private const double ShortestGameMinutes = 0.5;

    /// <summary>
    /// Applies to the first lines and to the last ones separately.
    /// </summary>
    private const int TerminalLinesKept = 15;

    /// <summary>
    /// These names become the keys of the totals, so a figure that is missing here is neither
    /// summed nor printed.
    /// </summary>
    private static readonly string[] Figures =
    [
        SoakPlayer.Places, SoakPlayer.Taps, SoakPlayer.Drags, SoakPlayer.Digs, SoakPlayer.Walks, SoakPlayer.CutScenes,
        SoakPlayer.Tutorials, SoakPlayer.FramesDrawn, SoakPlayer.PlayerSlips,
    ];

    /// <summary>
    /// Returns 1 if the report has a miss, otherwise 0.
    /// </summary>
    public static int Run(double minutes)
    {
        var report = new Report(BareWindow.Measure());
        string pictures = TestOutput.Folder(Group);
        // Cleared once before the first game, since the games of one soak share this folder.
        Array.ForEach(Directory.GetFiles(pictures, "*.png"), File.Delete);

        var played = Stopwatch.StartNew();
        var totals = Figures.ToDictionary(name => name, _ => 0.0);
        var loads = new List<double>();
        // Made before the first game, so that faults already in the log are not counted against
        // it.
        var kernel = new KernelLog();
        int games = 0, crashes = 0, faults = 0;
        Console.WriteLine($"soak: {minutes:0.#} minutes of play; pictures go to {pictures}");
        // With 10 minutes asked for and 9.6 played, the 0.4 left are below the limit and the loop
        // ends.
        while (minutes - played.Elapsed.TotalMinutes > ShortestGameMinutes)
        {
            games++;
            var folder = Directory.CreateTempSubdirectory("vellmoor-soak-");
            // The game is given only the time that is left, so one started after a crash does not
            // lengthen the soak.
            var game = new SoakGame(folder.FullName, minutes - played.Elapsed.TotalMinutes, pictures);
            game.Play(sample: () =>
            {
                double load = LoadAverage();
                loads.Add(load);
                // The sum is printed but not stored, because a game's counts replace each other as
                // it tells them. With 40 taps in the totals and a game that tells 10 and then 25,
                // the samples show 50 and 65; storing each would give 75.
                Console.WriteLine($"  {played.Elapsed.TotalMinutes,5:0.0} min  load {load,5:0.00}  {Describe(Sum(totals, game.Counts))}");
            });
            // Added once, after Play has returned and the counts are final, whether the game
            // crashed or not.
            totals = Sum(totals, game.Counts);
            if (game.TerminalLines > 0)
            {
                Console.WriteLine($"  game {games} wrote {game.TerminalLines} line(s) of warnings and failures to the terminal, first:");
                foreach (string line in game.TerminalStart)
                    Console.WriteLine($"    {line}");
            }

            // Called after every game, clean or not, because each call moves the mark of what has
            // been seen. Otherwise one game's lines would turn up as new after the next.
            var (ours, others) = kernel.NewFaults(game.Threads);
            // Segmentation faults are in this list as well, but only protection faults go into
            // this figure.
            faults += ours.Count(line => line.Contains("general protection fault", StringComparison.Ordinal));
            foreach (string line in others)
                Console.WriteLine($"  kernel, another process: {line}");

            // A game that was killed for silence counts as a crash whatever its exit code says.
            if (game.ExitCode == 0 && !game.IsStuck)
            {
                folder.Delete(recursive: true);
                continue;
            }

            crashes++;
            TellCrash(game, played.Elapsed, ours, folder.FullName);
            // A game that fails this early would probably fail again at once, and the loop would
            // go on starting games and leaving folders until the time is up.
            if (game.Counts.GetValueOrDefault(SoakPlayer.Places) == 0)
            {
                Console.WriteLine("  the game did not get as far as its first place, so the soak ends here");
                break;
            }
        }

        Console.WriteLine($"soak: {played.Elapsed.TotalMinutes:0.0} minutes in {games} game(s), {crashes} crash(es)");
        Console.WriteLine($"  {Describe(totals)}, {totals[SoakPlayer.FramesDrawn] / played.Elapsed.TotalSeconds:0.0} frames a second");
        // No sample is taken when every game ends within its first minute, and Min, Max and
        // Average throw on an empty list.
        if (loads.Count > 0)
            Console.WriteLine($"  machine load (one-minute average) from {loads.Min():0.00} to {loads.Max():0.00}, mean {loads.Average():0.00}, on {Environment.ProcessorCount} processors");
        if (!kernel.IsReadable)
            Console.WriteLine("  the kernel log cannot be read here, so faults are known by their exit code alone");

        // With a budget of 0, a single crash is a miss and turns the exit code to 1.
        report.Add($"crashes in {played.Elapsed.TotalMinutes:0} minutes of play", crashes, 0, "");
        report.Add("general protection faults of the game in the kernel log", faults, 0, "");
        return report.HasMiss ? 1 : 0;
    }

    private static void TellCrash(SoakGame game, TimeSpan at, IReadOnlyList<string> kernelLines, string folder)
    {
        string how = game.IsStuck ? "stopped answering and was killed" : $"ended with exit code {game.ExitCode}";
        Console.WriteLine($"  CRASH at {at.TotalMinutes:0.0} min: the game {how}");
        foreach (string line in kernelLines)
            Console.WriteLine($"    kernel: {line}");
        foreach (string line in game.TerminalEnd)
            Console.WriteLine($"    game: {line}");
        Console.WriteLine($"    data folder kept: {folder}");
        Console.WriteLine($"    log: {Path.Combine(folder, LogFile.FileName)}");
    }

    /// <summary>
    /// Builds a new dictionary with the keys of the totals: a figure the game has not told counts
    /// as 0, and a name outside the totals is dropped.
    /// </summary>
    private static Dictionary<string, double> Sum(Dictionary<string, double> totals, IReadOnlyDictionary<string, double> more) =>
        totals.ToDictionary(pair => pair.Key, pair => pair.Value + more.GetValueOrDefault(pair.Key));

    private static string Describe(Dictionary<string, double> counts) =>
        string.Join(", ", counts.Select(pair => $"{pair.Key} {pair.Value:0}"));

    /// <summary>
    /// The first field of this Linux file is the average over the last minute.
    /// </summary>
    private static double LoadAverage() =>
        double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);

    /// <summary>One game in a child process, watched until it ends, crashes or stops answering.</summary>
    private sealed class SoakGame(string folder, double minutes, string pictures)
    {
        /// <summary>
        /// Filled by the output handlers while the sampling thread reads it, hence a concurrent
        /// collection, like the two queues.
        /// </summary>
        private readonly ConcurrentDictionary<string, double> _counts = [];
        private readonly ConcurrentQueue<string> _terminal = [];
        private readonly ConcurrentQueue<string> _firstLines = [];
        /// <summary>
        /// Starts at construction rather than at the first answer, so a game that hangs while
        /// starting is caught as well.
        /// </summary>
        private long _lastHeard = Stopwatch.GetTimestamp();
        private int _terminalLines;

        public IReadOnlyDictionary<string, double> Counts => _counts;

        /// <summary>The ids of the game's threads, by which the kernel names them.</summary>
        public HashSet<int> Threads { get; } = [];

        public int ExitCode { get; private set; }

        public bool IsStuck { get; private set; }

        /// <summary>The game writes its warnings and failures there, and the player its slips.</summary>
        public IEnumerable<string> TerminalEnd => _terminal;

        public IEnumerable<string> TerminalStart => _firstLines;

        public int TerminalLines => _terminalLines;

        /// <summary>
        /// Blocks until the child has ended, calling the sample action on the caller's thread after
        /// each full minute. ExitCode and the final counts hold only after it returns.
        /// </summary>
        public void Play(Action sample)
        {
            var start = ChildProcess.Starting(SoakPlayer.Role, folder, minutes.ToString(CultureInfo.InvariantCulture), pictures);
            // Keeps warnings apart from the "name=value" answers; reading the error stream also
            // requires it.
            start.RedirectStandardError = true;
            using var process = new Process { StartInfo = start };
            process.OutputDataReceived += (_, line) => Hear(line.Data);
            process.ErrorDataReceived += (_, line) => Keep(line.Data);
            process.Start();
            // Both streams are drained in the background, since a child that writes to a full pipe
            // would block and look stuck.
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();

            // Catches a game that still answers but does not finish: one given 10 minutes is
            // killed at the first check after 13.
            var limit = TimeSpan.FromMinutes(minutes) + LongestSilence;
            // The wait is false after a minute without an exit, which runs the body, and true once
            // the process has ended. After a kill, the next wait therefore ends the loop.
            for (var running = Stopwatch.StartNew(); !process.WaitForExit(SampleEvery);)
            {
                NoteThreads(process.Id);
                sample();
                if (Stopwatch.GetElapsedTime(Interlocked.Read(ref _lastHeard)) > LongestSilence || running.Elapsed > limit)
                {
                    IsStuck = true;
                    process.Kill(entireProcessTree: true);
                }
            }

            // Unlike the wait with a time limit, this one also waits until the output handlers
            // have received everything, so the last counts and terminal lines are in.
            process.WaitForExit();
            ExitCode = process.ExitCode;
        }

        private void Hear(string? line)
        {
            // Null, which marks the end of the stream, and lines without exactly one '=' are
            // passed over and do not count as a sign of life.
            if (line?.Split('=') is not [var name, var value])
                return;

            _counts[name] = double.Parse(value, CultureInfo.InvariantCulture);
            Interlocked.Exchange(ref _lastHeard, Stopwatch.GetTimestamp());
        }

        private void Keep(string? line)
        {
            if (line is null)
                return;

            Interlocked.Increment(ref _terminalLines);
            // Indented lines, such as the frames of a stack trace, are counted but not kept here,
            // so one long trace cannot fill all the places.
            if (_firstLines.Count < TerminalLinesKept && !line.StartsWith(' ') && !line.StartsWith("   at ", StringComparison.Ordinal))
                _firstLines.Enqueue(line);

            _terminal.Enqueue(line);
            // A queue drops its oldest line first, so what remains is the end of the output.
            while (_terminal.Count > TerminalLinesKept)
                _terminal.TryDequeue(out _);
        }

        /// <summary>
        /// Repeated at each sample, because threads come and go and their entries vanish with the
        /// process. Ids are only added, so those of ended threads can still be matched later.
        /// </summary>
        private void NoteThreads(int process)
        {
            Threads.Add(process);
            try
            {
                foreach (string task in Directory.GetDirectories($"/proc/{process}/task"))
                    Threads.Add(int.Parse(Path.GetFileName(task), CultureInfo.InvariantCulture));
            }
            catch (IOException)
            {
                // It has just ended.
            }
        }
    }

    /// <summary>The kernel's lines about a process that it stopped for a bad access.</summary>
    private sealed partial class KernelLog
    {
        /// <summary>
        /// The fault lines of the latest reading, against which the next one is compared.
        /// </summary>
        private HashSet<string> _seen;

        public KernelLog() => _seen = [.. Faults() ?? []];

        public bool IsReadable { get; private set; } = true;

        /// <summary>The lines since the last call, those about one of the threads first.</summary>
        public (List<string> Ours, List<string> Others) NewFaults(HashSet<int> threads)
        {
            var now = Faults() ?? [];
            var fresh = now.Where(line => !_seen.Contains(line)).ToList();
            // Replaced rather than added to, since lines that have left the kernel's buffer need
            // not be remembered.
            _seen = [.. now];
            // The number in brackets is compared with the noted ids, because a process name could
            // belong to another program as well.
            var ours = fresh.Where(line => FaultLine().Match(line) is { Success: true } match
                && threads.Contains(int.Parse(match.Groups["thread"].Value, CultureInfo.InvariantCulture))).ToList();
            return (ours, fresh.Except(ours).ToList());
        }

        /// <summary>
        /// Answers null only if dmesg cannot be started. If it runs but fails, the lines it gave
        /// are returned and IsReadable turns false.
        /// </summary>
        private List<string>? Faults()
        {
            try
            {
                using var dmesg = Process.Start(new ProcessStartInfo("dmesg") { RedirectStandardOutput = true, RedirectStandardError = true })!;
                // Read to the end before waiting, as dmesg could otherwise block on a full pipe
                // and never exit.
                string text = dmesg.StandardOutput.ReadToEnd();
                dmesg.WaitForExit();
                IsReadable = dmesg.ExitCode == 0;
                return [.. text.Split('\n').Where(line => FaultLine().IsMatch(line))];
            }
            catch (System.ComponentModel.Win32Exception)
            {
                IsReadable = false;
                return null;
            }
        }

        /// <summary>As "traps: name[1234] general protection fault ..." or "name[1234]: segfault at ...".</summary>
        [GeneratedRegex(@"\[(?<thread>\d+)\]:? (general protection fault|segfault)")]
        private static partial Regex FaultLine();
    }
}
