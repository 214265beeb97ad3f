namespace Vellmoor.Commands;

/// <summary>For developers: lets time pass at once. Energy regenerates and everything that waits grows older.</summary>
public sealed class DebugMoveTimeForwardCommand : Command
{
    public DebugMoveTimeForwardCommand(int plusSeconds)
    {
        Announce();
        double room = Camp.GetEnergyCapacityMax() - Player.GetEnergy();
        double gain = Math.Min(Camp.CalculateEnergyRegenerationGain(plusSeconds), room);
        if (gain > 0)
            new AddEnergyCommand((float)gain, AddToInventorySource.DEBUG_TIME_FORWARD, canEnergyOverflow: false);

        DailyPuzzles.MoveTimeForward(plusSeconds);
        Camp.MoveTimeForward(plusSeconds);
        Shop.MoveTimeForward(plusSeconds);
        Player.MoveTimeForward(plusSeconds);
    }
}
