namespace Vellmoor.Model;

/// <summary>
/// A clock that was ahead and has been put right leaves moments behind that have not come yet. Each timer would then stand
/// still for as long as the clock was ahead, so they are brought back: what happened is taken to have happened now, and what
/// is due is due no later than the longest wait that the game ever sets for it. Nothing is paid for the time in between.
/// </summary>
public static class ClockSetBack
{
    /// <summary>Brings every timer of the game back to <paramref name="now"/>, and says so when one was later.</summary>
    public static void HoldTimers(Models models, DateTime now)
    {
        var timers = new Count(now);
        HoldCamp(models.CampModel, timers);
        HoldPlayer(models.PlayerModel, timers);
        HoldShop(models.ShopModel, timers);
        foreach (var puzzle in models.PuzzleChallangeModels.ChallangeModels)
            puzzle.CreatedTime = timers.Happened(puzzle.CreatedTime);

        if (timers.Moved > 0)
            Log.Info(FormattableString.Invariant($"The clock stands before {timers.Moved} saved times; they are taken as now."));
    }

    private static void HoldCamp(CampModel camp, Count timers)
    {
        camp.EnergySpiritChargeTimestamp = timers.Happened(camp.EnergySpiritChargeTimestamp);
        camp.Museum.ChargeTimestamp = timers.Happened(camp.Museum.ChargeTimestamp);
        camp.Sign.ChargeTimestamp = timers.Happened(camp.Sign.ChargeTimestamp);
        foreach (var trailer in camp.Trailers)
            trailer.ChargeTimestamp = timers.Happened(trailer.ChargeTimestamp);
    }

    private static void HoldPlayer(PlayerModel player, Count timers)
    {
        player.NextFreeEnergyAvailableFrom = timers.Due(
            player.NextFreeEnergyAvailableFrom, TimeSpan.FromSeconds(Config(ConfigDefinition.CONFIG_ENERGY_VIDEO_COOLDOWN)));
        int rateBoxDays = Math.Max(
            Config(ConfigDefinition.CONFIG_RATE_BOX_REPEAT_DAYS_ANSWER_NO), Config(ConfigDefinition.CONFIG_RATE_BOX_REPEAT_DAYS_ANSWER_ASK));
        player.NextRateBoxAt = timers.Due(player.NextRateBoxAt, TimeSpan.FromDays(rateBoxDays));
    }

    private static void HoldShop(ShopModel shop, Count timers)
    {
        // The daily offers need nothing here: a day earlier than the last one starts their series again.
        var latestEnd = DateTime.MinValue;
        foreach (var offer in shop.Offers.Select(offer => offer.Session))
        {
            HoldOffer(offer, timers);
            if (offer.ExpireAt != DateTime.MaxValue && offer.ExpireAt > latestEnd)
                latestEnd = offer.ExpireAt;
        }

        // The popup waits a set number of minutes, or for an offer to end.
        int minutes = Math.Max(
            Config(ConfigDefinition.CONFIG_SPECIAL_OFFER_POPUP_REPEAT_MINUTES),
            Config(ConfigDefinition.CONFIG_SPECIAL_OFFER_POPUP_SHOW_AFTER_PURCHASE_MINUTES));
        var longestWait = TimeSpan.FromMinutes(minutes);
        if (latestEnd - timers.Now > longestWait)
            longestWait = latestEnd - timers.Now;

        shop.SetNextSpecialOfferPopupTime(timers.Due(shop.NextSpecialOfferPopupAt, longestWait));
    }

    /// <summary>An offer made in the clock's future keeps its life: it ends as long after now as it did after then.</summary>
    private static void HoldOffer(ShopOfferSession offer, Count timers)
    {
        var early = offer.GeneratedAt - timers.Happened(offer.GeneratedAt);
        offer.GeneratedAt -= early;
        if (offer.ExpireAt != DateTime.MaxValue)
            offer.ExpireAt -= early;

        offer.LastBoughtAt = timers.Happened(offer.LastBoughtAt);
    }

    private static int Config(string key) => Math.Max(AppContext.Definitions.GetConfigDefinition(key).GetIntValue(), 0);

    /// <summary>Brings moments back to now, and counts those it moved.</summary>
    private sealed class Count(DateTime now)
    {
        public DateTime Now { get; } = now;

        public int Moved { get; private set; }

        public DateTime Happened(DateTime moment) => NoLaterThan(moment, Now);

        /// <summary>"Never" is no moment and stays.</summary>
        public DateTime Due(DateTime moment, TimeSpan longestWait) =>
            moment == DateTime.MaxValue ? moment : NoLaterThan(moment, Now + longestWait);

        private DateTime NoLaterThan(DateTime moment, DateTime limit)
        {
            if (moment <= limit)
                return moment;

            Moved++;
            return limit;
        }
    }
}
