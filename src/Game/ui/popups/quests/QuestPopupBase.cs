namespace Vellmoor.UI.Popups;

/// <summary>Base of the popups that show a quest with a button that travels to its location.</summary>
public abstract class QuestPopupBase : PopupBase
{
    /// <summary>The heading.</summary>
    public Label TitleText = null!;

    /// <summary>The quest's step, objectives and rewards.</summary>
    public QuestDetailPanelBehaviour QuestPanel = null!;

    /// <summary>Travels to the quest's location.</summary>
    public Button GoToLocationButton = null!;

    protected static IReadOnlyQuestsModel Quests => AppContext.Models.QuestsModelReadOnly;

    /// <summary>Shows the quest and marks it as visited.</summary>
    protected void ShowQuest(QuestDefinition quest, int questlineId)
    {
        var hasStep = Quests.GetActualQuestStepByQuestId(quest.Id) is not null;
        QuestPanel.Owner.SetActive(hasStep);
        if (hasStep)
            QuestPanel.Init(quest.Id);

        GoToLocationButton.Owner.SetActive(CanTravelTo(quest.LocationId));
        GoToLocationButton.SetOnClickListener(() => GoToLocation(quest.LocationId, questlineId));
        new QuestSeenCommand(quest.Id, QuestSeenData.State.Visited);
    }

    protected override void OnDeinitialized()
    {
        QuestPanel.Deinit();
        GoToLocationButton.ClearOnClickListeners();
    }

    private void GoToLocation(int locationId, int questlineId)
    {
        AppContext.StartGameLocation(locationId, questlineId, savegame: true);
        ClosePopup();
    }

    private static bool CanTravelTo(int locationId) =>
        AppContext.Definitions.GetQuestDefinitionByLocationId(locationId) is { } quest
        && Quests.GetQuestModel(quest.Id) is { } model
        && model.GetStatus() != QuestStatusState.LOCKED
        && !IsPlayerIn(locationId);

    private static bool IsPlayerIn(int locationId) =>
        AppContext.Models.LevelsModelReadOnly.GetCurrentLevel() is { } level
        && AppContext.Definitions.GetLocationDefinition(locationId).IsLevelInLocation(level.GetLevelName());
}
