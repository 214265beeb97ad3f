namespace Vellmoor.Content.Art;

/// <summary>Tips its object away from a steep camera, which would otherwise see little of a figure but its hat.</summary>
internal sealed class LeanFromCamera : Component
{
    /// <summary>The steepest view of a figure, in degrees, that still shows its face.</summary>
    private const float GoodPitch = 36;

    private const float GreatestLean = 24;
    private const float StepPerDegree = 0.016f;

    protected override void OnLateUpdate()
    {
        if (Camera.Main?.Owner is not { } view)
            return;

        var pitch = float.RadiansToDegrees(MathF.Asin(Math.Clamp(-view.Forward.Y, -1, 1)));
        var lean = Math.Clamp(pitch - GoodPitch, 0, GreatestLean);
        Owner.Rotation = Rotations.About(view.Right, lean) * Owner.Parent!.Rotation;

        // A step along the line of sight does not show, and keeps the head out of a wall behind it.
        Owner.Position = Owner.Parent.Position - view.Forward * lean * StepPerDegree;
    }
}
