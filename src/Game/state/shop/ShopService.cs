/*
 * Keeps the shop's offers in step with their definitions. Update runs a pass on its first call,
 * then on the frames that Services picks for the period. A pass settles the day of the daily
 * offer, then takes each definition in turn: a stale offer is removed, and a missing one is
 * generated if its definition and predecessor allow it.
 */
namespace Vellmoor.Service;

/// <summary>Creates the offers that their definitions allow and clears away stale ones.</summary>
public sealed class ShopService : IService
{
    public const int TICK_EVERY_SECONDS = 19;

    private bool _isFirstFrame = true;

    private static ShopModel Shop => AppContext.Models.ShopModel;

    public void Update()
    {
        if (!_isFirstFrame && !Services.IsFrameOfPeriod(TICK_EVERY_SECONDS))
            return;

        _isFirstFrame = false;
        UpdateOffers(Clock.UtcNow);
    }

    public void UpdateOffers(DateTime serverTime)
    {
        Log.Info("******************* Updating shop offers..");
        // The command does its work in its constructor. It must come first, since IsExpired and
        // IsAvailable below are judged by the LastDailyOfferIndex it sets.
        new UpdateDailyOfferCommand(serverTime);

        foreach (var definition in AppContext.Definitions.GetOfferDefinitions())
        {
            if (Shop.FindOfferByDefinitionId(definition.Id) is { } existing)
            {
                // The repeat period counts from GeneratedAt, not from expiry: with Duration 3600
                // and RepeatPeriod 86400, an offer expires after an hour but holds its place for a
                // day.
                if (!IsStale(existing, serverTime))
                    continue;

                // No continue follows, so the same pass can generate the replacement.
                Shop.RemoveOffer(existing);
            }

            if (definition.IsAvailable(serverTime, Shop.LastDailyOfferIndex) && !IsWaitingForPredecessor(definition, serverTime))
                GenerateOffer(serverTime, definition);
        }
    }

    /// <summary>Adds an offer with a reward drawn for the player's fame; none when no reward suits that fame.</summary>
    public void GenerateOffer(DateTime serverTime, OfferDefinition definition)
    {
        if (GenerateReward(definition.OfferRewardType, (int)AppContext.Models.PlayerModel.GetFame()) is not { } reward)
            return;

        new ShopAddOfferCommand(new ShopOfferModel(new ShopOfferSession
        {
            DefinitionId = definition.Id,
            GeneratedAt = serverTime,
            ExpireAt = definition.Duration > 0 ? serverTime.AddSeconds(definition.Duration) : DateTime.MaxValue,
            Reward = reward.Reward,
            Spirits = reward.Spirits,
            MaxFameValidity = reward.MaxFameRequired,
        }));
    }

    public OfferRewardDefinition? GenerateReward(string rewardType, int fame)
    {
        var rewards = AppContext.Definitions.GetOfferRewardsByTypeAndFame(rewardType, fame);
        return rewards.Count > 0 ? rewards[Rng.Range(0, rewards.Count)] : null;
    }

    // An expired one-off offer stays in the shop, which keeps it from being made again, until the player outgrows it.
    private static bool IsStale(ShopOfferModel offer, DateTime now) =>
        offer.Definition.IsRepeatable && offer.IsExpired(now)
            ? offer.Session.GeneratedAt.AddSeconds(offer.Definition.RepeatPeriod) < now
            : offer.IsFameExpired();

    private static bool IsWaitingForPredecessor(OfferDefinition definition, DateTime now)
    {
        if (definition.AvailableAfterOfferId == 0)
            return false;

        // The predecessor must still be in the shop and sold out, which needs a PurchasableCount
        // above 0. Bought out at 12:00:00 with a wait of 600, it lets this offer in from 12:10:00.
        return Shop.FindOfferByDefinitionId(definition.AvailableAfterOfferId) is not { IsSoldOut: true } predecessor
            || now < predecessor.Session.LastBoughtAt.AddSeconds(definition.TimeAfterOfferWasSoldOut);
    }
}
