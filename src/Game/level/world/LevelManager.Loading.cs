using System.Globalization;

namespace Vellmoor.Game.Level;

// The manager lives in the scene that all levels share. It brings in the level's own scenes, and takes them along when it goes.
public sealed partial class LevelManager
{
    private readonly List<Scene> _ownScenes = [];

    /// <summary>The resource path of a level's scene.</summary>
    public static string GetSceneAddress(string sceneName) => $"Assets/{Constants.SRC_LEVEL}{sceneName}";

    public static void FixSceneMaterials(Scene scene) => MaterialFix.FixSceneMaterials(scene);

    private void LoadContentScene()
    {
        var levelName = Levels.CurrentLevelName;
        var startTime = Clock.Time;
        var loading = Scenes.Load(GetSceneAddress(levelName));
        loading.Completed += _ =>
        {
            if (Keep(loading) is { } scene)
            {
                OnSceneLoaded(scene, levelName);
                AnalyticsManager.Log_GameLevelLoaded(levelName, Clock.Time - startTime);
            }
            else if (this.IsAlive())
            {
                FallBackToMap(levelName);
            }
        };
        LoadingScreen.SetAsyncOperationHandle(loading);
    }

    private void OnSceneLoaded(Scene scene, string levelName)
    {
        Scenes.Active = scene;
        StartRoutine(OpenOnceComponentsStarted());

        var graphics = GetSceneAddress(levelName + Constants.LEVEL_SCENE_GRAPHICS_POSTFIX);
        if (Scenes.CanLoad(graphics))
            Scenes.Load(graphics).Completed += loading => Keep(loading);
    }

    /// <summary>Takes charge of a loaded scene. Null when the load failed, or when the level was left in the meantime.</summary>
    private Scene? Keep(SceneOperation loading)
    {
        if (loading.Scene is not { } scene)
        {
            DebugLog.Log($"Failed to instantiate scene: {loading.Path}", false);
            return null;
        }

        if (!this.IsAlive())
        {
            Unload(scene);
            return null;
        }

        _ownScenes.Add(scene);
        FixSceneMaterials(scene);
        return scene;
    }

    /// <summary>
    /// Without this the player would face the loading screen for good. The save already names the level as the last one
    /// visited, so it is saved again without it: the next start does not try the level again.
    /// </summary>
    private static void FallBackToMap(string levelName)
    {
        if (Levels.LastVisitedLevelName == levelName)
            Levels.LastVisitedLevelName = "";

        LoadingScreen.Close();
        AppContext.StartMap(true);
    }

    private IEnumerator<Wait> OpenOnceComponentsStarted()
    {
        yield return Wait.Frame;

        SetWalkableDirty(true);
        PopupManager.GetPopup<IngameScreen>()?.Init(new IngameScreenConfig());
        LoadingScreen.Close();
        AppContext.PreloadAssets();
        ReportFirstLoadOfRun();
    }

    private static void ReportFirstLoadOfRun()
    {
        if (AppContext.FLAG_FIRST_LOAD_LEVEL_DONE)
            return;

        var earlierRuns = Preferences.GetInt(Constants.PLAYER_PREFS_TRACKING_LOADING_TIME, 0);
        Preferences.SetInt(Constants.PLAYER_PREFS_TRACKING_LOADING_TIME, earlierRuns + 1);
        AnalyticsManager.Log_GameCustomEvent(
            $"{Constants.ANALITICS_EVENT_LOADING_TIME}_{earlierRuns}", Clock.Time.ToString(CultureInfo.InvariantCulture));
        AppContext.FLAG_FIRST_LOAD_LEVEL_DONE = true;
    }

    private void UnloadScenes()
    {
        foreach (var scene in _ownScenes.Where(scene => scene.IsLoaded))
            Unload(scene);
    }

    private static void Unload(Scene scene)
    {
        Log.Info($"Unloaded addressable: {scene.Name}");
        Scenes.Unload(scene);
    }
}
