/*
 * Registers the templates from which levels and the camp make their characters. Diggers.All and
 * Townsfolk.All supply the figures, and the order of Townsfolk.All sets the ids: the figure at
 * index 0 has id 1. A level's NPC is wrapped in an object with behaviour and collider, while the
 * camp gets the bare figure with its leisure animator.
 */
namespace Vellmoor.Content.Art;

/// <summary>The figures at work: as the player and the NPCs of a level, and as residents of the camp.</summary>
public static class CharacterTemplates
{
    private static readonly Quaternion FacingCamera = Rotations.Yaw(180);

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("LevelObjects/player/default", Player);
        // The default NPC is the first of the townsfolk.
        catalog.AddTemplate("LevelObjects/npc/default", () => Npc(1));
        foreach (var (index, figure) in Townsfolk.All.Index())
        {
            catalog.AddTemplate("LevelObjects/npc/" + figure.Name.ToLowerInvariant(), () => Npc(index + 1));
            catalog.AddTemplate(Constants.PREFAB_CAMP_NPCS_PATH + (index + 1), figure.BuildAtLeisure);
        }
    }

    /// <summary>It has no collider, so that a tap reaches whatever the digger stands in front of.</summary>
    private static SceneObject Player()
    {
        var player = new SceneObject("Player") { LocalRotation = FacingCamera };
        // All diggers are built into the one player, in the order of Diggers.All, so a character's
        // place in this list is its id less one.
        player.Add(new LevelPlayerBehaviour
        {
            Characters = [.. Diggers.All.Select(figure => player.AddChild(figure.Build()))],
            Trail = player.AddChild(Trail()),
            Smoke = player.AddChild(Smoke()),
        });
        return player;
    }

    private static SceneObject Npc(int id)
    {
        // Ids start at 1, so 0 or an id beyond the list throws here.
        var figure = Townsfolk.All[id - 1];
        var npc = new SceneObject(figure.Name)
        {
            new LevelNPCBehaviour { Content = { DefinitionId = id } },
            new BoxCollider(new Vector3(0, 0.55f, 0), new Vector3(0.7f, 1.1f, 0.6f)),
            figure.Build(),
        };
        npc.LocalRotation = FacingCamera;
        return npc;
    }

    /// <summary>The streak of the shovel's upward swing.</summary>
    private static SceneObject Trail()
    {
        // It starts inactive, so nothing of the streak shows until the trail is switched on.
        var trail = new SceneObject("Trail") { IsActiveSelf = false, LocalPosition = new Vector3(0.2f, 0.45f, 0.1f) };
        var streak = trail.AddChild(new SceneObject("Streak") { new MeshRenderer(TrailMesh, Materials.Glow) });
        streak.Add(new ClipPlayer(TrailSweep) { PlaysAutomatically = true });
        return trail;
    }

    /// <summary>
    /// Opacity rises from 0 at x = -0.42 to 0.5 at x = 0.42, which gives the streak a faint tail.
    /// The paint goes by the ring's own x, so it must come before the turn.
    /// </summary>
    private static readonly Mesh TrailMesh = MeshBuilder.Torus(0.72f, 0.07f, Color.White, 8, 70)
        .Paint(point => new Color(1, 0.95f, 0.75f, MathEx.InverseLerp(-0.42f, 0.42f, point.X) * 0.5f)).Turn(z: 90);

    /// <summary>
    /// The wait of 0.26 seconds matches the dig clip, whose shovel stabs until 0.28 and then swings
    /// up until 0.4.
    /// </summary>
    private static readonly AnimationClip TrailSweep = AnimationClip.Once("Sweep", 0.5f)
        .Pitch("", (0.26f, 50), (0.44f, -35))
        .Value<MeshRenderer>("", (streak, alpha) => streak.Tint = Color.White.WithAlpha(alpha),
            (0.26f, 0), (0.34f, 1), (0.5f, 0));

    /// <summary>Puffs that the boots kick up on the way.</summary>
    private static SceneObject Smoke() => new("Smoke")
    {
        new ParticleEmitter(Materials.Puff)
        {
            Loops = true,
            RatePerUnit = 3.5f,
            Area = new Vector3(0.25f, 0, 0.25f),
            Lifetime = (0.35f, 0.55f),
            Speed = (0.4f, 0.8f),
            Size = (0.2f, 0.3f),
            EndScale = 1.8f,
            Colors = [new Color(1, 0.96f, 0.86f, 0.7f)],
        },
    };
}
