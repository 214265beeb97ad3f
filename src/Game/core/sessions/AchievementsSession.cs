namespace Vellmoor.Session;

/// <summary>The step that the player stands on in every achievement ladder.</summary>
public sealed class AchievementsSession
{
    public List<AchievementSession> Achievements = [];

    public void FillWithDefault()
    {
        foreach (var definition in AppContext.Definitions.GetAchievementDefinitionsOnFirstLevel())
            Achievements.Add(new AchievementSession(definition.Id, progress: 0, isRewardTaken: false));
    }
}

/// <summary>Progress on one step of an achievement ladder.</summary>
public sealed class AchievementSession(int id, int progress, bool isRewardTaken)
{
    public int Id = id;
    public int Progress = progress;
    public bool IsRewardTaken = isRewardTaken;
}
