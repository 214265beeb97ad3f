namespace Vellmoor.Game.Level;

/// <summary>Shows or hides the marker that says a laser piece can be turned.</summary>
public sealed class ActionLaserShowRotateMarker(ActorLaser actorLaser, bool showMarker) : ActionBaseLaser
{
    public override void Execute()
    {
        LogStart();
        base.Execute();
        if (showMarker)
            actorLaser.ShowRotateMarker();
        else
            actorLaser.HideRotateMarker();
        Complete();
    }
}
