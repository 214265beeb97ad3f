namespace Vellmoor.Game.Level;

/// <summary>Moves a laser piece. Its beams follow it tile by tile, and rebuild in full only once it has arrived.</summary>
public sealed class ActionLaserMove(int x, int y, float speed, ActorLaser piece, IActionable character)
    : PieceDrag<ActorLaser>(x, y, speed, piece, character, "GhostLaserClone")
{
    protected override void OnSetOff() => Piece.MovingStart();

    /// <summary>Beams follow the piece from the moment it is over the next tile.</summary>
    protected override void AfterStride()
    {
        var tile = Piece.Owner.GetTile();
        if (tile == PreviousTile)
            return;

        SaveMove(PreviousTile, tile);
        LevelSpace.Manager.OnActorMoved(Piece);
    }

    protected override void OnArrival(bool isLastNode)
    {
        if (isLastNode)
            Piece.MovingEnd();
    }

    protected override void SaveMove((int X, int Y) from, (int X, int Y) to) =>
        new LaserMoveCommand(from.X, from.Y, to.X, to.Y, Piece.GetContent()!, Character.GetContent()!);
}
