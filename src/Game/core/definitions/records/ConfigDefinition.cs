/*
 * Keeps tuning settings as pairs of id and text, and turns the text into a number or a list only
 * when a caller asks. The abstract base does the storing and parsing, while the two sealed types
 * add just known ids and constructors, so a general setting and a theme setting stay distinct
 * types. An entry is built from a definition node or directly from an id and a value. The text
 * cannot change after construction, which is what allows the parsed lists to be kept.
 */
namespace Vellmoor.Definition;

/// <summary>A named tuning value, kept as text and read as whatever its user needs.</summary>
public abstract class AbstractConfigDefinition(string id, string value)
{
    public readonly string Id = id;
    /// <summary>
    /// Nothing is checked on construction, so a malformed number shows up only when a getter reads
    /// it. GetIntValue then answers -1, the same as for a stored "-1", so a setting where -1 has a
    /// meaning of its own has to be read from this text.
    /// </summary>
    public readonly string Value = value;

    /// <summary>
    /// Null until the matching getter first runs, so a setting that is read only as text or as a
    /// single number never pays for list parsing.
    /// </summary>
    private List<float>? _valueFloatList;
    private List<int>? _valueIntList;

    protected AbstractConfigDefinition(DefinitionNode node)
        : this(node.Text("id"), node.Text("value"))
    {
    }

    /// <summary>The value as a whole number, or -1 when it is not one.</summary>
    public int GetIntValue() => FormatUtils.TryParseInt(Value, out var number) ? number : -1;

    /// <summary>
    /// Parses on the first call and hands out the same list object afterwards. A caller that sorts
    /// or edits the result changes what later callers see, so copy it first.
    /// </summary>
    public List<int> GetIntListValues() => _valueIntList ??= Definitions.ParseIntegersFromString(Value);

    /// <summary>
    /// Cached apart from the whole-number list, so one text can be read both ways without either
    /// result replacing the other.
    /// </summary>
    public List<float> GetFloatListValues() => _valueFloatList ??= Definitions.ParseFloatsFromString(Value);
}

/// <summary>A tuning value that holds for every theme.</summary>
public sealed class ConfigDefinition : AbstractConfigDefinition
{
    /// <summary>
    /// These constants are ids, not values. Renaming a constant is harmless to the data, but
    /// changing its text stops it matching the entry's Id.
    /// </summary>
    public const string CONFIG_ENERGY_MIN_CAPACITY = "energy_min_capacity";
    public const string CONFIG_ENERGY_MIN_REGENERATION = "energy_min_regeneration";
    public const string CONFIG_ENERGY_ON_STARTUP = "energy_on_startup";
    public const string CONFIG_ENERGY_AMOUNT_FOR_VIDEO_BY_CHAPTER = "energy_amount_for_video_by_chapter";
    public const string CONFIG_ENERGY_VIDEO_COOLDOWN = "energy_video_cooldown";
    public const string CONFIG_RATE_BOX_REWARD_MATERIAL_ID = "rate_box_reward_material_id";
    public const string CONFIG_RATE_BOX_REWARD_MATERIAL_AMOUNT = "rate_box_reward_material_amount";
    public const string CONFIG_RATE_BOX_REPEAT_DAYS_ANSWER_NO = "rate_box_repeat_days_answer_no";
    public const string CONFIG_RATE_BOX_REPEAT_DAYS_ANSWER_ASK = "rate_box_repeat_days_answer_ask";
    public const string CONFIG_SPECIAL_OFFER_POPUP_REPEAT_MINUTES = "special_offer_popup_repeat_minutes";
    public const string CONFIG_SPECIAL_OFFER_POPUP_SHOW_AFTER_PURCHASE_MINUTES =
        "special_offer_popup_show_after_purchase_minutes";
    public const string CONFIG_GAME_NOTIFICATION_CONDITION_CHEST_OPEN_MAX = "game_notification_condition_chest_open_max";
    public const string CONFIG_GAME_NOTIFICATION_CONDITION_SPIRIT_SUMMON_MAX = "game_notification_condition_spirit_summon_max";
    public const string CONFIG_GAME_NOTIFICATION_CONDITION_SPIRIT_UNLOCK_SLOT_MAX =
        "game_notification_condition_spirit_unlock_slot_max";
    public const string CONFIG_AD_PLACEMENT_TREASURE_CHEST = "ad_placement_treasure_chest";
    public const string CONFIG_AD_PLACEMENT_LOCATION_COMPLETED = "ad_placement_location_completed";
    public const string CONFIG_AD_PLACEMENT_QUEST_COMPLETED = "ad_placement_quest_completed";
    public const string CONFIG_AD_PLACEMENT_QUESTLINE_COMPLETED = "ad_placement_questline_completed";
    public const string CONFIG_AD_PLACEMENT_OUT_OF_ENERGY = "ad_placement_out_of_energy";
    public const string CONFIG_AD_PLACEMENT_DAILY_AD_OFFER = "ad_placement_daily_ad_offer";
    public const string CONFIG_SUMMON_BONUS_ENERGY_BASIC = "summon_bonus_energy_basic";
    public const string CONFIG_SUMMON_BONUS_ENERGY_EPIC = "summon_bonus_energy_epic";
    public const string CONFIG_SUMMON_BONUS_ENERGY_GEM = "summon_bonus_energy_gem";

    public ConfigDefinition(DefinitionNode node)
        : base(node)
    {
    }

    public ConfigDefinition(string id, string value)
        : base(id, value)
    {
    }
}

/// <summary>A value of this build's theme.</summary>
public sealed class ThemeConfigDefinition : AbstractConfigDefinition
{
    public const string CONFIG_FIRST_LEVEL = "first_level";
    public const string CONFIG_AD_APP_KEY = "ad_app_key";
    public const string CONFIG_CLOUD_DB_URL = "cloud_db_url";

    public ThemeConfigDefinition(DefinitionNode node)
        : base(node)
    {
    }

    public ThemeConfigDefinition(string id, string value)
        : base(id, value)
    {
    }
}
