namespace Vellmoor.Engine.Drawing;

/// <summary>
/// Triangles that never change, each wound clockwise as seen from outside. <see cref="MeshBuilder"/> makes them.
/// </summary>
public sealed partial class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        (_vertices, _indices) = (vertices, indices);
        if (vertices.Length > 0)
            Bounds = new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in Vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    public ReadOnlySpan<int> Indices => _indices;

    public int TriangleCount => _indices.Length / 3;

    public Bounds Bounds { get; }
}
