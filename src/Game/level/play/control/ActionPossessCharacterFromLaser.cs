namespace Vellmoor.Game.Level;

/// <summary>The digger lets go of a laser piece.</summary>
public sealed class ActionPossessCharacterFromLaser(
    ActorCharacter character, ActorLaser laser, TilePos? tileClicked, LevelBaseComponentBehaviour? levelComponent)
    : PieceRelease<ActorLaser>(character, laser, tileClicked, levelComponent)
{
    // Spelt so on purpose: it is the name that the log has always shown.
    protected override string LogName => "ActionPossesCharacterFromLaser";
}
