/*
 * Uploads a mesh's vertices and indices into static buffers and records their layout in a vertex
 * array, so that a draw need only bind that array. The constructor fixes the vertex attributes but
 * merely enables the instance ones, whose buffer and offset Draw supplies on each call. A vertex
 * array is not shared between contexts, so construct, draw and dispose in the same one.
 */
using Silk.NET.OpenGL;

namespace Vellmoor.Desktop.Rendering;

/// <summary>A mesh in the driver's memory. The attribute numbers are those of Common.glsl.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The floats of position, normal, colour, and glow with wind, as they lie in a <see cref="Vertex"/>.</summary>
    private static readonly int[] AttributeSizes = [3, 3, 4, 2];

    private const VertexAttribPointerType Float = VertexAttribPointerType.Float;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _layout, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        _indexCount = (uint)mesh.Indices.Length;
        gl.BindVertexArray(_layout);
        // The vertex array remembers this binding, so it must be bound first; Draw does not bind
        // the indices again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);

        var offset = 0;
        for (uint i = 0; i < AttributeSizes.Length; offset += AttributeSizes[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray(i);
            // Captures the buffer bound now, so binding another to ArrayBuffer later does not
            // disturb it. The offsets come to 0, 12, 24 and 40 bytes.
            gl.VertexAttribPointer(i, AttributeSizes[i], Float, false, (uint)sizeof(Vertex), (void*)offset);
        }

        for (var i = 0; i < Instance.Vectors; i++)
        {
            gl.EnableVertexAttribArray(InstanceAttribute(i));
            // Advances once per copy instead of once per vertex.
            gl.VertexAttribDivisor(InstanceAttribute(i), 1);
        }
    }

    /// <summary>Draws the copies that begin this many bytes into the buffer.</summary>
    public void Draw(uint instanceBuffer, int offset, int count)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // An instance's vectors lie in a row, so each attribute begins 16 bytes after the one
        // before.
        for (var i = 0; i < Instance.Vectors; i++, offset += sizeof(Vector4))
            _gl.VertexAttribPointer(InstanceAttribute(i), 4, Float, false, (uint)sizeof(Instance), (void*)offset);
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private static uint InstanceAttribute(int vector) => (uint)(AttributeSizes.Length + vector);
}
