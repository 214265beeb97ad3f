namespace Vellmoor.Game.Level.LevelActions.LaserMirrors;

/// <summary>Frees laser mirrors to be dragged, or fixes them.</summary>
public sealed class LevelActionLaserMirrorSetDraggable : LevelActionBase
{
    /// <summary>The mirrors.</summary>
    public List<LevelLaserMirrorBehaviour?> LaserMirrors = [];

    /// <summary>True lets the digger drag them.</summary>
    public bool IsDraggable;

    public override void Execute()
    {
        base.Execute();
        foreach (var mirror in LaserMirrors.SetOrReported(this, "LaserMirror"))
            new LaserMirrorSetDraggableCommand(mirror.Content, IsDraggable);
    }
}

/// <summary>Frees laser mirrors to be turned, or fixes them.</summary>
public sealed class LevelActionLaserMirrorSetRotationable : LevelActionBase
{
    /// <summary>The mirrors.</summary>
    public List<LevelLaserMirrorBehaviour?> LaserMirrors = [];

    /// <summary>True lets the digger turn them.</summary>
    public bool IsRotationable;

    public override void Execute()
    {
        base.Execute();
        foreach (var mirror in LaserMirrors.SetOrReported(this, "LaserMirror"))
            new LaserMirrorSetRotationableCommand(mirror.Content, IsRotationable);
    }
}
