namespace Vellmoor.Service;

/// <summary>Gives the player the energy that has regenerated since it last did.</summary>
public sealed class CampSpiritsChargeService : IService
{
    private const int TickEverySeconds = 10;

    public void Update()
    {
        if (!Services.IsFrameOfPeriod(TickEverySeconds))
            return;

        var camp = AppContext.Models.CampModel;
        var gain = camp.CalculateEnergyRegenerationGain((AppContext.ServerTime - camp.EnergySpiritChargeTimestamp).TotalSeconds);
        if (gain > 0)
            new AddEnergyCommand((float)gain, AddToInventorySource.SPIRIT_CHARGE, canEnergyOverflow: false);
    }
}
