namespace Vellmoor.UI.Popups;

/// <summary>Why rewards came, which decides how the video that doubles them is booked.</summary>
public enum RewardCause
{
    Other = 0,
    TreasureChest = 1,
    LocationCompleted = 2,
    QuestCompleted = 3,
    QuestlineCompleted = 4,
}

/// <summary>What a <see cref="RewardsPopup"/> shows.</summary>
public sealed class RewardsPopupConfig(
    string title, IEnumerable<MaterialPair> rewards, bool hasVideoReward, RewardCause cause, string level = "") : PopupConfig
{
    public string Title = title;

    /// <summary>Materials that the opener has granted already.</summary>
    public List<MaterialPair> Rewards = [.. rewards];

    /// <summary>Whether a video may double the rewards.</summary>
    public bool HasVideoReward = hasVideoReward;

    public RewardCause Cause = cause;

    /// <summary>The player's new level; empty for no level-up view.</summary>
    public string Level = level;
}
