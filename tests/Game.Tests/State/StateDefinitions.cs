/*
 * Edits the XML definitions that a state test's game boots with, so that the tests know the ids,
 * prices, amounts and times they act on. StateTest runs Grow first and a test's own edit after it,
 * which can therefore still change what Grow has set, for example through SetConfig. Append and
 * Replace build each record as a copy of the section's first one, so an attribute that is not
 * named here keeps the value of that record.
 */
using System.Xml.Linq;

namespace Vellmoor.Tests.State;

/// <summary>The test definitions, grown to where every rule of the models has something to act on.</summary>
internal static class StateDefinitions
{
    public const int Xp = 1, Gem = 2, Energy = 3, CampXp = 4, Fame = 5, Coins = 100, Wood = 101, Stone = 102, ChestKey = 5000;
    public const int UrnPiece = 20001, MaskPiece = 20002, EpicChest = 30002, Chest = 30003, Chipped = 40001;

    // Each of these is part of one reward that is due once, so the amount held says how often that was paid.
    public const int StepReceipt = 901, QuestReceipt = 902, QuestlineReceipt = 903, LocationReceipt = 904, RungReceipt = 905;

    /// <summary>Two levels, "upper" with 12 tiles and "lower" with 8.</summary>
    public const int Mine = 3;

    /// <summary>
    /// Offer 1 is already in the document; GrowShop adds the other five.
    /// </summary>
    public const int Flask = 1, Special = 2, FirstGift = 3, SecondGift = 4, Starter = 5, Sequel = 6;

    /// <summary>
    /// Achievement types that get a target of a million, so that tests can read their progress
    /// without reaching a reward. Their ids run from 10 to 23, clear of the three levels above them
    /// in the list.
    /// </summary>
    private static readonly string[] CountedOnly =
    [
        "location_finished_1rank", "location_finished_2rank", "location_finished_3rank", "quest_finished", "chest_open_basic",
        "chest_open_epic", "daily_puzzle_finished", "spirit_summon", "spirit_summon_basic", "spirit_summon_epic",
        "spirit_summon_gem", "spirit_slot_unlock", "collect_coins", "collect_shard_chipped",
    ];

    public static void Grow(XDocument document)
    {
        // Makes materials 901 to 905, one for each receipt. The receipt constants must stay
        // consecutive, and the count must grow with them.
        document.Append("materials", [.. Enumerable.Range(StepReceipt, 5).Select(id => new { id, category = 4 })]);
        document.Append("materials", new { id = MaskPiece, category = 5 });
        document.Append("camp_artifacts",
            new { id = 2, part_material_id = MaskPiece, part_material_amount = 2, charge_rewards_id = Gem });
        document.Append("camp_trailer_decorations", new { id = 2, prices_id = Coins, prices_amount = 30 });
        // The first three name no type, so they share that of the copied record and form three
        // levels of one achievement, at 10, 20 and 50.
        document.Replace("achievements",
        [
            new { id = 1, level = 1, count = 10, rewards_id = RungReceipt, rewards_amount = 1 },
            new { id = 2, level = 2, count = 20 },
            new { id = 3, level = 3, count = 50 },
            .. CountedOnly.Select((type, index) => new { id = 10 + index, type, count = 1_000_000 }),
        ]);
        GrowLocations(document);
        GrowQuests(document);
        GrowShop(document);
    }

    /// <summary>
    /// Throws when no entry or more than one has the key, so a misspelt key fails the test instead
    /// of leaving the setting unchanged.
    /// </summary>
    public static void SetConfig(this XDocument document, string key, string value) =>
        document.Descendants("config").Elements().Single(entry => entry.Attribute("id")!.Value == key)
            .SetAttributeValue("value", value);

    private static void GrowLocations(XDocument document)
    {
        // Lists in one record pair up by position: "upper" has 12 tiles and "lower" has 8.
        document.Replace("locations",
            new { id = 1 },
            new { id = 2, levels = "daily-1" },
            new
            {
                id = Mine,
                levels = "upper;lower",
                tiles_total_count = "12;8",
                keys_reward_count = "1;2;3",
                finish_rewards_id = LocationReceipt,
                finish_rewards_amount = 1,
            },
            new { id = 4, levels = "nook", tiles_total_count = 2, keys_reward_count = "1;10;100" },
            new { id = 5, levels = "daily-2" });
        document.Replace("daily_puzzle_challange",
            new { id = 1, location_id = 2, cond_quest_id = "" },
            new { id = 2, location_id = 5, cond_quest_id = "", delay_to_start = 86400 });
    }

    private static void GrowQuests(XDocument document)
    {
        // Quest 1 pays 10 of the 20 fame that chapter 2 asks for.
        document.Append("questline_chapters", new { id = 2, fame_req = 20 }, new { id = 3, fame_req = 1000 });
        // Records refer to each other by id, from objective to step to quest to questline. Step 2,
        // for instance, needs objectives 2 and 3, which are 5 wood and 3 stone, and belongs to
        // quest 1. Renumbering one section means following its ids through the next.
        document.Replace("quest_step_objective",
            new { id = 1, object_id = 2 },
            new { id = 2, condition_type = "have_bring", object_id = Wood, object_amount = 5 },
            new { id = 3, condition_type = "have", object_id = Stone, object_amount = 3 },
            new { id = 4, condition_type = "have", object_id = Energy, object_amount = 10 },
            new { id = 5, object_id = 3 },
            new { id = 6, object_id = 4 });
        document.Replace("quest_step",
            new { id = 1 },
            new { id = 2, quest_step_objectives_id = "2;3", rewards_id = StepReceipt, rewards_amount = 1 },
            new { id = 3, quest_step_objectives_id = 4 },
            new { id = 4, quest_step_objectives_id = 5 },
            new { id = 5, quest_step_objectives_id = 6 });
        // Reward ids and amounts pair up too: quest 1 pays one QuestReceipt and 10 Fame. Quest 2
        // names amounts only and takes its reward ids from the copied record.
        document.Replace("quest",
            new { id = 1, quest_steps_id = "1;2", rewards_id = $"{QuestReceipt};{Fame}", rewards_amount = "1;10" },
            new { id = 2, quest_steps_id = 3, location_id = Mine, condition_finished_quests_id = 1, rewards_amount = "1;12" },
            new { id = 3, quest_steps_id = 4, condition_finished_quests_id = "1;2", rewards_amount = "1;0" },
            new { id = 4, quest_steps_id = 5 });
        document.Replace("questline",
            new { id = 21, quests_id = "1;2", rewards_id = $"{QuestlineReceipt};{Fame}", rewards_amount = "1;1" },
            new { id = 22, quests_id = 3, chapter_id = 2 },
            new { id = 23, quests_id = 4, chapter_id = 2, condition_npc_in_camp_id = 2 });
    }

    private static void GrowShop(XDocument document)
    {
        // Durations and periods are in seconds. Special's period is an hour longer than its
        // duration, which leaves a gap in which it has expired but is not yet renewed.
        document.Append("offer",
            new { id = Special, category_id = 1, offer_reward_type = "wisps", duration = 8 * 3600, repeat_period = 9 * 3600 },
            new { id = FirstGift, price_ids = 8, price_amounts = 0, day_in_game = 1, purchasable_count = 1 },
            new { id = SecondGift, price_ids = 9, price_amounts = 0, day_in_game = 2, purchasable_count = 1 },
            new { id = Starter, offer_reward_type = "starter", duration = 3600, purchasable_count = 1 },
            new { id = Sequel, available_after_offer_id = Starter, time_after_offer_was_sold_out = 60 });
        // An offer finds its reward through the type. The two starter rewards meet between fame 9
        // and 10 without overlapping, so the player's fame decides which one applies.
        document.Append("offer_reward",
            new { id = 2, type = "wisps", spirit_ids = 1, spirit_amounts = 2 },
            new { id = 3, type = "starter", reward_amounts = 1, max_fame_required = 9 },
            new { id = 4, type = "starter", reward_amounts = 2, min_fame_required = 10 });
    }

    /// <summary>Adds records that differ from the section's first in the given attributes.</summary>
    private static void Append(this XDocument document, string section, params object[] records)
    {
        // The section must exist and hold at least one record to copy, or First throws.
        var parent = document.Descendants(section).First();
        foreach (object values in records)
        {
            var record = new XElement(parent.Elements().First());
            // Property names become attribute names as they stand, so the anonymous objects must
            // spell them as the document does. A null value removes the attribute.
            foreach (var property in values.GetType().GetProperties())
                record.SetAttributeValue(property.Name, property.GetValue(values));

            parent.Add(record);
        }
    }

    private static void Replace(this XDocument document, string section, params object[] records)
    {
        // The list fixes which records are old before new ones join them. They can go only
        // afterwards, because Append copies the first of them.
        var old = document.Descendants(section).First().Elements().ToList();
        document.Append(section, records);
        old.Remove();
    }
}
