/*
 * Tests generated meshes by measuring their geometry rather than by comparing them with stored
 * data. Solids pairs each named mesh with the volume it should have, and SolidNames feeds those
 * names to the test that adds up the volume from the triangles. The other tests check that a cut
 * keeps the remaining triangles as they were, and that a rock depends only on its seed and has no
 * gaps.
 */
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Engine.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = 0xC47A3C;
    /// <summary>
    /// An L shape: a square of 2 by 2 without one corner of 1 by 1, so its area is 3 and an
    /// extrusion by 1 has volume 3.
    /// </summary>
    private static readonly (float, float)[] Corner = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    /// <summary>
    /// Volumes follow from the shapes. The four-pointed star has area 4 * 2 * 1 * sin(45°), about
    /// 5.66; the tapered box has 3 / 3 * (1 + 0.5 + 0.25) = 1.75; the mirrored pair counts two unit
    /// boxes. Forty sides fill about 99.6% of a circle, well within the tolerance.
    /// </summary>
    private static readonly Dictionary<string, (Mesh Mesh, float Volume)> Solids = new()
    {
        ["sharp box"] = (Box(1, 2, 3, Paint, bevel: 0), 6),
        ["bevelled box"] = (Box(1, 2, 3, Paint), 6),
        ["cylinder"] = (Cylinder(1, 2, Paint, sides: 40, bevel: 0.05f), 2 * MathF.PI),
        ["cone"] = (Cone(1, 3, Paint, sides: 40), MathF.PI),
        ["sphere"] = (Sphere(1, Paint, sides: 40), 4 * MathF.PI / 3),
        ["capsule"] = (Capsule(1, 6, Paint, sides: 40), 16.4f),
        ["torus"] = (Torus(2, 1, Paint, sides: 40), 32.6f),
        ["tube"] = (Tube(Paint, 0.1f, [(0, 0, 0), (0, 5, 0), (1, 10, 0)], sides: 40), 0.317f),
        ["concave extrusion"] = (Extrude(Paint, Corner, 1), 3),
        ["bevelled prism"] = (Prism(Paint, Corner, 1, bevel: 0.02f), 3),
        ["star"] = (Extrude(Paint, Star(4, 2, 1), 1), 5.66f),
        ["mirrored pair"] = (Box(1, 1, 1, Paint, bevel: 0).Turn(20, 30).At(3).MirrorX(), 2),
        ["faceted ring"] = (Box(1, 1, 1, Paint, bevel: 0).At(z: 4).Ring(3).Smooth().Flat(), 3),
        ["tapered box"] = (Box(1, 3, 1, Paint, bevel: 0).Taper(0.5f), 1.75f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // Only a closed surface that is wound outwards has the right signed volume from any point of view.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutwards(string name)
    {
        var mesh = Solids[name].Mesh.At(3, -4, 5);
        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (VertexAt(i), VertexAt(i + 1), VertexAt(i + 2));
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // This is the signed volume of the tetrahedron between the triangle and the origin;
            // over a closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(a.Position, facing) / 6;
            // The winding must agree with the normals in each triangle. A triangle without area
            // fails too, as its product is 0.
            Assert.True(Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) > 0);
        }

        Assert.InRange(volume / Solids[name].Volume, 0.96f, 1.04f);

        Vertex VertexAt(int index) => mesh.Vertices[mesh.Indices[index]];
    }

    // What stays must be drawn exactly as before, or a cut that should be unseen would show.
    [Fact]
    public void ACutKeepsWhatReachesItsHeightUntouchedAndDropsTheRest()
    {
        var standing = Box(1, 1, 1, Paint).At(y: -0.5f);
        // The box that stays lies between two that go, so its vertices move up in the array and
        // its indices must be renumbered.
        var mesh = Group(Box(1, 1, 1, Paint, bevel: 0).At(y: -3), standing, Box(1, 1, 1, Paint).At(y: -2.2f));

        var cut = mesh.Above(-1);

        // Looking vertices up through the indices compares the triangles and their order, whatever
        // numbers the vertices have.
        Assert.Equal(Corners(standing), Corners(cut));
        // No vertex of the dropped boxes may be left behind unused.
        Assert.Equal(standing.Vertices.Length, cut.Vertices.Length);

        static List<Vertex> Corners(Mesh mesh) => [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index])];
    }

    [Fact]
    public void ARockIsTheSameForItsSeedAndHasNoCracks()
    {
        var rock = Rock(1, 1, 1, Paint, seed: 3);

        Assert.Equal(rock.Vertices, Rock(1, 1, 1, Paint, seed: 3).Vertices);
        Assert.NotEqual(rock.Bounds, Rock(1, 1, 1, Paint, seed: 4).Bounds);
        // Scaling by 500 before rounding merges vertices at the same place that differ in other
        // data, such as normals. That must leave 29 places; a corner whose copies had drifted
        // apart would add more.
        Assert.Equal(4 * 7 + 1, rock.Vertices.ToArray().DistinctBy(vertex => Vector3.Round(vertex.Position * 500)).Count());
    }
}
