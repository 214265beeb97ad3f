namespace Vellmoor.UI.Popups;

/// <summary>One chest of the treasure house.</summary>
public sealed class LocalChestData(int materialId, int chestId, int amount, bool isRandom)
{
    public int MaterialId { get; } = materialId;

    /// <summary>The definition that says what the chest costs and holds.</summary>
    public int ChestId { get; } = chestId;

    /// <summary>1 until the chest is opened.</summary>
    public int Amount { get; set; } = amount;

    /// <summary>The definition was drawn at random, as the player has no record of finding this chest.</summary>
    public bool IsRandom { get; } = isRandom;
}
