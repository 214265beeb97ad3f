/*
 * Lists what a summoning card costs and handles the tap on its buy button. Init stores the offer
 * and fills the price list; a tap then either buys the spirit and runs the callback, or warns of
 * the shortage and offers the way to the shop.
 */
namespace Vellmoor.UI.Popups;

/// <summary>The price of a summoning card, with the button that buys it.</summary>
public sealed class SummonCardPricePanelBehaviour : Component
{
    /// <summary>One material of the price.</summary>
    public Template<MaterialInfoBehaviour> MaterialPrefab = null!;

    /// <summary>Parent of those materials.</summary>
    public SceneObject PricesContent = null!;

    /// <summary>Buys the card.</summary>
    public Button BuyButton = null!;

    /// <summary>Hints that a spirit can be summoned.</summary>
    public GameNotificationBehaviour GameNotification = null!;

    private Action? _onBuyCallback;
    private int _spiritId;
    /// <summary>
    /// The caller's list itself, not a copy: the check and the purchase both read it, so it must
    /// not change after Init.
    /// </summary>
    private List<MaterialPair> _prices = [];
    private SpiritType _spiritType;

    /// <summary>
    /// Worked out at each read, because the player's materials can change between Init and the tap.
    /// </summary>
    private bool CanPay => AppContext.Models.PlayerModel.HasPlayerMaterials(_prices, true);

    public void Init(int spiritId, List<MaterialPair> prices, Action? onBuyCallback, SpiritType spiritType)
    {
        _spiritId = spiritId;
        _prices = prices;
        _onBuyCallback = onBuyCallback;
        _spiritType = spiritType;

        // The same panel is set up again with each new deal, and the old prices would otherwise
        // stay beside the new ones.
        PricesContent.DestroyChildren();
        foreach (var price in prices)
            MaterialPrefab.Spawn(PricesContent).Init(price.Id, price.Amount, true, "");
        if (!CanPay)
            GameNotification.SetHiddenByOverride(true);
        BuyButton.SetOnClickListener(OnBuyClicked);
    }

    /// <summary>
    /// The panel's object must carry an AlphaGroup.
    /// </summary>
    public void SetAlpha(float alpha) => Owner.Get<AlphaGroup>()!.Alpha = alpha;

    private void OnBuyClicked()
    {
        if (CanPay)
        {
            // The purchase comes before the callback, which in the summoning circle hides the
            // prices and turns the card over.
            new CampSummonCardBuyCommand(_spiritId, _prices, _spiritType);
            _onBuyCallback?.Invoke();
            return;
        }

        PopupManager.GetPopup<WarningPopup>()?.Init(new WarningPopupConfig
        {
            TitleText = "Not enought materials!",
            MainText = "You don't have enought materials to buy spirit!\nWant to buy more?",
            ShowCloseButton = true,
            ConfirmButtonText = "Shop",
            ConfirmButtonClickedAction = OpenShop,
        });
    }

    private static void OpenShop() => PopupManager.GetPopup<ShopPopupBehaviour>()?.Init(
        new ShopPopupConfig { DefaultCategoryId = Constants.SHOP_CATEGORY_ID_SHARDS });
}
