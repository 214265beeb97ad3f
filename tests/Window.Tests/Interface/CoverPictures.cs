using Vellmoor.Tests.Campaign;

namespace Vellmoor.Tests;

/// <summary>What a new player reads while something else is on the screen too: markers, toasts and tutorials.</summary>
public sealed class CoverPictures
{
    /// <summary>
    /// The first chest, in Wren's Cellar: the dig's loot bounces up beside the dialog, and the tutorial talks over it. Pictures
    /// from the moment it opens to when it is at rest show all of its words and buttons.
    /// </summary>
    [Fact]
    public void TheFirstChestDialogShowsAllItsWords()
    {
        using var game = Solution.PlayedUpTo(11, "raid the pantry");
        using var window = new TestWindow(game);
        game.Dig((16, 7), (17, 8));
        game.TapTile(17, 7);
        game.RunUntil(() => TestGame.Opened<ChestFoundPopupBehaviour>().Count > 0);
        foreach (int shot in Enumerable.Range(1, 4))
        {
            game.Run(0.3f);
            window.CheckedScreenshot($"covers-chest-{shot}");
        }

        Assert.Equal(TutorialId.TUTORIAL_CHEST_FOUND, TutorialScreen.CurrentTutorialId);
    }

    /// <summary>A second finished quest earns an achievement just as fame grows: its toast must not sit on the popup's title.</summary>
    [Fact]
    public void AnAchievementsToastKeepsOffThePopupOfTheSameMoment()
    {
        using var game = TestGame.OnMap(TestGame.SkipTutorials);
        using var window = new TestWindow(game);
        game.Open<FamePopupBehaviour>();
        MarkerScreen.CreateNotification("Good Neighbour", "Achievement level 1 complete!", AssetManager.GetAchievementSprite(21), null);
        game.Run(0.6f);
        window.CheckedScreenshot("covers-fame-toast");
    }

    /// <summary>Two toasts at once in a level: the second waits for the first to go, rather than lie on the place's name.</summary>
    [Fact]
    public void ASecondToastWaitsRatherThanLieOnTheHud()
    {
        using var game = TestGame.InLevel("cellar");
        game.PlayOn();
        using var window = new TestWindow(game);
        MarkerScreen.CreateNotification("Lid Lifter", "Achievement level 1 complete!", AssetManager.GetAchievementSprite(21), null);
        MarkerScreen.CreateNotification("Deep Pockets", "Achievement level 1 complete!", AssetManager.GetAchievementSprite(21), null);
        game.Run(1);
        window.CheckedScreenshot("covers-toasts-1");
        game.Run(4);
        window.CheckedScreenshot("covers-toasts-2");
    }

    /// <summary>The last quest of Wren's Cellar is done: its rows leave the tracker, and their card with them.</summary>
    [Fact]
    public void TheQuestCardLeavesWithItsLastRow()
    {
        using var game = Solution.PlayedUpTo(11, "take it to Wren");
        game.TalkTo("wren");
        game.PlayOn();
        using var window = new TestWindow(game);
        foreach (int shot in Enumerable.Range(1, 12))
        {
            window.CheckedScreenshot($"covers-quest-card-{shot}");
            game.Run(0.25f);
        }
    }

    /// <summary>A chest is dug as its experience leaps up: the popup opens under the loot, which is faint on the chest.</summary>
    [Fact]
    public void TheLootOfADugChestIsFaintOnTheChest()
    {
        using var game = TestGame.InLevelText(TestGame.TutorialLevel);
        TestGame.SkipTutorials();
        using var window = new TestWindow(game);
        game.TapTile(4, 2);
        game.RunUntil(() => TestGame.Opened<ChestFoundPopupBehaviour>().Count > 0);
        foreach (int shot in Enumerable.Range(1, 8))
        {
            window.CheckedScreenshot($"covers-chest-loot-{shot}");
            game.Run(0.1f);
        }
    }
}
