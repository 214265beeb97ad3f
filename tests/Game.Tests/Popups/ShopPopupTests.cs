/*
 * Buys, claims and fails to buy offers in the shop and in the special offer popup. Offers are
 * looked up in the current ShopModel, while WidgetOf finds the matching widget on screen by its
 * title and Reveal scrolls to it before a tap. OpenShop goes in through the level's interface and
 * TakeGift clears the free gift that holds back the video offer. What is paid and received is
 * checked with AssertGains.
 */
using static Vellmoor.Definition.SpecialMaterialIdsEnum;

namespace Vellmoor.Tests;

public sealed class ShopPopupTests : PopupTest
{
    private static ShopModel Shop => AppContext.Models.ShopModel;

    private static ShopOfferModel Special => Shop.GetFirstOfferByCategory(Constants.SHOP_CATEGORY_ID_SPECIAL)!;

    private static ShopOfferModel Gems => Shop.GetFirstOfferByCategory(Constants.SHOP_CATEGORY_ID_GEMS)!;

    private static ShopOfferModel Gift => Shop.Offers.First(offer => offer.IsForFree);

    private static ShopOfferModel Video => Shop.Offers.First(offer => offer.IsForVideoReward);

    [Fact]
    public void ADoubleClickBuysOnceAndTheReceiptListsTheGoods()
    {
        // The player can afford two purchases, so only the guard against the second click keeps it
        // at one.
        TestGame.Give([.. Gems.Definition.Price, .. Gems.Definition.Price]);
        var shop = OpenShop();

        // The outer check covers the price, the inner one the goods; both take their snapshot
        // before the click.
        AssertGains(Gems.Definition.Price, times: -1, () =>
            AssertGains(Gems.Session.Reward, times: 1, () => Game.DoubleTap(Reveal(shop, Gems).BuyButton)));

        var receipt = Assert.Single(TestGame.Opened<WarningPopup>());
        Assert.Equal("Payments successful!", receipt.MainText.Text);
        Assert.Contains($"x{Gems.Session.Reward[0].Amount}", TextsIn(receipt.Owner));
    }

    [Fact]
    public void WhatThePlayerCannotPayIsNeitherSoldNorConfirmed()
    {
        TestGame.Give(Gems.Definition.Price);
        var button = Reveal(OpenShop(), Gems).BuyButton;
        // The price is taken away after the button was set up, so it is still enabled and the
        // purchase itself has to refuse.
        Player.RemoveMaterialsFromInventory(Gems.Definition.Price, AddToInventorySource.DEBUG_ADD_MATERIALS);
        Assert.True(button.Button.Interactable);

        AssertGains(Gems.Session.Reward, times: 0, () => Game.DoubleTap(button));

        Assert.Empty(TestGame.Opened<WarningPopup>());
        // The refused attempt makes the button catch up with what the player can pay.
        Assert.False(button.Button.Interactable);
    }

    [Fact]
    public void TheFreeGiftMakesWayForVideosWhichPayAtOnceWhenThereIsNoneToShow()
    {
        var shop = OpenShop();
        Assert.False(Shop.HasNotSeenOffer());
        // A null widget means that the shop does not list the offer: the video is held back until
        // the gift is taken.
        Assert.Null(WidgetOf(shop, Video));

        TakeGift(shop);
        Assert.Null(WidgetOf(shop, Gift));
        var video = Reveal(shop, Video);
        AssertGains(Video.Session.Reward, times: 1, () => Game.DoubleTap(video.BuyButton));

        Assert.Equal((true, false), (video.SoldOutObject.IsActive, video.BuyButton.Owner.IsActive));
    }

    [Fact]
    public void AFailedVideoPaysNothingAndASecondPaysEvenAfterTheShopHasClosed()
    {
        var videos = WithVideos();
        var shop = OpenShop();
        TakeGift(shop);
        var button = Reveal(shop, Video).BuyButton;

        Game.DoubleTap(button);
        // The failure must leave the offer unbought, or the second tap could not ask for another
        // video.
        videos.Fail("no fill");
        Game.Step();
        Assert.Equal(0, Video.Session.BoughtCount);

        Game.Tap(button);
        // The shop closes while the video is running, so the purchase has to be completed without
        // its widget.
        shop.ClosePopup();
        Game.Run(1);
        videos.Reward();
        Game.Step();
        Assert.Equal((2, 1), (videos.Shown.Count, Video.Session.BoughtCount));
    }

    [Fact]
    public void TheWayInFromACounterScrollsToItsCategory()
    {
        Game.Tap("GEM/Plus");
        var shop = Game.WaitForPopup<ShopPopupBehaviour>();
        Game.Run(1);

        // PointOn finding a spot on the button shows that the shop has scrolled to it; the widget
        // alone would also exist out of sight.
        Assert.NotNull(TestGame.PointOn(WidgetOf(shop, Gems)!.BuyButton.Owner));
    }

    [Fact]
    public void ASuccessorTakesThePlaceOfItsSoldOutOffer()
    {
        var next = Definitions.GetOfferDefinitions().First(offer => offer.AvailableAfterOfferId > 0);
        // The successor names the offer it follows, which has to be sold out before the successor
        // can appear.
        var first = Shop.FindOfferByDefinitionId(next.AvailableAfterOfferId)!;
        TestGame.Give(first.Definition.Price);
        var shop = OpenShop();
        Assert.DoesNotContain(next.TitleLoca, TextsIn(shop.ContentRoot));

        Game.Tap(Reveal(shop, first).BuyButton);
        // The replacement takes time on the game's clock, so the clock is moved before waiting for
        // the new title.
        Game.MoveClock(TimeSpan.FromMinutes(5));
        Game.RunUntil(() => TextsIn(shop.ContentRoot).Contains(next.TitleLoca));

        Assert.Null(WidgetOf(shop, first));
    }

    [Fact]
    public void TheSpecialOfferComesByItselfStaysOpenWhenBoughtAndThenKeepsAway()
    {
        // Twice the price again, so that a second click could be paid for.
        TestGame.Give([.. Special.Definition.Price, .. Special.Definition.Price]);
        // This event lets the popup come by itself; the test does not open it.
        Player.AddHappenedEvent(HappenedEventId.SPECIAL_OFFER_POPUP_UNLOCKED);
        var popup = Game.WaitForPopup<SpecialOfferPopup>();

        AssertGains(Special.Definition.Price, times: -1, () => Game.DoubleTap(popup.ShopOffer.BuyButton));
        Game.Tap(Game.WaitForPopup<WarningPopup>().ConfirmButton);
        // Once the receipt is confirmed, the popup is still there and shows the offer as sold out.
        Assert.True(popup.ShopOffer.SoldOutObject.IsActive);
        Game.Tap(popup.CloseButtons[0]!);
        Game.Run(20);

        Assert.Empty(TestGame.Opened<SpecialOfferPopup>());
    }

    [Fact]
    public void AnOfferThatRunsOutOnScreenCannotBeBought()
    {
        TestGame.Give(Special.Definition.Price);
        var offer = Special;
        var popup = Game.Open<SpecialOfferPopup>(new SpecialOfferPopupConfig { Offer = offer });

        // Moves the clock by the time that is left plus one second, which ends one second past the
        // expiry.
        Game.MoveClock(offer.Session.ExpireAt - AppContext.ServerTime + TimeSpan.FromSeconds(1));
        Game.Tap(popup.ShopOffer.BuyButton);

        Assert.Equal(("Expired!", 0), (popup.ShopOffer.BuyButton.TextInfo.Text, offer.Session.BoughtCount));
    }

    [Fact]
    public void AnOffersPicturesShowItsSpiritsFirstAndStopWhenTheGraphicsRunOut()
    {
        var offer = Special;
        var rewards = offer.Session.Reward;
        Assert.Equal(rewards.Count, offer.Definition.GraphicsIds.Count);
        // Spirits must be set before the popup builds its pictures. The 2 is the amount that
        // appears as x2.
        offer.Session.Spirits = [new(1, 2)];

        var content = Game.Open<SpecialOfferPopup>(new SpecialOfferPopupConfig { Offer = offer }).ShopOffer.Content;

        var amounts = content.GetAllInChildren<ShopOfferGraphicsBehaviour>().Select(picture => picture.AmountText.Text);
        // There are as many graphics as rewards. The spirit takes the first, so the last reward
        // gets none: three rewards would show x2 and the first two amounts, with two plus signs
        // between them.
        Assert.Equal(["x2", .. rewards.SkipLast(1).Select(reward => $"x{reward.Amount}")], amounts);
        Assert.Equal(rewards.Count - 1, TextsIn(content).Count(text => text == "+"));
    }

    /// <summary>
    /// Returns null when the offer is not listed, and throws if two widgets carry the same title.
    /// </summary>
    private static ShopOfferBehaviour? WidgetOf(ShopPopupBehaviour shop, ShopOfferModel offer) => shop.ContentRoot
        .GetAllInChildren<ShopOfferBehaviour>().SingleOrDefault(widget => widget.TitleText.Text == offer.Definition.TitleLoca);

    private ShopPopupBehaviour OpenShop()
    {
        Game.Tap("Belongings/Shop");
        Game.Run(1);
        return Game.WaitForPopup<ShopPopupBehaviour>();
    }

    private ShopOfferBehaviour Reveal(ShopPopupBehaviour shop, ShopOfferModel offer)
    {
        var widget = WidgetOf(shop, offer)!;
        // A button outside the visible part of the list could not be tapped; the step applies the
        // new scroll position.
        shop.ScrollRect.Reveal((Widget)widget.Owner);
        Game.Step();
        return widget;
    }

    private void TakeGift(ShopPopupBehaviour shop)
    {
        AssertGains(Gift.Session.Reward, times: 1, () => Game.DoubleTap(Reveal(shop, Gift).BuyButton));
        var gift = Assert.Single(TestGame.Opened<DailyOfferPopupBehaviour>());
        Game.Tap(gift.OpenChestButton);
        // The gift's popup must be opened and claimed, since it would cover the shop for the taps
        // that follow.
        Game.Tap(gift.ClaimRewardButton);
        Game.Run(0.5f);
    }
}
