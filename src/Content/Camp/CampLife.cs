/*
 * Makes the camp's small moving things, which other classes then place. Smoke, specks and sparkles
 * are particle emitters, the balloon plays a looping clip, and the duck and the butterfly are
 * carried round by a turning parent from Circling. Bunting takes the most steps: it sets up a
 * rope, lays it, reads back its points and hangs a flag between each two neighbours. The meshes
 * are static and shared by all copies.
 */
using Vellmoor.Content.Art;
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Content.Camp.Joinery;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Camp;

/// <summary>What moves in the camp by itself: fire, smoke, bunting and small creatures.</summary>
internal static class CampLife
{
    private const int RopePoints = 10;

    private static readonly Color[] Festive = [Red, Yellow, Aqua, Rose, Color.White];
    /// <summary>
    /// Sparkles throws 8 of these and 5 more for each unit of the area's width, rounded down: an x
    /// of 1.5 makes 15.
    /// </summary>
    private static readonly Mesh Spark = Extrude(Color.White, Star(4, 0.5f, 0.18f), 0.1f);
    private static readonly Mesh Pole = Group(Cylinder(0.07f, 1.9f, Wood, sides: 6), Sphere(0.12f, Gold, sides: 6).At(y: 1.95f));

    /// <summary>
    /// Wind grows from 0 at the top edge to 0.88 at the tip, so the flag flaps but stays on its
    /// rope. It is white because Bunting colours it through Tint.
    /// </summary>
    private static readonly Mesh Flag = Extrude(Color.White, [(-0.19f, 0), (0.19f, 0), (0, -0.44f)], 0.02f).Glow(0.4f)
        .Select(vertex => vertex with { Wind = -2 * vertex.Position.Y });

    /// <summary>
    /// The three logs lie at -100, 0 and 100 degrees, which leaves the front of the fire open.
    /// </summary>
    private static readonly Mesh Hearth = Group(
        Disc(0.7f, 0x4A3028).At(y: 0.05f),
        Many(9, i => Shapes.Pebble(0.24f, Stone.Varied(0.12f, i), i).At(z: 0.74f).Turn(y: i * 40)),
        Cylinder(0.09f, 0.75f, DarkWood, sides: 5).Turn(x: -55).At(0, 0.05f, 0.55f).Ring(5),
        Many(3, i =>
            Group(Roll(0.22f, 1.4f, Outdoors.Bark), Roll(0.17f, 1.42f, PaleWood)).At(0, 0.2f, 1.7f).Turn(y: i * 100 - 100)));

    private static readonly Mesh DuckBody = Group(
        Sphere(0.2f, Color.White, sides: 7).Scale(0.9f, 0.75f, 1.3f).At(y: 0.08f),
        Sphere(0.12f, Color.White, sides: 7).At(0, 0.3f, 0.17f),
        Cone(0.06f, 0.14f, Orange, sides: 4).Turn(x: 90).At(0, 0.28f, 0.26f));

    /// <summary>
    /// Ten gores of 36 degrees close the circle, and their number must be even for red and cream to
    /// alternate all the way round.
    /// </summary>
    private static readonly Mesh Envelope = Group(
        Many(10, i => Lathe(i % 2 == 0 ? Red : Cream, [(0.25f, 0.7f), (0.8f, 1.4f), (1, 2), (0.8f, 2.6f), (0, 2.95f)], 2, 36)
            .Turn(y: i * 36)),
        Slat(0.03f, 0.5f, 0.03f, DarkWood).At(0.16f, 0.25f, 0.16f).Ring(4),
        Slat(0.42f, 0.3f, 0.42f, Wood));

    private static readonly AnimationClip Wander = AnimationClip.Loop("Wander", 40)
        .MoveX("", (0, 0), (20, 2), (40, 0)).MoveY("", (0, 0), (10, 0.5f), (25, -0.3f), (40, 0));

    public static SceneObject Campfire() => Rig.Part("Campfire", Hearth)
        .With(Prop.Fire().Scaled(3.6f).Placed(y: 0.12f))
        .With(Prop.Fire().Scaled(2.2f).Placed(0.25f, 0.1f, -0.15f))
        .With(LevelEffects.Halo(Fire, 2.4f).Placed(y: 0.6f))
        .With(Smoke().Placed(y: 1.3f));

    public static SceneObject Smoke() => new("Smoke")
    {
        new ParticleEmitter(Materials.Puff)
        {
            Loops = true,
            Rate = 2.5f,
            Direction = new Vector3(0.3f, 1, 0),
            Spread = 10,
            Speed = (0.5f, 0.7f),
            Lifetime = (2, 2.6f),
            Size = (0.25f, 0.4f),
            EndScale = 2.6f,
            Colors = [Color.White.WithAlpha(0.55f)],
        },
    };

    /// <summary>Specks of light that float upwards.</summary>
    public static SceneObject Rising(Color color, Vector3 area, float rate) => new("Specks")
    {
        new ParticleEmitter(Materials.Spark)
        {
            Loops = true,
            Rate = rate,
            Area = area,
            Spread = 15,
            Speed = (0.4f, 0.8f),
            Lifetime = (1.5f, 2.2f),
            Size = (0.2f, 0.38f),
            Colors = [color],
        },
    };

    /// <summary>One burst of stars.</summary>
    public static ParticleEmitter Sparkles(Vector3 area) => new(Materials.Flat)
    {
        Mesh = Spark,
        Burst = 8 + (int)(area.X * 5),
        Duration = 0.1f,
        Area = area,
        Direction = new Vector3(0, 1, -0.6f),
        Spread = 80,
        Speed = (1.5f, 3),
        Drag = 2.5f,
        Lifetime = (0.6f, 1),
        Size = (0.2f, 0.4f),
        Spin = 300,
        Colors = [Gold, Lamplight, Color.White],
        EndTint = Color.White,
    };

    /// <summary>A rope of flags between two poles.</summary>
    public static SceneObject Bunting(Vector3 from, Vector3 to)
    {
        var bunting = new SceneObject("Bunting");
        // The initializer runs before Add, and makes the line, the poles and the hooks on the way.
        // The curve follows 4t(1 - t), which is 0 at the hooks and 1 half way, and the negative
        // offset makes it a sag.
        var rope = bunting.Add(new RopeHandler
        {
            LR = bunting.Add(new LineRenderer(Materials.Flat) { Width = 0.04f, StartColor = Cream, EndColor = Cream }),
            Point_A = Hook(from),
            Point_B = Hook(to),
            HeightCurve = new Curve(new(0, 0, 4, 4), new(0.5f, 1), new(1, 0, -4, -4)),
            HeightOffset = -0.5f,
            RopeIteration = RopePoints,
        });
        // The loop below reads the line's points, so the rope has to be laid first.
        rope.InitRope();
        for (var i = 1; i < RopePoints; i++)
        {
            var (left, right) = (rope.LR.GetPoint(i - 1), rope.LR.GetPoint(i));
            bunting.Add(new SceneObject("Flag")
            {
                new MeshRenderer(Flag, Materials.Foliage) { Tint = Festive[i % Festive.Length] },
            });
            // Children[^1] is the flag just added, so nothing else may be added in between.
            bunting.Children[^1].LocalPosition = (left + right) / 2;
            // Concatenate applies its first rotation first: the yaw turns the flag's width from x
            // to z, then Look points z along this stretch of rope.
            bunting.Children[^1].LocalRotation = Quaternion.Concatenate(Rotations.Yaw(90), Rotations.Look(right - left));
        }

        return bunting;

        // The height of foot is ignored: a hook hangs at 1.8, just under the top of its pole at
        // 1.9.
        SceneObject Hook(Vector3 foot)
        {
            bunting.Add(Rig.Part("Pole", Pole, x: foot.X, z: foot.Z));
            return bunting.AddChild(new SceneObject("Hook").Placed(foot.X, 1.8f, foot.Z));
        }
    }

    public static SceneObject Butterfly(float degreesPerSecond) =>
        Circling(Decorations.ButterflyModel().Scaled(1.3f), 0.9f, degreesPerSecond);

    public static SceneObject Duck() => Circling(Rig.Part("Duck", DuckBody), 0.55f, 22);

    public static SceneObject Balloon() => Rig.Part("Balloon", Envelope).With(Rig.Playing(Wander));

    /// <summary>
    /// At minus x, a positive turn moves the creature along its own +z, which is where the duck has
    /// its head. At plus x it would swim backwards.
    /// </summary>
    private static SceneObject Circling(SceneObject creature, float radius, float degreesPerSecond) =>
        new("Round") { Rig.Spinning(degreesPerSecond), creature.Placed(x: -radius) };
}
