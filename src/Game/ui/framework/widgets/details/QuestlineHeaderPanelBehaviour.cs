namespace Vellmoor.UI.SharedComponents;

/// <summary>A questline's picture and story on its own colour.</summary>
public sealed class QuestlineHeaderPanelBehaviour : Component
{
    public Label DescriptionText = null!;
    public Image Image = null!;
    public QuestlineBackgroundPanelBehaviour QuestlineBackgroundPanel = null!;

    public void Init(int questlineId)
    {
        DescriptionText.Text = AppContext.Definitions.GetQuestlineDefinition(questlineId).DescriptionText;
        Image.Sprite = AssetManager.GetQuestlineSprite(questlineId);
        QuestlineBackgroundPanel.Init(questlineId);
    }

    /// <summary>The panel holds nothing that must be let go.</summary>
    public void Deinit()
    {
    }
}
