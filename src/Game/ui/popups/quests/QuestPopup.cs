namespace Vellmoor.UI.Popups;

/// <summary>The quest that a <see cref="QuestPopup"/> shows.</summary>
public sealed class QuestPopupConfig : PopupConfig
{
    public int QuestId;
}

/// <summary>A quest, and how far the player has got in its location.</summary>
public sealed class QuestPopup : QuestPopupBase
{
    /// <summary>The location's loot, tiles and stars.</summary>
    public LocationSumaryPanelBehaviour LocationSummaryPanel = null!;

    protected override void OnInitialized(PopupConfig config)
    {
        var definitions = AppContext.Definitions;
        var quest = definitions.GetQuestDefinition(((QuestPopupConfig)config).QuestId);
        TitleText.Text = definitions.GetLocationDefinition(quest.LocationId).LocaName;
        LocationSummaryPanel.Init(quest.LocationId);
        ShowQuest(quest, definitions.GetQuestlineByQuestIdDefinition(quest.Id)!.Id);
    }

    protected override void OnDeinitialized()
    {
        LocationSummaryPanel.Deinit();
        base.OnDeinitialized();
    }
}
