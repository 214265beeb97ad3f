/*
 * Answers lookups over the tables that Parse fills, so Parse must have run first. An id goes
 * through a table's indexer, which throws when the record is absent, or through Find, which gives
 * null or leads to a fallback. Searches by another property scan the records in file order. The
 * chest questions build on each other: a loot area is reduced to its only material, and that
 * material's category decides, with 0 standing for no chest.
 */
namespace Vellmoor.Definition;

// Lookups of locations, materials, loot, texts, daily puzzles, codes and achievements.
public sealed partial class Definitions
{
    /// <summary>
    /// This record must exist in the data, because a lookup of an unknown NPC id ends in a throwing
    /// lookup of this one.
    /// </summary>
    private const int FallbackNpcId = 1;

    public LocationDefinition GetLocationDefinition(int locationId) => _locationDefinitions[locationId];

    public LocationDefinition? GetLocationDefinitionByLevelName(string levelName) =>
        _locationDefinitions.First(location => location.IsLevelInLocation(levelName));

    /// <summary>Levels are capped by the count of records, so the last of 1..n is a spare that is never reached.</summary>
    public PlayerLevelDefinition GetPlayerLevelDefinitionByLevel(double level) =>
        _playerLevelDefinitions[level >= _playerLevelDefinitions.Count ? _playerLevelDefinitions.Count - 1 : (int)level];

    public MaterialDefinition? GetMaterialDefinition(int id) => _materialDefinitions.Find(id);

    public List<MaterialDefinition> GetMaterialDefinitions() => _materialDefinitions.ToList();

    public NpcDefinition GetNPCDefinitionById(int definitionId) =>
        _npcDefinitions.Find(definitionId) ?? _npcDefinitions[FallbackNpcId];

    public TileEnergyDefinition? GetTileEnergyDefinition(int definitionId) => _tileEnergyDefinitions.Find(definitionId);

    public LootAreaDefinition? GetLootAreaDefinition(int definitionId) => _lootAreaDefinitions.Find(definitionId);

    /// <summary>
    /// A missing text gives a visible marker instead of an exception: id 42 yields "!!!42!!!".
    /// </summary>
    public string GetLocalizationText(int localizationId) =>
        _localizationDefinitions.Find(localizationId)?.Text ?? FormattableString.Invariant($"!!!{localizationId}!!!");

    public LoadingTextDefinition GetLoadingText(int loadintTextId) => _loadingTextsDefinitions[loadintTextId];

    public int GetLoadingTextCount() => _loadingTextsDefinitions.Count;

    public DailyPuzzleChallangeDefinition? GetDailyPuzzleChallangeDefinition(int id) => _dailyPuzzleChallangeDefinitions.Find(id);

    /// <summary>
    /// If several puzzles name one location, the first in file order wins; if none does, the result
    /// is null.
    /// </summary>
    public DailyPuzzleChallangeDefinition? GetPuzzleChallnageDefinitionByLocationId(int locationId) =>
        _dailyPuzzleChallangeDefinitions.First(challenge => challenge.LocationId == locationId);

    public CampChestDefinition GetChestDefinition(int id) => _chestDefinitions[id];

    public bool HasChestDefinition(int id) => _chestDefinitions.Find(id) != null;

    /// <summary>
    /// Takes a material id, not a chest id. The count is checked before the draw, and the drawn
    /// index is valid only while Rng.Range leaves out its upper bound.
    /// </summary>
    public CampChestDefinition? GetRandomChestDefinition(int materialId) =>
        GetChestsOfMaterial(materialId) is { Count: > 0 } chests ? chests[Rng.Range(0, chests.Count)] : null;

    public CampChestDefinition? GetFirstChestDefinition(int materialId) => GetChestsOfMaterial(materialId).FirstOrDefault();

    /// <summary>The id itself when the material is a chest, else 0.</summary>
    public int GetCampChestMaterialIdInLootMaterial(int materialId) =>
        GetMaterialDefinition(materialId)?.Category == MaterialCategoryEnum.CHESTS ? materialId : 0;

    /// <summary>
    /// A null list counts as holding no chest, and so does a pair whose material is unknown, since
    /// a null category equals no enum value.
    /// </summary>
    public bool IsCampChestInLootMaterials(List<MaterialPair>? lootMaterials) =>
        lootMaterials?.Exists(pair => GetMaterialDefinition(pair.Id)?.Category == MaterialCategoryEnum.CHESTS) ?? false;

    /// <summary>The chest material of a loot area that yields exactly one chest and nothing else, else 0.</summary>
    public int GetCampChestMaterialIdInLootArea(int lootAreaId) =>
        lootAreaId > 0 && GetLootAreaDefinition(lootAreaId)?.Materials is [{ Amount: 1 } only]
            ? GetCampChestMaterialIdInLootMaterial(only.Id)
            : 0;

    /// <summary>
    /// Zero is the answer for no chest, so this test needs chest material ids to be positive.
    /// </summary>
    public bool IsCampChestInLootArea(int lootAreaId) => GetCampChestMaterialIdInLootArea(lootAreaId) > 0;

    /// <summary>
    /// The first energy pair alone counts, not a sum: energy amounts 5 and 3 give 5. Without such a
    /// pair the result is 0.
    /// </summary>
    public static double GetChargeEnergyOutput(List<MaterialPair> materialPairs) =>
        materialPairs.Find(pair => pair.Id == (int)SpecialMaterialIdsEnum.ENERGY)?.Amount ?? 0;

    /// <summary>
    /// A null or empty code gives null without a search. Otherwise the comparison is exact, case
    /// included.
    /// </summary>
    public ReclaimCodeDefinition? GetReclaimCodeDefinition(string? code) =>
        string.IsNullOrEmpty(code) ? null : _reclaimCodesDefinitions.First(reclaim => reclaim.Code == code);

    public List<string> GetReclaimCodeAllPrefNames() =>
        [.. _reclaimCodesDefinitions.InFileOrder.Select(reclaim => reclaim.GetPrefName())];

    public AchievementDefinition GetAchievementDefinition(int id) => _achievementDefinitions[id];

    public bool HasAchievementDefinition(int id) => _achievementDefinitions.Find(id) != null;

    public List<AchievementDefinition> GetAchievementDefinitionsOnFirstLevel() =>
        _achievementDefinitions.Where(achievement => achievement.Level == 1);

    /// <summary>
    /// Null when the ladder has no such level, for example level 4 of a type whose levels are 1 to
    /// 3.
    /// </summary>
    public AchievementDefinition? GetAchievementDefinitionOnLevel(string type, int level) =>
        _achievementDefinitions.First(achievement => achievement.Type == type && achievement.Level == level);

    private List<CampChestDefinition> GetChestsOfMaterial(int materialId)
    {
        var chests = _chestDefinitions.Where(chest => chest.MaterialId == materialId);
        // An empty result is logged here for both callers, which then return null.
        if (chests.Count == 0)
            Log.Error($"No chest with materialId: {materialId} found in definitions!");
        return chests;
    }
}
