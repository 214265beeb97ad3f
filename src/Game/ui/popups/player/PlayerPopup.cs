namespace Vellmoor.UI.Popups;

/// <summary>The pages of the player popup.</summary>
public enum PlayerPopupTab
{
    ACHIEVEMENT = 1,
    DAILY_REWARD = 2,
    DAILY_QUEST = 3,
}

/// <summary>The player's own page. Of its tabs only the achievements are ever shown.</summary>
public sealed class PlayerPopup : PopupBase
{
    /// <summary>The achievements.</summary>
    public AchievementTab AchievementTab = null!;

    /// <summary>The page kept for daily quests.</summary>
    public DailyQuestTab DailyQuestTab = null!;

    /// <summary>The page kept for daily rewards.</summary>
    public DailyRewardTab DailyRewardTab = null!;

    /// <summary>The name of the tab on show.</summary>
    public Label TitleText = null!;

    private readonly PlayerPopupTab _activeTab = PlayerPopupTab.ACHIEVEMENT;

    public PlayerPopup() => _isBlockedByActiveTutorial = true;

    public static void OpenPlayerPopup() => GetPopup<PlayerPopup>()?.Init(new PopupConfig());

    protected override void OnInitialized(PopupConfig config)
    {
        AchievementTab.Owner.SetActive(false);
        DailyQuestTab.Owner.SetActive(false);
        DailyRewardTab.Owner.SetActive(false);

        (PlayerTab Tab, string Title) page = _activeTab switch
        {
            PlayerPopupTab.DAILY_QUEST => (DailyQuestTab, "Daily Quests"),
            PlayerPopupTab.DAILY_REWARD => (DailyRewardTab, "Daily Rewards"),
            _ => (AchievementTab, "Achievements"),
        };
        page.Tab.Owner.SetActive(true);
        page.Tab.Init();
        TitleText.Text = page.Title;
    }

    protected override void OnDeinitialized() => AchievementTab.Deinit();
}
