/*
 * Supplies only the block type and a log name; PieceRelease does the releasing and passes the tap
 * on when completed.
 */
namespace Vellmoor.Game.Level;

/// <summary>The digger lets go of a block.</summary>
public sealed class ActionPossessCharacterFromDraggable(
    ActorCharacter character, ActorDraggable draggable, TilePos? tileClicked, LevelBaseComponentBehaviour? levelComponent)
    : PieceRelease<ActorDraggable>(character, draggable, tileClicked, levelComponent)
{
    protected override string LogName => "ActionPossessCharacter";
}
