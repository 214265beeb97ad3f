namespace Vellmoor.Model;

/// <summary>What the player model announces, each right after the change.</summary>
public sealed class PlayerModelEvents
{
    public Action? OnXpChanged;
    public Action? OnFameChanged;
    public Action<EnergyChangedEvent>? OnEnergyChanged;

    /// <summary>The camp's experience changed.</summary>
    public Action? OnMansionXpChanged;

    public Action? OnPlayerLevelUp;
    public Action? OnStatisticsDigTileCounterChanged;

    /// <summary>Not raised for silent changes: level-up rewards, and energy that is regenerated or spent on a dig.</summary>
    public Action<InventoryMaterialsChangedEvent>? OnInventoryMaterialsChanged;

    public Action? OnQuestSeen;
    public Action? OnLocationSeen;
    public Action? OnHappenedEventsChanged;
    public Action? OnDailyPuzzleSeen;
}

/// <summary>Energy was gained, or spent when <paramref name="EnergyAdded"/> is negative.</summary>
public sealed record EnergyChangedEvent(double EnergyAdded, bool PlayAnimationOnAdded = false);

/// <summary>A material was added or removed. <paramref name="Amount"/> is the change asked for, before any capping.</summary>
public sealed record InventoryMaterialsChangedEvent(int MaterialId, float Amount);
