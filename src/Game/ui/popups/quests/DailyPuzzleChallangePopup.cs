namespace Vellmoor.UI.Popups;

/// <summary>The challenge that a <see cref="DailyPuzzleChallangePopup"/> shows.</summary>
public sealed class DailyPuzzleChallangePopupConfig : PopupConfig
{
    public int DailyPuzzleChallangeId;
}

/// <summary>A daily puzzle, with a count-down until it may start and then a button that starts it.</summary>
public sealed class DailyPuzzleChallangePopup : PopupBase
{
    /// <summary>Counts down to the start.</summary>
    public TimerBehaviour Timer = null!;

    /// <summary>The location's description.</summary>
    public Label DescText = null!;

    /// <summary>The location's loot, tiles and stars.</summary>
    public LocationSumaryPanelBehaviour LocationSummaryPanel = null!;

    /// <summary>Starts the challenge.</summary>
    public Button GoButton = null!;

    private DailyPuzzleChallangePopupConfig _config = null!;

    private int ChallangeId => _config.DailyPuzzleChallangeId;

    private IReadOnlyDailyPuzzleChallangeModel Challange =>
        AppContext.Models.PuzzleChallangeModelsReadOnly.GetPuzzleChallange(ChallangeId)!;

    protected override void OnInitialized(PopupConfig config)
    {
        _config = (DailyPuzzleChallangePopupConfig)config;
        var locationId = AppContext.Definitions.GetDailyPuzzleChallangeDefinition(ChallangeId)!.LocationId;
        LocationSummaryPanel.Init(locationId);
        DescText.Text = AppContext.Definitions.GetLocationDefinition(locationId).DescriptionText;

        var isWaiting = Challange.IsWaitingForStart();
        if (isWaiting)
            Timer.Init(Challange.GetTimerTime(), RefreshGoButton);
        else
            Timer.Owner.SetActive(false);

        new DailyPuzzleSeenCommand(
            ChallangeId, isWaiting ? PuzzleChallangeSeenData.State.SeenNotReady : PuzzleChallangeSeenData.State.SeenReady);
        GoButton.SetOnClickListener(Go);
        RefreshGoButton();
    }

    private void RefreshGoButton() => GoButton.Owner.SetActive(!Challange.IsWaitingForStart());

    private void Go()
    {
        AppContext.StartGameDailyPuzzleChallange(ChallangeId, savegame: true);
        ClosePopup();
    }
}
