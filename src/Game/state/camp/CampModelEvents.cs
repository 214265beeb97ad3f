namespace Vellmoor.Model;

/// <summary>What the camp model announces, each right after the change.</summary>
public sealed class CampModelEvents
{
    public Action? OnCampLevelUp;
    public Action? OnSignChargeChanged;
    public Action? OnMuseumArtifactsChanged;
    public Action? OnMuseumChargeChanged;
    public Action<CampTrailerChargeChangedEvent>? OnTrailerChargeChanged;
    public Action<CampTrailerLevelUpEvent>? OnTrailerLevelUp;
    public Action? OnTrailerDecorationPlaced;
    public Action? OnTrailerDecorationBought;
    public Action? OnTrailerNpcAdded;
    public Action? OnTrailerNpcMoved;
    public Action? OnSpiritSlotBought;
    public Action? OnSpiritChanged;
    public Action? OnEnergyCapacityMaxChanged;
}

/// <summary>A trailer's charges were counted or collected.</summary>
public sealed record CampTrailerChargeChangedEvent(int TrailerId);

/// <summary>A trailer was upgraded to <paramref name="Level"/>.</summary>
public sealed record CampTrailerLevelUpEvent(int Id, int Level);
