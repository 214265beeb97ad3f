namespace Vellmoor.Commands;

/// <summary>Puts an offer in the shop. A special offer revives the special-offer popup if that was not due ever again.</summary>
public sealed class ShopAddOfferCommand : Command
{
    public ShopAddOfferCommand(ShopOfferModel offer)
    {
        Shop.AddOffer(offer);
        bool isSpecial = offer.Definition.CategoryId == Constants.SHOP_CATEGORY_ID_SPECIAL;
        if (isSpecial && Shop.NextSpecialOfferPopupAt == DateTime.MaxValue)
            Shop.SetNextSpecialOfferPopupTime(AppContext.ServerTime);
    }
}

/// <summary>Buys an offer if the player can pay. The shop popup holds back those that are sold out or expired.</summary>
public sealed class ShopBuyCommand : Command
{
    public ShopBuyCommand(ShopOfferModel offer)
    {
        Announce();
        if (!Player.HasPlayerMaterials(offer.Definition.Price, true))
            return;

        string source = $"{AddToInventorySource.SHOP_BUY}-{offer.Definition.TitleLoca}";
        Player.RemoveMaterialsFromInventory(offer.Definition.Price, source);
        Player.AddMaterialsToInventory(offer.Session.Reward, source);

        foreach (var spirit in offer.Session.Spirits ?? [])
            Camp.InventorySpirits.AddRange(Enumerable.Repeat(spirit.Id, Math.Max(spirit.Amount, 0)));
        Camp.Events.OnSpiritChanged?.Invoke();

        offer.Session.BoughtCount++;
        offer.Session.LastBoughtAt = AppContext.ServerTime;
        AnalyticsManager.Log_GameShopPurchase(offer.Definition.Id, 0);
    }
}

/// <summary>Records that the player has seen an offer.</summary>
public sealed class ShopMarkOfferSeenCommand : Command
{
    public ShopMarkOfferSeenCommand(ShopOfferModel offer)
    {
        Announce();
        offer.MarkAsSeen();
    }
}

/// <summary>Brings the day of the daily offer up to date.</summary>
public sealed class UpdateDailyOfferCommand : Command
{
    public UpdateDailyOfferCommand(DateTime serverTime) => Shop.UpdateDailyOffer(serverTime);
}
