/*
 * Drives the camp's energy lab popup through taps and simulated time, checking both the camp model
 * and what the slots show. Each test first sets up spirits, slots or money, then opens the lab
 * with Visit and, where spirits are handled, a slot's detail popup with Choose. The setup has to
 * come first where the popup is expected to show it on opening. Spirits reach a slot after a short
 * flight, so the tests run the game on before they read the result.
 */
namespace Vellmoor.Tests;

public sealed class EnergyLabPopupTests : CampPopupTest
{
    private const int Weak = 1;
    private const int Strong = 10;

    [Fact]
    public void ASpiritFliesInIsSwappedAndRemovedAndTheLabCountsItsEnergy()
    {
        Camp.InventorySpirits.AddRange([Weak, Strong]);
        var lab = Visit();
        Assert.Equal([true, true, false], Slots(lab).Take(3).Select(slot => slot.AddSpiritGlowIndicator.IsActive));

        // The detail stays open through the swap below, so its list must follow the inventory by
        // itself.
        var detail = Choose(lab, slot: 0);
        // Both spirits are waiting, so a second tap that counted would send Strong off too;
        // exactly one may land.
        Game.DoubleTap(FirstCell(detail));
        Game.Run(1);
        Assert.Equal([Weak], Camp.Spirits);
        Assert.True(Slots(lab)[0].ChangeBetterCardIndicator.IsActive);

        // Weak has left the list, so the first cell now stands for Strong, and tapping it swaps
        // the two.
        Game.Tap(FirstCell(detail));
        Game.Run(1);
        Game.Tap("Done");
        Game.Run(1.2f);
        Assert.Equal([Strong], Camp.Spirits);
        Assert.Equal($"{Camp.GetSpiritsGeneratedEnergyRegenerationPerHour()} / h", lab.EnergyPerHourText.Text);

        // The second tap hits a slot already emptied; a repeated removal would show up as a
        // duplicate in the inventory.
        Game.DoubleTap(Choose(lab, slot: 0).RemoveButton);
        Assert.Empty(Camp.Spirits);
        Assert.Equal([Weak, Strong], Camp.InventorySpirits);
    }

    [Fact]
    public void ASlotIsRefusedWithoutItsPriceAndPaidForOnce()
    {
        var price = Definitions.GetSpiritSlotDefinitions()[1].Prices;
        Afford(price, times: 0);
        var lab = Visit();
        Game.Tap(Slots(lab)[1].BuyButton);
        Game.Tap(Game.WaitForPopup<WarningPopup>().ConfirmButton);
        Assert.Equal(SpiritCardSlotType.UNLOCKED, Slots(lab)[1].GetSpiritCardSlotType());

        // Money for two purchases makes a double charge visible: one price must be left after the
        // double tap.
        Afford(price, times: 2);
        Game.DoubleTap(Slots(lab)[1].BuyButton);

        Assert.Equal((SpiritCardSlotType.EMPTY, 1), (Slots(lab)[1].GetSpiritCardSlotType(), TimesAffordable(price)));
    }

    [Fact]
    public void SpiritsAreDealtToOwnedSlotsOnlyHighestFirst()
    {
        // The third slot was bought before the second, which is still for sale.
        Camp.InventorySpiritSlots.Add(Definitions.GetSpiritSlotDefinitions()[2].Id);
        // Added in ascending order, so the expected result needs sorting: 10 goes to slot 0, slot
        // 1 is skipped and reports -1, and 1 goes to slot 2.
        Camp.Spirits.AddRange([Weak, Strong]);
        var slots = Slots(Visit()).Take(3).ToList();

        // Dealt to slots by their place alone, the weak spirit would hide behind the second slot's price, out of reach,
        // and the third slot, which is owned, would look empty.
        Assert.Equal([Strong, -1, Weak], slots.Select(slot => slot.GetSpiritId()));
        Assert.Equal(
            [SpiritCardSlotType.USED, SpiritCardSlotType.UNLOCKED, SpiritCardSlotType.USED],
            slots.Select(slot => slot.GetSpiritCardSlotType()));
    }

    [Fact]
    public void ASpiritDoesNotLandInASlotThatWasFilledMeanwhile()
    {
        Camp.InventorySpirits.AddRange([Weak, Strong]);
        Game.Tap(FirstCell(Choose(Visit(), slot: 0)));

        // Constructing the command carries it out, so Strong takes slot 0 while Weak is still on
        // its way there.
        new CampSpiritAddToSlotCommand(0, Strong);
        Game.Run(1);

        Assert.Equal([Strong], Camp.Spirits);
        Assert.Equal([Weak], Camp.InventorySpirits);
    }

    [Fact]
    public void ASpiritSummonedFromTheDetailJoinsItsList()
    {
        Afford(Definitions.GetCampSpiritSummoningCardsDefinition().BasicPrice, times: 1);
        var detail = Choose(Visit(), slot: 0);

        Game.Tap(detail.SummoningButton);
        Game.Tap(Game.WaitForPopup<SpiritSummonPopup>().PricePanelBasic);

        // The detail was open before the summon and its list was empty, so the single child is the
        // new spirit.
        Assert.Single(detail.SpiritsHolder.Children);
    }

    /// <summary>
    /// Searches the popup anew on each call, in child order, so an index here is the slot's place
    /// in the lab.
    /// </summary>
    private static List<SpiritCardSlotBehaviour> Slots(EnergyLabPopup lab) =>
        [.. lab.CardSlotsHolder.GetAllInChildren<SpiritCardSlotBehaviour>()];

    private static InventoryItemBehaviour FirstCell(EnergyLabDetailPopup detail) =>
        detail.SpiritsHolder.GetInChildren<InventoryItemBehaviour>()!;

    private EnergyLabPopup Visit() => Game.Visit<CampEnergyLabComponent, EnergyLabPopup>();

    private EnergyLabDetailPopup Choose(EnergyLabPopup lab, int slot)
    {
        Game.Tap(Slots(lab)[slot]);
        return Game.WaitForPopup<EnergyLabDetailPopup>();
    }
}
