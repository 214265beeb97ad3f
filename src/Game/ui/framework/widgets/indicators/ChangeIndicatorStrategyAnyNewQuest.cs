/*
 * Answers whether the mark for new quests shows, and reports through the callback when that may
 * have changed. IndicatorVisible tries the inherited story rule first, then IsNewQuest, which
 * looks through the questlines and then the active puzzles. Initialize and DeInitialize must name
 * the same events, or the callback stays joined after the indicator is gone.
 */
namespace Vellmoor.UI.SharedComponents;

/// <summary>Shows while a quest waits to be visited or a daily puzzle to be seen.</summary>
public class ChangeIndicatorStrategyAnyNewQuest(Action onChanged) : ChangeIndicatorStrategy(onChanged)
{
    public override void Initialize()
    {
        Models.PlayerModel.Events.OnHappenedEventsChanged += _onChanged;
        Models.LevelsModel.Events.OnLevelChanged += _onChanged;
        Models.QuestsModel.Events.OnActualQuestlineChanged += _onChanged;
        Models.QuestsModel.Events.OnQuestStepFinished += _onChanged;
        Models.PlayerModel.Events.OnQuestSeen += _onChanged;
        Models.PlayerModel.Events.OnDailyPuzzleSeen += _onChanged;
    }

    public override void DeInitialize()
    {
        Models.PlayerModel.Events.OnHappenedEventsChanged -= _onChanged;
        Models.LevelsModel.Events.OnLevelChanged -= _onChanged;
        Models.QuestsModel.Events.OnActualQuestlineChanged -= _onChanged;
        Models.QuestsModel.Events.OnQuestStepFinished -= _onChanged;
        Models.PlayerModel.Events.OnQuestSeen -= _onChanged;
        Models.PlayerModel.Events.OnDailyPuzzleSeen -= _onChanged;
    }

    public override bool IndicatorVisible() => HACK_IsIndicatorVisible() || IsNewQuest();

    /// <summary>
    /// Leaves out the story rule, so it can be false while the mark shows.
    /// </summary>
    public static bool IsNewQuest() => Models.QuestsModel.GetQuestlines().Exists(HasNewQuest)
        || Models.PuzzleChallangeModels.GetActivePuzzleChallanges().Exists(IsNewPuzzle);

    /// <summary>
    /// Looks only at the questline's actual quest, and only while the questline's status is exactly
    /// UNLOCKED.
    /// </summary>
    private static bool HasNewQuest(IReadOnlyQuestlineModel questline) =>
        questline.GetQuestStatus() == QuestStatusState.UNLOCKED
        && questline.GetActualQuest(true)?.GetDefinition() is { } quest
        && IsElsewhere(quest)
        && !Models.PlayerModel.IsQuestSeen(quest.Id, QuestSeenData.State.Visited);

    /// <summary>
    /// Outside a level this is true for any quest. In a level without a location it is false; at
    /// location 5, a quest at 5 is not news but one at 6 is.
    /// </summary>
    private static bool IsElsewhere(QuestDefinition quest) =>
        Models.LevelsModel.GetCurrentLevel() == null || (GetCurrentLocation() is { } here && here.Id != quest.LocationId);

    private static bool IsNewPuzzle(IReadOnlyDailyPuzzleChallangeModel puzzle) =>
        Models.PlayerModel.GetDailyPuzzleSeenState(puzzle.GetId()) == PuzzleChallangeSeenData.State.NotSeen;
}
