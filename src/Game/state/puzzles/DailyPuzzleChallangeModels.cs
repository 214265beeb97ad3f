namespace Vellmoor.Model;

/// <summary>The chain of daily puzzles: completing one creates the next, which starts after its own delay.</summary>
public sealed class DailyPuzzleChallangeModels(DailyPuzzleChallangesSession session) : IReadOnlyDailyPuzzleChallangeModels
{
    public readonly List<DailyPuzzleChallangeModel> ChallangeModels =
        session.Challanges.ConvertAll(record => new DailyPuzzleChallangeModel(record));

    private DailyPuzzleChallangeModel? _actualChallange;

    public DailyPuzzleChallangesSession Export() => new() { Challanges = ChallangeModels.ConvertAll(puzzle => puzzle.Export()) };

    public DailyPuzzleChallangeModel? GetActualPuzzleChallange() => _actualChallange;

    public DailyPuzzleChallangeModel? GetPuzzleChallange(int puzzleChallangeId) =>
        ChallangeModels.FindById(puzzleChallangeId, puzzle => puzzle.Id);

    public List<DailyPuzzleChallangeModel> GetActivePuzzleChallanges()
    {
        var unlocked = ChallangeModels.FindAll(puzzle => puzzle.IsUnlockedByQuest());
        var started = unlocked.Where(puzzle => !puzzle.IsWaitingForStart());
        var waiting = unlocked.Where(puzzle => puzzle.IsWaitingForStart());
        return [.. started.TakeLast(1), .. waiting.TakeLast(1)];
    }

    public void AddNewPuzzleChallage(int puzzleChallangeId) => GetOrCreate(puzzleChallangeId, AppContext.ServerTime);

    /// <summary>Makes a puzzle the one being played. One that the chain has not reached is created without a wait.</summary>
    public void StartPuzzleChallange(int puzzleChallangeId) =>
        _actualChallange = GetOrCreate(puzzleChallangeId, DateTime.MinValue);

    public void StopPuzzleChallange() => _actualChallange = null;

    /// <summary>Tests the puzzle being played, if any.</summary>
    public void CheckCompletion()
    {
        if (_actualChallange != null)
            CheckCompletion(_actualChallange, openPopup: true);
    }

    /// <summary>Quietly finishes the puzzles that were solved while they were not the one being played.</summary>
    public void CheckCompletionForAll_HOTFIX()
    {
        for (int i = ChallangeModels.Count - 1; i >= 0; i--)
            CheckCompletion(ChallangeModels[i], openPopup: false);
    }

    public void CheckCompletion(DailyPuzzleChallangeModel challangeModel, bool openPopup)
    {
        if (challangeModel.IsFinished || !challangeModel.IsSolved())
            return;

        challangeModel.IsFinished = true;

        // The popup announces the next puzzle, so the last of the chain has none; nor does it count for the achievement.
        if (AppContext.Definitions.GetDailyPuzzleChallangeDefinition(challangeModel.Id + 1) is { } next)
        {
            AddNewPuzzleChallage(next.Id);
            if (openPopup)
                ShowWaitFor(next);

            AppContext.Models.AchievementsModel.AddProgressToAchievement(AchievemntType.DAILY_PUZZLE_FINISHED, 1);
        }

        AnalyticsManager.Log_GamePuzzleChallangeFinish(challangeModel.Id);
    }

    public void MoveTimeForward(int seconds)
    {
        foreach (var puzzle in ChallangeModels)
            puzzle.MoveTimeForward(seconds);
    }

    private DailyPuzzleChallangeModel GetOrCreate(int id, DateTime createdTime)
    {
        if (GetPuzzleChallange(id) is { } existing)
            return existing;

        var created = new DailyPuzzleChallangeModel(new DailyPuzzleChallangeSession { Id = id, CreatedTime = createdTime });
        ChallangeModels.Add(created);
        return created;
    }

    private static void ShowWaitFor(DailyPuzzleChallangeDefinition next) =>
        PopupManager.GetPopup<DailyPuzzleChallangeCompletePopup>()?.Init(new DailyPuzzleChallangeCompletePopupConfig
        {
            TimeText = FormatUtils.FormatTime(TimeSpan.FromSeconds(next.DelayToStart)),
        });
}
