/*
 * Applies small changes to quest and player state. The whole effect is in the constructor, so
 * creating a command is what runs it, and the conditions for issuing progress and questline
 * commands are tested in the models.
 */
namespace Vellmoor.Commands;

/// <summary>Replaces an objective's progress.</summary>
public sealed class QuestStepObjectiveChangeProgressCommand : Command
{
    public QuestStepObjectiveChangeProgressCommand(QuestStepObjectiveModelBase objective, int amount)
    {
        Announce($", amount: {amount}");
        // The amount is the new total, so the caller adds the change to the old progress first.
        objective.Progress = amount;
    }
}

/// <summary>Opens a questline.</summary>
public sealed class QuestlineCreateCommand : Command
{
    public QuestlineCreateCommand(int questlineId)
    {
        Announce($" - {questlineId}");
        Quests.CreateQuestline(questlineId);
    }
}

/// <summary>Records how far the player has looked at a quest.</summary>
public sealed class QuestSeenCommand : Command
{
    public QuestSeenCommand(int questId, QuestSeenData.State state)
    {
        Announce();
        Player.AddQuestSeen(questId, state);
        Player.Events.OnQuestSeen?.Invoke();
    }
}

/// <summary>Unlocks a chapter of the world map.</summary>
public sealed class UnlockChapterCommand : Command
{
    public UnlockChapterCommand(int chapter)
    {
        // With chapter 3 reached, unlocking chapter 2 leaves 3 in place but still records the
        // chapter 2 event.
        Quests.Chapter = Math.Max(Quests.Chapter, chapter);
        if (chapter == 2)
            Player.AddHappenedEvent(HappenedEventId.MAP_CHAPTER_2_UNLOCKED);
        else if (chapter == 3)
            Player.AddHappenedEvent(HappenedEventId.MAP_CHAPTER_3_UNLOCKED);
    }
}
