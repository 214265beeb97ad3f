/*
 * Tests the trailer popup, where variants of a part such as walls, door or window are bought and
 * swapped. Variants lists the definitions in the order of the popup's cells, so one index serves
 * both. The results are read from the trailer model, its level and the player's remaining money.
 */
using static Vellmoor.Definition.CampTrailerDecorationType;

namespace Vellmoor.Tests;

public sealed class TrailerPopupTests : CampPopupTest
{
    private const int TrailerId = 1;

    private static CampTrailerModel Trailer => Camp.GetCampTrailer(TrailerId)!;

    [Fact]
    public void AVariantIsPaidForOnceAndThenSwappedFreely()
    {
        var walls = Variants(BODY);
        // Two prices are given and one must remain at the end, so neither the double tap nor the
        // later return to this variant may charge again.
        Afford(walls[1].Prices, times: 2);
        var cells = Game.VisitTrailer(TrailerId).TrailerDecorationItems;
        Game.Tap("Walls");

        Game.DoubleTap(cells[1].BuyButton);
        // The variant in use cannot be chosen again, hence the disabled button.
        Assert.Equal((walls[1].Id, false), (Trailer.GetDecorationIdOnSlot(BODY), cells[1].BuyButton.Button.Interactable));
        Game.Tap(cells[0].BuyButton);
        Assert.Equal(walls[0].Id, Trailer.GetDecorationIdOnSlot(BODY));
        Game.Tap(cells[1].BuyButton);

        Assert.Equal((walls[1].Id, 1), (Trailer.GetDecorationIdOnSlot(BODY), TimesAffordable(walls[1].Prices)));
    }

    [Fact]
    public void ADueUpgradeOpensOnItsPartAndHappensOnceEvenIfTheVariantIsTooDear()
    {
        var door = Variants(DOOR)[2];
        Afford(door.Prices, times: 0);
        // No part is selected first: the cell belongs to a door only because the popup opens on
        // the part due for an upgrade.
        var button = Game.VisitTrailer(TrailerId).TrailerDecorationItems[2].BuyButton;

        // Both rounds end in the warning about the price. The level must stop at the one the door
        // requires, so the second tap may not upgrade again.
        for (int i = 0; i < 2; i++)
        {
            Game.Tap(button);
            Game.Tap(Game.WaitForPopup<WarningPopup>().ConfirmButton);
        }

        Assert.Equal((door.TrailerLevelReq, false), (Trailer.Level, Camp.HasTrailerDecorationInInventory(door.Id)));
    }

    [Fact]
    public void DraggingTheWheelToAPartBeyondThePlayersFameOffersNothing()
    {
        var popup = Game.VisitTrailer(TrailerId);
        var window = popup.TrailerCategoryItems.Single(part => part.DecorationType == WINDOW);

        // Pulls the window to where the door sits, which turns the wheel until the window is the
        // selected part.
        Game.Drag(
            ((Widget)window.Owner).ScreenCenter,
            ((Widget)popup.TrailerCategoryItems.Single(part => part.DecorationType == DOOR).Owner).ScreenCenter);
        Game.Run(1);

        Assert.True(window.LockImage.Owner.IsActive);
        // Confirms that the cells really show windows, so the hidden buttons below belong to the
        // locked part.
        Assert.Same(
            AssetManager.GetTrailerDecorationSprite(Variants(WINDOW)[0].Id),
            popup.TrailerDecorationItems[0].DecorationItemImage.Sprite);
        Assert.All(popup.TrailerDecorationItems, cell => Assert.False(cell.BuyButton.Owner.IsActive));
    }

    private static List<CampTrailerDecorationDefinition> Variants(CampTrailerDecorationType type) =>
        [.. Definitions.GetCampTrailerDecorationDefinitionsByCategory(TrailerId, type)];
}
