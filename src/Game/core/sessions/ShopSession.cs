using System.Globalization;

namespace Vellmoor.Session;

/// <summary>The shop's generated offers and the clocks of its daily and special offers.</summary>
public sealed class ShopSession
{
    public List<ShopOfferSession> Offers = [];
    public DateTime NextSpecialOfferPopupAt;
    public int LastDailyOfferIndex;
    public DateTime LastDailyOfferTime;

    public void FillWithDefault()
    {
        // A new shop is empty: the shop service stocks it on its first tick.
    }
}

/// <summary>One generated offer, with the content that was drawn for it.</summary>
public sealed class ShopOfferSession
{
    public int DefinitionId;
    public DateTime GeneratedAt;
    public DateTime ExpireAt;
    public List<MaterialPair> Reward = [];
    public List<MaterialPair> Spirits = [];
    public int MaxFameValidity;
    public int BoughtCount;
    public bool Seen;
    public DateTime LastBoughtAt;

    public void MoveTimeForward(int seconds)
    {
        GeneratedAt = GeneratedAt.MovedBack(seconds);
        ExpireAt = ExpireAt.MovedBack(seconds);
        LastBoughtAt = LastBoughtAt.MovedBack(seconds);
    }

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"ShopOfferSession: DefinitionId={DefinitionId}, GeneratedAt={GeneratedAt}, ExpireAt={ExpireAt}, " +
        $"BoughtCount={BoughtCount}, Seen={Seen}, Reward={string.Concat(Reward)}");
}
