namespace Vellmoor.Game.Level;

/// <summary>Steers a held laser piece as a block is steered, except that a tap on the piece itself turns it.</summary>
public sealed class ControlActorLaser(ActorLaser piece, ActorCharacter character)
    : PieceControl<ActorLaser>(piece, character, piece.GetActionQueue())
{
    protected override ActionBasePiece<ActorLaser>? TapOnPiece() => Piece.IsRotationable() ? new ActionLaserRotate(Piece) : null;

    /// <summary>A rotatable piece without a permanent marker has one while it is held.</summary>
    protected override ActionBasePiece<ActorLaser>? HeldMarker(bool show) =>
        Piece.IsRotationable() && !Piece.ShowRotationMarker ? new ActionLaserShowRotateMarker(Piece, show) : null;

    protected override ActionBasePiece<ActorLaser> ShowPath(bool show) => new ActionLaserShowPath(Piece, Character, show);

    protected override ActionBasePiece<ActorLaser> Move(int x, int y, float speed) =>
        new ActionLaserMove(x, y, speed, Piece, Character);

    protected override ActionBasePiece<ActorLaser> LetGo(TilePos? tileClicked, LevelBaseComponentBehaviour? levelComponent) =>
        new ActionPossessCharacterFromLaser(Character, Piece, tileClicked, levelComponent);
}
