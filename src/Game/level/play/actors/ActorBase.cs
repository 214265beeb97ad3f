/*
 * Ties an actor to its action queue: each update goes through Tick to the queue's current action,
 * and destruction empties the queue. Subclasses supply the queue, while actions reach the actor's
 * tile, content and animations through IActionable.
 */
namespace Vellmoor.Game.Level;

/// <summary>A level object that runs a queue of actions. Its tile is wherever it stands at the moment.</summary>
public abstract class ActorBase : LevelBaseComponentBehaviour, IActionable
{
    protected abstract ActionQueueBase Queue { get; }

    public int GetTileId() => TilePos.GetTileIdFromPosition(Owner.Position);

    public int GetTileX() => TilePos.Round(Owner.Position.X);

    /// <summary>
    /// The grid's y runs along world Z; world Y is height.
    /// </summary>
    public int GetTileY() => TilePos.Round(Owner.Position.Z);

    public SceneObject GetTransform() => Owner;

    public virtual void PlayAnimation(string animationName)
    {
    }

    public virtual float GetCustomAnimationTime(string animationName) => 0;

    /// <summary>
    /// The content must be of a listed kind and have its own flag set; null content gives false.
    /// </summary>
    public bool IsDraggable() => GetContent()
        is ContentDraggable { IsDraggable: true }
        or ContentLaserSenzor { IsDraggable: true }
        or ContentLaserSource { IsDraggable: true }
        or ContentLaserMirror { IsDraggable: true }
        or ContentLaserFilter { IsDraggable: true };

    public bool IsRotationable() => GetContent()
        is ContentLaserSenzor { IsRotateable: true }
        or ContentLaserSource { IsRotateable: true }
        or ContentLaserMirror { IsRotateable: true }
        or ContentLaserFilter { IsRotateable: true };

    /// <summary>The actor's work for one frame.</summary>
    public virtual void Tick() => Queue.Tick();

    protected override void OnUpdate() => Tick();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Forced, so that even a head that refuses cancellation is cancelled and dropped.
        Queue.ClearQueue(true);
    }
}
