namespace Vellmoor.Managers;

/// <summary>
/// Starts the camp tutorial after the second finished quest, and brings it back after a restart until it is finished. Must
/// be enabled after the models have been built.
/// </summary>
public sealed class CampTutorialManager : Component
{
    /// <summary>Seconds for which nothing may stand in the way: the quest's own popups take that long to open.</summary>
    private const float SettleTime = 0.1f;

    private PlayerModel _player = null!;

    /// <summary>Set while the tutorial is due and the moment for it has come: no popup, no cinematic, no journey.</summary>
    private bool _tutorialCampTriggered;

    private float _timeAtRest;

    private static bool IsInLevel => AppContext.Models.LevelsModelReadOnly.GetCurrentLevel() is not null;

    private static bool IsInCamp => AppContext.CampManager.IsAlive();

    protected override void OnEnabled() => _player = AppContext.Models.PlayerModel;

    // Watched every frame, not only when a milestone comes: a tutorial cut off by closing the game is due again at the
    // next start, and the moment for it may come only after a cinematic or a popup has ended.
    protected override void OnUpdate()
    {
        _tutorialCampTriggered = IsDue() && IsMomentForIt();
        _timeAtRest = _tutorialCampTriggered ? _timeAtRest + Clock.DeltaTime : 0;
        if (_tutorialCampTriggered && _timeAtRest >= SettleTime)
            TutorialScreen.Init(TutorialId.TUTORIAL_CAMP);
    }

    private bool IsDue() => _player.IsHappenedEvent(HappenedEventId.SECOND_QUEST_COMPLETE)
        && !_player.IsTutorialIdFinished(TutorialId.TUTORIAL_CAMP)
        && !TutorialScreen.IsAnyTutorialActive;

    /// <summary>In a level or the camp, where its steps belong, with nothing over the buttons that it points at.</summary>
    private static bool IsMomentForIt() => (IsInLevel || IsInCamp)
        && PopupBase.OpenedPopupsCount == 0
        && !LoadingScreen.IsOpened
        && !IngameScreen.IsCovered
        && !LevelCamera.IsCameraLocked();
}
