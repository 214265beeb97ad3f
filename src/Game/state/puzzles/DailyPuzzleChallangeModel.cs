namespace Vellmoor.Model;

/// <summary>One daily puzzle: it waits for its start, is played, and ends finished.</summary>
public sealed class DailyPuzzleChallangeModel(DailyPuzzleChallangeSession session) : IReadOnlyDailyPuzzleChallangeModel
{
    public readonly int Id = session.Id;
    public bool IsFinished = session.IsFinished;

    /// <summary>The wait for the start runs from here.</summary>
    public DateTime CreatedTime = session.CreatedTime;

    public DailyPuzzleChallangeSession Export() => new() { Id = Id, IsFinished = IsFinished, CreatedTime = CreatedTime };

    public int GetId() => Id;

    public bool GetIsFinished() => IsFinished;

    public DailyPuzzleChallangeDefinition GetDefinition() =>
        AppContext.Definitions.GetDailyPuzzleChallangeDefinition(Id)
        ?? throw new KeyNotFoundException($"Daily puzzle {Id} has no definition.");

    public DateTime GetTimerTime() => CreatedTime.AddSeconds(GetDefinition().DelayToStart);

    public bool IsWaitingForStart() => GetTimerTime() > AppContext.ServerTime;

    public bool IsUnlockedByQuest()
    {
        int questId = GetDefinition().CondQuestId;
        return questId <= 0 || AppContext.Models.QuestsModel.IsQuestFinished(questId);
    }

    public void MoveTimeForward(int seconds) => CreatedTime = CreatedTime.MovedBack(seconds);

    /// <summary>A puzzle's chests are its level's permanent tiles, so the chest total says how many of those to dig.</summary>
    internal bool IsSolved()
    {
        var location = AppContext.Definitions.GetLocationDefinition(GetDefinition().LocationId);
        string levelName = location.GetFirstLevelName();
        return AppContext.Models.LevelsModel.GetLevel(levelName) is { } level
            && level.GetTilesPermanentDigCount() >= location.GetTotalChestsInLevel(levelName);
    }
}
