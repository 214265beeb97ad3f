namespace Vellmoor.Definition;

/// <summary>The summoning circle's three cards: what each costs and which spirits it can bring.</summary>
public sealed class CampSpiritSummoningCardsDefinition(DefinitionNode node)
{
    public readonly int ChapterId = node.Int("chapter_id");
    public readonly List<int> BasicSpirits = node.IntList("basic_spirit_ids");
    public readonly List<int> EpicSpirits = node.IntList("epic_spirit_ids");
    public readonly List<int> GemSpirits = node.IntList("gem_spirit_ids");
    public readonly List<MaterialPair> BasicPrice = node.Pairs("basic_price_ids", "basic_price_amount");
    public readonly List<MaterialPair> EpicPrice = node.Pairs("epic_price_ids", "epic_price_amount");
    public readonly List<MaterialPair> GemPrice = node.Pairs("gem_price_ids", "gem_price_amount");

    /// <summary>Draws one of the card's spirits; 0 for a type that is no card.</summary>
    public int GetRandomSpirit(SpiritType spiritType) =>
        SpiritsOf(spiritType) is { } spirits ? spirits[Rng.Range(0, spirits.Count)] : 0;

    /// <summary>The least and the most energy capacity among the card's spirits, such as "10 - 25".</summary>
    public string GetCapacityRange(SpiritType spiritType)
    {
        var spirits = SpiritsOf(spiritType) ?? throw new ArgumentOutOfRangeException(nameof(spiritType));
        var capacities = spirits.ConvertAll(id => AppContext.Definitions.GetSpiritDefinition(id).EnergyCapacity);
        return FormattableString.Invariant($"{capacities.Min()} - {capacities.Max()}");
    }

    private List<int>? SpiritsOf(SpiritType spiritType) => spiritType switch
    {
        SpiritType.BASIC => BasicSpirits,
        SpiritType.EPIC => EpicSpirits,
        SpiritType.GEM => GemSpirits,
        _ => null,
    };
}
