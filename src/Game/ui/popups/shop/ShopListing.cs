namespace Vellmoor.UI.Popups;

/// <summary>Which offers the shop lists, and in what order.</summary>
public static class ShopListing
{
    /// <summary>
    /// By category, order and id. These are weights, not ranks: ids that lie 100 apart outweigh a step of order.
    /// </summary>
    public static void Sort(List<ShopOfferModel> offers) => offers.Sort((x, y) => Weight(x).CompareTo(Weight(y)));

    public static List<ShopOfferModel> Visible(List<ShopOfferModel> offers, DateTime now)
    {
        var hasFreeOffer = offers.Exists(offer => offer.IsForFree && CanBeTaken(offer));
        return offers.FindAll(offer =>
            !(hasFreeOffer && offer.IsForVideoReward)
            && !(offer.IsForFree && !CanBeTaken(offer))
            && !IsReplacedBySuccessor(offer)
            && !WaitsForPredecessor(offer));

        bool CanBeTaken(ShopOfferModel offer) => !offer.IsSoldOut && !offer.IsExpired(now);

        bool IsReplacedBySuccessor(ShopOfferModel offer) =>
            offer.IsSoldOut && offers.Exists(other => other.Definition.AvailableAfterOfferId == offer.Definition.Id);

        bool WaitsForPredecessor(ShopOfferModel offer) =>
            offers.Find(other => other.Definition.Id == offer.Definition.AvailableAfterOfferId) is { } predecessor
            && CanBeTaken(predecessor);
    }

    private static long Weight(ShopOfferModel offer) =>
        offer.Definition.CategoryId * 10000L + offer.Definition.CategoryOrder * 100L + offer.Definition.Id;
}
