/*
 * Brings the camp's trailers, museum and sign up to the charges that elapsed time has earned. On a
 * tick frame, Update passes each building to its Charge overload, which finds the limits of the
 * level, asks GetChargeCount how many periods have passed and creates a command only if the
 * building holds too few. The models are only read here.
 */
namespace Vellmoor.Service;

/// <summary>Fills the trailers, the museum and the sign with the charges that time has earned them.</summary>
public sealed class CampChargesService : IService
{
    public const int TICK_EVERY_SECONDS = 10;

    public void Update()
    {
        if (!Services.IsFrameOfPeriod(TICK_EVERY_SECONDS))
            return;

        var camp = AppContext.Models.CampModel;
        foreach (var trailer in camp.Trailers)
            Charge(trailer);
        Charge(camp.Museum);
        Charge(camp.Sign);
    }

    /// <summary>The whole periods since the timestamp. Each charge renews it, so the k-th charge takes k periods.</summary>
    public static int GetChargeCount(DateTime chargeTimestamp, int chargeTime) =>
        (int)MathF.Floor((float)(AppContext.ServerTime - chargeTimestamp).TotalSeconds / chargeTime);

    private static void Charge(CampTrailerModel trailer)
    {
        if (AppContext.Definitions.GetCampTrailerLevelDefinition(trailer.Level) is not { } level)
            return;

        var due = GetChargeCount(trailer.ChargeTimestamp, level.ChargeTime);
        // With 2 charges held and a maximum of 5, the time since the timestamp must reach 3
        // periods; with 5 held, no command is created however large due grows. The command
        // receives due itself, not the capped number.
        if (trailer.ChargeCount < Math.Min(due, level.ChargeCountMax))
            new CampChargeTrailerCommand(trailer.Id, due, null);
    }

    private static void Charge(CampMuseumModel museum)
    {
        // The level is chosen by the player's fame, with its fraction dropped, and not by the
        // museum's own Level.
        var fame = (int)AppContext.Models.PlayerModel.GetFame();
        if (AppContext.Definitions.FindCampMuseumDefinitionByFame(fame) is not { } level)
            return;

        var due = GetChargeCount(museum.ChargeTimestamp, level.ChargeTime);
        if (museum.ChargeCount < Math.Min(due, level.ChargeCountMax))
            new CampChargeMuseumCommand(due, null);
    }

    private static void Charge(CampSignModel sign)
    {
        if (AppContext.Definitions.FindCampSignDefinitionByLevel(sign.Level) is not { } level)
            return;

        var due = GetChargeCount(sign.ChargeTimestamp, level.ChargeTime);
        if (sign.ChargeCount < Math.Min(due, level.ChargeCountMax))
            new CampChargeSignCommand(due, null);
    }
}
