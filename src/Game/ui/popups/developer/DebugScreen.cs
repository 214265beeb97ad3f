/*
 * Wires the buttons of a developer panel to cheats, popups, saving and session recording, and
 * measures the frame rate. OnStart registers the handlers and then applies the current developer
 * mode to the whole screen; later changes of the mode arrive through a static event. Materials are
 * added either straight on the player model or through commands, depending on the button.
 * DebugButton folds only the inner panel, while developer mode shows or hides the object that owns
 * this component.
 */
using static Vellmoor.Definition.SpecialMaterialIdsEnum;

namespace Vellmoor.UI.Screens;

/// <summary>The frame rate and the cheats, shown while developer mode is on. It must be active when its scene starts.</summary>
public sealed class DebugScreen : ScreenBehaviour
{
    private const int SecondsPerHour = 3600;
    private const int AmountOfEveryMaterial = 100;

    /// <summary>
    /// Lets the static mode handler reach the live screen; null before OnStart and after
    /// OnDestroyed, when the handler does nothing.
    /// </summary>
    private static DebugScreen? _instance;

    /// <summary>Folds the panel in and out.</summary>
    public Button DebugButton = null!;

    /// <summary>The panel of cheats.</summary>
    public SceneObject DebugHolder = null!;

    /// <summary>Completes the actual quest's step.</summary>
    public Button FinishQuestObjectivesButton = null!;

    /// <summary>Shows or hides again the parts of the interface that wait for a milestone.</summary>
    public Button ShowAllHidenUIButton = null!;

    /// <summary>Opens a popup that is otherwise hard to reach.</summary>
    public Button OpenOutOfEnergyPopupButton = null!, OpenRateBoxPopupButton = null!, OpenFinishGamePopupButton = null!;

    /// <summary>Deletes every save.</summary>
    public Button ResetSavesDataButton = null!;

    /// <summary>Saves now.</summary>
    public Button SaveButton = null!;

    /// <summary>Adds to one of the player's values.</summary>
    public Button AddEnergyButton = null!, AddFameButton = null!, AddXpButton = null!;

    /// <summary>Adds to one of the currencies.</summary>
    public Button AddCoinsButton = null!, AddGemsButton = null!, AddKeysButton = null!;

    /// <summary>Adds every material but experience, fame and coins.</summary>
    public Button AddToEveryMaterialButton = null!;

    /// <summary>Moves all timers forward.</summary>
    public Button TimePlus1h = null!, TimePlus4h = null!, TimePlus8h = null!;

    /// <summary>The frame rate.</summary>
    public Label FpsText = null!;

    /// <summary>Starts and stops the session recording.</summary>
    public Toggle RecordingToggle = null!;

    /// <summary>Says whether the session is being recorded.</summary>
    public Label RecordingText = null!;

    /// <summary>Red while recording.</summary>
    public Graphic RecordToggleBgImage = null!;

    /// <summary>
    /// The shortest time, in seconds, over which frames are counted before the label is renewed.
    /// </summary>
    private readonly float _fpsRefreshTime = 0.5f;
    private int _frameCounter;
    private float _timeCounter;
    private float _lastFramerate;

    protected override void OnStart()
    {
        _instance = this;
        DebugButton.SetOnClickListener(OnDebugClicked);
        ResetSavesDataButton.SetOnClickListener(OnAllResetClicked);
        SaveButton.SetOnClickListener(OnSaveClicked);
        RecordingToggle.SetOnValueChangedListener(OnRecordToggleChanged);
        BindCheats();
        BindPopups();

        // The subscription lasts until destruction rather than until the screen is hidden, so that
        // turning developer mode on can show it again. The direct call that follows is needed
        // because the event only reports later changes. It relies on _instance having been set
        // above.
        Constants.OnDevModeChanged += OnDevModeChanged;
        OnDevModeChanged();
    }

    /// <summary>
    /// The event is static and outlives the screen, so the handler has to be removed here.
    /// </summary>
    protected override void OnDestroyed()
    {
        Constants.OnDevModeChanged -= OnDevModeChanged;
        _instance = null;
    }

    /// <summary>
    /// Averages over a window instead of showing each frame's own rate. With frames of 0.04
    /// seconds, 13 of them bring the timer to 0.52, and the next update shows 13 / 0.52 = 25 fps.
    /// That update only reports and resets; neither its time nor its frame is counted.
    /// </summary>
    protected override void OnUpdate()
    {
        if (_timeCounter < _fpsRefreshTime)
        {
            _timeCounter += Clock.DeltaTime;
            _frameCounter++;
            return;
        }

        // The timer has reached at least the refresh time here, so this never divides by zero.
        _lastFramerate = _frameCounter / _timeCounter;
        _frameCounter = 0;
        _timeCounter = 0;
        FpsText.Text = $"{(int)MathF.Round(_lastFramerate)} fps";
    }

    private void BindCheats()
    {
        AddXpButton.SetOnClickListener(OnAddXpButton);
        AddEnergyButton.SetOnClickListener(OnAddEnergyButton);
        AddFameButton.SetOnClickListener(OnAddFameButton);
        AddKeysButton.SetOnClickListener(OnAddKeysButton);
        AddGemsButton.SetOnClickListener(OnAddGemsButton);
        AddCoinsButton.SetOnClickListener(OnAddCoinsButton);
        AddToEveryMaterialButton.SetOnClickListener(OnAddToEveryMaterialButton);

        TimePlus1h.SetOnClickListener(OnPlus1hButton);
        TimePlus4h.SetOnClickListener(OnPlus4hButton);
        TimePlus8h.SetOnClickListener(OnPlus8hButton);

        FinishQuestObjectivesButton.SetOnClickListener(OnFinishQuestObjectives);
        ShowAllHidenUIButton.SetOnClickListener(OnShowAllHidenUIButton);
    }

    private void BindPopups()
    {
        OpenOutOfEnergyPopupButton.SetOnClickListener(OnOpenOutOfEnergyPopupButton);
        OpenRateBoxPopupButton.SetOnClickListener(OnRateBoxPopupButton);
        OpenFinishGamePopupButton.SetOnClickListener(OnOpenFinishGamePopupButton);
    }

    private void OnRecordToggleChanged(bool isRecording)
    {
        RecordingText.Text = isRecording ? "Is recording." : "Is paused.";
        RecordToggleBgImage.Color = isRecording ? Color.Red : Color.White;
        if (isRecording)
            TamSessionRecorder.START_RECORDING();
        else
            TamSessionRecorder.STOP_RECORDING();
    }

    private static void OnDevModeChanged() => _instance?.Owner.SetActive(Constants.DEVELOPER_MODE);

    /// <summary>
    /// Reads the panel's own flag, not whether its parents are active, so each tap flips exactly
    /// what SetActive sets.
    /// </summary>
    private void OnDebugClicked() => DebugHolder.SetActive(!DebugHolder.IsActiveSelf);

    private static void OnAllResetClicked() => SaveLoadManager.ResetModelData();

    private static void OnSaveClicked() => SaveLoadManager.SaveModelDataAsyncInThread(new SaveGameConfig(true, null), true);

    private static void OnAddXpButton() => AddDirectly(XP, 10);

    private static void OnAddEnergyButton() => AddDirectly(ENERGY, 10);

    private static void OnAddFameButton() => AddDirectly(FAME, 1);

    private static void OnAddKeysButton() => AddDirectly(SPECIAL_KEY_1, 10);

    private static void OnAddGemsButton() => AddByCommand(GEM, 10);

    private static void OnAddCoinsButton() => AddByCommand(COINS, 10);

    private static void OnPlus1hButton() => SkipHours(1);

    private static void OnPlus4hButton() => SkipHours(4);

    private static void OnPlus8hButton() => SkipHours(8);

    private static void OnFinishQuestObjectives() => AppContext.Models.QuestsModel.DEBUG_FinishAllQuestObjectives();

    /// <summary>
    /// When the manager returns no popup, the tap does nothing; the two handlers below work the
    /// same way.
    /// </summary>
    private static void OnOpenOutOfEnergyPopupButton() => PopupManager.GetPopup<OutOfEnergyPopup>()?.Init(new PopupConfig());

    private static void OnRateBoxPopupButton() => PopupManager.GetPopup<RateBoxPopup>()?.Init(new PopupConfig());

    private static void OnOpenFinishGamePopupButton() =>
        PopupManager.GetPopup<FinishGamePopup>()?.Init(new FinishGamePopupConfig());

    /// <summary>
    /// Changes the player model without a command. The source tag marks the gain as a debug one, as
    /// it does in the command variants.
    /// </summary>
    private static void AddDirectly(SpecialMaterialIdsEnum material, int amount) =>
        AppContext.Models.PlayerModel.AddMaterialToInventory((int)material, amount, AddToInventorySource.DEBUG_ADD_MATERIALS);

    /// <summary>
    /// Creating the command is the whole call: the object is neither kept nor run from here, so
    /// whatever it does has to start in its constructor.
    /// </summary>
    private static void AddByCommand(SpecialMaterialIdsEnum material, int amount) =>
        new MaterialAddCommand((int)material, amount, AddToInventorySource.DEBUG_ADD_MATERIALS);

    private static void OnAddToEveryMaterialButton()
    {
        // The ids are cast to the enum only to compare them with the three exclusions; materials
        // without a name in the enum pass the filter too. The query runs when the spread below
        // builds the list, giving one pair of 100 for each remaining definition.
        var materials = AppContext.Definitions.GetMaterialDefinitions()
            .Where(material => (SpecialMaterialIdsEnum)material.Id is not (XP or FAME or COINS))
            .Select(material => new MaterialPair(material.Id, AmountOfEveryMaterial));
        new MaterialsAddCommand([.. materials], AddToInventorySource.DEBUG_ADD_MATERIALS);
    }

    /// <summary>
    /// The command is given seconds, so 4 hours become 4 * 3600 = 14400. As with the material
    /// commands, constructing it is all that happens here.
    /// </summary>
    private static void SkipHours(int hours) => new DebugMoveTimeForwardCommand(hours * SecondsPerHour);

    private static void OnShowAllHidenUIButton()
    {
        Constants.DEBUG_SHOW_ALL_HIDDEN_UI = !Constants.DEBUG_SHOW_ALL_HIDDEN_UI;
        // No game event has happened; raising this makes its listeners run again after the flag
        // has flipped. The flag has to change first, or they would still read the old value. A
        // null event, with no listeners, is skipped.
        AppContext.Models.PlayerModel.Events.OnHappenedEventsChanged?.Invoke();
    }
}
