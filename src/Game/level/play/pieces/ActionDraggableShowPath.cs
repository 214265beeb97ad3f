namespace Vellmoor.Game.Level;

/// <summary>Shows or hides the tiles that a held block can be dragged to.</summary>
public sealed class ActionDraggableShowPath(ActorDraggable actorDraggable, IActionable actorPlayer, bool showPath)
    : ActionBaseDraggable
{
    protected override string LogName => "ActionDraggableIdle";

    public override void Execute()
    {
        LogStart();
        base.Execute();
        if (showPath)
            Show();
        else
            actorDraggable.HideDraggablePath();
        Complete();
    }

    private void Show()
    {
        actorPlayer.PlayAnimation(Constants.PLAYER_ANIMATION_IDLE_HOLD);
        var grip = new Grip(actorDraggable, actorPlayer);
        actorDraggable.ShowDragPath(grip.FindTargets(), actorDraggable.GetTileX(), actorDraggable.GetTileY(), grip.IsHorizontal);
    }
}
