namespace Vellmoor.UI.Popups;

/// <summary>The slot that an <see cref="EnergyLabDetailPopup"/> edits.</summary>
public sealed class EnergyLabDetailPopupConfig : PopupConfig
{
    /// <summary>The spirit in the slot; 0 or less for none.</summary>
    public int SpiritId;

    public int SlotDefinitionId;

    /// <summary>Runs however the popup comes to close.</summary>
    public Action? ActionOnClose;
}

/// <summary>One slot of the energy lab beside the spirits that wait for one. A tap flies a spirit in.</summary>
public sealed class EnergyLabDetailPopup : PopupBase
{
    private static EnergyLabDetailPopup? _instance;

    /// <summary>Leads to the summoning circle.</summary>
    public Button SummoningButton = null!;

    /// <summary>Takes the spirit out of the slot.</summary>
    public Button RemoveButton = null!;

    /// <summary>The slot.</summary>
    public SpiritCardSlotBehaviour SpiritCardSlot = null!;

    /// <summary>One waiting spirit.</summary>
    public Template<InventoryItemBehaviour> InventoryItemPrefab = null!;

    /// <summary>The heading above the waiting spirits.</summary>
    public SceneObject InventoryTitleText = null!;

    /// <summary>Parent of the waiting spirits.</summary>
    public SceneObject SpiritsHolder = null!;

    /// <summary>Laid out afresh whenever the list changes.</summary>
    public Widget HolderToFixLayout = null!;

    /// <summary>Flies a spirit into the slot.</summary>
    public EnergyLabCardAnimatorBehaviour CardAnimatorBehaviour = null!;

    /// <summary>What the player owns.</summary>
    public PlayerInfoPanelBehaviour? PlayerInfo;

    private int _selectedSpiritId;
    private int _selectedSlotDefId;
    private EnergyLabDetailPopupConfig _config = null!;

    private static CampModel Camp => AppContext.Models.CampModel;

    /// <summary>
    /// The cell of the spirit that came last, which the tutorial houses: it has just had the player summon it. With one
    /// spirit waiting, as in play, that is the first cell.
    /// </summary>
    private InventoryItemBehaviour? NewestCell => SpiritsHolder.Children.LastOrDefault()?.Get<InventoryItemBehaviour>();

    public static void TUTORIAL_ClickFirstSpirit() => _instance?.NewestCell?.Button.Click();

    public static void TUTORIAL_ClickDone() => _instance?.ClosePopup();

    protected override void OnInitialized(PopupConfig config)
    {
        _instance = this;
        _config = (EnergyLabDetailPopupConfig)config;
        _selectedSpiritId = _config.SpiritId;
        _selectedSlotDefId = _config.SlotDefinitionId;

        Camp.Events.OnSpiritChanged += RefreshSpirits;
        RemoveButton.SetOnClickListener(OnRemoveClicked);
        SummoningButton.SetOnClickListener(OnSummoningButtonClicked);
        RefreshSpirits();
    }

    protected override void OnDeinitialized()
    {
        if (_instance == this)
            _instance = null;
        SpiritCardSlot.Deinit();
        RemoveButton.ClearOnClickListeners();
        Camp.Events.OnSpiritChanged -= RefreshSpirits;
        _config.ActionOnClose?.Invoke();
    }

    private void RefreshSpirits()
    {
        RemoveButton.Owner.SetActive(_selectedSpiritId > 0);
        SpiritCardSlot.Init(_selectedSlotDefId, _selectedSpiritId, null);

        SpiritsHolder.DestroyChildren();
        foreach (var spiritId in Camp.InventorySpirits)
        {
            var cell = InventoryItemPrefab.Spawn(SpiritsHolder);
            cell.InitSpirit(spiritId, id => OnSpiritInInventoryClicked(id, cell));
        }

        if (NewestCell is { } newest)
        {
            newest.Owner.Add(new TutorialComponentTag { Tag = TutorialTag.CAMP_ENERGY_LAB_DETAIL_SELECT_FIRST_SPIRIT });
            newest.GameNotification.SetGameNotificationTypes([GameNotificationType.SPIRIT_PLACEMENT]);
        }

        InventoryTitleText.SetActive(Camp.InventorySpirits.Count > 0);
        StartRoutine(LayoutFix());
    }

    private IEnumerator<Wait> LayoutFix()
    {
        yield return Wait.EndOfFrame;
        HolderToFixLayout.RebuildLayout();
    }

    private void OnSpiritInInventoryClicked(int spiritId, InventoryItemBehaviour item)
    {
        // The list closes up at once, so the second half of a double click would pick the neighbour.
        if (CardAnimatorBehaviour.IsFlying)
            return;

        CardAnimatorBehaviour.AnimateSpiritToCardSlot(item.Owner.Position, spiritId, () => OnSpiritLanded(spiritId));
        item.Owner.SetActive(false);
    }

    /// <summary>The flight outlives the popup, and the camp may have changed meanwhile.</summary>
    private void OnSpiritLanded(int spiritId)
    {
        var hasRoom = _selectedSpiritId > 0 ? Camp.Spirits.Contains(_selectedSpiritId) : Camp.CanPlaceSpiritIntoSlot();
        if (hasRoom && Camp.InventorySpirits.Contains(spiritId))
            Swap(spiritId);
        if (IsOpen)
            RefreshSpirits();
    }

    private void OnRemoveClicked()
    {
        Swap(0);
        RefreshSpirits();
    }

    private void Swap(int spiritId)
    {
        new CampSpiritAddToSlotCommand(_selectedSpiritId, spiritId);
        _selectedSpiritId = spiritId;
    }

    private static void OnSummoningButtonClicked() => GetPopup<SpiritSummonPopup>()?.Init(new SpiritSummonPopupConfig());
}
