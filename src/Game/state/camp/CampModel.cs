using System.Globalization;

namespace Vellmoor.Model;

/// <summary>The camp: its buildings, and the spirits that set the player's energy capacity and regeneration.</summary>
public sealed class CampModel : IReadOnlyCampModel
{
    private const double SecondsPerHour = 3600;

    public int Level;
    public int VisualLevel;

    /// <summary>Energy has regenerated since this moment without having been added yet.</summary>
    public DateTime EnergySpiritChargeTimestamp;

    /// <summary>The spirits placed in the energy lab, in the order of placing.</summary>
    public readonly List<int> Spirits;

    public readonly List<CampTrailerModel> Trailers;

    /// <summary>The trailer decorations owned.</summary>
    public readonly List<int> InventoryDecorations;

    /// <summary>The spirits owned but not placed, one entry for each.</summary>
    public readonly List<int> InventorySpirits;

    public readonly CampMuseumModel Museum;
    public readonly CampSignModel Sign;

    /// <summary>The energy lab's slots that are owned, bought or free.</summary>
    public readonly List<int> InventorySpiritSlots;

    public readonly CampModelEvents Events = new();

    private int _energyCapacityMax;

    public CampModel(CampSession session)
    {
        Level = session.Level;
        VisualLevel = session.VisualLevel;
        EnergySpiritChargeTimestamp = session.EnergySpiritChargeTimestamp == DateTime.MinValue
            ? AppContext.ServerTime
            : session.EnergySpiritChargeTimestamp;
        Spirits = [.. session.Spirits];
        Trailers = session.Trailers.ConvertAll(record => new CampTrailerModel(record));
        InventoryDecorations = [.. session.InventoryDecorations];
        InventorySpirits = [.. session.InventorySpirits];

        var freeSlots = Definitions.GetSpiritSlotDefinitions().Where(slot => slot.Prices.Count == 0).Select(slot => slot.Id);
        InventorySpiritSlots = [.. session.InventorySpiritSlots, .. freeSlots.Except(session.InventorySpiritSlots)];

        Museum = new CampMuseumModel(session.Museum);
        Sign = new CampSignModel(session.Sign);
        RecalculateEnergyCapacityMax();
    }

    private static Definitions Definitions => AppContext.Definitions;

    public CampSession Export() => new()
    {
        Level = Level,
        VisualLevel = VisualLevel,
        EnergySpiritChargeTimestamp = EnergySpiritChargeTimestamp,
        Spirits = [.. Spirits],
        Trailers = Trailers.ConvertAll(trailer => trailer.Export()),
        Museum = Museum.Export(),
        Sign = Sign.Export(),
        InventoryDecorations = [.. InventoryDecorations],
        InventorySpirits = [.. InventorySpirits],
        InventorySpiritSlots = [.. InventorySpiritSlots],
    };

    public int GetLevel() => Level;

    public CampModelEvents GetEvents() => Events;

    public IReadOnlyCampMuseumModel GetMuseumModel() => Museum;

    public IReadOnlyCampSignModel GetSignModel() => Sign;

    public IReadOnlyCampTrailerModel? GetTrailer(int id) => GetCampTrailer(id);

    public CampTrailerModel? GetCampTrailer(int trailerId) => Trailers.FindById(trailerId, trailer => trailer.Id);

    /// <summary>The trailer that is meant for the NPC, whether or not they have arrived.</summary>
    public CampTrailerModel? GetTrailerOfNpc(int npcId) =>
        Trailers.Find(trailer => Definitions.GetCampTrailerDefinition(trailer.Id)?.NpcId == npcId);

    public bool IsNpcInCamp(int npcId) => Trailers.Exists(trailer => trailer.IsBuilt && trailer.NPCs.Contains(npcId));

    public bool HasTrailerDecorationInInventory(int trailerDecorationId) => InventoryDecorations.Contains(trailerDecorationId);

    public IReadOnlyList<int> GetInventorySpirits() => InventorySpirits;

    public IReadOnlyList<int> GetInventorySpiritSlots() => InventorySpiritSlots;

    public bool IsSpiritSlotPurchased(int spiritSlotId) =>
        InventorySpiritSlots.Contains(spiritSlotId) || Definitions.GetSpiritSlotDefinition(spiritSlotId) is { Prices.Count: 0 };

    public bool CanPlaceSpiritIntoSlot() => Spirits.Count < InventorySpiritSlots.Count && InventorySpirits.Count > 0;

    public int GetEnergyCapacityMax() => _energyCapacityMax;

    public void RecalculateEnergyCapacityMax()
    {
        int capacity = int.Parse(ConfigValue(ConfigDefinition.CONFIG_ENERGY_MIN_CAPACITY), CultureInfo.InvariantCulture)
            + Spirits.Sum(id => Definitions.GetSpiritDefinition(id).EnergyCapacity);
        if (capacity == _energyCapacityMax)
            return;

        _energyCapacityMax = capacity;
        Events.OnEnergyCapacityMaxChanged?.Invoke();
    }

    /// <summary>The energy regenerated in so many seconds; never negative.</summary>
    public double CalculateEnergyRegenerationGain(double seconds)
    {
        double perHour = float.Parse(ConfigValue(ConfigDefinition.CONFIG_ENERGY_MIN_REGENERATION), CultureInfo.InvariantCulture);
        foreach (int id in Spirits)
            perHour += Definitions.GetSpiritDefinition(id).EnergyRegeneration;

        return Math.Max(perHour * seconds / SecondsPerHour, 0);
    }

    public int GetSpiritsGeneratedEnergyRegenerationPerHour() => (int)Math.Round(CalculateEnergyRegenerationGain(SecondsPerHour));

    /// <summary>Seconds until energy is full: 0 or less when it is, and infinity when nothing regenerates it.</summary>
    public double GetTimeToFullEnergyRegeneration()
    {
        float missing = _energyCapacityMax - (float)AppContext.Models.PlayerModel.GetEnergy();
        double gainPerSecond = CalculateEnergyRegenerationGain(1);
        if (gainPerSecond > 0)
            return missing / gainPerSecond;

        return missing > 0 ? double.PositiveInfinity : 0;
    }

    /// <summary>Ages the buildings' charges. Regenerated energy is left to the caller, which adds it in one go.</summary>
    public void MoveTimeForward(int seconds)
    {
        Museum.MoveTimeForward(seconds);
        Sign.MoveTimeForward(seconds);
        foreach (var trailer in Trailers)
            trailer.MoveTimeForward(seconds);
    }

    private static string ConfigValue(string key) => Definitions.GetConfigDefinition(key).Value;
}
