/*
 * Checks the angles, directions and parenting of scene objects, which need no running engine.
 * Forward is +Z at rest.
 */
namespace Vellmoor.Engine.Tests;

public sealed class TransformTests
{
    [Theory]
    [InlineData(0, 0, 0, 0, 1)]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(0, 180, 0, 0, -1)]
    [InlineData(90, 0, 0, -1, 0)]
    public void YawTurnsFromZTowardsXAndPitchLooksDown(float pitch, float yaw, float x, float y, float z)
    {
        var turned = new SceneObject("turned") { EulerAngles = new Vector3(pitch, yaw, 0f) };
        var looking = new SceneObject("looking");
        // The looking object sits at the origin, so the expected direction also serves as the
        // point to look at.
        looking.LookAt(new Vector3(x, y, z));

        AssertNear(new Vector3(x, y, z), turned.Forward);
        AssertNear(new Vector3(x, y, z), looking.Forward);
    }

    [Theory]
    [InlineData(0, 45, 0)]
    [InlineData(0, 135, 0)]
    [InlineData(0, 225, 0)]
    [InlineData(0, -45, 0)]
    [InlineData(50, 360, -10)]
    [InlineData(-90, 180, 0)]
    public void WholeAnglesReadBackExactlyAndNeverNegative(float pitch, float yaw, float roll)
    {
        var turned = new SceneObject("turned") { EulerAngles = new Vector3(pitch, yaw, roll) };

        // Angles read back within 0 to 360, so -45 becomes 315 and 360 becomes 0. At a pitch of
        // -90, yaw and roll turn about the same axis, and the split given must still come back.
        Assert.Equal(new Vector3((pitch + 360) % 360, (yaw + 360) % 360, (roll + 360) % 360), turned.EulerAngles);
    }

    [Fact]
    public void AChildFollowsItsParentAndCanChangeParentsWithoutMoving()
    {
        var cart = new SceneObject("cart") { LocalScale = new Vector3(2f), EulerAngles = new Vector3(0f, 90f, 0f) };
        var lamp = cart.AddChild(new SceneObject("lamp") { LocalPosition = Vector3.UnitZ });
        // The yaw of 90 turns the lamp's local Z into X, and the scale doubles it.
        AssertNear(new Vector3(2f, 0f, 0f), lamp.Position);

        cart.Position = Vector3.UnitY;
        lamp.SetParent(new SceneObject("post") { Position = new Vector3(5f) }, keepWorld: true);

        // The world pose is kept although the post is elsewhere and unscaled, so the lamp takes on
        // the cart's turn and scale as its own.
        AssertNear(new Vector3(2f, 1f, 0f), lamp.Position);
        AssertNear(Vector3.UnitX, lamp.Forward);
        AssertNear(new Vector3(2f), lamp.WorldScale);
    }

    /// <summary>
    /// Allows for the rounding of rotations in floats.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
