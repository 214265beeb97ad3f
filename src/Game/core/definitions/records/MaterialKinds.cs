namespace Vellmoor.Definition;

/// <summary>The material ids that the rules know by name.</summary>
public enum SpecialMaterialIdsEnum
{
    XP = 1,
    GEM = 2,
    ENERGY = 3,
    CAMP_XP = 4,
    FAME = 5,
    FREE = 8,
    VIDEO_REWARD = 9,
    COINS = 100,
    SPECIAL_KEY_1 = 5000,
    SPECIAL_KEY_2 = 5001,
    SPECIAL_WRENCH_1 = 5002,
    CHEST_BASIC_OLD = 30001,
    CHEST_EPIC = 30002,
    CHEST_BASIC = 30003,
    SHARD_CHIPPED = 40001,
    SHARD_FLAWED = 40002,
    SHARD_PERFECT = 40003,
}

/// <summary>What kind of thing a material is, which decides where it is shown.</summary>
public enum MaterialCategoryEnum
{
    BASIC_CURRENCY = 1,
    MATERIAL = 2,
    VISIBLE_TOKENS = 3,
    INVISIBLE_TOKENS = 4,
    ARTIFACT_PARTS = 5,
    CHESTS = 6,
    SHARDS = 7,
}
