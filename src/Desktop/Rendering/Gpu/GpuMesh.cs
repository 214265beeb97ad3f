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
        (_indexCount, VertexCount) = ((uint)mesh.Indices.Length, mesh.Vertices.Length);
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        Describe(gl, _vertices, _indices);
    }

    public int VertexCount { get; }

    public int TriangleCount => (int)_indexCount / 3;

    /// <summary>
    /// Sets up a layout of the driver's to draw any mesh with. A layout belongs to the context that made it, as the buffers
    /// of a mesh do not, so a context that shares this one's buffers draws with its own.
    /// </summary>
    public static uint MakeLayout(GL gl)
    {
        var layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        return layout;
    }

    /// <summary>Draws the copies that begin this many bytes into the buffer.</summary>
    /// <param name="layout">A layout made by <see cref="MakeLayout"/> in the current context, or 0 for the mesh's own.</param>
    public void Draw(uint instanceBuffer, int offset, int count, uint layout = 0)
    {
        _gl.BindVertexArray(layout == 0 ? _layout : layout);
        if (layout != 0)
            Describe(_gl, _vertices, _indices);

        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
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

    /// <summary>Points the bound layout at a mesh's buffers.</summary>
    private static void Describe(GL gl, uint vertices, uint indices)
    {
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        var offset = 0;
        for (uint i = 0; i < AttributeSizes.Length; offset += AttributeSizes[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, AttributeSizes[i], Float, false, (uint)sizeof(Vertex), (void*)offset);
        }

        for (var i = 0; i < Instance.Vectors; i++)
        {
            gl.EnableVertexAttribArray(InstanceAttribute(i));
            gl.VertexAttribDivisor(InstanceAttribute(i), 1);
        }
    }

    private static uint InstanceAttribute(int vector) => (uint)(AttributeSizes.Length + vector);
}
