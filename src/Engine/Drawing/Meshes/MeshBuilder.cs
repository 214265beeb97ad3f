namespace Vellmoor.Engine.Drawing;

/// <summary>
/// The primitives that models are composed from. Import it with <c>using static</c>, shape each part with the
/// operations of <see cref="Mesh"/>, and nest parts with <see cref="Group"/>:
/// <code>
/// Mesh torch = Group(
///     Cylinder(0.05f, 0.7f, Wood).Shade(),
///     Group(Torus(0.09f, 0.03f, Iron), Cone(0.1f, 0.3f, Flame).Glow()).At(y: 0.7f));
/// </code>
/// Spheres and tori lie round the origin. Every other solid stands on it.
/// </summary>
public static partial class MeshBuilder
{
    /// <summary>Several parts as one.</summary>
    public static Mesh Group(params IEnumerable<Mesh> parts)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var part in parts)
        {
            foreach (var index in part.Indices)
                indices.Add(vertices.Count + index);
            vertices.AddRange(part.Vertices);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>One part for each number from 0 up to the count.</summary>
    public static Mesh Many(int count, Func<int, Mesh> part) => Group(Enumerable.Range(0, count).Select(part));

    /// <summary>A box with softened edges (44 triangles), or with sharp ones (12) when the bevel is 0.</summary>
    public static Mesh Box(float width, float height, float depth, Color color, float bevel = 0.04f)
    {
        var half = new Vector3(width, height, depth) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.9f);
        var surface = new Surface();
        for (var axis = 0; axis < 3; axis++)
        {
            var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
            var (u, v, w) = (Axis(axis), Axis(next), Axis(last));
            foreach (var side in (Vector3[])[u, -u])
                surface.Face(On(side + v + w, axis), On(side + v - w, axis), On(side - v - w, axis), On(side - v + w, axis));
            foreach (var edge in (Vector3[])[v + w, v - w, -v + w, -v - w])
                surface.Face(On(edge + u, next), On(edge + u, last), On(edge - u, last), On(edge - u, next));
        }

        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1);
            surface.Face(On(corner, 0), On(corner, 1), On(corner, 2));
        }

        return surface.ToMesh();

        // Each corner has one vertex on each of its three faces; the bevels between them blend the faces' normals.
        Vertex On(Vector3 corner, int face)
        {
            var normal = corner * Axis(face);
            return new Vertex(corner * (half - new Vector3(bevel)) + normal * bevel + half * Vector3.UnitY, normal, color);
        }
    }

    /// <summary>A level sheet that faces up, cut into cells. Light is reckoned at corners, so cut large ones finely.</summary>
    public static Mesh Sheet(float width, float depth, Color color, int columns = 1, int rows = 1)
    {
        var surface = new Surface();
        surface.Grid(columns, rows, (x, z) =>
            new Vertex(new Vector3(width * x / columns, 0, depth * z / rows), Vector3.UnitY, color));
        return surface.ToMesh().Centered();
    }

    /// <summary>
    /// A flat polygon through these corners, visible from the side where they run clockwise. It must be convex.
    /// </summary>
    public static Mesh Face(Color color, params Vector3[] corners)
    {
        var normal = Mesh.UnitOrUp(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        var surface = new Surface();
        surface.Face([.. corners.Select(corner => new Vertex(corner, normal, color))]);
        return surface.ToMesh();
    }

    /// <summary>A faceted boulder that fills a box of about this size. Each seed gives another.</summary>
    public static Mesh Rock(float width, float height, float depth, Color color, int seed = 0, int sides = 7) =>
        Lathe(color, [(0.42f, 0), (0.52f, 0.35f), (0.42f, 0.75f), (0.2f, 0.97f), (0, 1)], sides)
            .Turn(y: seed * 47).Rough(0.07f, seed).At(y: -0.05f).Scale(width, height, depth).Flat();

    /// <summary>Some unit vector at right angles to this one.</summary>
    internal static Vector3 AcrossOf(Vector3 direction) =>
        Vector3.Normalize(Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));

    private static Vector3 Axis(int axis) => axis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };

    /// <summary>Gathers faces and winds each to agree with its normals, so that no primitive need mind its order.</summary>
    private sealed class Surface
    {
        private readonly List<Vertex> _corners = [];

        public void Face(params ReadOnlySpan<Vertex> corners)
        {
            for (var i = 2; i < corners.Length; i++)
            {
                var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
                var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
                _corners.AddRange(Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) >= 0 ? [a, b, c] : [a, c, b]);
            }
        }

        public void Grid(int columns, int rows, Func<int, int, Vertex> at)
        {
            for (var row = 0; row < rows; row++)
            {
                for (var column = 0; column < columns; column++)
                    Face(at(column, row), at(column + 1, row), at(column + 1, row + 1), at(column, row + 1));
            }
        }

        public Mesh ToMesh() => new Mesh([.. _corners], [.. Enumerable.Range(0, _corners.Count)]).Welded();
    }
}
