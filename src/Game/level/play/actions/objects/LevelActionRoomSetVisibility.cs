/*
 * Sets one visibility for a whole list of rooms, handling each in turn with a command and then a
 * refresh.
 */
namespace Vellmoor.Game.Level.LevelActions.Rooms;

/// <summary>Reveals or hides rooms.</summary>
public sealed class LevelActionRoomSetVisibility : LevelActionBase
{
    /// <summary>The rooms.</summary>
    public List<LevelRoomBehaviour?> Rooms = [];

    /// <summary>True reveals them.</summary>
    public bool IsVisible;

    public override void Execute()
    {
        base.Execute();
        foreach (var room in Rooms.SetOrReported(this, "Room"))
        {
            new RoomSetVisibilityCommand(room.Content, IsVisible);
            // The refresh is not given IsVisible, so it has to follow the command that is.
            room.RefreshVisibility();
        }
    }
}
