namespace Vellmoor.UI.SharedComponents;

/// <summary>A toast: a tappable banner that fades in, stays a moment and fades out.</summary>
public sealed class NotificationBehaviour : Component
{
    private const float _FADING_TIME = 3;
    private const float FadeInTime = 0.25f;
    private const float FadeOutTime = 1;

    /// <summary>The heading.</summary>
    public Label TitleText = null!;

    /// <summary>The line below it.</summary>
    public Label DescText = null!;

    /// <summary>The picture.</summary>
    public Image Image = null!;

    /// <summary>Fades the toast, and should be set to destroy it: nothing else does.</summary>
    public AnimateAlphaBehaviour AnimateAlpha = null!;

    /// <summary>Takes the tap.</summary>
    public Button Button = null!;

    /// <summary>Keeps it off what matters more; while that keeps it faded out, its moment to be read has not begun.</summary>
    public KeepClear? Clearance;

    private float _fadingTimeLeft;
    private Action? _clickCallback;

    public void Init(string titleText, string descText, Sprite? sprite, Action? clickCallback)
    {
        TitleText.Text = titleText;
        DescText.Text = descText;
        Image.Sprite = sprite;
        _clickCallback = clickCallback;
        _fadingTimeLeft = _FADING_TIME;
        Button.SetOnClickListener(() => _clickCallback?.Invoke());
        AnimateAlpha.AnimateAlpha(AnimationAlphaType.FadeIn, FadeInTime);
    }

    protected override void OnUpdate()
    {
        if (_fadingTimeLeft <= 0 || Clearance is { Alpha: < 1 })
            return;

        _fadingTimeLeft -= Clock.DeltaTime;
        if (_fadingTimeLeft <= 0)
            AnimateAlpha.AnimateAlpha(AnimationAlphaType.FadeOut, FadeOutTime);
    }

    protected override void OnDestroyed() => Button.ClearOnClickListeners();
}
