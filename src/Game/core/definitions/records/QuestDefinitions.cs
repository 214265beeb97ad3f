namespace Vellmoor.Definition;

/// <summary>A chapter of the story, unlocked by fame.</summary>
public sealed class QuestlineChapterDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly int FameReq = node.Int("fame_req");
}

/// <summary>A chain of quests with a reward at its end.</summary>
public sealed class QuestlineDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly AppVersion AppVersion = (AppVersion)node.IntOrEmpty("app_version");
    public readonly int ChapterId = node.Int("chapter_id");
    public readonly string TitleText = node.Text("title_text");
    public readonly string DescriptionText = node.Text("description_text");
    public readonly int ConditionNpcInCampId = node.IntOrEmpty("condition_npc_in_camp_id");
    public readonly string SpriteId = node.Text("sprite_id");
    public readonly List<MaterialPair> Rewards = node.Pairs("rewards_id", "rewards_amount");
    public readonly List<int> QuestIds = node.IntList("quests_id");
    public readonly Color MapSpriteColor = node.Colour("map_sprite_color");
    public readonly int MapNpcId = node.Int("map_npc_id");

    /// <summary>A side questline is one that a resident of the camp gives.</summary>
    public bool IsSideQuestline() => ConditionNpcInCampId > 0;
}

/// <summary>A quest: steps to take in one location.</summary>
public sealed class QuestDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly string TitleText = node.Text("title_text");
    public readonly List<int> ConditionFinishedQuestIds = node.IntList("condition_finished_quests_id");
    public readonly List<MaterialPair> Rewards = node.Pairs("rewards_id", "rewards_amount");
    public readonly List<int> QuestStepIds = node.IntList("quest_steps_id");
    public readonly int LocationId = node.Int("location_id");
}

/// <summary>A step of a quest, finished when all its objectives are.</summary>
public sealed class QuestStepDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly string StepText = node.Text("step_text");
    public readonly string HintText = node.Text("hint_text");
    public readonly int SpeakerNpcId = node.Int("speaker_npc_id");
    public readonly string SpriteId = node.Text("sprite_id");
    public readonly List<MaterialPair> Rewards = node.Pairs("rewards_id", "rewards_amount");
    public readonly List<int> SpawnMansionNpcId = node.IntList("spawn_camp_npcs_id");
    public readonly List<int> QuestStepObjectiveIds = node.IntList("quest_step_objectives_id");
}

/// <summary>One thing to do: hold a material, bring it, or talk to someone.</summary>
public sealed class QuestStepObjectiveDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly string TitleText = node.Text("title_text");
    public readonly string ConditionType = node.Text("condition_type");

    /// <summary>The material and the amount to hold, or the NPC to talk to.</summary>
    public readonly MaterialPair Object = node.FirstPair("object_id", "object_amount");
}

/// <summary>The kinds of objective.</summary>
public static class ObjectiveType
{
    public const string HAVE = "have";
    public const string HAVE_BRING = "have_bring";
    public const string TALK_TO = "talkto";
}
