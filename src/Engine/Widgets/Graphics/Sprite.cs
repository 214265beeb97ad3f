using SkiaSharp;
using Svg.Skia;

namespace Vellmoor.Engine.Widgets;

/// <summary>An SVG picture. It is parsed when first drawn, so a game without a window never pays for it.</summary>
public sealed class Sprite
{
    private const int RastersKept = 4;
    private const int LongestRasterSide = 4096;

    /// <summary>A raster of this many pixels or more is a whole screen's or a panel's picture, worth letting go of.</summary>
    private const int LargeRasterPixels = 256 * 256;

    /// <summary>The SVG library shares state between documents, and warming up runs beside painting.</summary>
    private static readonly Lock ParserLock = new();

    private static long _created;

    /// <summary>The sprites that hold large rasters, and how many releases have passed.</summary>
    private static readonly HashSet<Sprite> HoldingLarge = [];
    private static int _releases;

    private readonly Func<string> _readSvg;
    private readonly Lazy<SKPicture?> _picture;
    private readonly List<SKImage> _rasters = [];
    private int _lastDrawnBeforeRelease;

    public Sprite(string name, Func<string> readSvg)
    {
        Name = name;
        _readSvg = readSvg;
        _picture = new Lazy<SKPicture?>(Parse);
    }

    public string Name { get; }

    /// <summary>Tells sprites apart in a <see cref="PaintSignature"/>.</summary>
    internal ulong Id { get; } = (ulong)Interlocked.Increment(ref _created);

    /// <summary>The size in the drawing's own units; zero when it cannot be read.</summary>
    public Vector2 Size => _picture.Value is { } picture ? new Vector2(picture.CullRect.Width, picture.CullRect.Height) : Vector2.Zero;

    public static Sprite FromFile(string path) => new(Path.GetFileNameWithoutExtension(path), () => File.ReadAllText(path));

    /// <summary>Parses sprites on a worker thread, so that neither the library's start nor a full popup stalls a frame.</summary>
    public static Task WarmUp(IEnumerable<Sprite> sprites)
    {
        Sprite[] pending = [.. sprites];
        return Task.Run(() => Array.ForEach(pending, sprite => _ = sprite._picture.Value));
    }

    public override string ToString() => Name;

    /// <summary>The picture in about this many pixels. A near size is reused, so growing does not redraw every frame.</summary>
    internal SKImage Raster(Vector2 pixels)
    {
        int pixelsWide = Math.Clamp((int)MathF.Round(pixels.X), 1, LongestRasterSide);
        int pixelsHigh = Math.Clamp((int)MathF.Round(pixels.Y), 1, LongestRasterSide);
        SKImage? raster = null;
        for (int i = _rasters.Count - 1; i >= 0 && raster == null; i--)
        {
            if (IsNear(_rasters[i].Width, pixelsWide) && IsNear(_rasters[i].Height, pixelsHigh))
                raster = _rasters[i];
        }

        // The list runs from the least to the most recently drawn.
        raster ??= Rasterise(pixelsWide, pixelsHigh);
        _lastDrawnBeforeRelease = _releases;
        _rasters.Remove(raster);
        _rasters.Add(raster);
        if (_rasters.Count > RastersKept)
        {
            _rasters[0].Dispose();
            _rasters.RemoveAt(0);
        }

        return raster;
    }

    /// <summary>
    /// Lets go of the large rasters of the sprites not drawn since the last release: the intro's pages, say, once the game
    /// has gone on. A sprite drawn again is rasterised again, which costs a few milliseconds once.
    /// </summary>
    internal static void ReleaseUndrawn()
    {
        foreach (var sprite in HoldingLarge.Where(sprite => sprite._lastDrawnBeforeRelease != _releases).ToList())
        {
            var large = sprite._rasters.FindAll(IsLarge);
            sprite._rasters.RemoveAll(large.Contains);
            large.ForEach(raster => raster.Dispose());
            HoldingLarge.Remove(sprite);
        }

        _releases++;
    }

    private static bool IsLarge(SKImage raster) => raster.Width * raster.Height >= LargeRasterPixels;

    private static bool IsNear(int cached, int wanted) => cached >= wanted * 0.88f && cached <= wanted * 1.5f;

    private static SKPicture Copy(SKPicture picture)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    private SKImage Rasterise(int width, int height)
    {
        using SKSurface surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(_picture.Value);
        var raster = surface.Snapshot();
        if (IsLarge(raster))
            HoldingLarge.Add(this);

        return raster;
    }

    /// <summary>Only the drawing is kept: the parsed document would hold some hundred kilobytes a sprite for nothing.</summary>
    private SKPicture? Parse()
    {
        try
        {
            string svg = _readSvg();
            lock (ParserLock)
            {
                using var document = SKSvg.CreateFromSvg(svg);
                return document.Picture is { } picture ? Copy(picture) : null;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"The sprite '{Name}' cannot be read: {exception.Message}");
            return null;
        }
    }
}
