/*
 * Follows quests and daily puzzles from the map to the level they are played in. Each test starts
 * its own game on the map and disposes of it at the end, while the quest and puzzle models are
 * read through the static AppContext. The puzzle test also edits the definitions and registers a
 * level of its own before the game starts, then moves the clock to get past the countdown.
 */
using Vellmoor.Content.Levels;

namespace Vellmoor.Tests;

public sealed class QuestPopupTests
{
    /// <summary>
    /// One dig at p, column 2 of the middle row, solves this level.
    /// </summary>
    private const string Puzzle = """
        theme: hollows
        terrain: |
          ####
          #@p#
          ####
        legend:
          p: {kind: tile, energy: 1, permanent: true}
        """;

    private static QuestsModel Quests => AppContext.Models.QuestsModel;

    private static Definitions Definitions => AppContext.Definitions;

    [Fact]
    public void AQuestlineOnTheMapLeadsToItsLevelWhereThereIsNoNeedToGo()
    {
        using var game = TestGame.OnMap();
        game.Tap(Scenes.Enabled<MapItemBehaviour>()[0].Button);
        var questline = game.WaitForPopup<QuestlinePopup>();
        game.Step();
        Assert.Single(questline.QuestPanel.ObjectiveInfos, row => row.Owner.IsActive);

        // The second tap of the pair must not disturb the journey that the first one starts.
        game.DoubleTap(questline.GoToLocationButton);
        game.WaitForLevel();
        game.PlayOn();
        game.Tap(Scenes.Enabled<QuestButtonBehaviour>()[0].QuestButton);

        var quest = game.WaitForPopup<QuestPopup>();
        Assert.Equal(Quests.GetActualQuest()!.GetDefinition().TitleText, quest.QuestPanel.NameText.Text);
        // The player already stands in the quest's level, so the same button that was used on the
        // map is hidden here.
        Assert.False(quest.GoToLocationButton.Owner.IsActive);
    }

    [Fact]
    public void ALockedQuestCannotBeTravelledTo()
    {
        using var game = TestGame.OnMap();

        // The second quest of the first questline is still locked in a new game.
        var popup = game.Open<QuestPopup>(new QuestPopupConfig { QuestId = Quests.Questlines[0].QuestModels[1].GetDefId() });

        Assert.False(popup.GoToLocationButton.Owner.IsActive);
    }

    [Fact]
    public void ADailyPuzzleStartsOnceItsCountdownEndsAndAnnouncesTheNextWhenSolved()
    {
        using var game = TestGame.OnMap(UnlockTheFirstPuzzle, new TestSetup
        {
            EditDefinitions = definitions =>
            {
                // 600 seconds are the ten minutes by which the clock is moved below; change both
                // together.
                definitions.Descendants("puzzle").First().SetAttributeValue("delay_to_start", 600);
                // Location 101 must be the one that the first puzzle names, as its level is
                // replaced by the small room registered as "plain".
                definitions.Descendants("location").First(one => one.Attribute("id")!.Value == "101")
                    .SetAttributeValue("levels", "plain");
            },
            AddAssets = catalog => LevelScenes.Add(catalog, "plain", () => Puzzle),
        });
        var puzzles = AppContext.Models.PuzzleChallangeModels;
        var place = Definitions.GetLocationDefinition(Definitions.GetDailyPuzzleChallangeDefinition(1)!.LocationId).LocaName;
        // Map items are told apart by their title, so Single fails if two enabled items share the
        // place's name.
        game.Tap(Scenes.Enabled<MapItemBehaviour>().Single(item => item.TitleText.Text == place).Button);
        var popup = game.WaitForPopup<DailyPuzzleChallangePopup>();
        // While the countdown runs, the timer stands where the button will be.
        Assert.Equal((true, false), (popup.Timer.Owner.IsActive, popup.GoButton.Owner.IsActive));

        game.MoveClock(TimeSpan.FromMinutes(10));
        game.DoubleTap(popup.GoButton);
        game.WaitForLevel();

        Assert.Same(puzzles.GetPuzzleChallange(1), puzzles.GetActualPuzzleChallange());

        game.PlayOn();
        game.TapTile(2, 1);
        var complete = game.WaitForPopup<DailyPuzzleChallangeCompletePopup>();
        game.Tap(complete.CloseButtons[0]!);
        Assert.False(complete.IsOpen);
    }

    private static void UnlockTheFirstPuzzle()
    {
        // The puzzle depends on a quest, so the quests are skipped up to that condition before the
        // puzzle is added.
        TestGame.SkipQuests(Definitions.GetDailyPuzzleChallangeDefinition(1)!.CondQuestId);
        AppContext.Models.PuzzleChallangeModels.AddNewPuzzleChallage(1);
    }
}
