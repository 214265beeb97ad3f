namespace Vellmoor.UI.SharedComponents;

/// <summary>A quest's title and rewards, with the text and objectives of its active step.</summary>
public sealed class QuestDetailPanelBehaviour : Component
{
    /// <summary>The quest's title.</summary>
    public Label NameText = null!;

    /// <summary>The step's text.</summary>
    public Label DescText = null!;

    /// <summary>Gets one <see cref="RewardMaterialInfo"/> for each reward.</summary>
    public SceneObject RewardContentHolder = null!;

    public Template<MaterialInfoBehaviour> RewardMaterialInfo = null!;

    /// <summary>As many rows as the largest step has objectives.</summary>
    public List<ObjectiveInfoBehaviour> ObjectiveInfos = [];

    /// <summary>Takes the colour of the quest's questline.</summary>
    public QuestlineBackgroundPanelBehaviour QuestlineBackgroundPanel = null!;

    public void Init(int questId)
    {
        var definitions = AppContext.Definitions;
        var quest = definitions.GetQuestDefinition(questId);
        var activeStep = AppContext.Models.QuestsModel.GetActualQuestStepByQuestId(questId)!;
        var step = definitions.GetQuestStepDefinition(activeStep.GetDefId());

        NameText.Text = quest.TitleText;
        DescText.Text = step.StepText;
        MaterialList.Rebuild(RewardContentHolder, RewardMaterialInfo, quest.Rewards);
        ShowObjectives(step.QuestStepObjectiveIds);
        QuestlineBackgroundPanel.Init(definitions.GetQuestlineByQuestIdDefinition(questId)!.Id);
    }

    /// <summary>The panel holds nothing that must be let go.</summary>
    public void Deinit()
    {
    }

    private void ShowObjectives(IReadOnlyList<int> objectiveIds)
    {
        for (int row = 0; row < ObjectiveInfos.Count; row++)
        {
            if (row < objectiveIds.Count)
                ObjectiveInfos[row].SetObjectiveId(objectiveIds[row]);
            else
                ObjectiveInfos[row].Hide(true);
        }
    }
}
