namespace Vellmoor.Game.Level;

/// <summary>A piece that passes beams on: for each one that hits it, it emits one of its own.</summary>
public abstract class LevelLaserRelayBehaviour<TContent>(TContent content)
    : LevelLaserPieceBehaviour<TContent>(content), ILaserBeamSource, ILaserBeamTarget
    where TContent : ContentBase
{
    // From the beam that comes in to the beam that goes out.
    private readonly Dictionary<LaserBeamBehaviour, LaserBeamBehaviour> _pairedLaserBeams = [];

    public bool IsLaserBeamActive(LaserBeamBehaviour laserBeam) =>
        _pairedLaserBeams.ContainsValue(laserBeam)
        && SceneObjectHelper.IsGamePositionsOnVerticalOrHorizontalGrid(Owner.Position, laserBeam.Owner.Position);

    public void ActivateLaser(LaserBeamBehaviour laserBeamSource)
    {
        var exit = GetExitSide(laserBeamSource.GetRotationSide());
        if (_pairedLaserBeams.TryGetValue(laserBeamSource, out var emitted) && emitted.GetRotationSide() != exit)
            DeactivateLaser(laserBeamSource);

        // Light never leaves a piece the way it has left it before, or a closed ring of mirrors would feed itself without end.
        if (exit is { } side && AwaitsPair(laserBeamSource) && !laserBeamSource.HasLeft(this, side))
            PassOn(laserBeamSource, side);
    }

    public void DeactivateLaser(LaserBeamBehaviour laserBeamSource)
    {
        if (_pairedLaserBeams.Remove(laserBeamSource, out var emitted))
            emitted.Discard();
    }

    /// <summary>The world direction in which a beam with this heading goes on; null if it ends here.</summary>
    protected abstract RotationSide? GetExitSide(RotationSide heading);

    protected virtual LaserBeamType GetExitColour(LaserBeamType colour) => colour;

    private bool AwaitsPair(LaserBeamBehaviour incoming) => incoming.Hits(this) && !_pairedLaserBeams.ContainsKey(incoming);

    private void PassOn(LaserBeamBehaviour incoming, RotationSide side)
    {
        var colour = GetExitColour(incoming.LaserBeamType);
        var emitted = LevelLaserSourceBehaviour.CreateBeamByType(colour, side.RelativeTo(Facing), BeamHolder, this, incoming);
        if (emitted is null)
            return;

        // The new beam may have lit a sensor whose actions had the incoming one traced again, or cut off.
        if (AwaitsPair(incoming))
            _pairedLaserBeams.Add(incoming, emitted);
        else
            emitted.Discard();
    }
}
