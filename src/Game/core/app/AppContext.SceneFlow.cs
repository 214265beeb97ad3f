namespace Vellmoor;

// The switches between the three kinds of place: a level, the world map and the camp.
public sealed partial class AppContext
{
    private const int NoDailyPuzzle = -1;

    /// <summary>Enters a level. The save, when asked for, already names the new level.</summary>
    public static void StartGameLevel(string levelName, bool savegame, int dailyPuzzleChallangeId = NoDailyPuzzle)
    {
        if (!LevelNames.Accept(levelName))
            return;

        // Analytics are never worth the level: each event is guarded where it is sent, and a fault of the game's own
        // around them is logged as one.
        Guard.Run(LogAnalytics);

        var levels = Models.LevelsModel;
        levels.CurrentLevelName = levelName;
        levels.LastVisitedLevelName = levelName;
        levels.SetLevelLocationPair(levelName);

        if (dailyPuzzleChallangeId > 0)
            Models.PuzzleChallangeModels.StartPuzzleChallange(dailyPuzzleChallangeId);
        else
            Models.PuzzleChallangeModels.StopPuzzleChallange();

        if (savegame)
            SaveBeforeSwitch();
        ClearScenesAndScreensAndSounds();
        DebugLog.Log($"DEBUG - StartGameLevel '{levels.CurrentLevelName}' ");
        OpenLoadingScreen(LoadLevel, () => Scenes.Prepare(LevelManager.GetSceneAddress(levelName)));
    }

    /// <summary>Enters a location at the level last played there, and follows the questline.</summary>
    public static void StartGameLocation(int locationId, int questlineId, bool savegame)
    {
        var levelName = Models.LevelsModel.GetLevelNameByLocation(locationId);
        ForgetLastEntrance();
        Models.QuestsModel.SetActualQuestlineId(questlineId);
        StartGameLevel(levelName, savegame);
    }

    public static void StartGameDailyPuzzleChallange(int dailyPuzzleChallangeId, bool savegame)
    {
        var locationId = Definitions.GetDailyPuzzleChallangeDefinition(dailyPuzzleChallangeId)!.LocationId;
        var levelName = Models.LevelsModel.GetLevelNameByLocation(locationId);
        ForgetLastEntrance();
        StartGameLevel(levelName, savegame, dailyPuzzleChallangeId);
        AnalyticsManager.Log_GamePuzzleChallangeEnter(dailyPuzzleChallangeId);
    }

    public static void StartMap(bool savegame)
    {
        LeaveForHub(savegame);
        OpenLoadingScreen(static () => LoadScene(Constants.SCENE_MAP, OnMapSceneLoaded));
    }

    public static void StartCamp(bool savegame)
    {
        LeaveForHub(savegame);
        OpenLoadingScreen(static () => LoadScene(Constants.SCENE_CAMP, OnCampSceneLoaded));
        AnalyticsManager.Log_GameVisitCamp();
    }

    /// <summary>Takes down the place that the player is leaving. A level's own scenes go with its manager.</summary>
    public static void ClearScenesAndScreensAndSounds()
    {
        foreach (var camera in Scenes.FindAll<Camera>(includeInactive: true).Where(camera => camera.Target is not null))
            Log.Info($"Camera with render target texture active found! {camera.Owner.Name}");

        foreach (var scene in Scenes.All.Where(IsPlace))
        {
            Log.Info($"Unloading: {scene.Name}");
            Scenes.Unload(scene);
        }

        IngameScreen.Close();
        MapScreen.Close();
        CampScreen.Close();
        SoundManager.StopAllSounds();
    }

    private static bool IsPlace(Scene scene) =>
        scene.Name is Constants.SCENE_MAP or Constants.SCENE_LEVEL or Constants.SCENE_CAMP or Constants.SCENE_CHARACTER_SELECTOR;

    /// <summary>Saves first, so that the saved game still names the level that was left.</summary>
    private static void LeaveForHub(bool savegame)
    {
        if (savegame)
            SaveBeforeSwitch();
        Models.LevelsModel.ClearCurrentLevel();
        Models.PuzzleChallangeModels.StopPuzzleChallange();
        ClearScenesAndScreensAndSounds();
    }

    /// <summary>A lock left over from an interrupted sequence must not block this save.</summary>
    private static void SaveBeforeSwitch()
    {
        SaveLoadManager.UnlockSaving(isForced: true);
        SaveLoadManager.SaveModelDataInstant(new SaveGameConfig(saveAllLevels: true));
    }

    /// <summary>Makes the player start at the next level's default entrance.</summary>
    private static void ForgetLastEntrance()
    {
        Models.LevelsModel.LastLevelId = "";
        Models.LevelsModel.LastLevelEntranceId = "";
    }

    private static void OpenLoadingScreen(Action loadPlace, Action? prepare = null) =>
        PopupManager.GetPopup<LoadingScreen>()?.Init(new LoadingScreenConfig(loadPlace, prepare));

    /// <summary>The level's manager loads the rest, and closes the loading screen when every object is ready.</summary>
    private static void LoadLevel()
    {
        var levels = Models.LevelsModel;
        levels.StartLevel(levels.CurrentLevelName);
        Models.QuestsModel.StartlisteningActive();
        LoadScene(Constants.SCENE_LEVEL);
        levels.Events.OnLevelChanged?.Invoke();
    }

    private static void OnMapSceneLoaded(Scene scene)
    {
        Scenes.Active = scene;
        LoadingScreen.Close();
    }

    private static void OnCampSceneLoaded(Scene scene)
    {
        PopupManager.GetPopup<CampScreen>()?.Init(new CampScreenConfig());
        Scenes.Active = scene;
        LoadingScreen.Close();
    }

    /// <summary>There is no way on without the scene, so a failure ends the game rather than leave the player waiting.</summary>
    private static void LoadScene(string name, Action<Scene>? onLoaded = null) => Scenes.Load(name).Completed += operation =>
    {
        if (operation.Scene is { } scene)
            onLoaded?.Invoke(scene);
        else
            Runtime.Current.Abort($"The scene '{name}' could not be loaded. {operation.Failure}");
    };
}
