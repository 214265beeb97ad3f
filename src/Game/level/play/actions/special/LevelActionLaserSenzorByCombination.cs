namespace Vellmoor.Game.Level;

/// <summary>Runs actions when a senzor comes to be lit by a set of colours, and when it stops being so.</summary>
public sealed class LevelActionLaserSenzorByCombination : LevelActionLaserSenzorBase
{
    /// <summary>The colours needed. One beam may serve several entries.</summary>
    public List<LevelActionLaserSenzorByCombinationData> LevelActionLaserSenzorData = [];

    /// <summary>Run when the combination becomes complete.</summary>
    public List<LevelActionBase?> ActionsOnEnter = [];

    /// <summary>Run when a complete combination breaks.</summary>
    public List<LevelActionBase?> ActionsOnExit = [];

    private LevelLaserBeamSenzorBehaviour? _tempLaserSenzor;

    /// <summary>Not saved: after a reload, a complete combination runs its enter actions again.</summary>
    private bool _isActioActive;

    public override void Init(LaserBeamBehaviour laserBeamBehaviour, LevelLaserBeamSenzorBehaviour laserBeamSenzor)
    {
        base.Init(laserBeamBehaviour, laserBeamSenzor);
        _tempLaserSenzor = laserBeamSenzor;
    }

    /// <summary>Judges the beams that hit the senzor now, whether one has just come or gone.</summary>
    public override void Execute(bool isOnEnter)
    {
        if (_tempLaserSenzor is null)
        {
            ReportMissingInit();
            return;
        }

        var beams = _tempLaserSenzor.GetActiveLasers();
        bool isComplete = LevelActionLaserSenzorData.All(entry => beams.Any(entry.Accepts));
        if (isComplete == _isActioActive)
            return;

        ExecuteEnterOrExit(isComplete, ActionsOnEnter, ActionsOnExit);
        _isActioActive = isComplete;
    }
}

/// <summary>One colour of a combination.</summary>
public sealed class LevelActionLaserSenzorByCombinationData
{
    /// <summary>Any beam will do.</summary>
    public bool CanBeAnyLaserBeamType;

    /// <summary>Otherwise, the colour needed.</summary>
    public LaserBeamType LaserBeamType;

    internal bool Accepts(LaserBeamBehaviour beam) => CanBeAnyLaserBeamType || beam.LaserBeamType == LaserBeamType;
}
