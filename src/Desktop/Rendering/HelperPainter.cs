using Silk.NET.OpenGL;

namespace Vellmoor.Desktop.Rendering;

/// <summary>
/// Draws a share of the world's solids on a thread of its own, with a context of its own, into a picture with its depth,
/// which the renderer then lays into its own. A software rasteriser transforms and sets up every triangle on the thread that
/// draws it, which is most of what a full view costs; two threads share that work, and the fill threads serve both.
/// </summary>
internal sealed class HelperPainter : IDisposable
{
    private readonly GL _gl;
    private readonly GpuResources _resources;
    private readonly SharedContext _context;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _asked = new(0);
    private readonly SemaphoreSlim _done = new(0);

    // What a frame asks for. The owner's thread writes it before asking, and reads the answer only after it is done.
    private View _view;
    private (int Width, int Height) _size;
    private (int X, int Y, int Width, int Height)? _sealed;
    private Color _background;
    private nint _ownersWork;
    private bool _isStopping;

    // The helper's own, in its context. It draws with copies of the owner's programs: the driver cannot free a program
    // that two contexts have drawn with from either of them.
    private readonly Dictionary<GpuProgram, GpuProgram> _copies = new(ReferenceEqualityComparer.Instance);
    private BatchPainter? _painter;
    private uint _layout, _framebuffer;
    private (int Width, int Height) _pictureSize;

    public HelperPainter(GL gl, GpuResources resources, SharedContext context)
    {
        (_gl, _resources, _context) = (gl, resources, context);
        _thread = new Thread(Run) { Name = "World helper", IsBackground = true };
        _thread.Start();
        _done.Wait();
    }

    /// <summary>False once it has failed: from then on the owner draws everything itself.</summary>
    public bool IsWorking { get; private set; } = true;

    /// <summary>Copies of the owner's programs that it has compiled for its own context. Read it only while it is not drawing.</summary>
    public int CopiesMade { get; private set; }

    /// <summary>Whether it has drawn with a copy of this program. Ask only while it is not drawing.</summary>
    public bool HasCopyOf(GpuProgram program) => _copies.ContainsKey(program);

    /// <summary>The steps that it draws, planned by the owner.</summary>
    public DrawPlan Plan { get; } = new();

    /// <summary>Its picture and depth, for the owner to sample when it is done.</summary>
    public uint Picture { get; private set; }

    public uint Depth { get; private set; }

    /// <summary>Begins to draw its plan, cleared to a colour, with an area sealed off as the owner's is.</summary>
    public void Start(in View view, int width, int height, (int X, int Y, int Width, int Height)? sealedArea, Color background)
    {
        (_view, _size, _sealed, _background) = (view, (width, height), sealedArea, background);

        // What the owner's context made or filled for this frame must be done before the helper's reads it. A flush alone
        // does not promise that to another context.
        _ownersWork = _gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        _gl.Flush();
        _asked.Release();
    }

    /// <summary>Waits until its picture is whole. False if it failed, and its picture is not to be used.</summary>
    public bool Finish()
    {
        _done.Wait();
        return IsWorking;
    }

    public void Dispose()
    {
        _isStopping = true;
        _asked.Release();
        _thread.Join();
        _context.Dispose();
        _asked.Dispose();
        _done.Dispose();
    }

    private void Run()
    {
        IsWorking = _context.MakeCurrent() && Attempt(isStarting: true);
        _done.Release();

        while (IsWorking)
        {
            _asked.Wait();
            if (_isStopping)
                break;

            IsWorking = Attempt(isStarting: false);
            _done.Release();
        }

        End();
    }

    /// <summary>
    /// Begins or draws a frame, false if that failed. A failure must not escape this thread, which would end the game, nor
    /// leave the owner waiting.
    /// </summary>
    private bool Attempt(bool isStarting)
    {
        try
        {
            if (isStarting)
                Begin();
            else
                Draw();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"Drawing on a second thread failed, so the world is drawn on one from now on: {failure.Message}");
            return false;
        }
    }

    private void Begin()
    {
        _painter = new BatchPainter(_gl, _resources, CopyOf);
        _layout = GpuMesh.MakeLayout(_gl);
        _framebuffer = _gl.GenFramebuffer();
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);

        // As the owner draws: a new context dithers.
        _gl.Disable(EnableCap.Dither);
    }

    private void Draw()
    {
        _gl.WaitSync(_ownersWork, SyncBehaviorFlags.None, ulong.MaxValue);
        _gl.DeleteSync(_ownersWork);
        FreeCopiesOfFreed();
        FitPicture();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)_size.Width, (uint)_size.Height);
        _gl.BindVertexArray(_layout);
        _painter!.Clear(_background);
        if (_sealed is { } area)
            _painter.Seal(area);
        _painter.Paint(Plan, _view, _layout);

        // The owner's context cannot see what this one still has to fill.
        _gl.Finish();
        LetGo();
    }

    /// <summary>Holds on to nothing that the owner may free before the next frame.</summary>
    private void LetGo()
    {
        _gl.UseProgram(0);
        for (var unit = 0; unit < GpuProgram.MostTextures; unit++)
        {
            _gl.ActiveTexture(TextureUnit.Texture0 + unit);
            _gl.BindTexture(TextureTarget.Texture2D, 0);
        }

        _gl.BindVertexArray(0);
    }

    private GpuProgram CopyOf(GpuProgram original)
    {
        if (_copies.TryGetValue(original, out var copy))
            return copy;

        copy = new GpuProgram(_gl, original.Name, original.Source);
        if (!copy.TextureNames.SequenceEqual(original.TextureNames))
            throw new InvalidOperationException($"The copy of '{original.Name}' takes its textures in another order.");

        CopiesMade++;
        return _copies[original] = copy;
    }

    private void FreeCopiesOfFreed()
    {
        foreach (var (original, copy) in _copies)
        {
            if (original.IsDisposed)
            {
                copy.Dispose();
                _copies.Remove(original);
            }
        }
    }

    private void FitPicture()
    {
        if (_pictureSize == _size)
            return;

        _gl.DeleteTexture(Picture);
        _gl.DeleteTexture(Depth);
        Picture = MakeTexture(InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        Depth = MakeTexture(InternalFormat.DepthComponent24, PixelFormat.DepthComponent, PixelType.UnsignedInt);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Picture, 0);
        _gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Depth, 0);
        if (_gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new InvalidOperationException("The driver cannot draw into a picture with its depth.");

        _pictureSize = _size;
    }

    private unsafe uint MakeTexture(InternalFormat format, PixelFormat layout, PixelType type)
    {
        var texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)_size.Width, (uint)_size.Height, 0, layout, type, null);

        // Without mipmaps a texture is only whole with a filter that needs none.
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        return texture;
    }

    private void End()
    {
        if (_painter is not null)
        {
            _gl.DeleteFramebuffer(_framebuffer);
            _gl.DeleteTexture(Picture);
            _gl.DeleteTexture(Depth);
            _gl.DeleteVertexArray(_layout);
            _painter.Dispose();
            foreach (var copy in _copies.Values)
                copy.Dispose();
        }

        _context.Release();
    }
}
