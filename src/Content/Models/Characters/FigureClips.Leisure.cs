/*
 * Makes the clips for a figure at rest, and the one for its celebration. The other half of the
 * class collects Breathe, LookAround, Stretch and Wave as pastimes for the leisure animator, and
 * uses Breathe under a second name as the plain idle. The clips that play once start and end in
 * the neutral pose, so the return to the resting state does not jerk.
 */
namespace Vellmoor.Content.Art;

// What a figure does when it has nothing to do.
internal static partial class FigureClips
{
    /// <summary>
    /// Two breaths per loop, and the last keys repeat the first so that the loop has no seam.
    /// </summary>
    private static AnimationClip Breathe(string name) => AnimationClip.Loop(name, 2.4f).Carrying(Tool)
        .Squash(Body, (0, 1), (0.6f, 1.035f), (1.2f, 0.99f), (1.8f, 1.035f), (2.4f, 1))
        .Swing(Neck, Axis.Roll, -3, 3).Swing(Torso, Axis.Yaw, -3, 3)
        .Roll(LeftArm, (0, 0), (0.7f, -7), (1.3f, 0), (1.9f, -7), (2.4f, 0))
        .Swing(RightArm, Axis.Pitch, -8, -14);

    /// <summary>
    /// The head leads and the torso follows 0.15 seconds later. The neck hangs on the torso, so the
    /// turns add up to 52 degrees.
    /// </summary>
    private static AnimationClip LookAround() => AnimationClip.Once("LookAround", 3).Carrying(Tool)
        .Yaw(Neck, (0, 0), (0.4f, 38), (1.1f, 38), (1.6f, -38), (2.4f, -38), (3, 0))
        .Yaw(Torso, (0, 0), (0.55f, 14), (1.1f, 14), (1.75f, -14), (2.4f, -14), (3, 0))
        .Squash(Body, (0, 1), (0.6f, 1.05f), (1.35f, 0.98f), (2, 1.05f), (3, 1));

    /// <summary>
    /// The tool rolls by -85 while the arm that holds it rolls by 85, so it keeps its upright
    /// angle.
    /// </summary>
    private static AnimationClip Stretch() => AnimationClip.Once("Stretch", 2.4f).Carrying(Tool)
        .Squash(Body, (0, 1), (0.3f, 0.93f), (0.9f, 1.12f), (1.6f, 1.12f), (2, 0.95f), (2.4f, 1))
        .Roll(Torso, (0.6f, 0), (1, 10), (1.5f, -10), (2, 0))
        .Roll(LeftArm, (0.2f, 0), (0.9f, -95), (1.6f, -95), (2.1f, 0))
        .Roll(RightArm, (0.2f, 0), (0.9f, 85), (1.6f, 85), (2.1f, 0))
        .Roll(Tool, (0.2f, 0), (0.9f, -85), (1.6f, -85), (2.1f, 0));

    /// <summary>
    /// The left arm waves because the right one holds the tool.
    /// </summary>
    private static AnimationClip Wave() => AnimationClip.Once("Wave", 1.8f).Carrying(Tool)
        .Roll(LeftArm, (0, 0), (0.3f, -105), (0.5f, -60), (0.7f, -105), (0.9f, -60), (1.1f, -105), (1.3f, -60), (1.8f, 0))
        .MoveX(LeftArm, (0, 0), (0.3f, -0.05f), (1.3f, -0.05f), (1.8f, 0))
        .Roll(Torso, (0, 0), (0.3f, -9), (1.3f, -9), (1.8f, 0))
        .Roll(Neck, (0, 0), (0.4f, -9), (1.3f, -9), (1.8f, 0));

    /// <summary>A crouch, a leap with a twirl, and a second little hop.</summary>
    private static AnimationClip Celebrate() => AnimationClip.Once(CelebrateState, 1.4f).Carrying(Tool)
        .MoveY(Body, (0.18f, 0), (0.45f, 0.55f), (0.72f, 0), (0.8f, 0), (0.96f, 0.18f), (1.12f, 0))
        .Squash(Body, (0, 1), (0.16f, 0.78f), (0.3f, 1.16f), (0.6f, 1.04f), (0.76f, 0.82f),
            (0.94f, 1.08f), (1.16f, 0.93f), (1.4f, 1))
        .Yaw(Body, (0.2f, 0), (0.72f, 360))
        .Roll(LeftArm, (0.16f, 0), (0.34f, -100), (1.1f, -100), (1.4f, 0))
        .Roll(RightArm, (0.16f, 0), (0.34f, 90), (1.1f, 90), (1.4f, 0))
        .Roll(Tool, (0.16f, 0), (0.34f, -90), (1.1f, -90), (1.4f, 0))
        .MoveY(Hat, (0.4f, 0), (0.62f, 0.2f), (0.8f, 0));
}
