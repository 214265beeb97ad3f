/*
 * Builds the world map scene on demand from the list in MapChapter.All. Build walks the chapters
 * in order and appends isles to one row, so an isle's index alone fixes its place and the
 * chapter's stretch is read back from the row. Each stretch then yields fog keyframes, the
 * camera's right limit and a piece of sky. The camera rig and the lighting come last, since they
 * need the finished limits and the finished isles.
 */
using Vellmoor.Content.Art;

namespace Vellmoor.Content.Map;

/// <summary>The world map: one zigzag of floating isles from left to right, with a gate before each later chapter.</summary>
public static class MapScene
{
    /// <summary>
    /// Neighbours are 3 apart in x and 2.3 in z (twice the zigzag), so about 3.8 from centre to
    /// centre.
    /// </summary>
    private const float Spacing = 3f;
    private const float Zigzag = 1.15f;

    // At this distance and field of view the isles keep pace with the pointer in a window 1280 pixels wide.
    private const float CameraDistance = 14.5f;
    private const float FieldOfView = 29f;
    private const float CameraPitch = 27f;

    // The camera aims over the isles, which keeps them below the list of quests.
    private const float AimHeight = 0.35f;

    /// <summary>
    /// The rig's keyframes set the fog chapter by chapter, so this mood leaves it alone.
    /// </summary>
    private static readonly Mood Daylight = new()
    {
        Sun = new Color(0.5f, 0.45f, 0.33f),
        Ambient = new Color(0.6f, 0.61f, 0.68f),
        Front = new Color(0.24f, 0.2f, 0.15f),
        Bounce = new Color(0.4f, 0.34f, 0.28f),
        SunAngles = (52, 55),
        LeavesFogAlone = true,
        Grain = null,
    };

    private static readonly Mesh[] Clouds = [Outdoors.Cloud(1), Outdoors.Cloud(2), Outdoors.Cloud(3)];

    // It stands so far off that the fog alone colours it.
    private static readonly Mesh Backdrop = MeshBuilder.Sheet(80, 40, Color.White).Turn(x: -90).At(0, -12, 26);

    /// <summary>
    /// One drift takes a minute: 2.5 to the right in the first half and back in the second, so the
    /// loop closes without a jump.
    /// </summary>
    private static readonly AnimationClip Drift = AnimationClip.Loop("Drift", 60).MoveX("", (0, 0), (30, 2.5f), (60, 0));

    public static void Register(AssetCatalog catalog) => catalog.AddScene(Constants.SCENE_MAP, Build);

    private static SceneObject[] Build()
    {
        var isles = new SceneObject("Isles");
        var sky = new SceneObject("Sky");
        // The first isle stands at x = 0, so the camera starts, and has its left limit, at the
        // second.
        var rig = new MapCamera { CameraMinPositionX = Spacing, CameraPositionX = Spacing };
        foreach (var chapter in MapChapter.All)
        {
            // Read before the gate is added, so this is the x of the chapter's first isle, gate
            // included.
            float from = isles.Children.Count * Spacing;
            if (isles.Children.Count > 0)
                Append(isles, MapIsles.Gate(chapter));

            foreach (var place in chapter.Places)
                Append(isles, MapIsles.Location(chapter, place));

            // The x of the last isle so far. With five isles in the first chapter, from is 0 and
            // to is 12, which gives keyframes at 3 and 10.5 and a camera limit of 9. A chapter's
            // two keyframes ascend only if it has at least three isles.
            float to = isles.Children[^1].LocalPosition.X;
            rig.FogKeyframes.AddRange([FogOf(chapter, from + Spacing), FogOf(chapter, to - (Spacing / 2))]);
            rig.CameraMaxPositionX = to - Spacing;
            // A stretch ends one spacing after its last isle, exactly where the next begins, so
            // the skies join up. The two outer ends reach 12 further to fill the view beyond the
            // row.
            sky.Add(Distance(chapter, from - (from == 0 ? 12 : 0), to + (chapter == MapChapter.All[^1] ? 12 : Spacing)));
        }

        var lighting = new Lighting(Daylight);
        rig.SceneLightingHandler = lighting.Globals;
        return [new SceneObject("MapManager") { new MapManager() }, CameraRig(rig), isles, sky, lighting.Finish(isles)];
    }

    private static void Append(SceneObject isles, SceneObject isle)
    {
        // The index is taken before the isle joins the row, so Children[^1] below is still its
        // predecessor, and both have their positions when they are connected.
        int index = isles.Children.Count;
        isle.LocalPosition = new Vector3(index * Spacing, 0, index % 2 == 0 ? -Zigzag : Zigzag);
        if (index > 0)
            MapIsles.Connect(isles.Children[^1], isle);

        isles.Add(isle);
    }

    private static SceneObject CameraRig(MapCamera rig)
    {
        var eye = new SceneObject("Camera") { new Camera { FieldOfView = FieldOfView, NearClip = 2, FarClip = 80 } };
        eye.LocalEulerAngles = new Vector3(CameraPitch, 0, 0);
        // Forward depends on the angles, so these must be set first. Backing off 14.5 at a pitch
        // of 27 degrees puts the eye about 6.6 above the point it aims at and 12.9 in front of it.
        eye.LocalPosition = new Vector3(0, AimHeight, 0) - (eye.Forward * CameraDistance);
        var root = new SceneObject("MapCamera") { rig, eye, new MeshRenderer(Backdrop, Materials.Cloud) };
        root.LocalPosition = new Vector3(rig.CameraPositionX, 0, 0);
        return root;
    }

    /// <summary>
    /// The fog interval ends at 38, just short of the backdrop, which is at least 12.9 + 26 = 38.9
    /// from the eye.
    /// </summary>
    private static MapCamera.FogKeyframe FogOf(MapChapter chapter, float x) => new()
    {
        KeyframeValue = x,
        FogDistanceInteval = new Vector2(17, 38),
        FogCloseColor = chapter.Sky.Lighten(0.8f),
        FogFarColor = chapter.Sky,
        FogHeightInterval = new Vector2(-26, -1),
        FogUpColor = Color.Lerp(chapter.Sky.Lighten(0.5f), chapter.Depths, 0.5f),
        FogDownColor = chapter.Depths,
    };

    /// <summary>The clouds and far isles behind and below a chapter's stretch.</summary>
    private static SceneObject Distance(MapChapter chapter, float from, float to)
    {
        // Seeding with the chapter's id gives the same sky on each visit. All draws share this one
        // sequence, so adding, removing or reordering one changes everything placed after it.
        var dice = new Random(chapter.Id);
        var clouds = new SceneObject("Clouds") { new ClipPlayer(Drift) { PlaysAutomatically = true } };
        var distance = new SceneObject($"Sky {chapter.Id}") { clouds };
        for (float x = from; x < to; x += 2.2f)
        {
            Place(clouds, Cloud(), Materials.Cloud, new Vector3(x, Between(-7.2f, -6.2f), Between(0.5f, 2.5f)), Between(3.5f, 5));
            Place(clouds, Cloud(), Materials.Cloud, new Vector3(x + 1, Between(-11, -8), Between(8, 12)), Between(4, 6));
        }

        // Sparser than the clouds above: a stretch of 15 gets seven steps of 2.2 but four of 4.6.
        // The islets hang on the outer object and so stay put while the clouds drift.
        for (float x = from; x < to; x += 4.6f)
        {
            Place(clouds, Cloud(), Materials.Cloud, new Vector3(x + 2, Between(-5, -1.5f), Between(12, 17)), Between(2, 4));
            var islet = Place(distance, chapter.Islet, Materials.Lit, new Vector3(x, Between(-2.5f, -0.5f), Between(8, 13)), Between(0.5f, 1));
            // Plants are children of the islet, so its scale of 0.5 to 1 also shrinks them and
            // their offsets.
            Place(islet, chapter.Plant, Materials.Lit, new Vector3(-0.25f, 0, 0), 1.4f);
            Place(islet, chapter.Plant, Materials.Lit, new Vector3(0.45f, 0, -0.2f), 0.8f);
        }

        return distance;

        float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

        Mesh Cloud() => Clouds[dice.Next(Clouds.Length)];
    }

    private static SceneObject Place(SceneObject parent, Mesh mesh, Material material, Vector3 at, float scale)
    {
        var piece = parent.AddChild(new SceneObject("Piece") { LocalPosition = at, LocalScale = new Vector3(scale) });
        piece.Add(new MeshRenderer(mesh, material));
        return piece;
    }
}
