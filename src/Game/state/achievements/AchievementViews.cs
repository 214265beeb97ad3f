namespace Vellmoor.Model;

/// <summary>The player's achievements as the rest of the game reads them.</summary>
public interface IReadOnlyAchievementsModel
{
    /// <summary>Every rung reached so far, ladder by ladder.</summary>
    List<IReadOnlyAchievementModel> GetModels();

    bool CanTakeAnyReward();
}

/// <summary>One rung of an achievement ladder as the rest of the game reads it.</summary>
public interface IReadOnlyAchievementModel
{
    AchievementDefinition GetDefinition();
    int GetId();
    int GetProgress();

    /// <summary>The share of the target reached, 0 to 1.</summary>
    float GetPercentageProgress();

    bool GetIsRewardTaken();
    bool IsFinished();
}
