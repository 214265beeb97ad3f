namespace Vellmoor.Content.Art;

/// <summary>
/// One character's looks, as meshes for the joints of the rig that all characters share. A figure faces +z and is about
/// 1.3 high. Each mesh is modelled round its joint; <see cref="Anatomy"/> has the parts to start from.
/// </summary>
public sealed record Figure(string Name)
{
    private const float HipHeight = 0.22f;

    /// <summary>
    /// Degrees that the head leans back, and the hat further, so that the camera above sees a face and not a brim.
    /// </summary>
    private const float HeadLean = 14;
    private const float HatLean = 14;

    private static readonly Vector3 HeadCentre = new(0, 0.25f, 0.02f);

    /// <summary>Round the middle of the head.</summary>
    public required Mesh Head { get; init; }

    /// <summary>Round the middle of the head. They are squashed to blink.</summary>
    public Mesh Eyes { get; init; } = Anatomy.Eyes;

    /// <summary>Round the middle of the head. It lags behind the head's moves.</summary>
    public required Mesh Hat { get; init; }

    /// <summary>From the hips up.</summary>
    public required Mesh Torso { get; init; }

    /// <summary>From the shoulder down.</summary>
    public required Mesh Arm { get; init; }

    /// <summary>From the hip down.</summary>
    public required Mesh Leg { get; init; }

    /// <summary>Upright, round the spot where the right hand grips it.</summary>
    public required Mesh Tool { get; init; }

    /// <summary>How far apart shoulders and hips are, as a multiple of the usual.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Scales the whole figure.</summary>
    public float Size { get; init; } = 1;

    /// <summary>The figure with an animator that knows every clip, the trigger "celebrate", and starts in "Idle".</summary>
    public SceneObject Build() => Build(FigureClips.CreateAnimator());

    /// <summary>As <see cref="Build()"/>, but it passes the time with idles picked at random.</summary>
    public SceneObject BuildAtLeisure() => Build(FigureClips.CreateLeisureAnimator());

    private SceneObject Build(Animator animator)
    {
        var figure = new SceneObject(Name + " figure")
        {
            animator,
            Lighting.Blob(0.4f * Girth),
            new SceneObject("Stance") { new LeanFromCamera(), BuildBody() },
        };
        figure.LocalScale = new Vector3(Size);
        return figure;
    }

    private SceneObject BuildBody() => new("Body")
    {
        Joint("LeftLeg", Leg, new Vector3(-0.095f * Girth, HipHeight, 0)),
        Joint("RightLeg", Leg, new Vector3(0.095f * Girth, HipHeight, 0)),
        BuildTorso(),
    };

    private SceneObject BuildTorso() => Joint("Torso", Torso, new Vector3(0, HipHeight, 0), default,
        BuildHead(),
        Joint("LeftArm", Arm, new Vector3(-0.18f * Girth, 0.27f, 0), new Vector3(0, 0, -28)),
        Joint("RightArm", Arm, new Vector3(0.18f * Girth, 0.27f, 0), new Vector3(0, 0, 28),
            Joint("Tool", Tool, Anatomy.Palm, new Vector3(12, 0, -50)),
            Hidden(Joint("Hammer", HandTools.Sledgehammer, Anatomy.Palm, new Vector3(90, 0, 0)))),
        Hidden(Joint("StowedTool", Tool, new Vector3(0, 0.1f, -0.24f * Girth), new Vector3(-24, 0, -48))));

    private SceneObject BuildHead()
    {
        var eyes = Joint("Eyes", Eyes, default);
        eyes.Add(new ClipPlayer(FigureClips.Blink(Name)) { PlaysAutomatically = true });
        return Joint("Neck", null, new Vector3(0, 0.33f, 0), new Vector3(-HeadLean, 0, 0),
            Joint("Head", Head, HeadCentre, default, eyes, Joint("Hat", Hat, default, new Vector3(-HatLean, 0, 0))));
    }

    private static SceneObject Joint(string name, Mesh? mesh, Vector3 at, Vector3 angles = default, params SceneObject[] children)
    {
        var joint = new SceneObject(name) { LocalPosition = at, LocalEulerAngles = angles };
        if (mesh is not null)
            joint.Add(new MeshRenderer(mesh, Materials.Lit));
        foreach (var child in children)
            joint.Add(child);
        return joint;
    }

    private static SceneObject Hidden(SceneObject part)
    {
        part.SetActive(false);
        return part;
    }
}
