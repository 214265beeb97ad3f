namespace Vellmoor.Game.Level;

/// <summary>An actor's actions, first in, first out. Producers clear it, add their actions and then start it.</summary>
public abstract class ActionQueueBase
{
    private readonly List<ActionBase> _actionQueue = [];
    private ActionBase? _currentAction;

    private ActionBase? Head => _actionQueue.Count > 0 ? _actionQueue[0] : null;

    public int GetActionCount() => _actionQueue.Count;

    public bool IsActorDigging() => Head is ActionCharacterDig { isRunning: true };

    public void Tick() => _currentAction?.Tick();

    public void StartActionInQueue()
    {
        _currentAction = Head;
        if (_currentAction is { isRunning: false })
            _currentAction.Execute();
    }

    /// <summary>Cancels the head and drops the rest unheard. Unless forced, a head that refuses cancellation stays.</summary>
    public void ClearQueue(bool forceCancel)
    {
        var head = Head;
        var survivor = head is not null && !head.CanBeCanceledWhenInProgress() && !forceCancel ? head : null;
        head?.Cancel();

        _actionQueue.Clear();
        if (survivor is not null)
            _actionQueue.Add(survivor);
        _currentAction = survivor;
    }

    protected void AddToActionQueue(ActionBase action)
    {
        action.SetOnCompleteCallback(() => OnComplateAction(action));
        action.SetOnClearQueueCallback(OnClearQueue);
        _actionQueue.Add(action);
    }

    protected void Replace(IEnumerable<ActionBase?> actions)
    {
        ClearQueue(false);
        foreach (var action in actions)
        {
            if (action is not null)
                AddToActionQueue(action);
        }
        StartActionInQueue();
    }

    private void OnComplateAction(ActionBase action)
    {
        // What an action sets off may have cleared and refilled the queue; the new head is not its to remove.
        if (Head != action)
            return;

        _actionQueue.RemoveAt(0);
        StartActionInQueue();
    }

    private void OnClearQueue() => ClearQueue(false);
}

/// <summary>The queue of the digger or an NPC.</summary>
public sealed class ActionQueueCharacter : ActionQueueBase
{
    public void AddToQueue(ActionBaseCharacter action) => AddToActionQueue(action);

    /// <summary>Clears the queue without force, adds those of the actions that are set, and starts it.</summary>
    public void ReplaceWith(params ActionBaseCharacter?[] actions) => Replace(actions);
}

/// <summary>The queue of a piece of one kind: it takes no action meant for another kind.</summary>
public abstract class ActionQueuePiece<TPiece> : ActionQueueBase where TPiece : ActorPiece
{
    public void AddToQueue(ActionBasePiece<TPiece> action) => AddToActionQueue(action);

    /// <summary>Clears the queue without force, adds those of the actions that are set, and starts it.</summary>
    public void ReplaceWith(params ActionBasePiece<TPiece>?[] actions) => Replace(actions);
}

/// <summary>The queue of a block.</summary>
public sealed class ActionQueueDraggable : ActionQueuePiece<ActorDraggable>;

/// <summary>The queue of a laser piece.</summary>
public sealed class ActionQueueLaser : ActionQueuePiece<ActorLaser>;
