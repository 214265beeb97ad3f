namespace Vellmoor.Game.Level;

/// <summary>Listed in a senzor, which calls <see cref="Init"/> and <see cref="Execute"/> when a beam comes or goes.</summary>
public class LevelActionLaserSenzorBase : LevelActionSpecialBase
{
    protected LaserBeamBehaviour? _tempLaserBeam;

    public virtual void Init(LaserBeamBehaviour laserBeamBehaviour, LevelLaserBeamSenzorBehaviour laserBeamSenzor) =>
        _tempLaserBeam = laserBeamBehaviour;

    public virtual void Execute(bool isOnEnter)
    {
    }
}
