using Silk.NET.OpenGL;
using SkiaSharp;
using Vellmoor.Desktop.Rendering;

namespace Vellmoor.Desktop;

/// <summary>Draws one frame into the window: the world with OpenGL, then the interface over it with Skia.</summary>
public sealed class FramePainter : IDisposable
{
    public const int StencilBits = 8;

    /// <summary>How long the interface's cached pictures and buffers may go unused before a release frees them.</summary>
    private const long InterfaceDisuseMilliseconds = 200;

    private readonly GameWindow _window;
    private readonly GL _gl = GL.GetApi(GameWindow.GetGlFunction);
    private readonly GRGlInterface _skiaGl;
    private readonly GRContext _skia;
    private SKSurface? _surface;
    private (int Width, int Height) _surfaceSize;

    public FramePainter(GameWindow window)
    {
        _window = window;
        World = new WorldRenderer(_gl);

        // GLX answers for any name, and Skia would take that as proof of an EGL display.
        _skiaGl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.GetGlFunction(name));
        _skia = GRContext.CreateGl(_skiaGl) ?? throw new StartupException("Vellmoor cannot draw with this machine's OpenGL driver.");
    }

    public WorldRenderer World { get; }

    /// <summary>The driver's name for what draws, and the version of OpenGL that it gives.</summary>
    public (string Renderer, string Version) Driver => (_gl.GetStringS(StringName.Renderer), _gl.GetStringS(StringName.Version));

    /// <summary>Paints over everything else, in pixels from the top left.</summary>
    public Action<SKCanvas>? Overlay { get; init; }

    public bool AntiAliasing
    {
        get => World.AntiAliasing;
        set => World.AntiAliasing = value;
    }

    public void Paint()
    {
        var size = _window.PixelSize;
        // The interface is laid out first, to know what it will hide. Between a resize and the next step, it is not yet fitted.
        Canvas.UpdateAll();
        World.Render(size.Width, size.Height, Display.Size == new Vector2(size.Width, size.Height) ? OpaqueCover.Find() : default);

        _skia.ResetContext();
        CanvasPainter.Paint(SurfaceOf(size).Canvas);
        Overlay?.Invoke(SurfaceOf(size).Canvas);
        _skia.Flush();
    }

    /// <inheritdoc cref="WorldRenderer.Prepare"/>
    public void PrepareWorld() => World.Prepare(_window.PixelSize.Width, _window.PixelSize.Height);

    /// <summary>Frees the world's and the interface's copies, in the driver and out, that recent frames have not drawn.</summary>
    public void ReleaseUnused()
    {
        World.ReleaseUnused();
        CanvasPainter.ReleaseUnused();
        _skia.PurgeUnusedResources(InterfaceDisuseMilliseconds);
    }

    /// <summary>The frame just painted, before it is presented.</summary>
    public SKBitmap ReadBack()
    {
        var picture = new SKBitmap(_surfaceSize.Width, _surfaceSize.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _surface?.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, 0, 0);
        return picture;
    }

    public void Dispose()
    {
        CanvasPainter.DropLayers();
        _surface?.Dispose();
        _skia.Dispose();
        _skiaGl.Dispose();
        World.Dispose();
        _gl.Dispose();
    }

    private SKSurface SurfaceOf((int Width, int Height) size)
    {
        if (_surface is not null && size == _surfaceSize)
            return _surface;

        _surface?.Dispose();
        var window = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, window);
        _surfaceSize = size;
        return _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
