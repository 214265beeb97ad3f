namespace Vellmoor.Game.Level;

/// <summary>Gives tiles a loot area. A tile that already has a saved record keeps the area in that.</summary>
public sealed class LevelActionSetupLootArea : LevelActionSetupBase
{
    /// <summary>The loot area; only the first counts.</summary>
    public List<int> LootAreaIds = [];

    /// <summary>The tiles that get it.</summary>
    public List<LevelTileBehaviour?> Tiles = [];

    public override void ExecuteOnStart()
    {
        base.ExecuteOnStart();
        if (LootAreaIds is not [int lootAreaId, ..])
            return;

        // No command: the record is still the scene's own, not yet part of the game's state.
        foreach (var tile in Tiles.SetOrReported(this, "Tile"))
            tile.Content.LootAreaId = lootAreaId;
    }
}
