/*
 * Binds one puzzle id and one seen state to the indicator. Level, questline and puzzle-seen events
 * prompt a fresh check, which the player model answers.
 */
namespace Vellmoor.UI.SharedComponents;

/// <summary>Shows until the player has seen one daily puzzle in the state asked for.</summary>
public sealed class ChangeIndicatorStrategyUnseenDailyPuzzle(
    Action onChanged, int puzzleId, PuzzleChallangeSeenData.State checkState)
    : ChangeIndicatorStrategy(onChanged)
{
    private readonly int _puzzleId = puzzleId;
    private readonly PuzzleChallangeSeenData.State _checkState = checkState;

    public override void Initialize()
    {
        Models.LevelsModel.Events.OnLevelChanged += _onChanged;
        Models.QuestsModel.Events.OnActualQuestlineChanged += _onChanged;
        // Lets the indicator react when a puzzle is seen without any level or questline change.
        Models.PlayerModel.Events.OnDailyPuzzleSeen += _onChanged;
    }

    public override void DeInitialize()
    {
        Models.LevelsModel.Events.OnLevelChanged -= _onChanged;
        Models.QuestsModel.Events.OnActualQuestlineChanged -= _onChanged;
        Models.PlayerModel.Events.OnDailyPuzzleSeen -= _onChanged;
    }

    /// <summary>
    /// Two instances for the same puzzle can differ, since each asks about its own _checkState.
    /// </summary>
    public override bool IndicatorVisible() => !Models.PlayerModel.IsPuzzleChallangeSeen(_puzzleId, _checkState);
}
