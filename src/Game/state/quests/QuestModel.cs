namespace Vellmoor.Model;

/// <summary>The player's progress through the steps of one quest.</summary>
public sealed class QuestModel : IReadOnlyQuestModel
{
    public readonly int DefId;
    public bool IsRewardClaimed;
    public bool IsFinished;
    public readonly List<QuestStepModel> QuestlineQuestStepModels;

    private readonly QuestlineModel _parent;

    public QuestModel(QuestSession session, QuestlineModel parent)
    {
        DefId = session.DefId;
        IsRewardClaimed = session.IsRewardClaimed;
        IsFinished = session.IsFinished;
        QuestlineQuestStepModels = session.QuestlineQuestStepSession.ConvertAll(record => new QuestStepModel(record, this));
        _parent = parent;
    }

    /// <summary>Derived from the objectives, so it holds a moment before the finish command sets the flag.</summary>
    internal bool AreAllStepsFinished => QuestlineQuestStepModels.TrueForAll(step => step.GetIsFinished());

    internal IEnumerable<QuestStepObjectiveModelBase> Objectives =>
        QuestlineQuestStepModels.SelectMany(step => step.QuestlineQuestStepObjectiveModels);

    public QuestSession Export() => new()
    {
        DefId = DefId,
        IsRewardClaimed = IsRewardClaimed,
        IsFinished = IsFinished,
        QuestlineQuestStepSession = QuestlineQuestStepModels.ConvertAll(step => step.Export()),
    };

    public int GetDefId() => DefId;

    public QuestDefinition GetDefinition() => AppContext.Definitions.GetQuestDefinition(DefId);

    public bool GetIsFinished() => IsFinished;

    /// <summary>Any one finished prerequisite unlocks a quest.</summary>
    public QuestStatusState GetStatus()
    {
        var prerequisites = GetDefinition().ConditionFinishedQuestIds;
        if (prerequisites.Count > 0 && !AppContext.Models.QuestsModel.IsAtLeastOneQuestFinished(prerequisites))
            return QuestStatusState.LOCKED;

        return AreAllStepsFinished ? QuestStatusState.FINISHED : QuestStatusState.UNLOCKED;
    }

    /// <summary>Talking gives no progress, so a quest made only of talks stays without it even when finished.</summary>
    public bool GetIsWithoutProgress() => Objectives.All(objective => objective.Progress < 1);

    public IReadOnlyQuestStepModel? GetActiveStep() => GetActiveStepModel();

    public QuestStepModel? GetActiveStepModel() => QuestlineQuestStepModels.Find(step => !step.IsRewardClaimed);

    public void StartListeners() => QuestlineQuestStepModels.Find(step => !step.IsFinished)?.StartListeners();

    public void StopListeners()
    {
        foreach (var step in QuestlineQuestStepModels)
            step.StopListeners();
    }

    /// <summary>Starts the next step, or finishes the quest after its last one.</summary>
    public void OnStepFinished()
    {
        if (QuestlineQuestStepModels.Find(step => !step.GetIsFinished()) is { } next)
        {
            next.StartListeners();
            return;
        }

        new QuestFinishQuestCommand(this);
        _parent.OnFinishQuest();
    }

    internal bool TakesPlaceIn(string levelName) =>
        AppContext.Definitions.GetLocationDefinition(GetDefinition().LocationId).IsLevelInLocation(levelName);
}
