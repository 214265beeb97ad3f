/*
 * Sets when the special-offer popup is next due, from the closed offer's lifetime and two
 * configured intervals in minutes. The constructor picks the rule by whether the player bought,
 * and writes the result to the shop model.
 */
namespace Vellmoor.Commands;

/// <summary>Schedules the next showing of the special-offer popup.</summary>
public sealed class SpecialOfferPopupClosedCommand : Command
{
    public SpecialOfferPopupClosedCommand(ShopOfferModel offer, Purchased purchased)
    {
        Shop.SetNextSpecialOfferPopupTime(purchased switch
        {
            Purchased.Yes => AfterPurchase(offer.Session),
            Purchased.No => AfterRefusal(offer.Session),
            _ => throw new ArgumentOutOfRangeException(nameof(purchased), purchased, null),
        });
    }

    public enum Purchased
    {
        No = 0,
        Yes = 1,
    }

    /// <summary>
    /// An offer without end has ExpireAt at DateTime.MaxValue, so buying it puts the popup off
    /// until ShopAddOfferCommand adds a special offer.
    /// </summary>
    private static DateTime AfterPurchase(ShopOfferSession offer) =>
        Later(AfterMinutes(ConfigDefinition.CONFIG_SPECIAL_OFFER_POPUP_SHOW_AFTER_PURCHASE_MINUTES), offer.ExpireAt);

    // A declined offer is due again halfway through its life, then at 90 %, then at its end, but never sooner than the
    // repeat interval.
    private static DateTime AfterRefusal(ShopOfferSession offer)
    {
        var now = AppContext.ServerTime;
        var repeat = AfterMinutes(ConfigDefinition.CONFIG_SPECIAL_OFFER_POPUP_REPEAT_MINUTES);
        if (offer.ExpireAt == DateTime.MaxValue)
            return repeat;

        // For a life from 0:00 to 10:00 and a repeat of one hour, closing at 3:00 gives 5:00, at
        // 6:00 gives 9:00, and at 8:30 gives 10:00.
        var half = AtPercentOfLife(offer, 50);
        if (half >= now)
            return Later(half, repeat);

        var late = AtPercentOfLife(offer, 90);
        return late >= now && late >= repeat ? late : Later(offer.ExpireAt, repeat);
    }

    /// <summary>
    /// Int128 keeps the product from overflowing a long on very long lifetimes.
    /// </summary>
    private static DateTime AtPercentOfLife(ShopOfferSession offer, int percent) =>
        offer.GeneratedAt.AddTicks((long)((Int128)(offer.ExpireAt - offer.GeneratedAt).Ticks * percent / 100));

    private static DateTime AfterMinutes(string configKey) =>
        AppContext.ServerTime.AddMinutes(Definitions.GetConfigDefinition(configKey).GetIntValue());

    private static DateTime Later(DateTime a, DateTime b) => a > b ? a : b;
}
