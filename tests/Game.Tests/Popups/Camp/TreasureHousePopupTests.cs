/*
 * Tests the treasure house, where chests are chosen from a row and opened for a price, and where a
 * special offer leads to the shop. Chests are given to the player before Visit, and each result is
 * checked by the materials held afterwards. Opening a chest brings up a rewards popup.
 */
using static Vellmoor.Definition.SpecialMaterialIdsEnum;

namespace Vellmoor.Tests;

public sealed class TreasureHousePopupTests : CampPopupTest
{
    private const int FoundChestId = 11;

    private static CampChestDefinition Found => Definitions.GetChestDefinition(FoundChestId);

    [Fact]
    public void AFoundChestOpensOnceWithItsOwnContentAndTheNextHasItsOwnPrice()
    {
        // Two chests of this kind but one recorded find, so the second is opened without a record
        // in GetChests.
        TestGame.Give(new MaterialPair(Found.MaterialId, 2));
        Player.AddChest(FoundChestId);
        Afford(Found.Lock, times: 2);
        var house = Visit();
        int before = TestGame.Held(Found.Content[0].Id);

        Game.DoubleTap(house.BuyButton);
        // From two chests and two prices, one of each is left: the double tap opened a single
        // chest.
        Assert.Equal((1, 1), (TestGame.Held(Found.MaterialId), TimesAffordable(Found.Lock)));
        Assert.Equal(before + Found.Content[0].Amount, TestGame.Held(Found.Content[0].Id));
        Assert.Empty(Player.GetChests());
        Game.Tap(Assert.Single(TestGame.Opened<RewardsPopup>()).CollectButton);
        Assert.False(house.BuyButton.Owner.IsActive);

        // The button is hidden after an opening until another chest is chosen.
        Game.Tap(house.ElementsParent.Children[1]);
        Game.Tap(house.BuyButton);
        Assert.Equal(0, TestGame.Held(Found.MaterialId));
    }

    [Fact]
    public void ADragSettlesOnTheNextChestWhichStaysShutWithoutItsKey()
    {
        // The chests come without a key, so the attempt to open one must leave both in place.
        TestGame.Give(CHEST_EPIC, 2);
        var house = Visit();
        var (first, second) = ((Widget)house.ElementsParent.Children[0], (Widget)house.ElementsParent.Children[1]);

        // Drags the second chest to the place of the first, which should make index 1 the selected
        // one.
        Game.Drag(second.ScreenCenter, first.ScreenCenter);
        Game.Tap(house.BuyButton);

        Assert.Equal((1, 2), (house.LastSelectedElement, TestGame.Held(CHEST_EPIC)));
        Assert.Empty(TestGame.Opened<RewardsPopup>());
    }

    [Fact]
    public void AnEmptyHouseStillShowsTheSpecialOfferEvenOneWithoutAPicture()
    {
        var house = Visit();
        Assert.True(house.EmptyPanelText.IsActive && house.ShopOfferGraphics.Owner.IsActive);
        Assert.False(house.BuyButton.Owner.IsActive || house.RightScrollButton.Owner.IsActive);

        // Empties the offer's reward while the popup is open; the picture must vanish without
        // reopening, and the button must still lead to the shop.
        AppContext.Models.ShopModel.GetFirstOfferByCategory(Constants.SHOP_CATEGORY_ID_SPECIAL)!.Session.Reward.Clear();
        Game.Run(1);
        Assert.False(house.ShopOfferGraphics.Owner.IsActive);

        Game.Tap(house.SpecialOfferButton);
        Game.WaitForPopup<ShopPopupBehaviour>();
    }

    private TreasureHousePopupBehaviour Visit() => Game.Visit<CampTreasureComponent, TreasureHousePopupBehaviour>();
}
