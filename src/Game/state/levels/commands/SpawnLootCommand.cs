/*
 * Grants loot in one pass: the area's materials come first, then the caller's list, each going
 * into the inventory and, where allowed, getting a marker that flies to the HUD. A chest follows
 * without a marker. Ids of 0 or less mean that no area or chest was given.
 */
namespace Vellmoor.Commands;

/// <summary>Grants loot at a point of the level: that of a loot area, a list of materials and a chest, each if given.</summary>
public sealed class SpawnLootCommand : LevelCommand
{
    public SpawnLootCommand(
        Vector3 position, int lootAreaId, int chestId, string addToInventorySource, IReadOnlyList<MaterialPair>? materialPairs)
    {
        string areaText = lootAreaId > 0 ? $"{lootAreaId}," : "";
        AnnounceWith($"lootAreaId: {areaText}");

        materialPairs ??= [];
        List<LootMarkerBehaviour?> markers = [];
        foreach (var loot in LootOfArea(lootAreaId).Concat(materialPairs))
        {
            // Hides only the marker: the token still enters the inventory below. A material
            // without a definition does not count as a token and gets its marker.
            if (Constants.DEVELOPER_MODE || !IsInvisibleToken(loot.Id))
                markers.Add(CreateLootMarker(position, loot));

            Player.AddMaterialToInventory(loot.Id, loot.Amount, addToInventorySource);
        }

        if (chestId > 0)
            GrantChest(chestId, addToInventorySource);

        // Called once, after the loop, because it takes all the markers together; entries may be
        // null, as CreateLootMarker can return none.
        LootMarkerBehaviour.SetSetTargetBounceXToMarkers(markers);

        // Lists only the caller's materials, so 2 of id 5 reads "5:2, "; loot from the area
        // appears by the area's id alone.
        string listText = string.Concat(materialPairs.Select(loot => $"{loot.Id}:{loot.Amount}, "));
        AnnounceWith($"lootAreaId: {areaText}, materialIds:{listText}");
    }

    private static bool IsInvisibleToken(int materialId) =>
        Definitions.GetMaterialDefinition(materialId)?.Category == MaterialCategoryEnum.INVISIBLE_TOKENS;

    private static List<MaterialPair> LootOfArea(int lootAreaId)
    {
        if (lootAreaId <= 0)
            return [];
        if (Definitions.GetLootAreaDefinition(lootAreaId) is { } area)
            return area.Materials;

        DebugLog.Log($"DEBUG - Spawn loot with Id:{lootAreaId}, doesnt exist!", false);
        return [];
    }

    private static void GrantChest(int chestId, string source)
    {
        // Checked before anything is granted, so an unknown chest gives neither its material nor
        // the chest itself.
        if (!Definitions.HasChestDefinition(chestId))
        {
            DebugLog.Log($"Chest with Id:{chestId} has no definition and is skipped!", true);
            return;
        }

        Player.AddMaterialToInventory(Definitions.GetChestDefinition(chestId).MaterialId, 1, source);
        Player.AddChest(chestId);
    }
}
