/*
 * Builds levels from text, draws them in a window and photographs them from chosen distances. One
 * test puts the Showroom level under each theme and also checks that its laser arrives; the other
 * asks the object kinds for their models, lays these out in a grid and checks that each has a
 * mesh. Both end in Photograph, which moves the main camera just before the screenshot.
 */
using Vellmoor.Content.Art;

namespace Vellmoor.Tests;

/// <summary>Shows every level model in the real renderer, and leaves pictures of them to be looked at.</summary>
public sealed class ShowroomTests
{
    /// <summary>One of every kind of object, on every kind of terrain.</summary>
    private const string Showroom = """
        terrain: |
          --######E###---
          --#.o....wC#---
          ###...L....####
          #122#.....%.K.#
          #23r#.l.b.v.c.#
          #22.D.@.....G.#
          #1|.##X##.#####
          #.x.s.o.S...F.M
          #.p.q.t.k.y....
          ##n#.__=_B~~.R.
          ---#..h.T.~~.Z-
          ---######------
        heights: |
          --0000000000---
          --0222200000---
          000222000000000
          000000000000000
          000000000000000
          000000000000000
          000000000000000
          000000000000000
          000000000000000
          000000000000000
          ---00000000000-
          ---000000------
        legend:
          1: {kind: tile, energy: 1}
          2: {kind: tile, energy: 2}
          3: {kind: tile, energy: 3, model: soil-rich}
          r: {kind: tile, energy: 4, model: rock}
          C: {kind: tile, energy: 1, model: chest}
          D: {kind: door}
          X: {kind: door, model: locked}
          G: {kind: door, model: gate}
          x: {kind: block}
          s: {kind: block, model: stone}
          o: {kind: block, model: rolling}
          p: {kind: plate}
          q: {kind: plate, model: blue}
          l: {kind: lever}
          b: {kind: lever, model: button}
          v: {kind: lever, model: wheel}
          c: {kind: lever, model: lock}
          L: {kind: ladder}
          t: {kind: teleport, to: [9, 9]}
          E: {kind: entrance, to: cellar}
          h: {kind: entrance, model: hatch, to: cellar, id: hatch}
          K: {kind: pickup, model: key}
          k: {kind: pickup, model: gems}
          T: {kind: sign, model: tablet, text: Old words.}
          n: {kind: sign, text: New words.}
          w: {kind: water, model: waterfall}
          y: {kind: butterfly}
          B: {kind: decoration, model: bridge}
          S: {kind: source, color: red, facing: east, rotatable: true}
          F: {kind: filter, to: green, draggable: true}
          M: {kind: mirror, facing: west, rotatable: true}
          R: {kind: sensor, color: blue}
          Z: {kind: decoration, model: lamp-lit}
        objects:
          pond: {kind: valve, water: "~", states: [0.2]}
          target: {kind: sensor, at: [14, 2], color: green}
        """;

    /// <summary>
    /// The cases come from the list of themes, so a new theme is tested without a change here.
    /// </summary>
    public static TheoryData<string> Themes => [.. LevelTheme.Names];

    [Theory]
    [MemberData(nameof(Themes))]
    public void EveryKindOfObjectStandsInEveryTheme(string theme)
    {
        // The raw string loses the indent of its closing quotes, so its keys start at the margin,
        // level with the theme put before them.
        using var game = TestGame.InLevelText($"theme: {theme}\n{Showroom}");
        using var window = new TestWindow(game);
        game.Run(2);

        // S, F and M stand in one row of the terrain, and the target shares column 14 with M. The
        // beam has to pass the filter and turn at the mirror to get there, so this one check
        // covers the whole chain.
        Assert.NotEmpty(game.Find<LevelLaserBeamSenzorBehaviour>("target").GetActiveLasers());
        Photograph(game, window, $"showroom-{theme}-near", new Vector3(6, 0, 6), distance: 11.5f);
        Photograph(game, window, $"showroom-{theme}", new Vector3(7, 0, 5), distance: 17);
    }

    [Theory]
    [InlineData("tile door block plate lever teleport sign source mirror filter sensor", "objects")]
    [InlineData("pickup decoration", "props")]
    public void EveryModelCanBePlacedAndDrawn(string kinds, string picture)
    {
        const int Columns = 14;
        // Each pair keeps the kind's name beside the model, since the level text needs both. A
        // kind with several models gives several pairs.
        var models =
            kinds.Split(' ').Select(LevelObjectKinds.Named)
                .SelectMany(kind => LevelObjectModels.ModelsOf(kind).Select(model => (kind: kind.Name, model))).ToList();
        // Each line of 14 models takes two rows, and four more leave a margin. With 30 models that
        // is 30 / 14 * 2 + 4 = 8 rows, while the last model stands at height 1 + 29 / 14 * 2 = 5.
        var rows = models.Count / Columns * 2 + 4;
        var terrain = Enumerable.Repeat($"  -{new string('.', Columns + 5)}", rows).Append("  -@" + new string('.', Columns + 4));
        // Whole-number division leaves a free cell after every fourth model: the columns run 2, 3,
        // 4, 5, 7, 8 and so on. The fourteenth gets 2 + 13 * 5 / 4 = 18, still inside the terrain,
        // which is 20 cells wide; a larger Columns must keep to that too.
        var objects = models.Select((entry, i) =>
            $"  o{i}: {{kind: {entry.kind}, model: {entry.model}, at: [{2 + i % Columns * 5 / 4}, {1 + i / Columns * 2}]}}");

        using var game = TestGame.InLevelText(string.Join('\n',
            ["theme: hollows", "scatter: false", "terrain: |", .. terrain, "objects:", .. objects]));
        using var window = new TestWindow(game);
        window.Resize(2200, 1300);
        game.Run(1);

        // The ids o0, o1 and so on follow the order of the models, so a failing index points to
        // its entry in the list. An object without a renderer fails here just as one without a
        // mesh does.
        Assert.All(Enumerable.Range(0, models.Count), i =>
            Assert.NotNull(game.Find($"o{i}").GetInChildren<MeshRenderer>()?.Mesh));
        Photograph(game, window, $"showroom-{picture}", new Vector3(10, 0, rows / 2f - 1.5f), distance: 18);
    }

    private static void Photograph(TestGame game, TestWindow window, string name, Vector3 target, float distance)
    {
        // The step comes before the camera is placed, so that nothing the game does to the camera
        // in that step can undo the placing.
        game.Step();
        var view = Camera.Main!.Owner;
        // Backing away along the line of sight keeps the camera's angle and puts the target in the
        // middle of the view, the given distance ahead.
        view.Position = target - view.Forward * distance;
        window.Screenshot(name);
    }
}
