namespace Vellmoor.Game.Level.LevelActions.LaserSenzors;

/// <summary>Switches laser senzors on or off.</summary>
public sealed class LevelActionLaserSenzorSetActive : LevelActionBase
{
    /// <summary>The senzors.</summary>
    public List<LevelLaserBeamSenzorBehaviour?> LaserSenzors = [];

    /// <summary>True lets them answer to beams.</summary>
    public bool IsActive;

    public override void Execute()
    {
        base.Execute();
        foreach (var senzor in LaserSenzors.SetOrReported(this, "LaserSenzor"))
            new LaserSenzorSetActiveCommand(senzor.Content, IsActive);
    }
}

/// <summary>Frees laser senzors to be dragged, or fixes them.</summary>
public sealed class LevelActionLaserSenzorSetDraggable : LevelActionBase
{
    /// <summary>The senzors.</summary>
    public List<LevelLaserBeamSenzorBehaviour?> LaserSenzors = [];

    /// <summary>True lets the digger drag them.</summary>
    public bool IsDraggable;

    public override void Execute()
    {
        base.Execute();
        foreach (var senzor in LaserSenzors.SetOrReported(this, "LaserSenzor"))
            new LaserSenzorSetDraggableCommand(senzor.Content, IsDraggable);
    }
}

/// <summary>Frees laser senzors to be turned, or fixes them.</summary>
public sealed class LevelActionLaserSenzorSetRotationable : LevelActionBase
{
    /// <summary>The senzors.</summary>
    public List<LevelLaserBeamSenzorBehaviour?> LaserSenzors = [];

    /// <summary>True lets the digger turn them.</summary>
    public bool IsRotationable;

    public override void Execute()
    {
        base.Execute();
        foreach (var senzor in LaserSenzors.SetOrReported(this, "LaserSenzor"))
            new LaserSenzorSetRotationableCommand(senzor.Content, IsRotationable);
    }
}
