namespace Vellmoor.UI.Popups;

/// <summary>A background wider than its parent, which shifts by that excess as the pedestals scroll by.</summary>
public sealed class MuseumBackgroundParallaxBehaviour : WidgetComponent
{
    /// <summary>The pedestals' scroll view.</summary>
    public ScrollView ScrollRect = null!;

    /// <summary>The span of scroll positions, centred on 0.5, over which the background makes its whole shift.</summary>
    public float ScrollNormalizedRange = 1;

    private Vector2 _startOffsetMin;
    private Vector2 _startOffsetMax;
    private float _parallaxRangeMin;
    private float _parallaxRangeMax;

    protected override void OnStart()
    {
        _startOffsetMin = Widget.OffsetMin;
        _startOffsetMax = Widget.OffsetMax;
        _parallaxRangeMin = -_startOffsetMax.X;
        _parallaxRangeMax = -_startOffsetMin.X;
    }

    protected override void OnUpdate()
    {
        var progress = (ScrollRect.NormalizedPosition.X + (ScrollNormalizedRange - 1) / 2) / ScrollNormalizedRange;
        var shift = new Vector2(MathEx.Lerp(_parallaxRangeMax, _parallaxRangeMin, progress), 0);
        Widget.OffsetMin = _startOffsetMin + shift;
        Widget.OffsetMax = _startOffsetMax + shift;
    }
}
