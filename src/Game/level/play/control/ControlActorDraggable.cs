/*
 * PieceControl decides what a tap means and in which order actions are queued; the methods here
 * only build the block's versions of them. It keeps the default of no held marker.
 */
namespace Vellmoor.Game.Level;

/// <summary>Steers a held block.</summary>
public sealed class ControlActorDraggable(ActorDraggable block, ActorCharacter character)
    : PieceControl<ActorDraggable>(block, character, block.GetActionQueue())
{
    protected override ActionBasePiece<ActorDraggable> ShowPath(bool show) => new ActionDraggableShowPath(Piece, Character, show);

    protected override ActionBasePiece<ActorDraggable> Move(int x, int y, float speed) =>
        new ActionDraggableMove(x, y, speed, Piece, Character);

    /// <summary>
    /// With a null tile the release passes no tap on to the digger's control.
    /// </summary>
    protected override ActionBasePiece<ActorDraggable> LetGo(TilePos? tileClicked, LevelBaseComponentBehaviour? levelComponent) =>
        new ActionPossessCharacterFromDraggable(Character, Piece, tileClicked, levelComponent);
}
