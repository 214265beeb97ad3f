namespace Vellmoor.Benchmarks;

/// <summary>Prints one line for each figure as it comes in: name, value, budget and verdict.</summary>
internal sealed class Report
{
    public Report(BareWindow bare)
    {
        Bare = bare;
        Console.WriteLine($"bare window: {bare.FrameMs:0.00} ms a frame, {bare.StartMs:0} ms to open, {bare.Megabytes:0} MB");
    }

    /// <summary>What several budgets are multiples of.</summary>
    public BareWindow Bare { get; }

    public bool HasMiss { get; private set; }

    public void Add(string name, double value, double budget, string unit)
    {
        bool isMet = value <= budget;
        HasMiss |= !isMet;
        Console.WriteLine($"{name,-68} {value,8:0.00} {unit,-2}  budget {budget,7:0.0} {unit,-2}  {(isMet ? "ok" : "MISS")}");
    }

    /// <summary>A figure that others are read against, which has no budget of its own.</summary>
    public void Tell(string name, double value, string unit) => Console.WriteLine($"{name,-68} {value,8:0.00} {unit,-2}");
}
