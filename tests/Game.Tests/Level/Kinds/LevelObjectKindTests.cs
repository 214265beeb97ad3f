/*
 * Holds the registry of level object kinds against the guide's table, the loader, the save and the
 * level check. The first tests go through the registered kinds; the longest one registers
 * TimedButton as a new kind and takes it through loading, use, restart, checking and listing. The
 * registry is static and outlives a test, so that registration is held in a field and disposed at
 * the end.
 */
using System.Text.RegularExpressions;
using Vellmoor.Content;
using Vellmoor.Content.Art;
using Vellmoor.Content.Levels;
using Vellmoor.Tools;

namespace Vellmoor.Tests.Level.Kinds;

/// <summary>The kinds of level object, the level guide's table of them, and a kind added as the guide says.</summary>
public sealed class LevelObjectKindTests : IDisposable
{
    /// <summary>
    /// Rows run from the top down to y 0, so T is at [3, 2] and G at [3, 1]. The empty last line
    /// ends the text with a line break, which lets a test append another entry under objects.
    /// </summary>
    private const string Level = """
        theme: hollows
        terrain: |
          ######
          #@.T.#
          #..G.#
          ######
        objects:
          button: {kind: timer, at: T, doors: gate, seconds: 20}
          gate: {kind: door, model: gate, at: G, oneWay: false}

        """;

    private const string Room = "theme: hollows\nterrain: |\n  #####\n  #@..#\n  #...#\n  #####\n";

    private IDisposable? _timer;

    /// <summary>
    /// Starts from the folder of the built tests, not the working directory. System.AppContext is
    /// written in full because the game has an AppContext of its own.
    /// </summary>
    public static string GuidePath => Path.GetFullPath("../../../../docs/levels.md", System.AppContext.BaseDirectory);

    public void Dispose() => _timer?.Dispose();

    [Fact]
    public void TheGuidesTableIsWrittenFromTheKindsAndEveryKindThatIsSeenHasModels()
    {
        var catalog = GameContent.CreateCatalog();
        var guide = File.ReadAllText(GuidePath);

        Assert.True(guide == LevelGuide.Renew(guide, catalog), "The table of kinds in docs/levels.md is behind the code: "
            + "'./tools.sh kinds docs/levels.md' writes it anew.");
        Assert.All(LevelObjectKinds.All.Where(kind => kind.HasModels), kind =>
            Assert.Contains(catalog.Paths<Template>(), path => path.StartsWith(kind.Folder, StringComparison.Ordinal)));
        Assert.All(LevelObjectKinds.All.Where(kind => !kind.HasModels), kind => Assert.Empty(LevelObjectModels.ModelsOf(kind)));
    }

    /// <summary>A key that the loader does not know is answered as an unknown field; a bad value, in other words.</summary>
    [Fact]
    public void EveryKeyThatTheGuidesTableNamesIsOneThatTheLoaderTakes()
    {
        using var game = TestGame.WithScene(() => []);
        // Keys shared by all kinds through the placer are left out. Words in brackets are cut
        // before the backticks are read, so "`doors`, `seconds` (how long they stay open)" gives
        // doors and seconds.
        var keys = LevelObjectKinds.All.Where(kind => kind.Behaviour is not null)
            .SelectMany(kind => KeysNamedIn(kind.Keys).Except(ObjectPlacer.Keys).Select(key => (kind, key)));

        Assert.All(keys, pair =>
        {
            var model = pair.kind == LevelObjectKinds.Npc ? ", model: wren" : "";
            var entry = $"objects:\n  thing: {{kind: {pair.kind.Name}, at: [2, 1]{model}, {pair.key}: '?'}}\n";
            var mistake = Record.Exception(() => LevelBuilder.FromText("keys", Room + entry, game.Catalog));
            // The value '?' may well be refused, and that is fine: the test fails on the unknown
            // field message alone, and no mistake at all counts as an empty message.
            Assert.DoesNotContain($"unknown field '{pair.key}'", mistake?.Message ?? "");
        });
    }

    [Fact]
    public void AKindAddedAsTheGuideSaysIsPlacedUsedSavedCheckedAndListed()
    {
        using var game = TestGame.InLevelText(Level, new TestSetup
        {
            BeforeBoot = () => _timer = LevelObjectKinds.Add(TimedButton.Kind),
            AddAssets = catalog => catalog.AddTemplate("LevelObjects/timer/default", TimedButton.Model),
        });
        var gate = game.Find<LevelDoorBehaviour>("gate");

        game.Use("button");
        Assert.True(gate.IsWalkable());
        // Matches the 20 seconds in the level text; had the loader dropped that key, the default
        // of 3 would apply.
        game.Run(20);
        Assert.False(gate.IsWalkable());

        game.Restart();
        Assert.True(game.Find<TimedButton>("button").Content.IsUsedAtLeastOnce);
        // The button was used before the restart, so its PlanTap answers null and the tap must
        // leave the gate shut. The gate is looked up again because the restart came after the
        // first lookup.
        game.TapTile(3, 2);
        game.RunUntilIdle();
        Assert.False(game.Find<LevelDoorBehaviour>("gate").IsWalkable());

        // Walls at x 2 in both rows shut the player in at x 1, away from the button.
        var walledIn = Level.Replace("#@.T.#", "#@#T.#").Replace("#..G.#", "#.#G.#");
        var mistakes = new LevelCheck(LevelBuilder.FromText("walled", walledIn, game.Catalog), ".").FindMistakes();
        Assert.Contains("'button' at [3, 2] can never be reached", string.Join('\n', mistakes));
        // With [4, 1] turned into wall, the key's one open neighbour is the button's own tile. The
        // button counts as in the way for good, so the key is cut off.
        var behindIt = Level.Replace("#..G.#", "#..G##") + "  key: {kind: pickup, model: key, at: [4, 2]}\n";
        mistakes = new LevelCheck(LevelBuilder.FromText("behind", behindIt, game.Catalog), ".").FindMistakes();
        Assert.Contains("'key' at [4, 2] can never be reached", string.Join('\n', mistakes));
        Assert.Contains("| `timer` |  | `doors`, `seconds` (how long they stay open) |", LevelGuide.Table(game.Catalog));
    }

    [Fact]
    public void KindsThatShareABehaviourAreToldApartByWhatTheFileNamed()
    {
        using var game = Sketch.Hall("""
            lift: {kind: platform, at: [4, 2]}
            cart: {kind: decoration, at: [3, 1]}
            moth: {kind: butterfly, at: [5, 2]}
            gate: {kind: door, model: gate, at: [6, 2]}
            """);
        string[] names = ["lift", "cart", "moth", "gate"];

        Assert.Equal(["platform", "decoration", "butterfly", "door"], names.Select(name => LevelObjectKinds.Of(Sketch.Thing(name))?.Name));
    }

    [Fact]
    public void AKindWhoseRecordTheSaveDoesNotKeepIsRefused()
    {
        var unsaved = new LevelObjectKind("unsaved", typeof(UnsavedThing));

        Assert.Throws<ArgumentException>(() => LevelObjectKinds.Add(unsaved));
        // This one fails for another reason: the name door is already taken.
        Assert.Throws<ArgumentException>(() => LevelObjectKinds.Add(new LevelObjectKind("door", typeof(LevelDoorBehaviour))));
    }

    /// <summary>The keys that stand in backticks, outside the words in brackets on them.</summary>
    private static IEnumerable<string> KeysNamedIn(string keys) =>
        Regex.Matches(Regex.Replace(keys, @"\([^()]*\)", ""), "`([a-zA-Z]+)`").Select(match => match.Groups[1].Value);

    /// <summary>
    /// Declared for this test alone, so the save has no knowledge of the type.
    /// </summary>
    private sealed class UnsavedRecord(string uid) : ContentBase(uid);

    private sealed class UnsavedThing() : LevelContentBehaviour<UnsavedRecord>(new(""));
}
