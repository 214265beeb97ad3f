/*
 * Checks how the shop sells, shows, expires, renews and remembers its offers, by comparing the
 * events it raises and the state it is left in. Commands do their work in their constructors, so
 * creating one is the act under test. The offers come from the records that GrowShop adds, and the
 * amounts and times here are chosen around those numbers. UpdateAfter moves the clock and then has
 * the shop service update the offers.
 */
using static Vellmoor.Tests.State.StateDefinitions;

namespace Vellmoor.Tests.State;

public sealed class ShopTests : StateTest
{
    [Fact]
    public void BuyingPaysThePriceAndGrantsMaterialsAndSpirits()
    {
        // One gem short of the price of 10, so the purchase must raise no event and leave the
        // snapshot as it was.
        Give(Gem, 9);
        AssertChangesNothing(() => new ShopBuyCommand(Offer(Special)));

        Give(Gem, 1);
        Assert.Equal(
            ["OnInventoryMaterialsChanged 2:-10", "OnEnergyChanged 50", "OnInventoryMaterialsChanged 3:50", "OnSpiritChanged"],
            Heard(() => new ShopBuyCommand(Offer(Special)), Player.Events, Camp.Events));
        Assert.Equal([1, 1], Camp.InventorySpirits);
        Assert.Equal((1, Now), (Offer(Special).Session.BoughtCount, Offer(Special).Session.LastBoughtAt));
        Assert.False(Offer(Special).IsSoldOut);
    }

    [Fact]
    public void TheShopHasNewsUntilEveryOfferIsSeen()
    {
        Assert.Equal(["OnOfferChanged 1"], Heard(() => new ShopMarkOfferSeenCommand(Offer(Flask)), Shop.Events));
        Assert.True(Shop.HasNotSeenOffer());

        Shop.Offers.ForEach(offer => new ShopMarkOfferSeenCommand(offer));
        Assert.False(Shop.HasNotSeenOffer());
    }

    [Fact]
    public void ARepeatingOfferIsRenewedAfterItsPeriodAndAOneOffStaysExpired()
    {
        // Special lasts 8 hours and repeats every 9, so at 8.5 hours it has expired but is not yet
        // due; the next hour brings it to 9.5.
        Assert.Empty(UpdateAfter(TimeSpan.FromHours(8.5)));
        Assert.True(Offer(Special).IsExpired(Now));

        Assert.Equal(["OnOfferRemoved 2", "OnOfferAdded 2"], UpdateAfter(TimeSpan.FromHours(1)));
        Assert.Equal([Starter], Shop.Offers.Where(offer => offer.IsExpired(Now)).Select(offer => offer.Definition.Id));
    }

    [Fact]
    public void AnOutgrownOfferComesBackWithARewardForTheNewFame()
    {
        // Fame 10 is past the limit of 9 on the first starter reward, so the update swaps the
        // offer although no time passes.
        Give(Fame, 10);

        Assert.Equal(["OnOfferRemoved 5", "OnOfferAdded 5"], UpdateAfter(TimeSpan.Zero));
        Assert.Equal(2, Offer(Starter).Session.Reward[0].Amount);
    }

    [Fact]
    public void ASequelWaitsUntilAWhileAfterItsPredecessorSoldOut()
    {
        Assert.Empty(UpdateAfter(TimeSpan.FromMinutes(5)));
        Give(Gem, 10);
        new ShopBuyCommand(Offer(Starter));

        // The 60 seconds count from the sale, not from the start: the five minutes before it bring
        // no sequel, and 59 + 1 seconds after it do.
        Assert.Empty(UpdateAfter(TimeSpan.FromSeconds(59)));
        Assert.Equal(["OnOfferAdded 6"], UpdateAfter(TimeSpan.FromSeconds(1)));
    }

    [Theory]
    [InlineData(2, 15)]
    [InlineData(1, 14)]
    [InlineData(1, 48)]
    [InlineData(1, 24, 24)]
    [InlineData(1, 24, -24)]
    [InlineData(2, 48, 24)]
    public void DailyGiftsFollowConsecutiveCalendarDays(int day, params int[] hoursLater)
    {
        // The shop updates after each step, so each step counts as a visit. One visit on the next
        // day leads to gift 2, while a skipped day, a clock set back or the day after gift 2 leads
        // to gift 1.
        foreach (int hours in hoursLater)
            UpdateAfter(TimeSpan.FromHours(hours));

        var gift = Assert.Single(Shop.Offers, offer => offer.Definition.DayInGame > 0 && !offer.IsExpired(Now));
        Assert.Equal((day, day == 1, day == 2), (gift.Definition.DayInGame, gift.IsForFree, gift.IsForVideoReward));

        new ShopBuyCommand(gift);
        Assert.True(gift.IsSoldOut);
    }

    // The offer lasts 480 minutes, and its popup does not repeat within 240.
    [Theory]
    [InlineData(1, 240, 200)]
    [InlineData(60, 300)]
    [InlineData(270, 510)]
    [InlineData(270, 432, 60)]
    [InlineData(450, 480, 20)]
    public void ADeclinedSpecialOfferReturnsHalfwayThenLateThenAtItsEnd(int declinedAt, int dueAt, int repeat = 240)
    {
        Start(definitions => definitions.SetConfig("special_offer_popup_repeat_minutes", $"{repeat}"));
        var born = Offer(Special).Session.GeneratedAt;
        Game.MoveClock(born.AddMinutes(declinedAt) - Now);

        new SpecialOfferPopupClosedCommand(Offer(Special), SpecialOfferPopupClosedCommand.Purchased.No);

        // The popup is due at the next of 240, 432 and 480 minutes, but no sooner than the repeat
        // time after declining. Declined at 60, it would be due at 240, but 60 + 240 gives 300;
        // declined at 270 with a repeat of 60, 330 is too early and 432 holds.
        Assert.Equal(born.AddMinutes(dueAt), Shop.NextSpecialOfferPopupAt, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void AnEndlessSpecialOfferRepeatsWhenDeclinedAndRestsUntilANewOneWhenBought()
    {
        new SpecialOfferPopupClosedCommand(Offer(Flask), SpecialOfferPopupClosedCommand.Purchased.No);
        Assert.Equal(Now.AddMinutes(240), Shop.NextSpecialOfferPopupAt);

        new SpecialOfferPopupClosedCommand(Offer(Flask), SpecialOfferPopupClosedCommand.Purchased.Yes);
        Assert.Equal(DateTime.MaxValue, Shop.NextSpecialOfferPopupAt);

        // Ten hours exceed Special's period of 9, so the update renews it, and the new offer makes
        // a popup due at once.
        UpdateAfter(TimeSpan.FromHours(10));
        Assert.Equal(Now, Shop.NextSpecialOfferPopupAt);
    }

    [Fact]
    public void ASavedOfferThatIsNoLongerDefinedIsDropped()
    {
        Game.ExpectError("Saved offer with Id:99 has no definition");
        Offer(Flask).Session.DefinitionId = 99;
        new ShopBuyCommand(Offer(FirstGift));

        Restart();

        // Flask, whose saved session was dropped, is generated anew and so comes last, while the
        // gift's purchase survives the restart.
        Assert.Equal([Special, FirstGift, Starter, Flask], Shop.Offers.Select(offer => offer.Definition.Id));
        Assert.True(Offer(FirstGift).IsSoldOut);
    }

    /// <summary>
    /// Looks the offer up on each call, because an update or a restart can put another one under
    /// the same id.
    /// </summary>
    private static ShopOfferModel Offer(int id) => Shop.FindOfferByDefinitionId(id)!;

    private List<string> UpdateAfter(TimeSpan time)
    {
        Game.MoveClock(time);
        return Heard(() => AppContext.Services.ShopService.UpdateOffers(Now), Shop.Events);
    }
}
