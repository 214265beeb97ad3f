/*
 * Describes achievement steps as read from XML and names the kinds of event they count. Field
 * initializers run in declaration order, so the first bad attribute stops the load. Definitions
 * finds a step by type and level, so that pair, rather than the id, leads up a ladder.
 */
namespace Vellmoor.Definition;

/// <summary>One step of an achievement ladder. The records of one <see cref="Type"/> form the ladder.</summary>
public sealed class AchievementDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    /// <summary>
    /// Not checked against AchievemntType, so a type with no constant there loads without a fault.
    /// </summary>
    public readonly string Type = node.Text("type");
    public readonly string TitleText = node.Text("title_text");
    public readonly string DescText = node.Text("description_text");
    public readonly string SpriteId = node.Text("sprite_id");
    /// <summary>
    /// A ladder starts at 1, the level that GetAchievementDefinitionsOnFirstLevel looks for.
    /// </summary>
    public readonly int Level = node.Int("level");
    public readonly int Count = node.Int("count");
    /// <summary>
    /// Ids "5;6" with amounts "10;20" give (5, 10) and (6, 20); empty ids give no rewards.
    /// </summary>
    public readonly List<MaterialPair> Rewards = node.Pairs("rewards_id", "rewards_amount");
}

/// <summary>The things that achievements count.</summary>
public static class AchievemntType
{
    public const string SPIRIT_SUMMON = "spirit_summon";
    public const string SPIRIT_SUMMON_EPIC = "spirit_summon_epic";
    public const string SPIRIT_SUMMON_BASIC = "spirit_summon_basic";
    public const string SPIRIT_SUMMON_GEM = "spirit_summon_gem";
    public const string LOCATION_FINISHED_1RANK = "location_finished_1rank";
    public const string LOCATION_FINISHED_2RANK = "location_finished_2rank";
    public const string LOCATION_FINISHED_3RANK = "location_finished_3rank";
    public const string QUEST_FINISHED = "quest_finished";
    public const string TILES_DIG = "tiles_dig";
    public const string CHEST_OPEN_BASIC = "chest_open_basic";
    public const string CHEST_OPEN_EPIC = "chest_open_epic";
    public const string DAILY_PUZZLE_FINISHED = "daily_puzzle_finished";
    /// <summary>
    /// The value has no final "ed", so use the constant rather than text built from its name.
    /// </summary>
    public const string SPIRIT_SLOT_UNLOCKED = "spirit_slot_unlock";
    public const string COLLECT_COINS = "collect_coins";
    public const string COLLECT_SHARD_CHIPPED = "collect_shard_chipped";
    public const string COLLECT_SHARD_FLAWED = "collect_shard_flawed";
    public const string COLLECT_SHARD_PERFECT = "collect_shard_perfect";
    public const string DAILY_GIFT_OPENED = "daily_gift_opened";
}
