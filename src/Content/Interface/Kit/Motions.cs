namespace Vellmoor.Content.Interface;

/// <summary>Small loops that draw the eye, for an <see cref="Animator"/> on the widget itself.</summary>
public static class Motions
{
    public static readonly AnimationClip Spin = AnimationClip.Loop("Spin", 16).Linear().Roll("", (0, 0), (16, -360));

    public static readonly AnimationClip Pulse = AnimationClip.Loop("Pulse", 1.1f).Scale("", (0, 1f), (0.55f, 1.14f), (1.1f, 1f));

    /// <summary>Not for an item of a row or column, whose place the layout sets: put it on a child of the item.</summary>
    public static readonly AnimationClip Bob = AnimationClip.Loop("Bob", 1).MoveY("", (0, 0), (0.5f, 16), (1, 0));

    /// <summary>A slow <see cref="Bob"/>, for what floats.</summary>
    public static readonly AnimationClip Hover = AnimationClip.Loop("Hover", 2.6f).MoveY("", (0, 0), (1.3f, 12), (2.6f, 0));

    public static readonly AnimationClip Wobble = AnimationClip.Loop("Wobble", 2)
        .Roll("", (0, 0), (0.12f, 12), (0.3f, -10), (0.48f, 6), (0.64f, 0), (2, 0));
}
