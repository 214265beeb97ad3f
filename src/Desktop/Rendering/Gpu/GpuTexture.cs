/*
 * Uploads a texture's pixels as 8-bit RGBA and sets how they are sampled, leaving the texture
 * bound to whichever unit was active.
 */
using Silk.NET.OpenGL;
using Texture = Vellmoor.Engine.Drawing.Texture;

namespace Vellmoor.Desktop.Rendering;

/// <summary>A texture in the driver's memory. It has no mipmaps, which would halve the software rasteriser's speed.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL _gl;

    public GpuTexture(GL gl, Texture texture)
    {
        (_gl, Handle) = (gl, gl.GenTexture());
        gl.BindTexture(Target, Handle);
        // With no pixels the pointer is null, and GL then reserves the storage with undefined
        // content.
        fixed (uint* pixels = texture.Pixels.Span)
        {
            gl.TexImage2D(
                Target, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        // A picture that was rendered must not blend in its opposite edge when filtered at the
        // border.
        var wrap = (int)(texture is RenderTexture ? TextureWrapMode.ClampToEdge : TextureWrapMode.Repeat);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        // GL's default filter expects mipmaps, and without them the texture would count as
        // incomplete.
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
    }

    public uint Handle { get; }

    /// <summary>The copy that was last drawn into it.</summary>
    public FilteredCopy? Holds { get; set; }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
