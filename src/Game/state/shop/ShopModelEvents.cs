namespace Vellmoor.Model;

/// <summary>What the shop model announces.</summary>
public sealed class ShopModelEvents
{
    public Action<ShopOfferEvent>? OnOfferAdded;
    public Action<ShopOfferEvent>? OnOfferRemoved;
    public Action<ShopOfferEvent>? OnOfferChanged;
}

/// <summary>The offer that was added, removed or changed.</summary>
public sealed record ShopOfferEvent(ShopOfferModel Offer);
