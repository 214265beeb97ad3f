namespace Vellmoor.Game.Level;

/// <summary>What the digger may be asked to do at the end of its walk to a tapped object, on the tile where it stops.</summary>
public sealed class TapPlan(ActorCharacter character, IAStarNodeReadOnly node, Func<ActorLaser, ActionBaseCharacter[]> rotate)
{
    private int X => node.GetX();

    private int Y => node.GetY();

    /// <summary>Whether the digger can stand on the tapped object's own tile.</summary>
    public bool IsWalkable => node.GetIsWalkable();

    /// <summary>A permanent tile is worth a look from the camera first.</summary>
    public ActionBaseCharacter[] Dig(LevelTileBehaviour tile)
    {
        var dig = new ActionCharacterDig(X, Y, AppContext.Models.PlayerModelReadOnly.GetDigTime(), character, tile);
        return tile.Content.IsPermanent ? [new ActionCharacterCinematicFocus(tile.Owner.Position), dig, Turn()] : [dig, Turn()];
    }

    public ActionBaseCharacter[] Use(IInteractByCharacter usable) =>
        [new ActionCharacterUseTriggerable(X, Y, character, usable), Turn()];

    public ActionBaseCharacter[] TakeHold(ActorDraggable block) => [new ActionPossessDraggable(X, Y, character, block)];

    public ActionBaseCharacter[] TakeHold(ActorLaser piece) => [new ActionPossessLaser(X, Y, character, piece)];

    public ActionBaseCharacter[] Rotate(ActorLaser piece) => rotate(piece);

    /// <summary>Only faces the camera again.</summary>
    public ActionBaseCharacter[] Arrive() => [Turn()];

    private ActionCharacterTurnToCamera Turn() => new(character, ActionCharacterTurnToCamera.UsualDelay);
}
