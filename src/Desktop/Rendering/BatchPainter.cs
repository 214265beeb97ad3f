using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vellmoor.Desktop.Rendering;

/// <summary>Issues the draw calls of a draw list into the framebuffer that is bound.</summary>
/// <param name="programFor">The program of this thread's context that draws for a step's, if that is not the step's own.</param>
internal sealed class BatchPainter(GL gl, GpuResources resources, Func<GpuProgram, GpuProgram>? programFor = null) : IDisposable
{
    /// <summary>
    /// A software rasteriser transforms on this thread and fills on all the others, but only what has been flushed.
    /// Flushing as we go lets the two overlap.
    /// </summary>
    private const int TrianglesPerFlush = 20000;

    private readonly uint _instanceBuffer = gl.GenBuffer();
    private readonly List<Instance> _instances = [];
    private readonly FakeLightPicker _lights = new();
    private readonly DrawPlan _plan = new();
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

    /// <summary>Draws a list on this thread.</summary>
    public void Paint(DrawList list, in View view)
    {
        _plan.Clear();
        Plan(list.Batches, view, _plan);
        Paint(_plan, view);
    }

    /// <summary>
    /// Finds what the driver holds for each batch, making what it lacks, and the program with room for the lamps that
    /// reach the batch. Only the thread that owns the resources may call this.
    /// </summary>
    public void Plan(List<Batch> batches, in View view, DrawPlan plan)
    {
        _lights.Forget();
        Material? current = null;
        foreach (var batch in batches)
        {
            var material = batch.Material;
            var takesLights = resources.TakesFakeLights(material);
            if (takesLights && material != current)
                _lights.Pick(material, view);
            current = material;

            var lights = takesLights ? BitOperations.PopCount(_lights.Reaching(batch.Area)) : 0;
            var program = resources.ProgramFor(material, lights);
            plan.Steps.Add(new DrawStep(batch, resources.Of(batch.Mesh), program, takesLights, plan.Textures.Count));
            foreach (var name in program.TextureNames)
                plan.Textures.Add(material.ResolveTexture(name) is { } texture ? resources.Of(texture).Handle : 0);
        }
    }

    /// <summary>Draws a plan. It touches no shared cache, so it may run on a thread of its own with a context of its own.</summary>
    /// <param name="layout">A layout of this thread's context to draw every mesh with, or 0 for each mesh's own.</param>
    public void Paint(DrawPlan plan, in View view, uint layout = 0)
    {
        UploadInstances(plan);
        _lights.Forget();
        Material? current = null;
        GpuProgram? program = null;
        var first = 0;
        foreach (var step in plan.Steps)
        {
            var batch = step.Batch;
            if (batch.Material != current)
                (program, current) = (null, Switch(step, view));
            program = Use(program, step, plan, view);
            gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            Draw(step, first, layout);
            first += batch.Count;
        }
    }

    public void Dispose() => gl.DeleteBuffer(_instanceBuffer);

    private void Draw(in DrawStep step, int first, uint layout)
    {
        var batch = step.Batch;
        var triangles = Math.Max(step.Mesh.TriangleCount, 1);
        var atOnce = TrianglesPerFlush / triangles + 1;
        for (var done = 0; done < batch.Count; done += atOnce)
        {
            var count = Math.Min(atOnce, batch.Count - done);
            step.Mesh.Draw(_instanceBuffer, (first + done) * Unsafe.SizeOf<Instance>(), count, layout);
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
    /// Sets up the program of a step of the current material, given the one in use. Only the lamps that reach a batch are
    /// worked out for its every vertex, and its program has room for no more than those.
    /// </summary>
    private GpuProgram Use(GpuProgram? inUse, in DrawStep step, DrawPlan plan, in View view)
    {
        var reaching = step.TakesLights ? _lights.Reaching(step.Batch.Area) : _lights.Chosen;
        var changed = reaching != _lights.Chosen;
        if (changed)
            _lights.Choose(reaching);

        var program = programFor?.Invoke(step.Program) ?? step.Program;
        if (program != inUse)
            program.Use(step.Batch.Material, view, plan.TexturesOf(step));
        if (step.TakesLights && (changed || program != inUse))
            program.SetFakeLights(_lights);
        return program;
    }

    private void UploadInstances(DrawPlan plan)
    {
        _instances.Clear();
        foreach (var step in plan.Steps)
            _instances.AddRange(CollectionsMarshal.AsSpan(step.Batch.Instances));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_instances), BufferUsageARB.StreamDraw);
    }

    /// <summary>Sets up the state of a material's shader, and picks the lamps that its batches choose from.</summary>
    private Material Switch(in DrawStep step, in View view)
    {
        var material = step.Batch.Material;
        if (step.TakesLights)
            _lights.Pick(material, view);

        var shader = material.Shader;
        Switch(EnableCap.CullFace, !shader.IsTwoSided);
        Switch(EnableCap.Blend, shader.Blending != Blending.Opaque);
        gl.DepthMask(shader.Blending == Blending.Opaque);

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
