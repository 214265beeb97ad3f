/*
 * Makes a framebuffer in one of two ways: with a multisampled colour buffer of its own, to be
 * resolved to the screen, or drawing straight into a texture. The constructor attaches depth and
 * leaves the framebuffer bound, which both factories rely on to attach their colour. Dispose frees
 * the framebuffer and its renderbuffers, but not the texture, which stays its owner's.
 */
using Silk.NET.OpenGL;

namespace Vellmoor.Desktop.Rendering;

/// <summary>A framebuffer with its own depth buffer. A new one is bound.</summary>
internal sealed class OffscreenBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly List<uint> _renderbuffers = [];

    private OffscreenBuffer(GL gl, int width, int height, int samples)
    {
        (_gl, Size, Handle) = (gl, (width, height), gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // Needs Size set and the framebuffer bound, as Attach uses both.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public uint Handle { get; }

    public (int Width, int Height) Size { get; }

    public static OffscreenBuffer Multisampled(GL gl, int width, int height, int samples)
    {
        var buffer = new OffscreenBuffer(gl, width, height, samples);
        buffer.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        return buffer;
    }

    public static OffscreenBuffer Onto(GL gl, GpuTexture texture, int width, int height)
    {
        // Zero samples gives plain storage, because depth and colour must have equal sample counts
        // for the framebuffer to be complete.
        var buffer = new OffscreenBuffer(gl, width, height, samples: 0);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture.Handle, 0);
        return buffer;
    }

    public void ResolveToScreen()
    {
        var (width, height) = Size;
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // Reads from the framebuffer still bound for reading, so this one must be bound when the
        // method is called. Both rectangles are the same size because a multisampled source cannot
        // be stretched.
        _gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        var renderbuffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(renderbuffer);
        _gl.BindRenderbuffer(Target, renderbuffer);
        _gl.RenderbufferStorageMultisample(Target, (uint)samples, format, (uint)Size.Width, (uint)Size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, renderbuffer);
    }
}
