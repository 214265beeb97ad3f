/*
 * Runs one TestGame for each test case, since xUnit builds a new instance of the class per case:
 * the constructor starts the level and Dispose ends it. A test that needs other definitions or
 * services calls BeginAgain, directly or through WithVideos, which replaces the running game.
 * Player and Definitions look into the static AppContext at each use, so they need no refresh
 * after such a swap, whereas popups and widgets fetched earlier belong to the game that has ended.
 */
using System.Xml.Linq;

namespace Vellmoor.Tests;

/// <summary>Base of tests that begin in a small level with the tutorials behind them.</summary>
public abstract class PopupTest : IDisposable
{
    /// <summary>
    /// Tests tap tiles by column and by row counted from the bottom, both from zero: the chest C is
    /// at (5, 1) and the tile 1 at (1, 1). Moving a letter means changing those taps.
    /// </summary>
    private const string Room = """
        theme: hollows
        terrain: |
          #######
          #S.W.L#
          #.....#
          #1.@.C#
          ###D###
        objects:
          sign: {kind: sign, at: S, text: Mind your head., onClose: [doorEnable: door]}
          wren:
            kind: npc
            at: W
            say:
              - {wren: Bring me this., show: {material: coins, text: x3}}
              - pip: Right away!
            onClose: [doorEnable: door]
          dial: {kind: lever, model: lock, at: L, oneWay: false, do: [socketPuzzleStart: lock]}
          lock: {kind: lock, at: L, codes: {"907": [doorEnable: door]}}
          chest: {kind: tile, model: chest, at: C, energy: 1, chest: 11}
          door: {kind: door, model: gate, at: D}
        """;

    /// <summary>
    /// Runs before the constructor body of a subclass, so one that calls BeginAgain there has
    /// already started this default game.
    /// </summary>
    protected PopupTest() => Game = Begin();

    protected TestGame Game { get; private set; }

    protected static PlayerModel Player => AppContext.Models.PlayerModel;

    protected static Definitions Definitions => AppContext.Definitions;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Swaps the game for one that is set up differently.</summary>
    protected void BeginAgain(TestSetup setup, TutorialId unfinished = TutorialId.NONE)
    {
        // The old game has to end first, because both reach their models through the same static
        // AppContext.
        Game.Dispose();
        Game = Begin(setup, unfinished);
    }

    /// <summary>Begins again with videos that the test ends.</summary>
    protected ScriptedVideoProvider WithVideos()
    {
        var videos = new ScriptedVideoProvider();
        BeginAgain(new TestSetup { BeforeBoot = () => ServiceProviders.Video = videos });
        return videos;
    }

    /// <summary>Checks that the act adds these materials so many times over.</summary>
    protected static void AssertGains(IReadOnlyList<MaterialPair> materials, int times, Action act)
    {
        // ToList fixes the amounts before the act runs; a lazy query would read them afterwards.
        // Holding 10 of a material with amount 30, times 1 expects 40, 0 expects 10 and -1 expects
        // a payment.
        var expected = materials.Select(material => TestGame.Held(material.Id) + (times * material.Amount)).ToList();
        act();
        Assert.Equal(expected, materials.Select(material => TestGame.Held(material.Id)));
    }

    protected static List<string> TextsIn(SceneObject part) => [.. part.GetAllInChildren<Label>().Select(label => label.Text)];

    /// <summary>
    /// Changes the first entry with this id in document order and throws if there is none.
    /// </summary>
    protected static void SetValue(XDocument definitions, string key, string value) =>
        definitions.Descendants().First(entry => entry.Attribute("id")?.Value == key).SetAttributeValue("value", value);

    private static TestGame Begin(TestSetup? setup = null, TutorialId unfinished = TutorialId.NONE)
    {
        var game = TestGame.InLevelText(Room, setup);
        // With the default NONE, every other tutorial is marked as finished, so that none steps in
        // during a test.
        foreach (var tutorial in Enum.GetValues<TutorialId>().Where(tutorial => tutorial != unfinished))
            Player.FinishedTutorialId(tutorial);

        game.RunUntilIdle();
        return game;
    }
}
