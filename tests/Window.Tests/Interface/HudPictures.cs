/*
 * Photographs the HUD of the map, the camp and a level, each in its own game. The map and the camp
 * are given their progress through a callback at the start, while the level is played on first and
 * then unlocked. All three end in one helper, which opens a window and goes through the shapes.
 */
namespace Vellmoor.Tests;

/// <summary>Each HUD at 4:3, 16:9 and 21:9, with everything on it unlocked.</summary>
public sealed class HudPictures
{
    private static readonly (string Name, int Width, int Height)[] Shapes =
        [("4x3", 1024, 768), ("16x9", 1280, 720), ("21x9", 1680, 720)];

    [Fact]
    public void TheMapHud()
    {
        using var game = TestGame.OnMap(Progress);
        Shoot(game, "hud-map");
    }

    [Fact]
    public void TheCampHud()
    {
        using var game = TestGame.InCamp(Progress);
        Shoot(game, "hud-camp");
    }

    [Fact]
    public void TheLevelHud()
    {
        using var game = TestGame.InLevel("cellar");
        game.PlayOn();
        UnlockButtons();
        Shoot(game, "hud-level");
    }

    private static void Progress()
    {
        TestGame.SkipQuests(3);
        UnlockButtons();
    }

    /// <summary>
    /// Records the tutorial and events directly in the player model, so no quest has to be played
    /// for them.
    /// </summary>
    private static void UnlockButtons()
    {
        var player = AppContext.Models.PlayerModel;
        player.FinishedTutorialId(TutorialId.TUTORIAL_CAMP);
        player.AddHappenedEvent(HappenedEventId.FIRST_QUEST_COMPLETE);
        player.AddHappenedEvent(HappenedEventId.SECOND_QUEST_COMPLETE);
        TestGame.Give(SpecialMaterialIdsEnum.COINS, 12450);
        TestGame.Give(SpecialMaterialIdsEnum.XP, 8);
    }

    private static void Shoot(TestGame game, string name)
    {
        using var window = new TestWindow(game);
        // Four seconds run once, ahead of the first shape; the others follow without a wait.
        game.Run(4);
        foreach (var shape in Shapes)
        {
            window.Resize(shape.Width, shape.Height);
            window.CheckedScreenshot($"{name}-{shape.Name}");
        }
    }
}
