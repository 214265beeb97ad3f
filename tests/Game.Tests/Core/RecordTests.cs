/*
 * Checks the records behind a saved game: what a new game puts into them, and which values stand
 * in for keys that a stored file lacks. Both tests run over the bare world in _game. The first
 * compares Sessions.NewGame with the loaded definitions; the second saves a level, strips keys
 * with Edit while the game reloads, and reads the sessions that come back.
 */
using Newtonsoft.Json.Linq;

namespace Vellmoor.Tests.Core;

public sealed class RecordTests : IDisposable
{
    private readonly TestGame _game = BareWorld.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewGameHasTheStarterGoodsAndFiveUnbuiltTrailersThatWearEveryDefaultDecoration()
    {
        var sessions = Sessions.NewGame();
        var definitions = AppContext.Definitions;

        var energy = definitions.GetConfigDefinition(ConfigDefinition.CONFIG_ENERGY_ON_STARTUP).GetIntValue();
        // Order counts as well as content: the energy, whose amount comes from the config, stands
        // last.
        Assert.Equal([(101, 4000f), (102, 4000f), (5000, 2f), (3, energy)],
            sessions.PlayerSession.InventoryMaterials.Select(item => (item.Id, item.Count)));

        var camp = sessions.CampSession;
        Assert.Equal([1, 2, 3, 4, 5], camp.Trailers.Select(trailer => trailer.Id));
        // The exact match needs ServerTime to read the same here as it did when NewGame ran.
        Assert.All(camp.Trailers, trailer => Assert.Equal((0, AppContext.ServerTime), (trailer.Level, trailer.ChargeTimestamp)));
        // Flattened trailer by trailer, five parts each, which makes 25 ids in a fixed order.
        var worn = camp.Trailers.SelectMany(trailer => new[]
        {
            trailer.DecorationBodyId, trailer.DecorationDoorId, trailer.DecorationRoofId, trailer.DecorationStairsId,
            trailer.DecorationWindowId,
        });
        // The ids run 1, 4, 7 and so on up to 73, a step of three for each part.
        Assert.Equal(Enumerable.Range(0, 25).Select(i => 1 + 3 * i), camp.InventoryDecorations);
        // Equal sequences show that each owned decoration is worn exactly once, in the order of
        // the inventory.
        Assert.Equal(camp.InventoryDecorations, worn);

        var quests = sessions.QuestsSession;
        Assert.Equal((1, 21), (quests.Chapter, quests.ActualQuestlineId));
        Assert.Equal(
            definitions.GetQuestlineDefinitions().Where(questline => questline.ChapterId is 0 or 1).Select(questline => questline.Id),
            quests.Questlines.Select(questline => questline.DefId));
        Assert.All(quests.Questlines, questline => Assert.NotEmpty(questline.QuestSessions));

        var puzzle = Assert.Single(sessions.DailyPuzzleChallangesSession.Challanges);
        Assert.Equal((1, false, AppContext.ServerTime), (puzzle.Id, puzzle.IsFinished, puzzle.CreatedTime));
        Assert.Equal(
            definitions.GetAchievementDefinitionsOnFirstLevel().Select(achievement => achievement.Id),
            sessions.AchievementsSession.Achievements.Select(achievement => achievement.Id));
        Assert.Empty(sessions.ShopSession.Offers);
        Assert.Empty(sessions.LevelsSession.Levels);
    }

    [Fact]
    public void AFileWrittenBeforeAFieldExistedLoadsWithThatFieldsFirstValue()
    {
        // Each value set here differs from the one expected after loading (false against true, 3
        // against -1, RED against WHITE), so a value that survived the edit would be noticed.
        var level = new LevelSession
        {
            LevelName = "cave",
            ContentDoors = [new ContentDoor("door") { IsOneWay = false }],
            ContentNPCs = [new ContentNPC("npc") { StatesLastIndex = 3 }],
            ContentLaserSources =
                [new ContentLaserSource("source") { LaserSourceData = [new() { LaserBeamType = LaserBeamType.RED }] }],
        };
        AppContext.Sessions.LevelsSession.Levels.Add(level);
        // The level joins the sessions first, so that it is there when the models are built.
        AppContext.Models = new Models();
        AppContext.Models.PlayerModel.NextRateBoxAt = AppContext.ServerTime;
        SaveLoadManager.SaveModelDataInstant(new SaveGameConfig(saveAllLevels: true));

        _game.Reload(() =>
        {
            Edit("save/0/levels/cave", file =>
            {
                // SelectToken gives the value and its Parent is the property; removing the
                // property takes the key away too, where a null would leave it in place.
                file.SelectToken("ContentDoors[0].IsOneWay")!.Parent!.Remove();
                file.SelectToken("ContentNPCs[0].StatesLastIndex")!.Parent!.Remove();
                file.SelectToken("ContentLaserSources[0].LaserSourceData[0].LaserBeamType")!.Parent!.Remove();
                ((JObject)file["ContentNPCs"]![0]!).Add("Mood", "cheerful");
            });
            Edit("save/0/data_player", file => file["NextRateBoxAt"]!.Parent!.Remove());
        });

        var loaded = Assert.Single(AppContext.Sessions.LevelsSession.Levels);
        Assert.True(loaded.ContentDoors[0].IsOneWay);
        Assert.Equal(-1, loaded.ContentNPCs[0].StatesLastIndex);
        Assert.Equal(LaserBeamType.WHITE, loaded.ContentLaserSources[0].LaserSourceData![0].LaserBeamType);
        Assert.Equal(DateTime.MinValue, AppContext.Sessions.PlayerSession.NextRateBoxAt);
        // The added key is reported, yet the level that holds it still loads.
        Assert.Contains(_game.Logged, line => line.Contains("unknown key") && line.Contains("'Mood'"));
    }

    /// <summary>
    /// Parses a file of the data folder, lets change alter the tree in place, and writes it back
    /// without indentation.
    /// </summary>
    private void Edit(string file, Action<JObject> change)
    {
        var path = Path.Combine(_game.DataFolder, file);
        var json = JObject.Parse(File.ReadAllText(path));
        change(json);
        File.WriteAllText(path, json.ToString(Newtonsoft.Json.Formatting.None));
    }
}
