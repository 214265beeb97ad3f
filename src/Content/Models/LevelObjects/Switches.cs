/*
 * Builds floor plates and the devices worked by hand. Each device is a Control, which bundles a
 * fixed mount, a moving handle, the handle's height and its clips, and Build turns any of them
 * into the same tree of parts. Clips find what they move by part name, so "Pad", "Light" and
 * "Handle" must match the names given in Plate and Build. Static fields initialise in the order
 * they are written, so the shared colours and meshes have to stay above the controls that use
 * them.
 */
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>Pressure plates, and all that is worked by hand: levers, buttons, hand wheels and the lock's pedestal.</summary>
internal static class Switches
{
    /// <summary>
    /// Each control has a clip under all three names. Off and Open start from the pose in which On
    /// leaves the handle, so a changed end value in On must be carried into the other two.
    /// </summary>
    private const string On = Constants.TRIGGER_LEVER_ANIMATION_PULLUP;
    private const string Off = Constants.TRIGGER_LEVER_ANIMATION_PULLDOWN;
    private const string Open = Constants.TRIGGER_LEVER_ANIMATION_OPEN;

    // Deeper than elsewhere, since a usable lever breathes light on top of them.
    private static readonly Color Knob = 0xD01C20;
    private static readonly Color Fitting = 0xC08420;

    private static readonly Mesh PlateRim = Group(Shapes.Frame(0.94f, 0.1f, 0.05f, Iron), Sheet(0.8f, 0.8f, Ink).At(y: 0.01f));

    /// <summary>
    /// The pad is 0.1 high, so the marks at 0.104 lie just clear of its top.
    /// </summary>
    private static readonly Func<Color, Mesh> Pads = Rig.Shared<Color>(color => Group(
        Box(0.7f, 0.1f, 0.7f, color, 0.035f),
        Group(Shapes.Band(0.17f, 0.24f, Cream), Disc(0.08f, Cream)).At(y: 0.104f)));

    /// <summary>
    /// Plate sets this at -0.07, sunk below the floor, and Press lifts it by 0.08 to 0.01, where
    /// its glow comes into view.
    /// </summary>
    private static readonly Mesh PlateLight = Shapes.Frame(1, 0.09f, 0.06f, 0x9CFF7A).Glow();

    private static readonly AnimationClip Press = AnimationClip.Once(Constants.TRIGGER_FLOOR_ANIMATION_TURN_ON, 0.25f)
        .MoveY("Pad", (0, 0), (0.15f, -0.07f))
        .MoveY("Light", (0, 0), (0.25f, 0.08f));

    /// <summary>
    /// Starts from the end values of Press. The pad springs 0.02 past its rest before it settles.
    /// </summary>
    private static readonly AnimationClip Release = AnimationClip.Once(Constants.TRIGGER_FLOOR_ANIMATION_TURN_OFF, 0.25f)
        .MoveY("Pad", (0, -0.07f), (0.15f, 0.02f), (0.25f, 0))
        .MoveY("Light", (0, 0.08f), (0.2f, 0));

    private static readonly Mesh Plinth = Box(0.72f, 0.16f, 0.6f, DarkStone, 0.05f);
    /// <summary>
    /// The column starts at 0.1, inside the plinth's 0.16, and ends at 0.46, so heads placed at
    /// 0.42 overlap it.
    /// </summary>
    private static readonly Mesh Pedestal = Group(Plinth, Cylinder(0.24f, 0.36f, Stone, top: 0.2f, sides: 8).At(y: 0.1f).Shade());

    /// <summary>
    /// The handle's mesh already leans 35 degrees, so a roll of -70 brings it to -35, the mirror of
    /// its rest. Open rolls it to 35 - 112 = -77, almost flat. On first draws back by 6 and later
    /// overshoots to -76.
    /// </summary>
    private static readonly Control LeverControl = new(
        Group(
            Plinth,
            Extrude(Fitting, Arc(0.27f, 0, 180, 6), 0.1f, 0.02f).At(0, 0.15f, 0.11f).MirrorZ(),
            Extrude(Ink, Arc(0.22f, 0, 180, 6), 0.14f).At(y: 0.15f)),
        Group(Cylinder(0.04f, 0.66f, Steel, sides: 6), Sphere(0.14f, Knob).At(y: 0.72f)).Turn(z: 35),
        HandleHeight: 0.18f,
        AnimationClip.Once(On, 0.7f).Roll("Handle", (0, 0), (0.25f, 6), (0.55f, -76), (0.7f, -70)),
        AnimationClip.Once(Off, 0.7f).Roll("Handle", (0, -70), (0.25f, -76), (0.55f, 6), (0.7f, 0)),
        AnimationClip.Once(Open, 0.5f).Roll("Handle", (0, -70), (0.5f, -112)));

    /// <summary>
    /// The collar ends at 0.54 and the knob at 0.52 + 0.16 = 0.68. Pressed by 0.1 the knob still
    /// stands 0.04 proud, and Open sinks it to 0.55, nearly flush.
    /// </summary>
    private static readonly Control ButtonControl = new(
        Group(Pedestal, Cylinder(0.33f, 0.12f, Fitting, sides: 12, bevel: 0.03f).At(y: 0.42f)),
        Cylinder(0.24f, 0.16f, Knob, sides: 12, bevel: 0.07f),
        HandleHeight: 0.52f,
        AnimationClip.Once(On, 0.5f).MoveY("Handle", (0, 0), (0.2f, 0), (0.35f, -0.13f), (0.5f, -0.1f)),
        AnimationClip.Once(Off, 0.5f).MoveY("Handle", (0, -0.1f), (0.25f, -0.13f), (0.4f, 0.02f), (0.5f, 0)),
        AnimationClip.Once(Open, 0.3f).MoveY("Handle", (0, -0.1f), (0.3f, -0.13f)));

    /// <summary>
    /// On winds back 10 degrees, then goes one full turn and 40 degrees on. Off unwinds the same
    /// way, and Open only sinks the wheel. The spokes are 0.3 long and pushed out by half of that,
    /// so they reach from hub to rim.
    /// </summary>
    private static readonly Control WheelControl = new(
        Group(
            Cylinder(0.3f, 0.08f, Iron, bevel: 0.03f),
            Cylinder(0.13f, 0.55f, Iron),
            Sphere(0.21f, Iron).At(y: 0.3f),
            Tube(Iron, 0.09f, [(0, 0.3f, 0), (0.3f, 0.3f, 0), (0.38f, 0.22f, 0), (0.38f, 0, 0)]).MirrorX()),
        Group(
            Torus(0.31f, 0.055f, Knob),
            Box(0.05f, 0.05f, 0.3f, Knob, 0).At(0, -0.025f, 0.15f).Ring(5),
            Sphere(0.08f, Gold, sides: 8)),
        HandleHeight: 0.62f,
        AnimationClip.Once(On, 1).Yaw("Handle", (0, 0), (0.2f, -10), (1, 400)),
        AnimationClip.Once(Off, 1).Yaw("Handle", (0, 400), (0.2f, 410), (1, 0)),
        AnimationClip.Once(Open, 0.3f).MoveY("Handle", (0, 0), (0.3f, -0.06f)));

    /// <summary>
    /// An eight-sided drum of radius 0.17 has its faces 0.17 × cos 22.5° = 0.157 from the axis, so
    /// marks at 0.158, turned by 22.5 degrees, sit in the middle of each face. Off carries on from
    /// 180 to 360, which looks the same as 0, so the next On starts without a jump.
    /// </summary>
    private static readonly Control LockControl = new(
        Group(Pedestal, Box(0.8f, 0.26f, 0.5f, Fitting, 0.06f).At(y: 0.42f), Sheet(0.66f, 0.36f, Ink).At(y: 0.684f)),
        Group(
            Cylinder(0.17f, 0.17f, Cream, sides: 8).Flat(),
            Box(0.08f, 0.09f, 0.02f, Ink, 0).At(0, 0.04f, 0.158f).Turn(y: 22.5f).Ring(8)).Centered().Turn(z: 90).Row(3, x: 0.21f),
        HandleHeight: 0.66f,
        AnimationClip.Once(On, 0.5f).Pitch("Handle", (0, 0), (0.5f, 180)),
        AnimationClip.Once(Off, 0.5f).Pitch("Handle", (0, 180), (0.5f, 360)),
        AnimationClip.Once(Open, 0.5f).MoveY("Handle", (0, 0), (0.5f, -0.1f)));

    /// <summary>It has no collider: a tap must reach the floor, so that the digger walks onto it.</summary>
    public static SceneObject Plate(Color color) => new("Plate")
    {
        new LevelTriggerFloorBehaviour
        {
            ParticleCorrectPrefab = LevelEffects.Correct,
            ParticleIncorrectPrefab = LevelEffects.Incorrect,
        },
        new Animator(Press, Release) { DefaultState = null },
        Rig.Part("Rim", PlateRim),
        Rig.Part("Pad", Pads(color)),
        Rig.Part("Light", PlateLight, y: -0.07f),
    };

    public static SceneObject Lever() => Build(LeverControl, PlayerTriggerAnimationType.DEFAULT);

    public static SceneObject Button() => Build(ButtonControl, PlayerTriggerAnimationType.BUTTON);

    public static SceneObject Wheel() => Build(WheelControl, PlayerTriggerAnimationType.DEFAULT);

    public static SceneObject Lock() => Build(LockControl, PlayerTriggerAnimationType.BUTTON);

    /// <summary>
    /// The mount stays still and the handle moves about its own origin, which HandleHeight puts at
    /// the pivot. The gesture is the only thing a caller chooses besides the control.
    /// </summary>
    private static SceneObject Build(Control control, PlayerTriggerAnimationType gesture) => new("Lever")
    {
        new LevelTriggerLeverBehaviour { HighlightPrefab = LevelEffects.Highlight, PlayerAnimationType = gesture },
        new ClipPlayer(control.Clips),
        Rig.TapBox(0.85f, 0.85f, 0.75f),
        Rig.Part("Mount", control.Mount, Materials.Usable),
        Rig.Part("Handle", control.Handle, Materials.Usable, y: control.HandleHeight),
        Lighting.Blob(0.55f),
    };

    /// <summary>
    /// The handle's mesh must be modelled around its pivot, since the clips turn it about its
    /// origin.
    /// </summary>
    private sealed record Control(Mesh Mount, Mesh Handle, float HandleHeight, params AnimationClip[] Clips);
}
