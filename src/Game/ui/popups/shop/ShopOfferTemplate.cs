namespace Vellmoor.UI.Popups;

/// <summary>One kind of offer widget, with what the shop must know of it before it makes one.</summary>
/// <param name="ShopElement">The name by which offer definitions ask for this kind.</param>
/// <param name="CountPerRow">How many widgets of this kind share a row.</param>
/// <param name="Prefab">The widget.</param>
public sealed record ShopOfferTemplate(string ShopElement, int CountPerRow, Template<ShopOfferBehaviour> Prefab);
