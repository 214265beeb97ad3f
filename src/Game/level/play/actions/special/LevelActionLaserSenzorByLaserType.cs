namespace Vellmoor.Game.Level;

/// <summary>Runs actions by the colour of each beam that starts or stops hitting a senzor.</summary>
public sealed class LevelActionLaserSenzorByLaserType : LevelActionLaserSenzorBase
{
    /// <summary>Every entry of the beam's colour runs.</summary>
    public List<LevelActionLaserSenzorByLaserTypeData> LevelActionLaserSenzorData = [];

    public override void Execute(bool isOnEnter)
    {
        if (_tempLaserBeam is not { LaserBeamType: var color })
        {
            ReportMissingInit();
            return;
        }

        foreach (var entry in LevelActionLaserSenzorData.Where(entry => entry.LaserBeamType == color))
            ExecuteEnterOrExit(isOnEnter, entry.ActionsOnEnter, entry.ActionsOnExit);
    }
}

/// <summary>What a senzor does about one colour.</summary>
public sealed class LevelActionLaserSenzorByLaserTypeData
{
    /// <summary>The colour.</summary>
    public LaserBeamType LaserBeamType;

    /// <summary>Run when such a beam arrives.</summary>
    public List<LevelActionBase?> ActionsOnEnter = [];

    /// <summary>Run when it leaves.</summary>
    public List<LevelActionBase?> ActionsOnExit = [];
}
