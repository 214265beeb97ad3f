/*
 * Lets the player pay to open a chest or close the popup and keep it. OnInitialized shows it shut
 * with its price; OnOpenButtonClicked issues the open command, and PlayOpening then leads through
 * the animation to OnChestOpened, where the rewards take over. A claimed video grants the content
 * once more and hands over to RewardsPopup. The static tutorial methods reach the popup through
 * _instance, set on initialization and cleared on deinitialization.
 */
using static Vellmoor.Analytics.AnalyticsGameEventVideoReward;

namespace Vellmoor.UI.Popups;

/// <summary>The chest that a <see cref="ChestFoundPopupBehaviour"/> offers.</summary>
public sealed class ChestFoundPopupConfig : PopupConfig
{
    public CampChestDefinition Chest = null!;

    /// <summary>The chest was drawn at random, so the player has no record of finding it.</summary>
    public bool RandomlyGenerated;
}

/// <summary>A chest that was dug up: the player pays to open it now, or leaves it in the bag, where it is already.</summary>
public sealed class ChestFoundPopupBehaviour : ChestPopupBase
{
    private static ChestFoundPopupBehaviour? _instance;

    /// <summary>Keeps the chest for later.</summary>
    public BuyButtonBehaviour TakeChestButton = null!;

    /// <summary>Doubles the content for a video.</summary>
    public BuyButtonBehaviour CollectVideoRewardButton = null!;

    /// <summary>Shown until the chest is open.</summary>
    public List<View> OpenOrTakeViews = [];

    private int _chestMaterialId;
    private int _chestId;
    private ChestFoundPopupConfig _config = null!;

    protected override List<View> ShutViews => OpenOrTakeViews;

    private static PlayerModel Player => AppContext.Models.PlayerModel;

    private static bool IsTutorialFinished => Player.IsTutorialIdFinished(TutorialId.TUTORIAL_CHEST_FOUND);

    private CampChestDefinition ChestDefinition => AppContext.Definitions.GetChestDefinition(_chestId);

    /// <summary>
    /// Clicks the real button, so its usual handler runs; does nothing while _instance is null.
    /// </summary>
    public static void TUTORIAL_CLICK_ON_CLAIM() => _instance?.ClaimRewardButton.Button.Click();

    public static void TUTORIAL_CLICK_ON_OPEN_CHEST() => _instance?.OpenChestButton.Button.Click();

    public static void TUTORIAL_CLICK_ON_TAKE_CHEST() => _instance?.TakeChestButton.Button.Click();

    protected override void OnInitialized(PopupConfig config)
    {
        _instance = this;
        _config = (ChestFoundPopupConfig)config;
        _chestId = _config.Chest.Id;
        _chestMaterialId = _config.Chest.MaterialId;

        ShowShutChest(_chestMaterialId, _config.Chest.Content);
        OpenChestButton.InitMaterialsPrice(ChestDefinition.Lock, OnOpenButtonClicked);
        OpenChestButton.SetEnabled(Player.HasPlayerMaterials(ChestDefinition.Lock, true));
        TakeChestButton.InitText("Put to bag", ClosePopup);
        CollectVideoRewardButton.InitVideoReward(claimDouble: true, OnCollectVideoRewardButtonClicked);

        // Starts the chest tutorial unless it is finished or another one is running, which must
        // not be displaced.
        if (!IsTutorialFinished && TutorialScreen.CurrentTutorialId == TutorialId.NONE)
            TutorialScreen.Init(TutorialId.TUTORIAL_CHEST_FOUND);
    }

    protected override void OnDeinitialized()
    {
        // Clears the reference only if it still points here, so a popup that registered later
        // keeps its own.
        if (_instance == this)
            _instance = null;
    }

    /// <summary>
    /// The doubling button stays hidden until the chest tutorial is finished.
    /// </summary>
    protected override void OnChestOpened()
    {
        base.OnChestOpened();
        CollectVideoRewardButton.Owner.SetActive(IsTutorialFinished);
    }

    private void OnOpenButtonClicked()
    {
        // The command hands back no result, so success is read from the counter: 7 before and 8
        // after means opened; 7 and 7 means not, and the popup then stays shut with its buttons
        // unchanged.
        var openedBefore = Player.StatisticsChestOpenedCounter;
        new CampOpenChestCommand(_chestMaterialId, _chestId, _config.RandomlyGenerated);
        if (Player.StatisticsChestOpenedCounter == openedBefore)
            return;

        PlayOpening();
        TakeChestButton.SetEnabled(false);
    }

    private void OnCollectVideoRewardButtonClicked()
    {
        AnalyticsManager.Log_GameVideoReward(VideoRewardType.chest_double);
        RewardedVideo.Offer(CollectVideoRewardButton, ConfigDefinition.CONFIG_AD_PLACEMENT_TREASURE_CHEST, OnVideoRewardClaimed);
    }

    /// <summary>
    /// The command does the granting; ShowDoubled merely displays the total.
    /// </summary>
    private void OnVideoRewardClaimed()
    {
        new MaterialsAddCommand(ChestDefinition.Content, AddToInventorySource.VIDEO_CHEST_REWARD);
        RewardsPopup.ShowDoubled(_config.Chest.Content, RewardCause.Other);
        ClosePopup();
    }
}
