namespace Vellmoor.Model;

/// <summary>One offer in the shop: its definition, and the reward, times and purchases of this instance.</summary>
public sealed class ShopOfferModel(ShopOfferSession session)
{
    public readonly ShopOfferSession Session = session;
    public readonly OfferDefinition Definition = AppContext.Definitions.GetOfferDefinition(session.DefinitionId);

    public bool IsForFree => Definition.Price is [{ Id: (int)SpecialMaterialIdsEnum.FREE, Amount: 0 }];

    public bool IsForVideoReward => Definition.Price is [{ Id: (int)SpecialMaterialIdsEnum.VIDEO_REWARD, Amount: 0 }];

    public bool IsSoldOut => Definition.PurchasableCount > 0 && Session.BoughtCount >= Definition.PurchasableCount;

    public bool IsSeen => Session.Seen;

    /// <summary>True once the player has outgrown the fame range that the reward was drawn for.</summary>
    public bool IsFameExpired() => AppContext.Models.PlayerModel.GetFame() > Session.MaxFameValidity;

    /// <summary>Expired by day, fame or time. A daily offer comes back when its day does.</summary>
    public bool IsExpired(DateTime serverTime)
    {
        int day = AppContext.Models.ShopModel.LastDailyOfferIndex;
        bool isForAnotherDay = Definition.DayInGame > 0 && !Definition.IsAvailable(serverTime, day);
        return isForAnotherDay || IsFameExpired() || serverTime > Session.ExpireAt;
    }

    public void MarkAsSeen()
    {
        Session.Seen = true;
        AppContext.Models.ShopModel.Events.OnOfferChanged?.Invoke(new ShopOfferEvent(this));
    }

    public override string ToString() => Session.ToString();
}
