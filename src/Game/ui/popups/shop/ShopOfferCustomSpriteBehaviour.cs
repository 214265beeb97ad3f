/*
 * Loads an offer's extra picture by its sprite name from the shop's offer sprites and displays it.
 */
namespace Vellmoor.UI.Popups;

/// <summary>An offer's extra picture.</summary>
public sealed class ShopOfferCustomSpriteBehaviour : Component
{
    /// <summary>The picture.</summary>
    public Image CustomImage = null!;

    public void Init(string sprite) =>
        CustomImage.Sprite = AssetManager.GetSpriteFromResources(Constants.SRC_SPRITES_SHOP_OFFER_SPRITES, sprite);
}
