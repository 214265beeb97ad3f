namespace Vellmoor.UI.Screens;

/// <summary>What the level, camp and map HUDs share: the shop and inventory buttons, and the ways to other scenes.</summary>
public abstract class HudScreen<TConfig> : PopupBase where TConfig : PopupConfig
{
    /// <summary>Opens the shop.</summary>
    public Button ShopButton = null!;

    /// <summary>Opens the inventory.</summary>
    public Button InventoryButton = null!;

    protected TConfig _config = null!;

    protected HudScreen() => _isPopup = false;

    protected static void GoToMap() => AppContext.StartMap(true);

    protected static void GoToCamp() => AppContext.StartCamp(true);

    /// <summary>Goes to where the actual questline stands: its open quest, or its last one.</summary>
    protected static void GoToLastLocation()
    {
        var questline = AppContext.Models.QuestsModelReadOnly.GetActualQuestline();
        if (questline?.GetActualQuest(true) is { } quest)
            AppContext.StartGameLocation(quest.GetDefinition().LocationId, questline.GetDefId(), true);
    }

    protected override void OnInitialized(PopupConfig config)
    {
        _config = (TConfig)config;
        ShopButton.SetOnClickListener(() => GetPopup<ShopPopupBehaviour>()?.Init(new ShopPopupConfig()));
        InventoryButton.SetOnClickListener(() => GetPopup<InventoryPopup>()?.Init(new InventoryPopupConfig()));
    }

    protected override void OnDeinitialized()
    {
        ShopButton.ClearOnClickListeners();
        InventoryButton.ClearOnClickListeners();
    }
}
