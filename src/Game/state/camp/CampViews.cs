namespace Vellmoor.Model;

/// <summary>The camp as the rest of the game reads it.</summary>
public interface IReadOnlyCampModel
{
    int GetEnergyCapacityMax();
    bool IsSpiritSlotPurchased(int spiritSlotId);

    /// <summary>True when there is both a free slot and a spirit waiting for one.</summary>
    bool CanPlaceSpiritIntoSlot();

    int GetLevel();
    bool HasTrailerDecorationInInventory(int trailerDecorationId);
    IReadOnlyCampTrailerModel? GetTrailer(int id);
    CampModelEvents GetEvents();

    /// <summary>True when the NPC has moved into a trailer that is built.</summary>
    bool IsNpcInCamp(int npcId);

    IReadOnlyList<int> GetInventorySpirits();
    IReadOnlyList<int> GetInventorySpiritSlots();
    int GetSpiritsGeneratedEnergyRegenerationPerHour();
    IReadOnlyCampMuseumModel GetMuseumModel();
    IReadOnlyCampSignModel GetSignModel();
}

/// <summary>The museum as the rest of the game reads it.</summary>
public interface IReadOnlyCampMuseumModel
{
    /// <summary>Chosen by the player's fame, not by the museum's level.</summary>
    CampMuseumDefinition GetDefinition();

    int GetLevel();
    IReadOnlyList<int> GetInventoryArtifacts();
    int GetChargeCount();

    /// <summary>What the artifacts on the pedestals pay for one charge, in pedestal order.</summary>
    List<MaterialPair> GetRewardsPerCharge();
}

/// <summary>The camp's sign as the rest of the game reads it.</summary>
public interface IReadOnlyCampSignModel
{
    CampSignDefinition? GetDefinition();
    int GetLevel();
    int GetChargeCount();
}

/// <summary>One trailer as the rest of the game reads it.</summary>
public interface IReadOnlyCampTrailerModel
{
    /// <summary>The definition of the trailer's level; null while it is not built.</summary>
    CampTrailerLevelDefinition? GetDefinition();

    /// <summary>0 while the trailer is not built.</summary>
    int GetLevel();

    int GetId();
    IReadOnlyList<int> GetInventoryNPCs();
    IReadOnlyList<int> GetNPCs();
    int GetChargeCount();
    int GetDecorationIdOnSlot(CampTrailerDecorationType type);

    /// <summary>True when the player has the fame for the next level and that is the one asked for; -1 asks for any.</summary>
    bool IsPossibleToUpgrade(int upgradeToLevel);
}
