/*
 * Picks what this process does from its arguments. The same program is the parent that measures
 * and the child that ChildProcess starts in one of the roles; anything else goes to Measure as a
 * list of groups.
 */
using System.Globalization;
using Vellmoor.Benchmarks;

// Children print numbers in the current culture and the parent parses them as invariant, so a
// decimal comma would break the answers.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
return args switch
{
    [BareWindow.Role] => BareWindow.Run(),
    [RealPlay.StartRole, var folder] => RealPlay.Run(folder, endsAtIntro: true),
    [RealPlay.TourRole, var folder] => RealPlay.Run(folder, endsAtIntro: false),
    [Soak.Group, var minutes] when double.TryParse(minutes, out double length) && length > 0 => Soak.Run(length),
    [SoakPlayer.Role, var folder, var minutes, var pictures] => SoakPlayer.Run(folder, double.Parse(minutes), pictures),
    _ => Measure(args),
};

static int Measure(string[] chosen)
{
    var groups = new OrderedDictionary<string, Action<Report>>
    {
        ["frames"] = FrameFigures.Measure,
        ["logic"] = LogicFigures.Measure,
        ["process"] = ProcessFigures.Measure,
        ["growth"] = GrowthFigure.Measure,
    };
    // Checked before the bare window is measured, so a misspelt group ends at once with code 2.
    if (chosen.Except(groups.Keys).Any())
    {
        Console.Error.WriteLine($"Usage: ./bench.sh [{string.Join("] [", groups.Keys)}], or ./bench.sh {Soak.Group} MINUTES");
        return 2;
    }

    var report = new Report(BareWindow.Measure());
    foreach (string name in chosen.Length > 0 ? chosen : [.. groups.Keys])
        groups[name](report);
    return report.HasMiss ? 1 : 0;
}
