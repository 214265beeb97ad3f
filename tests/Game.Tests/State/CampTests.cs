/*
 * Runs the camp's commands on charges, chests, spirits, trailers, decorations and museum
 * artifacts, and compares the events raised and the holdings left. A command acts in its
 * constructor, so creating one carries it out. Tests stock the player with Give, record events
 * with Heard and call Restart to see what the save keeps. AssertRefused and AssertChangesNothing
 * cover commands that must not go through.
 */
using Newtonsoft.Json;
using static Vellmoor.Tests.State.StateDefinitions;

namespace Vellmoor.Tests.State;

public sealed class CampTests : StateTest
{
    private const int Urn = 1, Mask = 2;

    private static IEnumerable<int> Pedestals => Camp.Museum.ArtifactSlots.Select(pedestal => pedestal.ArtifactDefId);

    [Fact]
    public void ChargesStopAtTheirLimitAndPayWhenCollected()
    {
        // Three pieces assemble the urn at once, so it can be placed on the next line and the
        // museum has something to pay for.
        Give(UrnPiece, 3);
        new CampMuseumArtifactPlaceCommand(0, Urn);
        new CampTrailerAddNpcToTrailerInventoryCommand(2);
        Game.Step();

        // Raising the counts only announces them. Lowering them, as the -1 below does, pays for
        // the charges taken away, and none of those payments is a multiple of 7 because each count
        // was cut at its own limit.
        Assert.Equal(["OnMuseumChargeChanged", "OnSignChargeChanged", "OnTrailerChargeChanged 1"], SetCharges(7));
        Assert.Equal(Now, Camp.Sign.ChargeTimestamp);
        Assert.Equal(
            ["OnInventoryMaterialsChanged 100:30", "OnMuseumChargeChanged",
                "OnEnergyChanged 15", "OnInventoryMaterialsChanged 3:15", "OnSignChargeChanged",
                "OnInventoryMaterialsChanged 100:25", "OnTrailerChargeChanged 1"],
            SetCharges(-1));
        // Just the three change events: with no charges left, nothing is paid.
        Assert.Equal(3, SetCharges(0).Count);

        static List<string> SetCharges(int count) => Heard(() =>
        {
            new CampChargeMuseumCommand(count, null);
            new CampChargeSignCommand(count, null);
            new CampChargeTrailerCommand(1, count, null);
        }, Player.Events, Camp.Events);
    }

    [Fact]
    public void AChestTakesItsKeyAndOnlyAFoundOneIsStruckFromTheList()
    {
        new SpawnLootCommand(Vector3.Zero, 2, 1, Source, null);
        Assert.Equal([1, 1], Player.GetChestsWhichICanOpen());

        // With isRandom true a chest and its key are spent but the list of found chests stays as
        // it is; the second call passes false and strikes the entry.
        new CampOpenChestCommand(Chest, 1, isRandom: true);
        Assert.Equal([1], Player.GetChests());
        new CampOpenChestCommand(Chest, 1, isRandom: false);

        Assert.Empty(Player.GetChests());
        Assert.Equal((0, 0, 100), (Held(Chest), Held(ChestKey), Held(Coins)));
        Assert.Equal(2, Player.StatisticsChestOpenedCounter);
        Assert.Equal((2, 0), (ProgressOf("chest_open_basic"), ProgressOf("chest_open_epic")));
    }

    [Theory]
    [InlineData(SpiritType.BASIC, "basic", 10)]
    [InlineData(SpiritType.EPIC, "epic", 25)]
    [InlineData(SpiritType.GEM, "gem", 50)]
    public void ASummonedSpiritWaitsInTheInventory(SpiritType type, string name, int bonusEnergy)
    {
        Give(Chipped, 12);

        Assert.Equal(["OnSpiritChanged"], Heard(() => new CampSummonCardBuyCommand(2, [new(Chipped, 10)], type), Camp.Events));
        Assert.Equal([2], Camp.InventorySpirits);
        Assert.Equal((2, 25, 100), (Held(Chipped), Player.GetXp(), Camp.GetEnergyCapacityMax()));
        Assert.Equal((1, 1), (ProgressOf("spirit_summon"), ProgressOf("spirit_summon_" + name)));
        // With the bonus enabled, an epic summon lifts the energy from 100 to 125. That is above
        // the capacity of 100, so the bonus must not be cut there.
        Assert.Equal(Constants.ENERGY_BONUS_ON_SUMMON_ENABLED ? 100 + bonusEnergy : 100, Player.GetEnergy());
    }

    [Fact]
    public void PlacedSpiritsRaiseCapacityAndRegeneration()
    {
        Camp.InventorySpirits.AddRange([1, 3]);
        Assert.Equal(
            ["OnEnergyCapacityMaxChanged", "OnSpiritChanged"], Heard(() => new CampSpiritAddToSlotCommand(0, 1), Camp.Events));
        // The one slot is filled now, and no other spirit fits until a second slot has been
        // bought.
        Assert.False(Camp.CanPlaceSpiritIntoSlot());

        Give(Coins, 200);
        Assert.Equal(["OnSpiritSlotBought"], Heard(() => new CampSpiritSlotBuyCommand(2), Camp.Events));
        Assert.True(Camp.CanPlaceSpiritIntoSlot());

        new CampSpiritAddToSlotCommand(1, 3);
        Restart();
        Assert.Equal([1], Camp.InventorySpirits);
        Assert.Equal([1, 2], Camp.InventorySpiritSlots);
        Assert.Equal((150, 145), (Camp.GetEnergyCapacityMax(), Camp.GetSpiritsGeneratedEnergyRegenerationPerHour()));
        // Energy is 100 of 150, so 50 are missing; at 145 an hour they take about 1241 seconds.
        Assert.Equal(50 * 3600.0 / 145, Camp.GetTimeToFullEnergyRegeneration(), precision: 3);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-5.5")]
    public void WithoutRegenerationEnergyIsFullNowOrNever(string perHour)
    {
        // The rate is changed in the definitions before the game starts on them.
        Start(definitions => definitions.SetConfig("energy_min_regeneration", perHour));
        Assert.Equal(0, Camp.GetTimeToFullEnergyRegeneration());

        Give(Energy, -1);
        // One energy is missing and nothing brings it back. The answer must be infinity for a
        // negative rate too, where a plain division would give a time below zero.
        Assert.Equal(double.PositiveInfinity, Camp.GetTimeToFullEnergyRegeneration());
        // Saving and loading must cope with the infinite time as well; an exception here fails the
        // test.
        Restart();
    }

    [Fact]
    public void AResidentBuildsTheirTrailerWhichFameThenUpgradesForFree()
    {
        var trailer = Camp.GetCampTrailer(2)!;
        Give(Fame, 50);
        new CampVisitedCommand();
        Assert.False(trailer.IsPossibleToUpgrade(-1));

        Assert.Equal(["OnTrailerNpcAdded"], Heard(() => new CampTrailerAddNpcToTrailerInventoryCommand(3), Camp.Events));
        Assert.True(Camp.IsNpcInCamp(3));
        // The newcomer is a change that the visit above has not seen.
        Assert.False(Player.IsHappenedEvent(HappenedEventId.CAMP_CHANGE_SEEN));
        Assert.Equal((true, false), (trailer.IsPossibleToUpgrade(2), trailer.IsPossibleToUpgrade(3)));

        Assert.Equal(["OnTrailerLevelUp 2 to 2"], Heard(() => new CampTrailerUpgradeCommand(2), Camp.Events));
        // Fame is a threshold and not a price: all 50 are still there, and the camp gains 20
        // experience.
        Assert.Equal((50, 20), (Player.GetFame(), Player.GetCampXp()));
        AssertChangesNothing(() => new CampTrailerUpgradeCommand(2));
        Assert.Equal(
            ["OnTrailerNpcAdded", "OnTrailerNpcMoved"],
            Heard(() => new CampTrailerMoveNpcToTrailerFromInventoryCommand(3), Camp.Events));
        Assert.Equal([3], trailer.NPCs);
    }

    [Fact]
    public void ADecorationIsBoughtOnceAndPlacedInItsSlot()
    {
        Give(Coins, 60);
        Assert.Equal(["OnTrailerDecorationBought"], Heard(() => new CampTrailerDecorationBuyCommand(2), Camp.Events));
        Assert.Equal(["OnTrailerDecorationPlaced"], Heard(() => new CampTrailerDecorationPlaceCommand(2), Camp.Events));
        AssertChangesNothing(() => new CampTrailerDecorationBuyCommand(2));

        Restart();
        // 60 coins less one price of 30. Had the second purchase gone through, none would be left.
        Assert.Equal((2, 30), (Camp.GetTrailer(1)!.GetDecorationIdOnSlot(CampTrailerDecorationType.BODY), Held(Coins)));
    }

    [Fact]
    public void TheLastPartAssemblesAnArtifactThatOutlastsARestart()
    {
        Give(UrnPiece, 2);
        Assert.False(Camp.Museum.HasArtifact(Urn));

        // Enough for two: the second set is used up as well.
        Give(UrnPiece, 5);
        // 2 + 5 = 7 pieces make two sets of three with one over, yet the inventory lists the urn
        // once, as the check after the restart shows.
        Assert.Equal((1, true), (Held(UrnPiece), Camp.Museum.IsUnseenArtifact(Urn)));
        Assert.True(Player.IsHappenedEvent(HappenedEventId.NEW_ARTIFACT_ASSEMBLED));

        Restart();
        Assert.Equal([Urn], Camp.Museum.InventoryArtifacts);
        // The artifact is saved but its unseen mark is not.
        Assert.False(Camp.Museum.IsUnseenArtifact(Urn));
    }

    /// <summary>
    /// Json.NET leaves a member that the text lacks at its initial value. The model must still
    /// offer a list, because Assert.Empty also fails on null.
    /// </summary>
    [Fact]
    public void AnOlderSaveWithoutTheArtifactInventoryHasAnEmptyOne() =>
        Assert.Empty(new CampMuseumModel(JsonConvert.DeserializeObject<CampMuseumSession>("{'Level':1}")!).InventoryArtifacts);

    [Fact]
    public void ArtifactsMoveBetweenInventoryAndPedestals()
    {
        // The fame opens the second pedestal; without it, index 1 is refused as an invalid slot.
        new MaterialsAddCommand([new(UrnPiece, 3), new(MaskPiece, 2), new(Fame, 100)], Source);
        new CampMuseumArtifactsSeenCommand();
        Assert.False(Player.IsHappenedEvent(HappenedEventId.NEW_ARTIFACT_ASSEMBLED));

        Assert.Equal(["OnMuseumArtifactsChanged"], Heard(() => new CampMuseumArtifactPlaceCommand(1, Urn), Camp.Events));
        // Commands count pedestals from 0, while SlotIndex counts from 1.
        Assert.Equal([1, 2], Camp.Museum.ArtifactSlots.Select(pedestal => pedestal.SlotIndex));
        AssertRefused("Cannot remove artifact!", () => new CampMuseumArtifactRemoveCommand(0));

        new CampMuseumArtifactPlaceCommand(1, Mask);
        // The mask took the urn's pedestal, so the urn went back to the inventory and counts as
        // unseen once more.
        Assert.Equal([Urn], Camp.Museum.NewUnseenArtifacts);
        new CampMuseumArtifactPlaceCommand(0, Urn);
        // Rewards follow the order of the pedestals: coins for the urn on the first, a gem for the
        // mask on the second.
        Assert.Equal([Coins, Gem], Camp.Museum.GetRewardsPerCharge().Select(reward => reward.Id));

        Assert.Equal(["OnMuseumArtifactsChanged"], Heard(() => new CampMuseumArtifactRemoveCommand(1), Camp.Events));
        // An empty pedestal holds the artifact id 0.
        Assert.Equal([Urn, 0], Pedestals);
        Assert.Equal([Mask], Camp.Museum.InventoryArtifacts);
    }

    [Fact]
    public void WhatCannotBePaidOrDoesNotExistIsRefusedWithAnError()
    {
        Give(EpicChest, 1);
        Give(Chipped, 10);

        AssertRefused("Chest it not in inventory! 30003", () => new CampOpenChestCommand(Chest, 1, true));
        // This chest is in the inventory, so the refusal comes from the price of unlocking it.
        AssertRefused("Not enough materials to unlock it! 30002", () => new CampOpenChestCommand(EpicChest, 2, true));
        // The ten chips cover the first part of the price; the missing gem alone refuses the
        // whole.
        AssertRefused("Cannot buy spirit! Not enough",
            () => new CampSummonCardBuyCommand(1, [new(Chipped, 10), new(Gem, 1)], SpiritType.BASIC));
        AssertRefused("Cannot buy spirit slot!", () => new CampSpiritSlotBuyCommand(99));
        AssertRefused("Cannot buy trailer decoration! Not enough", () => new CampTrailerDecorationBuyCommand(2));
        AssertRefused("Cannot assemble artifact! Not enough resources! 1", () => new CampMuseumArtifactAssembleCommand(Urn));
        AssertRefused("Invalid slot index!", () => new CampMuseumArtifactPlaceCommand(1, Urn));
        AssertRefused("Invalid slot index!", () => new CampMuseumArtifactPlaceCommand(-1, Urn));
        AssertRefused("Cannot remove artifact!", () => new CampMuseumArtifactRemoveCommand(0));
    }

    [Fact]
    public void OtherRefusalsWarnThePlayerOrPassQuietly()
    {
        new CampTrailerAddNpcToTrailerInventoryCommand(2);

        AssertChangesNothing(() =>
        {
            new CampSpiritSlotBuyCommand(1);
            new CampSpiritSlotBuyCommand(2);
            new CampTrailerUpgradeCommand(1);
            new CampTrailerDecorationPlaceCommand(2);
            new CampTrailerAddNpcToTrailerInventoryCommand(1);
            new CampChargeTrailerCommand(2, 1, null);
            new CampMuseumArtifactAssembleAllCommand();
        });

        // Two of these commands open a popup: buying slot 2 without coins and upgrading the
        // trailer without fame. The others leave at most a line in the log.
        Assert.Equal(
            ["You don't have enought materials to buy spirit slot!", "You don't have enought fame!"],
            Open<WarningPopup>().Select(popup => popup.MainText.Text));
        AssertLogged("You already have spirit slot 1");
        AssertLogged("You cant place decoration which you dont have!");
    }
}
