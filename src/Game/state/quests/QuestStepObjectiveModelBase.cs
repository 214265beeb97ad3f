namespace Vellmoor.Model;

/// <summary>
/// The smallest unit of a quest, and the only one that listens to the game. Once met, it sets off the cascade that
/// finishes its step, its quest and its questline as far as they are complete.
/// </summary>
public abstract class QuestStepObjectiveModelBase(QuestStepObjectiveSession session, QuestStepModel parentStep)
    : IReadOnlyQuestStepObjectiveModelBase
{
    public readonly int DefId = session.DefId;
    public bool IsFinished = session.IsFinished;

    /// <summary>The amount counted while listening. Losses count too, so it may be negative.</summary>
    public int Progress = session.Progress;

    private QuestStepObjectiveDefinition? _definition;
    private bool _isListening;

    public QuestStepObjectiveSession Export() => new() { DefId = DefId, IsFinished = IsFinished, Progress = Progress };

    public QuestStepObjectiveDefinition GetDefinition() =>
        _definition ??= AppContext.Definitions.GetQuestStepObjectiveDefinition(DefId);

    public bool GetIsFinished() => IsFinished;

    public double GetProgress() => Progress;

    public virtual void StartListeners()
    {
        if (_isListening)
            return;

        _isListening = true;
        LogListening("start listening, ObjectiveId:");
    }

    public virtual void StopListeners()
    {
        if (!_isListening)
            return;

        _isListening = false;
        LogListening("stop listening, Id:");
    }

    protected void Finish()
    {
        new QuestFinishQuestStepObjectiveCommand(this);
        StopListeners();
        parentStep.OnObjectiveFinished();
    }

    private void LogListening(string change) => Log.Info(
        $"DEBUG - Quest objective {change}{DefId}, Text:\"{GetDefinition().TitleText}\", ParentStepId:{parentStep.DefId}");
}
