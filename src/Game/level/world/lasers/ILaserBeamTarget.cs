namespace Vellmoor.Game.Level;

/// <summary>A laser piece that reacts to the beams that hit it.</summary>
public interface ILaserBeamTarget
{
    /// <summary>Called when a beam starts hitting the piece, and again at each of its retraces.</summary>
    void ActivateLaser(LaserBeamBehaviour laserBeamSource);

    void DeactivateLaser(LaserBeamBehaviour laserBeamSource);

    /// <summary>The world position at which hitting beams end.</summary>
    Vector3 GetPositionOfLaserTarget();
}
