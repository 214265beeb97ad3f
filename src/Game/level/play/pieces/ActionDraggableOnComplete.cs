namespace Vellmoor.Game.Level;

/// <summary>Runs a callback when the actions before it are done.</summary>
public sealed class ActionDraggableOnComplete(Action onCompleteCallback) : ActionBaseDraggable
{
    public override void Execute()
    {
        LogStart();
        base.Execute();
        onCompleteCallback();
        Complete();
    }
}
