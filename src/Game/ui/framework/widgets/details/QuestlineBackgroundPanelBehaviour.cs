namespace Vellmoor.UI.SharedComponents;

/// <summary>A background in the colour that a questline has on the map.</summary>
public sealed class QuestlineBackgroundPanelBehaviour : Component
{
    private const float Opacity = 0.75f;

    public Graphic BgImage = null!;

    public void Init(int questlineId)
    {
        if (AppContext.Definitions.FindQuestlineDefinition(questlineId) is { } questline)
            BgImage.Color = questline.MapSpriteColor.WithAlpha(Opacity);
    }
}
