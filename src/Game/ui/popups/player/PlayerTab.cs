namespace Vellmoor.UI.Popups;

/// <summary>One page of the player popup.</summary>
public abstract class PlayerTab : Component
{
    public virtual void Init()
    {
    }

    public virtual void Deinit()
    {
    }
}

/// <summary>The page kept for daily quests; it has no content.</summary>
public sealed class DailyQuestTab : PlayerTab;

/// <summary>The page kept for daily rewards; it has no content.</summary>
public sealed class DailyRewardTab : PlayerTab;
