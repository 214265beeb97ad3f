namespace Vellmoor.UI.Popups;

/// <summary>What a <see cref="DailyOfferPopupBehaviour"/> reveals.</summary>
public sealed class DailyOfferPopupConfig(List<MaterialPair> reward) : PopupConfig
{
    public List<MaterialPair> Reward = reward;
}

/// <summary>Presents the shop's free offer as a chest to open. The shop has granted the reward already.</summary>
public sealed class DailyOfferPopupBehaviour : ChestPopupBase
{
    /// <summary>Picks the chest's look; no material has this id.</summary>
    public int DailyOfferChestId = 30004;

    /// <summary>Shown until the chest is open.</summary>
    public List<View> OpenViews = [];

    protected override List<View> ShutViews => OpenViews;

    protected override void OnInitialized(PopupConfig config)
    {
        ShowShutChest(DailyOfferChestId, ((DailyOfferPopupConfig)config).Reward);
        OpenChestButton.InitFree(PlayOpening);
    }
}
