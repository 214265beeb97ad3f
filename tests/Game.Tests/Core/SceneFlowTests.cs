/*
 * Drives whole moves between level, map and camp, with restarts in between, to check what reaches
 * the save and which scene is left open. Expected values are read from the saved levels file or
 * from the models after a reload. RebootUnsaved stands for a crash, so only what was already on
 * disk survives it, while Restart closes the game in the regular way and starts it again.
 */
using Newtonsoft.Json;

namespace Vellmoor.Tests.Core;

public sealed class SceneFlowTests : PopupTest
{
    /// <summary>
    /// The main and interface scenes are left out, so that just the level, map or camp counts as a
    /// place.
    /// </summary>
    private static IEnumerable<string> Places => Scenes.All.Select(scene => scene.Name)
        .Where(name => name is not (Constants.SCENE_MAIN or Constants.SCENE_UI));

    private static LevelsSession SavedLevels => JsonConvert.DeserializeObject<LevelsSession>(
        File.ReadAllText(SaveLoadManager.GetSavegameSlotPath() + Constants.SRC_SAVEGAME_LEVELS_DATA))!;

    private static bool IsTileDug => AppContext.Models.LevelsModel.CurrentLevel!.TilesDigCount > 0;

    [Fact]
    public void EachSwitchSavesDespiteALockAndLeavesOnlyTheNewPlace()
    {
        string level = AppContext.Models.LevelsModel.CurrentLevelName;
        SaveLoadManager.LockSaving();

        AppContext.StartMap(savegame: true);
        Game.WaitForPlace<MapScreen>();
        Assert.Equal((level, false), (SavedLevels.CurrentLevelName, SaveLoadManager.IsLockedSaving()));
        AssertOnlyPlace(Constants.SCENE_MAP);

        AppContext.StartCamp(savegame: true);
        Game.WaitForPlace<CampScreen>();
        // The camp is no level, so the current name is saved empty and the level left behind is
        // kept as the last visited.
        Assert.Equal(("", level), (SavedLevels.CurrentLevelName, SavedLevels.LastVisitedLevelName));
        AssertOnlyPlace(Constants.SCENE_CAMP);

        AppContext.StartGameLevel(Tour.Level, savegame: true);
        // Checked before the level is waited for: the save already names the level being entered,
        // so a crash while it loads resumes there.
        Assert.Equal(Tour.Level, SavedLevels.CurrentLevelName);
        Game.WaitForLevel();
        Assert.DoesNotContain(Constants.SCENE_CAMP, Places);
        Assert.Empty(TestGame.Opened<CampScreen>());

        Game.RebootUnsaved();
        Game.WaitForLevel();
        Assert.Equal(Tour.Level, AppContext.Models.LevelsModel.CurrentLevelName);
    }

    [Theory]
    [InlineData("nobody speaks")]
    [InlineData("speech")]
    [InlineData("chest tutorial")]
    public void ClosingDuringASequenceSavesWhatWasDoneBeforeIt(string sequence)
    {
        if (sequence == "chest tutorial")
            BeginAgain(new TestSetup(), unfinished: TutorialId.TUTORIAL_CHEST_FOUND);
        var player = AppContext.Models.PlayerModel;
        Game.Dig(1, 1);
        int digs = player.StatisticsDigTileCounter;
        if (sequence == "speech")
        {
            Game.Tap("wren");
            Game.WaitForPopup<SpeechPopup>();
        }
        else if (sequence == "chest tutorial")
        {
            Game.Tap("chest");
            Game.RunUntil(() => TutorialScreen.IsAnyTutorialActive);
            // Read again, since what led up to the tutorial still belongs in the save.
            digs = player.StatisticsDigTileCounter;
        }

        // Stands for a sequence that is half played, which must not be saved so.
        if (SaveLoadManager.IsLockedSaving())
            player.StatisticsDigTileCounter += 100;
        Game.Restart();

        Assert.True(IsTileDug);
        Assert.Equal(digs, AppContext.Models.PlayerModel.StatisticsDigTileCounter);
    }

    [Fact]
    public void TheAutosaveKeepsADigThroughACrash()
    {
        Game.Dig(1, 1);
        Game.Run(Constants.TIME_TO_AUTOSAVE_SAVEGAME);

        Game.RebootUnsaved();
        Game.WaitForLevel();

        Assert.True(IsTileDug);
    }

    /// <summary>
    /// The second value is the error to expect; null goes with the empty name, which is passed over
    /// without one.
    /// </summary>
    public static TheoryData<string, string?> UnusableLevels => new()
    {
        { "../outside", "is refused" },
        { new string('a', 300), "is refused" },
        { "", null },
    };

    [Theory]
    [MemberData(nameof(UnusableLevels))]
    public void ASaveThatNamesNoUsableLevelResumesInTheFirst(string lastLevel, string? error)
    {
        if (error is not null)
            Game.ExpectError(error);

        AppContext.Models.LevelsModel.LastVisitedLevelName = lastLevel;

        Game.Restart();

        Assert.Equal(Constants.GetFirstLevel(), AppContext.Models.LevelsModel.CurrentLevelName);
    }

    /// <summary>
    /// Fits the map and the camp only, as it requires that no level is current. Counting the three
    /// screens together catches one left over from the place before.
    /// </summary>
    private static void AssertOnlyPlace(string scene)
    {
        Assert.Equal([scene], Places);
        Assert.Equal(scene, Scenes.Active.Name);
        Assert.Null(AppContext.Models.LevelsModel.CurrentLevel);
        Assert.Equal(1, TestGame.Opened<PopupBase>().Count(screen => screen is IngameScreen or MapScreen or CampScreen));
    }
}
