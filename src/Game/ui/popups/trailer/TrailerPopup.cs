namespace Vellmoor.UI.Popups;

/// <summary>The trailer that a <see cref="TrailerPopup"/> decorates.</summary>
public sealed class TrailerPopupConfig : PopupConfig
{
    public int TrailerId;
}

/// <summary>Decorates a built trailer: a list picks the part, and three cells offer its variants.</summary>
public sealed class TrailerPopup : PopupBase
{
    /// <summary>What the player has to spend.</summary>
    public PlayerInfoPanelBehaviour? PlayerInfoPanel;

    /// <summary>The three cells.</summary>
    public List<TrailerDecorationItem> TrailerDecorationItems = [];

    /// <summary>The children of the category list.</summary>
    public List<TrailerCategoryItem> TrailerCategoryItems = [];

    /// <summary>The category list. It counts from the bottom, so its index 0 is the last child.</summary>
    public SnapScrollVerticalBehaviour CategorySnapScroll = null!;

    private TrailerPopupConfig _config = null!;

    private static CampModel Camp => AppContext.Models.CampModel;

    private IReadOnlyList<SceneObject> Categories => CategorySnapScroll.ElementsLayoutGroup!.Owner.Children;

    public void SetDecorationCategory(TrailerCategoryItem item)
    {
        CategorySnapScroll.ScrollToTargetIndex(Categories.Count - 1 - item.Owner.SiblingIndex);
        SwitchToCategory(item.DecorationType);
    }

    protected override void OnInitialized(PopupConfig config)
    {
        _config = (TrailerPopupConfig)config;
        CategorySnapScroll.OnSnapPositionChanged += OnSnapPositionChanged;

        // An upgrade that is due opens the list on the part that it brings.
        var trailer = Camp.GetTrailer(_config.TrailerId)!;
        var startIndex = trailer.IsPossibleToUpgrade(-1) ? trailer.GetLevel() : 0;
        CategorySnapScroll.ScrollToTargetIndex(startIndex);
        OnSnapPositionChanged(startIndex);

        RefreshCategories();
        Camp.Events.OnTrailerLevelUp += OnCampTrailerLevelUp;
    }

    protected override void OnDeinitialized()
    {
        TrailerDecorationItems.ForEach(item => item.Deinit());
        TrailerCategoryItems.ForEach(item => item.Deinit());
        CampManager.ZoomOutIfLoaded();
        CategorySnapScroll.OnSnapPositionChanged -= OnSnapPositionChanged;
        Camp.Events.OnTrailerLevelUp -= OnCampTrailerLevelUp;
    }

    private void OnSnapPositionChanged(int index) =>
        SwitchToCategory(Categories[^(index + 1)].Get<TrailerCategoryItem>()!.DecorationType);

    private void SwitchToCategory(CampTrailerDecorationType type)
    {
        var decorations = AppContext.Definitions.GetCampTrailerDecorationDefinitionsByCategory(_config.TrailerId, type);
        foreach (var (index, item) in TrailerDecorationItems.Index())
            item.Init(decorations[index].Id);
    }

    private void OnCampTrailerLevelUp(CampTrailerLevelUpEvent levelUp) => RefreshCategories();

    private void RefreshCategories() => TrailerCategoryItems.ForEach(item => item.Init(this, _config.TrailerId));
}
