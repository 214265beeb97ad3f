/*
 * Builds and holds quest progress as a tree that mirrors the definitions: questline, quest, step,
 * objective. FillWithDefault creates the questlines of a new game through CreateQuestlineSession,
 * and each factory hands the ids in its definition to the next one down. New records start
 * unfinished, unclaimed and with zero progress.
 */
namespace Vellmoor.Session;

/// <summary>The questlines that the player has been given, and the chapter reached.</summary>
public sealed class QuestsSession
{
    public List<QuestlineSession> Questlines = [];
    public int Chapter;

    /// <summary>The questline that the player follows.</summary>
    public int ActualQuestlineId;

    public void FillWithDefault()
    {
        foreach (var questline in AppContext.Definitions.GetQuestlineDefinitions())
        {
            // Questlines of chapter 0 are given along with those of chapter 1, while one of
            // chapter 2 is left out. This filter goes with the starting Chapter set below.
            if (questline.ChapterId is 0 or 1)
                Questlines.Add(CreateQuestlineSession(questline.Id));
        }

        Chapter = 1;
        // A version that is not listed gets 0. The id is set without looking it up in Questlines.
        ActualQuestlineId = Constants.APP_VERSION switch
        {
            AppVersion.SANDRETH => 15,
            AppVersion.QUILLON => 19,
            AppVersion.MURKWELL => 20,
            AppVersion.RAVELOCK => 21,
            _ => 0,
        };
    }

    /// <summary>
    /// ConvertAll keeps the order and number of the ids, and the whole tree is built at once: 2
    /// quests of 3 steps with 2 objectives each yield 2, 6 and 12 records. The caller has to add
    /// the result to Questlines.
    /// </summary>
    public static QuestlineSession CreateQuestlineSession(int questlineId) => new()
    {
        DefId = questlineId,
        QuestSessions = AppContext.Definitions.GetQuestlineDefinition(questlineId).QuestIds.ConvertAll(CreateQuestSession),
    };

    public static QuestSession CreateQuestSession(int questId) => new()
    {
        DefId = questId,
        QuestlineQuestStepSession = AppContext.Definitions.GetQuestDefinition(questId).QuestStepIds.ConvertAll(CreateStep),
    };

    private static QuestStepSession CreateStep(int stepId) => new()
    {
        DefId = stepId,
        QuestlineQuestStepObjectiveSession =
            AppContext.Definitions.GetQuestStepDefinition(stepId).QuestStepObjectiveIds.ConvertAll(CreateObjective),
    };

    private static QuestStepObjectiveSession CreateObjective(int objectiveId) =>
        new() { DefId = AppContext.Definitions.GetQuestStepObjectiveDefinition(objectiveId).Id };
}

/// <summary>Progress in one questline.</summary>
public sealed class QuestlineSession
{
    public int DefId;
    public bool IsRewardClaimed;
    public bool IsFinished;
    public List<QuestSession> QuestSessions = [];
}

/// <summary>Progress in one quest.</summary>
public sealed class QuestSession
{
    public int DefId;
    public bool IsRewardClaimed;
    public bool IsFinished;
    public List<QuestStepSession> QuestlineQuestStepSession = [];
}

/// <summary>Progress in one step of a quest.</summary>
public sealed class QuestStepSession
{
    public int DefId;
    public bool IsRewardClaimed;
    public bool IsFinished;
    public List<QuestStepObjectiveSession> QuestlineQuestStepObjectiveSession = [];
}

/// <summary>Progress in one objective of a step.</summary>
public sealed class QuestStepObjectiveSession
{
    public int DefId;
    public bool IsFinished;
    public int Progress;
}
