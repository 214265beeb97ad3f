/*
 * Runs in one go: Execute picks the command for the piece's kind, refreshes the piece, tells the
 * level and completes, all in the same call.
 */
namespace Vellmoor.Game.Level;

/// <summary>Turns a laser piece a quarter clockwise.</summary>
public sealed class ActionLaserRotate(ActorLaser actorLaser) : ActionBaseLaser
{
    protected override string LogDetail => $" [{actorLaser.Owner.Name}]";

    public override void Execute()
    {
        LogStart();
        base.Execute();
        Rotate();
        // Both calls follow the turn, so the level reacts to the new rotation; the piece is
        // reported as moved although its tile stays the same.
        LevelSpace.Manager.SetWalkableDirty(false);
        LevelSpace.Manager.OnActorMoved(actorLaser);
        Complete();
    }

    public override void Complete()
    {
        LogComplete();
        base.Complete();
    }

    /// <summary>
    /// The remainder wraps the last side to the first: 2 gives 3, and 3 gives 4 % 4 = 0.
    /// </summary>
    private static RotationSide Next(RotationSide side) => (RotationSide)(((int)side + 1) % 4);

    /// <summary>Senzors and filters turn whatever their flag says; the tap control has already asked.</summary>
    private void Rotate()
    {
        // Nothing uses a command once it is made, so its constructor has to apply the turn before
        // the refresh below it.
        switch (actorLaser)
        {
            case LevelLaserBeamSenzorBehaviour senzor:
                new LaserSenzorRotateCommand(senzor.Content, Next(senzor.Content.Rotation));
                senzor.RefreshRotation();
                break;
            // With the flag off no case matches: nothing turns, yet Execute still notifies the
            // level and completes.
            case LevelLaserMirrorBehaviour { Content.IsRotateable: true } mirror:
                new LaserMirrorRotateCommand(mirror.Content, Next(mirror.Content.Rotation));
                mirror.RefreshRotation();
                break;
            case LevelLaserBeamFilterBehaviour filter:
                new LaserFilterRotateCommand(filter.Content, Next(filter.Content.Rotation));
                filter.RefreshRotation();
                break;
            case LevelLaserSourceBehaviour { Content.IsRotateable: true } source:
                new LaserSourceRotateCommand(source.Content, Next(source.Content.Rotation));
                source.RefreshRotation();
                source.ForceRefreshAll();
                break;
        }
    }
}
