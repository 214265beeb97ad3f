namespace Vellmoor.Session;

/// <summary>The daily puzzles that the player has been offered.</summary>
public sealed class DailyPuzzleChallangesSession
{
    public List<DailyPuzzleChallangeSession> Challanges = [];

    public void FillWithDefault() => Challanges.Add(new() { Id = 1, CreatedTime = AppContext.ServerTime });
}

/// <summary>One daily puzzle.</summary>
public sealed class DailyPuzzleChallangeSession
{
    public int Id;
    public bool IsFinished;
    public DateTime CreatedTime;
}
