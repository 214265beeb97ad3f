namespace Vellmoor.Game.Level;

/// <summary>A task in an actor's queue. It is started once, ticked every frame, and decides itself when it is done.</summary>
public abstract class ActionBase
{
    /// <summary>False keeps the action at the head of its queue when the queue is cleared without force.</summary>
    protected bool _canBeCancelledWhenInProgress = true;

    private Action? _onCompleteCallback;
    private Action? _onClearQueueCallback;

    public bool isRunning { get; private set; }

    public bool isCancelled { get; private set; }

    protected virtual string LogName => GetType().Name;

    /// <summary>What follows the phase in the action's log lines.</summary>
    protected virtual string LogDetail => "";

    public virtual void Tick()
    {
    }

    public virtual void Execute() => isRunning = true;

    /// <summary>Hands over to the next action of the queue, within this call.</summary>
    public virtual void Complete() => _onCompleteCallback?.Invoke();

    public virtual void Cancel() => isCancelled = true;

    public void SetOnCompleteCallback(Action callback) => _onCompleteCallback = callback;

    public void SetOnClearQueueCallback(Action callback) => _onClearQueueCallback = callback;

    /// <summary>Clears the queue that holds this action.</summary>
    public void ClearQueue() => _onClearQueueCallback?.Invoke();

    public bool CanBeCanceledWhenInProgress() => _canBeCancelledWhenInProgress;

    protected static string TileText(int x, int y) => FormattableString.Invariant($" [{x}, {y}]");

    protected void LogStart() => LogPhase("Start");

    protected void LogStartFrom(IActionable actor) => LogPhase($"Start{TileText(actor.GetTileX(), actor.GetTileY())} ->");

    protected void LogComplete() => LogPhase("Complete");

    protected void LogCanceled() => LogPhase("Canceled");

    private void LogPhase(string phase) => DebugLog.Log($"DEBUG - ACTION - {LogName} - {phase}{LogDetail}", false);
}

/// <summary>An action for the queue of the digger or an NPC.</summary>
public abstract class ActionBaseCharacter : ActionBase;

/// <summary>An action for the queue of a piece of one kind. What blocks and laser pieces do alike is written over this.</summary>
public abstract class ActionBasePiece<TPiece> : ActionBase where TPiece : ActorPiece;

/// <summary>An action for the queue of a block.</summary>
public abstract class ActionBaseDraggable : ActionBasePiece<ActorDraggable>;

/// <summary>An action for the queue of a laser piece.</summary>
public abstract class ActionBaseLaser : ActionBasePiece<ActorLaser>;
