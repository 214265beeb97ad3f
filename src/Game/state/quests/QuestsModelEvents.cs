namespace Vellmoor.Model;

/// <summary>What the quest model announces. Each finish also raises the finish events of all the levels below it.</summary>
public sealed class QuestsModelEvents
{
    public Action<PlayerTalkToEvent>? OnPlayerTalkTo;
    public Action? OnActualQuestlineChanged;
    public Action? OnQuestlineFinished;
    public Action? OnQuestFinished;
    public Action? OnQuestStepFinished;
    public Action? OnQuestObjectiveFinished;

    internal void RaiseObjectiveFinished() => OnQuestObjectiveFinished?.Invoke();

    internal void RaiseStepFinished()
    {
        OnQuestStepFinished?.Invoke();
        RaiseObjectiveFinished();
    }

    internal void RaiseQuestFinished()
    {
        OnQuestFinished?.Invoke();
        RaiseStepFinished();
    }

    internal void RaiseQuestlineFinished()
    {
        OnQuestlineFinished?.Invoke();
        RaiseQuestFinished();
    }
}

/// <summary>The speech of the NPC with this definition id ended.</summary>
public sealed record PlayerTalkToEvent(int NpcId);
