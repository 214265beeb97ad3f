/*
 * Puts together the isles of the map as scene objects. Location and Gate both go through Float,
 * which adds the moving part, an empty path holder and the handler with the shared motion
 * settings; each then adds what is its own. Connect comes last, for it looks up by name what Float
 * made in both isles and needs their final positions. The meshes of the locations are kept in
 * Bodies and used again when a scene is rebuilt. Names such as \"Float\", \"Path\" and \"Shield\"
 * are therefore links between methods and must be changed together.
 */
using System.Collections.Concurrent;
using Vellmoor.Content.Art;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Map;

/// <summary>The isles that can be locked: the locations and the gates between the chapters.</summary>
internal static class MapIsles
{
    private const float Radius = 1.22f;
    private const int StonesInPath = 4;

    private static readonly Color Gold = 0xF5B82E, Slate = 0xAFC0E4;
    /// <summary>
    /// Keyed by location id alone: the first chapter and place seen for an id decide its meshes for
    /// the rest of the run. If two threads ask at once, both may build them, but one result is
    /// stored and given to both.
    /// </summary>
    private static readonly ConcurrentDictionary<int, (Mesh Open, Mesh Asleep)> Bodies = new();
    private static readonly Mesh SteppingStone = Group(Cylinder(0.12f, 0.05f, 0xFFD965, sides: 7, bevel: 0.02f), Cone(0.11f, 0.13f, 0xD9962B, 7).Turn(x: 180));
    /// <summary>
    /// Five clouds at -116, -58, 0, 58 and 116 degrees surround the front and sides and leave the
    /// back open.
    /// </summary>
    private static readonly Mesh Shroud = Many(5, i => Outdoors.Cloud(i).Scale(1.15f).At(0, -0.12f, -1.05f).Turn(y: (i * 58) - 116));

    private static readonly Mesh GateFrame = Group(
        Group(Box(0.26f, 1.25f, 0.3f, 0xD8D2C4, 0.04f).Shade(), Box(0.36f, 0.16f, 0.38f, 0xBDB5A4, 0.03f)).At(0.6f).MirrorX(),
        Torus(0.6f, 0.14f, 0xE8E2D4, sides: 12, degrees: 180).Flat().Turn(x: -90).At(y: 1.25f),
        Extrude(Gold, Star(5, 0.22f, 0.11f), 0.08f, 0.015f).Glow(0.4f).At(0, 1.87f, -0.15f));

    private static readonly (float, float)[] ShieldOutline =
        [(0, -0.58f), (0.3f, -0.36f), (0.45f, -0.02f), (0.45f, 0.42f), (0, 0.54f), (-0.45f, 0.42f), (-0.45f, -0.02f), (-0.3f, -0.36f)];

    /// <summary>
    /// The paths must match the names given in Float and Gate, or the clip finds nothing to move.
    /// Until 0.7 the shield shakes harder and harder and sinks a little; then it rises, spins twice
    /// and shrinks to nothing by 1.6.
    /// </summary>
    private static readonly AnimationClip ShieldBreaks = AnimationClip.Once("Unlock", 1.6f)
        .Roll("Float/Shield", (0, 0), (0.1f, 9), (0.25f, -11), (0.4f, 13), (0.55f, -13), (0.7f, 0))
        .MoveY("Float/Shield", (0, 0), (0.7f, -0.08f), (1.6f, 1.5f))
        .Yaw("Float/Shield", (0.7f, 0), (1.6f, 720))
        .Scale("Float/Shield", (0, 1), (0.7f, 1.15f), (1.1f, 1.2f), (1.6f, 0));

    public static SceneObject Location(MapChapter chapter, MapChapter.Place place)
    {
        var (open, asleep) = Bodies.GetOrAdd(place.LocationId, _ => BodiesOf(chapter, place));
        var unlocked = new SceneObject("Unlocked") { new MeshRenderer(open, Materials.Lit) };
        var locked = new SceneObject("Locked") { new MeshRenderer(asleep, Materials.Lit), new MeshRenderer(Shroud, Materials.Cloud) };
        // Both states are built and put under the moving part, but the isle starts with the
        // unlocked one showing.
        locked.SetActive(false);

        var isle = new SceneObject($"Location {place.LocationId}");
        // Has to come before the rest, since it makes the handler that is filled in below and the
        // \"Path\" child that is looked up later.
        var handler = Float(isle, locked, unlocked);
        handler.LockedStateRoot = locked;
        handler.UnlockedStateRoot = unlocked;
        handler.StartPosition = isle.AddChild(new SceneObject("Start") { LocalPosition = new Vector3(0, -7, 0) });
        handler.FloatPosition = isle.AddChild(new SceneObject("Rest"));
        handler.LeavePosition = isle.AddChild(new SceneObject("Leave") { LocalPosition = new Vector3(0, -7, 0) });
        // The arrival overshoots to 1.04 at 0.7 of its time and then settles at 1, so the isle
        // seems to bounce into place.
        handler.ArriveLeaveParams = new ArriveLeaveTransform
        {
            LeaveDuration = 0.5f,
            LeaveCurve = new Curve(new(0, 0, 0, -0.4f), new(1, 1, 2.6f, 0)),
            ArriveDuration = 0.7f,
            ArriveCurve = new Curve(new(0, 0, 0, 2.6f), new(0.7f, 1.04f), new(1, 1)),
        };
        handler.ParticleEventParams = new ParticleSystemParams
        {
            LeaveParticleSystem = Effect(isle, MapEffects.CloudBurst()),
            PostArriveParticleSystem = Effect(isle, MapEffects.Confetti()),
            ShakeParticleSystem = Effect(isle, MapEffects.Crumbs(chapter.Rock)),
        };
        // The behaviour and the handler get the same two state objects. The collider hangs on the
        // isle itself, not on the part that floats, so the area to tap stays still.
        isle.Add(new MapLocationBehaviour
        {
            LocationId = place.LocationId,
            LockedState = locked,
            UnlockedState = unlocked,
            PathPoints = isle.Find("Path"),
            IslandHandler = handler,
            Collider = isle.Add(new BoxCollider(new Vector3(0, 0.2f, 0), new Vector3(2.2f, 2, 2))),
        });
        return isle;
    }

    public static SceneObject Gate(MapChapter chapter)
    {
        // The plate is used twice: in gold, and as a smaller copy in the chapter's sky colour. The
        // copy is 1.3 times as deep, so it stands out of the gold, which is left as a rim.
        var plate = Extrude(Gold, ShieldOutline, 0.12f, 0.03f);
        var shield = new SceneObject("Shield")
        {
            new MeshRenderer(Group(plate, plate.Paint(chapter.Sky).Scale(0.82f, 0.84f, 1.3f), Padlock().At(0, -0.22f, -0.1f)), Materials.Shiny),
        };
        shield.LocalPosition = new Vector3(0, 0.88f, -0.12f);
        var ground = new SceneObject("Islet") { new MeshRenderer(chapter.Islet, Materials.Lit), new MeshRenderer(GateFrame, Materials.Lit) };

        var gate = new SceneObject($"Chapter {chapter.Id}")
        {
            new BoxCollider(new Vector3(0, 0.7f, 0), new Vector3(1.8f, 2.6f, 1.2f)),
            new ClipPlayer(ShieldBreaks),
        };
        gate.Add(new MapChapterShieldBehaviour { ChapterId = chapter.Id, Waypoint = ground, IslandHandler = Float(gate, ground, shield) });
        return gate;
    }

    /// <summary>Lays stepping stones to an isle from the one before. They are ghostly until it is unlocked.</summary>
    public static void Connect(SceneObject from, SceneObject to)
    {
        // Both isles must have been through Float, or these lookups give null and fail. The path
        // belongs to the later isle; the earlier one just gains an end point. A second call for
        // the same isle would replace the ends and add four more stones.
        var paths = to.Get<MapSceneIslandHandler>()!.LevelPaths;
        // Points from the earlier isle to the later, 1.12 long, which is 0.1 inside the rim. For
        // isles at x = 0 and x = 5 the ends lie at 1.12 and 3.88. The two must share a parent, as
        // local positions are compared, and must not stand in the same spot, which would leave no
        // direction.
        var rim = Vector3.Normalize(to.LocalPosition - from.LocalPosition) * (Radius - 0.1f);
        paths.TargetA = from.Find("Float")!.AddChild(new SceneObject("Path out") { LocalPosition = rim });
        paths.TargetB = to.Find("Float")!.AddChild(new SceneObject("Path in") { LocalPosition = -rim });
        paths.CurveOffset = new Vector3(0, 0.1f, 0);
        for (int i = 0; i < StonesInPath; i++)
            paths.PathPoints.Add(to.Find("Path")!.AddChild(new SceneObject("Stone") { new MeshRenderer(SteppingStone, Materials.Lit) }));
    }

    /// <summary>
    /// The sleeping copy keeps 28 percent of each vertex's own colour and loses its glow, so that
    /// lamps and water go dark too.
    /// </summary>
    private static (Mesh Open, Mesh Asleep) BodiesOf(MapChapter chapter, MapChapter.Place place)
    {
        var open = Group(Outdoors.Isle(Radius, chapter.Turf, chapter.Rock, place.LocationId), place.Landmark);
        return (open, open.Select(vertex => vertex with { Color = Color.Lerp(vertex.Color, Slate, 0.72f), Glow = 0 }));
    }

    private static Mesh Padlock() => Group(
        Box(0.36f, 0.28f, 0.08f, Gold, 0.03f),
        Torus(0.11f, 0.032f, Color.White, sides: 10, degrees: 180).Turn(x: -90).At(y: 0.29f),
        Box(0.05f, 0.12f, 0.1f, 0x3B2612, 0).At(y: 0.08f));

    /// <summary>
    /// Moves the given parts under a child that the handler sways, while \"Path\" and whatever is
    /// added to the isle later stay outside that motion.
    /// </summary>
    private static MapSceneIslandHandler Float(SceneObject isle, params SceneObject[] parts)
    {
        var afloat = isle.AddChild(new SceneObject("Float"));
        Array.ForEach(parts, afloat.Add);
        isle.Add(new SceneObject("Path"));
        // Starts and ends at 0, so each loop joins without a jump. Height and tilt loop over 5 and
        // 7, which come together again only after 35.
        var swing = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));
        return isle.Add(new MapSceneIslandHandler
        {
            TransformRoot = afloat,
            FloatTransform = new RandomTransform
            {
                PositionOffset = new Vector3(0, 0.05f, 0),
                PosYCurve = swing,
                PositionLoopDuration = 5,
                PosXYZConstMultiply = Vector3.One,
                RotationOffset = new Vector3(0.6f, 0, 0.8f),
                RotXCurve = swing,
                RotZCurve = swing,
                RotationLoopDuration = 7,
                RotXYZConstMultiply = new Vector3(1, 1, 1.3f),
                RandomTransportBlendCurve = Curve.Smooth((0, 0), (1, 1)),
            },
            ShakeParams = new ShakeTransform
            {
                ShakeDuration = 0.6f,
                PositionOffset = new Vector3(0, -0.12f, 0),
                PosYCurve = Curve.Smooth((0, 0), (0.2f, 1), (0.55f, -0.4f), (1, 0)),
                RotationOffset = new Vector3(0, 0, 4),
                RotZCurve = Curve.Smooth((0, 0), (0.2f, 1), (0.45f, -0.7f), (0.7f, 0.3f), (1, 0)),
            },
            LevelPaths = new IslandPathParams { LockedMaterial = Materials.Ghost, UnlockedMaterial = Materials.Lit },
        });
    }

    /// <summary>
    /// The emitter sits in a child of its own and is also listed in the handler, which is told not
    /// to let it play on waking.
    /// </summary>
    private static ParticleSystemHandler Effect(SceneObject isle, ParticleEmitter emitter) =>
        isle.AddChild(new SceneObject("Effect") { emitter })
            .Add(new ParticleSystemHandler { ParticleSystemList = [emitter], DisableParticlePlayOnAwake = true });
}
