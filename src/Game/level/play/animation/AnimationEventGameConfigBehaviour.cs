namespace Vellmoor.Game.Level;

/// <summary>Lets a clip's events hurry the digger along: it then walks, climbs, drags and digs ten times as fast.</summary>
public sealed class AnimationEventGameConfigBehaviour : Component, IAnimationEventReceiver
{
    public void SpeedGameTurnOn() => Constants.CONFIG_SPEED_GAME = true;

    public void SpeedGameTurnOff() => Constants.CONFIG_SPEED_GAME = false;

    public void OnAnimationEvent(string name, int argument)
    {
        if (name == nameof(SpeedGameTurnOn))
            SpeedGameTurnOn();
        else if (name == nameof(SpeedGameTurnOff))
            SpeedGameTurnOff();
    }
}
