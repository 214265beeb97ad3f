/*
 * Tests level files from text to play: mistakes are reported with their line, shipped levels build
 * the same way twice, terrain and props decide where one can walk, and whole levels run as
 * written. Tests of mistakes call LevelBuilder directly on a draft, while the others start a game
 * in a level and read or drive its objects. The constants at the top are the beginnings of files,
 * and each ends where the next piece of text is to be added.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Vellmoor.Content.Levels;
using Vellmoor.Game.Level.LevelActions.Camera;

namespace Vellmoor.Tests;

public sealed class LevelFileTests
{
    private const string Room = "theme: hollows\nterrain: |\n  #####\n  #@..#\n  #...#\n  #####\n";
    private const string Objects = Room + "objects:\n  gate: {kind: door, at: [2, 2]}\n  ";
    private const string Lever = Objects + "lever:\n    kind: lever\n    at: [3, 1]\n    do:\n      ";

    /// <summary>
    /// The number is the line at fault, counted from 1 over the whole text. Changing a constant
    /// above shifts the numbers of the cases built on it.
    /// </summary>
    [Theory]
    [InlineData("theme: swamp\nterrain: '@'", 1, "unknown theme 'swamp'; expected one of: hollows")]
    [InlineData("theme: hollows", 1, "expected a value for 'terrain'")]
    [InlineData(Room + "object: {}", 7, "unknown key 'object'")]
    [InlineData(Room + "objects: [gate\nprops: []", 7, "")]
    [InlineData("theme: hollows\nterrain: |\n  ###\n  #@\n  ###", 4, "expected a row of 3 characters, but found 2")]
    [InlineData("theme: hollows\nterrain: |\n  #@#\n  ..#", 4, "at [0, 0] is floor")]
    [InlineData("theme: hollows\nterrain: |\n  #@x\n  ###", 3, "'x' at [2, 1] is unknown")]
    [InlineData("theme: hollows\nterrain: |\n  #.#\n  ###", 2, "exactly one player")]
    [InlineData(Room + "heights: |\n  00000", 7, "expected 4 rows")]
    [InlineData(Objects + "gate: {kind: door, at: [3, 2]}", 9, "gate")]
    [InlineData(Objects + "a: {kind: dor, at: [3, 2]}", 9, "unknown kind 'dor'")]
    [InlineData(Objects + "a: {kind: door, at: [3, 2], model: oak}", 9, "unknown model 'oak'")]
    [InlineData(Objects + "a: {kind: door, at: [3..5, 2]}", 9, "[5, 2] is off the grid; expected x from 0 to 4")]
    [InlineData(Objects + "a: {kind: door, at: [3, 2], opne: true}", 9, "unknown field 'opne'")]
    [InlineData(Objects + "a: {kind: door, at: [3, 2], open: 1}", 9, "expected true or false, but found '1'")]
    [InlineData(Objects + "a: {kind: teleport, at: [3, 2], to: [1..2, 1]}", 9, "exactly one")]
    [InlineData(Objects + "a: {kind: npc, model: wren, at: [3, 2], say: Hi, states: [{say: Ho}]}", 9, "found both")]
    [InlineData(Objects + "a: {kind: condition, when: gate}", 9, "expected a lever")]
    [InlineData(Objects + "a: {kind: valve, water: [3, 2]}", 9, "the water's heights")]
    [InlineData(Objects + "a: {kind: lock, codes: {123: [], 45: []}}", 9, "a code of 3 digits")]
    [InlineData(Lever + "- openDoor: gate", 13, "unknown action 'openDoor'")]
    [InlineData(Lever + "- doorEnable: gaet", 13, "expected an object of kind door (the level has: gate), but found 'gaet'")]
    [InlineData(Lever + "- doorEnable: lever", 13, "expected an object of kind door")]
    [InlineData(Lever + "- loop\nscripts:\n  loop: [loop]", 15, "runs itself")]
    public void AMistakeIsReportedWithItsLineAndWhatWasExpected(string text, int line, string message)
    {
        using var game = TestGame.WithScene(() => []);

        var mistake = Assert.Throws<ContentException>(() => LevelBuilder.FromText("draft", text, game.Catalog));

        Assert.StartsWith($"draft.yaml:{line}: ", mistake.Message);
        Assert.Contains(message, mistake.Message);
    }

    [Fact]
    public void EveryLevelOfTheGameBuildsAlikeEachTimeWithUniqueIds()
    {
        using var game = TestGame.InLevelText(Room);
        foreach (var file in Directory.GetFiles(LevelScenes.Folder))
        {
            // Built twice from the same file, so any choice of art or id that varied between
            // builds would show as a difference below.
            var (first, second) = (LevelBuilder.FromFile(file, game.Catalog), LevelBuilder.FromFile(file, game.Catalog));

            Assert.Distinct(IdsOf(first));
            Assert.DoesNotContain("", IdsOf(first));
            Assert.Equal(IdsOf(first), IdsOf(second));
            Assert.Equal(ArtOf(first), ArtOf(second));
        }

        // Inactive objects are included, since one that starts hidden needs an id of its own too.
        static IEnumerable<string> IdsOf(LevelBuilder level) =>
            level.Content.GetAllInChildren<LevelBaseComponentBehaviour>(includeInactive: true).Select(behaviour => behaviour.UID);

        // Compared in order, mesh by mesh, so a changed variant or a changed order of pieces both
        // fail.
        static IEnumerable<Mesh?> ArtOf(LevelBuilder level) =>
            level.Editor.HolderTarget.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh);
    }

    [Fact]
    public void OnlyFloorAndPlatformsCanBeWalkedOn()
    {
        using var game = TestGame.InLevelText("""
            theme: hollows
            terrain: |
              -|%_!-#..
              @.=......
              ---------
            heights: |
              .........
              .12......
              .........
            props:
              - barrel: [7, 2]
              - rug: [8, 2]
            """);
        // Brings the nodes up to date with the terrain and props before they are read.
        AppContext.LevelManager!.UpdateWalkableData();
        var level = AppContext.Models.LevelsModel.CurrentLevel!;
        string Row(int y) => string.Concat(Enumerable.Range(0, 9).Select(x => level.GetNode(x, y)!.GetIsWalkable() ? '.' : 'x'));

        // In the top row x 7 and 8 are both floor, but the barrel blocks 7 while the rug leaves 8
        // open. The middle row is open throughout, the platform at x 2 included.
        Assert.Equal(["xxxxxxxx.", ".........", "xxxxxxxxx"], [Row(2), Row(1), Row(0)]);
        // The heights read ".12" from the left, so each step of the digit raises the node by half
        // a unit.
        Assert.Equal([0, 0.5f, 1], Enumerable.Range(0, 3).Select(x => level.GetNode(x, 1)!.GetZ()));
    }

    [Fact]
    public void NamesMarksScriptsAndShorthandsAreWiredAsWritten()
    {
        using var game = TestGame.InLevel("showroom");
        var condition = game.Find<LevelConditionBehaviour>("both");
        // Asks for one action, a sequence, so that the delays and the focus read below belong to
        // the condition's whole reaction.
        var sequence = Assert.IsType<LevelActionSequence>(Assert.Single(condition.LevelActions));
        var wren = game.Find<LevelNPCBehaviour>("wren");

        Assert.Equal([0, 1], sequence.ActionData.Select(step => step.Delay));
        Assert.Same(game.Find("gate"), sequence.FocusOn);
        Assert.Equal([(2, "Hello."), (1, "Hello!")], wren.States[0].TextData.Select(page => (page.NpcId, page.Text)));
        Assert.Equal(4, game.Find("pond").GetAllInChildren<LevelFluidBehaviour>().Count);
        Assert.True(game.Find<LevelDecorationBehaviour>("lamp").Content.IsActivated, "A red beam lights the sensor.");
    }

    [Fact]
    public void ALeverThatMustBeOffNeedNotHaveBeenUsedAndARoomBringsItsScenery()
    {
        using var game = TestGame.InLevel("showroom");
        var scenery = Assert.Single(Scenes.FindAll<RoomScenery>()).Pieces;
        // Needed because the two checks on the scenery's activity would also pass on an empty
        // list.
        Assert.NotEmpty(scenery);
        Assert.DoesNotContain(scenery, piece => piece.IsActive);

        var crate = game.Find<LevelDraggableBehaviour>("crate");
        crate.Owner.Position = game.Find("plate").Position;
        // Setting the position does not go through a push, so the manager has to be told that the
        // crate moved.
        AppContext.LevelManager!.OnActorMoved(crate);
        // Long enough to pass the sequence's second step, whose delay is 1.
        game.Run(1.5f);

        Assert.True(game.Find<LevelDoorBehaviour>("gate").IsWalkable());
        Assert.True(game.Find("chest").IsActive);
        Assert.All(scenery, piece => Assert.True(piece.IsActive));
    }

    [Fact]
    public void APlatformAndABridgeTakeTapsThoughNoFloorLiesUnderThem()
    {
        using var game = TestGame.InLevelText("""
            theme: waterworks
            terrain: |
              -@=B.
              -----
            objects:
              bridge: {kind: decoration, model: bridge, at: B}
            """);
        // The player starts at x 1, so each tap asks for one step: onto the platform at 2, then
        // from there onto the bridge at 3.
        foreach (var x in new[] { 2, 3 })
        {
            game.TapTile(x, 1);
            game.RunUntilIdle();
            Assert.Equal(x, AppContext.LevelManager!.GetPlayer().GetTileX());
        }
    }

    [Fact]
    public void TheLevelOfTheDesignersGuideCanBePlayedThrough()
    {
        var guide = File.ReadAllText(Path.GetFullPath("../../../../docs/levels.md", System.AppContext.BaseDirectory));
        // Takes the first yaml block under that heading. The match is lazy and stops at the
        // nearest closing fence, and Singleline lets the dot run across line breaks. A renamed
        // heading in the guide breaks this test.
        var level = Regex.Match(guide, "## A complete level\\s+```yaml\\n(.*?)```", RegexOptions.Singleline).Groups[1].Value;
        using var game = TestGame.InLevelText(level);

        Assert.Equal(2, game.TalkTo("wren").Count);
        game.Push("crate", 3, 2);
        // Comes after the talk and the push, in the same running game. The last check then fails
        // if a single tile is left that has not been removed.
        game.DigOut((1, 1), (7, 4));

        Assert.DoesNotContain(Scenes.FindAll<LevelTileBehaviour>(), tile => !tile.Content.IsRemoved);
    }

    [Fact]
    public void AFileWithAMistakeLeadsToTheMapAndNotToAnEndlessLoadingScreen()
    {
        // The text is handed over as a function and the mistake shows when the level is opened, so
        // the game can boot with the broken level in its catalog. The second level gives it a
        // sound place to start.
        Action<AssetCatalog> levels = catalog => LevelScenes.Add(catalog, "broken", () => Room + "object: {}");
        levels += catalog => LevelScenes.Add(catalog, "sound", () => Room);
        Action<XDocument> locations = definitions => LevelSandbox.GiveLocation(definitions, "broken", 8000);
        using var game = TestGame.InLevel("sound", new TestSetup { AddAssets = levels, EditDefinitions = locations });
        game.ExpectError("broken.yaml:7: unknown key");

        AppContext.StartGameLevel("broken", savegame: true);
        // Both conditions matter: the map could be there while the loading screen still covers it.
        game.RunUntil(() => Scenes.Find(Constants.SCENE_MAP) is not null && !LoadingScreen.IsOpened);
        game.Restart();

        // After a restart the sound level is still the current one, so the failed start must not
        // have replaced it in the save.
        Assert.Equal("sound", AppContext.Models.LevelsModel.CurrentLevelName);
    }
}
