namespace Vellmoor.Engine.Widgets;

/// <summary>How a <see cref="View"/> moves while it fades in and out.</summary>
public enum ViewTransition
{
    Fade,
    Pop,
    FromTop,
    FromBottom,
    FromLeft,
    FromRight,
}

/// <summary>Shows and hides its widget with a transition. Hidden, the widget is inactive; hiding, it takes no input.</summary>
public sealed class View : WidgetComponent
{
    private const float PopStartScale = 0.7f;
    private const float SlideDistance = 160;

    /// <summary>Null until the first show or hide: the widget then stands as its template left it.</summary>
    private bool? _isShown;
    private float _progress = 1;

    public ViewTransition Transition { get; set; }

    /// <summary>The part that moves, such as a popup's panel without its backdrop. By default the whole widget.</summary>
    public Widget? Content { get; set; }

    /// <summary>Seconds.</summary>
    public float ShowDuration { get; set; } = 0.25f;

    /// <summary>Seconds.</summary>
    public float HideDuration { get; set; } = 0.15f;

    /// <summary>Whether the widget is destroyed once it is hidden.</summary>
    public bool DestroyOnHidden { get; set; }

    /// <summary>Shown or being shown.</summary>
    public bool IsVisible => Owner.IsActiveSelf && _isShown != false;

    public bool IsHiding => _isShown == false && _progress > 0;

    public bool IsAnimating => IsHiding || (_isShown == true && _progress < 1);

    // Coming in, the fade is over well before the movement, so that the overshoot is seen in full colour.
    internal override float Opacity => _isShown == true ? MathF.Min(1, _progress * 2) : 1 - MathF.Pow(1 - _progress, 2);

    internal override PointerAccess Access => IsHiding ? PointerAccess.Muted : PointerAccess.Open;

    public void Show(bool instant = false)
    {
        if (!this.IsAlive())
            return;

        if (_isShown == null || !Owner.IsActiveSelf)
            _progress = 0;
        _isShown = true;
        SetProgress(instant || ShowDuration <= 0 ? 1 : _progress);
        Owner.SetActive(true);
    }

    public void Hide(bool instant = false)
    {
        if (!this.IsAlive())
            return;

        _isShown = false;
        if (instant || HideDuration <= 0 || !Owner.IsActive)
            FinishHiding();
    }

    protected override void OnUpdate()
    {
        if (_isShown == true && _progress < 1)
        {
            SetProgress(_progress + Clock.DeltaTime / ShowDuration);
        }
        else if (_isShown == false)
        {
            SetProgress(_progress - Clock.DeltaTime / HideDuration);
            if (_progress <= 0)
                FinishHiding();
        }
    }

    private void FinishHiding()
    {
        // Back to neutral, so that a widget which is simply activated again can be seen.
        _isShown = null;
        SetProgress(1);
        Owner.SetActive(false);
        if (DestroyOnHidden)
            Owner.Destroy();
    }

    private void SetProgress(float progress)
    {
        _progress = Math.Clamp(progress, 0, 1);
        float away = 1 - (_isShown == true ? Ease.OutBack : Ease.OutQuad).Apply(_progress);
        Widget moving = Content ?? Widget;
        moving.TransitionScale = Transition == ViewTransition.Pop ? float.Lerp(1, PopStartScale, away) : 1;
        moving.TransitionOffset = away * SlideDistance * Transition switch
        {
            ViewTransition.FromTop => Vector2.UnitY,
            ViewTransition.FromBottom => -Vector2.UnitY,
            ViewTransition.FromLeft => -Vector2.UnitX,
            ViewTransition.FromRight => Vector2.UnitX,
            _ => Vector2.Zero,
        };
    }
}
