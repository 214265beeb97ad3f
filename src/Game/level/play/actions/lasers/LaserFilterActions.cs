namespace Vellmoor.Game.Level.LevelActions.LaserFilters;

/// <summary>Frees laser filters to be dragged, or fixes them.</summary>
public sealed class LevelActionLaserFilterSetDraggable : LevelActionBase
{
    /// <summary>The filters.</summary>
    public List<LevelLaserBeamFilterBehaviour?> LaserFilters = [];

    /// <summary>True lets the digger drag them.</summary>
    public bool IsDraggable;

    public override void Execute()
    {
        base.Execute();
        foreach (var filter in LaserFilters.SetOrReported(this, "LaserFilter"))
            new LaserFilterSetDraggableCommand(filter.Content, IsDraggable);
    }
}

/// <summary>Frees laser filters to be turned, or fixes them.</summary>
public sealed class LevelActionLaserFilterSetRotationable : LevelActionBase
{
    /// <summary>The filters.</summary>
    public List<LevelLaserBeamFilterBehaviour?> LaserFilters = [];

    /// <summary>True lets the digger turn them.</summary>
    public bool IsRotationable;

    public override void Execute()
    {
        base.Execute();
        foreach (var filter in LaserFilters.SetOrReported(this, "LaserFilter"))
            new LaserFilterSetRotationableCommand(filter.Content, IsRotationable);
    }
}
