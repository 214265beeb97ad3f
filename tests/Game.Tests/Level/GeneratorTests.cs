/*
 * Builds small levels from text layouts with a bare theme and checks which art pieces the level
 * editor places, where and at what angle. Generate turns characters into tiles and runs the
 * editor; Placed then writes one family of pieces as a single string, in the order of the holder's
 * children. The expected strings thus depend on the editor's scan order as well as on the shapes.
 */
using static Vellmoor.Game.Level.LeveEditorTileType;

namespace Vellmoor.Tests;

/// <summary>Layouts are written as rows, the far one first. The theme's pieces are named after their lists.</summary>
public sealed class GeneratorTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithScene(() => []);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Positions include the margin of 1. Three rows of two give a 2x2 slab centred on 1.5,1.5,
    /// which covers 1 to 2 both ways, and two single slabs for the row at 3. In the fourth case
    /// both possible 2x2 squares contain the raised tile, so no large slab is laid.
    /// </summary>
    [Theory]
    [InlineData("... ... ...", "3x3@2,2")]
    [InlineData(".. .. ..", "2x2@1.5,1.5 1x1@1,3 1x1@2,3")]
    [InlineData("... ...", "1x1@1,1 1x1@2,1 1x1@3,1 1x1@1,2 1x1@2,2 1x1@3,2")]
    [InlineData(".. .^ ..", "1x1@1,1 1x1@2,1 1x1@1,2 1x1@2,2 1x1@1,3 1x1@2,3")]
    [InlineData("#%|_!", "1x1@1,1 1x1@2,1 1x1@3,1")]
    public void FloorsAreTheLargestSlabsThatTheScanFinds(string layout, string slabs) =>
        Assert.Equal(slabs, Placed(Generate(layout), "Floors_"));

    [Theory]
    [InlineData("#####", "sSmall_1x3@2,1/270 sSmall_1x2@4.5,1/270")]
    [InlineData("# # # #", "sSmall_1x1@1,1/180 sLarge_1x3@1,3/180")]
    [InlineData(".... .##. ....", "sMedium_1x2@2.5,2/270")]
    [InlineData("... .#. ...", "ColumnsSmall_1x1@2,2")]
    [InlineData(".%. .#. ...", "ColumnsMedium_1x1@2,2")]
    [InlineData("## #. ..", "sLarge_1x1@1,2/180 ColumnsLarge_1x1@1,3 sLarge_1x1@2,3/270")]
    public void WallsTakeTheirSizeAndRunFromTheirNeighbours(string layout, string walls) =>
        Assert.Equal(walls, Placed(Generate(layout), "Wall"));

    [Fact]
    public void CliffsFaceTheVoidAndLowerGroundButNotTheEdgeOfTheMap() =>
        Assert.Equal("1x1@0,0/270 1x1@0,0 1x1@1,0 1x1@1,0/270", Placed(Generate("^._", margin: 0), "Holes_"));

    [Fact]
    public void GeneratingAgainReplacesTheArtAndTheBlockersAndLiftsTheGrid()
    {
        var editor = Generate("^#%|_!");
        var pieces = editor.HolderTarget.Children.Count;
        var point = editor.Owner.AddChild(new SceneObject("Point") { LocalPosition = new Vector3(1, 0, 1) });
        point.Add(new LevelGridPointBehaviour());

        editor.Generate();

        Assert.Equal(pieces, editor.HolderTarget.Children.Count);
        // The row starts at x 1, so # % _ ! stand at 2, 3, 5 and 6, while the raised floor at 1
        // and the | at 4 get no blocker.
        Assert.Equal([2, 3, 5, 6], editor.HolderLogicPart.Children.Select(blocker => blocker.Position.X));
        Assert.Equal(1, point.Position.Y);
        Assert.Equal(WALL, editor.EDITOR_RemoveTileAt(2, 1)?.TileType);
    }

    [Fact]
    public void ATileOutsideTheMapIsReportedAndSkipped()
    {
        // A margin of -1 puts the near row at z -1 and the - at x -1, which leaves one tile on the
        // map, at 0,0.
        _game.ExpectError("editor tile outside of map");
        Assert.Equal("1x1@0,0", Placed(Generate("-. ..", margin: -1), "Floors_"));
    }

    /// <summary>
    /// The angle's format has sections for positive, negative and zero: 270 is written as /270, and
    /// 0 leaves nothing.
    /// </summary>
    private static string Placed(LevelEditor editor, string family) => string.Join(' ', editor.HolderTarget.Children
        .Where(piece => piece.Name.StartsWith(family, StringComparison.Ordinal))
        .Select(piece => FormattableString.Invariant(
            $"{piece.Name[family.Length..]}@{piece.Position.X},{piece.Position.Z}{piece.EulerAngles.Y:/0;;#}")));

    /// <summary>The terrain characters of a level file, and ^ for raised floor.</summary>
    private static LevelEditor Generate(string layout, int margin = 1)
    {
        var theme = new LevelEditorTheme();
        // One template for each list leaves no choice between variants, and the name of a placed
        // piece tells which list it came from. Fields of other types are passed over.
        foreach (var list in typeof(LevelEditorTheme).GetFields())
            (list.GetValue(theme) as List<Template>)?.Add(new Template(() => new SceneObject(list.Name)));

        var root = new SceneObject("Level");
        var editor = root.Add(new LevelEditor
        {
            ThemePrefab = theme,
            HolderSource = root.AddChild(new SceneObject("Source")),
            HolderTarget = root.AddChild(new SceneObject("Target")),
            HolderLogicPart = root.AddChild(new SceneObject("Logic")),
        });
        foreach (var (y, row) in Enumerable.Reverse(layout.Split(' ')).Index())
        {
            foreach (var (x, symbol) in row.Index())
            {
                var tile = new SceneObject("Tile") { LocalPosition = new Vector3(x + margin, symbol == '^' ? 1 : 0, y + margin) };
                // A character's index here is the number of its tile type, so the string must
                // follow the enum's order.
                var kind = symbol == '^' ? FLOOR : (LeveEditorTileType)"-.#%|_!".IndexOf(symbol);
                editor.HolderSource.AddChild(tile).Add(new LevelEditorTile { TileType = kind });
            }
        }

        editor.Generate();
        return editor;
    }
}
