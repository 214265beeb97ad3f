namespace Vellmoor.Game.Level;

/// <summary>Lets a clip's events hurry the digger along: it then walks, climbs, drags and digs ten times as fast.</summary>
public sealed class AnimationEventGameConfigBehaviour : Component, IAnimationEventReceiver
{
    private bool _isHurrying;

    public void SpeedGameTurnOn() => Constants.CONFIG_SPEED_GAME = _isHurrying = true;

    public void SpeedGameTurnOff() => Constants.CONFIG_SPEED_GAME = _isHurrying = false;

    public void OnAnimationEvent(string name, int argument)
    {
        if (name == nameof(SpeedGameTurnOn))
            SpeedGameTurnOn();
        else if (name == nameof(SpeedGameTurnOff))
            SpeedGameTurnOff();
    }

    /// <summary>A clip that is cut short, as by leaving the level, must not leave the whole game in a hurry.</summary>
    protected override void OnDisabled()
    {
        if (_isHurrying)
            SpeedGameTurnOff();
    }
}
