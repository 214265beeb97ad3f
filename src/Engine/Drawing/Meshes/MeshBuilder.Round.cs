namespace Vellmoor.Engine.Drawing;

public static partial class MeshBuilder
{
    /// <summary>Where a profile or an outline bends by more than about 50 degrees, it shows an edge.</summary>
    private const float CreaseCosine = 0.64f;

    /// <summary>
    /// A profile of (radius, height) points spun round the y axis. List them from the bottom up the outside, and on down
    /// the inside of a vessel; a radius of 0 closes an end. Less than the full 360 degrees leaves it open, centred on +z.
    /// </summary>
    public static Mesh Lathe(Color color, (float Radius, float Y)[] profile, int sides = 12, float degrees = 360)
    {
        Vector2[] points = [.. profile.Select(point => new Vector2(point.Radius, point.Y))];
        var surface = new Surface();
        for (var segment = 0; segment < points.Length - 1; segment++)
        {
            surface.Grid(sides, 1, (side, end) =>
            {
                var (point, normal) = (points[segment + end], NormalAt(points, segment, end, isClosed: false));
                if (point.X == 0 && MathF.Abs(normal.Y) > 0.8f)
                    normal = new Vector2(0, MathF.Sign(normal.Y));
                var outwards = Outwards(degrees * ((float)side / sides - 0.5f));
                return new Vertex((outwards * point.X) with { Y = point.Y }, (outwards * normal.X) with { Y = normal.Y }, color);
            });
        }

        return surface.ToMesh();
    }

    /// <summary>A closed cylinder, with another radius at the top if one is given, and a bevel on its upper rim.</summary>
    public static Mesh Cylinder(float radius, float height, Color color, float? top = null, int sides = 10, float bevel = 0)
    {
        var rim = top ?? radius;
        return bevel > 0
            ? Lathe(color, [(0, 0), (radius, 0), (rim, height - bevel), (rim - bevel, height), (0, height)], sides)
            : Lathe(color, [(0, 0), (radius, 0), (rim, height), (0, height)], sides);
    }

    public static Mesh Cone(float radius, float height, Color color, int sides = 10) =>
        Lathe(color, [(0, 0), (radius, 0), (0, height)], sides);

    public static Mesh Sphere(float radius, Color color, int sides = 10) =>
        Lathe(color, Arc(radius, -90, 90, Math.Max(3, sides * 2 / 3)), sides)
            .Select(vertex => vertex with { Normal = Vector3.Normalize(vertex.Position) }).Welded();

    /// <summary>The upper half of a sphere, open below.</summary>
    public static Mesh Dome(float radius, Color color, int sides = 10) =>
        Lathe(color, Arc(radius, 0, 90, Math.Max(2, sides / 3)), sides);

    /// <summary>A cylinder with round ends, this high in all.</summary>
    public static Mesh Capsule(float radius, float height, Color color, int sides = 10)
    {
        var bottom = Arc(radius, -90, 0, 3).Select(point => (point.X, point.Y + radius));
        var top = Arc(radius, 0, 90, 3).Select(point => (point.X, point.Y + MathF.Max(height - radius, radius + 0.001f)));
        return Lathe(color, [.. bottom, .. top], sides);
    }

    /// <summary>A ring that lies flat; its thickness is a radius too. Less than 360 degrees gives an arc centred on +z.</summary>
    public static Mesh Torus(float radius, float thickness, Color color, int sides = 14, float degrees = 360)
    {
        const int Around = 6;
        var surface = new Surface();
        surface.Grid(sides, Around, (side, step) =>
        {
            var outwards = Outwards(degrees * ((float)side / sides - 0.5f));
            var (sin, cos) = MathF.SinCos(MathF.Tau * step / Around);
            var normal = outwards * cos + Vector3.UnitY * sin;
            return new Vertex(outwards * radius + normal * thickness, normal, color);
        });
        return surface.ToMesh();
    }

    /// <summary>A flat circle that faces up and blends to another colour at its rim, if one is given.</summary>
    public static Mesh Disc(float radius, Color color, Color? rim = null, int sides = 14) =>
        Lathe(color, [(radius, 0), (0, 0)], sides).Paint(point => point == Vector3.Zero ? color : rim ?? color);

    /// <summary>
    /// A closed pipe along a path, narrowing to another radius at its end if one is given: a rope, root or horn.
    /// </summary>
    public static Mesh Tube(Color color, float radius, (float X, float Y, float Z)[] path, float? end = null, int sides = 6)
    {
        Vector3[] points = [.. path.Select(point => new Vector3(point.X, point.Y, point.Z))];
        var last = points.Length - 1;
        var rings = new Vertex[points.Length][];
        var across = AcrossOf(Heading(0));
        for (var i = 0; i <= last; i++)
        {
            // Carrying the last ring's axis along keeps the pipe from twisting.
            across = Vector3.Normalize(across - Heading(i) * Vector3.Dot(across, Heading(i)));
            var width = float.Lerp(radius, end ?? radius, (float)i / last);
            rings[i] = new Vertex[sides];
            for (var side = 0; side < sides; side++)
            {
                var normal = Vector3.Transform(across, Quaternion.CreateFromAxisAngle(Heading(i), MathF.Tau * side / sides));
                rings[i][side] = new Vertex(points[i] + normal * width, normal, color);
            }
        }

        var surface = new Surface();
        surface.Grid(sides, last, (side, ring) => rings[ring][side % sides]);
        surface.Face([.. rings[0].Select(vertex => vertex with { Normal = -Heading(0) })]);
        surface.Face([.. rings[last].Select(vertex => vertex with { Normal = Heading(last) })]);
        return surface.ToMesh();

        Vector3 Heading(int i) => Vector3.Normalize(points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]);
    }

    /// <summary>Points on a circle for a profile or an outline. The angles are in degrees from +x towards +y.</summary>
    public static (float X, float Y)[] Arc(float radius, float from, float to, int steps, float x = 0, float y = 0) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180))
            .Select(angle => (x + radius * angle.CosPi, y + radius * angle.SinPi)),
    ];

    private static Vector3 Outwards(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector3(sin, 0, cos);
    }

    /// <summary>The normal, to the right of the line's way, at the start (0) or end (1) of one of its segments.</summary>
    private static Vector2 NormalAt(Vector2[] line, int segment, int end, bool isClosed)
    {
        var own = NormalOf(line, segment);
        var neighbour = segment + end * 2 - 1;
        if (!isClosed && (neighbour < 0 || neighbour > line.Length - 2))
            return own;
        var other = NormalOf(line, neighbour);
        return Vector2.Dot(own, other) > CreaseCosine ? Vector2.Normalize(own + other) : own;
    }

    private static Vector2 NormalOf(Vector2[] line, int segment)
    {
        var way = line[(segment + 1) % line.Length] - line[(segment + line.Length) % line.Length];
        return way == Vector2.Zero ? way : Vector2.Normalize(new Vector2(way.Y, -way.X));
    }
}
