namespace Vellmoor.UI.SharedComponents;

/// <summary>Keeps its object faded out for as long as a condition holds.</summary>
public sealed class FadeWhileBehaviour : Component
{
    private const float FadeDuration = 0.2f;

    /// <summary>Does the fading; it must leave the object active.</summary>
    public AnimateAlphaBehaviour Fader = null!;

    /// <summary>Asked every frame.</summary>
    public Func<bool> IsHidden = null!;

    protected override void OnLateUpdate() =>
        Fader.AnimateAlpha(IsHidden() ? AnimationAlphaType.FadeOut : AnimationAlphaType.FadeIn, FadeDuration);
}
