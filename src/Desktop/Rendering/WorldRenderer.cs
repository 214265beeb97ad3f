using Silk.NET.OpenGL;

namespace Vellmoor.Desktop.Rendering;

/// <summary>Draws what the main camera of the running game sees. It only reads the scene, and keeps nothing of a run.</summary>
public sealed class WorldRenderer : IDisposable
{
    /// <summary>Enough not to free what only blinked out of sight.</summary>
    private const int FramesOfDisuse = 10;

    private readonly GL _gl;
    private readonly GpuResources _resources;
    private readonly BatchPainter _painter;
    private readonly TextureBaker _baker;
    private readonly DrawList _list = new();
    private AntiAliaser? _antiAliaser;

    public WorldRenderer(GL gl)
    {
        _gl = gl;
        _resources = new GpuResources(gl);
        _painter = new BatchPainter(gl, _resources);
        _baker = new TextureBaker(gl, _resources, _painter);
    }

    public bool AntiAliasing { get; set; } = true;

    /// <summary>
    /// For measuring only, never in play: every lit surface gets the colour that its vertices give, without textures,
    /// cloud shadows, baked shadow or height fog. What a frame costs then is what this rasteriser does with its triangles.
    /// </summary>
    public bool FlatColour
    {
        get => _resources.IsFlat;
        set => _resources.IsFlat = value;
    }

    /// <summary>The meshes and textures that the graphics driver holds now. Those long unseen are freed.</summary>
    public int ResourceCount => _resources.Count;

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls => _list.Batches.Count;

    /// <summary>The triangles of the last frame, after culling.</summary>
    public int Triangles => _list.Batches.Sum(batch => batch.Count * batch.Mesh.TriangleCount);

    /// <summary>Draws one frame into the default framebuffer. With no camera it is black.</summary>
    /// <param name="covered">In pixels from the top left: what the interface will paint over, so that it need not be drawn.</param>
    public void Render(int width, int height, Rect covered = default) => Render(width, height, covered, isPreparing: false);

    /// <summary>
    /// Draws the whole of what the camera sees once, behind whatever covers it, so that its meshes, baked textures and programs
    /// are made before it shows. Each batch also gets the program with room for the next few lamps more than reach it now,
    /// which moving about brings: making one takes several frames on a software rasteriser.
    /// </summary>
    public void Prepare(int width, int height) => Render(width, height, default, isPreparing: true);

    /// <summary>Programs that have been compiled so far, including those since freed.</summary>
    public int ProgramsMade => _resources.ProgramsMade;

    private void Render(int width, int height, Rect covered, bool isPreparing)
    {
        ResetState();
        var camera = Camera.Main;
        _list.Clear();
        var view = camera is null ? default : View.Of(camera, (float)width / height);
        var hidden = Inside(covered, width, height);
        if (camera is not null)
            SceneCollector.Collect(view, _list, hidden is { } part ? new Frustum(view.ViewProjection, ToClipSpace(part, width, height)) : null);
        _list.Sort();
        _baker.BakeWhatIsNeededBy(_list);

        FitAntiAliaser(width, height, isWanted: AntiAliasing && camera is not null);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _antiAliaser?.Framebuffer ?? 0);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _painter.Clear(camera is null ? Color.Black : camera.Background ?? FogColor());
        if (hidden is { } area)
            _painter.Seal(area);
        _painter.Paint(_list, view);
        if (isPreparing)
            _painter.PrepareMoreLights(_list, view);
        _antiAliaser?.CopyToScreen();

        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.BindVertexArray(0);
        _resources.EndFrame();
    }

    /// <summary>
    /// Frees what the driver holds for all that the last few frames did not draw: when a place has been left, its meshes,
    /// textures and programs go before the next place adds its own.
    /// </summary>
    public void ReleaseUnused() => _resources.ReleaseUnusedFor(FramesOfDisuse);

    public void Dispose()
    {
        _antiAliaser?.Dispose();
        _painter.Dispose();
        _resources.Dispose();
    }

    /// <summary>
    /// The whole pixels of a covered area that neither a smoothed edge of the interface nor the edge filter can reveal, if any.
    /// </summary>
    private static (int X, int Y, int Width, int Height)? Inside(Rect covered, int width, int height)
    {
        const int Margin = 2;
        var (left, right) = ((int)MathF.Ceiling(covered.X) + Margin, Math.Min((int)(covered.X + covered.Width), width) - Margin);
        var (top, bottom) = ((int)MathF.Ceiling(covered.Y) + Margin, Math.Min((int)(covered.Y + covered.Height), height) - Margin);
        left = Math.Max(left, 0);
        top = Math.Max(top, 0);
        return right > left && bottom > top ? (left, height - bottom, right - left, bottom - top) : null;
    }

    private static Rect ToClipSpace((int X, int Y, int Width, int Height) area, int width, int height) =>
        new(2f * area.X / width - 1, 2f * area.Y / height - 1, 2f * area.Width / width, 2f * area.Height / height);

    private static Color FogColor()
    {
        const string Name = "_GlobalFogDownColor";
        return (ShaderGlobals.Values.Has(Name) ? ShaderGlobals.Values : Content.Shaders.Defaults).GetColor(Name).WithAlpha(1);
    }

    private void FitAntiAliaser(int width, int height, bool isWanted)
    {
        if (isWanted && _antiAliaser?.Size == (width, height))
            return;

        _antiAliaser?.Dispose();
        _antiAliaser = isWanted ? new AntiAliaser(_gl, _resources, _painter, width, height) : null;
    }

    /// <summary>The interface is drawn in the same context and leaves it in any state.</summary>
    private void ResetState()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.FramebufferSrgb);
        _gl.Disable(EnableCap.Dither);
        _gl.Enable(EnableCap.Multisample);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.ColorMask(true, true, true, true);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        for (uint unit = 0; unit < GpuProgram.MostTextures; unit++)
            _gl.BindSampler(unit, 0);
    }
}
