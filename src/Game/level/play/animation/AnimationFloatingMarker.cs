namespace Vellmoor.Game.Level;

/// <summary>Makes a marker turn and bob about its parent's position.</summary>
public sealed class AnimationFloatingMarker : Component
{
    /// <summary>Degrees per frame.</summary>
    private readonly Vector3 _rotationVector = Vector3.UnitY;

    protected override void OnUpdate()
    {
        Owner.TurnAboutOwnAxes(_rotationVector);
        Owner.LocalPosition = new Vector3(0, MathF.Sin(2 * Clock.Time) * 0.1f, 0);
    }
}
