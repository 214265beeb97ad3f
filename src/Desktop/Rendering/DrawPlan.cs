using System.Runtime.InteropServices;

namespace Vellmoor.Desktop.Rendering;

/// <summary>
/// Batches with what the driver holds for each of them, found beforehand on the thread that owns the driver's copies. Drawing
/// a plan touches no cache, so that a plan can be drawn on another thread while this one draws another.
/// </summary>
internal sealed class DrawPlan
{
    public List<DrawStep> Steps { get; } = [];

    /// <summary>The texture of each unit of each step's program, in a row: a step's begin at its <see cref="DrawStep.FirstTexture"/>.</summary>
    public List<uint> Textures { get; } = [];

    public int Count => Steps.Count;

    public void Clear()
    {
        Steps.Clear();
        Textures.Clear();
    }

    /// <summary>Adds a step of another plan, with its textures.</summary>
    public void Add(DrawPlan from, DrawStep step)
    {
        Steps.Add(step with { FirstTexture = Textures.Count });
        Textures.AddRange(from.TexturesOf(step));
    }

    public ReadOnlySpan<uint> TexturesOf(in DrawStep step) =>
        CollectionsMarshal.AsSpan(Textures).Slice(step.FirstTexture, step.Program.TextureNames.Count);
}

/// <param name="TakesLights">Whether its shader takes fake lights; <see cref="Program"/> has room for those that reach it.</param>
internal readonly record struct DrawStep(Batch Batch, GpuMesh Mesh, GpuProgram Program, bool TakesLights, int FirstTexture)
{
    /// <summary>A rough measure of the work of drawing it: a vertex and a triangle cost the driver about the same.</summary>
    public int Cost => Batch.Count * (Mesh.VertexCount + Mesh.TriangleCount);

    public bool IsSolid => Batch.Material.Shader.Blending == Blending.Opaque;
}
