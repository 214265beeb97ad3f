namespace Vellmoor.Game.Level;

/// <summary>The digger lets go of a block.</summary>
public sealed class ActionPossessCharacterFromDraggable(
    ActorCharacter character, ActorDraggable draggable, TilePos? tileClicked, LevelBaseComponentBehaviour? levelComponent)
    : ActionBaseDraggable
{
    protected override string LogName => "ActionPossessCharacter";

    public override void Execute()
    {
        LogStart();
        base.Execute();
        PieceRelease.LetGo(character, draggable, tileClicked, levelComponent);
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
