namespace Vellmoor.Game.Level;

/// <summary>Spins its object about its own axes.</summary>
public sealed class AnimationAutoRotator : Component, IDrawsGizmos
{
    /// <summary>Spins in the editor's preview too.</summary>
    public bool UpdateInEditor;

    /// <summary>Degrees per second about each axis, at speed 1.</summary>
    public Vector3 RotationOffset;

    /// <summary>Multiplies the rotation.</summary>
    public float Speed;

    public void DrawGizmos()
    {
        if (UpdateInEditor)
            Spin();
    }

    protected override void OnUpdate() => Spin();

    private void Spin() => Owner.TurnAboutOwnAxes(RotationOffset * Speed * Clock.DeltaTime);
}
