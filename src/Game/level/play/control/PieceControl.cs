namespace Vellmoor.Game.Level;

/// <summary>
/// Steers a held piece: a tap in its lane drags it there, any other lets go and counts as an ordinary tap, also one that
/// meets nothing.
/// </summary>
public abstract class PieceControl<TPiece> : IControlActor where TPiece : ActorPiece
{
    private readonly ActionQueuePiece<TPiece> _queue;
    private readonly Grip _grip;

    /// <summary>The lane shows at once.</summary>
    protected PieceControl(TPiece piece, ActorCharacter character, ActionQueuePiece<TPiece> queue)
    {
        Piece = piece;
        Character = character;
        _queue = queue;
        _grip = new Grip(piece, character);
        queue.ReplaceWith(ShowPath(true), HeldMarker(true));
    }

    protected TPiece Piece { get; }

    protected ActorCharacter Character { get; }

    public void Tick() => _grip.CarryCharacter();

    public void OnTouchUp(Vector2 screenPosition)
    {
        if (LevelTap.At(screenPosition) is not { } tap)
        {
            LetGoAfter(null, null, null);
            if (Camera.Main is { } camera)
                ControlActorCharacter.RefuseOffTheLevel(camera, screenPosition);
            return;
        }

        var (x, y) = LevelSpace.TileAt(tap.Point);
        float speed = AppContext.Models.PlayerModelReadOnly.GetDraggingSpeed();
        if (_grip.CanDragTo(x, y) && Piece.IsDraggableWhileHeld())
            LetGoAfter(Move(x, y, speed), null, null);
        else if (tap.LevelObject == Piece && TapOnPiece() is { } action)
            _queue.ReplaceWith(action);
        else
            LetGoAfter(null, new TilePos(x, y), tap.LevelObject);
    }

    protected abstract ActionBasePiece<TPiece> ShowPath(bool show);

    protected abstract ActionBasePiece<TPiece> Move(int x, int y, float speed);

    protected abstract ActionBasePiece<TPiece> LetGo(TilePos? tileClicked, LevelBaseComponentBehaviour? levelComponent);

    /// <summary>What shows or hides a marker that the piece has only while it is held; null when it has none.</summary>
    protected virtual ActionBasePiece<TPiece>? HeldMarker(bool show) => null;

    /// <summary>What a tap on the held piece itself does while the digger keeps hold; null when it lets go.</summary>
    protected virtual ActionBasePiece<TPiece>? TapOnPiece() => null;

    private void LetGoAfter(ActionBasePiece<TPiece>? move, TilePos? tileClicked, LevelBaseComponentBehaviour? levelComponent) =>
        _queue.ReplaceWith(HeldMarker(false), move, ShowPath(false), LetGo(tileClicked, levelComponent));
}
