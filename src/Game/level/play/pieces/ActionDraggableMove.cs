namespace Vellmoor.Game.Level;

/// <summary>Moves a block, which rolls as it goes when its record says so, towards a ghost that shrinks as it nears.</summary>
public sealed class ActionDraggableMove : PieceDrag<ActorDraggable>
{
    private const float RollDegreesPerTile = 100;

    /// <summary>The ghost has shrunk to this when the block reaches it.</summary>
    private const float SmallestGhost = 0.8f;

    private float _ghostDraggbaleOriginDistance;

    /// <inheritdoc cref="PieceDrag{TPiece}(int, int, float, TPiece, IActionable, string, IReadOnlyList{IAStarNodeReadOnly})"/>
    public ActionDraggableMove(
        int x, int y, float speed, ActorDraggable block, IActionable character, IReadOnlyList<IAStarNodeReadOnly>? path)
        : base(x, y, speed, block, character, "GhostDraggableClone", path)
    {
    }

    /// <inheritdoc cref="PieceDrag{TPiece}(int, int, float, TPiece, IActionable, string)"/>
    public ActionDraggableMove(int x, int y, float speed, ActorDraggable block, IActionable character)
        : base(x, y, speed, block, character, "GhostDraggableClone")
    {
    }

    protected override void OnSetOff() =>
        _ghostDraggbaleOriginDistance = Ghost is { } ghost ? Vector3.Distance(Piece.Owner.Position, ghost.Position) : 0;

    protected override void BeforeStride(Vector3 stride)
    {
        ShrinkGhost();
        Roll(stride);
    }

    protected override void SaveMove((int X, int Y) from, (int X, int Y) to) =>
        new DraggableMoveCommand(from.X, from.Y, to.X, to.Y, Piece.GetContent()!, Character.GetContent());

    private void ShrinkGhost()
    {
        if (Ghost is not { } ghost)
            return;

        float wayLeft = Vector3.Distance(Piece.Owner.Position, ghost.Position) / _ghostDraggbaleOriginDistance;
        ghost.LocalScale = new Vector3(float.IsNaN(wayLeft) ? 0 : float.Lerp(SmallestGhost, 1, MathF.Min(wayLeft, 1)));
    }

    private void Roll(Vector3 stride)
    {
        if (Piece.GetContent() is ContentDraggable { RotateOnDrag: true } && Piece.Owner.Children is [var model, ..])
            model.TurnAboutWorldAxes(new Vector3(stride.Z, 0, -stride.X) * RollDegreesPerTile);
    }
}
