namespace Vellmoor.Managers;

/// <summary>Starts the camp tutorial after the second finished quest. Must be enabled after the models have been built.</summary>
public sealed class CampTutorialManager : Component
{
    /// <summary>Seconds given to the quest's own popups to open.</summary>
    private const float SettleTime = 0.1f;

    private PlayerModel _player = null!;
    private bool _tutorialCampTriggered;

    private static bool IsInLevel => AppContext.Models.LevelsModelReadOnly.GetCurrentLevel() is not null;

    protected override void OnEnabled()
    {
        _player = AppContext.Models.PlayerModel;
        _player.Events.OnHappenedEventsChanged += StartIfDue;
    }

    protected override void OnDisabled() => _player.Events.OnHappenedEventsChanged -= StartIfDue;

    private void StartIfDue()
    {
        var isDue = _player.IsHappenedEvent(HappenedEventId.SECOND_QUEST_COMPLETE)
            && !_player.IsTutorialIdFinished(TutorialId.TUTORIAL_CAMP);
        if (!isDue || !IsInLevel || _tutorialCampTriggered)
            return;

        _tutorialCampTriggered = true;
        StartRoutine(StartAfterPopups());
    }

    private IEnumerator<Wait> StartAfterPopups()
    {
        yield return Wait.Seconds(SettleTime);
        while (PopupBase.OpenedPopupsCount > 0)
            yield return Wait.EndOfFrame;

        if (IsInLevel)
            TutorialScreen.Init(TutorialId.TUTORIAL_CAMP);
        else
            _tutorialCampTriggered = false;
    }
}
