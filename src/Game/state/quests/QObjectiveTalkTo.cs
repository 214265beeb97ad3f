/*
 * Finishes its objective when a talk event names the wanted NPC, without touching Progress.
 */
namespace Vellmoor.Model;

/// <summary>Hear an NPC out.</summary>
public sealed class QObjectiveTalkTo(QuestStepObjectiveSession session, QuestStepModel parent)
    : QuestStepObjectiveModelBase(session, parent)
{
    private static QuestsModelEvents QuestEvents => AppContext.Models.QuestsModel.Events;

    public override void StartListeners()
    {
        base.StartListeners();
        // A step can start an objective again while it listens; removing the handler first
        // prevents a double subscription.
        QuestEvents.OnPlayerTalkTo -= OnPlayerTalkTo;
        QuestEvents.OnPlayerTalkTo += OnPlayerTalkTo;
    }

    public override void StopListeners()
    {
        base.StopListeners();
        QuestEvents.OnPlayerTalkTo -= OnPlayerTalkTo;
    }

    public void OnPlayerTalkTo(PlayerTalkToEvent talk)
    {
        if (!IsFinished && talk.NpcId == GetDefinition().Object.Id)
            Finish();
    }
}
