namespace Vellmoor.UI.SharedComponents;

/// <summary>Whether a quest waits that the player has not been to, and the events after which that may have changed.</summary>
internal static class UnvisitedQuests
{
    public static event Action Changed
    {
        add
        {
            Models.QuestsModel.Events.OnQuestFinished += value;
            Models.QuestsModel.Events.OnActualQuestlineChanged += value;
            Models.LevelsModel.Events.OnLevelChanged += value;
            Models.PlayerModel.Events.OnQuestSeen += value;
        }
        remove
        {
            Models.QuestsModel.Events.OnQuestFinished -= value;
            Models.QuestsModel.Events.OnActualQuestlineChanged -= value;
            Models.LevelsModel.Events.OnLevelChanged -= value;
            Models.PlayerModel.Events.OnQuestSeen -= value;
        }
    }

    private static Models Models => AppContext.Models;

    public static bool Any() => Models.QuestsModel.GetAllPlayableQuestsWithoutProgress()
        .Exists(quest => !Models.PlayerModel.IsQuestSeen(quest.GetDefId(), QuestSeenData.State.Visited));
}
