namespace Vellmoor.Model;

/// <summary>One rung of an achievement ladder that the player has reached.</summary>
public sealed class AchievementModel(AchievementSession session) : IReadOnlyAchievementModel
{
    public readonly int Id = session.Id;
    public int Progress = session.Progress;
    public bool IsRewardTaken = session.IsRewardTaken;

    private AchievementDefinition? _definition;

    public AchievementSession Export() => new(Id, Progress, IsRewardTaken);

    public AchievementDefinition GetDefinition() => _definition ??= AppContext.Definitions.GetAchievementDefinition(Id);

    public int GetId() => Id;

    public int GetProgress() => Progress;

    public float GetPercentageProgress() => (float)Progress / GetDefinition().Count;

    public bool GetIsRewardTaken() => IsRewardTaken;

    public bool IsFinished() => Progress >= GetDefinition().Count;

    /// <summary>Adds progress up to the rung's target and answers what is left over.</summary>
    internal int Fill(int amount)
    {
        int taken = Math.Min(amount, GetDefinition().Count - Progress);
        Progress += taken;
        return amount - taken;
    }
}
