namespace Vellmoor.Commands;

/// <summary>
/// Sets a building's charge count and restarts its clock. The charges service raises the count; a tap lowers it to 0,
/// and every charge taken away is paid out, flying from the building's object when one is given.
/// </summary>
public abstract class CampChargeCommand : Command
{
    protected static void SetCharges(
        CampBuildingModel building,
        int newChargeCount,
        int chargeCountMax,
        List<MaterialPair> rewardsPerCharge,
        string source,
        SceneObject? worldPosition)
    {
        int count = Math.Max(Math.Min(newChargeCount, chargeCountMax), 0);
        int consumed = building.ChargeCount - count;
        if (consumed > 0)
            Pay(rewardsPerCharge, consumed, source, worldPosition);

        // Part of a charge is lost with every new stamp, and the next count starts from it: the k-th charge takes k periods.
        building.ChargeCount = count;
        building.ChargeTimestamp = AppContext.ServerTime;
    }

    private static void Pay(List<MaterialPair> rewardsPerCharge, int charges, string source, SceneObject? worldPosition)
    {
        List<LootMarkerBehaviour?> markers = [];
        foreach (var reward in rewardsPerCharge)
        {
            int amount = charges * reward.Amount;
            new MaterialAddCommand(reward.Id, amount, source);
            if (worldPosition != null)
            {
                markers.Add(MarkerScreen.CreateLootMarkerWorld(
                    worldPosition.Position, 0, reward.Id, amount, isFloatingOnScreen: true, isScalingByZoom: false));
            }
        }

        LootMarkerBehaviour.SetSetTargetBounceXToMarkers(markers);
    }
}

/// <summary>Counts or collects the museum's charges.</summary>
public sealed class CampChargeMuseumCommand : CampChargeCommand
{
    private const string Source = AddToInventorySource.MUSEUM_CHARGE;

    public CampChargeMuseumCommand(int newChargeCount, SceneObject? worldPosition)
    {
        Announce($",.. newChargeCount: {newChargeCount}");
        var museum = Camp.Museum;
        int limit = museum.GetDefinition().ChargeCountMax;
        SetCharges(museum, newChargeCount, limit, museum.GetRewardsPerCharge(), Source, worldPosition);
        Camp.Events.OnMuseumChargeChanged?.Invoke();
    }
}

/// <summary>Counts or collects the sign's charges.</summary>
public sealed class CampChargeSignCommand : CampChargeCommand
{
    private const string Source = AddToInventorySource.SIGN_CHARGE;

    public CampChargeSignCommand(int newChargeCount, SceneObject? worldPosition)
    {
        Announce($",.. newChargeCount: {newChargeCount}");
        if (Camp.Sign.GetDefinition() is not { } level)
            return;

        SetCharges(Camp.Sign, newChargeCount, level.ChargeCountMax, level.ChargeRewards, Source, worldPosition);
        Camp.Events.OnSignChargeChanged?.Invoke();
    }
}

/// <summary>Counts or collects a trailer's charges. One that is not built has none.</summary>
public sealed class CampChargeTrailerCommand : CampChargeCommand
{
    private const string Source = AddToInventorySource.TRAILER_CHARGE;

    public CampChargeTrailerCommand(int trailerId, int newChargeCount, SceneObject? worldPosition)
    {
        Announce($",.. TrailerId:{trailerId}, newChargeCount: {newChargeCount}");
        if (Camp.GetCampTrailer(trailerId) is not { } trailer || trailer.GetDefinition() is not { } level)
            return;

        SetCharges(trailer, newChargeCount, level.ChargeCountMax, level.ChargeRewards, Source, worldPosition);
        Camp.Events.OnTrailerChargeChanged?.Invoke(new CampTrailerChargeChangedEvent(trailerId));
    }
}
