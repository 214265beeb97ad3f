namespace Vellmoor.Game.Level;

/// <summary>Starts the camera's close-up of a point and gives it time to get there.</summary>
public sealed class ActionCharacterCinematicFocus(Vector3 pos) : ActionBaseCharacter
{
    private float _delay = 1;

    public override void Execute()
    {
        LogStart();
        base.Execute();
        LevelCamera.StartCinematics(pos);
    }

    public override void Tick()
    {
        _delay -= Clock.DeltaTime;
        if (_delay <= 0)
            Complete();
    }
}
