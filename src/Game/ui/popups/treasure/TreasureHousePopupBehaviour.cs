/*
 * Lays out one element for each chest listed for the player and lets the selected one be opened by
 * paying its lock. CreateElements fills _chests and the children of ElementsParent in the same
 * order, so one index stands for the chest, its element and the selection. ElementSelected moves
 * the highlight and points the buy button at the new chest, and the button's click runs OpenChest.
 * Apart from that, OnUpdate refreshes the special-offer corner at a fixed interval of frames.
 */
namespace Vellmoor.UI.Popups;

/// <summary>
/// The treasure house: every chest that the player holds, side by side, and a corner for the shop's special offer.
/// </summary>
public sealed class TreasureHousePopupBehaviour : ScrollableScreenPopupBehaviour
{
    private const int SpecialOfferRefreshFrames = 29;

    /// <summary>What the player has to spend.</summary>
    public PlayerInfoPanelBehaviour? PlayerInfoPanel;

    /// <summary>Shown when the player holds no chest.</summary>
    public SceneObject EmptyPanelText = null!;

    /// <summary>The hint badge on the buy button.</summary>
    public GameNotificationBehaviour GameNotification = null!;

    /// <summary>The look of each kind of chest.</summary>
    public TreasureChestPrefabList ChestList = null!;

    /// <summary>Pays for the selected chest's lock.</summary>
    public BuyButtonBehaviour BuyButton = null!;

    /// <summary>The special-offer corner.</summary>
    public SceneObject SpecialOfferRoot = null!;

    /// <summary>The time that the special offer has left.</summary>
    public Label SpecialOfferTimeLimitedText = null!;

    /// <summary>Opens the shop.</summary>
    public Button SpecialOfferButton = null!;

    /// <summary>The special offer's picture.</summary>
    public ShopOfferGraphicsBehaviour ShopOfferGraphics = null!;

    /// <summary>
    /// Entry i belongs to child i of ElementsParent. An opened chest stays in the list with an
    /// amount of 0, so the indices captured by the click handlers stay right.
    /// </summary>
    private List<LocalChestData> _chests = [];

    private static PlayerModel Player => AppContext.Models.PlayerModel;

    private static Definitions Definitions => AppContext.Definitions;

    public void OnElementClick(int index)
    {
        if (index != LastSelectedElement)
            ScrollAndSelect(index);
    }

    protected override void OnInitialized(PopupConfig config)
    {
        AnalyticsManager.Log_GameTreasuryOpen();
        // GetElementsCount answers from _chests, which is empty until this has run, so it comes
        // before the base sets up the scrolling.
        CreateElements();
        InitScrollableScreenPopup();
        SpecialOfferButton.SetOnClickListener(OnSpecialOfferButtonClicked);
    }

    protected override void OnDeinitialized() => CampManager.ZoomOutIfLoaded();

    protected override void OnUpdate()
    {
        if (Clock.FrameCount % SpecialOfferRefreshFrames == 0)
            UpdateSpecialOffer();
    }

    protected override int GetElementsCount() => _chests.Count;

    protected override void ElementSelected(int previousIndex, int newIndex)
    {
        ElementAt(previousIndex)?.Deselect();
        ElementAt(newIndex)?.Select();
        UpdateBuyButton(newIndex);
    }

    /// <summary>
    /// An index outside the children, negative ones included, gives null, so callers need no range
    /// check.
    /// </summary>
    private TreasureChestElementBehaviour? ElementAt(int index) =>
        ElementsParent.Children.ElementAtOrDefault(index)?.Get<TreasureChestElementBehaviour>();

    private void CreateElements()
    {
        ElementsParent.DestroyChildren();
        // The spread runs the iterator once and keeps its result; enumerating ListChests again
        // would draw the random chests anew.
        _chests = [.. ListChests()];
        foreach (var (index, chest) in _chests.Index())
        {
            var element = ChestList.InstantiateChestElement(chest.MaterialId, ElementsParent);
            element.Init(() => OnElementClick(index), isTreasureHouse: true);
            element.SetCount(chest.Amount);
        }

        SnapScroll.UnitCount = _chests.Count;
        EmptyPanelText.SetActive(_chests.Count == 0);
    }

    /// <summary>
    /// Gives every chest in the inventory a definition: first those that were found in levels, then random ones.
    /// </summary>
    private static IEnumerable<LocalChestData> ListChests()
    {
        // A working list, lowest id first, from which each match is removed so that it serves one
        // unit only. With a stack of 3 and two found chests of its material, ids 4 and 9, the
        // result is 4, 9 and one random draw.
        var found = Player.GetChests().Order().Select(Definitions.GetChestDefinition).ToList();
        foreach (var stack in Player.GetMaterialsInventoryByCategory(MaterialCategoryEnum.CHESTS))
        {
            for (var unit = 0; unit < (int)stack.Amount; unit++)
            {
                if (found.Find(chest => chest.MaterialId == stack.Id) is { } known)
                {
                    found.Remove(known);
                    yield return new LocalChestData(stack.Id, known.Id, 1, isRandom: false);
                }
                else if (Definitions.GetRandomChestDefinition(stack.Id) is { Id: not 0 } drawn)
                {
                    // A draw that is null or has the id 0 never gets here, so that unit has no
                    // element.
                    yield return new LocalChestData(stack.Id, drawn.Id, 1, isRandom: true);
                }
            }
        }
    }

    private void UpdateBuyButton(int index)
    {
        // An index without a chest, as in an empty house, and a chest already opened both hide the
        // button.
        if (_chests.ElementAtOrDefault(index) is not { Amount: > 0 } chest)
        {
            BuyButton.Owner.SetActive(false);
            return;
        }

        var price = Definitions.GetChestDefinition(chest.ChestId).Lock;
        var canPay = Player.HasPlayerMaterials(price, true);
        BuyButton.InitMaterialsPrice(price, () => OpenChest(index));
        BuyButton.Owner.SetActive(true);
        BuyButton.SetEnabled(canPay);
        GameNotification.SetHiddenByOverride(!canPay);
    }

    private void OpenChest(int index)
    {
        var chest = _chests[index];
        var definition = Definitions.GetChestDefinition(chest.ChestId);
        // Checked again on the click, as the player's materials may have changed since
        // UpdateBuyButton set the button.
        if (!Player.HasPlayerMaterials(definition.Lock, true))
            return;

        // The command is only constructed, so its effect starts in its constructor. The amount
        // must fall before SetCount and UpdateBuyButton read it: 1 becomes 0, and the button goes.
        new CampOpenChestCommand(chest.MaterialId, chest.ChestId, chest.IsRandom);
        chest.Amount--;
        ElementAt(index)?.Open();
        ElementAt(index)?.SetCount(chest.Amount);
        UpdateBuyButton(index);

        AnalyticsManager.Log_GameTreasuryChestOpen(chest.ChestId);
        GetPopup<RewardsPopup>()?.Init(
            new RewardsPopupConfig("", definition.Content, hasVideoReward: true, RewardCause.TreasureChest));
    }

    private void UpdateSpecialOffer()
    {
        var now = AppContext.ServerTime;
        var offer = AppContext.Models.ShopModel.GetFirstOfferByCategory(Constants.SHOP_CATEGORY_ID_SPECIAL);
        if (offer is null || offer.IsExpired(now))
        {
            SpecialOfferRoot.SetActive(false);
            return;
        }

        SpecialOfferRoot.SetActive(true);
        SpecialOfferTimeLimitedText.Text = FormatUtils.FormatTime(offer.Session.ExpireAt - now);

        var (graphicsIds, rewards) = (offer.Definition.GraphicsIds, offer.Session.Reward);
        // The first entry of each list is read below, so neither may be empty; otherwise the
        // corner keeps its countdown without a picture.
        var hasPicture = graphicsIds.Count > 0 && rewards.Count > 0;
        ShopOfferGraphics.Owner.SetActive(hasPicture);
        if (hasPicture)
            ShopOfferGraphics.Init(Definitions.GetOfferGraphicsDefinition(graphicsIds[0]), rewards[0].Amount);
    }

    private static void OnSpecialOfferButtonClicked() => GetPopup<ShopPopupBehaviour>()?.Init(new ShopPopupConfig());
}
