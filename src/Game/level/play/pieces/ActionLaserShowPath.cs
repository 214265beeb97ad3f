namespace Vellmoor.Game.Level;

/// <summary>Shows or hides the tiles that a held laser piece can be dragged to.</summary>
public sealed class ActionLaserShowPath(ActorLaser actorLaser, IActionable actorPlayer, bool showPath) : ActionBaseLaser
{
    protected override string LogName => "ActionLaserIdle";

    public override void Execute()
    {
        LogStart();
        base.Execute();
        if (showPath)
            Show();
        else
            actorLaser.HideDraggablePath();
        Complete();
    }

    /// <summary>Unlike a block's, these markers spread out from the digger.</summary>
    private void Show()
    {
        actorPlayer.PlayAnimation(Constants.PLAYER_ANIMATION_IDLE_HOLD);
        var grip = new Grip(actorLaser, actorPlayer);
        var targets = actorLaser.IsDraggable() ? grip.FindTargets() : [];
        actorLaser.ShowDragPath(targets, actorPlayer.GetTileX(), actorPlayer.GetTileY(), grip.IsHorizontal);
    }
}
