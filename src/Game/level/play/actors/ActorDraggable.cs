/*
 * Gives blocks their own queue, and passes a block's position to the material of its drag-path
 * markers.
 */
namespace Vellmoor.Game.Level;

/// <summary>A block that can be pushed and pulled.</summary>
public abstract class ActorDraggable : ActorPiece
{
    private readonly ActionQueueDraggable _actionQueue = new();

    protected override ActionQueueBase Queue => _actionQueue;

    public ActionQueueDraggable GetActionQueue() => _actionQueue;

    public override void ShowDragPath(IEnumerable<IAStarNodeReadOnly> path, int centerX, int centerY, bool isHorizontal)
    {
        base.ShowDragPath(path, centerX, centerY, isHorizontal);
        // The base call must come first, since it picks up the material from the markers it lays.
        _draggbaleMaterial?.SetVector("_PointPosition", new Vector4(Owner.Position, 0));
    }
}
