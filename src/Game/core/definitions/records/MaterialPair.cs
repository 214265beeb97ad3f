namespace Vellmoor.Definition;

/// <summary>An amount of one material. Lists of them are prices, rewards and loot.</summary>
public sealed class MaterialPair(int id, int amount)
{
    public int Id = id;
    public int Amount = amount;

    public override string ToString() => FormattableString.Invariant($"(Id={Id},Amount={Amount})");
}

/// <summary>A fractional amount of one of the materials that the rules know by name.</summary>
public sealed class SpecialMaterialPair(SpecialMaterialIdsEnum id, double amount)
{
    public SpecialMaterialIdsEnum Id = id;
    public double Amount = amount;
}
