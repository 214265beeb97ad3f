/*
 * Each command does all its work in its constructor: it announces itself, checks what it needs,
 * changes the player and camp state, then raises the camp event that tells listeners. A spirit is
 * a bare id that lies in one of two lists, the inventory or the placed spirits. Summoning adds an
 * id to the first, and the slot command moves ids between the two. Bought slots are kept in a list
 * of their own, which the placing of spirits does not consult.
 */
namespace Vellmoor.Commands;

/// <summary>Summons a spirit with a card. It waits in the spirit inventory and gives nothing until it is placed.</summary>
public sealed class CampSummonCardBuyCommand : Command
{
    private const string Source = AddToInventorySource.SPIRIT_CARD_BUY;

    /// <summary>
    /// Prices and type are taken as the caller gives them; only the XP is looked up by the spirit's
    /// id, so the three must belong together.
    /// </summary>
    public CampSummonCardBuyCommand(int spiritId, IReadOnlyList<MaterialPair> prices, SpiritType spiritType)
    {
        Announce($",.. spiritId:{spiritId}");
        if (!Player.HasPlayerMaterials(prices, true))
        {
            Log.Error($"Cannot buy spirit! Not enough materials to buy it! {spiritId}");
            return;
        }

        // Read before the payment, so that a failing lookup leaves the materials unspent.
        int xp = Definitions.GetSpiritDefinition(spiritId).SummonRewardXp;
        Player.RemoveMaterialsFromInventory(prices, Source);
        Camp.InventorySpirits.Add(spiritId);
        Player.StatisticsSummonSpiritCounter++;
        Camp.Events.OnSpiritChanged?.Invoke();
        Player.AddMaterialToInventory((int)SpecialMaterialIdsEnum.XP, xp, Source);

        // The type's own achievement comes on top of the general one below: a basic summon
        // advances both, a type without a case only the general one.
        switch (spiritType)
        {
            case SpiritType.BASIC:
                RewardCard(AchievemntType.SPIRIT_SUMMON_BASIC, ConfigDefinition.CONFIG_SUMMON_BONUS_ENERGY_BASIC);
                break;
            case SpiritType.EPIC:
                RewardCard(AchievemntType.SPIRIT_SUMMON_EPIC, ConfigDefinition.CONFIG_SUMMON_BONUS_ENERGY_EPIC);
                break;
            case SpiritType.GEM:
                RewardCard(AchievemntType.SPIRIT_SUMMON_GEM, ConfigDefinition.CONFIG_SUMMON_BONUS_ENERGY_GEM);
                break;
        }

        Achievements.AddProgressToAchievement(AchievemntType.SPIRIT_SUMMON, 1);
    }

    /// <summary>
    /// The achievement advances even when the configured bonus is 0 and no energy is paid.
    /// </summary>
    private static void RewardCard(string achievementType, string bonusEnergyKey)
    {
        Achievements.AddProgressToAchievement(achievementType, 1);
        int bonus = Definitions.GetConfigDefinition(bonusEnergyKey).GetIntValue();
        if (bonus > 0 && Constants.ENERGY_BONUS_ON_SUMMON_ENABLED)
            Player.AddMaterialToInventory((int)SpecialMaterialIdsEnum.ENERGY, bonus, Source, playAnimationOnEnergyAdded: true);
    }
}

/// <summary>Swaps a placed spirit for one from the inventory; 0 for either makes it a plain placing or removal.</summary>
public sealed class CampSpiritAddToSlotCommand : Command
{
    public CampSpiritAddToSlotCommand(int oldSpiritId, int newSpiritId)
    {
        Announce($",.. oldSpiritId:{oldSpiritId}, newSpiritId:{newSpiritId}");
        // The old spirit leaves first. With 5 for both ids and 5 placed, it goes to the inventory
        // and comes straight back, so the lists end as they began.
        Move(oldSpiritId, from: Camp.Spirits, to: Camp.InventorySpirits);
        Move(newSpiritId, from: Camp.InventorySpirits, to: Camp.Spirits);
        // Needs both moves done, and precedes the event so that listeners find the new maximum.
        Camp.RecalculateEnergyCapacityMax();
        Camp.Events.OnSpiritChanged?.Invoke();
        AnalyticsManager.Log_GameSpiritSlotPlace(oldSpiritId, newSpiritId);
    }

    private static void Move(int spiritId, List<int> from, List<int> to)
    {
        if (spiritId <= 0)
            return;

        // Takes out one match only, so further copies of the same spirit stay where they are.
        from.Remove(spiritId);
        to.Add(spiritId);
    }
}

/// <summary>Buys a slot of the energy lab.</summary>
public sealed class CampSpiritSlotBuyCommand : Command
{
    public CampSpiritSlotBuyCommand(int slotId)
    {
        AnnounceAs($"CampSpiritSlotBuy,.. slot id:{slotId}");
        if (Definitions.GetSpiritSlotDefinition(slotId) is not { } slot)
        {
            Log.Error($"Cannot buy spirit slot! It has no definition! {slotId}");
            return;
        }

        if (!Player.HasPlayerMaterials(slot.Prices, true))
        {
            WarnOfShortage("You don't have enought materials to buy spirit slot!");
            return;
        }

        // Stops before the payment, so an owned slot is neither charged nor listed twice.
        if (Camp.InventorySpiritSlots.Contains(slotId))
        {
            Log.Info($"You already have spirit slot {slotId}");
            return;
        }

        Player.RemoveMaterialsFromInventory(slot.Prices, AddToInventorySource.SPIRIT_SLOT_BUY);
        Camp.InventorySpiritSlots.Add(slotId);
        Camp.Events.OnSpiritSlotBought?.Invoke();
        AnalyticsManager.Log_GameSpiritSlotBought(slotId);
        Achievements.AddProgressToAchievement(AchievemntType.SPIRIT_SLOT_UNLOCKED, 1);
    }
}
