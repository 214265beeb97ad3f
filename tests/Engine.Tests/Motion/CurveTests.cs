/*
 * Checks curve evaluation at, between and beyond the keys.
 */
namespace Vellmoor.Engine.Tests;

public sealed class CurveTests
{
    /// <summary>
    /// Halfway, the first key's tangent of 1 adds 0.125 to the 0.5 that the values give.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 0.625f)]
    [InlineData(2, 1)]
    public void A_curve_follows_its_tangents_and_holds_its_ends(float time, float value) =>
        Assert.Equal(value, new Curve(new(0, 0, 1, 1), new(1, 1)).Evaluate(time), 0.0001f);

    [Fact]
    public void An_empty_curve_is_zero() => Assert.Equal(0, Curve.Empty.Evaluate(0.5f));

    [Fact]
    public void A_smooth_curve_does_not_swing_past_its_points()
    {
        // The steep rise to 9 just before a flat stretch invites an overshoot above 10.
        var curve = Curve.Smooth((0, 0), (0.1f, 9), (0.9f, 10), (1, 0));

        Assert.All(Enumerable.Range(0, 101), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 10));
    }
}
