/*
 * Passes on offers being added, removed or changed, and asks the shop model anew at each
 * visibility check instead of keeping a result.
 */
namespace Vellmoor.UI.SharedComponents;

/// <summary>Shows while the shop has an offer that the player has not seen.</summary>
public sealed class ChangeIndicatorStrategyShopOffer(Action onChanged) : ChangeIndicatorStrategy(onChanged)
{
    public override void Initialize()
    {
        Models.ShopModel.Events.OnOfferAdded += OnOffersChanged;
        Models.ShopModel.Events.OnOfferRemoved += OnOffersChanged;
        Models.ShopModel.Events.OnOfferChanged += OnOffersChanged;
    }

    public override void DeInitialize()
    {
        Models.ShopModel.Events.OnOfferAdded -= OnOffersChanged;
        Models.ShopModel.Events.OnOfferRemoved -= OnOffersChanged;
        Models.ShopModel.Events.OnOfferChanged -= OnOffersChanged;
    }

    public override bool IndicatorVisible() => Models.ShopModel.HasNotSeenOffer();

    /// <summary>
    /// Drops the event argument to fit the parameterless callback. As a named method it can be
    /// unsubscribed, which a fresh lambda could not.
    /// </summary>
    private void OnOffersChanged(ShopOfferEvent change) => _onChanged();
}
