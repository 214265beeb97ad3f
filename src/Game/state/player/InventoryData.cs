namespace Vellmoor.Model;

/// <summary>How much of one material the player holds. Only energy comes in fractions.</summary>
public sealed class InventoryData(int id, float amount)
{
    public readonly int Id = id;
    public float Amount = amount;
}
