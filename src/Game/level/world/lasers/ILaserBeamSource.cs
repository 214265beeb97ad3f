namespace Vellmoor.Game.Level;

/// <summary>A laser piece that emits beams, and owns them.</summary>
public interface ILaserBeamSource
{
    /// <summary>Whether the beam is still one of the piece's live beams.</summary>
    bool IsLaserBeamActive(LaserBeamBehaviour laserBeam);

    TilePos GetTilePos();
}
