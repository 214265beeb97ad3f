namespace Vellmoor.Managers;

/// <summary>Presents the shop's special offer when it is due and nothing else has the player's attention.</summary>
public sealed class SpecialOfferManager : Component
{
    private const int CheckFrames = 239;

    // A date that was never set lies in the past, so the first offer is due as soon as it is unlocked.
    private static bool IsDue =>
        AppContext.Models.ShopModel.NextSpecialOfferPopupAt < AppContext.ServerTime
        && AppContext.Models.PlayerModelReadOnly.IsHappenedEvent(HappenedEventId.SPECIAL_OFFER_POPUP_UNLOCKED);

    private static bool IsPlayerBusy =>
        TutorialScreen.IsAnyTutorialActive || PopupBase.OpenedPopupsCount > 0 || LoadingScreen.IsOpened;

    protected override void OnUpdate()
    {
        if (Clock.FrameCount % CheckFrames != 0 || !IsDue || IsPlayerBusy)
            return;

        var offer = AppContext.Models.ShopModel.GetFirstOfferByCategory(Constants.SHOP_CATEGORY_ID_SPECIAL);
        if (offer is not null && !offer.IsExpired(AppContext.ServerTime))
            PopupManager.GetPopup<SpecialOfferPopup>()?.Init(new SpecialOfferPopupConfig { Offer = offer });
    }
}
