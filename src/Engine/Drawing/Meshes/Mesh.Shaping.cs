namespace Vellmoor.Engine.Drawing;

// Every operation returns a new mesh, so one part can be used many times. They apply in the order written:
// part.Turn(y: 45).At(1, 0, 0) turns the part where it was made and then moves it.
public sealed partial class Mesh
{
    /// <summary>Moved by this much.</summary>
    public Mesh At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public Mesh At(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned about the origin, in degrees: x tips the top towards +z, y turns +z towards +x, z tips it to -x.</summary>
    public Mesh Turn(float x = 0, float y = 0, float z = 0) => Transform(
        Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z)));

    public Mesh Scale(float factor) => Scale(factor, factor, factor);

    public Mesh Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Moved so that its middle is at the origin.</summary>
    public Mesh Centered() => At(-Bounds.Center);

    /// <summary>Raised or lowered so that it stands on y = 0.</summary>
    public Mesh Grounded() => At(y: -Bounds.Min.Y);

    public Mesh Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = UnitOrUp(Vector3.TransformNormal(vertex.Normal, forNormals)),
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>Itself and its mirror image across x = 0: the other arm, eye or wheel.</summary>
    public Mesh MirrorX() => MeshBuilder.Group(this, Scale(-1, 1, 1));

    /// <summary>Itself and its mirror image across z = 0.</summary>
    public Mesh MirrorZ() => MeshBuilder.Group(this, Scale(1, 1, -1));

    /// <summary>Copies spaced evenly round the y axis.</summary>
    public Mesh Ring(int count) => MeshBuilder.Many(count, i => Turn(y: 360f * i / count));

    /// <summary>A row of copies this far apart, centred on where it stands.</summary>
    public Mesh Row(int count, float x = 0, float y = 0, float z = 0) =>
        MeshBuilder.Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Narrowed (or widened) about the y axis, from full width at its foot to this factor at its top.</summary>
    public Mesh Taper(float top) => Warp(point =>
    {
        var factor = float.Lerp(1, top, HeightOf(point));
        return point * new Vector3(factor, 1, factor);
    });

    /// <summary>Dented at random by up to this much. Corners that touch stay together.</summary>
    public Mesh Rough(float amount, int seed = 0) =>
        Select(vertex => vertex with { Position = vertex.Position + Noise.Offset(vertex.Position, seed) * amount });

    /// <summary>Bent by any smooth function of the position; the shading follows.</summary>
    public Mesh Warp(Func<Vector3, Vector3> move) => Select(vertex =>
    {
        const float Step = 0.002f;
        var across = MeshBuilder.AcrossOf(vertex.Normal);
        var position = move(vertex.Position);
        var u = move(vertex.Position + across * Step) - position;
        var v = move(vertex.Position + Vector3.Cross(vertex.Normal, across) * Step) - position;
        return vertex with { Position = position, Normal = UnitOrUp(Vector3.Cross(u / Step, v / Step)) };
    });

    public Mesh Paint(Color color) => Select(vertex => vertex with { Color = color });

    /// <summary>Coloured by a function of the position.</summary>
    public Mesh Paint(Func<Vector3, Color> paint) => Select(vertex => vertex with { Color = paint(vertex.Position) });

    /// <summary>Its colours multiplied by another.</summary>
    public Mesh Tint(Color tint) => Select(vertex => vertex with { Color = vertex.Color * tint });

    /// <summary>Coloured from its foot to its top.</summary>
    public Mesh Gradient(Color bottom, Color top) => Paint(point => Color.Lerp(bottom, top, HeightOf(point)));

    /// <summary>Darker towards its foot, which seats it on the ground.</summary>
    public Mesh Shade(float amount = 0.3f) =>
        Select(vertex => vertex with { Color = Brighten(vertex.Color, 1 - amount * (1 - HeightOf(vertex.Position))) });

    /// <summary>Coloured where it faces up: moss, snow, dust or a worn highlight.</summary>
    public Mesh Topped(Color color) =>
        Select(vertex => vertex with { Color = Color.Lerp(vertex.Color, color, Math.Clamp(vertex.Normal.Y * 3 - 1.4f, 0, 1)) });

    /// <summary>Lighter and darker at random, by up to this fraction.</summary>
    public Mesh Mottle(float amount = 0.08f, int seed = 0) =>
        Select(vertex => vertex with { Color = Brighten(vertex.Color, 1 + Noise.Offset(vertex.Position, seed).X * amount) });

    /// <summary>Shining in its own colour, whatever the light.</summary>
    public Mesh Glow(float amount = 1) => Select(vertex => vertex with { Glow = amount });

    /// <summary>Swaying in a foliage material: not at all at its foot, by this much at its top.</summary>
    public Mesh Sway(float amount = 1) => Select(vertex => vertex with { Wind = amount * HeightOf(vertex.Position) });

    /// <summary>Faceted: every triangle is shaded as the plane it is.</summary>
    public Mesh Flat()
    {
        var corners = _indices.Select((index, i) => _vertices[index] with { Normal = UnitOrUp(FaceNormal(i / 3)) });
        return new Mesh([.. corners], [.. Enumerable.Range(0, _indices.Length)]).Welded();
    }

    /// <summary>Shaded as one rounded surface, without creases.</summary>
    public Mesh Smooth()
    {
        Dictionary<Vector3, Vector3> sums = [];
        for (var i = 0; i < _indices.Length; i++)
        {
            var corner = Snap(_vertices[_indices[i]].Position);
            sums[corner] = sums.GetValueOrDefault(corner) + FaceNormal(i / 3);
        }

        return Select(vertex => vertex with { Normal = UnitOrUp(sums.GetValueOrDefault(Snap(vertex.Position))) }).Welded();
    }

    /// <summary>Seen from within: a sky dome, the inside of a pot.</summary>
    public Mesh InsideOut() => Select(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    /// <summary>Visible from behind too: a leaf, a flag.</summary>
    public Mesh TwoSided() => MeshBuilder.Group(this, InsideOut());

    /// <summary>Without the triangles that face this way, to save drawing a side that is never seen.</summary>
    public Mesh Without(Vector3 facing)
    {
        var kept = _indices.Where((_, i) => Vector3.Dot(UnitOrUp(FaceNormal(i / 3)), facing) < 0.5f);
        return new Mesh(_vertices, [.. kept]).Welded();
    }

    /// <summary>Without its underside. Worth it for whatever is placed by the hundred.</summary>
    public Mesh Bottomless() => Without(-Vector3.UnitY);

    /// <summary>Without the triangles that lie wholly below this height, where a floor buries them.</summary>
    public Mesh Above(float height)
    {
        var kept = Enumerable.Range(0, _indices.Length / 3)
            .Where(triangle => Enumerable.Range(triangle * 3, 3).Any(i => _vertices[_indices[i]].Position.Y >= height))
            .SelectMany(triangle => Enumerable.Range(triangle * 3, 3).Select(i => _indices[i]));
        return new Mesh(_vertices, [.. kept]).Welded();
    }

    /// <summary>With every vertex changed.</summary>
    public Mesh Select(Func<Vertex, Vertex> change) => new(Array.ConvertAll(_vertices, change.Invoke), _indices);

    internal static Vector3 UnitOrUp(Vector3 vector) =>
        vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.UnitY;

    /// <summary>With equal vertices merged, and without unused ones or triangles that have no area.</summary>
    internal Mesh Welded()
    {
        Dictionary<Vertex, int> places = [];
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var i = 0; i < _indices.Length; i++)
        {
            if (FaceNormal(i / 3).LengthSquared() < 1e-14f)
                continue;
            var vertex = _vertices[_indices[i]];
            var key = vertex with { Position = Snap(vertex.Position), Normal = Snap(vertex.Normal) };
            if (places.TryAdd(key, vertices.Count))
                vertices.Add(vertex);
            indices.Add(places[key]);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    private static Vector3 Snap(Vector3 vector) => Vector3.Round(vector * 4096) + Vector3.Zero;

    private static Color Brighten(Color color, float factor) => color * new Color(factor, factor, factor, 1);

    private float HeightOf(Vector3 point) => Bounds.Size.Y > 0 ? (point.Y - Bounds.Min.Y) / Bounds.Size.Y : 1;

    /// <summary>Points outwards and is twice as long as the triangle is large.</summary>
    private Vector3 FaceNormal(int triangle)
    {
        return Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0));

        Vector3 Corner(int i) => _vertices[_indices[triangle * 3 + i]].Position;
    }

    private Mesh Rewound() => new(_vertices, [.. Enumerable.Reverse(_indices)]);
}
