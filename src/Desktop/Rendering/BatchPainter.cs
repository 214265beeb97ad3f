using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vellmoor.Desktop.Rendering;

/// <summary>Issues the draw calls of a draw list into the framebuffer that is bound.</summary>
internal sealed class BatchPainter(GL gl, GpuResources resources) : IDisposable
{
    private readonly uint _instanceBuffer = gl.GenBuffer();
    private readonly List<Instance> _instances = [];
    private readonly FakeLightPicker _lights = new();

    public void Clear(Color color)
    {
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Paint(DrawList list, in View view)
    {
        UploadInstances(list);
        _lights.Forget();
        Material? current = null;
        var first = 0;
        foreach (var batch in list.Batches)
        {
            if (batch.Material != current)
                Use(current = batch.Material, view);
            gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            resources.Of(batch.Mesh).Draw(_instanceBuffer, first * Unsafe.SizeOf<Instance>(), batch.Count);
            first += batch.Count;
        }
    }

    public void Dispose() => gl.DeleteBuffer(_instanceBuffer);

    private void UploadInstances(DrawList list)
    {
        _instances.Clear();
        foreach (var batch in list.Batches)
            _instances.AddRange(CollectionsMarshal.AsSpan(batch.Instances));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_instances), BufferUsageARB.StreamDraw);
    }

    private void Use(Material material, in View view)
    {
        var program = resources.ProgramFor(material);
        program.Use(material, view, resources);
        if (program.TakesFakeLights)
        {
            _lights.Pick(material, view);
            program.SetFakeLights(_lights);
        }

        var shader = material.Shader;
        Switch(EnableCap.CullFace, !shader.IsTwoSided);
        Switch(EnableCap.Blend, shader.Blending != Blending.Opaque);
        gl.DepthMask(shader.Blending == Blending.Opaque);

        // The picture's own alpha stays 1, or a compositing desktop would show through.
        var behind = shader.Blending == Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, behind, BlendingFactor.Zero, BlendingFactor.One);
    }

    private void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
