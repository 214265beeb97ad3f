namespace Vellmoor.Game.Level;

/// <summary>The digger lets go of a held piece, and the tap that caused this, if any, reaches the digger's control.</summary>
public abstract class PieceRelease<TPiece>(
    ActorCharacter character, TPiece piece, TilePos? tileClicked, LevelBaseComponentBehaviour? levelComponent)
    : ActionBasePiece<TPiece> where TPiece : ActorPiece
{
    public override void Execute()
    {
        LogStart();
        base.Execute();
        LetGo();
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

    /// <summary>Passing the tap on makes letting go and what the tap asks for one tap.</summary>
    private void LetGo()
    {
        var controls = LevelSpace.Manager.GetControlActors();
        piece.OnUnpossess();
        controls.PossessCharacter(character);
        if (tileClicked is { } tile)
        {
            var screenPoint = Camera.Main?.WorldToScreen(LevelSpace.TilePosition(tile.x, tile.y)) ?? default;
            controls.ClickOnTile(tile.x, tile.y, screenPoint.XY(), levelComponent.OrNull());
        }
        IngameScreen.DragMode(false);
    }
}
