namespace Vellmoor.UI.Popups;

/// <summary>The offer that a <see cref="SpecialOfferPopup"/> shows.</summary>
public sealed class SpecialOfferPopupConfig : PopupConfig
{
    public ShopOfferModel Offer = null!;
}

/// <summary>Shows a special offer by itself.</summary>
public sealed class SpecialOfferPopup : PopupBase
{
    /// <summary>The title of the special category.</summary>
    public ShopCategoryTitleBehaviour CategoryTitle = null!;

    /// <summary>The offer.</summary>
    public ShopOfferBehaviour ShopOffer = null!;

    private ShopOfferModel _shopOfferModel = null!;

    public override void ClosePopup()
    {
        // "No" even after a purchase: it is the answer that schedules the next showing.
        if (IsOpen)
            new SpecialOfferPopupClosedCommand(_shopOfferModel, SpecialOfferPopupClosedCommand.Purchased.No);
        base.ClosePopup();
    }

    protected override void OnInitialized(PopupConfig config)
    {
        _shopOfferModel = ((SpecialOfferPopupConfig)config).Offer;
        CategoryTitle.Init(AppContext.Definitions.GetOfferCategoryDefinition(Constants.SHOP_CATEGORY_ID_SPECIAL));
        ShopOffer.Init(_shopOfferModel, null);
    }
}
