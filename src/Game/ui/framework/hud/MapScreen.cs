namespace Vellmoor.UI.Screens;

/// <summary>Opens a <see cref="MapScreen"/>.</summary>
public sealed class MapScreenConfig : PopupConfig;

/// <summary>The world-map HUD, with its list of daily puzzles and questlines.</summary>
public sealed class MapScreen : HudScreen<MapScreenConfig>
{
    private const float FocusTime = 0.5f;

    private static MapScreen? _instance;

    /// <summary>The player's values; it runs by itself.</summary>
    public PlayerInfoPanelBehaviour PlayerInfoPanel = null!;

    /// <summary>Leaves for the location of the actual quest.</summary>
    public Button LastLocationButton = null!;

    /// <summary>Leaves for the camp.</summary>
    public Button CampButton = null!;

    /// <summary>Parent of the list's items.</summary>
    public SceneObject MapQuestlinePanelHolder = null!;

    /// <summary>One item of the list.</summary>
    public Template<MapItemBehaviour> MapItemBehaviourPrefab = null!;

    /// <summary>What <see cref="ShowScreen"/> shows and hides.</summary>
    public List<SceneObject> HoldersToHideUI = [];

    /// <summary>Swallows taps while the camera moves to a location.</summary>
    public SceneObject FullScreenRaycastBlocker = null!;

    public static void Close() => _instance?.ClosePopup();

    public static void ShowScreen(bool show) => _instance?.HoldersToHideUI.ForEach(holder => holder.SetActive(show));

    public static void BlockUI(bool block) => _instance?.FullScreenRaycastBlocker.SetActive(block);

    /// <summary>A routine that moves the camera to a map object, with taps blocked meanwhile, and then goes on.</summary>
    public static IEnumerator<Wait> FocusOn(MapObjectBehaviour? mapObject, Action then)
    {
        if (mapObject.IsAlive())
        {
            BlockUI(true);
            MapCamera.AnimateToPositionX(0, mapObject.Owner.Position.X, false);
            yield return Wait.Seconds(FocusTime);
            BlockUI(false);
        }

        then();
    }

    protected override void OnInitialized(PopupConfig config)
    {
        base.OnInitialized(config);
        _instance = this;
        CampButton.SetOnClickListener(GoToCamp);
        LastLocationButton.SetOnClickListener(GoToLastLocation);
        ListItems();
    }

    protected override void OnDeinitialized()
    {
        base.OnDeinitialized();
        _instance = null;
        CampButton.ClearOnClickListeners();
        LastLocationButton.ClearOnClickListeners();
    }

    private void ListItems()
    {
        MapQuestlinePanelHolder.DestroyChildren();
        foreach (var challenge in AppContext.Models.PuzzleChallangeModelsReadOnly.GetActivePuzzleChallanges())
            MapItemBehaviourPrefab.Spawn(MapQuestlinePanelHolder).InitDailyPuzzleChallange(challenge.GetId());

        foreach (var questline in AppContext.Models.QuestsModelReadOnly.GetQuestlines())
        {
            if (questline.GetQuestStatus() == QuestStatusState.UNLOCKED)
                MapItemBehaviourPrefab.Spawn(MapQuestlinePanelHolder).InitQuestline(questline.GetDefId());
        }
    }
}
