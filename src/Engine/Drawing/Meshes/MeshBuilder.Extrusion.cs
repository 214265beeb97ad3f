namespace Vellmoor.Engine.Drawing;

public static partial class MeshBuilder
{
    /// <summary>
    /// An outline of (x, y) points, as seen from the front, given this thickness along z: a gable, a key, a blade.
    /// The outline may be concave and may run either way round, but must not cross itself.
    /// </summary>
    public static Mesh Extrude(Color color, (float X, float Y)[] outline, float depth, float bevel = 0)
    {
        var points = Anticlockwise(outline);
        var triangles = Triangulate(points);
        var surface = new Surface();
        foreach (var side in (int[])[-1, 1])
        {
            foreach (var (a, b, c) in triangles)
                surface.Face(OnFace(a, side), OnFace(b, side), OnFace(c, side));
            for (var i = 0; i < points.Length; i++)
                surface.Face(OnFace(i, side), OnFace((i + 1) % points.Length, side), OnRim(i, 1, side), OnRim(i, 0, side));
        }

        for (var i = 0; i < points.Length; i++)
            surface.Face(OnRim(i, 0, -1), OnRim(i, 1, -1), OnRim(i, 1, 1), OnRim(i, 0, 1));
        return surface.ToMesh();

        Vertex OnFace(int i, int side)
        {
            var (before, after) = (NormalOf(points, i - 1), NormalOf(points, i));
            var mitre = (before + after) / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
            return new Vertex(new Vector3(points[i] - mitre * bevel, side * depth / 2), Vector3.UnitZ * side, color);
        }

        Vertex OnRim(int segment, int end, int side) => new(
            new Vector3(points[(segment + end) % points.Length], side * (depth / 2 - bevel)),
            new Vector3(NormalAt(points, segment, end, isClosed: true), 0),
            color);
    }

    /// <summary>A ground plan of (x, z) points raised to this height.</summary>
    public static Mesh Prism(Color color, (float X, float Z)[] plan, float height, float bevel = 0) =>
        Extrude(color, plan, height, bevel).Turn(x: 90).At(y: height / 2);

    /// <summary>The outline of a star with a point at the top.</summary>
    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
        [.. Arc(outer, 90, 450, points * 2).SkipLast(1).Zip(Arc(inner, 90, 450, points * 2)).Select(
            (pair, i) => i % 2 == 0 ? pair.First : pair.Second)];

    private static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        Vector2[] all = [.. outline.Select(point => new Vector2(point.X, point.Y))];
        Vector2[] points = [.. all.Where((point, i) => Vector2.Distance(point, all[(i + 1) % all.Length]) > 1e-5f)];
        if (points.Select((point, i) => Turning(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts off one corner after another that holds no other point.</summary>
    private static List<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        List<(int, int, int)> triangles = [];
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        while (left.Count > 2)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(CornerAt(ear));
            left.RemoveAt(ear);
        }

        return triangles;

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (before, at, after) = CornerAt(i);
            var (a, b, c) = (points[before], points[at], points[after]);
            return Turning(a, b, c) > 0 && !left.Select(other => points[other]).Any(point =>
                point != a && point != b && point != c
                && Turning(a, b, point) >= 0 && Turning(b, c, point) >= 0 && Turning(c, a, point) >= 0);
        }
    }

    /// <summary>Positive where the way through the three points turns left.</summary>
    private static float Turning(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
