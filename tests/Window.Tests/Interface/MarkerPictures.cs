/*
 * Photographs the markers that float over a level and the camp, along with the cinematic stripes
 * and the saving indicator. The level tests build a small level from text, and the camp test
 * prepares its state in a callback. Markers are raised by digging, by direct calls to the marker
 * screens or by moving the clock, and a short run before each picture lets them appear.
 */
namespace Vellmoor.Tests;

/// <summary>The markers of a level and of the camp; the map's are in its HUD's pictures.</summary>
public sealed class MarkerPictures
{
    /// <summary>
    /// Tiles are addressed by column and by row counted from the bottom wall, both from 0. The c is
    /// thus at (5, 2), where the test taps, and the left 2 is at (8, 2), where the key marker is
    /// placed. Moving a letter means changing those numbers too.
    /// </summary>
    private const string Level = """
        theme: hollows
        terrain: |
          ###########
          #.W..M...A#
          #.........#
          #...@c..22#
          #.........#
          ###########
        legend:
          c: {kind: tile, energy: 1, model: soil-rich, loot: {coins: 15, gem: 1}}
        objects:
          wren: {kind: npc, at: W, emote: questNew, say: Hello!}
          mirror: {kind: mirror, at: M, rotatable: true, showRotationMarker: true}
          arrow: {kind: arrow, at: A}
        """;

    [Fact]
    public void InALevel()
    {
        using var game = TestGame.InLevelText(Level);
        using var window = new TestWindow(game);
        game.Run(1);

        game.TapTile(5, 2);
        // Waits for a loot marker whose image is active, as the dig takes time; half a second
        // later the loot is photographed.
        game.RunUntil(() => Scenes.Enabled<LootMarkerBehaviour>().Any(loot => loot.MaterialImage.Owner.IsActive));
        game.Run(0.5f);
        window.CheckedScreenshot("markers-loot");

        game.Run(2);
        List<TextData> speech = [new() { Text = "Something glitters behind that wall. I can feel it in my shovel." }];
        // The speech bubble, key marker, text and toast are raised with no run between them, so
        // one picture 0.3 seconds later holds them together.
        MarkerBottomScreen.CreateSpeechBubbleMarker(game.Player.Owner.Position, Vector3.UnitY * 1.5f, speech, false);
        MarkerScreen.CreateSpecialMaterialRequiredMarker(new Vector3(8, 0, 2), (int)SpecialMaterialIdsEnum.SPECIAL_KEY_2);
        MarkerScreen.CreateNotificationTextIngameMarker(new Vector3(5, 0, 0), Constants.LOCA_CANT_GO_THERE);
        MarkerScreen.CreateNotification(
            "Busy Digger", "Achievement level 1 complete!", Assets.Load<Sprite>("Icons/trophy"), null);
        game.Run(0.3f);
        window.CheckedScreenshot("markers-level");

        game.Run(5);
        IngameScreen.SequenceCoveringOpen(showCinematicStripes: true);
        game.Run(1);
        window.CheckedScreenshot("hud-cinematic");
    }

    [Fact]
    public void TheSavingIndicatorInDeveloperMode()
    {
        using var game = TestGame.InLevelText(Level);
        using var window = new TestWindow(game);
        // Developer mode is switched on before the marker screen is opened, so that it opens with
        // the mode set.
        Constants.SetDevMode(true);
        AppContext.ScreenManager.Open<MarkerScreen>(new PopupConfig());
        game.Run(1);

        MarkerScreen.ShowSavingIndicator();
        game.Step(3);

        window.CheckedScreenshot("markers-developer");
    }

    [Fact]
    public void InTheCamp()
    {
        using var game = TestGame.InCamp(() =>
        {
            TestGame.SkipQuests(6);
            // No method is called on these commands, so their work must happen in the constructor.
            // The order matters: the character has to be in the inventory before it can be moved
            // out of it.
            new CampTrailerAddNpcToTrailerInventoryCommand(2);
            new CampTrailerMoveNpcToTrailerFromInventoryCommand(2);
            AppContext.Models.PlayerModel.AddHappenedEvent(HappenedEventId.OUT_OF_ENERGY);
            TestGame.Give(AppContext.Definitions.GetCampSpiritSummoningCardsDefinition().BasicPrice);
        });
        using var window = new TestWindow(game);

        game.MoveClock(TimeSpan.FromDays(1));
        // The day's jump does not show at once, so the test waits until a marker of this kind is
        // enabled.
        game.RunUntil(() => Scenes.Enabled<MaterialInfoWithNotificationBehaviour>().Count > 0);
        game.Run(1);

        window.CheckedScreenshot("markers-camp");
    }
}
