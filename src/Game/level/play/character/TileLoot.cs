namespace Vellmoor.Game.Level;

/// <summary>What a dug tile yields.</summary>
internal static class TileLoot
{
    /// <summary>Grants the tile's loot and, on top of what the dig itself gave, its energy again as experience.</summary>
    public static void Spawn(ContentTile tile, int energy, Vector3 position)
    {
        List<MaterialPair> loot = [.. tile.LootMaterials ?? [], new MaterialPair((int)SpecialMaterialIdsEnum.XP, energy)];
        new SpawnLootCommand(position, tile.LootAreaId, tile.ChestId, AddToInventorySource.DIG_TILE, loot);
    }

    /// <summary>Opens a popup for each chest in the tile's loot. A chest material without chests ends the search.</summary>
    public static void ShowFoundChests(ContentTile tile)
    {
        var definitions = AppContext.Definitions;
        var chestMaterials = (tile.LootMaterials ?? [])
            .Select(pair => definitions.GetCampChestMaterialIdInLootMaterial(pair.Id))
            .Prepend(definitions.GetCampChestMaterialIdInLootArea(tile.LootAreaId))
            .Where(materialId => materialId > 0);

        foreach (int materialId in chestMaterials)
        {
            if (definitions.GetRandomChestDefinition(materialId) is not { } randomChest)
                return;

            ShowChest(randomChest, randomlyGenerated: true);
        }

        // The loot command has reported an unknown id.
        if (tile.ChestId > 0 && definitions.HasChestDefinition(tile.ChestId))
            ShowChest(definitions.GetChestDefinition(tile.ChestId), randomlyGenerated: false);
    }

    private static void ShowChest(CampChestDefinition chest, bool randomlyGenerated) =>
        PopupManager.GetPopup<ChestFoundPopupBehaviour>()?.Init(new ChestFoundPopupConfig
        {
            Chest = chest,
            RandomlyGenerated = randomlyGenerated,
        });
}
