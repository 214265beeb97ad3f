/*
 * Holds the saved state of the player: field initializers give the plain starting values, and
 * FillWithDefault adds the stock of a new game. Sessions.NewGame reaches that method through
 * Sessions.FillWithDefault, once on a fresh object. Amounts are kept as InventoryDataSession
 * entries, a material id with its count.
 */
using System.Globalization;

namespace Vellmoor.Session;

/// <summary>What the player owns, has seen and has done.</summary>
public sealed class PlayerSession
{
    private const int FirstStarterMaterial = 101;
    private const int SecondStarterMaterial = 102;

    public List<InventoryDataSession> InventoryMaterials = [];
    public List<InventoryDataSession> SeenInventoryMaterials = [];
    public List<TutorialId> TutorialIdsFinished = [];
    public List<QuestSeenData> QuestSeen = [];
    public List<PuzzleChallangeSeenData> DailyPuzzleSeen = [];
    public List<LocationSeenData> LocationSeen = [];
    public List<HappenedEventId> HappenedIds = [];

    /// <summary>Chest definition ids of the chests found and not yet opened.</summary>
    public List<int> Chests = [];

    public int StatisticsDigTileCounter;
    public int StatisticsChestOpenedCounter;
    public int StatisticsSummonSpiritCounter;
    public int Level = 1;
    public int CharacterId = 1;
    public int TutorialStep;
    public DateTime NextFreeEnergyAvailableFrom;
    public DateTime NextRateBoxAt;

    /// <summary>
    /// Entries are appended without looking for the same id, so a second call would list each
    /// starting material twice.
    /// </summary>
    public void FillWithDefault()
    {
        var energy = AppContext.Definitions.GetConfigDefinition(ConfigDefinition.CONFIG_ENERGY_ON_STARTUP).Value;
        InventoryMaterials.Add(new(FirstStarterMaterial, 4000));
        InventoryMaterials.Add(new(SecondStarterMaterial, 4000));
        InventoryMaterials.Add(new((int)SpecialMaterialIdsEnum.SPECIAL_KEY_1, 2));
        // The configured energy is text and must be a whole number: "50" gives 50, while "12.5"
        // makes int.Parse throw.
        InventoryMaterials.Add(new((int)SpecialMaterialIdsEnum.ENERGY, int.Parse(energy, CultureInfo.InvariantCulture)));
        NextFreeEnergyAvailableFrom = DateTime.MinValue;
        NextRateBoxAt = DateTime.MinValue;
    }
}

/// <summary>The amount held of one material. Energy may be fractional.</summary>
public sealed class InventoryDataSession(int id, float count)
{
    public int Id = id;
    public float Count = count;
}
