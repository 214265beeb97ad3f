namespace Vellmoor.Commands;

/// <summary>Adds a material to the inventory; a negative amount removes it.</summary>
public sealed class MaterialAddCommand : Command
{
    public MaterialAddCommand(int materialId, int amount, string addToInventorySource)
    {
        Announce($",.. Id:{materialId}, Amount:{amount}");
        Player.AddMaterialToInventory(materialId, amount, addToInventorySource);
    }
}

/// <summary>Adds several materials to the inventory, in order.</summary>
public sealed class MaterialsAddCommand : Command
{
    public MaterialsAddCommand(IReadOnlyList<MaterialPair> materials, string addToInventorySource)
    {
        Announce();
        Player.AddMaterialsToInventory(materials, addToInventorySource);
    }
}

/// <summary>Takes several materials from the inventory. Pairs without a positive amount are skipped.</summary>
public sealed class MaterialsRemoveCommand : Command
{
    public MaterialsRemoveCommand(IReadOnlyList<MaterialPair> materials, string addToInventorySource)
    {
        Announce();
        Player.RemoveMaterialsFromInventory([.. materials.Where(material => material.Amount > 0)], addToInventorySource);
    }
}

/// <summary>Adds energy and restarts the regeneration clock, whatever the source and even when the player is full.</summary>
public sealed class AddEnergyCommand : Command
{
    public AddEnergyCommand(float energyToAdd, string addToInventorySource, bool canEnergyOverflow)
    {
        Player.AddMaterialToInventory(
            (int)SpecialMaterialIdsEnum.ENERGY, energyToAdd, addToInventorySource, callOnChangeEvent: false, canEnergyOverflow);
        Camp.EnergySpiritChargeTimestamp = AppContext.ServerTime;
        Player.Events.OnEnergyChanged?.Invoke(new EnergyChangedEvent(energyToAdd));
    }
}

/// <summary>Starts the wait until a video gives free energy again.</summary>
public sealed class ResetFreeEnergyTimerCommand : Command
{
    public ResetFreeEnergyTimerCommand()
    {
        Announce();
        const string key = ConfigDefinition.CONFIG_ENERGY_VIDEO_COOLDOWN;
        if (FormatUtils.TryParseInt(Definitions.GetConfigDefinition(key).Value, out int seconds))
            Player.SetNextFreeEnergyTime(Clock.UtcNow.AddSeconds(seconds));
        else
            Log.Error("Invalid number format in constant:" + key);
    }
}
