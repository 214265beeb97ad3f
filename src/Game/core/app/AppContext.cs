namespace Vellmoor;

/// <summary>
/// The application root. It lives in the main scene for the whole run, builds the game world when it starts, and owns
/// that world in its statics.
/// </summary>
public sealed partial class AppContext : Component
{
    /// <summary>Shaders that take the place of the engine's ones of the same names in loaded scenes.</summary>
    public List<Shader> Shaders = [];

    /// <summary>The path prefix of the assets to make ahead of use once the first level stands; empty for none.</summary>
    public string PreloadAssetKey = "";

    /// <summary>Draws the ghost of a block or laser piece that is being moved.</summary>
    public Shader DraggableGhostShader = null!;

    /// <summary>The circle under an NPC who has a new quest.</summary>
    public Template CircleUnderNpcPrefab = null!;

    /// <summary>Marks a piece that cannot be moved from the side that the player holds.</summary>
    public Template DraggableLockedPrefab = null!;

    /// <summary>The highlight on a map location of a main questline.</summary>
    public Template MapLocationHighlightMainPrefab = null!;

    /// <summary>The highlight on a map location of a side questline.</summary>
    public Template MapLocationHighlightSidePrefab = null!;

    /// <summary>Filled by <see cref="ExportDebugSessionData"/>, to be looked at in a debugger.</summary>
    public Sessions? DEBUG_SESSION_DATA;

    // The world. These are null only before start-up has built them and after it has failed.
    public static Definitions Definitions = null!;
    public static Sessions Sessions = null!;
    public static Models Models = null!;
    public static Services Services = null!;
    public static Server Server = null!;
    public static GameNotificationManager GameNotificationManager = null!;

    // Managers that stay for the whole run. Each stores itself here.
    public static ScreenManager ScreenManager = null!;
    public static SoundManager SoundManager = null!;
    public static IAdManager? AdManager;

    // The roots of the places. Each stores itself here and nothing clears it: ask whether it is still alive.
    public static LevelManager? LevelManager;
    public static CampManager? CampManager;
    public static MapManager? MapManager;
    public static CharacterSelectorManager? CharacterSelectorManager;

    public static bool FLAG_FIRST_LOAD_LEVEL_DONE;
    public static bool IS_ANALYTICS_FIST_LOG_SENT;
    public static bool AssetsPreloaded;
    public static Dictionary<string, Shader>? ShadersStaticDictionary;

    private static AppContext _instance = null!;

    /// <summary>The game clock: the device's UTC time, read once a frame.</summary>
    public static DateTime ServerTime { get; private set; }

    public static List<Shader> ShadersStatic => _instance.Shaders;

    public static AppContext GetInstance() => _instance;

    public static bool IsTouchOverUI() =>
        Pointer.IsOverInterface || (Input.Touches.Count > 0 && Pointer.HitTest(Input.Touches[0].Position) is not null);

    public static void PreloadAssets()
    {
        if (AssetsPreloaded)
            return;

        AssetsPreloaded = true;
        DebugLog.Log("******* Prealoding addressables!");
        if (_instance.PreloadAssetKey != "")
            Assets.Preload(_instance.PreloadAssetKey);
    }

    /// <summary>Sends the events that are due once for each installation and once for each run.</summary>
    public static void LogAnalytics()
    {
        if (Preferences.GetInt(Constants.PLAYER_PREFS_TRACKING_REGISTER) != 1)
        {
            Preferences.SetInt(Constants.PLAYER_PREFS_TRACKING_REGISTER, 1);
            AnalyticsManager.Log_Registation();
            Preferences.Flush();
        }

        if (!IS_ANALYTICS_FIST_LOG_SENT)
        {
            AnalyticsManager.Log_Login();
            AnalyticsManager.Log_DeviceAdvertisingId();
            AnalyticsManager.Log_Capabilities();
            IS_ANALYTICS_FIST_LOG_SENT = true;
        }
    }

    public void ExportDebugSessionData() => DEBUG_SESSION_DATA = new Sessions
    {
        LevelsSession = Models.LevelsModel.Export(),
        CampSession = Models.CampModel.Export(),
        PlayerSession = Models.PlayerModel.Export(),
        QuestsSession = Models.QuestsModel.Export(),
        ShopSession = Models.ShopModel.Export(),
    };

    protected override void OnCreated()
    {
        _instance = this;
        ServerTime = Clock.UtcNow;
        Log.Received += HandleEngineLog;
        Clock.TargetFrameRate = Constants.FPS;
        Device.KeepScreenAwake();
        ServiceGuard.Run(ServiceGuard.Reminders, PushNotificationManager.RegisterChannel);
    }

    protected override void OnStart()
    {
        ClearWorld();
        // A fault of the game's own in setting out for the cloud must not keep the game from starting.
        Guard.Run(InitCloudAuth);
        if (!TryBuildWorld())
            return;

        LoadScene(Constants.SCENE_UI, OnUISceneLoaded);
        TamSessionRecorder.START_RECORDING();
    }

    protected override void OnUpdate()
    {
        var now = Clock.UtcNow;
        bool isClockPutBack = now < ServerTime;
        ServerTime = now;
        if (isClockPutBack && Models is not null)
            ClockSetBack.HoldTimers(Models, now);

        Services?.Update();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused || Models is null)
            return;

        // Trouble with a reminder must not cost the player the save.
        Guard.Run(PushNotificationManager.SetSheduledNotifications);
        // A pause is not an end here: a minimised window goes on when it is restored.
        Log.Info(FormattableString.Invariant($"Application paused after {Clock.RealTime} seconds"));

        // The lock is respected here: a scripted sequence that is cut off is played again, not saved half done.
        SaveLoadManager.SaveModelDataInstant(new SaveGameConfig(saveAllLevels: true));
    }

    protected override void OnDestroyed()
    {
        Log.Info(FormattableString.Invariant($"Application ending after {Clock.RealTime} seconds"));
        SaveLoadManager.WaitForAsyncSaving();
        Log.Received -= HandleEngineLog;
        ClearWorld();
    }

    /// <summary>A failure leaves no world behind, so nothing can be saved over the player's game.</summary>
    private static bool TryBuildWorld()
    {
        try
        {
            SaveLoadManager.Init();
            Definitions = new Definitions();
            Definitions.Parse();
            Sessions = SaveLoadManager.LoadModelData(0) ?? Sessions.NewGame();
            Models = new Models();
            ClockSetBack.HoldTimers(Models, ServerTime);
            Services = new Services();
            Server = new Server();
            GameNotificationManager = new GameNotificationManager();
            return true;
        }
        catch (Exception exception)
        {
            ClearWorld();
            Log.Exception(exception);
            var cause = exception is ContentException ? "The game's definitions are faulty." : "The game could not start.";
            Runtime.Current.Abort($"{cause} {exception.Message}");
            return false;
        }
    }

    private static void ClearWorld()
    {
        Definitions = null!;
        Sessions = null!;
        Models = null!;
        Services = null!;
    }

    /// <summary>The daily puzzle that is played in a level, so that one closed halfway is played on after a restart.</summary>
    private static int DailyPuzzleIn(string levelName) =>
        Definitions.GetLocationDefinitionByLevelName(levelName) is { } location
        && Definitions.GetPuzzleChallnageDefinitionByLocationId(location.Id) is { } puzzle
            ? puzzle.Id
            : NoDailyPuzzle;

    private static void OnUISceneLoaded(Scene scene)
    {
        if (Preferences.GetInt(Constants.PLAYER_PREFS_SEEN_DISCLAIMER) == 1)
        {
            var lastLevel = Models.LevelsModel.LastVisitedLevelName;
            var canResume = lastLevel != "" && LevelNames.Accept(lastLevel);
            if (canResume)
                StartGameLevel(lastLevel, savegame: false, DailyPuzzleIn(lastLevel));
            else
                StartGameLevel(Constants.GetFirstLevel(), savegame: false);
            return;
        }

        // Stored before the intro has been seen, so one that is interrupted is not shown again.
        Preferences.SetInt(Constants.PLAYER_PREFS_SEEN_DISCLAIMER, 1);
        Preferences.Flush();
        PopupManager.GetPopup<IntroScreen>()?.Init(new PopupConfig());
    }
}
