namespace Vellmoor.Game.Level;

/// <summary>The digger lets go of a laser piece.</summary>
public sealed class ActionPossessCharacterFromLaser(
    ActorCharacter character, ActorLaser laser, TilePos? tileClicked, LevelBaseComponentBehaviour? levelComponent)
    : ActionBaseLaser
{
    protected override string LogName => "ActionPossesCharacterFromLaser";

    public override void Execute()
    {
        LogStart();
        base.Execute();
        PieceRelease.LetGo(character, laser, tileClicked, levelComponent);
        Complete();
    }

    public override void Complete()
    {
        character.PlayAnimation(Constants.PLAYER_ANIMATION_IDLE);
        LogComplete();
        base.Complete();
    }

    public override void Cancel()
    {
        LogCanceled();
        base.Cancel();
    }
}
