/*
 * Turns the ladder's position and yaw into a pair of node ids, and registers it as running from
 * its own tile to the neighbour.
 */
namespace Vellmoor.Game.Level;

/// <summary>Links its tile with the one behind it, whatever the difference in height.</summary>
public sealed class LevelLadderBehaviour() : LevelContentBehaviour<ContentLadder>(new(""))
{
    public override void Init()
    {
        base.Init();

        var otherEnd = Owner.Position + GetLinkedSide(Owner.EulerAngles.Y).ToDirection();
        if (GetNodeAt(Owner.Position) is { } from && GetNodeAt(otherEnd) is { } to)
            CurrentLevel.RegisterLadder(from.GetId(), to.GetId());
        else
            DebugLog.Log($"You have ladder leading outside of grid in {this}", true);
    }

    /// <summary>
    /// Quarter turns centred on 0, 90, 180 and 270: 45 still gives BACK, 46 LEFT, 315 RIGHT.
    /// </summary>
    private static RotationSide GetLinkedSide(float yaw) => yaw switch
    {
        <= 45 or > 315 => RotationSide.BACK,
        <= 135 => RotationSide.LEFT,
        <= 225 => RotationSide.FRONT,
        _ => RotationSide.RIGHT,
    };
}
