/*
 * Shows a list of granted rewards and can offer a video that doubles it. OnInitialized fills the
 * cells, then starts either with the level-up view, which gives way to the rewards after a delay,
 * or with the rewards at once; _state tells the collect button which of the two is up. When a
 * video is claimed, the materials are granted again and ShowDoubled presents the doubled amounts
 * with no further video. Fame is left out of both the cells and the repeated grant.
 */
using static Vellmoor.Analytics.AnalyticsGameEventVideoReward;

namespace Vellmoor.UI.Popups;

/// <summary>
/// Lists what the player has just received, after a level-up view if there is one. A video grants it once more.
/// </summary>
public sealed class RewardsPopup : PopupBase
{
    private const float LevelUpDuration = 2;

    private static RewardsPopup? _instance;

    /// <summary>A button of the level-up view that the template may wire.</summary>
    public Button? CloseLevelUpButton;

    /// <summary>The new level.</summary>
    public Label LevelText = null!;

    /// <summary>The heading.</summary>
    public Label TitleText = null!;

    /// <summary>Shown first when the player has levelled up.</summary>
    public List<View> LevelUpViews = [];

    /// <summary>Shown with the rewards.</summary>
    public List<View> RewardsViews = [];

    /// <summary>Moves on, and closes the popup.</summary>
    public BuyButtonBehaviour CollectButton = null!;

    /// <summary>Doubles the rewards for a video.</summary>
    public BuyButtonBehaviour CollectVideoRewardButton = null!;

    /// <summary>Parent of the reward cells.</summary>
    public SceneObject RewardElementsRoot = null!;

    /// <summary>One reward cell.</summary>
    public Template<MaterialRewardWithGlowElementBehaviour> RewardElementPrefab = null!;

    private State _state;
    private RewardsPopupConfig _config = null!;
    private List<MaterialPair> _rewardsWithoutFame = [];
    /// <summary>
    /// Set when the video button is clicked and read once the video is claimed, so it must be
    /// filled before the offer is made.
    /// </summary>
    private string _videoRewardCauseAddToInventory = "";

    public RewardsPopup() => _isBlockedByActiveTutorial = true;

    private enum State
    {
        LevelUp,
        Rewards,
    }

    public static void TUTORIAL_CLICK_ON_CLAIM() => _instance?.CollectButton.Button.Click();

    /// <summary>Shows what the player has got in all, after a video has granted these rewards a second time.</summary>
    public static void ShowDoubled(IEnumerable<MaterialPair> rewards, RewardCause cause)
    {
        // Display only: an amount of 5 is listed as 10, and nothing is granted here. With no level
        // passed, the popup goes straight to the rewards, and without a video button a doubled
        // list cannot be doubled again.
        var doubled = rewards.Select(reward => new MaterialPair(reward.Id, reward.Amount * 2));
        GetPopup<RewardsPopup>()?.Init(new RewardsPopupConfig("", doubled, hasVideoReward: false, cause));
    }

    protected override void OnInitialized(PopupConfig config)
    {
        _instance = this;
        _config = (RewardsPopupConfig)config;
        // This one filtered list feeds the cells, the repeated grant and the doubled list, which
        // keeps them consistent.
        _rewardsWithoutFame = _config.Rewards.FindAll(reward => reward.Id != (int)SpecialMaterialIdsEnum.FAME);

        CollectButton.InitText("Great!", OnCollectButtonClicked);
        CollectVideoRewardButton.InitVideoReward(claimDouble: true, OnCollectVideoRewardButtonClicked);
        CollectVideoRewardButton.Owner.SetActive(_config.HasVideoReward);
        TitleText.Text = _config.Title;
        MaterialRewardWithGlowElementBehaviour.Fill(RewardElementsRoot, RewardElementPrefab, _rewardsWithoutFame);

        var isLevelUp = _config.Level.Length > 0;
        LevelText.Text = _config.Level;
        LevelText.Owner.SetActive(isLevelUp);
        if (isLevelUp)
            ShowLevelUp();
        else
            ShowRewards();
    }

    protected override void OnDeinitialized()
    {
        // After a video, ShowDoubled runs before ClosePopup, so another popup may have registered
        // by now; its reference must survive this one's closing.
        if (_instance == this)
            _instance = null;
    }

    private void ShowLevelUp()
    {
        _state = State.LevelUp;
        RewardsViews.HideAll();
        LevelUpViews.ShowAll();
        CollectButton.Owner.SetActive(false);
        StartRoutine(ShowRewardsLater());
    }

    private IEnumerator<Wait> ShowRewardsLater()
    {
        // If the collect handler has already moved on, the second ShowRewards just sets the same
        // state and views again.
        yield return Wait.Seconds(LevelUpDuration);
        ShowRewards();
    }

    private void ShowRewards()
    {
        _state = State.Rewards;
        RewardsViews.ShowAll();
        LevelUpViews.HideAll();
        CollectButton.Owner.SetActive(true);
    }

    private void OnCollectButtonClicked()
    {
        // In the level-up state a click moves on to the rewards instead of closing, so they are
        // not skipped.
        if (_state == State.Rewards)
            ClosePopup();
        else
            ShowRewards();
    }

    private void OnCollectVideoRewardButtonClicked()
    {
        var (source, placementKey, reportedType) = GetVideoTerms(_config.Cause);
        _videoRewardCauseAddToInventory = source;
        // Without a reported type an error is logged in place of the analytics event, yet the
        // video is still offered.
        if (reportedType is { } type)
            AnalyticsManager.Log_GameVideoReward(type);
        else
            Log.Error("Cannot determine which video ad placement should be used. Reward cause was not set!");

        RewardedVideo.Offer(CollectVideoRewardButton, placementKey, OnVideoRewardClaimed);
    }

    private void OnVideoRewardClaimed()
    {
        new MaterialsAddCommand(_rewardsWithoutFame, _videoRewardCauseAddToInventory);
        ShowDoubled(_rewardsWithoutFame, _config.Cause);
        ClosePopup();
    }

    /// <summary>
    /// Other, or an unlisted value, calls this once more with LocationCompleted and keeps that
    /// source and placement, but with a null type, which the caller treats as a cause that was not
    /// set.
    /// </summary>
    private static (string Source, string PlacementKey, VideoRewardType? Type) GetVideoTerms(RewardCause cause) => cause switch
    {
        RewardCause.TreasureChest =>
            (AddToInventorySource.VIDEO_DOUBLE_TREASURE_CHEST_REWARD, ConfigDefinition.CONFIG_AD_PLACEMENT_TREASURE_CHEST,
                VideoRewardType.chest_double),
        RewardCause.LocationCompleted =>
            (AddToInventorySource.VIDEO_DOUBLE_LOCATION_REWARD, ConfigDefinition.CONFIG_AD_PLACEMENT_LOCATION_COMPLETED,
                VideoRewardType.location_finish),
        RewardCause.QuestCompleted =>
            (AddToInventorySource.VIDEO_DOUBLE_QUEST_REWARD, ConfigDefinition.CONFIG_AD_PLACEMENT_QUEST_COMPLETED,
                VideoRewardType.quest_complete),
        RewardCause.QuestlineCompleted =>
            (AddToInventorySource.VIDEO_DOUBLE_QUESTLINE_REWARD, ConfigDefinition.CONFIG_AD_PLACEMENT_QUESTLINE_COMPLETED,
                VideoRewardType.questline_complete),
        _ => GetVideoTerms(RewardCause.LocationCompleted) with { Type = null },
    };
}
