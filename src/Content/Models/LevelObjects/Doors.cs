/*
 * Builds hinged doors and a sinking gate, together with the clips that open, shut and shake them.
 * Hinged and Gate both start from Doorway, which supplies the posts, the sill and the tap box, and
 * then add their moving parts. The clips find those parts by name, so a part and its tracks must
 * be renamed together. Opening and Closing also resize the tap box, and each closing clip starts
 * from the pose in which its opening clip ends.
 */
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>Doors stand across the z axis. None has a lintel, which would hide its leaves from the camera above.</summary>
internal static class Doors
{
    /// <summary>
    /// Half the width of the doorway, and the width of a leaf: its boards are centred at 0.063,
    /// 0.189 and 0.315, so the last ends near 0.378 and the two leaves meet in the middle.
    /// </summary>
    private const float Hinge = 0.38f;
    /// <summary>
    /// Height of the tap box of a shut door, just above the tallest board of a leaf: 0.9 + 2 * 0.07
    /// = 1.04.
    /// </summary>
    private const float Height = 1.05f;

    private static readonly Func<Color, Mesh> Posts = Rig.Shared<Color>(knob => Group(
        Box(0.2f, 0.86f, 0.4f, Stone.Lighten(0.2f)).Shade(),
        Box(0.24f, 0.08f, 0.46f, Stone.Lighten(0.45f)).At(y: 0.82f),
        Sphere(0.1f, knob, sides: 8).At(y: 0.97f)).At(x: 0.48f).MirrorX());

    private static readonly Mesh Sill = Box(0.8f, 0.025f, 0.6f, Stone, 0.01f);

    // The left leaf, with its hinge at the origin. The right one is the same, turned round.
    private static readonly Func<Color, Mesh> Leaves = Rig.Shared<Color>(color => Group(
        Many(3, i => Box(0.125f, 0.9f + i * 0.07f, 0.26f, color.Varied(0.08f, i), 0.025f).At(x: 0.063f + i * 0.126f)).Shade(0.2f),
        Box(0.34f, 0.09f, 0.3f, Iron, 0.015f).At(0.17f, 0.42f).Row(2, y: 0.48f),
        Sphere(0.045f, Gold, sides: 6).At(0.3f, 0.48f, 0.15f).MirrorZ()));

    /// <summary>
    /// The body is 0.62 deep, more than a leaf, and the keyhole is 0.64 deep, so it shows on both
    /// faces.
    /// </summary>
    private static readonly Func<Color, Mesh> Padlocks = Rig.Shared<Color>(color => Group(
        Box(0.4f, 0.34f, 0.62f, color, 0.07f),
        Torus(0.12f, 0.04f, Steel, sides: 8, degrees: 200).Turn(x: -90).At(0, 0.37f, 0.22f).MirrorZ(),
        Cylinder(0.05f, 0.64f, Ink, sides: 8).Centered().Turn(x: 90).At(y: 0.2f),
        Box(0.045f, 0.12f, 0.64f, Ink, 0).At(y: 0.07f)));

    private static readonly Mesh Bars = Group(
        Cylinder(0.045f, 0.92f, Iron, sides: 6).Row(4, x: 0.19f),
        Box(0.76f, 0.1f, 0.15f, Iron, 0.02f).At(y: 0.2f),
        Many(5, i => Box(0.152f, 0.16f, 0.32f, i % 2 == 0 ? Orange : Iron, 0).At((i - 2) * 0.152f, 0.9f)),
        Shapes.Cog(0.17f, 0.26f, Orange).Centered().Turn(x: 90).At(y: 0.52f));

    /// <summary>
    /// The leaves wait until 0.2 while the padlock swells and starts to shrink, then swing past 88
    /// degrees and settle back. Their signs differ because they hang from opposite sides, which
    /// takes both the same way.
    /// </summary>
    private static readonly AnimationClip Swing = Opening(0.8f)
        .Yaw("Left", (0, 0), (0.2f, 0), (0.6f, -98), (0.8f, -88))
        .Yaw("Right", (0, 0), (0.2f, 0), (0.6f, 98), (0.8f, 88))
        .Scale("Padlock", (0, 1), (0.12f, 1.3f), (0.3f, 0.001f))
        .MoveY("Padlock", (0, 0), (0.3f, 0.4f));

    /// <summary>
    /// The padlock stays tiny until 0.35, when the leaves have come together, and only then grows
    /// back. The single MoveY key undoes the lift that Swing gave it.
    /// </summary>
    private static readonly AnimationClip Shut = Closing(0.5f)
        .Yaw("Left", (0, -88), (0.35f, 4), (0.5f, 0))
        .Yaw("Right", (0, 88), (0.35f, -4), (0.5f, 0))
        .Scale("Padlock", (0, 0.001f), (0.35f, 0.001f), (0.5f, 1))
        .MoveY("Padlock", (0, 0));

    /// <summary>
    /// It has no track for the tap box, so a door that refuses to open can still be tapped.
    /// </summary>
    private static readonly AnimationClip Rattle = AnimationClip.Once(Constants.TRIGGER_DOOR_ANIMATION_LOCK, 0.4f)
        .Yaw("Left", (0, 0), (0.1f, -8), (0.2f, 5), (0.3f, -3), (0.4f, 0))
        .Yaw("Right", (0, 0), (0.1f, 8), (0.2f, -5), (0.3f, 3), (0.4f, 0))
        .Roll("Padlock", (0, 0), (0.1f, 18), (0.2f, -14), (0.3f, 8), (0.4f, 0));

    /// <summary>
    /// The bars' top band ends at 0.9 + 0.16 = 1.06, so a drop of 1.03 leaves just 0.03 of it above
    /// the floor.
    /// </summary>
    private static readonly AnimationClip Sink = Opening(0.9f).MoveY("Bars", (0, 0), (0.15f, 0.06f), (0.9f, -1.03f));
    private static readonly AnimationClip Rise = Closing(0.5f).MoveY("Bars", (0, -1.03f), (0.35f, 0.06f), (0.5f, 0));

    private static readonly AnimationClip Jolt = AnimationClip.Once(Constants.TRIGGER_DOOR_ANIMATION_LOCK, 0.4f)
        .MoveY("Bars", (0, 0), (0.1f, -0.07f), (0.2f, 0.02f), (0.3f, -0.04f), (0.4f, 0));

    public static SceneObject Wooden() =>
        Hinged(new LevelDoorBehaviour { Content = { CanBeOpenedByClick = true } }, PaleWood, Wood, padlock: null);

    /// <summary>Its padlock and its knobs have the colour of its key.</summary>
    public static SceneObject Locked(Color metal) => Hinged(new LevelDoorBehaviour(), 0x9A4428, metal, Padlocks(metal));

    public static SceneObject Gate() =>
        Doorway(new LevelDoorBehaviour(), Orange, new ClipPlayer(Sink, Rise, Jolt)).With(Rig.Part("Bars", Bars, Materials.Shiny));

    private static SceneObject Hinged(LevelDoorBehaviour door, Color wood, Color knobs, Mesh? padlock)
    {
        // The same leaf is used for both sides. Turned by 180 degrees it reaches from its hinge at
        // +0.38 back towards the middle.
        var right = Rig.Part("Right", Leaves(wood), x: Hinge);
        right.LocalEulerAngles = new Vector3(0, 180, 0);
        return Doorway(door, knobs, new ClipPlayer(Swing, Shut, Rattle))
            .With(Rig.Part("Left", Leaves(wood), x: -Hinge))
            .With(right)
            .With(Rig.Part("Padlock", padlock, Materials.Shiny, y: 0.42f));
    }

    private static SceneObject Doorway(LevelDoorBehaviour door, Color knobs, ClipPlayer clips) =>
        new("Door") { door, clips, Rig.TapBox(Height, 1, 0.5f), Rig.Part("Posts", Posts(knobs)), Rig.Part("Sill", Sill) };

    // An open door must not catch the taps that are meant for the floor behind it.
    private static AnimationClip Opening(float seconds) => AnimationClip.Once(Constants.TRIGGER_DOOR_ANIMATION_OPEN, seconds)
        .Value<BoxCollider>("", Resize, (0, Height), (seconds, 0.05f));

    /// <summary>
    /// Starts from the 0.05 that Opening leaves and restores the full height; without it a shut
    /// door would keep the flat box.
    /// </summary>
    private static AnimationClip Closing(float seconds) => AnimationClip.Once(Constants.TRIGGER_DOOR_ANIMATION_CLOSE, seconds)
        .Value<BoxCollider>("", Resize, (0, 0.05f), (seconds, Height));

    /// <summary>
    /// The centre moves with the size, so the box keeps its foot on the floor: a height of 1.05
    /// puts the centre at 0.525.
    /// </summary>
    private static void Resize(BoxCollider box, float height) => (box.Center.Y, box.Size.Y) = (height / 2, height);
}
