namespace Vellmoor.Game.Level.LevelActions.LaserSources;

/// <summary>Switches a laser source's beams on or off.</summary>
public sealed class LevelActionLaserSourceSetBeamActivation : LevelActionBase
{
    /// <summary>The source.</summary>
    public LevelLaserSourceBehaviour? LaserSource;

    /// <summary>The sides to switch.</summary>
    public List<LaserSourceActivationData> Data = [];

    public override void Execute()
    {
        base.Execute();
        if (LaserSource is null)
        {
            ReportEmpty(nameof(LaserSource));
            return;
        }

        foreach (var side in Data)
            new LaserSourceBeamActivateCommand(LaserSource.Content, side.Rotation, side.IsActivate);
        LaserSource.ForceRefreshAll();
    }
}

/// <summary>The new setting of one side of a laser source.</summary>
public sealed class LaserSourceActivationData
{
    /// <summary>The side.</summary>
    public RotationSide Rotation;

    /// <summary>True switches its beam on.</summary>
    public bool IsActivate;
}

/// <summary>Frees laser sources to be dragged, or fixes them.</summary>
public sealed class LevelActionLaserSourceSetDraggable : LevelActionBase
{
    /// <summary>The sources.</summary>
    public List<LevelLaserSourceBehaviour?> LaserSources = [];

    /// <summary>True lets the digger drag them.</summary>
    public bool IsDraggable;

    public override void Execute()
    {
        base.Execute();
        foreach (var source in LaserSources.SetOrReported(this, "LaserSource"))
            new LaserSourceSetDraggableCommand(source.Content, IsDraggable);
    }
}

/// <summary>Frees laser sources to be turned, or fixes them.</summary>
public sealed class LevelActionLaserSourceSetRotationable : LevelActionBase
{
    /// <summary>The sources.</summary>
    public List<LevelLaserSourceBehaviour?> LaserSources = [];

    /// <summary>True lets the digger turn them.</summary>
    public bool IsRotationable;

    public override void Execute()
    {
        base.Execute();
        foreach (var source in LaserSources.SetOrReported(this, "LaserSource"))
            new LaserSourceSetRotationableCommand(source.Content, IsRotationable);
    }
}
