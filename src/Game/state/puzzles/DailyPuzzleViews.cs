namespace Vellmoor.Model;

/// <summary>The chain of daily puzzles as the rest of the game reads it.</summary>
public interface IReadOnlyDailyPuzzleChallangeModels
{
    /// <summary>Of the puzzles unlocked by their quests: the last that has started, then the last still waiting.</summary>
    List<DailyPuzzleChallangeModel> GetActivePuzzleChallanges();

    DailyPuzzleChallangeModel? GetPuzzleChallange(int puzzleChallangeId);

    /// <summary>The puzzle being played, if any.</summary>
    DailyPuzzleChallangeModel? GetActualPuzzleChallange();
}

/// <summary>One daily puzzle as the rest of the game reads it.</summary>
public interface IReadOnlyDailyPuzzleChallangeModel
{
    int GetId();
    bool IsWaitingForStart();

    /// <summary>The moment from which the puzzle can be played.</summary>
    DateTime GetTimerTime();

    bool GetIsFinished();
}
