namespace Vellmoor.Commands;

/// <summary>Pays a finished achievement, once. Its rewards fly to the HUD from the given point of the screen.</summary>
public sealed class AchievementsCollectRewardCommand : Command
{
    public AchievementsCollectRewardCommand(int achievementId, Vector3 screenPosition)
    {
        Announce($" {achievementId}");
        if (Achievements.FindRung(achievementId) is not { IsRewardTaken: false } rung || !rung.IsFinished())
            return;

        var rewards = rung.GetDefinition().Rewards;
        Player.AddMaterialsToInventory(rewards, AddToInventorySource.ACHIEVEMENT_REWARD);
        rung.IsRewardTaken = true;

        foreach (var reward in rewards)
        {
            MarkerScreen.CreateLootMarkerScreen(
                screenPosition, 0, reward.Id, reward.Amount, isFloatingOnScreen: false, isScalingByZoom: true);
        }

        Achievements.Events.OnAchievementProgressChanged?.Invoke();
    }
}
