namespace Vellmoor.UI.Popups;

/// <summary>The questline that a <see cref="QuestlinePopup"/> shows.</summary>
public sealed class QuestlinePopupConfig : PopupConfig
{
    public int QuestlineId;
}

/// <summary>A questline with its actual quest, or its last one when all are done.</summary>
public sealed class QuestlinePopup : QuestPopupBase
{
    /// <summary>The questline's picture and story.</summary>
    public QuestlineHeaderPanelBehaviour QuestlineHeaderPanel = null!;

    protected override void OnInitialized(PopupConfig config)
    {
        var questlineId = ((QuestlinePopupConfig)config).QuestlineId;
        TitleText.Text = AppContext.Definitions.GetQuestlineDefinition(questlineId).TitleText;
        QuestlineHeaderPanel.Init(questlineId);
        ShowQuest(Quests.GetQuestline(questlineId)!.GetActualQuest(getLastQuestIfNull: true)!.GetDefinition(), questlineId);
    }

    protected override void OnDeinitialized()
    {
        QuestlineHeaderPanel.Deinit();
        base.OnDeinitialized();
    }
}
