namespace Vellmoor.Commands;

/// <summary>The camp came up: the player has now seen its latest change.</summary>
public sealed class CampVisitedCommand : Command
{
    public CampVisitedCommand() => Player.AddHappenedEvent(HappenedEventId.CAMP_CHANGE_SEEN);
}
