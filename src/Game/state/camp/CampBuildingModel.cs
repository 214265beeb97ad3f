namespace Vellmoor.Model;

/// <summary>A building that fills up with charges over time, each of which pays when the player collects it.</summary>
public abstract class CampBuildingModel(int level, int chargeCount, DateTime chargeTimestamp)
{
    public int Level = level;

    /// <summary>The charges waiting to be collected.</summary>
    public int ChargeCount = chargeCount;

    /// <summary>When the charge count was last set.</summary>
    public DateTime ChargeTimestamp = chargeTimestamp;

    public int GetLevel() => Level;

    public int GetChargeCount() => ChargeCount;

    public void MoveTimeForward(int seconds) => ChargeTimestamp = ChargeTimestamp.MovedBack(seconds);
}
