using System.Globalization;

namespace Vellmoor.UI.SharedComponents;

/// <summary>The fame label. Where it hides itself, it pops up with each change, once no popup covers it.</summary>
public sealed class FameAutohideBehaviour : Component
{
    private const float PopScale = 1.5f;
    private const float PopStepSeconds = 0.25f;
    private const float FadeInSeconds = 0.5f;
    private const float HoldSeconds = 1;
    private const float FadeOutSeconds = 1;

    /// <summary>Shows the fame.</summary>
    public Label FameText = null!;

    /// <summary>Fades the display; needed only with <see cref="HasHideAnimation"/>.</summary>
    public AnimateAlphaBehaviour AnimateAlpha = null!;

    /// <summary>Whether the display is seen only while the fame changes.</summary>
    public bool HasHideAnimation;

    private bool _isWaitingUntilAllPopupsClosed;
    private Routine? _popRoutine;

    private static string Fame => AppContext.Models.PlayerModel.GetFame().ToString(CultureInfo.InvariantCulture);

    protected override void OnCreated()
    {
        FameText.Text = Fame;
        if (HasHideAnimation)
            AnimateAlpha.AnimateAlpha(AnimationAlphaType.FadeOut, 0);
        AppContext.Models.PlayerModel.Events.OnFameChanged += OnFameChanged;
    }

    protected override void OnUpdate()
    {
        if (!_isWaitingUntilAllPopupsClosed || PopupBase.GetOpenedPopupsCount() != 0)
            return;

        _popRoutine?.Stop();
        _isWaitingUntilAllPopupsClosed = false;
        _popRoutine = StartRoutine(Pop());
    }

    protected override void OnDestroyed()
    {
        _popRoutine?.Stop();
        AppContext.Models.PlayerModel.Events.OnFameChanged -= OnFameChanged;
    }

    private void OnFameChanged()
    {
        if (!HasHideAnimation)
            FameText.Text = Fame;
        else if (FameText.Text != Fame)
            _isWaitingUntilAllPopupsClosed = true;
    }

    private IEnumerator<Wait> Pop()
    {
        AnimateAlpha.AnimateAlpha(AnimationAlphaType.FadeIn, FadeInSeconds);
        yield return Wait.Seconds(FadeInSeconds);

        new Sequence()
            .AppendInterval(PopStepSeconds)
            .Append(FameText.Owner.ScaleTo(PopScale, PopStepSeconds))
            .Append(FameText.Owner.ScaleTo(1, PopStepSeconds));

        // The number changes when the label is at its largest.
        yield return Wait.Seconds(2 * PopStepSeconds);
        FameText.Text = Fame;

        yield return Wait.Seconds(HoldSeconds);
        AnimateAlpha.AnimateAlpha(AnimationAlphaType.FadeOut, FadeOutSeconds);
    }
}
