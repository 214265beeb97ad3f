/*
 * Builds the isle under the camp in two halves: Build returns the ground and the solid things on
 * it, BuildLife the slight or moving ones. The meshes are made once, in static fields, and some
 * read others: Crags takes its points from Isle, and Meadowland asks IsTaken, which looks at
 * Paths. Static fields are filled in the order they are written, so a field must stay below those
 * it uses, even where it reaches them through a method.
 */
using Vellmoor.Content.Art;
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Content.Camp.Joinery;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Camp;

/// <summary>The isle that the camp stands on, with its paths, pond, trees and flowers.</summary>
internal static class CampGrounds
{
    private const float FrontReach = 8.1f;
    /// <summary>
    /// Crags finds its points by this height too: -0.2 on the unit isle becomes -0.72 here.
    /// </summary>
    private const float CliffHeight = 3.6f;

    public static readonly Color Turf = 0x86CC4A, Cliff = 0xC98F55;
    public static readonly Vector3 Hearth = new(0, 0, -0.6f);

    private static readonly Vector2 Reach = new(15.2f, 10.2f);
    private static readonly Vector3 Pond = new(1.7f, 0, -6.2f);
    private static readonly Color Earth = 0xEBCB8E, Stream = new(0.2f, 0.7f, 0.95f, 0.92f);
    private static readonly Color[] Petals = [Color.White, Rose, Yellow, 0xB98CFF];

    private static readonly Mesh[] Trees =
    [
        Outdoors.Tree(Outdoors.Leaf, 1), Outdoors.Pine(0x3E9B55), Outdoors.Tree(0xFFA9C6, 2), Outdoors.Tree(0xF2B53C, 3),
        Outdoors.Bush(0x58B040, 4),
    ];

    /// <summary>
    /// Kind is an index into Trees, so it runs from 0 to 4, and Height is the scale given to that
    /// mesh.
    /// </summary>
    private static readonly (int Kind, float X, float Z, float Height)[] Woods =
    [
        (1, -13.6f, 3.2f, 3.6f), (0, -12.2f, 5.4f, 3.8f), (1, -9.9f, 7, 4.2f), (2, -7.9f, 7.6f, 3.8f), (1, -5.6f, 8.6f, 3.8f),
        (0, -3.3f, 8.8f, 4), (3, 3.2f, 8.8f, 3.9f), (1, 5.4f, 8.7f, 3.6f), (0, 8, 7.6f, 3.9f), (1, 10.2f, 6.6f, 4.2f),
        (2, 12.4f, 4.8f, 3.6f), (1, 13.7f, 2.4f, 3.4f), (3, -13.6f, 0.4f, 2.9f), (0, 13.6f, -0.2f, 2.7f),
        (4, -13, -2.6f, 1.5f), (4, -7.9f, -6, 1.4f), (4, -6.9f, -6.7f, 1), (4, 8.6f, -5.4f, 1.4f), (4, 12.7f, -2.8f, 1.4f),
        (4, -3, 5, 1.3f), (4, 3, 5.2f, 1.3f), (4, 7.8f, 4.8f, 1.4f), (4, -7.7f, 5, 1.3f), (4, 4.4f, -7, 1.1f),
    ];

    /// <summary>
    /// Lanes that share an end make a fork, so such an end must be moved in all of them: (-6, 0,
    /// 1.4) stands in four.
    /// </summary>
    private static readonly (Vector3 From, Vector3 To)[] Lanes =
    [
        (Hearth, new(0, 0, 4)), (Hearth, new(-4, 0, -3)), (Hearth, new(3.6f, 0, -2.6f)), (Hearth, new(-0.6f, 0, -5.4f)),
        (Hearth, new(-6, 0, 1.4f)), (new(-6, 0, 1.4f), new(-5.3f, 0, 3.6f)), (new(-6, 0, 1.4f), new(-10, 0, 2)),
        (new(-6, 0, 1.4f), new(-9.4f, 0, -1.4f)), (Hearth, new(6, 0, 1.4f)), (new(6, 0, 1.4f), new(5.4f, 0, 3.8f)),
        (new(6, 0, 1.4f), new(10, 0, 2)), (new(6, 0, 1.4f), new(9.4f, 0, -1.4f)),
    ];

    private static readonly Mesh Isle = Outdoors.Isle(1, Turf, Cliff, seed: 2, detail: 3).Warp(Steepened)
        .Select(vertex => vertex.Position.Y > -0.01f ? vertex with { Color = Meadow(vertex.Position) } : vertex);

    // They hang from the lowest edge of the turf, on the side that the camera sees.
    private static readonly Mesh Crags = Group(Isle.Vertices.ToArray().Select(vertex => vertex.Position)
        .Where(at => MathF.Abs(at.Y + 0.2f * CliffHeight) < 0.001f && at.Z < 1).Distinct().Select(Crag));

    private static readonly Mesh Paths = Group(
        Clearing(Hearth, 2.9f, 2.7f),
        Group(Lanes.Select(lane => Path(lane.From, lane.To))),
        Group(CampSites.Trailers.Select(site => Clearing(site.Position + new Vector3(0, 0, -0.4f), 2.4f, 1.9f))));

    /// <summary>
    /// The pebbles run from -2.64 to 2.64 radians, counted from the back. That leaves a gap of
    /// about 57 degrees in front, where the stream flows out.
    /// </summary>
    private static readonly Mesh Banks = Group(
        Disc(1, 0x2F9CD8, 0x8FE0E8).Scale(1.55f, 1, 1.1f).At(y: 0.04f),
        Many(13, i => Shapes.Pebble(Shapes.Between(0.2f, 0.34f, i), Stone.Varied(0.12f, i).Lighten(0.15f), i)
            .At(1.62f * MathF.Sin(i * 0.44f - 2.64f), 0, 1.18f * MathF.Cos(i * 0.44f - 2.64f)))).At(Pond);

    /// <summary>
    /// The surface lies 0.03 above the disc in Banks, which shows through it. The stream leaves the
    /// front of the pond, bends over the edge of the isle and falls to -9.
    /// </summary>
    private static readonly Mesh Water = Group(
        Disc(1, Stream.WithAlpha(0.6f)).Scale(1.55f, 1, 1.1f).At(y: 0.07f),
        Lengthwise(Stream, [(-1, 0.08f), (-2.5f, 0.08f), (-3.1f, -0.2f), (-3.35f, -0.9f), (-3.4f, -9), (-3.2f, -9),
            (-2.4f, -0.2f)], 1)).At(Pond);

    /// <summary>
    /// OfType drops the nulls that Sprig returns, so there are at most 330 sprigs.
    /// </summary>
    private static readonly Mesh Meadowland = Group(Enumerable.Range(0, 330).Select(Sprig).OfType<Mesh>());

    private static readonly Mesh Clutter = Group(
        Outdoors.Fence(4).Scale(2.2f).Turn(y: 10).At(-4.9f, 0, -7.1f),
        Plants.Pumpkins.Mesh.Scale(1.5f).At(-7.9f, 0, -4.8f),
        Plants.Mushrooms.Mesh.Scale(1.8f).At(-12.3f, 0, 1.9f),
        Plants.Stump.Mesh.Scale(1.3f).At(7.2f, 0, -5.9f),
        Furniture.Barrels.Mesh.Scale(1.3f).At(12.7f, 0, -1.2f),
        Furniture.Crates.Mesh.Scale(1.2f).At(-12.7f, 0, -1.6f),
        Plumbing.Reeds.Mesh.Scale(1.6f).At(Pond + new Vector3(1.6f, 0, 0.6f)));

    public static SceneObject Build()
    {
        var grounds = new SceneObject("Grounds")
        {
            Rig.Part("Isle", Isle, Materials.Floor),
            Rig.Part("Paths", Paths, Materials.Floor),
            Rig.Part("Banks", Banks),
            Rig.Part("Clutter", Clutter),
            CampLife.Campfire().Placed(Hearth.X, 0, Hearth.Z),
        };
        foreach (var (kind, x, z, height) in Woods)
            grounds.Add(Rig.Part("Tree", Trees[kind], Materials.Foliage, x, 0, z).Scaled(height));
        return grounds;
    }

    /// <summary>What is too slight or too lively to have a baked shadow.</summary>
    public static SceneObject BuildLife()
    {
        var digger = Diggers.All[0].BuildAtLeisure().Placed(Hearth.X - 1.15f, 0.03f, Hearth.Z - 1.7f).Scaled(1.15f);
        digger.LocalEulerAngles = new Vector3(0, 155, 0);
        return new SceneObject("Life")
        {
            digger,
            Rig.Part("Crags", Crags),
            Rig.Part("Flowers", Meadowland, Materials.Foliage),
            Rig.Part("Water", Water, Materials.Water),
            CampLife.Duck().Placed(Pond.X, 0.06f, Pond.Z),
            CampLife.Bunting(new Vector3(-7.2f, 0, 0.1f), new Vector3(-2.9f, 0, 0.1f)),
            CampLife.Bunting(new Vector3(2.9f, 0, 0.1f), new Vector3(7.4f, 0, -1.2f)),
            CampLife.Butterfly(70).Placed(-4.2f, 1, -6.6f),
            CampLife.Butterfly(55).Placed(7.4f, 1.2f, -5.6f),
            CampLife.Butterfly(62).Placed(-7.4f, 1.3f, 1.6f),
        };
    }

    /// <summary>From the unit isle to this one: shorter in front, with a cliff upright enough to be seen from above.</summary>
    private static Vector3 Steepened(Vector3 point)
    {
        // The isle widens again below -0.17, which keeps the cliff steep: the factor is 1 on the
        // turf, 1.009 at -0.2 and 1.249 at -1.
        var belly = 1 + 0.3f * MathF.Max(0, -point.Y - 0.17f);
        // Front and back are stretched by different depths, yet meet without a step, since both
        // give 0 at z 0.
        return new Vector3(point.X * Reach.X * belly, point.Y * CliffHeight,
            point.Z * belly * (point.Z < 0 ? FrontReach : Reach.Y));
    }

    /// <summary>
    /// The seed is the point's place in the list that Crags selects from. The profile hangs down
    /// from 0, so the broad end sits on the given point.
    /// </summary>
    private static Mesh Crag(Vector3 at, int seed) =>
        Lathe(Cliff, [(0, -1), (0.55f, -0.72f), (0.9f, -0.35f), (1, 0)], sides: 6).Turn(y: seed * 37).Rough(0.06f, seed)
            .Scale(1.25f, Shapes.Between(2, 4, seed), 0.85f).Flat()
                .Gradient(Cliff.Darken(0.12f), Cliff.Lighten(0.15f).Varied(0.08f, seed))
            .Glow(0.2f).At(at);

    private static Color Meadow(Vector3 at) =>
        Color.Lerp(Turf.Darken(0.06f), 0xA9DA55,
            0.5f + 0.5f * MathF.Sin(at.X * 0.55f + 1) * MathF.Cos(at.Z * 0.7f + at.X * 0.2f));

    /// <summary>
    /// The warp follows the move, so it depends on the place and gives each clearing its own edge.
    /// The lift of 0.02 keeps it off the turf.
    /// </summary>
    private static Mesh Clearing(Vector3 at, float width, float depth) =>
        Lathe(Earth, [(1, 0), (0.5f, 0), (0, 0)], sides: 18).Scale(width, 1, depth).At(at)
            .Warp(point => point + 0.12f * new Vector3(MathF.Sin(point.Z * 2.3f), 0, MathF.Sin(point.X * 2.1f))).At(y: 0.02f);

    /// <summary>
    /// Lays a strip along z from the origin, bends it, then turns and moves it into place. The two
    /// points must differ, because z is divided by the length.
    /// </summary>
    private static Mesh Path(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        // A full sine wave is 0 at both ends, so the bent strip still meets them. From Hearth to
        // (6, 0, 1.4) the length is about 6.3, the bend at most 0.32, and the turn atan2(6, 2),
        // about 72 degrees.
        return Group(Sheet(0.95f, length, Earth, rows: 14).At(z: length / 2), Disc(0.55f, Earth).At(z: length))
            .Warp(point => point with { X = point.X + 0.05f * length * MathF.Sin(point.Z / length * MathF.Tau) })
            .Turn(y: float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Z - from.Z))).At(from).At(y: 0.02f);
    }

    /// <summary>A tuft or a few flowers somewhere on the lawn; null where the spot is taken.</summary>
    private static Mesh? Sprig(int seed)
    {
        // Steps of 2.4 radians, close to the golden angle, spread successive seeds round the isle,
        // and the square root keeps them from crowding the middle.
        var (angle, radius) = (seed * 2.4f, 0.86f * MathF.Sqrt(Shapes.Between(0.05f, 1, seed)));
        var at = new Vector3(MathF.Cos(angle) * radius * Reach.X, 0, MathF.Sin(angle) * radius * FrontReach + 0.8f);
        if (IsTaken(at))
            return null;

        var tuft = Plants.Tuft(3, 0.2f, Turf.Darken(0.2f), Turf.Lighten(0.2f)).Scale(1.6f);
        // Odd seeds bear a flower. Halving first lets seeds 1, 3, 5 and 7 take colours 0 to 3 in
        // turn; the bare seed would reach just two of the four.
        var sprig = seed % 2 == 0 ? tuft : Group(tuft, Flower(Petals[seed / 2 % Petals.Length], 0.14f).Turn(x: -25).At(y: 0.32f));
        return sprig.Sway(0.7f).Turn(y: seed % 7 * 10).At(at);
    }

    private static bool IsTaken(Vector3 at)
    {
        // Distance is measured to vertices and not to faces, so the rows and sides given to the
        // paths also affect where sprigs grow.
        foreach (var vertex in Paths.Vertices)
        {
            if (Vector3.Distance(vertex.Position, at) < 0.55f)
                return true;
        }

        // A building keeps a round patch clear, sized by its width alone: 2.64 for the museum,
        // which is 4.8 wide.
        return Vector3.Distance(at, Pond) < 1.9f
            || CampSites.All.Any(site => Vector3.Distance(site.Position, at) < site.Size.X * 0.55f);
    }
}
