namespace Vellmoor.Game.Level;

/// <summary>Who walks: it decides how a walk is saved and what happens when there is no way.</summary>
public enum ActorType
{
    PLAYER = 0,
    NPC = 1,
}

/// <summary>The digger or an NPC.</summary>
public abstract class ActorCharacter : ActorBase
{
    private readonly ActionQueueCharacter _actionQueue = new();

    protected override ActionQueueBase Queue => _actionQueue;

    public ActionQueueCharacter GetActionQueue() => _actionQueue;
}
