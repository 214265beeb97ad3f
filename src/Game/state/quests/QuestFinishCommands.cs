/*
 * Closes objectives, steps, quests and questlines: sets their flags, pays rewards and raises the
 * matching quest event. A command does its work in its constructor and handles one level, while
 * the models climb to the next. An objective runs its command and then tells its step, which runs
 * its own and tells the quest, and so on up to the questline. The flags must be set by then,
 * because the models look for the first unfinished item to decide whether to go on or to close.
 */
namespace Vellmoor.Commands;

/// <summary>Finishes an objective. Materials that were to be brought leave the inventory.</summary>
public sealed class QuestFinishQuestStepObjectiveCommand : Command
{
    public QuestFinishQuestStepObjectiveCommand(QuestStepObjectiveModelBase objective)
    {
        Announce($" - {objective.DefId}");
        // Must come before the removal below: the objective still listens here, and its handler
        // checks this flag.
        objective.IsFinished = true;

        // A HAVE objective leaves the stock alone; a HAVE_BRING objective for 5 adds -5.
        if (objective.GetDefinition() is { ConditionType: ObjectiveType.HAVE_BRING, Object: var brought })
            new MaterialAddCommand(brought.Id, -brought.Amount, AddToInventorySource.QUEST_STEP_OBJETIVE_REWARD);

        Quests.Events.RaiseObjectiveFinished();
    }
}

/// <summary>Finishes a step and pays its rewards, once.</summary>
public sealed class QuestFinishQuestStepCommand : Command
{
    public QuestFinishQuestStepCommand(QuestStepModel step)
    {
        // The stored flag is tested, since GetIsFinished is already true by now through the
        // objectives.
        if (step.IsFinished)
            return;

        var rewards = step.GetDefinition().Rewards;
        if (!step.IsRewardClaimed && rewards.Count > 0)
        {
            Player.AddMaterialsToInventory(rewards, AddToInventorySource.QUEST_STEP_REWARD);
            ShowRewards("Quest step Complete", rewards, hasVideoReward: false, RewardCause.Other);
        }

        Announce($" - {step.DefId}");
        step.IsFinished = true;
        step.IsRewardClaimed = true;
        Quests.Events.RaiseStepFinished();
        Player.RemoveHappenedEvent(HappenedEventId.MAP_CHANGE_SEEN);
    }
}

/// <summary>Finishes a quest, pays its rewards once, and opens the questlines that waited for it.</summary>
public sealed class QuestFinishQuestCommand : Command
{
    public QuestFinishQuestCommand(QuestModel quest)
    {
        if (quest.IsFinished)
            return;

        var definition = quest.GetDefinition();
        // Paid before the check for new questlines below, so any fame gained here can already meet
        // their requirement.
        Player.AddMaterialsToInventory(definition.Rewards, AddToInventorySource.QUEST_REWARD);
        ShowRewards("Quest Complete", definition.Rewards, hasVideoReward: true, RewardCause.QuestCompleted);

        quest.IsRewardClaimed = true;
        quest.IsFinished = true;
        Quests.Events.RaiseQuestFinished();
        Quests.CheckToCreateNewQuestline();

        // Read before the event is added. From the third quest on, SECOND_QUEST_COMPLETE is added
        // again.
        bool isFirst = !Player.IsHappenedEvent(HappenedEventId.FIRST_QUEST_COMPLETE);
        Player.AddHappenedEvent(isFirst ? HappenedEventId.FIRST_QUEST_COMPLETE : HappenedEventId.SECOND_QUEST_COMPLETE);

        Announce($" - {quest.DefId}");
        AnalyticsManager.Log_GameQuestFinishTilesCount(quest.DefId, Levels.GetDigTilesInLocation(definition.LocationId));
        Player.RemoveHappenedEvent(HappenedEventId.MAP_CHANGE_SEEN);
        Achievements.AddProgressToAchievement(AchievemntType.QUEST_FINISHED, 1);
    }
}

/// <summary>Finishes a questline, pays its rewards once, and opens the questlines that waited for it.</summary>
public sealed class QuestFinishQuestlineCommand : Command
{
    /// <summary>A questline finished with this much fame, not counting its own reward, ends the story.</summary>
    public const int FinishGameFame = 23;

    public QuestFinishQuestlineCommand(QuestlineModel questline)
    {
        if (questline.IsFinished)
            return;

        // Tested before the rewards are paid: at 22 fame, a questline whose reward brings 1 more
        // does not end the story.
        if (Player.GetFame() >= FinishGameFame)
            PopupManager.GetPopup<FinishGamePopup>()?.Init(new FinishGamePopupConfig());

        if (!questline.IsRewardClaimed)
        {
            var rewards = questline.GetDefinition().Rewards;
            Player.AddMaterialsToInventory(rewards, AddToInventorySource.QUESTLINE_REWARD);
            ShowRewards("Questline Complete", rewards, hasVideoReward: true, RewardCause.QuestlineCompleted);
        }

        questline.IsRewardClaimed = true;
        questline.IsFinished = true;
        // The last quest's command has already made this check; it is repeated because the
        // questline's own rewards may have raised fame since.
        Quests.CheckToCreateNewQuestline();

        Announce($" - {questline.DefId}");
        Quests.Events.RaiseQuestlineFinished();
        Player.AddHappenedEvent(HappenedEventId.FIRST_QUESTLINE_COMPLETE);
        Player.RemoveHappenedEvent(HappenedEventId.MAP_CHANGE_SEEN);
    }
}
