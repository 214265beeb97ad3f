namespace Vellmoor.Engine.Motion;

/// <summary>Tweens of an object's transform. Each has the object as its target.</summary>
public static class SceneObjectTweens
{
    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds) =>
        Tween.To(() => target.Position, value => target.Position = value, position, seconds, Vector3.Lerp).WithTarget(target);

    /// <summary>Moves along world x and leaves the other axes free.</summary>
    public static Tween MoveXTo(this SceneObject target, float x, float seconds) =>
        Tween.To(() => target.Position.X, value => target.Position = target.Position with { X = value }, x, seconds, float.Lerp)
            .WithTarget(target);

    public static Tween MoveLocalTo(this SceneObject target, Vector3 position, float seconds) =>
        Tween.To(() => target.LocalPosition, value => target.LocalPosition = value, position, seconds, Vector3.Lerp)
            .WithTarget(target);

    /// <summary>Turns by the shortest way.</summary>
    public static Tween RotateTo(this SceneObject target, Quaternion rotation, float seconds) =>
        Tween.To(() => target.Rotation, value => target.Rotation = value, rotation, seconds, Quaternion.Slerp).WithTarget(target);

    public static Tween RotateTo(this SceneObject target, Vector3 eulerAngles, float seconds) =>
        target.RotateTo(Rotations.Euler(eulerAngles), seconds);

    public static Tween RotateLocalTo(this SceneObject target, Quaternion rotation, float seconds) =>
        Tween.To(() => target.LocalRotation, value => target.LocalRotation = value, rotation, seconds, Quaternion.Slerp)
            .WithTarget(target);

    public static Tween RotateLocalTo(this SceneObject target, Vector3 eulerAngles, float seconds) =>
        target.RotateLocalTo(Rotations.Euler(eulerAngles), seconds);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Tween.To(() => target.LocalScale, value => target.LocalScale = value, scale, seconds, Vector3.Lerp).WithTarget(target);

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) =>
        target.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Rattles the local position by up to <paramref name="strength"/> on each axis, dying down.</summary>
    public static Tween ShakePosition(this SceneObject target, float seconds, Vector3 strength, float swingsPerSecond = 10) =>
        Shake(seconds, strength, swingsPerSecond, step => target.LocalPosition += step).WithTarget(target);

    /// <summary>Rattles the local rotation by up to <paramref name="degrees"/> about each axis, dying down.</summary>
    public static Tween ShakeRotation(this SceneObject target, float seconds, Vector3 degrees, float swingsPerSecond = 10) =>
        Shake(seconds, degrees, swingsPerSecond, step => target.LocalEulerAngles += step).WithTarget(target);

    public static void KillTweens(this SceneObject target) => Tween.KillAll(target);

    /// <summary>Works in steps that add up to nothing, so that shakes may overlap each other and other movement.</summary>
    private static Tween Shake(float seconds, Vector3 strength, float swingsPerSecond, Action<Vector3> nudge)
    {
        var applied = Vector3.Zero;
        return Tween.Float(0, 1, seconds, progress =>
        {
            float phase = progress * seconds * swingsPerSecond * MathF.PI;
            // Unequal rates keep the axes from moving along one line.
            var offset = strength * Vector3.Sin(phase * new Vector3(1, 1.3f, 0.8f)) * (1 - progress);
            nudge(offset - applied);
            applied = offset;
        }).WithEase(Ease.Linear);
    }
}
