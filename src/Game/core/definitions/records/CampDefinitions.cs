namespace Vellmoor.Definition;

/// <summary>A museum artifact: the parts that assemble it and what it adds to each charge while on a pedestal.</summary>
public sealed class CampArtifactDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly string SpriteId = node.Text("sprite_id");
    public readonly string LocaName = node.Text("loca_name");
    public readonly string LocaDesc = node.Text("loca_description");
    public readonly MaterialPair PartMaterial = node.SinglePair("part_material_id", "part_material_amount");
    public readonly List<MaterialPair> ChargeRewards = node.Pairs("charge_rewards_id", "charge_rewards_amount");
}

/// <summary>A camp level: the camp experience that completes it and the rewards of that level-up.</summary>
public sealed class CampLevelDefinition(DefinitionNode node)
{
    public readonly int Level = node.Int("level");
    public readonly int CampXpReq = node.Int("camp_xp_req");
    public readonly List<MaterialPair> Rewards = node.Pairs("rewards_id", "rewards_amount");
}

/// <summary>A level of the museum, reached by fame.</summary>
public sealed class CampMuseumDefinition(DefinitionNode node)
{
    public readonly int Level = node.Int("level");
    public readonly int FameRequired = node.Int("fame_required");
    public readonly int ArtifactSlots = node.Int("artifact_slots");
    public readonly string Model = node.Text("model");
    public readonly int ChargeCountMax = node.Int("charge_count_max");
    public readonly int ChargeTime = node.Int("charge_time");
}

/// <summary>A level of the camp's sign.</summary>
public sealed class CampSignDefinition(DefinitionNode node)
{
    public readonly int Level = node.Int("level");
    public readonly List<MaterialPair> Prices = node.Pairs("prices_id", "prices_amount");
    public readonly List<MaterialPair> Rewards = node.Pairs("rewards_id", "rewards_amount");
    public readonly int ChargeCountMax = node.Int("charge_count_max");
    public readonly int ChargeTime = node.Int("charge_time");
    public readonly List<MaterialPair> ChargeRewards = node.Pairs("charge_rewards_id", "charge_rewards_amount");
}

/// <summary>A spirit, and the capacity and energy per hour that it adds while in the energy lab.</summary>
public sealed class CampSpiritDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly string LocaName = node.Text("loca_name");
    public readonly string SpriteId = node.Text("sprite_id");
    public readonly int EnergyCapacity = node.Int("energy_capacity");
    public readonly int EnergyRegeneration = node.Int("energy_regeneration");
    public readonly int SummonRewardXp = node.Int("summon_reward_xp");
}

/// <summary>A slot of the energy lab. One without a price is owned from the start.</summary>
public sealed class CampSpiritSlotDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly int FameToUnlock = node.Int("fame_to_unlock");
    public readonly List<MaterialPair> Prices = node.Pairs("price_ids", "price_amount");
}

/// <summary>A part that one slot of one trailer can wear.</summary>
public sealed class CampTrailerDecorationDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly int TrailerId = node.Int("trailer_id");
    public readonly string SpriteId = node.Text("sprite_id");
    public readonly CampTrailerDecorationType DecorationType = (CampTrailerDecorationType)node.Int("decoration_type");
    public readonly CampTrailerCostType CostType = (CampTrailerCostType)node.Int("cost_type");
    public readonly int TrailerLevelReq = node.Int("trailer_level_req");
    public readonly List<MaterialPair> Prices = node.Pairs("prices_id", "prices_amount");
}

/// <summary>A trailer and the NPC who lives in it.</summary>
public sealed class CampTrailerDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly int NpcId = node.Int("npc");
}

/// <summary>A level that any trailer can be upgraded to.</summary>
public sealed class CampTrailerLevelDefinition(DefinitionNode node)
{
    public readonly int Level = node.Int("level");
    public readonly int FameReq = node.Int("fame_req");
    public readonly List<MaterialPair> Rewards = node.Pairs("rewards_id", "rewards_amount");
    public readonly int ChargeCountMax = node.Int("charge_count_max");
    public readonly int ChargeTime = node.Int("charge_time");
    public readonly List<MaterialPair> ChargeRewards = node.Pairs("charge_rewards_id", "charge_rewards_amount");
}

/// <summary>A treasure and its category. These are read and kept, but no rule asks for them.</summary>
public sealed class CampTreasureDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly int Category = node.Int("category");
}
