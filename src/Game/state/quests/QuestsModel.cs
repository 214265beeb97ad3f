/*
 * Keeps the opened questlines, answers questions about quest state and opens further questlines
 * when their conditions hold. CheckToCreateNewQuestline walks the definitions and issues a command
 * that calls back into CreateQuestline; the quest and questline finish commands run this check
 * after paying rewards. A new questline stays silent until StartlisteningActive is called, and
 * from then on its quests hand over to one another. Quest lookups go through the opened
 * questlines, so a quest of an unopened one is not found and its status is locked.
 */
namespace Vellmoor.Model;

/// <summary>The questlines opened so far. A questline holds quests, a quest steps, and a step objectives.</summary>
public sealed class QuestsModel(QuestsSession session) : IReadOnlyQuestsModel
{
    /// <summary>The highest world-map chapter unlocked; it only grows.</summary>
    public int Chapter = session.Chapter;

    /// <summary>In the order in which they were opened; none is ever removed.</summary>
    public readonly List<QuestlineModel> Questlines = session.Questlines.ConvertAll(record => new QuestlineModel(record));

    /// <summary>The questline that the player last chose to play; 0 or less means none.</summary>
    public int ActualQuestlineId = session.ActualQuestlineId;

    public readonly QuestsModelEvents Events = new();

    private static Definitions Definitions => AppContext.Definitions;

    private static PlayerModel Player => AppContext.Models.PlayerModel;

    /// <summary>
    /// Runs through questlines in opening order, then quests in chain order; the first and last
    /// picks below depend on that.
    /// </summary>
    private IEnumerable<QuestModel> AllQuests => Questlines.SelectMany(questline => questline.QuestModels);

    public QuestsSession Export() => new()
    {
        Questlines = Questlines.ConvertAll(questline => questline.Export()),
        Chapter = Chapter,
        ActualQuestlineId = ActualQuestlineId,
    };

    public int GetChapter()
    {
        // The recorded events can be ahead of the stored number, so reading also updates it: a
        // stored 1 with the chapter 3 event becomes 3.
        if (Player.IsHappenedEvent(HappenedEventId.MAP_CHAPTER_2_UNLOCKED))
            Chapter = Math.Max(Chapter, 2);
        if (Player.IsHappenedEvent(HappenedEventId.MAP_CHAPTER_3_UNLOCKED))
            Chapter = Math.Max(Chapter, 3);

        return Chapter;
    }

    public void SetActualQuestlineId(int questlineId)
    {
        // Stored before the event is raised, so that handlers read the new choice.
        ActualQuestlineId = questlineId;
        Events.OnActualQuestlineChanged?.Invoke();
    }

    /// <summary>Lets the quests of the level just entered listen. They go on listening after the level is left.</summary>
    public void StartlisteningActive()
    {
        // Calling this again for another level does not subscribe an objective twice, as
        // objectives unsubscribe before they subscribe.
        foreach (var questline in Questlines)
            questline.StartListeners();
    }

    /// <summary>Opens every questline whose conditions have come to hold.</summary>
    public void CheckToCreateNewQuestline()
    {
        foreach (var definition in Definitions.GetQuestlineDefinitions())
        {
            // An opened questline can be UNLOCKED too, so the second test is needed to leave it
            // alone. Creating one changes Questlines, not the definitions walked here.
            if (GetQuestlineStatus(definition.Id) == QuestStatusState.UNLOCKED && GetQuestlineModel(definition.Id) == null)
                new QuestlineCreateCommand(definition.Id);
        }
    }

    /// <summary>Opens a questline. Its quests begin to listen when the next level starts.</summary>
    public void CreateQuestline(int questlineId)
    {
        // Two models with one id would put the same quests into the counts and searches twice.
        if (GetQuestlineModel(questlineId) != null)
        {
            DebugLog.Log($"Questline with this ID already is created! Id:{questlineId}", false);
            return;
        }

        Questlines.Add(new QuestlineModel(QuestsSession.CreateQuestlineSession(questlineId)));
        Player.RemoveHappenedEvent(HappenedEventId.MAP_CHANGE_SEEN);
    }

    public QuestStatusState GetQuestlineStatus(int questlineDef)
    {
        var definition = Definitions.GetQuestlineDefinition(questlineDef);
        // These conditions come first, so even an opened questline reads LOCKED while one of them
        // fails. Fame 4 against a requirement of 5 locks it; fame 5 is enough.
        if (QuestlineModel.IsWaitingForNpc(definition)
            || Player.GetFame() < Definitions.GetChapter(definition.ChapterId).FameReq
            || !ArePrerequisitesFinished(definition))
        {
            return QuestStatusState.LOCKED;
        }

        // With the conditions met, a questline that has no model yet is ready to be opened.
        return GetQuestlineModel(questlineDef)?.GetQuestStatus() ?? QuestStatusState.UNLOCKED;
    }

    public QuestlineModel? GetQuestlineModel(int id) => Questlines.FindById(id, questline => questline.DefId);

    public IReadOnlyQuestlineModel? GetQuestline(int questlineId) => GetQuestlineModel(questlineId);

    public List<IReadOnlyQuestlineModel> GetQuestlines() => [.. Questlines];

    public IReadOnlyQuestlineModel? GetActualQuestline() => GetQuestline(ActualQuestlineId);

    /// <summary>
    /// Searches the definitions, so the result may be a questline that has not been opened; the
    /// first match in definition order wins.
    /// </summary>
    public QuestlineDefinition? GetQuestlineDefWhichIsInLocation(int locationId) =>
        Definitions.GetQuestlineDefinitions().Find(
            questline => questline.QuestIds.Any(id => Definitions.GetQuestDefinition(id).LocationId == locationId));

    public IReadOnlyQuestModel? GetActualQuest() => GetActualQuestModel();

    public QuestModel? GetActualQuestModel()
    {
        if (ActualQuestlineId <= 0)
            return null;

        // The wider search also covers an id whose questline is not open. The last fallback gives
        // a finished quest, or null when there are no quests at all.
        return GetQuestlineModel(ActualQuestlineId)?.FirstUnfinishedQuest
            ?? AllQuests.FirstOrDefault(quest => !quest.IsFinished)
            ?? AllQuests.LastOrDefault();
    }

    public IReadOnlyQuestModel? GetQuestModel(int id) => FindQuest(id);

    public IReadOnlyQuestStepModel? GetActualQuestStepByQuestId(int questId) => FindQuest(questId)?.GetActiveStep();

    public QuestStepObjectiveModelBase? GetQuestStepObjectiveModel(int id) =>
        AllQuests.SelectMany(quest => quest.Objectives).FirstOrDefault(objective => objective.DefId == id);

    public QuestStatusState GetQuestStatusState(int questId) => FindQuest(questId)?.GetStatus() ?? QuestStatusState.LOCKED;

    /// <summary>
    /// True as soon as the objectives are finished, which is before the finish command sets the
    /// flag that GetQuestsFinishedCount reads.
    /// </summary>
    public bool IsQuestFinished(int questId) => FindQuest(questId) is { AreAllStepsFinished: true };

    /// <summary>
    /// An empty list gives false, which is why QuestModel.GetStatus tests the count before calling
    /// this.
    /// </summary>
    public bool IsAtLeastOneQuestFinished(IReadOnlyList<int> questIds) => questIds.Any(IsQuestFinished);

    public int GetQuestsFinishedCount() => AllQuests.Count(quest => quest.IsFinished);

    public List<IReadOnlyQuestModel> GetAllPlayableQuestsWithoutProgress() =>
    [
        .. Questlines
            .Where(questline => questline.GetQuestStatus() != QuestStatusState.LOCKED)
            .SelectMany(questline => questline.QuestModels)
            .Where(quest => quest.GetIsWithoutProgress() && quest.GetStatus() != QuestStatusState.LOCKED)
            .Take(1),
    ];

    /// <summary>Gives the actual quest's step what it asks for. Its objectives finish only if they are listening.</summary>
    public void DEBUG_FinishAllQuestObjectives()
    {
        if (GetActualQuestModel() is not { } quest)
        {
            DebugLog.Log("You dont have active quest!", false);
            return;
        }

        // Null when the quest found above is a finished one whose steps have all been paid.
        if (quest.GetActiveStepModel() is not { } step)
        {
            DebugLog.Log("You dont have active quest step!", false);
            return;
        }

        // The objectives are met through their own event handlers, so the normal finish cascade
        // can run inside this loop.
        foreach (var objective in step.QuestlineQuestStepObjectiveModels)
        {
            var wanted = objective.GetDefinition().Object;
            if (objective is QObjectiveTalkTo)
                Events.OnPlayerTalkTo?.Invoke(new PlayerTalkToEvent(wanted.Id));
            else
                Player.AddMaterialToInventory(wanted.Id, wanted.Amount, AddToInventorySource.DEBUB_FINISH_QUEST_OBJECTIVES);
        }
    }

    // A questline needs all the prerequisites of its first quest, although the quest itself is content with any one.
    private bool ArePrerequisitesFinished(QuestlineDefinition questline) =>
        questline.QuestIds.Take(1)
            .SelectMany(firstQuestId => Definitions.GetQuestDefinition(firstQuestId).ConditionFinishedQuestIds)
            .All(questId => GetQuestStatusState(questId) == QuestStatusState.FINISHED);

    /// <summary>
    /// Returns the first match in opening order; null covers both an unknown id and a quest whose
    /// questline is not open.
    /// </summary>
    private QuestModel? FindQuest(int id)
    {
        foreach (var questline in Questlines)
        {
            if (questline.QuestModels.FindById(id, quest => quest.DefId) is { } found)
                return found;
        }

        return null;
    }
}
