/*
 * Paints the canvas into Skia bitmaps and surfaces with CanvasPainter and checks the pixels, the
 * reuse of released pictures and the memory that a frame allocates. The tests show their widgets
 * first, then paint, and run a frame with Host.Step where a change has to take effect in between.
 */
using SkiaSharp;

namespace Vellmoor.Engine.Tests;

public sealed class PaintingTests : CanvasTest
{
    /// <summary>
    /// White, so that the tint alone decides the colour of the painted pixels.
    /// </summary>
    private static readonly Sprite WhiteSquare = new("square", () =>
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="#fff"/></svg>""");

    [Fact]
    public void ThePictureIsUprightClippedTintedAndFaded()
    {
        ShowList();
        Show(new Widget { new Image(WhiteSquare) { Color = Color.Blue, FillAmount = 0.5f } }.Sized(100).At(Anchor.TopLeft));
        Show(new Widget { new AlphaGroup { Alpha = 0.2f }, Box(100, 100).At(Anchor.BottomRight) });

        using var picture = new SKBitmap(1920, 1080);
        using var target = new SKCanvas(picture);
        target.Clear();
        CanvasPainter.Paint(target);

        // Rows of the bitmap count downwards from the top. The list's view ends between rows 680
        // and 700, and beyond it nothing may be painted.
        Assert.Equal(SKColors.Red, picture.GetPixel(960, 680));
        Assert.Equal(0, picture.GetPixel(960, 700).Alpha);
        // Half filled, the image covers the lower half of its 100 by 100 box: row 25 stays empty
        // and row 75 is blue.
        Assert.Equal(0, picture.GetPixel(50, 25).Alpha);
        Assert.Equal(SKColors.Blue, picture.GetPixel(50, 75));
        // An alpha of 0.2 gives 0.2 * 255 = 51.
        Assert.Equal(51, picture.GetPixel(1900, 1060).Alpha);
    }

    [Fact]
    public void APictureLetGoOfAtAReleaseIsPaintedAgainWhenItShowsOnceMore()
    {
        var page = Show(new Widget { new Image(WhiteSquare) { Color = Color.Blue } }.Sized(1000, 800));
        using var picture = new SKBitmap(1920, 1080);
        using var target = new SKCanvas(picture);
        CanvasPainter.Paint(target);

        // Kept by the release after it was drawn, let go of by the next, as nothing drew it in between.
        page.SetActive(false);
        Host.Step();
        CanvasPainter.ReleaseUnused();
        CanvasPainter.ReleaseUnused();
        page.SetActive(true);
        Host.Step();
        // Without this the blue of the first painting would still be there and the check would
        // prove nothing.
        target.Clear();
        CanvasPainter.Paint(target);

        Assert.Equal(SKColors.Blue, picture.GetPixel(960, 540));
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        ShowList();
        Show(new Widget
        {
            new Shape(Color.Red, 20) { Sheen = 0.2f, Lip = 8, ShadowBlur = 10 },
            new Image(WhiteSquare) { Color = Color.Blue },
            new Label("Some <b>text</b>") { OutlineWidth = 3 },
        }.Sized(300));
        Host.Events.MovePointer(Middle);
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        SKCanvas target = surface.Canvas;
        // A first frame and painting do the work that is needed once, so that it is not counted
        // below.
        Host.Step();
        CanvasPainter.Paint(target);
        // Fetched before the count starts, which is why the runtime is stepped directly below.
        var input = Host.Events.Next();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Runtime.Step(TestRuntime.FrameTime, input);
        CanvasPainter.Paint(target);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
