using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>What grows and drifts under the open sky of the camp and the map. Each is about a unit high or wide.</summary>
public static class Outdoors
{
    public static readonly Color Bark = 0x8A5A32;
    public static readonly Color Leaf = 0x6DBE45;
    public static readonly Color Timber = 0xB57B42;

    public static Mesh Tree(Color leaves, int seed = 0) => Group(
        Cylinder(0.085f, 0.5f, Bark, top: 0.055f, sides: 6).Shade(),
        Crown(leaves, seed).At(y: 0.68f));

    /// <summary>A heap of leaves round the origin.</summary>
    public static Mesh Crown(Color leaves, int seed = 0) => Group(
            Sphere(0.32f, leaves, sides: 8),
            Sphere(0.22f, leaves, sides: 7).At(0.24f, -0.1f, -0.06f),
            Sphere(0.2f, leaves, sides: 7).At(-0.24f, -0.08f, 0.04f))
        .Rough(0.025f, seed).Flat().Gradient(leaves.Darken(0.25f), leaves.Lighten(0.22f)).Turn(y: seed * 67).Sway(0.4f);

    public static Mesh Pine(Color needles) => Group(
        Cylinder(0.06f, 0.25f, Bark, sides: 5),
        Many(3, tier => Cone(0.33f - (tier * 0.08f), 0.42f, needles.Lighten(tier * 0.08f), sides: 7).Flat().Shade()
            .At(y: 0.18f + (tier * 0.22f))));

    public static Mesh Bush(Color leaves, int seed = 0) => Crown(leaves, seed).At(y: 0.16f);

    /// <summary>A few blossoms on the ground, within a third of a unit.</summary>
    public static Mesh Blossoms(Color petals, int seed = 0) => Many(4, i =>
        Sphere(0.05f, petals, sides: 5).Scale(1, 0.7f, 1).At(0.06f + (i * 0.045f), 0.04f).Turn(y: (seed * 50) + (i * 137)));

    /// <summary>A run of fence along x with this many posts, a third of a unit apart.</summary>
    public static Mesh Fence(int posts) => Group(
        Box(0.06f, 0.3f, 0.06f, Timber, bevel: 0).Shade().Row(posts, x: 1 / 3f),
        Box(posts / 3f, 0.04f, 0.03f, Timber.Lighten(0.15f), bevel: 0).At(y: 0.15f).Row(2, y: 0.11f));

    /// <summary>A cumulus with a flattened base, round the origin.</summary>
    public static Mesh Cloud(int seed)
    {
        var dice = new Random(seed);
        return Many(5, i =>
            {
                float across = (i - 2) * 0.22f;
                float radius = 0.27f - (MathF.Abs(across) * 0.32f) + (dice.NextSingle() * 0.05f);
                return Sphere(radius, Color.White, sides: 10).At(across, radius * 0.35f, (dice.NextSingle() - 0.5f) * 0.25f);
            })
            .Warp(point => point with { Y = point.Y < 0 ? point.Y * 0.4f : point.Y })
            .Gradient(0xDCE4F7, Color.White);
    }

    /// <summary>A floating isle whose turf lies at y = 0, over a root of layered rock.</summary>
    /// <param name="detail">How many times finer it is cut, for one that fills the screen.</param>
    public static Mesh Isle(float radius, Color turf, Color rock, int seed = 0, int detail = 1)
    {
        var rings = Enumerable.Range(1, 3 * detail).Select(ring => (0.95f - (0.95f * ring / (3 * detail)), 0f)).SkipLast(1);
        var top = Lathe(turf, [(0.9f, -0.2f), (1.02f, -0.15f), (1.03f, -0.06f), (0.95f, 0), .. rings, (0, 0)], 18 * detail)
            .Paint(point => point.Y < -0.1f ? turf.Darken(0.25f) : turf).Mottle(0.05f, seed);
        var root = Lathe(rock, [(0, -1.45f), (0.22f, -1.15f), (0.42f, -0.95f), (0.55f, -0.7f), (0.8f, -0.55f), (0.94f, -0.18f)],
            11 * detail)
            .Rough(0.06f / MathF.Sqrt(detail), seed).Flat().Gradient(rock.Darken(0.25f), rock.Lighten(0.12f)).Mottle(0.07f, seed);
        var crags = Many(4, i => Cone(0.24f, 0.55f + (i % 2 * 0.2f), rock, sides: 5).Flat().Turn(x: 180).At(0.62f, -0.38f)
            .Turn(y: (i * 95) + (seed * 40)));
        return Group(top, root, crags).Warp(Lobed).Scale(radius);

        Vector3 Lobed(Vector3 point)
        {
            float angle = MathF.Atan2(point.Z, point.X) + seed;
            float swell = 1 + (0.06f * MathF.Sin(3 * angle)) + (0.035f * MathF.Sin((5 * angle) + seed));
            return new Vector3(point.X * swell, point.Y, point.Z * swell);
        }
    }
}
