namespace Vellmoor.Model;

/// <summary>The shop as the rest of the game reads it.</summary>
public interface IReadOnlyShopModel
{
    bool HasNotSeenOffer();
    ShopOfferModel? GetFirstOfferByCategory(int category);
}
