namespace Vellmoor.Model;

/// <summary>Where a questline or quest stands. Derived on every call, never stored.</summary>
public enum QuestStatusState
{
    LOCKED = 0,
    UNLOCKED = 1,
    FINISHED = 2,
}

/// <summary>The player's quests as the rest of the game reads them.</summary>
public interface IReadOnlyQuestsModel
{
    /// <summary>The highest world-map chapter unlocked.</summary>
    int GetChapter();

    IReadOnlyQuestStepModel? GetActualQuestStepByQuestId(int questId);

    /// <summary>The questline that the player last chose to play.</summary>
    IReadOnlyQuestlineModel? GetActualQuestline();

    /// <summary>The open quest of the actual questline, or else the first open quest anywhere, or else the last quest.</summary>
    IReadOnlyQuestModel? GetActualQuest();

    QuestlineDefinition? GetQuestlineDefWhichIsInLocation(int locationId);
    IReadOnlyQuestModel? GetQuestModel(int id);
    bool IsQuestFinished(int questId);
    IReadOnlyQuestlineModel? GetQuestline(int questlineId);
    bool IsAtLeastOneQuestFinished(IReadOnlyList<int> questIds);
    int GetQuestsFinishedCount();

    /// <summary>The first quest that is not locked and has no progress, if any: never more than one.</summary>
    List<IReadOnlyQuestModel> GetAllPlayableQuestsWithoutProgress();

    List<IReadOnlyQuestlineModel> GetQuestlines();

    /// <summary>The status of a questline definition, whether or not the questline has been opened.</summary>
    QuestStatusState GetQuestlineStatus(int questlineDef);
}

/// <summary>A chain of quests as the rest of the game reads it.</summary>
public interface IReadOnlyQuestlineModel
{
    List<IReadOnlyQuestStepObjectiveModelBase> GetAllObjectives();
    List<IReadOnlyQuestStepObjectiveModelBase> GetFinishedObjectives();
    List<IReadOnlyQuestModel> GetFinishedQuests();
    List<IReadOnlyQuestModel> GetAllQuests();

    /// <summary>The first unfinished quest; when there is none, the last quest if asked for.</summary>
    IReadOnlyQuestModel? GetActualQuest(bool getLastQuestIfNull);

    QuestStatusState GetQuestStatus();
    bool GetIsFinished();
    QuestlineDefinition GetDefinition();
    int GetDefId();
}

/// <summary>One quest as the rest of the game reads it.</summary>
public interface IReadOnlyQuestModel
{
    int GetDefId();
    QuestStatusState GetStatus();

    /// <summary>The first step whose reward has not been paid.</summary>
    IReadOnlyQuestStepModel? GetActiveStep();

    bool GetIsFinished();
    QuestDefinition GetDefinition();
}

/// <summary>One step of a quest as the rest of the game reads it.</summary>
public interface IReadOnlyQuestStepModel
{
    /// <summary>True when every objective is finished.</summary>
    bool GetIsFinished();

    bool GetIsRewardClaimed();
    int GetDefId();
    int GetObjectivesCount();
}

/// <summary>One objective of a step as the rest of the game reads it.</summary>
public interface IReadOnlyQuestStepObjectiveModelBase
{
    bool GetIsFinished();
    double GetProgress();
}
