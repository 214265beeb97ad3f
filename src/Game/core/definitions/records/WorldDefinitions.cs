namespace Vellmoor.Definition;

/// <summary>A player level: the experience that completes it and the rewards of that level-up.</summary>
public sealed class PlayerLevelDefinition(DefinitionNode node)
{
    public readonly int Level = node.Int("level");
    public readonly int XpReq = node.RoundedInt("xp_req");
    public readonly List<MaterialPair> Rewards = node.Pairs("rewards_id", "rewards_amount");
}

/// <summary>Anything that the player holds an amount of.</summary>
public sealed class MaterialDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly MaterialCategoryEnum Category = (MaterialCategoryEnum)node.Int("category");
    public readonly string LocaName = node.Text("loca_name");
    public readonly string LocaDesc = node.Text("loca_description");
    public readonly string SpriteId = node.Text("sprite_id");
    public readonly Color TextColor = node.Colour("text_color");
}

/// <summary>A character's portrait and pace.</summary>
public sealed class NpcDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly string SpriteId = node.Text("sprite_id");
    public readonly float SpeedWalk = node.Decimal("speed_walk");
    public readonly float SpeedClimb = node.Decimal("speed_climb");
}

/// <summary>A class of tile, and the energy it takes to dig one.</summary>
public sealed class TileEnergyDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly int Energy = node.Int("energy");
}

/// <summary>What each tile of an area yields when dug.</summary>
public sealed class LootAreaDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly List<MaterialPair> Materials = node.Pairs("materials_id", "materials_amount");
}

/// <summary>A text that levels refer to by number.</summary>
public sealed class LocalizationDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly string Text = node.Text("text");
}

/// <summary>A line for the loading screen.</summary>
public sealed class LoadingTextDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly string Text = node.Text("text");
}

/// <summary>A daily puzzle: its location, the quest that unlocks it (0 for none) and the seconds until it opens.</summary>
public sealed class DailyPuzzleChallangeDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly int LocationId = node.Int("location_id");
    public readonly int CondQuestId = node.IntOrEmpty("cond_quest_id");
    public readonly int DelayToStart = node.Int("delay_to_start");
}

/// <summary>One possible content of a chest material, and what it costs to open.</summary>
public sealed class CampChestDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly int MaterialId = node.Int("material_id");
    public readonly List<MaterialPair> Content = node.Pairs("content_materials", "content_amounts");
    public readonly List<MaterialPair> Lock = node.Pairs("lock_materials", "lock_amounts");
}

/// <summary>A code that the player can type into the settings.</summary>
public sealed class ReclaimCodeDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly string Code = node.Text("code");
    public readonly string Action = node.Text("action");
    public readonly bool UseOnce = node.Flag("use_once");
    public readonly List<MaterialPair> Rewards = node.Pairs("rewards_id", "rewards_amount");

    /// <summary>The preference that marks a use-once code as used.</summary>
    public string GetPrefName() => "reclaim__" + Code;
}
