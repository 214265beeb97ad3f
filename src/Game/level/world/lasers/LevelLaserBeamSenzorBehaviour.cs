namespace Vellmoor.Game.Level;

/// <summary>Runs its special actions when a beam starts and stops hitting it. It heeds one beam at a time.</summary>
public sealed class LevelLaserBeamSenzorBehaviour() : LevelLaserPieceBehaviour<ContentLaserSenzor>(new("")), ILaserBeamTarget
{
    /// <summary>Judge the beam's colour and react. They run again each time the level loads with the sensor lit.</summary>
    public List<LevelActionLaserSenzorBase?> LevelActionsSpecials = [];

    private readonly List<LaserBeamBehaviour> _activeLasers = [];

    protected override RotationSide Facing => Content.Rotation;

    protected override bool IsUsedAtLeastOnce => Content.IsUsedAtLeastOnce;

    protected override Color GizmoColor => DrawGizmoHelper.COLOR_LASER_SENZOR;

    private bool IsSenzorActivatedByBeam => _activeLasers.Count > 0;

    public List<LaserBeamBehaviour> GetActiveLasers() => _activeLasers;

    public void ActivateLaser(LaserBeamBehaviour laserBeamSource)
    {
        ForgetExtinguishedBeams();
        if (IsSenzorActivatedByBeam || !Content.IsActive)
            return;

        _activeLasers.Add(laserBeamSource);
        Run(LevelActionsSpecials.SetOrReported(this, "Action"), laserBeamSource, isOnEnter: true);
    }

    public void DeactivateLaser(LaserBeamBehaviour laserBeamSource)
    {
        if (!Content.IsActive)
            ForgetExtinguishedBeams();
        else if (_activeLasers.Remove(laserBeamSource))
            Run(LevelActionsSpecials.OfType<LevelActionLaserSenzorBase>(), laserBeamSource, isOnEnter: false);
    }

    public override void DrawGizmos()
    {
        base.DrawGizmos();
        DrawLinesTo(LevelActionsSpecials, "Senzor");
    }

    /// <summary>A beam that leaves a switched-off sensor stays recorded, as it may come back. One that is gone cannot.</summary>
    private void ForgetExtinguishedBeams() => _activeLasers.RemoveAll(beam => beam.IsExtinguished);

    private void Run(IEnumerable<LevelActionLaserSenzorBase> actions, LaserBeamBehaviour beam, bool isOnEnter)
    {
        foreach (var action in actions)
        {
            action.Init(beam, this);
            action.Execute(isOnEnter);
        }
    }
}
