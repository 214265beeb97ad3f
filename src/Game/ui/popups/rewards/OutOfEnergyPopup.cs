using static Vellmoor.Analytics.AnalyticsGameEventVideoReward;

namespace Vellmoor.UI.Popups;

/// <summary>Comes up when a dig lacks energy: offers some for a video, once per cool-down, and a way to the shop.</summary>
public sealed class OutOfEnergyPopup : PopupBase
{
    private const int RefreshFrames = 27;

    /// <summary>Shown while a video gives energy.</summary>
    public SceneObject VideoPanel = null!;

    /// <summary>Shown during the cool-down.</summary>
    public SceneObject WaitTimePanel = null!;

    /// <summary>The energy that a video gives.</summary>
    public Label VideoRewardEnergyAmountText = null!;

    /// <summary>What is left of the cool-down.</summary>
    public Label RemainingWaitTimeText = null!;

    /// <summary>Starts the video.</summary>
    public BuyButtonBehaviour WatchVideoButton = null!;

    /// <summary>Leads to the shop's energy offers.</summary>
    public BuyButtonBehaviour GoToShopButton = null!;

    public OutOfEnergyPopup() => _isBlockedByActiveTutorial = true;

    private static PlayerModel Player => AppContext.Models.PlayerModel;

    protected override void OnInitialized(PopupConfig config)
    {
        RefreshCooldown();
        VideoRewardEnergyAmountText.Text = $"+{GetVideoEnergy()}";
        WatchVideoButton.InitVideoReward(claimDouble: false, BuyForVideoReward);
        GoToShopButton.InitText("Shop", GoToShop);

        Player.AddHappenedEvent(HappenedEventId.OUT_OF_ENERGY);
        AnalyticsManager.Log_GameEnergyOut();
    }

    protected override void OnUpdate()
    {
        if (Clock.FrameCount % RefreshFrames == 0)
            RefreshCooldown();
    }

    private void RefreshCooldown()
    {
        var now = Clock.UtcNow;
        var isAvailable = Player.IsFreeEnergyAvailable(now);
        VideoPanel.SetActive(isAvailable);
        WaitTimePanel.SetActive(!isAvailable);
        if (!isAvailable)
            RemainingWaitTimeText.Text = FormatUtils.FormatTime(Player.GetNextFreeEnergyAvailableFrom() - now);
    }

    private void BuyForVideoReward()
    {
        AnalyticsManager.Log_GameVideoReward(VideoRewardType.out_of_energy);
        RewardedVideo.Offer(WatchVideoButton, ConfigDefinition.CONFIG_AD_PLACEMENT_OUT_OF_ENERGY, OnVideoRewardClaimed);
    }

    private void OnVideoRewardClaimed()
    {
        ClosePopup();

        var energy = GetVideoEnergy();
        new AddEnergyCommand(energy, AddToInventorySource.VIDEO_REWARD_OUT_OF_ENERGY, canEnergyOverflow: true);
        new ResetFreeEnergyTimerCommand();
        GetPopup<ClaimItemPopup>()?.Init(new ClaimItemPopupConfig
        {
            TitleText = "ENERGY GAINED!",
            MainText = $"+{energy}",
            InfoSprite = AssetManager.GetMaterialSprite((int)SpecialMaterialIdsEnum.ENERGY),
        });
    }

    private void GoToShop()
    {
        ClosePopup();
        GetPopup<ShopPopupBehaviour>()?.Init(new ShopPopupConfig { DefaultCategoryId = Constants.SHOP_CATEGORY_ID_ENERGY });
    }

    /// <summary>The energy of a video in the current chapter. Chapters beyond the configured list get its last entry.</summary>
    private static int GetVideoEnergy() => AppContext.Definitions
        .GetConfigDefinition(ConfigDefinition.CONFIG_ENERGY_AMOUNT_FOR_VIDEO_BY_CHAPTER)
        .GetIntListValues()
        .Take(Math.Max(1, AppContext.Models.QuestsModelReadOnly.GetChapter()))
        .LastOrDefault();
}
