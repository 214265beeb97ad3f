namespace Vellmoor.Model;

/// <summary>One step of a quest: objectives that listen together and may be finished in any order.</summary>
public sealed class QuestStepModel : IReadOnlyQuestStepModel
{
    public readonly int DefId;
    public bool IsFinished;
    public bool IsRewardClaimed;
    public readonly List<QuestStepObjectiveModelBase> QuestlineQuestStepObjectiveModels;

    private readonly QuestModel _parent;

    public QuestStepModel(QuestStepSession session, QuestModel parent)
    {
        DefId = session.DefId;
        IsFinished = session.IsFinished;
        IsRewardClaimed = session.IsRewardClaimed;
        QuestlineQuestStepObjectiveModels =
            [.. session.QuestlineQuestStepObjectiveSession.Select(CreateObjective).OfType<QuestStepObjectiveModelBase>()];
        _parent = parent;
    }

    public QuestStepSession Export() => new()
    {
        DefId = DefId,
        IsFinished = IsFinished,
        IsRewardClaimed = IsRewardClaimed,
        QuestlineQuestStepObjectiveSession = QuestlineQuestStepObjectiveModels.ConvertAll(objective => objective.Export()),
    };

    public int GetDefId() => DefId;

    public QuestStepDefinition GetDefinition() => AppContext.Definitions.GetQuestStepDefinition(DefId);

    /// <summary>Derived from the objectives; the stored flag is not consulted.</summary>
    public bool GetIsFinished() => QuestlineQuestStepObjectiveModels.TrueForAll(objective => objective.IsFinished);

    public bool GetIsRewardClaimed() => IsRewardClaimed;

    public int GetObjectivesCount() => QuestlineQuestStepObjectiveModels.Count;

    public void StartListeners()
    {
        foreach (var objective in QuestlineQuestStepObjectiveModels)
            objective.StartListeners();
    }

    public void StopListeners()
    {
        foreach (var objective in QuestlineQuestStepObjectiveModels)
            objective.StopListeners();
    }

    /// <summary>Makes sure that the next objective listens, or finishes the step after its last one.</summary>
    public void OnObjectiveFinished()
    {
        if (QuestlineQuestStepObjectiveModels.Find(objective => !objective.IsFinished) is { } next)
            next.StartListeners();
        else
            Finish();
    }

    /// <summary>Finishes the step without its objectives being met; nothing is taken from the inventory.</summary>
    public void DEBUG_FinishAllObjectivesAndStep()
    {
        foreach (var objective in QuestlineQuestStepObjectiveModels)
        {
            objective.Progress = 1;
            objective.IsFinished = true;
        }

        Finish();
    }

    private void Finish()
    {
        new QuestFinishQuestStepCommand(this);
        _parent.OnStepFinished();
    }

    // An objective of an unknown kind could never be met, so it gets no model and does not hold the step up.
    private QuestStepObjectiveModelBase? CreateObjective(QuestStepObjectiveSession record) =>
        AppContext.Definitions.GetQuestStepObjectiveDefinition(record.DefId).ConditionType switch
        {
            ObjectiveType.HAVE or ObjectiveType.HAVE_BRING => new QObjectiveHave(record, this),
            ObjectiveType.TALK_TO => new QObjectiveTalkTo(record, this),
            _ => null,
        };
}
