namespace Vellmoor.Game.Level;

/// <summary>Letting go of a held piece.</summary>
internal static class PieceRelease
{
    /// <summary>Gives control back to the digger and passes on the tap that caused this, so that one tap does both.</summary>
    public static void LetGo(ActorCharacter character, ActorPiece piece, TilePos? tile, LevelBaseComponentBehaviour? tapped)
    {
        var controls = LevelSpace.Manager.GetControlActors();
        piece.OnUnpossess();
        controls.PossessCharacter(character);
        if (tile is not null)
        {
            var screenPoint = Camera.Main?.WorldToScreen(LevelSpace.TilePosition(tile.x, tile.y)) ?? default;
            controls.ClickOnTile(tile.x, tile.y, screenPoint.XY(), tapped.OrNull());
        }
        IngameScreen.DragMode(false);
    }
}
