namespace Vellmoor.Model;

/// <summary>What the achievements model announces.</summary>
public sealed class AchievementsModelEvents
{
    /// <summary>Progress was reported, even if it changed nothing, or a reward was collected.</summary>
    public Action? OnAchievementProgressChanged;
}
