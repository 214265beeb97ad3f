namespace Vellmoor.UI.SharedComponents;

/// <summary>The direction of a fade.</summary>
public enum AnimationAlphaType
{
    FadeOut = 0,
    FadeIn = 1,
}

/// <summary>Fades a group of graphics in or out, one fade at a time.</summary>
public sealed class AnimateAlphaBehaviour : Component
{
    private const float NoTarget = -1;

    /// <summary>The group that is faded.</summary>
    public AlphaGroup CanvasGroup = null!;

    /// <summary>Whether the object is switched off once it has faded out.</summary>
    public bool DisableGameObject;

    /// <summary>Whether the object is destroyed once it has faded out.</summary>
    public bool DestroyGameObject;

    private Tween? _tweener;
    private float _targetAlpha = NoTarget;

    /// <summary>Always activates the object, even for a fade-out that has happened already.</summary>
    public void AnimateAlpha(AnimationAlphaType animationType, float AnimationTime)
    {
        Owner.SetActive(true);
        float endAlpha = animationType == AnimationAlphaType.FadeIn ? 1 : 0;
        if (endAlpha == _targetAlpha)
            return;

        _targetAlpha = endAlpha;
        _tweener?.Kill();
        if (AnimationTime > 0)
        {
            _tweener = CanvasGroup.FadeTo(endAlpha, AnimationTime).OnComplete(() => EndFade(animationType));
            return;
        }

        CanvasGroup.Alpha = endAlpha;
        EndFade(animationType);
    }

    protected override void OnStart()
    {
        if (_targetAlpha == NoTarget)
            _targetAlpha = CanvasGroup.Alpha;
    }

    private void EndFade(AnimationAlphaType animationType)
    {
        _tweener = null;
        if (animationType == AnimationAlphaType.FadeOut && DestroyGameObject)
            Owner.Destroy();
        else if (DisableGameObject)
            Owner.SetActive(animationType == AnimationAlphaType.FadeIn);
    }
}
