/*
 * Makes flat meshes with optional clips and hands them out as templates. Register gives the
 * catalog a factory for each path, while DragLocked and CircleUnderNpc are read as properties. All
 * go through Mark, which puts mesh, material, height and clip on a child object; the root above it
 * holds the behaviour, or in Passing the timer that ends it. Static fields are set in textual
 * order, so colours must stay above the meshes that use them, and BootPrint above BootPrints.
 */
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>
/// The marks on the floor that answer a tap: where the digger goes, where a piece can go, and where neither can.
/// </summary>
public static class PlayMarkers
{
    /// <summary>Clear of the floor, and of plates and rugs on it.</summary>
    private const float Lift = 0.11f;

    /// <summary>Clear of the floor alone, so that a plate still shows through the mark.</summary>
    private const float FloorLift = 0.03f;

    private static readonly Color Go = 0x5DD83C;
    private static readonly Color Drag = 0x22B4F5;
    private static readonly Color No = 0xF0442E;
    private static readonly Color Gold = 0xFFC42E;
    private static readonly Color Print = new(0.36f, 0.2f, 0.08f, 0.7f);

    /// <summary>
    /// The sole is stretched before it is moved, so its offset stays 0.07. It then starts at z
    /// -0.07 and the heel ends at -0.09, which leaves a thin gap between them.
    /// </summary>
    private static readonly Mesh BootPrint =
        Group(Disc(0.1f, Print).Scale(1, 1, 1.4f).At(z: 0.07f), Disc(0.08f, Print).At(z: -0.17f));

    private static readonly Mesh BootPrints =
        Group(BootPrint.Turn(y: -8).At(-0.13f, 0, -0.2f), BootPrint.Turn(y: 8).At(0.13f, 0, 0.22f));
    private static readonly Mesh TargetRing = Group(Band(0.27f, 0.37f, Go), Band(0.37f, 0.42f, Color.White), Disc(0.11f, Go));

    /// <summary>
    /// A four-sided band has its radius at the corners: 0.56 x cos 45° is 0.396, so the sheet,
    /// which reaches 0.4 to each side, just meets the frame.
    /// </summary>
    private static readonly Mesh DragFrame = Group(
        Band(0.56f, 0.63f, Color.White, sides: 4).Turn(y: 45), Sheet(0.8f, 0.8f, Drag.WithAlpha(0.75f)));

    private static readonly Mesh Chevron =
        Prism(Color.White, [(0, 0.2f), (0.23f, -0.03f), (0.14f, -0.13f), (0, 0.01f), (-0.14f, -0.13f), (-0.23f, -0.03f)], 0.02f);

    /// <summary>
    /// The white bars are 0.08 longer and wider than the red, which leaves a border of 0.04; the
    /// red is raised by 0.02 so that the white does not hide it. The turn makes an X of the plus.
    /// </summary>
    private static readonly Mesh Cross = Group(Bar(0.76f, 0.22f, Color.White), Bar(0.68f, 0.14f, No).At(y: 0.02f)).Turn(y: 45);

    /// <summary>
    /// Scaling works from the arrow's origin, which lies near its tail, so the white border alone
    /// would be 0.09 at the tip and 0.02 at the tail; the shift by -0.015 evens this a little.
    /// </summary>
    private static readonly Mesh AxisArrows = Group(
        Arrow(Color.White).Scale(1.25f, 1, 1.25f).At(z: -0.015f), Arrow(Gold).At(y: 0.02f)).At(z: 0.62f).MirrorZ();

    private static readonly Mesh QuestCircle = Group(
        Band(0.45f, 0.51f, Gold),
        Disc(0.45f, Gold.WithAlpha(0.1f), rim: Gold.WithAlpha(0.55f), sides: 24),
        Prism(Gold, [(-0.06f, 0.55f), (0.06f, 0.55f), (0, 0.66f)], 0.005f).Ring(8));

    private static readonly AnimationClip Pulse = AnimationClip.Loop("Pulse", 0.7f).Scale("", (0, 1), (0.35f, 0.85f), (0.7f, 1));

    /// <summary>
    /// The swings die away by 0.5, while the size still holds. The scale reaches 0 at 0.8, the
    /// clip's end, when the timer in Passing also runs out.
    /// </summary>
    private static readonly AnimationClip Refuse = AnimationClip.Once("Refuse", 0.8f)
        .Scale("", (0, 0.2f), (0.1f, 1.2f), (0.2f, 1), (0.6f, 1), (0.8f, 0))
        .Yaw("", (0.1f, 0), (0.2f, 14), (0.3f, -12), (0.4f, 7), (0.5f, 0));

    private static readonly AnimationClip PointAlong = AnimationClip.Once("PointAlong", 1.6f)
        .Scale("", (0, 0.3f), (0.15f, 1.15f), (0.4f, 0.95f), (0.65f, 1.15f), (0.9f, 0.95f), (1.15f, 1.15f), (1.4f, 1), (1.6f, 0));

    /// <summary>Shows the axis along which a piece may be dragged to a digger who came from the wrong side.</summary>
    public static Template DragLocked { get; } = new(() => Passing("DraggableLocked", AxisArrows, PointAlong, height: 0.55f));

    /// <summary>Turns under an NPC who has a new quest.</summary>
    public static Template CircleUnderNpc { get; } = new(() => new SceneObject("CircleUnderNpc")
    {
        new AnimationAutoRotator { RotationOffset = Vector3.UnitY, Speed = 35 },
        Mark("Circle", QuestCircle, Materials.Decal, height: FloorLift),
    });

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(Constants.PREFAB_PLAYER_PATH,
            () => PathMarker("Footprints", Mark("Prints", BootPrints, Materials.Decal)));
        catalog.AddTemplate(Constants.PREFAB_PLAYER_TARGET_PATH,
            () => PathMarker("Target", Mark("Ring", TargetRing, Materials.Decal, Pulse)));
        catalog.AddTemplate(Constants.PREFAB_CLICK_INCORRECT, () => Passing("ClickIncorrect", Cross, Refuse, height: 0));
        catalog.AddTemplate<DraggablePathBehaviour>(Constants.PREFAB_DRAGGABLE_PATH, DragPath);
    }

    private static SceneObject PathMarker(string name, SceneObject mark) => new(name) { new PlayerPathBehaviour(), mark };

    /// <summary>
    /// AddChild returns the child, so each part is attached and handed to the behaviour in one
    /// step. The chevron takes the default height of 0.11, above the frame at 0.03.
    /// </summary>
    private static SceneObject DragPath()
    {
        var marker = new SceneObject("DraggablePath");
        marker.Add(new DraggablePathBehaviour
        {
            PartRectangleGO = marker.AddChild(Mark("Frame", DragFrame, Materials.DragPath, height: FloorLift)),
            PartRectangleInnerGO = marker.AddChild(Mark("Chevron", Chevron, Materials.Flat)),
        });
        return marker;
    }

    /// <summary>A mark that plays its clip and is gone.</summary>
    private static SceneObject Passing(string name, Mesh mesh, AnimationClip clip, float height) => new(name)
    {
        new ExplosionEffect { TimeToAutoDestroy = clip.Length },
        Mark("Mark", mesh, Materials.Overlay, clip, height),
    };

    private static SceneObject Mark(string name, Mesh mesh, Material material, AnimationClip? clip = null, float height = Lift)
    {
        var mark = new SceneObject(name) { LocalPosition = new Vector3(0, height, 0) };
        mark.Add(new MeshRenderer(mesh, material));
        if (clip is not null)
            mark.Add(new ClipPlayer(clip) { PlaysAutomatically = true });
        return mark;
    }

    private static Mesh Band(float inner, float outer, Color color, int sides = 24) =>
        Lathe(color, [(outer, 0), (inner, 0)], sides);

    /// <summary>
    /// Two boxes with length and width swapped, which cross into a plus.
    /// </summary>
    private static Mesh Bar(float length, float width, Color color) =>
        Group(Box(length, 0.03f, width, color, 0), Box(width, 0.03f, length, color, 0));

    private static Mesh Arrow(Color color) =>
        Prism(color, [(-0.09f, -0.08f), (0.09f, -0.08f), (0.09f, 0.1f), (0.22f, 0.1f), (0, 0.36f),
            (-0.22f, 0.1f), (-0.09f, 0.1f)], 0.03f);
}
