namespace Vellmoor.Model;

/// <summary>The offers that exist for this player, at most one per definition, and the shop's two schedules.</summary>
public sealed class ShopModel : IReadOnlyShopModel
{
    private const int FirstDay = 1;

    public readonly List<ShopOfferModel> Offers = [];
    public readonly ShopModelEvents Events = new();

    /// <summary>Which day's daily offer is on: it counts consecutive days of play from 1, and is 0 in a new game.</summary>
    public int LastDailyOfferIndex;

    public DateTime LastDailyOfferTime;

    public ShopModel(ShopSession session)
    {
        foreach (var record in session.Offers)
        {
            if (AppContext.Definitions.HasOfferDefinition(record.DefinitionId))
                Offers.Add(new ShopOfferModel(record));
            else
                DebugLog.Log($"Saved offer with Id:{record.DefinitionId} has no definition and is skipped!", true);
        }

        NextSpecialOfferPopupAt = session.NextSpecialOfferPopupAt;
        LastDailyOfferIndex = session.LastDailyOfferIndex;
        LastDailyOfferTime = session.LastDailyOfferTime;
    }

    /// <summary>When the special-offer popup may open next; the zero date in a new game.</summary>
    public DateTime NextSpecialOfferPopupAt { get; private set; }

    /// <summary>A new record, which holds the live offer records.</summary>
    public ShopSession Export() => new()
    {
        Offers = Offers.ConvertAll(offer => offer.Session),
        NextSpecialOfferPopupAt = NextSpecialOfferPopupAt,
        LastDailyOfferIndex = LastDailyOfferIndex,
        LastDailyOfferTime = LastDailyOfferTime,
    };

    public bool HasNotSeenOffer() => Offers.Exists(offer => !offer.IsSeen);

    public ShopOfferModel? FindOfferByDefinitionId(int definitionId) =>
        Offers.FindById(definitionId, offer => offer.Definition.Id);

    public ShopOfferModel? GetFirstOfferByCategory(int category) =>
        Offers.FindById(category, offer => offer.Definition.CategoryId);

    public void AddOffer(ShopOfferModel offer)
    {
        Offers.Add(offer);
        Events.OnOfferAdded?.Invoke(new ShopOfferEvent(offer));
    }

    public void RemoveOffer(ShopOfferModel offer)
    {
        Offers.Remove(offer);
        Events.OnOfferRemoved?.Invoke(new ShopOfferEvent(offer));
    }

    public void SetNextSpecialOfferPopupTime(DateTime time) => NextSpecialOfferPopupAt = time;

    /// <summary>Moves on to the next day's offer. A missed day, or the end of the series, starts it again.</summary>
    public void UpdateDailyOffer(DateTime newTime)
    {
        int daysPassed = (newTime.Date - LastDailyOfferTime.Date).Days;
        if (daysPassed == 0)
            return;

        int nextDay = LastDailyOfferIndex + 1;
        bool hasNextDay = AppContext.Definitions.GetOfferDefinitions().Exists(offer => offer.DayInGame == nextDay);
        LastDailyOfferIndex = daysPassed == 1 && hasNextDay ? nextDay : FirstDay;
        LastDailyOfferTime = newTime;
    }

    public void MoveTimeForward(int seconds)
    {
        foreach (var offer in Offers)
            offer.Session.MoveTimeForward(seconds);

        NextSpecialOfferPopupAt = NextSpecialOfferPopupAt.MovedBack(seconds);

        var before = LastDailyOfferTime;
        LastDailyOfferTime = before.MovedBack(seconds);
        Log.Info(FormattableString.Invariant($"Last daily offer time {before} moved back to {LastDailyOfferTime}"));
    }
}
