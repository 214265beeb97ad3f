/*
 * Paints one scene in two ways and compares the pixels. The constructor builds a panel and a form;
 * Settled paints until textures are in use, and Direct paints a single picture with
 * CanvasPainter.SavesWork off. Between the two, a test edits, moves or resizes something.
 * SavesWork is static, so it outlives a test and has to be on again at the end of each.
 */
using SkiaSharp;
using Vellmoor.Content.Interface;

namespace Vellmoor.Tests;

/// <summary>
/// A still tree of the interface is shown from a texture, and what an opaque picture covers is left out. The picture must
/// look as all its widgets painted directly do, and a change to any of them must show in the very next picture.
/// </summary>
public sealed class InterfaceLayerTests : IDisposable
{
    private const string Plank = "<svg xmlns='http://www.w3.org/2000/svg' width='20' height='10'><rect width='20' height='10' fill='#8a5a2b'/></svg>";
    private const string Dot = "<svg xmlns='http://www.w3.org/2000/svg' width='10' height='10'><circle cx='5' cy='5' r='5' fill='#e0a020'/></svg>";

    private readonly Label _label = new("Twelve coins", 40) { Color = Color.Black, OutlineWidth = 0.1f, OutlineColor = Color.White };
    private readonly Shape _face = new(new Color(0.2f, 0.45f, 0.8f), radius: 24) { BorderWidth = 6, Sheen = 0.3f, ShadowBlur = 20 };
    private readonly Image _picture = new(new Sprite("dot", () => Dot));
    private readonly AlphaGroup _fade = new();
    private readonly Widget _panel;
    private readonly Widget _badge;
    private readonly Widget _field = Kit.TextField("Name");
    /// <summary>
    /// Eight lines of 70 make at least 560, more than the height of 300 the list gets in the
    /// constructor, so there is something to scroll.
    /// </summary>
    private readonly Widget _list = Kit.Scroller(Kit.Column([.. Enumerable.Range(1, 8).Select(Line)]));
    private readonly TestGame _game;
    private readonly TestWindow _window;

    public InterfaceLayerTests()
    {
        _badge = new Widget("Badge") { _picture, new Widget("Chip") { new Shape(Color.White, radius: 8) }.Sized(60, 30) }
            .Sized(90).At(Anchor.TopRight, -20, -20);
        var shutter = new Widget("Shutter")
        {
            new Image(new Sprite("plank", () => Plank)) { IsOpaque = true, Fit = ImageFit.Stretch },
            new Widget("Beneath") { new Shape(Color.Red, radius: 4) }.Sized(40).At(Anchor.Center),
        };
        // The red Underneath, 60 wide at 70, 70, comes before the shutter, which starts at 20, 20
        // and measures 220 by 200. The opaque plank therefore covers it whole, which gives the
        // painter something to leave out.
        _panel = new Widget("Panel")
        {
            _face, _fade, new Widget("Underneath") { new Shape(Color.Red) }.Sized(60).At(Anchor.BottomLeft, 70, 70),
            new Widget("Caption") { _label }.Sized(420, 80), shutter.Sized(220, 200).At(Anchor.BottomLeft, 20, 20), _badge,
        }.Sized(560, 300);
        var form = Kit.Column(_field, _list.Sized(400, 300)).Sized(440, 420).At(Anchor.Left, 40, 0);
        _game = TestGame.WithScene(() => [new Widget("Interface") { new Canvas(), _panel, form }]);
        _game.Step();
        _window = new TestWindow(_game);
    }

    public static TheoryData<string> Changes => [.. Edits.Keys];

    /// <summary>
    /// Theory data has to be plain names known before a test object exists, so the edits are static
    /// and are handed the test whose widgets they change. The "added" widget lies over the shutter
    /// as the panel's last child and must not be left out with what the plank covers.
    /// </summary>
    private static Dictionary<string, Action<InterfaceLayerTests>> Edits { get; } = new()
    {
        ["text"] = test => test._label.Text = "Thirteen coins",
        ["ink"] = test => test._label.Color = Color.Red,
        ["outline"] = test => test._label.OutlineWidth = 0.2f,
        ["face"] = test => test._face.Color = new Color(0.3f, 0.7f, 0.3f),
        ["border"] = test => test._face.BorderColor = Color.White,
        ["fill"] = test => test._picture.FillAmount = 0.4f,
        ["tint"] = test => test._picture.Color = Color.Blue,
        ["fade"] = test => test._fade.Alpha = 0.5f,
        ["hidden"] = test => test._badge.SetActive(false),
        ["moved within"] = test => test._badge.AnchoredPosition += new Vector2(-40.3f, -17.6f),
        ["turned"] = test => test._badge.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.2f),
        ["resized"] = test => test._badge.Size = new Vector2(120, 70),
        ["added"] = test => test._panel.Add(new Widget { new Shape(Color.Red) }.Sized(50).At(Anchor.BottomLeft, 30, 30)),
        ["scrolled"] = test => test._list.Get<ScrollView>()!.NormalizedPosition = new Vector2(0, 0.37f),
        ["caret blink"] = test =>
        {
            test._game.Tap(test._field);
            // Settling again after the tap means the tapped field is in a still tree before the
            // caret's time runs on, with no widget edited by the test.
            test.Settled().Dispose();
            test._game.Run(0.6f);
        },
        ["caret past the end"] = test =>
        {
            // The panel flickers, so the field is shown from the texture of the form around it, not from the whole screen's.
            test._game.Tap(test._field);
            test._field.Get<TextField>()!.Text = new string('W', 32);
            for (int i = 0; i < 4; i++)
            {
                // The fade goes 1, 0.9, 1, 0.9, so the panel differs in each of the four pictures
                // while the form stays still.
                test._fade.Alpha = 1 - (i % 2 * 0.1f);
                test._window.Look().Dispose();
            }
        },
    };

    public void Dispose()
    {
        // A test that throws while painting directly would otherwise leave the saving off for the
        // tests after it.
        CanvasPainter.SavesWork = true;
        _window.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void AStillTreeLooksAsItsWidgetsPaintedDirectly()
    {
        using var layered = Settled();
        using var direct = Direct();
        AssertAlike(direct, layered);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeShowsInTheNextPicture(string change)
    {
        using var before = Settled();
        Edits[change](this);
        // This has to be the first picture after the edit, so the direct one waits until
        // afterwards; an extra picture in between would hide a change that shows late.
        using var after = _window.Look();
        using var direct = Direct();

        AssertAlike(direct, after);
        // An edit without any visible effect would pass the comparison above and prove nothing.
        Assert.True(Differences(before, after) > 0, "the change is not to be seen");
    }

    [Fact]
    public void ATreeThatMovedIsPaintedAfreshWhereItComesToRest()
    {
        using var before = Settled();
        // The move is by fractions, so a texture painted at the old place need not line up with
        // the pixels at the new one.
        _panel.AnchoredPosition += new Vector2(33.37f, -21.71f);
        _window.Look().Dispose();
        Assert.True(CanvasPainter.LayersShown > 0, "the moving panel is not shown from its texture");
        // With the picture above, these make twelve for the panel to come to rest in; the
        // thirteenth is compared.
        for (int i = 0; i < 11; i++)
            _window.Look().Dispose();
        using var rested = _window.Look();
        using var direct = Direct();

        AssertAlike(direct, rested);
    }

    [Fact]
    public void AResizedWindowShowsNoTextureOfTheOldSize()
    {
        // Textures must exist at the old size first, or there would be none to show wrongly.
        Settled().Dispose();
        _window.Resize(1000, 750);
        using var resized = _window.Look();
        using var direct = Direct();
        AssertAlike(direct, resized);

        // Nothing has changed since the direct picture, so it serves again, now against textures
        // made at the new size.
        using var settled = Settled();
        AssertAlike(direct, settled);
    }

    private static Widget Line(int number) => Kit.Stack(
        "Line",
        new Shape(Theme.Parchment, 12) { BorderWidth = 3, BorderColor = Theme.Wood },
        new Widget("Caption") { new Label($"Line {number}", 36) { Color = Theme.Ink } }.Sized(300, 50)).Tall(70);

    private SKBitmap Settled()
    {
        // A tree has to stay still for some pictures before it is shown from a texture. The check
        // after them matters: without a layer in use, a test would compare direct painting with
        // itself. The caller disposes of the fourth picture, which is returned.
        for (int i = 0; i < 3; i++)
            _window.Look().Dispose();
        Assert.True(CanvasPainter.LayersShown > 0, "nothing is shown from a texture");
        return _window.Look();
    }

    private SKBitmap Direct()
    {
        CanvasPainter.SavesWork = false;
        var picture = _window.Look();
        CanvasPainter.SavesWork = true;
        return picture;
    }

    /// <summary>Painting through a texture may round a colour differently by a step or two, no more.</summary>
    private static void AssertAlike(SKBitmap expected, SKBitmap actual) =>
        Assert.True(Differences(expected, actual, tolerance: 2) == 0, $"{Differences(expected, actual, 2)} pixels differ");

    /// <summary>
    /// Counts the pixels whose largest difference in red, green or blue exceeds the tolerance;
    /// alpha is not compared. With a tolerance of 2, reds of 100 and 102 count as alike and 100 and
    /// 103 do not. The size is taken from the first picture, so the second must be no smaller.
    /// </summary>
    private static int Differences(SKBitmap a, SKBitmap b, int tolerance = 0)
    {
        int count = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                int most = Math.Max(Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)), Math.Abs(p.Blue - q.Blue));
                count += most > tolerance ? 1 : 0;
            }
        }

        return count;
    }
}
