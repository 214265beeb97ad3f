/*
 * Show restarts a countdown that OnUpdate turns into the image's alpha, switching the owner off
 * once it runs out.
 */
namespace Vellmoor.UI.SharedComponents;

/// <summary>Flashes up when a save starts, and fades.</summary>
public sealed class SavingIndicatorMarkerBehaviour : Component
{
    private const float _FADING_TIME = 1;

    /// <summary>What fades.</summary>
    public Image IndicatorImage = null!;

    private float _fadingTimeLeft;

    public void Show()
    {
        _fadingTimeLeft = _FADING_TIME;
        Owner.SetActive(true);
    }

    protected override void OnUpdate()
    {
        // Seconds left serve directly as alpha, so a _FADING_TIME above 1 would start beyond full
        // opacity.
        IndicatorImage.Alpha = _fadingTimeLeft;
        _fadingTimeLeft -= Clock.DeltaTime;
        if (_fadingTimeLeft <= 0)
            Owner.SetActive(false);
    }
}
