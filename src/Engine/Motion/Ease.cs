namespace Vellmoor.Engine.Motion;

/// <summary>How a tween spreads its change over its duration.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
}

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes the back easings overshoot by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress in 0..1 to the share of the change made; 0 and 1 map to themselves exactly.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.Apply(1 - t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;

    /// <summary>A fall and three hops, each half as long and a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        float time = t * 2.75f;
        var (peakTime, peakHeight) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - peakHeight + (time - peakTime) * (time - peakTime);
    }
}
