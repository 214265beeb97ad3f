/*
 * Holds the string tags that callers hand to the inventory along with a material and an amount.
 * Code refers to the constant's name while analytics sees its value, so renaming a constant leaves
 * the reports alone, but editing a value splits them into old and new.
 */
namespace Vellmoor.Model;

/// <summary>Tags that say why the inventory changed. Analytics receives them as they stand.</summary>
public static class AddToInventorySource
{
    public const string PLAYER_LEVEL_UP = "player_level_up";
    public const string CAMP_LEVEL_UP = "camp_level_up";
    public const string ARTIFACT_ASSEMBLED = "artifact_assembled";
    public const string RECLAIM_REWARDS = "reclaim_rewards";
    public const string RATE_BOX_REWARD = "rate_box_reward";
    public const string NPC_TALK_REWARD = "npc_talk_reward";
    /// <summary>
    /// PlayerDigTileCommand uses it for the energy spent as well as for experience, keys and finish
    /// rewards, so the sign of the amount, not the tag, tells cost from gain. It must stay a const,
    /// since that command builds a const of its own from it.
    /// </summary>
    public const string DIG_TILE = "dig_tile";
    /// <summary>
    /// SpawnLootCommand does not apply this by itself: it passes on whatever tag its caller gives.
    /// </summary>
    public const string SPAWN_LOOT = "spawn_loot";
    public const string PICKUP = "pickup";
    public const string CHEST_OPEN = "chest_open";
    public const string SPIRIT_SLOT_BUY = "spirit_slot_buy";
    public const string SPIRIT_CARD_BUY = "spirit_card_buy";
    public const string TRAILER_DECORATION_BUY = "trailer_decoration_buy";
    public const string TRAILER_UPGRADE_BUY = "trailer_upgrade_buy";
    public const string SHOP_BUY = "shop_buy";
    /// <summary>
    /// The value orders its words differently from the name, so search reports for the value.
    /// </summary>
    public const string VIDEO_CHEST_REWARD = "video_reward_chest";
    public const string VIDEO_REWARD_OUT_OF_ENERGY = "video_reward_out_of_energy";
    public const string VIDEO_DOUBLE_TREASURE_CHEST_REWARD = "video_double_treasure_chest_reward";
    public const string VIDEO_DOUBLE_LOCATION_REWARD = "video_double_location_reward";
    public const string VIDEO_DOUBLE_QUEST_REWARD = "video_double_quest_reward";
    public const string VIDEO_DOUBLE_QUESTLINE_REWARD = "video_double_questline_reward";
    public const string QUESTLINE_REWARD = "questline_reward";
    public const string QUEST_REWARD = "quest_reward";
    public const string QUEST_STEP_REWARD = "quest_step_reward";
    public const string QUEST_STEP_OBJETIVE_REWARD = "quest_step_objective_reward";
    public const string ACHIEVEMENT_REWARD = "achievement_reward";
    public const string SPIRIT_CHARGE = "spirit_charge";
    public const string MUSEUM_CHARGE = "museum_charge";
    public const string SIGN_CHARGE = "sign_charge";
    public const string TRAILER_CHARGE = "trailer_charge";
    public const string DEBUB_FINISH_QUEST_OBJECTIVES = "debug_finish_quest_objectives";
    public const string DEBUG_ADD_MATERIALS = "debug_add_materials";
    public const string DEBUG_TIME_FORWARD = "debug_time_forward";
}
