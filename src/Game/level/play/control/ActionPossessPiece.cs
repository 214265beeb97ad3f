namespace Vellmoor.Game.Level;

/// <summary>The digger takes hold of a piece, unless it stands on a side that the piece's drag direction forbids.</summary>
public abstract class ActionPossessPiece(int x, int y, IActionable characterObject, ActorPiece piece) : ActionBaseCharacter
{
    protected override string LogDetail => TileText(x, y);

    public override void Complete()
    {
        LogComplete();
        base.Complete();
    }

    public override void Cancel()
    {
        LogCanceled();
        base.Cancel();
    }

    /// <summary>A refusal because of the drag direction is shown on the piece.</summary>
    protected bool MayTakeHold()
    {
        var grip = new Grip(piece, characterObject);
        // The walk lost its way, or the piece has moved. Dragging from afar would pull the digger through walls.
        if (!grip.IsWithinReach)
            return false;

        if (piece.DragDirection == DragDirection.ALL || grip.IsHorizontal == (piece.DragDirection == DragDirection.HORIZONTAL))
            return true;

        var rotation = Rotations.Yaw(piece.DragDirection == DragDirection.HORIZONTAL ? 90 : 0);
        AppContext.GetInstance().DraggableLockedPrefab.Spawn(piece.Owner.Position, rotation, null);
        return false;
    }

    protected void TakeHold()
    {
        characterObject.FaceTile(x, y);
        piece.Activated();
        piece.OnPossess();
        IngameScreen.DragMode(true);
    }
}
