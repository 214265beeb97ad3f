using Silk.NET.OpenGL;
using Vellmoor.Content;

namespace Vellmoor.Desktop.Rendering;

/// <summary>
/// A buffer of one size to draw the world into, and the way from there to the screen with smooth edges: multisampling on a
/// graphics card, and on a software rasteriser, where that would double the frame time, a filter over the picture.
/// </summary>
internal sealed class AntiAliaser : IDisposable
{
    private const int Samples = 4;

    private readonly GL _gl;
    private readonly BatchPainter _painter;
    private readonly OffscreenBuffer _buffer;
    private readonly DrawList? _filter;

    public AntiAliaser(GL gl, GpuResources resources, BatchPainter painter, int width, int height)
    {
        (_gl, _painter) = (gl, painter);
        if (!painter.IsSoftware)
        {
            _buffer = OffscreenBuffer.Multisampled(gl, width, height, Samples);
            return;
        }

        var picture = new RenderTexture(width, height);
        var filter = new Material("Edge filter", Shaders.EdgeFilter);
        filter.SetTexture("_MainTex", picture);
        filter.SetVector("_PixelSize", Vector2.One / new Vector2(width, height));
        _buffer = OffscreenBuffer.Onto(gl, resources.Of(picture), width, height);
        _filter = DrawList.FullScreen(filter);
    }

    public (int Width, int Height) Size => _buffer.Size;

    public uint Framebuffer => _buffer.Handle;

    public void CopyToScreen()
    {
        if (_filter is null)
        {
            _buffer.ResolveToScreen();
            return;
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Disable(EnableCap.DepthTest);
        _painter.Paint(_filter, default);
    }

    public void Dispose() => _buffer.Dispose();
}
