/*
 * Taking hold happens within a single Execute, which completes even when the grip is refused.
 */
namespace Vellmoor.Game.Level;

/// <summary>The digger takes hold of a laser piece.</summary>
public sealed class ActionPossessLaser(int x, int y, IActionable characterObject, ActorLaser actorLaser)
    : ActionPossessPiece(x, y, characterObject, actorLaser)
{
    private readonly ActorLaser _actorLaser = actorLaser;

    public override void Execute()
    {
        base.Execute();
        if (MayTakeHold())
        {
            // Only a piece whose content is a laser source sends this command; others are just
            // taken hold of.
            if (_actorLaser.GetContent() is ContentLaserSource source)
                new LaserSourceActivateCommand(source);
            LogStart();
            LevelSpace.Manager.GetControlActors().PossessLaser(_actorLaser);
            TakeHold();
        }
        Complete();
    }
}
