namespace Vellmoor.Commands;

/// <summary>Opens a chest from the inventory, paying its lock.</summary>
public sealed class CampOpenChestCommand : Command
{
    /// <param name="chestMaterialId">The chest as it lies in the inventory.</param>
    /// <param name="chestId">The chest definition, which gives lock and content.</param>
    /// <param name="isRandom">The definition was drawn at random, so it is not among the chests found in levels.</param>
    public CampOpenChestCommand(int chestMaterialId, int chestId, bool isRandom)
    {
        Announce();
        if (!Player.HasPlayerMaterial(chestMaterialId, 1))
        {
            Log.Error($"Cannot open chest! Chest it not in inventory! {chestMaterialId}");
            return;
        }

        var chest = Definitions.GetChestDefinition(chestId);
        if (!Player.HasPlayerMaterials(chest.Lock, true))
        {
            Log.Error($"Cannot open chest! Not enough materials to unlock it! {chestMaterialId}");
            return;
        }

        if (chestMaterialId is (int)SpecialMaterialIdsEnum.CHEST_BASIC_OLD or (int)SpecialMaterialIdsEnum.CHEST_BASIC)
            Achievements.AddProgressToAchievement(AchievemntType.CHEST_OPEN_BASIC, 1);
        else if (chestMaterialId is (int)SpecialMaterialIdsEnum.CHEST_EPIC)
            Achievements.AddProgressToAchievement(AchievemntType.CHEST_OPEN_EPIC, 1);

        Player.AddMaterialToInventory(chestMaterialId, -1, AddToInventorySource.CHEST_OPEN);
        Player.RemoveMaterialsFromInventory(chest.Lock, AddToInventorySource.CHEST_OPEN);
        Player.AddMaterialsToInventory(chest.Content, AddToInventorySource.CHEST_OPEN);
        if (!isRandom)
            Player.RemoveChest(chestId);

        Player.StatisticsChestOpenedCounter++;
    }
}
