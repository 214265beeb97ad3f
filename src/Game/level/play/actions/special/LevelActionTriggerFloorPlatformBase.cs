namespace Vellmoor.Game.Level;

/// <summary>
/// Listed in a pressure floor, which calls <see cref="Init"/> and <see cref="Execute"/> when an actor steps on or off.
/// A bare one is a marker that makes the floor accept any actor.
/// </summary>
public class LevelActionTriggerFloorPlatformBase : LevelActionSpecialBase
{
    protected ActorBase? _activatedByActor;
    protected LevelTriggerFloorBehaviour? _levelFloor;

    public virtual void Init(ActorBase? actor, LevelTriggerFloorBehaviour levelFloor)
    {
        _activatedByActor = actor;
        _levelFloor = levelFloor;
    }

    public virtual void Execute(bool isOnEnter)
    {
    }
}
