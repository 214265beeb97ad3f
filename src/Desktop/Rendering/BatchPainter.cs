using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vellmoor.Desktop.Rendering;

/// <summary>Issues the draw calls of a draw list into the framebuffer that is bound.</summary>
internal sealed class BatchPainter(GL gl, GpuResources resources) : IDisposable
{
    /// <summary>
    /// A software rasteriser transforms on this thread and fills on all the others, but only what has been flushed.
    /// Flushing as we go lets the two overlap.
    /// </summary>
    private const int TrianglesPerFlush = 20000;

    private readonly uint _instanceBuffer = gl.GenBuffer();
    private readonly List<Instance> _instances = [];
    private readonly FakeLightPicker _lights = new();
    private int _unflushed;

    /// <summary>There is no graphics card: the processor fills the pixels.</summary>
    public bool IsSoftware { get; } = ((string[])["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"])
        .Any(gl.GetStringS(StringName.Renderer).Contains);

    public void Clear(Color color)
    {
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Makes an area, in pixels from the bottom left, nearer than anything, so that nothing more is filled in there.</summary>
    public void Seal(in (int X, int Y, int Width, int Height) area)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gl.DepthMask(true);
        gl.ClearDepth(0);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.ClearDepth(1);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Paint(DrawList list, in View view)
    {
        UploadInstances(list);
        _lights.Forget();
        Material? current = null;
        GpuProgram? program = null;
        var first = 0;
        foreach (var batch in list.Batches)
        {
            if (batch.Material != current)
                (program, current) = (null, Switch(batch.Material, view));
            program = Use(program, batch, view);
            gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            Draw(batch, first);
            first += batch.Count;
        }
    }

    public void Dispose() => gl.DeleteBuffer(_instanceBuffer);

    private void Draw(Batch batch, int first)
    {
        var triangles = Math.Max(batch.Mesh.TriangleCount, 1);
        var atOnce = TrianglesPerFlush / triangles + 1;
        for (var done = 0; done < batch.Count; done += atOnce)
        {
            var count = Math.Min(atOnce, batch.Count - done);
            resources.Of(batch.Mesh).Draw(_instanceBuffer, (first + done) * Unsafe.SizeOf<Instance>(), count);
            _unflushed = Math.Min(_unflushed + count * triangles, TrianglesPerFlush);
            if (IsSoftware && _unflushed >= TrianglesPerFlush)
            {
                gl.Flush();
                _unflushed = 0;
            }
        }
    }

    /// <summary>
    /// Makes, for each batch of a list just painted, the program with the next room for lamps above the one that it was drawn
    /// with: a lamp that comes into view or near as the camera or the batch moves would otherwise make it in play.
    /// </summary>
    public void PrepareMoreLights(DrawList list, in View view)
    {
        _lights.Forget();
        foreach (var batch in list.Batches)
        {
            if (!resources.TakesFakeLights(batch.Material))
                continue;

            _lights.Pick(batch.Material, view);
            var room = FakeLightPicker.RoomFor(BitOperations.PopCount(_lights.Reaching(batch.Area)));
            resources.ProgramFor(batch.Material, Math.Min(room + 1, FakeLightPicker.Capacity));
        }
    }

    /// <summary>
    /// The program for a batch of the current material, given the one in use. Only the lamps that reach a batch are worked
    /// out for its every vertex, and its program has room for no more than those.
    /// </summary>
    private GpuProgram Use(GpuProgram? inUse, Batch batch, in View view)
    {
        var takesLights = resources.TakesFakeLights(batch.Material);
        var reaching = takesLights ? _lights.Reaching(batch.Area) : _lights.Chosen;
        var changed = reaching != _lights.Chosen;
        if (changed)
            _lights.Choose(reaching);

        var program = resources.ProgramFor(batch.Material, _lights.Count);
        if (program != inUse)
            program.Use(batch.Material, view, resources);
        if (takesLights && (changed || program != inUse))
            program.SetFakeLights(_lights);
        return program;
    }

    private void UploadInstances(DrawList list)
    {
        _instances.Clear();
        foreach (var batch in list.Batches)
            _instances.AddRange(CollectionsMarshal.AsSpan(batch.Instances));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_instances), BufferUsageARB.StreamDraw);
    }

    /// <summary>Sets up the state of a material's shader, and picks the lamps that its batches choose from.</summary>
    private Material Switch(Material material, in View view)
    {
        if (resources.TakesFakeLights(material))
            _lights.Pick(material, view);

        var shader = material.Shader;
        Switch(EnableCap.CullFace, !shader.IsTwoSided);
        Switch(EnableCap.Blend, shader.Blending != Blending.Opaque);
        gl.DepthMask(shader.WritesDepth);

        // The picture's own alpha stays 1, or a compositing desktop would show through.
        var behind = shader.Blending == Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, behind, BlendingFactor.Zero, BlendingFactor.One);
        return material;
    }

    private void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
