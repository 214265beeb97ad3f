namespace Vellmoor.Game.Level;

/// <summary>Sends the camera towards a point, without waiting for it.</summary>
public sealed class ActionCharacterCameraFocusTo(Vector3 pos) : ActionBaseCharacter
{
    public override void Execute()
    {
        LogStart();
        base.Execute();
        LevelCamera.PanTo(pos);
        Complete();
    }
}
