namespace Vellmoor.UI.SharedComponents;

/// <summary>The energy bar. It counts to each new value, and can make a show of a gain that a popup hands out.</summary>
public sealed class PlayerEnergyBehaviour : Component
{
    private const float CountSeconds = 0.25f;
    private const float FadeInSeconds = 1;
    private const float GainDelaySeconds = 1.5f;
    private const float GainAnimationSpeed = 0.5f;
    private const float InstantFadeSeconds = 0.00001f;
    private const float TimerStopped = -1;

    /// <summary>Energy and capacity, as in 25/30.</summary>
    public Label EnergyText = null!;

    /// <summary>Energy as a share of the capacity.</summary>
    public Slider EnergyProgressSlider = null!;

    /// <summary>Opens the shop at its energy offers.</summary>
    public Button EnergyPlusButton = null!;

    /// <summary>Fades the whole display.</summary>
    public AnimateAlphaBehaviour EnergyAnimateAlpha = null!;

    /// <summary>Fades the bonus label.</summary>
    public AnimateAlphaBehaviour EnergyBonusAnimateAlpha = null!;

    /// <summary>Names the last gain.</summary>
    public Label EnergyBonusText = null!;

    /// <summary>Jolts the bar.</summary>
    public Animator EnergyAnimator = null!;

    /// <summary>The animator's state for a loss and, slowed down, for an animated gain.</summary>
    public string EnergyRemovedAnimationStateName = "ResourceProgressPanelAnim";

    /// <summary>For a display that is hidden but for animated gains, which fade it in before they are counted.</summary>
    public bool HideAfterAddEnergy;

    private float _timerToAnimateEnergyPlayAnimation = TimerStopped;
    private float _previousAmount;

    public void Hide(float time)
    {
        EnergyAnimateAlpha.AnimateAlpha(AnimationAlphaType.FadeOut, time);
        if (Constants.ENERGY_BONUS_ON_SUMMON_ENABLED)
            EnergyBonusAnimateAlpha.AnimateAlpha(AnimationAlphaType.FadeOut, time);
    }

    protected override void OnEnabled()
    {
        AppContext.Models.PlayerModel.Events.OnEnergyChanged += OnEnergyChanged;
        AppContext.Models.CampModel.Events.OnEnergyCapacityMaxChanged += OnCapacityChanged;
        EnergyPlusButton.Clicked = () => ResourceTextPanelBehaviour.OpenShopFor((int)SpecialMaterialIdsEnum.ENERGY);
        EnergyBonusAnimateAlpha.AnimateAlpha(AnimationAlphaType.FadeOut, InstantFadeSeconds);
        Refresh(0);
    }

    protected override void OnDisabled()
    {
        AppContext.Models.PlayerModel.Events.OnEnergyChanged -= OnEnergyChanged;
        AppContext.Models.CampModel.Events.OnEnergyCapacityMaxChanged -= OnCapacityChanged;
    }

    protected override void OnUpdate()
    {
        if (_timerToAnimateEnergyPlayAnimation < 0)
            return;

        _timerToAnimateEnergyPlayAnimation -= Clock.DeltaTime;
        if (_timerToAnimateEnergyPlayAnimation < 0)
            ShowGain();
    }

    private void OnCapacityChanged() => Refresh(CountSeconds);

    private void OnEnergyChanged(EnergyChangedEvent change)
    {
        if (change.EnergyAdded == 0)
            return;

        if ((long)Math.Round(change.EnergyAdded) is > 0 and var bonus)
            EnergyBonusText.Text = $"BONUS +{bonus}";

        if (change is { EnergyAdded: > 0, PlayAnimationOnAdded: true } && HideAfterAddEnergy)
        {
            EnergyAnimateAlpha.AnimateAlpha(AnimationAlphaType.FadeIn, FadeInSeconds);
            _timerToAnimateEnergyPlayAnimation = GainDelaySeconds;
            return;
        }

        Refresh(CountSeconds);
        if (change.EnergyAdded < 0)
            Jolt(speed: 1);
    }

    private void ShowGain()
    {
        _timerToAnimateEnergyPlayAnimation = TimerStopped;
        Jolt(GainAnimationSpeed);
        if (Constants.ENERGY_BONUS_ON_SUMMON_ENABLED)
            EnergyBonusAnimateAlpha.AnimateAlpha(AnimationAlphaType.FadeIn, FadeInSeconds);
        Refresh(CountSeconds);
    }

    private void Jolt(float speed)
    {
        EnergyAnimator.Restart();
        EnergyAnimator.Speed = speed;
        EnergyAnimator.Play(EnergyRemovedAnimationStateName);
    }

    // Counts may overlap: the later one writes last in each frame.
    private void Refresh(float countSeconds)
    {
        float energy = (float)AppContext.Models.PlayerModel.GetEnergy();
        int capacity = AppContext.Models.CampModel.GetEnergyCapacityMax();
        if (countSeconds > 0)
            Tween.Float(_previousAmount, energy, countSeconds, count => Show(count, capacity)).WithTarget(this);
        else
            Show(energy, capacity);
        _previousAmount = energy;
    }

    private void Show(float energy, int capacity)
    {
        EnergyText.Text = $"{(long)MathF.Floor(energy)}/{capacity}";
        EnergyProgressSlider.Value = energy / capacity;
    }
}
