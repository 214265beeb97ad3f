namespace Vellmoor.Game.Level;

/// <summary>A marker whose position names a tile. Under the level helper's grid it also gives that tile's height.</summary>
public sealed class LevelGridPointBehaviour : Component
{
    /// <summary>Heights are read on the first visit only: after that the saved ones hold.</summary>
    public void Init()
    {
        var level = AppContext.Models.LevelsModel.CurrentLevel!;
        if (!level.GetIsSessionFromLoad())
            level.ChangeGridPointHeight(TilePos.GetTileIdFromPosition(Owner.Position), Owner.Position.Y, Owner.Name);

        Owner.SetActive(false);
    }
}
