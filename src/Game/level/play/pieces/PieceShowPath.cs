namespace Vellmoor.Game.Level;

/// <summary>Shows or hides the tiles that a held piece can be dragged to.</summary>
public abstract class PieceShowPath<TPiece>(TPiece piece, IActionable actorPlayer, bool showPath)
    : ActionBasePiece<TPiece> where TPiece : ActorPiece
{
    protected IActionable Digger => actorPlayer;

    /// <summary>Where the markers' wave starts.</summary>
    protected virtual IActionable WaveCentre => piece;

    public override void Execute()
    {
        LogStart();
        base.Execute();
        if (showPath)
            Show();
        else
            piece.HideDraggablePath();
        Complete();
    }

    private void Show()
    {
        actorPlayer.PlayAnimation(Constants.PLAYER_ANIMATION_IDLE_HOLD);
        var grip = new Grip(piece, actorPlayer);
        var targets = piece.IsDraggableWhileHeld() ? grip.FindTargets() : [];
        piece.ShowDragPath(targets, WaveCentre.GetTileX(), WaveCentre.GetTileY(), grip.IsHorizontal);
    }
}
