namespace Vellmoor.UI.SharedComponents;

/// <summary>The rule of a change indicator. It joins exactly the events that can change its answer.</summary>
public abstract class ChangeIndicatorStrategy(Action onChanged)
{
    private const int GatedChapterId = 3;
    private const int LastMainQuestId = 32;
    private const int DetourQuestId = 16;
    private const int DetourLocationId = 46;

    protected readonly Action _onChanged = onChanged;

    protected static Models Models => AppContext.Models;

    public abstract void Initialize();

    public abstract void DeInitialize();

    public abstract bool IndicatorVisible();

    /// <summary>
    /// At one point of the story the player lacks the fame for the next chapter and has to earn it in a quest off the main
    /// road. Until they have been there, the quest and map marks stay on everywhere else to send them looking.
    /// </summary>
    public bool HACK_IsIndicatorVisible()
    {
        bool isStuck = Models.PlayerModel.GetFame() < AppContext.Definitions.GetChapter(GatedChapterId).FameReq
            && Models.QuestsModel.IsQuestFinished(LastMainQuestId)
            && !Models.PlayerModel.IsQuestSeen(DetourQuestId, QuestSeenData.State.Visited);
        return isStuck && GetCurrentLocation()?.Id != DetourLocationId;
    }

    /// <summary>Null outside a level, and in a level that belongs to no location.</summary>
    protected static LocationDefinition? GetCurrentLocation() => Models.LevelsModel.GetCurrentLevel() is { } level
        ? AppContext.Definitions.GetLocationDefinitionByLevelName(level.GetLevelName())
        : null;
}
