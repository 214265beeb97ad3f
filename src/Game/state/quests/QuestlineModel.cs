/*
 * Holds an ordered chain of quests and decides which of them listens to the game. StartListeners
 * picks a quest by the current level's location; afterwards a finished quest calls OnFinishQuest,
 * which picks the next open one in order or closes the chain. These choices rest on the stored
 * flags, which the finish commands set. The chain is built from a session record and turned back
 * into one by Export.
 */
namespace Vellmoor.Model;

/// <summary>The player's progress through one chain of quests.</summary>
public sealed class QuestlineModel : IReadOnlyQuestlineModel
{
    public readonly int DefId;
    public bool IsRewardClaimed;
    public bool IsFinished;
    public readonly List<QuestModel> QuestModels;

    public QuestlineModel(QuestlineSession session)
    {
        DefId = session.DefId;
        IsRewardClaimed = session.IsRewardClaimed;
        IsFinished = session.IsFinished;
        // QuestModels is still null while the quests are built, so their constructors may store
        // this parent but not read its quests.
        QuestModels = session.QuestSessions.ConvertAll(record => new QuestModel(record, this));
    }

    /// <summary>
    /// OnFinishQuest relies on the quest's finish command having set the flag; otherwise it would
    /// find the same quest again.
    /// </summary>
    internal QuestModel? FirstUnfinishedQuest => QuestModels.Find(quest => !quest.IsFinished);

    private IEnumerable<QuestStepObjectiveModelBase> Objectives => QuestModels.SelectMany(quest => quest.Objectives);

    public QuestlineSession Export() => new()
    {
        DefId = DefId,
        IsRewardClaimed = IsRewardClaimed,
        IsFinished = IsFinished,
        QuestSessions = QuestModels.ConvertAll(quest => quest.Export()),
    };

    public int GetDefId() => DefId;

    public QuestlineDefinition GetDefinition() => AppContext.Definitions.GetQuestlineDefinition(DefId);

    public bool GetIsFinished() => IsFinished;

    public List<IReadOnlyQuestModel> GetAllQuests() => [.. QuestModels];

    public List<IReadOnlyQuestModel> GetFinishedQuests() => [.. QuestModels.Where(quest => quest.IsFinished)];

    public List<IReadOnlyQuestStepObjectiveModelBase> GetAllObjectives() => [.. Objectives];

    public List<IReadOnlyQuestStepObjectiveModelBase> GetFinishedObjectives() =>
        [.. Objectives.Where(objective => objective.IsFinished)];

    public IReadOnlyQuestModel? GetActualQuest(bool getLastQuestIfNull) =>
        FirstUnfinishedQuest ?? (getLastQuestIfNull ? QuestModels.LastOrDefault() : null);

    /// <summary>Only a missing camp NPC locks an open questline here: fame and prerequisites play no part.</summary>
    public QuestStatusState GetQuestStatus()
    {
        if (IsWaitingForNpc(GetDefinition()))
            return QuestStatusState.LOCKED;

        // Judged by the quests and not by IsFinished, so a chain without quests counts as
        // finished.
        return FirstUnfinishedQuest != null ? QuestStatusState.UNLOCKED : QuestStatusState.FINISHED;
    }

    /// <summary>Starts the first unfinished quest of the current level's location; quests elsewhere do not hold it up.</summary>
    public void StartListeners()
    {
        string levelName = AppContext.Models.LevelsModel.CurrentLevelName;
        // If the first quest is finished, the second is open elsewhere and the third is open here,
        // the third starts.
        QuestModels.Find(quest => !quest.IsFinished && quest.TakesPlaceIn(levelName))?.StartListeners();
    }

    public void StopListeners()
    {
        foreach (var quest in QuestModels)
            quest.StopListeners();
    }

    /// <summary>Starts the next quest, wherever it takes place, or finishes the questline after its last one.</summary>
    public void OnFinishQuest()
    {
        if (FirstUnfinishedQuest is { } next)
            next.StartListeners();
        else
            new QuestFinishQuestlineCommand(this);
    }

    /// <summary>
    /// An id of 0 means that no NPC is required. QuestsModel applies the same test to questlines
    /// not yet opened.
    /// </summary>
    internal static bool IsWaitingForNpc(QuestlineDefinition definition) =>
        definition.ConditionNpcInCampId != 0 && !AppContext.Models.CampModel.IsNpcInCamp(definition.ConditionNpcInCampId);
}
