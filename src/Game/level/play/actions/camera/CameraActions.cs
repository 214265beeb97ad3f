namespace Vellmoor.Game.Level.LevelActions.Camera;

/// <summary>Pans the camera to a place.</summary>
public sealed class LevelActionCameraFocus : LevelActionBase
{
    /// <summary>Where the camera goes.</summary>
    public SceneObject? FocusOnTransform;

    public override void Execute()
    {
        base.Execute();
        if (FocusOnTransform is null)
            ReportEmpty(nameof(FocusOnTransform));
        else
            LevelCamera.PanTo(FocusOnTransform.Position);
    }
}

/// <summary>Shakes the camera. Alone among the actions, it leaves no line in the log.</summary>
public sealed class LevelActionCameraShake : LevelActionBase
{
    public override void Execute() => LevelCamera.ShakeCamera();
}
