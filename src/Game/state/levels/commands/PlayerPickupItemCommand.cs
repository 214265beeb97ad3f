namespace Vellmoor.Commands;

/// <summary>Picks an item up. Its materials are presented in a popup, or else fly to the HUD from its tile.</summary>
public sealed class PlayerPickupItemCommand : LevelCommand
{
    public PlayerPickupItemCommand(int tileId, ContentPickup content)
    {
        AnnounceWith(content.Description);
        content.IsPickedup = true;

        var materials = content.MaterialPairs ?? [];
        Player.AddMaterialsToInventory(materials, AddToInventorySource.PICKUP);
        MarkWalkableDirty();

        if (content.ShowPopupOnTake)
            Present(materials);
        else
            FlyFromTile(tileId, materials);
    }

    // The first material that the player may see gives the popup its texts; without one there is no popup.
    private static void Present(List<MaterialPair> materials)
    {
        var shown = materials.Find(material => Constants.CanShowMaterial(material.Id));
        if (shown == null || Definitions.GetMaterialDefinition(shown.Id) is not { } definition)
            return;

        PopupManager.GetPopup<WarningPopup>()?.Init(new WarningPopupConfig
        {
            Materials = [.. materials],
            TitleText = definition.LocaName,
            MainText = definition.LocaDesc,
        });
    }

    private static void FlyFromTile(int tileId, List<MaterialPair> materials)
    {
        var tile = TilePos.GetLevelTilePos(tileId);
        var position = new Vector3(tile.x, CurrentLevel.GetHeightByTileId(tileId), tile.y);
        LootMarkerBehaviour.SetSetTargetBounceXToMarkers(materials.ConvertAll(material => CreateLootMarker(position, material)));
    }
}
