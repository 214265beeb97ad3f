/*
 * Execute does everything in one call: if the base class allows the grip, control passes to the
 * block, the digger takes hold and the camera pans.
 */
namespace Vellmoor.Game.Level;

/// <summary>The digger takes hold of a block, and the camera moves over it.</summary>
public sealed class ActionPossessDraggable(int x, int y, IActionable characterObject, ActorDraggable actorDraggable)
    : ActionPossessPiece(x, y, characterObject, actorDraggable)
{
    private readonly int _x = x;
    private readonly int _y = y;
    private readonly ActorDraggable _actorDraggable = actorDraggable;

    public override void Execute()
    {
        LogStart();
        base.Execute();
        if (MayTakeHold())
        {
            new DraggableActivateCommand(_x, _y, (ContentDraggable)_actorDraggable.GetContent()!);
            LevelSpace.Manager.GetControlActors().PossessDraggable(_actorDraggable);
            TakeHold();
            LevelCamera.PanTo(_actorDraggable.Owner.Position);
        }
        // Reached after a refusal too, so the action ends whether or not the block was taken.
        Complete();
    }
}
