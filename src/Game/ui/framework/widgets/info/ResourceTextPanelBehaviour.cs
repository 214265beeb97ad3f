/*
 * Supplies the inherited counter with a single material, adds its icon, and links the plus button
 * to the matching shop category. OpenShopFor is static, so other displays can use the same route.
 */
namespace Vellmoor.UI.SharedComponents;

/// <summary>The counter of one material, with a way into the shop.</summary>
public sealed class ResourceTextPanelBehaviour : InventoryCounterBehaviour
{
    /// <summary>The material that is counted.</summary>
    public int MaterialId;

    /// <summary>Opens the shop where it sells the material.</summary>
    public Button? PlusButton;

    /// <summary>Gets the material's icon.</summary>
    public Image MaterialImage = null!;

    /// <summary>
    /// Does nothing if the manager returns no shop popup.
    /// </summary>
    public static void OpenShopFor(int materialId) =>
        PopupManager.GetPopup<ShopPopupBehaviour>()?.Init(new ShopPopupConfig { DefaultCategoryId = ShopCategoryOf(materialId) });

    protected override int GetAmount() => (int)AppContext.Models.PlayerModel.GetMaterialCountInInventory(MaterialId);

    protected override bool Counts(int materialId) => materialId == MaterialId;

    protected override void OnEnabled()
    {
        // Set on each enabling, so a changed MaterialId gets its icon the next time.
        MaterialImage.Sprite = AssetManager.GetMaterialSprite(MaterialId);
        base.OnEnabled();
    }

    /// <summary>
    /// MaterialId is read at the click, not when the handler is set.
    /// </summary>
    protected override void OnStart() => PlusButton?.Clicked = () => OpenShopFor(MaterialId);

    /// <summary>
    /// Shards are matched as a range of numeric ids, so the ids from SHARD_CHIPPED to SHARD_PERFECT
    /// must stay together. Materials not listed lead to the special category.
    /// </summary>
    private static int ShopCategoryOf(int materialId) => (SpecialMaterialIdsEnum)materialId switch
    {
        SpecialMaterialIdsEnum.GEM => Constants.SHOP_CATEGORY_ID_GEMS,
        SpecialMaterialIdsEnum.ENERGY => Constants.SHOP_CATEGORY_ID_ENERGY,
        SpecialMaterialIdsEnum.COINS => Constants.SHOP_CATEGORY_ID_GOLD,
        >= SpecialMaterialIdsEnum.SHARD_CHIPPED and <= SpecialMaterialIdsEnum.SHARD_PERFECT => Constants.SHOP_CATEGORY_ID_SHARDS,
        _ => Constants.SHOP_CATEGORY_ID_SPECIAL,
    };
}
