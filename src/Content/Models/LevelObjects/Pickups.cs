/*
 * Builds the meshes for pickups and signs once, as static fields, and offers two factories that
 * place a mesh in the scene. Pickup hangs the mesh over a pad and lets it bob and swing, while
 * Sign stands it still on a blob shadow. Shapes face -z: details such as writing sit at a small
 * negative z, and a positive turn about x leans them back. Key is a function because its colour is
 * the caller's choice, and the other items are finished meshes. Slab and Writing make the
 * inscribed pieces.
 */
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>Things to pick up, which float over a dark pad that sets them off from the floor, and signs to read.</summary>
internal static class Pickups
{
    /// <summary>Flat things lean back by this much, to face the camera.</summary>
    private const float Lean = 40;

    /// <summary>
    /// The ring is made lying flat, so it is turned 90 degrees to stand up before it is placed. The
    /// shaft runs from -0.36 to 0.10 and the ring's centre line dips to 0.22 - 0.13 = 0.09, so the
    /// two overlap without a gap. The last turn tilts the whole key.
    /// </summary>
    public static readonly Func<Color, Mesh> Key = Rig.Shared<Color>(metal => Group(
        Torus(0.13f, 0.05f, metal, sides: 10).Turn(x: 90).At(y: 0.22f),
        Cylinder(0.045f, 0.46f, metal, sides: 6).At(y: -0.36f),
        Box(0.16f, 0.07f, 0.07f, metal, 0.015f).At(0.09f, -0.28f).Row(2, y: 0.12f)).Turn(x: Lean, z: -35));

    /// <summary>
    /// The arc runs from 118 to 422 degrees, which is 62 degrees on the next round. That leaves a
    /// gap of 56 degrees centred on straight up, and the two extra points carry the outline down
    /// into it to form the jaw.
    /// </summary>
    public static readonly Mesh Wrench = Group(
        Box(0.11f, 0.5f, 0.07f, Red, 0.03f).At(y: -0.38f),
        Extrude(Steel, [.. Arc(0.18f, 118, 422, 8), (0.07f, -0.02f), (-0.07f, -0.02f)], 0.09f, 0.015f).At(y: 0.22f))
            .Turn(x: Lean, z: -35);

    public static readonly Mesh Teapot = Group(
        Sphere(0.22f, 0x22B0A8).Scale(1, 0.85f, 1),
        Dome(0.11f, Cream).At(y: 0.15f),
        Sphere(0.04f, Gold, sides: 6).At(y: 0.28f),
        Tube(0x22B0A8, 0.06f, [(0.16f, -0.05f, 0), (0.29f, 0.02f, 0), (0.36f, 0.16f, 0)], 0.035f),
        Torus(0.11f, 0.03f, Cream, sides: 10).Turn(x: 90).At(x: -0.25f));

    public static readonly Mesh Glowcap = Plants.Toadstool(0.28f, 0.45f, Ice, sides: 10).Glow(0.5f).Centered();

    /// <summary>
    /// The two red strips are turned by 45 and 135 degrees about their own middles, so they cross.
    /// Centred first, the scroll then leans about its middle and not its foot.
    /// </summary>
    public static readonly Mesh Scroll = Group(
        Box(0.5f, 0.4f, 0.02f, Cream, 0),
        Cylinder(0.055f, 0.46f, 0xF0D49A, sides: 8).At(0.27f, -0.03f).MirrorX(),
        Many(2, i => Box(0.2f, 0.045f, 0.03f, Red, 0).Centered().Turn(z: 45 + i * 90).At(0.05f, 0.2f))).Centered().Turn(x: Lean);

    /// <summary>
    /// Round parts are made lying flat, so they need -90 to stand up and then the lean: 40 - 90 =
    /// -50.
    /// </summary>
    public static readonly Mesh Gear =
        Group(Shapes.Cog(0.3f, 0.1f, Brass), Cylinder(0.09f, 0.11f, Ink)).Centered().Turn(x: Lean - 90);

    public static readonly Mesh Washer = Torus(0.2f, 0.08f, Copper).Turn(x: Lean - 90);

    public static readonly Mesh Lens =
        Group(Torus(0.25f, 0.045f, Brass), Sphere(0.24f, Ice).Scale(1, 0.3f, 1).Glow(0.5f)).Turn(x: Lean - 90);

    public static readonly Mesh Flame = Shapes.Flame(0.7f).Centered();

    public static readonly Mesh Candle = Group(
        Cylinder(0.22f, 0.05f, Brass, top: 0.26f),
        Cylinder(0.1f, 0.32f, Cream, bevel: 0.02f),
        Shapes.Flame(0.26f).At(y: 0.33f)).Centered();

    public static readonly Mesh Tablet = Slab(0xE0C79A).Scale(0.6f).Centered().Turn(x: Lean);

    /// <summary>
    /// Colours go by position, so the paint must come before the lean, which would move points
    /// across the 0.2 limit. Above that limit is yellow, and the rest splits by the sign of x.
    /// </summary>
    public static readonly Mesh Prism = Group(
        Extrude(Ice, Star(3, 0.34f, 0.17f), 0.2f, 0.03f)
            .Flat().Paint(point => point.Y > 0.2f ? Yellow : point.X > 0 ? Rose : Aqua))
        .Glow(0.5f).Turn(x: Lean);

    public static readonly Mesh Artifact = Group(
        Extrude(Gold, [(0, -0.1f), (0.1f, 0), (0.06f, 0.08f), .. Arc(0.42f, 40, 140, 5, y: -0.1f)], 0.1f, 0.02f),
        Shapes.Gem(0.09f, 0x22D0B8).Turn(x: -90).At(0, 0.16f, -0.06f)).Centered().Scale(1.2f).Turn(x: Lean);

    public static readonly Mesh Gems =
        Group(Shapes.Gem(0.24f, 0xC455E8), Shapes.Gem(0.13f, Rose).Turn(z: -25).At(0.27f, -0.12f).MirrorX());

    /// <summary>
    /// Each coin is 0.06 thick and sits 0.065 above the last, while x alternates between -0.12 and
    /// -0.09 to make the pile uneven.
    /// </summary>
    public static readonly Mesh Coins = Group(
        Many(4, i => Cylinder(0.16f, 0.06f, Gold.Varied(0.1f, i), bevel: 0.015f).At(i % 2 * 0.03f - 0.12f, i * 0.065f)),
        Cylinder(0.17f, 0.05f, Gold, bevel: 0.02f).Turn(x: -55).At(0.16f, 0.12f, -0.1f)).Centered();

    public static readonly Mesh Energy = Extrude(
        Aqua, [(0.14f, 0.36f), (-0.22f, -0.05f), (-0.03f, -0.05f), (-0.14f, -0.36f), (0.22f, 0.08f), (0.03f, 0.08f)], 0.12f,
            0.02f)
        .Glow(0.4f).Turn(x: Lean);

    public static readonly Mesh Board = Group(
        Box(0.12f, 0.6f, 0.12f, DarkWood, 0.02f).At(z: 0.08f),
        Group(
            Box(0.82f, 0.54f, 0.08f, Wood),
            Box(0.68f, 0.41f, 0.1f, Cream, 0.01f).At(y: 0.065f),
            Writing(0.5f, DarkWood).At(0, 0.25f, -0.05f)).Turn(x: 30).At(0, 0.42f, -0.14f));

    public static readonly Mesh StandingStone =
        Group(Box(0.8f, 0.14f, 0.56f, DarkStone), Slab(Stone.Lighten(0.35f)).Turn(x: 22).At(0, 0.08f, -0.1f));

    /// <summary>
    /// The gold band starts at 0.38, inside the disc's edge at 0.4, so no floor shows between them.
    /// </summary>
    private static readonly Mesh Aura = Group(
        Disc(0.4f, new Color(0.2f, 0.16f, 0.5f, 0.9f), new Color(0.35f, 0.3f, 0.75f, 0.7f), sides: 20),
        Shapes.Band(0.38f, 0.44f, Gold)).At(y: 0.02f);

    /// <summary>
    /// The first and last keys are equal, so the loop closes without a jump. The item bobs twice in
    /// each full swing.
    /// </summary>
    private static readonly AnimationClip Hover = AnimationClip.Loop("Hover", 3)
        .MoveY("", (0, 0), (0.75f, 0.1f), (1.5f, 0), (2.25f, 0.1f), (3, 0))
        .Yaw("", (0, -28), (1.5f, 28), (3, -28));

    /// <summary>
    /// The clip plays on the item part alone, so the aura and the tap box stay put while the item
    /// moves.
    /// </summary>
    public static SceneObject Pickup(Mesh item) => new("Pickup")
    {
        new LevelPickupBehaviour(),
        Rig.TapBox(0.9f, 0.8f, 0.8f),
        Rig.Part("Item", item, Materials.Shiny, y: 0.42f, z: -0.12f).Scaled(1.12f).With(Rig.Playing(Hover)),
        Rig.Part("Aura", Aura, Materials.Decal),
        LevelEffects.Twinkle(Lamplight, rate: 3).Placed(y: 0.3f),
    };

    public static SceneObject Sign(Mesh mesh) =>
        new("Sign") { new LevelSignBehaviour(), Rig.TapBox(0.9f, 0.85f, 0.6f), Rig.Part("Board", mesh), Lighting.Blob(0.45f) };

    /// <summary>
    /// The arc's radius equals half the width, so the straight sides run into the round top at y
    /// 0.55 and the slab is 0.88 high. Being 0.16 thick, it has its front at z -0.08, where the
    /// writing is set.
    /// </summary>
    private static Mesh Slab(Color color) => Group(
        Extrude(color, [(-0.33f, 0), (0.33f, 0), .. Arc(0.33f, 0, 180, 6, y: 0.55f)], 0.16f, 0.03f),
        Writing(0.42f, 0x1690C8).Glow(0.6f).At(0, 0.42f, -0.08f));

    /// <summary>
    /// Each line is 18% of the full width shorter than the one above. A width of 0.5 gives 0.5,
    /// 0.41 and 0.32, at heights 0.11, 0 and -0.11.
    /// </summary>
    private static Mesh Writing(float width, Color color) =>
        Many(3, i => Box(width * (1 - i * 0.18f), 0.045f, 0.015f, color, 0).At(y: 0.11f - i * 0.11f));
}
