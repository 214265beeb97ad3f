/*
 * Builds the scene in which a digger is picked. Register hands Build to the catalog, and Build
 * makes the camera, the row of candidates under their manager, the meadow with its clouds, and the
 * light. Screen makes the interface separately and shares no object with Build; its start button
 * is handed over through a field of CharacterSelectorScreen.
 */
using Vellmoor.Content.Art;
using Vellmoor.Content.Interface;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Map;

/// <summary>The six diggers lined up on a meadow isle, and the screen that lies over them.</summary>
public static class CharacterSelection
{
    /// <summary>
    /// The colliders are 0.9 wide, so this leaves 0.15 free between neighbours; below 0.9 they
    /// would overlap.
    /// </summary>
    private const float Spacing = 1.05f;

    // The chosen digger steps forward to z = -4.
    private const float LineZ = -2.7f;

    private static readonly Mood Morning = new()
    {
        Ambient = new Color(0.62f, 0.62f, 0.68f),
        Front = new Color(0.26f, 0.22f, 0.16f),
        SunAngles = (50, 35),
        Abyss = 0x8FD0F5,
        Mist = 0xCFEBFA,
        Haze = new Color(0.72f, 0.88f, 0.98f, 0.8f),
        Grain = null,
    };

    public static void Register(AssetCatalog catalog) => catalog.AddScene(Constants.SCENE_CHARACTER_SELECTOR, Build);

    internal static Widget Screen()
    {
        var screen = new CharacterSelectorScreen();
        // One button serves twice: the screen's field points to it, and the list of objects to
        // hide holds it.
        var start = Kit.Button("Start digging!", icon: "shovel").At(Anchor.Bottom, 0, 48).Wire(out screen.StarGameButton);
        screen.ObjectsToHide = [start];
        return Kit.Screen(screen, Kit.Ribbon("Choose your digger").At(Anchor.Top, 0, -48), start);
    }

    private static SceneObject[] Build()
    {
        var camera = new SceneObject("Camera") { new Camera { FieldOfView = 32 } };
        camera.Position = new Vector3(0, 2.9f, -11.6f);
        camera.LookAt(new Vector3(0, 0.6f, LineZ));

        var manager = new CharacterSelectorManager { CelebrateParticlePrefab = new Template(Celebration) };
        var candidates = new SceneObject("Candidates") { manager };
        foreach (var (index, digger) in Diggers.All.Index())
            candidates.Add(Candidate(digger, index));

        var meadow = new SceneObject("Meadow") { new MeshRenderer(Meadow(), Materials.Foliage) };
        var clouds = new SceneObject("Clouds") { new MeshRenderer(Clouds(), Materials.Cloud) };
        return [camera, candidates, meadow, clouds, new Lighting(Morning).Finish(meadow)];
    }

    /// <summary>
    /// The id is the digger's place in Diggers.All counted from 1, so reordering that list gives
    /// the figures other ids.
    /// </summary>
    private static SceneObject Candidate(Figure digger, int index)
    {
        var candidate = new SceneObject(digger.Name)
        {
            new CharacterSelectorPlayerBehaviour { CharacterId = index + 1 },
            new BoxCollider(new Vector3(0, 0.7f, 0), new Vector3(0.9f, 1.4f, 0.6f)),
            digger.Build(),
            Lighting.Blob(0.38f),
        };
        // Centres the row on x = 0 for any count: six diggers stand from (0 - 2.5) * 1.05 = -2.625
        // to 2.625. The divisor is a float because whole-number division would give 2 and shift
        // the row.
        candidate.LocalPosition = new Vector3((index - ((Diggers.All.Count - 1) / 2f)) * Spacing, 0, LineZ);
        candidate.LocalRotation = Rotations.Yaw(180);
        return candidate;
    }

    private static SceneObject Celebration()
    {
        var confetti = MapEffects.Confetti();
        confetti.DestroysWhenDone = true;
        return new SceneObject("Celebration") { confetti };
    }

    private static Mesh Meadow() => Group(
        Outdoors.Isle(5.2f, 0x7DBB4A, 0xC98F55).Scale(1, 0.4f, 0.72f).At(z: -1.7f),
        Landmarks.WrensCellar().Scale(2).At(z: 0.2f),
        Outdoors.Tree(Outdoors.Leaf, 4).Scale(2.6f).At(-3.2f, 0, -0.2f),
        Outdoors.Pine(0x3E9B55).Scale(2.3f).At(3.3f, 0, -0.3f),
        Outdoors.Bush(Outdoors.Leaf).At(4.1f, 0, -1.8f).MirrorX(),
        Many(6, i => Outdoors.Blossoms(i % 2 == 0 ? Color.White : 0xFF8FB1, i).At((i - 2.5f) * 1.4f, 0, -3.4f - (i % 3 * 0.5f))));

    /// <summary>
    /// Even clouds lie low and near (y -3.5, z 8), odd ones higher and farther (y -1.3, z 14), from
    /// x = -16.8 to 16.8.
    /// </summary>
    private static Mesh Clouds() => Many(9, i => Outdoors.Cloud(i).Scale(5 + (i % 3)).At((i - 4) * 4.2f, -3.5f + (i % 2 * 2.2f), 8 + (i % 2 * 6)));
}
