/*
 * Fills one map list entry, for either a questline or a daily puzzle. MapScreen spawns it and
 * calls one of the two Init methods, which stores its id; the other id stays NoId. The models are
 * looked up again by that id whenever they are needed, so later callbacks see their current state.
 * Init also picks the unseen marks, the tap action and whether OnEnabled fades the entry in, while
 * OnDisabled deals with the seen state of questline entries.
 */
namespace Vellmoor.UI.Screens;

/// <summary>One entry of the map's list: a questline or a daily puzzle.</summary>
public sealed class MapItemBehaviour : Component
{
    private const int NoId = -1;
    private const float FadeInTime = 3;

    /// <summary>Opens the entry's popup.</summary>
    public Button Button = null!;

    /// <summary>The questline's character.</summary>
    public Image IconImage = null!;

    /// <summary>Takes the questline's colour.</summary>
    public Graphic BgIconImage = null!;

    /// <summary>The quest's title, or the puzzle's location.</summary>
    public Label TitleText = null!;

    /// <summary>Counts down to the puzzle's start.</summary>
    public TimerBehaviour Timer = null!;

    /// <summary>Shows the mark for something unseen.</summary>
    public ChangeIndicatorBehaviour ChangeIndicatorVisibility = null!;

    /// <summary>Animates that mark.</summary>
    public ChangeIndicatorBehaviour ChangeIndicatorAnimation = null!;

    /// <summary>Fades a new entry in.</summary>
    public AlphaGroup CanvasGroup = null!;

    private MapObjectBehaviour? _mapObject;
    private int _questlineDefId = NoId;
    private int _puzzleChallangeId = NoId;
    /// <summary>
    /// Decided by the Init methods from the player's seen state, and read in OnEnabled; while it is
    /// false the entry shows at full alpha at once.
    /// </summary>
    private bool _fadeInAfterEnable;

    private static IReadOnlyPlayerModel Player => AppContext.Models.PlayerModelReadOnly;

    private IReadOnlyQuestlineModel? Questline => AppContext.Models.QuestsModelReadOnly.GetQuestline(_questlineDefId);

    private IReadOnlyDailyPuzzleChallangeModel? Challenge =>
        AppContext.Models.PuzzleChallangeModelsReadOnly.GetPuzzleChallange(_puzzleChallangeId);

    public void InitDailyPuzzleChallange(int puzzleChallangeId)
    {
        _puzzleChallangeId = puzzleChallangeId;
        var definition = AppContext.Definitions.GetDailyPuzzleChallangeDefinition(puzzleChallangeId);
        TitleText.Text = definition is null ? "" : AppContext.Definitions.GetLocationDefinition(definition.LocationId).LocaName;
        // The refresh method goes to the timer as a callback, because a puzzle that stops waiting
        // needs other indicator states than the ones set below.
        if (Challenge is { } challenge)
            Timer.Init(challenge.GetTimerTime(), RefreshIndicatorOnPuzzleChallanges);

        _fadeInAfterEnable = Player.GetDailyPuzzleSeenState(puzzleChallangeId) == PuzzleChallangeSeenData.State.NotSeen;
        RefreshIndicatorOnPuzzleChallanges();
        Button.SetOnClickListener(OpenPuzzlePopup);
    }

    public void InitQuestline(int questlineDefId)
    {
        _questlineDefId = questlineDefId;
        Timer.Owner.SetActive(false);
        // Without a questline, an actual quest or its definition, the entry keeps its template's
        // title, icon and colour, gets no tap action here and does not fade.
        if (Questline is not { } questline || questline.GetActualQuest(false)?.GetDefinition() is not { } quest)
            return;

        TitleText.Text = quest.TitleText;
        IconImage.Sprite = AssetManager.GetNpcSprite(questline.GetDefinition().MapNpcId);
        BgIconImage.Color = questline.GetDefinition().MapSpriteColor;
        // The two marks use different thresholds: visibility is tied to Visited, the animation to
        // SeenOnMap, which is also the state that decides the fade.
        ChangeIndicatorVisibility.InitUnseenQuest(quest.Id, QuestSeenData.State.Visited);
        ChangeIndicatorAnimation.InitUnseenQuest(quest.Id, QuestSeenData.State.SeenOnMap);
        _fadeInAfterEnable = !Player.IsQuestSeen(quest.Id, QuestSeenData.State.SeenOnMap);
        // The lambda reads _mapObject when tapped, not now, so the assignment below still reaches
        // it. If there is no map object, FocusOn skips the camera move and opens the popup
        // directly.
        Button.SetOnClickListener(() => StartRoutine(MapScreen.FocusOn(_mapObject, then: OpenQuestlinePopup)));
        _mapObject = AppContext.MapManager.OrNull()?.GetMapObject(quest.LocationId);
    }

    // An entry that is created active gets here before it is filled, and so fades only when it is next enabled.
    protected override void OnEnabled()
    {
        CanvasGroup.Alpha = _fadeInAfterEnable ? 0 : 1;
        if (_fadeInAfterEnable)
            CanvasGroup.FadeTo(1, FadeInTime);
    }

    /// <summary>
    /// A puzzle entry still has NoId as its questline id and leaves at the first check, so the
    /// SeenOnMap command is created for questlines only.
    /// </summary>
    protected override void OnDisabled()
    {
        // When the game shuts down, the models may have gone before the interface.
        if (_questlineDefId == NoId || AppContext.Models is null)
            return;

        if (Questline?.GetActualQuest(true) is { } quest)
            new QuestSeenCommand(quest.GetDefId(), QuestSeenData.State.SeenOnMap);
    }

    /// <summary>
    /// Runs once from InitDailyPuzzleChallange and is also handed to the timer. While the puzzle
    /// waits, or its model is missing, only the visibility mark is set, against SeenNotReady; once
    /// it has started, both marks are set against SeenReady.
    /// </summary>
    private void RefreshIndicatorOnPuzzleChallanges()
    {
        if (Challenge is not { } challenge || challenge.IsWaitingForStart())
        {
            ChangeIndicatorVisibility.InitUnseenDailyPuzzle(_puzzleChallangeId, PuzzleChallangeSeenData.State.SeenNotReady);
            return;
        }

        ChangeIndicatorVisibility.InitUnseenDailyPuzzle(_puzzleChallangeId, PuzzleChallangeSeenData.State.SeenReady);
        ChangeIndicatorAnimation.InitUnseenDailyPuzzle(_puzzleChallangeId, PuzzleChallangeSeenData.State.SeenReady);
    }

    private void OpenPuzzlePopup() =>
        PopupManager.GetPopup<DailyPuzzleChallangePopup>()
            ?.Init(new DailyPuzzleChallangePopupConfig { DailyPuzzleChallangeId = _puzzleChallangeId });

    private void OpenQuestlinePopup() =>
        PopupManager.GetPopup<QuestlinePopup>()?.Init(new QuestlinePopupConfig { QuestlineId = _questlineDefId });
}
