namespace Vellmoor.Analytics;

/// <summary>Base of the payloads that carry the player's standing at the moment of sending.</summary>
public abstract class AnalyticsGameEventBase : AnalyticsEventBase
{
    public int energy;
    public int fame;
    public int player_level;
}

/// <summary>A named value.</summary>
public sealed class AnalyticsGameEventCustom : AnalyticsGameEventBase
{
    public string name = "";
    public string value = "";

    public override string GetEventName() => "custom_event";
}

/// <summary>A tile was dug; the count is that of the whole location.</summary>
public sealed class AnalyticsGameEventTileDig : AnalyticsGameEventBase
{
    public int tile_count;
    public int location_id;

    public override string GetEventName() => "tile_dig";
}

/// <summary>A quest was finished, with this many tiles dug in its location.</summary>
public sealed class AnalyticsGameEventQuestFinishTilesCount : AnalyticsGameEventBase
{
    public int quest_id;
    public int tile_count;

    public override string GetEventName() => "quest_finish_tiles_count";
}

/// <summary>A location was seen on the map.</summary>
public sealed class AnalyticsGameEventVisitMap : AnalyticsGameEventBase
{
    public int location_id;

    public override string GetEventName() => "visit_map";
}

/// <summary>The player went to the camp.</summary>
public sealed class AnalyticsGameEventVisitCamp : AnalyticsGameEventBase
{
    public override string GetEventName() => "visit_camp";
}

/// <summary>The treasure house was opened.</summary>
public sealed class AnalyticsGameEventTreasuryOpen : AnalyticsGameEventBase
{
    public override string GetEventName() => "treasury_open";
}

/// <summary>A chest was opened in the treasure house.</summary>
public sealed class AnalyticsGameEventTreasuryChestOpen : AnalyticsGameEventBase
{
    public int chest_id;

    public override string GetEventName() => "treasury_chest_open";
}

/// <summary>The shop was opened.</summary>
public sealed class AnalyticsGameEventShopOpen : AnalyticsGameEventBase
{
    public override string GetEventName() => "shop_open";
}

/// <summary>An offer was paid and granted.</summary>
public sealed class AnalyticsGameEventShopPurchase : AnalyticsGameEventBase
{
    public int offer_id;
    public int in_app_purchase_id;

    public override string GetEventName() => "shop_purchase";
}

/// <summary>A card was picked: type 1 is basic, 2 epic, 3 gem.</summary>
public sealed class AnalyticsGameEventSpiritSummon : AnalyticsGameEventBase
{
    public int spirit_type;
    public int spirit_id;

    public override string GetEventName() => "spirit_summon";
}

/// <summary>A spirit slot was bought.</summary>
public sealed class AnalyticsGameEventSpiritSlotBought : AnalyticsGameEventBase
{
    public int slot_id;

    public override string GetEventName() => "spirit_slot_bought";
}

/// <summary>A spirit was put into a slot in place of another.</summary>
public sealed class AnalyticsGameEventSpiritSlotPlace : AnalyticsGameEventBase
{
    public int spirit_id;
    public int spirit_id_old;

    public override string GetEventName() => "spirit_slot_place";
}

/// <summary>The player ran out of energy.</summary>
public sealed class AnalyticsGameEventEnergyOut : AnalyticsGameEventBase
{
    public override string GetEventName() => "out_of_energy";
}

/// <summary>The player asked for a rewarded video.</summary>
public sealed class AnalyticsGameEventVideoReward : AnalyticsGameEventBase
{
    public VideoRewardType reward_type;

    public enum VideoRewardType
    {
        quest_complete = 0,
        questline_complete = 1,
        location_finish = 2,
        chest_double = 3,
        out_of_energy = 4,
    }

    public override string GetEventName() => "video_reward";
}

/// <summary>An artifact part came into the inventory.</summary>
public sealed class AnalyticsGameEventArtifactPartFound : AnalyticsGameEventBase
{
    public int artifact_part_id;

    public override string GetEventName() => "artifact_part_found";
}

/// <summary>An artifact was put on a pedestal.</summary>
public sealed class AnalyticsGameEventArtifactPlaced : AnalyticsGameEventBase
{
    public int artifact_id;

    public override string GetEventName() => "artifact_placed";
}

/// <summary>The player reached a new level.</summary>
public sealed class AnalyticsGameEventPlayerLevelUp : AnalyticsGameEventBase
{
    public override string GetEventName() => "player_level_up";
}

/// <summary>A daily puzzle was started.</summary>
public sealed class AnalyticsGameEventDailyPuzzleEnter : AnalyticsGameEventBase
{
    public int daily_puzzle_id;

    public override string GetEventName() => "daily_puzzle_enter";
}

/// <summary>A daily puzzle was finished.</summary>
public sealed class AnalyticsGameEventDailyPuzzleFinish : AnalyticsGameEventBase
{
    public int daily_puzzle_id;

    public override string GetEventName() => "daily_puzzle_finish";
}

/// <summary>A location reached a new star rank.</summary>
public sealed class AnalyticsGameEventLocationRating : AnalyticsGameEventBase
{
    public int location_id;
    public int rating;

    public override string GetEventName() => "location_rating";
}

/// <summary>A level was loaded in this many seconds.</summary>
public sealed class AnalyticsGameEventLevelLoaded : AnalyticsGameEventBase
{
    public string level_name = "";
    public float time;

    public override string GetEventName() => "level_loaded";
}

/// <summary>Gems left the inventory; the name tells what for.</summary>
public sealed class AnalyticsGameEventGemSpend : AnalyticsGameEventBase
{
    public string name = "";
    public int amount;

    public override string GetEventName() => "gem_spend";
}

/// <summary>A character was chosen after this many seconds.</summary>
public sealed class AnalyticsGameEventCharacterSelect : AnalyticsGameEventBase
{
    public int character_id;
    public float time;

    public override string GetEventName() => "character_select";
}
