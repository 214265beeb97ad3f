/*
 * Holds the clips of all figures and makes the animators that play them. Clips address joints by
 * path, so they work on any figure that Figure builds. The clips are created once and shared, and
 * an animator differs from the next only in its resting state: the idle, or a group of pastimes
 * picked at random. Small helpers add what many clips need, namely a stride, a swing there and
 * back, and the choice of which tool is visible. Blinking runs apart from this, in a player on the
 * eyes.
 */
namespace Vellmoor.Content.Art;

/// <summary>The moves of the rig that <see cref="Figure"/> builds. A limb swings forwards with a negative pitch.</summary>
internal static partial class FigureClips
{
    /// <summary>
    /// Paths start at the object that has the animator and must match the joint names in Figure. A
    /// joint renamed or moved there needs the same change here.
    /// </summary>
    private const string Body = "Stance/Body";
    private const string LeftLeg = Body + "/LeftLeg";
    private const string RightLeg = Body + "/RightLeg";
    private const string Torso = Body + "/Torso";
    private const string Neck = Torso + "/Neck";
    private const string Hat = Neck + "/Head/Hat";
    private const string LeftArm = Torso + "/LeftArm";
    private const string RightArm = Torso + "/RightArm";
    private const string Tool = RightArm + "/Tool";
    private const string Hammer = RightArm + "/Hammer";
    private const string StowedTool = Torso + "/StowedTool";

    private const string CelebrateState = "Celebrate";
    private const string LeisureState = "Leisure";

    /// <summary>
    /// The order matters: the leisure animator refers to these by index. The field must also stay
    /// above All, which copies its elements while static fields are being set in the order they are
    /// written.
    /// </summary>
    private static readonly AnimationClip[] Pastimes = [Breathe("Rest"), LookAround(), Stretch(), Wave()];

    /// <summary>
    /// The climb down is a faster climb with the head turned 40 degrees aside; a single key holds
    /// its value for the whole clip.
    /// </summary>
    private static readonly AnimationClip[] All =
    [
        Breathe(Constants.PLAYER_ANIMATION_IDLE), Hold(), Walk(), Climb(Constants.PLAYER_ANIMATION_CLIMB, 0.6f),
        Climb(Constants.PLAYER_ANIMATION_CLIMB_DOWN, 0.5f).Yaw(Neck, (0, 40)), Dig(), DigWithHammer(), Push(), Pull(), Use(),
        PressButton(), Celebrate(), .. Pastimes,
    ];

    private enum Axis
    {
        Pitch,
        Yaw,
        Roll,
    }

    public static Animator CreateAnimator() => CreateAnimator(Constants.PLAYER_ANIMATION_IDLE);

    public static Animator CreateLeisureAnimator()
    {
        // The numbers are indices into Pastimes, and repeats weight the choice: of seven entries
        // three are Rest, two LookAround, and one each Stretch and Wave. A new pastime needs its
        // number in here to turn up.
        var dice = new RandomAnimBehaviour { m_stateIDArray = [0, 0, 0, 1, 1, 2, 3] };
        return CreateAnimator(LeisureState)
            .Group(LeisureState, dice, dice.m_parameterName, [.. Pastimes.Select(clip => clip.Name)]);
    }

    /// <summary>Each name gives another pace, so that a crowd does not blink in step.</summary>
    public static AnimationClip Blink(string name)
    {
        // The letters' sum modulo 17 adds 0 to 1.6 seconds to the base of 2.2. "Pip" sums to 297,
        // which leaves 8, so the eyes shut at 3.0 and the loop lasts 3.6. Names with the same
        // remainder do share a pace.
        var shut = 2.2f + name.Sum(letter => letter) % 17 / 10f;
        return AnimationClip.Loop("Blink", shut + 0.6f)
            .Scale("", (shut - 0.08f, 1, 1, 1), (shut, 1, 0.12f, 1), (shut + 0.04f, 1, 0.12f, 1), (shut + 0.14f, 1, 1, 1));
    }

    /// <summary>Every gesture ends in the resting state, also when nobody asks for it.</summary>
    private static Animator CreateAnimator(string restingState)
    {
        var animator = new Animator(All) { DefaultState = restingState, CrossFade = 0.09f }
            .OnTrigger("celebrate", CelebrateState);
        // Looping clips are left out, as they have no end to return from. For the leisure animator
        // the resting state is a group, which its caller adds only after this method returns.
        foreach (var gesture in All.Where(clip => !clip.IsLooping))
            animator.Then(gesture.Name, restingState);
        return animator;
    }

    /// <summary>
    /// One loop is two steps. The body is highest at 0.1 and 0.3, when the legs pass each other,
    /// and lowest when they are spread. Each arm swings against the leg on its side, and the hat
    /// lifts when the body drops.
    /// </summary>
    private static AnimationClip Walk() => AnimationClip.Loop(Constants.PLAYER_ANIMATION_MOVE, 0.4f).Carrying(Tool)
        .Stride(48)
        .MoveY(Body, (0, 0), (0.1f, 0.1f), (0.2f, 0), (0.3f, 0.1f), (0.4f, 0))
        .Squash(Body, (0, 0.93f), (0.1f, 1.05f), (0.2f, 0.93f), (0.3f, 1.05f), (0.4f, 0.93f))
        .Pitch(Torso, (0, 12)).Swing(Torso, Axis.Yaw, -9, 9).Swing(Neck, Axis.Roll, -4, 4)
        .Swing(LeftArm, Axis.Pitch, 50, -60).Swing(RightArm, Axis.Pitch, -40, 10).Pitch(Tool, (0, 10))
        .MoveY(Hat, (0, 0.035f), (0.1f, 0), (0.2f, 0.035f), (0.3f, 0), (0.4f, 0.035f));

    /// <summary>
    /// The tool is on the back because both hands climb. The arm of one side reaches up together
    /// with the leg of the other.
    /// </summary>
    private static AnimationClip Climb(string name, float seconds) => AnimationClip.Loop(name, seconds).Carrying(StowedTool)
        .Swing(LeftArm, Axis.Pitch, -160, -85).Swing(RightArm, Axis.Pitch, -85, -160)
        .Swing(LeftLeg, Axis.Pitch, -5, -70).Swing(RightLeg, Axis.Pitch, -70, -5)
        .Swing(Body, Axis.Roll, -5, 5).Pitch(Torso, (0, 6));

    /// <summary>Draws back, stabs, and flings the earth over a shoulder.</summary>
    private static AnimationClip Dig() => AnimationClip.Once(Constants.PLAYER_ANIMATION_DIG, 0.55f).Carrying(Tool)
        .MoveZ(Body, (0, 0), (0.1f, -0.1f), (0.19f, 0.2f), (0.28f, 0.2f), (0.42f, 0.02f), (0.55f, 0))
        .MoveY(Body, (0.28f, 0), (0.4f, 0.1f), (0.52f, 0))
        .Squash(Body, (0, 1), (0.1f, 1.1f), (0.2f, 0.85f), (0.28f, 0.88f), (0.4f, 1.1f), (0.55f, 1))
        .Rotate(Torso, (0, 0, 0, 0), (0.1f, -14, 35, 0), (0.19f, 28, -22, 0), (0.28f, 24, -22, 0),
            (0.4f, -16, -5, 0), (0.55f, 0, 0, 0))
        .Pitch(RightArm, (0, 0), (0.1f, 30), (0.19f, -55), (0.28f, -50), (0.4f, -125), (0.55f, -20))
        .Pitch(Tool, (0, 20), (0.1f, 50), (0.19f, 120), (0.28f, 110), (0.4f, 110), (0.55f, 20))
        .Rotate(LeftArm, (0, 0, 0, 0), (0.1f, -70, 30, 0), (0.19f, -50, 60, 0), (0.4f, -110, 30, 0), (0.55f, 0, 0, 0))
        .Pitch(LeftLeg, (0, 0), (0.1f, -35), (0.19f, -15), (0.55f, 0))
        .Pitch(RightLeg, (0.1f, 0), (0.19f, 35), (0.55f, 0))
        .MoveY(Hat, (0.17f, 0), (0.24f, 0.07f), (0.33f, 0), (0.45f, 0.06f), (0.55f, 0));

    /// <summary>The blow lands when the tile starts to crumble.</summary>
    private static AnimationClip DigWithHammer()
    {
        // The blow's time is shared with the game through the constant. Keys at 0.5 and 0.7 lie on
        // either side of it below, so it has to stay between these for the keys to remain in order
        // of time.
        const float Top = 0.46f, Blow = Constants.PLAYER_ANIMATION_DIG_HAMMER_DELAY, Still = 0.85f, End = 1.15f;
        return AnimationClip.Once(Constants.PLAYER_ANIMATION_DIG_HAMMER, End).Carrying(Hammer)
            .Move(Body, (0, 0, 0, 0), (0.34f, 0, 0, -0.1f), (0.5f, 0, 0.28f, 0), (Blow, 0, 0, 0.14f),
                (Still, 0, 0, 0.14f), (End, 0, 0, 0))
            .Squash(Body, (0, 1), (0.3f, 0.86f), (Top, 1.16f), (Blow + 0.03f, 0.8f), (Still, 1.02f), (End, 1))
            .Rotate(Torso, (0, 0, 0, 0), (Top, -24, 20, 0), (Blow, 26, -25, 0), (Still, 20, -25, 0), (End, 0, 0, 0))
            .Pitch(RightArm, (0, -20), (0.3f, -140), (Top, -170), (Blow, -25), (0.7f, -42), (Still, -28), (End, -20))
            .Pitch(LeftArm, (0, 0), (Top, -160), (Blow, -50), (Still, -45), (End, 0))
            .MoveY(Hat, (Blow, 0), (0.72f, 0.16f), (Still, 0));
    }

    /// <summary>
    /// A braced stance: the single keys keep one leg forward and one back, and only the torso and
    /// the squash move.
    /// </summary>
    private static AnimationClip Hold() => Gripping(Constants.PLAYER_ANIMATION_IDLE_HOLD, 1.4f)
        .MoveZ(Body, (0, 0.2f)).Swing(Torso, Axis.Pitch, 6, 10).Pitch(LeftLeg, (0, -14)).Pitch(RightLeg, (0, 20))
        .Squash(Body, (0, 0.96f), (0.7f, 1), (1.4f, 0.96f));

    /// <summary>
    /// The body tips 22 degrees forwards and the neck takes 14 of them back, so the face stays up.
    /// Pull does the same in the other direction.
    /// </summary>
    private static AnimationClip Push() => Gripping(Constants.PLAYER_ANIMATION_PUSH, 0.5f)
        .Stride(34).MoveZ(Body, (0, 0.04f)).Pitch(Body, (0, 22)).Pitch(Neck, (0, -14)).Swing(Body, Axis.Roll, -4, 4);

    private static AnimationClip Pull() => Gripping(Constants.PLAYER_ANIMATION_PULL, 0.5f)
        .Stride(30).MoveZ(Body, (0, 0.4f)).Pitch(Body, (0, -20)).Pitch(Neck, (0, 14)).Swing(Body, Axis.Roll, -5, 5);

    /// <summary>A loop with both hands out in front.</summary>
    private static AnimationClip Gripping(string name, float seconds) => AnimationClip.Loop(name, seconds).Carrying(StowedTool)
        .Pitch(LeftArm, (0, -95)).Pitch(RightArm, (0, -95)).MoveZ(LeftArm, (0, 0.07f)).MoveZ(RightArm, (0, 0.07f));

    /// <summary>
    /// The left hand does the work, as the right one keeps the tool.
    /// </summary>
    private static AnimationClip Use() => AnimationClip.Once(Constants.PLAYER_ANIMATION_USE, 0.8f).Carrying(Tool)
        .MoveZ(Body, (0, 0), (0.14f, 0.22f), (0.45f, 0.12f), (0.8f, 0))
        .Squash(Body, (0, 1), (0.14f, 1.08f), (0.36f, 0.9f), (0.6f, 1.02f), (0.8f, 1))
        .Rotate(Torso, (0, 0, 0, 0), (0.14f, 10, 25, 0), (0.4f, 16, 10, 0), (0.8f, 0, 0, 0))
        .Pitch(LeftArm, (0, 0), (0.14f, -140), (0.38f, -55), (0.55f, -55), (0.8f, 0));

    /// <summary>
    /// A hop that lands at 0.24, just as the arm comes level at -90. The pose then holds until 0.5,
    /// so that the press can be seen.
    /// </summary>
    private static AnimationClip PressButton() => AnimationClip.Once(Constants.PLAYER_ANIMATION_USE_BUTTON, 0.8f).Carrying(Tool)
        .Move(Body, (0, 0, 0, 0), (0.12f, 0, 0.2f, 0.12f), (0.24f, 0, 0, 0.3f), (0.5f, 0, 0, 0.3f), (0.8f, 0, 0, 0))
        .Squash(Body, (0, 1), (0.12f, 1.1f), (0.26f, 0.86f), (0.5f, 1), (0.8f, 1))
        .Rotate(Torso, (0, 0, 0, 0), (0.12f, -8, -10, 0), (0.24f, 20, 35, 0), (0.5f, 16, 30, 0), (0.8f, 0, 0, 0))
        .Pitch(LeftArm, (0, 0), (0.12f, -165), (0.24f, -90), (0.5f, -90), (0.8f, 0));

    /// <summary>Shows the tool in the hand, the tool on the back or the hammer, and hides the other two.</summary>
    private static AnimationClip Carrying(this AnimationClip clip, string shown)
    {
        // Sets all three parts and not just the shown one, so that nothing stays visible from the
        // clip before. This works only as long as every clip of the animator goes through here.
        // Any path other than these three would hide them all.
        foreach (var path in (string[])[Tool, StowedTool, Hammer])
            clip.Value(path, static (part, isShown) => part.SetActive(isShown > 0), (0, path == shown ? 1 : 0));
        return clip;
    }

    /// <summary>
    /// The legs get opposite angles, so one is always as far forward as the other is back.
    /// </summary>
    private static AnimationClip Stride(this AnimationClip clip, float degrees) =>
        clip.Swing(LeftLeg, Axis.Pitch, -degrees, degrees).Swing(RightLeg, Axis.Pitch, degrees, -degrees);

    /// <summary>Turns a part about one axis there and back over the whole clip.</summary>
    private static AnimationClip Swing(this AnimationClip clip, string path, Axis axis, float from, float to)
    {
        (float, float)[] keys = [(0, from), (clip.Length / 2, to), (clip.Length, from)];
        // The first and last keys are equal, so a swing loops without a seam: -4 to 4 over 0.4
        // seconds gives -4 at 0, 4 at 0.2 and -4 at 0.4. It reads the clip's length, which must be
        // set by then. Roll is the fallback, so a new axis needs its own case.
        return axis switch { Axis.Pitch => clip.Pitch(path, keys), Axis.Yaw => clip.Yaw(path, keys), _ => clip.Roll(path, keys) };
    }
}
