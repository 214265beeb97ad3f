namespace Vellmoor.Commands;

/// <summary>Records that the player has looked at a daily puzzle, and whether it was ready then.</summary>
public sealed class DailyPuzzleSeenCommand : Command
{
    public DailyPuzzleSeenCommand(int puzzleId, PuzzleChallangeSeenData.State state)
    {
        Announce();
        Player.AddDailyPuzzleSeen(puzzleId, state);
        Player.Events.OnDailyPuzzleSeen?.Invoke();
    }
}
