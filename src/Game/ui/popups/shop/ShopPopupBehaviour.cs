/*
 * Fills the shop's list from the shop model and builds it anew whenever an offer is added or
 * removed. Opening subscribes to both events and calls InitOffers, which sorts the offers, marks
 * them as seen and hands the visible ones to LayOut. LayOut spawns title rows, offer rows and
 * widgets under ContentRoot and collects the offer widgets in one list, through which a refresh
 * reaches them together. With a ShopPopupConfig, a delayed routine then scrolls to the title of
 * the chosen category.
 */
namespace Vellmoor.UI.Popups;

/// <summary>Where a <see cref="ShopPopupBehaviour"/> opens.</summary>
public sealed class ShopPopupConfig : PopupConfig
{
    /// <summary>The category that the list scrolls to.</summary>
    public int DefaultCategoryId = Constants.SHOP_CATEGORY_ID_SPECIAL;
}

/// <summary>The shop: the current offers in rows, under the titles of their categories.</summary>
public sealed class ShopPopupBehaviour : PopupBase
{
    private const float ScrollDelay = 0.5f;
    private const float ScrollDuration = 0.2f;

    /// <summary>What the player has to spend.</summary>
    public PlayerInfoPanelBehaviour? PlayerInfoPanel;

    /// <summary>Scrolls the list.</summary>
    public ScrollView ScrollRect = null!;

    /// <summary>Parent of the rows.</summary>
    public Widget ContentRoot = null!;

    /// <summary>A row for one title.</summary>
    public Template ShopCategoryTitleRowPrefab = null!;

    /// <summary>A row for offers side by side.</summary>
    public Template ShopOffersRowPrefab = null!;

    /// <summary>A category's title.</summary>
    public Template<ShopCategoryTitleBehaviour> ShopCategoryTitlePrefab = null!;

    /// <summary>One template for each kind of offer that the definitions name.</summary>
    public List<ShopOfferTemplate> ShopOfferPrefabs = [];

    /// <summary>
    /// Must match what stands under ContentRoot: InitOffers replaces both together, so that
    /// RefreshOffers does not touch destroyed widgets.
    /// </summary>
    private List<ShopOfferBehaviour> _shopOfferBehaviours = [];

    private static ShopModel Shop => AppContext.Models.ShopModel;

    public override void ClosePopup()
    {
        // The model outlives the popup, so without this a closed shop would still be rebuilt with
        // each change of the offers.
        Shop.Events.OnOfferAdded -= OnOffersChanged;
        Shop.Events.OnOfferRemoved -= OnOffersChanged;
        base.ClosePopup();
    }

    protected override void OnInitialized(PopupConfig config)
    {
        AnalyticsManager.Log_GameShopOpen();
        Shop.Events.OnOfferAdded += OnOffersChanged;
        Shop.Events.OnOfferRemoved += OnOffersChanged;
        InitOffers();
        // Any other kind of config opens the shop without scrolling.
        if (config is ShopPopupConfig shop)
            StartRoutine(WaitAndScroll(shop.DefaultCategoryId));
    }

    private void OnOffersChanged(ShopOfferEvent change) => InitOffers();

    private void InitOffers()
    {
        ContentRoot.DestroyChildren();
        _shopOfferBehaviours = [];

        ShopListing.Sort(Shop.Offers);
        // Runs over the whole offer list, not just the part that Visible lets through below.
        foreach (var offer in Shop.Offers)
            new ShopMarkOfferSeenCommand(offer);
        LayOut(ShopListing.Visible(Shop.Offers, AppContext.ServerTime));
    }

    private void LayOut(List<ShopOfferModel> offers)
    {
        Widget? row = null;
        // Category 0 stands for no title yet, so the first offer of any other category brings its
        // title with it.
        var (capacity, countInRow, categoryId) = (0, 0, 0);
        foreach (var offer in offers)
        {
            // A new category does not end a row of offers; only a full row or another row size does.
            if (offer.Definition.CategoryId != categoryId)
            {
                categoryId = offer.Definition.CategoryId;
                CreateCategoryRow(AppContext.Definitions.GetOfferCategoryDefinition(categoryId));
            }

            // An offer of unknown kind is logged and left out, and takes no place in the row.
            if (FindTemplate(offer.Definition) is not { } template)
                continue;

            // Four offers at three per row fill one row and start a second with the fourth, as 3
            // >= 3. A fifth offer at two per row starts a third row, though the second holds only
            // one, because 2 differs from 3.
            if (row is null || countInRow >= capacity || template.CountPerRow != capacity)
            {
                row = CreateOffersRow();
                capacity = template.CountPerRow;
                countInRow = 0;
            }

            _shopOfferBehaviours.Add(CreateOffer(offer, template, row));
            countInRow++;
        }
    }

    private ShopOfferTemplate? FindTemplate(OfferDefinition offer)
    {
        var template = ShopOfferPrefabs.Find(candidate => candidate.ShopElement == offer.ShopElement);
        if (template is null)
            Log.Error($"Invalid ShopElement '{offer.ShopElement}' in offer id {offer.Id}");
        return template;
    }

    private void CreateCategoryRow(OfferCategoryDefinition category) =>
        ShopCategoryTitlePrefab.Spawn(ShopCategoryTitleRowPrefab.Spawn(ContentRoot)).Init(category);

    private Widget CreateOffersRow() => (Widget)ShopOffersRowPrefab.Spawn(ContentRoot);

    private ShopOfferBehaviour CreateOffer(ShopOfferModel offer, ShopOfferTemplate template, Widget row)
    {
        var widget = template.Prefab.Spawn(row);
        widget.Init(offer, RefreshOffers);
        // The row grows to its tallest widget; a lower one added later does not shrink it.
        row.Height = Math.Max(row.Height, widget.SizeY);
        return widget;
    }

    private void RefreshOffers() => _shopOfferBehaviours.ForEach(widget => widget.Refresh());

    private IEnumerator<Wait> WaitAndScroll(int categoryId)
    {
        yield return Wait.Seconds(ScrollDelay);
        ScrollToCategory(categoryId);
    }

    private void ScrollToCategory(int categoryId)
    {
        // Titles are searched among the spawned widgets, so a category without a title row leaves
        // the list where it is.
        var titles = ContentRoot.GetAllInChildren<ShopCategoryTitleBehaviour>();
        if (titles.FirstOrDefault(candidate => candidate.DefinitionId == categoryId) is not { } title)
            return;

        // The positions below are only right once the rows have been laid out.
        ContentRoot.RebuildLayout();
        var view = ScrollRect.Owner;
        // Both points are taken into the view's own space so that they can be subtracted. With the
        // content at 100 and the title at -300, the content moves to 400.
        var distance = view.ToLocal(ContentRoot.Position).Y - view.ToLocal(title.Owner.Position).Y;
        ContentRoot.MoveAnchoredTo(Axis.Vertical, distance, ScrollDuration).WithEase(Ease.InOutSine);
    }
}
